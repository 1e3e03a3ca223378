namespace Inkpeak.Game.Tests;

/// <summary>The components that dress and inspect a unit's body.</summary>
public sealed class BodyComponentTests
{
    [Fact]
    public void A_skin_starts_with_its_first_two_parts_and_then_draws_those_asked_for_in_their_order()
    {
        using var game = TestGame.AtTitle();
        List<int> drawn = [];
        var skin = new RoleSkinComponent { Parts = [.. Enumerable.Range(1, 3).Select(Part)] };
        var body = App.Stage.Add(new UnitBody().Carrying(skin));
        game.Step();
        // The parts are 100, 200 and 300 high. A height of 200 shows that the second is worn and
        // the third is not.
        Assert.Equal(200, body.Figure?.Height);

        // There is no part 9, so it is passed over and the other two keep the order asked for.
        skin.LoadPart([3, 9, 1]);
        using var surface = SKSurface.Create(new SKImageInfo(1, 1));
        body.Figure!.Draw(surface.Canvas, body.Pose, null);

        Assert.Equal([3, 1], drawn);

        RoleSkinComponent.SkinPart Part(int no) => new(no, new Blank(no * 100, () => drawn.Add(no)));
    }

    [Fact]
    public void The_debugger_tells_which_figure_a_monster_was_given_and_what_its_animator_holds()
    {
        using var game = Staging.Begin().Enter(Staging.Monster(1, 2)).Tell(Staging.Move(1, 6, 0)).Step();
        using var log = new LogRecorder();

        // The component logs as it is added, so the recorder must exist already, and the monster
        // must have begun to move for its animator to hold the flag.
        Staging.Role.unitDic[1].Body.AddComponent<MonsterAnimatorDebugger>();

        Assert.Contains($"Key: {GameEntry.DataTable.guaiDBModel.GetList()[0].moxing}", log.Infos);
        Assert.Contains(log.Infos, line => line.Contains(UnitAnimation.IsMove));
        Assert.DoesNotContain(log.Infos, line => line.Contains("NULL"));
    }

    private sealed record Blank(float Height, Action OnDraw) : IFigure
    {
        public float Width => Height;

        public void Draw(SKCanvas canvas, in FigurePose pose, SKPaint? brush) => OnDraw();
    }
}
