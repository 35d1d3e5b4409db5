/*
 * Draws the small objects to be found on the beach, built from path strings and simple shapes.
 * Reading a property makes a new Drawing around a lambda that is handed the pen; the properties
 * don't call one another and share no state. Up is negative y, so an object stands on the origin
 * and rises from there. Paint order is depth: the ground shadow comes first, then the parts from
 * back to front, a later part often hiding the bare end of an earlier one. Where the whole object
 * leans, pen.At follows the shadow, so that the shadow isn't turned too.
 */
namespace Lumora.Content.Chapters.MidnightParadise;

/// <summary>What is hidden on the beach, each standing on its origin and 55 to 80 high.</summary>
public static class IslandFinds
{
    /// <summary>
    /// The leaves are painted before the fruit, whose top at -48 hides their bases at -44. The two
    /// short leaves come last in the list and so lie over the three longer ones.
    /// </summary>
    public static Drawing Pineapple => new(pen =>
    {
        pen.Shadow(20);
        foreach (var (angle, length) in new[] { (-30.0, 30.0), (0.0, 36.0), (30.0, 30.0), (-14.0, 26.0), (14.0, 26.0) })
        {
            // Taking 90 off makes angle 0 point straight up, and the -44 below moves the tip up to
            // the leaf's base. The middle leaf, 0 and 36, gives (0, -36) here and is drawn to (0,
            // -80).
            var tip = Spot.Around(angle - 90, length);
            pen.Solid($"M-4 -44L{tip.X} {tip.Y - 44}L4 -44Z", Green, 1.5, 1.2);
        }

        pen.Solid(Oval(0, -24, 18, 24), Gold, 4, inside: () =>
        {
            pen.Line("M-16 -36L10 -4M-12 -44L18 -14M-18 -20L2 -2M16 -36L-10 -4M12 -44L-18 -14M18 -20L-2 -2", Ochre.Shade(0.3), 1.2);
        });
        pen.Shine("M-10 -36q2 -8 8 -10", 2.4);
    });

    public static Drawing Lei => new(pen =>
    {
        pen.Shadow(26);
        foreach (var index in Enumerable.Range(0, 12))
        {
            // Twelve steps of 30 degrees close the ring, which is flattened to 24 by 14 and
            // centred 22 above the ground. Step 0 lands on (24, -22) and step 3 on (0, -8).
            var at = Spot.Around(index * 30, 24, 14) + (0, -22);
            // The three hues take turns, and as 12 divides by 3 the ring closes without two alike
            // side by side: step 11 is Coral, step 0 Pink. A thirteenth flower would put Pink next
            // to Pink.
            var hue = index % 3 == 0 ? Pink : index % 3 == 1 ? Yellow : Coral;
            pen.Solid(Puff(at.X, at.Y, 8, 7, 5, index), hue, 2, 1.1, inside: () => pen.Fill(Circle(at.X, at.Y, 2), Gold));
        }

        pen.Solid(Puff(0, -48, 12, 11, 5, 4), Pink, 2, 1.1, inside: () => pen.Fill(Circle(0, -48, 3), Gold));
    });

    public static Drawing Seashell => new(pen =>
    {
        pen.Shadow(24);
        pen.Solid("M0 -6L-26 -30Q-24 -54 0 -58Q24 -54 26 -30Z", Coral.Light(0.3), 4, inside: () =>
        {
            pen.Line("M0 -8L-18 -46M0 -8L-7 -55M0 -8L7 -55M0 -8L18 -46", Coral.Shade(0.25), 1.6);
        });
        // The foot comes after the fan so that it covers the point where the sides and the ribs
        // run together.
        pen.Solid("M-10 -2L10 -2L6 -10H-6Z", Coral, 2, 1.2);
        pen.Shine("M-16 -42q6 -10 14 -12", 2.2);
    });

