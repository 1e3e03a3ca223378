using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>The thirty monster models, each with the name and the colour of its card.</summary>
internal static class Bestiary
{
    public static readonly (string Model, Func<FigureRig> Rig, SKColor Wash, string Card)[] Monsters =
    [
        ("ji", PheasantChick.Rig, Pine, "card_xiaoji_20260428071303"),
        ("lu", SikaDeer.Wild, Pine, "card_lu_20260428071257"),
        ("hs", WhiteCrane.Rig, Pine, "card_bainiao_20260428073744"),
        ("sw", TigerKing.Rig, Pine, "card_boss_huwang_20260428072439"),
        ("ks", Scorpion.Soldier, Bronze, "card_xiezizhanshi_20260428071508"),
        ("kj", Scorpion.General, Bronze, "card_boss_xiezizhanj_20260428072454"),
        ("js", HoppingCorpse.Rig, Night, "card_jiangshi_20260428073803"),
        ("jw", CorpseBird.King, Night, "card_boss_shiniaowang_20260428072444"),
        ("wg", Centipede.Crawler, Leather, "card_wugong_20260428073738"),
        ("qc", Centipede.Winged, Leather, "card_boss_feitianwugong_20260428072628"),
        ("wz", BoarSpearman.Rig, Jade, "card_womazhanshi_20260428074039"),
        ("wj", ToadShaman.Rig, Jade, "card_boss_womajiaozhu_20260428111441"),
        ("hz", Qilin.Cub, Wood, "card_hongqilin_20260428071648"),
        ("bz", Qilin.King, Wood, "card_boss_qilinwang_20260428111519"),
        ("nd", Ox.Brawler, Iron, "card_niumodoushi_20260428074038"),
        ("nm", Ox.King, Iron, "card_boss_niumowang_20260428072829"),
        ("zw", StoneGuardian.Rig, Pine, "card_zumazu_weishi_20260428071952"),
        ("zj", ManyArmedIdol.Rig, Pine, "card_boss_zumazujiaozhu_20260428111608"),
        ("xj", SnowApe.Rig, Navy, "card_xiejuren_20260428074136"),
        ("cy", InkDemon.Rig, Iron, "card_boss_xiee_emo_20260428072627"),
        ("md", LizardSwordsman.Rig, Night, "card_molongdaobing_20260428074149"),
        ("mj", SerpentPriest.Rig, Night, "card_boss_molongjiaozhu_20260428073001"),
        ("xl", Dragon.Young, Navy, "card_xiaolong_20260428072111"),
        ("hl", Dragon.Fire, Wine, "card_boss_huolong_20260428072934"),
        ("yuanbaoji", IngotFowl.Hen, Bronze, "card_boss_yuanbaoji_20260428072956"),
        ("yuanbaoji2", IngotFowl.Rooster, Bronze, "card_boss_yuanbaoji2_20260428111830"),
        ("mohuaqilin", Qilin.Corrupted, Violet, "card_boss_mohuaqilin_20260428112124"),
        ("jingyanlu", SikaDeer.Spirit, Jade, "card_jingyanlu_20260428083502"),
        ("zhuanshengshishiniaowang", CorpseBird.Reborn, Night, "card_boss_zhuanshengshishiniaowang_20260428112215"),
        ("dayaofeilian", WindBeast.Rig, Navy, "card_dayaofeilian_20260428084419"),
    ];
}
