/*
 * Keeps the last pushed listings and sends the requests to list, sell, buy and cancel. No request
 * touches the local list: it changes only when a push replaces it, which also raises
 * FlashYikoujia.
 */
namespace Inkpeak.Game.Systems;

/// <summary>Sales between players at a fixed price.</summary>
public sealed class YikoujiaSys : ILogic
{
    private List<YikoujiaCls> yikoujiaList = [];

    public void Init() => GameEntry.netSvc.RegistHandler(CMD.PshYikoujiaList, PshYikoujiaList);

    /// <summary>The listings of the last push.</summary>
    public List<YikoujiaCls> GetList() => yikoujiaList;

    public void SendYikoujia(ItemCls item, int num, int price) =>
        GameEntry.netSvc.SendMsg(CMD.SendYikoujia, new SendYikoujia { Item = item, Num = num, Price = price });

    public void ReqYikoujiaList() => GameEntry.netSvc.SendMsg(CMD.ReqYikoujiaList);

    public void BuyYikoujia(long id) => GameEntry.netSvc.SendMsg(CMD.BuyYikoujia, new BuyYikoujia { YikoujiaId = id });

    public void CancelYikoujia(long id) => GameEntry.netSvc.SendMsg(CMD.CancelYikoujia, new CancelYikoujia { YikoujiaId = id });

    private void PshYikoujiaList(NetMsg msg)
    {
        // A push without a list leaves the old listings in place and raises no event, whereas an
        // empty list does replace them.
        if (msg.GetBody<PshYikoujiaList>()?.Items is not { } items) return;
        yikoujiaList = items;
        GameEntry.EvtSvc.SendEvt(EvtID.FlashYikoujia, items);
    }
}
