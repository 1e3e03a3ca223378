using Inkpeak.Art;

namespace Inkpeak.Tools;

/// <summary>Every figure at rest and in its poses.</summary>
internal sealed class FigureSheets : ISheetSet
{
    private const int FiguresToASheet = 12;

    private static readonly SKColor Meadow = new(0xFF93B383);

    private static readonly FigurePose[] Poses =
    [
        new(FigureAction.Idle, 0, FacesLeft: true),
        new(FigureAction.Walk, 0.14f),
        new(FigureAction.Walk, 0.43f),
        new(FigureAction.Attack, 0.14f),
        new(FigureAction.Attack, 0.25f),
        new(FigureAction.Flinch, 0.06f),
        new(FigureAction.Die, 0.38f),
    ];

    public IEnumerable<ContactSheet> Sheets()
    {
        foreach (var (index, names) in ArtLibrary.Assets.Names<IFigure>().Chunk(FiguresToASheet).Index())
        {
            yield return ContactSheet.Grid($"figures-{index + 1}", 4, new(440, 400), Meadow,
                [.. names.Select(name => (name, Standing(name, default, 220, 380, 1)))]);
            yield return ContactSheet.Grid($"figure-poses-{index + 1}", Poses.Length, new(230, 160), Meadow,
                [.. names.SelectMany(name => Poses.Select(pose => ($"{name} {pose.Action}", Standing(name, pose, 115, 150, 0.42f))))]);
        }
    }

    private static Action<SKCanvas> Standing(string name, FigurePose pose, float x, float y, float scale) => canvas =>
    {
        canvas.Translate(x, y);
        canvas.Scale(scale);
        ArtLibrary.Assets.Get<IFigure>(name).Draw(canvas, pose, null);
    };
}
