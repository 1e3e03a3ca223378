/*
 * Pairs a name with a test on the role's data, and lists the points that a journal watches for.
 * The tests only read the role; noting the time and reporting each point once is left to the
 * journal.
 */
namespace Inkpeak.Tools;

/// <summary>A point of the game whose time is worth knowing.</summary>
public sealed record Milestone(string Name, Func<RoleData, bool> IsReachedBy)
{
    public static Milestone FirstKill { get; } = new("first kill", role => Counter(role, AchievementIds.MonstersKilled) > 0);

    public static Milestone FirstPiece { get; } =
        new("first piece worn", role => role.bagcls.ItemList.Exists(piece => piece.Iszhuangbei));

    public static Milestone FirstBoss { get; } = new("first boss", role => Counter(role, AchievementIds.BossesKilled) > 0);

    /// <summary>
    /// Equality covers the test delegate too, and each call of Level makes its own, so lookups need
    /// this instance and not a new Level(10).
    /// </summary>
    public static Milestone Level10 { get; } = Level(10);

    public static Milestone Level20 { get; } = Level(20);

    /// <summary>
    /// Static initialisers run in textual order, so this list must stay below the named milestones,
    /// or it would hold nulls.
    /// </summary>
    public static IReadOnlyList<Milestone> All { get; } =
    [
        FirstKill, FirstPiece, Level(5), Level10, FirstBoss, Level20, Level(30), Level(40),
        .. new[] { 1, 5, 10, 20, 30, 40, 50, 60 }.Select(Rebirth),
        .. new[] { 1, 3, 6, 10, 18 }.Select(Cultivation),
    ];

    /// <summary>
    /// A counter that the role does not have yet reads as 0.
    /// </summary>
    public static int Counter(RoleData role, int achievementId) =>
        role.taskcls.Chengjius.GetValueOrDefault(achievementId)?.Xianzaizhi ?? 0;

    private static Milestone Level(int level) => new($"level {level}", role => role.shuxingcls.level >= level);

    private static Milestone Rebirth(int count) => new($"rebirth {count}", role => role.shuxingcls.zhuanshencishu >= count);

    private static Milestone Cultivation(int count) => new($"cultivation {count}", role => role.shuxingcls.Xiuzhencishu >= count);
}
