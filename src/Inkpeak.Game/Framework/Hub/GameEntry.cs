using Inkpeak.Game.Server;

namespace Inkpeak.Game.Framework;

/// <summary>The root of the game: makes every manager, service and system, holds them for all to reach, and ticks them.</summary>
public sealed partial class GameEntry : Component
{
    private const string LogFileName = "ClientLog.txt";
    private const string QuitQuestion = "是否退出";
    private const string UnsavedQuitQuestion = "现在退出，上次存档后的进度将会丢失。\n请检查磁盘空间与存档目录的权限后重试。";

    private static bool isAskingToQuit;

    private List<ILogic> services = [];

    public static GameEntry Instance { get; private set; }
    public static ParamsSettings ParamsSettings { get; private set; }
    public static ParamsSettings.DeviceGrade CurrDeviceGrade { get; private set; }
    public static OrvaneLanguage CurrLanguage { get; set; }
    public static GameSettings Settings { get; private set; }
    public static LocalGameServer Server { get; private set; }

    public static EventManager Event { get; private set; }
    public static TimeManager Time { get; private set; }
    public static FsmManager Fsm { get; private set; }
    public static ProcedureManager Procedure { get; private set; }
    public static DataTableManager DataTable { get; private set; }
    public static DataManager Data { get; private set; }
    public static LocalPrefsManager LocalPrefs { get; private set; }
    public static PoolManager Pool { get; private set; }
    public static OrvaneSceneManager Scene { get; private set; }
    public static AssetManager Resource { get; private set; }
    public static UIManager UI { get; private set; }
    public static AudioManager Audio { get; private set; }
    public static VirtualInputManager InputManager { get; private set; }
    public static TaskManager Task { get; private set; }
    public static TaptapSys taptapSys { get; private set; }
    public static QualityManager Quality { get; private set; }

    public static void Tuichu() => App.RequestQuit();

    public static T GetOrAddComponent<T>(Node node) where T : Component, new() => node.GetOrAdd<T>();

    protected override void OnCreate()
    {
        Instance = this;
        ParamsSettings = ParamsSettings.Shipped;
        CurrDeviceGrade = ParamsSettings.DeviceGrade.High;
        CurrLanguage = OrvaneLanguage.Chinese;
        RandomHelper.InitSeed(App.Platform.Seed);
        ReddotManagerComponent.Reset();
    }

    protected override void OnBegin() => InitManagers();

    protected override void OnFrame()
    {
        Time.OnUpdate();
        Procedure.OnUpdate();
        UI.OnUpdate();
        InputManager.OnUpdate();
        Task.OnUpdate();
        foreach (var logic in services) logic.Tick();
        Server.Tick(App.Time.Delta);
        if (App.Input.WentDown(Key.Escape)) Escape();
    }

    /// <summary>
    /// Escape is the desktop's back key: it closes what is in front, a list, a dialog or a form, and only when nothing
    /// open has a way out asks to quit. It asks nothing while any dialog is shown, so never twice at once.
    /// </summary>
    private static void Escape()
    {
        if (Dropdown.CloseOpenList() || UI.PressWayOut()) return;
        if (DialogQueue.Instance is { isProcessingDialog: false }) FormDialog.Confirm(QuitQuestion, Tuichu);
    }

    /// <summary>
    /// A quit that the player asks for saves first. When that fails, it says so, and the player tries again or quits
    /// without saving; a second quit meanwhile changes nothing.
    /// </summary>
    private static bool SaveBeforeQuit()
    {
        if (isAskingToQuit) return false;
        if (Server.SaveBeforeQuit()) return true;

        isAskingToQuit = true;
        FormDialog.Choose(
            UnsavedQuitQuestion, "存档失败", ("重试", () => Decide(check: true)), ("不保存退出", () => Decide(check: false)));
        return false;

        static void Decide(bool check)
        {
            isAskingToQuit = false;
            App.RequestQuit(check);
        }
    }

    protected override void OnAppQuit()
    {
        if (services.Count == 0) return;
        // The role comes first, so that no failure below can cost the player any progress, and what fails there leaves
        // the rest of the quit to run.
        try
        {
            Server.Quit();
        }
        catch (Exception fault)
        {
            Engine.Log.Error("[GameEntry] 退出时保存角色出错", fault);
        }

        Data.SaveDataAll();
        Fsm.Dispose();
        LocalPrefs.Dispose();
        for (var i = services.Count - 1; i >= 0; i--) services[i].UnInit();
    }

    private void InitManagers()
    {
        if (App.Platform.LogFolder is { } folder) Engine.Log.Open(Path.Combine(folder, LogFileName));
        Engine.Log.Info("GameStart...");
        Settings = GameSettings.Load(App.Files);

        Event = new EventManager();
        Time = new TimeManager(App.Time);
        Fsm = new FsmManager();
        Procedure = new ProcedureManager();
        DataTable = new DataTableManager(CurrLanguage);
        LocalPrefs = new LocalPrefsManager(App.Prefs, Event.Common);
        Data = new DataManager(LocalPrefs);
        Pool = new PoolManager();
        Scene = new OrvaneSceneManager();
        Resource = new AssetManager();
        UI = new UIManager();
        Audio = new AudioManager();
        InputManager = new VirtualInputManager();
        Task = new TaskManager();
        taptapSys = new TaptapSys(new LocalStoreAccounts());
        Quality = new QualityManager(LocalPrefs);

        Procedure.Init();
        taptapSys.init();
        Data.Init();
        Pool.Init();
        UI.Init();
        Audio.Init();
        KaipinImg.Follow(Event.Common);

        services = CreateServices();
        Server = new LocalGameServer(DataTable, App.Files, App.Resources, App.Clock, netSvc.AddMsgPacks, Settings);
        isAskingToQuit = false;
        App.QuitCheck = SaveBeforeQuit;
        ShowNotices();
        foreach (var logic in services) logic.Init();
        Procedure.ChangeState(ProcedureState.Launch);
    }

    /// <summary>The message service knows no forms; this is where its notices meet them.</summary>
    private static void ShowNotices()
    {
        const int versionRow = 3;
        netSvc.LocalVersion = () => DataTable.SysConfigDBModel.GetDic(versionRow)?.banben ?? 0;
        netSvc.TipRequested += text => TipManager.Instance?.AddTips(ItemTipText.Named(text));
        netSvc.BannerRequested += text => TipManager.Instance?.AddhengTips(text);
        netSvc.DialogRequested += (text, title) => FormDialog.ShowForm(text, title);
        netSvc.QuitDialogRequested += (text, title) => FormDialog.ShowForm(text, title, DialogFormType.Affirm, Tuichu);
        netSvc.VictoryRequested += Formshengli.Open;
        netSvc.ReconnectingChanged += isReconnecting =>
        {
            if (isReconnecting) Formchonglian.ShowForm(UIstate.yuanquandonghua, 0);
            else Formchonglian.GbForm();
        };
    }
}
