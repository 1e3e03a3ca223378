namespace Inkpeak.Game.Frontend;

/// <summary>What the steps of every kind have in common.</summary>
public abstract record GuideStep(EGuideType GType) : IGuideData
{
    public int GIndex { get; set; }

    public string? GInfo { get; set; }
}
