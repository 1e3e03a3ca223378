using static Inkpeak.Art.Dyes;

namespace Inkpeak.Art;

/// <summary>The body plan of all who stand upright. The torso is drawn from the feet, other parts from their joints.</summary>
internal sealed record BipedPlan(Action<FigurePen> Head, Action<FigurePen> Torso, Action<FigurePen> Arm, Action<FigurePen>? Leg)
{
    private const float Shoulder = -97;
    private const float Hip = -40;
    private const float StoopedLean = 20;
    private const float RearingLean = -12;

    /// <summary>Held in the leading hand, pointing up from its grip.</summary>
    public Action<FigurePen>? Held { get; init; }

    /// <summary>Degrees by which the held thing leans forward.</summary>
    public float Tilt { get; init; } = 32;

    /// <summary>Held in the trailing hand.</summary>
    public Action<FigurePen>? OffHand { get; init; }

    /// <summary>Breadth of trunk and limbs, where a slender person has 1.</summary>
    public float Bulk { get; init; } = 1;

    public Gait Gait { get; init; } = Gait.Stride;

    /// <summary>Degrees by which all above the hips leans forward.</summary>
    public float Lean { get; init; }

    /// <summary>Capes, tails, hair and haloes, from back to front.</summary>
    public RigPart?[] Behind { get; init; } = [];

    /// <summary>
    /// Puts a guise's weapon in the leading hand, its build in the bulk, plates on the shoulders and its mantle on the back;
    /// a bare mantle takes off what the model wears behind. The crest is the head's own to place.
    /// </summary>
    public BipedPlan In(Guise guise, SKColor mantle, float mantleSize = 1)
    {
        var arm = Arm;
        return (this with
        {
            Held = guise.Weapon.Held() ?? Held,
            Arm = guise.Armoured ? pen =>
            {
                arm(pen);
                pen.Pauldron(Iron, Gold);
            }
            : arm,
            Bulk = Bulk * guise.Breadth,
            Behind = guise.Mantle switch
            {
                Mantle.Own => Behind,
                Mantle.Bare => [],
                _ => [guise.Mantle.Behind(-10, -104, mantle, mantleSize), .. Behind],
            },
        }).In(guise.Posture);
    }

    /// <summary>Stooped, all above the hips bends forward; rearing, it leans back.</summary>
    public BipedPlan In(Posture posture) => posture switch
    {
        Posture.Stooped => this with { Lean = StoopedLean },
        Posture.Rearing => this with { Lean = RearingLean },
        _ => this,
    };

    public FigureRig Rig(float height) => new(height, Gait,
    [
        .. Behind.OfType<RigPart>().Select(Bend),
        LegAt(Joint.LeadLeg, 11),
        LegAt(Joint.TrailLeg, -13),
        Bend(new(Joint.LeadArm, 23 * Bulk, Shoulder, LeadArm)),
        Bend(new(Joint.Body, 0, 0, pen => pen.Stretched(Bulk, 1, () => Torso(pen)))),
        Bend(new(Joint.TrailArm, -21 * Bulk, Shoulder, TrailArm)),
        Bend(new(Joint.Head, 2, -143, Head)),
    ]);

    private RigPart Bend(RigPart part) => Lean == 0 ? part : part.Bent(new(0, Hip), Lean);

    private RigPart? LegAt(Joint joint, float x) =>
        Leg is null ? null : new(joint, x * Bulk, Hip, pen => pen.Stretched(Bulk, 1, () => Leg(pen)));

    private void LeadArm(FigurePen pen)
    {
        pen.At(25 * Bulk, 22 * Bulk, () => Held?.Invoke(pen), turn: Tilt);
        pen.At(0, 0, () => Arm(pen), Bulk);
    }

    private void TrailArm(FigurePen pen)
    {
        pen.Flipped(() => pen.At(0, 0, () => Arm(pen), Bulk, turn: 16));
        pen.At(-17 * Bulk, 28 * Bulk, () => OffHand?.Invoke(pen));
    }
}
