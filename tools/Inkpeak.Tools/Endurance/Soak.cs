namespace Inkpeak.Tools;

/// <summary>
/// Hours of auto-battle, in laps of the same stages, with the game's footprint taken in town after each lap. Every
/// drop is kept, as on a player's night.
/// </summary>
public sealed class Soak(int stagesPerLap, float secondsPerStage)
{
    /// <summary>What the process may hold after a night.</summary>
    public const long MemoryLimit = 350 * Footprint.Megabyte;

    private const int Level = 60;
    private const float SecondsBetweenDraws = 5;
    private const float SecondsOfRest = 5;

    // Pools and the chat's history fill up to the busiest moment so far, and that differs a little from lap to lap.
    private const double CountTolerance = 1.1;

    // The loot may take what its entries cost: the server's record, the client's copy, the copy being saved and the
    // buffer that its text is made in.
    private const long BytesPerEntry = 4 << 10;
    private const long HeapTolerance = 4 * Footprint.Megabyte;
    private const long ProcessTolerance = 32 * Footprint.Megabyte;

    private readonly List<Footprint> laps = [];

    /// <summary>
    /// What grew in any lap of the second half beyond the most of the first half, the loot's allowance aside, or what
    /// holds too much at the end; null when nothing did.
    /// </summary>
    public string? Growth
    {
        get
        {
            var early = laps[..(laps.Count / 2)];
            for (var lap = early.Count; lap < laps.Count; lap++)
            {
                var now = laps[lap];
                var grown = Grew(footprint => footprint.Nodes) ? "nodes"
                    : Grew(footprint => footprint.Pooled) ? "pools"
                    : Grew(footprint => footprint.Timers) ? "timers"
                    : Beyond(footprint => footprint.HeapBytes, HeapTolerance) ? "heap"
                    : Beyond(footprint => footprint.ProcessBytes, ProcessTolerance) ? "process's memory"
                    : null;
                if (grown is not null) return $"The {grown} grew by lap {lap + 1}:\n{Table}";

                bool Grew(Func<Footprint, int> count) => count(now) > early.Max(count) * CountTolerance;

                bool Beyond(Func<Footprint, long> bytes, long tolerance) =>
                    WithoutLoot(now, bytes) > early.Max(footprint => WithoutLoot(footprint, bytes)) + tolerance;
            }
            return laps[^1].ProcessBytes > MemoryLimit
                ? $"The process holds more than {MemoryLimit / Footprint.Megabyte} MB:\n{Table}"
                : null;
        }
    }

    /// <summary>The footprint of each lap, one to a line.</summary>
    public string Table => string.Join('\n', laps);

    private static long WithoutLoot(Footprint footprint, Func<Footprint, long> bytes) =>
        bytes(footprint) - footprint.Entries * BytesPerEntry;

    public Soak Run(int lapCount, Action<Footprint>? afterLap = null)
    {
        using var game = new HeadlessGame().Prepare(MakeVeteran).Boot().LogIn();
        using var surface = SKSurface.Create(new SKImageInfo(App.Screen.Pixels.Width, App.Screen.Pixels.Height));
        var fields = GameEntry.DataTable.Sys_SceneDBModel.GetList().FindAll(stage => stage.shuaguai.Length > 0)[..stagesPerLap];
        while (laps.Count < lapCount)
        {
            foreach (var field in fields) Fight(game.EnterStage(field.Id), surface.Canvas);
            GameEntry.RoleSYS.Isguaji = false;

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
