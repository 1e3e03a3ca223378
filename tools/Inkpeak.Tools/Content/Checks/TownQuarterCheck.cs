/*
 * Compares directions in story text with the town map. Run parses the town's map for NPC
 * positions, finds phrases in each story with the Quarter pattern, matches the person by the start
 * of an NPC's name, and lets QuarterOf turn the position into a direction.
 */
using System.Text.RegularExpressions;

namespace Inkpeak.Tools;

/// <summary>A story that sends the player to a quarter of the town, as "镇西的药师", names the quarter where that person stands.</summary>
public sealed partial class TownQuarterCheck : IContentCheck
{
    public void Run(Audit audit)
    {
        // Without a town row or its map there is nothing to compare with, so the check ends
        // without a fault.
        if (audit.Tables.Sys_SceneDBModel.GetDic(StageIds.Town) is not { } town) return;
        var path = StageMap.ResourcePath(town.ScenePath);
        if (!audit.Resources.Exists(path)) return;

        var places = StageMap.Parse(audit.Resources.ReadText(path)).Npcs;
        var townsfolk = audit.Tables.NpcDBModel.GetList().FindAll(npc => npc.DituId == StageIds.Town);
        foreach (var story in audit.Tables.ShijianDBModel.GetList())
        {
            foreach (Match sending in Quarter().Matches(story.duihua))
            {
                var (quarter, calling) = (sending.Groups[1].Value, sending.Groups[2].Value);
                var npc = townsfolk.Find(npc => npc.Npc.StartsWith(calling, StringComparison.Ordinal));
                var place = places.FirstOrDefault(place => place.Id == npc?.Id);
                // Null covers both a name that no townsperson has and a person without a place on
                // the map; it differs from any quarter, so both are reported.
                var stands = npc is null || place == default ? null : QuarterOf(place.Position);
                audit.Expect(stands == quarter, story, nameof(story.duihua),
                    stands is null ? $"no {calling} stands in the town" : $"the {calling} stands in the {stands} of the town, not the {quarter}");
            }
        }
    }

    /// <summary>
    /// The longer axis decides, and a tie goes to west or east: (-30, 12) is 西, (5, -9) is 南.
    /// </summary>
    private static string QuarterOf(Vector2 position) => Math.Abs(position.X) >= Math.Abs(position.Y)
        ? position.X < 0 ? "西" : "东"
        : position.Y < 0 ? "南" : "北";

    [GeneratedRegex(@"镇([东西南北])的(\p{IsCJKUnifiedIdeographs}{2})")]
    private static partial Regex Quarter();
}
