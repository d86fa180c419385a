using System.Runtime.InteropServices;

namespace Skarnholt.Desktop;

/// <summary>Turns Ctrl-C and its kin into a request, so that the game can finish its frame and save.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals() => registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, context => received = context.Cancel = true));

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());
}
