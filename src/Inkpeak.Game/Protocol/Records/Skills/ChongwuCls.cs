namespace Inkpeak.Game.Protocol;

/// <summary>A guardian beast, as its list shows it.</summary>
public sealed class ChongwuCls : IRecord
{
    /// <summary>Position in the list, from 1.</summary>
    public long Uid { get; set; }

    public string Nickname { get; set; } = "";

    /// <summary>Kind.</summary>
    public int Score { get; set; }

    public int Level { get; set; }

    // Lower and upper bounds of its attack.
    public int gongjixx { get; set; }
    public int gongjisx { get; set; }

    /// <summary>Defence.</summary>
    public int fangyu { get; set; }

    public int Hp { get; set; }
    public int Skill { get; set; }

    /// <summary>Movement speed.</summary>
    public float yisu { get; set; }

    /// <summary>Attack interval.</summary>
    public float gongsu { get; set; }
}
