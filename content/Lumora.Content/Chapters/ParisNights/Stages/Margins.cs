namespace Lumora.Content.Chapters.ParisNights;

/// <summary>The houses and plane trees along the foot of the map, where the camera sees past the lower quay.</summary>
internal static class Margins
{
    private const double TREES = 2080;
    private const double HOUSES = 2330;

    public static void Lay(Map map)
    {
        var width = ParisNightsPlan.WIDTH * ParisNightsPlan.STAGES;
        for (var (x, seed) = (-120.0, 0); x < width + 200; x += 300, seed++)
            map.Put(Streetside.PlaneTree(seed % 3), x, TREES).Sway(1.2, 4.2 + seed % 3 * 0.3);
        for (var (x, seed) = (0.0, 1); x < width + 300; x += 400, seed++)
            map.Put(Cabaret.Roofs(seed % 3 + 1), x, HOUSES);
    }
}
