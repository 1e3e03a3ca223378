namespace Inkpeak.Game.Framework;

/// <summary>The source of one sound effect, which stays on a list for as long as it is out of its pool.</summary>
internal sealed class PooledSound : PoolObj
{
    private List<AudioSource>? list;

    public AudioSource Source { get; } = new();

    public void ListIn(List<AudioSource> playing)
    {
        list = playing;
        list.Add(Source);
    }

    protected override void OnCreate() => Node.AddComponent(Source);

    protected override void OnDeactivate() => list?.Remove(Source);
}
