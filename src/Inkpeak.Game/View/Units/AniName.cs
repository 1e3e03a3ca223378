namespace Inkpeak.Game.View;

/// <summary>The motions that a unit's view can be asked to play.</summary>
public enum AniName
{
    idle,
    atk,
}
