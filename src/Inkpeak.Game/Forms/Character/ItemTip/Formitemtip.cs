namespace Inkpeak.Game.Forms;

/// <summary>The item tip: one item, what can be done with it, and beside it the piece that is worn in its slot.</summary>
public sealed partial class Formitemtip : UIFormBase
{
    public ItemCls? item { get; set; }

    private static BagSys bagSys => GameEntry.BagSys;

    public static void ShowReadOnly(ItemCls item) => OpenOn(item)?.FlashNoBtn();

    /// <summary>Opens the tip; the caller then draws it with the buttons that fit where the item lies.</summary>
    public static Formitemtip? OpenOn(ItemCls item)
    {
        var tip = GameEntry.UI.ReopenUIForm<Formitemtip>();
        tip?.item = item;
        return tip;
    }

    /// <summary>For an entry of the bag.</summary>
    public void FlashAllBtn() => WithItem(entry =>
    {
        ShowBtn(entry);
        Flash(entry);
    });

    /// <summary>For an entry of the warehouse.</summary>
    public void Flashqianzhuang() => WithItem(entry =>
    {
        ShowOnly(quchuBtn);
        Flash(entry);
    });

    public void FlashNoBtn() => WithItem(entry =>
    {
        ShowOnly();
        Flash(entry);
    });

    private static itemEntity? RowOf(ItemCls entry) => GameEntry.DataTable.itemDBModel.GetDic(entry.ItemId);

    private void WithItem(Action<ItemCls> act)
    {
        if (item is not null) act(item);
    }

    private void ShowBtn(ItemCls entry)
    {
        ShowOnly(entry.ItemType switch
        {
            ItemTypes.Equipment => [zhuangbeiBtn, chushouBtn, cuncangBtn, suodingBtn],
            ItemTypes.Usable => [shiyongBtn, chushouBtn, cuncangBtn],
            _ => [chushouBtn, cuncangBtn],
        });
        suodingBtn.Caption = entry.Issuoding ? "<color=yellow>已锁定</color>" : "未锁定";
        yikoujiaBtn.Active = RowOf(entry)?.canjiaoyi != 1;
    }

    private void ShowOnly(params Button[] shown)
    {
        foreach (var button in (Button[])[zhuangbeiBtn, shiyongBtn, quchuBtn, chushouBtn, cuncangBtn, suodingBtn, yikoujiaBtn])
        {
            button.Active = shown.Contains(button);
        }

        buttons.Active = shown.Length > 0;
    }

    private void Flash(ItemCls entry)
    {
        var worn = bagSys.WornIn(entry.weizhi);
        zuobianObj.Show(entry);
        youbianObj.Active = worn is not null;
        if (worn is not null) youbianObj.Show(worn);
        zuobianObj.Width = youbianObj.Width = worn is null ? LoneCardWidth : PairedCardWidth;
    }
}
