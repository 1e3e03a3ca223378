namespace Inkpeak.Game.Forms;

/// <summary>How items and currencies look wherever they show. An item without a row has no icon and the lowest grade.</summary>
public static class ItemLook
{
    public static Sprite? Gold => IconNamed("item_gold_coin");

    public static Sprite? Ingot => IconNamed("item_yuanbao");

    public static Sprite? BoundIngot => IconNamed("item_yuanbao_bound");

    public static Sprite? IconOf(int itemId) => IconOf(RowOf(itemId));

    public static Sprite? IconOf(itemEntity? row) => row is null ? null : IconNamed(row.ico);

    public static int GradeOf(itemEntity? row) => Math.Clamp(row?.yanse ?? 0, 0, Palette.Grades.Count - 1);

    public static string NameOf(int itemId) => RowOf(itemId)?.name ?? "未知物品";

    /// <summary>The colour of an item's name.</summary>
    public static SKColor ToneOf(int itemId) => GradeOf(RowOf(itemId)) is > 0 and var grade ? Palette.Grades[grade].Lighter(0.2f) : Tone.Plain;

    private static itemEntity? RowOf(int itemId) => GameEntry.DataTable.itemDBModel.GetDic(itemId);

    private static Sprite? IconNamed(string name) => GameEntry.Resource.ResourceLoaderManager.LoadItemIcon(name);
}
