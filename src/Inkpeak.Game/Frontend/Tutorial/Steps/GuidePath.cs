namespace Inkpeak.Game.Frontend;

/// <summary>A step that names a place to walk to. The manager does not watch it: its owner must end it.</summary>
public sealed record GuidePath(string? gPath) : GuideStep(EGuideType.Path);
