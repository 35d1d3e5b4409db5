namespace OrvexStudio.Utilities;

/// <summary>An asset that holds one value: the one it was authored with, and the one it has in this run.</summary>
public abstract class ValueBase<T>
{
    public T? InitialValue
    {
        get;
        init => RuntimeValue = field = value;
    }

    public T? RuntimeValue { get; set; }

    public T? SerializedValue => InitialValue;

    public void ResetValue() => RuntimeValue = InitialValue;
}

/// <inheritdoc/>
public sealed class ColorValue : ValueBase<Color>;

/// <inheritdoc/>
public sealed class SpriteValue : ValueBase<Sprite>;

/// <inheritdoc/>
public sealed class StringValue : ValueBase<string>;
