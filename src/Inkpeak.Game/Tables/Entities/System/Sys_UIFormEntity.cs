namespace Inkpeak.Game.Tables;

/// <summary>A form and the layer it opens on.</summary>
public sealed class Sys_UIFormEntity : DataTableEntityBase
{
    public byte UIGroupId;
    public string AssetPath_Chinese = ""; // the form's class name
    public string AssetPath_English = ""; // blank: the Chinese path serves
    public int DisableUILayer;            // 1: takes no part in its group's stacking
    public int IsLock;                    // 1: never expires from the form pool
    public int CanMulit;                  // 0: only one may be open
    public byte ShowMode;                 // 1: exclusive, hides the exclusive form before it

    /// <summary>Not a column.</summary>
    public string AssetFullName { get; set; } = "";
}
