namespace OrvexStudio.Utilities;

/// <summary>Where the camera stands and how far it is zoomed out.</summary>
public readonly record struct CameraInfo(Vector2 Position, float OrthographicSize);
