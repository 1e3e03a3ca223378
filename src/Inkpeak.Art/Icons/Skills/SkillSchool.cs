/*
 * Describes the plate of each skill school: its colours, and one lobe of its outline as an SVG
 * path. Outline turns copies of that lobe round the middle and joins them into a single shape,
 * which SkillIcon uses at two sizes for rim and ground.
 */
using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>The plate behind a skill's picture. Its shape and colour tell the school.</summary>
internal sealed record SkillSchool(int Lobes, string Lobe, IconMaterial Cover, IconMaterial Rim, IconMaterial Ground)
{
    /// <summary>
    /// A lobe must be slightly wider than its share of the circle or gaps open between neighbours:
    /// 23.6 across at 56 out is about 22.8 degrees, just over half of 360 / 8.
    /// </summary>
    public static readonly SkillSchool Warrior =
        new(8, "M0 0 L-23.6 -56 H23.6Z", Cinnabar, Bronze, new(0xFFC8583A, 0xFF7C241F, 0xFF2C1014));
    public static readonly SkillSchool Mage =
        new(12, "M0 0 L-14.4 -53 L0 -61 L14.4 -53Z", Indigo, Silver, new(0xFF4C6FD0, 0xFF27307C, 0xFF101236));
    public static readonly SkillSchool Taoist =
        new(8, "M0 0 L-20.6 -49 Q0 -72 20.6 -49Z", Teal, Gold, new(0xFF3FA482, 0xFF1B5A4E, 0xFF0A2424));
    public static readonly SkillSchool InkPainter =
        new(4, "M0 0 L-42.6 -42 Q0 -76 42.6 -42Z", Obsidian, Obsidian, new(0xFFFFFBEE, 0xFFEFE0BC, 0xFFB39C74));
    public static readonly SkillSchool Beast =
        new(6, "M0 0 L-30.4 -52 H30.4Z", Leather, Iron, new(0xFF6C5A78, 0xFF3A2F46, 0xFF18141F));

    /// <summary>
    /// Returns a new path on each call, which the caller owns.
    /// </summary>
    public SKPath Outline(float scale)
    {
        var whole = Shapes.Circle(0, 0, 20);
        for (var i = 0; i < Lobes; i++)
        {
            using var lobe = Shapes.Svg(Lobe);
            lobe.Transform(SKMatrix.CreateRotationDegrees(360f * i / Lobes).PostConcat(SKMatrix.CreateScale(scale, scale)));
            // Op makes a new path, so the previous union is disposed at the end of each pass and
            // the last one survives to be returned.
            using var soFar = whole;
            whole = soFar.Op(lobe, SKPathOp.Union);
        }
        return whole;
    }
}
