/*
 * Starts upgrades of the cave's buildings and pays out their harvests. Both handlers find the
 * building by its type, reach its members by name through RoleFields, then push the new state and
 * save. An upgrade request only sets the countdown; the level itself is not raised here.
 */
namespace Inkpeak.Game.Server;

/// <summary>Upgrading and harvesting the cave dwelling's buildings; the world counts their times down.</summary>
public sealed partial class LocalGameHandlers
{
    private void HandleReqDongfu() => PushDongfu();

    private void HandleDongfushengji(Dongfushengji request)
    {
        // An unknown type is dropped without a tip.
        if (DongfuBuilding.Of(request.dongfuType) is not { } building) return;
        var level = Shuxing.GetShuxingFieldInt(building.LevelField);
        if (Refused(!building.IsOpenAt(Shuxing.Xiuzhencishu), "修真后才能升级")) return;
        if (Refused(level >= DongfuBuilding.TopLevel, "已满级")) return;
        if (Refused(Shuxing.GetShuxingFieldInt(building.UpgradeField) > 0, "正在升级中")) return;

        Shuxing.SetShuxingFieldInt(building.UpgradeField, building.UpgradeSeconds(level));
        PushDongfu();
        Save();
    }

    private void HandleDongfushouhuo(Dongfushouhuo request)
    {
        if (DongfuBuilding.Of(request.dongfuType) is not { } building) return;
        var level = Shuxing.GetShuxingFieldInt(building.LevelField);
        if (Refused(!building.IsOpenAt(Shuxing.Xiuzhencishu), "修真后才能收获")) return;
        if (Refused(level < 1, "请先升级洞府")) return;
        // Tests for non-zero rather than above zero, so a negative marker in this member blocks a
        // harvest too.
        if (Refused(Shuxing.GetShuxingFieldInt(building.HarvestField) != 0, "收获冷却中")) return;

        var harvest = server.AddPrizes(building.Crops, level);
        Shuxing.SetShuxingFieldInt(building.HarvestField, DongfuBuilding.HarvestNotStarted);
        PushDongfu();
        PushBag();
        Send(CMD.Pshshengli, harvest);
        Save();
    }

    private void PushDongfu() => server.PushDongfu();
}
