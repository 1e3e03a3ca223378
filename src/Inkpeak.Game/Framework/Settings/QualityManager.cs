namespace Inkpeak.Game.Framework;

/// <summary>Keeps the levels of quality, screen size and frame rate, and stores each as it is set.</summary>
public sealed class QualityManager(LocalPrefsManager prefs)
{
    public const string QualityKey = "QualityLevel";
    public const string ScreenKey = "Screen";
    public const string FrameRateKey = "FrameRate";

    private const int FramesPerSecond = 60;

    public enum Quality
    {
        Low,
        Medium,
        High,
    }

    public enum ScreenLevel
    {
        Low,
        Medium,
        High,
    }

    public enum FrameRate
    {
        Low,
        Medium,
        High,
    }

    public Quality CurrQuality { get; private set; }

    public ScreenLevel CurrScreen { get; private set; }

    public FrameRate CurrFrameRate { get; private set; }

    /// <summary>The size that every screen level asks for. The window itself stays as the player sized it.</summary>
    public SKSizeI Resolution { get; private set; }

    public void SetQuality(Quality quality)
    {
        CurrQuality = quality;
        prefs.SetInt(QualityKey, (int)quality);
    }

    public void SetScreen(ScreenLevel value)
    {
        CurrScreen = value;
        prefs.SetInt(ScreenKey, (int)value);
        RefreshScreen();
    }

    public void RefreshScreen()
    {
        var (height, window) = (Screen.Reference.Y, App.Screen.Pixels);
        Resolution = new SKSizeI((int)(height * window.Width / window.Height), (int)height);
    }

    public void SetFrameRate(FrameRate frameRate)
    {
        CurrFrameRate = frameRate;
        if (Enum.IsDefined(frameRate)) App.Screen.TargetFrameRate = FramesPerSecond;
        prefs.SetInt(FrameRateKey, (int)frameRate);
    }
}
