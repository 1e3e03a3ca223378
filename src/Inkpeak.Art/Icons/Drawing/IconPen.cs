namespace Inkpeak.Art;

/// <summary>Draws one icon. The origin is the centre, y is down, and the object keeps within about 58 units of it.</summary>
/// <param name="step">Which of the objects of one kind and tier this is, from 0: painters give each step a shape of its own.</param>
internal sealed partial class IconPen(SKCanvas canvas, IconLook look, IconTier tier, int step = 0)
{
    public const float Size = 128;

    private float zoom = 1;

    public IconMaterial Main => look.Main;

    public IconMaterial Trim => look.Trim;

    public IconMaterial Jewel => look.Jewel;

    public bool Fine => tier >= IconTier.Fine;

    public bool Ornate => tier >= IconTier.Ornate;

    public bool Divine => tier >= IconTier.Divine;

    public int Step => step;

    public static Sprite Sprite(string name, Action<IconPen> draw, IconLook look, IconTier tier = IconTier.Fine, int step = 0) =>
        new(name, Size, Size, canvas =>
        {
            canvas.Translate(Size / 2, Size / 2);
            var pen = new IconPen(canvas, look, tier, step);
            if (pen.Divine) pen.Halo();
            draw(pen);
            if (pen.Divine) pen.Glitter();
        });

    /// <summary>Draws moved, scaled and turned clockwise.</summary>
    public void At(float x, float y, float scale, float degrees, Action draw)
    {
        zoom *= scale;
        canvas.At(x, y, scale, draw, degrees);
        zoom /= scale;
    }

    /// <summary>Lays an upright object along the diagonal, where it has room to reach about 74 units each way.</summary>
    public void Slanted(Action draw) => At(0, 0, 1, 45, draw);

    /// <summary>Draws the right-hand part of something, and its mirror image on the left.</summary>
    public void Both(Action draw) => canvas.BothSides(draw);

    /// <summary>Repeats a part evenly round the origin.</summary>
    public void Around(int count, Action draw)
    {
        for (var i = 0; i < count; i++) At(0, 0, 1, 360f * i / count, draw);
    }

    /// <summary>Repeats a part once at each angle.</summary>
    public void Fanned(float[] angles, Action draw)
    {
        foreach (var angle in angles) At(0, 0, 1, angle, draw);
    }

    /// <summary>Repeats a part at even steps.</summary>
    public void Row(int count, float stepX, float stepY, Action draw)
    {
        for (var i = 0; i < count; i++) At(i * stepX, i * stepY, 1, 0, draw);
    }

    public void Inside(SKPath shape, Action draw) => canvas.Inside(shape, draw);

    /// <summary>Draws another object as a part of this one.</summary>
    public void Place(Action<IconPen> draw, IconLook partLook, float x, float y, float scale, float degrees = 0) =>
        At(x, y, scale, degrees, () => draw(new IconPen(canvas, partLook, IconTier.Fine) { zoom = zoom }));
}
