namespace OrvexStudio.MobileGames.Lumora;

// How an object leaves the map and comes back.
public sealed partial class CollectibleItemController
{
    private const float PICK_SECONDS = 0.25f;
    private const float FADE_SECONDS = 0.25f;
    private const float SEND_BACK_SECONDS = 0.5f;

    private Home _home;
    private bool _isLifted;
    private Vector2 _liftedScale;

    // Numbers the flights, so that one can tell that a later one has taken over.
    private int _flight;

    public Node InitialParent => _home.Parent;
    public Vector2 InitialScale => _home.Scale;

    /// <summary>Its place on the map. It moves with whatever carries the object.</summary>
    public Vector2 InitialPosition => InitialParent.ToWorld(_home.Position);

    /// <summary>Takes it off the map, to be drawn above the interface.</summary>
    public void ActivateMoveAnimationSettings()
    {
        Lift();
        (SpriteRenderer.Layer, SpriteRenderer.SortsByFeet) = (SortingLayer.Flying, false);
    }

    /// <summary>Draws it above a tutorial's dimming, and lets taps reach it there, until the answer is disposed.</summary>
    public IDisposable LiftAboveDimming()
    {
        var order = SpriteRenderer.Order;
        (SpriteRenderer.Layer, SpriteRenderer.SortsByFeet) = (SortingLayer.Interface, false);
        (SpriteRenderer.Order, IsPickableOverUI) = (UIOrder.SPOTLIT, true);
        return R3.Disposable.Create(() =>
        {
            (SpriteRenderer.Order, IsPickableOverUI) = (order, false);
            if (!_isLifted)
                (SpriteRenderer.Layer, SpriteRenderer.SortsByFeet) = (_home.Layer, _home.SortsByFeet);
        });
    }

    /// <summary>Flies into the rack and vanishes there. Destination and scale are read anew in each frame.</summary>
    /// <param name="landedAction">Does not run if the object was sent back on the way.</param>
    public IEnumerator<Wait> PlayItemPickAnimationCoroutine(
        Func<Vector2> destination, Func<float> targetScale, Action landedAction)
    {
        var flight = TakeOff();
        ItemPickAnimationStarted.Raise(this);
        var (start, startScale) = (Position, Node.LocalScale);

        yield return Wait.For(Fly(flight, PICK_SECONDS, time =>
        {
            var eased = Ease.OutQuad.Evaluate(time);
            Node.Position = Vector2.Lerp(start, destination(), time * eased);
            Node.LocalScale = startScale * float.Lerp(1, targetScale(), eased);
        }));

        if (flight != _flight)
            yield break;

        IsVisible = false;
        UIAudio.CollectibleItemScrollviewPlacement.Play();
        landedAction();
    }

    /// <summary>Fades out where it lies.</summary>
    public IEnumerator<Wait> PlayItemPickAnimationForMiniChaptersCoroutine()
    {
        TakeOff();
        yield return SpriteRenderer.FadeTo(0, FADE_SECONDS).Eased(Ease.Linear);
        IsVisible = false;
    }

    /// <summary>Flies from the rack to its place, where it can be tapped again.</summary>
    public async Task PlaySendBackToMapAnimationAsync(Vector2 startPosition)
    {
        var flight = TakeOff();
        var startScale = Node.LocalScale;

        await Routine.Start(Fly(flight, SEND_BACK_SECONDS, time =>
        {
            var eased = Ease.OutQuad.Evaluate(time);
            Node.Position = Vector2.Lerp(startPosition, InitialPosition, eased);
            Node.LocalScale = Vector2.Lerp(startScale, _liftedScale, eased);
        }));

        if (flight == _flight && !Node.IsDestroyed)
            ResetToDefaults();
    }

    private void Lift()
    {
        if (_isLifted)
            return;

        _isLifted = true;
        Collider.Enabled = false;
        Node.SetParent(null, keepWorldPose: true);
        _liftedScale = Node.LocalScale;
    }

    private int TakeOff()
    {
        ActivateMoveAnimationSettings();
        IsVisible = true;
        return ++_flight;
    }

    private IEnumerator<Wait> Fly(int flight, float seconds, Action<float> pose)
    {
        bool IsOver() => flight != _flight || Node.IsDestroyed;

        return CoroutineManager.LerpCoroutine(
            time =>
            {
                if (!IsOver())
                    pose(time);
            },
            interruptCondition: IsOver,
            durationInSeconds: seconds);
    }

    /// <summary>How an object lies on the map.</summary>
    private readonly record struct Home(
        Node Parent, Vector2 Position, Vector2 Scale, float Rotation, SortingLayer Layer, bool SortsByFeet)
    {
        public Home(CollectibleItemController item) : this(
            item.Node.Parent!, item.Node.LocalPosition, item.Node.LocalScale, item.Node.LocalRotation,
            item.SpriteRenderer.Layer, item.SpriteRenderer.SortsByFeet)
        {
        }

        public void Restore(CollectibleItemController item)
        {
            item.Node.SetParent(Parent);
            (item.Node.LocalPosition, item.Node.LocalScale, item.Node.LocalRotation) = (Position, Scale, Rotation);
            (item.SpriteRenderer.Layer, item.SpriteRenderer.SortsByFeet) = (Layer, SortsByFeet);
        }
    }
}
