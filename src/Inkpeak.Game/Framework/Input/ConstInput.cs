/*
 * Gives the virtual axes and buttons their text keys in one place, so that code naming the same
 * input uses the same string. ButtonHandler shows how such a name travels: given Fire, it would
 * press and release "Fire" on the InputManager and dispatch the event "ButtonDownFire".
 */
namespace Inkpeak.Game.Framework;

/// <summary>Names of the virtual axes and buttons.</summary>
public static class ConstInput
{
    public const string Horizontal = nameof(Horizontal);
    public const string Vertical = nameof(Vertical);
    /// <summary>
    /// Written out because a name with a space cannot come from nameof. Elsewhere, renaming a
    /// constant changes its text too.
    /// </summary>
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";
    public const string MouseScrollWheel = "Mouse ScrollWheel";

    public const string BuyTower = nameof(BuyTower);
    public const string Fire = nameof(Fire);
    public const string Aim = nameof(Aim);
    public const string Jump = nameof(Jump);
    public const string Reload = nameof(Reload);
    public const string Crouch = nameof(Crouch);
    public const string Pause = nameof(Pause);
    public const string SkipDelay = nameof(SkipDelay);
    public const string SellTower = nameof(SellTower);
    public const string Interact = nameof(Interact);
    public const string Run = nameof(Run);
    public const string Prone = nameof(Prone);
    public const string Drop = nameof(Drop);
    public const string ChangeUseMode = nameof(ChangeUseMode);
    public const string AlternateUse = nameof(AlternateUse);
    public const string Suicide = nameof(Suicide);
    public const string Heal = nameof(Heal);
    public const string RebornSurvivor = nameof(RebornSurvivor);
    public const string AddCurrency = nameof(AddCurrency);
}
