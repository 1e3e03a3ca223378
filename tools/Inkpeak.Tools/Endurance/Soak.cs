namespace Inkpeak.Tools;

/// <summary>Hours of auto-battle, in laps of the same stages, with the game's footprint taken in town after each lap.</summary>
public sealed class Soak(int stagesPerLap, float secondsPerStage)
{
    private const int Level = 60;
    private const float SecondsBetweenDraws = 5;
    private const float SecondsOfRest = 5;

    // Pools and the chat's history fill up to the busiest moment so far, and that differs a little from lap to lap.
    private const double CountTolerance = 1.1;
    private const long HeapTolerance = 2 << 20;

    private readonly List<Footprint> laps = [];

    /// <summary>What grew between the first half of the run and its end; null when nothing did.</summary>
    public string? Growth
    {
        get
        {
            var (early, last) = (laps[..(laps.Count / 2)], laps[^1]);
            var grown = Grew(lap => lap.Nodes) ? "nodes"
                : Grew(lap => lap.Pooled) ? "pools"
                : Grew(lap => lap.Timers) ? "timers"
                : last.HeapBytes > early.Max(lap => lap.HeapBytes) + HeapTolerance ? "heap"
                : null;
            return grown is null ? null : $"The {grown} grew:\n{string.Join('\n', laps)}";

            bool Grew(Func<Footprint, int> count) => count(last) > early.Max(count) * CountTolerance;
        }
    }

    public Soak Run(int lapCount, Action<Footprint>? afterLap = null)
    {
        using var game = new HeadlessGame().Prepare(MakeVeteran).Boot().LogIn();
        using var surface = SKSurface.Create(new SKImageInfo(App.Screen.Pixels.Width, App.Screen.Pixels.Height));
        var fields = GameEntry.DataTable.Sys_SceneDBModel.GetList().FindAll(stage => stage.shuaguai.Length > 0)[..stagesPerLap];
        while (laps.Count < lapCount)
        {
            foreach (var field in fields) Fight(game.EnterStage(field.Id), surface.Canvas);
            GameEntry.RoleSYS.Isguaji = false;

            // The loot is the one thing that may grow, and it would hide a leak.
            game.Role.bagcls.ItemList.Clear();
            game.EnterStage(StageIds.Town).Run(SecondsOfRest);
            laps.Add(Footprint.Measure());
            afterLap?.Invoke(laps[^1]);
        }
        return this;
    }

    private static void MakeVeteran(RoleData role) => role.WithLevel(Level).With(stats =>
    {
        (stats.gongji, stats.fangyu, stats.Isyingdao) = (3 * Level, 3 * Level, false);
        stats.BaseHp = stats.Hp = 1000 * Level;
    });

    private void Fight(HeadlessGame game, SKCanvas canvas)
    {
        var before = (game.Stats.level, game.Stats.exp);
        GameEntry.RoleSYS.Isguaji = true;
        for (float seconds = 0; seconds < secondsPerStage; seconds += SecondsBetweenDraws)
        {
            game.Run(SecondsBetweenDraws).Draw(canvas);
        }
        if (before == (game.Stats.level, game.Stats.exp))
        {
            throw new InvalidOperationException($"Auto-battle earned nothing in stage {GameEntry.GuankaSYS.stageID}.");
        }
    }
}
