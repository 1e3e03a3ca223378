/*
 * Joins a request to the form that plays it: Show opens FormAdvert with this object as its user
 * data, and the form calls the Report methods, which raise the events for the caller.
 */
namespace Inkpeak.Game.Frontend;

/// <summary>One showing of the house advert; <see cref="FormAdvert"/> plays it and reports what the player does.</summary>
public sealed class HouseAdvert(IAdvertNetwork.Request request) : IRewardedAdvert
{
    public event Action? Shown;

    public event Action? Clicked;

    public event Action? Closed;

    public event Action<bool, int, string>? RewardVerified;

    public bool IsLoaded { get; private set; } = true;

    public bool Pays => request.RewardAmount > 0;

    public bool Show()
    {
        // Shown is raised only once the form has really opened; after Destroy this returns false.
        if (!IsLoaded || GameEntry.UI.OpenUIForm<FormAdvert>(this) is null) return false;
        Shown?.Invoke();
        return true;
    }

    public void Destroy() => IsLoaded = false;

    internal void ReportClick() => Clicked?.Invoke();

    /// <summary>
    /// Raised for requests without a reward too, with false as the first argument.
    /// </summary>
    internal void ReportWatched() => RewardVerified?.Invoke(Pays, request.RewardAmount, request.RewardName);

    internal void ReportClosed() => Closed?.Invoke();
}
