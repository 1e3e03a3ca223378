/*
 * Plays effects through pooled sources and sends the volumes to the mixer. Init attaches the music
 * source, applies the three stored volumes and follows their changes; until then the volume
 * properties are 0. PlayAudio by name finds the table row and its clip, and the overload for clips
 * spawns a sound, sets up its source, plays it and schedules its return. The list of playing
 * effects is what a game pause mutes.
 */
namespace Inkpeak.Game.Framework;

/// <summary>Plays the music and the sound effects, at the player's volumes.</summary>
public sealed partial class AudioManager
{
    private const int MiddlePriority = 128;
    private const int CullDelay = 10;
    private const float LifeInClipLengths = 2;

    private readonly Template AudioSourceTemplate = Template.Of<PooledSound>("AudioSource");
    private readonly List<AudioSource> playing = [];

    /// <summary>Linear, from 0 to 1, as are the other two.</summary>
    public float MasterVolume { get; private set; }

    public float BGMVolume { get; private set; }

    public float AudioVolume { get; private set; }

    /// <summary>The effects that have not gone back to the pool yet.</summary>
    public IReadOnlyList<AudioSource> AudioSourceList => playing;

    public void Init()
    {
        GameEntry.Instance.Node.Add(BGMSource.Node);
        var settings = GameEntry.Data.LocalPrefsDataMgr;
        Follow(LocalPrefsDataMgr.EventName.MasterVolume, SetMasterVolume);
        Follow(LocalPrefsDataMgr.EventName.BGMVolume, SetBGMVolume);
        Follow(LocalPrefsDataMgr.EventName.AudioVolume, SetAudioVolume);
        settings.AddEventListener(LocalPrefsDataMgr.EventName.GamePause, OnGamePause);

        void Follow(LocalPrefsDataMgr.EventName key, Action<float> apply)
        {
            // The listener ignores what the event carries and reads the setting again, so the
            // stored value is what counts.
            settings.AddEventListener(key, _ => apply(settings.GetFloat(key)));
            // Applied once by hand, so that the stored volume holds before any change is reported.
            apply(settings.GetFloat(key));
        }
    }

    public void SetMasterVolume(float volume) => SetMixer(AudioMixer.MasterVolume, MasterVolume = volume);

    /// <summary>
    /// The property keeps the player's own value and only the mixer gets the faded one: 0.8 at a
    /// fade level of 0.5 sends 0.4.
    /// </summary>
    public void SetBGMVolume(float volume) => SetMixer(AudioMixer.BGMVolume, (BGMVolume = volume) * fadeLevel);

    public void SetAudioVolume(float volume) => SetMixer(AudioMixer.AudioVolume, AudioVolume = volume);

    /// <param name="point">Where on the stage it sounds; null for everywhere.</param>
    public AudioSource? PlayAudio(AudioName audioName, Vector2? point = null) => PlayAudio(Enum.GetName(audioName) ?? "", point);

    public AudioSource? PlayAudio(string audioName, Vector2? point = null)
    {
        if (GameEntry.DataTable.Sys_AudioDBModel.GetEntity(audioName) is { } row)
        {
            return PlayAudio(LoadClip(row.AssetPath), point, row.Volume, row.Priority);
        }
        Log.Warning($"There is no sound '{audioName}'.");
        return null;
    }

    public AudioSource? PlayAudio(AudioClip? clip, float volume, int priority = MiddlePriority) =>
        PlayAudio(clip, null, volume, priority);

    public AudioSource? PlayAudio(AudioClip? clip, Vector2? point = null, float volume = 1, int priority = MiddlePriority)
    {
        // LoadClip has already logged a missing clip, so a null passes quietly here.
        if (clip is null) return null;
        var pool = GameEntry.Pool.SceneObjectPool;
        if (pool.Spawn(AudioSourceTemplate, null, SceneObjectPoolEntity.Audio, true, 0, CullDelay) is not PooledSound sound)
        {
            Log.Error("audioSource==null");
            return null;
        }

        var source = sound.Source;
        (source.Clip, source.Volume, source.Priority, source.WorldPosition) = (clip, volume, priority, point);
        // A reused source may still be muted from a pause during its last use.
        source.Mute = source.Loop = false;
        source.Play();
        // This class does not add to the list or remove from it; it hands the list to the sound.
        sound.ListIn(playing);
        // A clip of length 3 is despawned after 6, which leaves room beyond its end.
        sound.DespawnAfter(LifeInClipLengths * clip.Length);
        return source;
    }

    private static AudioClip? LoadClip(string path) => GameEntry.Resource.ResourceLoaderManager.LoadMainAsset<AudioClip>(path);

    /// <summary>
    /// Turns a linear volume into decibels: 1 gives 0, 0.1 gives -20, and 0 gives negative
    /// infinity. Max keeps a negative volume from becoming NaN.
    /// </summary>
    private static void SetMixer(string parameter, float volume) =>
        App.Audio.SetDecibels(parameter, 20 * MathF.Log10(Math.Max(0, volume)));

    private void OnGamePause(object? userData)
    {
        // A value of 1 mutes and any other unmutes. The music is not in this list, so it is left
        // alone, and the effects run on silently.
        foreach (var source in playing) source.Mute = objectUtil.ToInt(userData) == 1;
    }
}
