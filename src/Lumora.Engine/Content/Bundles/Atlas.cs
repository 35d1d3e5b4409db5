using SkiaSharp;

namespace Lumora.Engine.Content;

/// <summary>A bundle's decoded pages and the sprites on them. Any thread may make one.</summary>
internal sealed class Atlas : IDisposable
{
    private readonly Texture[] _pages;
    private readonly Dictionary<string, Sprite> _byName = [];

    /// <param name="withMips">Whether to keep the pages' smaller mip levels for a graphics device.</param>
    public Atlas(string root, string bundle, bool withMips)
    {
        var file = $"{bundle}/{SpriteSheet.FILE_NAME}";
        var sheet = SpriteSheet.Read(root, bundle);
        _pages = DecodePages(root, bundle, sheet, withMips);
        Sprites = [.. sheet.Sprites.Select(entry => _byName[entry.Name] = Cut(entry, file))];
    }

    public IReadOnlyList<Sprite> Sprites { get; }

    public Sprite? Find(string name) => _byName.GetValueOrDefault(name);

    /// <summary>
    /// Moves the pages to the app's graphics device, if it has one. Their mip levels were baked, so this is only a copy, and
    /// all pages go in one frame.
    /// </summary>
    public void Upload()
    {
        if (App.Current.Gpu is not { } gpu)
            return;

        foreach (var page in _pages)
            page.MoveTo(gpu, App.Current.Uploader);
    }

    public void Dispose()
    {
        foreach (var page in _pages)
            page.Dispose();
    }

    private static Texture[] DecodePages(string root, string bundle, SpriteSheet sheet, bool withMips)
    {
        var pages = new Texture[sheet.Pages.Count];
        try
        {
            Parallel.For(0, pages.Length, index =>
                pages[index] = PixelFile.Decode(root, $"{bundle}/{sheet.Pages[index]}", withMips));
            return pages;
        }
        catch (AggregateException errors) when (errors.InnerException is ContentException error)
        {
            Array.ForEach(pages, page => page?.Dispose());
            throw error;
        }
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
        return new Sprite(entry.Name, bounds, page, source, border, entry.IsTile, entry.IsOpaque);
    }
}
