namespace Inkpeak.Game.Frontend;

/// <summary>A step that ends when a mouse button (0 left, 1 right) has been held on an object for so many seconds.</summary>
public sealed record GuideMDown(int gKey, float gTime, string? gPath) : GuideStep(EGuideType.MouseDown);
