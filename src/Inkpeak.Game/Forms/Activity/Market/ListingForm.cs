namespace Inkpeak.Game.Forms;

/// <summary>Base of the forms that put an item up for sale. The server judges the count and the price.</summary>
public abstract class ListingForm(string title, string priceName) : UIFormBase
{
    private const string NothingChosen = "没有选择物品";
    private const int LongestNumber = 10;

    private Node goods = null!;
    private ItemCell cell = null!;
    private Label itemName = null!;
    private Node shuliangObj = null!;
    private TextField input_shuliang = null!;
    private TextField input_yuanbao = null!;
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
    }

    protected abstract void Send(ItemCls item, int count, int price);

    protected override Node Layout() => Popup(title,
        Column(
            SinglePlayerNotice.For("交易", "物品会留在背包里"),
            goods = Card(Row(cell = new ItemCell(120), itemName = Body().OneLine().Growing())).Hidden(),
            shuliangObj = FieldLine("数量", input_shuliang = InputBox("默认1件", LongestNumber)),
            FieldLine(priceName, input_yuanbao = InputBox("元宝", LongestNumber)),
            CentredRow(PrimaryButton("确定", Queding))));

    private void Queding()
    {
        // A piece of equipment goes alone, whatever an earlier listing left in the hidden field.
        var typedCount = shuliangObj.Active ? TypedNumber.Of(input_shuliang, whenEmpty: 1) : 1;
        if (itemcls is null)
        {
            FormDialog.ShowForm(NothingChosen);
        }
        else if (typedCount is { } count && TypedNumber.Of(input_yuanbao) is { } price)
        {
            Send(itemcls, count, price);
            GameEntry.UI.CloseUIForm<Formitemtip>();
            Close();
        }
        else
        {
            FormDialog.ShowForm("请输入正确数值");
        }
    }
}
