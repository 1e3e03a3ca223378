namespace Inkpeak.Engine;

/// <summary>Anything that can be clicked. It has no look of its own: give it a background and children.</summary>
public class Button : Control, IClickHandler
{
    public Button() => Reacts = true;

    /// <summary>For feedback such as a sound: it comes before <see cref="Clicked"/>, which may close the form.</summary>
    public event Action? Clicking;

    public event Action? Clicked;

    /// <summary>The text of the first label inside the button.</summary>
    public string Caption
    {
        get => GetInChildren<Label>()?.Text ?? "";
        set => GetInChildren<Label>()?.Text = value;
    }

    public virtual void OnClick(PointerEvent pointer)
    {
        Clicking?.Invoke();
        Clicked?.Invoke();
    }
}
