namespace OrvexStudio.Utilities;

/// <summary>Facts about this build of the game.</summary>
public static class AppInfo
{
    public static string Version { get; } = typeof(AppInfo).Assembly.GetName().Version!.ToString(fieldCount: 3);
}
