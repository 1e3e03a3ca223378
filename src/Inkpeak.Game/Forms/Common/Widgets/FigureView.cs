namespace Inkpeak.Game.Forms;

/// <summary>A breathing figure inside a form, standing at the foot of the box and scaled to fill it.</summary>
public sealed class FigureView : Node
{
    // Leaves room for the shadow below the feet, and for weapons and wings around the body.
    private const float Headroom = 1.3f;
    private const float Elbowroom = 1.5f;
    private const float FootLine = 0.88f;

    private IFigure? figure;

    // Making a figure takes milliseconds, so it waits until it is in sight and the frame has time for it.
    private Func<IFigure?>? coming;

    // A new figure's parts are painted when it is first drawn, which may take as long again: that may wait for the next
    // frame, while the figure before it stays.
    private (IFigure? Figure, bool IsMade) made;

    public FigureView(string? figureName = null) => Show(figureName);

    public FigureView(guaiEntity? monster) => ShowMonster(monster);

    /// <summary>Drawn behind the figure: wings, an aura.</summary>
    public IEffect? Behind { get; set; }

    public void Show(string? figureName) => coming = () => figureName is null ? null : ArtLibrary.Assets.Find<IFigure>(figureName);

    public void ShowMonster(guaiEntity? row) => coming = () => row is null ? null : MonsterLooks.Figure(row.moxing, row.Id);

    /// <summary>Shows the role in the costume and the wings that it wears.</summary>
    public void ShowRole()
    {
        Show(CViewUnit.LookOf(GameEntry.shizhuangSys.CurrentShizhuangId));
        Behind = ArtLibrary.Assets.Find<IEffect>($"chi{GameEntry.chibangSys.currentChibangId}");
    }

    protected override void Paint(SKCanvas canvas, float opacity)
    {
        if (canvas.QuickReject(Box)) return;
        if (coming is not null && !SpriteCache.PutsOff()) (made, coming) = ((coming(), true), null);
        if (made.IsMade && (made.Figure is null || !SpriteCache.PutsOff())) (figure, made) = (made.Figure, default);
        if (figure is null) return;
        var seconds = (float)(App.Time.UnscaledNow % 3600);
        canvas.Save();
        canvas.Translate(Box.MidX, Box.Height * FootLine);
        canvas.Scale(Math.Min(Box.Height / (figure.Height * Headroom), Box.Width / (figure.Width * Elbowroom)));
        Behind?.Draw(canvas, seconds);
        figure.Draw(canvas, new FigurePose(FigureAction.Idle, seconds), Brush.ForImage(opacity));
        canvas.Restore();
    }
}
