namespace Inkpeak.Engine;

/// <summary>Keys held along with another. The Command key counts as <see cref="Control"/>.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
}
