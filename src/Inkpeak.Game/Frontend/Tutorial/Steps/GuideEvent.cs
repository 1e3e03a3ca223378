namespace Inkpeak.Game.Frontend;

/// <summary>A step that ends when an object is clicked or double-clicked.</summary>
public sealed record GuideEvent(string? gPath, EEventGuideType gEvent) : GuideStep(EGuideType.EventListen);
