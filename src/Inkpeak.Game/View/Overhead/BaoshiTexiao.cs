namespace Inkpeak.Game.View;

/// <summary>A short status text from the server. It hangs on its unit, and so follows it.</summary>
public sealed class BaoshiTexiao : Component
{
    public Label Text { get; } = StageText.Make(Tone.Accent, TextSize.Heading);

    protected override Node Layout() => Text;
}
