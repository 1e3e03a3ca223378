namespace Inkpeak.Game.Server;

/// <summary>Monsters: spawning, chasing, attacking and coming back.</summary>
public sealed partial class LocalWorld
{
    private const float GiveUpMargin = 5;
    private const float EdgeMargin = 1;

    private readonly List<Monster> monsters = [];

    /// <summary>Alive and dead, in spawn order.</summary>
    public IReadOnlyList<Monster> Monsters => monsters;

    private void SpawnMonsters(StageGround ground)
    {
        foreach (var (crowdId, count) in CommaList.Groups(ground.Scene.shuaguai))
        {
            if (Tables.guaiDBModel.GetDic(crowdId) is not { } row)
            {
                Log.Warning($"[LocalWorld] 找不到怪物配置: {crowdId}");
                continue;
            }

            for (var i = 0; i < count; i++) monsters.Add(new Monster(row, ground.SpawnPoint()) { uid = nextMonsterUid++ });
        }

        if (!IsTowerStage) return;
        foreach (var monster in monsters) monster.ScaleTo(new TowerFloor(Attributes.Pata + 1));
    }

    private void TickMonsters(StageGround ground, float dt, bool shouldFlush)
    {
        var player = PlayerPosition;

        // The player's death ends the stage in the middle of the walk.
        for (var i = monsters.Count - 1; i >= 0 && IsRunning; i--)
        {
            var monster = monsters[i];
            if (monster.isAlive)
            {
                if (UpdateMonsterAI(monster, ground, player, dt)) MonsterAttackPlayer(monster, shouldFlush);
                if (shouldFlush && IsRunning) monster.ReportStep(pendingState);
            }
            else if (!IsTowerStage)
            {
                HandleRespawn(monster, ground, dt);
            }
        }
    }

    /// <summary>One frame of a living monster; true when its swing lands.</summary>
    private static bool UpdateMonsterAI(Monster monster, StageGround ground, Vector2 player, float dt)
    {
        var distance = monster.DistanceTo(player);
        if (distance > monster.chaseRange + GiveUpMargin)
        {
            monster.attackTimer = 0;
            return false;
        }

        if (distance <= monster.attackRange) return monster.Swing(dt);
        if (monster.Pursues(distance) && monster.StepClock.Elapses(dt))
        {
            monster.StepToward(player, Monster.StepSeconds);
            monster.Position = ground.Inside(monster.Position, EdgeMargin);
        }

        return false;
    }

    private void HandleRespawn(Monster monster, StageGround ground, float dt)
    {
        // The first frame after the death only sets the countdown, which runs from the next.
        monster.RespawnSeconds = monster.RespawnSeconds - dt ?? monster.Row.fuhuoshijian;
        if (monster.RespawnSeconds > 0) return;

        // Its death may still be in the batch, and would take the new monster off the client's stage.
        FlushState();
        monster.Revive(ground.PointOr(monster.SpawnPoint));
        Send(CMD.PshAOIInfo, new PshAOIInfo { enters = [monster.ToEnterUnit()] });
    }

    private Monster? NearestMonster(Vector2 point, float within)
    {
        Monster? nearest = null;
        var least = float.MaxValue;
        foreach (var monster in monsters)
        {
            if (!monster.isAlive) continue;
            var distance = monster.DistanceTo(point);
            if (distance < least) (nearest, least) = (monster, distance);
        }

        return least <= within ? nearest : null;
    }
}
