namespace Lumora.Desktop;

/// <summary>
/// A few GL contexts that share the window's textures, so that worker threads can fill them while the main thread draws. Each
/// is current on one thread at a time, and only for as long as one piece of work takes.
/// </summary>
internal sealed unsafe class LoaderContext : IDisposable
{
    // Making a texture's storage is most of the time, and the driver does it on the calling thread.
    private const int MOST_CONTEXTS = 2;

    private readonly object[] _gates;
    private readonly nint[] _contexts;
    private readonly SDL_Window* _window;
    private int _next;
    private bool _isDisposed;

    private LoaderContext(SDL_Window* window, nint[] contexts)
    {
        _window = window;
        _contexts = contexts;
        _gates = [.. contexts.Select(_ => new object())];
    }

    /// <summary>Made while the window's own context is current, which it is again afterwards.</summary>
    /// <returns>Null where the driver will not share.</returns>
    public static LoaderContext? Make(SDL_Window* window, SDL_GLContextState* main)
    {
        var contexts = new List<nint>();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        for (var count = Math.Clamp(Environment.ProcessorCount / 2, 1, MOST_CONTEXTS); contexts.Count < count;)
        {
            var context = SDL_GL_CreateContext(window);
            SDL_GL_MakeCurrent(window, main);
            if (context is null)
                break;
            contexts.Add((nint)context);
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        if (contexts.Count == 0)
            return null;

        var loader = new LoaderContext(window, [.. contexts]);
        bool isUsable;
        using (var use = loader.MakeCurrent())
            isUsable = use.IsCurrent;
        if (isUsable)
            return loader;

        loader.Dispose();
        return null;
    }

    /// <summary>
    /// Makes a free context current on the calling thread until the use is disposed, and then what was current before; if
    /// none is free, waits for one.
    /// </summary>
    public Current MakeCurrent()
    {
        var index = Array.FindIndex(_gates, Monitor.TryEnter);
        if (index < 0)
        {
            index = (int)((uint)Interlocked.Increment(ref _next) % _gates.Length);
            Monitor.Enter(_gates[index]);
        }

        var window = SDL_GL_GetCurrentWindow();
        var context = SDL_GL_GetCurrentContext();
        var loader = (SDL_GLContextState*)_contexts[index];

        // Bound to no window where the driver allows, since it never draws to one.
        var isCurrent = !_isDisposed && (SDL_GL_MakeCurrent(null, loader) || SDL_GL_MakeCurrent(_window, loader));
        return new Current(this, index, isCurrent, window, context);
    }

    /// <summary>Waits for work on other threads to end; nothing runs on the contexts after it.</summary>
    public void Dispose()
    {
        foreach (var gate in _gates)
            Monitor.Enter(gate);
        if (!_isDisposed)
        {
            _isDisposed = true;
            foreach (var context in _contexts)
                SDL_GL_DestroyContext((SDL_GLContextState*)context);
        }

        foreach (var gate in _gates)
            Monitor.Exit(gate);
    }

    private void Leave(int index, bool wasCurrent, SDL_Window* window, SDL_GLContextState* context)
    {
        if (wasCurrent)
            SDL_GL_MakeCurrent(window, context);
        Monitor.Exit(_gates[index]);
    }

    /// <summary>One of the loader's contexts, current on this thread if <see cref="IsCurrent"/>.</summary>
    public readonly ref struct Current(
        LoaderContext loader, int index, bool isCurrent, SDL_Window* window, SDL_GLContextState* context)
    {
        public bool IsCurrent { get; } = isCurrent;

        public void Dispose() => loader.Leave(index, IsCurrent, window, context);
    }
}
