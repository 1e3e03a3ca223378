namespace Inkpeak.Tools;

/// <summary>A player's rough idea of what a set of figures is worth in a fight.</summary>
public readonly record struct Might(RoleStats Stats, Way Way)
{
    private const int SureLuck = 9;

    /// <summary>The role as its attribute sheet shows it.</summary>
    public static Might Of(Way way) =>
        new(RoleProfile.Of(GameEntry.RoleSYS, GameEntry.BagSys).Stats with { MaxHp = GameEntry.RoleSYS.basehp }, way);

    public double OwnBlow => Blow((int)Way);

    /// <summary>One number to compare outfits by.</summary>
    public double Worth =>
        (OwnBlow + 1) * Math.Sqrt(Stats.Fangyu.Max + Stats.MaxHp / 20.0 + (Stats.Huixue + Stats.Huilan) / 4.0);

    /// <summary>The mean damage of a school's attack with this bonus on top.</summary>
    public double Blow(int school, StatRange bonus = default)
    {
        var (low, high) = bonus + school switch
        {
            SkillSchools.Magic => Stats.Mofa,
            SkillSchools.Taoist => Stats.Daoshu,
            SkillSchools.Immortal => Third(Stats.Gongji + Stats.Mofa + Stats.Daoshu),
            _ => Stats.Gongji,
        };
        var luck = Stats.Xingyun;
        return luck >= SureLuck ? high * (1 + (luck - SureLuck) / 10.0) : low + (high - low) * luck / 20.0;

        static StatRange Third(StatRange sum) => new(sum.Min / 3, sum.Max / 3);
    }

    /// <summary>What a skill does to one monster in a second; 0 for a skill that does not attack.</summary>
    public double DamagePerSecond(Skilljiegou skill, int defence = 0)
    {
        var (row, raises) = (GameEntry.DataTable.wugongConfigDBModel.GetDic(skill.skillID)!, skill.level - 1);
        var bonus = new StatRange(row.shanghaixiaxian + row.sjshxx * raises, row.shanghaishangxian + row.sjshsx * raises);
        var blow = Blow(row.Zhonglei, bonus);
        return row.teshu switch
        {
            SkillKinds.Strike => Math.Max(blow - defence, 0) / row.cd,
            SkillKinds.Poison => blow * Math.Min(1, row.shanghaixiaxian * skill.level / row.cd) / 2,
            _ => 0,
        };
    }

    public double SecondsToKill(guaiEntity monster)
    {
        var self = this;
        var skills = GameEntry.SkillSys.Slots.OfType<Skilljiegou>();
        return monster.hp / skills.Sum(skill => self.DamagePerSecond(skill, monster.fangyu));
    }

    /// <summary>The role with one piece's figures in place of another's.</summary>
    public Might Exchanging(RoleStats old, RoleStats fresh) => this with
    {
        Stats = Stats + fresh + new RoleStats
        {
            Gongji = Negated(old.Gongji),
            Mofa = Negated(old.Mofa),
            Daoshu = Negated(old.Daoshu),
            Fangyu = Negated(old.Fangyu),
            Huixue = -old.Huixue,
            Huilan = -old.Huilan,
            Xingyun = -old.Xingyun,
        },
    };

    private static StatRange Negated(StatRange range) => new(-range.Min, -range.Max);
}
