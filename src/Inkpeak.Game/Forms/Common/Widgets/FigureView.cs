namespace Inkpeak.Game.Forms;

/// <summary>A breathing figure inside a form, standing at the foot of the box and scaled to fill it.</summary>
public sealed class FigureView : Node
{
    // Leaves room for the shadow below the feet, and for weapons and wings around the body.
    private const float Headroom = 1.3f;
    private const float Elbowroom = 1.5f;
    private const float FootLine = 0.88f;

    private IFigure? drawn;

    public FigureView(string? figureName = null) => Show(figureName);

    public FigureView(guaiEntity? monster) => ShowMonster(monster);

    public IFigure? Figure { get; private set; }

    /// <summary>Drawn behind the figure: wings, an aura.</summary>
    public IEffect? Behind { get; set; }

    public void Show(string? figureName) => Figure = figureName is null ? null : ArtLibrary.Assets.Find<IFigure>(figureName);

    public void ShowMonster(guaiEntity? row) => Figure = row is null ? null : MonsterLooks.Figure(row.moxing, row.Id);

    /// <summary>Shows the role in the costume and the wings that it wears.</summary>
    public void ShowRole()
    {
        Show(CViewUnit.LookOf(GameEntry.shizhuangSys.CurrentShizhuangId));
        Behind = ArtLibrary.Assets.Find<IEffect>($"chi{GameEntry.chibangSys.currentChibangId}");
    }

    protected override void Paint(SKCanvas canvas, float opacity)
    {
        if (Figure is null || canvas.QuickReject(Box) || (Figure != drawn && SpriteCache.PutsOff())) return;
        drawn = Figure;
        var seconds = (float)(App.Time.UnscaledNow % 3600);
        canvas.Save();
        canvas.Translate(Box.MidX, Box.Height * FootLine);
        canvas.Scale(Math.Min(Box.Height / (Figure.Height * Headroom), Box.Width / (Figure.Width * Elbowroom)));
        Behind?.Draw(canvas, seconds);
        Figure.Draw(canvas, new FigurePose(FigureAction.Idle, seconds), Brush.ForImage(opacity));
        canvas.Restore();
    }
}
