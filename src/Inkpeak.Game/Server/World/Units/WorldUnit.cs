namespace Inkpeak.Game.Server;

/// <summary>A unit that the world moves and fights with: a monster or a summoned beast.</summary>
public abstract class WorldUnit
{
    private const float TouchingDistance = 0.00001f;

    private Vector2? unreportedStep;

    public required long uid { get; init; }
    public string name { get; protected init; } = "";
    public int hp { get; set; }
    public int maxHp { get; protected set; }
    public int fangyu { get; protected set; }
    public int gongjiMin { get; protected set; }
    public int gongjiMax { get; protected set; }
    public float moveSpeed { get; protected init; }
    public float attackRange { get; protected init; }
    public float chaseRange { get; protected init; }

    /// <summary>Seconds between hits.</summary>
    public float attackSpeed { get; protected init; }

    /// <summary>The skill whose effects its hits show.</summary>
    public int skillId { get; protected init; }

    /// <summary>Seconds into the present swing.</summary>
    public float attackTimer { get; set; }

    public Vector2 Position { get; set; }

    public float DistanceTo(Vector2 point) => Vector2.Distance(Position, point);

    /// <summary>Carries the swing on; true when it lands.</summary>
    internal bool Swing(float dt)
    {
        attackTimer += dt;
        if (attackTimer < attackSpeed) return false;
        attackTimer = 0;
        return true;
    }

    /// <summary>A hit always does at least one point of damage.</summary>
    internal int RollHit(int defence) => Math.Max(Dice.Between(gongjiMin, gongjiMax) - defence, 1);

    /// <summary>Runs at twice <see cref="moveSpeed"/>, straight through whatever is in the way.</summary>
    internal void StepToward(Vector2 goal, float seconds)
    {
        var distance = DistanceTo(goal);
        if (distance <= TouchingDistance) return;
        var direction = (goal - Position) / distance;
        Position += direction * (moveSpeed * 2 * seconds);
        unreportedStep = direction;
    }

    /// <summary>A step taken between two flushes is reported late, so the client never keeps a stale position.</summary>
    internal void ReportStep(StateBatch batch)
    {
        if (unreportedStep is { } direction) batch.Move(this, direction);
        unreportedStep = null;
    }

    protected EnterUnit Announce(long unitId, UnitTypes type, TeamTypes team, int level) => new()
    {
        uid = uid,
        unitID = unitId,
        unitType = type,
        teamType = team,
        level = level,
        posX = Position.X,
        posY = Position.Y,
        moveSpeed = moveSpeed,
        nickName = name,
        hp = hp,
        basehp = maxHp,
    };
}
