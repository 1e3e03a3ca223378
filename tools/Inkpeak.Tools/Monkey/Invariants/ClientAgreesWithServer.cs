/*
 * Checks the client's copies of the role against the server's record while the world runs. Copies
 * yields named pairs, first those that reflection matched in Namesakes, then those paired by hand,
 * and Difference compares each pair. Fault retries over a few frames, since a push may still be on
 * its way, and reports only a disagreement that outlasts them.
 */
using System.Reflection;

namespace Inkpeak.Tools;

/// <summary>Every copy that a client system keeps of the role equals the server's, once the pushes have arrived.</summary>
internal sealed class ClientAgreesWithServer : IInvariant
{
    /// <summary>
    /// Four extra frames make five comparisons in all, and the fault returned is that of the last
    /// one.
    /// </summary>
    private const int FramesOfGrace = 4;

    /// <summary>The systems' members that bear the name and type of a member of the role, and so are copies of it.</summary>
    private static readonly (PropertyInfo System, PropertyInfo Copy, PropertyInfo Original)[] Namesakes =
    [
        .. from system in typeof(GameEntry).GetProperties(BindingFlags.Public | BindingFlags.Static)
           where system.PropertyType.IsAssignableTo(typeof(ILogic))
           from copy in system.PropertyType.GetProperties()
           let original = OriginalOf(copy)
           where original?.PropertyType == copy.PropertyType
           select (system, copy, original),
    ];

    public int Period => 3;

    /// <summary>
    /// Checking can itself advance the game by up to four frames, but only when the first
    /// comparison fails.
    /// </summary>
    public string? Fault(HeadlessGame game)
    {
        for (var frame = 0; ; frame++)
        {
            // With the world not running nothing is compared, and the check passes.
            var fault = GameEntry.Server.world.IsRunning ? FirstDisagreement(game.Role) : null;
            if (fault is null || frame == FramesOfGrace) return fault;

            // The server speaks last in a frame, so a running countdown is never heard without this.
            game.Step();
            GameEntry.netSvc.Tick();
        }
    }

    /// <summary>
    /// An exact name wins over one that differs only in case. Exp gives null, which drops it from
    /// Namesakes even if the role's stats have a member of that name and type.
    /// </summary>
    private static PropertyInfo? OriginalOf(PropertyInfo copy) =>
        copy.Name == nameof(LevelledSys.Exp) ? null
        : typeof(Shuxingcls).GetProperty(copy.Name)
        ?? typeof(Shuxingcls).GetProperties()
            .FirstOrDefault(member => member.Name.Equals(copy.Name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// The query is lazy, so pairs after the first disagreement are neither read nor compared.
    /// </summary>
    private static string? FirstDisagreement(RoleData role) => Copies(role)
        .Select(pair => Difference.Between(pair.Client, pair.Server) is { } found ? $"{pair.Name}{found} on the server" : null)
        .FirstOrDefault(fault => fault is not null);

    private static IEnumerable<(string Name, object? Client, object? Server)> Copies(RoleData role)
    {
        var stats = role.shuxingcls;
        foreach (var (system, copy, original) in Namesakes)
        {
            // The system is read from its static property at each check, so the cached members
            // hold no instance from before a restart.
            yield return ($"{system.Name}.{copy.Name}", copy.GetValue(system.GetValue(null)), original.GetValue(stats));
        }
        // From here on the pairs are made by hand, for copies whose name or shape differs from the
        // stats or whose original lies elsewhere in the role.
        yield return ("name", GameEntry.RoleSYS.Name, role.nickName);
        // Only the low 32 bits of lastRid name the stage: 5 * 2^32 + 2 compares as stage 2.
        yield return ("stage", GameEntry.GuankaSYS.stageID, (int)(uint)role.lastRid);
        // Contents sorts both sides by item, so the order of different items does not matter, but
        // several stacks of one item are still compared in list order.
        yield return ("bag", Contents(GameEntry.BagSys.ItemList), Contents(role.bagcls.ItemList));
        yield return ("warehouse", Contents(GameEntry.BagSys.QianzhuangItemList), Contents(role.bagcls.QianzhuangItemList));
        yield return ("skills", GameEntry.SkillSys.skillList, role.skillcls.skillList);
        yield return ("marks", GameEntry.taskSys.biaojiList, role.taskcls.biaojiList);
        yield return ("achievements", GameEntry.taskSys.Chengjius, role.taskcls.Chengjius);
        yield return ("collection", GameEntry.shoujiSys.Yishouji, stats.YishoujiList);
        yield return ("collection rewards", GameEntry.shoujiSys.Yilingqu, stats.YilingquList);
        yield return ("rebirths", GameEntry.zhuanshengSys.Zhuanshengcishu, stats.zhuanshencishu);
        yield return ("tower", GameEntry.pataSys.Cengshu, stats.Pata);
        yield return ("inner pill", GameEntry.neidanSys.Progress, new TrackProgress(stats.NeidanLvl, stats.NeidanExp));
        yield return ("treasure", GameEntry.fabaoSys.Progress, new TrackProgress(stats.FabaoLvl, stats.FabaoExp));
        yield return ("branches", GameEntry.dizhiSys.Branches, Levels(RoleFields.DizhiFields));
        yield return ("stems", GameEntry.dizhiSys.Stems, Levels(RoleFields.TianganFields));
        yield return ("zodiac", GameEntry.dizhiSys.Zodiac, Levels(RoleFields.ShengxiaoFields));

        // Lists are compared by index, so the field names must come in the order of the client's
        // levels.
        int[] Levels(IEnumerable<string> fields) => [.. fields.Select(name => stats.GetShuxingFieldInt(name))];
    }

    /// <summary>The client knows a stack only by its item and its size.</summary>
    private static List<object> Contents(List<ItemCls> list) =>
    [
        .. list.OrderBy(entry => (entry.ItemId, entry.ItemType == ItemTypes.Equipment ? entry.Id : 0))
            .Select(entry => entry.ItemType == ItemTypes.Equipment ? (object)entry : (entry.ItemId, entry.ItemNum)),
    ];
}
