namespace Inkpeak.Game.Frontend;

/// <summary>A step that ends when the wheel turns by more than so many notches in one frame.</summary>
public sealed record GuideMWheel(float gValue) : GuideStep(EGuideType.MouseWheel);
