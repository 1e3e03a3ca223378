namespace Inkpeak.Game.Systems;

// Tells the server where the own role stands.
public sealed partial class RoleSYS
{
    private const float forceSyncDistance = 0.1f;
    private const float forceSyncTime = 1000;

    private readonly NetMsg synMoveMsg = new(CMD.SynMovePos, new SynMovePos());
    private Vector2 lastPos;
    private DateTimeOffset lastSyncTime;

    /// <summary>Reports while walking: about once a second, and only after a real step.</summary>
    public void SyncMoveToServer(Vector2 position)
    {
        if (IsNeedSyncPosInfo(position)) SyncMoveToServernoNeedSyncPosInfo(position);
    }

    public bool IsNeedSyncPosInfo(Vector2 position) =>
        Vector2.Distance(position, lastPos) > forceSyncDistance
        && (App.Clock.GetUtcNow() - lastSyncTime).TotalMilliseconds > forceSyncTime;

    /// <summary>Reports at once.</summary>
    public void SyncMoveToServernoNeedSyncPosInfo(Vector2 position)
    {
        lastPos = position;
        lastSyncTime = App.Clock.GetUtcNow();
        var move = synMoveMsg.Body<SynMovePos>().moveItem;
        (move.posX, move.posY, move.dirX, move.moveSpeed) = (position.X, position.Y, position.X, moveSpeed);
        GameEntry.netSvc.SendMsg(synMoveMsg);
    }
}
