/*
 * Runs the upgrade and harvest countdowns of the dwelling's buildings, held as whole seconds in
 * role attributes. Tick calls TickDongfu each frame, and dongfuClock thins that to one step a
 * second. Progress is noted and the dwelling pushed once per step, and just when some countdown
 * moved.
 */
namespace Inkpeak.Game.Server;

/// <summary>The cave dwelling's countdowns, which run wherever the role is.</summary>
public sealed partial class LocalWorld
{
    private readonly Interval dongfuClock = new(1);

    private void TickDongfu(float dt)
    {
        if (!dongfuClock.Elapses(dt)) return;
        var changed = false;
        // The single | runs both countdowns; || would skip the harvest whenever the upgrade moved.
        foreach (var building in DongfuBuilding.All) changed |= CountDownUpgrade(building) | CountDownHarvest(building);
        if (!changed) return;
        server.NoteProgress();
        server.PushDongfu();
    }

    private bool CountDownUpgrade(DongfuBuilding building)
    {
        var seconds = Attributes.GetShuxingFieldInt(building.UpgradeField);
        if (seconds < 1) return false;
        Attributes.SetShuxingFieldInt(building.UpgradeField, seconds - 1);
        // From 2 the count drops to 1 and waits; from 1 it drops to 0 and the level rises.
        if (seconds > 1) return true;

        var level = Attributes.GetShuxingFieldInt(building.LevelField) + 1;
        Attributes.SetShuxingFieldInt(building.LevelField, level);
        if (level == 1) Attributes.SetShuxingFieldInt(building.HarvestField, DongfuBuilding.HarvestNotStarted);
        server.Handlers.Tianjiashuzhi(AchievementIds.CaveUpgrades);
        return true;
    }

    /// <summary>A countdown that has reached 0 stays there until the harvest is collected.</summary>
    private bool CountDownHarvest(DongfuBuilding building)
    {
        var seconds = Attributes.GetShuxingFieldInt(building.HarvestField);
        // A start writes the full HarvestSeconds, with no second taken off yet.
        var starts = seconds == DongfuBuilding.HarvestNotStarted && building.Yields(Attributes);
        if (seconds < 1 && !starts) return false;
        Attributes.SetShuxingFieldInt(building.HarvestField, starts ? building.HarvestSeconds : seconds - 1);
        return true;
    }
}
