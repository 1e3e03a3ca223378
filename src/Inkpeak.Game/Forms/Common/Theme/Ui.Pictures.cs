namespace Inkpeak.Game.Forms;

// The words for pictures, icons and banners.
public static partial class Ui
{
    public static Image Picture(Sprite? sprite = null) => new(sprite);

    public static Image Picture(string name) => new(ArtLibrary.Assets.Get<Sprite>(name));

    public static Image Icon(Sprite? sprite, float side) => Picture(sprite).Square(side);

    /// <summary>One of <see cref="MenuIcons"/>.</summary>
    public static Sprite MenuIcon(string name) => ArtLibrary.Assets.Get<Sprite>($"{ArtLibrary.MenuAtlas}/{name}");

    /// <summary>A feature's own picture in a gold frame, cropped to the height, with whatever is to lie over it.</summary>
    public static Node Banner(Sprite picture, float height, params IEnumerable<Node> over) =>
        Layers(over.Prepend(Picture(picture).With(image => image.Crops = true)))
            .Padded(7)
            .On(Plates.Lacquer)
            .Sized(height: height);

    /// <summary>A <see cref="Banner"/> that takes whatever height its column has left.</summary>
    public static Node GrowingBanner(Sprite picture, params IEnumerable<Node> over) => Banner(picture, 0, over).Sized().Growing();

    /// <summary>A headline on a lacquer plaque at the foot of a <see cref="Banner"/>.</summary>
    public static Node BannerCaption(Label heading) =>
        Layers(heading.OneLine())
            .Padded(new Edges(48, Space.Small))
            .On(Plates.Lacquer)
            .Margined(Space.Small)
            .Aligned(Align.Centre, Align.End);

    /// <summary>The title's landscape over the whole screen.</summary>
    public static Image Landscape() => Picture("title-backdrop").With(image => image.Crops = true);

    /// <summary>A badge for the top right corner of whatever it is added to; hidden at first.</summary>
    public static Image RedDot() => Icon(Plates.RedDot, 32).Aligned(Align.End, Align.Start).Hidden();
}
