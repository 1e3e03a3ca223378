/*
 * Checks the three tables that pay rewards: the wheel's prizes, the achievements and the sign-in
 * days. Sign-in days and item-paying achievements store their gifts as two comma lists, items and
 * counts, and IsPaired tests that these match. Whether the listed items exist is left to
 * ReferenceCheck.
 */
namespace Inkpeak.Tools;

/// <summary>The wheel can be filled, and every sign-in day and achievement can be claimed and pays.</summary>
public sealed class RewardCheck : IContentCheck
{
    private const int WheelPlaces = 14;
    private const int SignInDays = 60;
    private const int MostGiftsPerDay = 7;

    /// <summary>
    /// At least one prize must exist for each of these star ratings, whatever the total number of
    /// prizes.
    /// </summary>
    private static readonly int[] GuaranteedStars = [2, 3];

    public void Run(Audit audit)
    {
        CheckWheel(audit, audit.Tables.JiangpinDBModel);
        CheckAchievements(audit, audit.Tables.chengjiuDBModel);
        foreach (var day in audit.Require(audit.Tables.qiandaoDBModel, Ids.Between(1, SignInDays)))
        {
            // Items "12,15" with counts "1,3" pass; with "1" the lengths differ, and with "1,0"
            // the second count is not above 0.
            audit.Expect(IsPaired(day.wupin, day.shuliang), day, nameof(day.shuliang), "needs one count for each item");
            audit.Expect(CommaList.Ints(day.wupin).Count <= MostGiftsPerDay, day, nameof(day.wupin),
                $"a day shows {MostGiftsPerDay} gifts at most");
        }
    }

    private static void CheckWheel(Audit audit, JiangpinDBModel prizes)
    {
        audit.Expect(prizes.Count >= WheelPlaces, prizes, nameof(JiangpinEntity.Id), $"the wheel has {WheelPlaces} places");
        foreach (var stars in GuaranteedStars)
        {
            var exists = prizes.GetList().Exists(prize => prize.xingji == stars);
            audit.Expect(exists, prizes, nameof(JiangpinEntity.xingji), $"the guarantee needs a prize of {stars} stars");
        }

        foreach (var prize in prizes.GetList())
        {
            // Both ends are allowed.
            audit.Expect(prize.jilv is >= 1 and <= 100, prize, nameof(prize.jilv), "must be from 1 to 100");
            audit.Expect(prize.num > 0, prize, nameof(prize.num), "the prize is empty");
            audit.Expect(prize.dianshu == 0, prize, nameof(prize.dianshu), "must be 0: a prize is always granted at +0");
        }
    }

    private static void CheckAchievements(Audit audit, chengjiuDBModel achievements)
    {
        var counted = audit.Require(achievements, Ids.NamedBy(typeof(AchievementIds)));
        foreach (var row in achievements.GetList())
        {
            // Together with Require above, this ties constants and rows both ways: a constant
            // without a row is reported there, and a row without a constant here. The list holds
            // rows, not ids, so the test compares row objects.
            audit.Expect(counted.Contains(row), row, nameof(row.Id), "nothing moves this counter");

            // The type decides which column holds the goal: a row of type 2 with beishu 10 but
            // dizeng 0 fails. A type other than 1, 2 or 3 matches no pattern and fails as well.
            var hasGoal = row is { type: 1, beishu: > 0 } or { type: 2, dizeng: > 0 } or { type: 3, yaoqiushuzhi: > 0 };
            audit.Expect(hasGoal, row, nameof(row.type), "the requirement of this type is not set");

            // Reward types 1 and 2 pay a number, type 3 pays items with counts; another type is
            // reported as paying nothing.
            var pays = row is { jiangliType: 1 or 2, jianglishuzhi: > 0 }
                || (row.jiangliType == 3 && IsPaired(row.wupin, row.shuliang));
            audit.Expect(pays, row, nameof(row.jiangliType), "the reward of this type is not set");
        }
    }

    /// <summary>
    /// Two blank lists do not pass: splitting a blank text gives one empty entry, so the lengths
    /// agree, but the empty count fails to parse.
    /// </summary>
    private static bool IsPaired(string items, string counts) =>
        items.Split(',').Length == counts.Split(',').Length
        && counts.Split(',').All(count => int.TryParse(count, out var n) && n > 0);
}
