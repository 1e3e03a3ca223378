/*
 * Serves the engine's clipboard, text input and link requests through SDL, on the one window it is
 * given. Failed text input or links are only logged.
 */
namespace Inkpeak.Desktop;

/// <summary>The desktop's clipboard, input method and browser.</summary>
internal sealed unsafe class DesktopShell(GameWindow window) : IShell
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void StartTextInput(SKRect field)
    {
        // From real pixels to window units: at density 2, a field 300 wide becomes 150.
        var box = SKRectI.Round(SKMatrix.CreateScale(1 / window.Density, 1 / window.Density).MapRect(field));
        var area = new SDL_Rect { x = box.Left, y = box.Top, w = box.Width, h = box.Height };
        // Drops text half composed for an earlier field before the area moves.
        SDL_ClearComposition(window.Handle);
        SDL_SetTextInputArea(window.Handle, &area, cursor: 0);
        if (SDL_StartTextInput(window.Handle)) Log.Info("Text input is on.");
        else Log.Warning($"Text input could not be turned on: {SDL_GetError()}");
    }

    public void StopTextInput() => SDL_StopTextInput(window.Handle);

    public void OpenUrl(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri)) Log.Warning($"Could not open {address}: {SDL_GetError()}");
    }
}
