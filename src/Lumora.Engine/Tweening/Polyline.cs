namespace Lumora.Engine.Tweening;

/// <summary>A way through points that is travelled at constant speed: equal progress covers equal distance.</summary>
public sealed class Polyline
{
    private const int STEPS_PER_BEND = 24;

    private readonly Vector2[] _points;
    private readonly float[] _distances;

    public Polyline(IEnumerable<Vector2> points)
    {
        // Repeated points would make segments that have no direction.
        var distinct = new List<Vector2>();
        foreach (var point in points)
        {
            if (distinct.Count == 0 || distinct[^1] != point)
                distinct.Add(point);
        }

        _points = distinct.Count > 0 ? [.. distinct] : [Vector2.Zero];
        _distances = new float[_points.Length];
        for (var i = 1; i < _points.Length; i++)
            _distances[i] = _distances[i - 1] + Vector2.Distance(_points[i - 1], _points[i]);
    }

    public float Length => _distances[^1];

    /// <summary>A smooth way through every one of the points.</summary>
    public static Polyline Smooth(IReadOnlyList<Vector2> points, bool isClosed = false)
    {
        if (points.Count < 2)
            return new Polyline(points);

        var bends = isClosed ? points.Count : points.Count - 1;
        return new Polyline(Enumerable.Range(0, bends * STEPS_PER_BEND + 1).Select(step =>
        {
            var (i, part) = Math.DivRem(step, STEPS_PER_BEND);
            return Bend(Point(i - 1), Point(i), Point(i + 1), Point(i + 2), (float)part / STEPS_PER_BEND);
        }));

        Vector2 Point(int i) => points[isClosed ? (i + points.Count) % points.Count : Math.Clamp(i, 0, points.Count - 1)];
    }

    /// <summary>The place and the unit direction at progress 0 to 1.</summary>
    public (Vector2 Position, Vector2 Direction) Evaluate(float progress)
    {
        if (Length == 0)
            return (_points[0], Vector2.UnitX);

        var distance = Math.Clamp(progress, 0, 1) * Length;
        var found = _distances.AsSpan().BinarySearch(distance);
        var i = Math.Min(found >= 0 ? found : ~found - 1, _points.Length - 2);
        var direction = Vector2.Normalize(_points[i + 1] - _points[i]);
        return (progress >= 1 ? _points[^1] : _points[i] + direction * (distance - _distances[i]), direction);
    }

    // The cubic from b to c whose tangents run parallel to the lines between their neighbours.
    private static Vector2 Bend(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
