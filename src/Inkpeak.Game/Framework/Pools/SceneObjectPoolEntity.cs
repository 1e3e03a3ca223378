namespace Inkpeak.Game.Framework;

/// <summary>One pool group, which the table of templates names by its id.</summary>
public sealed record SceneObjectPoolEntity(byte PoolId, string PoolName)
{
    public const byte Stage = 1;
    public const byte Audio = 2;
    public const byte Interface = 3;

    public SpawnPool? Pool { get; internal set; }
}
