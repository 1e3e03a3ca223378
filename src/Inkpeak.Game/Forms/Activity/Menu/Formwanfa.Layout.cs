/*
 * Declares the menu's features in three sections and turns each into a button whose click goes to
 * Choose. Section also adds the buttons to the shared list that ShowLocks walks, so the layout has
 * to be built before the locks are first drawn. The static import lets the gates be written as
 * plain Level, Titles or Cultivation.
 */
using static Inkpeak.Game.Forms.FeatureGate;

namespace Inkpeak.Game.Forms;

public sealed partial class Formwanfa
{
    private const int HelpId = 243;
    /// <summary>
    /// Eight daily features thus take one full row and one of three.
    /// </summary>
    private const int Columns = 5;

    /// <summary>
    /// A feature without a gate is open from the start. With Level(20), a role at level 19 sees the
    /// lock and gets the refusal, and at 20 the form opens. LevelToUse tests and labels as Level
    /// does and differs only in the refusal text. KeepsMenu stops Choose from closing the menu
    /// after opening the form.
    /// </summary>
    protected override Node Layout() => Sheet("玩法",
        Scrolling(Column(Space.Medium,
            Section("日常",
                Feature.Of<FormQiandao>("签到", "sign-in") with { KeepsMenu = true },
                Feature.Of<Formyoujian>("邮件", "mail"),
                Feature.Of<FormShangdian>("商店", "shop"),
                Feature.Of<Formqianzhuang>("仓库", "warehouse"),
                Feature.Of<FormSet>("设置", "settings") with { KeepsMenu = true },
                Feature.Of<FormChengjiu>("成就", "achievements"),
                Feature.Of<FormPaimai>("市场", "market", Level(20)),
                Feature.Of<FormkuafuPaimai>("跨服拍卖", "auction", Level(20))),
            Section("修行",
                Feature.Of<FormHecheng>("合成", "synthesis"),
                Feature.Of<FormZhaohuan>("召唤", "summons"),
                Feature.Of<Formdizhi>("地支", "branches", Level(10)),
                Feature.Of<FormChenghao>("称号", "titles", Titles),
                Feature.Of<FormShizhuang>("时装", "costumes", LevelToUse(10, "时装")),
                Feature.Of<Formqianghua>("强化", "enhance", Level(15)),
                Feature.Of<Formxilian>("洗练", "reroll", Level(20)),
                Feature.Of<Formdakong>("打孔", "sockets", Level(20)),
                Feature.Of<Formneidan>("内丹", "inner-pill", Level(30)),
                Feature.Of<FormChibang>("翅膀", "wings", LevelToUse(30, "翅膀")),
                Feature.Of<Formqiege>("切割", "cutting", Level(32)),
                Feature.Of<Formtianfu>("天赋", "talents", Level(40)),
                Feature.Of<Formzhuansheng>("转生", "rebirth", Level(RebirthRules.LeastLevel)),
                Feature.Of<FormFabao>("法宝", "treasure", RebirthsToUse(10, "法宝")),
                Feature.Of<FormXiuzhenLianzhi>("炼制", "refining", Cultivation)),
            Section("历练",
                Feature.Of<Formguaitujian>("图鉴", "bestiary"),
                Feature.Of<Formshouji>("收集", "collection"),
                Feature.Of<FormBoss>("首领", "boss"),
                Feature.Of<Formchoujiang>("寻宝", "lottery", Level(10)),
                Feature.Of<Formwakuang>("挖矿", "mining", Level(15)),
                Feature.Of<FormPata>("通天塔", "tower", Level(TowerFloor.EntryLevel)),
                Feature.Of<Formdongfu>("洞府", "cave", Level(20)),
                Feature.Of<Formzhanchang>("战场", "battlefield", Level(30))))),
        HelpId);

    private Node Section(string title, params Feature[] features)
    {
        var added = Array.ConvertAll(features, feature => new FeatureButton(feature, () => Choose(feature)));
        // A button left out of this list would not have its lock state drawn.
        buttons.AddRange(added);
        return Column(0,
            Flourished(Heading(title).OfSize(TextSize.Body)),
            GridOf(Columns, added).With(grid => grid.Gap = Space.Tiny));
    }
}
