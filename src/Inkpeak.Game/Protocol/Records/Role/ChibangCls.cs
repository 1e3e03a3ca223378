/*
 * Carries the growth state of one pair of wings, as a value in PshChibangData.chibangDict.
 */
namespace Inkpeak.Game.Protocol;

/// <summary>One pair of wings owned.</summary>
public sealed class ChibangCls : IRecord
{
    public int chibangId { get; set; }
    public int level { get; set; }
    public int star { get; set; }
    public int exp { get; set; }
    public int blessingValue { get; set; }
    /// <summary>
    /// Separate from being worn, which PshChibangData.currentChibangId tells.
    /// </summary>
    public bool isActive { get; set; }
}
