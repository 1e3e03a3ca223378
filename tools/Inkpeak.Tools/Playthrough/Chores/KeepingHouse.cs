/*
 * Each pass visits the open buildings one by one, harvests what is ready and starts the next
 * upgrade.
 */
namespace Inkpeak.Tools;

/// <summary>Harvests the cave dwelling, and keeps its builders busy.</summary>
public sealed class KeepingHouse(Player player) : Habit(player, everySeconds: 900)
{
    protected override int FromLevel => 20;

    protected override void Practise()
    {
        var cave = GameEntry.dongfuSys;
        foreach (var building in DongfuBuilding.All.Where(building => building.IsOpenAt(GameEntry.zhuanshengSys.Xiuzhencishu)))
        {
            // The assignment selects the building for the two requests below, which take no
            // argument, so it has to come before them.
            var (level, upgradeSeconds, harvestSeconds) = cave.StateOf(cave.dongfuType = building.Type);
            if (level > 0 && harvestSeconds == 0) Do("cave harvests", cave.ReqDongfuShouhuo);
            if (level < DongfuBuilding.TopLevel && upgradeSeconds == 0) Do("cave upgrades", cave.ReqDongfuShengji);
        }
    }
}
