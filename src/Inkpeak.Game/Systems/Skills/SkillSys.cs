namespace Inkpeak.Game.Systems;

/// <summary>The role's learnt skills, the six slots that the combat buttons show, and the rage skill.</summary>
public sealed class SkillSys : ILogic
{
    public const string RageSwitchKey = nameof(nuSkillZhuangbei);

    /// <summary>The charge at which the rage skill is ready.</summary>
    public const int nuSkillBaseCD = CastRules.FullRage;

    private readonly Skilljiegou?[] slots = new Skilljiegou?[6];

    public List<Skilljiegou> skillList { get; private set; } = [];

    /// <summary>The five skill slots and then the costume slot.</summary>
    public IReadOnlyList<Skilljiegou?> Slots => slots;

    public Skilljiegou? Skill1 => slots[0];
    public Skilljiegou? Skill2 => slots[1];
    public Skilljiegou? Skill3 => slots[2];
    public Skilljiegou? Skill4 => slots[3];
    public Skilljiegou? Skill5 => slots[4];
    public Skilljiegou? shizhuangSkill => slots[5];

    /// <summary>The rage skill; 0 for none.</summary>
    public int nuSkillId { get; private set; }

    /// <summary>The rage charge, which counts up.</summary>
    public int nuSkillCD { get; set; }

    /// <summary>The player wants the rage button shown.</summary>
    public bool nuSkillZhuangbei { get; set; } = true;

    /// <summary>Auto-battle has its target within range.</summary>
    public bool IsAttack { get; set; }

    public void Init()
    {
        var net = GameEntry.netSvc;
        net.RegistHandler<PshSkill>(CMD.PshSkill, pshSkill);
        net.RegistHandler<UpdataSkill>(CMD.UpdateSkill, updateSkill);
        net.RegistHandler<LearnSkill>(CMD.LearnSkill, learnSkill);
        net.RegistHandler<ZhuangbeiSkill>(CMD.ZhuangbeiSkill, zhuangbeiSkill);
        net.RegistHandler<PshNuSkillCd>(CMD.PshNuSkillCd, push => nuSkillCD = push.Cd);
        net.RegistHandler<FanjiId>(CMD.fanjiId, push => GameEntry.RoleSYS.TargetUid = push.TargetID);
    }

    public Skilljiegou? Learnt(int skillID) => skillList.Find(skill => skill.skillID == skillID);

    public bool IshasSkillAndLevel(int skillId, int level) => Learnt(skillId)?.level >= level;

    /// <summary>The item that teaches and raises a skill.</summary>
    public itemEntity? BookOf(int skillID) => SkillUpgradeRules.BookOf(skillID, GameEntry.DataTable);

    /// <summary>Equips the skill, or takes it off.</summary>
    public void SendZhuangbeiSkill(int skillID) =>
        GameEntry.netSvc.SendMsg(CMD.ZhuangbeiSkill, new ZhuangbeiSkill { skillID = skillID });

    public void SendshengjiSkill(int skillID)
    {
        if (Learnt(skillID) is not { } skill) return;
        if (UpgradeRefusal(skill) is { } refusal) FormDialog.ShowForm(refusal);
        else GameEntry.netSvc.SendMsg(CMD.UpdateSkill, new UpdataSkill { skilljiegou = skill });
    }

    /// <summary>Draws a martial art for smelting points.</summary>
    public void chouwuxue()
    {
        if (GameEntry.RoleSYS.rongludianshu < MartialArtRules.DrawPoints) FormDialog.ShowForm("熔炉点数不足");
        else if (GameEntry.RoleSYS.level < MartialArtRules.DrawLevel) FormDialog.ShowForm($"需要{MartialArtRules.DrawLevel}级");
        else GameEntry.netSvc.SendMsg(CMD.chouwuxue);
    }

    /// <summary>Creates a martial art of that name.</summary>
    public void zichuang(string text) => GameEntry.netSvc.SendMsg(CMD.zichuangwuxue, new Zichuangwuxue { Name = text });

    public void FlashSkillform()
    {
        GameEntry.EvtSvc.SendEvt(EvtID.FlashSkillForm);
        GameEntry.EvtSvc.SendEvt(EvtID.FlashSkillBtn);
    }

    /// <summary>Deals the equipped skills to the slots, in the order of the list.</summary>
    public void Skillbtns()
    {
        Array.Clear(slots);
        foreach (var skill in skillList.Where(skill => skill.Iszhuangbei)) ReplaceInSlots(null, skill);
    }

    private string? UpgradeRefusal(Skilljiegou skill) =>
        SkillUpgradeRules.Shortage(BookOf(skill.skillID), skill.level, GameEntry.BagSys.ItemList);

    private void ReplaceInSlots(Skilljiegou? old, Skilljiegou? replacement)
    {
        if (Array.IndexOf(slots, old) is >= 0 and var index) slots[index] = replacement;
    }

    private void pshSkill(PshSkill push)
    {
        (skillList, nuSkillId) = (push.skillIDs, push.nuSkillId);
        nuSkillZhuangbei = App.Prefs.GetInt(RageSwitchKey, 1) == 1;
        Skillbtns();
        FlashSkillform();
    }

    private void updateSkill(UpdataSkill push)
    {
        if (Learnt(push.skilljiegou.skillID) is not { } skill) return;
        skill.level = push.skilljiegou.level;
        FlashSkillform();
    }

    private void learnSkill(LearnSkill push)
    {
        if (Learnt(push.skilljiegou.skillID) is not null) return;
        skillList.Add(push.skilljiegou);
        FlashSkillform();
    }

    private void zhuangbeiSkill(ZhuangbeiSkill push)
    {
        if (Learnt(push.skillID) is { } skill)
        {
            skill.Iszhuangbei = push.Iszhuangbei;
            if (!push.Iszhuangbei) ReplaceInSlots(skill, null);
            else if (!slots.Contains(skill)) ReplaceInSlots(null, skill);
        }
        else
        {
            FormDialog.ShowForm($"没有这个技能{push.skillID}");
        }
        FlashSkillform();
    }
}
