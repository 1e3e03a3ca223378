namespace Inkpeak.Tools;

/// <summary>A point of the game whose time is worth knowing.</summary>
public sealed record Milestone(string Name, Func<RoleData, bool> IsReachedBy)
{
    public static Milestone FirstKill { get; } =
        new("first kill", role => role.taskcls.Chengjius.GetValueOrDefault(AchievementIds.MonstersKilled)?.Xianzaizhi > 0);

    public static Milestone FirstPiece { get; } = new("first piece worn", role => role.bagcls.ItemList.Exists(piece => piece.Iszhuangbei));

    public static Milestone Level10 { get; } = Level(10);

    public static Milestone Level20 { get; } = Level(20);

    public static IReadOnlyList<Milestone> All { get; } =
    [
        FirstKill, FirstPiece, Level(5), Level10,
        new("first boss", role => role.taskcls.Chengjius.GetValueOrDefault(AchievementIds.BossesKilled)?.Xianzaizhi > 0),
        Level20, Level(30), Level(40),
        .. new[] { 1, 5, 10, 20, 30, 40, 50, 60 }.Select(count => new Milestone($"rebirth {count}", role => role.shuxingcls.zhuanshencishu >= count)),
        .. new[] { 1, 3, 6, 10, 18 }.Select(count => new Milestone($"cultivation {count}", role => role.shuxingcls.Xiuzhencishu >= count)),
    ];

    private static Milestone Level(int level) => new($"level {level}", role => role.shuxingcls.level >= level);
}
