using Request = Inkpeak.Game.Systems.IAdvertNetwork.Request;

namespace Inkpeak.Game.Frontend;

/// <summary>The supplier that the game ships with: it shows scenes of our own and reaches no network.</summary>
public sealed class HouseAdverts : IAdvertNetwork
{
    public string Version => "1";

    public bool IsStarted { get; private set; }

    public void Start(IAdvertNetwork.Media media, Action<string> started, Action<int, string> failed)
    {
        IsStarted = true;
        started(nameof(HouseAdverts));
    }

    // It needs nothing of the device.
    public void RequestPermissionIfNecessary()
    {
    }

    public void LoadRewarded(Request request, Action<IRewardedAdvert> loaded, Action<int, string> failed) =>
        loaded(new HouseAdvert(request));

    public void LoadInterstitial(Request request, Action<IAdvert> loaded, Action<int, string> failed) =>
        loaded(new HouseAdvert(request));

    public void LoadBanner(Request request, Action<IBannerAdvert> loaded, Action<int, string> failed) =>
        loaded(new HouseBanner());

    public void LoadSplash(Request request, Action<IAdvert> loaded, Action<int, string> failed) =>
        loaded(new HouseAdvert(request));
}
