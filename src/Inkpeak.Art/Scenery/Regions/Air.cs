namespace Inkpeak.Art;

/// <summary>What hangs over a region: a haze from the top of the view, slow veils of mist or light, and drifting motes.</summary>
internal sealed class Air(SKColor haze, Sprite mote, Vector2 drift, float moteSpacing = 330)
{
    private const float HazeShare = 0.3f;
    private const float VeilSpacing = 1150;
    private const float VeilSpeed = 16;

    private static readonly SKPaint Brush = new();

    private readonly Sprite hazeRamp = new("haze", 4, 256, canvas =>
        new Easel(canvas).Wash("M0 0H4V256H0Z", haze, haze.Faded(0)));

    // The ramp stretched over the top of the screen once, in its pixels, so that a frame only copies it: stretching
    // it anew in each frame costs as much as copying a third of the ground.
    private SKImage? hazeOverView;

    public Sprite? Veil { get; init; }

    /// <summary>Whether the motes glow and fade, like embers, rather than tumble, like petals.</summary>
    public bool Twinkles { get; init; }

    public void Draw(SKCanvas canvas, SKRect visible, float seconds)
    {
        if (Veil is not null)
        {
            Drift(canvas, visible, Veil, VeilSpacing, new(VeilSpeed * seconds, 0), seconds * 0.2f, tumbles: false);
        }
        Drift(canvas, visible, mote, moteSpacing, drift * seconds, seconds, !Twinkles);
        DrawHaze(canvas, visible with { Bottom = visible.Top + visible.Height * HazeShare });
    }

    /// <summary>Frees the haze as the screen shows it; the next frame paints it again.</summary>
    public void Release()
    {
        hazeOverView?.Dispose();
        hazeOverView = null;
    }

    private void DrawHaze(SKCanvas canvas, SKRect box)
    {
        var matrix = canvas.TotalMatrix;
        if (matrix is not { SkewX: 0, SkewY: 0 })
        {
            canvas.DrawImage(hazeRamp.ImageAt(1), box, SKSamplingOptions.Default);
            return;
        }
        var pixels = matrix.MapRect(box);
        var (left, top) = (MathF.Round(pixels.Left), MathF.Round(pixels.Top));
        var size = new SKSizeI((int)MathF.Round(pixels.Right) - (int)left, (int)MathF.Round(pixels.Bottom) - (int)top);
        if (size.Width <= 0 || size.Height <= 0) return;
        if (hazeOverView?.Info.Size != size)
        {
            Release();
            using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
            var whole = SKRect.Create(size.Width, size.Height);
            surface.Canvas.DrawImage(hazeRamp.ImageAt(1), whole, SKSamplingOptions.Default);
            hazeOverView = surface.Snapshot();
        }
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(hazeOverView, left, top, SKSamplingOptions.Default);
        canvas.Restore();
    }

    // One thing to each square of an endless lattice that slides over the world, so that nothing need be remembered.
    private static void Drift(
        SKCanvas canvas, SKRect visible, Sprite thing, float spacing, Vector2 shift, float seconds, bool tumbles)
    {
        var resolution = Math.Min(Sprite.PixelsPerUnit(canvas), 1);
        var box = SKRect.Create(-thing.Pivot.X, -thing.Pivot.Y, thing.Size.Width, thing.Size.Height);
        var reach = SKRect.Inflate(visible, box.Width + 60, box.Height + 60);
        reach.Offset(-shift.X, -shift.Y);
        for (var row = (int)MathF.Floor(reach.Top / spacing); row * spacing < reach.Bottom; row++)
        {
            for (var column = (int)MathF.Floor(reach.Left / spacing); column * spacing < reach.Right; column++)
            {
                var own = Noise.At(column, row, 30);
                var beat = seconds * (0.7f + own) + own * 40;
                canvas.Save();
                canvas.Translate(
                    (column + Noise.At(column, row, 31)) * spacing + shift.X + MathF.Sin(beat) * 36,
                    (row + Noise.At(column, row, 32)) * spacing + shift.Y + MathF.Cos(beat * 0.7f) * 22);
                canvas.Scale(0.6f + own * 0.4f);
                if (tumbles) canvas.RotateRadians(beat * 1.3f);
                Brush.Color = SKColors.White.Faded(tumbles ? 0.92f : 0.62f + 0.38f * MathF.Sin(beat * 2));
                thing.Draw(canvas, box, resolution, Brush);
                canvas.Restore();
            }
        }
    }
}
