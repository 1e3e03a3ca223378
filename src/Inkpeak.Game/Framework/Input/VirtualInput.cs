namespace Inkpeak.Game.Framework;

/// <summary>One source of input, with buttons and axes of its own. A name that is new makes its button or axis.</summary>
public abstract class VirtualInput : FsmState<VirtualInputManager>
{
    private readonly Dictionary<string, VirtualAxis> m_VirtualAxes = [];
    private readonly Dictionary<string, VirtualButton> m_VirtualButtons = [];

    public virtual float GetAxis(string name, bool raw) => 0;

    /// <summary>Only a source whose axes are moved from the screen heeds this.</summary>
    public virtual void SetAxis(string name, float value)
    {
    }

    public void RegisterVirtualAxis(VirtualAxis axis) => Register(m_VirtualAxes, "axis", axis.Name, axis);

    public void RegisterVirtualButton(VirtualButton button) => Register(m_VirtualButtons, "button", button.Name, button);

    public VirtualButton VirtualButtonReference(string name) =>
        m_VirtualButtons.GetValueOrDefault(name) ?? (m_VirtualButtons[name] = new VirtualButton(name));

    public override void OnLeave()
    {
        foreach (var button in m_VirtualButtons.Values.Where(button => button.IsPressed || button.WentDown)) button.Release();
    }

    protected VirtualAxis AxisNamed(string name) =>
        m_VirtualAxes.GetValueOrDefault(name) ?? (m_VirtualAxes[name] = new VirtualAxis(name));

    private static void Register<T>(Dictionary<string, T> known, string kind, string name, T control)
    {
        if (known.TryAdd(name, control)) return;
        GameEntry.LogError(LogCategory.Framework, $"There is already a virtual {kind} named {name} registered.");
    }
}
