namespace Inkpeak.Game.Forms;

/// <summary>The kinds of money that a <see cref="Purse"/> can show.</summary>
[Flags]
public enum Currencies
{
    None = 0,
    Gold = 1,
    Ingots = 2,
    BoundIngots = 4,
    All = Gold | Ingots | BoundIngots,
}
