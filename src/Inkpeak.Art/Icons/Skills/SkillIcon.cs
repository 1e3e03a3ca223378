/*
 * Builds the sprites of one skill: a button, and a book with the same plate on its cover. Both go
 * through Plate, which paints the rim, the ground and then Picture. The book takes its cover
 * colour from the school and its tier from Rage.
 */
namespace Inkpeak.Art;

/// <summary>A skill's picture, which shows on its button and on the cover of the book that teaches it.</summary>
internal sealed record SkillIcon(int Id, SkillSchool School, Action<IconPen> Picture, bool Rage = false)
{
    public Sprite Button() => IconPen.Sprite($"skill{Id}", Plate, IconLook.Golden);

    public Sprite Book() => IconPen.Sprite(
        $"book-skill{Id}",
        pen => WritingIcons.BookWith(pen, () => pen.Place(Plate, IconLook.Golden, 4, 4, 0.54f)),
        new IconLook(School.Cover, IconMaterial.Gold, IconMaterial.Amber),
        Rage ? IconTier.Divine : IconTier.Fine);

    private void Plate(IconPen pen)
    {
        pen.Solid(School.Outline(1), Rage ? IconMaterial.Gold : School.Rim);
        // Solid paints the ground, and its result bounds what follows, so a picture cannot spill
        // onto the rim, the outer 11 percent of the shape.
        pen.Inside(pen.Solid(School.Outline(0.89f), School.Ground), () =>
        {
            pen.Vignette(School.Ground);
            if (Rage) pen.Around(12, () => pen.Blaze("M-11 -58 Q-8 -46 2 -40 Q0 -48 11 -58Z", IconMaterial.Fire));
            Picture(pen);
        });
    }
}
