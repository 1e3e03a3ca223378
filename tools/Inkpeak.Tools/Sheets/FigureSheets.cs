namespace Inkpeak.Tools;

/// <summary>Every figure at rest and in its poses, what the hero can wear, and the cards and portraits.</summary>
internal sealed class FigureSheets : ISheetSet
{
    private const int FiguresToASheet = 12;
    private const int KinColumns = 9;
    private const int KinToASheet = 6;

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

    private static readonly string[] Adornments =
        ["chi1001", "chi1002", "chi1003", "chi1004", "chi1005", "chi1006", "guanghuan", "mofadun", "neidan", "guijia"];

    public IEnumerable<ContactSheet> Sheets()
    {
        foreach (var (index, names) in ArtLibrary.Assets.Names<IFigure>().Chunk(FiguresToASheet).Index())
        {
            yield return ContactSheet.Grid($"figures-{index + 1}", 4, new(440, 400), Meadow,
                [.. names.Select(name => (name, Standing(name, default, new(220, 380), 1)))]);
            yield return ContactSheet.Grid($"figure-poses-{index + 1}", Poses.Length, new(230, 160), Meadow,
                [.. names.SelectMany(InEveryPose)]);
        }
        yield return ContactSheet.Grid("figure-monsters", 13, new(140, 160), Meadow,
        [
            .. Shipped.Tables.guaiDBModel.GetList().OrderBy(row => row.moxing)
                .Select(row => (row.name, Standing(MonsterLooks.Figure(row.moxing, row.Id), default, new(70, 154), 0.38f))),
        ]);
        foreach (var (index, kin) in Kin().Chunk(KinToASheet).Index())
        {
            yield return ContactSheet.Grid(
                $"figure-kin-{index + 1}", KinColumns, new(230, 250), Meadow, [.. kin.SelectMany(row => row)]);
        }
        yield return Pictures("figure-cards", 8, new(220, 290), "card_");
        yield return Pictures("figure-pictures", 7, new(250, 250), "portrait-", "costume-", "chibang100", "ch200");
        yield return ContactSheet.Grid("figure-adornments", 4, new(440, 340), Meadow,
            [.. Adornments.Select(name => (name, Wearing(name)))]);
    }

    // The monsters that share a model, a row for each model, large enough to compare their outlines.
    private static IEnumerable<(string, Action<SKCanvas>)[]> Kin() =>
        Shipped.Tables.guaiDBModel.GetList()
            .GroupBy(row => row.moxing)
            .Where(model => model.Count() > 1)
            .OrderBy(model => model.Key, StringComparer.Ordinal)
            .SelectMany(model => model.Chunk(KinColumns))
            .Select(rows => rows
                .Select(row => ($"{row.Id} {row.name}", Large(MonsterLooks.Figure(row.moxing, row.Id))))
                .Concat(Enumerable.Repeat<(string, Action<SKCanvas>)>(("", _ => { }), KinColumns - rows.Length))
                .ToArray());

    private static Action<SKCanvas> Large(IFigure? figure) => Standing(figure, default, new(115, 240), 0.62f);

    // A row shares one scale, at which the widest and the tallest of its poses keep inside their cells.
    private static IEnumerable<(string, Action<SKCanvas>)> InEveryPose(string name)
    {
        var figure = ArtLibrary.Assets.Get<IFigure>(name);
        var bounds = Poses.Select(pose => Bounds(figure, pose)).Aggregate(SKRect.Union);
        return Poses.Select(pose => ($"{name} {pose.Action}", Standing(figure, pose, new(115, 150), 0.42f, bounds)));
    }

    private static ContactSheet Pictures(string title, int columns, SKSizeI cell, params string[] prefixes)
    {
        var names = prefixes.SelectMany(prefix => ArtLibrary.Assets.Names<Sprite>().Where(name => name.StartsWith(prefix)));
        return ContactSheet.Grid(title, columns, cell, Palette.Lacquer,
            [.. names.Select(name => (name.Split("_20")[0], Fitted(name)))]);

        Action<SKCanvas> Fitted(string name) => canvas =>
        {
            var sprite = ArtLibrary.Assets.Get<Sprite>(name);
            sprite.Draw(canvas, SKRect.Create(4, 4, cell.Width - 8, cell.Height - 8).AspectFit(sprite.Size));
        };
    }

    private static Action<SKCanvas> Wearing(string name) => canvas =>
    {
        var adornment = ArtLibrary.Assets.Get<IEffect>(name);
        var behind = name.StartsWith("chi") || name == "guanghuan";
        canvas.Translate(220, 290);
        if (behind) adornment.Draw(canvas, 0.2f);
        ArtLibrary.Assets.Get<IFigure>("zhu").Draw(canvas, default, null);
        if (!behind) adornment.Draw(canvas, 0.2f);
    };

    private static Action<SKCanvas> Standing(string name, FigurePose pose, SKPoint foot, float scale) =>
        Standing(ArtLibrary.Assets.Get<IFigure>(name), pose, foot, scale);

    // A figure stands on the foot given, at the scale given or smaller: a large boss shrinks until all it carries,
    // wings and halo too, keeps inside its cell, within the bounds given or else its own at rest. A pose that reaches
    // below the foot, as a fall does, is lifted onto it, clear of the caption.
    private static Action<SKCanvas> Standing(
        IFigure? figure, FigurePose pose, SKPoint foot, float scale, SKRect? within = null) => canvas =>
    {
        if (figure is null) return;
        var bounds = within ?? Bounds(figure, default);
        var half = Math.Max(-bounds.Left, bounds.Right);
        canvas.Translate(foot);
        canvas.Scale(Math.Min(scale, Math.Min((foot.X - 4) / half, (foot.Y - 4) / -bounds.Top)));
        if (within is not null) canvas.Translate(0, -Math.Max(0, Bounds(figure, pose).Bottom));
        figure.Draw(canvas, pose, null);
    };

    // What a figure in a pose covers around its foot, as its recorded drawing bounds it.
    private static SKRect Bounds(IFigure figure, FigurePose pose)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(-4000, -4000, 8000, 8000), useRTree: true);
        figure.Draw(canvas, pose, null);
        using var picture = recorder.EndRecording();
        return picture.CullRect;
    }
}
