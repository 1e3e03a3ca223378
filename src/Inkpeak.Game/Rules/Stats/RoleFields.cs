using System.Reflection;

namespace Inkpeak.Game.Rules;

/// <summary>The members of <see cref="Shuxingcls"/> that come in numbered families, and access to them by name.</summary>
public static class RoleFields
{
    /// <summary>The levels of the twelve earthly branches.</summary>
    public static readonly IReadOnlyList<string> DizhiFields =
        ["Zij", "Chouj", "Yingj", "Mouj", "Chenj", "Yij", "Wuj", "Weij", "Shenj", "Youj", "Xuj", "Haij"];

    /// <summary>The levels of the ten heavenly stems.</summary>
    public static readonly IReadOnlyList<string> TianganFields =
        ["jiad", "yid", "bingd", "dingd", "wud", "jid", "gengd", "xind", "rend", "guid"];

    /// <summary>The levels of the twelve zodiac signs.</summary>
    public static readonly IReadOnlyList<string> ShengxiaoFields = [.. Enumerable.Range(1, 12).Select(sign => $"Sx{sign}")];

    private static readonly string[] Worn =
        ["tou", "jing", "wu", "shouzhuo", "yi", "xunzhang", "jiezi", "xie", "moxue", "yaodai"];

    private static readonly string?[] Enhanced =
        ["touj", "jingj", "wuj", "shouzhuoj", "yij", null, "jiej", "xiej", null, "yaodaij"];

    private static readonly Dictionary<string, PropertyInfo> Numbers = typeof(Shuxingcls).GetProperties()
        .Where(member => member.PropertyType == typeof(int))
        .ToDictionary(member => member.Name);

    /// <summary>The member that holds the id of the piece worn in a slot; null for no slot.</summary>
    public static string? WornField(int slot) => Worn.ElementAtOrDefault(slot - 1);

    /// <summary>The member that holds a slot's enhancement level; null for a slot that has none.</summary>
    public static string? QianghuaField(int slot) => Enhanced.ElementAtOrDefault(slot - 1);

    /// <summary>The member that holds a slot's deification level; null for a slot that has none.</summary>
    public static string? ShenhuaField(int slot) => QianghuaField(slot) is { } name ? "s" + name : null;

    /// <summary>0 for a name that no member bears.</summary>
    public static int GetShuxingFieldInt(this Shuxingcls role, string? name) => (int?)Find(name)?.GetValue(role) ?? 0;

    /// <summary>Writes nothing for a name that no member bears.</summary>
    public static void SetShuxingFieldInt(this Shuxingcls role, string? name, int value) => Find(name)?.SetValue(role, value);

    private static PropertyInfo? Find(string? name) => Numbers.GetValueOrDefault(name ?? "");
}
