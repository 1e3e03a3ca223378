/*
 * Switches one form between two views, depending on whether Guilds.zuzhi is set. Creation and
 * showing both go through ShowCurrentView, which either fills the guild's labels or brings up the
 * list and calls shuaxin. The rows come separately, through pshAllzuzhi.
 */
namespace Inkpeak.Game.Frontend;

/// <summary>The player's guild, or else the list of guilds to join.</summary>
public sealed partial class Formzuzhi : UIFormBase
{
    private static zuzhiSys Guilds => GameEntry.zuzhiSys;

    /// <summary>Shows the guild, or else the list, which it asks for anew.</summary>
    public void ShowCurrentView()
    {
        if (Guilds.zuzhi is not null)
        {
            Flashzuzhi();
            return;
        }

        (youzuzhi.Active, wuzuzhi.Active) = (false, true);
        // Whatever rows the list already holds stay until pshAllzuzhi replaces them.
        Guilds.shuaxin();
    }

    public void Flashzuzhi()
    {
        // Without a guild the call does nothing. With one it also switches the view, so a caller
        // need not hide the list first.
        if (Guilds.zuzhi is not { } guild) return;
        (youzuzhi.Active, wuzuzhi.Active) = (true, false);
        zuzhimingTxt.Text = guild.zuzhiName;
        leaderTxt.Text = guild.huizhangName;
        lvlTxt.Text = $"{guild.zuzhiLv}";
        renshuTxt.Text = $"{guild.zuzhirenyuanUids.Count}";
        jinbiTxt.Text = $"{guild.zuzhiyuanbao}";
        contributionTxt.Text = $"{Guilds.OwnContribution()}";
    }

    public void pshAllzuzhi(List<zuzhicls> zuzhiclsList) =>
        scrollRect.Refill(zuzhiclsList.Select(guild => new Node().Carrying(new zuzhiTemplate(guild))));

    protected override void OnCreate() => ShowCurrentView();

    protected override void OnShow() => ShowCurrentView();

    private static void chuangjianzuzhi() =>
        GameEntry.UI.ReopenUIForm<Formshare>()?.OpenWithValidation("请输入组织名称：", Guilds.Creatzuzhi);

    private static void juanxian() => Formshare.AskAmount("请输入捐献元宝", ingots =>
    {
        // An amount equal to the player's yuanbao still goes through; with 100 in hand, 101 is
        // refused.
        if (ingots > GameEntry.RoleSYS.yuanbao) FormDialog.ShowForm("元宝不足");
        else Guilds.juanxian(ingots);
    });

    private static void duihuan() => GameEntry.UI.ReopenUIForm<Formzuzhishangdian>();

    private static void Chakanrenyuan() => GameEntry.UI.ReopenUIForm<Formzuzhirenyuan>()?.Show();
}
