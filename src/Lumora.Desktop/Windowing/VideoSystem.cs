namespace Lumora.Desktop;

/// <summary>Connects to the desktop's display.</summary>
internal static class VideoSystem
{
    /// <exception cref="SurroundingsException">There is no display.</exception>
    public static void Start(string appName)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, appName);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (OperatingSystem.IsLinux())
            SetLinuxHints();

        // With no display SDL may settle for a driver that shows nothing.
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev"))
            return;

        Stop();
        throw new SurroundingsException("Lumora needs a display to open its window on, and found none.");
    }

    public static void Stop() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);

    private static void SetLinuxHints()
    {
        // Merely asking for Wayland where there is none makes its library write to the console.
        if (Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Through XInput2 a quick click arrives twice when the window manager catches and replays it. Only touch needs XInput2.
        if (!HasTouchScreen())
            SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
    }

    /// <summary>Asks the kernel: SDL can tell only after it has taken up XInput2, which it then never lets go.</summary>
    private static bool HasTouchScreen()
    {
        try
        {
            // Bit 1 of a device's properties says that it points directly at the screen.
            return Directory.EnumerateDirectories("/sys/class/input", "input*")
                .Any(device => (Convert.ToInt64(File.ReadAllText(Path.Combine(device, "properties")).Trim(), 16) & 2) != 0);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
