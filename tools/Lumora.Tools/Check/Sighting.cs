using SkiaSharp;

namespace Lumora.Tools;

/// <summary>How much of an object the game's renderer lets through, and whether a tap on that part reaches it.</summary>
internal readonly record struct Sighting(float VisibleShare, bool CanBeTapped)
{
    // Pixels that change less than this are the object's soft rim.
    private const int LEAST_CHANGE = 24;

    /// <summary>
    /// Blackens the object and sees which pixels change: once where it lies, and once lifted in front of everything. A pixel is
    /// seen when at least half of its change comes through, so glass and water hide only as much as they are opaque.
    /// </summary>
    public static Sighting Of(HeadlessHost host, CollectibleItemController item)
    {
        var renderer = item.SpriteRenderer;
        var view = renderer.Bounds;
        var size = new SKSizeI((int)(view.Width * Sprite.PIXELS_PER_UNIT) + 1, (int)(view.Height * Sprite.PIXELS_PER_UNIT) + 1);
        var inPlace = ChangeWhenBlackened(host.App, renderer, size);

        var (layer, order) = (renderer.Layer, renderer.Order);
        (renderer.Layer, renderer.Order) = (SortingLayer.Sky, int.MaxValue / 2);
        var lifted = ChangeWhenBlackened(host.App, renderer, size);
        (renderer.Layer, renderer.Order) = (layer, order);

        var own = Enumerable.Range(0, lifted.Length).Where(pixel => lifted[pixel] >= LEAST_CHANGE).ToList();
        var seen = own.FindAll(pixel => 2 * inPlace[pixel] >= lifted[pixel]);
        host.App.Camera!.Position = view.Center;
        return new Sighting(own.Count == 0 ? 0 : (float)seen.Count / own.Count, seen.Exists(TakesTap));

        bool TakesTap(int pixel)
        {
            var point =
                view.At(new Vector2((pixel % size.Width + 0.5f) / size.Width, 1 - (pixel / size.Width + 0.5f) / size.Height));
            return host.App.Input.HitTest(host.App.Camera.WorldToScreen(point)).Pickable?.Node == item.Node;
        }
    }

    private static int[] ChangeWhenBlackened(App app, SpriteRenderer renderer, SKSizeI size)
    {
        var color = renderer.Color;
        var before = Photograph(app, renderer.Bounds, size);
        renderer.Color = Color.Black.WithAlpha(color.A);
        var after = Photograph(app, renderer.Bounds, size);
        renderer.Color = color;
        return [.. before.Zip(after, (lit, dark) => lit.Red + lit.Green + lit.Blue - dark.Red - dark.Green - dark.Blue)];
    }

    private static SKColor[] Photograph(App app, Rect view, SKSizeI size)
    {
        using var snapshot = app.Snapshot(view, size.Width, size.Height);
        using var bitmap = SKBitmap.FromImage(snapshot.Image);
        return bitmap.Pixels;
    }
}
