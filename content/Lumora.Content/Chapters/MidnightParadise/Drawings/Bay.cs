/*
 * Draws the props of the bay as vector pictures, each a Drawing made anew from a pen callback
 * whenever its property is read or its method called. Within a callback the order of the strokes
 * matters, because later ones cover earlier ones: shadows come first, then the far and lower
 * parts, then the near ones. Coordinates are counted from the foot of the prop, with negative y
 * going up, and Iso.At turns a plan point and a height into such a point. Some props share the
 * plank and stilt colours, the sea tint and the thatch strokes; those with a seed take their
 * variety from Dice.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.MidnightParadise;

/// <summary>The bay's furniture: the bungalows on stilts, the boardwalk, the boats, the grill and the open-air screen.</summary>
public static class Bay
{
    /// <summary>
    /// Public, so that drawings elsewhere can match the planks of the deck, the boardwalk and the
    /// tower.
    /// </summary>
    public static readonly Hue Plank = Wood.Light(0.05);
    private static readonly Hue s_stilt = Wood.Shade(0.4);

    /// <summary>A bungalow standing in the water on stilts, with a deck at its front and a thatched roof; feet at its front stilt.</summary>
    public static Drawing Bungalow(Hue shutters, bool lit = true) => new(pen =>
    {
        pen.Shadow(Iso.Laid(Rectangle(-10, -170, 190, 190)), 0.28);
        // Four stilts at the corners and two halfway along the front and left sides. Each rises 46
        // while the deck's underside is at 40, so the deck, painted next, covers the tops.
        foreach (var (x, y) in new Spot[] { (0, 0), (170, 0), (0, -160), (170, -160), (85, 0), (0, -80) })
        {
            var foot = Iso.At(x, y);
            pen.Tube($"M{foot.X} {foot.Y}v-46", s_stilt, 7, 1.3);
            pen.Line($"M{foot.X - 8} {foot.Y}q8 4 16 0", Cream.Alpha(0.6), 1.4);
        }

        // The deck is 8 thick from height 40, so its top is at 48, the height given to the floor,
        // walls, door and posts that follow. Raising the deck means changing them all.
        pen.Box(-10, -170, 40, 190, 190, 8, Plank.Shade(0.15), Plank);
        using (pen.OnFloor(-10, -170, 48))
        {
            // Lines at 14, 28 and so on to 182 part the planks; none falls on the deck's edge at
            // 190.
            for (var x = 14; x < 190; x += 14)
                pen.Line($"M{x} 0V190", Plank.Shade(0.25), 0.9);
        }

        pen.Box(30, -150, 48, 130, 110, 84, Bamboo(0.05));
        using (pen.OnRightWall(30, -40, 48))
        {
            // Only the pane's colour depends on lit. The pane spans 24 to 60, so its bar is at 42,
            // and the shutters end at 22 and begin at 62, leaving 2 on either side.
            pen.Solid(Rounded(24, 22, 36, 50, 4), lit ? Yellow.Light(0.35) : Inky.Light(0.2), 1, 1.3);
            pen.Line("M42 22V72", Wood.Shade(0.3), 1.6);
            pen.Fill(Rounded(14, 20, 8, 54, 2) + Rounded(62, 20, 8, 54, 2), shutters);
        }

        using (pen.OnLeftWall(160, -150, 48))
        {
            pen.Solid(Rounded(40, 10, 34, 60, 3), Wood.Shade(0.35), 1, 1.3);
            pen.Fill(Circle(46, 42, 2), Gold);
        }

        // The eaves lie at 132, the top of the walls (48 + 84), and reach 20 to 30 beyond them on
        // each side. The peak stands over the middle of the eaves: (10 + 190) / 2 = 100 and (-180
        // - 20) / 2 = -100.
        var (a, b, c, d) = (Iso.At(10, -180, 132), Iso.At(190, -180, 132), Iso.At(190, -20, 132), Iso.At(10, -20, 132));
        var peak = Iso.At(100, -100, 210);
        // Only the two slopes towards the viewer are painted, and they share the corner c. The far
        // corner a belongs to neither, so it is discarded below.
        pen.Solid(Polygon(d, c, peak), Shore.Thatch, 3, inside: () => Straws(pen, d, c, peak));
        pen.Solid(Polygon(c, b, peak), Shore.Thatch.Shade(0.28), 3, inside: () => Straws(pen, c, b, peak));
        pen.Line($"M{d.X} {d.Y + 2}L{c.X} {c.Y + 2}L{b.X} {b.Y + 2}", Shore.Thatch.Light(0.3), 4);
        pen.Dashes($"M{d.X} {d.Y + 8}L{c.X} {c.Y + 8}L{b.X} {b.Y + 8}", Shore.Thatch.Shade(0.2), 6, 3, 5);
        _ = a;
        // The deck runs from y = -170 for 190, so y = 20 is its front edge. The posts end at
        // height 78, 2 above the rail that joins them.
        foreach (var (x, y) in new Spot[] { (0, 20), (170, 20) })
        {
            var post = Iso.At(x, y, 48);
            pen.Tube($"M{post.X} {post.Y}v-30", Wood.Shade(0.2), 3, 1);
        }

        pen.Line(Iso.Edge((0, 20, 76), (170, 20, 76)), Wood.Shade(0.2), 2.4);
    });

    private static Hue Bamboo(double shade) => Shore.Bamboo.Shade(shade);

    /// <summary>
    /// Draws nine strokes from the eaves to the peak, skipping both ends, where the outline of the
    /// slope already runs. Callers pass it as the inside of a slope.
    /// </summary>
    private static void Straws(Pen pen, Spot from, Spot to, Spot peak)
    {
        for (var i = 1; i < 10; i++)
        {
            // The divisor must be 10.0: with whole numbers i / 10 would be 0 each time, and every
            // stroke would start at the same corner.
            var low = from.Toward(to, i / 10.0);
            pen.Line($"M{low.X} {low.Y}L{peak.X} {peak.Y}", Shore.Thatch.Shade(0.4), 1);
        }
    }

    /// <summary>A length of boardwalk on stilts, running up to the right from its feet, with a rope rail on its far side.</summary>
    public static Drawing Boardwalk(double length) => new(pen =>
    {
        // A pair of stilts stands at every 50, so a length of 120 gets them at 0, 50 and 100, and
        // the far end has its own pair only when the length is a multiple of 50. The plan's y is
        // negated because the walk runs up to the right.
        for (var along = 0.0; along <= length; along += 50)
        {
            foreach (var side in new[] { -28, 28 })
            {
                var at = Iso.At(side, -along);
                pen.Tube($"M{at.X} {at.Y + 30}V{at.Y}", s_stilt, 6, 1.2);
            }
        }

        // Planks are 11 wide and set 13 apart, which leaves gaps of 2. The last is cut to what
        // remains: with a length of 120 it starts at 117 and is 3 wide.
        for (var along = 0.0; along < length; along += 13)
        {
            var step = Math.Min(11, length - along);
            // Every other plank is lighter: 0, 26 and 52 divide by 26, while 13 and 39 do not. The
            // steps are whole numbers, so comparing with 0 is exact even in doubles.
            pen.Flat(Iso.Face((-32, -along, 0), (32, -along, 0), (32, -along - step, 0), (-32, -along - step, 0)),
                Plank.Light(along % 26 == 0 ? 0.12 : 0.02), 1.1);
        }

        for (var along = 0.0; along <= length; along += 100)
        {
            var post = Iso.At(-30, -along);
            pen.Tube($"M{post.X} {post.Y}v-34", Wood.Shade(0.25), 4, 1.1);
        }

        // One rope hangs from end to end whatever the number of posts. Its control point lies 10
        // below the middle, and a curve of this kind goes halfway to it, so the sag is 5.
        var (start, end) = (Iso.At(-30, 0, 30), Iso.At(-30, -length, 30));
        pen.Line($"M{start.X} {start.Y}Q{(start.X + end.X) / 2} {(start.Y + end.Y) / 2 + 10} {end.X} {end.Y}", Cream.Shade(0.2), 2);
    });

    /// <summary>The launch that brings guests over from the mainland, side on, bow to the right, with a striped awning.</summary>
    public static Drawing Launch => new(pen =>
    {
        pen.Soft(Oval(0, 4, 150, 14), Sea(0.4), 6);
        // The poles come first, so the awning covers their tops and the hull their feet.
        pen.Tube("M-90 -30V-96M80 -30V-96", Cream.Shade(0.1), 4, 1.1);
        pen.Solid("M-110 -100Q0 -116 106 -100L100 -88Q0 -102 -104 -88Z", White, 2, inside: () =>
        {
            // The stripes are taller than the awning and are drawn as its inside, so its curved
            // outline trims them.
            foreach (var x in new[] { -80, -40, 0, 40, 80 })
                pen.Fill(Rectangle(x - 10, -112, 20, 26), Red);
        });
        pen.Solid("M-150 -40Q-140 0 -100 6H110Q150 0 170 -48Q90 -30 0 -32Q-80 -32 -150 -40Z", White, 5, inside: () =>
        {
            pen.Line("M-140 -26Q-60 -16 0 -16Q90 -16 160 -32", Navy, 4);
            foreach (var x in new[] { -100, -60, -20, 20, 60 })
                pen.Solid(Circle(x, -4, 4), Glass.Light(0.2), 1, 1);
        });
        pen.Solid(Rounded(-140, -46, 30, 10, 3), Wood, 1.5, 1.1);
        pen.Solid(Circle(156, -52, 5), Yellow.Light(0.4), 1, 1);
    });

    /// <summary>
    /// The shade under hulls and floats, taken from the colour of the water itself so that it
    /// follows any change to it. Alpha sets how strongly it shows.
    /// </summary>
    private static Hue Sea(double alpha) => MidnightParadiseGround.Sea.Shade(0.4).Alpha(alpha);

    /// <summary>A kayak seen from above at an angle, for two, with its cockpits.</summary>
    public static Drawing Kayak(Hue hue) => new(pen =>
    {
        pen.Soft(Oval(0, 0, 90, 12), Sea(0.35), 5);
        pen.Solid("M-96 -6Q-40 -22 0 -22Q40 -22 96 -6Q40 6 0 6Q-40 6 -96 -6Z", hue, 3, inside: () =>
        {
            pen.Solid(Oval(-30, -8, 16, 6), Inky.Light(0.3), 1, 1);
            pen.Solid(Oval(30, -8, 16, 6), Inky.Light(0.3), 1, 1);
            pen.Line("M-90 -8Q0 -24 90 -8", hue.Light(0.4), 1.6);
        });
    });

    /// <summary>The watchman's tower at the head of the beach, its ladder up the front.</summary>
    public static Drawing Tower => new(pen =>
    {
        pen.Shadow(Iso.Laid(Rectangle(-40, -40, 80, 80)), 0.24);
        // The legs lean inwards: a foot at 36 has its top at 36 * 0.7 = 25.2, well under the
        // platform, which reaches 34.
        foreach (var (x, y) in new Spot[] { (-36, 36), (36, 36), (36, -36), (-36, -36) })
        {
            var foot = Iso.At(x, y);
            var top = Iso.At(x * 0.7, y * 0.7, 150);
            pen.Tube($"M{foot.X} {foot.Y}L{top.X} {top.Y}", Wood.Shade(0.25), 6, 1.3);
        }

        pen.Line(Iso.Edge((-30, 30, 70), (30, 30, 70), (30, -30, 70)), Wood.Shade(0.3), 3);
        pen.Box(-34, -34, 150, 68, 68, 34, Red.Shade(0.05), Plank);
        using (pen.OnRightWall(-34, 34, 150))
        {
            pen.Fill(Rectangle(10, 10, 48, 8), White);
            pen.Fill(Rectangle(28, 2, 8, 26), White);
        }

        var (a, b, c, d) = (Iso.At(-44, -44, 210), Iso.At(44, -44, 210), Iso.At(44, 44, 210), Iso.At(-44, 44, 210));
        // The two near posts start at 184, the top of the platform's side (150 + 34), and run up
        // to the level of the roof's corners. The roof is painted after them and hides their ends.
        pen.Tube($"M{Iso.At(-30, 30, 184).X} {Iso.At(-30, 30, 184).Y}V{d.Y}M{Iso.At(30, 30, 184).X} {Iso.At(30, 30, 184).Y}V{c.Y}",
            Wood.Shade(0.25), 3, 1);
        pen.Solid(Polygon(a, b, c, d), Shore.Thatch, 3);
        // Seven rungs climb by 22 to a height of 132, below the platform's floor at 150, and each
        // is set 2 farther back to follow the lean. They are centred on x = -8, midway between the
        // rails at -20 and 4.
        for (var step = 0; step < 7; step++)
        {
            var rung = Iso.At(-8, 50 - step * 2, step * 22);
            pen.Line($"M{rung.X - 12} {rung.Y}h24", Wood.Shade(0.2), 2.6);
        }

        pen.Tube($"M{Iso.At(-20, 54).X} {Iso.At(-20, 54).Y}L{Iso.At(-20, 34, 150).X} {Iso.At(-20, 34, 150).Y}" +
            $"M{Iso.At(4, 54).X} {Iso.At(4, 54).Y}L{Iso.At(4, 34, 150).X} {Iso.At(4, 34, 150).Y}", Wood.Shade(0.2), 3, 1);
    });

    /// <summary>A pink inflatable ring, the size of a child.</summary>
    public static Drawing FloatRing(Hue hue) => new(pen =>
    {
        pen.Shadow(30);
        // Subtracting the inner oval cuts the hole. It sits 2 higher than the ring's centre, so
        // the ring is 12 thick at the front and 8 at the back and seems to lie flat.
        pen.Solid(Oval(0, -16, 32, 16) - Oval(0, -18, 14, 6), hue, 6, inside: () =>
            pen.Dashes("M-30 -14Q0 4 30 -14", White.Alpha(0.7), 3, 6, 8));
        pen.Shine("M-22 -24q10 -6 22 -6", 2.6);
    });

    /// <summary>An inflatable flamingo, bobbing at the water's edge.</summary>
    public static Drawing Flamingo => new(pen =>
    {
        pen.Soft(Oval(0, 0, 50, 10), Sea(0.3), 4);
        pen.Solid("M-46 -8Q-50 -34 -16 -36Q30 -38 44 -14Q40 0 0 0Q-40 0 -46 -8Z", Pink, 5, inside: () =>
            pen.Line("M-36 -20Q0 -30 34 -16", Pink.Light(0.4), 2.4));
        pen.Tube("M30 -24Q46 -50 40 -76Q36 -96 20 -92", Pink, 9, 1.4);
        pen.Solid(Circle(22, -94, 10), Pink, 2, 1.3);
        pen.Solid("M14 -96L2 -86L14 -88Z", Inky.Light(0.3), 1, 1);
        pen.Fill(Circle(24, -98, 2), Pupil);
    });

    /// <summary>A stall grilling the day's catch: a drum grill on legs under a palm-leaf roof.</summary>
    public static Drawing Grill => new(pen =>
    {
        pen.BoxShadow(-70, -40, 140, 80, 24);
        // The poles end at 150, a little under the roof at 160, which is painted near the end so
        // that it lies over them and the grill.
        foreach (var (x, y) in new Spot[] { (-66, 36), (66, 36), (66, -36), (-66, -36) })
        {
            var foot = Iso.At(x, y);
            pen.Tube($"M{foot.X} {foot.Y}v-150", Shore.Bamboo, 6, 1.3);
        }

        pen.Box(-60, -30, 0, 120, 60, 54, Wood.Shade(0.15), Wood.Light(0.2));
        // The counter is 54 high, so the drum and the plate both start from that height.
        var drum = Iso.At(-10, 0, 54);
        pen.Barrel(drum.X - 40, drum.X + 40, drum.Y, 14, 16, 16, Inky.Light(0.35), -10, 180);
        pen.Line($"M{drum.X - 38} {drum.Y - 30}h76", Orange.Light(0.2), 2);
        foreach (var x in new[] { -24, -6, 12, 28 })
            pen.Solid(Oval(drum.X + x, drum.Y - 32, 8, 3), Coral.Shade(0.1), 1, 1);
        // The glow goes on after the fish, so that it tints them as well as the coals.
        pen.Soft(Oval(drum.X, drum.Y - 30, 40, 8), Orange.Alpha(0.5), 6);
        var plate = Iso.At(40, 10, 54);
        pen.Solid(Oval(plate.X, plate.Y - 2, 16, 6), Cream, 1.5, 1.1);
        pen.Solid(Oval(plate.X, plate.Y - 6, 9, 3.5), Lime, 1, 1);
        var (a, b, c, d) = (Iso.At(-84, -50, 160), Iso.At(84, -50, 160), Iso.At(84, 50, 160), Iso.At(-84, 50, 160));
        pen.Solid(Polygon(a, b, c, d), Shore.Frond.Shade(0.1), 3, inside: () =>
        {
            // These strokes begin at the corner itself, unlike those in Straws, and all run the
            // same way, 30 across and 50 up, instead of meeting at a peak.
            for (var i = 0; i < 10; i++)
            {
                var from = d.Toward(c, i / 10.0);
                pen.Line($"M{from.X} {from.Y}L{from.X + 30} {from.Y - 50}", Shore.Frond.Light(0.2), 1.2);
            }
        });
        pen.Dashes($"M{d.X} {d.Y + 6}L{c.X} {c.Y + 6}L{b.X} {b.Y + 6}", Shore.Frond.Shade(0.2), 8, 2, 6);
    });

    /// <summary>Smoke rising from the grill.</summary>
    public static Drawing Smoke => new(pen =>
    {
        // The puffs grow as they rise, from a radius of 10 near the grill to 18 at the top.
        foreach (var (x, y, r) in new[] { (0.0, -10.0, 10.0), (8.0, -34.0, 13.0), (-4.0, -62.0, 16.0), (10.0, -92.0, 18.0) })
            pen.Soft(Circle(x, y, r), Lilac.Light(0.4).Alpha(0.35), 6);
    });

    /// <summary>A marker buoy with a light on top, in the water.</summary>
    public static Drawing Buoy => new(pen =>
    {
        pen.Soft(Oval(0, 0, 24, 6), Sea(0.4), 3);
        pen.Solid("M-14 0L-8 -40H8L14 0Z", Orange, 3, inside: () => pen.Fill(Rectangle(-12, -24, 24, 8), White));
        pen.Tube("M0 -40V-54", Steel, 2.4, 1);
        pen.Solid(Circle(0, -58, 5), Lime.Light(0.4), 1, 1);
        pen.Soft(Circle(0, -58, 12), Lime.Light(0.3).Alpha(0.5), 5);
    });

    /// <summary>A coil of rope on the planks.</summary>
    public static Drawing Rope => new(pen =>
    {
        pen.Shadow(22);
        // Each turn is a band 5 wide, made by cutting a smaller oval from a larger one, and lies 4
        // above the last. The height is 0.45 of the width in both ovals, so the turns all look
        // seen from the same angle.
        foreach (var (r, y) in new[] { (20.0, -6.0), (16.0, -10.0), (11.0, -14.0) })
            pen.Solid(Oval(0, y, r, r * 0.45) - Oval(0, y, r - 5, (r - 5) * 0.45), Cream.Shade(0.2), 1.5, 1.1);
        pen.Tube("M18 -6Q30 0 40 -2", Cream.Shade(0.2), 3, 0.9);
    });

    /// <summary>A fishing net hung to dry between two poles, with floats along its top.</summary>
    public static Drawing Net => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 80, 10), 0.16);
        pen.Tube("M-80 0V-120M80 0V-120", Wood.Shade(0.2), 6, 1.3);
        // One outline serves as the faint fill, the clip for the mesh and the final edge, so the
        // three agree when its shape is changed.
        var net = "M-78 -110Q0 -90 78 -110L74 -30Q0 -14 -74 -30Z";
        pen.Flat(net, Inky.Light(0.4).Alpha(0.15), 0);
        using (pen.Clip(net))
        {
            // Two slanting lines leave each point, one to either side, and their crossings make
            // the mesh. They start at -90, beyond the net's edge at -78, so that the corners are
            // filled too; the clip trims the rest.
            for (var x = -90; x <= 90; x += 10)
                pen.Line($"M{x} -120l30 110M{x} -120l-30 110", Cream.Shade(0.3).Alpha(0.8), 0.9);
        }

        // Drawn once the clip has ended, or the outer half of the line would be cut off.
        pen.Line(net, Cream.Shade(0.3), 1.4);
        // The floats follow the sag of the top edge: the middle one is at -102, those at -60 and
        // 60 are at -108.
        foreach (var x in new[] { -60, -30, 0, 30, 60 })
            pen.Solid(Oval(x, -102 + Math.Abs(x) * -0.1, 5, 4), Orange, 1, 1);
    });

    /// <summary>A barrel on its end.</summary>
    public static Drawing Barrel => new(pen =>
    {
        pen.Shadow(24);
        pen.Cylinder(0, 0, 20, 44, Wood.Shade(0.1), 20, Wood.Light(0.2), () =>
            pen.Line("M-22 -10q22 8 44 0M-22 -34q22 8 44 0", Steel.Shade(0.3), 3));
    });

    /// <summary>A crate of fruit, for the grill and the bar.</summary>
    public static Drawing Crate(Hue fruit) => new(pen =>
    {
        pen.BoxShadow(-24, -18, 48, 36, 14);
        pen.Box(-24, -18, 0, 48, 36, 30, Wood.Light(0.1), Wood.Shade(0.3));
        // The fruit sits at height 32, just over the crate's top at 30, so it looks heaped above
        // the rim.
        foreach (var (x, y) in new Spot[] { (-12, -8), (4, -10), (16, 0), (-6, 6), (10, 10) })
        {
            var at = Iso.At(x, y, 32);
            pen.Solid(Circle(at.X, at.Y - 4, 7), fruit, 2, 1.1);
        }
    });

    /// <summary>A tuft of coral in the shallows, glowing faintly.</summary>
    public static Drawing Reef(Hue hue, int seed) => new(pen =>
    {
        // The offset keeps reefs, ferns and shells on different seeds for small numbers; Reef with
        // seed 100 would start from the same seed as Fern with 0. Another roll added in the middle
        // would shift every roll after it and change reefs already placed.
        var dice = new Dice(1200 + seed);
        pen.Soft(Oval(0, -14, 34, 16), hue.Alpha(0.3), 8);
        for (var branch = 0; branch < 5; branch++)
        {
            var x = dice.Between(-20, 20);
            // The branches fan out from a narrow root: with x = 20 the foot is at 6 and the tip at
            // 26.
            pen.Tube($"M{x * 0.3} 0Q{x} -14 {x * 1.3} {-dice.Between(20, 34)}", hue.Light(0.2), 4, 1);
        }
    });

    /// <summary>A ring spreading on the water.</summary>
    public static Drawing Ripple => new(pen =>
    {
        pen.Line(Oval(0, 0, 30, 9), Cream.Alpha(0.5), 2);
        pen.Line(Oval(0, 0, 18, 5), Cream.Alpha(0.35), 1.5);
    });

    /// <summary>A steel ladder from the deck down into the water.</summary>
    public static Drawing Ladder => new(pen =>
    {
        pen.Tube("M-10 0V-54Q-10 -62 -2 -62M10 0V-54Q10 -62 18 -62", Steel, 3, 1);
        foreach (var y in new[] { -12, -26, -40 })
            pen.Line($"M-10 {y}h20", Steel.Shade(0.2), 2);
    });

    /// <summary>A catamaran moored in the bay, its sail furled, seen from the side.</summary>
    public static Drawing Catamaran => new(pen =>
    {
        pen.Soft(Oval(0, 4, 120, 12), Sea(0.4), 5);
        pen.Solid("M-110 -6Q-100 6 -80 6H100Q112 2 120 -12Q0 -6 -110 -6Z", White, 3);
        pen.Solid("M-90 -22H100L96 -10H-86Z", Cream.Shade(0.1), 2);
        pen.Tube("M0 -22V-230", Steel, 4, 1.2);
        pen.Tube("M0 -40H100", Steel, 3, 1);
        pen.Solid("M4 -44Q50 -50 96 -44L92 -36Q50 -40 4 -36Z", Coral, 2, 1.1);
        pen.Line("M0 -230L-96 -24M0 -230L100 -24", Cream.Shade(0.3), 1);
        pen.Solid(Circle(0, -234, 4), Red.Light(0.3), 1, 1);
    });

    /// <summary>A low fern, its fronds arching out.</summary>
    public static Drawing Fern(int seed) => new(pen =>
    {
        var dice = new Dice(1300 + seed);
        pen.Shadow(30);
        for (var frond = 0; frond < 8; frond++)
        {
            // The fronds run from -170 to -9 in steps of 23, with up to 6 either way, so they stay
            // between -176 and -3 and none droops below the ground.
            var angle = -170 + frond * 23 + dice.Between(-6, 6);
            var length = dice.Between(36, 58);
            var tip = Spot.Around(angle, length, length * 0.7);
            var hue = dice.Pick(Shore.Frond, Shore.Frond.Light(0.15), Pine.Light(0.1));
            pen.Solid($"M0 -4Q{tip.X * 0.5} {tip.Y - 16} {tip.X} {tip.Y}Q{tip.X * 0.4} {tip.Y * 0.4 - 2} 0 -4Z", hue, 1.5, 1);
        }
    });

    /// <summary>A deck chair of striped cloth.</summary>
    public static Drawing DeckChair(Hue stripe) => new(pen =>
    {
        pen.Shadow(Oval(4, 0, 30, 8), 0.18);
        pen.Tube("M-18 0L8 -44M18 0L-6 -26", Wood, 3, 1);
        pen.Solid("M-16 -6Q0 -12 4 -40L10 -44Q10 -12 -8 -2Z", stripe, 2, inside: () =>
            pen.Line("M-10 -8L6 -40", White, 3));
    });

    /// <summary>A beach umbrella, furled for the night.</summary>
    public static Drawing Umbrella(Hue hue) => new(pen =>
    {
        pen.Shadow(10);
        pen.Tube("M0 0V-120", Cream.Shade(0.2), 3, 1);
        pen.Solid("M0 -126Q-10 -100 -6 -60Q0 -56 6 -60Q10 -100 0 -126Z", hue, 2, inside: () =>
            pen.Line("M-3 -110Q-6 -86 -2 -62", White.Alpha(0.7), 2));
        pen.Solid(Circle(0, -128, 3), Gold, 1, 1);
    });

    /// <summary>The open-air screen on two poles, showing a boat under the moon.</summary>
    public static Drawing Screen => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 130, 12), 0.18);
        pen.Tube("M-124 0V-220M124 0V-220", Shore.Bamboo, 8, 1.4);
        pen.Line("M-124 0L-150 16M124 0L150 16", Cream.Shade(0.3), 1.4);
        // The picture is inset by 6 on each side of the white sheet, which leaves an even border.
        pen.Solid(Rectangle(-116, -214, 232, 140), White, 2, inside: () =>
        {
            // Painted from back to front: sky, moon, water, hull, mast and sail. The hull has to
            // follow the water, whose top edge at -120 it overlaps.
            pen.Fill(Rectangle(-110, -208, 220, 128), Wash.Down(Navy.Light(0.2), Sky.Shade(0.1)));
            pen.Fill(Circle(60, -176, 16), Cream);
            pen.Fill(Rectangle(-110, -120, 220, 40), Teal.Shade(0.3));
            pen.Fill("M-60 -124Q-20 -110 20 -124L10 -116H-50Z", Coral);
            pen.Tube("M-20 -124V-170", Cream, 2, 0.8);
            pen.Fill("M-18 -168L14 -130H-18Z", Cream);
        });
        // The glow comes last and covers the whole sheet, border included, so the screen looks lit
        // from within.
        pen.Soft(Rectangle(-116, -214, 232, 140), Sky.Light(0.4).Alpha(0.25), 20);
    });

    /// <summary>The projector on its stand, shining up at the screen.</summary>
    public static Drawing Projector => new(pen =>
    {
        pen.Shadow(20);
        pen.Tube("M-10 0L0 -50M10 0L0 -50M0 0V-50", Inky.Light(0.3), 2.4, 1);
        pen.Box(-14, -10, 50, 28, 20, 18, Inky.Light(0.3), Inky.Light(0.5));
        pen.Solid(Circle(-24, -60, 9), Inky.Light(0.4), 1.5, 1.2, inside: () => pen.Fill(Circle(-24, -60, 4), Cream));
        pen.Solid(Circle(4, -86, 10) + Circle(26, -80, 10), Inky.Light(0.35), 1.5, 1.2);
    });

    /// <summary>A floppy bean bag to watch from.</summary>
    public static Drawing BeanBag(Hue hue) => new(pen =>
    {
        pen.Shadow(30);
        pen.Solid("M-30 -4Q-38 -30 -16 -40Q4 -48 24 -36Q38 -24 30 -4Q0 4 -30 -4Z", hue, 5, inside: () =>
            pen.Line("M-20 -30Q0 -20 20 -30", hue.Shade(0.3), 1.4));
        pen.Shine("M-22 -30q6 -8 14 -8", 2.4);
    });

    /// <summary>A stack of folded towels on a stand by the boardwalk.</summary>
    public static Drawing Towels => new(pen =>
    {
        pen.BoxShadow(-22, -14, 44, 28, 12);
        pen.Box(-22, -14, 0, 44, 28, 24, Wood.Shade(0.1), Wood.Light(0.2));
        // Each towel is 8 thick and starts where the last one ends; the first lies on the stand's
        // top at 24.
        foreach (var (z, hue) in new[] { (24.0, Teal), (32.0, White), (40.0, Coral), (48.0, Teal.Light(0.3)) })
            pen.Box(-18, -10, z, 36, 20, 8, hue);
    });

    /// <summary>A fishing rod held out over the water from its butt, with its line down into the lagoon.</summary>
    public static Drawing Rod => new(pen =>
    {
        pen.Tube("M0 0L70 -60", Wood.Shade(0.2), 3, 1);
        pen.Solid(Circle(12, -8, 4), Steel, 1, 1);
        // The line ends 90 below the butt, so the drawing reaches well under its own foot and
        // needs that much water beneath it.
        pen.Line("M70 -60Q80 0 76 90", Cream.Alpha(0.7), 1);
        pen.Solid(Circle(76, 90, 3), Red, 1, 1);
    });

    /// <summary>A handcart of green coconuts under a little striped awning.</summary>
    public static Drawing Cart => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 60, 10), 0.2);
        pen.Solid(Circle(-36, -16, 16), Wood.Shade(0.3), 2, inside: () => pen.Line("M-36 -32V0M-52 -16H-20", Wood.Shade(0.5), 1.4));
        pen.Solid(Rounded(-50, -62, 100, 40, 4), Teal, 3, inside: () => pen.Line("M-50 -42H50", Teal.Light(0.3), 2));
        // The lower four are listed first, so the upper three, set over the gaps between them, are
        // painted in front.
        foreach (var (x, y) in new Spot[] { (-34, -66), (-12, -68), (10, -66), (32, -68), (-22, -80), (0, -82), (22, -80) })
            pen.Solid(Circle(x, y, 10), Lime.Shade(0.2), 2, 1.1);
        pen.Tube("M-46 -60V-140M46 -60V-140", Cream.Shade(0.2), 3, 1);
        pen.Solid("M-60 -140Q0 -160 60 -140L54 -126Q0 -140 -54 -126Z", White, 2, inside: () =>
        {
            foreach (var x in new[] { -40, -10, 20, 48 })
                pen.Fill(Rectangle(x - 8, -160, 16, 40), Red);
        });
        pen.Tube("M50 -40L74 -30", Wood.Shade(0.2), 3, 1);
    });

    /// <summary>A sparkler held up, its sparks flaring one way then the other.</summary>
    public static Drawing Sparkler(int frame) => new(pen =>
    {
        pen.Line("M0 0L0 -26", Steel, 1.4);
        pen.Soft(Circle(0, -30, 10), Yellow.Alpha(0.5), 5);
        // Eight rays stand 45 apart, and each frame turns them by 22, nearly half a gap. The
        // lengths cycle through 10, 13 and 16: ray 0 is 10 long in frame 0 and 13 in frame 1,
        // which makes the flicker.
        for (var ray = 0; ray < 8; ray++)
        {
            var angle = ray * 45 + frame * 22;
            var tip = Spot.Around(angle, 10 + (ray + frame) % 3 * 3) + (0, -30);
            pen.Line($"M0 -30L{tip.X} {tip.Y}", Yellow.Light(0.5), 1.2);
        }

        pen.Fill(Circle(0, -30, 2.6), White);
    });

    /// <summary>A board to stand and paddle on, lying in the shallows.</summary>
    public static Drawing Paddleboard(Hue hue) => new(pen =>
    {
        pen.Soft(Oval(0, 0, 70, 10), Sea(0.35), 4);
        pen.Solid("M-70 -4Q-60 -14 0 -14Q60 -14 74 -4Q60 6 0 6Q-60 6 -70 -4Z", hue, 3, inside: () =>
            pen.Line("M-60 -4H60", White.Alpha(0.7), 2.4));
    });

    /// <summary>The lighthouse on the point across the bay, striped, its lantern room lit.</summary>
    public static Drawing Lighthouse => new(pen =>
    {
        pen.Solid(Puff(0, -10, 70, 22, 7, 3), Falls.Rock, 4);
        // The tower rises 190 from -14, so its top is at -204. The lantern room reaches down to
        // -200 and is painted afterwards, covering the join.
        pen.Cylinder(0, -14, 24, 190, White, 16, null, () =>
        {
            // The bands are 60 wide against a tower of 48, so they reach past both sides and have
            // to be trimmed by its outline.
            foreach (var y in new[] { -50.0, -110.0, -170.0 })
                pen.Fill(Rectangle(-30, y - 22, 60, 26), Red);
            pen.Solid(Rounded(-5, -96, 10, 16, 4), Inky.Light(0.3), 1, 1);
        });
        pen.Solid(Rounded(-20, -230, 40, 30, 4), Yellow.Light(0.45), 2, 1.3, inside: () => pen.Line("M-6 -230V-200M6 -230V-200", Inky.Light(0.3), 1.4));
        pen.Solid("M-24 -230L0 -254L24 -230Z", Red.Shade(0.2), 2, 1.3);
        pen.Line("M-22 -202H22", Inky.Light(0.3), 2);
    });

    /// <summary>The lighthouse's beam, which turns about its foot.</summary>
    public static Drawing Beam => new(pen => pen.Soft("M0 0L260 -30L260 30Z", Cream.Alpha(0.28), 12));

    /// <summary>A volleyball net on two posts, running along x.</summary>
    public static Drawing VolleyNet => new(pen =>
    {
        var (a, b) = (Iso.At(0, 0), Iso.At(200, 0));
        pen.Tube($"M{a.X} {a.Y}v-100M{b.X} {b.Y}v-100", Wood.Shade(0.1), 5, 1.2);
        // The band of netting lies between 96 and 64 above the ground line. Both ends are offset
        // alike, so it keeps the slant of the ground.
        var net = $"M{a.X} {a.Y - 96}L{b.X} {b.Y - 96}L{b.X} {b.Y - 64}L{a.X} {a.Y - 64}Z";
        using (pen.Clip(net))
        {
            // The upright strands overshoot on purpose: the last is at 208 on a net of 200, and
            // each runs 4 past the top and bottom. The clip trims them to clean edges.
            for (var x = 0.0; x <= 210; x += 8)
            {
                var at = Iso.At(x, 0);
                pen.Line($"M{at.X} {at.Y - 100}v40", Cream.Alpha(0.85), 1);
            }

            for (var y = -96.0; y <= -64; y += 8)
                pen.Line($"M{a.X} {a.Y + y}L{b.X} {b.Y + y}", Cream.Alpha(0.85), 1);
        }

        // The tapes are drawn outside the clip, so they show at full width and cover the cut ends
        // of the strands.
        pen.Line($"M{a.X} {a.Y - 96}L{b.X} {b.Y - 96}", White, 4);
        pen.Line($"M{a.X} {a.Y - 64}L{b.X} {b.Y - 64}", White, 2);
    });

    /// <summary>A striped beach ball.</summary>
    public static Drawing Ball => new(pen =>
    {
        pen.Shadow(12);
        pen.Solid(Circle(0, -12, 12), White, 3, inside: () =>
        {
            pen.Fill("M0 -24Q-10 -12 0 0Q-14 -12 0 -24Z", Red);
            pen.Fill("M0 -24Q10 -12 0 0Q14 -12 0 -24Z", Blue);
        });
        pen.Shine("M-6 -18q2 -3 5 -3", 2);
    });

    /// <summary>A pennant on a pole, marking the swimming place.</summary>
    public static Drawing Pennant(Hue hue) => new(pen =>
    {
        pen.Shadow(8);
        pen.Tube("M0 0V-110", Steel, 3, 1);
        pen.Solid("M2 -108L40 -96L2 -84Z", hue, 1.5, 1.1);
    });

    /// <summary>A rowing boat pulled up on the sand, oars shipped.</summary>
    public static Drawing Rowboat(Hue hue) => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 70, 12), 0.2);
        // The hull goes first, then the open inside over its upper edge, then the oars across
        // both.
        pen.Solid("M-70 -30Q-60 0 -20 2H40Q70 -2 80 -34Q0 -26 -70 -30Z", hue, 4, inside: () =>
            pen.Line("M-64 -22Q0 -14 74 -24", White, 3));
        pen.Solid("M-60 -30Q0 -38 74 -34Q0 -24 -60 -30Z", Wood.Shade(0.3), 2);
        pen.Tube("M-40 -34L30 -40M-30 -30L40 -36", Wood.Light(0.1), 3, 1);
    });

    /// <summary>A scatter of small shells and a sand dollar at the tide line.</summary>
    public static Drawing Shells(int seed) => new(pen =>
    {
        var dice = new Dice(2000 + seed);
        for (var shell = 0; shell < 5; shell++)
        {
            // The dice are rolled for x, then y, then the colour, so the same seed gives the same
            // scatter. The sand dollar uses no dice: it lies at (10, 2) for every seed and covers
            // any shell there.
            var (x, y) = (dice.Between(-30, 30), dice.Between(-8, 8));
            pen.Solid(Oval(x, y, 4, 3), dice.Pick(Cream, Pink.Light(0.4), Lilac.Light(0.3)), 1, 0.8);
        }

        pen.Solid(Oval(10, 2, 9, 5), Cream.Shade(0.1), 1, 1, inside: () => pen.Fill(Star(10, 2, 5, 2), Cream.Shade(0.3)));
    });

    /// <summary>A storm lantern, lit, for a table or a deck.</summary>
    public static Drawing Lamp => new(pen =>
    {
        pen.Shadow(12);
        pen.Soft(Circle(0, -20, 18), Yellow.Alpha(0.45), 8);
        pen.Solid(Rounded(-10, -8, 20, 6, 2), Red.Shade(0.2), 1.5, 1);
        pen.Flat(Oval(0, -20, 8, 12), Yellow.Light(0.4), 1.2, inside: () => pen.Fill(Oval(0, -18, 3, 6), White));
        pen.Solid(Rounded(-8, -36, 16, 5, 2), Red.Shade(0.2), 1.5, 1);
        pen.Line("M-6 -36Q0 -48 6 -36", Steel, 1.4);
    });

    /// <summary>A tub of ice with bottles standing in it.</summary>
    public static Drawing IceTub => new(pen =>
    {
        pen.Shadow(26);
        // The bottles are painted before the tub. They start at -20, under the rim at -26, so the
        // tub hides their lower ends and they seem to stand in the ice.
        foreach (var (x, hue) in new[] { (-12.0, Lime.Shade(0.3)), (0.0, Brown.Light(0.1)), (12.0, Sky.Shade(0.2)) })
        {
            pen.Tube($"M{x} -20V-46", hue, 6, 1.1);
            pen.Solid(Rounded(x - 2, -52, 4, 6, 1), Gold, 0.5, 0.8);
        }

        pen.Cylinder(0, 0, 24, 26, Steel, 26, Sky.Light(0.6), () => pen.Line("M-24 -6q24 8 48 0", Steel.Shade(0.2), 1.6));
    });
}

