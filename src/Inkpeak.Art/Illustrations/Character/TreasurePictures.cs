/*
 * Holds three scenes painted through GrowthScene's Paint, each built around one central object
 * with light behind it. Treasure passes the Bell method to Piece as the drawing to place, while
 * the other two give their pill and shell as lambdas. Those drawings use coordinates around their
 * own centre, and Piece receives the position and scale.
 */
using static Inkpeak.Art.GrowthScene;

namespace Inkpeak.Art;

/// <summary>The pictures of the magic treasure, the inner pill and the armour.</summary>
public static class TreasurePictures
{
    /// <summary>A bronze bell that hangs on nothing, ringing over a mountain altar.</summary>
    public static Sprite Treasure { get; } = Paint("treasure-bell", new(0xFF1D3F4A), new(0xFFA9D3C2), canvas =>
    {
        canvas.Ledge(620, new(0xFF4F6668));
        canvas.TrigramRing(Middle, 620, 230, Palette.GoldBright, squash: 0.15f);
        canvas.Glow(Middle, 350, 380, Palette.GoldBright.Faded(0.65f));
        for (var wave = 0; wave < 3; wave++)
        {
            // Radii grow 225, 273, 321 while strength falls 0.6, 0.4, 0.2 and width 4, 3, 2. A
            // fourth ring would have no strength left.
            canvas.Stroke(Shapes.Circle(Middle, 350, 225 + wave * 48), Palette.GoldBright.Faded(0.6f - wave * 0.2f), 4 - wave);
        }
        canvas.Piece(Middle, 345, 2, -7, IconLook.Golden, Bell);
        canvas.Mist(170, 690, 260);
        canvas.Mist(790, 660, 220);
        canvas.Sparks(Palette.GoldBright, 40);
    }, TallBanner);

    /// <summary>A golden core forming in a cultivator who sits under the stars.</summary>
    public static Sprite InnerPill { get; } = Paint("golden-core", new(0xFF182844), new(0xFF8FA9C4), canvas =>
    {
        // Sparks come first here, so the moon, ledge and figure cover them and they read as stars.
        canvas.Sparks(Palette.Paper, 60);
        canvas.Glow(Middle, 340, 360, Palette.Blue.Lighter(0.5f).Faded(0.6f));
        canvas.Fill(Shapes.Circle(Middle, 320, 190), Palette.Paper, Palette.PaperDeep.Faded(0.3f));
        canvas.Ledge(590, new(0xFF45546A));
        canvas.Meditator(Middle, 596, 1.45f, Palette.GoldBright);
        for (var mote = 0; mote < 64; mote++)
        {
            // The motes wind outwards for about 1.7 turns, from 50 to about 327. Dividing y by 3
            // flattens the spiral, and taking 0.46 off its angle alone tilts it. The dots shrink
            // from 5 to 1.85, so the radius stays above zero for all 64.
            var (turn, reach) = (mote * 0.17f, 50 + mote * 4.4f);
            var (x, y) = (Middle + MathF.Cos(turn) * reach, 480 + MathF.Sin(turn - 0.46f) * reach / 3);
            canvas.Glow(x, y, 16, Palette.Gold.Faded(0.7f));
            canvas.Fill(Shapes.Circle(x, y, 5 - mote * 0.05f), Palette.GoldBright);
        }
        // The core follows the motes and the figure, so nothing of either crosses it.
        canvas.Glow(Middle, 480, 130, Palette.Gold);
        canvas.Piece(Middle, 480, 1, 0, IconLook.Golden, pen => pen.Orb(0, 0, 36, pen.Main));
        canvas.Mist(180, 680, 280, 0.4f);
        canvas.Mist(780, 650, 220, 0.4f);
    });

    /// <summary>A tortoise shell inside a ring of trigrams.</summary>
    public static Sprite Armour { get; } = Paint("tortoise-shell", new(0xFF24484A), new(0xFFC5D8B8), canvas =>
    {
        canvas.Glow(Middle, 370, 320, Palette.Jade.Lighter(0.5f).Faded(0.8f));
        canvas.TrigramRing(Middle, 370, 200, Palette.GoldBright);
        canvas.Piece(Middle, 370, 1.6f, 0, IconLook.Green, pen =>
        {
            // The gold oval is 9 larger each way than the shell painted over it, and that margin
            // is the rim.
            pen.Oval(0, 0, 68, 82, IconMaterial.Gold);
            var shell = pen.Oval(0, 0, 59, 73, IconMaterial.Patina);
            // Holds only the plates right of the middle line; Both supplies the left half.
            const string plates = "M0 -20 H15 L27 0 L15 20 H0 M15 -20 L26 -42 L14 -60 H0 M15 20 L26 42 L14 60 H0 "
                + "M27 0 H60 M26 -42 L52 -50 M26 42 L52 50";
            pen.Inside(shell, () => pen.Both(() => pen.Carve(plates, IconMaterial.Patina, 3)));
        });
    });

    private static void Bell(IconPen pen)
    {
        // The clapper and the loop go first, so the body covers the ends that reach into it.
        pen.Rod("M0 70 V98", 3, pen.Trim);
        pen.Twin("M0 96 Q9 104 10 126 H0", pen.Trim);
        pen.Orb(0, 78, 11, IconMaterial.Jade);
        pen.Hoop(0, -80, 15, 17, 7, pen.Main);
        var body = pen.Twin("M0 -70 Q42 -70 46 -28 Q48 28 68 62 Q52 58 44 70 Q24 58 0 72", IconMaterial.Patina);
        // The bands are drawn wider than the bell and rely on Inside to end them at its outline.
        pen.Inside(body, () =>
        {
            pen.Rod("M-56 -42 Q0 -30 56 -42", 6, pen.Main);
            pen.Rod("M-70 40 Q0 56 70 40", 8, pen.Main);
            pen.Carve("M-38 30 L-24 8 L-15 18 L0 -10 L14 14 L23 4 L38 30", IconMaterial.Patina, 2.5f);
            // Five studs at a step of 17 from -34 end at 34, even about the middle. A new count or
            // step needs a new start.
            pen.Row(5, 17, 0, () => pen.Orb(-34, -22, 4, pen.Main));
        });
    }
}
