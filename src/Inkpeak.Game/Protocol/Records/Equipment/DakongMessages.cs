namespace Inkpeak.Game.Protocol;

/// <summary>Asks to punch a socket into worn jewellery.</summary>
public sealed class ReqDakong : IRecord
{
    /// <summary>1 ring, 2 belt, 3 wrist, 4 neck.</summary>
    public int weizhi { get; set; }

    /// <summary>Spend a protection ticket, so that a failure cannot destroy the piece.</summary>
    public bool Isbaohu { get; set; }
}

/// <summary>Socket kind (zhiling) and value (shuzhi) of the worn ring, belt, wrist and neck pieces.</summary>
public sealed class PshDakong : IRecord
{
    public int zhiling { get; set; }
    public int shuzhi { get; set; }
    public int zhiling2 { get; set; }
    public int shuzhi2 { get; set; }
    public int zhiling3 { get; set; }
    public int shuzhi3 { get; set; }
    public int zhiling4 { get; set; }
    public int shuzhi4 { get; set; }
}
