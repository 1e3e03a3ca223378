using System.Runtime.InteropServices;

namespace Inkpeak.Desktop;

/// <summary>
/// Catches Ctrl+C, SIGTERM and a closing terminal, so that the main loop can end in good order instead. A second signal
/// ends the process at once, for a game that is stuck in a frame or in its farewell.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly List<PosixSignalRegistration> registrations;
    private volatile bool received;

    public QuitSignals() => registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Catch))];

    public bool Received => received;

    public void Dispose() => registrations.ForEach(registration => registration.Dispose());

    private void Catch(PosixSignalContext context)
    {
        // Left uncancelled, the second signal does what it does to any process.
        context.Cancel = !received;
        received = true;
    }
}
