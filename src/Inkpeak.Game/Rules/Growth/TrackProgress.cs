namespace Inkpeak.Game.Rules;

/// <summary>A level and the experience inside it, on the curve that cutting, hat, treasure and inner pill share.</summary>
public readonly record struct TrackProgress(int Level, int Exp)
{
    private const int ExpPerLevel = 500;

    /// <summary>The experience that completes the level.</summary>
    public int Threshold => ExpPerLevel * (Level + 1);

    /// <summary>Adds experience; whatever is left over at the cap stays as experience.</summary>
    public TrackProgress Gain(long exp, int cap)
    {
        var now = this with { Exp = Amounts.Add(Exp, exp) };
        while (now.Level < cap && now.Exp >= now.Threshold) now = new(now.Level + 1, now.Exp - now.Threshold);
        return now;
    }

    /// <summary>How many pieces of a feed it takes to reach a higher level.</summary>
    public int PiecesToReach(int level, int expEach)
    {
        var missing = -Exp;
        for (var step = this; step.Level < level; step = new(step.Level + 1, 0)) missing += step.Threshold;
        return (Math.Max(missing, 0) + expEach - 1) / expEach;
    }
}
