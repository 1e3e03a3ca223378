namespace Inkpeak.Game.Framework;

/// <summary>Input from the controls on the screen.</summary>
public sealed class MobileInput : VirtualInput
{
    public override float GetAxis(string name, bool raw) => AxisNamed(name).Value;

    public override void SetAxis(string name, float value) => AxisNamed(name).Value = value;
}
