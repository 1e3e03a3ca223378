namespace Inkpeak.Game.Frontend;

/// <summary>A step that dims all but one element of the interface, and ends when that is clicked.</summary>
public sealed record GuideUI(string? gPath, EGuideShape gShape) : GuideStep(EGuideType.UI);
