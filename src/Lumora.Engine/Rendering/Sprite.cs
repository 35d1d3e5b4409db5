using SkiaSharp;

namespace Lumora.Engine.Rendering;

/// <summary>A named part of a texture, measured in art pixels whatever resolution it was baked at.</summary>
/// <param name="bounds">The picture's rectangle around its pivot, in art pixels, y up.</param>
/// <param name="texture">None in a sprite that only stands for a drawing while content is being built.</param>
/// <param name="source">Where the picture lies in the texture, in texels.</param>
/// <param name="border">The edges that keep their size when the sprite is stretched, in art pixels.</param>
/// <param name="isTile">One of the tiles of a larger picture, which meet edge to edge.</param>
/// <param name="isOpaque">Every pixel of the picture hides what lies behind it.</param>
/// <param name="opaqueMiddle">In a sliced sprite, the part of it that hides what lies behind however it is stretched: its
/// insets from the sprite's edges, in art pixels, scaled as the border is.</param>
public class Sprite(
    string name, Rect bounds, Texture? texture = null, SKRect source = default, Insets border = default, bool isTile = false,
    bool isOpaque = false, Insets? opaqueMiddle = null)
{
    /// <summary>How many art pixels make one world unit.</summary>
    public const float PIXELS_PER_UNIT = 48;

    private (Texture Part, SKPoint Corner)? _finer;
    private bool _isCutting;
    private bool _cannotCut;

    public string Name { get; } = name;
    public Rect Bounds { get; } = bounds;
    public Texture? Texture { get; } = texture;
    public SKRect Source { get; } = source;
    public Insets Border { get; } = border;
    public bool IsTile { get; } = isTile;
    public bool IsOpaque { get; } = isOpaque;
    public Insets? OpaqueMiddle { get; } = opaqueMiddle;

    /// <summary>The picture's rectangle around its pivot in world units.</summary>
    public Rect UnitBounds { get; } = new(bounds.Min / PIXELS_PER_UNIT, bounds.Max / PIXELS_PER_UNIT);

    public Vector2 Size => Bounds.Size;
    public bool IsSliced => Border != default;

    /// <summary>A sprite of a whole texture, pivoted at its centre.</summary>
    public static Sprite Of(Texture texture, string name = "Picture") => new(
        name, Rect.FromCenter(default, new Vector2(texture.Width, texture.Height)), texture,
        new SKRect(0, 0, texture.Width, texture.Height));

    /// <summary>
    /// The sprite on a texture of its own, from <paramref name="level"/> or the finest level yet made, for when it is drawn
    /// larger than its page's levels allow; null until one has been made. Asks for one that fine if there is none.
    /// </summary>
    internal (Texture Part, SKPoint Corner)? Finer(int level)
    {
        if (_finer is { Part.IsDisposed: true })
            _finer = null;
        if ((_finer is not { Part.FirstLevel: var made } || made > level) && !_isCutting && !_cannotCut)
            CutAsync(level).Forget();
        return _finer;
    }

    public override string ToString() => Name;

    private async Task CutAsync(int level)
    {
        if (Texture is not { } page)
            return;

        _isCutting = true;
        try
        {
            if (await page.CutAsync(Source, level) is not { } cut)
            {
                // Where no part can be made, the whole page is sent again from that level.
                _cannotCut = true;
                page.Demand(MathF.Pow(2, level));
                return;
            }

            if (_finer is { Part: var coarser })
                page.Forget(coarser);
            _finer = cut;
            App.Current.RedrawWhole();
        }
        finally
        {
            _isCutting = false;
        }
    }
}
