/*
 * Plays one piece of background music at a time and fades it in and out. PlayBGM by name waits in
 * a routine until the clip has been made on another thread, then calls the overload that takes a
 * clip. That one stops the old music first and starts the new in the callback. The fields for the
 * routine and the fade let a later request stop them.
 */
namespace Inkpeak.Game.Framework;

// The background music and its fades.
public sealed partial class AudioManager
{
    /// <summary>
    /// Ten steps of 0.1 seconds make a fade of about one second.
    /// </summary>
    private const int FadeSteps = 10;
    private const float FadeStepSeconds = 0.1f;

    private TimeAction? fade;
    private float fadeLevel = 1;
    private Routine? preparing;

    public AudioSource BGMSource { get; } =
        new Node("BGMSource").AddComponent(new AudioSource { Group = AudioGroup.BGM, Priority = 0 });

    /// <summary>The music that was last asked for by name.</summary>
    public Sys_BGMEntity? CurrBGMEntity { get; private set; }

    public void PlayBGM(BGMName audioName) => PlayBGM(audioName.ToString());

    /// <summary>A track is slow to synthesise: it starts once it is ready, and is not made without a sound device.</summary>
    public void PlayBGM(string audioName)
    {
        if (GameEntry.DataTable.Sys_BGMDBModel.GetEntity(audioName) is not { } row)
        {
            GameEntry.LogError(LogCategory.Audio, $"CurrBGMEntity==null, audioName=={audioName}");
            return;
        }
        CurrBGMEntity = row;
        preparing?.Stop();
        if (App.Audio.HasDevice) preparing = GameEntry.Instance.StartRoutine(PlayWhenReady(row));
    }

    public void PlayBGM(AudioClip? clip, bool isLoop, bool isFadeIn, float entityVolume)
    {
        if (clip is null) return;
        StopBGM(() =>
        {
            (BGMSource.Clip, BGMSource.Loop, BGMSource.Volume) = (clip, isLoop, entityVolume);
            // Set before Play, so that music that fades in starts silent.
            SetFadeLevel(isFadeIn ? 0 : 1);
            BGMSource.Play();
            if (isFadeIn) Fade(to: 1, null);
        });
    }

    /// <summary>Also calls off whatever an earlier request was still going to start.</summary>
    public void StopBGM(Action? volumeOut = null)
    {
        preparing?.Stop();
        fade?.Stop();
        if (CurrBGMEntity is { IsFadeOut: not 0 } && BGMSource.IsPlaying) Fade(to: 0, Stop);
        else Stop();

        void Stop()
        {
            BGMSource.Stop();
            // A fade-out ends at level 0, so the level is put back for whatever plays next.
            SetFadeLevel(1);
            volumeOut?.Invoke();
        }
    }

    public void PauseBGM(bool isPause)
    {
        if (isPause) BGMSource.Pause();
        else BGMSource.Resume();
    }

    private IEnumerable<Wait> PlayWhenReady(Sys_BGMEntity row)
    {
        var making = GameEntry.Resource.ResourceLoaderManager.MakeInBackground<AudioClip>(row.AssetPath);
        while (!making.IsCompleted) yield return Wait.Frame;
        // Cleared first, because PlayBGM calls StopBGM, which would otherwise stop the very
        // routine that is running here.
        preparing = null;
        PlayBGM(LoadClip(row.AssetPath), row.IsLoop == 1, row.IsFadeIn == 1, row.Volume);
    }

    private void Fade(float to, Action? then)
    {
        // Starting from the present level avoids a jump: a fade-in stopped at 0.4 fades out from
        // 0.4.
        var from = fadeLevel;
        // The update takes the steps still left: fading from 1 to 0 with 7 left gives a level of
        // 0.7.
        fade = GameEntry.Time.Create(
            interval: FadeStepSeconds, loop: FadeSteps, unScaled: true,
            onUpdate: left => SetFadeLevel(float.Lerp(to, from, (float)left / FadeSteps)), onComplete: then);
    }

    private void SetFadeLevel(float level)
    {
        fadeLevel = level;
        // Hands the player's volume back unchanged, only to send its product with the new level to
        // the mixer.
        SetBGMVolume(BGMVolume);
    }
}
