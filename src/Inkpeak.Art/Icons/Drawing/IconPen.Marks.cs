/*
 * Draws flat strokes, fills and glows that ignore the light direction and take no dark outline, so
 * they are meant to go over bodies or behind them. Most build a path and hand it to a canvas
 * helper at once. Halo and Glitter frame a whole icon: for the Divine tier, Sprite calls the first
 * before the painter and the second after it.
 */
namespace Inkpeak.Art;

/// <summary>Flat marks on a body, and light round it.</summary>
internal sealed partial class IconPen
{
    public void Line(string data, SKColor colour, float width = 2) => canvas.Stroke(Shapes.Svg(data), colour, width);

    public void Circle(float x, float y, float radius, SKColor colour, float width = 2) =>
        canvas.Stroke(Shapes.Circle(x, y, radius), colour, width);

    public void Patch(string data, SKColor colour) => canvas.Fill(Shapes.Svg(data), colour);

    public void Dot(float x, float y, float radius, SKColor colour) => canvas.Fill(Shapes.Circle(x, y, radius), colour);

    /// <summary>A groove cut into a material, whose lower lip catches the light.</summary>
    public void Carve(string data, IconMaterial material, float width = 2)
    {
        // The light copy goes first, shifted right and down, so the dark line leaves just its lip
        // showing. The shift is in local axes and turns with the object.
        At(0.6f, 1, 1, 0, () => Line(data, material.Light.Faded(0.7f), width));
        Line(data, material.Shade, width);
    }

    public void Gloss(string data, float width = 3.5f) => Line(data, SKColors.White.Faded(0.75f), width);

    public void Glow(float x, float y, float radius, IconMaterial material, float strength = 0.7f) =>
        canvas.Glow(x, y, radius, material.Body.Faded(strength));

    /// <summary>A shape of pure energy: no outline, a bright heart and a haze round it.</summary>
    public void Blaze(string data, IconMaterial material)
    {
        using var shape = Shapes.Svg(data);
        // The blurred fill must come first, or the haze would dull the bright heart.
        canvas.Fill(shape, material.Body, blur: 4);
        canvas.Fill(shape, material.Light.Lighter(0.5f), material.Light.Mix(material.Body, 0.6f));
        canvas.Stroke(shape, material.Body, 1.2f);
    }

    /// <summary>A line of pure energy.</summary>
    public void Beam(string data, IconMaterial material, float width = 3)
    {
        using var line = Shapes.Svg(data);
        canvas.Fill(Thickened(line, width * 2), material.Body.Faded(0.8f), blur: 2.5f);
        canvas.Stroke(line, material.Light, width);
    }

    public void Sparkle(float x, float y, float radius)
    {
        canvas.Glow(x, y, radius, Palette.GoldBright.Faded(0.6f));
        // The star is drawn at radius 10 and scaled, so a radius of 5 gives a scale of 0.5.
        At(x, y, radius / 10, 0, () => Patch("M0 -10 Q1 -1 10 0 Q1 1 0 10 Q-1 1 -10 0 Q-1 -1 0 -10Z", SKColors.White));
    }

    /// <summary>A ground that is bright in the middle and darkens outwards.</summary>
    public void Vignette(IconMaterial material)
    {
        using var shader = SKShader.CreateRadialGradient(
            SKPoint.Empty, 62, [material.Light, material.Body, material.Shade], [0, 0.6f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        // Fills the whole current clip, with Shade beyond 62 units, so it covers anything drawn
        // there earlier.
        canvas.DrawPaint(paint);
    }

    private void Halo()
    {
        var clear = Jewel.Body.Faded(0);
        // Clear up to about 25 units from the centre, brightest near 45 and clear again at 63, so
        // the rays fade at both ends.
        using var shader = SKShader.CreateRadialGradient(
            SKPoint.Empty, 63, [clear, Jewel.Light.Faded(0.4f), clear], [0.4f, 0.72f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        using var rays = Shapes.Svg("M0 0 L-5 -63 L5 -63Z");
        Glow(0, 0, 60, Jewel, 0.4f);
        // Fourteen wedges of about 9 degrees stand some 26 degrees apart, which leaves gaps
        // between the rays.
        Around(14, () => canvas.DrawPath(rays, paint));
    }

    private void Glitter()
    {
        Sparkle(46, 42, 12);
        Sparkle(-50, 4, 8);
        Sparkle(28, 53, 5);
    }
}
