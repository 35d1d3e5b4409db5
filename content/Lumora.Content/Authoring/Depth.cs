namespace Lumora.Content.Authoring;

/// <summary>The bands of a map, back to front. Within a band, whatever has its feet lower down is in front.</summary>
public enum Depth
{
    /// <summary>What lies flat and is walked over: rugs, rails, ripples.</summary>
    Floor,

    /// <summary>Behind all that stands: a long wall or a building with things before it along its whole length.</summary>
    Back,
    Standing,

    /// <summary>Before all that stands: bunting, an overhead wire.</summary>
    Front,

    /// <summary>Clouds, kites and birds.</summary>
    Sky,
}
