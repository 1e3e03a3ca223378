/*
 * Builds the four tabs of the settings and binds their controls to the settings system. The
 * helpers do two things at once: they return a control for the page and register its wrapper in a
 * list or dictionary, from which the other half of the class later refreshes, reads and stores it.
 * Switches and potion choices are stored as soon as they change, while typed percentages and sale
 * levels wait for their page's button. Layout therefore has to run before anything that walks
 * those collections or uses the tabs.
 */
namespace Inkpeak.Game.Frontend;

public sealed partial class FormSet
{
    private const int HelpId = 248;

    private static readonly int[] Restoratives = [ItemIds.SmallRestorative, ItemIds.LargeRestorative];

    /// <summary>
    /// The order decides what ChooseIfEmpty picks, the first one that the bag holds: with medium
    /// and large potions in the bag it takes the medium, and with none of the list it takes the
    /// small.
    /// </summary>
    private static readonly int[] HealingPotions =
        [ItemIds.SmallHealingPotion, ItemIds.MediumHealingPotion, ItemIds.LargeHealingPotion, .. Restoratives];

    private static readonly int[] ManaPotions =
        [ItemIds.SmallManaPotion, ItemIds.MediumManaPotion, ItemIds.LargeManaPotion, .. Restoratives];

    /// <summary>
    /// Filled while Layout runs. A control that is missing from these collections still stores its
    /// changes, but is not brought up to date when the form is shown.
    /// </summary>
    private readonly List<SettingSwitch> switches = [];
    private readonly List<PotionChoice> potionChoices = [];
    private readonly List<PotionThreshold> thresholds = [];
    /// <summary>
    /// Keyed by equipment slot, the same number that SetSys takes to read and store a sale level.
    /// </summary>
    private readonly Dictionary<int, NumberField> saleInputs = [];

    private TabBar tabs;
    private Label saleState;
    private TextField Yuanmima;
    private TextField Xinmima;

    protected override Node Layout()
    {
        var set = Settings;
        // The pages' order is also the tabs' order, and CleanUpTab counts on the sale page being
        // second.
        Node[] pages = [PotionPage(set), SalePage(set), BattlePage(set), SystemPage(set)];
        tabs = new TabBar(("药品", pages[0]), ("清理", pages[1]), ("战斗", pages[2]), ("系统", pages[3]));
        return Sheet("设置", Column(tabs, Layers(pages).Growing()), HelpId);
    }

    private static TextField NumberBox() => InputBox().Sized(150, ControlHeight);

    /// <summary>A share of a gauge: the potion is drunk at or below it.</summary>
    private static NumberField Percentage(string gauge, string key) =>
        new(NumberBox().Named(key), $"{gauge}百分比", 0, 100, takesFractions: true);

    /// <summary>
    /// Takes 64 characters, as the login form's password box does. Keep the two alike, or a
    /// password set here could be too long to type there.
    /// </summary>
    private static TextField PasswordBox(string placeholder) =>
        InputBox(placeholder, 64).With(box => box.IsMasked = true).Growing();

    private static Node Explained(string icon, string what, Toggle box) =>
        Row(Column(0, box, Note(what).Margined(new Edges(72, 0, 0, Space.Small))).Aligned(y: Align.Centre).Growing(),
            Layers(Icon(MenuIcon(icon), 96)).On(Plates.RoundButton).Square(128).Centred())
        .Padded(new Edges(Space.Large, Space.Medium))
        .On(Plates.Card)
        .Growing();

