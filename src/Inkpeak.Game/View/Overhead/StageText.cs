namespace Inkpeak.Game.View;

/// <summary>The lettering of the stage: one line, rimmed in ink so that it reads on any ground.</summary>
public static class StageText
{
    public static Label Make(SKColor colour, float size = TextSize.Small) => new()
    {
        Colour = colour,
        FontSize = size,
        Outline = Palette.Ink,
        Bold = true,
        LineHeight = 1.15f,
        Wraps = false,
        HasTags = false,
        AlignX = Align.Centre,
        AlignY = Align.Centre,
    };
}
