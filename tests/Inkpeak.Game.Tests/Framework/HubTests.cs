/*
 * Follows headless games through preload, the Escape key, a restart, a callback that throws and a
 * duplicate singleton. A test either launches a game by hand to watch it start or takes one that
 * is already at the title or in town, then reads the front dialog, the open forms and the logged
 * errors. That state is reached through the statics GameEntry and App.
 */
namespace Inkpeak.Game.Tests;

/// <summary><see cref="GameEntry"/> as a whole: its start, its frame and its way out.</summary>
public sealed class HubTests
{
    [Fact]
    public void Start_up_shows_progress_on_the_splash_loads_the_tables_and_opens_the_zone_list()
    {
        // One step after the launch the game is still preloading, which leaves time to add the
        // listener before the later progress events.
        using var game = new HeadlessGame().Launch().Step();
        var shown = new List<float>();
        GameEntry.Event.Common.AddEventListener(CommonEventId.PreloadUpdate, data => shown.Add(((BaseParams)data!).FloatParam1));
        var splash = GameEntry.Instance.KaipinImg;

        game.Run(0.5f);
        Assert.Equal(ProcedureState.Preload, GameEntry.Procedure.CurrProcedureState);
        Assert.InRange(splash.Node.GetInChildren<ProgressBar>()!.Value, 0.1f, 0.9f);

        game.RunUntil(() => GameEntry.Procedure.CurrProcedureState == ProcedureState.Game).Settle();
        // Sorting the values changes nothing, so the progress never went back; equal values may
        // repeat.
        Assert.Equal(shown.Order(), shown);
        Assert.Equal(100, shown[^1]);
        Assert.False(splash.IsLive);
        Assert.True(GameEntry.UI.IsOpen<FormQu>());
        // A separate load of the same resources supplies the expected row counts. They are
        // compared table by table, so one that preload left empty shows up.
        var tables = DataTableManager.LoadFrom(game.Resources).All;
        Assert.Equal(tables.Select(table => table.Count), GameEntry.DataTable.All.Select(table => table.Count));
    }

    [Fact]
    public void Missing_tables_are_named_and_do_not_hold_up_the_start()
    {
        // The store is empty, so no table can be read; that Boot returns at all shows that the
        // start goes on.
        using var game = new HeadlessGame { Resources = new MemoryFileStore(), ToleratesErrors = true }.Boot();
        Assert.Contains(game.TakeErrors(), error => error.Contains("Sys_UIForm"));
    }

    [Fact]
    public void Escape_asks_before_quitting()
    {
        using var game = TestGame.AtTitle();
        game.Press(Key.Escape).Tap("取消");
        Assert.False(App.QuitRequested);
        game.Press(Key.Escape).Tap("确定");
        Assert.True(App.QuitRequested);
    }

    [Fact]
    public void A_held_escape_asks_once_and_asks_only_when_no_dialog_is_left_in_front()
    {
        using var game = TestGame.AtTitle();
        // The first press is a real one and the nine after it are repeats, as from a key held
        // down. One tap on cancel must then leave no dialog, so the repeats opened no more.
        for (var i = 0; i < 10; i++) game.Post(new InputEvent.KeyPressed(Key.Escape, IsRepeat: i > 0)).Step();
        Assert.Null(game.Post(new InputEvent.KeyReleased(Key.Escape)).Tap("取消").Dialog);

        // This form does not take the key for itself: the first Escape already brings the
        // question, and the second dismisses it.
        Formchonglian.ShowForm(UIstate.yuanquandonghua, 0);
        game.Press(Key.Escape);
        Assert.Equal("是否退出", game.Dialog);
        game.Press(Key.Escape);
        Assert.Null(game.Dialog);

        // Dialogs that wait their turn are closed one by one before the question comes.
        FormDialog.ShowForm("背包已满");
        FormDialog.ShowForm("药品不足");
        // The first Escape closes 背包已满 and lets the waiting 药品不足 come up, the second closes that
        // one, and the third finds nothing in front and asks.
        Assert.Equal("药品不足", game.Settle().Press(Key.Escape).Dialog);
        Assert.Null(game.Press(Key.Escape).Dialog);
        Assert.Equal("是否退出", game.Press(Key.Escape).Dialog);
    }

    [Fact]
    public void Escape_cancels_the_dialog_then_closes_the_forms_from_the_front_and_only_then_asks_to_quit()
    {
        using var game = TestGame.InTown();
        var sold = false;
        game.Tap("背包").Tap("清理设置");
        FormDialog.Confirm("出售这些装备？", () => sold = true);
        game.Settle();

        game.Press(Key.Escape);
        // Escape counts as a refusal: the dialog is gone, nothing was sold, and both forms below
        // are still open.
        Assert.Equal((null, false, true, true), (game.Dialog, sold, IsOpen<FormSet>(), IsOpen<Formbag>()));
        // The potion list opened inside FormSet is a layer of its own, so this Escape closes the
        // list and leaves the form.
        game.Tap("药品").Tap("hpyaopin").Press(Key.Escape);
        Assert.Equal((false, true), (game.CanTap(ItemLook.NameOf(ItemIds.MediumHealingPotion)), IsOpen<FormSet>()));
        game.Press(Key.Escape);
        Assert.Equal((false, true), (IsOpen<FormSet>(), IsOpen<Formbag>()));
        game.Press(Key.Escape);
        Assert.False(IsOpen<Formbag>());
        Assert.Equal("是否退出", game.Press(Key.Escape).Dialog);
        Assert.Null(game.Press(Key.Escape).Dialog);
        // FormMain is not among the forms that Escape closes; with it alone left, the key brings
        // the question.
        Assert.True(GameEntry.UI.IsOpen<FormMain>());
        Assert.False(App.QuitRequested);

        static bool IsOpen<T>() where T : UIBase => GameEntry.UI.IsOpen<T>();
    }

    [Fact]
    public void The_display_settings_come_back_at_the_next_start()
    {
        using var game = TestGame.AtTitle();
        Assert.Equal(QualityManager.FrameRate.High, GameEntry.Quality.CurrFrameRate);
        App.Screen.Resize(1080, 2400);
        GameEntry.Quality.SetScreen(QualityManager.ScreenLevel.Medium);
        // Medium scales both sides by 0.8 here: 1080 becomes 864 and 2400 becomes 1920.
        Assert.Equal(new SKSizeI(864, 1920), GameEntry.Quality.Resolution);

        game.Restart();
        Assert.Equal(QualityManager.ScreenLevel.Medium, GameEntry.Quality.CurrScreen);
    }

    [Fact]
    public void A_failure_in_one_frame_leaves_the_next_whole()
    {
        using var game = TestGame.AtTitle();
        game.ToleratesErrors = true;
        var ranLater = false;
        // This throws inside a frame. The timer set after it must still fire, and a single error
        // shows that the broken callback is not run again.
        GameEntry.Time.Yield(() => throw new InvalidOperationException("broken"));
        GameEntry.Time.Create(delayTime: 0.1f, onComplete: () => ranLater = true);
        game.Settle();
        Assert.Contains("broken", Assert.Single(game.TakeErrors()));
        Assert.True(ranLater);
    }

    [Fact]
    public void A_second_singleton_destroys_itself()
    {
        using var game = TestGame.AtTitle();
        var first = TipManager.Instance;
        // The second manager is already destroyed when Carrying returns it, and Instance keeps
        // pointing to the first.
        Assert.True(App.Root.Add(new Node()).Carrying(new TipManager()).IsDestroyed);
        Assert.Same(first, TipManager.Instance);
    }
}
