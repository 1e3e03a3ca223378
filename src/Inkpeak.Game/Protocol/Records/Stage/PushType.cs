/*
 * Where IOCPTool encodes a value it travels as its number, because the JSON options hold no enum
 * converter, so renumbering changes what peers read.
 */
namespace Inkpeak.Game.Protocol;

/// <summary>Which member of a <see cref="StateItem"/> is filled.</summary>
public enum PushType
{
    None = 0,
    AOI = 1,
    Move = 2,
    Skill = 3,
    UnitState = 4,
    HPDamage = 5,
    Zhongdu = 6,
    Guanghuan = 7,
    Fengxue = 8,
    Liuxue = 9,
    Neishang = 10,
    Ruohua = 11,
    Zhenshe = 12,
    Zhenfa = 13,
    Neidan = 14,
    Guijia = 15,
    Mofadun = 16,
    tiaozi = 17,
    chibang = 18,
    chenghao = 19,
    shizhuang = 20,
}
