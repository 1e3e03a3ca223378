namespace Inkpeak.Game.Rules;

/// <summary>The values of <see cref="itemEntity.type"/>.</summary>
public static class ItemTypes
{
    public const int Equipment = 1;
    public const int Material = 2;
    public const int Usable = 3;
}
