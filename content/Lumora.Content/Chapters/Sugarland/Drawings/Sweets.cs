/*
 * Builds the candy plants and furniture of the land as vector pictures. Each member hands a
 * painting callback to a new Drawing and shares no state with the others. Coordinates are path
 * units with y growing downwards, so heights are negative; the standing pieces have their foot at
 * y 0. Paint goes on from back to front, so the order of pen calls decides what hides what. Where
 * a seed feeds a Dice, that Dice is made inside the callback, so the same seed gives the same
 * rolls.
 */
namespace Lumora.Content.Chapters.Sugarland;

/// <summary>The sweets that grow wild: lollipop and candy floss trees, gumdrop bushes, candy canes, meringues and rock candy.</summary>
public static class Sweets
{
    /// <summary>A lollipop tree, swirled in two colours, about a tree's height.</summary>
    public static Drawing LollipopTree(Hue swirl, Hue ground, double height = 190) => new(pen =>
    {
        // The disc is sized so that its top touches the requested height: at 190 the radius is
        // 49.4 and the middle -140.6, which puts the top at -190.
        var radius = height * 0.26;
        var middle = -height + radius;
        pen.Shadow(radius * 0.8);
        pen.Tube($"M0 0V{middle}", White, 9);
        // These stripes keep fixed heights up to -78 and do not scale. The disc's lower edge lies
        // at 0.48 of the height (-91.2 at 190), so a tree under about 162 has its top stripe
        // covered by the disc.
        pen.Line($"M-4 -10l8 -8M-4 -40l8 -8M-4 -70l8 -8", Pink.Alpha(0.6), 2);
        pen.Solid(Circle(0, middle, radius), ground, 4, inside: () =>
        {
            var spiral = $"M0 {middle}";
            // The distance from the middle grows in step with the angle, from 0 to almost the full
            // radius over 3.4 turns (1224 degrees). Steps of 20 degrees give 62 points, short
            // enough for straight segments to pass as a curve.
            for (var turn = 0.0; turn < 3.4 * 360; turn += 20)
            {
                var at = Spot.Around(turn, radius * turn / (3.4 * 360)) + (0, middle);
                spiral += $"L{at}";
            }

            // Neighbouring turns lie radius / 3.4 apart, 14.5 at the default height, and the
            // stroke is 7.9 wide, so the ground colour shows between them. A much wider stroke
            // would close the gap.
            pen.Line(spiral, swirl, radius * 0.16);
        });
        pen.Solid(Rounded(-16, middle + radius - 4, 32, 10, 4), Red, 2, 1.4);
        pen.Shine($"M{-radius * 0.6} {middle - radius * 0.3}q{radius * 0.2} {-radius * 0.4} {radius * 0.55} {-radius * 0.5}", 4);
    });

    /// <summary>A tree of candy floss on a striped stick.</summary>
    public static Drawing FlossTree(Hue floss, int seed = 0) => new(pen =>
    {
        pen.Shadow(46);
        pen.Tube("M0 0C-2 -30 2 -60 0 -90", Cream, 12);
        pen.Line("M-5 -16l10 -6M-5 -40l10 -6M-5 -64l10 -6", Red, 3);
        pen.Foliage(0, -140, 70, 62, floss, seed);
        // The offset seed keeps the small clump from being a copy of the large one behind it.
        pen.Foliage(-38, -112, 34, 28, floss.Light(0.15), seed + 3);
    });

    /// <summary>A candy cane as tall as a tree, as the wood grows them.</summary>
    public static Drawing Cane(Hue stripe, double height = 220, bool facingLeft = false) => new(pen =>
    {
        pen.Shadow(22);
        var hook = facingLeft ? -1 : 1;
        Shape cane = $"M0 0V{-height + 40}a{hook * 28} 28 0 0 1 {hook * 56} 0v20";
        pen.Tube(cane, White, 20, 2);
        // The clip holds the slanted stripes to the cane, slightly narrower than the tube's 20,
        // and must end before the shine is drawn. At height 220 there are 13 stripes 22 apart,
        // starting at -230; the three extra make up for the slant and the start above the top.
        using (pen.Clip(cane.Widened(18)))
            pen.Line(Repeat($"M-40 {-height - 10}l120 60", (int)(height / 22) + 3, 0, 22), stripe, 8);
        pen.Shine($"M-5 -10V{-height + 44}", 3, 0.6);
    });

