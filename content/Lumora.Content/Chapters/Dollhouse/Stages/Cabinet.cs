/*
 * Adds what spans the whole map: posts at the seams, a hedge beside the garden, and furniture or
 * plants beyond the front and side edges. Lay sets the posts and then calls the three other
 * methods, which don't depend on one another. They step along an edge and take drawings in turn
 * from short lists, with dice varying the gaps along the front and the hedge. Past two stage
 * widths the front changes from furniture to greenery, to match the garden of the third stage.
 */
using Lumora.Content.Cast;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Dollhouse;

/// <summary>
/// What belongs to the house rather than to one floor: the posts where its rooms meet, and the furnished floor that runs on
/// past the stages, so that the edge of the map is never bare.
/// </summary>
internal sealed class Cabinet(Map map) : Room(map)
{
    /// <summary>
    /// The front edge of the stages. What is placed beyond it is written as FAR plus a distance,
    /// just as WIDE below marks the right-hand edge.
    /// </summary>
    private const double FAR = DollhouseGround.STAGE_HEIGHT;
    private const double WIDE = DollhouseGround.STAGE_WIDTH * DollhouseGround.STAGES;

    public override void Lay()
    {
        // One post more than there are stages, since both outer ends get one: three stages would
        // have four.
        foreach (var seam in Enumerable.Range(0, DollhouseGround.STAGES + 1))
            Put(Fixtures.Post, seam * DollhouseGround.STAGE_WIDTH, DollhouseGround.SEAM_Y + 20);
        FurnishTheFront();
        FurnishTheSides();
        HedgeTheGarden();
    }

    // A border of shrubs and flowers where the garden board meets the music room's floor.
    private void HedgeTheGarden()
    {
        Drawing[] border = [Plants.Bush(Green, Pink, 7), Plants.Lupins(Purple), Plants.Bush(Green, Yellow, 8), Plants.Tulip(Red), Plants.Bush(Pine, Cream, 9)];
        var dice = new Dice(31);
        var index = 0;
        // Each plant stands 4 to 20 to the right of the seam at two stage widths, and the row runs
        // on 620 past the front edge. The five drawings repeat in order.
        for (var y = DollhouseGround.GARDEN_EDGE_Y + 60; y < FAR + 620; y += dice.Between(80, 110))
            Put(border[index++ % border.Length], DollhouseGround.STAGE_WIDTH * 2 + 12 + dice.Between(-8, 8), y);
    }

    private void FurnishTheFront()
    {
        // These dice serve both rows below, so a change to the rolls of the first also moves the
        // pieces of the second.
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
            // The index goes on counting when the lists change over, so the greenery begins
            // wherever the count happens to stand and not at its first entry. The row lies between
            // 85 and 145 beyond the edge.
            Put(garden ? outdoors[index % outdoors.Length] : indoors[index % indoors.Length], x, FAR + 110 + dice.Between(-25, 35));
            index++;
        }

        Drawing[] large =
        [
            Sitting.Sofa(Pink), Toys.Bookcase, Studio.Wardrobe, Sitting.Sofa(Teal), Toys.DollHouseClock, Kitchen.Dresser,
            Sitting.Fireplace, Sitting.Sofa(Lilac), Studio.FoldingScreen(Pink),
        ];
        Drawing[] growing = [Trees.Blossom(11), Trees.Oak(Green, 12), Borders.Kennel(Teal), Trees.Blossom(13), Borders.Beehive, Trees.Oak(Lime, 14)];
        index = 0;
        // A second row of larger pieces, set further apart and 260 beyond the edge, behind which
        // nothing more is placed here. The count starts again from 0 for it.
        for (var x = -60.0; x < WIDE; x += dice.Between(260, 360))
        {
            Put(x > DollhouseGround.STAGE_WIDTH * 2 ? growing[index % growing.Length] : large[index % large.Length], x, FAR + 260);
            index++;
        }
        // Three strollers use the lane at FAR + 190, between the two rows, and cover 420 each, the
        // first from 380 to 800. An even seed gives a woman, so 62 is one and 61 and 63 are men.
        foreach (var (x, seed) in new[] { (380.0, 61), (1630, 62), (3100, 63) })
            Walk((seed % 2 == 0 ? Woman(seed) : Man(seed)).WalkCycle(), 30, (x, FAR + 190), (x + 420, FAR + 190));
    }

    private void FurnishTheSides()
    {
        Drawing[] left = [Sitting.PottedFern(Pink), Kitchen.Dresser, Sitting.StandardLamp(Pink), Nursery.ToyChest(Yellow), Sitting.Armchair(Mint)];
        Drawing[] right = [Trees.Blossom(2), Plants.Bush(Green, Pink, 3), Trees.Oak(Green, 4), Plants.Hedge(120, 5, Pink), Trees.Blossom(6)];
        foreach (var (index, y) in new double[] { 620, 860, 1100, 1330, 1560 }.Index())
        {
            // Every other piece stands 30 further out, at -90, -120, -90 and so on, which breaks
            // up the straight line. The right side mirrors this beyond WIDE, 60 lower.
            Put(left[index % left.Length], -90 - index % 2 * 30, y);
            Put(right[index % right.Length], WIDE + 90 + index % 2 * 30, y + 60);
        }
    }
}
