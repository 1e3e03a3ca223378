/*
 * Each pass offers every feed in turn to one shared training level, sending at most one batch of
 * each.
 */
namespace Inkpeak.Tools;

/// <summary>Feeds ore, sand and fragments to the cutting track.</summary>
public sealed class Cutting(Player player) : Habit(player, everySeconds: 600)
{
    private const int MostAtOnce = 9999;

    private static readonly int[] Feeds =
        [ItemIds.GoldOre, ItemIds.DiamondSand, ItemIds.ArtifactFragment, ItemIds.SuperCuttingFragment];

    protected override int FromLevel => 32;

    protected override void Practise()
    {
        var training = GameEntry.qiegesys;
        foreach (var feed in Feeds)
        {
            // The cap depends on the feed and the level is read anew, so a feed that has reached
            // its cap does not stop a later one with a higher cap.
            if (Count(feed) == 0 || training.qiegeLvl >= TrainingRules.CapWith(TrainingRules.Cutting, feed)) continue;
            // With 12000 held, 9999 go now and the rest wait for a later pass.
            Do("cutting", () => training.Touruwupin(feed, Math.Min(Count(feed), MostAtOnce), TrainingRules.Cutting));
        }
    }
}
