namespace Inkpeak.Game.Protocol;

/// <summary>Asks to upgrade a cave building.</summary>
public sealed class Dongfushengji : IRecord
{
    public DongfuType dongfuType { get; set; }
}

/// <summary>Asks to harvest a cave building.</summary>
public sealed class Dongfushouhuo : IRecord
{
    public DongfuType dongfuType { get; set; }
}

/// <summary>The state of the five cave buildings.</summary>
public sealed class Pshdongfu : IRecord
{
    // Levels.
    public int shenyaolvl { get; set; }
    public int cangkulvl { get; set; }
    public int gongjulvl { get; set; }
    public int fuyuanlvl { get; set; }
    public int xiuzhenlvl { get; set; }

    // Seconds left of each upgrade.
    public int shenyaosjsj { get; set; }
    public int cangkusjsj { get; set; }
    public int gongjusjsj { get; set; }
    public int fuyuansjsj { get; set; }
    public int xiuzhensjsj { get; set; }

    // Seconds left before each harvest.
    public int shenyaoshsj { get; set; }
    public int cangkushsj { get; set; }
    public int gongjushsj { get; set; }
    public int fuyuanshsj { get; set; }
    public int xiuzhenshsj { get; set; }
}
