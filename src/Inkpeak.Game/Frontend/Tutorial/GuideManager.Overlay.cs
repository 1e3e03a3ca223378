/*
 * Draws the signs of the current step and keeps them in place. ShowTip serves every kind of step,
 * while the mask and the arrow are set only for a step that points at an interface element.
 * OnLateFrame then places the arrow again each frame from _curGuideObj, which the other parts of
 * the class set and clear.
 */
namespace Inkpeak.Game.Frontend;

/// <summary>What the tutorial shows: the two masks, the arrow and the tip.</summary>
public sealed partial class GuideManager
{
    private const float ArrowBox = 250;
    private const float LeftArrowFlipHeight = 540;
    private const float TipWidth = 820;
    private const float TipOffset = 420;

    private Node _guideCanvas;
    private GuideUICircle _circleUIGuide;
    private GuideUIRect _rectUIGuide;
    private Node _guideArrow;
    private Node _guideText;
    private Label tipLabel;
    private IUIGuide? _curUIGuide;

    public void ShowTip(string? info)
    {
        tipLabel.Text = info ?? "";
        _guideText.Active = tipLabel.Text.Length > 0;
        // Undoes the move that SetGuideArrow may have made for an earlier step, so a step without
        // an arrow has its tip in the usual place.
        _guideText.Position = new Vector2(0, TipOffset);
    }

    public void HideTip() => ShowTip(null);

    public void SetGuideMask(Node target, EGuideShape maskShape)
    {
        // Hiding comes first so that showing the mask again activates it afresh, even when the
        // shape is the same. The target must be set in between, because GuideUIMask measures it on
        // activation to open the hole.
        _curUIGuide?.Node.Active = false;
        _curUIGuide = maskShape switch
        {
            EGuideShape.Circle => _circleUIGuide,
            EGuideShape.Rect => _rectUIGuide,
            _ => _curUIGuide,
        };
        _curUIGuide?.SetTarget(target, _guideCanvas);
        _curUIGuide?.Node.Active = true;
    }

    /// <summary>Puts the arrow beside the target, on the side that has room, and the tip out of its way.</summary>
    public void SetGuideArrow(Node target)
    {
        _guideArrow.Active = true;
        // The target's centre is read next, so pending layout has to be settled first.
        App.UpdateLayout();
        var (point, middle) = (target.ScreenCentre, App.Screen.Size / 2);
        var isRight = point.X >= middle.X;
        var isHigh = point.Y >= (isRight ? middle.Y : LeftArrowFlipHeight);
        // On a 1920 by 1080 screen a target at (1500, 800) is right and high, so the offset is
        // (-125, -125). The arrow lands at (415, 135) from the middle, turned 45 degrees to face
        // the target, and the tip goes to -420.
        var offset = new Vector2(isRight ? -1 : 1, isHigh ? -1 : 1) * ArrowBox / 2;
        _guideArrow.Position = point + offset - middle;
        _guideArrow.Rotation = GuideDirection.SingedAngle(Vector2.UnitX, -offset);
        _guideText.Position = new Vector2(0, point.Y >= middle.Y ? -TipOffset : TipOffset);
    }

    /// <summary>
    /// The signs lie over the masks and ignore the pointer, so a press on them reaches the mask or
    /// the target beneath.
    /// </summary>
    protected override Node Layout() => _guideCanvas = Layers(
            (_circleUIGuide = new Node().Hidden().AddComponent<GuideUICircle>()).Node,
            (_rectUIGuide = new Node().Hidden().AddComponent<GuideUIRect>()).Node,
            Layers(
                    _guideArrow = Layers(Picture(GuideArt.Arrow).Centred()).Square(ArrowBox).Centred().Hidden(),
                    _guideText = LacquerPanel(Flourished(Heading("指引")), tipLabel = Body().OfSize(TextSize.Button).CentredText())
                        .Sized(TipWidth)
                        .Centred()
                        .Hidden())
                .With(signs => signs.IgnoresPointer = true))
        .Hidden();

    // A form is still sliding in when its element is found, and the window may be resized at any time.
    protected override void OnLateFrame()
    {
        if (_guideArrow.Active && _curGuideObj is { IsLive: true } target) SetGuideArrow(target);
    }
}
