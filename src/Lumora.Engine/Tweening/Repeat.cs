namespace Lumora.Engine.Tweening;

/// <summary>How one pass of a looping motion leads to the next.</summary>
public enum Repeat
{
    /// <summary>Every pass jumps back to the start.</summary>
    FromStart,

    /// <summary>Every other pass runs backwards.</summary>
    BackAndForth,
}
