/*
 * Draws one skill as a card and passes its two button clicks to whoever registered for them. The
 * owner makes the component, sets skillId, calls Flash and registers the handlers; afterwards
 * Flash may be called again at any time to refresh the figures. Flash picks between the rage skill
 * and a learnt one, and both go through ShowFigures, which takes its effect text from EffectOf.
 * The price line is set separately, since only a learnt skill below the top level has a price.
 */
namespace Inkpeak.Game.Forms;

/// <summary>One skill in the skill form: its figures, what its next level costs, and its two buttons.</summary>
public sealed class Skillitem : Component
{
    private Image icon;
    private Label skillname;
    private Label lvl;
    private Label desc;
    private Label desc2;
    private Label priceLabel;
    private Button shengjiBtn;
    private Button zhuangbeiBtn;

    public int skillId { get; set; }

    /// <summary>
    /// The sprite name is the id after a fixed prefix, so skill 12 is looked up as "skill12".
    /// </summary>
    public static Sprite? IconOf(int skillId) =>
        GameEntry.Resource.ResourceLoaderManager.LoadSpriteFromAtlas(ArtLibrary.SkillAtlas, $"skill{skillId}");

    /// <summary>
    /// Handlers add up, so registering twice on one row would run the action twice for a click. The
    /// id is the one passed in here, not the property, and a later change of skillId does not reach
    /// it.
    /// </summary>
    public void RegistershengjiBtnClickEvent(Action<int> action, int skillId) => shengjiBtn.Clicked += () => action(skillId);

    public void RegisterzhuangbeiBtnBtnClickEvent(Action<int> action, int skillId) =>
        zhuangbeiBtn.Clicked += () => action(skillId);

    public void Flash()
    {
        // With no config row for the id, the card keeps whatever it showed before.
        if (GameEntry.DataTable.wugongConfigDBModel.GetDic(skillId) is not { } row) return;
        skillname.Text = row.Name;
        icon.Sprite = IconOf(skillId);
        zhuangbeiBtn.Active = row.teshu != SkillKinds.Passive;
        if (row.teshu == SkillKinds.Rage)
        {
            // The rage skill is drawn with fixed figures, level 1 and one raise, and its equipped
            // state comes from the flag in SkillSys instead of a learnt record.
            ShowFigures(row, level: 1, raises: 1, GameEntry.SkillSys.nuSkillZhuangbei);
            priceLabel.Text = "怒气积满即可施展";
            shengjiBtn.Active = false;
        }
        else if (GameEntry.SkillSys.Learnt(skillId) is { } skill)
        {
            // A skill starts at level 1 with no raises, so level 4 is passed on as 3 raises.
            ShowFigures(row, skill.level, skill.level - 1, skill.Iszhuangbei);
            shengjiBtn.Active = skill.level < SkillUpgradeRules.MaxLevel;
            // Reads back the state set just above, so the price and the upgrade button always
            // agree about the top level.
            priceLabel.Text = shengjiBtn.Active ? PriceOf(skill.level) : "已满级";
        }
    }

    protected override Node Layout() => Card(
        Row(
            Column(0, icon = Icon(null, 124), CentredLevel()).Centred(),
            Column(0,
                skillname = CardTitle(),
                desc = Note().Toned(Tone.Plain).OneLine(),
                desc2 = Note().Toned(Tone.Plain).OneLine(),
                priceLabel = Note().OneLine()).Aligned(y: Align.Centre).Growing(),
            Column(Space.Tiny,
                zhuangbeiBtn = SecondaryButton("装备").Compact(),
                shengjiBtn = SecondaryButton("升级").Compact()).Centred()));

    /// <summary>
    /// Healing is reckoned from the level but power from the raises, so both are passed in. The
    /// range and the regeneration are worked out for every kind, though summoning and state skills
    /// show neither.
    /// </summary>
    private static string EffectOf(wugongConfigEntity row, int level, int raises)
    {
        var (least, most) = row.teshu == SkillKinds.Heal ? CastRules.Healing(row, level) : CastRules.Power(row, raises);
        var regeneration = GrowthBonus.Passive(row, level);
        return row.teshu switch
        {
            SkillKinds.Passive => $"回血:{regeneration.Huixue} 回蓝:{regeneration.Huilan}",
            SkillKinds.Heal => $"治疗:{least}-{most}",
            SkillKinds.Summon => "唤出召唤兽助战",
            SkillKinds.State => "为自身加持护体",
            _ => $"伤害:{least}-{most}",
        };
    }

    private Node CentredLevel() => Row(0, Note("LV.").OneLine(), lvl = Note().Toned(Tone.Plain).OneLine()).Centred();

    /// <summary>
    /// Both kinds of skill share this, so it sets only what they have in common. A passive skill
    /// gets a fixed sentence in place of cost, cooldown, range and targets. The equip button's
    /// caption names what a click will do, hence the opposite of the present state.
    /// </summary>
    private void ShowFigures(wugongConfigEntity row, int level, int raises, bool isEquipped)
    {
        lvl.Text = $"{level}";
        desc.Text = row.teshu == SkillKinds.Passive
            ? "被动技能，习得即生效"
            : $"消耗:{CastRules.ManaCost(row, level)} CD:{row.cd}秒 范围:{row.fanwei} 目标:{row.gongjigeshu}";
        desc2.Text = EffectOf(row, level, raises);
        zhuangbeiBtn.Caption = isEquipped ? "卸下" : "装备";
        zhuangbeiBtn.Background = isEquipped ? Plates.QuietButton : Plates.SecondaryButton;
    }

    private string PriceOf(int level)
    {
        // A skill with no known book is priced with item id 0, while the number of books still
        // follows from the level.
        var books = CostText.OfItem(GameEntry.SkillSys.BookOf(skillId)?.Id ?? 0, SkillUpgradeRules.Books(level));
        return $"技能书 {books}　书页 {CostText.OfItem(ItemIds.SkillPage, SkillUpgradeRules.Pages(level))}";
    }
}
