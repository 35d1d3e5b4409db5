/*
 * Renders labelled drawings to a PNG in two passes: Arrange gives each one a cell, flowing left to
 * right and wrapping into rows, and Save sizes the surface from those cells, paints them and
 * writes the file.
 */
using SkiaSharp;

namespace Lumora.Content.Ink;

/// <summary>
/// Lays drawings out in labelled rows on one PNG, each with a dot at its origin, to be looked at and criticised.
/// </summary>
public static class ContactSheet
{
    private const float WIDTH = 1600;
    private const float GAP = 14;
    private const float LABEL_HEIGHT = 18;

    public static void Save(IEnumerable<(string Label, Drawing Drawing)> drawings, string path, float zoom = 1, Hue? paper = null)
    {
        using var font = new SKFont(SKTypeface.Default, 12);
        // Layout comes first because the image size depends on it. With no drawings, Max below
        // throws and no file is written.
        var cells = Arrange(drawings, font, zoom);
        var size = new SKImageInfo(
            (int)(cells.Max(cell => cell.Area.Right) + GAP), (int)(cells.Max(cell => cell.Area.Bottom) + LABEL_HEIGHT + GAP));

        using var surface = SKSurface.Create(size);
        using var ink = new SKPaint { Color = Inky.ToSkia(), IsAntialias = true };
        var canvas = surface.Canvas;
        canvas.Clear((paper ?? 0xDCE6C8).ToSkia());
        foreach (var (label, drawing, area) in cells)
        {
            // Where the drawing's own (0, 0) lands: with Bounds.Left at -50, zoom 2 and the cell
            // at 14, it is 114.
            var origin = new SKPoint(area.Left - drawing.Bounds.Left * zoom, area.Top - drawing.Bounds.Top * zoom);
            canvas.DrawPicture(drawing.Picture, SKMatrix.CreateScaleTranslation(zoom, zoom, origin.X, origin.Y));
            // An origin outside the drawing's cell gets no dot, which would otherwise fall on a
            // neighbour or a label.
            if (area.Contains(origin))
                canvas.DrawCircle(origin, 1.5f, ink);
            canvas.DrawText(label, area.Left, area.Bottom + LABEL_HEIGHT - 4, SKTextAlign.Left, font, ink);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        // Replaces a file already at the path. The span points into png's memory, so it must be
        // used before png is disposed.
        File.WriteAllBytes(path, png.AsSpan());
    }

    private static List<Cell> Arrange(IEnumerable<(string Label, Drawing Drawing)> drawings, SKFont font, float zoom)
    {
        var cells = new List<Cell>();
        float x = GAP, y = GAP, rowHeight = 0;
        foreach (var (label, drawing) in drawings)
        {
            // A cell is at least as wide as its label, which isn't zoomed, so labels can't run
            // into each other.
            var (width, height) = (Math.Max(drawing.Bounds.Width * zoom, font.MeasureText(label)), drawing.Bounds.Height * zoom);
            // The first cell of a row never wraps, so a drawing wider than WIDTH gets its own row
            // and widens the sheet. After a row whose tallest cell is 100, y goes from 14 to 146.
            if (x > GAP && x + width > WIDTH)
                (x, y, rowHeight) = (GAP, y + rowHeight + LABEL_HEIGHT + GAP, 0);

            cells.Add(new Cell(label, drawing, SKRect.Create(x, y, width, height)));
            (x, rowHeight) = (x + width + GAP, Math.Max(rowHeight, height));
        }

        return cells;
    }

    private sealed record Cell(string Label, Drawing Drawing, SKRect Area);
}
