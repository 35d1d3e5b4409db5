namespace OrvexStudio.Utilities;

/// <summary>Orders within <see cref="SortingLayer.Interface"/>, back to front.</summary>
public static class UIOrder
{
    /// <summary>Things that stand on the map but above its lighting and clouds, such as hints and name bubbles.</summary>
    public const int BELOW_LAYOUTS = -100;

    public const int LAYOUTS = 0;

    /// <summary>Tutorials and reminders, which dim the play screen.</summary>
    public const int COACHING = 100;

    /// <summary>Whatever a tutorial or a reminder lifts out of its dimming.</summary>
    public const int SPOTLIT = 200;

    /// <summary>The pointing hands, above what they point at.</summary>
    public const int POINTERS = 300;

    public const int POPUPS = 1000;

    /// <summary>Displays that stay bright above a popup, and rewards that fly to them.</summary>
    public const int ABOVE_POPUPS = 2000;
}
