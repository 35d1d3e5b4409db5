using Lumora.Content.Cast;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Museum;

/// <summary>
/// What belongs to the museum rather than to one hall: the columns where the halls meet, and the furnished floor that runs on
/// past the stages, so that the edge of the map is never bare.
/// </summary>
internal sealed class Building(Map map) : Hall(map)
{
    private const double FAR = 1700;

    public override void Lay()
    {
        foreach (var seam in new[] { 0, 1, 2, 3 })
            Put(Fittings.Column, seam * MuseumGround.STAGE_WIDTH, MuseumGround.SEAM_Y + 24);
        FurnishTheFront();
        FurnishTheSides();
    }

    private void FurnishTheFront()
    {
        var dice = new Dice(11);
        Drawing[] pieces =
        [
            Fittings.Palm(1), Fittings.Palm(3), Fittings.Bust(Cream), Fittings.Bust(0xCFC4E6), Furniture.Bench(Wood),
            Fittings.Vitrine(Fossils.Nest, 0.7),
            Fittings.Palm(5), Furniture.Bench(Walls.Midnight),
        ];
        for (var x = -100.0; x < 4300; x += dice.Between(150, 210))
        {
            Put(dice.Pick(pieces), x, FAR + 120 + dice.Between(-20, 30));
            Put(dice.Pick(pieces), x + 90, FAR + 330 + dice.Between(-20, 30));
        }

        foreach (var (x, seed) in new[] { (380.0, 61), (1630, 62), (2950, 63), (3800, 64) })
            Walk((seed % 2 == 0 ? Woman(seed) : Man(seed)).WalkCycle(), 30, (x, FAR + 230), (x + 420, FAR + 230));
    }

    private void FurnishTheSides()
    {
        foreach (var y in new double[] { 640, 900, 1160, 1420, 1620 })
        {
            Put(Fittings.Palm((int)y % 7), -90, y);
            Put(Fittings.Palm((int)y % 5 + 1), 4290, y);
        }

        PutAll(Fittings.Bust(Cream), (-100, 780), (4300, 1040));
        PutAll(Furniture.Bench(Walls.Midnight), (-70, 1280), (4270, 760));
    }
}