    /// <summary>
    /// Piles five gumdrop domes, each painted over those before it, so the order of the array is
    /// the order of depth. One Dice supplies both tints and sugar specks; adding a roll or moving
    /// an entry changes how existing seeds look.
    /// </summary>
    public static Drawing GumdropBush(Hue hue, int seed = 0) => new(pen =>
    {
        var dice = new Dice(seed);
        pen.Shadow(40);
        foreach (var (x, y, size) in new[] { (-26.0, -4.0, 0.9), (24.0, -2.0, 0.85), (0.0, -20.0, 1.1), (-10.0, 4.0, 0.7), (16.0, 8.0, 0.6) })
        {
            var tint = dice.Pick(hue, hue.Light(0.2), hue.Shade(0.1));
            // Everything scales from the middle of the base: the dome is 44 × size tall, so the
            // lump of size 1.1 at y -20 peaks at -68.4.
            pen.Solid($"M{x - 22 * size} {y}C{x - 24 * size} {y - 30 * size} {x - 12 * size} {y - 44 * size} {x} {y - 44 * size}S{x + 24 * size} {y - 30 * size} {x + 22 * size} {y}Z",
                tint, 3, inside: () =>
                {
                    // The ranges are scaled like the dome and kept narrower than it, so the specks
                    // land on the sweet.
                    foreach (var _ in Enumerable.Range(0, 4))
                        pen.Fill(Circle(x + dice.Between(-14, 14) * size, y - dice.Between(8, 34) * size, 1.8), White.Alpha(0.8));
                });
        }
    });

    /// <summary>A meringue as big as a toadstool.</summary>
    public static Drawing Meringue(Hue cap) => new(pen =>
    {
        pen.Shadow(24);
        pen.Solid(Rounded(-10, -34, 20, 34, 8), Cream, 2);
        // The stalk reaches up to -34 while the cap's lower edge sags to -26 in the middle, so the
        // cap, painted later, hides the stalk's end.
        pen.Solid("M-34 -30C-36 -50 -16 -62 0 -62S36 -50 34 -30Q0 -22 -34 -30Z", cap, 4, inside: () =>
        {
            foreach (var (x, y) in new[] { (-18, -44), (8, -50), (20, -38), (-4, -36) })
                pen.Fill(Circle(x, y, 4), White.Alpha(0.85));
        });
        pen.Shine("M-24 -42q6 -12 18 -14");
    });

    /// <summary>A cluster of sugar crystals.</summary>
    public static Drawing RockCandy(Hue hue) => new(pen =>
    {
        pen.Shadow(26);
        // The leaning crystals come first, then the tallest, then the short one in front. The turn
        // is undone at the end of each pass, so the leans do not add up.
        foreach (var (x, lean, tall) in new[] { (-16.0, -14.0, 38.0), (14.0, 12.0, 34.0), (0.0, 0.0, 54.0), (-4.0, -4.0, 24.0) })
        {
            using var _ = pen.At(x, 0, turn: lean);
            pen.Flat($"M-8 0V{-tall + 10}L0 {-tall}L8 {-tall + 10}V0Z", hue.Alpha(0.9), 1.4,
                Wash.Across(hue.Light(0.5), hue, hue.Shade(0.3)));
            pen.Line($"M-3 -4V{-tall + 12}", White.Alpha(0.6), 2);
        }
    });

    /// <summary>A fence of little candy canes joined by a ribbon.</summary>
    public static Drawing CaneFence(int posts = 6, Hue? ribbon = null) => new(pen =>
    {
        const double STEP = 26;
        pen.Shadow(Iso.Laid(Rounded(0, -6, posts * STEP, 12, 6)));
        for (var post = 0; post < posts; post++)
        {
            // Posts are spaced along the ground and projected to the picture, then each cane is
            // drawn upright from that point.
            var at = Iso.At(post * STEP, 0);
            Shape cane = $"M{at.X} {at.Y}v-44a7 7 0 0 1 14 0";
            pen.Tube(cane, White, 6, 1.4);
            using (pen.Clip(cane.Widened(5)))
                pen.Line(Repeat($"M{at.X - 10} {at.Y - 56}l24 12", 6, 0, 10), Red, 3);
        }

        // The last post stands at posts - 1 steps, 130 for six posts, and not at the shadow's 156.
        // Painting the ribbon after the loop lays it across all the canes, 30 above their feet.
        var (from, to) = (Iso.At(0, 0), Iso.At((posts - 1) * STEP, 0));
        pen.Tube($"M{from.X} {from.Y - 30}L{to.X} {to.Y - 30}", ribbon ?? Pink, 4, 1.2);
    });

    /// <summary>A lamp post of twisted sugar with a lollipop for its lamp.</summary>
    public static Drawing Lamp(Hue glow) => new(pen =>
    {
        pen.Shadow(14);
        pen.Tube("M0 0V-130", Mint, 7);
        pen.Line("M-3 -10l6 -8M-3 -34l6 -8M-3 -58l6 -8M-3 -82l6 -8M-3 -106l6 -8", White, 2.4);
        // The halo is painted before the lollipop and is 9 wider all round, so only its rim shows.
        pen.Soft(Circle(0, -146, 26), glow.Alpha(0.35), 10);
        pen.Solid(Circle(0, -146, 17), glow, 3, inside: () => pen.Line("M-10 -146a10 10 0 0 1 20 0a6 6 0 0 1 -12 0", White, 3));
        pen.Solid(Rounded(-8, -132, 16, 6, 3), Pink, 1.5, 1.2);
    });

