namespace Inkpeak.Engine;

/// <summary>
/// What a routine yields: how long to rest before its next step. It always rests at least until the next frame.
/// </summary>
public readonly record struct Wait(float Duration, bool Unscaled = false)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds);
}
