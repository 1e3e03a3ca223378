namespace Inkpeak.Game.Forms;

/// <summary>The first thing on the screen: the title's landscape, with the progress of the tables' loading.</summary>
public sealed class SplashScreen : UILaunchFormBase
{
    private FirstCheckVersionForm progress;

    /// <summary>The landscape and the logo over the whole screen, with something low in front of them.</summary>
    public static Node Backdrop(Node front) =>
        Layers(
            Landscape(),
            Picture("title-logo").Aligned(Align.Centre, Align.Centre).At(-220, 520),
            front.Aligned(Align.Centre, Align.End).Margined(new Edges(0, 150)))
        .With(screen => screen.BlocksPointer = true);

    public static Node WithProgress(Label text, ProgressBar bar) => Backdrop(ProgressPanel(text, bar));

    internal static Node ProgressPanel(Label text, ProgressBar bar) =>
        LacquerPanel(text.CentredText().OneLine(), bar).Sized(width: 820);

    protected override Node Layout() => Backdrop((progress = Make<FirstCheckVersionForm>()).Node).Containing(new PaintAhead());

    /// <summary>The splash is older than the event bus, so the hub calls this once the bus exists.</summary>
    internal void Follow(CommonEvent events)
    {
        events.AddEventListener(CommonEventId.PreloadBegin, progress.OnPreloadBegin);
        events.AddEventListener(CommonEventId.PreloadUpdate,
            percent => progress.OnPreloadUpdate((percent as BaseParams)?.FloatParam1 / 100));
        events.AddEventListener(CommonEventId.PreloadComplete, _ => progress.OnPreloadComplete());
    }
}
