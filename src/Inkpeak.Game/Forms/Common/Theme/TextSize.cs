namespace Inkpeak.Game.Forms;

/// <summary>The font sizes of the interface; nothing is smaller than <see cref="Small"/>.</summary>
public static class TextSize
{
    public const float Small = 30;
    public const float Body = 36;
    public const float Button = 40;
    public const float Heading = 44;
    public const float Title = 56;
}
