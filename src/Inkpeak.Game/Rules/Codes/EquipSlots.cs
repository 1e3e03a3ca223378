namespace Inkpeak.Game.Rules;

/// <summary>The values of <see cref="itemEntity.Weizhi"/>: where a piece is worn.</summary>
public static class EquipSlots
{
    public const int Head = 1;
    public const int Necklace = 2;
    public const int Weapon = 3;
    public const int Wrist = 4;
    public const int Clothes = 5;
    public const int Medal = 6;
    public const int Ring = 7;
    public const int Shoes = 8;
    public const int Moxue = 9;
    public const int Belt = 10;
}
