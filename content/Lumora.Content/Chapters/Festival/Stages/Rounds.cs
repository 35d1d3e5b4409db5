namespace Lumora.Content.Chapters.Festival;

/// <summary>The closed routes that things go round and round on.</summary>
internal static class Rounds
{
    /// <summary>Ten spots round an ellipse about (x, y), closed by the first again.</summary>
    public static Spot[] Ellipse(double x, double y, double width, double height, bool clockwise = true)
    {
        var spots = Enumerable.Range(0, 10)
            .Select(step => new Spot(x, y) + Spot.Around((clockwise ? 1 : -1) * step * 36, width, height)).ToList();
        return [.. spots, spots[0]];
    }
}
