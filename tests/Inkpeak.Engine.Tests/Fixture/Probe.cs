/*
 * Hands itself and the name of the running callback to the delegate it was built with. The
 * delegate runs inside that callback, so a test can record the order of calls, change the tree in
 * the middle of one, or throw from it.
 */
namespace Inkpeak.Engine.Tests;

/// <summary>A component that reports each of its callbacks by name.</summary>
public sealed class Probe(Action<Probe, string> report) : Component
{
    protected override Node? Layout()
    {
        report(this, "layout");
        return null;
    }

    protected override void OnCreate() => report(this, "create");

    protected override void OnActivate() => report(this, "activate");

    protected override void OnBegin() => report(this, "begin");

    protected override void OnFrame() => report(this, "frame");

    protected override void OnLateFrame() => report(this, "late");

    protected override void OnDeactivate() => report(this, "deactivate");

    protected override void OnTeardown() => report(this, "teardown");

    protected override void OnAppQuit() => report(this, "quit");
}
