/*
 * Paints roads, water, paving and planks, which Paint calls in that order so that later surfaces
 * cover earlier ones. The first three take their outlines from the shared ContourGrid and return
 * early when the outermost is empty. Planks are drawn cell by cell from the map instead, because a
 * deck has straight boards and depends on its four neighbours.
 */
namespace Inkpeak.Art;

// What lies on the bare ground: roads, water, paving and planks.
internal sealed partial class GroundPainter
{
    private const float Edge = 0.5f;

    private static readonly SKColor Timber = new(0xFFA9825A);

    private void PaintRoads(SKCanvas canvas, ContourGrid contours)
    {
        // A higher level gives a narrower band, so the fills nest: a Road cover of 0.5 lies in the
        // verge and the road but not in the crown.
        using var verge = contours.Above(0.3f, cover => cover.Road);
        if (verge.IsEmpty) return;
        using var road = contours.Above(0.46f, cover => cover.Road);
        // Rough ground narrows the crown: Road 0.8 with Rough 0.5 counts as 0.55 and falls short.
        using var crown = contours.Above(0.6f, cover => cover.Road - cover.Rough / 2);
        canvas.Fill(verge, region.Road.Faded(0.3f));
        canvas.Fill(road, region.Road);
        canvas.Stroke(road, region.Road.Darker(0.4f).Faded(0.25f), 4);
        canvas.Fill(crown, region.Road.Mix(Palette.Paper, 0.14f));
    }

    private void PaintWater(SKCanvas canvas, ContourGrid contours)
    {
        var style = region.Water;
        using var damp = contours.Above(0.16f, cover => cover.Water);
        if (damp.IsEmpty) return;
        using var shore = contours.Above(0.33f, cover => cover.Water);
        using var water = contours.Above(Edge, cover => cover.Water);
        canvas.Fill(damp, style.Shore.Faded(0.35f));
        canvas.Fill(shore, style.Shore);
        canvas.Fill(water, style.Bank);

        // The surface lies lower than the land, so the far bank shows and the near one hides it.
        canvas.Inside(water, () =>
        {
            // The two moves add up to one BankHeight. With 40, the far bank shows 20 in its plain
            // colour and 20 darker before the water begins.
            canvas.Translate(0, style.BankHeight / 2);
            canvas.Fill(water, style.Bank.Darker(0.2f));
            PaintClefts(canvas, SKRect.Inflate(water.Bounds, 0, style.BankHeight), style.Bank.Darker(0.6f));
            canvas.Translate(0, style.BankHeight / 2);
            canvas.Fill(water, style.Shallow);
            canvas.Stroke(water, style.Foam, 7);
            foreach (var level in (ReadOnlySpan<float>)[0.74f, 0.9f, 1])
            {
                // Roughness bends the depth lines away from the shore's shape: Rough 0.75 adds
                // 0.1, so the first level is passed at Water 0.64. The translucent fills overlap
                // and darken step by step.
                using var deep = contours.Above(level, cover => cover.Water + (cover.Rough - 0.35f) * 0.25f);
                canvas.Fill(deep, style.Deep.Faded(0.36f));
            }
        });
        canvas.Stroke(water, style.Bank.Darker(0.45f), 3);
    }

    private static void PaintClefts(SKCanvas canvas, SKRect span, SKColor shade)
    {
        const float Spacing = 30;
        using var paint = new SKPaint { IsAntialias = true };
        // Clefts sit on multiples of Spacing, not at the span's edge, so neighbouring areas draw
        // the same ones.
        for (var cleft = (int)MathF.Floor(span.Left / Spacing); cleft * Spacing < span.Right; cleft++)
        {
            paint.Color = shade.Faded(Noise.At(cleft, 0) * 0.45f);
            canvas.DrawRect(cleft * Spacing, span.Top, 3 + Noise.At(cleft, 1) * 22, span.Height, paint);
        }
    }

