/*
 * Settles a cleared tower floor. Tick checks IsFloorCleared after the monsters and the pet have
 * acted, and OnTowerVictory then raises the floor count, pays, informs the client, saves and sends
 * the player to town.
 */
namespace Inkpeak.Game.Server;

/// <summary>The tower: its monsters stay dead, and a cleared floor is paid for once.</summary>
public sealed partial class LocalWorld
{
    private static readonly int[] TowerPrizes =
    [
        ItemIds.Chest, ItemIds.SkillPage, ItemIds.SmallPick, ItemIds.LargePick,
        .. Enumerable.Range(ItemIds.FirstSaleTool, ItemIds.LastSaleTool - ItemIds.FirstSaleTool + 1),
        ItemIds.EnhancementMaterial, ItemIds.RingSocketStone, ItemIds.SuperCuttingFragment,
        ItemIds.MountPill, ItemIds.SpiritStone,
    ];

    private bool IsTowerStage => stage?.Scene.Id == StageIds.Tower;

    /// <summary>
    /// Without the count check a stage with no monsters would pass as cleared.
    /// </summary>
    private bool IsFloorCleared => IsTowerStage && monsters.Count > 0 && !monsters.Exists(static monster => monster.isAlive);

    private void OnTowerVictory()
    {
        // Raised before use: with Pata at 4, the monsters were scaled to floor 5, and floor 5 is
        // paid.
        server.AddGold(new TowerFloor(++Attributes.Pata).Gold);
        var victory = server.AddPrizes(TowerPrizes, TowerFloor.Prizes);

        server.Handlers.PushPata();
        Send(CMD.Pshshengli, victory);
        server.PushJinbi();
        server.PushBag();
        server.Handlers.Tianjiashuzhi(AchievementIds.TowerFloors);
        server.SaveRoleData();
        server.Teleport(StageIds.Town);
    }
}
