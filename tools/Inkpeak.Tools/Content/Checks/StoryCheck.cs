/*
 * Checks the town's services first, then the story events in table order. The order matters
 * because an NPC offers the first event that fits: each event is compared with those before it,
 * and Hides decides whether one of them fits whenever the later one does. Marks are what end an
 * event, so a paying event must set one and list it among the marks that exclude it.
 */
namespace Inkpeak.Tools;

/// <summary>The town has its services, and no story event pays twice or hides the ones after it.</summary>
public sealed class StoryCheck : IContentCheck
{
    private static readonly int[] TownServices =
    [
        NpcServices.Story, NpcServices.Teleport, NpcServices.Guild, NpcServices.Shop, NpcServices.Warehouse, NpcServices.Rankings,
    ];

    public void Run(Audit audit)
    {
        var npcs = audit.Tables.NpcDBModel;
        foreach (var service in TownServices)
        {
            var offered = npcs.GetList().Exists(npc => npc.gongneng == service && npc.DituId == StageIds.Town);
            audit.Expect(offered, npcs, nameof(NpcEntity.gongneng), $"the town needs an NPC of function {service}");
        }

        var events = audit.Tables.ShijianDBModel.GetList();
        foreach (var (index, story) in events.Index())
        {
            var pays = story.jinqian > 0 || story.wupin != "" || story.wugong != "";
            audit.Expect(!pays || story.biaoji != 0, story, nameof(story.biaoji), "without a mark the event pays for ever");
            audit.Expect(story.biaoji == 0 || CommaList.Ints(story.paichibiaoji).Contains(story.biaoji), story,
                nameof(story.paichibiaoji), "must list the event's own mark, or it is offered for ever");

            // Take(index) leaves out the event itself, and the first blocker found is the one
            // named in the message.
            var blocker = events.Take(index).FirstOrDefault(earlier => Hides(earlier, story));
            audit.Expect(blocker is null, story, nameof(story.Id), $"event {blocker?.Id} is always offered in its place");
        }
    }

    /// <summary>An NPC offers the first event that fits, so a later one needs a case of its own.</summary>
    private static bool Hides(ShijianEntity earlier, ShijianEntity later) =>
        earlier is { xiaoyuLvl: 0, paichiwupin: 0, xuyaowuppin: 0, xuyaojinqian: 0 }
        && earlier.npcid == later.npcid
        && earlier.xuyaolvl <= later.xuyaolvl
        && (earlier.qianzhibiaoji == 0 || earlier.qianzhibiaoji == later.qianzhibiaoji)
        && !CommaList.Ints(earlier.paichibiaoji).Except(CommaList.Ints(later.paichibiaoji)).Any();
}
