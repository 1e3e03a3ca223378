namespace Inkpeak.Game.Protocol;

/// <summary>A role's summoned beasts, one for each kind ever summoned.</summary>
public sealed class Zhaohuanshoucls : IRecord
{
    public List<chongwuType> chongwus { get; set; } = [];
}
