/*
 * Places and animates a pooled pointing figure on the map. Init must follow Spawn at once, since
 * every late frame reads the target and margin that it sets; then Appear or HopOver says how he
 * gets to his place. Both set a progress, from which UpdatePosition works out his position anew
 * each time, so that he follows the camera and the target. Nested nodes keep his size, the pop-up
 * scale and the mirroring from overwriting one another.
 */
namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Nilo on the map. He stands beside his target, or as near to it as the view allows, and keeps his arm on it.</summary>
public sealed class NiloBoosterActorController : MapHint<NiloBoosterActorController>
{
    private const float SIZE = 0.7f;
    private const int ORDER = 10;
    private const float JABS_PER_SECOND = 1.6f;

    // In his own units, about the shoulder that he points from, facing right.
    private const float REACH = 4.9f;
    private const float HOP_HEIGHT = 3;
    private static readonly Vector2 s_feet = new(-0.83f, -2.14f);
    private static readonly Rect s_extent = new(-4.3f, -2.6f, 3.3f, 4.9f);

    private Node _facing = null!;
    private SpriteRenderer _body = null!;
    private SpriteRenderer _arm = null!;
    private SpriteRenderer _armEdge = null!;
    private (Sprite Looking, Sprite Winking) _poses;
    private Func<Margin> _marginProvider = null!;
    private Vector2 _hopStart;
    private float _hopProgress;

    public ITargetable Target { get; private set; } = null!;
    public Node VisualsTransform { get; } = new("Visuals");
    public bool IsFacingLeft => _facing.LocalScale.X < 0;

    public float Opacity
    {
        get => _body.Alpha;
        set => _body.Alpha = _arm.Alpha = _armEdge.Alpha = value;
    }

    public void Init(Func<Margin> marginProviderFunc, ITargetable targetable)
    {
        (Opacity, _marginProvider, Target) = (1, marginProviderFunc, targetable);
        Log.Info($"Targetable: {(targetable as Component)?.Node.Name}");
    }

    /// <summary>Pops up at his place.</summary>
    public void Appear()
    {
        Node.KillTweens();
        (_hopProgress, VisualsTransform.LocalScale) = (1, Vector2.Zero);
        // At progress 1 the hop has no effect, so he is in place before he starts to grow.
        UpdatePosition();
        new Sequence().Then(VisualsTransform.ScaleTo(1.2f, 0.1f)).Then(VisualsTransform.ScaleTo(1, 0.05f)).On(Node);
    }

    /// <summary>Leaps from where he stands to his place, which may move with the camera meanwhile.</summary>
    public void HopOver(float duration)
    {
        // Completing the pop-up leaves him at full size, not stuck halfway. The hop then starts
        // from where he was last placed.
        Node.KillTweens(complete: true);
        (_hopStart, _hopProgress) = (Node.Position, 0);
        Tween.Value(0, 1, duration, progress => _hopProgress = progress).On(Node);
    }

    public void UpdatePosition()
    {
        var scale = SIZE * ScreenScale;
        var onTheLeft = Target.Position - new Vector2(REACH * scale, 0);
        // The left side is tried first. If the view pushes him to the right of it, there is no
        // room there, so he stands on the target's right and faces left. The 0.01 absorbs
        // rounding.
        var facing = KeepInView(onTheLeft, scale, facing: 1).X > onTheLeft.X + 0.01f ? -1 : 1;
        var place = KeepInView(Target.Position - new Vector2(facing * REACH * scale, 0), scale, facing);
        // A parabola that is zero at both ends: at progress 0.5, 4 * 0.5 * 0.5 = 1, the full
        // height.
        var lift = HOP_HEIGHT * scale * 4 * _hopProgress * (1 - _hopProgress);

        Node.LocalScale = new Vector2(scale);
        Node.Position = Vector2.Lerp(_hopStart, place, _hopProgress) + new Vector2(0, lift);
        _facing.LocalScale = new Vector2(facing, 1);

        var aim = Target.Position - Node.Position;
        // The arm hangs under the mirrored node, so X is mirrored back: for a target 5 to the
        // left, with facing -1, the angle is atan2(0, 5) = 0, not 180.
        _arm.Node.LocalRotation = float.RadiansToDegrees(MathF.Atan2(aim.Y, aim.X * facing));
    }

    protected override void OnCreate()
    {
        _poses = (Mascot.Guiding, Mascot.Guiding2);
        _facing = Node.Add(VisualsTransform).Add(new Node("Facing"));
        _body = AddPicture(_facing, _poses.Looking, ORDER);
        _body.Node.LocalPosition = s_feet;
        _arm = AddPicture(_facing, Mascot.GuidingArm, ORDER + 1);
        // A child of the arm, so it turns along, yet it is drawn behind the body: 9, against 10
        // and 11.
        _armEdge = AddPicture(_arm.Node, Mascot.GuidingArmEdge, ORDER - 1);
    }

    protected override void OnLateFrame()
    {
        UpdatePosition();

        // Four beats of 1 / 1.6 = 0.625 seconds make a cycle of 2.5. Each beat has one jab, and he
        // winks through the fourth.
        var beat = (float)(Clock.Time * JABS_PER_SECOND % 4);
        var jab = MathF.Sin(beat * MathF.Tau);
        _arm.Node.LocalScale = new Vector2(1 + 0.09f * jab, 1);
        _body.Node.LocalScale = Vector2.One + new Vector2(-0.5f, 1) * (0.015f * jab);
        _body.Sprite = beat < 3 ? _poses.Looking : _poses.Winking;
    }

    private Vector2 KeepInView(Vector2 position, float scale, int facing)
    {
        var offset = s_extent.Center * new Vector2(facing, 1) * scale;
        var bounds = Rect.FromCenter(position + offset, s_extent.Size * scale);
        return CameraHelper.Instance.GetConstrainedPositionInVisibleArea(bounds, offset, _marginProvider());
    }
}
