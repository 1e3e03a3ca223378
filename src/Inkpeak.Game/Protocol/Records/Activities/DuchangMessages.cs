namespace Inkpeak.Game.Protocol;

/// <summary>Asks to buy a quantity (shuliang) of a good (weizhi, 1 to 10) in the gambling hall.</summary>
public sealed class Duchanggoumai : IRecord
{
    public int weizhi { get; set; }
    public int shuliang { get; set; }
}

/// <summary>Asks to sell a quantity (shuliang) of a good (weizhi, 1 to 10) in the gambling hall.</summary>
public sealed class Duchangmaichu : IRecord
{
    public int weizhi { get; set; }
    public int shuliang { get; set; }
}

/// <summary>A bet on the die.</summary>
public sealed class Xiazhu : IRecord
{
    /// <summary>Stake, in premium currency.</summary>
    public int xiazhuNum { get; set; }

    /// <summary>1 bets on 7 to 12, 2 on 1 to 6.</summary>
    public int xiazhuType { get; set; }
}

/// <summary>The roll, 1 to 12.</summary>
public sealed class Rspxiazhu : IRecord
{
    public int dianshu { get; set; }
}
