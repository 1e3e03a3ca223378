using System.Runtime.CompilerServices;

namespace Inkpeak.Game.Framework;

/// <summary>
/// The life of a form. <see cref="OnInit"/> runs once, <see cref="OnShow"/> whenever the form becomes visible and
/// <see cref="OnOpen"/> at each opening. A new form runs them in its first frame, a pooled one at once.
/// </summary>
public partial class UIBase : Component
{
    private bool hasBegun;

    /// <summary>False while the form is closed, or hidden under an exclusive one.</summary>
    public bool IsActive { get; private set; } = true;

    public Sys_UIFormEntity SysUIForm { get; private set; } = null!;

    public double CloseTime { get; private set; }

    public object? UserData { get; private set; }

    public int InstanceID => RuntimeHelpers.GetHashCode(this);

    /// <summary>Runs once, just before the next <see cref="OnOpen"/>.</summary>
    public Action? OnOpenBegin { get; set; }

    /// <summary>Runs once, when the exclusive form above this one closes.</summary>
    public Action? OnBack { get; set; }

    /// <summary>The button that Escape presses, as the phone's back key would; null for a form that must be answered.</summary>
    public virtual Button? WayOut => null;

    public void Close() => GameEntry.UI.CloseUIForm(this);

    internal void Init(Sys_UIFormEntity sysUIForm, object? userData)
    {
        SysUIForm = sysUIForm;
        UserData = userData;
        OnLoadComplete();
    }

    internal void Open(object? userData)
    {
        UserData = userData;
        if (!hasBegun || !IsActive) return;
        RestartEffects();
        var once = OnOpenBegin;
        OnOpenBegin = null;
        once?.Invoke();
        OnOpen(userData);
    }

    internal void ToClose()
    {
        OnClose();
        CloseTime = App.Time.Now;
        SetShown(false);
    }

    internal void ComeBack()
    {
        var once = OnBack;
        OnBack = null;
        once?.Invoke();
    }

    // A form that is closed before its first frame has not been shown yet; that frame will come when it is opened again.
    internal void SetShown(bool isShown)
    {
        if (IsActive == isShown) return;
        Node.Active = IsActive = isShown;
        if (!hasBegun) return;
        if (isShown) OnShow();
        else OnHide();
    }

    protected override void OnBegin()
    {
        hasBegun = true;
        OnInit(UserData);
        OnShow();
        Open(UserData);
    }

    protected override void OnTeardown() => OnBeforDestroy();

    protected virtual void OnLoadComplete()
    {
    }

    protected virtual void OnInit(object? userData)
    {
    }

    protected virtual void OnOpen(object? userData)
    {
    }

    protected virtual void OnShow()
    {
    }

    protected virtual void OnHide()
    {
    }

    protected virtual void OnClose()
    {
    }

    protected virtual void OnBeforDestroy()
    {
    }
}
