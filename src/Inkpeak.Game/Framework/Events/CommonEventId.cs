namespace Inkpeak.Game.Framework;

/// <summary>Keys of the framework's own events.</summary>
public static class CommonEventId
{
    public const string RegComplete = nameof(RegComplete);

    public const string PreloadBegin = nameof(PreloadBegin);

    /// <summary>Carries a <see cref="BaseParams"/> whose first float is the percentage shown.</summary>
    public const string PreloadUpdate = nameof(PreloadUpdate);

    public const string PreloadComplete = nameof(PreloadComplete);

    /// <summary>Carries the progress as a float.</summary>
    public const string LoadingSceneUpdate = nameof(LoadingSceneUpdate);

    /// <summary>Followed by the button's name.</summary>
    public const string ButtonDown = nameof(ButtonDown);

    /// <summary>Followed by the toggle's name.</summary>
    public const string ToggleIsOn = nameof(ToggleIsOn);
}
