namespace Inkpeak.Game.Protocol;

/// <summary>Asks to enhance an equipment slot.</summary>
public sealed class Qianghua : IRecord
{
    public int weizhi { get; set; }
}

/// <summary>Asks to deify a fully enhanced slot.</summary>
public sealed class Shenhua : IRecord
{
    public int weizhi { get; set; }
}

/// <summary>Enhancement and deification levels.</summary>
public sealed class PshQianghua : IRecord
{
    // Enhancement: head, weapon, neck, wrist, clothes, belt, ring, shoes.
    public int touj { get; set; }
    public int wuj { get; set; }
    public int jingj { get; set; }
    public int shouzhuoj { get; set; }
    public int yij { get; set; }
    public int yaodaij { get; set; }
    public int jiej { get; set; }
    public int xiej { get; set; }

    // Deification of the same slots.
    public int stouj { get; set; }
    public int swuj { get; set; }
    public int sjingj { get; set; }
    public int sshouzhuoj { get; set; }
    public int syij { get; set; }
    public int syaodaij { get; set; }
    public int sjiej { get; set; }
    public int sxiej { get; set; }
}
