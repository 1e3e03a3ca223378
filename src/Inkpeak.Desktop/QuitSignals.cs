using System.Runtime.InteropServices;

namespace Inkpeak.Desktop;

/// <summary>Catches Ctrl+C, SIGTERM and a closing terminal, so that the main loop can end in good order instead.</summary>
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
        context.Cancel = true;
        received = true;
    }
}
