namespace Inkpeak.Game.Protocol;

/// <summary>Asks to feed shards to a cutting track.</summary>
public sealed class Touruqiege : IRecord
{
    public int ItemId { get; set; }
    public int num { get; set; }

    /// <summary>1 is cutting, anything else fighting strength.</summary>
    public int zhiling { get; set; }
}

/// <summary>Asks to feed every shard to a cutting track.</summary>
public sealed class Yijiantouru : IRecord
{
    /// <summary>1 is cutting, anything else fighting strength.</summary>
    public int zhiling { get; set; }
}

/// <summary>Levels and experience of cutting and of fighting strength.</summary>
public sealed class PshQiege : IRecord
{
    public int qiegeLvl { get; set; }
    public int douliLvl { get; set; }
    public int qiegeExp { get; set; }
    public int douliExp { get; set; }
}
