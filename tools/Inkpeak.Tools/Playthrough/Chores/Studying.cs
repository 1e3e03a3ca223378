/*
 * Each pass first reads the useful books, so that new skills can compete for slots at once. It
 * then ranks the learnt skills, keeps as many as the level has slots for, and toggles those whose
 * state differs from that choice. Last, it switches on the automatic casting settings.
 */
namespace Inkpeak.Tools;

/// <summary>Reads new skill books, and fills the slots with the skills that hit hardest and a heal.</summary>
public sealed class Studying(Player player) : Habit(player, everySeconds: 30)
{
    private const double WorthOfAFurtherTarget = 0.1;
    private const int AttacksBeforeAHeal = 3;

    public override bool IsGrowth => false;

    private static SkillSys Skills => GameEntry.SkillSys;

    private Way Way => Player.Style.Way;

    protected override void Practise()
    {
        foreach (var book in Bag.ItemList.FindAll(IsWorthReading)) Use("skill books", book.ItemId, count: 1);

        var wanted = Wanted().Take(MartialArtRules.SlotsAt(Role.level)).Select(skill => skill.skillID).ToList();
        var misplaced = Skills.skillList.Where(skill => skill.Iszhuangbei != wanted.Contains(skill.skillID));
        // The same request puts a skill in and takes it out. Slotted skills come first, so that
        // slots are freed before others are filled.
        foreach (var skill in misplaced.OrderByDescending(skill => skill.Iszhuangbei).ToList())
        {
            Do("skill slots", () => Skills.SendZhuangbeiSkill(skill.skillID));
        }
        var settings = GameEntry.SetSys;
        settings.zidongzhiliao = settings.zidongzhaohuan = settings.zidongmofadun = settings.zidongnu = true;
    }

    private static wugongConfigEntity SkillRow(int skillId) => Tables.wugongConfigDBModel.GetDic(skillId)!;

    /// <summary>
    /// Rejects entries that teach nothing, skills already learnt and those above the role's
    /// cultivation. A rage skill must also beat the current one, if there is one.
    /// </summary>
    private bool IsWorthReading(ItemCls entry)
    {
        if (RowOf(entry).skill is not (> 0 and var skillId) || Skills.Learnt(skillId) is not null) return false;
        var skill = SkillRow(skillId);
        if (skill.lvl > GameEntry.zhuanshengSys.Xiuzhencishu) return false;
        return skill.teshu != SkillKinds.Rage || Skills.nuSkillId == 0 || Rage(skill) > Rage(SkillRow(Skills.nuSkillId));

        double Rage(wugongConfigEntity row) => Might.Of(Way).Blow(row.Zhonglei, new(row.shanghaixiaxian, row.shanghaishangxian));
    }

    private IEnumerable<Skilljiegou> Wanted()
    {
        var might = Might.Of(Way);
        // Each target adds a tenth to the damage: 100 a second with 3 targets ranks as 130, ahead
        // of 115 with 1, which ranks as 126.5.
        var attacks = Skills.skillList
            .Where(skill => SkillRow(skill.skillID).teshu is SkillKinds.Strike or SkillKinds.Poison)
            .OrderByDescending(skill =>
                might.DamagePerSecond(skill) * (1 + WorthOfAFurtherTarget * SkillRow(skill.skillID).gongjigeshu))
            .ToList();
        var heal = Skills.skillList
            .Where(skill => SkillRow(skill.skillID).teshu == SkillKinds.Heal)
            .MaxBy(skill => SkillRow(skill.skillID).shanghaixiaxian);
        // With five attacks the heal comes fourth; with two it comes last of the three. Its place
        // matters because the caller keeps only the first few.
        if (heal is not null) attacks.Insert(Math.Min(attacks.Count, AttacksBeforeAHeal), heal);
        return [.. attacks, Skills.Learnt(SkillIds.SummonDivineBeast)!];
    }
}
