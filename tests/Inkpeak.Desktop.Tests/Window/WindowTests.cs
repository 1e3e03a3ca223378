/*
 * Runs the sample program, or the game itself, as a separate process on a virtual desktop, sends
 * it real input and judges it by its log lines, pixels, window size and exit code. The process
 * keeps its own time, so a step is followed by a wait for the line or colour that proves it
 * landed. The log file in the desktop's data folder is read only once the process has exited.
 */
namespace Inkpeak.Desktop.Tests;

/// <summary>The desktop host, driven from outside on a virtual screen.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly VirtualDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    /// <summary>
    /// In the second case the variable names an OpenGL library called "1", which cannot be loaded,
    /// so the window has to fall back to a plain surface. The unknown sound driver likewise leaves
    /// it without a device.
    /// </summary>
    [LinuxTheory]
    [InlineData(OpenGLBuffer.Insist, "dummy", "540 x 960, OpenGL, with sound")]
    [InlineData("SDL_OPENGL_LIBRARY", "no-such-driver", "540 x 960, plain surface, no sound device")]
    public void A_player_clicks_types_Chinese_resizes_and_closes(string variable, string soundDriver, string description)
    {
        var window = desktop.Open(SampleApp.Program, (variable, "1"), ("SDL_AUDIO_DRIVER", soundDriver));
        Assert.Contains(description, window.Description);
        // Awaited in both cases, so a sound has to come to its end even where no device plays it.
        window.WaitForLog("chime ended");
        window.WaitForColour(SampleApp.ButtonCentre, SampleApp.ButtonColour);

        window.Click(SampleApp.ButtonCentre);
        window.WaitForLog("clicked");

        window.Focus(SampleApp.FieldCentre);
        window.Type("墨峰ab");
        window.WaitForLog("field: [墨峰ab]");
        // BackSpace leaves 墨峰a, which is selected and copied. End drops the selection first;
        // without it the paste would replace the text instead of doubling it.
        window.Press("BackSpace", "ctrl+a", "ctrl+c", "End", "ctrl+v");
        window.WaitForLog("field: [墨峰a墨峰a]");

        window.Resize(1200, 700);
        window.WaitForLog("resized: 1200 x 700");
        window.WaitForColour(SampleApp.ButtonCentre, SampleApp.ButtonColour);
        window.Click(SampleApp.ButtonCentre);
        window.WaitForLog("clicked");

        Assert.Equal(0, window.Close());
        AssertQuitOnce(window.Process);
    }

    [LinuxFact]
    public void The_wheel_scrolls_a_list_both_ways_and_the_window_keeps_a_size_at_which_text_is_readable()
    {
        var window = desktop.Open(SampleApp.Program);
        window.WaitForColour(SampleApp.ButtonCentre, SampleApp.ButtonColour);
        window.TurnWheel(SampleApp.ListCentre, -40);
        window.WaitForLog("list at its end");
        window.TurnWheel(SampleApp.ListCentre, 40);
        window.WaitForLog("list at its start");

        // A third of the canvas, on a screen of one pixel to a point, and however wide a low window is.
        window.Resize(10, 10);
        window.WaitForLog("resized: 360 x 640");
        // The screen is fitted before the window is enlarged; a size set before the enlargement lands would be undone by it.
        Patience.Until(() => window.Size == new SKSizeI(360, 640), () => $"the least size, not {window.Size}");
        window.Resize(1200, 400);
        window.WaitForLog("resized: 1200 x 640");
        Assert.Equal(0, window.Close());
    }

    [LinuxTheory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_minimised_window_plays_on_undrawn_and_a_signal_quits_it_once(string signal)
    {
        var window = desktop.Open(SampleApp.Program);
        window.WaitForColour(SampleApp.ButtonCentre, SampleApp.ButtonColour);
        window.Minimise();
        window.WaitForLog("playing undrawn");
        window.Restore();
        window.WaitForLog("drawing again");

        window.Process.Signal(signal);
        Assert.Equal(0, window.Process.WaitForExit());
        AssertQuitOnce(window.Process);
    }

    [LinuxFact]
    public void A_second_Ctrl_C_ends_a_game_that_hangs_as_it_quits()
    {
        var window = desktop.Open(SampleApp.Program, (SampleApp.StallsOnQuit, "1"));
        window.Process.Signal("INT");
        // Shows that the first signal has been taken. Two equal signals sent close together can
        // merge into one, and the second would then test nothing.
        window.WaitForLog("quitting");
        window.Process.Signal("INT");
        // A clean quit gives 0, so any other code shows that the stalled quit was cut off.
        Assert.NotEqual(0, window.Process.WaitForExit());
    }

    [LinuxFact]
    public void A_failure_outside_the_game_still_quits_it_once_and_leaves_its_reason_in_the_log()
    {
        var process = desktop.Launch(SampleApp.Program, (SampleApp.BreaksTheHost, "1"));
        Assert.NotEqual(0, process.WaitForExit());
        Assert.Contains(File.ReadLines(SampleLog), line => line.Contains("the host broke"));
        // The host's failure and the normal way out could each quit the game; one line shows that
        // only one did.
        Assert.Single(File.ReadLines(SampleLog), line => line.EndsWith("quitting"));
    }

    [LinuxFact]
    public void A_thread_that_fails_ends_the_game_in_good_order_and_a_message_box_says_why()
    {
        var process = desktop.Launch(SampleApp.Program, (SampleApp.BreaksAThread, "1"));
        // The game's window has closed by then, and the box has the title to itself.
        Assert.StartsWith("Inkpeak stopped: a fault of its own (a thread broke)", process.WaitForLine("Inkpeak stopped"));
        // The box holds the process until it is answered, so its exit code can be awaited only
        // after this.
        desktop.PressEnterIn("Sample");
        Assert.Equal(1, process.WaitForExit());
        Assert.Contains(File.ReadLines(SampleLog), line => line.Contains(" ERR ") && line.Contains("a thread broke"));
        Assert.Single(File.ReadLines(SampleLog), line => line.EndsWith("quitting"));
    }

    [LinuxFact]
    public void The_game_opens_under_its_own_title_passes_over_a_software_OpenGL_and_keeps_the_screen_awake()
    {
        // The screen saver has to be at work first, or its failure to come on below would prove
        // nothing.
        desktop.WaitForScreenSaver();
        // Makes Mesa draw on the processor, an OpenGL the game is expected to pass over for the
        // plain surface.
        var window = desktop.Open(VirtualDesktop.Game, ("LIBGL_ALWAYS_SOFTWARE", "1"));
        Assert.Equal("墨峰修行录", window.Title);
        Assert.Contains("plain surface", window.Description);
        Assert.False(desktop.ScreenSaverComesOn(TimeSpan.FromSeconds(3)));
        Assert.Equal(0, window.Close());
        Assert.DoesNotContain(window.Process.Lines, line => line.Contains(" ERR "));
    }

    /// <summary>
    /// Call it only after the process has exited, as lines still to come would be missed. The last
    /// line of the file must be the quit itself, so nothing may be logged after it.
    /// </summary>
    private void AssertQuitOnce(ChildProcess process)
    {
        Assert.Single(process.Lines, line => line.EndsWith("quitting"));
        Assert.DoesNotContain(process.Lines, line => line.Contains(" ERR "));
        Assert.EndsWith("quitting", File.ReadLines(SampleLog).Last());
    }

    private string SampleLog => Path.Combine(desktop.DataDir, "Logs", "Sample.txt");
}
