namespace Inkpeak.Game.Frontend;

/// <summary>The shape of the hole that shows a step's target.</summary>
public enum EGuideShape
{
    Circle,
    Rect,
}
