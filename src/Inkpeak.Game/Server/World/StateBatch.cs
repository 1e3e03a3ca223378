/*
 * Gathers unit changes as StateItems until LocalWorld sends them in one push. The recording
 * methods go through Add, which appends an item with its uid and type, and then fill in the
 * payload that goes with that type. LocalWorld checks HasItems before it calls Take, so no empty
 * push goes out.
 */
namespace Inkpeak.Game.Server;

/// <summary>The changes to units that wait for the next flush, in the order in which they happened.</summary>
internal sealed class StateBatch
{
    private readonly List<StateItem> items = [];

    public bool HasItems => items.Count > 0;

    /// <summary>Empties the batch into the body of a push.</summary>
    public PshStateData Take()
    {
        // The items are copied first, so clearing the list for reuse leaves the push intact.
        var push = new PshStateData { stateItems = [.. items] };
        items.Clear();
        return push;
    }

    /// <summary>
    /// Position and speed are read now, so a later step needs an item of its own.
    /// </summary>
    public void Move(WorldUnit unit, Vector2 direction) => Add(unit.uid, PushType.Move).moveItem = new MoveItem
    {
        posX = unit.Position.X,
        posY = unit.Position.Y,
        dirX = direction.X,
        dirY = direction.Y,
        moveSpeed = unit.moveSpeed,
    };

    public void Cast(long caster, int skillId, List<long> targets, string name = "") =>
        Add(caster, PushType.Skill).skillItem =
            new SkillItem { uid = caster, skillID = skillId, lockID = targets, skillName = name };

    /// <summary>
    /// The uid is that of the unit hit, and hpLeft is what remains after the hit, so callers
    /// subtract the damage first.
    /// </summary>
    public void Damage(long uid, int amount, int hpLeft, long caster, int skillId) =>
        Add(uid, PushType.HPDamage).hpDamageItem =
            new HPDamageItem { hpVar = amount, hpValue = hpLeft, casterUid = caster, skillID = skillId };

    /// <summary>
    /// Shares its push type with Damage; Isjiaxue tells the two apart, and the unit stands as its
    /// own caster.
    /// </summary>
    public void Heal(long uid, int amount, int hp, int skillId) =>
        Add(uid, PushType.HPDamage).hpDamageItem =
            new HPDamageItem { hpVar = amount, hpValue = hp, casterUid = uid, skillID = skillId, Isjiaxue = true };

    public void Death(long uid, long killer) =>
        Add(uid, PushType.UnitState).unitStateItem = new UnitStateItem { state = UnitStateType.Dead, casterUid = killer };

    public void Poison(long uid, bool poisoned) =>
        Add(uid, PushType.Zhongdu).zhongduState = new ZhongduState { IszhongDu = poisoned };

    public void Shield(long uid, bool raised) => Add(uid, PushType.Mofadun).MofadunState = new MofadunState { IsKaiqi = raised };

    public void Looks(long uid, Shuxingcls worn)
    {
        Add(uid, PushType.shizhuang).ShizhuangState = new ShizhuangState { shizhuangId = worn.currentShizhuangId };
        Add(uid, PushType.chenghao).ChenghaoState = new ChenghaoState { chenghaoId = worn.currentChenghaoId };
        Add(uid, PushType.chibang).ChibangState = new ChibangState { chibangId = worn.currentChibangId };
    }

    /// <summary>
    /// The item is in the list before its payload is set; the caller completes that same object
    /// through the returned reference.
    /// </summary>
    private StateItem Add(long uid, PushType type)
    {
        var item = new StateItem { uid = uid, pushType = type };
        items.Add(item);
        return item;
    }
}
