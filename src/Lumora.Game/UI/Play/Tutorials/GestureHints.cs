namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Little loops that act out what to do with the mouse, on a dark pad that stands out from any map.</summary>
internal static class GestureHints
{
    private const float PAD_HEIGHT = 280;
    private const float MOUSE_HEIGHT = 190;
    private const float DRAG_REACH = 80;
    private const float PACE = 2.4f;

    /// <summary>A held button, and a hand that pulls from side to side.</summary>
    public static Element Drag()
    {
        var grip = new Image(Effects.Ring) { Color = Theme.Colors.Sunshine }.Sized(70).Pinned(Anchor.Center);
        var hand = new Element("Hand").Pinned(Anchor.Center).With(grip, new Glove { IsPressing = true });
        return Pad(width: 860).With(
            new Image(Icons.MouseClick).Sized(height: MOUSE_HEIGHT).Pinned(Anchor.Left, x: 120, y: Theme.SMALL_GAP),
            Arrow(rotation: -90).Pinned(Anchor.Center, x: -130),
            Arrow(rotation: 90).Pinned(Anchor.Center, x: 340),
            hand.With(new Idle(seconds => hand.Offset = new Vector2(60 + DRAG_REACH * MathF.Sin(seconds * PACE), 70))));
    }

    /// <summary>The wheel, and a magnifier that swells and shrinks with it.</summary>
    public static Element Wheel()
    {
        var mouse = new Image(Icons.MouseWheel).Sized(height: MOUSE_HEIGHT).Pinned(Anchor.Center, x: -110);
        var lens = new Image(Icons.Magnifier).Sized(height: 150).Pinned(Anchor.Center, x: 130);
        return Pad(width: 580).With(mouse, lens).With(new Idle(seconds =>
        {
            var roll = MathF.Sin(seconds * PACE);
            (mouse.Offset, lens.LocalScale) = (mouse.Offset with { Y = 6 * roll }, new Vector2(1 + 0.3f * roll));
        }));
    }

    private static Image Pad(float width) =>
        new Image(Theme.Colors.Dim) { CornerRadius = PAD_HEIGHT / 3 }.Sized(width, PAD_HEIGHT);

    private static Image Arrow(float rotation) => new Image(Icons.Arrow) { LocalRotation = rotation }.Sized(height: 100);
}
