namespace Lumora.Content.Chapters.TrainStation;

/// <summary>
/// The middles of the tracks and the road, which all run along the world's x. A lane is the height at which its line crosses
/// the map's left edge; it falls by one pixel in two from there.
/// </summary>
internal static class Lanes
{
    public const double SHED = -1310;
    public const double GOODS = -900;
    public const double MAIN = -500;
    public const double BAY = 30;
    public const double ROAD = 1160;

    /// <summary>Each track, with how far across the map it begins and ends.</summary>
    public static readonly IReadOnlyList<(double Lane, double From, double To)> Tracks =
        [(MAIN, 260, 4440), (BAY, 1510, 4440), (GOODS, 3110, 4440), (SHED, 3210, 4440)];

    public static Spot On(double lane, double x) => (x, lane + x / 2);

    public static double Through(Spot spot) => spot.Y - spot.X / 2;
}
