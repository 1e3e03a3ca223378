/*
 * Sends the client the current state of the activities, such as the tower, the collection, mail,
 * alchemy and mining. These methods only read the role and change nothing, so they can be repeated
 * freely; handlers call them after a change, and PushAllInitialData calls them when a stage has
 * loaded.
 */
namespace Inkpeak.Game.Server;

/// <summary>The state pushes of the activities.</summary>
public sealed partial class LocalGameHandlers
{
    public void PushPata() => Send(CMD.PshPata, new PshPata { cengshu = Shuxing.Pata });

    public void PushShouji() =>
        Send(CMD.Pshshouji, new Pshshouji { Yishouji = Shuxing.YishoujiList, Yilingqu = Shuxing.YilingquList });

    public void PushTujian() => Send(CMD.PshTujian, new PshTujian { GuaitujiDic = Shuxing.guaitujiDic });

    /// <summary>
    /// The two lists run in parallel: states[i] belongs to youjianList[i], so both must be built
    /// from the same source in the same order.
    /// </summary>
    public void PushYoujian() => Send(CMD.Pshyoujian, new Pshyoujian
    {
        youjianList = [.. rd.youjianclsshuju.youjianList.Select(mail => mail.youjian)],
        states = [.. rd.youjianclsshuju.youjianList.Select(mail => mail.state)],
    });

    public void PushDanyao() => Send(CMD.PshDanyao, new PshDanyao
    {
        Liandanshengyushijian = Shuxing.Liandanshengyushijian,
        Liandanchenggonglv = Shuxing.Liandanchenggonglv,
        IsLiandanzhong = Shuxing.IsLiandanzhong,
    });

    public void PushWakuang() => Send(CMD.PshKuangshan, new PshKuangshan
    {
        dangqiankuang = Shuxing.dangqiankuang,
        shengyushijian = Shuxing.shengyushijian,
        IsWakuangzhong = Shuxing.IsWakuangzhong,
    });

    public void PushDongfu() => server.PushDongfu();

    public void PushMarks() => Send(CMD.PshMark, new PshMark { biaojiList = rd.taskcls.biaojiList });
}
