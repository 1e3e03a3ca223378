namespace Inkpeak.Game.Server;

/// <summary>The magic shield: for a while it takes a share of every hit, until it has taken its fill.</summary>
internal sealed class MagicShield(int level)
{
    private readonly float share = Math.Min(level * 0.1f, 1);
    private float secondsLeft = level * 10;
    private int pool = level * 200;

    /// <summary>Counts its time down; true once that is over.</summary>
    public bool Expires(float dt) => (secondsLeft -= dt) <= 0;

    /// <summary>The damage that gets through.</summary>
    public int Soften(int damage)
    {
        var absorbed = Math.Min((int)(share * damage), pool);
        pool -= absorbed;
        return damage - absorbed;
    }
}
