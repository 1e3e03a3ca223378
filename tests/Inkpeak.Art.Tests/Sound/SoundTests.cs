/*
 * Checks the samples of the library's audio clips for loudness, length and clicks. Peak gives the
 * loudest sample of a stretch and SteepestStep the largest jump within a channel, which is how a
 * click would show.
 */
namespace Inkpeak.Art.Tests;

public sealed class SoundTests
{
    private const int SamplesToASecond = AudioClip.SampleRate * AudioClip.Channels;

    [Fact]
    public void All_sounds_at_their_loudest_together_do_not_clip()
    {
        var clips = ArtLibrary.Assets.Names<AudioClip>().Select(Clip).ToList();

        Assert.All(clips, clip => Assert.True(clip.Samples.All(float.IsFinite) && Peak(clip.Samples) > 0.1f, clip.Name));
        // Adding up the peaks takes the worst case, in which they all fall on the same sample:
        // peaks of 0.5, 0.3 and 0.2 just fit.
        Assert.InRange(clips.Sum(clip => Peak(clip.Samples)), 0, 1);
    }

    [Fact]
    public void The_theme_lasts_a_minute_and_plays_on_across_its_seam()
    {
        var theme = Clip("maintheme1");
        var before = theme.Samples[^200..];
        // The first sample of each channel is put after the theme's last 200, so the steepest step
        // now takes in the jump from end to start.
        float[] across = [.. before, .. theme.Samples[..AudioClip.Channels]];

        Assert.True(theme.Length >= 60);
        Assert.InRange(SteepestStep(across), 0, SteepestStep(before) * 1.5f);
        Assert.True(Peak(before) > 0.001f, "The last notes should still ring at the seam.");
        // The last stretch is left out, as it may be shorter than two seconds.
        Assert.All(theme.Samples.Chunk(2 * SamplesToASecond).SkipLast(1), stretch => Assert.True(Peak(stretch) > 0.05f));
    }

    [Theory]
    [InlineData("button_sound")]
    [InlineData("attackyinyue")]
    public void An_effect_is_short_and_starts_and_ends_without_a_click(string name)
    {
        var effect = Clip(name);

        Assert.InRange(effect.Length, 0.05f, 0.3f);
        Assert.InRange(Peak([effect.Samples[0], effect.Samples[^1]]), 0, 0.001f);
    }

    private static AudioClip Clip(string name) => ArtLibrary.Assets.Get<AudioClip>(name);

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    /// <summary>
    /// Channels are interleaved, so a sample is compared with the one a whole frame later, which
    /// belongs to the same channel.
    /// </summary>
    private static float SteepestStep(float[] samples) =>
        samples.Zip(samples.Skip(AudioClip.Channels), (a, b) => Math.Abs(a - b)).Max();
}
