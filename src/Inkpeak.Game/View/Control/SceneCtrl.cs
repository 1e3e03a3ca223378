namespace Inkpeak.Game.View;

/// <summary>
/// Holds the units of whichever stage is loaded, turns taps into walks and targets, walks the own player and has the camera
/// follow. It outlives the stage scenes. This file is what it holds; taps, walking and the camera have their own.
/// </summary>
public sealed partial class SceneCtrl : SingletonComponent<SceneCtrl>
{
    private readonly Crowd crowd = new();
    private readonly PlateLayout plates = new();

    /// <summary>The own player's body; null until the role first enters a stage.</summary>
    public UnitBody? me { get; set; }

    public Animator? animator => me?.Animator;

    /// <summary>The loaded stage's ground and props, and its picture for the maps.</summary>
    public StageScenery? Scenery { get; set; }

    /// <summary>Holds the bodies of the units, the falling ones included.</summary>
    public Actor Units { get; } = new(nameof(Units));

    public FloatingTexts Numbers { get; } = new();

    public Curtain Curtain { get; } = new();

    /// <summary>Takes away all that is left of a stage but the own player.</summary>
    public void ClearStage()
    {
        foreach (var body in Units.Children.ToList())
        {
            if (body != me) body.Get<CViewUnit>()?.UnInit();
        }
        ProjectileManager.Instance?.ClearAll();
        Numbers.Sweep();
        tapMarker.Active = false;
    }

    /// <summary>The own player has been put down: a walk begun before is over, and the camera jumps there.</summary>
    public void Arrive()
    {
        Ismoving = false;
        FollowWithCamera(share: 1);
        Curtain.Open();
        GameEntry.MainSys.Flashxiaoditu();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsDestroyed) Node.AddRange([Units, Numbers, Curtain, tapMarker]);
    }

    protected override void OnFrame()
    {
        if (me is null) return;
        var taps = App.Input.Pointer.StageTaps;
        for (var i = 0; i < taps.Count; i++) HandleInput(taps[i]);
        if (Ismoving) Walk(me);
    }

    protected override void OnLateFrame()
    {
        if (me is null) return;
        MarkTarget();
        crowd.Ease(me, GameEntry.RoleSYS.unitDic);
        FollowWithCamera(1 - MathF.Pow(1 - CameraShare, App.Time.Delta * CameraStepsPerSecond));
        plates.Arrange(me, GameEntry.RoleSYS.TargetUid);
    }
}
