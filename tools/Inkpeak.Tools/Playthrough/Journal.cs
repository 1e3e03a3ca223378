/*
 * Habits report uses and deaths as they happen, while Observe checks the role for new milestones
 * and, at most once a minute of played time, audits it. The audit throws to end a run that stalls
 * or overflows. Times come from the player's played time, not from the wall clock. The summary is
 * written from the same tallies.
 */
namespace Inkpeak.Tools;

/// <summary>The record of a playthrough: milestones, deaths and features. It stops a run that stalls or overflows.</summary>
public sealed class Journal(Player player, TextWriter output)
{
    private static readonly TimeSpan StallsAfter = TimeSpan.FromHours(2);
    private static readonly TimeSpan AuditEvery = TimeSpan.FromMinutes(1);

    private readonly List<Milestone> ahead = [.. Milestone.All];
    private readonly Dictionary<int, int> deaths = [];
    /// <summary>
    /// The level last seen by an audit, and when that audit first saw it.
    /// </summary>
    private (int Level, TimeSpan Since) standing;
    private TimeSpan nextAudit;

    public Dictionary<Milestone, TimeSpan> Reached { get; } = [];

    public Dictionary<string, (TimeSpan First, int Times)> Uses { get; } = [];

    public int Deaths => deaths.Values.Sum();

    private RoleData Role => player.Game.Role;

    /// <summary>
    /// The first time is kept and only the count grows: uses at 1:00, 1:10 and 1:20 leave 1:00 with
    /// 3.
    /// </summary>
    public void NoteUse(string feature) =>
        Uses[feature] = Uses.TryGetValue(feature, out var use) ? (use.First, use.Times + 1) : (player.Played, 1);

    public void NoteDeath(int stageId) => deaths[stageId] = deaths.GetValueOrDefault(stageId) + 1;

    public void Observe()
    {
        // Searching again after each removal lets one call record several milestones, in list
        // order and whatever is still missing before them. Removal makes each one count once.
        while (ahead.Find(milestone => milestone.IsReachedBy(Role)) is { } reached)
        {
            ahead.Remove(reached);
            Reached[reached] = player.Played;
            WriteLine(reached.Name);
        }
        if (player.Played >= nextAudit) Audit();
    }

    public void WriteSummary()
    {
        WriteLine("end");
        var places = deaths.OrderByDescending(place => place.Value).Select(place => $"{StageName(place.Key)} {place.Value}");
        output.WriteLine($"\ndeaths: {Deaths}  {string.Join(", ", places)}");
        output.WriteLine($"story: {Role.taskcls.biaojiList.Count} of {GameEntry.DataTable.BiaojiDBModel.GetList().Count} steps");
        output.WriteLine("\n    first    times  feature");
        foreach (var (feature, use) in Uses) output.WriteLine($"{Clock(use.First)} {use.Times,8}  {feature}");
    }

    /// <summary>
    /// Whole hours are not wrapped into days: 26 hours, 5 minutes and 7 seconds print as 26:05:07.
    /// </summary>
    private static string Clock(TimeSpan time) => $"{(int)time.TotalHours,3}:{time.Minutes:00}:{time.Seconds:00}";

    private static string? StageName(int stageId) => GameEntry.DataTable.Sys_SceneDBModel.GetDic(stageId)?.stageName;

    private void Audit()
    {
        nextAudit = player.Played + AuditEvery;
        // Any change of level restarts the count, a drop included. A change is noticed only at an
        // audit, so its time can be late by about the interval.
        if (Role.shuxingcls.level != standing.Level) standing = (Role.shuxingcls.level, player.Played);
        if (player.Played - standing.Since > StallsAfter)
        {
            throw new InvalidOperationException($"Stalled: no level gained in {StallsAfter.TotalHours} hours.");
        }
        // A null from the check means that no figure has overflowed.
        if (Overflow.In(Role) is { } figure) throw new InvalidOperationException($"Overflow: {figure}.");
    }

    private void WriteLine(string what)
    {
        var (own, might) = (Role.shuxingcls, Might.Of(player.Style.Way));
        var kills = Milestone.Counter(Role, AchievementIds.MonstersKilled);
        output.WriteLine(
            $"{Clock(player.Played)}  {what,-16} level {own.level,2}  blow {might.OwnBlow,5:0}  luck {might.Stats.Xingyun,2}  "
            + $"defence {own.fangyu,4}  gold {own.jinbi,10}  tower {own.Pata,3}  kills {kills,6}  deaths {Deaths,3}  "
            + StageName(GameEntry.GuankaSYS.stageID));
    }
}
