namespace Inkpeak.Game.Server;

/// <summary>Travel: the server names a stage, and the world changes when the client reports it loaded.</summary>
public sealed partial class LocalGameServer
{
    private const int FirstLine = 1;

    /// <summary>A stage in the form of <see cref="RoleData.lastRid"/>: the line above, the stage id below.</summary>
    public static ulong RidOf(int stageId) => (ulong)FirstLine << 32 | (uint)stageId;

    /// <summary>Sends the client to a stage; the one it leaves stops fighting.</summary>
    public void Teleport(int stageId, int line = FirstLine) => SendToStage(EnterStageMode.Teleport, stageId, line);

    private void PushEnterStage() => SendToStage(EnterStageMode.Login, KnownOrTown((int)(uint)Role.lastRid), FirstLine);

    private void SendToStage(EnterStageMode mode, int stageId, int line)
    {
        // The client stays where it is when the stage is unknown, so the world must go on.
        if (StageRow(stageId) is not null) world.LeaveStage();
        Send(CMD.NtfEnterStage, new NtfEnterStage { mode = mode, prefixID = line, stageID = stageId });
    }

    private void HandleReqEnterStage(ReqEnterStage request) => Teleport(request.stageId, Math.Max(FirstLine, request.lineId));

    private void HandleFinEnterStage(FinEnterStage request)
    {
        Role.lastRid = RidOf(request.stageID);
        RemoveExpiredCostumes();
        SaveRoleData();
        RecalcStats();
        world.OnEnterStage(request.stageID);
        world.PushAllEnterUnits();

        PushHpMp();
        PushJinbi();
        PushYuanbao();
        PushExp();
        PushShenchuan();
        PushSkill();
        PushBag();
        PushQianzhuang();
        PushShuxing();
        Handlers.PushAllInitialData();
        PushInstanceTime(request.stageID);
    }

    private void PushInstanceTime(int stageId)
    {
        if (StageRow(stageId)?.worldType != WorldTypes.TimedInstance) return;
        var left = world.InstanceSeconds(stageId);
        if (left > 0) Send(CMD.PshfubenJishi, new Pshfubenjishi { Jishi = left });
    }

    private void HandleSynMovePos(SynMovePos request)
    {
        if (request.moveItem is { } move) world.UpdatePlayerPos(move.posX, move.posY);
    }

    private int KnownOrTown(int stageId) => stageId > StageIds.Town && StageRow(stageId) is not null ? stageId : StageIds.Town;

    private Sys_SceneEntity? StageRow(int stageId) => Tables.Sys_SceneDBModel.GetDic(stageId);
}
