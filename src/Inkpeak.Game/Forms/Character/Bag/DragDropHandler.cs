namespace Inkpeak.Game.Forms;

/// <summary>
/// Lets a cell's piece be dragged onto another to merge them. A drag that sets off along a list that can scroll is
/// the list's, as are drags from other cells and from the gaps between them.
/// </summary>
public sealed class DragDropHandler(Bagitem cell) : Component, IDragHandler, IDropHandler
{
    private const float LiftedOpacity = 0.6f;
    private const float GhostOpacity = 0.85f;

    // Kept apart from the cell, which goes to another entry when the wheel scrolls it out of view.
    private ItemCls? _dragged;
    private Node? ghost;

    public bool OnBeginDrag(PointerEvent pointer)
    {
        if (cell.Pressed is not { ItemType: ItemTypes.Equipment } piece || Node.GetInParents<UIBase>() is not { } form) return false;
        if (Node.GetInParents<ScrollView>() is { MaxOffset: > 0 } list && IsAlong(list.Axis, pointer.Delta)) return false;

        _dragged = piece;
        ghost = form.Node.Add(new ItemCell(Bagitem.Side) { IgnoresPointer = true, Opacity = GhostOpacity }.Show(piece).Centred());
        App.UpdateLayout();
        return true;
    }

    public void OnDrag(PointerEvent pointer) => ghost?.Position += pointer.Position - ghost.ScreenCentre;

    public void OnEndDrag(PointerEvent pointer)
    {
        ghost?.Destroy();
        (ghost, _dragged) = (null, null);
    }

    public void OnDrop(PointerEvent pointer)
    {
        if (pointer.Dragged?.Get<DragDropHandler>()?._dragged is not { } dragged) return;
        if (cell.Id is { } target && target.Id != dragged.Id) GameEntry.BagSys.Zhuangbeihecheng(dragged.Id, target.Id);
    }

    protected override void OnLateFrame() => Node.Opacity = _dragged is not null && _dragged == cell.Id ? LiftedOpacity : 1;

    private static bool IsAlong(Axis axis, Vector2 move) =>
        axis == Axis.Vertical ? Math.Abs(move.Y) >= Math.Abs(move.X) : Math.Abs(move.X) >= Math.Abs(move.Y);
}
