/*
 * Shows the talk with customer service as bubbles in a scrolling column. Greeting, questions and
 * answers all go through OnKefuChatRsp, which records the line and adds its bubble. The player's
 * question appears as soon as it is sent, while answers come in later through the KefuChatRsp
 * event.
 */
namespace Inkpeak.Game.Frontend;

/// <summary>Customer service: the player's questions and their answers, as a conversation.</summary>
public sealed class FormKefu : UIFormBase
{
    private const string Agent = "客服";
    private const string Player = "我";
    private const float Indent = 110;

    private ScrollView scrollRect;
    private TextField inputField;

    public List<ChatMsg> kefuChatList { get; } = [];

    protected override Node Layout() => Popup(Agent,
        Column(
            Layers(scrollRect = Scrolling(Column())).Padded(Space.Medium).On(Plates.Well).Sized(height: 820),
            Row(inputField = InputBox("请输入问题").Growing(), PrimaryButton("发送", OnFasongClick).Compact())));

    protected override void OnCreate()
    {
        inputField.Submitted += OnFasongClick;
        // An answer without a speaker counts as the agent's, and one without text becomes an empty
        // bubble.
        Listen(EvtID.KefuChatRsp, (text, speaker) => OnKefuChatRsp(text as string ?? "", speaker as string ?? Agent));
        OnKefuChatRsp("欢迎来到游戏，有什么可以帮助您,请直接输入提问？", Agent);
    }

    private void OnKefuChatRsp(string text, string speaker)
    {
        kefuChatList.Add(new ChatMsg { xingming = speaker, content = text });
        var bubble = Make<Chattemplate>().SetChatInfo(speaker, text).Node.Padded(new Edges(Space.Small, 0));
        // The speaker's name picks the side: exactly Player goes right, any other name left beside
        // the icon. Icon and gap together are as wide as Indent, so both sides are inset alike.
        scrollRect.Content.Add(speaker == Player
            ? bubble.On(Plates.Lacquer).Margined(new Edges(Indent, 0, 0, 0)).Aligned(Align.End)
            : Row(Space.Small,
                Icon(MenuIcon(MenuIcons.Service), Indent - Space.Small).Aligned(y: Align.Start),
                bubble.On(Plates.Card).Growing()));
        // Comes after the bubble is added, so that the end includes it.
        scrollRect.ScrollToEnd();
    }

    private void OnFasongClick()
    {
        var question = inputField.Text;
        if (question.Length == 0) return;
        GameEntry.MainSys.Sendtiwen(question);
        OnKefuChatRsp(question, Player);
        inputField.Text = "";
    }
}
