namespace Inkpeak.Game.Systems;

/// <summary>The collection book: the items handed in, and the sets whose reward was claimed.</summary>
public sealed class ShoujiSys : ILogic
{
    /// <summary>Item ids.</summary>
    public List<int> Yishouji { get; private set; } = [];

    /// <summary>Set ids.</summary>
    public List<int> Yilingqu { get; private set; } = [];

    public void Init() => GameEntry.netSvc.RegistHandler<Pshshouji>(CMD.Pshshouji, pshshouji);

    public bool CanHandIn(int itemId) =>
        !Yishouji.Contains(itemId) && GameEntry.BagSys.ItemList.LeastSpare(itemId) is not null;

    public void SendShouji(int itemId)
    {
        if (CanHandIn(itemId)) GameEntry.netSvc.SendMsg(CMD.SendshoujiTouru, new SendshoujiTouru { ItemId = itemId });
    }

    public void SendLingqu(int id) => GameEntry.netSvc.SendMsg(CMD.SendshoujiLingqu, new SendshoujiLingqu { LingquId = id });

    public void SendYiJianShouji(List<int>? itemIds)
    {
        if (itemIds is [_, ..]) GameEntry.netSvc.SendMsg(CMD.SendYiJianShouji, new SendYiJianShouji { ItemIds = itemIds });
    }

    /// <summary>Everything that the bag can supply to the unclaimed sets, each item once.</summary>
    public List<int> GetYiJianShoujiItems() =>
    [
        .. GameEntry.DataTable.shoujiDBModel.GetList()
            .Where(set => !Yilingqu.Contains(set.Id))
            .SelectMany(set => CommaList.Ints(set.wupin))
            .Distinct()
            .Where(CanHandIn),
    ];

    private void pshshouji(Pshshouji push)
    {
        (Yishouji, Yilingqu) = (push.Yishouji, push.Yilingqu);
        GameEntry.EvtSvc.SendEvt(EvtID.Shouji);
    }
}
