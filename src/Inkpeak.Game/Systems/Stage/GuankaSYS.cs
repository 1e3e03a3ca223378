/*
 * Takes the player through a stage change as request, notice, load and report. OnEnterStage only
 * asks; the change begins when the server's notice reaches Jinruguanka, which resets the old
 * stage's state and starts a load unless one is under way. OnStageSceneLoaded then reports the
 * arrival, or loads the newer notice that came meanwhile. The field awaited links these steps:
 * while it is not null, a load is taken to be running.
 */
namespace Inkpeak.Game.Systems;

/// <summary>Moves the player from stage to stage: asks, loads what the server names, and reports the arrival.</summary>
public sealed partial class GuankaSYS : ILogic
{
    private const int FirstLine = 1;

    /// <summary>The newest notice whose stage has not been reported as entered.</summary>
    private NtfEnterStage? awaited;

    /// <summary>The stage that has finished loading; 0 before the first.</summary>
    public int stageID { get; private set; }

    /// <summary>Its line.</summary>
    public int xianlu { get; private set; }

    public void Init()
    {
        GameEntry.netSvc.RegistHandler<NtfEnterStage>(CMD.NtfEnterStage, Jinruguanka);
        GameEntry.netSvc.BattleLost += OnBattleLost;
    }

    public void OnEnterStage(int stageID) => OnEnterStage(FirstLine, stageID);

    public void OnEnterStage(int LineId, int stageID)
    {
        GameEntry.EvtSvc.SendEvt(EvtID.guaji);
        GameEntry.netSvc.SendMsg(CMD.ReqEnterStage, new ReqEnterStage { stageId = stageID, lineId = LineId });
    }

    public void OfferReturnToTown() => FormDialog.Confirm("是否确定返回主城？", () => OnEnterStage(StageIds.Town));

    /// <summary>
    /// Only stops movement input, despite the wider name, and does nothing while there is no
    /// SceneCtrl instance.
    /// </summary>
    public static void DisableAllAIComponents() => SceneCtrl.Instance?.StopMoveInput();

    private static Sys_SceneEntity? RowOf(NtfEnterStage ntf) => GameEntry.DataTable.Sys_SceneDBModel.GetDic(ntf.stageID);

    private void Jinruguanka(NtfEnterStage ntf)
    {
        // A notice without a table row is dropped before any state is touched; Load relies on this
        // when it uses the row unchecked.
        if (RowOf(ntf) is not { } row) return;
        LeaveStage();
        GameEntry.RoleSYS.DangqianStageId = ntf.stageID;

        // A TimedBattlefield row with a jishi of 300 sends 1 in both events; a Battlefield row
        // with the same jishi sends 0, then 1.
        var hasCountdown = row.jishi > 0 && row.worldType != WorldTypes.Battlefield;
        var isBattlefield = row.worldType is WorldTypes.Battlefield or WorldTypes.TimedBattlefield;
        GameEntry.EvtSvc.SendEvt(EvtID.Openjishi, hasCountdown ? 1 : 0);
        GameEntry.EvtSvc.SendEvt(EvtID.OpenRenzhan, isBattlefield ? 1 : 0);

        // Must be read before awaited is overwritten, or no load would ever start. If notices for
        // stages 6 and 7 arrive while 5 is loading, they only replace awaited, and 7 alone is
        // loaded next.
        var isLoading = awaited is not null;
        awaited = ntf;
        if (!isLoading) Load(ntf);
    }

    private void Load(NtfEnterStage ntf)
    {
        GameEntry.UI.OpenUIForm<FormLoading>();
        GameEntry.Scene.LoadSceneAction(RowOf(ntf)!.SceneName, () => OnStageSceneLoaded(ntf));
    }

    private void OnStageSceneLoaded(NtfEnterStage ntf)
    {
        if (awaited != ntf)
        {
            // The server named another stage meanwhile, and that is where the player must end up.
            if (awaited is not null) Load(awaited);
            return;
        }

        // Clearing this lets the next notice start its own load. The stage and line are set before
        // the report below, which is built from them.
        awaited = null;
        (stageID, xianlu) = (ntf.stageID, ntf.prefixID);
        GameEntry.MainSys.Flashxiaoditu();
        GameEntry.Event.Common.Dispatch(CommonEventId.LoadingSceneUpdate, 1f);
        GameEntry.netSvc.SendMsg(CMD.FinEnterStage, new FinEnterStage { mode = ntf.mode, prefixID = xianlu, stageID = stageID });
        SceneCtrl.Instance?.SetCameraBounds();
    }

    private void OnBattleLost()
    {
        LeaveStage();
        GameEntry.Scene.UnLoadAllScene();
    }

    /// <summary>
    /// Runs both for an accepted notice and when BattleLost fires, so no target or flag carries
    /// over. It leaves stageID and xianlu as they were until another load completes.
    /// </summary>
    private void LeaveStage()
    {
        DisableAllAIComponents();
        var role = GameEntry.RoleSYS;
        role.ClearCurrentStageRoles();
        role.TargetUid = 0;
        role.Ismofadun = false;
        role.IshasZhaohuanshou = false;
    }
}
