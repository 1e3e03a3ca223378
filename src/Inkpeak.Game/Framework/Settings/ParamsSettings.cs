/*
 * Holds fixed numbers in two lists, one with a single value for each key and one with a value for
 * each grade of device. The two lookups share a name and differ by the grade argument; each takes
 * the first entry whose key matches. A key is sought only in the list of its own overload, so a
 * graded key asked for without a grade logs an error and gives 0.
 */
namespace Inkpeak.Game.Framework;

/// <summary>The framework's named numbers; some have a value for each grade of device.</summary>
public sealed record ParamsSettings(
    IReadOnlyList<ParamsSettings.GeneralParamData> GeneralParams,
    IReadOnlyList<ParamsSettings.GradeParamData> GradeParams)
{
    public const string MobileDebug = nameof(MobileDebug);

    public enum DeviceGrade
    {
        Low,
        Middle,
        High,
    }

    public static ParamsSettings Shipped { get; } = new(
        [new(MobileDebug, 0)],
        [new(OvConstDefine.UI_Expire, 30, 120, 300), new(OvConstDefine.UI_ClearInterval, 10, 30, 60)]);

    /// <summary>0 for an unknown key; letter case is ignored.</summary>
    public int GetGradeParamData(string key) =>
        GeneralParams.FirstOrDefault(entry => Same(entry.Key, key))?.Value ?? Missing(key);

    /// <summary>
    /// For the shipped UI_Expire entry, Low gives 30, Middle 120 and High 300.
    /// </summary>
    public int GetGradeParamData(string key, DeviceGrade grade) =>
        GradeParams.FirstOrDefault(entry => Same(entry.Key, key))?.GetValueByGrade(grade) ?? Missing(key);

    private static bool Same(string a, string b) => a.Equals(b, StringComparison.OrdinalIgnoreCase);

    private static int Missing(string key)
    {
        GameEntry.LogError(LogCategory.Framework, "GetGradeParamData Fail key={0}", key);
        return 0;
    }

    public sealed record GeneralParamData(string Key, int Value);

    public sealed record GradeParamData(string Key, int LowValue, int MiddleValue, int HighValue)
    {
        /// <summary>
        /// A grade outside the enum gets the low value.
        /// </summary>
        public int GetValueByGrade(DeviceGrade grade) => grade switch
        {
            DeviceGrade.Middle => MiddleValue,
            DeviceGrade.High => HighValue,
            _ => LowValue,
        };
    }
}
