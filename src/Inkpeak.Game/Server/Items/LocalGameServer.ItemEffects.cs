namespace Inkpeak.Game.Server;

/// <summary>What one unit of a usable item does.</summary>
public sealed partial class LocalGameServer
{
    private const int InstancePillsPerDay = 2;
    private const int InstancePillSeconds = 1800;
    private const string InstancePillLimitTip = "经验丹每日只能使用两次";
    private const int OfflineMinutes = 60;
    private const int ExperienceItemGain = 100_000;
    private const int ChestMost = 4;
    private const int HerbsPerGrade = 4;

    /// <summary>Where the tickets of the present request lead; however many are used, the role travels once.</summary>
    private int? ticketStage;

    private bool InstancePillsUsedUp => Shuxing.jingyidanCishu >= InstancePillsPerDay;

    /// <summary>True when the unit took effect and is used up; a refusal changes nothing.</summary>
    private bool ApplyItemEffect(int itemId, itemEntity itemCfg) => itemCfg switch
    {
        { skill: not 0 } => ReadSkillBook(itemCfg.skill),
        { daojutype: PropKinds.HealingPotion } => Restore(itemCfg.fangyuxiaxian, 0),
        { daojutype: PropKinds.ManaPotion } => Restore(0, itemCfg.moyuxiaxian),
        { daojutype: PropKinds.Restorative } => Restore(itemCfg.fangyuxiaxian, itemCfg.moyuxiaxian),
        { daojutype: PropKinds.AlchemyAid } => AddHerb(itemId),
        { jinruchangjing: not 0 } => UseTicket(itemCfg.jinruchangjing),
        { Id: ItemIds.SureLuck } => ChangeLuck(_ => 1),
        { Id: ItemIds.BlessingOil } => ChangeLuck(luck => LuckRules.Bless(luck, outOf => RandomHelper.Range(0, outOf))),
        { Id: ItemIds.Chest } => OpenChest(),
        { Id: ItemIds.OfflineTime } => AddOfflineTime(),
        { chongwuSkill: not 0 } => Report("宠物技能学习成功"),
        { Id: ItemIds.TalentPoint } => AddTalentPoint(),
        { Id: ItemIds.ExperienceScroll } => AddExperience(),
        { Id: ItemIds.AttackPill or ItemIds.MagicPill or ItemIds.TaoistPill } => AddBuff(itemId),
        { Id: ItemIds.InstanceTimePill } => AddInstanceTime(),
        { Id: >= ItemIds.InstantKillGem and <= ItemIds.ArmourBreakGem } => InlayGem(itemId),
        { Id: ItemIds.GemRemover } => RemoveGem(),
        { fangyuxiaxian: > 0 } or { moyuxiaxian: > 0 } => Restore(itemCfg.fangyuxiaxian, itemCfg.moyuxiaxian),
        _ => true,
    };

    private bool Restore(int hp, int mp)
    {
        Shuxing.Hp = Math.Min(Shuxing.BaseHp, Amounts.Add(Shuxing.Hp, Math.Max(0, hp)));
        Shuxing.Mp = Math.Min(Shuxing.BaseMp, Amounts.Add(Shuxing.Mp, Math.Max(0, mp)));
        PushHpMp();
        return true;
    }

    private bool AddHerb(int itemId)
    {
        if (Shuxing.IsLiandanzhong) return Refuse("正在炼丹中");
        if (Shuxing.Liandanchenggonglv >= AlchemyRules.HighestRate) return Refuse("炼丹成功率已满");

        var gain = ((itemId - ItemIds.FirstHerb) / HerbsPerGrade) switch { 1 => 1f, 2 => 2f, _ => 0.5f };
        Shuxing.Liandanchenggonglv = Math.Min(AlchemyRules.HighestRate, Shuxing.Liandanchenggonglv + gain);
        Handlers.PushDanyao();
        return true;
    }

    private bool UseTicket(int stageId)
    {
        if (StageRow(stageId) is { worldType: WorldTypes.TimedInstance } stage)
        {
            Shuxing.BOSSjishiDic[stageId] = Shuxing.BOSSjishiDic.GetValueOrDefault(stageId) + stage.jishi;
        }

        ticketStage = stageId;
        return true;
    }

    private bool OpenChest()
    {
        var found = RandomHelper.Range(1, ChestMost + 1);
        AddBangdingyuanbao(found);
        SendTip($"开启宝箱获得{found}绑定元宝");
        PushYuanbao();
        return true;
    }

    private bool AddOfflineTime()
    {
        Shuxing.lixianTime += OfflineMinutes;
        return Report("离线时间增加60分");
    }

    private bool AddTalentPoint()
    {
        Shuxing.Tianfudian++;
        Handlers.PushTianfu();
        return true;
    }

    private bool AddExperience()
    {
        world.AddPlayerExp(ExperienceItemGain);
        return true;
    }

    private bool AddBuff(int itemId)
    {
        world.AddBuff(itemId);
        return true;
    }

    private bool AddInstanceTime()
    {
        if (InstancePillsUsedUp) return Refuse(InstancePillLimitTip);
        Shuxing.jingyidanCishu++;

        // Time that ran out is marked below zero, and the mark is no time to add to.
        Shuxing.yongjiukafubenjishi = Math.Max(Shuxing.yongjiukafubenjishi, 0) + InstancePillSeconds;
        return Report("经验副本时间增加30分钟");
    }

    private bool Report(string tip)
    {
        SendTip(tip);
        return true;
    }
}
