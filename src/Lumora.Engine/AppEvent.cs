namespace Lumora.Engine;

/// <summary>
/// A static event whose handlers belong to the running app. They run in the order they were added, and adding one twice
/// keeps it once.
/// </summary>
public abstract class AppEventBase<THandler> where THandler : Delegate
{
    private readonly AppLocal<THandler[]> _handlers = new(() => []);

    /// <summary>Never changed in place, so a handler may add and remove while the event is raised.</summary>
    protected THandler[] Handlers => _handlers.Value;

    public void Add(THandler handler)
    {
        if (!Handlers.Contains(handler))
            _handlers.Value = [.. Handlers, handler];
    }

    public void Remove(THandler handler) => _handlers.Value = Array.FindAll(Handlers, known => !known.Equals(handler));

    /// <summary>Adds the handler until the answer is disposed.</summary>
    public IDisposable Subscribe(THandler handler)
    {
        Add(handler);
        return R3.Disposable.Create(() => Remove(handler));
    }
}

public sealed class AppEvent : AppEventBase<Action>
{
    public void Raise()
    {
        foreach (var handler in Handlers)
            handler();
    }
}

public sealed class AppEvent<T> : AppEventBase<Action<T>>
{
    public void Raise(T argument)
    {
        foreach (var handler in Handlers)
            handler(argument);
    }
}

public sealed class AppEvent<T1, T2> : AppEventBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second)
    {
        foreach (var handler in Handlers)
            handler(first, second);
    }
}

public sealed class AppEvent<T1, T2, T3> : AppEventBase<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third)
    {
        foreach (var handler in Handlers)
            handler(first, second, third);
    }
}

/// <summary>An event whose handlers all start at once and are awaited together.</summary>
public sealed class AsyncAppEvent : AppEventBase<Func<Task>>
{
    public Task RaiseAsync() => Task.WhenAll(Array.ConvertAll(Handlers, handler => handler()));
}

/// <inheritdoc cref="AsyncAppEvent"/>
public sealed class AsyncAppEvent<T> : AppEventBase<Func<T, Task>>
{
    public Task RaiseAsync(T argument) => Task.WhenAll(Array.ConvertAll(Handlers, handler => handler(argument)));
}
