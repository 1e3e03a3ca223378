namespace Inkpeak.Art;

/// <summary>The pictures with which the tutorial shows the way. All that point, point right.</summary>
public static class GuideArt
{
    /// <summary>A small flying sword with a tassel.</summary>
    public static Sprite Arrow { get; } = new("guide-arrow", 190, 100, canvas =>
    {
        canvas.Glow(128, 50, 50, Palette.GoldBright.Faded(0.5f));
        canvas.Inked(Shapes.Svg("M42 50 Q28 32 5 38 Q16 46 6 54 Q14 56 10 68 Q30 68 42 50Z"), Palette.Cinnabar, 3);
        canvas.Inked(Shapes.Box(42, 42, 40, 16, 5), Palette.JadeDeep, 3);
        canvas.Inked(Shapes.Circle(42, 50, 10), Palette.Gold, 3);
        canvas.Inked(Shapes.Svg("M84 36 L152 32 L186 50 L152 68 L84 64Z"), Palette.Paper, 3);
        canvas.Fill(Shapes.Svg("M86 50 H181 L151 66 L86 62Z"), Palette.Gold.Faded(0.55f));
        canvas.Inked(Shapes.Svg("M92 18 Q70 28 73 50 Q70 72 92 82 Q86 64 98 50 Q86 36 92 18Z"), Palette.Gold, 3);
    });

    /// <summary>Stands on the place to go to, or as near to it as the screen allows.</summary>
    public static Sprite Marker { get; } = new("guide-marker", 120, 120, canvas =>
    {
        canvas.Glow(60, 60, 60, Palette.GoldBright);
        canvas.Inked(Shapes.Circle(60, 60, 38), Palette.JadeDeep, 4);
        canvas.Stroke(Shapes.Circle(60, 60, 31), Palette.GoldBright, 3);
        canvas.Inked(Shapes.Svg("M60 35 Q64 56 85 60 Q64 64 60 85 Q56 64 35 60 Q56 56 60 35Z"), Palette.GoldBright, 2);
    });

    /// <summary>One link of the line that flows along the ground.</summary>
    public static Sprite Chevron { get; } = new("guide-chevron", 64, 64, canvas =>
        canvas.Inked(Shapes.Svg("M10 10 H30 L54 32 L30 54 H10 L32 32Z"), Palette.GoldBright, 3));
}
