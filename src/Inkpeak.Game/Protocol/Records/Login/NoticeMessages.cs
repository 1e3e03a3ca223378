namespace Inkpeak.Game.Protocol;

/// <summary>A floating tip.</summary>
public sealed class Tips : IRecord
{
    /// <summary>Text.</summary>
    public string neirong { get; set; } = "";
}

/// <summary>A banner tip.</summary>
public sealed class hengTips : IRecord
{
    /// <summary>Text.</summary>
    public string neirong { get; set; } = "";
}

/// <summary>A dialog with one button.</summary>
public sealed class Duihuakuang : IRecord
{
    /// <summary>Title.</summary>
    public string biaoti { get; set; } = "";

    /// <summary>Text.</summary>
    public string neirong { get; set; } = "";
}
