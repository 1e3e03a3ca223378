namespace Inkpeak.Game.Framework;

/// <summary>Rows of the table of sounds.</summary>
public enum AudioName
{
    button_sound,
    attackyinyue,
}
