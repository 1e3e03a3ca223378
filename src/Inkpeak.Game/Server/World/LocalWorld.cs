namespace Inkpeak.Game.Server;

/// <summary>
/// Simulates the one stage that the player is in. Gold, level, experience, hit points, mana and position live in the
/// role record alone, and the combat totals in the server's <see cref="RoleStats"/>: the world keeps no copy of either.
/// </summary>
public sealed partial class LocalWorld(LocalGameServer server)
{
    private const float FlushSeconds = 0.05f;

    private readonly StateBatch pendingState = new();
    private float stateFlushTimer;

    // Far above the uids of roles, and never reset, so that no two units of a run share one.
    private long nextMonsterUid = 200000;

    private StageGround? stage;

    /// <summary>False before the first stage and while the next one loads: nothing fights then.</summary>
    public bool IsRunning => stage is not null;

    private RoleData Role => server.Role;

    private Shuxingcls Attributes => Role.shuxingcls;

    private DataTableManager Tables => server.Tables;

    public void OnEnterStage(int stageId)
    {
        LeaveStage();
        if (Tables.Sys_SceneDBModel.GetDic(stageId) is not { } scene)
        {
            Log.Error($"[LocalWorld] 找不到场景配置: {stageId}");
            return;
        }

        stage = new StageGround(scene, server.Resources, ReportDamagedGrid);
        PlacePlayer(stage.PlayerStart());
        SpawnMonsters(stage);
    }

    /// <summary>Ends the stage and all that lasts only as long as it does. Buffs carry over.</summary>
    public void LeaveStage()
    {
        FlushState();
        stage = null;
        monsters.Clear();
        skillTimeDic.Clear();
        Pet = null;
        shield = null;
        nuSkillCD = 0;
        zengshangBuff = pojiaBuff = false;
    }

    /// <summary>Announces the player, then the living monsters.</summary>
    public void PushAllEnterUnits()
    {
        var living = monsters.Where(monster => monster.isAlive).Select(monster => monster.ToEnterUnit());
        Send(CMD.PshAOIInfo, new PshAOIInfo { enters = [PlayerToEnterUnit(), .. living] });

        // The client keeps its own player from stage to stage, and with it whatever it was last told.
        PushHasPet();
        SetRage(nuSkillCD);
        pendingState.Shield(Role.uid, shield is not null);
        PushAppearance();
    }

    public void Tick(float dt)
    {
        // Stays true while there is nothing to send, so the first change after a quiet spell leaves at once.
        stateFlushTimer += dt;
        var shouldFlush = stateFlushTimer >= FlushSeconds;

        TickRegeneration(dt);
        TickBuffs(dt);
        TickShield(dt);
        TickPoison(dt);
        if (stage is not null) TickMonsters(stage, dt, shouldFlush);
        TickPet(dt, shouldFlush);
        if (IsFloorCleared) OnTowerVictory();
        TickDongfu(dt);
        if (stage?.Scene is { worldType: WorldTypes.TimedInstance } scene) TickInstance(scene.Id, dt);

        if (!shouldFlush || !pendingState.HasItems) return;
        FlushState();
        stateFlushTimer = 0;
    }

    /// <summary>The world builds its bodies afresh, so it spares them the copy that the server's own pushes get.</summary>
    private void Send(CMD cmd, IRecord body) => server.SendToClient(new NetMsg(cmd, body));

    private void ReportDamagedGrid() =>
        server.Faduihuakuang("提示", "此地的地图文件已损坏，落脚之处可能有误。请重新安装游戏，存档不受影响。");

    private void FlushState()
    {
        if (pendingState.HasItems) Send(CMD.PshStateData, pendingState.Take());
    }

    /// <summary>Takes a unit off the client's stage. Never sent for one that lives on: it would fight unseen.</summary>
    private void PushGone(long uid) => Send(CMD.guaisiwang, new Guangsiwang { TargetID = uid });
}
