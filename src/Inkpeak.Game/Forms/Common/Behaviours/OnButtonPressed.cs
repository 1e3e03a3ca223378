namespace Inkpeak.Game.Forms;

/// <summary>Tells a long press of its node from a short one.</summary>
public sealed class OnButtonPressed : Component, IPressHandler
{
    private double lastIsDownTime;

    /// <summary>A press that lasts more seconds than this is long.</summary>
    public float delay { get; init; } = 1;

    public Action? OnBtnDown { get; set; }

    /// <summary>Hears the release, and whether the press was long.</summary>
    public Action<bool>? OnBtnUp { get; set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        lastIsDownTime = App.Time.Now;
        OnBtnDown?.Invoke();
    }

    public void OnPointerUp(PointerEvent pointer) => OnBtnUp?.Invoke(App.Time.Now - lastIsDownTime > delay);

    public void SetRaycastTarget(bool takesPointer)
    {
        Node.IgnoresPointer = !takesPointer;
        Node.Get<Button>()?.Interactable = takesPointer;
    }
}
