namespace Inkpeak.Game.Rules;

/// <summary>The targets of achievements, which grow with each claim.</summary>
public static class AchievementRules
{
    private const int PowerGrowth = 1;
    private const int LinearGrowth = 2;
    private const int Once = 3;

    extension(chengjiuEntity row)
    {
        public bool IsHidden => row.isxianshi == 1;

        /// <summary>
        /// What the counter must reach for the next claim; 0 for a row of no known type. A power beyond the range of an
        /// int is capped at its largest, but an infinite one becomes its smallest, a target never due.
        /// </summary>
        public int Target(ChengjiuCls progress) => row.type switch
        {
            PowerGrowth => Math.Pow(progress.LingquCishu + 1, row.beishu) is var power && double.IsInfinity(power)
                ? int.MinValue
                : (int)Math.Min(power, int.MaxValue),
            LinearGrowth => Amounts.Clamp(row.dizeng * (progress.LingquCishu + 1L)),
            Once => row.yaoqiushuzhi,
            _ => 0,
        };

        public bool IsFinished(ChengjiuCls progress) =>
            (row.type == Once && progress.LingquCishu > 0) || (row.zuidacishu != 0 && progress.LingquCishu >= row.zuidacishu);

        public bool IsClaimable(ChengjiuCls progress) =>
            !row.IsHidden && !row.IsFinished(progress) && row.Target(progress) is > 0 and var target
            && progress.Xianzaizhi >= target;
    }
}
