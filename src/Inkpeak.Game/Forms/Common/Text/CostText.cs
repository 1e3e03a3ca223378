namespace Inkpeak.Game.Forms;

/// <summary>A cost beside what the role has of it.</summary>
public static class CostText
{
    public const string Legend = "拥有/需要";

    /// <summary>"owned/needed", green when it can be paid and red when not.</summary>
    public static string Of(long owned, long needed) =>
        RichText.Coloured($"{ShortNumber.Of(owned)}/{ShortNumber.Of(needed)}", Tone.OfNeed(owned >= needed));

    public static string OfItem(int itemId, long needed) => Of(GameEntry.BagSys.StackSize(itemId), needed);
}
