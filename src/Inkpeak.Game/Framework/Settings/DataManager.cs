namespace Inkpeak.Game.Framework;

/// <summary>Owns the typed settings: gives them their defaults at start-up and stores them at quit.</summary>
public sealed class DataManager(LocalPrefsManager device)
{
    public LocalPrefsDataMgr LocalPrefsDataMgr { get; } = new(device);

    public void Init()
    {
        LocalPrefsDataMgr.Init();
        device.SetIntHas(QualityManager.FrameRateKey, (int)QualityManager.FrameRate.High);
    }

    public void SaveDataAll() => LocalPrefsDataMgr.SaveDataAll();
}
