namespace Inkpeak.Game.Framework;

/// <summary>Paths of the badge counts.</summary>
public static class ReddotDefine
{
    public const string Root = "Root";

    /// <summary>Mail.</summary>
    public const string youjian = "Root/youjian";

    /// <summary>Chance encounters.</summary>
    public const string QiyuRed = "Root/qiyu";

    /// <summary>Chat.</summary>
    public const string liaotianRed = "Root/liaotian";
}
