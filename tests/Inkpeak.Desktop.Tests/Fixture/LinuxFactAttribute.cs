namespace Inkpeak.Desktop.Tests;

/// <summary>A test that needs the virtual screen, which only Linux has.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = Reason;

    internal static string? Reason => OperatingSystem.IsLinux() ? null : "It needs Xvfb and xdotool.";
}
