namespace Inkpeak.Game.Tables;

/// <summary>An inscription on a weapon; its id is the skill it strengthens.</summary>
public sealed class mingwenEntity : DataTableEntityBase
{
    public string jieshao = ""; // description
    public int jilv;            // kept when a draw from 1 to 99 is below this
}
