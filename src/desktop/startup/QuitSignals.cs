using System.Runtime.InteropServices;

namespace Numbloom.Desktop;

/// <summary>Turns the signals that would kill the process into a request to quit, so that the game is saved.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Heeded =
    [
        PosixSignal.SIGINT,
        PosixSignal.SIGTERM,
        PosixSignal.SIGHUP,
    ];

    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals() =>
        registrations = Array.ConvertAll(
            Heeded,
            signal => PosixSignalRegistration.Create(signal, context => context.Cancel = received = true)
        );

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());
}
