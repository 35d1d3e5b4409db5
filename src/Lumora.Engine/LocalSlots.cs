using System.Runtime.CompilerServices;

namespace Lumora.Engine;

/// <summary>One app's values of every <see cref="AppLocal{T}"/>. Reading takes no lock.</summary>
internal sealed class LocalSlots
{
    private static readonly StrongBox<int> s_reserved = new();

    private readonly Lock _lock = new();
    private volatile object?[] _slots = new object?[256];

    public static int Reserve() => Interlocked.Increment(ref s_reserved.Value);

    public object? Find(int slot) => _slots is var slots && slot < slots.Length ? slots[slot] : null;

    /// <summary>Stores the value unless another thread was first, and answers the one that stays.</summary>
    public object Fill(int slot, object value)
    {
        lock (_lock)
        {
            var slots = _slots;
            if (slot >= slots.Length)
                Array.Resize(ref slots, slot * 2);
            slots[slot] ??= value;
            _slots = slots;
            return slots[slot]!;
        }
    }
}
