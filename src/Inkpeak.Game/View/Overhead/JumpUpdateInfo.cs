namespace Inkpeak.Game.View;

/// <summary>One floating text: what it says and where on the stage it starts.</summary>
public readonly record struct JumpUpdateInfo(string jumpVal, JumpType jumpType, JumpAni jumpAni, Vector2 pos)
{
    /// <summary>Seconds for which it stays unseen, until the blow that it tells of has landed.</summary>
    public float Delay { get; init; }

    /// <summary>Whether it floats over the player's own role, whose wounds must not be taken for damage dealt.</summary>
    public bool IsOwn { get; init; }
}
