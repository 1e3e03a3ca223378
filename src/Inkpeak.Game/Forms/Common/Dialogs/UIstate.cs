namespace Inkpeak.Game.Forms;

/// <summary>What the reconnection overlay shows: nothing, its spinner, or the spinner and the count of attempts.</summary>
public enum UIstate
{
    None,
    yuanquandonghua,
    xianshicishu,
}
