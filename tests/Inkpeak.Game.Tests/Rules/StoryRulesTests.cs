/*
 * Checks the conditions that open a story against one fixed player, with stories that must be open
 * and stories that each break one condition.
 */
namespace Inkpeak.Game.Tests;

public sealed class StoryRulesTests
{
    [Fact]
    public void A_story_is_open_only_while_all_its_conditions_hold()
    {
        // The second story sits on the edges: xuyaolvl 10 and xuyaojinqian 499 are just met,
        // xiaoyuLvl must be greater than 10, and the x in the list closes nothing.
        ShijianEntity[] open =
        [
            new(),
            new() { xiaoyuLvl = 11, xuyaolvl = 10, xuyaojinqian = 499, qianzhibiaoji = 7, xuyaowuppin = 5, paichibiaoji = "3,x" },
        ];
        ShijianEntity[] closed =
        [
            new() { xiaoyuLvl = 10 }, new() { xuyaolvl = 11 }, new() { xuyaojinqian = 500 }, new() { qianzhibiaoji = 3 },
            new() { paichibiaoji = "3,7" }, new() { paichiwupin = 5 }, new() { xuyaowuppin = 6 },
        ];

        Assert.All(open, story => Assert.True(IsOpen(story)));
        Assert.All(closed, story => Assert.False(IsOpen(story)));

        static bool IsOpen(ShijianEntity story) => story.IsOpenTo(10, 499, [new() { BiaojiId = 7 }], [new() { ItemId = 5 }]);
    }
}
