namespace Inkpeak.Tools;

/// <summary>The same fight in a window of the canvas's own size, on a screen of its own that is tall enough for it.</summary>
internal sealed class LargeFightProbe() : FightProbe("fight-large")
{
    // A window opens nine tenths as tall as its screen.
    private static readonly SKSizeI TallScreen = new(1280, 2134);

    protected override string FrameWork => $"the same in {Screen.Reference.X} × {Screen.Reference.Y}, 99th percentile";

    protected override bool ReportsMemory => false;

    public override IEnumerable<Figure> Run(VirtualDesktop desktop)
    {
        using var tall = new VirtualDesktop(TallScreen);
        tall.DataDir = tall.ScratchPath(Name);
        return [.. base.Run(tall)];
    }
}
