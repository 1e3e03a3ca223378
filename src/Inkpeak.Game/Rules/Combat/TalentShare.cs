namespace Inkpeak.Game.Rules;

/// <summary>A talent and the share that it adds.</summary>
public readonly record struct TalentShare(int Talent, float Share)
{
    /// <summary>The share for a role that has lit <paramref name="talents"/>: all of it or none.</summary>
    public float For(IReadOnlyCollection<int> talents) => talents.Contains(Talent) ? Share : 0;
}
