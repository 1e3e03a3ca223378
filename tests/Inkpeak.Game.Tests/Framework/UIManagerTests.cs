/*
 * Exercises opening, closing, stacking and expiry of forms through a headless game. AddRow
 * registers a template with its table row, Open opens the form and steps one frame, and the Probe
 * form logs its lifecycle hooks in Calls. OpenUIForm returns the form at once, but init, show and
 * open follow with the frame, so a test that skips the step sees a form that has not been
 * initialised. Rows and the UI manager are reached through the static GameEntry, which the game
 * created for each test sets up.
 */
namespace Inkpeak.Game.Tests;

public sealed class UIManagerTests : IDisposable
{
    private readonly HeadlessGame game = TestGame.AtTitle();
    private int nextId = 9000;

    private static UIManager UI => GameEntry.UI;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_pooled_form_is_reused_and_initialised_only_once()
    {
        var id = AddRow();
        var form = Open(id, "a");
        // The row does not allow several instances, so opening it again while it is open gives
        // null, and "refused" reaches no hook.
        Assert.Null(UI.OpenUIForm<Probe>(id, "refused"));
        form.Close();
        // The second Close must leave no trace in the log.
        form.Close();
        Assert.Same(form, Open(id, "b"));
        Assert.Equal(["init a", "show", "open a", "close", "hide", "show", "open b"], form.Calls);
    }

    [Fact]
    public void A_form_closed_before_its_first_frame_opens_properly_next_time()
    {
        var id = AddRow();
        // Closed before a frame has passed, so neither init nor show has run and there is nothing
        // to hide. The next opening must still initialise, and with its own data "b".
        UI.OpenUIForm<Probe>(id, "a")!.Close();
        game.Settle();
        var form = Open(id, "b");
        Assert.Equal(["close", "init b", "show", "open b"], form.Calls);
        Assert.Same(form, FormInFront());
    }

    [Fact]
    public void A_form_that_closes_itself_on_showing_is_not_opened_afterwards()
    {
        var id = AddRow();
        var form = Open(id);
        form.Close();
        form.Calls.Clear();
        // The form closes itself from inside OnShow, so the pending open step has to be dropped:
        // "open" must not follow "hide".
        form.ClosesOnShow = true;
        Open(id);
        Assert.Equal(["show", "close", "hide"], form.Calls);
    }

    [Fact]
    public void The_newest_form_is_in_front_but_never_over_a_dialog()
    {
        var id = AddRow(row => row.CanMulit = 1);
        Open(id);
        FormDialog.ShowForm("还在最前");
        Probe newest = null!;
        // Each round opens one form and closes one, so an order number that rises with every
        // opening gets 400 chances to pass the dialog's without the screen filling up. The last
        // close takes the older form, which leaves newest to be found once the dialog is gone.
        for (var i = 0; i < 400; i++)
        {
            newest = UI.OpenUIForm<Probe>(id, null)!;
            UI.CloseUIForm(id);
        }
        game.Settle();
        Assert.IsType<FormDialog>(FormInFront());
        game.Tap("确定");
        Assert.Same(newest, FormInFront());
    }

    [Fact]
    public void An_exclusive_form_hides_the_one_before_until_it_closes()
    {
        var (first, second, third) = (Exclusive(), Exclusive(), Exclusive());
        var cameBack = 0;
        first.OnBack = () => cameBack++;

        // Closing a form in the middle of the stack must not bring back the one below it, since
        // third still covers both. When third closes, the return skips second and goes to first.
        second.Close();
        Assert.Equal((false, true), (first.IsActive, third.IsActive));
        third.Close();
        Assert.Same(first, FormInFront());
        // This is the second time a form above first closes, yet OnBack has run just once by the
        // end.
        Exclusive().Close();
        Assert.Equal(1, cameBack);

        Probe Exclusive() => Open(AddRow(row => row.ShowMode = 1));
    }

