/*
 * Paints a forge scene through ForgeScene.Create, which hands the callback both a canvas and an
 * icon pen working on the same picture. Peaks and floor come first, then the hearth and rack from
 * their own methods, and last the anvil with its hammer and the flying specks. Later calls cover
 * earlier ones, so moving a call changes what stands in front.
 */
using static Inkpeak.Art.IconMaterial;

namespace Inkpeak.Art;

/// <summary>An open smithy in the mountains at night: hearth, anvil and a rack of blades.</summary>
public static class SmithyPicture
{
    private static readonly SKColor Haze = new(0xFFB9795A);

    public static Sprite Sprite { get; } = ForgeScene.Create("smithy", new(0xFF1C2B3C), Haze, (canvas, pen) =>
    {
        new InkPeak(300, 90, 240, 330).Paint(canvas, new(0xFF34434F), Haze, 0.6f);
        new InkPeak(660, 50, 260, 380).Paint(canvas, new(0xFF2B3A46), Haze, 0.7f);
        canvas.Fill(Shapes.Box(0, 318, ForgeScene.Width, 82), new SKColor(0xFF5A443A), new SKColor(0xFF241E1E));
        pen.Line("M0 318 H920 M0 352 H920 M330 318 L300 400 M600 318 L630 400 M790 318 L860 400", Palette.Ink.Faded(0.35f));
        PaintHearth(pen);
        PaintRack(pen);

        pen.Glow(ForgeScene.Middle, 170, 240, Amber, 0.55f);
        // The block's top at 322 lies above the anvil's foot at 328, so the anvil, painted next,
        // hides the join.
        pen.Solid("M405 322 H515 L526 376 Q460 392 394 376Z", Wood);
        pen.Solid("M338 250 H556 V272 Q500 276 498 300 L526 328 H394 L420 300 Q420 282 392 278 Q356 272 338 250Z", Iron);
        pen.Gloss("M372 256 H546");
        pen.Place(ToolIcons.Hammer, IconLook.Bright, 620, 190, 1.35f, -85);
        canvas.Specks(new SKRect(90, 50, 640, 280), 46, Fire.Body.Lighter(0.45f));
    });

    private static void PaintHearth(IconPen pen)
    {
        var bricks = pen.Solid("M50 350 L66 210 Q78 160 128 146 L136 -10 H204 L212 146 Q262 160 274 210 L290 350Z", Stone);
        pen.Inside(bricks, () =>
        {
            // Thirteen courses of 28 end at 364, past the foot of the brickwork at 350. Odd
            // courses start their upright joints 26 further right, half a brick of 52: at 86
            // instead of 60.
            for (var course = 0; course < 13; course++)
            {
                var y = course * 28;
                pen.Line($"M40 {y} H300", Palette.Ink.Faded(0.4f));
                for (var x = 60 + course % 2 * 26; x < 300; x += 52) pen.Line($"M{x} {y} v28", Palette.Ink.Faded(0.3f));
            }
        });
        // The dark mouth goes down before the glow and flames that light it, and the tallest flame
        // is painted over the two leaning ones.
        pen.Solid("M104 330 V262 C104 186 236 186 236 262 V330Z", Soot);
        pen.Glow(170, 290, 170, Fire, 0.75f);
        pen.Flame(138, 300, 1.3f, Fire, -10);
        pen.Flame(202, 298, 1.4f, Fire, 10);
        pen.Flame(170, 282, 2.1f, Amber);
        pen.Slab(170, 340, 256, 24, Stone);
    }

    private static void PaintRack(IconPen pen)
    {
        pen.Rod("M716 326 V140 M892 326 V140", 12, Rosewood);
        pen.Rod("M700 164 H908 M716 290 H892", 12, Rosewood);
        pen.Place(BladeIcons.Sword, IconLook.Bright, 756, 226, 1.3f, 135);
        pen.Place(BladeIcons.Greatsword, IconLook.Golden, 806, 226, 1.3f, 135);
        pen.Place(BladeIcons.WaveSword, IconLook.Azure, 854, 226, 1.3f, 135);
        pen.Roof(804, 122, 2.3f, Teal);
    }
}
