namespace Inkpeak.Engine;

/// <summary>The mixer's groups. Each has a volume of its own, under the master volume.</summary>
public enum AudioGroup
{
    /// <summary>Sound effects.</summary>
    Audio,

    /// <summary>Music.</summary>
    BGM,
}
