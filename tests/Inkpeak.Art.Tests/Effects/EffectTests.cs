/*
 * Draws effects on small bitmaps to check that each one in the library shows, then ends in time
 * unless it loops, and that replaying one allocates no managed memory.
 */
namespace Inkpeak.Art.Tests;

public sealed class EffectTests
{
    [Fact]
    public void Effects_show_then_end_within_a_second_unless_they_loop() => Assert.All(EffectLibrary.All, entry =>
    {
        var effect = entry.Value();
        var loops = entry.Key.StartsWith("fly-") || entry.Key is "target-ring" or "drop-glint";

        Assert.True(loops ? float.IsInfinity(effect.Duration) : effect.Duration <= 1, $"lasts {effect.Duration} s");
        Assert.True(Shows(effect, 0.1f));
        // Loops must still show after a minute; the others must be blank a millisecond past their
        // duration.
        Assert.Equal(loops, Shows(effect, loops ? 61.3f : effect.Duration + 0.001f));
    });

    [Fact]
    public void Playing_an_effect_again_allocates_nothing()
    {
        using var bitmap = new SKBitmap(64, 64);
        using var canvas = new SKCanvas(bitmap);
        var effect = ArtLibrary.Assets.Get<IEffect>("hit-tempest");
        void Play()
        {
            for (var seconds = 0f; seconds < 1; seconds += 0.05f) effect.Draw(canvas, seconds);
        }

        // This first play is not measured, which keeps one-time costs such as JIT compilation out
        // of the count.
        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static bool Shows(IEffect effect, float seconds)
    {
        using var bitmap = new SKBitmap(160, 240);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(80, 160);
        // At quarter scale the bitmap spans 640 by 960 units, from -320 to 320 across and -640 to
        // 320 down.
        canvas.Scale(0.25f);
        effect.Draw(canvas, seconds);
        return bitmap.Pixels.Any(pixel => pixel.Alpha > 0);
    }
}
