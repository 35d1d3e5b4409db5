namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Turns a character to face the other way by mirroring its node.</summary>
public sealed class DecorativeAnimationCharacterFlipper : Component
{
    [Authored] public required Node Transform { get; set; }

    /// <summary>Its sign is the character's resting facing.</summary>
    [Authored] public float DefaultLocalScaleX { get; set; } = 1;

    [Operation]
    public void FlipCharacter() => Transform.LocalScale *= new Vector2(-1, 1);

    [Operation]
    public void ResetCharacterFlipState() =>
        Transform.LocalScale = Transform.LocalScale with { X = MathF.CopySign(Transform.LocalScale.X, DefaultLocalScaleX) };

    [Operation]
    public void SetDefaultLocalScaleX(float x) => DefaultLocalScaleX = x;

    [Operation]
    public void SetTargetTransform(Node node) => Transform = node;
}