    public static Drawing Ukulele => new(pen =>
    {
        pen.Shadow(16);
        // The using has no block of its own, so the turn lasts until the lambda ends. The parts
        // below are laid out upright and lean as one.
        using var _ = pen.At(0, 0, turn: 12);
        // The neck goes in first: the head block then covers its top end at -76, and the upper
        // body circle, which reaches up to -50, covers its foot at -40.
        pen.Tube("M0 -40V-76", Wood.Shade(0.25), 6, 1.3);
        pen.Solid(Rounded(-6, -86, 12, 12, 3), Wood.Shade(0.3), 1.5, 1.2);
        pen.Solid(Circle(0, -16, 16) | Circle(0, -38, 12), Orange.Mix(Wood, 0.4), 4, inside: () =>
        {
            pen.Fill(Circle(0, -28, 5), Wood.Shade(0.5));
            pen.Fill(Rounded(-7, -14, 14, 3, 1), Wood.Shade(0.5));
            pen.Line("M-2 -12V-78M2 -12V-78", Cream.Alpha(0.8), 0.8);
        });
        pen.Shine("M-10 -26q0 -8 6 -10", 2.2);
    });

    public static Drawing FlipFlop => new(pen =>
    {
        pen.Shadow(18);
        using var _ = pen.At(0, 0, turn: -30);
        pen.Solid(Rounded(-12, -64, 24, 62, 12), Sky, 4, inside: () => pen.Fill(Rounded(-9, -60, 18, 54, 9), Sky.Light(0.4)));
        pen.Line("M-10 -26L0 -52L10 -26", Pink, 3.4);
        // The stud hides the corner where the two halves of the strap meet.
        pen.Solid(Circle(0, -52, 3.5), Pink, 1, 1.1);
    });

    public static Drawing Starfish => new(pen =>
    {
        pen.Shadow(24);
        pen.Solid(Star(0, -28, 28, 12), Orange, 4, inside: () =>
        {
            // Starting at -90 and adding 72 each time gives the directions of the five arms, the
            // first pointing up. The dashes aim 20 out from the star's centre, short of the arm
            // tips at 28.
            foreach (var angle in new[] { -90, -18, 54, 126, 198 })
            {
                var tip = Spot.Around(angle, 20);
                pen.Dashes($"M0 -28L{tip.X} {tip.Y - 28}", Yellow, 2.4, 1, 4);
            }
        });
    });

    public static Drawing CoconutDrink => new(pen =>
    {
        pen.Shadow(22);
        pen.Solid(Circle(0, -22, 22), Brown.Light(0.1), 4, inside: () =>
            pen.Dashes("M-20 -30q20 8 40 0M-20 -18q20 8 40 0", Brown.Shade(0.3), 1.2, 2, 4));
        // The opening covers the crown of the shell. The straw is painted after it and starts at
        // (4, -38), within the opening, so that it seems to stand in the drink.
        pen.Solid(Oval(0, -36, 17, 7), Cream, 2, 1.2);
        pen.Tube("M4 -38L18 -66", Pink, 3.4, 1);
        pen.Solid("M-16 -40L-30 -58L-2 -50Z", Yellow, 2, 1.1);
        pen.Solid(Circle(-18, -54, 3), Red, 1, 1);
    });

