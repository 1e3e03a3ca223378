using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>The body plan of birds. The body is drawn around its middle; tail and wing grow leftwards from their roots.</summary>
internal sealed record BirdPlan(Action<FigurePen> Head, Action<FigurePen> Body, Action<FigurePen> Wing, Action<FigurePen> Tail)
{
    public float LegLength { get; init; } = 26;

    public SKColor Shanks { get; init; } = Ember;

    /// <summary>The head's joint, from the middle of the body.</summary>
    public SKPoint Neck { get; init; } = new(22, -48);

    /// <summary>Whether it holds both wings up and keeps off the ground.</summary>
    public bool Flies { get; init; }

    public RigPart? Behind { get; init; }

    /// <summary>What it carries, slung at its side over the wing.</summary>
    public Burden Burden { get; init; }

    /// <summary>A rearing bird stands tall on long legs with its neck stretched up; other postures leave it as drawn.</summary>
    public BirdPlan In(Posture posture) => posture == Posture.Rearing
        ? this with { LegLength = LegLength * 1.9f, Neck = Neck + new SKPoint(6, -22) }
        : this;

    public FigureRig Rig(float height)
    {
        var middle = -LegLength - 26;
        return new(height, Flies ? Gait.Hover : Gait.Trot,
            Behind,
            Flies ? new(Joint.FarWing, 20, middle - 10, pen => pen.Far(() => pen.Flipped(() => Wing(pen)))) : null,
            new(Joint.Tail, -32, middle - 2, Tail),
            new(Joint.LeadLeg, 13, -LegLength, Leg),
            new(Joint.TrailLeg, -11, -LegLength, Leg),
            new(Joint.Body, 0, middle, Body),
            new(Joint.Wing, Flies ? -16 : 2, middle - 6, Wing),
            Burden.Carried(-24, middle - 14, 0.85f),
            new(Joint.Head, Neck.X, middle + Neck.Y, Head));
    }

    private void Leg(FigurePen pen)
    {
        pen.At(0, LegLength - 3, () => pen.Taper("M0 0 L-9 2 M0 0 L15 -2 M0 0 L11 4", Shanks, 5, 2));
        pen.Cord(FormattableString.Invariant($"M0 -4 L-3 {LegLength / 2} L0 {LegLength - 3}"), Shanks, 4.6f);
    }
}
