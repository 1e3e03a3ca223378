/*
 * Moves the target panel, which need not be the node that carries this component, by keeping its
 * distance from the pointer constant during a drag.
 */
namespace Inkpeak.Game.Forms;

/// <summary>Makes its node a handle by which a panel is dragged about.</summary>
public sealed class DragUI(Node target) : Component, IDragHandler
{
    private const int DraggedSiblingIndex = 1;

    private Vector2 offset;

    public bool isDrag { get; private set; }

    public bool OnBeginDrag(PointerEvent pointer)
    {
        // Pressing at x 100 on a panel at x 40 gives -60, so a pointer at 130 puts the panel at 70
        // without a jump.
        offset = target.Position - pointer.PressPosition;
        target.Parent?.Insert(DraggedSiblingIndex, target);
        return isDrag = true;
    }

    public void OnDrag(PointerEvent pointer) => target.Position = pointer.Position + offset;

    public void OnEndDrag(PointerEvent pointer)
    {
        OnDrag(pointer);
        isDrag = false;
    }
}
