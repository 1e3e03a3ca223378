namespace Inkpeak.Game.Framework;

// The nodes that the hub stands on: the groups of forms, the pools and the tip layer.
public sealed partial class GameEntry
{
    private const int OrdersPerGroup = 1000;

    public IReadOnlyList<UIGroup> UIGroups { get; private set; }

    public IReadOnlyList<SceneObjectPoolEntity> SceneObjectPoolGroups { get; } =
    [
        new(SceneObjectPoolEntity.Stage, "Stage"),
        new(SceneObjectPoolEntity.Audio, "Audio"),
        new(SceneObjectPoolEntity.Interface, "Interface"),
    ];

    /// <summary>In front of every form; nothing in it takes the pointer.</summary>
    public Node TipLayer { get; private set; }

    /// <summary>The splash, which covers the screen until the tables are loaded.</summary>
    public SplashScreen KaipinImg { get; private set; }

    /// <summary>Builds the permanent scene in a newly started application. The game begins with the next frame.</summary>
    public static GameEntry Create()
    {
        UIGroup[] groups =
        [
            Group(UIGroup.Hud, "UIHUDGroup"),
            Group(UIGroup.Default, "UIDefaultGroup"),
            Group(UIGroup.Input, "UIInputGroup"),
            Group(UIGroup.Loading, "UILoadingGroup"),
            Group(UIGroup.Dialog, "UIDialogGroup"),
        ];
        var entry = new GameEntry
        {
            UIGroups = groups,
            KaipinImg = App.Canvas.Add(new Node("Splash")).AddComponent<SplashScreen>(),
            TipLayer = App.Canvas.Add(new Node("UITipGroup") { IgnoresPointer = true, Order = Dropdown.ListOrder + 1 }),
        };
        App.Root.Add(new Node(nameof(GameEntry))).Carrying(entry).Carrying(new DialogQueue()).Carrying(new TipManager());
        App.Stage.Add(new Actor(nameof(SceneCtrl))).Carrying(new SceneCtrl()).Carrying(new ProjectileManager());
        return entry;
    }

    private static UIGroup Group(byte id, string name) => new(id, (ushort)(id * OrdersPerGroup), App.Canvas.Add(new Node(name)));
}
