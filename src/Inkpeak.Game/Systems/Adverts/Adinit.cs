namespace Inkpeak.Game.Systems;

/// <summary>Starts the supplier of adverts, holds one rewarded advert at a time and turns its callbacks into events.</summary>
public sealed class Adinit(IAdvertNetwork network, GameSettings settings)
{
    private const string MediaName = "MyGame";
    private const string RewardName = "元宝";
    private const int RewardAmount = 10;

    /// <summary>Null until the supplier has started.</summary>
    private IAdvertNetwork? adNative;

    private IRewardedAdvert? rewardAd;

    public event Action? OnRewardAdLoaded;

    public event Action? OnRewardAdFailed;

    public event Action<int, string>? OnRewardVerified;

    public bool IsInitialized => network.IsStarted;

    public void InitializeSDK()
    {
        Log.Info("[Adinit] Start InitializeSdk");
        network.Start(
            new(settings.AdvertMediaId, settings.AdvertMediaKey, MediaName),
            message =>
            {
                Log.Info($"[Adinit] SDK初始化成功: {message}");
                adNative = network;
                Log.Info($"[Adinit] SDK Version: {network.Version}");
            },
            (code, message) => Log.Error($"[Adinit] SDK初始化失败: {code} / {message}"));
    }

    public void LoadRewardAd(bool autoShow)
    {
        if (!IsInitialized || adNative is null)
        {
            Log.Warning("[Adinit] SDK未初始化，无法加载激励视频");
            return;
        }

        CleanupRewardAd();
        adNative.LoadRewarded(
            new(settings.AdvertSpaceId, LocalStoreAccounts.InstallationId(), RewardName, RewardAmount),
            advert =>
            {
                Hold(advert);
                if (autoShow) ShowRewardAd();
            },
            (code, message) =>
            {
                Log.Error($"[Adinit] 激励视频加载失败: {code} {message}");
                OnRewardAdFailed?.Invoke();
            });
    }

    public bool ShowRewardAd()
    {
        if (rewardAd is { IsLoaded: true }) return rewardAd.Show();
        Log.Warning("[Adinit] 激励视频未加载或已过期");
        return false;
    }

    public void CleanupRewardAd()
    {
        rewardAd?.Destroy();
        rewardAd = null;
    }

    public void DestroyAD()
    {
        CleanupRewardAd();
        adNative = null;
    }

    private void Hold(IRewardedAdvert advert)
    {
        rewardAd = advert;
        advert.Shown += () => Log.Info("[Adinit] 激励视频展示");
        advert.Clicked += () => Log.Info("[Adinit] 激励视频点击");
        advert.Closed += () =>
        {
            Log.Info("[Adinit] 激励视频关闭");
            CleanupRewardAd();
        };
        advert.RewardVerified += (isVerified, amount, name) =>
        {
            if (!isVerified) return;
            Log.Info($"[Adinit] 激励发放: {amount} {name}");
            OnRewardVerified?.Invoke(amount, name);
        };
        Log.Info("[Adinit] 激励视频加载成功");
        OnRewardAdLoaded?.Invoke();
    }
}
