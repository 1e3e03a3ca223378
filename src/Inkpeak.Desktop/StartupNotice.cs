namespace Inkpeak.Desktop;

/// <summary>
/// Says why the game cannot start, on standard error and in a message box: a player who starts it from a desktop icon
/// has no console to read.
/// </summary>
internal static unsafe class StartupNotice
{
    public static void Show(string title, string reason)
    {
        var text = $"Inkpeak cannot start: {reason}";
        Console.Error.WriteLine(text);
        // Without a display the box cannot open, and the line above is all that can be said.
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, text, null);
    }
}
