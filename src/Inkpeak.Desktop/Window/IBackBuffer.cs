namespace Inkpeak.Desktop;

/// <summary>Where a frame is drawn before the window shows it.</summary>
internal interface IBackBuffer : IDisposable
{
    string Name { get; }

    /// <summary>A canvas of so many pixels, good until <see cref="Present"/>.</summary>
    SKCanvas Begin(SKSizeI pixels);

    void Present();
}
