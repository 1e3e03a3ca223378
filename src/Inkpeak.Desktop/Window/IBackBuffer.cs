namespace Inkpeak.Desktop;

/// <summary>Where a frame is drawn before the window shows it.</summary>
internal interface IBackBuffer : IDisposable
{
    string Name { get; }

    /// <summary>
    /// A canvas for a frame of so many pixels, good until <see cref="Present"/>. A window that is smaller shows what fits
    /// of it, from the top left.
    /// </summary>
    SKCanvas Begin(SKSizeI pixels);

    void Present();
}
