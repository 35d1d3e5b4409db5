namespace Lumora.Engine;

/// <summary>
/// An engine service with one instance an app, reached through <see cref="App.System{T}"/>. One that is
/// <see cref="IDisposable"/> is disposed with the app.
/// </summary>
public abstract class AppSystem
{
    /// <summary>Runs after the components' frame and the routines.</summary>
    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnPause(bool isPaused) { }

    protected internal virtual void OnQuit() { }
}
