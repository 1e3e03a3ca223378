/*
 * Builds the console's page as a sheet of three cards: grants and mail, orders for one account,
 * and orders for the server. Layout stores each input and label in a field while it builds the
 * tree, and the button handlers in the other half of the class read those fields when they run. No
 * handler can therefore be called usefully before Layout has run.
 */
namespace Inkpeak.Game.Frontend;

public sealed partial class FormGM
{
    private TextField xingming;
    private TextField jinqian;
    private TextField yuanbao;
    private TextField itemId;
    private TextField itemNum;
    private TextField zanzhuzhiinput;
    private TextField xinyuninput;
    private TextField accinput;
    private Label Zaixianrenyuan;
    /// <summary>
    /// Says under the item fields why a grant or mail was not sent; a message that does go out
    /// empties it.
    /// </summary>
    private Label refusal;

    protected override Node Layout() => Sheet("管理",
        Column(Space.Large,
            SinglePlayerNotice.For("管理指令", "发出的指令不会生效"),
            Card(
                Flourished(Heading("发放与邮件")),
                Captioned(xingming = Field("昵称")),
                GridOf(2,
                    Captioned(jinqian = Field("金币", "0")),
                    Captioned(yuanbao = Field("元宝", "0")),
                    Captioned(zanzhuzhiinput = Field("赞助值", "0")),
                    Captioned(xinyuninput = Field("幸运值", "0"))),
                Captioned(itemId = Field("物品ID", "邮件可填多个，如 1,2")),
                Captioned(itemNum = Field("数量", "与物品ID一一对应")),
                refusal = Note().Toned(Tone.Bad).OneLine().CentredText().Sized(height: 44),
                GridOf(3, PrimaryButton("发放", Submit), SecondaryButton("发邮件", 发邮件), SecondaryButton("发个人邮件", 发个人邮件))),
            Card(
                Flourished(Heading("账号管理")),
                Captioned(accinput = Field("账号")),
                GridOf(4, Order("清理", 清理), Order("解封", 解封), Order("白名单", 白名单), Order("发AI", faAi))),
            Card(
                Flourished(Heading("服务器")),
                Row(Space.Small,
                    Body("在线人数").Toned(Tone.Muted).OneLine(),
                    Zaixianrenyuan = Body().Verbatim().OneLine().Growing(),
                    Order("查在线", chazaixian),
                    Order("下架", xiajia)))));

    /// <summary>
    /// The name does double duty: Captioned shows it beside the box, and AreNumbers quotes it when
    /// the box holds no whole number. Renaming a field changes both texts.
    /// </summary>
    private static TextField Field(string name, string hint = "") => InputBox(hint).Named(name);

    private static Node Captioned(TextField field) => FieldLine(field.Name, field);

    private static Button Order(string caption, Action send) => SecondaryButton(caption, send).Compact();
}
