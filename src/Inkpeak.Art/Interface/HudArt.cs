namespace Inkpeak.Art;

/// <summary>The pictures that only the HUD uses.</summary>
public static class HudArt
{
    /// <summary>The ground of the bottom bar, sliced.</summary>
    public static Sprite Band { get; } = new("hud-band", 120, 220, canvas =>
    {
        canvas.Fill(Shapes.Box(0, 0, 120, 220), Palette.Lacquer, Palette.LacquerDeep);
        canvas.Fill(Shapes.Box(0, 0, 120, 4), Palette.Gold);
    })
    { Border = 10 };

    public static Sprite PortraitRing { get; } = new("portrait-ring", 164, 164, canvas =>
    {
        canvas.Stroke(Shapes.Circle(82, 82, 76), Palette.Ink, 11);
        canvas.Stroke(Shapes.Circle(82, 82, 76), Palette.Gold, 6);
    });

    /// <summary>Three comets that circle a round button while it is at work.</summary>
    public static Sprite Halo { get; } = new("halo", 150, 150, canvas =>
    {
        using var comet = Shapes.Svg("M75 13 A62 62 0 0 0 19 70 A54 54 0 0 1 75 25 A6 6 0 0 0 75 13Z");
        for (var i = 0; i < 3; i++)
        {
            canvas.Glow(75, 19, 19, Palette.Jade.Lighter(0.5f));
            canvas.Fill(comet, SKColors.White, Palette.Jade);
            canvas.RotateDegrees(120, 75, 75);
        }
    });

    /// <summary>
    /// A stroke of gold that runs dry behind a cinnabar pearl, on a faint track: it turns while the game waits for a
    /// lost connection, the pearl leading as it turns against the clock.
    /// </summary>
    public static Sprite Waiting { get; } = new("waiting", 160, 160, canvas =>
    {
        const float Radius = 60, Sweep = 280, Head = -90;
        canvas.Stroke(Shapes.Circle(80, 80, Radius), Palette.Gold.Faded(0.22f), 12);
        const int Pieces = 28;
        for (var piece = 0; piece < Pieces; piece++)
        {
            var (from, to) = ((float)piece / Pieces, (piece + 1.15f) / Pieces);
            using var stroke = Shapes.Polygon(Along(from, 1), Along(to, 1), Along(to, -1), Along(from, -1));
            canvas.Fill(stroke, Palette.GoldBright.Mix(Palette.Gold, from).Faded(1 - from * 0.85f));
        }
        var pearl = Along(0, 0);
        canvas.Glow(pearl.X, pearl.Y, 30, Palette.GoldBright);
        canvas.Inked(Shapes.Circle(pearl.X, pearl.Y, 13), Palette.Cinnabar, 3);
        canvas.Fill(Shapes.Circle(pearl.X - 4, pearl.Y - 4, 4.5f), Palette.Paper.Faded(0.9f));

        // The stroke is widest just behind the pearl and thins to a hair at its tail.
        static SKPoint Along(float share, float side)
        {
            var half = 12 * (1 - share) + 0.8f;
            var angle = float.DegreesToRadians(Head + Sweep * share);
            var radius = Radius + side * half;
            return new(80 + radius * MathF.Cos(angle), 80 + radius * MathF.Sin(angle));
        }
    });

    /// <summary>Lies over a round button, and is wiped away as its cooldown runs out.</summary>
    public static Sprite Shade { get; } = new("cooldown-shade", 128, 128, canvas =>
        canvas.Fill(Shapes.Circle(64, 64, 56), Palette.Ink.Faded(0.68f)));

    /// <summary>The fire around the rage button when it is charged.</summary>
    public static Sprite Blaze { get; } = new("blaze", 190, 190, canvas =>
    {
        canvas.Glow(95, 95, 95, new SKColor(0xFFFFB040));
        for (var i = 0; i < 12; i++)
        {
            canvas.Fill(Shapes.Svg("M78 40 Q80 20 99 4 Q96 24 112 40Z"), Palette.GoldBright, Palette.Cinnabar);
            canvas.RotateDegrees(30, 95, 95);
        }
    });

    /// <summary>Hangs over one of the townsfolk who has something new to say.</summary>
    public static Sprite NewsMark { get; } = new("news-mark", 84, 88, canvas =>
    {
        canvas.Glow(42, 40, 42, Palette.GoldBright);
        canvas.Inked(Shapes.Svg("M34 68 A30 30 0 1 1 50 68 L42 83Z"), Palette.Cinnabar, 4);
        canvas.Stroke(Shapes.Circle(42, 39, 24), Palette.GoldBright, 2);
        canvas.Fill(Shapes.Svg("M36 23 Q42 17 48 23 L44.5 45 H39.5Z"), Palette.Paper);
        canvas.Fill(Shapes.Circle(42, 53, 4.5f), Palette.Paper);
    });

    public static Sprite StickBase { get; } = new("stick-base", 280, 280, canvas =>
    {
        canvas.Fill(Shapes.Circle(140, 140, 134), Palette.Ink.Faded(0.3f));
        canvas.Stroke(Shapes.Circle(140, 140, 134), Palette.Gold.Faded(0.8f), 4);
        canvas.Stroke(Shapes.Circle(140, 140, 92), Palette.Paper.Faded(0.25f), 2);
        for (var i = 0; i < 4; i++)
        {
            canvas.Fill(Shapes.Svg("M140 18 L154 37 L140 32 L126 37Z"), Palette.Paper.Faded(0.75f));
            canvas.RotateDegrees(90, 140, 140);
        }
    });
}
