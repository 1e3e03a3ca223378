namespace Inkpeak.Game.Forms;

/// <summary>One talent, hanging on the tree as a fruit: green when lit, white when within reach, grey otherwise.</summary>
public sealed class TalentButton : Button
{
    private const float FruitSide = 92;

    private static readonly SKColor Lit = new(0xFF5CC878);
    private static readonly SKColor OutOfReach = new(0x99808080);

    private readonly Image fruit = Picture(TalentTreePicture.Fruit);
    private readonly Image halo = Picture(TalentTreePicture.Halo).With(image => image.Scale = 1.5f);
    private readonly Image emblem;
    private readonly Label title;

    public TalentButton(string name, string icon, Action select)
    {
        emblem = Icon(MenuIcon(icon), FruitSide * 0.66f).Centred();
        title = Outlined(name);
        Add(Column(-Space.Tiny, Layers(halo, Picture(Plates.RoundButton), fruit, emblem).Square(FruitSide).Centred(), title));
        Finish(this, select);
    }

    public void Show(bool isLit, bool canBeLit, bool isSelected)
    {
        var isBright = isLit || canBeLit;
        fruit.Tint = isLit ? Lit : canBeLit ? SKColors.White : OutOfReach;
        emblem.Opacity = isBright ? 1 : 0.55f;
        title.Colour = isSelected ? Tone.Accent : isLit ? Tone.Good : Tone.Plain;
        halo.Active = isSelected;
    }
}
