namespace Inkpeak.Game.Framework;

/// <summary>Names that the whole client shares.</summary>
public static class CommonConst
{
    /// <summary>The default click sound.</summary>
    public const string button_sound = nameof(AudioName.button_sound);
}
