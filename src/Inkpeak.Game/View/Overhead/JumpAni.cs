namespace Inkpeak.Game.View;

/// <summary>The way that a floating text is asked to drift; the text itself draws lots.</summary>
public enum JumpAni
{
    None = 0,
    Left = 1,
    Right = 2,
    Center = 3,
}
