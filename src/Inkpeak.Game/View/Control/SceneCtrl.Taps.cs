namespace Inkpeak.Game.View;

/// <summary>Taps on the stage: the ground is walked to, a unit becomes the target, an NPC speaks, a drop is picked up.</summary>
public sealed partial class SceneCtrl
{
    private readonly EffectActor tapMarker = new EffectActor("tap-marker", StageLayer.Marks).Hidden();

    /// <summary>The unit that wears the target's mark.</summary>
    public CViewUnit? Marked { get; private set; }

    public void HandleInput(Vector2 inputPosition)
    {
        // The hero and the pet stand in the thick of every fight; they must not swallow taps meant for what is behind.
        var hit = App.Stage.Pick(inputPosition, static actor => IsTappable(actor) && actor.Get<CViewUnit>()?.IsCompany != true)
            ?? App.Stage.Pick(inputPosition, IsTappable);
        if (hit is null) TapGround(maincamera.ScreenToWorld(inputPosition));
        if (hit?.Get<CViewUnit>() is { } unit) GameEntry.RoleSYS.TargetUid = unit.Uid;
        if (hit?.Get<NpcScript>() is { } npc) GameEntry.NpcSys.ClickNpc(npc.npcId);
        if (hit?.Get<DiaoluoScipt>() is { } drop) GameEntry.BagSys.GetDiaoluo(drop.Uid);
    }

    private static bool IsTappable(Actor actor) => actor.Get<CViewUnit>() is not { unitStateType: UnitStateType.Dead };

    private void TapGround(Vector2 point)
    {
        SetTargetPosition(point);
        if (!Ismoving) return;
        (tapMarker.Position, tapMarker.Active) = (targetPosition, true);
        tapMarker.Play();
    }

    /// <summary>Many things choose the target; its mark is moved only here, so that none can leave a stale one.</summary>
    private void MarkTarget()
    {
        var target = GameEntry.RoleSYS.GetUnitByUid(GameEntry.RoleSYS.TargetUid);
        if (target == Marked) return;
        if (Marked is { IsLive: true }) Marked.jiantou.Active = false;
        Marked = target;
        Marked?.jiantou.Active = true;
    }
}
