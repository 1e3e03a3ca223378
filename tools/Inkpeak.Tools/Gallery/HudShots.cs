namespace Inkpeak.Tools;

/// <summary>The HUD and what opens from its edges.</summary>
internal sealed class HudShots : IGallerySet
{
    public IEnumerable<Shot> Shots() =>
    [
        Shot.InGame("FormMain-empty", null, _ => { }),
        Shot.InGame("FormMain-chat-empty", null, game => game.Tap("聊天")),
        Shot.InGame("FormMain-chat", null, game =>
        {
            Hear("系统", "山君在松风坡现身了。", ChatMsgType.xitong);
            Hear("柳寒烟", "有没有同道一起去松风坡？我缺一位会回春咒的，药已备足，即刻出发。", ChatMsgType.liaotian);
            Hear("顾长风", "等我片刻。", ChatMsgType.liaotian);
            game.Settle().Tap("聊天");
        }),
        Shot.Of<FormKefu>(then: game => game.Tap("请输入问题").Type("元宝要去哪里获得？").Tap("发送")),
        Shot.Of<FormKefu>(variant: "empty"),
        Shot.InGame(nameof(FormAdvert), null, game => game.Tap("广告").Run(FormAdvert.Seconds - 1.5f)),
    ];

    private static void Hear(string name, string text, ChatMsgType type) =>
        GameEntry.netSvc.AddMsgPacks(new NetMsg(CMD.NoticeChat, new ChatMsg { xingming = name, content = text, type = type }));
}