    /// <summary>A puffy marshmallow cloud that floats over the map.</summary>
    public static Drawing Cloud(int seed) => new(pen =>
    {
        var dice = new Dice(seed);
        var width = dice.Between(70, 110);
        pen.Solid(Puff(0, -30, width, 28, 7, seed), White, 4, inside: () =>
            pen.Fill(Puff(-width * 0.2, -40, width * 0.5, 12, 5, seed + 1), Pink.Alpha(0.18)));
        pen.Shine($"M{-width * 0.6} -38q{width * 0.3} -18 {width * 0.6} -14", 4, 0.6);
    });

    /// <summary>A signpost that points the way with a picture of a sweet.</summary>
    public static Drawing Signpost(Hue board) => new(pen =>
    {
        pen.Shadow(14);
        pen.Tube("M0 0V-110", Wood, 7);
        // The flip mirrors the board: 1 points it right and -1 left, with the tip 54 from the
        // post.
        foreach (var (y, flip) in new[] { (-96.0, 1), (-66.0, -1) })
        {
            pen.Solid($"M0 {y - 12}h{flip * 44}l{flip * 10} 12l{-flip * 10} 12h{-flip * 44}Z", board, 2, 1.4);
            pen.Solid(Circle(flip * 24, y, 6), flip > 0 ? Pink : Mint, 1.5, 1.1);
        }
    });

    /// <summary>A flower piped in icing.</summary>
    public static Drawing IcingFlowers(Hue hue) => new(pen =>
    {
        foreach (var (x, y) in new[] { (-16, -6), (0, -14), (14, -4), (4, 2) })
        {
            pen.Tube($"M{x} {y}v8", Green, 2.2, 0.8);
            pen.Flat(Puff(x, y - 2, 7, 6, 5), hue, 1.2);
            pen.Fill(Circle(x, y - 2, 2), Yellow);
        }
    });

    /// <summary>A chocolate boulder, cracked to show its cream.</summary>
    public static Drawing ChocolateRock(int seed) => new(pen =>
    {
        var dice = new Dice(seed);
        // This is half the rock's breadth and also sets its height: at 40 the rock spans 80 and
        // its crown passes through y -36.
        var width = dice.Between(30, 46);
        pen.Shadow(width);
        pen.Solid($"M{-width} 0C{-width} -30 -10 {-width} 6 {-width + 4}S{width} -24 {width} 0Z", 0x7A4530, 4, inside: () =>
            pen.Line($"M{-width * 0.5} -10l8 -12l8 6l10 -14", Cream, 2.4));
        pen.Shine($"M{-width * 0.7} -16q6 -14 18 -18");
    });

    /// <summary>A wrapped sweet as big as a barrel, that has rolled down from the factory.</summary>
    public static Drawing GiantBonbon => new(pen =>
    {
        pen.Shadow(Oval(10, 2, 70, 18));
        // Tilts all that follows by 8 degrees; the shadow is painted first so that it stays level.
        using var _ = pen.At(0, -40, turn: 8);
        // Both wrapper ends start at 34, inside the body's half-width of 44, so the body painted
        // next covers their roots.
        foreach (var side in new[] { -1, 1 })
            pen.Solid($"M{side * 34} 0L{side * 76} -30Q{side * 66} 0 {side * 76} 30Z", Pink.Light(0.3), 3, inside: () =>
                pen.Line($"M{side * 46} -8l{side * 22} -12M{side * 46} 8l{side * 22} 12", White.Alpha(0.6), 2));
        pen.Solid(Oval(0, 0, 44, 38), Teal, 5, inside: () =>
        {
            foreach (var x in new[] { -28, -8, 12, 32 })
                pen.Line($"M{x} -40q10 40 0 80", Mint, 6);
        });
        pen.Shine("M-28 -18q8 -12 22 -14", 4);
    });

    /// <summary>A rug of spun sugar for a picnic.</summary>
    public static Drawing Blanket(Hue hue) => new(pen =>
    {
        var rug = Iso.Laid(Rectangle(-70, -50, 140, 100));
        pen.Flat(rug, hue, 1.4, inside: () =>
        {
            // The rug was already projected, but these lines are not, so the pen is set to the
            // floor to let them use the same flat measures. They fall 20 apart and begin 10 in
            // from the edges.
            using var floor = pen.OnFloor();
            pen.Line(Repeat("M-70 -40h140", 5, 0, 20) + Repeat("M-60 -50v100", 7, 20), White.Alpha(0.55), 5);
        });
    });
}
