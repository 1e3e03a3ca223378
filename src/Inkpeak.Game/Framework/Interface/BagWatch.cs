namespace Inkpeak.Game.Framework;

/// <summary>Redraws once, late in a frame in which the bag changed, for as long as its node is live.</summary>
public sealed class BagWatch(Action redraw) : Component
{
    private bool isStale;

    protected override void OnActivate() => GameEntry.BagSys.BagChanged += MarkStale;

    protected override void OnDeactivate()
    {
        GameEntry.BagSys.BagChanged -= MarkStale;
        isStale = false;
    }

    // However many pushes arrive in a frame, the form draws once.
    protected override void OnLateFrame()
    {
        if (!isStale) return;
        isStale = false;
        redraw();
    }

    private void MarkStale() => isStale = true;
}
