namespace Inkpeak.Game.Protocol;

/// <summary>Asks to open a mine.</summary>
public sealed class ReqKuangshan : IRecord
{
    /// <summary>The pick: 1 opens mine 1 or 2, anything else mine 3 or 4.</summary>
    public int zhiling { get; set; }
}

/// <summary>The state of mining.</summary>
public sealed class PshKuangshan : IRecord
{
    /// <summary>Current mine (0 = none).</summary>
    public int dangqiankuang { get; set; }

    /// <summary>Seconds left.</summary>
    public int shengyushijian { get; set; }

    /// <summary>Whether a run is in progress.</summary>
    public bool IsWakuangzhong { get; set; }
}
