namespace Lumora.Engine.Input;

/// <summary>Where the mouse or a finger is.</summary>
/// <param name="ScreenPosition">Pixels from the top left corner of the game's view.</param>
public readonly record struct PointerInfo(Vector2 ScreenPosition, Vector2 WorldPosition, bool IsOverInterface);

/// <summary>How the pointer stands to a control.</summary>
public enum PointerState { Away, Hovering, Pressing }

public enum Key { Escape, Enter, Backspace }
