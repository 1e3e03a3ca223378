/*
 * Keeps unitDic in step with the server's enter, exit and death messages. Entering units are built
 * by LoadEnterUnitItem, registered and then initialised; leaving ones go through RemoveUnit, which
 * either lets the view fall or uninitialises it. The own player is the exception: its view
 * survives exits and stage changes and is placed anew whenever the server announces it. Other
 * state changes are passed to the view of the unit concerned.
 */
namespace Inkpeak.Game.Systems;

// The registry of unit views: one for each unit that the server says is on the stage.
public sealed partial class RoleSYS
{
    public Dictionary<long, CViewUnit> unitDic { get; } = [];

    /// <summary>Null until the role first enters a stage.</summary>
    public CViewPlayer? OwnView => GetUnitByUid(uid) as CViewPlayer;

    /// <summary>A pooled body with nothing left on it of its last unit; null when there is no such template.</summary>
    public static UnitBody? SpawnBody(string template, SceneCtrl scene)
    {
        var body = GameEntry.Pool.SceneObjectPool.Spawn<UnitBody>(template, scene.Units);
        RemoveComponentIfExists<CViewUnit>(body);
        return body;
    }

    public static void RemoveComponentIfExists<T>(Node? node) where T : Component
    {
        if (node?.Get<T>() is { } component) node.RemoveComponent(component);
    }

    public CViewUnit? GetUnitByUid(long unitUid) => unitDic.GetValueOrDefault(unitUid);

    public void HandleEnterItems(List<EnterUnit> enters)
    {
        foreach (var unit in enters)
        {
            // A uid that is already registered keeps its view, so a repeated enter builds no
            // second body. A unit that cannot be built is skipped and the rest still enter.
            if (!unitDic.ContainsKey(unit.uid) && LoadEnterUnitItem(unit) is { } view)
            {
                unitDic.Add(unit.uid, view);
                view.Init();
            }
            // Comes after registration because PlaceOwnPlayer finds the view through unitDic. It
            // also runs when the view was kept from the previous stage.
            if (IsSelfPlayer(unit.uid)) PlaceOwnPlayer(unit);
        }
    }

    public void HandleExitItems(List<long> exits)
    {
        // The state is read before RemoveUnit takes the view out of the registry. An unknown uid
        // yields null, which counts as not killed.
        foreach (var exit in exits) RemoveUnit(exit, isKilled: GetUnitByUid(exit)?.unitStateType == UnitStateType.Dead);
    }

    /// <summary>Leaves only the own player, in the registry and on the stage.</summary>
    public void ClearCurrentStageRoles()
    {
        SceneCtrl.Instance?.ClearStage();
        // Read before Clear, since OwnView is itself a lookup in unitDic.
        var own = OwnView;
        unitDic.Clear();
        if (own is not null) unitDic.Add(uid, own);
    }

    /// <summary>Builds a unit's body and view, but neither registers the view nor sets it up.</summary>
    public CViewUnit? LoadEnterUnitItem(EnterUnit unit)
    {
        if (TemplateOf(unit) is not { } template)
        {
            Log.Error($"load null:{unit.unitID}");
            return null;
        }

        if (SceneCtrl.Instance is not { } scene || SpawnBody(template, scene) is not { } body) return null;
        // The template is tested first, so soldiers, buildings and items share the drop view,
        // while monsters, pets and other players get CViewPlayerServer.
        CViewUnit view = template == StageTemplates.Drop ? new DiaoluoScipt()
            : IsSelfPlayer(unit.uid) ? new CViewPlayer()
            : new CViewPlayerServer();
        body.AddComponent(view).Describe(unit);
        if (template == StageTemplates.Player) view.Dress(unit);
        if (!view.IsSelfPlayer()) return view;
        scene.me = body;
        // The speed is kept twice: the scene has its own copy, and this class uses its copy for
        // roaming strides and position reports.
        scene.moveSpeed = moveSpeed = unit.moveSpeed;
        return view;
    }

    /// <summary>
    /// Null means the unit cannot be shown: its type has no arm here, or a monster's id has no
    /// table row or model.
    /// </summary>
    private static string? TemplateOf(EnterUnit unit) => unit.unitType switch
    {
        UnitTypes.Player or UnitTypes.Jiaren => StageTemplates.Player,
        UnitTypes.Soldier or UnitTypes.Building or UnitTypes.Item => StageTemplates.Drop,
        UnitTypes.Monster => GameEntry.DataTable.guaiDBModel.GetDic((int)unit.unitID)?.moxing,
        UnitTypes.Chongwu => unit.unitID == 0 ? StageTemplates.TalismanPet : StageTemplates.FoxPet,
        _ => null,
    };

    private void InitUnits()
    {
        var net = GameEntry.netSvc;
        net.RegistHandler<PshStateData>(CMD.PshStateData, PshStateDatahandler);
        net.RegistHandler<PshAOIInfo>(CMD.PshAOIInfo, pshAOIInfo);
        net.RegistHandler<NoTargetId>(CMD.noTargetId, noTargetId);
        net.RegistHandler<Guangsiwang>(CMD.guaisiwang, guaisiwang);
    }

    private void pshAOIInfo(PshAOIInfo push) => HandleEnterItems(push.enters);

    private void PshStateDatahandler(PshStateData push)
    {
        foreach (var item in push.stateItems)
        {
            if (item is { pushType: PushType.AOI, aoiItem: { } change })
            {
                // Exits go first, so that a uid in both lists loses its old view and is built
                // afresh; the other order would skip the enter and then remove the unit.
                HandleExitItems(change.exits);
                HandleEnterItems(change.enters);
            }
            else
            {
                GetUnitByUid(item.uid)?.DispenseStateItem(item);
            }
        }
    }

    /// <summary>A monster has died, or a pet has been recalled.</summary>
    private void guaisiwang(Guangsiwang push)
    {
        RemoveUnit(push.TargetID, isKilled: GetUnitByUid(push.TargetID)?.UnitType == UnitTypes.Monster);
        // The unit is already out of unitDic here, so the new search cannot pick it again.
        if (push.TargetID != TargetUid) return;
        TargetUid = 0;
        if (IsAutoBattling) SerchTarget(!GameEntry.SetSys.budazuijin);
    }

    private void RemoveUnit(long unitUid, bool isKilled)
    {
        // The own player is never removed, and a uid that is not registered is ignored, so a death
        // followed by an exit for the same unit does no harm.
        if (IsSelfPlayer(unitUid) || !unitDic.Remove(unitUid, out var view)) return;
        if (isKilled) view.Fall();
        else view.UnInit();
    }

    private void PlaceOwnPlayer(EnterUnit unit)
    {
        if (OwnView is not { } view || SceneCtrl.Instance is not { } scene) return;
        view.Reenter(unit);
        scene.Arrive();
    }
}
