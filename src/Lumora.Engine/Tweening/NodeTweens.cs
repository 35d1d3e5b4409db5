namespace Lumora.Engine.Tweening;

/// <summary>
/// Tweens of a node's pose. Positions are in the world unless the name says local; scale and rotation are local.
/// </summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween MoveTo(Vector2 to, float duration) =>
            Tween.Value(() => node.Position, to, duration, value => node.Position = value).On(node);

        public Tween MoveXTo(float to, float duration) =>
            Tween.Value(() => node.Position.X, to, duration, x => node.Position = node.Position with { X = x }).On(node);

        public Tween MoveLocalTo(Vector2 to, float duration) =>
            Tween.Value(() => node.LocalPosition, to, duration, value => node.LocalPosition = value).On(node);

        /// <summary>Takes as long as the distance from where the node is now needs.</summary>
        public Tween MoveLocalAtSpeed(Vector2 to, float unitsPerSecond) =>
            node.MoveLocalTo(to, Vector2.Distance(node.LocalPosition, to) / unitsPerSecond);

        /// <summary>Travels in straight lines from where it is through every point.</summary>
        public Tween MoveThrough(IReadOnlyList<Vector2> points, float duration) => Tween.Custom(duration, () =>
        {
            var way = new Polyline(points.Prepend(node.Position));
            return t => node.Position = way.Evaluate(t).Position;
        }).On(node);

        /// <summary>Travels in arcs that rise <paramref name="height"/> above the straight line.</summary>
        public Tween JumpTo(Vector2 to, float height, float duration, int jumps = 1) => Tween.Custom(duration, () =>
        {
            var from = node.Position;
            return t =>
            {
                var arc = t * jumps % 1;
                node.Position = Vector2.Lerp(from, to, t) + new Vector2(0, 4 * height * arc * (1 - arc));
            };
        }).Eased(Ease.Linear).On(node);

        public Tween ScaleTo(float to, float duration) => node.ScaleTo(new Vector2(to), duration);

        public Tween ScaleTo(Vector2 to, float duration) =>
            Tween.Value(() => node.LocalScale, to, duration, value => node.LocalScale = value).On(node);

        /// <summary>Adds to the scale.</summary>
        public Tween GrowBy(Vector2 amount, float duration) => Tween.Custom(duration, () =>
        {
            var from = node.LocalScale;
            return t => node.LocalScale = from + amount * t;
        }).On(node);

        /// <summary>Turns through the whole difference, so 0 to 360 is a full turn.</summary>
        public Tween TurnTo(float degrees, float duration) =>
            Tween.Value(() => node.LocalRotation, degrees, duration, value => node.LocalRotation = value).On(node);

        /// <summary>Swells by a share of its scale and wobbles back to it.</summary>
        public Tween Punch(float amount, float duration, int swings = 3) => Tween.Custom(duration, () =>
        {
            var rest = node.LocalScale;
            return t => node.LocalScale = rest * (1 + amount * MathF.Sin(t * swings * MathF.PI) * (1 - t));
        }).Eased(Ease.Linear).On(node);

        /// <summary>Jolts to and fro about its local position, ever more gently, and ends on it.</summary>
        public Tween Shake(float strength, float duration, int joltsPerSecond = 10) => Tween.Custom(duration, () =>
        {
            var rest = node.LocalPosition;
            var jolts = DrawJolts(Math.Max(2, (int)(joltsPerSecond * duration)), strength);
            return t =>
            {
                var at = Math.Clamp(t, 0, 1) * (jolts.Length - 1);
                var i = Math.Min((int)at, jolts.Length - 2);
                node.LocalPosition = rest + Vector2.Lerp(jolts[i], jolts[i + 1], at - i);
            };
        }).Eased(Ease.Linear).On(node);

        /// <inheritdoc cref="Tween.KillOn"/>
        public void KillTweens(bool complete = false) => Tween.KillOn(node, complete);
    }

    // Each jolt goes roughly against the last one, give or take a quarter turn. The first and last offsets are zero.
    private static Vector2[] DrawJolts(int count, float strength)
    {
        var random = App.Current.Random;
        var jolts = new Vector2[count + 1];
        var angle = random.NextSingle() * MathF.Tau;
        for (var i = 1; i < count; i++)
        {
            angle += MathF.PI * (0.5f + random.NextSingle());
            jolts[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * strength * (count - i) / (count - 1);
        }
        return jolts;
    }
}
