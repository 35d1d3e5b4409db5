namespace Lumora.Engine.Rendering;

/// <summary>What a frame did to the canvas that it was drawn on, which tells the host how to show it.</summary>
public enum ScreenChange
{
    /// <summary>Nothing on the screen changed, and nothing was drawn: the screen can stay as it is.</summary>
    None,

    /// <summary>Only the changed parts were drawn again; the rest of the canvas holds what it held.</summary>
    Parts,

    /// <summary>The whole screen was drawn, with the camera still: the next frames will likely change only parts of it.</summary>
    Whole,

    /// <summary>The whole screen was drawn, because the camera moves or nothing is kept between frames.</summary>
    Moving,
}

/// <summary>What the canvas that a frame is drawn on holds from the frame before.</summary>
public enum CanvasMemory
{
    /// <summary>Nothing that can be relied on: every frame paints all of it.</summary>
    None,

    /// <summary>It keeps its pixels between frames, but lost them since the last one, or was drawn on by something else.</summary>
    Lost,

    /// <summary>It holds exactly what the last frame left on it.</summary>
    Kept,
}
