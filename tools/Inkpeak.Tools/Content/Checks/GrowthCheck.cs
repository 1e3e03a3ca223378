/*
 * Requires the rows that the rules of growth look up by fixed ids or by an unbroken count from 1.
 * Audit.Require records each missing id and returns the rows that exist, so the loops can test
 * columns without meeting a null.
 */
namespace Inkpeak.Tools;

/// <summary>Levels, realms, talents, titles, costumes, wings and sockets have the rows that their rules count on.</summary>
public sealed class GrowthCheck : IContentCheck
{
    /// <summary>The last rebirths need level 55, and nobody rises from the last row.</summary>
    private const int FewestLevels = 56;
    private const int FewestRealms = 51;
    private const int Talents = 35;
    private const int TalentsPerLine = 5;
    private const int SkillSocket = 7;

    private static IEnumerable<int> TitleIds => Ids.Between(2001, 2003);

    private static IEnumerable<int> CostumeIds => Ids.Between(2001, 2003);

    private static IEnumerable<int> WingIds => Ids.Between(1001, 1006);

    public void Run(Audit audit)
    {
        var tables = audit.Tables;
        // The range ends at the larger of the row count and 56. With 50 rows, ids up to 56 are
        // required; with 60 rows, ids up to 60, so a gap in the numbering shows up as a missing
        // row.
        foreach (var level in audit.Require(tables.lvlDBModel, Ids.Between(1, Math.Max(tables.lvlDBModel.Count, FewestLevels))))
        {
            audit.Expect(level.jingyan > 0, level, nameof(level.jingyan), "a level must cost experience");
        }

        foreach (var talent in audit.Require(tables.tianfuDBModel, Ids.Between(1, Talents)))
        {
            // Talents stand in lines of five: 1, 6, 11 and so on open a line and have no
            // predecessor (0), while talent 7 must name 6.
            var previous = talent.Id % TalentsPerLine == 1 ? 0 : talent.Id - 1;
            audit.Expect(talent.qianzhi == previous, talent, nameof(talent.qianzhi), $"must be {previous}, as the form draws it");
        }

        foreach (var costume in audit.Require(tables.shizhuangDBModel, CostumeIds))
        {
            audit.Expect(costume.qianzhui != "", costume, nameof(costume.qianzhui), "a costume needs a look");
        }

        audit.Require(tables.jingjieDBModel, Ids.Between(1, Math.Max(tables.jingjieDBModel.Count, FewestRealms)));
        audit.Require(tables.chenghaoDBModel, TitleIds);
        audit.Require(tables.chibangDBModel, WingIds);
        audit.Require(tables.mingwenDBModel, SkillIds.SummonSkeleton, SkillIds.SummonDivineBeast);
        audit.Require(tables.dakongDBModel, SkillSocket);
        audit.Expect(tables.dakongDBModel.GetDic(0) is null, tables.dakongDBModel, nameof(dakongEntity.Id), "0 means no socket");
    }
}