    /// <summary>
    /// The two upper cards offer the gauge's own potions and the restoratives, the two spare ones
    /// the restoratives alone. The strings and nameof keys are the names under which values are
    /// written to the preferences, so renaming a property of SetSys also changes the key of its
    /// switch or potion.
    /// </summary>
    private Node PotionPage(SetSys set) => Column(Space.Small,
        PotionCard("生命", new(Percentage("生命", "hpbili"), "hpbili", () => set.hpbaifenbi, share => set.hpbaifenbi = share),
            Switch("自动回血", nameof(set.zidonghuixue), () => set.zidonghuixue, on => set.zidonghuixue = on),
            new(HealingPotions, nameof(set.hpyaopin), () => set.hpyaopin, id => set.hpyaopin = id)),
        PotionCard("法力", new(Percentage("法力", "mpbili"), "mpbili", () => set.mpbaifenbi, share => set.mpbaifenbi = share),
            Switch("自动回蓝", nameof(set.zidonghuilan), () => set.zidonghuilan, on => set.zidonghuilan = on),
            new(ManaPotions, nameof(set.mpyaopin), () => set.mpyaopin, id => set.mpyaopin = id)),
        PotionCard("生命", new(Percentage("备用生命", "hpbili2"), "hpbili2", () => set.hpbaifenbi2, share => set.hpbaifenbi2 = share),
            Switch("备用回血", nameof(set.zidonghuixue2), () => set.zidonghuixue2, on => set.zidonghuixue2 = on),
            new(Restoratives, nameof(set.hpyaopin2), () => set.hpyaopin2, id => set.hpyaopin2 = id)),
        PotionCard("法力", new(Percentage("备用法力", "mpbili2"), "mpbili2", () => set.mpbaifenbi2, share => set.mpbaifenbi2 = share),
            Switch("备用回蓝", nameof(set.zidonghuilan2), () => set.zidonghuilan2, on => set.zidonghuilan2 = on),
            new(Restoratives, nameof(set.mpyaopin2), () => set.mpyaopin2, id => set.mpyaopin2 = id)),
        Spacer(),
        Note("选定的药品会出现在主界面；百分比在点「确定」后生效。").CentredText(),
        CentredRow(PrimaryButton("确定", Ok)));

    /// <summary>
    /// Registers the choice and the threshold for later redraws; the box has already been
    /// registered by Switch.
    /// </summary>
    private Node PotionCard(string gauge, PotionThreshold threshold, Toggle box, PotionChoice choice)
    {
        potionChoices.Add(choice);
        thresholds.Add(threshold);
        // SettingSwitch subscribed first, in its constructor, so the setting is already on when
        // this runs. That matters because ChooseIfEmpty may send Flashchiyao, whose redraw sets
        // the box from the setting again.
        box.Changed += isOn =>
        {
            // The switch alone would drink nothing, so ticking it fills in whatever is still unset.
            if (!isOn) return;
            // Stores at once, without the confirm button, but only over a stored 0: with 30 typed
            // it stores 30, with 0 or nothing usable typed it stores 50, and a stored 40 stays
            // whatever is typed.
            threshold.SuggestIfZero();
            choice.ChooseIfEmpty();
        };
        return Card(
            Row(Space.Large,
                choice.Cell.Centred(),
                Column(
                    Row(box.Growing(), choice.List.Sized(340, 88)),
                    Row(Space.Small, Body($"{gauge}不高于").OneLine(), threshold.Input, Body("% 时服用").OneLine())).Growing()))
            .Padded(28);
    }

    /// <summary>
    /// The grid takes Belt as the number of slots to list, beginning with Head: with Head at 1, the
    /// last row is Belt itself. The three switches are stored when flipped; the levels are not
    /// stored until the save button is pressed.
    /// </summary>
    private Node SalePage(SetSys set) => Column(Space.Small,
        Note("低于所填等级的装备，拾取时即自动出售；填 0 则不出售。穿戴中、已锁定的装备和带幸运的项链不会被卖掉。"),
        Card(GridOf(2, Enumerable.Range(EquipSlots.Head, EquipSlots.Belt).Select(SaleRow))),
        Card(Column(0,
            Switch("保留天干、地支、生肖所需装备", nameof(set.baohuDizhi), () => set.baohuDizhi, on => set.baohuDizhi = on),
            Switch("保留收集册尚缺的装备", nameof(set.baohuShouji), () => set.baohuShouji, on => set.baohuShouji = on),
            Switch("拾取装备后自动合成", nameof(set.zidonghecheng), () => set.zidonghecheng, on => set.zidonghecheng = on))),
        Spacer(),
        saleState = Body().CentredText(),
        Spacer(),
        CentredRow(SecondaryButton("一键清理", Zidongqingli), PrimaryButton("保存等级", bujianShezhi)));

