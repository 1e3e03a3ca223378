namespace Inkpeak.Game.Frontend;

/// <summary>What the three forms before play share: the title's landscape, and a framed slip of paper low on it.</summary>
internal static class TitlePanel
{
    private const float Width = 820;

    public static Node Screen(string title, params IEnumerable<Node> content)
    {
        var body = Column(Space.Medium, content.Prepend(Flourished(Heading(title)))).Margined(new Edges(56, 36, 56, 52));
        var paper = Layers(
            SheetFrame.Fret(0, Align.Start, Align.Start), SheetFrame.Fret(-90, Align.End, Align.Start),
            SheetFrame.Fret(90, Align.Start, Align.End), SheetFrame.Fret(180, Align.End, Align.End),
            body);
        return SplashScreen.Backdrop(Layers(paper.On(Plates.Paper)).Padded(18).On(Plates.Lacquer).Sized(width: Width));
    }
}
