namespace Inkpeak.Game.Rules;

/// <summary>When an NPC's story event may be played.</summary>
public static class StoryRules
{
    /// <summary>The items that the event takes, one of each.</summary>
    public static List<int> ItemsAsked(this ShijianEntity story) =>
        [.. CommaList.Ints(story.wupin2).Prepend(story.xuyaowuppin).Where(itemId => itemId != 0)];

    public static bool IsOpenTo(this ShijianEntity story, int level, int gold, List<Biaojicls> marks, List<ItemCls> bag)
    {
        return (story.xiaoyuLvl == 0 || level < story.xiaoyuLvl)
            && (story.qianzhibiaoji == 0 || HasMark(story.qianzhibiaoji))
            && !CommaList.Ints(story.paichibiaoji).Any(HasMark)
            && (story.paichiwupin == 0 || !Holds(story.paichiwupin))
            && (story.xuyaowuppin == 0 || Holds(story.xuyaowuppin))
            && level >= story.xuyaolvl
            && gold >= story.xuyaojinqian;

        bool HasMark(int id) => marks.Exists(mark => mark.BiaojiId == id);

        bool Holds(int itemId) => bag.Exists(entry => entry.ItemId == itemId);
    }
}
