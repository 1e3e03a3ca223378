namespace Inkpeak.Tools;

/// <summary>Goes to town when someone has something new to say, and fetches what they ask for.</summary>
public sealed class FollowingTheStory(Player player) : Habit(player, everySeconds: 60)
{
    private const int SecondsToWalkUpAndRead = 8;
    private static readonly TimeSpan LongestSearch = TimeSpan.FromMinutes(5);

    public override bool IsGrowth => false;

    /// <summary>The steps that are next in their chains, and that wait for nothing but an item.</summary>
    private static IEnumerable<ShijianEntity> NextSteps => Tables.ShijianDBModel.GetList().Where(story =>
        story.biaoji != 0
        && story.IsOpenTo(Role.level, Role.jinbi, GameEntry.taskSys.biaojiList, [new ItemCls { ItemId = story.xuyaowuppin }]));

    protected override void Practise()
    {
        foreach (var itemId in NextSteps.SelectMany(story => story.ItemsAsked()).ToList())
        {
            if (Count(itemId) > 0 || Player.Atlas.BestSourceOf(itemId) is not { } source) continue;
            Player.Hunt(source, LongestSearch, until: () => Count(itemId) > 0);
        }
        while (NextSteps.FirstOrDefault(story => GameEntry.NpcSys.FindStory(story.npcid) == story) is { } step)
        {
            Player.TravelTo(StageIds.Town);
            Player.Wait(SecondsToWalkUpAndRead);
            Do("story", () => GameEntry.taskSys.SendShijianId(step.Id));
            if (NextSteps.Contains(step)) throw new InvalidOperationException($"Stalled: story event {step.Id} was refused.");
        }
    }
}
