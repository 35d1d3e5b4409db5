namespace OrvexStudio.Utilities;

/// <summary>Marks the place of a frame-rate display. It has no behaviour of its own.</summary>
public sealed class FpsDisplayController : Component;
