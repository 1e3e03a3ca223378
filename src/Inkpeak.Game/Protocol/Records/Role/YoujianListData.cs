/*
 * Holds the role's mails, each paired with its claimed flag, starting empty.
 */
namespace Inkpeak.Game.Protocol;

/// <summary>A role's mailbox.</summary>
public sealed class YoujianListData : IRecord
{
    public List<Playeryoujian> youjianList { get; set; } = [];
}
