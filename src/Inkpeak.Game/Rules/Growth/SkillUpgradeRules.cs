namespace Inkpeak.Game.Rules;

/// <summary>What raising a skill from its present level costs.</summary>
public static class SkillUpgradeRules
{
    public const int MaxLevel = 12;

    public static int Books(int level) => level * level;

    public static int Pages(int level) => 100 * level;

    /// <summary>The item that teaches and raises a skill.</summary>
    public static itemEntity? BookOf(int skillId, DataTableManager tables) =>
        tables.itemDBModel.GetList().Find(row => row.skill == skillId);

    /// <summary>What the bag lacks for the next level, as the player is told; null when it lacks nothing.</summary>
    public static string? Shortage(itemEntity? book, int level, List<ItemCls> bag)
    {
        if (book is null) return "数据不正确";
        if (bag.FindStack(book.Id) is not { } books || bag.FindStack(ItemIds.SkillPage) is not { } pages) return "技能书或者技能书页不足";
        var isShort = books.ItemNum < Books(level) || pages.ItemNum < Pages(level);
        return isShort ? $"技能书需要{Books(level)},技能书页需要{Pages(level)}" : null;
    }
}
