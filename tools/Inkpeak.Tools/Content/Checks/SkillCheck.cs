/*
 * Audits the skill table in two passes. Run first requires the skills in NamedKinds and compares
 * their teshu with the kind listed there, then goes through all rows for id and projectile faults.
 * Rows that BlowsOfMonsters returns, and the basic attack, skip CheckLearnable, which looks for a
 * book, a school, an effect and a range.
 */
namespace Inkpeak.Tools;

/// <summary>The skills that rules name do what those rules expect, and every skill can be learnt, raised and cast.</summary>
public sealed class SkillCheck : IContentCheck
{
    private const int FirstSelfMadeId = 90000;

    /// <summary>
    /// Being listed here also keeps a skill out of BlowsOfMonsters and satisfies the effect test in
    /// CheckLearnable.
    /// </summary>
    private static readonly Dictionary<int, int> NamedKinds = new()
    {
        [SkillIds.BasicAttack] = SkillKinds.Strike,
        [SkillIds.StartingAttack] = SkillKinds.Strike,
        [SkillIds.SummonSkeleton] = SkillKinds.Summon,
        [SkillIds.SummonDivineBeast] = SkillKinds.Summon,
        [SkillIds.MagicShield] = SkillKinds.State,
    };

    public void Run(Audit audit)
    {
        var skills = audit.Tables.wugongConfigDBModel;
        foreach (var skill in audit.Require(skills, NamedKinds.Keys))
        {
            audit.Expect(skill.teshu == NamedKinds[skill.Id], skill, nameof(skill.teshu), $"must be {NamedKinds[skill.Id]}");
        }

        // Worked out once before the loop, since it reads the whole monster and item tables. A
        // monster's skill that an item also carries is not in the set, so it must still pass
        // CheckLearnable.
        var blows = BlowsOfMonsters(audit.Tables);
        foreach (var skill in skills.GetList())
        {
            audit.Expect(skill.Id < FirstSelfMadeId, skill, nameof(skill.Id), "ids this high belong to self-made arts");
            // A flyType of 0 or less means no projectile, so its speed is not looked at.
            audit.Expect(skill.flyType <= 0 || skill.flySpeed > 0, skill, nameof(skill.flySpeed), "the projectile never arrives");
            if (skill.Id != SkillIds.BasicAttack && !blows.Contains(skill.Id)) CheckLearnable(audit, skill);
        }
    }

    /// <summary>The rows that only give a monster's attack its look.</summary>
    internal static HashSet<int> BlowsOfMonsters(DataTableManager tables) =>
    [
        .. tables.guaiDBModel.GetList().Select(monster => monster.skill)
            .Except(tables.itemDBModel.GetList().Select(item => item.skill))
            .Except(NamedKinds.Keys),
    ];

    private static void CheckLearnable(Audit audit, wugongConfigEntity skill)
    {
        var hasBook = audit.Tables.itemDBModel.GetList().Exists(item => item.skill == skill.Id);
        audit.Expect(hasBook, skill, nameof(skill.Id), "no book teaches or raises this skill");

        var hasSchool = skill.Zhonglei is >= SkillSchools.Physical and <= SkillSchools.Immortal;
        audit.Expect(hasSchool, skill, nameof(skill.Zhonglei), "is no school, so no tab lists the skill");

        // Summon and State are missing from this list, so a skill of either kind passes only if
        // NamedKinds has its id.
        var works = NamedKinds.ContainsKey(skill.Id)
            || skill.teshu is SkillKinds.Strike or SkillKinds.Heal or SkillKinds.Poison or SkillKinds.Passive or SkillKinds.Rage;
        audit.Expect(works, skill, nameof(skill.teshu), "no rule gives this skill an effect");

        // Heal, passive, summon and state skills may leave fanwei at 0.
        var aims = skill.teshu is SkillKinds.Strike or SkillKinds.Poison or SkillKinds.Rage;
        audit.Expect(!aims || skill.fanwei > 0, skill, nameof(skill.fanwei), "the skill reaches nothing");
    }
}
