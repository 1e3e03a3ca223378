namespace Inkpeak.Game.Protocol;

/// <summary>Asks to upgrade an earthly branch (1 to 12) or a heavenly stem (13 to 22).</summary>
public sealed class ReqdizhiShengji : IRecord
{
    public int weizhi { get; set; }
}

/// <summary>Levels of the branches and stems.</summary>
public sealed class Pshdizhi : IRecord
{
    // The twelve earthly branches.
    public int zij { get; set; }
    public int chouj { get; set; }
    public int yingj { get; set; }
    public int mouj { get; set; }
    public int chenj { get; set; }
    public int yij { get; set; }
    public int wuj { get; set; }
    public int weij { get; set; }
    public int shenj { get; set; }
    public int youj { get; set; }
    public int xuj { get; set; }
    public int haij { get; set; }

    // The ten heavenly stems.
    public int jiad { get; set; }
    public int yid { get; set; }
    public int bingd { get; set; }
    public int dingd { get; set; }
    public int wud { get; set; }
    public int jid { get; set; }
    public int gengd { get; set; }
    public int xind { get; set; }
    public int rend { get; set; }
    public int guid { get; set; }
}
