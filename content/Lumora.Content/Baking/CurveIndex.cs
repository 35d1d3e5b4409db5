namespace Lumora.Content.Baking;

/// <summary>
/// Places on a square grid in the order of a curve that visits every cell and steps only to a neighbour, so that cells near
/// in the order lie near on the grid, and a run of the order covers a compact patch.
/// </summary>
internal static class CurveIndex
{
    private const int ORDER = 12;

    public const int SIDE = 1 << ORDER;

    /// <summary>The cell's place along the curve; both coordinates lie in [0, <see cref="SIDE"/>).</summary>
    public static long Of(int x, int y)
    {
        long along = 0;
        for (var half = SIDE / 2; half > 0; half /= 2)
        {
            var (right, up) = ((x & half) > 0 ? 1 : 0, (y & half) > 0 ? 1 : 0);
            along += (long)half * half * ((3 * right) ^ up);

            // Each quarter is the whole curve turned or mirrored, so the point is carried into the quarter's own frame.
            if (up == 0)
            {
                if (right == 1)
                    (x, y) = (SIDE - 1 - x, SIDE - 1 - y);
                (x, y) = (y, x);
            }
        }

        return along;
    }
}
