namespace Inkpeak.Game.Forms;

// The words for text.
public static partial class Ui
{
    public static Label Body(string text = "") => new ThemedLabel(text) { FontSize = TextSize.Body, Colour = Tone.Plain };

    /// <summary>Small, quiet text: a description, a hint.</summary>
    public static Label Note(string text = "") => Body(text).OfSize(TextSize.Small).Toned(Tone.Muted);

    public static Label Heading(string text = "") =>
        Body(text).OfSize(TextSize.Heading).Toned(Tone.Accent).CentredText().With(label => label.Bold = true);

    /// <summary>The name at the head of a card.</summary>
    public static Label CardTitle(string text = "") =>
        Heading(text).OfSize(TextSize.Button).OneLine().With(label => label.TextAlign = Align.Start);

    /// <summary>One rimmed line, for use over the stage or a picture.</summary>
    public static Label Outlined(string text = "", float size = TextSize.Small) =>
        Body(text).OfSize(size).OneLine().CentredText().With(label => (label.Outline, label.Bold) = (Palette.Ink, true));

    /// <summary>A heading between two curls of cloud.</summary>
    public static Node Flourished(Label heading) =>
        Row(Picture(Plates.Flourish).Sized(120, 40), heading.OneLine(), Picture(Plates.FlourishMirrored).Sized(120, 40))
            .With(row => row.Justify = Align.Centre);

    /// <summary>A name on the left and its value on the right.</summary>
    public static Node StatLine(string name, Label value) =>
        Row(Body(name).Toned(Tone.Muted).OneLine(), value.With(label => label.TextAlign = Align.End).OneLine().Growing());

    extension(Label label)
    {
        public Label OfSize(float size) => label.With(self => self.FontSize = size);

        public Label Toned(SKColor colour) => label.With(self => self.Colour = colour);

        public Label CentredText() => label.With(self => self.TextAlign = Align.Centre);

        /// <summary>Shrinks to fit where it would otherwise wrap.</summary>
        public Label OneLine() => label.With(self => self.Wraps = false);

        /// <summary>For what a player wrote: colour tags are shown, not obeyed.</summary>
        public Label Verbatim() => label.With(self => self.HasTags = false);
    }
}
