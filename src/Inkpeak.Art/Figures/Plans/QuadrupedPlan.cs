namespace Inkpeak.Art;

/// <summary>The body plan of four-legged beasts. The trunk is drawn around its middle, a leg down from its hip.</summary>
internal sealed record QuadrupedPlan(
    Action<FigurePen> Head, Action<FigurePen> Trunk, Action<FigurePen> Leg, Action<FigurePen> Tail)
{
    /// <summary>A trunk with a deep chest, about 110 by 64.</summary>
    public const string Barrel = "M-54 -4 C-54 -34 -20 -28 4 -28 C20 -40 54 -42 55 -6 C56 24 32 33 0 31 C-34 34 -54 24 -54 -4Z";

    public float LegLength { get; init; } = 46;

    /// <summary>The middle of the head, from the middle of the trunk.</summary>
    public SKPoint Neck { get; init; } = new(48, -46);

    public RigPart?[] Behind { get; init; } = [];

    public RigPart? Wing { get; init; }

    /// <summary>A rearing beast stands on longer legs with its head held high; other postures leave it as drawn.</summary>
    public QuadrupedPlan In(Posture posture) => posture == Posture.Rearing
        ? this with { LegLength = LegLength * 1.2f, Neck = Neck + new SKPoint(-8, -24) }
        : this;

    public FigureRig Rig(float height)
    {
        const float middle = -10;
        var back = -LegLength - 12;
        return new(height, Gait.Trot,
        [
            .. Behind,
            new(Joint.Tail, middle - 48, back - 10, Tail),
            new(Joint.TrailLeg, middle, -LegLength, pen => Diagonal(pen, far: 40, near: -37)),
            new(Joint.LeadLeg, middle, -LegLength, pen => Diagonal(pen, far: -16, near: 19)),
            new(Joint.Body, middle, back, Trunk),
            Wing,
            new(Joint.Head, middle + Neck.X, back + Neck.Y, Head),
        ]);
    }

    private void Diagonal(FigurePen pen, float far, float near)
    {
        pen.At(far, -4, () => pen.Far(() => Leg(pen)));
        pen.At(near, 0, () => Leg(pen));
    }
}
