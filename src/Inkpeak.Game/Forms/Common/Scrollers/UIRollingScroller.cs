namespace Inkpeak.Game.Forms;

/// <summary>A scroller for chat: it follows the newest entry, unless the player is reading further up.</summary>
public sealed class UIRollingScroller(Template itemTemplate, SKSize itemSize) : UIScroller(itemTemplate, itemSize)
{
    private const float FollowsWithin = 0.9f;
    private const float GlideSeconds = 0.5f;

    /// <summary>Hears of an entry that the view did not follow, with the offset at which it would show.</summary>
    public Action<float>? OnHaveNewMsg { get; set; }

    /// <summary>Runs once the view has moved to the newest entry.</summary>
    public Action? OnNewPos { get; set; }

    /// <param name="number">How many entries there are now.</param>
    /// <param name="isReLoadData">Whether the earlier entries changed too.</param>
    public void RollIngShowMsg(int number, bool isReLoadData)
    {
        DataCount = number;
        if (isReLoadData || number < viewCount) ResetScroller();
        App.UpdateLayout();
        if (MaxOffset > 0) ChangeConentPos(isReLoadData);
    }

    private void ChangeConentPos(bool isReLoadData)
    {
        if (MaxOffset - Offset < ViewLength * FollowsWithin && !IsDragging)
        {
            GlideTo(MaxOffset, GlideSeconds).Then(() => OnNewPos?.Invoke());
        }
        else if (isReLoadData)
        {
            ScrollToEnd();
            OnNewPos?.Invoke();
        }
        else
        {
            OnHaveNewMsg?.Invoke(MaxOffset);
        }
    }
}
