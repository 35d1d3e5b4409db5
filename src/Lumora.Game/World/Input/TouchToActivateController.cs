namespace OrvexStudio.MobileGames.Lumora;

/// <summary>A prop that reacts to taps on the <see cref="PickEventController"/> of its node while it is enabled.</summary>
public abstract class TouchToActivateController : Component
{
    private readonly Action<PointerInfo> _onTapped;

    // Made once, since a prop may be switched on and off again and again.
    protected TouchToActivateController() => _onTapped = OnTapped;

    private PickEventController PickEventController => field ??= Node.Get<PickEventController>();

    protected override void OnEnable() => PickEventController.Tapped += _onTapped;

    protected override void OnDisable() => PickEventController.Tapped -= _onTapped;

    protected abstract void OnTapped(PointerInfo pointer);
}
