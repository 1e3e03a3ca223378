namespace Inkpeak.Game.Frontend;

/// <summary>A step that names a place to stay in. The manager does not watch it: its owner must end it.</summary>
public sealed record GuideTimer(float gTime, string? gPath) : GuideStep(EGuideType.Timer);
