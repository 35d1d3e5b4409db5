namespace OrvexStudio.MobileGames.Lumora;

/// <summary>A prop that reacts to taps on the <see cref="PickEventController"/> of its node while it is enabled.</summary>
public abstract class TouchToActivateController : Component
{
    private PickEventController PickEventController => field ??= Node.Get<PickEventController>();

    protected override void OnEnable() => PickEventController.Tapped += OnTapped;

    protected override void OnDisable() => PickEventController.Tapped -= OnTapped;

    protected abstract void OnTapped(PointerInfo pointer);
}
