/*
 * Shows one of three message histories held by MainSys, chosen by the tab, and sends what the
 * player types. Opening the panel or changing the tab rebuilds every line, while a message that
 * arrives with the panel open is only appended. While the panel is folded nothing is drawn and the
 * red dot marks the arrival instead.
 */
namespace Inkpeak.Game.Frontend;

// The chat panel. It folds away behind a button, to leave the stage clear.
public sealed partial class FormMain
{
    private const int LongestChatLine = 80;

    private Node liantiaoObj;
    private Node liaotianRed;
    private TabBar chatTabs;
    private ScrollView LiantianscrollRect;
    private TextField Shurukuang;

    /// <summary>The tab shown: 1 every line, 2 the system's, 3 the players'.</summary>
    public int liaotianmoshi => chatTabs.Current + 1;

    /// <summary>
    /// OnHistoryCleared compares by reference, so these must be the very lists that the event hands
    /// over.
    /// </summary>
    private List<ChatMsg> ShownHistory => liaotianmoshi switch
    {
        1 => GameEntry.MainSys.chatlist,
        2 => GameEntry.MainSys.xitongchatlist,
        _ => GameEntry.MainSys.liaotianchatlist,
    };

    private static Node ChatLine(ChatMsg line) => Make<Chattemplate>().SetChatInfo(line.xingming, line.content).Node;

    private Node Chat() => Column(Space.Small,
        liantiaoObj = Covering(LacquerPanel(
                chatTabs = new TabBar("全部", "系统", "玩家"),
                LiantianscrollRect = Scrolling(Column(0), "还没有消息"),
                SinglePlayerNotice.For("聊天", "发出的消息不会有回音"),
                Row(Space.Small,
                    Shurukuang = InputBox("说点什么", LongestChatLine).Growing(),
                    SecondaryButton("发送", OnSendBtnClick).Compact()))
            .Sized(756, 720)
            .With(panel => panel.BlocksPointer = true)
            .Hidden()),
        Covering(IconButton(MenuIcons.Chat, "聊天", ToggleChat, SideButton).Containing(liaotianRed = RedDot()).Aligned(Align.Start)));

    /// <summary>
    /// The first two events belong to the form's own controls. The MainSys ones do not, so
    /// StopFollowingChat has to take them back.
    /// </summary>
    private void FollowChat()
    {
        chatTabs.Changed += _ => LiaotianFlashquanbu();
        Shurukuang.Submitted += OnSendBtnClick;
        GameEntry.MainSys.ChatReceived += LiaotianFlash;
        GameEntry.MainSys.ChatHistoryCleared += OnHistoryCleared;
    }

    private void StopFollowingChat()
    {
        GameEntry.MainSys.ChatReceived -= LiaotianFlash;
        GameEntry.MainSys.ChatHistoryCleared -= OnHistoryCleared;
    }

    private void ToggleChat()
    {
        liantiaoObj.Active = !liantiaoObj.Active;
        liaotianRed.Active = false;
        // Messages that came while the panel was folded were not drawn, so it is rebuilt on
        // opening.
        if (liantiaoObj.Active) LiaotianFlashquanbu();
    }

    private void OnHistoryCleared(List<ChatMsg> history)
    {
        // Lists compare by identity here, so clearing a history that another tab shows leaves this
        // one alone.
        if (history == ShownHistory) DesLiaotian();
    }

    private void DesLiaotian() => LiantianscrollRect.Content.Clear();

    private void LiaotianFlashquanbu()
    {
        LiantianscrollRect.Refill(ShownHistory.Select(ChatLine));
        LiantianscrollRect.ScrollToEnd();
    }

    private void LiaotianFlash(ChatMsg item)
    {
        liaotianRed.Active = !liantiaoObj.Active;
        // Being last in the shown history is the test for belonging to this tab, so a message must
        // be stored before ChatReceived is raised. With the system tab open, a player's line fails
        // the test and is not drawn.
        if (!liantiaoObj.Active || ShownHistory.LastOrDefault() != item) return;
        LiantianscrollRect.Content.Add(ChatLine(item));
        LiantianscrollRect.ScrollToEnd();
    }

    private void OnSendBtnClick()
    {
        var text = Shurukuang.Text;
        if (text.Length == 0) return;
        if (SensitiveWords.AreIn(text, GameEntry.DataTable.Sys_minganDBModel.GetList()))
        {
            FormDialog.ShowForm("含敏感字！");
            return;
        }

        GameEntry.netSvc.SendMsg(CMD.SendChat, new ChatMsg { xingming = Role.Name, content = text, type = ChatMsgType.liaotian });
        // Emptied only after sending, so a refused text stays in the box to be edited.
        Shurukuang.Text = "";
    }
}
