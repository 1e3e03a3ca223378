using System.Runtime.InteropServices;

namespace Inkpeak.Desktop;

/// <summary>Draws with the graphics card, straight into the window's frame buffer.</summary>
internal sealed unsafe class OpenGLBuffer(SDL_Window* window, SDL_GLContextState* context, GRContext skia) : IBackBuffer
{
    /// <summary>
    /// Set this variable of the environment to 1 or true to draw through OpenGL even where no graphics card is behind
    /// it; 0, false or nothing leaves the choice to the game.
    /// </summary>
    public const string Insist = "INKPEAK_ALWAYS_OPENGL";

    private const int StencilBits = 8;
    private const uint RendererName = 0x1F01;

    private static readonly string[] LinuxDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    private static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "GDI Generic", "Microsoft Basic Render"];

    private static readonly bool IsInsistedOn = ReadSwitch(Insist);

    private SKSurface? surface;
    private SKSizeI size;

    public string Name => "OpenGL";

    /// <summary>False where no graphics card can be: merely loading a software renderer to ask costs 60 MB for good.</summary>
    public static bool IsWorthTrying => IsInsistedOn || !OperatingSystem.IsLinux() || LinuxDevices.Any(Path.Exists);

    /// <summary>Asks for a frame buffer that Skia can use. It must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Null when the window has no OpenGL that Skia can use, or only a slow imitation.</summary>
    public static OpenGLBuffer? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null) return null;

        using var functions = IsWorthUsing() ? GRGlInterface.Create(AddressOf) : null;
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        // The frame pacer sets the beat, whatever the monitor's own is.
        SDL_GL_SetSwapInterval(0);
        return new OpenGLBuffer(window, context, skia);
    }

    public SKCanvas Begin(SKSizeI pixels)
    {
        // The frame buffer is the window's own size; what of the frame lies beyond it is cut off.
        int width, height;
        if (SDL_GetWindowSizeInPixels(window, &width, &height))
        {
            pixels = new(Math.Min(width, pixels.Width), Math.Min(height, pixels.Height));
        }
        if (surface is null || pixels != size)
        {
            surface?.Dispose();
            size = pixels;
            var frameBuffer = new GRGlFramebufferInfo(fboId: 0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, frameBuffer);
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface.Canvas;
    }

    public void Present()
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    /// <summary>A switch of the environment: 1 and true are on; 0, false and nothing are off; null is neither.</summary>
    internal static bool? ParseSwitch(string? value) => value?.Trim().ToLowerInvariant() switch
    {
        "1" or "true" => true,
        null or "" or "0" or "false" => false,
        _ => null,
    };

    // The window is made before the log opens, so the terminal that set the variable hears of a value that is neither.
    private static bool ReadSwitch(string name)
    {
        var value = Environment.GetEnvironmentVariable(name);
        if (ParseSwitch(value) is { } isOn) return isOn;
        Console.Error.WriteLine($"{name}={value} is neither 1, true, 0 nor false, so it is taken as off.");
        return false;
    }

    // A software renderer is slower than the plain surface, needs twice the memory, and stalls to compile each new shader.
    private static bool IsWorthUsing()
    {
        if (IsInsistedOn) return true;
        var getString = (delegate* unmanaged<uint, nint>)AddressOf("glGetString");
        return getString is not null
            && Marshal.PtrToStringUTF8(getString(RendererName)) is { } renderer
            && !SoftwareRenderers.Any(renderer.Contains);
    }

    // Under X11 the loader has an address for every name, and calling the EGL ones crashes the process.
    private static nint AddressOf(string name) => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name);
}
