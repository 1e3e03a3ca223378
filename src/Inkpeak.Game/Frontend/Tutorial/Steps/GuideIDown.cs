namespace Inkpeak.Game.Frontend;

/// <summary>A step that ends when a key is pressed.</summary>
public sealed record GuideIDown(Key gInput) : GuideStep(EGuideType.InputDown);
