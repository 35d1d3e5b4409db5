using Lumora.Content.Cast;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Dollhouse;

/// <summary>
/// What belongs to the house rather than to one floor: the posts where its rooms meet, and the furnished floor that runs on
/// past the stages, so that the edge of the map is never bare.
/// </summary>
internal sealed class Cabinet(Map map) : Room(map)
{
    private const double FAR = DollhouseGround.STAGE_HEIGHT;
    private const double WIDE = DollhouseGround.STAGE_WIDTH * DollhouseGround.STAGES;

    public override void Lay()
    {
        foreach (var seam in Enumerable.Range(0, DollhouseGround.STAGES + 1))
            Put(Fixtures.Post, seam * DollhouseGround.STAGE_WIDTH, DollhouseGround.SEAM_Y + 20);
        FurnishTheFront();
        FurnishTheSides();
    }

    private void FurnishTheFront()
    {
        var dice = new Dice(21);
        Drawing[] indoors =
        [
            Sitting.PottedFern(Pink), Nursery.ToyChest(Mint), Sitting.Armchair(Pink), Sitting.StandardLamp(Yellow), Nursery.Blocks(3),
            Sitting.PottedFern(Teal), Kitchen.FlourSack, Sitting.Sofa(Lilac), Nursery.Ball(Red), Sitting.LaundryBasket,
            Sitting.Armchair(Teal), Nursery.Teddy(Wood), Sitting.StandardLamp(Pink),
        ];
        Drawing[] outdoors = [Plants.Bush(Green, Pink, 1), Plants.Tulip(Red), Plants.Bush(Green, Yellow, 2), Plants.Lupins(Purple)];
        var index = 0;
        for (var x = -120.0; x < WIDE + 120; x += dice.Between(120, 180))
        {
            var garden = x > DollhouseGround.STAGE_WIDTH * 2;
            Put(garden ? outdoors[index % outdoors.Length] : indoors[index % indoors.Length], x, FAR + 110 + dice.Between(-25, 35));
            index++;
        }

        for (var x = -60.0; x < WIDE; x += dice.Between(300, 420))
            Put(x > DollhouseGround.STAGE_WIDTH * 2 ? Trees.Blossom((int)x) : Sitting.Sofa(dice.Pick(Pink, Teal, Lilac)), x, FAR + 260);
        foreach (var (x, seed) in new[] { (380.0, 61), (1630, 62), (3100, 63) })
            Walk((seed % 2 == 0 ? Woman(seed) : Man(seed)).WalkCycle(), 30, (x, FAR + 190), (x + 420, FAR + 190));
    }

    private void FurnishTheSides()
    {
        Drawing[] left = [Sitting.PottedFern(Pink), Kitchen.Dresser, Sitting.StandardLamp(Pink), Nursery.ToyChest(Yellow), Sitting.Armchair(Mint)];
        Drawing[] right = [Trees.Blossom(2), Plants.Bush(Green, Pink, 3), Trees.Oak(Green, 4), Plants.Hedge(120, 5, Pink), Trees.Blossom(6)];
        foreach (var (index, y) in new double[] { 620, 860, 1100, 1330, 1560 }.Index())
        {
            Put(left[index % left.Length], -90 - index % 2 * 30, y);
            Put(right[index % right.Length], WIDE + 90 + index % 2 * 30, y + 60);
        }
    }
}
