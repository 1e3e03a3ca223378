namespace Inkpeak.Game.Frontend;

/// <summary>A round button of the fight: an icon under a shade that is wiped away as the button becomes ready.</summary>
public abstract class CombatButton : Component
{
    private long cooldownFrame;

    public Button btn { get; private set; }

    /// <summary>The seconds left of the cooldown.</summary>
    public float jishi { get; private set; }

    /// <summary>The whole of the last cooldown.</summary>
    public float basejishi { get; private set; }

    protected static RoleSYS Role => GameEntry.RoleSYS;

    protected static SetSys Settings => GameEntry.SetSys;

    protected Image BtnImg { get; private set; }

    protected Image CDicon { get; private set; }

    /// <summary>The event on which the button reads again what it stands for.</summary>
    protected abstract EvtID RefreshedBy { get; }

    public abstract void OnClick();

    protected static Sprite? SkillIcon(int skillId) =>
        GameEntry.Resource.ResourceLoaderManager.LoadSpriteFromAtlas(ArtLibrary.SkillAtlas, $"skill{skillId}");

    protected static void Tip(string text) => TipManager.Instance?.AddTips(text);

    protected abstract void Refresh();

    protected override Node Layout()
    {
        (BtnImg, CDicon) = (Picture(), new Image(HudArt.Shade) { FillsRadially = true, Active = false });
        btn = new Button { GreysOut = false }.On(Plates.RoundButton).Containing(BtnImg.With(icon => icon.Scale = 0.84f), CDicon);
        btn.Clicked += OnClick;
        return btn;
    }

    protected override void OnCreate()
    {
        Node.GetOrAdd<Subscriptions>().Listen(RefreshedBy, (_, _) => Refresh());
        Refresh();
    }

    protected void StartCooldown(float seconds)
    {
        jishi = basejishi = seconds;
        cooldownFrame = App.Time.FrameCount;
        CDicon.FillAmount = 1;
        ShowReady(false);
    }

    /// <summary>Counts a running cooldown down by this frame, and says whether the button is ready.</summary>
    protected bool CoolDown()
    {
        if (btn.Interactable) return true;

        // The frame of a tap was over before the tap; counting it would run ahead of the server's own cooldown.
        if (cooldownFrame == App.Time.FrameCount) return false;
        jishi -= App.Time.Delta;
        if (jishi > 0) CDicon.FillAmount = jishi / basejishi;
        else ShowReady(true);
        return btn.Interactable;
    }

    protected void ShowReady(bool isReady)
    {
        btn.Interactable = isReady;
        CDicon.Active = !isReady;
    }
}
