namespace Inkpeak.Game.Forms;

/// <summary>A label for any ground: its colours, tags included, are light on lacquer and deep on paper.</summary>
public sealed class ThemedLabel(string text) : Label(text)
{
    private static readonly HashSet<Sprite> LightGrounds =
        [Plates.Paper, Plates.Card, Plates.CardChosen, Plates.Well, Plates.Field, Plates.QuietButton];

    protected override bool IsDarkOnLight => Outline.Alpha == 0 && IsOnPaper;

    private bool IsOnPaper
    {
        get
        {
            Node? ground = this;
            while (ground is { Background: null }) ground = ground.Parent;
            return ground is not null && LightGrounds.Contains(ground.Background);
        }
    }

    protected override SKColor ColourOf(int index, SKColor? tagged)
    {
        var colour = tagged ?? Colour;
        return IsDarkOnLight ? Tone.OnPaper(colour) : colour;
    }
}
