namespace Inkpeak.Game.Frontend;

/// <summary>The steps that a click ends: on an element of the interface, or on any object.</summary>
public sealed partial class GuideManager
{
    private Button? _curGuideBtn;
    private GuideEvents? detector;
    private Routine? waiting;

    public void SetUIGuide(string? uiPath, EGuideShape shape, string? info)
    {
        Arm(EGuideType.UI);
        waiting = StartRoutine(WaitLoad(uiPath, shape, info));
    }

    /// <summary>Waits until the element is on the screen, and points it out for as long as it stays.</summary>
    public IEnumerable<Wait> WaitLoad(string? uiPath, EGuideShape shape, string? info)
    {
        Node? target;
        while ((target = NodePath.Find(uiPath)) is null) yield return Wait.Frame;

        _curGuideObj = target;
        _guideCanvas.Active = true;
        ShowTip(info);
        SetGuideMask(target, shape);
        SetGuideArrow(target);
        _curGuideBtn = target as Button;
        if (_curGuideBtn is not null) _curGuideBtn.Clicked += EndUIGuide;
        else Detect(target).SingleClick += EndUIGuide;

        // A mask around an element that has gone would lock the whole screen.
        while (_curGuideObj == target && target.IsLive) yield return Wait.Frame;
        if (_curGuideObj == target) SetUIGuide(uiPath, shape, info);
    }

    /// <summary>With no object at the path, the step shows its tip and never ends by itself.</summary>
    public void SetEventGuide(string? objPath, EEventGuideType gEvent, string? info)
    {
        Arm(EGuideType.EventListen);
        ShowTip(info);
        _curGuideObj = NodePath.Find(objPath);
        if (_curGuideObj is null) return;
        if (gEvent == EEventGuideType.SingleClick) Detect(_curGuideObj).SingleClick += EndEventGuide;
        if (gEvent == EEventGuideType.DoubleClick) Detect(_curGuideObj).DoubleClick += EndEventGuide;
    }

    public void EndUIGuide() => EndGuide();

    public void EndEventGuide() => EndGuide();

    private GuideEvents Detect(Node target) => detector = target.AddComponent<GuideEvents>();

    private void StopListening()
    {
        waiting?.Stop();
        _curGuideBtn?.Clicked -= EndUIGuide;
        detector?.Node.RemoveComponent(detector);
        (waiting, _curGuideBtn, detector) = (null, null, null);
    }
}
