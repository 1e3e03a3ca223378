namespace Inkpeak.Desktop.Tests;

/// <summary>A table of tests that need the virtual screen, which only Linux has.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = LinuxFactAttribute.Reason;
}
