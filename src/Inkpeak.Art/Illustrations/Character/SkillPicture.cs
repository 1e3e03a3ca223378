/*
 * Places five swords from a table of position and heading, each over its own trail and glow, then
 * lays the book on top. The book has to follow the loop, because the trails start at 740, 460,
 * which it covers.
 */
namespace Inkpeak.Art;

/// <summary>Swords flying out of an open manual.</summary>
public static class SkillPicture
{
    public static Sprite Sprite { get; } = GrowthScene.Paint("skill-manual", new(0xFF24485A), new(0xFFCFE0D2), canvas =>
    {
        canvas.Mist(260, 500, 320);
        canvas.Glow(740, 430, 260, Palette.GoldBright.Faded(0.7f));
        (int, int, int)[] swords = [(330, 318, -84), (480, 352, -80), (600, 316, -58), (740, 332, -6), (852, 345, 40)];
        foreach (var (x, y, degrees) in swords)
        {
            // The control point is halfway across plus 20, and 34 below the sword: 555, 352 for
            // the first.
            canvas.Stroke(Shapes.Svg($"M740 460 Q{(x + 740) / 2 + 20} {y + 34} {x} {y}"), Palette.GoldBright.Faded(0.35f), 5);
            canvas.Glow(x, y, 70, Palette.Paper.Faded(0.4f));
            canvas.Piece(x, y, 0.85f, degrees - 45, IconLook.Bright, BladeIcons.Sword);
        }
        canvas.Piece(745, 462, 1.5f, -4, IconLook.Blue, WritingIcons.OpenBook);
        canvas.Sparks(Palette.GoldBright, 50);
    });
}
