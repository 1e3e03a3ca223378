/*
 * Lists the offers of the guild shop's table and takes a purchase through the quantity form. A
 * row's button calls shuru with its offer; FormShuru then calls back either to buy the entered
 * count or to propose an affordable one. The contribution line is written on showing and again by
 * the poll.
 */
namespace Inkpeak.Game.Frontend;

/// <summary>The guild's shop, whose prices are in contribution.</summary>
public sealed class Formzuzhishangdian : UIFormBase
{
    private Label contribution;

    private static FormShuru? Input => GameEntry.UI.GetUIForm<FormShuru>();

    protected override Node Layout() => Sheet("组织商店",
        Column(Space.Small,
            Banner(StorePictures.Shop, height: 270),
            SinglePlayerNotice.For("组织", "兑换不会有回音"),
            ScrollList("暂时没有可以兑换的物品", GameEntry.DataTable.zongtanshangdianDBModel.GetList().Select(RowOf)),
            LacquerPanel(contribution = Body().CentredText()).Padded(Space.Small)));

    protected override void OnCreate() => PollWhileShown(Poller.BagMilliseconds, ShowContribution);

    protected override void OnShow() => ShowContribution();

    private static Node RowOf(zongtanshangdianEntity offer) =>
        new Node().With(row => row.AddComponent(new zuzhishangdianTemplate(() => shuru(offer))).SetData(offer.Id));

    private static void shuru(zongtanshangdianEntity offer) => FormShuru.Ask(
        $"兑换{ItemLook.NameOf(offer.Dedaowupin)}，每件{offer.Jiage}帮贡",
        new ItemCls { ItemId = offer.Id },
        _ => OnquerenBtnClick(offer),
        _ => OnquerenBtnClick2(offer));

    private static void OnquerenBtnClick(zongtanshangdianEntity offer)
    {
        // Without a quantity nothing is bought and the input form stays open.
        if (Input is not { Quantity: { } count } input) return;
        input.Close();
        GameEntry.zuzhiSys.BuyItem(offer.Id, count);
    }

    /// <summary>
    /// Proposes what the contribution can pay for: 300 at a price of 100 gives 3. A price below 1
    /// gives 0, which avoids dividing by zero.
    /// </summary>
    private static void OnquerenBtnClick2(zongtanshangdianEntity offer) =>
        Input?.Propose(offer.Jiage >= 1 ? GameEntry.zuzhiSys.OwnContribution() / offer.Jiage : 0);

    private void ShowContribution() => contribution.Text = $"我的帮贡：{GameEntry.zuzhiSys.OwnContribution()}";
}
