namespace Inkpeak.Tools;

/// <summary>The bench's fight: every monster of a stage runs at the hero, who is on auto-battle and never falls.</summary>
internal static class Melee
{
    public const int Stage = 4;
    public const int Monsters = 60;

    /// <summary>Long enough for the farthest monster to reach the hero.</summary>
    public const float GatheringSeconds = 6;

    private const int WholeStage = 100;
    private const int Pace = 5;
    private const int Aggressive = 1;

    /// <summary>Changes the running game's tables; call it before the stage is entered.</summary>
    public static void Arrange(int monsters)
    {
        var stage = GameEntry.DataTable.Sys_SceneDBModel.GetDic(Stage)!;
        var kinds = CommaList.Groups(stage.shuaguai).Select(crowd => GameEntry.DataTable.guaiDBModel.GetDic(crowd.Id)!).ToList();
        stage.shuaguai = string.Join(';', kinds.Select(kind => $"{kind.Id},{monsters / kinds.Count}"));
        foreach (var kind in kinds)
        {
            kind.aiId = Aggressive;
            (kind.zuijifanwei, kind.zhudonggongjifanwei, kind.yisu) = (WholeStage, WholeStage, Pace);
            (kind.gongjixiaxian, kind.gongjishangxian, kind.fuhuoshijian) = (1, 1, 1);
        }
    }

    /// <summary>Call it before every frame.</summary>
    public static void Sustain()
    {
        GameEntry.RoleSYS.Isguaji = true;
        var stats = GameEntry.Server.Role.shuxingcls;
        (stats.Hp, stats.Mp) = (stats.BaseHp, stats.BaseMp);
    }
}
