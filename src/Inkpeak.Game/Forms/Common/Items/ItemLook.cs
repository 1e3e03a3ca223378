namespace Inkpeak.Game.Forms;

/// <summary>How items and currencies look wherever they show. An item without a row has no icon and the lowest grade.</summary>
public static class ItemLook
{
    private static readonly string[] SlotNames = ["头冠", "项链", "武器", "手镯", "衣服", "勋章", "戒指", "鞋子", "葫芦", "腰带"];

    public static Sprite? Gold => IconNamed("item_gold_coin");

    public static Sprite? Ingot => IconNamed("item_yuanbao");

    public static Sprite? BoundIngot => IconNamed("item_yuanbao_bound");

    public static Sprite? IconOf(int itemId) => IconOf(RowOf(itemId));

    public static Sprite? IconOf(itemEntity? row) => row is null ? null : IconNamed(row.ico);

    public static int GradeOf(itemEntity? row) => Math.Clamp(row?.yanse ?? 0, 0, Palette.Grades.Count - 1);

    public static string NameOf(int itemId) => RowOf(itemId)?.name ?? "未知物品";

    /// <summary>The name, with the plus level when there is one.</summary>
    public static string TitleOf(ItemCls item) =>
        item.jiahao == 0 ? NameOf(item.ItemId) : $"{NameOf(item.ItemId)} +{item.jiahao}";

    /// <summary>The name of one of <see cref="EquipSlots"/>.</summary>
    public static string SlotName(int slot) => SlotNames.ElementAtOrDefault(slot - EquipSlots.Head) ?? "装备";

    /// <summary>The colour of an item's name.</summary>
    public static SKColor ToneOf(int itemId) =>
        GradeOf(RowOf(itemId)) is > 0 and var grade ? Palette.Grades[grade].Lighter(0.2f) : Tone.Plain;

    private static itemEntity? RowOf(int itemId) => GameEntry.DataTable.itemDBModel.GetDic(itemId);

    private static Sprite? IconNamed(string name) => GameEntry.Resource.ResourceLoaderManager.LoadItemIcon(name);
}
