/*
 * Turns a press or drag into a value between Min and Max, which each Paint turns back into the
 * bar's share and the knob's position. Pointer handling only sets Value, so the knob moves at the
 * next Paint.
 */
namespace Inkpeak.Engine;

/// <summary>A number that the player sets by dragging a knob along a bar.</summary>
public sealed class Slider(ProgressBar bar, Node knob) : Control, IPressHandler, IDragHandler
{
    /// <summary>
    /// Kept unclamped; Value clamps it on reading, so a range set later still applies.
    /// </summary>
    private float current;

    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Setting it raises <see cref="Changed"/> when the value differs.</summary>
    public float Value
    {
        get => Math.Clamp(current, Min, Math.Max(Min, Max));
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before) Changed?.Invoke(Value);
        }
    }

    private float Travel => Frame.Width - knob.Frame.Width;

    public void SetSilently(float value) => current = WholeNumbers ? MathF.Round(value) : value;

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnPointerUp(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer)
    {
        // Half the knob's width comes off so that its centre follows the pointer: with Travel 200
        // and a knob 20 wide, x 60 gives 50 / 200 = 0.25.
        var share = (ToLocal(pointer.Position).X - knob.Frame.Width / 2) / Travel;
        if (Interactable && Travel > 0) Value = float.Lerp(Min, Max, Math.Clamp(share, 0, 1));
    }

    protected override void Paint(SKCanvas canvas, float opacity)
    {
        bar.SetShare(Value - Min, Max - Min);
        knob.Position = new Vector2((bar.Value - 0.5f) * Travel, 0);
    }
}
