/*
 * Lays out the bestiary: a banner with the chosen monster's figure, name, kills, reward and claim
 * button, and below it the tally and the grid of cards. The fields are assigned while the tree is
 * built, and the other half of the class fills them when the album changes or a card is pressed.
 */
namespace Inkpeak.Game.Forms;

public sealed partial class Formguaitujian
{
    private const int HelpId = 232;

    private FigureView monsterView;
    private Label nameLabel;
    private ProgressBar killsBar;
    private Amount reward;
    private Button lingquBtn;
    private Label tallyLabel;
    /// <summary>
    /// Cards are bound by index, so Refresh has to follow a new choice for the selection mark to
    /// move.
    /// </summary>
    private RecyclingGrid scrollRect;

    protected override Node Layout() => Sheet("图鉴",
        Column(Space.Small,
            Banner(RewardPictures.Wilds, height: 370,
                Row(Space.Small,
                    monsterView = new FigureView().Growing(),
                    Column(Space.Small,
                        nameLabel = Heading().OneLine(),
                        Row(Space.Small, Body("击败").OneLine(), killsBar = Bar(Plates.JadeBar).Growing()),
                        Row(Space.Small, Body("奖励").OneLine(), reward = new Amount()),
                        lingquBtn = PrimaryButton("领取", Claim))
                        .Padded(Space.Medium).On(Plates.Smoke).Sized(width: 420).Margined(Space.Small).Centred())),
            tallyLabel = Note().CentredText(),
            scrollRect = new RecyclingGrid(columns: 4, rowHeight: 296, Space.Small, MakeCard, BindCard).Growing()),
        HelpId);
}
