using System.Runtime.InteropServices;

namespace Inkpeak.Desktop;

/// <summary>
/// An X display that goes away, by a crash of its server or the user logging out, ends the process from inside whichever
/// call of the window's finds it gone, and no <c>finally</c> runs. X lets a handler have a last word first, on the
/// thread that made the call: for the game, the main thread, which may still save.
/// </summary>
internal static unsafe class DisplayLoss
{
    private static readonly Lock Gate = new();
    private static delegate* unmanaged<nint, int> previous;
    private static Action? farewell;

    /// <summary>
    /// Runs <paramref name="onLoss"/> once the display is found gone, before the process ends. It must come after the
    /// window's library has connected, so as to go before whatever handler that set, which it then hands on to. Without
    /// X it does nothing.
    /// </summary>
    public static void Watch(Action onLoss)
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) return;
        if (!NativeLibrary.TryGetExport(x11, "XSetIOErrorHandler", out var setHandler)) return;
        farewell = onLoss;
        previous = ((delegate* unmanaged<delegate* unmanaged<nint, int>, delegate* unmanaged<nint, int>>)setHandler)(&Lost);
    }

    [UnmanagedCallersOnly]
    private static int Lost(nint display)
    {
        // A second thread that finds the display gone waits for the first to finish, rather than end the process under it.
        lock (Gate)
        {
            var onLoss = farewell;
            farewell = null;
            try
            {
                onLoss?.Invoke();
            }
            catch (Exception failure)
            {
                // Nothing may be thrown back into X; what is lost is said where it still can be.
                Console.Error.WriteLine($"The farewell after the display closed failed: {failure}");
            }
        }

        // X's own handler says on the terminal what happened, and ends the process.
        return previous is null ? 0 : previous(display);
    }
}
