using System.Text;

namespace Lumora.Content.Baking;

/// <summary>Rasterises a bundle's sprites and packs them into pages.</summary>
internal static class AtlasBaker
{
    // Raise this with any change to how pixels are made or laid out, so that every atlas is baked again.
    private const int FORMAT = 10;

    // Larger pages cut few more draw calls, since what opaque sprites cover is left out anyway, but each takes longer to decode
    // when a chapter opens, and holds more drawings too coarse to leave out a mip level, so a chapter needs more memory.
    private const int PAGE_AREA = 3_600_000;

    public static void Bake(string bundle, IReadOnlyList<SpriteSource> sources, BakeOutput output)
    {
        var fingerprints = sources.AsParallel().AsOrdered().Select(source => source.Fingerprint);
        var fingerprint = FileListing.Hash(Encoding.UTF8.GetBytes($"{FORMAT}\n{string.Join('\n', fingerprints)}"));
        output.Make($"{bundle}/{SpriteSheet.FILE_NAME}", fingerprint, () => MakeFiles(bundle, sources));
    }

    private static List<(string, byte[])> MakeFiles(string bundle, IReadOnlyList<SpriteSource> sources)
    {
        var cells = sources.AsParallel().AsOrdered().Select(Cell.Rasterize).ToList();
        var groups = SplitIntoPages(cells.DistinctBy(cell => cell.Hash));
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

    // In order of first use, which keeps a stage's sprites together and its frames to few changes of texture.
    private static List<List<Cell>> SplitIntoPages(IEnumerable<Cell> cells)
    {
        var pages = new List<List<Cell>>();
        var room = 0;
        foreach (var cell in cells)
        {
            var area = (cell.Pixels.Width + Cell.GRID) * (cell.Pixels.Height + Cell.GRID);
            if (area > room)
            {
                pages.Add([]);
                room = PAGE_AREA;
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
            Creatures.Show(source.Drawing), source.Tile is not null, cell.IsOpaque);
    }

    private static byte[] Encode(AtlasPage page)
    {
        using var pixels = page.Compose();
        return PixelFile.Encode(pixels);
    }
}
