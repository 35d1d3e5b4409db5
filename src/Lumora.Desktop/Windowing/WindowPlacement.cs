using Newtonsoft.Json;
using SkiaSharp;

namespace Lumora.Desktop;

/// <summary>
/// Where the window stood and how large it was when the game last closed, kept in the data folder so that each folder's game
/// opens where it was left. A place that no screen shows any more is brought back onto one.
/// </summary>
internal sealed unsafe class WindowPlacement(string dataDir)
{
    public const string FILE_NAME = "window.json";

    // The middle of the title bar, this far below the window's top, must lie on a screen for the window to count as on it.
    private const int GRIP = 48;

    private readonly string _path = Path.Combine(dataDir, FILE_NAME);

    /// <summary>The last place, moved and shrunk onto a screen where needed; null if there is none or it cannot be read.</summary>
    public SKRectI? Read()
    {
        try
        {
            if (!File.Exists(_path) || JsonConvert.DeserializeObject<Saved>(File.ReadAllText(_path)) is not { } saved)
                return null;
            return OntoAScreen(SKRectI.Create(saved.X, saved.Y, saved.Width, saved.Height), UsableScreens());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The window's last place cannot be read: {error.Message}");
            return null;
        }
    }

    /// <summary>Replaces the file whole; a failure costs only the place.</summary>
    public void Write(SKRectI place)
    {
        try
        {
            string temporary = _path + ".tmp";
            File.WriteAllText(temporary, JsonConvert.SerializeObject(new Saved(place.Left, place.Top, place.Width, place.Height)));
            File.Move(temporary, _path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The window's place cannot be kept: {error.Message}");
        }
    }

    /// <summary>
    /// The place as it is when its title bar lies on a screen; otherwise, or when it is larger than its screen, fitted into the
    /// nearest one. Null when there is no screen at all.
    /// </summary>
    internal static SKRectI? OntoAScreen(SKRectI place, IReadOnlyList<SKRectI> screens)
    {
        if (screens.Count == 0 || place.Width <= 0 || place.Height <= 0)
            return null;

        var grip = new SKPointI(place.MidX, place.Top + (GRIP / 2));
        var screen = screens.FirstOrDefault(candidate => candidate.Contains(grip.X, grip.Y));
        if (!screen.IsEmpty && screen.Width >= place.Width && screen.Height >= place.Height)
            return place;

        if (screen.IsEmpty)
            screen = screens.MinBy(candidate => DistanceSquared(candidate, place));

        // Keep the portrait shape while shrinking it to fit.
        float scale = Math.Min(1, Math.Min((float)screen.Width / place.Width, (float)screen.Height / place.Height));
        var (width, height) = ((int)(place.Width * scale), (int)(place.Height * scale));
        int x = Math.Clamp(place.Left, screen.Left, screen.Right - width);
        int y = Math.Clamp(place.Top, screen.Top, screen.Bottom - height);
        return SKRectI.Create(x, y, width, height);
    }

    private static long DistanceSquared(SKRectI screen, SKRectI place)
    {
        long dx = Math.Max(0, Math.Max(screen.Left - place.MidX, place.MidX - screen.Right));
        long dy = Math.Max(0, Math.Max(screen.Top - place.MidY, place.MidY - screen.Bottom));
        return (dx * dx) + (dy * dy);
    }

    private static List<SKRectI> UsableScreens()
    {
        int count;
        var displays = SDL_GetDisplays(&count);
        var screens = new List<SKRectI>();
        for (int i = 0; i < count; i++)
        {
            SDL_Rect bounds;
            if (SDL_GetDisplayUsableBounds(displays[i], &bounds))
                screens.Add(SKRectI.Create(bounds.x, bounds.y, bounds.w, bounds.h));
        }

        SDL_free(displays);
        return screens;
    }

    private sealed record Saved(int X, int Y, int Width, int Height);
}
