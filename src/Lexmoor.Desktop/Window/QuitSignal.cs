using System.Runtime.InteropServices;

namespace Lexmoor.Desktop.Window;

/// <summary>
/// Turns an interrupt or termination request (Ctrl+C in a terminal, <c>kill</c>, a session ending) into an orderly
/// quit at the end of the current frame, so the last frame is still saved for <c>--screenshot</c> and the game
/// closes its window and sound device itself.
/// </summary>
internal sealed class QuitSignal : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _requested;

    public QuitSignal()
    {
        _registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal),
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal),
        ];
    }

    public bool Requested => _requested;

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true; // the frame loop ends the process
        _requested = true;
    }
}
