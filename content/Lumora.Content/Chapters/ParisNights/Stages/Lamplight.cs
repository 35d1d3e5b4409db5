namespace Lumora.Content.Chapters.ParisNights;

/// <summary>The lamps of the boulevards and quays and the coloured light they throw, the same in every stage.</summary>
internal static class Lamplight
{
    public const float LAMP_RADIUS = 200;

    /// <summary>A boulevard lamp, lit, with its pool on the cobbles and its light on everything near it.</summary>
    public static Thing Lamp(Stage s, double x, double y)
    {
        var lamp = s.Put(Boulevard.Lamp, x, y);
        lamp.Put(Boulevard.LampGlow, 0, 0);
        s.Put(Boulevard.Pool, x, y, depth: Depth.Floor);
        Light(lamp, 0, -136, Yellow.Light(0.3), LAMP_RADIUS);
        return lamp;
    }

    /// <summary>Puts a colour effect on the targets, in their order.</summary>
    public static void Effect(Stage s, EffectAnimationTargetController[] targets, EffectAnimationControllerBase effect)
    {
        var node = s.Node.Add(new Node("Lights"));
        node.Add(new EffectAnimationTargetsController { TargetControllers = [.. targets] });
        node.Attach(effect);
    }

    /// <summary>A pool of coloured light around a spot on the thing, marked as a target for an effect.</summary>
    public static EffectAnimationTargetController Light(Thing on, double x, double y, Hue hue, double radius)
    {
        var light = on.Node.Add(new Node("Light") { LocalPosition = Units.Of(x, y) })
            .Attach(new LocalLight { Color = Color.Hex((uint)((hue.R << 16) | (hue.G << 8) | hue.B)), Radius = Units.Of(radius) });
        return light.Node.Attach(new EffectAnimationTargetController { Target = light });
    }
}
