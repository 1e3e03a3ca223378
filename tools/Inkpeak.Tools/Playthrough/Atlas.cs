namespace Inkpeak.Tools;

/// <summary>What the player knows of the stages: who lives there, what they yield, and where it was last killed.</summary>
public sealed class Atlas(Player player)
{
    private const double SecondsBetweenFights = 1.5;
    private const double QuickFightSeconds = 6;
    private const double LongestFightSeconds = 90;
    private const double GrowthThatEmboldens = 1.25;
    private static readonly TimeSpan FearLasts = TimeSpan.FromMinutes(20);

    private readonly Dictionary<int, (TimeSpan When, double Worth)> defeats = [];

    /// <summary>The stages of the teleport list that the role may enter and dares to.</summary>
    public IEnumerable<Sys_SceneEntity> Open => GameEntry.DataTable.Sys_SceneDBModel.GetList().Where(stage =>
        stage is { isxianshi: 0, Id: not StageIds.Town, worldType: not WorldTypes.TimedInstance }
        && stage.Admits(GameEntry.RoleSYS.level, GameEntry.zhuanshengSys.Zhuanshengcishu, GameEntry.zhuanshengSys.Xiuzhencishu)
        && Dares(stage.Id)
        && Dwellers(stage).All(dweller => Might.SecondsToKill(dweller.Row) < LongestFightSeconds));

    private Might Might => Might.Of(player.Style.Way);

    public static IEnumerable<(guaiEntity Row, int Count)> Dwellers(Sys_SceneEntity stage) =>
        CommaList.Groups(stage.shuaguai).Select(group => (GameEntry.DataTable.guaiDBModel.GetDic(group.Id)!, group.Count));

    public static bool HasBoss(Sys_SceneEntity stage) => Dwellers(stage).Any(dweller => dweller.Row.isboss == 1);

    public bool Dares(int stageId) =>
        !defeats.TryGetValue(stageId, out var defeat)
        || player.Played > defeat.When + FearLasts
        || Might.Worth > defeat.Worth * GrowthThatEmboldens;

    public void Shun(int stageId) => defeats[stageId] = (player.Played, Might.Worth);

    /// <summary>The hardest field whose monsters still fall quickly, since that is where the better gear is.</summary>
    public Sys_SceneEntity? BestField()
    {
        var fields = Open
            .Where(stage => !HasBoss(stage))
            .OrderBy(stage => Dwellers(stage).Sum(dweller => dweller.Row.exp))
            .ToList();
        return fields.FindLast(stage => Dwellers(stage).Average(dweller => Might.SecondsToKill(dweller.Row)) < QuickFightSeconds)
            ?? fields.FirstOrDefault();
    }

    public Sys_SceneEntity? BestSourceOf(int itemId)
    {
        var drops = GameEntry.DataTable.DiaoluoDBModel.GetList()
            .Where(drop => drop.wupin == itemId)
            .ToLookup(drop => drop.diaoluoId);
        return Open
            .Where(stage => Dwellers(stage).Any(dweller => drops.Contains(dweller.Row.diaoluoId)))
            .MaxBy(stage => Yield(stage, monster => drops[monster.diaoluoId].Sum(drop => 1.0 / (drop.jilv - 1))));
    }

    /// <summary>What a second of fighting brings. A room is cleared long before its boss is back.</summary>
    private double Yield(Sys_SceneEntity stage, Func<guaiEntity, double> gain)
    {
        var (dwellers, might) = (Dwellers(stage).ToList(), Might);
        var seconds = dwellers.Sum(dweller => dweller.Count * (might.SecondsToKill(dweller.Row) + SecondsBetweenFights));
        return dwellers.Sum(dweller => dweller.Count * gain(dweller.Row))
            / Math.Max(seconds, dwellers.Max(dweller => dweller.Row.fuhuoshijian));
    }
}
