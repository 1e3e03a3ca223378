namespace Inkpeak.Game.Framework;

/// <summary>The language of the interface.</summary>
public enum OrvaneLanguage
{
    Chinese,
    English,
}
