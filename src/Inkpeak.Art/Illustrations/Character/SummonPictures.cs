/*
 * Holds two scenes painted through GrowthScene's Paint. Glade builds a lit summoning circle and
 * leaves its centre empty, while Steed sets up a dawn landscape and calls PaintHorse for the
 * animal. Both work from back to front. The horse is a stack of outlines in the picture's own
 * coordinates, so its parts fit only as long as they move together.
 */
using static Inkpeak.Art.GrowthScene;

namespace Inkpeak.Art;

/// <summary>The pictures of the summoned beasts and of the mount.</summary>
public static class SummonPictures
{
    private static readonly SKColor Coat = new(0xFFEDE6D8);

    /// <summary>A summoning circle by moonlight; the form stands the beast on it.</summary>
    public static Sprite Glade { get; } = Paint("summoning-circle", new(0xFF1E3550), new(0xFF9CC4BC), canvas =>
    {
        canvas.Glow(720, 180, 170, Palette.Paper.Faded(0.5f));
        canvas.Fill(Shapes.Circle(720, 180, 56), Palette.Paper);
        canvas.Ledge(600, new(0xFF47625F));
        // The column stands on the centre line of the ring at 600 and goes down before it, so the
        // ring's signs stay crisp. Its first colour has no strength, which lets the top melt into
        // the sky.
        canvas.Fill(Shapes.Svg("M250 140 H670 L690 600 H230Z"), Palette.Jade.Faded(0), Palette.Jade.Lighter(0.6f).Faded(0.45f));
        canvas.TrigramRing(Middle, 600, 235, Palette.Jade.Lighter(0.7f), squash: 0.15f);
        foreach (var (x, y, degrees) in new[] { (170f, 440f, -16f), (240, 280, 10), (750, 420, 14) })
        {
            canvas.Glow(x, y, 80, Palette.GoldBright.Faded(0.5f));
            canvas.Piece(x, y, 0.8f, degrees, IconLook.Golden, WritingIcons.Talisman);
        }
        canvas.Sparks(Palette.Jade.Lighter(0.5f), 44);
    }, TallBanner);

    /// <summary>A white horse, saddled, on a height at dawn.</summary>
    public static Sprite Steed { get; } = Paint("saddled-horse", new(0xFF6C93A0), new(0xFFF6DDB0), canvas =>
    {
        canvas.Fill(Shapes.Circle(660, 230, 92), Palette.Cinnabar.Faded(0.9f));
        canvas.Mist(740, 290, 190);
        canvas.Ledge(660, new(0xFF6B7A62));
        // The sun, the first mist and the ledge lie behind the horse; the two mists after it drift
        // across the ground in front.
        PaintHorse(canvas);
        canvas.Mist(130, 740, 240);
        canvas.Mist(820, 720, 200);
    });

    /// <summary>
    /// Paints from the far side to the near: tail and far legs, body, mane, hooves, then the
    /// harness. The tail's root and the tops of the far legs reach inside the body outline, which
    /// covers them. Painted after the body, they would show as loose ends.
    /// </summary>
    private static void PaintHorse(SKCanvas canvas)
    {
        const string tail =
            "M622 398 Q700 360 722 440 Q730 510 780 540 Q735 548 712 515 Q716 560 742 592 Q672 560 672 480 Q668 430 632 428Z";
        const string farLegs = "M385 470 L312 492 Q296 500 302 518 L330 580 L352 570 L334 524 L410 516Z "
            + "M540 480 L560 566 L540 650 H566 L590 566 L596 480Z";
        const string body =
            "M322 196 L310 160 L298 198 Q270 214 254 254 L222 310 Q216 336 242 340 Q262 340 276 320 Q312 312 326 290 "
            + "Q346 340 338 400 Q326 450 362 490 L378 574 L376 660 H404 L406 574 L424 506 Q490 520 556 494 Q574 534 618 570 "
            + "L620 658 H646 L650 560 Q626 528 644 470 Q660 380 580 372 Q510 390 456 366 Q420 230 322 196Z";
        const string mane = "M312 192 Q400 178 440 250 L420 246 Q466 284 472 330 L454 320 Q474 350 470 374 Q430 360 414 316 "
            + "L404 326 Q390 270 366 252 L360 264 Q344 222 314 214 Q296 232 272 232 Q284 200 312 192Z";
        canvas.Inked(Shapes.Svg(tail), Palette.Lacquer);
        canvas.Inked(Shapes.Svg(farLegs), Coat.Darker(0.2f));
        canvas.Inked(Shapes.Svg(body), Coat);
        canvas.Inked(Shapes.Svg(mane), Palette.Lacquer);
        // The three standing hooves start eight units above the ends of their legs, such as 652
        // against 660, so the hoof covers the leg's lower outline.
        const string hooves =
            "M375 652 h30 l2 20 h-40Z M619 650 h28 l2 20 h-38Z M539 642 h28 v18 h-36Z M328 576 l24 -10 l10 18 l-24 16Z";
        canvas.Inked(Shapes.Svg(hooves), Palette.Lacquer, 3);
        canvas.Fill(Shapes.Oval(284, 250, 6, 7), Palette.Ink);
        canvas.Fill(Shapes.Oval(234, 314, 3, 5), Palette.Ink);

        canvas.Stroke(
            Shapes.Svg("M240 282 L272 320 M258 302 L318 232 M268 318 Q350 400 462 366 M338 420 Q400 440 456 400"),
            Palette.Cinnabar, 7);
        // Cloth, trim and saddle are stacked in that order, each over the last. The stirrup strap
        // then starts at 414, the saddle's lower edge, and the iron at 496, where the strap ends.
        canvas.Inked(Shapes.Svg("M452 368 Q510 390 572 372 L578 456 Q510 482 446 456Z"), Palette.Cinnabar);
        canvas.Stroke(Shapes.Svg("M458 446 Q510 468 567 446"), Palette.GoldBright, 4);
        canvas.Inked(
            Shapes.Svg("M452 342 Q466 338 476 364 Q512 380 546 362 Q558 338 572 346 Q572 412 512 414 Q452 412 452 342Z"),
            Palette.GoldDeep);
        canvas.Stroke(Shapes.Svg("M510 414 V496"), Palette.Ink, 6);
        canvas.Stroke(Shapes.Svg("M510 496 Q490 508 494 528 H526 Q530 508 510 496"), Palette.Gold, 6);
        // The gold discs hang about ten units below the breast strap's curve, so they have to be
        // moved with it.
        foreach (var (x, y) in new[] { (352, 434), (384, 436), (416, 429) })
        {
            canvas.Inked(Shapes.Circle(x, y, 9), Palette.Gold, 2.5f);
        }
    }
}
