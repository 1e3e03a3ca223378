namespace Inkpeak.Game.Server;

/// <summary>The role's combat figures: its own values plus every bonus.</summary>
public sealed partial class LocalGameServer
{
    /// <summary>What the client was last told; null until it has entered a stage.</summary>
    private RoleStats? pushedStats;

    /// <summary>The totals that combat uses and the attribute sheet shows.</summary>
    public RoleStats Stats { get; private set; }

    /// <summary>
    /// The record's attack, defences and maxima hold totals, and <see cref="Shuxingcls.appliedBonus"/> remembers how much of
    /// each is bonus. That part is exchanged here, so nothing compounds and a level-up may simply add to the totals.
    /// </summary>
    public void RecalcStats()
    {
        var role = Shuxing;
        var old = role.appliedBonus ?? BonusOfTheFirstFormat();
        var own = new RoleStats
        {
            Gongji = role.gongji - old.gongji,
            Fangyu = role.fangyu - old.fangyu,
            Moyu = role.moyu - old.moyu,
            MaxHp = role.BaseHp - old.hp,
            MaxMp = role.BaseMp - old.mp,
        };
        var bonus = RoleBonus.Total(Role, Tables);
        Stats = own + bonus;

        role.appliedBonus = new()
        {
            gongji = bonus.Gongji.Max,
            fangyu = bonus.Fangyu.Max,
            moyu = bonus.Moyu.Max,
            hp = bonus.MaxHp,
            mp = bonus.MaxMp,
        };
        role.gongji = Stats.Gongji.Max;
        role.fangyu = Stats.Fangyu.Max;
        role.moyu = Stats.Moyu.Max;
        role.BaseHp = Stats.MaxHp;
        role.BaseMp = Stats.MaxMp;
        role.Hp = Math.Min(role.Hp, role.BaseHp);
        role.Mp = Math.Min(role.Mp, role.BaseMp);
    }

    /// <summary>One level gained: new maxima, both pools filled, more attack.</summary>
    public void UpdatePlayerLevel(int level, int exp, int baseHp, int baseMp)
    {
        Shuxing.level = level;
        Shuxing.exp = exp;
        Shuxing.Hp = Shuxing.BaseHp = baseHp;
        Shuxing.Mp = Shuxing.BaseMp = baseMp;
        Shuxing.gongji += LevelRules.AttackPerLevel;
        RecalcStats();
        SaveRoleData();
    }

    private AppliedBonus BonusOfTheFirstFormat()
    {
        var worn = Bag.Where(entry => entry.Iszhuangbei).ToList();
        return new()
        {
            gongji = Amounts.Clamp(worn.Sum(piece => (long)piece.gongjis)),
            fangyu = Amounts.Clamp(worn.Sum(piece => (long)piece.fangyus)),
            moyu = Amounts.Clamp(worn.Sum(piece => (long)piece.moyus)),
        };
    }

    private void RefreshStats()
    {
        RecalcStats();
        if (pushedStats is { } shown && shown != Stats) PushShuxing();
    }
}
