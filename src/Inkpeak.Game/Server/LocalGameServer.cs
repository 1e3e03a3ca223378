namespace Inkpeak.Game.Server;

/// <summary>The game server: answers each request at once, and owns the logged-in role and the stage it is in.</summary>
public sealed partial class LocalGameServer
{
    private readonly Action<NetMsg> sendToClient;
    private readonly RequestRouter openRoutes = new();
    private readonly RequestRouter roleRoutes = new();
    private float _timerAccum;

    public LocalGameServer(
        DataTableManager tables, IFileStore files, IFileStore resources, TimeProvider clock, Action<NetMsg> sendToClient,
        GameSettings settings)
    {
        Tables = tables;
        Resources = resources;
        Clock = clock;
        Settings = settings;
        saves = new SaveStore(files);
        writer = new SaveWriter(saves, copy => Written?.Invoke(copy));
        this.sendToClient = sendToClient;
        Handlers = new LocalGameHandlers(this);
        world = new LocalWorld(this);
        RegisterRoutes();
    }

    /// <summary>Hears of each request once it has been answered, for tools that check what it changed.</summary>
    public event Action<NetMsg>? Handled;

    public DataTableManager Tables { get; }

    public IFileStore Resources { get; }

    public TimeProvider Clock { get; }

    public GameSettings Settings { get; }

    public LocalWorld world { get; }

    /// <summary>Made anew at each login, so that nothing it caches passes from one account to the next.</summary>
    public LocalGameHandlers Handlers { get; private set; }

    /// <summary>Null until the first login.</summary>
    public RoleData? roleData { get; private set; }

    /// <summary>The role, for code that runs only after a login.</summary>
    public RoleData Role => roleData ?? throw new InvalidOperationException("No role is logged in.");

    /// <summary>The local time of day.</summary>
    public DateTime Now => DateTime.SpecifyKind(Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    public long UnixNow => Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Every command that has a handler.</summary>
    internal IEnumerable<CMD> Commands => [.. openRoutes.Commands, .. roleRoutes.Commands, .. Handlers.Routes.Commands];

    private Shuxingcls Shuxing => Role.shuxingcls;

    /// <summary>
    /// Unknown commands are ignored, and so is everything that needs a role until there is one. A fault in a handler
    /// drops that one request: whatever it changed is undone, and the game goes on.
    /// </summary>
    public void HandleRequest(NetMsg msg)
    {
        ArgumentNullException.ThrowIfNull(msg);
        using var batch = new SaveBatch(this);
        try
        {
            if (!openRoutes.Dispatch(msg) && roleData is not null && !roleRoutes.Dispatch(msg)) Handlers.Routes.Dispatch(msg);
            Handlers.FlushChengjiu();
        }
        catch (Exception fault)
        {
            Log.Error($"[LocalGameServer] 处理请求 {msg.cmd} 时出错，此次操作已撤销", fault);
            DropChanges();
        }

        Handled?.Invoke(msg);
    }

    public void Tick(float dt)
    {
        ReportSaves();
        if (roleData is null) return;
        using var batch = new SaveBatch(this);
        try
        {
            TickRole(dt);
        }
        catch (Exception fault)
        {
            // As with a request: what the frame half did is not saved, and the role goes on from its last save.
            Log.Error("[LocalGameServer] 世界运行时出错，已退回到上次存档", fault);
            DropChanges();
        }
    }

    private void TickRole(float dt)
    {
        world.Tick(dt);
        Handlers.FlushChengjiu();

        // After a long frame the remaining seconds are worked off one in each following frame.
        _timerAccum += dt;
        if (_timerAccum < 1) return;
        _timerAccum -= 1;
        CountDownOneSecond();
        Handlers.TakeOffExpiredCostume();
        if (ResetAdvertsIfDue()) PushShuxing();
        CountTowardsAutosave();
    }

    /// <summary>
    /// Saves whatever has happened since the last save, and returns once it is in the file or has failed. Nobody is left
    /// to be told of a failure, so the log says what it cost.
    /// </summary>
    public void Quit()
    {
        if (!SaveBeforeQuit()) LogWhatIsLost();
    }

    private void RegisterRoutes()
    {
        openRoutes.On<NetPing>(CMD.NetPing, HandleNetPing);
        openRoutes.On<ReqAcctLogin>(CMD.ReqAcctLogin, HandleReqAcctLogin);

        roleRoutes.On<ReqName>(CMD.ReqName, HandleReqName);
        roleRoutes.On(CMD.ReqRoleToken, HandleReqRoleToken);
        roleRoutes.On<ReqTokenAccess>(CMD.ReqTokenAccess, HandleReqTokenAccess);
        roleRoutes.On<ReqEnterStage>(CMD.ReqEnterStage, HandleReqEnterStage);
        roleRoutes.On<FinEnterStage>(CMD.FinEnterStage, HandleFinEnterStage);
        roleRoutes.On<SynMovePos>(CMD.SynMovePos, HandleSynMovePos);
        roleRoutes.On(CMD.FlashBag, PushBag);
        roleRoutes.On(CMD.FlashQianzhuang, PushQianzhuang);
        roleRoutes.On<ItemUse>(CMD.item_use, HandleItemUse);
        roleRoutes.On<BuyItem>(CMD.buy_item, HandleBuyItem);
        roleRoutes.On(CMD.qiandao, HandleQiandao);
        roleRoutes.On(CMD.Reqjizi, HandleJizi);
        roleRoutes.On<LearnSkill>(CMD.LearnSkill, HandleLearnSkill);
        roleRoutes.On<UpdataSkill>(CMD.UpdateSkill, HandleUpdateSkill);
        roleRoutes.On<UseSkillToTarget>(CMD.UseSkillToTarget, HandleUseSkill);
        roleRoutes.On(CMD.nuSkillAttack, world.HandleNuSkillAttack);
    }

    /// <summary>A finished dig or brew keeps its flag: that is what lets the player collect it.</summary>
    private void CountDownOneSecond()
    {
        var role = Shuxing;
        if (role is { IsWakuangzhong: true, shengyushijian: > 0 })
        {
            if (--role.shengyushijian == 0) SaveRoleData();
            NoteProgress();
            Handlers.PushWakuang();
        }

        if (role is { IsLiandanzhong: true, Liandanshengyushijian: > 0 })
        {
            if (--role.Liandanshengyushijian == 0) SaveRoleData();
            NoteProgress();
            Handlers.PushDanyao();
        }
    }
}
