/*
 * Gives sprites, lights, components and nodes one colour property, so that an effect can write
 * colours without knowing what it drives. The base keeps the colour found at construction for
 * effects to multiply. Sprites and lights take a colour as it is, while the other two turn it into
 * on or off.
 */
namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Anything whose look can be told as a colour. What can only be on or off is on at full white.</summary>
public abstract class EffectAnimationTargetBase(Color initialColor)
{
    public Color InitialColor => initialColor;

    public abstract Color Color { get; set; }

    /// <summary>
    /// Compares the sum of the channels: white gives 4 and passes, white at alpha 0.9 gives 3.9 and
    /// fails.
    /// </summary>
    public static bool IsColorInFullBrightnessInSDR(Color color) => color.R + color.G + color.B + color.A >= 4;

    protected static Color ColorOf(bool isOn) => isOn ? Color.White : Color.Black;
}

public sealed class SpriteRendererEffectAnimationTarget(SpriteRenderer spriteRenderer)
    : EffectAnimationTargetBase(spriteRenderer.Color)
{
    public override Color Color { get => spriteRenderer.Color; set => spriteRenderer.Color = value; }
}

public sealed class Light2DEffectAnimationTarget(Light light) : EffectAnimationTargetBase(light.Color)
{
    public override Color Color { get => light.Color; set => light.Color = value; }
}

public sealed class BehaviourAnimationTarget(Component behaviour) : EffectAnimationTargetBase(ColorOf(behaviour.Enabled))
{
    public override Color Color
    {
        get => ColorOf(behaviour.Enabled);
        set => behaviour.Enabled = IsColorInFullBrightnessInSDR(value);
    }
}

public sealed class SceneObjectAnimationTarget(Node sceneObject) : EffectAnimationTargetBase(ColorOf(sceneObject.IsActive))
{
    public override Color Color
    {
        get => ColorOf(sceneObject.IsActive);
        set => sceneObject.IsActive = IsColorInFullBrightnessInSDR(value);
    }
}
