namespace Inkpeak.Game.Protocol;

/// <summary>How a summoned beast behaves.</summary>
public enum Chongwuzhuangtai
{
    /// <summary>Follow the role.</summary>
    跟随 = 0,

    /// <summary>Fight on its own.</summary>
    主动战斗 = 1,

    /// <summary>Stay.</summary>
    停止 = 2,
}
