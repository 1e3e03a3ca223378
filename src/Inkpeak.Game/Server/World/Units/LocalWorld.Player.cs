/*
 * Treats the role record as the player's unit, reading and writing position, hit points and mana
 * there. TickRegeneration restores points every three seconds or so, and TickMonsters calls
 * MonsterAttackPlayer when a swing lands. A hit passes through the shield, then the hit points,
 * and at 0 leads to PlayerDeath. Changes are reported through NoteProgress, and those to hit
 * points and mana also through PushHpMp.
 */
namespace Inkpeak.Game.Server;

/// <summary>The player as a unit: position, looks, regeneration, hits taken and death.</summary>
public sealed partial class LocalWorld
{
    internal const float PlayerMoveSpeed = 5;

    private readonly Interval regenClock = new(3);

    // The role counts whole points; what a small share of a hit leaves over is kept for the next one.
    private float hpFraction;
    private float mpFraction;

    public Vector2 PlayerPosition => new(Role.posX, Role.posY);

    public void UpdatePlayerPos(float x, float y)
    {
        (Role.posX, Role.posY) = (x, y);
        server.NoteProgress();
    }

    /// <summary>Shows the worn costume, title and wing on the role. To be called whenever one of them changes.</summary>
    public void PushAppearance()
    {
        // The flush also sends what was already waiting, such as the shield state that
        // PushAllEnterUnits adds just before.
        pendingState.Looks(Role.uid, Attributes);
        FlushState();
    }

    private void PlacePlayer(Vector2 position) => UpdatePlayerPos(position.X, position.Y);

    private EnterUnit PlayerToEnterUnit() => new()
    {
        uid = Role.uid,
        unitID = Role.unitID,
        unitType = UnitTypes.Player,
        teamType = TeamTypes.Neutal,
        level = Attributes.level,
        posX = Role.posX,
        posY = Role.posY,
        moveSpeed = PlayerMoveSpeed,
        nickName = Role.nickName,
        zuzhiName = Role.zuzhiName,
        hp = Attributes.Hp,
        basehp = Attributes.BaseHp,
        zhuanshengcishu = Attributes.zhuanshencishu,
        currentShizhuangId = Attributes.currentShizhuangId,
        chenghao = Attributes.currentChenghaoId,
        chibang = Attributes.currentChibangId,
    };

    private void TickRegeneration(float dt)
    {
        if (!regenClock.Elapses(dt)) return;
        var before = (Attributes.Hp, Attributes.Mp);
        // A role at 0 gets no hit points back, though its mana still recovers. The level shares
        // are whole-number divisions: level 7 adds 3 hit points and 2 mana.
        if (Attributes.Hp > 0) RestoreHp(server.Stats.Huixue + Attributes.level / 2);
        RestoreMp(server.Stats.Huilan + Attributes.level / 3);
        // At full points, or when the gain stayed below one point, there is nothing to send.
        if (before == (Attributes.Hp, Attributes.Mp)) return;
        server.NoteProgress();
        server.PushHpMp();
    }

    private void RestoreHp(float amount) => Attributes.Hp = Restored(Attributes.Hp, Attributes.BaseHp, amount, ref hpFraction);

    private void RestoreMp(float amount) => Attributes.Mp = Restored(Attributes.Mp, Attributes.BaseMp, amount, ref mpFraction);

    /// <summary>
    /// With 2.5 to restore and 0.75 left over, the gain is 3.25: 3 points are added and 0.25 is
    /// kept for next time.
    /// </summary>
    private static int Restored(int current, int maximum, float amount, ref float fraction)
    {
        var gain = amount + fraction;
        fraction = gain % 1;
        // The sum is made in long, so it cannot overflow before the maximum caps it.
        return (int)Math.Min(current + (long)gain, maximum);
    }

    private void RefillPlayer()
    {
        Attributes.Hp = Attributes.BaseHp;
        Attributes.Mp = Attributes.BaseMp;
        server.NoteProgress();
        server.PushHpMp();
    }

    private void MonsterAttackPlayer(Monster monster, bool shouldFlush)
    {
        var damage = monster.RollHit(server.Stats.Fangyu.Max);
        // Without a shield the full damage stands. A fresh level 5 shield takes 50 of 100 and lets
        // 50 through.
        damage = shield?.Soften(damage) ?? damage;
        // Stopping at 0 lets the death check below catch overkill: 30 points less 50 gives 0, not
        // -20.
        Attributes.Hp = Math.Max(Attributes.Hp - damage, 0);
        server.NoteProgress();
        // Hits between flush frames still cost points but are not shown as blows; PushHpMp reports
        // the new total either way.
        if (shouldFlush)
        {
            pendingState.Cast(monster.uid, monster.skillId, [Role.uid]);
            pendingState.Damage(Role.uid, damage, Attributes.Hp, monster.uid, monster.skillId);
        }

        server.PushHpMp();
        if (Attributes.Hp == 0) PlayerDeath();
    }

    /// <summary>Death costs nothing: the role wakes in town, whole.</summary>
    private void PlayerDeath()
    {
        // The death is flushed before the refill, so the client learns of it before the restored
        // points arrive. The refill precedes the teleport, so the role is whole when it leaves.
        pendingState.Death(Role.uid, killer: 0);
        FlushState();
        RefillPlayer();
        server.Teleport(StageIds.Town);
    }
}
