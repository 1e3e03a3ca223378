/*
 * Creates the timer, event and network services and the game's systems, and keeps each in a static
 * property for other code to reach. InitManagers calls CreateServices once the managers are set up
 * and stores the list it returns. The order of that list then governs the whole run: Init and the
 * Tick of each frame go from front to back, and UnInit goes from back to front when the
 * application quits. Until that call the properties are null.
 */
namespace Inkpeak.Game.Framework;

// The client's services and systems.
public sealed partial class GameEntry
{
    public static TimerSvc Timesvr { get; private set; }
    public static NetSvc netSvc { get; private set; }
    public static EvtSvc EvtSvc { get; private set; }
    public static RoleSYS RoleSYS { get; private set; }
    public static GuankaSYS GuankaSYS { get; private set; }
    public static BagSys BagSys { get; private set; }
    public static MainSys MainSys { get; private set; }
    public static SkillSys SkillSys { get; private set; }
    public static NpcSys NpcSys { get; private set; }
    public static SetSys SetSys { get; private set; }
    public static PaihangSys paihangSys { get; private set; }
    public static TaskSys taskSys { get; private set; }
    public static TeamSys teamSys { get; private set; }
    public static ZhaohuanshouSys zhaohuanshouSys { get; private set; }
    public static HechengSys hechengSys { get; private set; }
    public static youjianSys youjianSys { get; private set; }
    public static zuzhiSys zuzhiSys { get; private set; }
    public static PaimaiSys paimaiSys { get; private set; }
    public static NeidanSys neidanSys { get; private set; }
    public static FabaoSys fabaoSys { get; private set; }
    public static DuchangSys duchangSys { get; private set; }
    public static QianghuaSys qianghuaSys { get; private set; }
    public static GuijiaSys guijiaSys { get; private set; }
    public static ChoujiangSys choujiangSys { get; private set; }
    public static XilianSys xilianSys { get; private set; }
    public static qiegeSys qiegesys { get; private set; }
    public static WakuangSys wakuangSys { get; private set; }
    public static LiandanSys liandanSys { get; private set; }
    public static ZhuanshengSys zhuanshengSys { get; private set; }
    public static GuaitujiSys guaitujiSys { get; private set; }
    public static ShoujiSys shoujiSys { get; private set; }
    public static PataSys pataSys { get; private set; }
    public static DongfuSys dongfuSys { get; private set; }
    public static DakongSys dakongSys { get; private set; }
    public static DizhiSys dizhiSys { get; private set; }
    public static TianfuSys tianfuSys { get; private set; }
    public static ChibangSys chibangSys { get; private set; }
    public static ChenghaoSys chenghaoSys { get; private set; }
    public static ShizhuangSys shizhuangSys { get; private set; }
    public static YikoujiaSys yikoujiaSys { get; private set; }
    public static XiuzhenLianzhiSys xiuzhenLianzhiSys { get; private set; }

    /// <summary>The order matters: timers fire, messages arrive, their events are heard, and then the systems act.</summary>
    private static List<ILogic> CreateServices()
    {
        Timesvr = new TimerSvc(App.Clock);
        // Made before netSvc, whose constructor takes it, although it comes after netSvc in the
        // list and so ticks later.
        EvtSvc = new EvtSvc();
        // The lambda looks up Server at each request, because InitManagers assigns Server only
        // after this method returns and needs netSvc.AddMsgPacks to build it. Passing
        // Server.HandleRequest directly would fix the target now, before that server exists.
        netSvc = new NetSvc(Timesvr, EvtSvc, request => Server.HandleRequest(request));
        // The spread calls CreateSystems after the three services are assigned, so a system's
        // constructor may use them, but not the Server, which is made later.
        return [Timesvr, netSvc, EvtSvc, .. CreateSystems()];
    }

    /// <summary>
    /// Each entry sets its property and puts the same object in the list. A system missing here
    /// would leave its property null and would never be initialised, ticked or shut down.
    /// Constructors run from top to bottom, so one that reads a system further down finds null; by
    /// the time Init runs, all of them are set.
    /// </summary>
    private static List<ILogic> CreateSystems() =>
    [
        RoleSYS = new RoleSYS(),
        GuankaSYS = new GuankaSYS(),
        BagSys = new BagSys(),
        MainSys = new MainSys(),
        SkillSys = new SkillSys(),
        NpcSys = new NpcSys(),
        SetSys = new SetSys(),
        paihangSys = new PaihangSys(),
        taskSys = new TaskSys(),
        teamSys = new TeamSys(),
        zhaohuanshouSys = new ZhaohuanshouSys(),
        hechengSys = new HechengSys(),
        youjianSys = new youjianSys(),
        zuzhiSys = new zuzhiSys(),
        paimaiSys = new PaimaiSys(),
        neidanSys = new NeidanSys(),
        fabaoSys = new FabaoSys(),
        duchangSys = new DuchangSys(),
        qianghuaSys = new QianghuaSys(),
        guijiaSys = new GuijiaSys(),
        choujiangSys = new ChoujiangSys(),
        xilianSys = new XilianSys(),
        qiegesys = new qiegeSys(),
        wakuangSys = new WakuangSys(),
        liandanSys = new LiandanSys(),
        zhuanshengSys = new ZhuanshengSys(),
        guaitujiSys = new GuaitujiSys(),
        shoujiSys = new ShoujiSys(),
        pataSys = new PataSys(),
        dongfuSys = new DongfuSys(),
        dakongSys = new DakongSys(),
        dizhiSys = new DizhiSys(),
        tianfuSys = new TianfuSys(),
        chibangSys = new ChibangSys(),
        chenghaoSys = new ChenghaoSys(),
        shizhuangSys = new ShizhuangSys(),
        yikoujiaSys = new YikoujiaSys(),
        xiuzhenLianzhiSys = new XiuzhenLianzhiSys(),
    ];
}
