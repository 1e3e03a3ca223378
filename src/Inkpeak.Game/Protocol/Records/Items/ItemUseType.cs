namespace Inkpeak.Game.Protocol;

/// <summary>What to do with an item.</summary>
public enum ItemUseType
{
    /// <summary>Sell.</summary>
    chushou = 0,

    /// <summary>Store in the warehouse.</summary>
    cuncang = 1,

    /// <summary>Take out of the warehouse.</summary>
    quchu = 2,

    /// <summary>Equip.</summary>
    zhuangbei = 3,

    /// <summary>Use.</summary>
    shiyong = 4,
}
