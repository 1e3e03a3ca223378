namespace Inkpeak.Game.View;

/// <summary>Holds the floating texts and gives each a place where it covers no other, so that a crowd stays readable.</summary>
public sealed class FloatingTexts() : Actor(nameof(FloatingTexts))
{
    // In multiples of the text's own size, nearest first.
    private static readonly Vector2[] Places =
    [
        new(0, 0), new(0, 0.5f), new(0, 1.05f), new(0, -1.05f),
        new(1.1f, 0), new(-1.1f, 0), new(1.1f, -1.05f), new(-1.1f, -1.05f),
    ];

    private readonly List<Lane> taken = [];
    private double othersNameGoneAt;

    /// <summary>
    /// Damage dealt and healing always show. The rest gives way in a crowd: the role's own wounds and skill names when
    /// every place is taken, and the skill names of others unless the first is free and no such name is in the air.
    /// </summary>
    public void Show(JumpUpdateInfo info)
    {
        if (!App.Stage.Camera.View.Contains(World.ToPicture(info.pos - Vector2.UnitY))) return;
        taken.RemoveAll(static lane => lane.Start + JumpNumTemplate.LifeSeconds < App.Time.Now);

        var (isName, size) = (info.jumpType == JumpType.normal, JumpNumTemplate.SizeOf(info));
        var wanted = new Lane(info.pos, size, App.Time.Now + info.Delay);
        var (isOthersName, isWound) = (isName && !info.IsOwn, info.IsOwn && info.jumpType == JumpType.SkillDamage);
        if (isOthersName && App.Time.Now < othersNameGoneAt) return;
        var free = FindRoom(wanted, tries: isOthersName ? 1 : Places.Length);
        if (free is null && (isName || isWound)) return;

        if (isOthersName) othersNameGoneAt = App.Time.Now + JumpNumTemplate.LifeSeconds;
        taken.Add(free ?? wanted);
        StageTemplates.Spawn<JumpNumTemplate>(nameof(JumpNumTemplate), this)?.Show(info with { pos = taken[^1].Origin });
    }

    public void Sweep()
    {
        taken.Clear();
        StageTemplates.DespawnChildren(this);
    }

    private Lane? FindRoom(Lane wanted, int tries)
    {
        for (var i = 0; i < tries; i++)
        {
            var lane = wanted with { Origin = wanted.Origin + Places[i] * wanted.Size };
            if (IsFree(lane)) return lane;
        }
        return null;
    }

    private bool IsFree(in Lane lane)
    {
        foreach (var other in taken)
        {
            var risen = (float)(lane.Start - other.Start) * JumpNumTemplate.RiseSpeed;
            var gap = Vector2.Abs(other.Origin + new Vector2(0, risen) - lane.Origin);
            if (Vector2.LessThanAll(gap, (lane.Size + other.Size) / 2)) return false;
        }
        return true;
    }

    private readonly record struct Lane(Vector2 Origin, Vector2 Size, double Start);
}
