namespace Inkpeak.Art;

/// <summary>
/// How one wearer of a model is told from the others: two colours, and the parts that change its outline. A model reads
/// the options that fit its body and ignores the rest; the plain guise is the model as drawn.
/// </summary>
internal sealed record Guise(Coat Coat)
{
    public static readonly Guise Plain = new(default(Coat));

    public Guise(uint hide, uint trim) : this(new Coat(hide, trim))
    {
    }

    /// <summary>What the head wears.</summary>
    public Crest Crest { get; init; }

    /// <summary>What the leading hand holds.</summary>
    public Weapon Weapon { get; init; }

    /// <summary>Plates over shoulders, back or flanks.</summary>
    public bool Armoured { get; init; }

    public Build Build { get; init; }

    /// <summary>What rises behind the body or trails from it.</summary>
    public Mantle Mantle { get; init; }

    /// <summary>How it holds its body: the same parts set at other angles.</summary>
    public Posture Posture { get; init; }

    /// <summary>A ruff of hair or frost about the head.</summary>
    public bool Maned { get; init; }

    /// <summary>What it carries on its back, or rests on where the model has a seat.</summary>
    public Burden Burden { get; init; }

    /// <summary>Height against the model's own.</summary>
    public float Size { get; init; } = 1;

    /// <summary>Breadth against the model's own.</summary>
    public float Breadth => Build switch
    {
        Build.Lean => 0.82f,
        Build.Stout => 1.22f,
        _ => 1,
    };
}

internal enum Crest
{
    Own,
    Bare,
    Horns,
    Antlers,
    Plume,
    Crown,
    Helm,
    Spikes,
    Hat,
}

internal enum Weapon
{
    Own,
    Bare,
    Sword,
    Spear,
    Axe,
    Staff,
    Hammer,
}

internal enum Build
{
    Usual,
    Lean,
    Stout,
}

internal enum Mantle
{
    Own,
    Bare,
    Cape,
    Flags,
    Spines,
    Halo,
    Flames,
    Wings,
}

internal enum Posture
{
    Usual,

    /// <summary>Head high and chest thrown back, on longer legs where it has them.</summary>
    Rearing,

    /// <summary>Bent forward over its hips, head low.</summary>
    Stooped,
}

internal enum Burden
{
    None,
    Books,
    Gourd,
    Hoard,
}