    [Fact]
    public void Closed_forms_expire_unless_locked()
    {
        var (plain, locked) = (Open(AddRow()), Open(AddRow(row => row.IsLock = 1)));
        var input = Open(AddRow(row => row.UIGroupId = UIGroup.Input));
        // Leaves the Input group open, so that form is not idle and cannot expire below.
        UI.CloseAllDefaultUIForm();
        Assert.Equal([input], UI.OpenForms);

        var expiry = GameEntry.ParamsSettings.GetGradeParamData(OvConstDefine.UI_Expire, GameEntry.CurrDeviceGrade);
        // The limit comes from the settings for the current device grade. The first run stops 5
        // seconds short of it, the second goes well past.
        game.Run(expiry - 5, frameSeconds: 1);
        Assert.False(plain.IsDestroyed);
        game.Run(expiry, frameSeconds: 1);
        Assert.Equal((true, false, false), (plain.IsDestroyed, locked.IsDestroyed, input.IsDestroyed));

        // Unlike expiry, this spares neither locked nor open forms.
        UI.ReleaseAll();
        Assert.True(locked.IsDestroyed && input.IsDestroyed);
    }

    [Fact]
    public void An_unknown_form_or_a_missing_template_gives_null()
    {
        // Must be set first, because the calls below log errors on purpose. The first finds no row
        // for the form; the second has a row whose path names no registered template.
        game.ToleratesErrors = true;
        Assert.Null(UI.OpenUIForm<Probe>());
        Assert.Null(UI.OpenUIForm<Probe>(AddRow(row => row.AssetPath_Chinese = "Nowhere"), null));
        Assert.Contains(game.TakeErrors(), error => error.Contains("UI预制体加载失败==Nowhere"));
    }

    [Fact]
    public void Opening_restarts_the_chosen_effects_and_stops_the_rest()
    {
        var id = AddRow();
        var form = Open(id);
        var (chosen, other) = (form.Node.Add(new UIEffect(new Glow())), form.Node.Add(new UIEffect(new Glow())));
        form.effectOnOpenPlay.Add(chosen);
        form.UIEffectGroups.Add(new UIEffectGroup(1, [chosen]));
        // Left playing so that the reopening has something to stop.
        other.Play();
        form.Close();
        Open(id);
        Assert.Equal((true, false), (chosen.IsPlaying, other.IsPlaying));
        // chosen was added before other, so being the last child shows that its group moved it to
        // the end.
        Assert.Same(chosen, form.Node.Children[^1]);
    }

    /// <summary>
    /// Takes the node under the middle of the screen and climbs to the form that owns it, so it
    /// reports what a pointer would hit, not what the manager believes.
    /// </summary>
    private static UIBase? FormInFront() => PointerRouter.NodeAt(App.Screen.Size / 2)?.GetInParents<UIBase>();

    private int AddRow(Action<Sys_UIFormEntity>? change = null)
    {
        var row = new Sys_UIFormEntity { Id = nextId++, UIGroupId = UIGroup.Default };
        row.AssetPath_Chinese =
            FixtureTemplates.Register($"Probe{row.Id}", () => new Node { BlocksPointer = true }.Carrying(new Probe()));
        // Runs after the defaults, so a test can override any of them, including the template
        // path.
        change?.Invoke(row);
        GameEntry.DataTable.Sys_UIFormDBModel.Add(row);
        return row.Id;
    }

    private Probe Open(int id, object? userData = null)
    {
        var form = UI.OpenUIForm<Probe>(id, userData)!;
        game.Step();
        return form;
    }

    private sealed class Glow : IEffect
    {
        public float Duration => 1;

        public void Draw(SKCanvas canvas, float seconds) => canvas.Clear();
    }

    private sealed class Probe : UIFormBase
    {
        public List<string> Calls { get; } = [];

        public bool ClosesOnShow { get; set; }

        protected override void OnInit(object? userData) => Calls.Add($"init {userData}");

        protected override void OnOpen(object? userData) => Calls.Add($"open {userData}");

        protected override void OnShow()
        {
            Calls.Add("show");
            if (ClosesOnShow) Close();
        }

        protected override void OnHide() => Calls.Add("hide");

        protected override void OnClose() => Calls.Add("close");
    }
}
