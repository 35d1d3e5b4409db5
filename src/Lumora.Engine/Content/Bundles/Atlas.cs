using SkiaSharp;

namespace Lumora.Engine.Content;

/// <summary>
/// A bundle's pages and the sprites on them. Any thread may make one; its pages are then known by size alone, and show nothing
/// until they are decoded.
/// </summary>
internal sealed class Atlas : IDisposable
{
    private readonly string _root;
    private readonly string[] _files;
    private readonly int[] _firstLevels;
    private readonly bool _withMips;
    private readonly Texture[] _pages;
    private readonly Dictionary<string, Sprite> _byName = [];

    /// <param name="withMips">Whether to keep the pages' smaller mip levels for a graphics device.</param>
    /// <param name="finestNeeded">
    /// The finest mip level that a sprite is ever drawn from; a page whose sprites all need less leaves out the finer levels.
    /// By default every page keeps every level.
    /// </param>
    public Atlas(string root, string bundle, bool withMips, Func<SpriteSheet.Entry, int>? finestNeeded = null)
    {
        var file = $"{bundle}/{SpriteSheet.FILE_NAME}";
        var sheet = SpriteSheet.Read(root, bundle);
        (_root, _withMips) = (root, withMips);
        _files = [.. sheet.Pages.Select(page => $"{bundle}/{page}")];
        _firstLevels = [.. _files.Index().Select(page =>
            withMips && finestNeeded is not null ? FirstLevelOf(sheet, page.Index, finestNeeded) : 0)];
        _pages = [.. _files.Select(page => new Texture(PixelFile.ReadSize(root, page)))];
        foreach (var (index, page) in _pages.Index())
        {
            page.Source = level => PixelFile.Decode(_root, _files[index], _withMips, level);
            page.WrittenSource = (level, uploader) => PixelFile.Write(_root, _files[index], level, uploader);
            page.PartSource = (level, region) => PixelFile.DecodeRegion(_root, _files[index], level, region);
        }

        Sprites = [.. sheet.Sprites.Select(entry => _byName[entry.Name] = Cut(entry, file))];
    }

    public IReadOnlyList<Sprite> Sprites { get; }

    public Sprite? Find(string name) => _byName.GetValueOrDefault(name);

    /// <summary>Decodes every page at once, on worker threads, and keeps them in main memory.</summary>
    /// <exception cref="ContentException">A page is missing or damaged; the atlas is disposed.</exception>
    public Atlas Decode()
    {
        try
        {
            Parallel.For(0, _pages.Length, index => _pages[index].Fill(DecodePage(index)));
            return this;
        }
        catch (AggregateException errors) when (errors.InnerException is ContentException error)
        {
            Dispose();
            throw error;
        }
    }

    /// <summary>
    /// Moves the decoded pages to the app's graphics device, if it has one. Their mip levels were baked, so this is only a copy.
    /// </summary>
    public void Upload()
    {
        if (App.Current.Gpu is not { } gpu)
            return;

        foreach (var page in _pages)
            page.MoveTo(gpu, App.Current.Uploader);
    }

    /// <summary>
    /// Decodes the pages on worker threads, and moves each to the graphics device as soon as it is decoded, so that the copy
    /// in main memory is let go of before the last page is decoded.
    /// </summary>
    /// <exception cref="ContentException">A page is missing or damaged.</exception>
    public Task LoadAsync() => Task.WhenAll(_pages.Index().Select(page => LoadAsync(page.Item, page.Index)));

    public void Dispose()
    {
        foreach (var page in _pages)
            page.Dispose();
    }

    private static int FirstLevelOf(SpriteSheet sheet, int page, Func<SpriteSheet.Entry, int> finestNeeded) =>
        sheet.Sprites.Where(sprite => sprite.Page == page).Select(finestNeeded).DefaultIfEmpty(0).Min();

    private Texture DecodePage(int index) => PixelFile.Decode(_root, _files[index], _withMips, _firstLevels[index]);

    private async Task LoadAsync(Texture page, int index)
    {
        if (App.Current is { Gpu: not null, Uploader: { } uploader } && await WriteAsync(page, index, uploader))
            return;

        var decoded = await Background.Run(() => DecodePage(index));
        if (page.IsDisposed)
        {
            decoded.Dispose();
            return;
        }

        page.Fill(decoded);
        if (App.Current.Gpu is { } gpu)
            page.MoveTo(gpu, App.Current.Uploader);
    }

    // Straight onto the device where it can be written from a worker, so that no page is whole in main memory.
    private async Task<bool> WriteAsync(Texture page, int index, IGpuUploader uploader)
    {
        var written = await Background.Run(() => PixelFile.Write(_root, _files[index], _firstLevels[index], uploader));
        if (written is not var (writer, firstLevel))
            return false;

        using (writer)
            return page.IsDisposed || page.Take(writer, firstLevel);
    }

    private Sprite Cut(SpriteSheet.Entry entry, string file)
    {
        var source = SKRect.Create(entry.X, entry.Y, entry.Width, entry.Height);
        if (_pages.ElementAtOrDefault(entry.Page) is not { } page || entry.Density <= 0
            || !SKRect.Create(page.Width, page.Height).Contains(source))
        {
            Dispose();
            throw new ContentException(file, entry.Name, "The sprite does not lie on a page.", ContentException.REBUILD);
        }

        // Each edge is worked out on its own, so that tiles that meet have edges that are the same number to the bit.
        var bounds = new Rect(
            -entry.PivotX / entry.Density, (entry.PivotY - entry.Height) / entry.Density,
            (entry.Width - entry.PivotX) / entry.Density, entry.PivotY / entry.Density);
        var border = entry.Border is [var left, var top, var right, var bottom] ? new Insets(left, top, right, bottom) : default;
        var opaqueMiddle = entry.OpaqueMiddle is [var opaqueLeft, var opaqueRight] && border != default
            ? new Insets(opaqueLeft, border.Top, opaqueRight, border.Bottom)
            : (Insets?)null;
        return new Sprite(entry.Name, bounds, page, source, border, entry.IsTile, entry.IsOpaque, opaqueMiddle);
    }
}
