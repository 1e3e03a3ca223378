namespace Inkpeak.Game.Server;

/// <summary>
/// The rules of the game's features. A handler checks everything, pays, changes the role, pushes and saves;
/// a refusal is one tip and takes nothing.
/// </summary>
public sealed partial class LocalGameHandlers
{
    private readonly LocalGameServer server;

    public LocalGameHandlers(LocalGameServer server)
    {
        this.server = server;
        RegisterRoutes();
    }

    private RoleData rd => server.Role;

    private Shuxingcls Shuxing => rd.shuxingcls;

    private List<ItemCls> Bag => rd.bagcls.ItemList;

    private DataTableManager Tables => server.Tables;

    /// <summary>The state of every feature, sent whenever a stage has loaded.</summary>
    public void PushAllInitialData()
    {
        PushQianghua();
        PushChenghao();
        PushTianfu();
        PushQiege();
        PushChibang();
        PushShizhuang();
        PushNeidan();
        PushFabao();
        PushZhuansheng();
        PushZuoqi();
        PushPata();
        PushShouji();
        PushTujian();
        PushChengjiu();
        PushYoujian();
        PushDizhi();
        PushShengxiao();
        PushDanyao();
        PushWakuang();
        PushDongfu();
        Send(CMD.duchangPsh, new DuchangPsh());
        PushSavedWheel();
        PushChoujiangState();
        PushMarks();
        PushPetList();
    }

    /// <summary>Shows the tip when the condition holds, and says whether it did: <c>if (Refused(full, "…")) return;</c></summary>
    private bool Refused(bool condition, string tip)
    {
        if (condition) Tip(tip);
        return condition;
    }

    /// <summary>Ends a request that spent from the bag on a feature: its state, the attributes, the bag, a save.</summary>
    private void FinishUpgrade(Action pushFeature)
    {
        pushFeature();
        PushShuxing();
        PushBag();
        Save();
    }

    /// <inheritdoc cref="LocalGameServer.Send"/>
    private void Send(CMD cmd, IRecord? body = null) => server.Send(cmd, body);

    private void Tip(string s) => server.SendTip(s);

    private void Faduihuakuang(string biaoti, string neirong) => server.Faduihuakuang(biaoti, neirong);

    private void PushShuxing() => server.PushShuxing();

    private void PushJinbi() => server.PushJinbi();

    private void PushYuanbao() => server.PushYuanbao();

    private void PushBag() => server.PushBag();

    private void Save() => server.SaveRoleData();

    private int GetItemCount(int itemId) => Bag.CountOf(itemId);

    /// <inheritdoc cref="LocalGameServer.AddMaterial"/>
    private void AddMaterial(int itemId, int num) => server.AddMaterial(itemId, num);
}
