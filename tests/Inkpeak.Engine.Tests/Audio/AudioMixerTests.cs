/*
 * Judges the mixer by the samples it would hand to a device. Sources play a constant level, so an
 * expected output is plain arithmetic on levels and volumes. Until a test listens there is no
 * device, and sounds then advance with the frames that are run.
 */
namespace Inkpeak.Engine.Tests;

public sealed class AudioMixerTests : EngineTest
{
    [Theory]
    [InlineData(AudioMixer.MasterVolume, -20, 0.06f)]
    [InlineData(AudioMixer.BGMVolume, -20, 0.24f)]
    [InlineData(AudioMixer.AudioVolume, AudioMixer.Silence, 0.4f)]
    [InlineData(AudioMixer.MasterVolume, float.NegativeInfinity, 0)]
    public void A_volume_turns_down_its_own_group(string parameter, float decibels, float level)
    {
        // The music gives 0.4, the second source 0.4 x 0.5 = 0.2 and the muted one nothing. -20 dB
        // is a tenth: on the master 0.6 becomes 0.06, on the music alone 0.04 + 0.2 = 0.24.
        Start(0.4f, source => source.Group = AudioGroup.BGM);
        Start(0.4f, source => source.Volume = 0.5f);
        Start(0.4f, source => source.Mute = true);
        App.Audio.SetDecibels(parameter, decibels);
        Assert.Equal(level, Listen()[^1], 0.001f);
    }

    [Fact]
    public void A_crowd_of_sounds_never_clips_and_the_least_important_go_unheard()
    {
        // Far below zero, so the mix would plunge if this one were heard among the louder crowd.
        Start(-1000, source => source.Priority = 200);
        for (var i = 0; i < AudioMixer.AudibleVoices; i++) Start(0.9f);
        Assert.All(Listen(), sample => Assert.InRange(sample, 0.99f, 1));
    }

    [Fact]
    public void A_placed_sound_leans_to_its_side_and_fades_with_distance()
    {
        var source = Start(1, source => source.WorldPosition = new Vector2(10, 0));
        // The first two samples are one moment, left then right: a sound on the right is twice as
        // loud there.
        Assert.Equal([0.25f, 0.5f], Listen()[..2]);
        source.WorldPosition = new Vector2(0, 21);
        Assert.Equal(0, Listen()[^1], 0.001f);
    }

    [Fact]
    public void With_no_device_sounds_pause_loop_and_end_on_the_frame_clock()
    {
        // Stopped game time must not stop the sounds.
        App.Time.Scale = 0;
        var (once, paused, looping) = (Start(1), Start(1), Start(1, source => source.Loop = true));
        Run(0.75f);
        paused.Pause();
        Run(0.5f);
        paused.Resume();
        // The first has had 1.25 of its one second. The paused one has had 0.75, so the next 0.3
        // ends it.
        Assert.Equal((false, true, true), (once.IsPlaying, paused.IsPlaying, looping.IsPlaying));

        Run(0.3f);
        looping.Node.Active = false;
        Assert.Equal((false, false), (paused.IsPlaying, looping.IsPlaying));
        Assert.All(Listen(), sample => Assert.Equal(0, sample));
    }

    /// <summary>Plays one second of a steady level.</summary>
    private static AudioSource Start(float level, Action<AudioSource>? change = null)
    {
        var source = App.Root.Add(new Node()).AddComponent<AudioSource>();
        source.Clip = new AudioClip("level", [.. Enumerable.Repeat(level, AudioClip.SampleRate * AudioClip.Channels)]);
        change?.Invoke(source);
        source.Play();
        return source;
    }

    /// <summary>The device's next tenth of a second, which is long enough for a change of volume to settle.</summary>
    private static float[] Listen()
    {
        App.Audio.HasDevice = true;
        Play();
        var samples = new float[AudioClip.SampleRate / 10 * AudioClip.Channels];
        App.Audio.Mix(samples);
        return samples;
    }
}
