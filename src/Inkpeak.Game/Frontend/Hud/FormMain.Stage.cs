/*
 * Supplies bare nodes for three HUD regions and a method blanking both coordinates.
 */
namespace Inkpeak.Game.Frontend;

public sealed partial class FormMain
{
    private static Node MapFace() => new();

    private static Node Joystick() => new();

    private static Node CombatButtons() => new();

    private void FlashPosition() => xTxt.Text = yTxt.Text = "";
}
