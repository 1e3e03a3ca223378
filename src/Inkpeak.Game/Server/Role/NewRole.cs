/*
 * Builds the complete starting record for an account that has no usable save, from values the
 * caller supplies and fixed starting figures.
 */
namespace Inkpeak.Game.Server;

/// <summary>The role that an account starts with.</summary>
public static class NewRole
{
    public const long FirstUid = 10000;

    private static readonly int[] StartingSkills = [SkillIds.StartingAttack, SkillIds.SummonSkeleton, SkillIds.SummonDivineBeast];

    /// <summary>
    /// Expects the credential already in stored form. Setting lastResetTime to now makes the daily
    /// reset of the same login find nothing due. The empty appliedBonus tells RecalcStats that no
    /// starting figure includes a bonus, so all 5 attack count as the role's own.
    /// </summary>
    public static RoleData Create(long uid, string acct, string credential, DateTime now) => new()
    {
        uid = uid,
        acct = acct,
        pass = credential,
        nickName = "",
        zuzhiName = "",
        lastRid = LocalGameServer.RidOf(StageIds.Town),
        lastUpdataTime = now,
        lastResetTime = now,
        shuxingcls = new()
        {
            level = 1,
            exp = 1,
            BaseHp = 100,
            Hp = 100,
            BaseMp = 50,
            Mp = 50,
            gongji = 5,
            fagong = 5,
            fangyu = 2,
            sudu = 5,
            jinbi = 1000,
            yuanbao = 100,
            Isyingdao = true,
            appliedBonus = new(),
        },
        skillcls = new()
        {
            skillList = [.. StartingSkills.Select(id => new Skilljiegou { skillID = id, level = 1, Iszhuangbei = true })],
        },
    };
}
