namespace OrvexStudio.Utilities;

/// <summary>Sizes that depend on the device's screen.</summary>
public static class DisplayExtensions
{
    /// <summary>The dots per inch at which a density-independent unit is one pixel.</summary>
    public const float BASE_LINE_DP = 160;

    private static IDisplay Display => App.Current.Services.Get<IDisplay>();

    public static float ToDpSize(this int pixelSize) => BASE_LINE_DP / Display.DotsPerInch * pixelSize;

    public static int ToPixelSize(this float dpSize) => (Display.DotsPerInch / BASE_LINE_DP * dpSize).RoundToInt();

    /// <summary>In the canvas's reference pixels.</summary>
    public static float GetVirtualKeyboardHeight(this ScreenCanvas canvas, bool includeInput) =>
        GetRawVirtualKeyboardHeight(includeInput) / canvas.PixelScale;

    /// <summary>In screen pixels.</summary>
    public static int GetRawVirtualKeyboardHeight(bool includeInput) => Display.GetKeyboardHeight(includeInput);
}
