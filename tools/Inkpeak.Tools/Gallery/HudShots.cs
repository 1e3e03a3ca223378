/*
 * Pictures the HUD, maps, chat, support form and advert. Equip and Fight work as a pair for the
 * main shot: one stocks the role, the other assigns its potions, hunts until the rage skill is
 * charged and then sends the events that light up the HUD. Hear feeds in chat lines, and Loot
 * hunts until an item arrives.
 */
namespace Inkpeak.Tools;

/// <summary>The HUD and what opens from its edges.</summary>
internal sealed class HudShots : IGallerySet
{
    private const int FieldStage = 4;

    public IEnumerable<Shot> Shots() =>
    [
        Shot.InGame(nameof(FormMain), Equip, Fight),
        Shot.Of<FormDaditu>(),
        Shot.InGame("FormDaditu-field", null, game => game.EnterStage(FieldStage).Tap("地图")),
        Shot.InGame("FormMain-empty", null, _ => { }),
        Shot.InGame("FormMain-loot", null, Loot),
        Shot.InGame("FormMain-chat-empty", null, game => game.Tap("聊天")),
        Shot.InGame("FormMain-chat", null, game =>
        {
            // The lines arrive and settle before 聊天 is tapped, so the chat opens with them already
            // there.
            Hear("系统", "山君在松风坡现身了。", ChatMsgType.xitong);
            Hear("柳寒烟", "有没有同道一起去松风坡？我缺一位会回春咒的，药已备足，即刻出发。", ChatMsgType.liaotian);
            Hear("顾长风", "等我片刻。", ChatMsgType.liaotian);
            game.Settle().Tap("聊天");
        }),
        Shot.Of<FormKefu>(then: game => game.Tap("请输入问题").Type("元宝要去哪里获得？").Tap("发送")),
        Shot.Of<FormKefu>(variant: "empty"),
        Shot.InGame(nameof(FormAdvert), null, game => game.Tap("广告").Run(FormAdvert.Seconds - 1.5f)),
    ];

    private static void Equip(RoleData role)
    {
        role.WithLevel(32).WithGold(123_456).WithIngots(3200);
        // Multiplies before dividing, because 7 / 9 alone is 0 in whole numbers. A BaseHp of 100
        // gives 77. Reachable.Grow later keeps this share when it sets the final pools.
        role.With(stats => (stats.Hp, stats.Mp) = (stats.BaseHp * 7 / 9, stats.BaseMp * 2 / 3));
        role.WithItem(ItemIds.MediumHealingPotion, 48).WithItem(ItemIds.MediumManaPotion, 120);
        role.WithItem(ItemIds.LargeHealingPotion, 6).WithItem(ItemIds.LargeManaPotion, 3);
        role.WithSkills(8, 3, 19, SkillIds.MagicShield, SkillIds.SummonDivineBeast);
        role.skillcls.nuSkillId = Shipped.RageSkill.Id;
    }

    private static void Fight(HeadlessGame game)
    {
        // These are the four potions that Equip puts in the bag; change them together. They are
        // assigned before 挂机 starts the hunt.
        var settings = GameEntry.SetSys;
        (settings.hpyaopin, settings.mpyaopin) = (ItemIds.MediumHealingPotion, ItemIds.MediumManaPotion);
        (settings.hpyaopin2, settings.mpyaopin2) = (ItemIds.LargeHealingPotion, ItemIds.LargeManaPotion);
        game.EnterStage(FieldStage).Tap("挂机");
        // Waits on the game's state, as the time a fight takes is not fixed; the limit keeps a
        // stalled fight from running forever.
        game.RunUntil(() => GameEntry.SkillSys.nuSkillCD >= SkillSys.nuSkillBaseCD, limitSeconds: 600);
        // Sent after the long run, so that what they show is fresh when the picture is taken.
        GameEntry.EvtSvc.SendEvt(EvtID.FlashBuf, new List<float> { 1260, 0, 340 });
        GameEntry.EvtSvc.SendEvt(EvtID.Openjishi, 1);
        GameEntry.EvtSvc.SendEvt(EvtID.Flashjishi, 1534f);
        ReddotManagerComponent.ReddotManager.Set(ReddotDefine.youjian, 1);
        game.Settle();
    }

    /// <summary>
    /// Hands the message to the network service as a packet, so it takes the way of a received
    /// notice.
    /// </summary>
    private static void Hear(string name, string text, ChatMsgType type) =>
        GameEntry.netSvc.AddMsgPacks(new NetMsg(CMD.NoticeChat, new ChatMsg { xingming = name, content = text, type = type }));

    private static void Loot(HeadlessGame game)
    {
        var hasLoot = false;
        // Subscribed before the hunt begins, so that an early drop is not missed. The flag is
        // never reset, so one arrival is enough.
        GameEntry.BagSys.ItemArrived += _ => hasLoot = true;
        game.EnterStage(Shipped.FirstField).Tap("挂机").RunUntil(() => hasLoot, limitSeconds: 600).Run(0.5f);
    }
}
