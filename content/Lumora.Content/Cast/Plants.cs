/*
 * Paints plants in layers from back to front, growing towards negative y. Bloom is the flower head
 * that Bush, Hedge and Daisies scatter; Daisies and Lupins use Fern for their leaves, and Tub
 * plants a whole Bush. Bush, Hedge and Rock vary by seed: each makes its own Dice, so the order of
 * the dice calls is part of how a plant looks, and a call added early on changes what follows.
 */
namespace Lumora.Content.Cast;

/// <summary>Bushes, flowers and other small things that grow.</summary>
public static class Plants
{
    /// <summary>One five-petalled flower head, about its middle.</summary>
    public static Drawing Bloom(Hue hue) => new(pen =>
    {
        // The petals sit at -90, -18, 54, 126 and 198 degrees, the first straight up. Neighbours
        // are about 4.2 apart and 5.8 wide, so they overlap.
        var petals = All(Enumerable.Range(0, 5).Select(petal => Circle(Spot.Around(petal * 72 - 90, 3.6), 2.9)));
        // Drawn before the fill, which hides the inner half of the line.
        pen.Line(petals, hue.Outline.Alpha(0.7), 1.6);
        pen.Fill(petals, hue);
        pen.Fill(Circle(0, 0, 2.2), hue == Yellow || hue == White ? Orange : Yellow);
    });

    public static Drawing Bush(Hue leaves, Hue? flowers = null, int seed = 0) => new(pen =>
    {
        var dice = new Dice(seed);
        pen.Shadow(36);
        pen.Foliage(dice.Between(-7, 7), -31, 26, 19, leaves.Light(0.08), seed);
        pen.Foliage(20, -15, dice.Between(18, 24), 15, leaves.Shade(0.12), seed + 3);
        pen.Foliage(-17, -14, dice.Between(21, 27), 16, leaves, seed + 6);
        // The leaves have used their dice by now, so a bush has the same leaves with or without
        // flowers. A hedge does not, since its flowers use the dice inside the loop.
        if (flowers is not { } hue)
            return;

        Spot[] spots = [(-30, -16), (-13, -37), (10, -40), (-6, -18), (27, -20), (-17, -7), (15, -9)];
        foreach (var spot in spots)
            pen.Draw(Bloom(dice.Chance(0.75) ? hue : White), spot + (dice.Between(-3, 3), dice.Between(-3, 3)), 0.9);
    });

    /// <summary>A clipped hedge running along x from the origin; flip it to run along y.</summary>
    public static Drawing Hedge(double length = 120, int seed = 0, Hue? flowers = null) => new(pen =>
    {
        var dice = new Dice(seed);
        pen.BoxShadow(0, -14, length, 28);
        // The default length of 120 puts clumps at 12, 38, 64, 90 and 116; a length of 12 or less
        // gets none.
        for (var x = 12.0; x < length; x += 26)
        {
            var centre = Iso.At(x, 0, 20 + dice.Between(-2, 3));
            pen.Foliage(centre.X, centre.Y, 25, 23, Green.Mix(Pine, dice.Between(0.1, 0.7)), dice.Below(1000));
            if (flowers is { } hue)
                pen.Draw(Bloom(hue), centre + (dice.Between(-16, -4), dice.Between(-12, 8)), 0.9);
        }
    });

    public static Drawing Fern(Hue hue) => new(pen =>
    {
        foreach (var (turn, size) in new[] { (-72, 0.7), (72, 0.7), (-38, 0.85), (38, 0.85), (0, 0.95) })
        {
            using (pen.At(0, 0, size, turn))
            {
                pen.Flat("M0 0Q-16 -20 0 -40Q16 -20 0 0Z", hue, inside: () =>
                    pen.Fill(Rectangle(0, -40, 12, 40), hue.Shade(0.35)));
                pen.Line("M0 0V-30", hue.Light(0.4), 1.4);
            }
        }
    });

    public static Drawing Daisies(Hue hue) => new(pen =>
    {
        // The middle frond reaches 40 * 0.95 * 0.7, about 27 high, which is where the middle bloom
        // sits.
        pen.Draw(Fern(Green), scale: 0.7);
        foreach (var spot in new Spot[] { (-13, -16), (2, -26), (13, -13) })
            pen.Draw(Bloom(hue), spot, 1.1);
    });

