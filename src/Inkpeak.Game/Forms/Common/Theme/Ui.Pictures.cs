namespace Inkpeak.Game.Forms;

public static partial class Ui
{
    public static Image Picture(Sprite? sprite = null) => new(sprite);

    public static Image Picture(string name) => new(ArtLibrary.Assets.Get<Sprite>(name));

    public static Image Icon(Sprite? sprite, float side) => Picture(sprite).Square(side);

    /// <summary>One of <see cref="MenuIcons"/>.</summary>
    public static Sprite MenuIcon(string name) => ArtLibrary.Assets.Get<Sprite>($"{ArtLibrary.MenuAtlas}/{name}");

    /// <summary>A feature's own picture in a gold frame, cropped to the height, with whatever is to lie over it.</summary>
    public static Node Banner(Sprite picture, float height, params IEnumerable<Node> over) =>
        Layers(over.Prepend(Picture(picture).With(image => image.Crops = true))).Padded(7).On(Plates.Lacquer).Sized(height: height);

    /// <summary>Sets an outlined label as the headline at the foot of a <see cref="Banner"/>.</summary>
    public static Label BannerCaption(Label label) =>
        label.OfSize(TextSize.Title).Toned(Tone.Accent).Margined(Space.Medium).Aligned(Align.Centre, Align.End);

    /// <summary>The title's landscape over the whole screen.</summary>
    public static Image Landscape() => Picture("title-backdrop").With(image => image.Crops = true);

    /// <summary>A badge for the top right corner of whatever it is added to; hidden at first.</summary>
    public static Image RedDot() => Icon(Plates.RedDot, 32).Aligned(Align.End, Align.Start).Hidden();
}
