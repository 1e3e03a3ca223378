namespace Inkpeak.Game.Protocol;

/// <summary>Asks to reroll one attribute of a worn piece.</summary>
public sealed class Xilian : IRecord
{
    /// <summary>Equipment slot.</summary>
    public int weizhi { get; set; }

    /// <summary>The attribute, 1 to 10, that must be left alone (0 = none).</summary>
    public int lockIndex { get; set; }
}

/// <summary>The outcome of a reroll.</summary>
public sealed class XilianResult : IRecord
{
    /// <summary>1 to 10, in the order of the bonuses of <see cref="ItemCls"/>.</summary>
    public int attrIndex { get; set; }

    public int oldValue { get; set; }
    public int newValue { get; set; }

    /// <summary>Whether the result was a guaranteed one.</summary>
    public bool isBaodi { get; set; }
}
