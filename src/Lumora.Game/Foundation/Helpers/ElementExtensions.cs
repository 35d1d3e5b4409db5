namespace OrvexStudio.Utilities;

/// <summary>Where an element lies in the world and on screen. Screen pixels count from the top left corner.</summary>
public static class ElementExtensions
{
    private const int CORNERS = 4;

    /// <summary>Moves the image's pivot to where its sprite has its own.</summary>
    public static void SetPivotFromSprite(this Image image)
    {
        if (image.Sprite is { } sprite)
            image.Pivot = -sprite.Bounds.Min / sprite.Size;
    }

    extension(Element element)
    {
        public Rect ToBounds() => element.WorldRect;

        public Rect ToScreenSpaceRect()
        {
            var camera = Camera.Main ?? throw new InvalidOperationException("No scene has a camera.");
            var bounds = element.WorldRect;
            var (a, b) = (camera.WorldToScreen(bounds.Min), camera.WorldToScreen(bounds.Max));
            return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
        }

        /// <summary>Fills in the corners clockwise from the bottom left one.</summary>
        public void GetWorldCorners(Span<Vector2> corners)
        {
            var rect = element.Rect;
            corners[0] = element.ToWorld(rect.Min);
            corners[1] = element.ToWorld(new Vector2(rect.Left, rect.Top));
            corners[2] = element.ToWorld(rect.Max);
            corners[3] = element.ToWorld(new Vector2(rect.Right, rect.Bottom));
        }

        public bool IsFullyVisibleFrom(Camera camera, Rect? screenSpaceBounds = null) =>
            CountCornersVisibleFrom(element, camera, screenSpaceBounds) == CORNERS;

        /// <summary>Whether any corner is on screen.</summary>
        public bool IsVisibleFrom(Camera camera) => CountCornersVisibleFrom(element, camera, null) > 0;

        /// <summary>Whether any corner lies in a viewport whose world corners the caller has read once, for many items.</summary>
        public bool IsVisibleInViewport(Vector2[] itemCorners, Vector2[]? viewportCorners)
        {
            if (viewportCorners is not { Length: >= CORNERS })
            {
                throw new ArgumentException(
                    "Extensions --> IsVisibleInViewport() --> viewportCorners array is null or has less than 4 elements!");
            }

            element.GetWorldCorners(itemCorners);
            return CountInside(itemCorners.AsSpan(0, CORNERS), new Rect(viewportCorners[0], viewportCorners[2])) > 0;
        }
    }

    private static int CountCornersVisibleFrom(Element element, Camera camera, Rect? screenSpaceBounds)
    {
        Span<Vector2> corners = stackalloc Vector2[CORNERS];
        element.GetWorldCorners(corners);
        foreach (ref var corner in corners)
            corner = camera.WorldToScreen(corner);
        return CountInside(corners, screenSpaceBounds ?? new Rect(default, App.Current.ScreenSize));
    }

    private static int CountInside(ReadOnlySpan<Vector2> points, Rect area)
    {
        var count = 0;
        foreach (var point in points)
            count += area.Contains(point) && point.X < area.Max.X && point.Y < area.Max.Y ? 1 : 0;
        return count;
    }
}
