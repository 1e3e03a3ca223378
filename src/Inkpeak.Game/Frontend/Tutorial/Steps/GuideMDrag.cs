namespace Inkpeak.Game.Frontend;

/// <summary>A step that ends when an axis moves so far in one frame while a mouse button (0 left, 1 right) is held.</summary>
public sealed record GuideMDrag(int gKey, string? gDir, float gValue) : GuideStep(EGuideType.MouseDrag);
