namespace Inkpeak.Game.Forms;

/// <summary>A small icon with a figure beside it: a price, a balance, a reward.</summary>
public sealed class Amount : Stack
{
    public Amount(Sprite? icon = null, string text = "") : base(Axis.Horizontal)
    {
        Gap = Space.Tiny;
        IconImage = Add(Icon(icon, 48));
        Figure = Add(Body(text).OneLine());
    }

    public Image IconImage { get; }

    public Label Figure { get; }

    /// <summary>Shows a price, in red while the player cannot pay it.</summary>
    public void ShowPrice(long price, long owned)
    {
        Figure.Text = ShortNumber.Of(price);
        Figure.Colour = owned >= price ? Tone.Plain : Tone.Bad;
    }
}
