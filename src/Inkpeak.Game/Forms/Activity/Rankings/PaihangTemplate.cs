/*
 * Draws one ranking row: a medal or a numbered badge, the name, the score and a button to look at
 * the player. The ranking form creates the row, fills it with SetUI and then wires its button with
 * RegisterButtonClickEvent.
 */
namespace Inkpeak.Game.Forms;

/// <summary>One place of a ranking; the first three wear medals.</summary>
public sealed class PaihangTemplate : Component
{
    private const string RankNumberBgPath = "rank_number_bg";

    /// <summary>
    /// In order of place, gold first.
    /// </summary>
    private static readonly string[] MedalPaths = ["medal_gold", "medal_silver", "medal_bronze"];
    private static readonly SKColor VipGold = new(0xFFFFD700);

    private Image mingciUI;
    private Label mingcitxt;
    private Label Nametxt;
    private Label Shuzhitxt;
    private Button lookButton;

    /// <param name="isVip">Gilds the name. Names are players' own words, so they cannot carry a colour tag.</param>
    public void SetUI(int mingci, string Name, string Shuzhi, bool isVip)
    {
        // Place 1 takes index 0; from place 4 on the result is null, which selects the plain
        // background and shows the number.
        var medal = MedalPaths.ElementAtOrDefault(mingci - 1);
        mingciUI.Sprite = ArtLibrary.Assets.Get<Sprite>(medal ?? RankNumberBgPath);
        (mingcitxt.Text, mingcitxt.Active) = ($"{mingci}", medal is null);
        (Nametxt.Text, Nametxt.Colour) = (Name, isVip ? VipGold : Tone.Plain);
        Shuzhitxt.Text = Shuzhi;
    }

    /// <summary>
    /// Adds a handler without removing earlier ones, so a second call on the same row would make
    /// one click run both.
    /// </summary>
    public void RegisterButtonClickEvent(Action<string> action, string name) => lookButton.Clicked += () => action(name);

    protected override Node Layout() => Card(
        Row(
            Layers(mingciUI = Picture(), mingcitxt = Outlined(size: TextSize.Body).Centred()).Square(120),
            Column(0, Nametxt = Body().OfSize(TextSize.Heading).Verbatim().OneLine(), Shuzhitxt = Body().Toned(Tone.Accent))
                .Aligned(y: Align.Centre)
                .Growing(),
            lookButton = SecondaryButton("查看").Compact().Centred()));
}
