namespace Inkpeak.Engine;

/// <summary>A switch that each click flips; its mark shows while it is on.</summary>
public sealed class Toggle : Button
{
    private readonly Node mark;

    public Toggle(Node mark)
    {
        this.mark = mark;
        mark.Active = false;
    }

    public event Action<bool>? Changed;

    /// <summary>Setting it raises <see cref="Changed"/> when the value differs.</summary>
    public bool IsOn
    {
        get => mark.Active;
        set
        {
            if (IsOn == value) return;
            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    public void SetSilently(bool isOn) => mark.Active = isOn;

    public override void OnClick(PointerEvent pointer)
    {
        IsOn = !IsOn;
        base.OnClick(pointer);
    }
}
