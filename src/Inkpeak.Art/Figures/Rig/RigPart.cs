namespace Inkpeak.Art;

/// <summary>One moving piece of a figure: a drawing whose origin is pinned at (x, y) from the feet.</summary>
internal sealed class RigPart(Joint joint, float x, float y, Action<FigurePen> paint, DyeBath? dye = null)
{
    private const float StrideSkew = 0.42f;

    private readonly Cutout?[] cutouts = new Cutout?[Enum.GetValues<Countenance>().Length];

    public Joint Joint => joint;

    public SKPoint Pin => new(x, y);

    public SKRect Bounds => SKRect.Create(Pin + With(Countenance.Awake).Bounds.Location, With(Countenance.Awake).Bounds.Size);

    public Cutout With(Countenance face)
    {
        var shown = joint == Joint.Head ? face : Countenance.Awake;
        return cutouts[(int)shown] ??= new Cutout(paint, shown, dye);
    }

    public RigPart Dyed(DyeBath bath) => new(joint, x, y, paint, bath);

    /// <summary>The part turned by some degrees about a point of the figure, as a body bends at its hips.</summary>
    public RigPart Bent(SKPoint pivot, float degrees)
    {
        var pin = SKMatrix.CreateRotationDegrees(degrees, pivot.X, pivot.Y).MapPoint(Pin);
        return new(joint, pin.X, pin.Y, pen => pen.At(0, 0, () => paint(pen), turn: degrees), dye);
    }

    /// <summary>Moves the canvas from the figure's feet to this part's place in a stance.</summary>
    public void Place(SKCanvas canvas, in Stance stance)
    {
        canvas.Translate(x, y);
        switch (joint)
        {
            // Legs shear about the hip line, so that one drawing can hold two or twenty of them.
            case Joint.LeadLeg or Joint.TrailLeg:
                canvas.Skew((joint == Joint.LeadLeg ? StrideSkew : -StrideSkew) * stance.Stride, 0);
                break;
            case Joint.Drift:
                canvas.Translate(0, stance.Sway * 0.7f);
                break;
            default:
                canvas.RotateDegrees(Turn(stance));
                break;
        }
    }

    private float Turn(in Stance stance) => joint switch
    {
        Joint.Head => stance.Nod,
        Joint.LeadArm => stance.Arm,
        Joint.TrailArm => stance.Arm * 0.5f,
        Joint.Fist => -stance.Arm,
        Joint.Tail => stance.Sway,
        Joint.Wing => stance.Flap,
        Joint.FarWing => -stance.Flap,
        _ => 0,
    };
}
