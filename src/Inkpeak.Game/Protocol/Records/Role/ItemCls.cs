namespace Inkpeak.Game.Protocol;

/// <summary>One piece of equipment, or one stack of any other item.</summary>
public sealed class ItemCls : IRecord
{
    /// <summary>Instance id, unique within the role.</summary>
    public int Id { get; set; }

    /// <summary>Row of the item table.</summary>
    public int ItemId { get; set; }

    public string ItemName { get; set; } = "";

    /// <summary>Size of the stack; 1 for equipment.</summary>
    public int ItemNum { get; set; }

    /// <summary>The item table's type; 1 is equipment.</summary>
    public int ItemType { get; set; }

    /// <summary>Equipment slot, 1 to 10; 0 for other items.</summary>
    public int weizhi { get; set; }

    /// <summary>Worn.</summary>
    public bool Iszhuangbei { get; set; }

    // Points on top of the table's lower (x) and upper (s) bounds: defence, magic defence, attack, magic, Taoist attack.
    public int fangyux { get; set; }
    public int fangyus { get; set; }
    public int moyux { get; set; }
    public int moyus { get; set; }
    public int gongjix { get; set; }
    public int gongjis { get; set; }
    public int mofax { get; set; }
    public int mofas { get; set; }
    public int daoshux { get; set; }
    public int daoshus { get; set; }

    /// <summary>Upgrade level, shown as +N.</summary>
    public int jiahao { get; set; }

    /// <summary>Inscription of a weapon (0 = none).</summary>
    public int mingwen { get; set; }

    /// <summary>Socket kind, a row of the socket table (0 = none).</summary>
    public int dakong { get; set; }

    /// <summary>The socket's value.</summary>
    public int dakongshuzhi { get; set; }

    /// <summary>Luck, 0 to 7.</summary>
    public int xingyun { get; set; }

    /// <summary>Maker's name.</summary>
    public string Zhizaozhe { get; set; } = "";

    /// <summary>Locked: recycling and one-click actions pass it over.</summary>
    public bool Issuoding { get; set; }

    /// <summary>Item id of the gem in a weapon (0 = none).</summary>
    public int baoshi { get; set; }

    public int baseEquipId { get; set; }

    /// <summary>Points added to every attribute shown.</summary>
    public int cultivationExtra { get; set; }

    /// <summary>Damage increase.</summary>
    public int zengshang { get; set; }

    /// <summary>Damage reduction.</summary>
    public int jianshang { get; set; }

    /// <summary>Critical bonus.</summary>
    public int baojix { get; set; }

    /// <summary>Life steal.</summary>
    public int xixue { get; set; }
}
