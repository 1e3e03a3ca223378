namespace Inkpeak.Game.Framework;

/// <summary>One layer of the interface. Every form of a group draws in front of all forms of the groups before it.</summary>
public sealed record UIGroup(byte Id, ushort BaseOrder, Node Group)
{
    public const byte Hud = 1;
    public const byte Default = 2;
    public const byte Input = 3;
    public const byte Loading = 4;
    public const byte Dialog = 5;
}