    private Node SaleRow(int slot)
    {
        // A slot that the table lacks leaves the name null, which the captions print as nothing.
        var name = GameEntry.DataTable.Sys_shenchuanDBModel.GetDic(slot)?.Desc;
        // A level above the highest that a role reaches would sell every piece of the slot.
        var level = saleInputs[slot] = new NumberField(NumberBox().Named($"sale-{slot}"), $"{name}的出售等级", 0, TopLevel);
        return Row(Space.Small, Body($"{name}低于").OneLine(), level.Input, Body("级").OneLine()).Centred();
    }

    /// <summary>
    /// The last switch writes through a method, not a plain assignment, because the skill display
    /// has to be refreshed after the change.
    /// </summary>
    private Node BattlePage(SetSys set) => Column(
        Explained("health-potion", "自动施放已装备的治疗技能。",
            Switch("自动治疗", nameof(set.zidongzhiliao), () => set.zidongzhiliao, on => set.zidongzhiliao = on)),
        Explained("summons", "身边没有召唤兽时，自动施放召唤技能。",
            Switch("自动召唤", nameof(set.zidongzhaohuan), () => set.zidongzhaohuan, on => set.zidongzhaohuan = on)),
        Explained("inner-pill", "护盾消失后自动补上。",
            Switch("自动魔法盾", nameof(set.zidongmofadun), () => set.zidongmofadun, on => set.zidongmofadun = on)),
        Explained("rage", "怒气蓄满后自动施放。",
            Switch("自动怒气技", nameof(set.zidongnu), () => set.zidongnu, on => set.zidongnu = on)),
        Explained("auto-battle", "挂机时不再优先选择最近的目标。",
            Switch("不打最近的怪", nameof(set.budazuijin), () => set.budazuijin, on => set.budazuijin = on)),
        Explained("attack", "只用技能作战，不出普通攻击。",
            Switch("禁用普攻", nameof(set.jinpugong), () => set.jinpugong, SetNoPlainAttack)));

    /// <summary>
    /// The key "guanbitiaozi" is spelled out because it differs in case from the property
    /// GuanbiTiaozi; nameof would write to another preference.
    /// </summary>
    private Node SystemPage(SetSys set) => Column(
        Explained("settings", "背景音乐与音效。",
            Switch("声音", nameof(set.Isshengyin), () => set.Isshengyin, SetSound)),
        Explained("chat", "不再显示收获、操作结果等浮动文字。",
            Switch("关闭飘字提示", "guanbitiaozi", () => set.GuanbiTiaozi, on => set.GuanbiTiaozi = on)),
        Explained("story", "不再显示屏幕上方滚过的消息。",
            Switch("关闭滚动公告", nameof(set.guanbihengTip), () => set.guanbihengTip, on => set.guanbihengTip = on)),
        Card(Column(Space.Large,
            Flourished(Heading("账号密码")),
            Row(Body("原密码").OneLine(), Yuanmima = PasswordBox("请输入原密码")),
            Row(Body("新密码").OneLine(), Xinmima = PasswordBox("请输入新密码")),
            CentredRow(PrimaryButton("修改密码", GaimimaCls)))).Padded(Space.Large));

    /// <summary>
    /// Make switches here rather than with Checkbox: being in the list is what lets ShowPotions set
    /// the box from the stored value.
    /// </summary>
    private Toggle Switch(string caption, string key, Func<bool> read, Action<bool> write)
    {
        var setting = new SettingSwitch(caption, key, read, write);
        switches.Add(setting);
        return setting.Box;
    }
}
