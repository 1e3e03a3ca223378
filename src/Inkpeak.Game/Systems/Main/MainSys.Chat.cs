namespace Inkpeak.Game.Systems;

// The three chat histories that the HUD's chat panel shows.
public sealed partial class MainSys
{
    private const int LongestHistory = 100;

    /// <summary>This history has grown too long and been emptied.</summary>
    public event Action<List<ChatMsg>>? ChatHistoryCleared;

    /// <summary>A line has arrived; raised after any emptying that it caused.</summary>
    public event Action<ChatMsg>? ChatReceived;

    /// <summary>Every line.</summary>
    public List<ChatMsg> chatlist { get; } = [];

    /// <summary>The system's lines.</summary>
    public List<ChatMsg> xitongchatlist { get; } = [];

    /// <summary>The players' lines.</summary>
    public List<ChatMsg> liaotianchatlist { get; } = [];

    /// <summary>Lines received since start-up.</summary>
    public int liaotiantiaoshu { get; private set; }

    private void NoticeChat(ChatMsg line)
    {
        if (line.type is ChatMsgType.xitong or ChatMsgType.liaotian)
        {
            (line.type == ChatMsgType.xitong ? xitongchatlist : liaotianchatlist).Add(line);
            chatlist.Add(line);
        }

        if (GameEntry.UI.IsOpen<FormMain>())
        {
            ClearIfLong(chatlist);
            ClearIfLong(xitongchatlist);
            ClearIfLong(liaotianchatlist);
            ChatReceived?.Invoke(line);
        }
        ReddotManagerComponent.ReddotManager.Set(ReddotDefine.liaotianRed, ++liaotiantiaoshu);
    }

    private void ClearIfLong(List<ChatMsg> history)
    {
        if (history.Count <= LongestHistory) return;
        history.Clear();
        ChatHistoryCleared?.Invoke(history);
    }
}
