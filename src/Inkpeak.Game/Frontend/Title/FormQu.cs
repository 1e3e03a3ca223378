/*
 * Shows a button for each zone of the client's table that is marked as listed, and takes the
 * player on to the login form. A listed button goes through OnBtnClick2, which keeps the zone's id
 * and starts the login connection. OnBtnClick takes a zone with a known state instead and refuses
 * one that is offline. Both end in GoToLogin, which closes this form.
 */
namespace Inkpeak.Game.Frontend;

/// <summary>The zone list, the first form that a player meets.</summary>
public sealed class FormQu : UIFormBase
{
    private const int Listed = 1;

    private ScrollView scrollRect;
    private Button ruqunBtn;

    /// <summary>Chooses a zone that a server has announced.</summary>
    public void OnBtnClick(ZoneItem zoneItem)
    {
        if (zoneItem.zoneState == ZoneState.offline)
        {
            FormDialog.ShowForm("该区服离线，请选择其他区服登录！");
            return;
        }
        GameEntry.MainSys.xuanzhongZone = zoneItem;
        GoToLogin();
    }

    protected override Node Layout() => TitlePanel.Screen("选择区服",
        scrollRect = Scrolling(Column(), whenEmpty: "暂无开放的区服").With(list => (list.Grow, list.MaxHeight) = (0, 560)),
        ruqunBtn = QuietButton("加入交流群"));

    protected override void OnCreate()
    {
        var page = GameEntry.Settings.ChatGroupPage;
        // Without a configured page the button is hidden and gets no handler.
        ruqunBtn.Active = page is not null;
        if (page is not null) ruqunBtn.Clicked += () => App.Platform.Shell.OpenUrl(page);
        Flash();
        Log.Info("The zone list is ready.");
    }

    /// <summary>
    /// The filter runs before ZoneButton gets its index, so index 0, the primary button, is the
    /// first zone shown and not the first row of the table.
    /// </summary>
    private void Flash() => scrollRect.Refill(
        GameEntry.DataTable.clientzoneDBModel.GetList().Where(zone => zone.isxianshi == Listed).Select(ZoneButton));

    private Button ZoneButton(clientzoneEntity zone, int index)
    {
        var caption = $"{zone.name}(空闲)";
        return (index == 0 ? PrimaryButton(caption) : SecondaryButton(caption))
            .Sized(height: 104)
            .With(button => button.Clicked += () => OnBtnClick2(zone.Id));
    }

    private void OnBtnClick2(int id)
    {
        GameEntry.MainSys.xuanzhongZid = id;
        GameEntry.netSvc.StartConnectToLogin();
        GoToLogin();
    }

    private void GoToLogin()
    {
        Close();
        GameEntry.UI.OpenUIForm<FormLogin>();
    }
}
