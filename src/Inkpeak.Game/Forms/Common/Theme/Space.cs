namespace Inkpeak.Game.Forms;

/// <summary>The gaps and paddings of the interface, in canvas units.</summary>
public static class Space
{
    public const float Tiny = 6;
    public const float Small = 12;
    public const float Medium = 20;
    public const float Large = 32;
}
