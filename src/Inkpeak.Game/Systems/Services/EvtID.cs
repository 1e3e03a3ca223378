namespace Inkpeak.Game.Systems;

/// <summary>Client events, each named for what has changed. They carry no arguments unless stated.</summary>
public enum EvtID
{
    None,

    /// <summary>The mini-map: the player has moved.</summary>
    FlashXIaoditu,

    /// <summary>Skill buttons.</summary>
    FlashSkillBtn,

    /// <summary>Hit points, mana or money.</summary>
    FlashHpMp,

    /// <summary>Potion buttons.</summary>
    Flashchiyao,

    /// <summary>Level or experience.</summary>
    FlashExp,

    /// <summary>The player's team.</summary>
    FlashTeam,

    /// <summary>A team search; carries the list of teams.</summary>
    FlashChazhaoTeam,

    /// <summary>Summoned beasts.</summary>
    FlashZhaohuanshou,

    /// <summary>Mail.</summary>
    FlashYoujian,

    /// <summary>The inner elixir.</summary>
    Flashneidan,

    /// <summary>The gambling hall.</summary>
    FlashDuchang,

    /// <summary>The joystick setting.</summary>
    Flashyaogan,

    /// <summary>Achievements.</summary>
    FlashChengjiu,

    /// <summary>Efficiency; carries an int.</summary>
    Flashxiaolv,

    /// <summary>Enhancement levels.</summary>
    FlashQianghua,

    /// <summary>A bet's roll; carries an int.</summary>
    FlashXiazhu,

    /// <summary>Ghost armour.</summary>
    Flashguijia,

    /// <summary>A new lottery wheel; carries its items and the refresh count.</summary>
    FlashJiangchi,

    /// <summary>A lottery draw; carries the slot won (-1 when refused) and the draws on this wheel.</summary>
    Flashchoujiangjieshu,

    /// <summary>The lottery's counters.</summary>
    Flashchoujiangcishu,

    /// <summary>Attributes or worn equipment.</summary>
    Flashshuxing,

    /// <summary>The skill list.</summary>
    FlashSkillForm,

    /// <summary>A reroll; carries its result.</summary>
    FlashXilian,

    /// <summary>Cutting.</summary>
    FlashQiege,

    /// <summary>Mining or alchemy.</summary>
    Wakuang,

    /// <summary>Rebirths.</summary>
    Zhuansheng,

    /// <summary>Rankings.</summary>
    FlashPaihang,

    /// <summary>The collection.</summary>
    Shouji,

    /// <summary>The instance countdown; carries seconds as a float.</summary>
    Flashjishi,

    /// <summary>Shows (1) or hides (0) the instance countdown.</summary>
    Openjishi,

    /// <summary>The tower.</summary>
    Pata,

    /// <summary>The cave dwelling.</summary>
    Dongfu,

    /// <summary>Shows (1) or hides (0) the battlefield standings.</summary>
    OpenRenzhan,

    /// <summary>Battlefield standings; carries values by name.</summary>
    FlashRenzhan,

    /// <summary>A stage entry was asked for, which ends auto-battle.</summary>
    guaji,

    /// <summary>Sockets.</summary>
    Flashdakong,

    /// <summary>Branches and stems.</summary>
    dizhi,

    /// <summary>Zodiac signs.</summary>
    shengxiao,

    /// <summary>Talents.</summary>
    TianfuFlash,

    /// <summary>The number of players online; carries a text.</summary>
    Chakanrenshu,

    /// <summary>The mount.</summary>
    Flashzuoqi,

    /// <summary>The cross-zone auction; carries its listings.</summary>
    FlashKuafuPaimai,

    /// <summary>A ping came back; carries the delay in seconds as a float.</summary>
    Fps,

    /// <summary>The magic treasure.</summary>
    FlashFabao,

    /// <summary>Buffs; carries a list of seconds left.</summary>
    FlashBuf,

    /// <summary>An answer from customer service; carries its text.</summary>
    KefuChatRsp,

    /// <summary>Wings.</summary>
    FlashChibang,

    /// <summary>Titles.</summary>
    FlashChenghao,

    /// <summary>Costumes.</summary>
    FlashShizhuang,

    /// <summary>The fixed-price market; carries its listings.</summary>
    FlashYikoujia,

    /// <summary>Cultivation refining.</summary>
    FlashXiuzhenLianzhi,
}
