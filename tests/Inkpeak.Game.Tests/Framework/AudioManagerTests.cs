/*
 * Exercises the audio manager in simulated time: reuse and release of effect sources, muting on
 * pause, and the change from one music track to another. Clips are silent buffers of a chosen
 * length, and the music's loudness is read from the mixer in decibels. The fade tests first put on
 * a track whose entity asks for a fade-out, so that the next PlayBGM has something to fade.
 */
namespace Inkpeak.Game.Tests;

public sealed class AudioManagerTests : IDisposable
{
    private readonly HeadlessGame game = TestGame.AtTitle();

    private static AudioManager Audio => GameEntry.Audio;

    private static float MusicDecibels => App.Audio.GetDecibels(AudioMixer.BGMVolume);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_reused_source_lasts_as_long_as_its_new_clip_needs()
    {
        var source = Audio.PlayAudio(Clip(0.1f));
        game.Run(0.3f);
        Assert.Same(source, Audio.PlayAudio(Clip(1.5f)));
        // This is 1.4 s into a 1.5 s clip; a release still timed for the earlier 0.1 s clip would
        // have stopped the source by now.
        game.Run(1.4f);
        Assert.True(source!.IsPlaying);
        GameEntry.Data.LocalPrefsDataMgr.SetInt(LocalPrefsDataMgr.EventName.GamePause, 1, 1);
        Assert.True(source.Mute);
        // The pause mutes the source but does not hold it: it still runs out and leaves the list.
        game.Run(1.7f);
        Assert.Empty(Audio.AudioSourceList);
    }

    [Fact]
    public void A_button_sounds_at_a_click_even_without_an_action()
    {
        App.Canvas.Add(PrimaryButton("敲").Centred());
        game.Tap("敲");
        Assert.Equal(CommonConst.button_sound, Assert.Single(Audio.AudioSourceList).Clip?.Name);
    }

    [Fact]
    public void Music_fades_out_and_in_and_keeps_a_volume_set_meanwhile()
    {
        var (old, next) = (PlayMusicThatFadesOut(), Clip(1));
        Audio.PlayBGM(next, isLoop: true, isFadeIn: true, 1);
        game.Run(0.6f);
        // At 0.6 s the change is under way: the old clip still plays, at a level already lowered.
        Assert.Same(old, Audio.BGMSource.Clip);
        Assert.InRange(MusicDecibels, -12, -2);
        // The new volume arrives in mid-fade. As decibels it is 20 × log10(0.0001) = -80, and the
        // fade-in must end there, not at the former level.
        Audio.SetBGMVolume(0.0001f);
        game.Run(3);
        Assert.Same(next, Audio.BGMSource.Clip);
        Assert.Equal(-80, MusicDecibels, 0.01f);
    }

    [Fact]
    public void A_pending_fade_never_starts_a_stale_track()
    {
        PlayMusicThatFadesOut();
        Audio.PlayBGM(Clip(1), isLoop: true, isFadeIn: true, 1);
        game.Run(0.5f);
        // A change is already pending when the fade-out is turned off and a third clip is asked
        // for. What is left of the first fade must neither replace that clip nor leave the level
        // below 0 dB.
        Audio.CurrBGMEntity!.IsFadeOut = 0;
        var latest = Clip(1);
        Audio.PlayBGM(latest, isLoop: true, isFadeIn: false, 1);
        game.Run(3);
        Assert.Equal((latest, true, 0), (Audio.BGMSource.Clip, Audio.BGMSource.IsPlaying, MusicDecibels));
    }

    [Fact]
    public void The_theme_starts_once_it_is_made_and_only_for_a_device()
    {
        Audio.PlayBGM(BGMName.maintheme1);
        game.Settle();
        Assert.Null(Audio.BGMSource.Clip);

        App.Audio.HasDevice = true;
        Audio.PlayBGM(BGMName.maintheme1);
        // The theme is made on another thread, so real time has to pass as well as game frames;
        // each poll runs one frame so that the finished clip can be taken up.
        Patience.Until(PlaysAfterAFrame, () => "the theme, which is made on another thread");
        Assert.Equal("maintheme1", Audio.BGMSource.Clip?.Name);

        bool PlaysAfterAFrame()
        {
            game.Step();
            return Audio.BGMSource.IsPlaying;
        }
    }

    /// <summary>
    /// The frame count is cut to a whole number before it is multiplied by the channels, so the
    /// buffer never ends in half a frame.
    /// </summary>
    private static AudioClip Clip(float seconds) =>
        new("clip", new float[(int)(seconds * AudioClip.SampleRate) * AudioClip.Channels]);

    /// <summary>
    /// The order matters: PlayBGM by name provides the CurrBGMEntity that is then marked to fade
    /// out, and the clip put on after it is the one that a later change has to fade.
    /// </summary>
    private static AudioClip PlayMusicThatFadesOut()
    {
        var clip = Clip(1);
        Audio.PlayBGM(BGMName.maintheme1);
        Audio.CurrBGMEntity!.IsFadeOut = 1;
        Audio.PlayBGM(clip, isLoop: true, isFadeIn: false, 1);
        return clip;
    }
}
