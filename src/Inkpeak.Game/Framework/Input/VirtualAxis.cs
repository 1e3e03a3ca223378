namespace Inkpeak.Game.Framework;

/// <summary>A named axis, from -1 to 1.</summary>
public sealed class VirtualAxis(string name)
{
    public string Name { get; } = name;

    public float Value { get; set; }
}
