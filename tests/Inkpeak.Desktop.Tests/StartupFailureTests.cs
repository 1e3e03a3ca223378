namespace Inkpeak.Desktop.Tests;

/// <summary>What the real program says on a machine where it cannot run.</summary>
public sealed class StartupFailureTests : IDisposable
{
    private readonly VirtualDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    [LinuxFact]
    public void A_data_folder_serves_one_copy_at_a_time_and_a_killed_copy_frees_it()
    {
        var first = desktop.Open(SampleApp.Program);
        AssertRefuses("another copy is already running");

        first.Process.Signal("KILL");
        first.Process.WaitForExit();
        Assert.Equal(0, desktop.Open(SampleApp.Program).Close());
    }

    [LinuxFact]
    public void It_refuses_to_start_without_a_display() =>
        AssertRefuses("no display", ("DISPLAY", null), ("XDG_RUNTIME_DIR", null));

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

    private void AssertRefuses(string reason, params (string, string?)[] environment)
    {
        var game = desktop.Launch(VirtualDesktop.Game, environment);
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.Lines));
    }
}
