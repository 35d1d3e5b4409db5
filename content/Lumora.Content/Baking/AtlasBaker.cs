using System.Numerics;
using System.Text;

namespace Lumora.Content.Baking;

/// <summary>Rasterises a bundle's sprites and packs them into pages.</summary>
internal static class AtlasBaker
{
    // Raise this with any change to how pixels are made or laid out, so that every atlas is baked again.
    private const int FORMAT = 16;

    // A coarser level mixes this many texels of the edge into the opaque middle of a sliced sprite, so that much is left out.
    private const int OPAQUE_SLACK = 4;

    // A view of the map draws from fewer pages, and so in fewer calls, the more each page holds: at half this, the densest
    // stages drew their maps in about a third more calls. Each page takes longer to decode as it grows, and the pages of a
    // chapter are decoded side by side when it opens.
    private const int PAGE_AREA = 7_200_000;

    // A sprite drawn within this many world units, about a screen's width at the opening zoom, belongs to that part of the map.
    private const float LOCAL_EXTENT = 24;

    /// <param name="places">Where each sprite is drawn in the bundle's scenes, by its index in the sources.</param>
    public static void Bake(
        string bundle, IReadOnlyList<SpriteSource> sources, IReadOnlyDictionary<int, List<Vector2>> places, BakeOutput output)
    {
        var order = PageOrder(sources, places);
        var fingerprints = sources.AsParallel().AsOrdered().Select(source => source.Fingerprint);
        var fingerprint = FileListing.Hash(
            Encoding.UTF8.GetBytes($"{FORMAT}\n{string.Join('\n', fingerprints)}\n{string.Join(',', order)}"));
        output.Make($"{bundle}/{SpriteSheet.FILE_NAME}", fingerprint,
            () => MakeFiles(bundle, sources, order, splitsCoarse: places.Count == 0));
    }

    /// <summary>
    /// The order in which sprites fill pages. Each page may leave out the mip levels that its least dense sprite never
    /// samples, so sprites of one density go together; among those, the ones drawn in one part of the map come together along
    /// a curve that keeps neighbours near, so that a view of the map needs few pages and changes texture seldom. A sprite drawn
    /// in several parts of the map goes with the part that holds at least half of its places, if one does: on the pages of
    /// the sprites drawn all over the map, each of those places was a change of texture there and back. The rest, and the
    /// sprites that no scene shows, only assets such as effects, keep their order of first use ahead of them.
    /// Sprites denser than the bundle's main density, such as the objects to find and the shadows under walkers, go with
    /// it: on a page of their own, each one drawn among the scenery around it was a change of texture there and back, and
    /// that page kept the levels of the main density anyway, for the sprites of it that spilled over onto it.
    /// </summary>
    internal static List<int> PageOrder(IReadOnlyList<SpriteSource> sources, IReadOnlyDictionary<int, List<Vector2>> places)
    {
        var centres = new Dictionary<int, Vector2>();
        foreach (var (index, where) in places)
        {
            if (BusiestPart(where) is var (centre, count) && 2 * count >= where.Count)
                centres[index] = centre;
        }

        if (centres.Count == 0)
            return [.. Enumerable.Range(0, sources.Count).OrderBy(index => CoarseGroup(sources[index]))];

        var (low, high) = (centres.Values.Aggregate(Vector2.Min), centres.Values.Aggregate(Vector2.Max));
        var toGrid = (CurveIndex.SIDE - 1) / Math.Max(Math.Max(high.X - low.X, high.Y - low.Y), 1);
        var main = sources.GroupBy(source => source.Density)
            .MaxBy(density => density.Sum(source => (long)source.Window.Width * source.Window.Height))!.Key;
        return [.. Enumerable.Range(0, sources.Count)
            .OrderBy(index => Math.Min(sources[index].Density, main))
            .ThenBy(index => centres.TryGetValue(index, out var centre)
                ? 1 + CurveIndex.Of((int)((centre.X - low.X) * toGrid), (int)((centre.Y - low.Y) * toGrid))
                : 0)];
    }

    /// <summary>The part of the map, about a screen across, where the sprite is drawn most often, and how often.</summary>
    private static (Vector2 Centre, int Count) BusiestPart(List<Vector2> where)
    {
        static bool IsNear(Vector2 one, Vector2 other) =>
            Math.Max(Math.Abs(one.X - other.X), Math.Abs(one.Y - other.Y)) <= LOCAL_EXTENT / 2;

        var busiest = where.MaxBy(place => where.Count(other => IsNear(place, other)));
        var near = where.FindAll(place => IsNear(busiest, place));
        return (near.Aggregate(Vector2.Add) / near.Count, near.Count);
    }

