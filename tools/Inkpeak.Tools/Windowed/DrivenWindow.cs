namespace Inkpeak.Tools;

/// <summary>
/// A real window, worked with the mouse and the keyboard. Points are on the 1080 by 1920 portrait, y up, wherever in
/// the window that lies.
/// </summary>
public sealed class DrivenWindow
{
    private const int LeftButton = 1;

    private readonly VirtualDesktop desktop;
    private readonly string id;
    private readonly Screen screen = new();

    internal DrivenWindow(VirtualDesktop desktop, ChildProcess process)
    {
        this.desktop = desktop;
        Process = process;
        Description = process.WaitForLine("Window open");
        id = desktop.Xdotool("search", "--sync", "--onlyvisible", "--pid", process.Id)[0];
        desktop.Xdotool("windowmove", id, 0, 0, "windowfocus", "--sync", id);
        screen.Resize(Size.Width, Size.Height);
    }

    /// <summary>The size that the desktop gives the window now, whoever set it.</summary>
    public SKSizeI Size
    {
        get
        {
            var geometry = desktop.Xdotool("getwindowgeometry", "--shell", id)
                .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
            return new SKSizeI(int.Parse(geometry["WIDTH"]), int.Parse(geometry["HEIGHT"]));
        }
    }

    public ChildProcess Process { get; }

    /// <summary>The log's line about the window: its size, how it is drawn, and whether there is sound.</summary>
    public string Description { get; }

    public SKSizeI Pixels => screen.Pixels;

    public string Title => desktop.Xdotool("getwindowname", id)[0];

    /// <inheritdoc cref="ChildProcess.WaitForLine"/>
    public string WaitForLog(string text) => Process.WaitForLine(text);

    /// <summary>A press and a release with no time between them.</summary>
    public void Click(Vector2 point)
    {
        var pixel = ToPixel(point);
        desktop.Xdotool("mousemove", pixel.X, pixel.Y, "mousedown", LeftButton, "mouseup", LeftButton);
    }

    /// <summary>Turns the wheel over a point, away from the player for positive notches: X's buttons 4 and 5.</summary>
    public void TurnWheel(Vector2 point, int notches)
    {
        var pixel = ToPixel(point);
        desktop.Xdotool("mousemove", pixel.X, pixel.Y, "click", "--repeat", Math.Abs(notches), notches > 0 ? 4 : 5);
    }

    public void MovePointer(Vector2 point) => desktop.Xdotool("mousemove", ToPixel(point).X, ToPixel(point).Y);

    /// <summary>Clicks a field that lacks the focus and waits until it has it; text typed in the same frame is lost.</summary>
    public void Focus(Vector2 field)
    {
        Click(field);
        WaitForLog("Text input is on");
    }

    /// <summary>Types any text, Chinese too, into the field that has the focus.</summary>
    public void Type(string text)
    {
        X11.PutOnKeyboard(desktop.Display, text);
        desktop.Xdotool("type", "--", text);
    }

    /// <param name="keys">In xdotool's words: "Return", "ctrl+a".</param>
    public void Press(params string[] keys) => desktop.Xdotool(["key", .. keys]);

    public void Resize(int width, int height)
    {
        desktop.Xdotool("windowsize", "--sync", id, width, height);
        screen.Resize(width, height);
    }

    /// <summary>
    /// Asks for a size and goes on at once, whatever size the window then takes. Points keep to the last
    /// <see cref="Resize"/>.
    /// </summary>
    public void SetSize(int width, int height) => desktop.Xdotool("windowsize", id, width, height);

    public void Minimise() => desktop.Xdotool("windowunmap", "--sync", id);

    public void Restore() => desktop.Xdotool("windowmap", "--sync", id, "windowfocus", "--sync", id);

    /// <summary>Does what the window's close button does, and returns the exit code.</summary>
    public int Close()
    {
        X11.AskToClose(desktop.Display, nint.Parse(id));
        return Process.WaitForExit();
    }

    public SKBitmap Screenshot() => desktop.Capture(screen.Pixels);

    public void SaveScreenshot(string path)
    {
        using var picture = Screenshot();
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public SKColor ColourAt(Vector2 point)
    {
        using var picture = Screenshot();
        var pixel = ToPixel(point);
        return picture.GetPixel(pixel.X, pixel.Y);
    }

    public void WaitForColour(Vector2 point, SKColor colour) =>
        Patience.Until(() => ColourAt(point) == colour, () => $"{colour} at {point}, which is {ColourAt(point)}, from {Process}");

    public SKPointI ToPixel(Vector2 point)
    {
        var fromCentre = (point - Screen.Reference / 2) * screen.PixelsPerUnit;
        return new SKPointI((int)(screen.Pixels.Width / 2f + fromCentre.X), (int)(screen.Pixels.Height / 2f - fromCentre.Y));
    }
}
