namespace Inkpeak.Game.Protocol;

/// <summary>One unit, as the client must create it.</summary>
public sealed class EnterUnit : IRecord
{
    public long uid { get; set; }

    /// <summary>Kind within the unit type: a monster's table id, or a beast's kind.</summary>
    public long unitID { get; set; }

    public UnitTypes unitType { get; set; }
    public TeamTypes teamType { get; set; }
    public UnitStateType stateType { get; set; }
    public int level { get; set; }
    public float posX { get; set; }
    public float posY { get; set; }
    public float dirX { get; set; }
    public float dirY { get; set; }
    public float moveSpeed { get; set; }
    public string nickName { get; set; } = "";

    /// <summary>Guild name.</summary>
    public string zuzhiName { get; set; } = "";

    public int teamIndex { get; set; }
    public int hp { get; set; }

    /// <summary>Maximum hit points.</summary>
    public int basehp { get; set; }

    public float attackSpeed { get; set; }

    /// <summary>Rebirths.</summary>
    public int zhuanshengcishu { get; set; }

    /// <summary>Aura.</summary>
    public int guanghuanId { get; set; }

    /// <summary>Title.</summary>
    public int chenghao { get; set; }

    /// <summary>Whether the magic shield is up.</summary>
    public bool IsMofadun { get; set; }

    /// <summary>Whether a magic treasure is carried.</summary>
    public bool IsFabao { get; set; }

    /// <summary>Wings.</summary>
    public int chibang { get; set; }

    /// <summary>Costume.</summary>
    public int currentShizhuangId { get; set; }

    /// <summary>The item on the ground, for a drop.</summary>
    public ItemCls? itemCls { get; set; }

    public override string ToString() => $"uid:{uid} ";
}
