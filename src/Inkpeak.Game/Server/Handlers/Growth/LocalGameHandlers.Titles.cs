/*
 * Sets which title the role wears. Putting one on requires it to be in chenghaoList; taking it off
 * goes through the same WearTitle with id 0, which stands for no title and so needs no ownership
 * check.
 */
namespace Inkpeak.Game.Server;

/// <summary>Wearing a title, and taking it off.</summary>
public sealed partial class LocalGameHandlers
{
    private void HandleReqEquipChenghao(ReqEquipChenghao request)
    {
        if (Refused(!Shuxing.chenghaoList.Contains(request.chenghaoId), "未拥有称号")) return;
        WearTitle(request.chenghaoId);
    }

    private void HandleReqUnEquipChenghao() => WearTitle(0);

    private void WearTitle(int titleId)
    {
        Shuxing.currentChenghaoId = titleId;
        PushChenghao();
        ShowNewLook();
    }

    private void PushChenghao() => Send(CMD.NtfChenghaoInfo, new NtfChenghaoInfo
    {
        chenghaoList = Shuxing.chenghaoList,
        currentChenghaoId = Shuxing.currentChenghaoId,
    });
}
