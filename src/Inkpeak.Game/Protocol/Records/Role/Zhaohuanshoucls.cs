namespace Inkpeak.Game.Protocol;

/// <summary>A role's summoned beasts, one for each kind ever summoned.</summary>
public sealed class Zhaohuanshoucls : IRecord
{
    public List<chongwuType> chongwus { get; set; } = [];

    /// <summary>How the beast behaves, now and after later summons.</summary>
    public Chongwuzhuangtai chongwuzhuangtai { get; set; } = Chongwuzhuangtai.主动战斗;
}
