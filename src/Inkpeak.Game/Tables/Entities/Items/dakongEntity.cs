namespace Inkpeak.Game.Tables;

/// <summary>A possible outcome of socketing an accessory.</summary>
public sealed class dakongEntity : DataTableEntityBase
{
    public string jieshao = ""; // description
    public int jilv;            // success chance in percent
    public int shuzhi;          // largest value; low values are likelier
}
