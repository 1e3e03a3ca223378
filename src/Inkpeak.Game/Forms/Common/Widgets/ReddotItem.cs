namespace Inkpeak.Game.Forms;

/// <summary>A badge that says something is waiting, and how much of it when it has a label for that.</summary>
public sealed class ReddotItem(Node m_ReddotObj, Label? m_ReddotCountText = null) : Component
{
    /// <param name="reddotCount">A negative count leaves the badge blank.</param>
    public void SetReddotState(bool isShow, int reddotCount = -1)
    {
        m_ReddotObj.Active = isShow;
        if (isShow) m_ReddotCountText?.Text = reddotCount < 0 ? "" : $"{reddotCount}";
    }
}
