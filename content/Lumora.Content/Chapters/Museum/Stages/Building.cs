/*
 * Furnishes the parts of the map that no single hall owns, working on the whole map instead of one
 * stage. Lay puts a column at each seam, then fills the strip below the stages and the strips
 * beyond their left and right ends.
 */
using Lumora.Content.Cast;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Museum;

/// <summary>
/// What belongs to the museum rather than to one hall: the columns where the halls meet, and the furnished floor that runs on
/// past the stages, so that the edge of the map is never bare.
/// </summary>
internal sealed class Building(Map map) : Hall(map)
{
    /// <summary>
    /// Equal to MuseumGround.STAGE_HEIGHT, the stages' lower edge; keep the two in step.
    /// </summary>
    private const double FAR = 1700;

    public override void Lay()
    {
        // Four seams bound three stages, at x = 0, 1400, 2800 and 4200, so the outer ends get a
        // column too.
        foreach (var seam in new[] { 0, 1, 2, 3 })
            Put(Fittings.Column, seam * MuseumGround.STAGE_WIDTH, MuseumGround.SEAM_Y + 24);
        FurnishTheFront();
        FurnishTheSides();
    }

    private void FurnishTheFront()
    {
        // One Dice feeds both loops, so an extra draw in the first changes the benches as well.
        var dice = new Dice(11);
        Drawing[] pieces =
        [
            Fittings.Palm(1), Fittings.Bust(Cream), Visitors.Globe, Fittings.Vitrine(Fossils.Trilobite, 0.9),
            Fittings.Palm(3), Tomb.Jar, Visitors.Meteorite, Fittings.Bust(0xCFC4E6), Fittings.Vitrine(Tomb.Pyramids),
            Fittings.Palm(5), Armoury.Suit(Teal), Visitors.StandardLamp, Fittings.Vitrine(Vault.Necklace, 1.2),
            Plants.Tub(Red, Walls.Midnight), Visitors.Leaflets, Fittings.Palm(7), Treasures.Panel, Tomb.Pedestal,
        ];
        var index = 0;
        // Even at the widest step, 190, the row takes 24 pieces, more than the 18 listed, so the
        // index wraps round.
        for (var x = -110.0; x < 4330; x += dice.Between(120, 190))
            Put(pieces[index++ % pieces.Length], x, FAR + 110 + dice.Between(-25, 35));
        for (var x = -60.0; x < 4330; x += dice.Between(260, 380))
            Bench(dice.Pick(Wood, Walls.Midnight), x, FAR + 250 + dice.Between(-20, 20), dice.Chance(0.5) ? Anyone((int)x) : null);

        // The walkers' line at FAR + 190 runs between the pieces, at most FAR + 145, and the
        // benches, at least FAR + 230.
        foreach (var (x, seed) in new[] { (380.0, 61), (1630, 62), (2950, 63), (3800, 64) })
            Walk((seed % 2 == 0 ? Woman(seed) : Man(seed)).WalkCycle(), 30, (x, FAR + 190), (x + 420, FAR + 190));
    }

    private void FurnishTheSides()
    {
        Drawing[] left = [Fittings.Palm(2), Fittings.Bust(Cream), Visitors.Globe, Fittings.Palm(4), Tomb.Jar, Armoury.Suit(Red)];
        Drawing[] right = [Armoury.Suit(Gold), Fittings.Palm(6), Visitors.StandardLamp, Fittings.Bust(0xCFC4E6), Fittings.Palm(1)];
        foreach (var (index, y) in new double[] { 620, 860, 1100, 1330, 1560 }.Index())
        {
            // Odd rows stand 30 further out, at -115 instead of -85. The right side mirrors this
            // beyond x = 4200.
            Put(left[index % left.Length], -85 - index % 2 * 30, y);
            Put(right[index % right.Length], 4285 + index % 2 * 30, y + 60);
        }
    }
}
