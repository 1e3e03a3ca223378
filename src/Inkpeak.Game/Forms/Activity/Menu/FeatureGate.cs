namespace Inkpeak.Game.Forms;

/// <summary>What a role must have reached to use a feature: the test, a word for the locked button, and the refusal.</summary>
internal sealed record FeatureGate(Func<bool> IsPassed, string Requirement, string Refusal)
{
    public static FeatureGate Cultivation { get; } =
        new(() => GameEntry.zhuanshengSys.Xiuzhencishu > 0, "修真", "需要修真后才能开启");

    public static FeatureGate Titles { get; } = LevelToUse(10, "称号");

    public static FeatureGate Level(int level) => new(() => GameEntry.RoleSYS.level >= level, $"{level}级", $"等级需要{level}级");

    public static FeatureGate LevelToUse(int level, string feature) =>
        Level(level) with { Refusal = $"需要{level}级以后才能使用{feature}" };

    public static FeatureGate RebirthsToUse(int rebirths, string feature) =>
        new(() => GameEntry.zhuanshengSys.Zhuanshengcishu >= rebirths, $"{rebirths}转", $"需要{rebirths}转以后才能使用{feature}");
}
