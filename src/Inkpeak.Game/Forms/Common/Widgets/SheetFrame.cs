namespace Inkpeak.Game.Forms;

/// <summary>The shell of a form: a veil, and on it a lacquer frame with a title, a way out and a paper body.</summary>
public sealed class SheetFrame : Node
{
    public const float SheetWidth = 1020;
    public const float SheetHeight = 1640;
    public const float PopupWidth = 900;

    private const float TitleHeight = 112;
    private const float Rim = 20;

    public static readonly SKColor Veil = new(0xA00C1415);

    /// <param name="height">Null for a frame as tall as its content.</param>
    public SheetFrame(string title, Node content, float width, float? height)
    {
        Fill = Veil;
        BlocksPointer = true;
        TitleLabel = Heading(title).OfSize(TextSize.Title);
        CloseButton = Tappable(Picture(Plates.CloseButton)).Named(UIFormBase.CloseName).Square(88).Aligned(Align.End, Align.Centre);
        TitleBar = Layers(Flourished(TitleLabel).Margined(new Edges(92, 0)), CloseButton).Sized(height: TitleHeight);
        var paper = Layers(Peaks(), Fret(90, Align.Start, Align.End), Fret(180, Align.End, Align.End), content.Margined(28))
            .On(Plates.Paper);
        Panel = Add(Column(0, TitleBar, paper.Growing(height is null ? 0 : 1)))
            .Padded(new Edges(Rim, 0, Rim, Rim))
            .On(Plates.SheetFrame)
            .Sized(width, height)
            .Centred();
        Panel.MaxHeight = SheetHeight;
        AddComponent(new SlideIn(Panel));
    }

    public Label TitleLabel { get; }

    public Button CloseButton { get; }

    public Node TitleBar { get; }

    public Node Panel { get; }

    // Painted, not laid out, so that it does not make a short form taller.
    private static Painter Peaks() => new((canvas, box, opacity) =>
    {
        var height = Math.Min(box.Height / 2, Plates.FaintPeaks.Size.Height);
        Plates.FaintPeaks.Draw(canvas, new SKRect(4, box.Bottom - height, box.Right - 4, box.Bottom), Brush.ForImage(opacity));
    });

    internal static Image Fret(float rotation, Align x, Align y) =>
        Icon(Plates.CornerFret, 56).Margined(4).Aligned(x, y).With(fret => fret.Rotation = rotation);
}
