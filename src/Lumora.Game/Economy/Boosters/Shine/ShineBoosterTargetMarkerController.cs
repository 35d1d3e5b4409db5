namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// A pulsing, sparkling ring that follows an object. It grows as the camera draws back, so that it stays easy to see.
/// </summary>
public sealed class ShineBoosterTargetMarkerController : MapHint<ShineBoosterTargetMarkerController>
{
    private const float DEGREES_PER_SECOND = 50;

    private readonly Node _look = new("Look");
    private ParticleEmitter _sparkles = null!;

    public ITargetable? Targetable { get; set; }

    public void Init(ITargetable targetable)
    {
        Targetable = targetable;
        UpdatePosition();
        UpdateLocalScale();
        _sparkles.Play();
    }

    public void ResetToDefaults() => Targetable = null;

    public void UpdatePosition() => Node.Position = Targetable?.Position ?? Node.Position;

    public void UpdateLocalScale() => Node.LocalScale = new Vector2(Math.Max(ScreenScale, 1));

    protected override void OnCreate()
    {
        Node.Add(_look);
        AddPicture(_look, Effects.HaloRim, order: 0);
        AddPicture(_look, Effects.Halo, order: 1).Node.Add(new ShineBoosterTargetMarkerColorAnimationController());
        _sparkles = AddParticles(ShineParticles.Twinkle, order: 2);
        _sparkles.Area = new Vector2(170);
    }

    protected override void OnDisable() => ResetToDefaults();

    protected override void OnLateFrame()
    {
        UpdatePosition();
        UpdateLocalScale();

        // A chain may hide the object again for a while.
        _look.IsActive = Targetable is { IsFindable: true };
        _look.LocalRotation = (float)(Clock.Time * DEGREES_PER_SECOND % 360);
        _look.LocalScale = new Vector2(1 + 0.08f * (float)Math.Sin(Clock.Time * Math.Tau));
    }
}
