/*
 * Builds one scene through GrowthScene's Paint, from water and light at the back to sparks in
 * front. The lotus is split in two calls around the seated figure, both using Petals, so that one
 * set of petals stands behind it and the other overlaps it.
 */
using static Inkpeak.Art.GrowthScene;

namespace Inkpeak.Art;

/// <summary>A cultivator on a lotus, before the wheel of rebirth.</summary>
public static class RebirthPicture
{
    public static Sprite Sprite { get; } = Paint("rebirth-wheel", new(0xFF3A2F55), new(0xFFF0B79A), canvas =>
    {
        canvas.Fill(Shapes.Box(0, 560, Width, 240), new SKColor(0xFFB98A96), new SKColor(0xFF2E3552));
        canvas.Mist(Middle, 562, 560);
        canvas.Glow(Middle, 350, 330, Palette.GoldBright.Faded(0.85f));
        canvas.TrigramRing(Middle, 350, 185, Palette.GoldBright);
        foreach (var radius in (ReadOnlySpan<int>)[190, 260, 340])
        {
            // The 9f keeps the fraction and gives the three ripples one proportion: 190 becomes
            // about 21.1 high, 340 about 37.8.
            canvas.Stroke(Shapes.Oval(Middle, 590, radius, radius / 9f), Palette.Paper.Faded(0.35f), 2.5f);
        }
        canvas.Piece(Middle, 470, 2.5f, 0, IconLook.Blooming, Petals([-80, 80, -56, 56, -30, 30], 44));
        canvas.Meditator(Middle, 520, 0.95f, Palette.GoldBright);
        canvas.Piece(Middle, 520, 1.5f, 0, IconLook.Blooming, Petals([-78, 78, -42, 42, 0], 42));
        canvas.Piece(150, 590, 0.8f, 0, IconLook.Blooming, CreatureIcons.Lotus);
        canvas.Piece(780, 575, 0.6f, 0, IconLook.Blooming, CreatureIcons.Lotus);
        canvas.Sparks(Palette.GoldBright, 36);
    });

    /// <summary>
    /// The petal rises 66 units from the pen's origin, so moving the origin down by root sets the
    /// point where the petals meet.
    /// </summary>
    private static Action<IconPen> Petals(float[] angles, float root) =>
        pen => pen.At(0, root, 1, 0, () => pen.Fanned(angles, () => pen.Twin("M0 0 C24 -16 16 -46 0 -66", pen.Main)));
}
