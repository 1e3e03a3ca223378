/*
 * Holds one entry of Skillcls.Zichuangs as plain values that start at zero or empty.
 */
namespace Inkpeak.Game.Protocol;

/// <summary>One self-created martial art.</summary>
public sealed class ZichuangCls : IRecord
{
    public int id { get; set; }
    /// <summary>
    /// The only one of these values that a Zichuangwuxue request carries.
    /// </summary>
    public string name { get; set; } = "";
    public int level { get; set; }

    /// <summary>Power.</summary>
    public float weili { get; set; }

    /// <summary>Defence.</summary>
    public float fangyu { get; set; }

    /// <summary>Effect.</summary>
    public int texiao { get; set; }
}
