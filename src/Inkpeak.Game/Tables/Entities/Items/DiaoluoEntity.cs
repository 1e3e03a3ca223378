namespace Inkpeak.Game.Tables;

/// <summary>One entry of a monster's drop group.</summary>
public sealed class DiaoluoEntity : DataTableEntityBase
{
    public int diaoluoId; // drop group
    public int wupin;     // item dropped
    public int jilv;      // one chance in (jilv - 1); 2 or less never drops
}