    private void PaintPaving(SKCanvas canvas, ContourGrid contours)
    {
        using var paved = contours.Above(Edge, cover => cover.Paving);
        if (paved.IsEmpty) return;
        var stones = flagstones.ImageAt(Sprite.PixelsPerUnit(canvas));
        // Turns image pixels back into ground units: 768 units held in 384 pixels are scaled by 2.
        var fit = SKMatrix.CreateScale(flagstones.Size.Width / stones.Width, flagstones.Size.Height / stones.Height);
        using var pattern = stones.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Smooth, fit);
        using var paint = new SKPaint { Shader = pattern };
        canvas.DrawPath(paved, paint);
        foreach (var level in (ReadOnlySpan<float>)[0.36f, 0.46f])
        {
            // The minimum exceeds Edge only where Paving does and Rough is above level, so the
            // weathering stays on the stones.
            using var weathered = contours.Above(Edge, cover => MathF.Min(cover.Paving, cover.Rough + Edge - level));
            canvas.Fill(weathered, region.Rough.Faded(0.09f));
        }

        using var restore = new SKAutoCanvasRestore(canvas);
        // A wider, darker stroke set 6 lower gives the kerb its shaded side. The move is undone
        // before the light top is drawn.
        canvas.Translate(0, 6);
        canvas.Stroke(paved, region.Paving.Darker(0.5f).Faded(0.7f), 21);
        canvas.Translate(0, -6);
        canvas.Stroke(paved, region.Paving.Lighter(0.22f), 17);
    }

    private void PaintPlanks(SKCanvas canvas, SKRect area)
    {
        var easel = new Easel(canvas);
        // Map y grows upwards and canvas y downwards, so counting down paints far decks first and
        // lets nearer ones overlap them. The extra cells bring in decks that reach over the area's
        // edge.
        for (var y = (int)MathF.Ceiling(-area.Top / World.UnitSize) + 1; y >= -area.Bottom / World.UnitSize - 2; y--)
        {
            for (var x = (int)MathF.Floor(area.Left / World.UnitSize) - 1; x <= area.Right / World.UnitSize + 2; x++)
            {
                if (map.TerrainAt(x, y) != Terrain.Planks) continue;
                easel.At(x * World.UnitSize, -y * World.UnitSize, 1, () => PaintDeck(easel, x, y));
            }
        }
    }

    private void PaintDeck(Easel easel, int x, int y)
    {
        bool Wet(int across, int up) => map.TerrainAt(x + across, y + up) == Terrain.Water;

        // A shore wanders off its cell's edge, so the deck reaches one board onto the land.
        int Landing(int across, int up) => map.TerrainAt(x + across, y + up) is Terrain.Water or Terrain.Planks ? 0 : 1;

        // Boards 0 to 3 have their tops at -61 to 29. Land above adds board -1 at -91, and land
        // below adds board 4 at 59.
        var (first, last) = (-Landing(0, 1), 3 + Landing(0, -1));
        // Land on the left alone gives left -92 and width 154, so the right edge stays at 62.
        var (left, width) = (-62 - Landing(-1, 0) * 30, 124 + (Landing(-1, 0) + Landing(1, 0)) * 30);
        var timber = region.Deck ?? Timber;
        if (Wet(0, -1)) easel.Patch("M-60 60 h120 v34 h-120Z", Palette.Ink.Faded(0.25f));
        // With boards 0 to 3 this base ends at 66 and the boards at 56, which leaves a dark front
        // edge; it also shows in the gaps of 3 between boards.
        easel.Patch(Shapes.Box(left + 1, first * 30 - 61, width - 2, (last - first) * 30 + 37), timber.Darker(0.55f));
        for (var board = first; board <= last; board++)
        {
            // The shade leaves x out, so a board keeps its tone across neighbouring cells.
            easel.Patch(Shapes.Box(left, board * 30 - 61, width, 27), timber.Darker(Noise.At(0, y * 4 + board) * 0.22f));
            easel.Line($"M{Noise.At(x, y * 4 + board) * 60 - 54} {board * 30 - 48} h40", timber.Darker(0.3f), 2);
        }
        // Side 1 is up on the map, so its rail lies at -78 and is drawn before the near one at 34.
        // Rails and posts stand only towards water.
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            if (Wet(0, side)) easel.Rod($"M-60 {-side * 56 - 22} h120", timber.Darker(0.15f), 6);
            if (Wet(0, side)) easel.Block(0, 8 - side * 56, 15, 46, timber);
            if (Wet(side, 0)) easel.Rod($"M{side * 57} -78 v120", timber.Darker(0.15f), 6);
            if (Wet(side, 0)) easel.Block(side * 57, 14, 16, 46, timber);
        }
    }
}
