/*
 * Paints one frame of the film from nothing but Seconds and the size of the box. Sky, mountains,
 * road, runners and ingots are drawn in that order, each over the one before. The runners barely
 * move across the screen; the strips sliding left behind them make the chase. Painting advances no
 * state, so the owner moves the film, or rewinds it, by setting Seconds.
 */
namespace Inkpeak.Game.Frontend;

/// <summary>The house advert's film: the hero chases an ingot fowl through the mountains, and it begins to rain ingots.</summary>
public sealed class AdvertScene : Node
{
    private const float RoadLine = 0.9f;
    private const float FarSpeed = 30;
    private const float NearSpeed = 190;
    private const int Ingots = 14;
    private const float RainBegins = 2;
    private const float FallSpeed = 330;

    private readonly IFigure hero = ArtLibrary.Assets.Get<IFigure>(CViewUnit.PlainLook);
    private readonly IFigure fowl = ArtLibrary.Assets.Get<IFigure>("yuanbaojitemplate");
    private readonly Sprite? ingot = ItemLook.Ingot;

    /// <summary>
    /// Strips and ingots are drawn past the edges of the box, and clipping cuts them off there.
    /// </summary>
    public AdvertScene() => Clips = true;

    /// <summary>How far the film has run.</summary>
    public float Seconds { get; set; }

    protected override void Paint(SKCanvas canvas, float opacity)
    {
        var brush = Brush.ForImage(opacity);
        AdvertPictures.Sky.Draw(canvas, Box, brush);
        DrawPassing(canvas, AdvertPictures.Mountains, FarSpeed, brush);
        DrawPassing(canvas, AdvertPictures.Road, NearSpeed, brush);
        // The fowl sways between 0.67 and 0.77 of the width, always ahead of the hero at 0.28.
        DrawRunner(canvas, fowl, 0.72f + 0.05f * MathF.Sin(Seconds * 2), brush);
        DrawRunner(canvas, hero, 0.28f, brush);
        for (var i = 0; i < Ingots; i++) DrawIngot(canvas, i, brush);
    }

    private void DrawPassing(SKCanvas canvas, Sprite strip, float speed, SKPaint? brush)
    {
        // The first copy starts left of the box by the distance run, modulo the width. At speed
        // 190 and a width of 500, three seconds make 570, so copies start at -70, 430 and so on.
        var (width, height) = (strip.Size.Width, strip.Size.Height);

        // The copies overlap by a hair, or a seam would show between them.
        for (var x = -(Seconds * speed % width); x < Box.Width; x += width)
        {
            strip.Draw(canvas, SKRect.Create(x, Box.Bottom - height, width + 1, height), brush);
        }
    }

    private void DrawRunner(SKCanvas canvas, IFigure figure, float across, SKPaint? brush)
    {
        canvas.Save();
        canvas.Translate(Box.Width * across, Box.Height * RoadLine);
        canvas.Scale(1.35f);
        figure.Draw(canvas, new FigurePose(FigureAction.Walk, Seconds), brush);
        canvas.Restore();
    }

    private void DrawIngot(SKCanvas canvas, int index, SKPaint? brush)
    {
        // Multiples of the golden ratio scatter evenly without any random state.
        var scatter = index * 0.618f % 1;
        // Sides cycle through 60, 76 and 92.
        var side = 60 + index % 3 * 16;
        // Each ingot sets off 0.19 seconds after the one before: the first at 2 seconds, the last
        // at about 4.47. A negative distance means that its turn has not come.
        var fallen = (Seconds - RainBegins - index * 0.19f) * FallSpeed;
        if (fallen < 0) return;
        canvas.Save();
        // The fall wraps out of sight. With a side of 60 in a box 700 high, the centre runs from
        // -60 to 760 and starts again above the top.
        canvas.Translate(Box.Width * scatter, fallen % (Box.Height + 2 * side) - side);
        canvas.RotateDegrees(30 * MathF.Sin(Seconds * 3 + index));
        ingot?.Draw(canvas, SKRect.Create(-side / 2f, -side / 2f, side, side), brush);
        canvas.Restore();
    }
}
