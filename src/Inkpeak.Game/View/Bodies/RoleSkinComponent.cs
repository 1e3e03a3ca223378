namespace Inkpeak.Game.View;

/// <summary>Dresses a body in chosen parts, which move as one figure and are drawn in the order asked for.</summary>
public sealed class RoleSkinComponent : Component, IFigure
{
    private readonly List<IFigure> m_CurrPartList = [];

    public IReadOnlyList<SkinPart> Parts { get; init; } = [];

    public float Height { get; private set; }

    public float Width { get; private set; }

    public IFigure? GetPartByNo(int no) => Parts.FirstOrDefault(part => part.No == no)?.Figure;

    /// <summary>Numbers without a part are skipped.</summary>
    public void LoadPart(IEnumerable<int> parts)
    {
        m_CurrPartList.Clear();
        m_CurrPartList.AddRange(parts.Select(GetPartByNo).OfType<IFigure>());
        Height = m_CurrPartList.Select(part => part.Height).DefaultIfEmpty().Max();
        Width = m_CurrPartList.Select(part => part.Width).DefaultIfEmpty().Max();
        Node.Get<UnitBody>()?.Figure = this;
    }

    public void Draw(SKCanvas canvas, in FigurePose pose, SKPaint? brush)
    {
        foreach (var part in m_CurrPartList) part.Draw(canvas, pose, brush);
    }

    protected override void OnBegin() => LoadPart([1, 2]);

    protected override void OnTeardown() => m_CurrPartList.Clear();

    /// <summary>One part that can be chosen, under its number.</summary>
    public sealed record SkinPart(int No, IFigure Figure);
}
