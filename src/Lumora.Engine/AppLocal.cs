namespace Lumora.Engine;

/// <summary>A static variable with a separate value in each app, so that nothing outlives the game that set it.</summary>
/// <param name="create">Makes the value on its first use in an app; without it the value starts as the default.</param>
public sealed class AppLocal<T>(Func<T>? create = null)
{
    private readonly int _slot = LocalSlots.Reserve();

    public T Value
    {
        get => Cell.Value;
        set => Cell.Value = value;
    }

    private Holder Cell
    {
        get
        {
            var slots = App.Current.Locals;
            return (Holder)(slots.Find(_slot) ?? slots.Fill(_slot, new Holder { Value = create is null ? default! : create() }));
        }
    }

    private sealed class Holder
    {
        public required T Value { get; set; }
    }
}
