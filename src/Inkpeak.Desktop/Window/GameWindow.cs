namespace Inkpeak.Desktop;

/// <summary>The window: it opens as a portrait, can be resized, and is drawn in the screen's real pixels.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDesktopHeight = 0.9f;
    private const int SmallestWidth = 270;
    private const int SmallestHeight = 480;

    // Below a third of the canvas in real pixels, the interface's body text would be smaller than 12 of them.
    private const float ReadableShare = 1 / 3f;
    private const int IconPixels = 128;

    private const SDL_WindowFlags Style = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private const SDL_WindowFlags OutOfSight =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private readonly IBackBuffer buffer;
    private (int Width, int Height) refused;

    public GameWindow(string title, Sprite icon)
    {
        ConnectToDisplay(title);
        OpenGLBuffer.RequestFormat();
        Handle = OpenGLBuffer.IsWorthTrying ? Create(title, SDL_WindowFlags.SDL_WINDOW_OPENGL) : null;
        if (Handle is not null && OpenGLBuffer.TryCreate(Handle) is { } accelerated)
        {
            buffer = accelerated;
        }
        else
        {
            SDL_DestroyWindow(Handle);
            // Left to itself, SDL would show the surface through the OpenGL that was just turned down.
            if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            Handle = Create(title, 0);
            // SDL may remake the window when its surface is first asked for, which is best done before it shows.
            if (SDL_GetWindowSurface(Handle) is null) throw new StartupException($"no window could be opened. {SDL_GetError()}");
            buffer = new PlainBuffer(Handle);
        }

        HoldLeastSize();
        SetIcon(icon);
        SDL_ShowWindow(Handle);
    }

    public SDL_Window* Handle { get; }

    /// <summary>Real pixels to one unit of the desktop's own coordinates.</summary>
    public float Density => SDL_GetWindowPixelDensity(Handle);

    public bool IsShowing => (SDL_GetWindowFlags(Handle) & OutOfSight) == 0;

    public string Description => $"{App.Screen.Pixels.Width} x {App.Screen.Pixels.Height}, {buffer.Name}";

    /// <summary>
    /// Gives the engine's screen the window's present size, but never less than the least. A window that is smaller all
    /// the same, until it takes the least size or for good, shows what fits of the screen from its top left; painted at
    /// its own size, a frame's work would grow without bound as it shrinks.
    /// </summary>
    public void FitScreen()
    {
        int width, height;
        if (!SDL_GetWindowSizeInPixels(Handle, &width, &height)) return;
        var (least, density) = (LeastSize, Math.Max(1, Density));
        var (leastWidth, leastHeight) = ((int)MathF.Ceiling(least.Width * density), (int)MathF.Ceiling(least.Height * density));
        App.Screen.Resize(Math.Max(width, leastWidth), Math.Max(height, leastHeight));
    }

    /// <summary>
    /// Tells the desktop the least size, and enlarges a window that was made smaller all the same: without a window
    /// manager, or by one that ignores the hint. To be asked once the window's events are all in, so that a size that has
    /// already passed cannot undo a later one.
    /// </summary>
    public void HoldLeastSize()
    {
        var least = LeastSize;
        SDL_SetWindowMinimumSize(Handle, least.Width, least.Height);

        int width, height;
        if (!SDL_GetWindowSize(Handle, &width, &height)) return;
        var isTooSmall = width < least.Width || height < least.Height;
        if (isTooSmall)
        {
            // Another program may have set a later size that has not come in yet: enlarged from the one before it, a
            // window made 5000 × 1 and then 1 × 1 would stay 5000 wide. The desktop is asked what holds now.
            SDL_SyncWindow(Handle);
            if (!SDL_GetWindowSize(Handle, &width, &height)) return;
            isTooSmall = width < least.Width || height < least.Height;
        }
        var isFitted = (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN)) != 0;
        // A desktop too small for the least would send the same size back at once; it is left as it is then.
        if (!isTooSmall || isFitted || (width, height) == refused)
        {
            if (!isTooSmall) refused = default;
            return;
        }
        refused = (width, height);
        SDL_SetWindowSize(Handle, Math.Max(width, least.Width), Math.Max(height, least.Height));
    }

    public void Draw()
    {
        App.Draw(buffer.Begin(App.Screen.Pixels));
        buffer.Present();
    }

    public void Dispose()
    {
        buffer.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void ConnectToDisplay(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // A fight on auto-battle may be watched for an hour without a touch, so the screen stays awake while the game runs.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Merely looking for a Wayland display that is not there prints errors of its own.
        var isX11 = OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        if (isX11) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display SDL may settle for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new StartupException("there is no display to open a window on.");
        }
    }

    private static SDL_Window* Create(string title, SDL_WindowFlags drawing)
    {
        SDL_Rect desktop = default;
        SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop);
        var height = Math.Max(SmallestHeight, (int)(desktop.h * ShareOfDesktopHeight));
        var width = (int)MathF.Round(height * Screen.Reference.X / Screen.Reference.Y);
        return SDL_CreateWindow(title, width, height, Style | SDL_WindowFlags.SDL_WINDOW_HIDDEN | drawing);
    }

    /// <summary>In the desktop's units. It depends on the screen's density, so it is asked anew each time.</summary>
    private (int Width, int Height) LeastSize
    {
        get
        {
            var density = Math.Max(1, Density);
            return (
                Math.Max(SmallestWidth, (int)MathF.Ceiling(Screen.Reference.X * ReadableShare / density)),
                Math.Max(SmallestHeight, (int)MathF.Ceiling(Screen.Reference.Y * ReadableShare / density)));
        }
    }

    private void SetIcon(Sprite icon)
    {
        var image = icon.ImageAt(IconPixels / icon.Size.Width);
        var surface = SDL_CreateSurface(image.Width, image.Height, SDL_PIXELFORMAT_RGBA32);
        var format = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(format, surface->pixels, surface->pitch);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }
}
