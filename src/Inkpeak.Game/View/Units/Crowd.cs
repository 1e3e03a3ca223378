namespace Inkpeak.Game.View;

/// <summary>
/// Eases apart the bodies around the hero, which the rules let stand on one another. Only the pictures move: each unit
/// gets a <see cref="CViewUnit.Aside"/>, and its <see cref="CViewUnit.Position"/> stays where the server put it.
/// </summary>
public sealed class Crowd
{
    /// <summary>The farthest that a body is shown from its unit, in world units.</summary>
    public const float MostAside = 1.9f;

    private const float Radius = 8;

    // Comparing every pair of a horde would cost too much; the rest only keep clear of the hero.
    private const int MostPaired = 40;

    // Shares of the gap that are closed in a second. Pushing is much the stronger, so little overlap is left at rest.
    private const float PushRate = 14;
    private const float ReturnRate = 1.3f;
    private const float LongestStep = 1 / 20f;

    // The room kept between two bodies, as shares of their mean width and height. The hero has more, for blade and name.
    private static readonly Vector2 Room = new(1.2f, 0.8f);
    private static readonly Vector2 HerosRoom = new(1.7f, 1.25f);

    // Figures are tall and face sideways, so even one that stands straight behind another is mostly moved to the side.
    private const float LeastSideways = 0.7f;

    private readonly List<CViewUnit> near = [];

    public void Ease(UnitBody hero, Dictionary<long, CViewUnit> units)
    {
        var seconds = Math.Min(App.Time.Delta, LongestStep);
        foreach (var unit in units.Values)
        {
            if (unit is not CViewPlayerServer) continue;
            unit.Aside = unit.Aside.MovedToward(Vector2.Zero, (unit.Aside.Length() + 0.1f) * ReturnRate * seconds);
            if (Vector2.Distance(unit.Position, hero.Position) < Radius) near.Add(unit);
        }

        var share = PushRate * seconds;
        for (var i = 0; i < Math.Min(near.Count, MostPaired); i++)
        {
            for (var j = 0; j < i; j++)
            {
                var push = WayOut(near[i].Body, near[j].Body, Room) * share / 2;
                Nudge(near[i], push);
                Nudge(near[j], -push);
            }
        }
        foreach (var unit in near) Nudge(unit, WayOut(unit.Body, hero, HerosRoom) * share);
        near.Clear();
    }

    private static void Nudge(CViewUnit unit, Vector2 push)
    {
        if (push != Vector2.Zero) unit.Aside = Vector2.Zero.MovedToward(unit.Aside + push, MostAside);
    }

    /// <summary>The step that would take a body out of the oval around another; zero when it is clear of it.</summary>
    private static Vector2 WayOut(UnitBody body, UnitBody other, Vector2 room)
    {
        var reach = (body.Bulk + other.Bulk) / 2 * room;
        var place = (body.Position - other.Position) / reach;
        if (place.LengthSquared() is not < 1) return Vector2.Zero;
        var heading = place with { X = MathF.CopySign(Math.Max(MathF.Abs(place.X), LeastSideways), place.X) };
        return Vector2.Normalize(heading) * (1 - place.Length()) * reach;
    }
}
