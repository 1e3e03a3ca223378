/*
 * Forwards button and axis calls to the VirtualInput that is the current state of its state
 * machine. ChangeState sets both the machine's state and CurrInput, so the two stay in step.
 * Sources don't share buttons or axes: a press or a registration reaches only the source that is
 * current at that moment.
 */
namespace Inkpeak.Game.Framework;

/// <summary>Named buttons and axes, whichever source of input is current.</summary>
public sealed class VirtualInputManager
{
    public VirtualInputManager()
    {
        // The states stand in the order of State, whose number ChangeState hands to the machine. A
        // new source needs the same place in both.
        CurrFsm = GameEntry.Fsm.Create(this, [new StateNone(), new MobileInput(), new StandaloneInput()]);
        // Gives CurrInput its first value; the forwarding calls would fail on null without it.
        ChangeState(State.None);
    }

    public enum State : sbyte
    {
        None,
        Touch,
        KeyboardMouse,
    }

    public bool MobileDebug { get; } = GameEntry.ParamsSettings.GetGradeParamData(ParamsSettings.MobileDebug) == 1;

    public Fsm<VirtualInputManager> CurrFsm { get; }

    public VirtualInput CurrInput { get; private set; } = null!;

    public void ChangeState(State state) => CurrInput = (VirtualInput)CurrFsm.ChangeState((sbyte)state)!;

    public void SetInput(bool enable) => ChangeState(enable ? State.Touch : State.None);

    public void OnUpdate() => CurrFsm.OnUpdate();

    public float GetAxis(string name) => CurrInput.GetAxis(name, raw: false);

    public float GetAxisRaw(string name) => CurrInput.GetAxis(name, raw: true);

    public void SetAxis(string name, float value) => CurrInput.SetAxis(name, value);

    public void SetAxisPositive(string name) => SetAxis(name, 1);

    public void SetAxisNegative(string name) => SetAxis(name, -1);

    public void SetAxisZero(string name) => SetAxis(name, 0);

    public bool GetButton(string name) => VirtualButtonReference(name).IsPressed;

    /// <summary>
    /// A press in frame 100 makes this true throughout frame 101 and false from 102.
    /// </summary>
    public bool GetButtonDown(string name) => VirtualButtonReference(name).WentDown;

    public bool GetButtonUp(string name) => VirtualButtonReference(name).WentUp;

    public void SetButtonDown(string name) => VirtualButtonReference(name).Press();

    public void SetButtonUp(string name) => VirtualButtonReference(name).Release();

    /// <summary>
    /// Switch to the intended source before registering. A name it already has keeps its first axis
    /// and logs an error.
    /// </summary>
    public void RegisterVirtualAxis(VirtualAxis axis) => CurrInput.RegisterVirtualAxis(axis);

    public void RegisterVirtualButton(VirtualButton button) => CurrInput.RegisterVirtualButton(button);

    public VirtualButton VirtualButtonReference(string name) => CurrInput.VirtualButtonReference(name);

    /// <summary>
    /// Axes read 0 and ignore writes here, but buttons still work, since the base class keeps them.
    /// </summary>
    private sealed class StateNone : VirtualInput;
}
