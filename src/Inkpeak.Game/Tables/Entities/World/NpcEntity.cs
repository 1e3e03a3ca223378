namespace Inkpeak.Game.Tables;

/// <summary>A townsperson and the service offered.</summary>
public sealed class NpcEntity : DataTableEntityBase
{
    public int DituId;      // stage (unused)
    public string Npc = ""; // name
    public int gongneng;    // see NpcServices
}
