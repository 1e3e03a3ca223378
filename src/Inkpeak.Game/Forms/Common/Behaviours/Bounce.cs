namespace Inkpeak.Game.Forms;

/// <summary>Base of the components that make a control dip, swell and settle.</summary>
public abstract class Bounce : Component
{
    private const float StepSeconds = 0.05f;
    private const float Dip = 0.9f;
    private const float Swell = 1.1f;

    public float BegScale { get; private set; } = 1;

    protected override void OnBegin() => BegScale = Node.Scale;

    protected void Play() => Step(Dip).Then(() => Step(Swell).Then(() => Step(1)));

    private Tween Step(float share) => Node.ScaleTo(BegScale * share, StepSeconds).Unscaled();
}
