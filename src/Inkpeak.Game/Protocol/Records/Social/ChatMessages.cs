namespace Inkpeak.Game.Protocol;

/// <summary>A line of chat, or a system notice.</summary>
public sealed class ChatMsg : IRecord
{
    /// <summary>Sender.</summary>
    public string xingming { get; set; } = "";

    public string content { get; set; } = "";
    public ChatMsgType type { get; set; }
}

/// <summary>A question to customer service, or its answer.</summary>
public sealed class KefuChatMsg : IRecord
{
    public string content { get; set; } = "";
}
