/*
 * Holds the last pushed levels as whole messages, and offers them as arrays in a fixed order. A
 * push replaces signs or zodiac and then raises its own event, so listeners should read the arrays
 * again at that point. The requests only send; no level changes here until a push comes.
 */
namespace Inkpeak.Game.Systems;

/// <summary>The levels of the earthly branches, the heavenly stems and the zodiac, and the requests that raise them.</summary>
public sealed class DizhiSys : ILogic
{
    /// <summary>
    /// Starts as an empty message rather than null, so that Branches and Stems can be read before
    /// the first push.
    /// </summary>
    private Pshdizhi signs = new();
    private PshShengxiao zodiac = new();

    /// <summary>
    /// Builds a new array on each read, so writing to it leaves signs untouched; a loop should keep
    /// it in a local.
    /// </summary>
    public int[] Branches =>
    [
        signs.zij, signs.chouj, signs.yingj, signs.mouj, signs.chenj, signs.yij,
        signs.wuj, signs.weij, signs.shenj, signs.youj, signs.xuj, signs.haij,
    ];

    public int[] Stems =>
        [signs.jiad, signs.yid, signs.bingd, signs.dingd, signs.wud, signs.jid, signs.gengd, signs.xind, signs.rend, signs.guid];

    public int[] Zodiac =>
    [
        zodiac.sx1, zodiac.sx2, zodiac.sx3, zodiac.sx4, zodiac.sx5, zodiac.sx6,
        zodiac.sx7, zodiac.sx8, zodiac.sx9, zodiac.sx10, zodiac.sx11, zodiac.sx12,
    ];

    public void Init()
    {
        GameEntry.netSvc.RegistHandler<Pshdizhi>(CMD.Pshdizhi, pshdizhi);
        GameEntry.netSvc.RegistHandler<PshShengxiao>(CMD.PshShengxiao, pshShengxiao);
    }

    public void ReqChaxun() => GameEntry.netSvc.SendMsg(CMD.ReqdizhiChaxun);

    /// <param name="v">1 to 12 for the branches, 13 to 22 for the stems.</param>
    public void ReqShengji(int v) => GameEntry.netSvc.SendMsg(CMD.ReqdizhiShengji, new ReqdizhiShengji { weizhi = v });

    public void ReqShengxiaoChaxun() => GameEntry.netSvc.SendMsg(CMD.ReqShengxiaoChaxun);

    public void ReqShengxiaoShengji(int v) =>
        GameEntry.netSvc.SendMsg(CMD.ReqShengxiaoShengji, new ReqShengxiaoShengji { weizhi = v });

    private void pshdizhi(Pshdizhi push)
    {
        signs = push;
        GameEntry.EvtSvc.SendEvt(EvtID.dizhi);
    }

    private void pshShengxiao(PshShengxiao push)
    {
        zodiac = push;
        GameEntry.EvtSvc.SendEvt(EvtID.shengxiao);
    }
}
