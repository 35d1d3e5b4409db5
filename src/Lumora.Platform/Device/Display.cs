namespace Lumora.Platform;

/// <summary>What the device knows about its screen.</summary>
public interface IDisplay
{
    float DotsPerInch { get; }

    /// <summary>The pixels that an on-screen keyboard covers, with or without its input field; 0 when that is unknown.</summary>
    int GetKeyboardHeight(bool includeInput);
}

/// <summary>The window stands in for a phone's screen of five inches' height, and the keyboard is a real one.</summary>
public sealed class DesktopDisplay(App app) : IDisplay
{
    private const float HEIGHT_IN_INCHES = 5;

    public float DotsPerInch => app.ScreenSize.Y / HEIGHT_IN_INCHES;

    public int GetKeyboardHeight(bool includeInput) => 0;
}
