namespace Inkpeak.Game.Framework;

/// <summary>Rows of the table of music.</summary>
public enum BGMName
{
    None,
    maintheme1,
}
