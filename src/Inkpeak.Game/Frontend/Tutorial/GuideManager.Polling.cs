namespace Inkpeak.Game.Frontend;

/// <summary>The steps that are watched frame by frame: a key, a held button, a drag and the wheel.</summary>
public sealed partial class GuideManager
{
    private Key _curGuideKey;
    private int _curMouseKey = -1;
    private float _curMouseValue = -1;
    private string? _curMouseDir;
    private float _curGuideTimer = -1;
    private float _tempTimer;

    private bool IsMouseKeyHeld => _curMouseKey switch
    {
        0 => App.Input.IsHeld(Key.MouseLeft),
        1 => App.Input.IsHeld(Key.MouseRight),
        _ => false,
    };

    public void SetKeyGuide(Key key, string? info)
    {
        Arm(EGuideType.InputDown);
        ShowTip(info);
        _curGuideKey = key;
    }

    /// <summary>With no object at the path, the button may be held anywhere.</summary>
    public void SetMouseDownGuide(int mouseKey, float time, string? objPath, string? info)
    {
        Arm(EGuideType.MouseDown);
        ShowTip(info);
        (_curMouseKey, _curGuideTimer, _curGuideObj) = (mouseKey, time, NodePath.Find(objPath));
    }

    public void SetMouseDragGuide(int mouseKey, string? mouseDir, float dragValue, string? info)
    {
        Arm(EGuideType.MouseDrag);
        ShowTip(info);
        (_curMouseKey, _curMouseDir, _curMouseValue) = (mouseKey, mouseDir, dragValue);
    }

    public void SetMouseWheelGuide(float wheelValue, string? info)
    {
        Arm(EGuideType.MouseWheel);
        ShowTip(info);
        _curMouseValue = wheelValue;
    }

    public void EndMouseDownGuide() => EndGuide();

    public void EndMouseDragGuide() => EndGuide();

    public void EndMouseWheelGuide() => EndGuide();

    protected override void OnFrame()
    {
        switch (_curGuideType)
        {
            case EGuideType.InputDown when _curGuideKey != Key.None && App.Input.WentDown(_curGuideKey):
                EndGuide();
                break;
            case EGuideType.MouseDown when IsMouseKeyHeld:
                CountHold();
                break;
            case EGuideType.MouseDrag when HasDragged():
                EndMouseDragGuide();
                break;
            case EGuideType.MouseWheel when Travel(ConstInput.MouseScrollWheel) > _curMouseValue:
                EndMouseWheelGuide();
                break;
        }
    }

    // The mouse is read directly: in play the virtual input is off, and all its axes are 0.
    private static float Travel(string axis) => Math.Abs(StandaloneInput.MouseAxis(axis) ?? GameEntry.InputManager.GetAxis(axis));

    private bool HasDragged() =>
        string.IsNullOrEmpty(_curMouseDir) ? _curMouseValue <= 0 : IsMouseKeyHeld && Travel(_curMouseDir) >= _curMouseValue;

    /// <summary>Letting go keeps the time held so far. Any object of the target's name will do.</summary>
    private void CountHold()
    {
        if (_curGuideObj is not null && App.Stage.Pick(App.Input.Pointer.Position)?.Name != _curGuideObj.Name) return;
        _tempTimer += App.Time.Delta;
        if (_curGuideObj is null ? _tempTimer > _curGuideTimer : _tempTimer >= _curGuideTimer) EndMouseDownGuide();
    }
}
