using System.Runtime.InteropServices;

namespace Brindlecay.Desktop;

/// <summary>Turns Ctrl+C and the system's requests to stop into a flag, so that the game quits between frames.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations = Array.ConvertAll(signals, signal =>
            PosixSignalRegistration.Create(signal, context => context.Cancel = received = true)
        );
    }

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());
}
