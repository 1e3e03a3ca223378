namespace Inkpeak.Tools;

/// <summary>One part of the bench. It is started by the bench's process and measures in a fresh one of its own.</summary>
internal abstract class Probe(string name)
{
    public string Name => name;

    /// <summary>In the bench's process: starts the probe's own and gathers its figures.</summary>
    public virtual IEnumerable<Figure> Run(VirtualDesktop desktop)
    {
        var process = Launch(desktop);
        var failed = process.WaitForExit() != 0 || process.Lines.Any(line => line.Contains(" ERR "));
        return failed ? throw new InvalidOperationException($"Failed: {process}") : Figure.Among(process.Lines);
    }

    /// <summary>In the probe's process: plays, and reports the figures.</summary>
    public virtual void Measure(string dataDir)
    {
    }

    /// <summary>The role that is saved before the process starts.</summary>
    protected virtual void Prepare(RoleData role) => BagShots.Seasoned(role);

    protected ChildProcess Launch(VirtualDesktop desktop)
    {
        using var installation = new HeadlessGame { Files = new DiskFileStore(desktop.DataDir) };
        installation.Prepare(Prepare);

        // The collector and the compiler are set up as they are for the game itself.
        var settings = Path.ChangeExtension(VirtualDesktop.Game.Location, "runtimeconfig.json");
        return desktop.Launch(["exec", "--runtimeconfig", settings, typeof(Probe).Assembly.Location, "bench", "probe", name]);
    }
}
