namespace Inkpeak.Game.Systems;

/// <summary>Holds at most one advert of a kind, from its loading until it is closed, and logs what becomes of it.</summary>
/// <param name="kind">What the log calls it.</param>
internal sealed class AdvertSlot<T>(string kind) where T : class, IAdvert
{
    private T? held;

    /// <summary>The advert to show; null, with a warning, when none is ready.</summary>
    public T? Ready()
    {
        if (held is { IsLoaded: true }) return held;
        Log.Warning($"[Adinit] {kind}未加载或已过期");
        return null;
    }

    /// <param name="load">Null while the supplier has not started.</param>
    public void Load(
        Action<IAdvertNetwork.Request, Action<T>, Action<int, string>>? load, IAdvertNetwork.Request request,
        Action<T>? loaded = null, Action? failed = null)
    {
        if (load is null)
        {
            Log.Warning($"[Adinit] SDK未初始化，无法加载{kind}");
            return;
        }

        Cleanup();
        load(
            request,
            advert =>
            {
                Hold(advert);
                loaded?.Invoke(advert);
            },
            (code, message) =>
            {
                Log.Error($"[Adinit] {kind}加载失败: {code} {message}");
                failed?.Invoke();
            });
    }

    public void Cleanup()
    {
        held?.Destroy();
        held = null;
    }

    private void Hold(T advert)
    {
        // Two loads may have been under way at once.
        Cleanup();
        held = advert;
        advert.Shown += () => Log.Info($"[Adinit] {kind}展示");
        advert.Clicked += () => Log.Info($"[Adinit] {kind}点击");
        advert.Closed += () =>
        {
            Log.Info($"[Adinit] {kind}关闭");
            if (held == advert) Cleanup();
        };
        Log.Info($"[Adinit] {kind}加载成功");
    }
}
