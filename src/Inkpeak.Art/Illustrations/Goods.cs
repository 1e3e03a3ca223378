namespace Inkpeak.Art;

/// <summary>Item icons used as props in a picture.</summary>
internal static class Goods
{
    /// <summary>Stands an item on its shadow.</summary>
    public static void Paint(SKCanvas canvas, string icon, float x, float floor, float side)
    {
        canvas.Fill(Shapes.Oval(x, floor - side * 0.08f, side * 0.37f, side * 0.06f), Palette.Ink.Faded(0.5f), blur: 4);
        ArtLibrary.Assets.Get<Sprite>($"{ArtLibrary.ItemAtlas}/{icon}")
            .Draw(canvas, SKRect.Create(x - side / 2, floor - side, side, side));
    }
}
