namespace Inkpeak.Game.Frontend;

/// <summary>The click that a step waits for; only a single and a double click can end one.</summary>
public enum EEventGuideType
{
    None,
    SingleClick,
    DoubleClick,
    GREAT,
}
