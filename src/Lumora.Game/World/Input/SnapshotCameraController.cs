namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Takes still pictures of the map, without the interface. A picture lasts until the next is taken.</summary>
public sealed class SnapshotCameraController : SingletonComponent<SnapshotCameraController>
{
    private Texture? _picture;

    /// <summary>The drawn part of the loaded map. No picture shows anything beyond it.</summary>
    public Rect? MapBounds { get; set; }

    /// <summary>A screen-sized picture, by default of what the main camera sees.</summary>
    public Sprite TakeSnapshot(Vector2? position = null, float? orthographicSize = null)
    {
        var camera = Camera.Main!;
        var size = new Vector2(camera.Aspect, 1) * 2 * (orthographicSize ?? camera.OrthographicSize);
        return TakeSnapshot(Rect.FromCenter(position ?? camera.Position, size), App.Current.ScreenSize, MapBounds);
    }

    /// <summary>A picture of a view, which is moved and, if need be, narrowed until it lies inside the bounds.</summary>
    public Sprite TakeSnapshot(Rect view, Vector2 pixels, Rect? bounds)
    {
        _picture?.Dispose();
        var (width, height) = ((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
        _picture = App.Current.Snapshot(FitInside(view, bounds ?? view), width, height);
        return Sprite.Of(_picture, "Snapshot");
    }

    protected override void OnCreate() => _ = InstanceExists;

    protected override void OnDestroy() => _picture?.Dispose();

    private static Rect FitInside(Rect view, Rect bounds)
    {
        var size = view.Size * Math.Min(1, Math.Min(bounds.Width / view.Width, bounds.Height / view.Height));
        return Rect.FromCenter(Rect.FromCenter(bounds.Center, bounds.Size - size).Clamp(view.Center), size);
    }
}
