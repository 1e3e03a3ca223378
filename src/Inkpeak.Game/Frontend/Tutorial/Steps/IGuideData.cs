namespace Inkpeak.Game.Frontend;

/// <summary>One step of a tutorial.</summary>
public interface IGuideData
{
    EGuideType GType { get; }

    int GIndex { get; set; }

    /// <summary>The tip that shows while the step is armed.</summary>
    string? GInfo { get; set; }
}
