namespace Inkpeak.Game.Tests;

public sealed class BehaviourTests : IDisposable
{
    private readonly HeadlessGame game = TestGame.AtTitle();
    private readonly Button button = App.Canvas.Add(new Button().Square(300).Centred());

    private static Vector2 Middle => App.Screen.Size / 2;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(1.5f, true)]
    public void AReleaseTellsWhetherThePressWasLong(float seconds, bool isLong)
    {
        bool? heard = null;
        button.AddComponent(new OnButtonPressed { OnBtnUp = wasLong => heard = wasLong });
        game.Post(new InputEvent.PointerPressed(Middle)).Run(seconds).Post(new InputEvent.PointerReleased(Middle)).Step();
        Assert.Equal(isLong, heard);
    }

    [Fact]
    public void OverlappingBouncesEndAtTheFirstScale()
    {
        button.Scale = 2;
        button.AddComponent<AnimButton>();
        for (var i = 0; i < 2; i++)
            game.Step().Post(new InputEvent.PointerPressed(Middle), new InputEvent.PointerReleased(Middle));
        game.Step();
        Assert.NotEqual(2, button.Scale);
        game.Run(1);
        Assert.Equal(2, button.Scale);
    }

    [Fact]
    public void ADraggedPanelKeepsItsPlaceUnderThePointer()
    {
        button.AddComponent(new DragUI(button));
        game.Drag(Middle + new Vector2(50, 50), Middle + new Vector2(350, -150));
        Assert.Equal(new Vector2(300, -200), button.Position);
    }

    [Fact]
    public void AnAdaptiveNodeDrawsInOnAWideScreen()
    {
        button.AddComponent<UIAdaptive>();
        Assert.Equal(0, button.Margin.Horizontal);
        App.Screen.Resize(1600, 900);
        game.Step();
        GameEntry.Quality.SetScreen(QualityManager.ScreenLevel.High);
        Assert.Equal(60, button.Margin.Horizontal);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    public void AToggleBouncesAndSoundsOnTurningOffOnlyWhenAskedTo(bool turnsOn, bool isOffPlay, bool reacts)
    {
        var toggle = App.Canvas.Add(new Toggle(new Node()))
            .Carrying(new AnimToggle { IsOffPlay = isOffPlay })
            .Carrying(new AudioToggle { IsOffPlay = isOffPlay });
        toggle.SetSilently(!turnsOn);
        game.Step().Post(new InputEvent.PointerPressed(Middle), new InputEvent.PointerReleased(Middle)).Step();
        Assert.Equal((reacts, reacts), (toggle.Scale != 1, GameEntry.Audio.AudioSourceList.Any()));
    }

    [Fact]
    public void AListenerPassesItsCurrentArgumentsAndTakesADragOnlyWhenAskedTo()
    {
        var heard = new List<string>();
        var listener = button.AddComponent(new KoListener { onClickDown = Hear("down"), onClick = Hear("click"), args = [1] });
        game.Drag(Middle, Middle + new Vector2(60, 0));
        Assert.Equal(["down 1", "click 1"], heard);

        heard.Clear();
        (listener.onDrag, listener.onClickUp, listener.args) = (Hear("drag"), Hear("up"), [2]);
        game.Drag(Middle, Middle + new Vector2(60, 0));
        Assert.Equal(["down 2", "drag 2", "up 2"], heard.Distinct());

        KoListener.Callback Hear(string what) => (_, args) => heard.Add($"{what} {args[0]}");
    }

    [Fact]
    public void TabsShowOnePageAndReportOnlyRealChanges()
    {
        var (first, second, changes) = (new Node(), new Node(), new List<int>());
        var bar = App.Canvas.Add(new TabBar(("甲", first), ("乙", second)));
        bar.Changed += changes.Add;
        game.Tap("甲").Tap("乙");
        bar.Current = 2;
        Assert.Equal([1], changes);
        Assert.Equal((false, true), (first.Active, second.Active));
    }

    [Theory]
    [InlineData(true, 3, "3")]
    [InlineData(true, -1, "")]
    [InlineData(false, 3, "old")]
    public void ABadgeWritesOnlyACountThatCanBeSeen(bool isShown, int count, string text)
    {
        var label = new Label("old");
        button.AddComponent(new ReddotItem(label, label)).SetReddotState(isShown, count);
        Assert.Equal((isShown, text), (label.Active, label.Text));
    }
}
