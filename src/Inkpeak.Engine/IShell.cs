namespace Inkpeak.Engine;

/// <summary>What the game asks of the desktop around its window.</summary>
public interface IShell
{
    string Clipboard { get; set; }

    /// <summary>Turns typing and the input method on; its candidates show beside this box of window pixels.</summary>
    void StartTextInput(SKRect field);

    void StopTextInput();

    void OpenUrl(Uri address);
}
