namespace Lumora.Content.Ink;

/// <summary>The widths, in art pixels from a drawing's bounds, of the edges that do not stretch.</summary>
public readonly record struct NineSlice(float Left, float Top, float Right, float Bottom)
{
    public NineSlice(float all)
        : this(all, all, all, all)
    {
    }
}