    public static Drawing Tulip(Hue hue) => new(pen =>
    {
        pen.Line("M0 0V-18", Pine, 2.2);
        pen.Flat("M0 0Q-11 -4 -10 -15Q-2 -11 0 0Q10 -4 9 -14Q2 -10 0 0Z", Green, 1.1);
        pen.Solid("M-6.5 -28L-3 -25L0 -30L3 -25L6.5 -28Q8 -16 0 -16T-6.5 -28Z", hue, 2, 1.3);
    });

    public static Drawing Lupins(Hue hue) => new(pen =>
    {
        // Each stem leans outwards by 1.6 degrees per unit of x, so 12.8 at 8. The upright,
        // tallest one comes last and stands in front.
        foreach (var (x, size) in new[] { (-8, 0.85), (8, 0.9), (0, 1.1) })
        {
            using (pen.At(x, 0, size, x * 1.6))
            {
                pen.Line("M0 0V-30", Pine, 2);
                pen.Solid(Puff(0, -37, 4.5, 14, 9, 1), hue, 2.5, 1.3, () => pen.Dashes("M-1 -46l2 7l-2 7l2 7", White, 2.2, 0, 6));
            }
        }

        pen.Draw(Fern(Green), scale: 0.62);
    });

    public static Drawing Sunflower => new(pen =>
    {
        pen.Tube("M0 0q3 -25 0 -52", Green, 2.2, 1.2);
        pen.Flat("M1 -16q-17 0 -17 -15q15 0 17 15M2 -24q15 0 16 -13q-14 0 -16 13", Green, 1.4);
        pen.Solid(Star(0, -58, 17, 10, 12), Yellow, 2, 1.4);
        pen.Solid(Circle(0, -58, 7.5), Brown, 2, 1.2);
    });

    public static Drawing Reeds => new(pen =>
    {
        foreach (var (x, height) in new[] { (-11, 38), (2, 50), (13, 34) })
        {
            // x / 2 divides whole numbers and drops the fraction: for -11, 2 and 13 the stems
            // start at -5, 1 and 6.
            pen.Line($"M{x / 2} 0Q{x / 2} -20 {x} {-height}", Pine, 2.2);
            pen.Tube($"M{x} {-height}l{x * 0.12} -11", Brown, 4, 1.3);
        }

        pen.Solid("M-10 1Q-12 -16 -23 -28Q-8 -22 -4 -6Q-6 -24 -4 -36Q3 -22 3 -6Q9 -22 23 -26Q12 -14 10 1Z", Green, 2, 1.5);
    });

    public static Drawing Tub(Hue flowers, Hue? pot = null) => new(pen =>
    {
        pen.Shadow(24);
        pen.Cylinder(0, 0, 16, 24, pot ?? Coral, 21, Soil, () => pen.Line("M-26 -18q26 20 52 0", Cream, 3));
        // The seed comes from the flowers' hue, so tubs of one hue get the same bush. The bush
        // goes without its shadow because the tub has cast one already.
        pen.Draw(Bush(Green, flowers, flowers.G).WithoutShadow(), 0, -23, 0.7);
    });

    public static Drawing Topiary => new(pen =>
    {
        pen.BoxShadow(-12, -12, 24, 24);
        pen.Box(-12, -12, 0, 24, 24, 24, White, Soil);
        pen.Tube("M0 -24V-54", Brown, 4);
        pen.Foliage(0, -70, 23, 22, Green);
    });

    public static Drawing Rock(int seed = 0) => new(pen =>
    {
        var dice = new Dice(seed);
        pen.Shadow(16);
        // Two upper corners vary in height while the others stay fixed, so the foot of the rock
        // keeps its place on the ground.
        pen.Solid(Blob((-17, -3), (-13, dice.Between(-18, -12)), (2, dice.Between(-23, -16)), (15, -11), (15, 0), (-2, 3)),
            0xCBC5DA, 4.5);
        pen.Shine("M-10 -10q3 -4 8 -4", 2.4, 0.6);
    });
}