    /// <summary>
    /// In a bundle drawn at one scale, the interface's, a page keeps the levels that its least dense sprite needs there: the
    /// large backdrops, baked coarser than their art, kept the finest level of a whole page of icons. So each density below
    /// one texel to the art pixel gets pages of its own, ahead of the rest, which keep their order.
    /// </summary>
    private static float CoarseGroup(SpriteSource source) => Math.Min(source.Density, 1);

    /// <param name="splitsCoarse">Whether the sprites baked coarser than their art get pages of their own.</param>
    private static List<(string, byte[])> MakeFiles(
        string bundle, IReadOnlyList<SpriteSource> sources, List<int> order, bool splitsCoarse)
    {
        var cells = sources.AsParallel().AsOrdered().Select(Cell.Rasterize).ToList();
        var groups = SplitIntoPages(
            order.Select(index => (Cell: cells[index], Group: splitsCoarse ? CoarseGroup(sources[index]) : 0))
                .DistinctBy(entry => entry.Cell.Hash));
        var pages = groups.ConvertAll(group => new AtlasPage(group));
        var pageOf = groups.SelectMany((group, page) => group.Select(cell => (cell.Hash, page))).ToDictionary();
        if (pages.FindIndex(page => Math.Max(page.Width, page.Height) > PixelFile.MAX_SIDE) is var oversized and >= 0)
        {
            var largest = groups[oversized].MaxBy(cell => Math.Max(cell.Width, cell.Height))!;
            throw new ContentException(bundle, sources[cells.IndexOf(largest)].Drawing.Family,
                "The drawing is too large for an atlas page.", "Lay it as ground, or cut it into pieces.");
        }

        var sheet = new SpriteSheet(
            [.. pages.Select((_, index) => $"page-{index}.pixels")],
            [.. sources.Zip(cells, (source, cell) => Describe(source, cell, pageOf[cell.Hash], pages[pageOf[cell.Hash]]))]);
        var files =
            pages.AsParallel().AsOrdered().Select((page, index) => ($"{bundle}/{sheet.Pages[index]}", Encode(page))).ToList();
        cells.ForEach(cell => cell.Pixels.Dispose());
        return [.. files, ($"{bundle}/{SpriteSheet.FILE_NAME}", JsonFile.ToBytes(sheet))];
    }

    private static List<List<Cell>> SplitIntoPages(IEnumerable<(Cell Cell, float Group)> cells)
    {
        var pages = new List<List<Cell>>();
        var (room, group) = (0, 0f);
        foreach (var (cell, cellGroup) in cells)
        {
            var area = (cell.Pixels.Width + Cell.GRID) * (cell.Pixels.Height + Cell.GRID);
            if (area > room || cellGroup != group)
            {
                pages.Add([]);
                (room, group) = (PAGE_AREA, cellGroup);
            }

            pages[^1].Add(cell);
            room -= area;
        }

        return pages;
    }

    private static SpriteSheet.Entry Describe(SpriteSource source, Cell cell, int pageIndex, AtlasPage page)
    {
        var corner = page.CornerOf(cell);
        float[]? border = source.Drawing.Border is { } edges
            ? [edges.Left, edges.Top, edges.Right, edges.Bottom]
            : null;
        return new SpriteSheet.Entry(source.Name, source.Drawing.Family, source.Drawing.Parts, pageIndex, corner.X, corner.Y,
            cell.Width, cell.Height, cell.Pivot.X, cell.Pivot.Y, cell.Density, border, source.Drawing.Chapter is not null,
            Creatures.Show(source.Drawing), source.Tile is not null, cell.IsOpaque, OpaqueMiddle(cell, border));
    }

    // The rows between the top and bottom borders stretch, so where they are opaque, so is that band of the drawn sprite; the
    // rows just outside it are looked at too, since filtering mixes them in.
    private static float[]? OpaqueMiddle(Cell cell, float[]? border)
    {
        if (border is not [_, var top, _, var bottom])
            return null;

        var rows = ((int)(top * cell.Density) - OPAQUE_SLACK, cell.Height - (int)(bottom * cell.Density) + OPAQUE_SLACK);
        return cell.OpaqueColumns(rows.Item1, rows.Item2, OPAQUE_SLACK) is var (first, last)
            ? [first / cell.Density, (cell.Width - 1 - last) / cell.Density]
            : null;
    }

    private static byte[] Encode(AtlasPage page)
    {
        using var pixels = page.Compose();
        return PixelFile.Encode(pixels);
    }
}
