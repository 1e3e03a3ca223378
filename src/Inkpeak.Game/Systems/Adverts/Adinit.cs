/*
 * Loads, shows and drops adverts of four kinds, each through its own AdvertSlot, which owns the
 * advert held. InitializeSDK has to succeed before a load gets as far as the supplier. After that
 * a Load method fills the slot, the matching Show method displays what it finds there, and
 * DestroyAD empties all four. Load results come back through callbacks and go out as events,
 * except for the splash advert, which has none.
 */
namespace Inkpeak.Game.Systems;

/// <summary>Starts the supplier of adverts, holds one advert of each kind and turns their callbacks into events.</summary>
public sealed class Adinit(IAdvertNetwork network, GameSettings settings)
{
    private const string MediaName = "MyGame";
    private const string RewardName = "元宝";
    private const int RewardAmount = 10;

    /// <summary>Only the rewarded advert has a slot of its own at the supplier.</summary>
    private static readonly IAdvertNetwork.Request AnySpace = new(SpaceId: 0);

    private readonly AdvertSlot<IRewardedAdvert> rewardAd = new("激励视频");
    private readonly AdvertSlot<IAdvert> interstitialAd = new("插屏");
    private readonly AdvertSlot<IBannerAdvert> bannerAd = new("横幅");
    private readonly AdvertSlot<IAdvert> splashAd = new("开屏");

    /// <summary>Null until the supplier has started.</summary>
    private IAdvertNetwork? adNative;

    public event Action? OnRewardAdLoaded;

    public event Action? OnRewardAdFailed;

    public event Action<int, string>? OnRewardVerified;

    public event Action? OnInterstitialAdLoaded;

    public event Action? OnInterstitialAdFailed;

    public event Action? OnBannerAdLoaded;

    public event Action? OnBannerAdFailed;

    public bool IsInitialized => network.IsStarted;

    /// <summary>
    /// The second test matters after DestroyAD: it clears adNative, so loads are refused until
    /// another InitializeSDK succeeds, even if the supplier still counts as started.
    /// </summary>
    private bool CanLoad => IsInitialized && adNative is not null;

    public void InitializeSDK()
    {
        Log.Info("[Adinit] Start InitializeSdk");
        Log.Info($"[Adinit] Engine Version: {typeof(App).Assembly.GetName().Version}");
        network.Start(
            new(settings.AdvertMediaId, settings.AdvertMediaKey, MediaName, IsDebug: true, AllowsShake: true),
            message =>
            {
                Log.Info($"[Adinit] SDK初始化成功: {message}");
                adNative = network;
                network.RequestPermissionIfNecessary();
                Log.Info($"[Adinit] SDK Version: {network.Version}");
            },
            (code, message) => Log.Error($"[Adinit] SDK初始化失败: {code} / {message}"));
    }

    /// <summary>
    /// While CanLoad is false the slot gets null instead of a loader, logs a warning and returns,
    /// so neither the loaded nor the failed event fires.
    /// </summary>
    public void LoadRewardAd(bool autoShow) => rewardAd.Load(
        CanLoad ? network.LoadRewarded : null,
        new(settings.AdvertSpaceId, LocalStoreAccounts.InstallationId(), RewardName, RewardAmount),
        advert =>
        {
            // Subscribed before the advert can be shown, so that no reward is missed. The slot
            // already holds the advert when this callback runs, which lets ShowRewardAd find it
            // below.
            advert.RewardVerified += PassOnReward;
            OnRewardAdLoaded?.Invoke();
            if (autoShow) ShowRewardAd();
        },
        () => OnRewardAdFailed?.Invoke());

    public void LoadInterstitialAd() => interstitialAd.Load(
        CanLoad ? network.LoadInterstitial : null, AnySpace,
        _ => OnInterstitialAdLoaded?.Invoke(), () => OnInterstitialAdFailed?.Invoke());

    public void LoadBannerAd() => bannerAd.Load(
        CanLoad ? network.LoadBanner : null, AnySpace, _ => OnBannerAdLoaded?.Invoke(), () => OnBannerAdFailed?.Invoke());

    public void LoadSplashAd() =>
        splashAd.Load(CanLoad ? network.LoadSplash : null, AnySpace with { ViewSize = App.Screen.Pixels });

    /// <summary>
    /// Ready gives null when no loaded advert is held; comparing with true turns that into false.
    /// </summary>
    public bool ShowRewardAd() => rewardAd.Ready()?.Show() == true;

    public bool ShowInterstitialAd() => interstitialAd.Ready()?.Show() == true;

    public void ShowBannerAd(Align alignment, int offset)
    {
        // Only a ready banner that declines to show gets this warning; for a missing one the
        // result is null, and Ready has logged it already.
        if (bannerAd.Ready()?.Show(alignment, offset) == false) Log.Warning("[Adinit] 横幅展示失败");
    }

    public bool ShowSplashAd() => splashAd.Ready()?.Show() == true;

    public void CleanupRewardAd() => rewardAd.Cleanup();

    public void CleanupInterstitialAd() => interstitialAd.Cleanup();

    public void CleanupBannerAd() => bannerAd.Cleanup();

    public void CleanupSplashAd() => splashAd.Cleanup();

    public void DestroyAD()
    {
        CleanupRewardAd();
        CleanupInterstitialAd();
        CleanupBannerAd();
        CleanupSplashAd();
        adNative = null;
    }

    private void PassOnReward(bool isVerified, int amount, string name)
    {
        // A view that does not count ends here, without an event.
        if (!isVerified) return;
        Log.Info($"[Adinit] 激励发放: {amount} {name}");
        OnRewardVerified?.Invoke(amount, name);
    }
}
