namespace Inkpeak.Game.Protocol;

/// <summary>The five buildings of the cave dwelling.</summary>
public enum DongfuType
{
    /// <summary>Herbs.</summary>
    shenyao = 0,

    /// <summary>Books.</summary>
    cangshu = 1,

    /// <summary>Tools.</summary>
    gongju = 2,

    /// <summary>Fortune.</summary>
    fuyuan = 3,

    /// <summary>Cultivation.</summary>
    xiuzhen = 4,
}
