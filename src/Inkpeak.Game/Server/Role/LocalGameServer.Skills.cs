/*
 * Keeps the role's skill list and turns skill requests into changes of it. New skills come from a
 * client record or a skill book, and both paths ask FindSkill first so that an id is not listed
 * twice. An upgrade changes the listed entry in place, once PayForUpgrade has let it through. The
 * learn and upgrade handlers save last, so the save includes the whole change.
 */
namespace Inkpeak.Game.Server;

/// <summary>Using, learning and raising skills.</summary>
public sealed partial class LocalGameServer
{
    public Skilljiegou? FindSkill(int skillId) => Role.skillcls.skillList.Find(skill => skill.skillID == skillId);

    private void HandleUseSkill(UseSkillToTarget request) => world.PlayerAttackMonster(request.skillID, request.targetID);

    /// <summary>
    /// No form sends this; a record that names no skill, or a level that no upgrade reaches, is ignored, for such a level
    /// would make the skill's mana cost and damage wrap round.
    /// </summary>
    private void HandleLearnSkill(LearnSkill request)
    {
        if (request.skilljiegou is not { } skill || FindSkill(skill.skillID) is not null) return;
        if (Tables.wugongConfigDBModel.GetDic(skill.skillID) is null) return;
        if (skill.level is < 1 or > SkillUpgradeRules.MaxLevel) return;
        // The role gets its own copy, so its list shares no object with the request.
        AddSkill(skill.DeepCopy());
        Handlers.Tianjiashuzhi(AchievementIds.SkillsLearnt);
        SaveRoleData();
    }

    private bool ReadSkillBook(int skillId)
    {
        if (FindSkill(skillId) is not null) return Refuse("已学习该技能");
        if (Tables.wugongConfigDBModel.GetDic(skillId) is not { } row) return false;
        if (row.Zhonglei == SkillSchools.Immortal && Shuxing.Xiuzhencishu < row.lvl) return Refuse("修为不足");

        // A rage skill takes the single nuSkillId slot, replacing whatever was there, and does not
        // enter skillList.
        if (row.teshu == SkillKinds.Rage)
        {
            Role.skillcls.nuSkillId = skillId;
            PushSkill();
        }
        else
        {
            AddSkill(new Skilljiegou { skillID = skillId, level = 1 });
        }

        Handlers.Tianjiashuzhi(AchievementIds.SkillsLearnt);
        return Report("学会技能:" + row.Name);
    }

    /// <summary>Adds a skill to the role and tells the client.</summary>
    public void AddSkill(Skilljiegou skill)
    {
        Role.skillcls.skillList.Add(skill);
        Send(CMD.LearnSkill, new LearnSkill { skilljiegou = skill });
    }

    private void HandleUpdateSkill(UpdataSkill request)
    {
        // Only the id is taken from the request; the level that sets the price is the one in the
        // role's own entry.
        if (request.skilljiegou is null || FindSkill(request.skilljiegou.skillID) is not { } skill) return;
        if (!PayForUpgrade(skill)) return;
        skill.level++;
        Send(CMD.UpdateSkill, new UpdataSkill { skilljiegou = skill });
        PushBag();
        SaveRoleData();
    }

    private bool PayForUpgrade(Skilljiegou skill)
    {
        var book = SkillUpgradeRules.BookOf(skill.skillID, Tables);
        // This check must stay first, since the book may be null and book! below relies on its
        // having been refused here.
        if (SkillUpgradeRules.Shortage(book, skill.level, Bag) is { } shortage) return Refuse(shortage);
        if (skill.level >= SkillUpgradeRules.MaxLevel) return Refuse("达到等级上限");
        // The price follows the level before the raise: going from 3 to 4 costs Books(3) and
        // Pages(3).
        return Handlers.Pay(
            Cost.Item(book!.Id, SkillUpgradeRules.Books(skill.level)),
            Cost.Item(ItemIds.SkillPage, SkillUpgradeRules.Pages(skill.level)));
    }
}
