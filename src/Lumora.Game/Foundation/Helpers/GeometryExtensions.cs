namespace OrvexStudio.Utilities;

/// <summary>Angles, turning toward a point, following a point, and what a matrix holds. Angles are degrees.</summary>
public static class GeometryExtensions
{
    /// <summary>Anticlockwise from the x axis, 0 to 360.</summary>
    public static float GetAngle(this Vector2 vector) => (float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X)) + 360) % 360;

    public static float GetAngleXY(this Vector3 vector) => new Vector2(vector.X, vector.Y).GetAngle();

    public static float GetAngleYZ(this Vector3 vector) => new Vector2(vector.Z, vector.Y).GetAngle();

    /// <summary>The shorter turn from one angle to another: above -180, up to 180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = ((to - from) % 360 + 360) % 360;
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>Points the node's x axis at the target.</summary>
    public static Node LookAt2D(this Node node, Vector2 targetPosition, float angleOffset = 0)
    {
        node.Rotation = (targetPosition - node.Position).GetAngle() + angleOffset;
        return node;
    }

    /// <summary>Turns the node's x axis toward the target by at most <paramref name="step"/> radians.</summary>
    public static Node LookAt2DWithStepping(this Node node, Vector2 targetPosition, float step)
    {
        var most = Math.Abs(float.RadiansToDegrees(step));
        node.Rotation += Math.Clamp(DeltaAngle(node.Rotation, (targetPosition - node.Position).GetAngle()), -most, most);
        return node;
    }

    /// <summary>
    /// The next position of a follower: on a damped spring from afar, then straight in so that it really arrives.
    /// </summary>
    public static Vector2 MoveSmooth(
        this Vector2 current, Vector2 target, float distanceThresholdForMoveTypeTransition, ref Vector2 currentVelocity,
        float smoothTime, float maxSpeed, float deltaTime)
    {
        var way = target - current;
        if (way.Length() <= Math.Abs(distanceThresholdForMoveTypeTransition))
            return way.Length() <= maxSpeed * deltaTime ? target : current + Shorten(way, maxSpeed * deltaTime);

        // The exact step of a critically damped spring, aimed no further than the top speed allows.
        smoothTime = Math.Max(smoothTime, 0.0001f);
        var (stiffness, aim) = (2 / smoothTime, Shorten(way, maxSpeed * smoothTime));
        var decay = MathF.Exp(-stiffness * deltaTime);
        var push = (currentVelocity - stiffness * aim) * deltaTime;
        currentVelocity = (currentVelocity - stiffness * push) * decay;
        var next = current + aim + (push - aim) * decay;
        if (Vector2.Dot(way, next - target) <= 0)
            return next;

        currentVelocity = default;
        return target;
    }

    public static Vector2 GetPosition(this Matrix3x2 matrix) => matrix.Translation;

    public static float GetRotation(this Matrix3x2 matrix) => new Vector2(matrix.M22, -matrix.M21).GetAngle();

    public static Vector2 GetScale(this Matrix3x2 matrix) => new(matrix.X.Length(), matrix.Y.Length());

    public static bool ContainsLayer(this int mask, int layer) => (mask & (1 << layer)) != 0;

    private static Vector2 Shorten(Vector2 vector, float length) =>
        vector.Length() > length ? Vector2.Normalize(vector) * length : vector;
}
