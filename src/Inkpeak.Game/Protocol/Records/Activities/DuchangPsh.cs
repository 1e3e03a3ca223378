/*
 * Lays the ten goods out as three runs of ten properties in the same order, so a good is known by
 * its place in each run. The second good, for example, has its units in er and again in jiage2,
 * and its price in zjer. Code that fills or reads the message must keep the three runs in step.
 */
namespace Inkpeak.Game.Protocol;

/// <summary>Holdings and prices of the gambling hall's ten goods.</summary>
public sealed class DuchangPsh : IRecord
{
    // Units held.
    public int yi { get; set; }
    public int er { get; set; }
    public int san { get; set; }
    public int si { get; set; }
    public int wu { get; set; }
    public int liu { get; set; }
    public int qi { get; set; }
    public int ba { get; set; }
    public int jiu { get; set; }
    public int shi { get; set; }

    // Unit prices.
    public int zjyi { get; set; }
    public int zjer { get; set; }
    public int zjsan { get; set; }
    public int zjsi { get; set; }
    public int zjwu { get; set; }
    public int zjliu { get; set; }
    public int zjqi { get; set; }
    public int zjba { get; set; }
    public int zjjiu { get; set; }
    public int zjshi { get; set; }

    // Despite their names, the units held once more.
    public int jiage1 { get; set; }
    public int jiage2 { get; set; }
    public int jiage3 { get; set; }
    public int jiage4 { get; set; }
    public int jiage5 { get; set; }
    public int jiage6 { get; set; }
    public int jiage7 { get; set; }
    public int jiage8 { get; set; }
    public int jiage9 { get; set; }
    public int jiage10 { get; set; }
}
