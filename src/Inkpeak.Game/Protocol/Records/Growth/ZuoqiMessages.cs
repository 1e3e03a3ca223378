namespace Inkpeak.Game.Protocol;

/// <summary>Asks to upgrade a part of the mount.</summary>
public sealed class Shengjizuoqi : IRecord
{
    /// <summary>1 to 5, in the order of <see cref="Pshzuoqi"/>.</summary>
    public int leixing { get; set; }
}

/// <summary>Levels of the mount's parts: saddle, crest, stirrups, bit, shoes.</summary>
public sealed class Pshzuoqi : IRecord
{
    public int maan { get; set; }
    public int maguan { get; set; }
    public int madeng { get; set; }
    public int mazui { get; set; }
    public int mazhang { get; set; }
}
