namespace Inkpeak.Tools;

/// <summary>Hands in what the collection book lacks, except what the story may still ask for, and claims the full sets.</summary>
public sealed class Collecting(Player player) : Habit(player, everySeconds: 180)
{
    protected override void Practise()
    {
        var book = GameEntry.shoujiSys;
        var spare = book.GetYiJianShoujiItems().FindAll(itemId => Count(itemId) > 1 || !IsStillAskedFor(itemId));
        if (spare.Count > 0) Do("collection", () => book.SendYiJianShouji(spare));
        foreach (var set in Tables.shoujiDBModel.GetList().Where(set => !book.Yilingqu.Contains(set.Id)))
        {
            if (CommaList.Ints(set.wupin).TrueForAll(book.Yishouji.Contains))
            {
                Do("collection sets", () => book.SendLingqu(set.Id));
            }
        }
    }

    private static bool IsStillAskedFor(int itemId) => Tables.ShijianDBModel.GetList().Exists(story =>
        story.xuyaowuppin == itemId && !GameEntry.taskSys.biaojiList.Exists(mark => mark.BiaojiId == story.biaoji));
}
