namespace Lumora.Engine.Rendering;

/// <summary>Light on the map. The interface is never lit.</summary>
public abstract class Light : Component
{
    [Authored]
    public Color Color { get; set => SetTint(ref field, value); } = Color.White;

    [Authored]
    public float Intensity { get; set => SetTint(ref field, value); } = 1;

    internal Color Radiance => Color * new Color(Intensity, Intensity, Intensity);

    /// <summary>How many of its node's requests for a redraw came from changes of its colour or intensity.</summary>
    internal int TintVersion { get; private set; }

    private void SetTint<T>(ref T storage, T value) where T : IEquatable<T>
    {
        if (storage.Equals(value))
            return;

        TintVersion++;
        SetVisual(ref storage, value);
    }
}

/// <summary>The light that reaches everything. Without one the map is in full daylight.</summary>
public sealed class GlobalLight : Light;

/// <summary>A soft round pool of light around its node.</summary>
public sealed class LocalLight : Light
{
    /// <summary>In world units.</summary>
    [Authored]
    public float Radius { get; set => SetVisual(ref field, value); } = 2;
}
