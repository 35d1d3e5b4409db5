namespace OrvexStudio.Utilities;

/// <summary>The screens in the order they were entered, each at most once.</summary>
internal sealed class NavigationStack
{
    private readonly List<IBackButtonSignalReceiver> _entries = [];

    public IBackButtonSignalReceiver? Top => _entries.Count > 0 ? _entries[^1] : null;

    public void Add(IBackButtonSignalReceiver entry)
    {
        _entries.Remove(entry);
        _entries.Add(entry);
    }

    public void Remove(IBackButtonSignalReceiver entry) => _entries.Remove(entry);

    public T? Topmost<T>() where T : class => _entries.FindLast(static entry => entry is T) as T;
}
