namespace Inkpeak.Game.Forms;

/// <summary>A lacquer panel with the present figures on the left and those of the next step on the right.</summary>
public sealed class BeforeAfter : Stack
{
    private readonly Label nowTitle = Heading().OfSize(TextSize.Button).OneLine();
    private readonly Label nextTitle = Heading().OfSize(TextSize.Button).OneLine();
    private readonly Label nowLines;
    private readonly Label nextLines;

    public BeforeAfter(float textSize = TextSize.Body) : base(Axis.Horizontal)
    {
        Padding = Space.Medium;
        Background = Plates.Lacquer;
        nowLines = Body().OfSize(textSize).CentredText();
        nextLines = Body().OfSize(textSize).CentredText();
        Add(Column(Space.Tiny, nowTitle, nowLines).Growing());
        Add(Icon(Plates.Arrow, 64).Centred());
        Add(Column(Space.Tiny, nextTitle, nextLines.Growing()).Growing());
    }

    /// <param name="next">Null at the top, where the right side says so.</param>
    public void Show((string Title, string Lines) now, (string Title, string Lines)? next)
    {
        (nowTitle.Text, nowLines.Text) = now;
        (nextTitle.Text, nextLines.Text) = next ?? ("已满级", "已臻圆满");
        nextLines.Colour = next is null ? Tone.Muted : Tone.Good;
    }
}
