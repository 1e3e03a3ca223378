namespace Inkpeak.Game.Protocol;

/// <summary>The state of alchemy.</summary>
public sealed class PshDanyao : IRecord
{
    /// <summary>Seconds left.</summary>
    public int Liandanshengyushijian { get; set; }

    /// <summary>Whether a run is in progress.</summary>
    public bool IsLiandanzhong { get; set; }

    /// <summary>Success rate.</summary>
    public float Liandanchenggonglv { get; set; }
}
