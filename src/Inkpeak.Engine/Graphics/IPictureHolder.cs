namespace Inkpeak.Engine;

/// <summary>Keeps pictures in the <see cref="SpriteCache"/>, and paints them again if they are freed.</summary>
internal interface IPictureHolder
{
    /// <summary>When its pictures were last drawn, counted by <see cref="SpriteCache.NextUse"/>.</summary>
    long LastUse { get; }

    void Release();
}
