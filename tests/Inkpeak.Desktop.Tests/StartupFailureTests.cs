namespace Inkpeak.Desktop.Tests;

/// <summary>
/// What the real program says on a machine where it cannot run: a line on standard error, and a message box wherever
/// there is a display to show one on.
/// </summary>
public sealed class StartupFailureTests : IDisposable
{
    private readonly VirtualDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    [LinuxFact]
    public void A_data_folder_serves_one_copy_at_a_time_and_a_killed_copy_frees_it_and_leaves_its_log()
    {
        var first = desktop.Open(SampleApp.Program);
        AssertRefuses("another copy is already running");

        first.Process.Signal("KILL");
        first.Process.WaitForExit();
        Assert.Equal(0, desktop.Open(SampleApp.Program).Close());

        var logs = Path.Combine(desktop.DataDir, "Logs");
        Assert.EndsWith("quitting", File.ReadLines(Path.Combine(logs, "Sample.txt")).Last());
        var killed = File.ReadAllLines(Path.Combine(logs, "Sample.previous.txt"));
        Assert.Contains(killed, line => line.Contains("Window open"));
        Assert.DoesNotContain(killed, line => line.EndsWith("quitting"));
    }

    [LinuxFact]
    public void It_refuses_to_start_without_a_display() =>
        AssertRefuses("no display", showsBox: false, ("DISPLAY", null), ("XDG_RUNTIME_DIR", null));

    [LinuxTheory]
    [InlineData("/proc")]
    [InlineData("/dev/null/data")]
    [InlineData("")]
    public void It_refuses_to_start_with_an_unwritable_folder(string path)
    {
        desktop.DataDir = path;
        AssertRefuses($"'{path}' cannot be written");
    }

    [LinuxFact]
    public void It_refuses_to_start_without_a_Chinese_font()
    {
        var settings = desktop.ScratchPath("fonts.conf");
        File.WriteAllText(settings, $"<fontconfig><cachedir>{desktop.ScratchPath("font-cache")}</cachedir></fontconfig>");
        AssertRefuses("no Chinese font", ("FONTCONFIG_FILE", settings));
    }

    private void AssertRefuses(string reason, params (string, string?)[] environment) =>
        AssertRefuses(reason, showsBox: true, environment);

    private void AssertRefuses(string reason, bool showsBox, params (string, string?)[] environment)
    {
        var game = desktop.Launch(VirtualDesktop.Game, environment);
        // The box holds the program until it is answered, so a box that is wrongly missing or shown fails either way.
        if (showsBox) desktop.PressEnterIn("墨峰修行录");
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.Lines));
    }
}
