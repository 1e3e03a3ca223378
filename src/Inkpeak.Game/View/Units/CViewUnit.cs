namespace Inkpeak.Game.View;

/// <summary>
/// Shows one unit of the stage on a pooled <see cref="UnitBody"/>, as the server's state items tell. Every unit gets a
/// view of its own, so a view that is no longer live never stands for the body's next unit.
/// </summary>
public abstract partial class CViewUnit : Component
{
    public long Uid { get; set; }

    public UnitTypes UnitType { get; set; }

    public UnitStateType unitStateType { get; set; }

    /// <summary>A monster's table row.</summary>
    public long BiaogeId { get; set; }

    /// <summary>What a drop holds.</summary>
    public ItemCls? ItemData { get; set; }

    /// <summary>Where the unit entered.</summary>
    public Vector2 LogicPos { get; set; }

    public float MoveSpeed { get; set; }

    public string NickName { get; set; } = "";

    /// <summary>The guild's name.</summary>
    public string zuzhiName { get; set; } = "";

    /// <summary>How often the unit has been reborn.</summary>
    public int Zhuangshengcishu { get; set; }

    public int Hp { get; set; }

    public int baseHp { get; set; }

    /// <summary>The worn title; 0 for none.</summary>
    public int chenghao { get; set; }

    public UnitBody Body => (UnitBody)Node;

    /// <summary>Where the unit stands now, in world units.</summary>
    public Vector2 Position => Node.Position - Aside;

    /// <summary>How far from <see cref="Position"/> the <see cref="Crowd"/> shows the body.</summary>
    public Vector2 Aside
    {
        get;
        set => (Node.Position, field) = (Position + value, value);
    }

    /// <summary>A boss, whose plate chooses its place before those of the common monsters.</summary>
    public bool IsBoss { get; protected set; }

    /// <summary>Whether a part of the interface hides the figure, which then fades with its plate.</summary>
    public bool IsUnderInterface { get; set; }

    public bool IsAlive => unitStateType != UnitStateType.Dead && Hp > 0;

    /// <summary>The own role or a pet: never something to fight.</summary>
    public bool IsCompany => IsSelfPlayer() || UnitType == UnitTypes.Chongwu;

    public Animator animator => Body.Animator;

    /// <summary>The overhead bar; a drop has none.</summary>
    public ItemHPPlayer? xuetiao { get; private set; }

    /// <summary>The mark of the player's target.</summary>
    public Actor jiantou => Body.TargetRing;

    public virtual bool IsSelfPlayer() => false;

    /// <summary>Takes over what the server says of the unit as it enters.</summary>
    public void Describe(EnterUnit unit)
    {
        (Uid, UnitType, unitStateType) = (unit.uid, unit.unitType, UnitStateType.Alive);
        (NickName, zuzhiName, Zhuangshengcishu) = (unit.nickName, unit.zuzhiName, unit.zhuanshengcishu);
        (Hp, baseHp, MoveSpeed, ItemData) = (unit.hp, unit.basehp, unit.moveSpeed, unit.itemCls);
        BiaogeId = UnitType == UnitTypes.Monster ? unit.unitID : 0;
        Body.Name = NickName;
        Body.Position = LogicPos = new Vector2(unit.posX, unit.posY);
    }

    public virtual void Init()
    {
        Body.Position = LogicPos;
        xuetiao?.SetLabels(NickName, zuzhiName, Zhuangshengcishu);
        xuetiao?.SetHP(Hp, baseHp);
        Handlechenghao(chenghao);
    }

    /// <summary>Gives the body and all that hangs on it back to their pools.</summary>
    public virtual void UnInit()
    {
        if (!IsLive) return;
        StopAllRoutines();
        ProjectileManager.Instance?.Forget(Body.Chest);
        Handlechenghao(0);
        xuetiao?.Node.Destroy();
        xuetiao = null;
        StageTemplates.DespawnChildren(Body.Chest);
        StageTemplates.DespawnChildren(Body.Head);
        Body.Reset();
        StageTemplates.Despawn(Body);
    }

    public virtual void DispenseStateItem(StateItem item)
    {
        if (item.uid != Uid) return;
        switch (item)
        {
            case { pushType: PushType.Move, moveItem: { } move }:
                HandleMoveItem(move);
                break;
            case { pushType: PushType.Skill }:
                HandleSkillItem(item);
                break;
            case { pushType: PushType.HPDamage }:
                HandleHPDamageItem(item);
                break;
            case { pushType: PushType.UnitState, unitStateItem: { } state }:
                HandleUnitStateItem(state);
                break;
            default:
                HandleStatusItem(item);
                break;
        }
    }

    public abstract void HandleMoveItem(MoveItem item);

    public void PlayAni(AniName aniName, float playSpeed)
    {
        animator.Speed = playSpeed;
        if (aniName == AniName.atk) animator.SetTrigger(UnitAnimation.Attack);
        else animator.Stand();
    }

    protected ItemHPPlayer AddBar(Sprite fill, float width = ItemHPPlayer.BarWidth)
    {
        var holder = Body.Head.Add(new Actor(nameof(xuetiao), StageLayer.Labels));
        xuetiao = holder.AddComponent(new ItemHPPlayer(fill, width));
        holder.AddComponent(new OverheadPlate(this, xuetiao.Parts));
        return xuetiao;
    }
}
