namespace Inkpeak.Engine;

/// <summary>
/// A node that the player operates. While it is not <see cref="Interactable"/> it looks grey and takes no clicks.
/// </summary>
public abstract class Control : Node, IPointerHandler
{
    private const float PressedScale = 0.95f;
    private const float HoveredScale = 1.025f;
    private const float WidestThatSwells = 420;
    private const float GreyedOverhang = 24;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether the control swells under the pointer and dips while it is pressed.</summary>
    public bool Reacts { get; set; }

    /// <summary>Off for a control that has its own way of showing that it is not ready.</summary>
    public bool GreysOut { get; set; } = true;

    protected override float FeedbackScale
    {
        get
        {
            if (!Reacts || !Interactable) return 1;
            var pointer = App.Input.Pointer;
            var scale = pointer.Armed == this ? PressedScale : pointer.Hovered == this && !pointer.IsDown ? HoveredScale : 1;
            // A wide row moves by as many units as a button does, not by as large a share.
            return 1 + (scale - 1) * Math.Min(1, WidestThatSwells / Math.Max(1, Frame.Width));
        }
    }

    protected internal override void DrawContent(SKCanvas canvas, float opacity)
    {
        var isGrey = GreysOut && !Interactable;
        if (isGrey) canvas.SaveLayer(SKRect.Inflate(Box, GreyedOverhang, GreyedOverhang), Brush.Greyed);
        base.DrawContent(canvas, opacity);
        if (isGrey) canvas.Restore();
    }
}
