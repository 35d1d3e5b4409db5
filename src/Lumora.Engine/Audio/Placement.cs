namespace Lumora.Engine.Audio;

/// <summary>Where a voice is heard from, and the node it belongs to.</summary>
/// <param name="Owner">Stopping this node's sounds stops the voice; a loop also ends when it is destroyed.</param>
/// <param name="Point">The place in the world, or null for a sound heard the same everywhere.</param>
/// <param name="Follows">The point moves with the owner.</param>
internal readonly record struct Placement(Node? Owner = null, Vector2? Point = null, bool Follows = false)
{
    // In world units: full volume around the middle of the screen, silence a little beyond its corners.
    private const float NEAR = 7;
    private const float FAR = 28;
    private const float WIDEST_PAN = 0.6f;

    public Placement Moved() => Follows && Owner is { IsDestroyed: false } ? this with { Point = Owner.Position } : this;

    /// <summary>The gains of the left and right channels.</summary>
    public Vector2 HeardFrom(Vector2 listener)
    {
        if (Point is not { } point)
            return Vector2.One;

        var offset = point - listener;
        var nearness = Math.Clamp((FAR - offset.Length()) / (FAR - NEAR), 0, 1);
        var pan = Math.Clamp(offset.X / (2 * NEAR), -1, 1) * WIDEST_PAN;
        return Vector2.Min(Vector2.One, new Vector2(1 - pan, 1 + pan)) * nearness * nearness;
    }
}
