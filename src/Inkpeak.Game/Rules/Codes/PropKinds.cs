/*
 * Names the codes of an item's daojutype, which must agree with the numbers in the item data.
 */
namespace Inkpeak.Game.Rules;

/// <summary>The values of <see cref="itemEntity.daojutype"/>.</summary>
public static class PropKinds
{
    public const int None = 0;
    public const int HealingPotion = 1;
    public const int ManaPotion = 2;
    public const int Restorative = 3;
    public const int AlchemyAid = 4;
}
