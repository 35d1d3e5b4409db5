namespace OrvexStudio.Utilities;

/// <summary>Makes the first emitter at or below its node give off particles all over the emitter's own element.</summary>
public sealed class ParticleRectangleShapeResizer : Component
{
    private ParticleEmitter? _emitter;

    protected override void OnCreate() => _emitter = Node.FindInChildren<ParticleEmitter>(includeInactive: true);

    protected override void OnFrame()
    {
        // The area is in the element's own units, so it follows the element's scale by itself.
        if (_emitter is { Node: Element element })
            _emitter.Area = element.Size;
    }
}
