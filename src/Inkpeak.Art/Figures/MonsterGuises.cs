/*
 * Holds the table that sets one monster apart from another built on the same model. MonsterLooks
 * looks a monster's id up here, but only once it has found a model that has a Coat; a missing id
 * falls back to the catalogue's own art. The guise found goes to the model's Rig, which shapes the
 * figure, and its two colours then replace the model's Coat through a DyeBath. Guises also serve
 * as cache keys there and compare by value, so two ids with equal guises and the same model share
 * one rig. Treat the table as fixed once it is loaded.
 */
namespace Inkpeak.Art;

/// <summary>
/// The guise of each monster, by its id in guai.csv: its two colours, and the parts by which its outline differs from the
/// others of its model and of its region. One that is not listed keeps the look of its model.
/// </summary>
internal static class MonsterGuises
{
    /// <summary>
    /// Entries are set by index, so a repeated id does not throw: the later one silently wins. An
    /// option left out takes its default, which is Own, Usual, None, false or a Size of 1; 301
    /// therefore changes colours only. Size multiplies the model's height, so 1.2 on a model 175
    /// high gives 210, while Build changes breadth, 0.82 for Lean and 1.22 for Stout, where a model
    /// uses it. An option has an effect only if the model reads it: the crawling centipede, for
    /// one, ignores Weapon. Check the model's Rig before relying on a part to tell two monsters
    /// apart.
    /// </summary>
    public static readonly Dictionary<int, Guise> ById = new()
    {
        [102] = new(0x92A8DC, 0x6A4C8C) // 偷药雉
        {
            Crest = Crest.Plume,
            Build = Build.Lean,
            Posture = Posture.Rearing,
            Burden = Burden.Gourd,
            Size = 1.2f,
        },
        [105] = new(0x7F746E, 0x8FA4B8) { Crest = Crest.Horns, Armoured = true }, // 铁角鹿
        [107] = new(0x5E5A66, 0xB8402F) { Crest = Crest.Helm, Armoured = true, Mantle = Mantle.Flags }, // 巡山猪妖
        [201] = new(0x7DB648, 0xE8E08A) { Build = Build.Lean }, // 竹节蜈蚣
        [202] = new(0xD2A078, 0x6FA040) { Crest = Crest.Hat, Weapon = Weapon.Hammer, Build = Build.Stout }, // 掘笋猪妖
        [203] = new(0xBFE8DC, 0x1F7F86) { Crest = Crest.Plume }, // 青翎鹤
        [205] = new(0xD9A02E, 0x6B3A2A) { Crest = Crest.Horns, Armoured = true }, // 护巢蜈蚣
        [301] = new(0xA08448, 0xC8E078), // 泥沼蜈蚣
        [302] = new(0xA08A52, 0x6E7A44) { Crest = Crest.Hat, Mantle = Mantle.Cape }, // 蓑衣跳尸
        [304] = new(0x8A94A0, 0x3A3458) { Weapon = Weapon.Sword, Build = Build.Lean, Mantle = Mantle.Cape }, // 盗冢猪妖
        [305] = new(0x3F6FA0, 0xC8E0B0) { Crest = Crest.Helm, Weapon = Weapon.Spear }, // 守潭鳞卫
        [401] = new(0x58C8D4, 0x3F5C8C) { Build = Build.Stout, Mantle = Mantle.Spines }, // 晶壳蝎兵
        [402] = new(0xC8A468, 0x6CE0E8) { Mantle = Mantle.Spines }, // 噬矿蜈蚣
        [403] = new(0x8C8078, 0xC8862E) { Weapon = Weapon.Axe }, // 开山牛力士
        [404] = new(0xA674E4, 0xE4D4F8) { Crest = Crest.Horns, Armoured = true }, // 紫晶蝎卫
        [405] = new(0xB8445C, 0xE0B84E) { Weapon = Weapon.Spear, Mantle = Mantle.Flags }, // 执戟蝎卫
        [501] = new(0x9C4028, 0xF0E2C0), // 流沙蝎兵
        [502] = new(0xA8763C, 0xB8402F) { Crest = Crest.Hat, Mantle = Mantle.Cape }, // 黄沙刀客
        [503] = new(0x8C6858, 0xFFD070) { Crest = Crest.Helm, Weapon = Weapon.Spear }, // 守城石俑
        [504] = new(0x8C4432, 0x9A8A6C) { Crest = Crest.Helm, Weapon = Weapon.Spear, Armoured = true }, // 枯城戍卒
        [505] = new(0x7A4A34, 0xC8402F) { Weapon = Weapon.Hammer, Mantle = Mantle.Flags }, // 擂鼓牛卒
        [602] = new(0xD4E6FA, 0x4C7CC8) { Crest = Crest.Spikes, Build = Build.Lean }, // 霜翎鹤
        [603] = new(0x9CC0E4, 0x7CE8F8) { Crest = Crest.Spikes }, // 冰角鹿
        [604] = new(0x3FA8B0, 0xD4F4F4) { Crest = Crest.Bare, Build = Build.Lean }, // 寒潭幼蛟
        [605] = new(0x9C8878, 0xC87C6C) { Weapon = Weapon.Staff, Build = Build.Lean, Mantle = Mantle.Bare }, // 白眉老猿
        [606] = new(0xE4ECF6, 0x3F78C0) // 踏雪山君
        {
            Crest = Crest.Spikes,
            Maned = true,
            Posture = Posture.Rearing,
            Size = 1.22f,
        },
        [702] = new(0x94705C, 0xE8962C) { Weapon = Weapon.Staff, Mantle = Mantle.Cape }, // 撞钟牛僧
        [703] = new(0x9A9488, 0xB8763C) { Crest = Crest.Bare, Weapon = Weapon.Staff }, // 扫廊枯僧
        [704] = new(0xFAE8BC, 0xB8642C) { Build = Build.Stout, Mantle = Mantle.Halo }, // 听经鹤
        [705] = new(0xE0D4B8, 0xFFA838) { Crest = Crest.Bare, Weapon = Weapon.Staff }, // 捧灯石侍
        [802] = new(0xA84830, 0x30282C) { Crest = Crest.Spikes, Mantle = Mantle.Flames }, // 焦尾蝎兵
        [803] = new(0xF07A24, 0xFFE070) { Build = Build.Stout, Mantle = Mantle.Flames }, // 熔岩蜈蚣
        [804] = new(0xF0643A, 0xFFD870) { Crest = Crest.Horns, Mantle = Mantle.Flames }, // 浴火幼龙
        [805] = new(0xF29A2E, 0xC8302A) { Armoured = true, Mantle = Mantle.Flames }, // 护崖火麟
        [806] = new(0xC83C30, 0xFFC860), // 踏焰麟王
        [807] = new(0xA83C30, 0x3A3438) { Crest = Crest.Helm, Weapon = Weapon.Hammer, Armoured = true }, // 司炉牛卒
        [901] = new(0xFBFAF4, 0xE0A83C) { Mantle = Mantle.Wings }, // 云阶仙鹤
        [902] = new(0xE8ECF0, 0xF2C24E) { Weapon = Weapon.Axe, Armoured = true, Mantle = Mantle.Flags }, // 天门石将
        [903] = new(0x8C70E0, 0xFFEE80) { Crest = Crest.Antlers, Mantle = Mantle.Halo }, // 掣电幼龙
        [904] = new(0x5C7CC0, 0xF2C24E) { Weapon = Weapon.Bare, Mantle = Mantle.Halo }, // 雷鼓力士
        [905] = new(0x48A8B8, 0xFFFFFF) { Build = Build.Lean, Mantle = Mantle.Cape }, // 逐风鹿
        [1001] = new(0x3A3F48, 0x8C949C) { Build = Build.Stout, Mantle = Mantle.Spines }, // 墨渍行尸
        [1002] = new(0x8C9094, 0x1E2228) { Crest = Crest.Bare, Build = Build.Stout, Mantle = Mantle.Spines }, // 污翎鹤
        [1003] = new(0x4C5460, 0xB8C4CC) { Weapon = Weapon.Sword, Build = Build.Lean, Mantle = Mantle.Flames }, // 沉渊剑鬼
        [1004] = new(0x3C4454, 0xA8B4C4) { Crest = Crest.Bare, Build = Build.Stout, Mantle = Mantle.Spines }, // 饮墨蛟
        [1005] = new(0x565A68, 0xD8D4C8) { Crest = Crest.Horns, Build = Build.Lean, Mantle = Mantle.Spines }, // 染墨麟儿
        [1101] = new(0x6468C8, 0xFFE27A) { Crest = Crest.Antlers, Mantle = Mantle.Halo }, // 衔星鹿
        [1102] = new(0x6A6480, 0xFF9A4C) // 陨铁巨像
        {
            Crest = Crest.Horns,
            Build = Build.Stout,
            Mantle = Mantle.Spines,
            Size = 1.1f,
        },
        [1103] = new(0xB8F0DC, 0x9468D8) { Crest = Crest.Spikes, Mantle = Mantle.Halo }, // 极光雪猿
        [1104] = new(0xD8ECFC, 0x6C84E8) { Crest = Crest.Spikes, Build = Build.Lean }, // 北辰冰螭
        [1105] = new(0xD8B04C, 0x6C58C8) // 护坛鳞将
        {
            Crest = Crest.Crown,
            Weapon = Weapon.Axe,
            Armoured = true,
            Mantle = Mantle.Flags,
        },
        [1107] = new(0xA8D4E0, 0x4C7CC8) { Crest = Crest.Bare, Weapon = Weapon.Sword, Mantle = Mantle.Halo }, // 抱剑冢灵
        [1108] = new(0xC8586C, 0xFFE08A) { Crest = Crest.Crown, Mantle = Mantle.Cape }, // 披锦石人
        [1201] = new(0xDCF4E4, 0x1F9878) { Crest = Crest.Crown, Build = Build.Stout }, // 琅玕玉蜈
        [1202] = new(0xF0C868, 0xD8705C) { Crest = Crest.Crown, Mantle = Mantle.Cape }, // 守林仙猿
        [1203] = new(0x2CA088, 0xFAF4DC) { Crest = Crest.Antlers, Mantle = Mantle.Halo }, // 浮玉麟儿
        [1204] = new(0xF4F0E4, 0x48B4D8) { Crest = Crest.Antlers, Mantle = Mantle.Wings }, // 巡海云龙
        [1205] = new(0xE4DCC8, 0x30363C) { Crest = Crest.Plume, Weapon = Weapon.Sword, Mantle = Mantle.Cape }, // 画中剑影
        [1207] = new(0xF6CC48, 0xC8402F) { Crest = Crest.Crown, Build = Build.Stout }, // 炉前金蝎
        [1208] = new(0xE8E0D0, 0x2C9484) { Crest = Crest.Crown, Build = Build.Stout, Mantle = Mantle.Flames }, // 鼓风神牛
        [1209] = new(0x3C3860, 0xC8A8F8) { Crest = Crest.Crown, Mantle = Mantle.Wings }, // 太虚玄鹤
        [1210] = new(0x6C7498, 0xC8ECF8) // 太古雪魁
        {
            Crest = Crest.Horns,
            Armoured = true,
            Build = Build.Stout,
            Size = 1.1f,
        },
        [2001] = new(0x54466E, 0xD8CCB0) { Crest = Crest.Horns, Build = Build.Lean }, // 拾骨跳尸
        [2003] = new(0xE4E0D4, 0x48B8E0) { Weapon = Weapon.Staff, Mantle = Mantle.Flags }, // 轮回引路尸
        [2005] = new(0xD8CCAC, 0x7A5A3C) { Crest = Crest.Spikes, Mantle = Mantle.Wings }, // 蠹书蜈蚣
        [2006] = new(0xC8A058, 0x4A4468) // 吞书蟾翁
        {
            Crest = Crest.Crown,
            Weapon = Weapon.Staff,
            Build = Build.Stout,
            Mantle = Mantle.Bare,
            Posture = Posture.Stooped,
            Burden = Burden.Books,
            Size = 1.043f,
        },
        [2007] = new(0xD8BC6C, 0x8A5A38) { Crest = Crest.Bare, Build = Build.Lean }, // 淘砂蝎兵
        [2008] = new(0xA8D8EC, 0xF4F0FA) // 金刚蝎帅
        {
            Crest = Crest.Crown,
            Weapon = Weapon.Axe,
            Mantle = Mantle.Halo,
            Posture = Posture.Rearing,
            Size = 1.019f,
        },
        [2009] = new(0xB8924C, 0x8CF0B8) { Crest = Crest.Plume, Weapon = Weapon.Hammer, Armoured = true }, // 司库石卫
        [2010] = new(0x7CCCB0, 0xB8402F) // 护宝多臂尊
        {
            Crest = Crest.Spikes,
            Weapon = Weapon.Hammer,
            Build = Build.Stout,
            Mantle = Mantle.Flames,
            Burden = Burden.Hoard,
            Size = 0.92f,
        },
        [2011] = new(0x77828E, 0xFF8A3C) { Crest = Crest.Helm, Armoured = true, Build = Build.Stout }, // 衔铁火麟
        [2012] = new(0x8C3A30, 0xB4C0CC) // 断刃牛魁
        {
            Crest = Crest.Helm,
            Weapon = Weapon.Sword,
            Mantle = Mantle.Spines,
            Posture = Posture.Stooped,
            Size = 1.162f,
        },
        [2013] = new(0x7C9C84, 0xF4ECC0) { Crest = Crest.Bare, Weapon = Weapon.Bare, Mantle = Mantle.Halo }, // 坐忘石人
        [2014] = new(0x5A3C84, 0x58E0D0) // 洞中心魔
        {
            Crest = Crest.Spikes,
            Weapon = Weapon.Staff,
            Mantle = Mantle.Wings,
            Posture = Posture.Stooped,
            Size = 0.91f,
        },
        [2102] = new(0xFBE0EC, 0xE8A040) { Mantle = Mantle.Wings }, // 云上灵鹿
        [2103] = new(0xFFE23C, 0xFFF6C8) { Crest = Crest.Crown, Build = Build.Stout }, // 金羽雏
        [2201] = new(0xA8B4CC, 0xFF7A5C) { Crest = Crest.Spikes, Weapon = Weapon.Sword, Build = Build.Lean }, // 镇塔石卫
        [2202] = new(0xC85444, 0xF2C24E) { Crest = Crest.Horns, Weapon = Weapon.Sword, Armoured = true }, // 守塔剑侍
    };
}
