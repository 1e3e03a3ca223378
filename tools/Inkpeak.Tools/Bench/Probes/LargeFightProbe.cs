namespace Inkpeak.Tools;

/// <summary>The same fight in a window of the canvas's own size, on a screen of its own that is tall enough for it.</summary>
internal sealed class LargeFightProbe() : FightProbe("fight-large")
{
    // A window opens nine tenths as tall as its screen.
    private static readonly SKSizeI TallScreen = new(1280, 2134);

    protected override string FrameWork => $"the same in {Screen.Reference.X} × {Screen.Reference.Y}, 99th percentile";

    // A frame of the fight has room to spare even at four times the usual window's pixels.
    protected override double FrameLimit => 10;

    protected override int MemoryLimit => 400;

    public override IEnumerable<Figure> Run(VirtualDesktop desktop)
    {
        using var tall = new VirtualDesktop(TallScreen);
        tall.DataDir = tall.ScratchPath(Name);
        return [.. base.Run(tall)];
    }
}
