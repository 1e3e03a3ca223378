namespace Inkpeak.Game.Server;

/// <summary>What a <see cref="Cost"/> is paid in.</summary>
public enum CostKind
{
    Item,
    Gold,
    Yuanbao,
    Bangdingyuanbao,
}
