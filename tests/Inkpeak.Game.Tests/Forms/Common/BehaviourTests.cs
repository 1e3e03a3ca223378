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
        for (var i = 0; i < 2; i++) game.Step().Post(new InputEvent.PointerPressed(Middle), new InputEvent.PointerReleased(Middle));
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
}
