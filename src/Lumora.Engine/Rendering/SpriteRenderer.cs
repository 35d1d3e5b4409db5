/*
 * Hands one sprite to the painter, mirrored about its pivot if asked, and reports bounds mirrored
 * to match, so the two must change together.
 */
namespace Lumora.Engine.Rendering;

/// <summary>Draws a sprite in the world with its pivot on the node.</summary>
public sealed class SpriteRenderer : Renderer
{
    [Authored]
    public Sprite? Sprite { get; set => SetVisual(ref field, value); }

    [Authored]
    public Color Color { get; set => SetVisual(ref field, value); } = Color.White;

    [Authored]
    public bool FlipX { get; set => SetVisual(ref field, value); }

    /// <summary>Adds light to what lies behind instead of covering it.</summary>
    [Authored]
    public bool IsAdditive { get; set => SetVisual(ref field, value); }

    public float Alpha
    {
        get => Color.A;
        // Set through Color, so that a change of alpha also passes through SetVisual.
        set => Color = Color.WithAlpha(value);
    }

    public override Rect LocalBounds
    {
        get
        {
            var bounds = Sprite?.UnitBounds ?? default;
            // Mirroring swaps the sides: a sprite from -1 to 3 spans -3 to 1.
            return FlipX ? new Rect(-bounds.Right, bounds.Bottom, -bounds.Left, bounds.Top) : bounds;
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;

        // Multiplied on the left, the mirroring comes before the transform already set, and so
        // turns about the pivot.
        if (FlipX)
            painter.Transform = Matrix3x2.CreateScale(-1, 1) * painter.Transform;
        painter.DrawSprite(Sprite, Sprite.UnitBounds, Color, IsAdditive);
    }
}
