namespace Inkpeak.Game.Frontend;

/// <summary>The supplier that the game ships with: it shows a scene of our own and reaches no network.</summary>
public sealed class HouseAdverts : IAdvertNetwork
{
    public string Version => "1";

    public bool IsStarted { get; private set; }

    public void Start(IAdvertNetwork.Media media, Action<string> started, Action<int, string> failed)
    {
        IsStarted = true;
        started(nameof(HouseAdverts));
    }

    public void LoadRewarded(IAdvertNetwork.Request request, Action<IRewardedAdvert> loaded, Action<int, string> failed) =>
        loaded(new HouseAdvert(request));
}
