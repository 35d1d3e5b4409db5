namespace Lumora.Engine;

/// <summary>What the host supplies to the game, by type. Disposable services are disposed with the app.</summary>
public sealed class ServiceSet : IDisposable
{
    private readonly Dictionary<Type, object> _services = [];

    /// <summary>Registers a service, in place of any earlier one of that type.</summary>
    public T Add<T>(T service) where T : class
    {
        _services[typeof(T)] = service;
        return service;
    }

    public T? Find<T>() where T : class => _services.GetValueOrDefault(typeof(T)) as T;

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The host registered no {typeof(T).Name}.");

    public void Dispose()
    {
        foreach (var disposable in _services.Values.OfType<IDisposable>().Distinct())
            disposable.Dispose();
        _services.Clear();
    }
}
