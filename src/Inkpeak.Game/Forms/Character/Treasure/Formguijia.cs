/*
 * Shows the armour's level and effect, and offers to switch it on or off. Flash fills both labels
 * from guijiaSys on showing and on Flashguijia. Either button goes through Switch, which sends its
 * request and closes the form without waiting for an outcome.
 */
namespace Inkpeak.Game.Forms;

/// <summary>The armour buff and its switch.</summary>
public sealed class Formguijia : UIFormBase
{
    private const int DefencePercentPerLevel = 10;

    private Label LvlTxt;
    private Label xiaoguoTxt;

    protected override Node Layout() => Popup("龟甲",
        Column(
            Banner(TreasurePictures.Armour, height: 560, BannerCaption(LvlTxt = Heading())),
            LacquerPanel(xiaoguoTxt = Body().CentredText()),
            Note($"身上至少有{GuijiaSys.LeastGold}金币才能开启").CentredText(),
            CentredRow(
                QuietButton("关闭", () => Switch(GameEntry.guijiaSys.guanbi)),
                PrimaryButton("开启", () => Switch(GameEntry.guijiaSys.kaiqi)))));

    protected override void OnCreate() => RedrawOn(Flash, EvtID.Flashguijia);

    protected override void OnShow() => Flash();

    private void Switch(Action request)
    {
        request();
        Close();
    }

    private void Flash()
    {
        var (level, exp) = GameEntry.guijiaSys.Progress;
        LvlTxt.Text = $"等级：{level}({exp})";
        // Only the defence grows with the level, so level 3 reads 30%; the experience factor is
        // fixed text.
        xiaoguoTxt.Text = $"效果：增加防御{DefencePercentPerLevel * level}%,1.5倍经验";
    }
}
