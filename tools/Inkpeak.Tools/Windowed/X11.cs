using System.Runtime.InteropServices;

namespace Inkpeak.Tools;

/// <summary>What xdotool cannot do reliably on a screen with no window manager, or cannot do at all.</summary>
internal static class X11
{
    private const string Library = "libX11.so.6";
    private const string ScreenSaverLibrary = "libXss.so.1";
    private const int ScreenSaverOn = 1;
    private const int ClientMessage = 33;
    private const int EventWords = 24;
    private const int FirstSpareKey = 150;
    private const int SpareKeys = 50;
    private const int UnicodeKeysyms = 0x01000000;

    private static readonly List<nint> Assigned = [];

    /// <summary>Sends the message that a window manager sends for the close button.</summary>
    public static void AskToClose(string display, nint window) => Connected(display, connection =>
    {
        var protocols = XInternAtom(connection, "WM_PROTOCOLS", false);
        var delete = XInternAtom(connection, "WM_DELETE_WINDOW", false);
        // The fields: type, serial, sent, display, window, message type, bits per item, first item.
        nint[] message = [ClientMessage, 0, 1, connection, window, protocols, 32, delete];
        Array.Resize(ref message, EventWords);
        XSendEvent(connection, window, false, 0, message);
    });

    /// <summary>
    /// Gives each character that no keyboard has a key of its own. Otherwise xdotool borrows one key for a moment,
    /// and a busy program looks the key up too late.
    /// </summary>
    public static void PutOnKeyboard(string display, string text) => Connected(display, connection =>
    {
        foreach (var rune in text.EnumerateRunes().Where(rune => !rune.IsAscii))
        {
            nint keysym = UnicodeKeysyms + rune.Value;
            XChangeKeyboardMapping(connection, KeyFor(keysym), 2, [keysym, keysym], 1);
        }
    });

    /// <summary>Sets the screen saver to come on after a second without input.</summary>
    public static void SetScreenSaverSecond(string display) => Connected(display, connection =>
    {
        XSetScreenSaver(connection, timeout: 1, interval: 0, preferBlanking: 1, allowExposures: 1);
        XFlush(connection);
    });

    public static bool IsScreenSaverOn(string display)
    {
        var isOn = false;
        Connected(display, connection =>
        {
            XScreenSaverQueryInfo(connection, XDefaultRootWindow(connection), out var info);
            isOn = info.State == ScreenSaverOn;
        });
        return isOn;
    }

    private static int KeyFor(nint keysym)
    {
        if (!Assigned.Contains(keysym)) Assigned.Add(keysym);
        return FirstSpareKey + Assigned.IndexOf(keysym) % SpareKeys;
    }

    private static void Connected(string display, Action<nint> use)
    {
        var connection = XOpenDisplay(display);
        if (connection == 0) throw new InvalidOperationException($"There is no display {display}.");
        use(connection);
        XCloseDisplay(connection);
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint connection);

    [DllImport(Library)]
    private static extern nint XInternAtom(nint connection, string name, bool onlyIfExists);

    [DllImport(Library)]
    private static extern int XSendEvent(nint connection, nint window, bool propagate, nint mask, nint[] message);

    [DllImport(Library)]
    private static extern int XFlush(nint connection);

    [DllImport(Library)]
    private static extern nint XDefaultRootWindow(nint connection);

    [DllImport(Library)]
    private static extern int XSetScreenSaver(
        nint connection, int timeout, int interval, int preferBlanking, int allowExposures);

    [DllImport(ScreenSaverLibrary)]
    private static extern int XScreenSaverQueryInfo(nint connection, nint drawable, out ScreenSaverInfo info);

    [DllImport(Library)]
    private static extern int XChangeKeyboardMapping(
        nint connection, int firstKey, int keysymsPerKey, nint[] keysyms, int keyCount);

    /// <summary>The server's answer about its screen saver; only its state is read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ScreenSaverInfo
    {
        public nint Window;
        public int State;
        public int Kind;
        public nuint TilOrSince;
        public nuint Idle;
        public nuint EventMask;
    }
}
