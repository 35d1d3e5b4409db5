namespace OrvexStudio.Utilities;

/// <summary>A flag that stays in its protected state for as long as any caller holds it there.</summary>
/// <param name="getAction">Runs before the state is read.</param>
/// <param name="setAction">Runs for every new holder, and when a release leaves no holder.</param>
public sealed class SharedBool<TCallerKey>(
    bool defaultValue, bool stateToProtect, Action? getAction = null, Action<bool, TCallerKey>? setAction = null)
{
    private readonly HashSet<TCallerKey> _callers = [];
    private bool _value = defaultValue;

    public static implicit operator bool(SharedBool<TCallerKey> flag) => flag.GetState();

    public bool GetState()
    {
        getAction?.Invoke();
        return _value;
    }

    public void SetState(bool state, TCallerKey key)
    {
        if (state != stateToProtect)
            _callers.Remove(key);
        if (state == stateToProtect ? !_callers.Add(key) : _callers.Count > 0)
            return;

        _value = state;
        setAction?.Invoke(state, key);
    }

    public override string ToString() => _value.ToString();
}
