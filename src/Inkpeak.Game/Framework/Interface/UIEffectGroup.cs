namespace Inkpeak.Game.Framework;

/// <summary>Nodes of a form that draw in front of their siblings; a group of higher order covers one of lower.</summary>
public sealed record UIEffectGroup(ushort Order, IReadOnlyList<Node> Group);
