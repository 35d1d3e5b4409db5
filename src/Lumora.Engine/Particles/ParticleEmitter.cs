namespace Lumora.Engine.Particles;

/// <summary>Gives off and draws particles, on the map or inside a canvas. Disabling it clears them.</summary>
public sealed class ParticleEmitter : Renderer
{
    // Drawn from a generator of its own, so that how much sparkles never changes what the game draws.
    private Random? _random;
    private Particle[] _particles = [];
    private Node? _space;
    private float _pixel;
    private Vector2 _lastOrigin;
    private Rect _bounds;
    private float _roundTime;
    private float _owed;

    [Authored] public ParticleStyle Style { get; set; } = new();
    [Authored] public bool PlayOnEnable { get; set; }

    /// <summary>The size in pixels of the rectangle about the node in which particles appear.</summary>
    [Authored] public Vector2 Area { get; set; }

    /// <summary>Multiplies the sizes, speeds and gravity of the particles given off from now on.</summary>
    [Authored] public float Scale { get; set; } = 1;

    /// <summary>Runs on while the game's clock is held.</summary>
    [Authored] public bool IsUnscaled { get; set; }

    public int Count { get; private set; }

    public bool IsEmitting { get; private set; }

    /// <summary>True until it has stopped emitting and the last particle has gone.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    public override Rect LocalBounds =>
        Count > 0 && Matrix3x2.Invert(Node.SettledMatrix, out var intoNode)
            ? _bounds.Transform(PixelsToWorld * intoNode)
            : default;

    private Matrix3x2 PixelsToWorld => Matrix3x2.CreateScale(_pixel) * _space!.SettledMatrix;

    private Vector2 Origin => Style.LeavesTrail ? _space!.ToLocal(Node.Position) / _pixel : default;

    /// <summary>Starts a round where the node stands now. Particles of earlier rounds live on.</summary>
    [Operation]
    public void Play()
    {
        if (!Node.IsActiveInTree)
            return;

        ChooseSpace();
        if (_particles.Length != Style.MostParticles)
            (_particles, Count) = (new Particle[Style.MostParticles], 0);
        (IsEmitting, _roundTime, _owed, _lastOrigin) = (true, 0, 0, Origin);
        Emit(Style.Burst, _lastOrigin);
    }

    /// <summary>Stops emitting and lets the particles live out their time.</summary>
    [Operation]
    public void Stop() => IsEmitting = false;

    /// <summary>Stops and removes every particle.</summary>
    [Operation]
    public void Clear()
    {
        (IsEmitting, Count) = (false, 0);
        Node.RequestRedraw();
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisable() => Clear();

    // Late, when tweens and followers have put the node where it will be drawn.
    protected internal override void OnLateFrame()
    {
        var seconds = IsUnscaled ? Clock.UnscaledDelta : Clock.Delta;
        if (!IsPlaying || seconds == 0)
            return;

        if (IsEmitting)
            ContinueRound(seconds);
        AdvanceParticles(seconds);
    }

    protected internal override void Draw(Painter painter)
    {
        foreach (ref readonly var particle in _particles.AsSpan(0, Count))
            particle.Draw(painter, Style, PixelsToWorld);
    }

    private void ChooseSpace()
    {
        // In a canvas a trail stays on the screen, not on the map that may be moving beneath it.
        var space = Style.LeavesTrail ? Node.FindInParents<ScreenCanvas>() ?? Node.Scene!.Root : Node;
        if (space != _space)
            Count = 0;
        _space = space;
        _pixel = space.FindInParents<Element>() is null ? 1 / Sprite.PIXELS_PER_UNIT : 1;
    }

    private void ContinueRound(float seconds)
    {
        var origin = Origin;
        _owed += Style.Rate * seconds + (Style.Spacing > 0 ? Vector2.Distance(_lastOrigin, origin) / (Style.Spacing * Scale) : 0);
        Emit((int)_owed, origin);
        (_owed, _lastOrigin) = (_owed % 1, origin);

        _roundTime += seconds;
        if (_roundTime < Style.Duration)
            return;
        (_roundTime, IsEmitting) = (0, Style.IsLooping);
        if (IsEmitting)
            Emit(Style.Burst, origin);
    }

    // Spread over the way travelled this frame, so that a fast trail has no gaps.
    private void Emit(int count, Vector2 origin)
    {
        _random ??= new Random((int)Clock.Frame + (int)(Node.Position.X * 7919 + Node.Position.Y * 104729));
        for (var i = 1; i <= count && Count < _particles.Length; i++)
        {
            var scatter = new Vector2(_random.NextSingle() - 0.5f, _random.NextSingle() - 0.5f) * Area;
            _particles[Count++] = new Particle(
                Style, Vector2.Lerp(_lastOrigin, origin, (float)i / count) + scatter, Scale, _random);
        }
    }

    // Survivors close ranks in order, so none jumps in front of another.
    private void AdvanceParticles(float seconds)
    {
        if (Count > 0)
            Node.RequestRedraw();

        var living = 0;
        foreach (ref var particle in _particles.AsSpan(0, Count))
        {
            particle.Advance(Style, seconds);
            if (!particle.IsAlive)
                continue;
            _bounds = living == 0 ? particle.Bounds(Style) : _bounds.Union(particle.Bounds(Style));
            _particles[living++] = particle;
        }
        Count = living;
    }
}
