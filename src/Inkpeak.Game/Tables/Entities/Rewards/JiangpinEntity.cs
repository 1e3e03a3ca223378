namespace Inkpeak.Game.Tables;

/// <summary>A prize of the lottery wheel.</summary>
public sealed class JiangpinEntity : DataTableEntityBase
{
    public int itemid;
    public int jilv;    // chance in percent of getting onto the wheel
    public int num;
    public int dianshu; // plus level of the prize
    public int xingji;  // stars
}
