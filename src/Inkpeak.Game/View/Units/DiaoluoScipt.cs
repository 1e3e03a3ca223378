namespace Inkpeak.Game.View;

/// <summary>The view of an item that lies on the ground; a tap asks for it.</summary>
public sealed class DiaoluoScipt : CViewUnit
{
    public override void Init()
    {
        var row = ItemData is null ? null : GameEntry.DataTable.itemDBModel.GetDic(ItemData.ItemId);
        Body.Figure = new DropFigure(ItemLook.IconOf(row), ItemLook.GradeOf(row));
        base.Init();
    }

    public override void HandleMoveItem(MoveItem item)
    {
    }
}