    public static Drawing TikiMask => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid(Rounded(-20, -72, 40, 70, 10), Wood.Light(0.2), 4, inside: () =>
        {
            pen.Fill(Oval(-9, -54, 6, 5) + Oval(9, -54, 6, 5), Cream);
            pen.Fill(Circle(-9, -54, 2.5) + Circle(9, -54, 2.5), Inky);
            pen.Line("M-16 -62q7 -6 14 0M2 -62q7 -6 14 0", Wood.Shade(0.5), 2.4);
            pen.Fill("M-3 -48L3 -48L5 -36H-5Z", Wood.Shade(0.3));
            pen.Fill(Rounded(-12, -28, 24, 10, 4), Red);
            // The upright strokes at -6, 0 and 6 split the 24 wide mouth into four columns, and
            // the level one at -23 halves its height, which makes eight teeth.
            pen.Line("M-12 -23h24M-6 -28v10M0 -28v10M6 -28v10", Cream, 1.2);
        });
        pen.Solid("M-20 -70L-28 -84L-12 -72Z", Lime, 1.5, 1.1);
        pen.Solid("M20 -70L28 -84L12 -72Z", Lime, 1.5, 1.1);
    });

    public static Drawing Bongo => new(pen =>
    {
        pen.Shadow(26);
        // The callback draws its band from minus to plus the drum's radius about x 0, although the
        // drum stands at -12. It is written in the drum's own coordinates, unlike the inside
        // callbacks, which use those of the whole drawing.
        pen.Cylinder(-12, 0, 12, 34, Red, 14, Cream, () => pen.Line("M-12 -8h24", Gold, 2));
        pen.Cylinder(14, 2, 10, 28, Red.Shade(0.2), 12, Cream, () => pen.Line("M-10 -8h20", Gold, 2));
        // The left drum ends at x 0 and the right one begins at 4, so this block from -2 to 4
        // bridges the gap. It has to move if either drum does.
        pen.Solid(Rounded(-2, -26, 6, 8, 1), Gold, 1, 1);
    });

    public static Drawing Mango => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid("M0 -4C-20 -6 -24 -34 -10 -50C0 -60 16 -54 18 -38C20 -20 14 -4 0 -4Z", Orange, 4, inside: () =>
            pen.Fill("M8 -50C20 -44 20 -20 10 -8C14 -24 14 -40 8 -50Z", Red.Alpha(0.5)));
        pen.Tube("M-2 -52L-4 -62", Wood.Shade(0.3), 2.4, 1);
        pen.Solid("M-4 -60Q8 -72 20 -62Q8 -56 -4 -60Z", Green, 1.5, 1.1);
        pen.Shine("M-12 -36q0 -8 6 -12", 2.4);
    });

    /// <summary>A turtle hatchling, making for the sea: the optional find.</summary>
    public static Drawing Hatchling => new(pen =>
    {
        pen.Shadow(18);
        // The flippers come before the shell, which covers their inner ends.
        pen.Solid(Oval(-22, -10, 6, 3) + Oval(22, -10, 6, 3) + Oval(-18, -22, 7, 3) + Oval(18, -22, 7, 3), Teal.Shade(0.2), 1.5,
            1.1);
        pen.Solid(Oval(0, -48, 9, 8), Teal.Shade(0.1), 2, 1.2, inside: () => pen.Fill(Circle(-4, -50, 1.8) + Circle(4, -50, 1.8), Inky));
        pen.Solid(Oval(0, -18, 18, 22), Pine.Light(0.1), 4, inside: () =>
        {
            pen.Line("M0 -38V2M-16 -18H16M-12 -32L12 -6M12 -32L-12 -6", Pine.Shade(0.3), 1.4);
        });
        pen.Shine("M-10 -28q4 -8 10 -10", 2);
    });

    public static Drawing Snorkel => new(pen =>
    {
        pen.Shadow(22);
        pen.Tube("M18 -20V-66q0 -6 6 -6", Yellow, 5, 1.3);
        pen.Solid(Rounded(18, -76, 10, 8, 2), Orange, 1.5, 1.1);
        // The strap is painted before the mask, so only its ends past the mask's sides at -20 and
        // 16 show and it seems to pass behind.
        pen.Tube("M-22 -30q22 -14 44 0", Teal.Shade(0.2), 4, 1.2);
        pen.Solid(Rounded(-20, -42, 36, 24, 9), Teal, 4, inside: () =>
        {
            pen.Fill(Rounded(-15, -38, 26, 16, 7), Sky.Light(0.45));
            pen.Fill("M-12 -36l8 0l-10 10Z", White.Alpha(0.8));
        });
    });

    public static Drawing SunHat => new(pen =>
    {
        pen.Shadow(30);
        pen.Solid(Oval(0, -12, 34, 12), Shore.Thatch.Light(0.2), 3, inside: () =>
            pen.Dashes("M-30 -12q30 10 60 0", Shore.Thatch.Shade(0.3), 1.2, 3, 3));
        pen.Solid("M-16 -14Q-16 -42 0 -42Q16 -42 16 -14Z", Shore.Thatch.Light(0.2), 4);
        // Both edges of the band are the same sagging curve, 6 apart, which makes it look wrapped
        // round the crown.
        pen.Fill("M-16 -18Q0 -12 16 -18V-24Q0 -18 -16 -24Z", Red);
        pen.Solid(Puff(14, -22, 7, 6, 5, 3), Pink, 1.5, 1.1);
    });

    public static Drawing Anchor => new(pen =>
    {
        pen.Shadow(24);
        pen.Tube("M0 -8V-58", Steel.Shade(0.2), 6, 1.4);
        pen.Tube("M-14 -48H14", Steel.Shade(0.2), 5, 1.3);
        pen.Tube("M-24 -26Q-22 -4 0 -4Q22 -4 24 -26", Steel.Shade(0.2), 6, 1.4);
        pen.Solid("M-30 -24L-24 -34L-18 -24Z", Steel.Shade(0.2), 1.5, 1.2);
        pen.Solid("M30 -24L24 -34L18 -24Z", Steel.Shade(0.2), 1.5, 1.2);
        // The hole is a darker disc, not a cut-out, so it hides the top of the shank, which ends
        // within the ring at -58.
        pen.Solid(Circle(0, -64, 7), Steel.Shade(0.2), 2, 1.3, inside: () => pen.Fill(Circle(0, -64, 3), Steel.Shade(0.6)));
        pen.Tube("M6 -64Q22 -60 14 -40Q8 -26 16 -14", Wood.Light(0.2), 2.4, 1);
        pen.Shine("M-3 -52V-20", 1.6);
    });

    public static Drawing MessageBottle => new(pen =>
    {
        pen.Shadow(20);
        using var _ = pen.At(0, 0, turn: -18);
        pen.Solid("M-12 -2Q-16 -2 -16 -8V-44Q-16 -52 -6 -56V-68H6V-56Q16 -52 16 -44V-8Q16 -2 12 -2Z", Lime.Mix(Teal, 0.4).Light(0.3), 3,
            inside: () =>
            {
                pen.Fill(Rounded(-8, -42, 16, 30, 3), Cream);
                pen.Line("M-5 -36h10M-5 -30h8M-5 -24h10M-5 -18h6", Wood.Shade(0.3), 1);
                pen.Tube("M-8 -27H8", Red, 1.6, 0.6);
            });
        // The cork reaches down to -66, 2 below the lip of the neck at -68, so no gap shows
        // between them.
        pen.Solid(Rounded(-5, -76, 10, 10, 2), Wood, 1.5, 1.1);
        pen.Shine("M-11 -44V-12", 2.2);
    });

    public static Drawing Lifebuoy => new(pen =>
    {
        pen.Shadow(28);
        // Subtracting the inner oval cuts a real hole, which keeps the white and the red out of
        // the middle.
        var ring = Oval(0, -30, 28, 28) - Oval(0, -30, 13, 13);
        pen.Solid(ring, White, 4, inside: () =>
        {
            foreach (var angle in new[] { 45, 135, 225, 315 })
            {
                // The outer edge of a wedge is a straight chord, so its corners are set at 40,
                // well past the ring's 28. The chord then comes no nearer to the centre than 40 *
                // cos 20, about 37.6; corners at 28 would bring it in to about 26 and leave white
                // outside the red. The inside callback keeps the overshoot within the ring.
                var (a, b) = (Spot.Around(angle - 20, 40) + (0, -30), Spot.Around(angle + 20, 40) + (0, -30));
                pen.Fill(Polygon((0, -30), a, b), Red);
            }
        });
        pen.Tube("M-24 -44Q0 -70 24 -44", Cream.Shade(0.25), 1.6, 0.8);
        pen.Shine("M-20 -44q6 -10 16 -12", 2.4);
    });

    public static Drawing Paddle => new(pen =>
    {
        pen.Shadow(22);
        using var _ = pen.At(0, 0, turn: 28);
        pen.Tube("M0 -22V-82", Wood.Light(0.1), 5, 1.3);
        pen.Solid(Rounded(-6, -88, 12, 8, 3), Wood.Shade(0.2), 1.5, 1.1);
        // The blade starts at -30 and so covers the lower end of the shaft at -22.
        pen.Solid("M0 -30C-12 -30 -14 -16 -12 -6Q0 6 12 -6C14 -16 12 -30 0 -30Z", Orange, 3, inside: () =>
            pen.Line("M0 -28V2", Orange.Shade(0.3), 1.6));
        pen.Shine("M-8 -22q0 -6 4 -6", 2);
    });

    /// <summary>An open oyster with its pearl: the bay's optional find.</summary>
    public static Drawing Pearl => new(pen =>
    {
        pen.Shadow(24);
        pen.Solid("M-26 -10Q-30 -34 -4 -46Q22 -52 28 -28Q20 -42 -2 -40Q-24 -34 -26 -10Z", Lilac.Shade(0.2), 3);
        pen.Solid("M-28 -12Q-26 0 0 -2Q26 -4 28 -16Q24 -30 0 -28Q-24 -26 -28 -12Z", Lilac.Shade(0.15), 3, inside: () =>
        {
            pen.Fill("M-22 -13Q0 -26 22 -16Q0 -8 -22 -13Z", Pink.Light(0.5));
            pen.Line("M-18 -6q18 4 36 -4", Lilac.Shade(0.4), 1.2);
        });
        pen.Solid(Circle(2, -20, 8), White, 2, 1.2, inside: () => pen.Fill(Circle(0, -23, 3), White));
        // The glow comes last and reaches 12 against the pearl's 8, so it lies over the pearl and
        // spills on to the shell.
        pen.Soft(Circle(2, -20, 12), Cream.Alpha(0.35), 5);
    });

    public static Drawing Banana => new(pen =>
    {
        pen.Shadow(24);
        foreach (var (dx, tilt) in new[] { (-10.0, -14.0), (2.0, 0.0), (14.0, 14.0) })
        {
            // This turn is undone at the end of each pass, so the bananas are placed from the same
            // starting point and their turns don't add up. The stalk after the loop is unturned
            // for the same reason.
            using var _ = pen.At(dx, -6, turn: tilt);
            pen.Solid("M-4 -62Q-22 -36 -8 -6Q0 2 6 -6Q-8 -30 6 -60Z", Yellow, 3, inside: () =>
                pen.Line("M2 -58Q-12 -34 0 -8", Gold.Shade(0.2), 1.2));
            pen.Fill(Circle(-1, -4, 2.2), Brown);
        }

        pen.Solid(Rounded(-4, -72, 10, 12, 3), Lime.Shade(0.2), 1.5, 1.1);
    });

    public static Drawing Maraca => new(pen =>
    {
        pen.Shadow(20);
        using var _ = pen.At(0, 0, turn: -20);
        pen.Tube("M0 -4V-30", Wood.Shade(0.1), 6, 1.3);
        pen.Solid(Oval(0, -50, 17, 22), Red, 4, inside: () =>
        {
            pen.Line("M-15 -56q15 8 30 0M-16 -44q16 8 32 0", Yellow, 3);
            pen.Fill(Circle(-6, -50, 2.4) + Circle(6, -50, 2.4) + Circle(0, -62, 2.4), Lime);
        });
        pen.Shine("M-10 -60q2 -6 8 -8", 2.2);
    });

    public static Drawing PalmFan => new(pen =>
    {
        pen.Shadow(22);
        pen.Tube("M0 0V-26", Wood, 5, 1.3);
        pen.Solid("M0 -24L-30 -52Q-20 -76 0 -78Q20 -76 30 -52Z", Shore.Thatch.Light(0.25), 3, inside: () =>
        {
            // The ribs lie evenly either side of straight up, -90, with none on it. They are
            // longer than the leaf: at -150 one aims for about (-48, -52) where the leaf ends at
            // (-30, -52), so they rely on the inside callback to be trimmed.
            foreach (var angle in new[] { -150, -125, -100, -80, -55, -30 })
            {
                var tip = Spot.Around(angle, 56) + (0, -24);
                pen.Line($"M0 -24L{tip.X} {tip.Y}", Shore.Thatch.Shade(0.35), 1.3);
            }

            pen.Line("M-26 -58Q0 -70 26 -58", Red, 2.4);
        });
    });

    /// <summary>A jar of fireflies, glowing: the clearing's optional find.</summary>
    public static Drawing FireflyJar => new(pen =>
    {
        pen.Shadow(20);
        // The glow is painted behind the jar and is wider than it, so it shows around the glass
        // and, as the glass is partly transparent, through it.
        pen.Soft(Circle(0, -30, 26), Lime.Light(0.3).Alpha(0.45), 10);
        pen.Solid(Rounded(-16, -56, 32, 54, 10), Glass.Light(0.3).Alpha(0.75), 3, inside: () =>
        {
            foreach (var (x, y) in new Spot[] { (-6, -40), (6, -24), (-2, -14), (8, -44), (-8, -26) })
                pen.Fill(Circle(x, y, 2.6), Yellow.Light(0.5));
        });
        pen.Solid(Rounded(-13, -64, 26, 9, 2), Wood, 1.5, 1.1);
        pen.Tube("M-11 -62Q0 -80 11 -62", Cream.Shade(0.3), 1.6, 0.8);
        pen.Shine("M-10 -46V-16", 2.2);
    });
}
