namespace Inkpeak.Game.Rules;

/// <summary>How worn pieces strengthen one skill: the weapon's inscription, sockets of ring, belt and bracelet.</summary>
public static class SkillBoosts
{
    /// <summary>The kind of socket whose value is a skill id.</summary>
    public const int SkillSocket = 7;

    public static bool IsInscribed(RoleData role, int skillId) => Worn(role, role.shuxingcls.wu)?.mingwen == skillId;

    public static int Sockets(RoleData role, int skillId)
    {
        var count = 0;
        foreach (var pieceId in (ReadOnlySpan<int>)[role.shuxingcls.jiezi, role.shuxingcls.yaodai, role.shuxingcls.shouzhuo])
        {
            if (Worn(role, pieceId) is { dakong: SkillSocket } piece && piece.dakongshuzhi == skillId) count++;
        }

        return count;
    }

    /// <summary>The levels added to the skill's damage.</summary>
    public static int Levels(RoleData role, int skillId) => Sockets(role, skillId) + (IsInscribed(role, skillId) ? 1 : 0);

    private static ItemCls? Worn(RoleData role, int pieceId) => pieceId == 0 ? null : role.bagcls.ItemList.FindPiece(pieceId);
}
