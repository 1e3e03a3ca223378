namespace Inkpeak.Game.Framework;

/// <summary>The area of the framework that a trace message comes from.</summary>
public enum LogCategory
{
    Framework,
    Procedure,
    Resource,
    NetWork,
    Guide,
    UI,
    Audio,
}
