namespace Inkpeak.Game.View;

/// <summary>The own player's walk, which taps, the joystick and auto-battle all steer.</summary>
public sealed partial class SceneCtrl
{
    public bool Ismoving { get; private set; }

    /// <summary>World units a second.</summary>
    public float moveSpeed { get; set; } = 5;

    public Vector2 targetPosition { get; private set; }

    /// <summary>Starts walking to a point, or to the nearest one inside the stage.</summary>
    public void SetTargetPosition(Vector2 position)
    {
        if (GameEntry.RoleSYS.IsFengxue) return;
        targetPosition = Inside(position);
        Ismoving = true;
    }

    /// <summary>What goes with one step: the stride, the mini-map and a throttled report to the server.</summary>
    public void MoveCharacter(Vector2 direction)
    {
        if (me is null || GameEntry.RoleSYS.IsFengxue) return;
        me.Animator.Walk(direction);
        if (direction == Vector2.Zero) return;
        GameEntry.EvtSvc.SendEvt(EvtID.FlashXIaoditu);
        GameEntry.RoleSYS.SyncMoveToServer(me.Position);
    }

    /// <summary>Ends a walk and tells the server where, since it judges every range by that.</summary>
    public void StopMove()
    {
        if (Ismoving && me is not null) GameEntry.RoleSYS.SyncMoveToServernoNeedSyncPosInfo(me.Position);
        Ismoving = false;
        animator?.Stand();
        GameEntry.EvtSvc.SendEvt(EvtID.FlashXIaoditu);
    }

    /// <summary>The joystick has been let go, or the stage is being left.</summary>
    public void StopMoveInput() => StopMove();

    private void Walk(UnitBody hero)
    {
        var direction = hero.Position.DirectionTo(targetPosition);
        hero.Position = hero.Position.MovedToward(targetPosition, moveSpeed * App.Time.Delta);
        if (hero.Position == targetPosition) StopMove();
        else MoveCharacter(direction);
    }
}
