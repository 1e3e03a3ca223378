namespace Inkpeak.Game.Frontend;

/// <summary>
/// Runs a tutorial: arms one step at a time, shows its tip, and goes on when the player has done what it asks.
/// This file is the run of steps; the overlay, the polled steps and the clicked steps have their own.
/// </summary>
public sealed partial class GuideManager : Component
{
    private const string HelpButtonName = "help";
    private const float ScaleTolerance = 0.01f;

    private List<IGuideData> _guideDatas = [];
    private Node? _curGuideObj;

    public EGuideType _curGuideType { get; private set; }

    public int _curGuideIndex { get; private set; } = -1;

    public bool IsRunning => _guideCanvas.Active;

    /// <summary>Puts an idle overlay over the forms. Dialogs stay in front, where they can be answered.</summary>
    public static GuideManager Create()
    {
        var formLayers = App.Canvas.Children.TakeWhile(layer => layer != GameEntry.UI.GetUIGroup(UIGroup.Loading)?.Group);
        return App.Canvas.Insert(formLayers.Count(), new Node(nameof(GuideManager))).AddComponent<GuideManager>();
    }

    /// <summary>The path of the first button on the screen with this name, in whichever case, or null.</summary>
    public static string? GetSceneObjectPath(string Textname)
    {
        foreach (var button in App.Root.Subtree().OfType<Button>().Where(button => button.IsLive))
        {
            if (!button.Name.Equals(Textname, StringComparison.OrdinalIgnoreCase))
            {
                GameEntry.Log(LogCategory.Guide, $"对象 {button.Caption} 不符合条件。");
                continue;
            }
            GameEntry.Log(LogCategory.Guide, $"Textname：{button.Caption}");
            GameEntry.Log(LogCategory.Guide, $"找到了按钮：{button.Name}");
            return NodePath.Of(button);
        }
        return null;
    }

    /// <summary>A routine that scales a node at an even pace, and never past the goal.</summary>
    public static IEnumerable<Wait> DoScale(Node trans, float targetScale, float time)
    {
        var distance = Math.Abs(targetScale - trans.Scale);
        while (time > 0 && Math.Abs(targetScale - trans.Scale) >= ScaleTolerance)
        {
            var reach = distance * App.Time.Delta / time;
            trans.Scale += Math.Clamp(targetScale - trans.Scale, -reach, reach);
            yield return Wait.Frame;
        }
        trans.Scale = targetScale;
    }

    /// <summary>Starts the guide that points out the help button.</summary>
    public void chuangjianyindao()
    {
        var path = GetSceneObjectPath(HelpButtonName);
        GameEntry.Log(LogCategory.Guide, $"path1:{path}");
        RunGuide(new GuideUI(path, EGuideShape.Rect) { GInfo = "先点击来看看玩法帮助吧" });
    }

    /// <summary>Starts a guide of these steps, in place of any that is running.</summary>
    public void RunGuide(params IEnumerable<IGuideData> steps)
    {
        _guideDatas = [.. steps];
        StartGuide(0);
    }

    /// <summary>Arms a step; past the last one, the guide is over.</summary>
    public void StartGuide(int index)
    {
        Disarm();
        _curGuideIndex = index;
        var next = _guideDatas.ElementAtOrDefault(index);
        _guideCanvas.Active = next is not null;
        switch (next)
        {
            case GuideIDown step:
                SetKeyGuide(step.gInput, step.GInfo);
                break;
            case GuideMDown step:
                SetMouseDownGuide(step.gKey, step.gTime, step.gPath, step.GInfo);
                break;
            case GuideMDrag step:
                SetMouseDragGuide(step.gKey, step.gDir, step.gValue, step.GInfo);
                break;
            case GuideMWheel step:
                SetMouseWheelGuide(step.gValue, step.GInfo);
                break;
            case GuideUI step:
                SetUIGuide(step.gPath, step.gShape, step.GInfo);
                break;
            case GuideEvent step:
                SetEventGuide(step.gPath, step.gEvent, step.GInfo);
                break;
            case null:
                _guideDatas.Clear();
                break;
        }
    }

    /// <summary>Finishes the armed step, of whatever kind, and goes on to the next.</summary>
    public void EndGuide() => StartGuide(_curGuideIndex + 1);

    protected override void OnTeardown() => StopListening();

    private void Arm(EGuideType type)
    {
        Disarm();
        _guideCanvas.Active = true;
        _curGuideType = type;
    }

    /// <summary>Undoes all that any step sets up, so that nothing of one step can end another.</summary>
    private void Disarm()
    {
        StopListening();
        HideTip();
        _curUIGuide?.Node.Active = false;
        _guideArrow.Active = false;
        (_curGuideType, _curGuideObj, _tempTimer) = (EGuideType.None, null, 0);
    }
}
