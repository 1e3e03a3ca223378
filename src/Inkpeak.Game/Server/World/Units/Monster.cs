namespace Inkpeak.Game.Server;

/// <summary>One monster of the stage. It keeps its place in the world, alive or dead, until the stage is left.</summary>
public sealed class Monster : WorldUnit
{
    internal const float StepSeconds = 0.3f;

    private const int AggressiveAi = 1;
    private const int HitPointsPerLevel = 100;
    private const float ProvokedSwing = 0.01f;

    internal Monster(guaiEntity row, Vector2 spawnPoint)
    {
        Row = row;
        Position = SpawnPoint = spawnPoint;
        name = row.name;
        hp = maxHp = row.hp;
        fangyu = row.fangyu;
        gongjiMin = row.gongjixiaxian;
        gongjiMax = row.gongjishangxian;
        skillId = row.skill;
        moveSpeed = PositiveOr(row.yisu, 2);
        attackRange = PositiveOr(row.gongjifanwei, 1);
        chaseRange = PositiveOr(row.zuijifanwei, 5);
        attackSpeed = PositiveOr(row.gongjisudu, 3);
    }

    public guaiEntity Row { get; }

    public Vector2 SpawnPoint { get; }

    /// <summary>Its kind: the id of its table row.</summary>
    public int crowdID => Row.Id;

    public bool isBoss => Row.isboss == 1;

    public bool isAlive { get; private set; } = true;

    /// <summary>Poison: ticks left.</summary>
    public int zhongdushijian { get; set; }

    /// <summary>Poison: damage of each tick.</summary>
    public int zhongduweili { get; set; }

    /// <summary>The countdown to its return; null from its death until the first frame that sets it.</summary>
    internal float? RespawnSeconds { get; set; }

    internal Interval StepClock { get; } = new(StepSeconds);

    /// <summary>Whether it goes for a player at this distance: it has a swing under way, or attacks on sight.</summary>
    internal bool Pursues(float distance) =>
        attackTimer > 0 || (Row.aiId == AggressiveAi && distance <= Row.zhudonggongjifanwei && distance <= chaseRange);

    /// <summary>Makes it fight back. A swing under way goes on, or quick skills would keep it from ever landing one.</summary>
    internal void Provoke() => attackTimer = Math.Max(attackTimer, ProvokedSwing);

    internal void Die()
    {
        isAlive = false;
        zhongdushijian = 0;
        RespawnSeconds = null;
    }

    internal void Revive(Vector2 position)
    {
        isAlive = true;
        hp = maxHp;
        Position = position;
        attackTimer = 0;
    }

    internal void ScaleTo(TowerFloor floor)
    {
        hp = maxHp += floor.ExtraHitPoints;
        gongjiMin = floor.MinAttack;
        gongjiMax = floor.MaxAttack;
        fangyu = floor.Defence;
    }

    internal EnterUnit ToEnterUnit() =>
        Announce(crowdID, UnitTypes.Monster, TeamTypes.Neutal, Math.Max(maxHp / HitPointsPerLevel, 1));

    private static float PositiveOr(float value, float fallback) => value > 0 ? value : fallback;
}
