namespace Inkpeak.Game.Rules;

/// <summary>When an NPC's story event may be played.</summary>
public static class StoryRules
{
    private const string Unmet = "条件不满足";

    /// <summary>The items that the event takes, one of each.</summary>
    public static List<int> ItemsAsked(this ShijianEntity story) =>
        [.. CommaList.Ints(story.wupin2).Prepend(story.xuyaowuppin).Where(itemId => itemId != 0)];

    /// <summary>The first of the event's terms that the role does not meet, as the player is told; else null.</summary>
    public static string? UnmetTerm(this ShijianEntity story, int level, int gold, List<Biaojicls> marks)
    {
        if (story.qianzhibiaoji != 0 && !marks.Holds(story.qianzhibiaoji)) return Unmet;
        if (level < story.xuyaolvl) return "等级不足";
        if (gold < story.xuyaojinqian) return "金币不足";
        if (story.xiaoyuLvl != 0 && level >= story.xiaoyuLvl) return Unmet;
        return CommaList.Ints(story.paichibiaoji).Any(marks.Holds) ? Unmet : null;
    }

    /// <summary>Whether its NPC offers the event, which also depends on what the role carries.</summary>
    public static bool IsOpenTo(this ShijianEntity story, int level, int gold, List<Biaojicls> marks, List<ItemCls> bag) =>
        story.UnmetTerm(level, gold, marks) is null
        && (story.paichiwupin == 0 || !bag.Exists(entry => entry.ItemId == story.paichiwupin))
        && (story.xuyaowuppin == 0 || bag.Exists(entry => entry.ItemId == story.xuyaowuppin));

    public static bool Holds(this List<Biaojicls> marks, int markId) => marks.Exists(mark => mark.BiaojiId == markId);
}
