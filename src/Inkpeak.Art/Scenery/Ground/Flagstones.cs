/*
 * Draws one tile of paving, which GroundPainter repeats as a shader. Each course is filled for
 * exactly one Width from a random start, and each slab is drawn again one Width to the left, so
 * what runs off the right edge comes in at the left.
 */
namespace Inkpeak.Art;

/// <summary>A stretch of paving that repeats without a seam.</summary>
internal static class Flagstones
{
    private const int Courses = 8;
    private const float CourseHeight = 64;
    private const float Width = 768;

    public static Sprite Of(SKColor stone) => new("flagstones", Width, Courses * CourseHeight, canvas =>
    {
        canvas.Clear(stone.Darker(0.2f));
        var easel = new Easel(canvas, seed: 5);
        for (var course = 0; course < Courses; course++)
        {
            var start = easel.Any(0, 90);
            // The 1 taken off keeps float rounding from adding a sliver of a slab.
            for (var left = start; left < start + Width - 1;)
            {
                var room = start + Width - left;
                // Widths up to 134 are cut only while 190 or more remain, so the last slab has at
                // least 56.
                var width = room < 190 ? room : easel.Any(84, 134);
                var colour = stone.Mix(easel.Any(0, 1) < 0.5f ? Palette.Paper : Palette.Lacquer, easel.Any(0, 0.11f));
                var cracked = easel.Any(0, 1) < 0.12f;
                Slab(easel, left, course * CourseHeight, width, colour, cracked);
                Slab(easel, left - Width, course * CourseHeight, width, colour, cracked);
                left += width;
            }
        }
    });

    private static void Slab(Easel easel, float left, float top, float width, SKColor colour, bool cracked)
    {
        easel.Patch(Shapes.Box(left + 2, top + 2, width - 4, CourseHeight - 4, 8), colour);
        easel.Line($"M{left + 10} {top + 5} h{width - 20}", colour.Lighter(0.14f));
        if (cracked) easel.Line($"M{left + width / 3} {top + 3} l8 16 l-5 10 l14 12", colour.Darker(0.2f), 2);
    }
}
