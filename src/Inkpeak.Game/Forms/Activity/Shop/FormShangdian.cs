/*
 * Lists the offers of the current tab and sells them through a quantity form. Flash rebuilds the
 * rows on creation and on a tab change, while ShowPrices only redraws the prices, which keeps the
 * scroll position. A row's button calls shuru, whose form leads to OnquerenBtnClick to buy or to
 * OnquerenBtnClick2 to propose the largest quantity.
 */
namespace Inkpeak.Game.Forms;

/// <summary>The shop: its offers, on three tabs by the currency that they cost.</summary>
public sealed class FormShangdian : UIFormBase
{
    private const int HelpId = 244;
    private const int MostProposed = 9999;

    private TabBar tabs;
    private ScrollView scroll_rect;
    private List<shangdianTemplate> rows = [];

    public void Flash()
    {
        // Offers whose shifouxianshi is 1 are left out.
        rows =
        [
            .. GameEntry.DataTable.shangdianDBModel.GetList()
                .Where(offer => offer.shifouxianshi != 1 && TabOf(offer) == tabs.Current)
                .Select(offer => new Node().AddComponent(new shangdianTemplate(offer, () => shuru(offer)))),
        ];
        scroll_rect.Refill(rows.Select(row => row.Node));
        scroll_rect.Offset = 0;
        // New rows carry no price until SetData has run.
        ShowPrices();
    }

    protected override Node Layout() => Sheet("商店",
        Column(Space.Small,
            tabs = new TabBar("金币", "元宝", "绑元"),
            Banner(StorePictures.Shop, height: 270),
            scroll_rect = ScrollList("这一柜暂时没有货"),
            Purse.Of(Currencies.All)),
        HelpId);

    protected override void OnCreate()
    {
        tabs.Changed += _ => Flash();
        RedrawOn(ShowPrices, EvtID.FlashHpMp);
        Flash();
    }

    protected override void OnShow() => ShowPrices();

    /// <summary>
    /// The numbers follow the order of the tabs in Layout. Bound ingots are tested first, so an
    /// offer that asks for both kinds of ingots appears only on tab 2.
    /// </summary>
    private static int TabOf(shangdianEntity offer) => offer.bangding > 0 ? 2 : offer.dianshu > 0 ? 1 : 0;

    private static void shuru(shangdianEntity offer)
    {
        if (GameEntry.UI.ReopenUIForm<FormShuru>() is not { } input) return;

        var record = new ItemCls { ItemId = offer.Id };
        input.Setup("1", _ => OnquerenBtnClick(offer, input), record, _ => OnquerenBtnClick2(offer, input));
        var prices = ShopPrice.Of(offer).Select(price => $"，每件{price.Amount}{price.Currency}");
        input.Prompt = $"购买{ItemLook.NameOf(offer.Dedaowupin)}{string.Concat(prices)}";
    }

    private static void OnquerenBtnClick(shangdianEntity offer, FormShuru input)
    {
        if (input.Quantity is not { } count) return;

        // Affordable rounds down: 250 owned at 100 each covers 2, so a count of 3 is refused. Only
        // the first currency that falls short is named.
        var unpaid = ShopPrice.Of(offer).Find(price => price.Affordable < count);
        if (unpaid is not null) FormDialog.ShowForm($"{unpaid.Currency}不足");
        else GameEntry.BagSys.BuyItem(offer.Id, count);
    }

    private static void OnquerenBtnClick2(shangdianEntity offer, FormShuru input)
    {
        var most = Math.Min(MostProposed, ShopRules.MostPerPurchase(GameEntry.DataTable.itemDBModel.GetDic(offer.Dedaowupin)));
        // The scarcest currency decides: enough gold for 30 but ingots for 12 proposes 12, if the
        // caps allow it. DefaultIfEmpty keeps Min from throwing on an offer without a price.
        input.Propose(Math.Min(most, ShopPrice.Of(offer).Select(price => price.Affordable).DefaultIfEmpty().Min()));
    }

    private void ShowPrices() => rows.ForEach(row => row.SetData());
}
