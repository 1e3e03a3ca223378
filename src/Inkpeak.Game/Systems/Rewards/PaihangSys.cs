/*
 * Holds the rankings of the last push and shows another role's equipment when the server answers a
 * look-up by name. SendChaxunpaihang asks for the rankings; Paihangpsh swaps in the whole push and
 * then raises FlashPaihang, whose listeners read the properties.
 */
namespace Inkpeak.Game.Systems;

/// <summary>The seven rankings, and the look at a ranked role's sheet.</summary>
public sealed class PaihangSys : ILogic
{
    /// <summary>
    /// Starts as an empty object, so that the properties have something to read before the first
    /// push. They all go through this one reference, so a push switches every ranking together.
    /// </summary>
    private PaihangPsh lists = new();

    public List<PaihangCls> LvlPaihang => lists.Lvlpaihanglist;

    public List<PaihangCls> ZhandouliPaihang => lists.Zhandoulilist;

    public List<PaihangCls> TongtiantaPaihang => lists.Tongtiantapaihanglist;

    public List<PaihangCls> jinbiPaihang => lists.jinbipaihanglist;

    public List<PaihangCls> ZhuanshengPaihang => lists.Zhuanshengpaihanglist;

    public List<PaihangCls> XiaolvPaihang => lists.Xiaolvpaihanglist;

    public List<PaihangCls> XiaofeiPaihang => lists.Xiaofeipaihanglist;

    public void Init()
    {
        GameEntry.netSvc.RegistHandler<PaihangPsh>(CMD.paihangpsh, Paihangpsh);
        GameEntry.netSvc.RegistHandler<RspChakanZhuangBei>(CMD.rspchakanzhuangbei, Rspchakanzhuangbei);
    }

    public void SendChaxunpaihang() => GameEntry.netSvc.SendMsg(CMD.paihang);

    public void SendChaxunzhuangbei(string Nickname) =>
        GameEntry.netSvc.SendMsg(CMD.chakanzhuangbei, new ChakanZhuangBei { name = Nickname });

    public void FlashPaihangform() => GameEntry.EvtSvc.SendEvt(EvtID.FlashPaihang);

    private static void Rspchakanzhuangbei(RspChakanZhuangBei seen) =>
        GameEntry.UI.ReopenUIForm<Formshuxingbieren>()?.Flash(seen);

    private void Paihangpsh(PaihangPsh push)
    {
        lists = push;
        FlashPaihangform();
    }
}
