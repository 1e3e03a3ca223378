namespace Inkpeak.Game.Rules;

/// <summary>The values of <see cref="NpcEntity.gongneng"/>: what tapping an NPC does.</summary>
public static class NpcServices
{
    public const int Story = 0;
    public const int Teleport = 1;
    public const int OtherTeleport = 2;
    public const int ReturnToTown = 3;
    public const int Guild = 4;
    public const int Shop = 5;
    public const int Warehouse = 6;
    public const int Rankings = 7;
}
