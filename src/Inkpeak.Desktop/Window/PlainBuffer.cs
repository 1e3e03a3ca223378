namespace Inkpeak.Desktop;

/// <summary>
/// Draws with the processor, for machines without a graphics card. A frame is recorded, which is quick, and then painted
/// in bands, each on a core of its own: into the window's own pixels where they are laid out as the drawing library's
/// are, and otherwise into a picture that is converted to them.
/// </summary>
internal sealed unsafe class PlainBuffer(SDL_Window* window) : IBackBuffer
{
    // Each band passes over the whole recording, so past eight of them they only add to what each has to skip. Up to
    // there, more and narrower bands share a crowd in the middle of the screen more evenly among the cores.
    private static readonly int Bands = Math.Clamp(Environment.ProcessorCount / 2, 1, 8);

    private readonly SKPictureRecorder recorder = new();
    private readonly SKBitmap picture = new();
    private SKSizeI size;

    public string Name => "plain surface";

    public SKCanvas Begin(SKSizeI pixels)
    {
        size = pixels;
        return recorder.BeginRecording(SKRect.Create(pixels.Width, pixels.Height));
    }

    public void Present()
    {
        using var frame = recorder.EndRecording();
        var target = SDL_GetWindowSurface(window);
        if (target is null) return;
        if (IsDrawable(target, size))
        {
            var format = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            Paint(frame, format, (nint)target->pixels, target->pitch);
        }
        else
        {
            if (picture.Info.Size != size)
            {
                picture.TryAllocPixels(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
            }
            Paint(frame, picture.Info, picture.GetPixels(), picture.RowBytes);
            var (width, height) = (Math.Min(picture.Width, target->w), Math.Min(picture.Height, target->h));
            SDL_ConvertPixels(
                width, height,
                SDL_PIXELFORMAT_BGRX32, picture.GetPixels(), picture.RowBytes,
                target->format, target->pixels, target->pitch);
        }
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        recorder.Dispose();
        picture.Dispose();
    }

    /// <summary>Four bytes a pixel, blue first, with the fourth unused: what the drawing library writes opaque.</summary>
    private static bool IsDrawable(SDL_Surface* target, SKSizeI pixels) =>
        (target->format == SDL_PIXELFORMAT_BGRX32 || target->format == SDL_PIXELFORMAT_BGRA32)
        && (target->flags & SDL_SurfaceFlags.SDL_SURFACE_LOCK_NEEDED) == 0
        && target->w == pixels.Width && target->h == pixels.Height;

    private static void Paint(SKPicture frame, SKImageInfo format, nint pixels, int rowBytes)
    {
        var height = (format.Height + Bands - 1) / Bands;
        Parallel.For(0, Bands, band =>
        {
            using var surface = SKSurface.Create(format, pixels, rowBytes);
            surface.Canvas.ClipRect(SKRect.Create(0, band * height, format.Width, height));
            surface.Canvas.DrawPicture(frame);
        });
    }
}
