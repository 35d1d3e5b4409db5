using System.Collections.Concurrent;
using SkiaSharp;

namespace Lumora.Content.Baking;

/// <summary>
/// One bundle in the making. Content code trades drawings for sprites that stand in for them, builds trees and assets with those,
/// and the bundle bakes the lot.
/// </summary>
public sealed class Bundle(string name) : IBakedReferences
{
    /// <summary>Baked pixels to the art pixel that keep a sprite sharp at the closest zoom.</summary>
    public const float SHARP = 1.75f;

    private const int TILE_PIXELS = 272;

    // Past this many art pixels a drawing's density falls, down to one at sixteen times as many.
    private const float LARGE_AREA = 300 * 300;

    private readonly List<SpriteSource> _sources = [];
    private readonly Dictionary<string, Sprite> _spritesByName = [];
    private readonly Dictionary<Sprite, int> _indexes = [];
    // Other bundles read the catalog's while it grows.
    private readonly ConcurrentDictionary<object, string> _assetPaths = new(ReferenceEqualityComparer.Instance);
    private readonly List<(string File, Func<byte[]> Write)> _files = [];
    private readonly List<Node> _scenes = [];

    public string Name => name;

    /// <summary>The bundle whose assets this one's files may refer to.</summary>
    public Bundle? Catalog { get; init; }

    public float Sharpness { get; set; } = SHARP;

    /// <summary>The sprite of a drawing, pivoted at its origin. Equal drawings share one.</summary>
    /// <param name="density">By default <see cref="Sharpness"/>, and less for a very large drawing.</param>
    public Sprite Sprite(Drawing drawing, float? density = null) =>
        Add(density is null ? drawing.Name : FormattableString.Invariant($"{drawing.Name}@{density}"), drawing, density);

    /// <summary>A sprite that the game asks for by name.</summary>
    public Sprite Named(string spriteName, Drawing drawing, float density) => Add(spriteName, drawing, density);

    /// <summary>A large drawing cut into tiles that all share its origin. Empty, flat and repeated tiles take no room.</summary>
    public IEnumerable<Sprite> Tiles(Drawing drawing, float density)
    {
        var whole = SpriteSource.WindowOf(drawing, density);
        for (var top = whole.Top; top < whole.Bottom; top += TILE_PIXELS)
        {
            for (var left = whole.Left; left < whole.Right; left += TILE_PIXELS)
            {
                var tile = SKRectI.Intersect(SKRectI.Create(left, top, TILE_PIXELS, TILE_PIXELS), whole);
                var tileName = FormattableString.Invariant($"{drawing.Name}@{density}/{left},{top}");
                yield return Add(new SpriteSource(tileName, drawing, density, tile));
            }
        }
    }

    /// <summary>Gives an asset a file of its own; every reference to it then loads the same instance.</summary>
    public T AddAsset<T>(string assetName, T asset) where T : class
    {
        var path = _assetPaths[asset] = $"{name}/{assetName}";
        _files.Add((path + ".json", () => ContentWriter.WriteAsset(path + ".json", asset, this)));
        return asset;
    }

    /// <summary>Lets references name an asset whose file is kept from an earlier bake.</summary>
    /// <param name="standIn">An asset of the kept one's type, with what the lists that refer to it are ordered by.</param>
    public T Refer<T>(string assetName, T standIn) where T : class
    {
        _assetPaths[standIn] = $"{name}/{assetName}";
        return standIn;
    }

    public void AddScene(Node root)
    {
        var file = new SceneReference(name).File;
        _files.Add((file, () => ContentWriter.WriteScene(file, root, this)));
        _scenes.Add(root);
    }

    public void Bake(BakeOutput output)
    {
        foreach (var (file, write) in _files)
            output.Write(file, write());
        AtlasBaker.Bake(name, _sources, PlacesOfSprites(), output);
    }

    int? IBakedReferences.IndexOf(Sprite sprite) => _indexes.TryGetValue(sprite, out var index) ? index : null;

    string? IBakedReferences.PathOf(object asset) => _assetPaths.GetValueOrDefault(asset)
        ?? Catalog?._assetPaths.GetValueOrDefault(asset);

    /// <summary>
    /// Where in its scenes each sprite is drawn, in world units, by the index of its source: where a renderer shows it, or
    /// where a flip book shows it in turn with others.
    /// </summary>
    internal Dictionary<int, List<Vector2>> PlacesOfSprites()
    {
        var places = new Dictionary<int, List<Vector2>>();
        foreach (var root in _scenes)
        {
            foreach (var renderer in root.FindAllInChildren<SpriteRenderer>(includeInactive: true))
                AddPlace(renderer.Sprite, renderer);

            var books = root.FindAllInChildren<Animator>(includeInactive: true)
                .SelectMany(animator => animator.Clips.Concat(animator.Layers.Select(layer => layer.Clip)))
                .SelectMany(clip => clip.Tracks.OfType<FlipBookTrack>());
            foreach (var book in books)
            {
                foreach (var frame in book.Frames)
                    AddPlace(frame, book.Target);
            }
        }

        return places;

        void AddPlace(Sprite? sprite, SpriteRenderer renderer)
        {
            if (sprite is null || !_indexes.TryGetValue(sprite, out var index))
                return;

            var centre = Vector2.Transform(sprite.UnitBounds.Center, renderer.Node.WorldMatrix);
            (places.TryGetValue(index, out var list) ? list : places[index] = []).Add(centre);
        }
    }

    private float DensityFor(Drawing drawing)
    {
        var largeness = MathF.Log2(drawing.Bounds.Width * drawing.Bounds.Height / LARGE_AREA) / 4;

        // Quarters, so that a frame of whole art pixels in fours lands on whole baked pixels.
        return MathF.Round(4 * float.Lerp(Sharpness, 1, Math.Clamp(largeness, 0, 1))) / 4;
    }

    private Sprite Add(string spriteName, Drawing drawing, float? density) => _spritesByName.GetValueOrDefault(spriteName)
        ?? Add(new SpriteSource(spriteName, drawing, density ?? DensityFor(drawing)));

    private Sprite Add(SpriteSource source)
    {
        if (_spritesByName.TryGetValue(source.Name, out var known))
            return known;

        var (window, density) = (source.Window, source.Density);
        var bounds = new Rect(window.Left / density, -window.Bottom / density, window.Right / density, -window.Top / density);
        var sprite = new Sprite(source.Name, bounds);
        _indexes[sprite] = _sources.Count;
        _sources.Add(source);
        return _spritesByName[source.Name] = sprite;
    }
}
