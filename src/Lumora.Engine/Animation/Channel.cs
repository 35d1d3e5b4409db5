namespace Lumora.Engine.Animation;

/// <summary>What a curve drives. Poses are relative to how the node stood before the clip, so one curve suits any node.</summary>
public enum Channel
{
    /// <summary>Added to the local position.</summary>
    X,

    /// <inheritdoc cref="X"/>
    Y,

    /// <summary>Degrees added, anticlockwise.</summary>
    Rotation,

    /// <summary>Multiplies the scale.</summary>
    Scale,

    /// <inheritdoc cref="Scale"/>
    ScaleX,

    /// <inheritdoc cref="Scale"/>
    ScaleY,

    /// <summary>The alpha itself, of an element or of every sprite on and below the node.</summary>
    Alpha,

    /// <summary>The node is active while the value is above one half. Not for the animator's own node.</summary>
    Shown,
}
