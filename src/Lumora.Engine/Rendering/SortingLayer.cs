namespace Lumora.Engine.Rendering;

/// <summary>
/// The bands of the picture, back to front. Those up to <see cref="Sky"/> are the map: lit, and seen in snapshots.
/// </summary>
public enum SortingLayer
{
    /// <summary>Sorts with the enclosing <see cref="SortGroup"/> or canvas; outside any, in <see cref="World"/>.</summary>
    Inherit,
    Ground,
    World,
    Sky,
    Interface,

    /// <summary>Things of the world that are lifted above the interface.</summary>
    Flying,
    Overlay,
}
