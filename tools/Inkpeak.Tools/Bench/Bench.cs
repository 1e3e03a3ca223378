/*
 * Goes through the probes in the order of the list, hands each chosen one the same virtual
 * desktop, and prints a figure's row as soon as the probe yields it. A figure counts as missed
 * only when it neither holds nor is an aim. One miss makes the result false, which the bench
 * command turns into exit code 1.
 */
using System.Reflection;

namespace Inkpeak.Tools;

/// <summary>Runs the probes one after another on a virtual screen, and prints their figures as a table.</summary>
internal static class Bench
{
    private const string LoadFile = "/proc/loadavg";

    public static IReadOnlyList<Probe> Probes { get; } =
    [
        new FightProbe(), new LargeFightProbe(), new LogicProbe(), new StartProbe(), new TourProbe(), new BagProbe(),
        new MinimisedProbe(), new AutosaveProbe(),
    ];

    /// <summary>Whether every target holds.</summary>
    public static bool Run(string[]? only)
    {
        if (!OperatingSystem.IsLinux())
        {
            Console.Error.WriteLine("The bench needs Xvfb and xdotool, which only Linux has.");
            return false;
        }

        var build = typeof(Bench).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()?.Configuration;
        Console.WriteLine($"{build} build, {Environment.ProcessorCount} cores. The load is the machine's, over the last minute.");
        Console.WriteLine(Figure.Heading);
        using var desktop = new VirtualDesktop();
        var missed = 0;
        // Without a filter the comparison is null != false, which is true, so all probes run.
        // Names must match whole: fight does not pick fight-large.
        foreach (var probe in Probes.Where(probe => only?.Contains(probe.Name) != false))
        {
            // Set before Run, because launching a probe prepares the role's files in this folder.
            desktop.DataDir = desktop.ScratchPath(probe.Name);
            foreach (var figure in probe.Run(desktop))
            {
                Console.WriteLine(figure.Row(load: File.ReadAllText(LoadFile).Split(' ')[0]));
                if (!figure.Holds && !figure.IsAim) missed++;
            }
        }
        Console.WriteLine(missed == 0 ? "Every target holds." : $"Targets missed: {missed}.");
        return missed == 0;
    }
}
