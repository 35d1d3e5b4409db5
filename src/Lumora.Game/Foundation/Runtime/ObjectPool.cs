namespace OrvexStudio.Utilities;

/// <summary>A last-in first-out store of plain objects. It neither resets nor checks what it holds.</summary>
public sealed class ObjectPool<T> where T : class, new()
{
    private readonly Stack<T> _pool = new();

    public int PooledCount => _pool.Count;

    public T Pull() => _pool.TryPop(out var pooledObject) ? pooledObject : new T();

    public void Push(T pooledObject) => _pool.Push(pooledObject);

    public void Push(IEnumerable<T> pooledObjects)
    {
        foreach (var pooledObject in pooledObjects)
            _pool.Push(pooledObject);
    }
}
