namespace Inkpeak.Game.Forms;

/// <summary>Base of the forms that put an item up for sale: a count that the stack holds, at a price in ingots.</summary>
public abstract class ListingForm(string title, string priceName) : UIFormBase
{
    private const string NothingChosen = "没有选择物品";

    // A price needs no more digits than a purse of ingots could ever hold.
    private const int HighestPrice = 99_999_999;

    private Node goods = null!;
    private ItemCell cell = null!;
    private Label itemName = null!;
    private Node shuliangObj = null!;
    private NumberField input_shuliang = null!;
    private NumberField input_yuanbao = null!;
    private ItemCls? itemcls;

    public void Show(ItemCls? item)
    {
        if (item is null)
        {
            FormDialog.ShowForm(NothingChosen);
            return;
        }

        itemcls = item;
        goods.Active = true;
        cell.Show(item).IgnoresPointer = true;
        itemName.Text = ItemLook.TitleOf(item);
        itemName.Colour = ItemLook.ToneOf(item.ItemId);
        shuliangObj.Active = GameEntry.DataTable.itemDBModel.GetDic(item.ItemId)?.type != ItemTypes.Equipment;
        input_shuliang.SetRange(1, Math.Max(1, item.ItemNum));
    }

    protected abstract void Send(ItemCls item, int count, int price);

    protected override Node Layout() => Popup(title,
        Column(
            SinglePlayerNotice.For("交易", "物品会留在背包里"),
            goods = Card(Row(cell = new ItemCell(120), itemName = Body().OneLine().Growing())).Hidden(),
            shuliangObj = FieldLine("数量", (input_shuliang = new(InputBox("默认1件"), "数量", 1, 1) { WhenEmpty = 1 }).Input),
            FieldLine(priceName, (input_yuanbao = new(InputBox("元宝"), priceName, 1, HighestPrice)).Input),
            CentredRow(PrimaryButton("确定", Queding))));

    private void Queding()
    {
        // A piece of equipment goes alone, whatever an earlier listing left in the hidden field.
        if (itemcls is null)
        {
            FormDialog.ShowForm(NothingChosen);
        }
        else if ((shuliangObj.Active ? input_shuliang.Read() : 1) is { } count && input_yuanbao.Read() is { } price)
        {
            Send(itemcls, (int)count, (int)price);
            GameEntry.UI.CloseUIForm<Formitemtip>();
            Close();
        }
    }
}
