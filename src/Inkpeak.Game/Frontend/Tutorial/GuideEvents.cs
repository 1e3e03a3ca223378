namespace Inkpeak.Game.Frontend;

/// <summary>Reports single and double clicks on an element of the interface, or presses on an actor of the stage.</summary>
public sealed class GuideEvents : Component, IClickHandler
{
    private const float _clickInterval = 0.2f;

    private readonly long firstFrame = App.Time.FrameCount;
    private double lastClick = double.NegativeInfinity;

    /// <summary>Raised by every click, the second of a double click too.</summary>
    public event Action? SingleClick;

    public event Action? DoubleClick;

    public void OnPressed()
    {
        SingleClickEvent();
        DoubleClickEvent();
    }

    public void OnTapped(PointerEvent pointer) => OnPressed();

    public void SingleClickEvent() => SingleClick?.Invoke();

    public void DoubleClickEvent()
    {
        var isSecond = App.Time.Now - lastClick < _clickInterval;
        lastClick = App.Time.Now;
        if (isSecond) DoubleClick?.Invoke();
    }

    void IClickHandler.OnClick(PointerEvent pointer) => OnTapped(pointer);

    protected override void OnFrame()
    {
        // The press that ended one step must not also end the next, whose detector it has just added.
        if (Node is not Actor || App.Time.FrameCount == firstFrame) return;
        var taps = App.Input.Pointer.StageTaps;
        for (var i = 0; i < taps.Count && IsLive; i++)
        {
            if (App.Stage.Pick(taps[i]) == Node) OnPressed();
        }
    }
}
