/*
 * Plays a story event: checks its terms, takes its gold and items, gives its rewards and moves its
 * marks. Marks are the ids in the role's biaojiList that record progress, and a story can set one
 * and use up another. Everything that can refuse comes before Pay, so a refused story leaves the
 * role unchanged.
 */
namespace Inkpeak.Game.Server;

/// <summary>The story events that are played at the townsfolk.</summary>
public sealed partial class LocalGameHandlers
{
    private List<Biaojicls> Marks => rd.taskcls.biaojiList;

    private void HandleSendshijianId(Sendshijian request)
    {
        if (Tables.ShijianDBModel.GetDic(request.shijianId) is not { } story) return;
        // A story with biaoji 0 leaves no mark of its own, so this check never stops it from being
        // played again.
        if (Refused(story.biaoji != 0 && Marks.Holds(story.biaoji), "已完成该任务")) return;
        if (story.UnmetTerm(Shuxing.level, Shuxing.jinbi, Marks) is { } refusal)
        {
            Tip(refusal);
            return;
        }

        var asked = story.ItemsAsked();
        // Covers the items only; the role's gold is handed to UnmetTerm above.
        if (!CanPay([.. asked.Select(StoryCost)])) return;

        Pay(Cost.Gold(story.xuyaojinqian).Uncounted());
        foreach (var itemId in asked) server.ConsumeItem(itemId, 1);
        GiveStoryRewards(story);
        MoveMarks(story);

        if (story.jinqian > 0 || story.xuyaojinqian > 0) PushJinbi();
        if (story.wupin.Length > 0 || story.wupin2.Length > 0) PushBag();
        PushShuxing();
        Save();
    }

    /// <summary>
    /// Owning more than the spare count means that some pieces are worn or locked. With 1 owned and
    /// 0 spare the tip asks to free it; with none owned it says the item is missing.
    /// </summary>
    private Cost StoryCost(int itemId) =>
        Cost.Item(itemId, 1).Or(GetItemCount(itemId) > Bag.SpareCountOf(itemId) ? "请先卸下或解锁所需物品" : "缺少所需物品");

    private void GiveStoryRewards(ShijianEntity story)
    {
        server.AddGold(story.jinqian);
        foreach (var itemId in CommaList.Ints(story.wupin)) AddMaterial(itemId, 1);
        foreach (var skillId in CommaList.Ints(story.wugong))
        {
            // A skill already known is left alone, so its level is not set back to 1.
            if (server.FindSkill(skillId) is null) server.AddSkill(new Skilljiegou { skillID = skillId, level = 1 });
        }
    }

    private void MoveMarks(ShijianEntity story)
    {
        if (story.biaoji != 0)
        {
            Marks.Add(new Biaojicls { BiaojiId = story.biaoji });
            Send(CMD.AddMark, new AddMark { biaojicls = Marks[^1] });
        }

        // The used-up mark goes only if the role holds it; otherwise the client is sent no
        // DelMark.
        if (story.biaoji2 != 0 && Marks.Find(mark => mark.BiaojiId == story.biaoji2) is { } spent)
        {
            Marks.Remove(spent);
            Send(CMD.DelMark, new DelMark { BiaojiId = story.biaoji2 });
        }
    }

    private void PushMarks() => Send(CMD.PshMark, new PshMark { biaojiList = rd.taskcls.biaojiList });
}
