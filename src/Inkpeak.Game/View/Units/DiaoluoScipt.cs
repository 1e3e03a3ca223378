namespace Inkpeak.Game.View;

/// <summary>The view of an item that lies on the ground; a tap asks for it.</summary>
public sealed class DiaoluoScipt : CViewUnit
{
    public override void Init()
    {
        Body.Figure = new DropFigure(ItemData is null ? null : ItemLook.IconOf(ItemData.ItemId));
        base.Init();
    }

    public override void HandleMoveItem(MoveItem item)
    {
    }
}
