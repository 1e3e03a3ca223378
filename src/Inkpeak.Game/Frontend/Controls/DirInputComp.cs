/*
 * Turns a drag on the pad into walk targets for the own player. OnDrag keeps the direction in
 * holdDir and sends it at once; OnFrame sends it again while the stick is held, because each
 * target lies only a short way ahead of the hero. Release clears the direction and sends a stop.
 * All of this passes through InputMoveKey, which does nothing while isSendDir is false.
 */
namespace Inkpeak.Game.Frontend;

/// <summary>The joystick: while held off centre, it keeps setting a walk target just ahead of the own player.</summary>
public sealed class DirInputComp : Component, IPressHandler, IDragHandler, IHitFilter
{
    private const float Side = 280;
    private const float KnobTravel = 84;
    private const float RestingOpacity = 0.5f;
    private const float LookAhead = 1.5f;
    private const float holdInterval = 0.05f;
    /// <summary>
    /// Compared with a squared distance, so it stands for a difference of 0.01 between directions.
    /// </summary>
    private const float SameDirection = 1e-4f;

    private Image imgDirPoint;
    private Node ArrowRoot;
    /// <summary>
    /// Zero means that no direction is held, which also halts the repeats in OnFrame.
    /// </summary>
    private Vector2 holdDir;
    private Vector2 lastStickDir;
    private float holdTimer;
    private bool isSendDir = true;

    /// <summary>
    /// Accepts the round pad only, so touches in the corners of its square are not taken.
    /// </summary>
    public bool AcceptsHit(Vector2 screen) => Vector2.Distance(screen, Node.ScreenCentre) <= Side / 2;

    public void OnPointerDown(PointerEvent pointer)
    {
        imgDirPoint.Opacity = 1;
        holdDir = Vector2.Zero;
    }

    public void OnDrag(PointerEvent pointer)
    {
        // Measured from where the finger came down, not from the pad's centre, so a press near the
        // rim gives no direction until it moves.
        var offset = pointer.Position - pointer.PressPosition;
        imgDirPoint.Position = Vector2.Zero.MovedToward(offset, KnobTravel);
        holdDir = Vector2.Zero.DirectionTo(offset);
        if (holdDir != Vector2.Zero)
        {
            ArrowRoot.Active = true;
            ArrowRoot.Rotation = float.RadiansToDegrees(MathF.Atan2(offset.Y, offset.X));
        }
        InputMoveKey(holdDir, force: true);
    }

    public void OnPointerUp(PointerEvent pointer) => Release();

    public void InputMoveKey(Vector2 dir, bool force)
    {
        // Only unforced calls drop a direction that has hardly changed. The calls in this class
        // all force, since a repeated direction still needs a new target.
        if (!isSendDir || (!force && Vector2.DistanceSquared(dir, lastStickDir) <= SameDirection)) return;
        lastStickDir = dir;
        if (SceneCtrl.Instance is not { me: { } hero } scene) return;

        // The scene control's own steps drive the walk animation.
        if (dir == Vector2.Zero) scene.StopMoveInput();
        else scene.SetTargetPosition(hero.Position + Vector2.Normalize(dir) * LookAhead);
    }

    public void SetInputState(bool state)
    {
        // Release must run before the flag is lowered, or InputMoveKey would swallow the stop.
        if (!state) Release();
        isSendDir = state;
    }

    protected override Node Layout() => Layers(
            Picture(HudArt.StickBase),
            ArrowRoot = Layers(Icon(Plates.Arrow, 52).At(Side / 2 + Space.Small, 0)).Hidden(),
            imgDirPoint = Icon(Plates.Knob, 120).With(knob => knob.Opacity = RestingOpacity))
        .Square(Side);

    protected override void OnFrame()
    {
        // With frames of 0.016 seconds the fourth one reaches 0.064 and sends. With no direction
        // held the timer stays at 0, so the check below always returns.
        holdTimer = holdDir == Vector2.Zero ? 0 : holdTimer + App.Time.Delta;
        if (holdTimer < holdInterval) return;
        holdTimer = 0;
        InputMoveKey(holdDir, force: true);
    }

    private void Release()
    {
        (imgDirPoint.Position, imgDirPoint.Opacity, ArrowRoot.Active) = (Vector2.Zero, RestingOpacity, false);
        holdDir = Vector2.Zero;
        InputMoveKey(Vector2.Zero, force: true);
    }
}
