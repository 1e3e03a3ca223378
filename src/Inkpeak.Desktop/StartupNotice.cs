namespace Inkpeak.Desktop;

/// <summary>
/// Says why the game cannot start, or had to stop, on standard error and in a message box: a player who starts it from a
/// desktop icon has no console to read.
/// </summary>
internal static unsafe class StartupNotice
{
    public static void Show(string title, string reason) => Tell(title, $"Inkpeak cannot start: {reason}");

    public static void ShowStopped(string title, string reason) => Tell(title, $"Inkpeak stopped: {reason}");

    private static void Tell(string title, string text)
    {
        Console.Error.WriteLine(text);
        // Without a display the box cannot open, and the line above is all that can be said.
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, text, null);
    }
}
