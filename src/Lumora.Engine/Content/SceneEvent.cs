using System.Collections;
using System.Reflection;

namespace Lumora.Engine.Content;

/// <summary>
/// An event whose listeners can be stored in a scene file:
/// <c>OnFlip = { lamp.SwitchOn, { animator.Play, "wave" } }</c>. Stored listeners are <see cref="OperationAttribute">operations
/// </see>; a running game may add any other.
/// </summary>
public sealed class SceneEvent : IEnumerable<SceneEvent.Binding>
{
    // Replaced on every change, so a listener may add or remove listeners while the event is being raised.
    private Binding[] _bindings = [];

    public int Count => _bindings.Length;

    public void Add(Action listener) => Add(new Binding(listener, null, listener));

    public void Add<T>(Action<T> listener, T argument) => Add(new Binding(listener, argument, () => listener(argument)));

    public void Remove(Action listener) => _bindings = Array.FindAll(_bindings, binding => !binding.Listener.Equals(listener));

    public void Raise()
    {
        foreach (var binding in _bindings)
            binding.Call();
    }

    public IEnumerator<Binding> GetEnumerator() => _bindings.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Add(MethodInfo operation, object target, Type parameter, object? argument)
    {
        var listener = operation.CreateDelegate(typeof(Action<>).MakeGenericType(parameter), target);
        var invoker = MethodInvoker.Create(operation);
        Add(new Binding(listener, argument, () => invoker.Invoke(target, argument)));
    }

    private void Add(Binding binding) => _bindings = [.. _bindings, binding];

    /// <summary>One listener, with the argument it is called with when it takes one.</summary>
    public sealed record Binding(Delegate Listener, object? Argument, Action Call);
}
