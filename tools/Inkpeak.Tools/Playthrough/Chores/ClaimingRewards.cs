/*
 * Each pass claims in turn the day's sign-in, the owed achievements and the claimable bestiary
 * entries, reading the game's state before each request.
 */
namespace Inkpeak.Tools;

/// <summary>Signs in, and claims whatever the achievements and the bestiary owe.</summary>
public sealed class ClaimingRewards(Player player) : Habit(player, everySeconds: 240)
{
    protected override void Practise()
    {
        var now = App.Clock.GetLocalNow().DateTime;
        if (!SignInRules.SignedToday(Role.qiandaoTime, now))
        {
            Do("sign-in", () => GameEntry.MainSys.qiandao(SignInRules.NextDay(Role.qiandaoTime, Role.qiandaoTianshu, now)));
        }
        // The pattern matches only a non-empty list, and the list is fetched again after each
        // claim, so the loop ends once nothing is left.
        while (GameEntry.taskSys.GetCanLingquList() is [_, ..] due)
        {
            Do("achievements", () => GameEntry.taskSys.SendYijianLingqu(due));
        }
        foreach (var entry in Tables.guaitujianDBModel.GetList().FindAll(GameEntry.guaitujiSys.IsClaimable))
        {
            Do("bestiary", () => GameEntry.guaitujiSys.SendLingqu(entry.Id));
        }
    }
}
