/*
 * Compares distances once a frame instead of relying on outside collision events. OnFrame first
 * drops the units that have left or are no longer live, then goes through the scene's units: a new
 * one is reported as entering, and one already inside as staying. Leaving raises no callback.
 */
namespace Inkpeak.Game.Frontend;

/// <summary>Reports the units that enter a circle around its actor, and how long they have stayed.</summary>
/// <param name="radius">In world units.</param>
public sealed class GuideTrigger(float radius) : Component
{
    private readonly List<Actor> inside = [];
    private float _tempTime;

    public Action<Actor>? TriggerEnter { get; set; }

    public Action<Actor, float>? TriggerStay { get; set; }

    public void OnVolumeEnter(Actor collider)
    {
        inside.Add(collider);
        TriggerEnter?.Invoke(collider);
    }

    public void OnVolumeStay(Actor collider)
    {
        _tempTime += App.Time.Delta;
        TriggerStay?.Invoke(collider, _tempTime);
    }

    public void OnVolumeExit(Actor collider)
    {
        inside.Remove(collider);
        _tempTime = 0;
    }

    protected override void OnFrame()
    {
        // Runs backwards because OnVolumeExit removes the unit from the list being walked.
        for (var i = inside.Count - 1; i >= 0; i--)
        {
            if (!Holds(inside[i])) OnVolumeExit(inside[i]);
        }

        // Without a scene there are no units to test.
        var units = SceneCtrl.Instance?.Units.Children ?? [];
        for (var i = 0; i < units.Count; i++)
        {
            if (units[i] is not Actor unit || !Holds(unit)) continue;
            if (inside.Contains(unit)) OnVolumeStay(unit);
            else OnVolumeEnter(unit);
        }
    }

    /// <summary>
    /// A unit exactly on the radius counts as inside. The component must sit on an Actor, or the
    /// cast throws.
    /// </summary>
    private bool Holds(Actor unit) => unit.IsLive && Vector2.Distance(unit.WorldPosition, ((Actor)Node).WorldPosition) <= radius;
}
