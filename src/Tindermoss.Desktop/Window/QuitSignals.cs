using System.Runtime.InteropServices;

namespace Tindermoss.Desktop.Window;

/// <summary>Turns SIGTERM and SIGINT into a quit that the main loop carries out at its next turn.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool raised;

    public QuitSignals()
    {
        registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal),
            PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal),
        ];
    }

    public bool Raised => raised;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    private void OnSignal(PosixSignalContext context)
    {
        // The save must be flushed on the main thread, so the process is kept alive until the loop sees this.
        context.Cancel = true;
        raised = true;
    }
}
