namespace Inkpeak.Game.Forms;

/// <summary>The head of a form that raises one level: its picture with the level on it, over an experience bar.</summary>
public sealed class TrackBanner : Stack
{
    private readonly Flare flare = Flare.Create();
    private readonly Label levelLabel = Heading();
    private readonly ProgressBar bar = Bar(Plates.JadeBar, 56);
    private int? shownLevel;

    public TrackBanner(Sprite picture) : base(Axis.Vertical)
    {
        (Gap, Grow) = (Space.Small, 1);
        Add(GrowingBanner(picture, flare.Node, BannerCaption(levelLabel)));
        Add(bar);
    }

    /// <summary>A level higher than the last one shown is greeted with a flare.</summary>
    public void Show(string levelText, TrackProgress progress)
    {
        if (progress.Level > shownLevel) flare.Play();
        shownLevel = progress.Level;
        levelLabel.Text = levelText;
        ShowBar($"{progress.Exp}/{progress.Threshold}", (float)progress.Exp / progress.Threshold);
    }

    /// <summary>Puts words in place of the experience figures.</summary>
    public void ShowBar(string caption, float share) => (bar.Caption, bar.Value) = (caption, share);
}
