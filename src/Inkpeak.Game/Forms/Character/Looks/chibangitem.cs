/*
 * Shows one wing with its picture, bonuses and blessing bar, above a row that wears it, levels it
 * or raises its star. The figures are read while the card is laid out and the buttons only send
 * requests to chibangSys, so FormChibang builds new cards when the wings or the bag change.
 */
namespace Inkpeak.Game.Forms;

/// <summary>One wing: its picture, growth and bonuses, and the buttons that wear it and raise it.</summary>
public sealed class chibangitem(ChibangCls wing) : Component
{
    protected override Node Layout()
    {
        var (wings, id) = (GameEntry.chibangSys, wing.chibangId);
        var isWorn = wings.currentChibangId == id;
        // Level and star have separate tops: a wing at the top level can still gain stars. Each
        // flag turns off its own button and hides the figure beside it, the price or the chance.
        var (canLevel, canStar) = (wing.level < WingRules.TopLevel, wing.star < WingRules.TopStar);
        return Card(
            Row(
                Layers(Picture(ArtLibrary.Assets.Find<Sprite>($"chibang{id}-1")))
                    .Padded(Space.Small).On(Plates.Lacquer).Sized(210, 164),
                Column(Space.Tiny,
                    Row(
                        CardTitle(GameEntry.DataTable.chibangDBModel.GetDic(id)?.name ?? ""),
                        Spacer(),
                        Body($"{wing.level}级{wing.star}阶").Aligned(y: Align.Centre)),
                    Body(Bonuses()).OfSize(TextSize.Small).OneLine(),
                    BlessingBar()).Growing()),
            Row(Space.Small,
                (isWorn ? QuietButton("已装备", Wear) : SecondaryButton("装备", Wear)).Compact().Sized(210, ControlHeight),
                Spacer(),
                LevelPrice().With(price => price.Active = canLevel),
                GrowButton(canLevel, "升级", "已满级", () => wings.ReqLevelUpChibang(id)),
                Note($"成功率\n{WingRules.StarPercent(wing.blessingValue)}%").CentredText().Margined(new Edges(Space.Small, 0, 0, 0))
                    .Aligned(y: Align.Centre).With(chance => chance.Active = canStar),
                GrowButton(canStar, "升阶", "已满阶", () => wings.ReqStarUpChibang(id, useAutoBless: false))))
            .On(isWorn ? Plates.CardChosen : Plates.Card);

        // The same request is sent whether or not the wing is worn.
        void Wear() => wings.ReqEquipChibang(id);
    }

    private static Button GrowButton(bool canGrow, string caption, string atTheTop, Action grow) =>
        SecondaryButton(canGrow ? caption : atTheTop, grow).Compact().With(button => button.Interactable = canGrow);

    /// <summary>
    /// The count is checked before the four keys are read, since an empty result has none of them;
    /// the line is then left blank.
    /// </summary>
    private string Bonuses()
    {
        var bonus = ChibangSys.CalculateChibangAttr(wing);
        return bonus.Count == 0 ? "" : $"攻击：{bonus["attack"]}  防御：{bonus["defense"]}  HP：{bonus["hp"]}  MP：{bonus["mp"]}";
    }

    private ProgressBar BlessingBar()
    {
        var bar = Bar(Plates.GoldBar);
        bar.SetShare(wing.blessingValue, WingRules.FullBlessing);
        bar.Caption = $"祝福值：{wing.blessingValue}";
        return bar;
    }

    /// <summary>
    /// The price is that of the present level, set against the spirit stones in the bag; at the top
    /// level the card hides it.
    /// </summary>
    private Amount LevelPrice()
    {
        var price = new Amount(ItemLook.IconOf(ItemIds.SpiritStone)).Aligned(y: Align.Centre);
        price.ShowPrice(WingRules.SpiritStones(wing.level), GameEntry.BagSys.StackSize(ItemIds.SpiritStone));
        return price;
    }
}
