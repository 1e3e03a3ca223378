namespace Inkpeak.Game.Framework;

/// <summary>A named button. A press or a release counts as new during the frame after it.</summary>
public sealed class VirtualButton(string name, bool matchWithInputManager = true)
{
    private long? m_LastPressedFrame;
    private long? m_ReleasedFrame;

    public string Name { get; } = name;

    public bool MatchWithInputManager { get; } = matchWithInputManager;

    public bool IsPressed { get; private set; }

    public bool WentDown => m_LastPressedFrame == App.Time.FrameCount - 1;

    public bool WentUp => m_ReleasedFrame == App.Time.FrameCount - 1;

    public void Press()
    {
        if (!IsPressed) (IsPressed, m_LastPressedFrame) = (true, App.Time.FrameCount);
    }

    public void Release() => (IsPressed, m_ReleasedFrame) = (false, App.Time.FrameCount);
}
