/*
 * Builds the card of one costume: its figure, its state of ownership, two offers to buy it and a
 * button to wear it or take it off. The seconds left, asked from ShizhuangSys, decide the status
 * text, whether the offers show and whether the costume can be put on. Presses only send calls to
 * that system; FormShizhuang builds new cards when the costumes change.
 */
namespace Inkpeak.Game.Forms;

/// <summary>One costume: the role wearing it, how long it is owned, and the buttons that apply to it.</summary>
public sealed class CostumeCard(shizhuangEntity costume) : Component
{
    private static ShizhuangSys Costumes => GameEntry.shizhuangSys;

    /// <summary>
    /// Below zero means not owned or run out, CostumeRules.Permanent means owned for good, and
    /// other values count down.
    /// </summary>
    private long SecondsLeft => Costumes.GetShizhuangRemainingTime(costume.Id);

    private bool IsPermanent => SecondsLeft == CostumeRules.Permanent;

    protected override Node Layout()
    {
        var isWorn = Costumes.CurrentShizhuangId == costume.Id;
        var wear = isWorn
            ? QuietButton("卸下", () => Costumes.UnEquipShizhuang())
            : SecondaryButton("穿戴", () => Costumes.EquipShizhuang(costume.Id));
        return Card(
            Row(
                Banner(CostumeScenes.Of(costume.qianzhui), 0, new FigureView(costume.qianzhui)).Sized(270, 340),
                Column(
                    Row(CardTitle(costume.name), Spacer(), Status().Aligned(y: Align.Centre)),
                    Note(costume.description),
                    GridOf(2,
                        BuyButton($"{CostumeRules.TermDays}天", CostumeRules.TermSeconds),
                        BuyButton("永久", CostumeRules.Permanent)).With(offers => offers.Active = !IsPermanent),
                    // A costume that runs out while it is worn can still be taken off.
                    wear.With(button => button.Active = isWorn || SecondsLeft >= 0)).Aligned(y: Align.Centre).Growing()))
            .On(isWorn ? Plates.CardChosen : Plates.Card);
    }

    /// <summary>
    /// The negative case comes first, and HasShizhuang then tells a lapsed costume from one not
    /// owned. Division drops part days, so the last day reads 0.
    /// </summary>
    private Label Status() => SecondsLeft switch
    {
        < 0 => Body(Costumes.HasShizhuang(costume.Id) ? "已过期" : "未拥有").Toned(Tone.Bad),
        CostumeRules.Permanent => Body("永久拥有").Toned(Tone.Accent),
        var seconds => Body($"剩余 {seconds / CostumeRules.SecondsPerDay} 天"),
    };

    /// <summary>
    /// The caption starts empty because Refill puts the term and the shortened price there; the
    /// dialog shows the full price.
    /// </summary>
    private Button BuyButton(string term, int duration)
    {
        var price = CostumeRules.Price(duration);
        var face = Row(Space.Small, Body(term).OneLine(), new Amount(ItemLook.Ingot, ShortNumber.Of(price))).Centred();
        var button = SecondaryButton("", () => FormDialog.Confirm($"需要{price}元宝？", Buy));
        button.Refill([face]);
        return button;

        void Buy() => Costumes.BuyShizhuang(costume.Id, duration);
    }
}
