/*
 * Hangs the talent buttons on the picture of the tree and lays out the panel for the selected
 * talent. Bough yields one line's name tag and its buttons, storing each button in lineButtons as
 * it goes, and HungAt turns a point of the picture into a place in the banner. The buttons and the
 * panel only call into the other half of the class, whose Flash writes the results back to the
 * fields assigned here.
 */
namespace Inkpeak.Game.Forms;

public sealed partial class Formtianfu
{
    private const int HelpId = 224;

    /// <summary>
    /// Indexed by line, so the order decides which name and icon a line of talent ids gets, and
    /// there must be an entry for each of the Lines.
    /// </summary>
    private static readonly (string Name, string Icon)[] Boughs =
    [
        ("攻伐", MenuIcons.Attack), ("守心", MenuIcons.Rebirth), ("御兽", MenuIcons.Summons), ("迅疾", MenuIcons.Clock),
        ("养生", MenuIcons.HealthPotion), ("回灵", MenuIcons.ManaPotion), ("悟道", MenuIcons.Story),
    ];

    /// <summary>
    /// Filled by Bough during Layout; UpdateAllButtons goes through every cell and relies on none
    /// being empty.
    /// </summary>
    private readonly TalentButton[,] lineButtons = new TalentButton[Lines, Stages];
    private Label dianshuTxt;
    private Label talentName;
    private Label DesTxt;
    private Button dianliangBtn;
    private Button xidianBtn;
    private Amount takeBackPrice;

    protected override Node Layout() => Sheet("天赋",
        Column(Space.Small,
            Banner(TalentTreePicture.Sprite, TalentTreePicture.Height + 14,
            [
                .. Enumerable.Range(0, Lines).SelectMany(Bough),
                Row(Space.Small, Body("天赋点"), dianshuTxt = Heading())
                    .Padded(new Edges(Space.Medium, Space.Tiny)).On(Plates.Smoke)
                    .Margined(Space.Medium).Aligned(Align.Start, Align.End),
                Purse.Of(Currencies.None, ItemIds.GoldBar).On(Plates.Smoke).Margined(Space.Medium).Aligned(Align.End, Align.End),
            ]),
            LacquerPanel(
                Row(
                    Column(Space.Tiny,
                        talentName = CardTitle(),
                        DesTxt = Body().OfSize(TextSize.Small)).Growing(),
                    Column(Space.Small,
                        dianliangBtn = PrimaryButton("点亮", ActivateSelectedTalent),
                        xidianBtn = SecondaryButton("收回此枝", () => ResetLine(SelectedLine)),
                        takeBackPrice = new Amount(ItemLook.IconOf(ItemIds.GoldBar)).Centred()).Aligned(y: Align.Start)))
                .Growing()),
        HelpId);

    /// <summary>
    /// An iterator: the buttons come into being only as the result is run through, which the spread
    /// in Layout does.
    /// </summary>
    private IEnumerable<Node> Bough(int line)
    {
        var (name, icon) = Boughs[line];
        var tag = Layers(Body(name).OfSize(TextSize.Small).Centred()).On(Plates.Card).Sized(84, 46);
        yield return HungAt(TalentTreePicture.Fork(line), tag);
        for (var stage = 0; stage < Stages; stage++)
        {
            // Declared inside the loop so that each button's handler keeps its own id.
            var id = TalentId(line, stage);
            // A talent without a row still gets a button, with an empty title, so the grid has no
            // holes.
            lineButtons[line, stage] = new TalentButton(RowOf(id)?.name ?? "", icon, () => SelectTalent(id));
            yield return HungAt(TalentTreePicture.Twig(line, stage), lineButtons[line, stage]);
        }
    }

    /// <summary>
    /// Points are measured from a corner of the picture, but the node is placed from the centre,
    /// with y reversed. The point at half width and half height thus becomes 0, 0, and the point 0,
    /// 0 becomes minus half the width and plus half the height.
    /// </summary>
    private static Node HungAt(SKPoint place, Node node) =>
        node.Centred().At(place.X - TalentTreePicture.Width / 2, TalentTreePicture.Height / 2 - place.Y);
}
