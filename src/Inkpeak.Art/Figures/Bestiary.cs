/*
 * Holds the table of monster models. A row gives a key, a function that builds the figure, a coat
 * or null, a shared dye and the name of a card picture. The row refers to the builder without
 * running it, so filling the table paints no figure. One class can serve several rows: SikaDeer
 * supplies both lu and jingyanlu, with a different builder and coat for each.
 */
using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>The thirty monster models.</summary>
internal static class Bestiary
{
    /// <summary>
    /// A row with a null coat wraps its builder in a lambda that drops the argument, because that
    /// builder takes no coat; a row with a coat names the builder directly. Change the two together
    /// when a figure gains or loses a coat. The array reads Dyes and the figures' coats while
    /// Bestiary is being initialised, so their static fields must not depend on Models, which would
    /// still be null then. Readonly fixes the array itself, not its elements.
    /// </summary>
    public static readonly MonsterModel[] Models =
    [
        new("ji", PheasantChick.Rig, PheasantChick.Coat, Pine, "card_xiaoji_20260428071303"),
        new("lu", SikaDeer.Wild, SikaDeer.WildCoat, Pine, "card_lu_20260428071257"),
        new("hs", WhiteCrane.Rig, WhiteCrane.Coat, Pine, "card_bainiao_20260428073744"),
        new("sw", TigerKing.Rig, TigerKing.Coat, Pine, "card_boss_huwang_20260428072439"),
        new("ks", Scorpion.Soldier, Scorpion.SoldiersCoat, Bronze, "card_xiezizhanshi_20260428071508"),
        new("kj", Scorpion.General, Scorpion.GeneralsCoat, Bronze, "card_boss_xiezizhanj_20260428072454"),
        new("js", HoppingCorpse.Rig, HoppingCorpse.Coat, Night, "card_jiangshi_20260428073803"),
        new("jw", _ => CorpseBird.King(), null, Night, "card_boss_shiniaowang_20260428072444"),
        new("wg", Centipede.Crawler, Centipede.CrawlersCoat, Leather, "card_wugong_20260428073738"),
        new("qc", _ => Centipede.Winged(), null, Leather, "card_boss_feitianwugong_20260428072628"),
        new("wz", BoarSpearman.Rig, BoarSpearman.Coat, Jade, "card_womazhanshi_20260428074039"),
        new("wj", ToadShaman.Rig, ToadShaman.Coat, Jade, "card_boss_womajiaozhu_20260428111441"),
        new("hz", Qilin.Cub, Qilin.CubsCoat, Wood, "card_hongqilin_20260428071648"),
        new("bz", Qilin.King, Qilin.KingsCoat, Wood, "card_boss_qilinwang_20260428111519"),
        new("nd", Ox.Brawler, Ox.BrawlersCoat, Iron, "card_niumodoushi_20260428074038"),
        new("nm", Ox.King, Ox.KingsCoat, Iron, "card_boss_niumowang_20260428072829"),
        new("zw", StoneGuardian.Rig, StoneGuardian.Coat, Pine, "card_zumazu_weishi_20260428071952"),
        new("zj", ManyArmedIdol.Rig, ManyArmedIdol.Coat, Pine, "card_boss_zumazujiaozhu_20260428111608"),
        new("xj", SnowApe.Rig, SnowApe.Coat, Navy, "card_xiejuren_20260428074136"),
        new("cy", InkDemon.Rig, InkDemon.Coat, Iron, "card_boss_xiee_emo_20260428072627"),
        new("md", LizardSwordsman.Rig, LizardSwordsman.Coat, Night, "card_molongdaobing_20260428074149"),
        new("mj", _ => SerpentPriest.Rig(), null, Night, "card_boss_molongjiaozhu_20260428073001"),
        new("xl", Dragon.Young, Dragon.YoungCoat, Navy, "card_xiaolong_20260428072111"),
        new("hl", _ => Dragon.Fire(), null, Wine, "card_boss_huolong_20260428072934"),
        new("yuanbaoji", _ => IngotFowl.Hen(), null, Bronze, "card_boss_yuanbaoji_20260428072956"),
        new("yuanbaoji2", _ => IngotFowl.Rooster(), null, Bronze, "card_boss_yuanbaoji2_20260428111830"),
        new("mohuaqilin", _ => Qilin.Corrupted(), null, Violet, "card_boss_mohuaqilin_20260428112124"),
        new("jingyanlu", SikaDeer.Spirit, SikaDeer.SpiritCoat, Jade, "card_jingyanlu_20260428083502"),
        new("zhuanshengshishiniaowang", _ => CorpseBird.Reborn(), null, Night, "card_boss_zhuanshengshishiniaowang_20260428112215"),
        new("dayaofeilian", _ => WindBeast.Rig(), null, Navy, "card_dayaofeilian_20260428084419"),
    ];
}
