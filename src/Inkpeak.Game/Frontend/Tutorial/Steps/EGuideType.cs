namespace Inkpeak.Game.Frontend;

/// <summary>What a step of the tutorial asks of the player.</summary>
public enum EGuideType
{
    None,
    InputDown,
    MouseDown,
    MouseDrag,
    MouseWheel,
    Path,
    Timer,
    UI,
    EventListen,
}
