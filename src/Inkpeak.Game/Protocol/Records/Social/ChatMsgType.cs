namespace Inkpeak.Game.Protocol;

/// <summary>The channel of a line of chat.</summary>
public enum ChatMsgType
{
    /// <summary>System notice.</summary>
    xitong = 0,

    /// <summary>Player chat.</summary>
    liaotian = 1,
}
