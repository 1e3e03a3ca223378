namespace Inkpeak.Game.Framework;

/// <summary>Opens, stacks, closes and pools the forms. A form's class name finds its row in the table of forms.</summary>
public sealed class UIManager
{
    private const byte Exclusive = 1;
    private const float RatioTolerance = 0.1f;

    private readonly List<UIBase> m_OpenUIFormList = [];
    private readonly List<UIBase> m_ReverseChangeUIList = [];
    private readonly Dictionary<byte, UIGroup> m_UIGroupDic = [];
    private readonly UIPool UIPool = new();

    /// <summary>Width over height of the canvas that the forms are designed for.</summary>
    public float StandardScreen { get; } = Screen.Reference.X / Screen.Reference.Y;

    public float CurrScreen { get; private set; }

    /// <summary>In the order of their opening.</summary>
    public IReadOnlyList<UIBase> OpenForms => m_OpenUIFormList;

    public void Init()
    {
        foreach (var group in GameEntry.Instance.UIGroups) m_UIGroupDic[group.Id] = group;
    }

    public void OnUpdate()
    {
        var ratio = App.Screen.Size.X / App.Screen.Size.Y;
        if (Math.Abs(CurrScreen - ratio) > RatioTolerance) CurrScreen = ratio;
        UIPool.OnUpdate();
    }

    public UIGroup? GetUIGroup(byte id) => m_UIGroupDic.GetValueOrDefault(id);

    /// <summary>Null when the form is unknown, or is open already and may not be opened twice.</summary>
    public T? OpenUIForm<T>(object? userData = null) where T : UIBase => OpenUIForm<T>(typeof(T).Name, userData);

    public T? OpenUIForm<T>(string uiFormName, object? userData) where T : UIBase => OpenUIForm<T>(IdOf(uiFormName), userData);

    public T? OpenUIForm<T>(int uiFormId, object? userData) where T : UIBase
    {
        if (GameEntry.DataTable.Sys_UIFormDBModel.GetDic(uiFormId) is not { } row) return null;
        if (row.CanMulit == 0 && FindOpen(uiFormId) is not null)
        {
            GameEntry.LogError(LogCategory.UI, $"不重复打开同一个UI窗口=={uiFormId}  {row.AssetPath_Chinese}");
            return null;
        }

        var pooled = UIPool.Dequeue(uiFormId);
        if ((pooled ?? Instantiate(row)) is not { } form) return null;
        if (pooled is null) form.Init(row, userData);
        m_OpenUIFormList.Add(form);
        if (row.DisableUILayer != 1) UILayer.BringToFront(form, GroupOf(row), m_OpenUIFormList);
        if (row.ShowMode == Exclusive)
        {
            if (m_ReverseChangeUIList is [var covered, ..]) HideUI(covered);
            m_ReverseChangeUIList.Insert(0, form);
        }
        if (pooled is not null) ShowUI(form);
        form.Open(userData);
        return form as T;
    }

    /// <summary>Opens the form afresh and in front, closing it first when it is open.</summary>
    public T? ReopenUIForm<T>(object? userData = null) where T : UIBase
    {
        CloseUIForm<T>();
        return OpenUIForm<T>(userData);
    }

    public bool IsOpen<T>() where T : UIBase => FindOpen(IdOf(typeof(T).Name)) is not null;

    /// <summary>The open form, or else the closed one that waits in the pool.</summary>
    public T? GetUIForm<T>(string? uiFormName = null) where T : UIBase
    {
        var id = IdOf(uiFormName ?? typeof(T).Name);
        return (FindOpen(id) ?? UIPool.GetUIForm(id)) as T;
    }

    public void CloseUIForm<T>() where T : UIBase => CloseUIForm(typeof(T).Name);

    public void CloseUIForm(string uiFormName) => CloseUIForm(IdOf(uiFormName));

    public void CloseUIForm(int uiFormId) => FindOpen(uiFormId)?.Close();

    public void CloseUIFormByInstanceID(int instanceID) => m_OpenUIFormList.Find(form => form.InstanceID == instanceID)?.Close();

    public void CloseAllDefaultUIForm()
    {
        m_ReverseChangeUIList.Clear();
        m_OpenUIFormList.FindAll(form => form.SysUIForm.UIGroupId == UIGroup.Default).ForEach(CloseUIForm);
    }

    public void Release(string uiFormName)
    {
        if (GetUIForm<UIBase>(uiFormName) is { } form) Release(form);
    }

    public void Release(UIBase form)
    {
        form.Close();
        UIPool.Release(form);
    }

    public void ReleaseAll()
    {
        var open = m_OpenUIFormList.ToList();
        m_OpenUIFormList.Clear();
        m_ReverseChangeUIList.Clear();
        open.ForEach(form => form.Node.Destroy());
        UIPool.ReleaseAll();
    }

    /// <summary>
    /// Presses the way out of the frontmost form that has one within the pointer's reach, as a click would. A form
    /// behind another's veil is out of reach. False when there is no such form.
    /// </summary>
    public bool PressWayOut()
    {
        App.UpdateLayout();
        var exit = m_OpenUIFormList
            .Where(form => form.IsActive)
            .OrderByDescending(form => form.Node.Order)
            .Select(form => form.WayOut)
            .FirstOrDefault(exit => exit is not null && PointerRouter.NodeAt(exit.ScreenCentre) is { } hit && hit.IsWithin(exit));
        exit?.OnClick(new PointerEvent(exit.ScreenCentre, exit.ScreenCentre));
        return exit is not null;
    }

    public void ShowUI(UIBase form) => form.SetShown(true);

    public void HideUI(UIBase form) => form.SetShown(false);

    internal void CloseUIForm(UIBase form)
    {
        if (!m_OpenUIFormList.Remove(form)) return;
        form.ToClose();
        UIPool.EnQueue(form);

        var wasInFront = m_ReverseChangeUIList.IndexOf(form) == 0;
        m_ReverseChangeUIList.Remove(form);
        if (!wasInFront || m_ReverseChangeUIList is not [var uncovered, ..]) return;
        uncovered.ComeBack();
        ShowUI(uncovered);
    }

    private static int IdOf(string name) => GameEntry.DataTable.Sys_UIFormDBModel.GetIdByName(name);

    private UIBase? FindOpen(int id) => m_OpenUIFormList.Find(form => form.SysUIForm.Id == id);

    private UIGroup GroupOf(Sys_UIFormEntity row) => GetUIGroup(row.UIGroupId) ?? m_UIGroupDic[UIGroup.Default];

    private UIBase? Instantiate(Sys_UIFormEntity row)
    {
        if (GameEntry.Resource.ResourceLoaderManager.LoadMainAsset<Template>(row.AssetPath_Chinese) is not { } template)
        {
            Log.Error($"[UIManager] UI预制体加载失败=={row.AssetPath_Chinese} id={row.Id}");
            return null;
        }
        var node = template.Instantiate(GroupOf(row).Group);
        if (node.Get<UIBase>() is null) GameEntry.LogError(LogCategory.UI, $"该UI界面没有挂载UIBase脚本=={node.Name}");
        return node.GetOrAdd<UIBase>();
    }
}
