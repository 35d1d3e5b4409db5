/*
 * Loads a baked chapter in a headless host, renders part of it and writes a PNG. Save drives it
 * all: it picks the origin node, works out the view in world units, sets the covers, lets time
 * pass, takes the snapshot and draws the overlays on a copy of its pixels. The overlays are placed
 * in art pixels from that origin, through ToArt and the canvas transform. Lengths divided by zoom
 * keep their size in the picture at any zoom.
 */
using SkiaSharp;

namespace Lumora.Content.Baking;

/// <summary>Draws part of a baked chapter through the game's own loader and renderer.</summary>
internal sealed record StagePicture(string ChapterId, int? StageId)
{
    private const float LONGEST_SIDE = 2000;
    private const int GRID_STEP = 100;

    // What the bars hide at the opening zoom; they have rounded corners, so the map must go on beneath them.
    private static readonly Insets s_bars = new(Top: Units.Of(120), Bottom: Units.Of(500));

    /// <summary>In world units from the stage's corner, or from the map's origin.</summary>
    public Rect? Region { get; init; }

    /// <summary>
    /// Null lets Save choose; a given value is used as it is, without the limits of SHARP and
    /// LONGEST_SIDE.
    /// </summary>
    public float? Zoom { get; init; }

    public bool HasRings { get; init; }

    public bool HasGrid { get; init; }

    public bool HasCovers { get; init; }

    public float Seconds { get; init; }

    public void Save(string contentFolder, string path)
    {
        using var host = new HeadlessHost(contentDir: contentFolder);
        var map = host.Await(ContentLibrary.Current.ReadSceneAsync(new SceneReference($"chapters/{ChapterId}"))).Root;
        var origin = StageId is null ? map : map.Children.FirstOrDefault(child => child.Name == $"Stage {StageId}")
            ?? throw new ContentException(ChapterId, "", $"There is no stage {StageId}.", "Stages count from 1.");
        // A given region is moved from the origin's frame into the world. Without one, the
        // origin's collider sets the view, and failing that the constraint plane, which the
        // negative inset widens by the bars.
        var view = Region?.Shift(origin.Position) ?? origin.Find<BoxCollider>()?.Bounds
            ?? map.FindInChildren<BackgroundContainerControllerBase>()!.ConstraintPlane.Inset(s_bars * -1);

        map.FindAllInChildren<LockedAreaCoverController>().ForEach(cover => cover.IsActive = HasCovers);
        host.Load(map);
        host.StepSeconds(Seconds);

        var artSize = view.Size * Sprite.PIXELS_PER_UNIT;
        // The longer side decides: 4000 art pixels allow at most 0.5, for a picture 2000 long,
        // while a small view stops at SHARP.
        var zoom = Zoom ?? Math.Min(Bundle.SHARP, LONGEST_SIDE / Math.Max(artSize.X, artSize.Y));
        using var scene = host.App.Snapshot(view, (int)MathF.Round(artSize.X * zoom), (int)MathF.Round(artSize.Y * zoom));
        using var picture = SKBitmap.FromImage(scene.Image);
        using (var canvas = new SKCanvas(picture))
        {
            // From here on, in the artist's own coordinates.
            canvas.Scale(zoom);
            // The canvas is already scaled, so the shift is in art pixels: with the corner at
            // (-100, -50) and zoom 2, the artist's origin lands on pixel (200, 100).
            var corner = ToArt(new Vector2(view.Left, view.Top), origin);
            canvas.Translate(-corner.X, -corner.Y);
            if (HasGrid)
                DrawGrid(canvas, zoom);
            if (HasRings)
                map.FindAllInChildren<CollectibleItemController>(includeInactive: true)
                    .ForEach(item => DrawRing(canvas, item, origin, zoom));
        }

        using var pixels = picture.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }

    private static SKPoint ToArt(Vector2 worldPoint, Node origin)
    {
        var point = (worldPoint - origin.Position) * Sprite.PIXELS_PER_UNIT;
        // World y grows upwards and art y downwards, so what lies above the origin gets a negative
        // y.
        return new SKPoint(point.X, -point.Y);
    }

    private static void DrawGrid(SKCanvas canvas, float zoom)
    {
        var area = canvas.LocalClipBounds;
        using var paint = new SKPaint { Color = Inky.Alpha(0.4).ToSkia() };
        // Starts at the first multiple of the step inside the view, also left of the origin: -250
        // / 100 rounds up to -2, so that line is at -200.
        for (var x = (int)MathF.Ceiling(area.Left / GRID_STEP) * GRID_STEP; x < area.Right; x += GRID_STEP)
        {
            canvas.DrawLine(x, area.Top, x, area.Bottom, paint);
            DrawNumber(canvas, x, new SKPoint(x + 3, area.Top + 18 / zoom), zoom);
        }

        for (var y = (int)MathF.Ceiling(area.Top / GRID_STEP) * GRID_STEP; y < area.Bottom; y += GRID_STEP)
        {
            canvas.DrawLine(area.Left, y, area.Right, y, paint);
            DrawNumber(canvas, y, new SKPoint(area.Left + 4 / zoom, y - 3), zoom);
        }
    }

    private static void DrawRing(SKCanvas canvas, CollectibleItemController item, Node origin, float zoom)
    {
        var bounds = item.SpriteRenderer.Bounds;
        // Extents are half the size, so their length is half the diagonal and the ring passes
        // through the corners: 3 by 4 gives 5.
        var (middle, radius) = (ToArt(bounds.Center, origin), bounds.Extents.Length() * Sprite.PIXELS_PER_UNIT);
        using var paint = new SKPaint { IsStroke = true, IsAntialias = true, StrokeWidth = 3 / zoom };
        paint.Color = item.IsOptionalItem ? SKColors.Blue : SKColors.Magenta;
        canvas.DrawCircle(middle, radius, paint);
        DrawNumber(canvas, item.InstanceId, middle + new SKPoint(radius * 0.7f, -radius * 0.7f), zoom);
    }

    private static void DrawNumber(SKCanvas canvas, int number, SKPoint at, float zoom)
    {
        var text = number.ToString(provider: null);
        using var font = new SKFont(SKTypeface.Default, 16 / zoom) { Embolden = true };
        using var halo = new SKPaint { Color = SKColors.White, IsStroke = true, IsAntialias = true, StrokeWidth = 4 / zoom };
        using var ink = new SKPaint { Color = Inky.ToSkia(), IsAntialias = true };
        // The halo goes first, or its stroke would cover the digits.
        canvas.DrawText(text, at, SKTextAlign.Left, font, halo);
        canvas.DrawText(text, at, SKTextAlign.Left, font, ink);
    }
}
