using System.Runtime.InteropServices;

namespace Lumora.Desktop;

/// <summary>Makes Ctrl+C and a logout quit like the close button, so that saves finish. A second signal kills as usual.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly App _app;
    private readonly PosixSignalRegistration _interrupt;
    private readonly PosixSignalRegistration _terminate;
    private bool _hasAsked;

    public QuitSignals(App app)
    {
        _app = app;
        _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        _terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
    }

    public void Dispose()
    {
        _interrupt.Dispose();
        _terminate.Dispose();
    }

    private void OnSignal(PosixSignalContext signal)
    {
        signal.Cancel = !Interlocked.Exchange(ref _hasAsked, true);
        _app.Post(_app.RequestQuit);
    }
}
