using System.Runtime.InteropServices;

namespace Musterfield.Desktop;

/// <summary>Turns the system's requests to end the process into a flag, so that the game can save and quit.</summary>
public sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] _registrations;
    volatile bool _received;

    public QuitSignals() =>
        _registrations = Array.ConvertAll(
            [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP],
            signal => PosixSignalRegistration.Create(signal, Receive)
        );

    public bool Received => _received;

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    void Receive(PosixSignalContext signal)
    {
        signal.Cancel = true;
        _received = true;
    }
}
