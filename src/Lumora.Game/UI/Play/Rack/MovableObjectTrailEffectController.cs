namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A pooled trail of sparkles behind anything that flies across the screen, on the map or in the interface.</summary>
public sealed class MovableObjectTrailEffectController : Element
{
    private const int TRAILS_MADE_AHEAD = 8;

    private static readonly AppLocal<NodePool<MovableObjectTrailEffectController>> s_pool = new(() => new(() => new()));

    private readonly ParticleEmitter _sparkles;
    private Node? _target;
    private bool _isReleased;

    private MovableObjectTrailEffectController()
    {
        Attach(new Follower(this));
        _sparkles = Attach(new ParticleEmitter
        {
            Layer = SortingLayer.Flying,
            Order = -400_000,
            Area = new Vector2(34),
            Style = new ParticleStyle
            {
                Sprites = [Effects.Glint, Effects.ConfettiStar],
                Colors = [Color.White, Theme.Colors.Gold, Theme.Colors.Sunshine],
                Spacing = 22,
                LeavesTrail = true,
                IsLooping = true,
                MostParticles = 96,
                Lifetime = (0.3f, 0.55f),
                Speed = (10, 70),
                Size = (20, 46),
                Spin = (-200, 200),
                SizeOverLife = Curve.Linear((0, 1), (1, 0.2f)),
            },
        });
    }

    /// <summary>
    /// Makes as many trails ahead as a few quick finds and a burst of coins fly with at once, so that none of them builds its
    /// sparkles in the frame of a tap or a reward.
    /// </summary>
    public static void MakeAhead() => s_pool.Value.MakeAhead(UIManager.MasterCanvas, TRAILS_MADE_AHEAD);

    /// <summary>Takes a trail from the pool and sets it on the target's heels.</summary>
    /// <param name="particleScale">A factor on the size of the sparkles.</param>
    public static MovableObjectTrailEffectController Follow(Node target, float particleScale = 1)
    {
        var trail = s_pool.Value.Spawn(UIManager.MasterCanvas);
        trail.FollowTarget(target, particleScale);
        return trail;
    }

    public void FollowTarget(Node target, float particleScale = 1)
    {
        (_target, _isReleased, _sparkles.Scale, Position) = (target, false, particleScale, target.Position);
        _sparkles.Play();
    }

    public void StopFollowingTarget() => _target = null;

    /// <summary>Lets the sparkles fade out, after which the trail returns to the pool by itself.</summary>
    public void Release()
    {
        StopFollowingTarget();
        _sparkles.Stop();
        _isReleased = true;
    }

    /// <summary>Returns to the pool at once.</summary>
    public void Despawn()
    {
        StopFollowingTarget();
        s_pool.Value.Despawn(this);
    }

    private void Advance()
    {
        if (_target is { IsDestroyed: true })
            Release();
        else if (_target is not null)
            Position = _target.Position;
        else if (_isReleased && !_sparkles.IsPlaying)
            Despawn();
    }

    private sealed class Follower(MovableObjectTrailEffectController trail) : Component
    {
        protected override void OnLateFrame() => trail.Advance();
    }
}
