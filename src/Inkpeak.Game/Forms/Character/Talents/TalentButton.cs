namespace Inkpeak.Game.Forms;

/// <summary>
/// One talent, hanging on the tree as a fruit: green in a gold flower when lit, white in a jade ring when within reach, and
/// grey in a shut stone lozenge otherwise, so that the three tell apart by shape as well as by colour.
/// </summary>
public sealed class TalentButton : Button
{
    private const float FruitSide = 92;

    private static readonly SKColor Lit = new(0xFF5CC878);
    private static readonly SKColor OutOfReach = new(0x99808080);

    private readonly Image fruit = Picture(TalentTreePicture.Fruit);
    private readonly Image halo = Picture(TalentTreePicture.Halo).With(image => image.Scale = 1.5f);
    private readonly Image litFrame = Framing(TalentTreePicture.LitFrame);
    private readonly Image openFrame = Framing(TalentTreePicture.OpenFrame);
    private readonly Image closedFrame = Framing(TalentTreePicture.ClosedFrame);
    private readonly Image emblem;
    private readonly Label title;

    public TalentButton(string name, string icon, Action select)
    {
        emblem = Icon(MenuIcon(icon), FruitSide * 0.66f).Centred();
        title = Outlined(name);
        Add(Column(-Space.Tiny, Layers(litFrame, openFrame, closedFrame, halo, Picture(Plates.RoundButton), fruit, emblem).Square(FruitSide).Centred(), title));
        Finish(this, select);
    }

    public void Show(bool isLit, bool canBeLit, bool isSelected)
    {
        var isBright = isLit || canBeLit;
        fruit.Tint = isLit ? Lit : canBeLit ? SKColors.White : OutOfReach;
        emblem.Opacity = isBright ? 1 : 0.55f;
        title.Colour = isSelected ? Tone.Accent : isLit ? Tone.Good : Tone.Plain;
        halo.Active = isSelected;
        litFrame.Active = isLit;
        openFrame.Active = !isLit && canBeLit;
        closedFrame.Active = !isBright;
    }

    private static Image Framing(Sprite sprite) => Picture(sprite).With(image => image.Scale = 1.55f);
}
