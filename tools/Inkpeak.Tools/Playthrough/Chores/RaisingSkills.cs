/*
 * Each pass tries to raise every skill in use by one step, lowest level first, buying what is
 * missing within a share of the gold. If a martial-art book was short, it then spends spare gold
 * on draws, whose books can serve a later pass.
 */
namespace Inkpeak.Tools;

/// <summary>Raises the skills in use, the lowest first, with books from the shop or from the furnace's draw.</summary>
public sealed class RaisingSkills(Player player) : Habit(player, everySeconds: 120)
{
    private const double ShareOfGold = 0.25;
    private const int DrawsAtATime = 20;

    private static SkillSys Skills => GameEntry.SkillSys;

    protected override void Practise()
    {
        var raisable = Skills.skillList.Where(skill => skill.level < SkillUpgradeRules.MaxLevel && IsInUse(skill));
        var wantsDrawnBooks = false;
        foreach (var skill in raisable.OrderBy(skill => skill.level).ToList())
        {
            var (book, books) = (Skills.BookOf(skill.skillID)!.Id, SkillUpgradeRules.Books(skill.level));
            // The shortage is noted before the shopper is asked, and one short skill is enough to
            // allow the draws.
            wantsDrawnBooks |= book is >= ItemIds.FirstMartialArtBook and <= ItemIds.LastMartialArtBook && Count(book) < books;
            if (Player.Shopper.Gets(ShareOfGold, (book, books), (ItemIds.SkillPage, SkillUpgradeRules.Pages(skill.level))))
            {
                Do("skill levels", () => Skills.SendshengjiSkill(skill.skillID));
            }
        }
        if (!wantsDrawnBooks || Role.level < MartialArtRules.DrawLevel) return;
        // Spare gold is read before each draw, so the draws may stop before the limit.
        for (var i = 0; i < DrawsAtATime && Shopper.SpareGold > MartialArtRules.DrawPoints; i++)
        {
            Do("martial-art draw", Skills.chouwuxue);
        }
    }

    /// <summary>
    /// Passive skills count without a slot, summons are left out, and the others count only while
    /// they are slotted.
    /// </summary>
    private static bool IsInUse(Skilljiegou skill) => Tables.wugongConfigDBModel.GetDic(skill.skillID)!.teshu switch
    {
        SkillKinds.Passive => true,
        SkillKinds.Summon => false,
        _ => skill.Iszhuangbei,
    };
}
