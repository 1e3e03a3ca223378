namespace Inkpeak.Desktop;

/// <summary>Draws with the processor and copies the picture to the window, for machines without a graphics card.</summary>
internal sealed unsafe class PlainBuffer(SDL_Window* window) : IBackBuffer
{
    private readonly SKBitmap picture = new();
    private SKCanvas? canvas;

    public string Name => "plain surface";

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (canvas is null || pixels != picture.Info.Size)
        {
            canvas?.Dispose();
            picture.TryAllocPixels(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
            canvas = new SKCanvas(picture);
        }
        return canvas;
    }

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null) return;
        var (width, height) = (Math.Min(picture.Width, target->w), Math.Min(picture.Height, target->h));
        SDL_ConvertPixels(
            width, height,
            SDL_PIXELFORMAT_BGRX32, picture.GetPixels(), picture.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        picture.Dispose();
    }
}
