/*
 * Each pass gathers the unlit talents whose prerequisite is lit or absent, then lights them in
 * order of cost while the points last.
 */
namespace Inkpeak.Tools;

/// <summary>Lights talents, the cheapest first, but not those of the summoned beasts.</summary>
public sealed class LightingTalents(Player player) : Habit(player, everySeconds: 300)
{
    protected override int FromLevel => RebirthRules.LeastLevel;

    protected override void Practise()
    {
        var talents = GameEntry.tianfuSys;
        var next = Tables.tianfuDBModel.GetList()
            .Where(talent => !talents.TianfuList.Contains(talent.Id))
            .Where(talent => talent.qianzhi == 0 || talents.TianfuList.Contains(talent.qianzhi))
            .Where(talent => !TalentEffects.PetAttack.Any(share => share.Talent == talent.Id))
            .OrderBy(talent => talent.dianshu);
        // The list is fixed before any talent is lit, so one whose prerequisite is lit in this
        // pass waits for the next.
        foreach (var talent in next.ToList())
        {
            if (talent.dianshu <= talents.Tianfudian) Do("talents", () => talents.dianliang(talent.Id));
        }
    }
}
