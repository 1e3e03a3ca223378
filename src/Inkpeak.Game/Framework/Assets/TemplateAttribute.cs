namespace Inkpeak.Game.Framework;

/// <summary>Makes a component or a node a template, under this name or else its class name. Forms need no mark.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class TemplateAttribute(string? name = null) : Attribute
{
    public string? Name { get; } = name;

    /// <summary>Puts the component on an <see cref="Actor"/>, and not on a node of the interface.</summary>
    public bool OnStage { get; init; }
}
