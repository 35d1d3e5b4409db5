using System.Globalization;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using SkiaSharp;

namespace Lumora.Content.Ink;

/// <summary>
/// An immutable picture in art pixels, y down, with its origin at its feet or pivot. It is named after the member that
/// makes it: <c>public static Drawing Ball(Hue hue) => new(pen => pen.Solid(Circle(0, -20, 20), hue));</c>
/// </summary>
public sealed class Drawing
{
    private static readonly SKRect s_everywhere = new(-20_000, -20_000, 20_000, 20_000);

    private readonly Action<Pen> _paint;
    private readonly Lazy<SKPicture> _picture;
    private readonly Lazy<SKRect> _bounds;
    private readonly Lazy<string> _name;
    private string[] _parts = [];

    public Drawing(Action<Pen> paint, [CallerMemberName] string member = "", [CallerFilePath] string file = "")
        : this($"{Path.GetFileName(file).Split('.')[0]}.{member}", paint, file)
    {
    }

    public Drawing(string family, Action<Pen> paint, [CallerFilePath] string file = "")
        : this(ChapterOf(file), family, paint)
    {
    }

    private Drawing(string? chapter, string family, Action<Pen> paint)
    {
        Family = family;
        Chapter = chapter;
        _paint = paint;
        _picture = new(Record);
        _bounds = new(() => Frame ?? PictureBounds.Measure(Picture));
        _name = new(() => $"{Family}-{Fingerprint()}");
    }

    /// <summary>What this is a picture of. Recolours, flips and other variants share their family.</summary>
    public string Family { get; }

    /// <summary>
    /// The folder of the chapter whose code drew it, or null for the kit that all chapters share. Variants keep it, so a chapter's
    /// recolour of a tree from the kit is still the kit's.
    /// </summary>
    public string? Chapter { get; }

    /// <summary>The family and a fingerprint of the strokes: equal names mean equal pictures.</summary>
    public string Name => _name.Value;

    /// <summary>Fixed bounds that crop the picture, in place of measured ones.</summary>
    public SKRect? Frame { get; init; }

    /// <summary>The edges that keep their size when the picture is stretched.</summary>
    public NineSlice? Border { get; init; }

    /// <summary>The frame, or else the whole pixels that the picture touches, relative to its origin.</summary>
    public SKRect Bounds => _bounds.Value;

    public SKPicture Picture => _picture.Value;

    /// <summary>The families of the other drawings that appear in this one.</summary>
    public IReadOnlyList<string> Parts
    {
        get
        {
            _ = Picture;
            return _parts;
        }
    }

    /// <summary>Facing the other way, and still lit from the upper left.</summary>
    public Drawing Flipped() => new(Chapter, Family, pen => pen.Draw(this, flip: true));

    public Drawing Scaled(double scale) => new(Chapter, Family, pen => pen.Draw(this, scale: scale));

    public Drawing Turned(double degrees) => new(Chapter, Family, pen => pen.Draw(this, turn: degrees));

    public Drawing Moved(double x, double y) => new(Chapter, Family, pen => pen.Draw(this, x, y));

    public Drawing Cropped(double x, double y, double width, double height) =>
        new(Chapter, Family, PaintWith) { Frame = SKRect.Create((float)x, (float)y, (float)width, (float)height), Border = Border };

    public Drawing Renamed(string family) => Restyled(family, _paint);

    /// <summary>With every colour, outlines and shades too, passed through <paramref name="change"/>.</summary>
    public Drawing Recoloured(Func<Hue, Hue> change) => Restyled(Family, pen =>
    {
        var outer = pen.Recolour;
        pen.Recolour = hue => outer(change(hue).Alpha(hue.Opacity));
        _paint(pen);
        pen.Recolour = outer;
    });

    /// <summary>For a thing that is held, hung or shown on a tile.</summary>
    public Drawing WithoutShadow() => Restyled(Family, pen =>
    {
        var outer = pen.CastsShadows;
        pen.CastsShadows = false;
        _paint(pen);
        pen.CastsShadows = outer;
    });

    /// <summary>The picture within its bounds, <paramref name="zoom"/> pixels to the art pixel.</summary>
    public SKBitmap Rasterize(float zoom = 1)
    {
        var bitmap = new SKBitmap((int)MathF.Ceiling(Bounds.Width * zoom), (int)MathF.Ceiling(Bounds.Height * zoom));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(zoom);
        canvas.DrawPicture(Picture, -Bounds.Left, -Bounds.Top);
        return bitmap;
    }

    public override string ToString() => Family;

    internal void PaintWith(Pen pen)
    {
        pen.Families.Add(Family);
        using (Frame is { } frame ? pen.Clip(Rectangle(frame.Left, frame.Top, frame.Width, frame.Height)) : pen.At(0, 0))
            _paint(pen);
    }

    private Drawing Restyled(string family, Action<Pen> paint) => new(Chapter, family, paint) { Frame = Frame, Border = Border };

    // Chapters live in folders of their own below one named Chapters; everything else is the shared kit.
    private static string? ChapterOf(string file)
    {
        var folders = file.Split('/', '\\');
        var index = Array.LastIndexOf(folders, "Chapters");
        return index >= 0 && index < folders.Length - 2 ? folders[index + 1] : null;
    }

    private SKPicture Record()
    {
        // Path strings are interpolated, and a decimal comma would split their numbers.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            using var recorder = new SKPictureRecorder();
            var pen = new Pen(recorder.BeginRecording(s_everywhere, useRTree: true));
            PaintWith(pen);
            _parts = [.. pen.Families.Where(family => family != Family)];
            return recorder.EndRecording();
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    private string Fingerprint()
    {
        using var strokes = Picture.Serialize();
        return Convert.ToHexStringLower(SHA256.HashData(strokes.AsSpan()), 0, 5);
    }
}
