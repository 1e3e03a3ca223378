namespace Inkpeak.Tools;

// Short cuts on the stage, for when the walk is not the point.
public sealed partial class HeadlessGame
{
    /// <summary>The own player's body.</summary>
    public UnitBody Hero => SceneCtrl.Instance?.me ?? throw new InvalidOperationException("The role has entered no stage.");

    /// <summary>Has the server send the role to a stage, whatever that would ask of a player, and waits for it.</summary>
    public HeadlessGame EnterStage(int stageId)
    {
        GameEntry.Server.Teleport(stageId);
        return Step().RunUntil(() => GameEntry.Server.world.IsRunning).Settle();
    }

    /// <summary>Moves the role with no walk, on both sides.</summary>
    public HeadlessGame PutHeroAt(Vector2 position)
    {
        Hero.Position = position;
        SceneCtrl.Instance?.Arrive();
        GameEntry.RoleSYS.SyncMoveToServernoNeedSyncPosInfo(position);
        return Settle();
    }
}
