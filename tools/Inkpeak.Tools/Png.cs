/*
 * Renders through a callback onto an off-screen surface and writes the snapshot as a PNG,
 * replacing any file already at that path.
 */
namespace Inkpeak.Tools;

/// <summary>Paints into a bitmap and saves it.</summary>
public static class Png
{
    public static void Write(string path, int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        paint(surface.Canvas);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }
}
