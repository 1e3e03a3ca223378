namespace Inkpeak.Game.Server;

/// <summary>One filling of the lottery wheel: its prizes, those that have been drawn, and its guaranteed prize.</summary>
internal sealed class LotteryWheel
{
    private static readonly int[] GuaranteeStars = [3, 2, 1];
    private static readonly int[] PityStars = [3, 2];

    private readonly List<JiangpinEntity> prizes = [];
    private readonly HashSet<int> drawn = [];

    /// <summary>In the order of the slots. A table with too few rows gives a shorter wheel.</summary>
    public IReadOnlyList<JiangpinEntity> Prizes => prizes;

    public JiangpinEntity? Guaranteed { get; private set; }

    public int DrawnCount => drawn.Count;

    public static LotteryWheel Fill(IReadOnlyList<JiangpinEntity> table, bool guarantees)
    {
        var wheel = new LotteryWheel();
        if (guarantees && BestOf(table, GuaranteeStars) is { } stars)
        {
            wheel.Guaranteed = Dice.Pick([.. table.Where(row => row.xingji == stars)]);
        }

        var candidates = table.Where(row => row.jilv >= 1).ToList();
        while (wheel.prizes.Count < LotteryRules.Slots && candidates.Count > 0)
        {
            var row = Dice.Pick(candidates);
            if (!Dice.Percent(row.jilv)) continue;
            candidates.Remove(row);
            wheel.prizes.Add(row);
        }

        return wheel;
    }

    public IEnumerable<int> DrawnSlots => drawn.Order();

    /// <summary>A saved wheel; an empty one when the prize table no longer holds all of its rows.</summary>
    public static LotteryWheel Restore(SavedLotteryWheel saved, Func<int, JiangpinEntity?> rowOf)
    {
        var wheel = new LotteryWheel();
        var rows = saved.prizeRows.Select(rowOf).ToList();
        if (rows.Contains(null)) return wheel;

        wheel.prizes.AddRange(rows!);
        wheel.drawn.UnionWith(saved.drawnSlots.Where(slot => slot >= 0 && slot < rows.Count));
        wheel.Guaranteed = rowOf(saved.guaranteedRow);
        return wheel;
    }

    public SavedLotteryWheel Save() => new()
    {
        prizeRows = [.. prizes.Select(row => row.Id)],
        drawnSlots = [.. DrawnSlots],
        guaranteedRow = Guaranteed?.Id ?? 0,
    };

    /// <summary>Takes a slot that has not been drawn yet; there must be one.</summary>
    /// <returns>The slot, and the guaranteed prize when this draw hands it out.</returns>
    public (int Slot, JiangpinEntity? Bonus) Draw(bool isPity)
    {
        var open = Enumerable.Range(0, prizes.Count).Except(drawn).ToList();
        var stars = isPity ? BestOf(prizes, PityStars) : null;
        var fitting = open.FindAll(slot => stars is null || prizes[slot].xingji == stars);
        var taken = fitting.Count > 0 ? Dice.Pick(fitting) : open[0];
        drawn.Add(taken);
        if (!isPity || fitting.Count == 0) return (taken, null);

        var bonus = Guaranteed;
        Guaranteed = null;
        return (taken, bonus);
    }

    private static int? BestOf(IReadOnlyList<JiangpinEntity> rows, int[] stars) =>
        rows.Where(row => stars.Contains(row.xingji)).Max(row => (int?)row.xingji);
}
