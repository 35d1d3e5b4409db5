/*
 * Draws the attic's furniture and toys, each as a Drawing made from a callback that paints with a
 * pen. Paint goes on in the order of the calls, so shadows come first and whatever lies in front
 * comes last. Upward is negative y, and standing things have their foot near the origin, while the
 * kite and the cobweb hang from or about theirs. Boxy pieces are set out in room coordinates, with
 * wall scopes for painting on their sides. Train is the one piece drawn in phases, which Chuffing
 * strings together.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Dollhouse;

/// <summary>The attic of old toys: the rocking horse, the trunk, the nesting dolls and the train on its track.</summary>
public static class Attic
{
    private static readonly Hue s_dapple = 0xFFF4E8;

    /// <summary>The great dappled rocking horse, the attic's pride.</summary>
    public static Drawing RockingHorse => new(pen =>
    {
        pen.Shadow(Oval(10, 0, 90, 20));
        pen.Tube("M-100 -10q100 40 200 0", Red, 9);
        // The inner legs start lower than the outer ones, at 6 against -2, because the rocker sags
        // from -10 at its tips to 10 in the middle.
        pen.Tube("M-60 -2l10 -60M-30 6l4 -66M40 6l-6 -66M66 -2l-10 -60", Wood.Shade(0.1), 6);
        pen.Solid("M-70 -70q-6 -30 30 -34h60q30 0 40 -30l14 -40q20 -8 34 8q8 14 -6 22l-16 10q-6 20 -16 40q-6 24 -40 24h-70q-24 0 -30 0Z", s_dapple,
            3.5, 1.8, () =>
            {
                foreach (var (x, y) in new[] { (-40.0, -84.0), (-10, -90), (20, -82), (-26, -76), (6, -74) })
                    pen.Fill(Circle(x, y, 5), Lilac.Light(0.3));
                pen.Fill(Circle(76, -152, 3), Inky);
            });
        pen.Solid("M50 -130q-6 -30 20 -50q-6 30 10 44Z", Wood.Light(0.3), 2, 1.4);
        pen.Solid("M-70 -88q-40 0 -44 40q20 -14 34 -30Z", Wood.Light(0.3), 2, 1.4);
        // The saddle's flat base lies at -104, the height of the horse's back, so the two must
        // move together.
        pen.Solid("M-20 -104q0 -14 30 -14q20 0 20 14Z", Red, 2, 1.4, () => pen.Line("M-16 -106h40", Gold, 2));
        pen.Tube("M60 -124L90 -140", Gold, 2.5);
    });

    public static Drawing Trunk => new(pen =>
    {
        pen.BoxShadow(-54, -30, 108, 60, 18);
        pen.Box(-54, -30, 0, 108, 60, 54, Brown.Light(0.2));
        using (pen.OnLeftWall(-54, 30, 0))
        {
            // Wall coordinates start at the left corner and run 108 along the front. The straps
            // leave 14 free at either end, and the lock, 16 wide from 46, is centred on 54.
            pen.Fill(Rectangle(14, -54, 8, 54) + Rectangle(86, -54, 8, 54), Gold.Shade(0.2));
            pen.Solid(Rounded(46, -44, 16, 16, 3), Gold, 1.5, 1.3);
        }

        // The open lid is hinged on the far top edge, at y -30 and height 54, and leans back to y
        // -40 at height 110. Its lining is inset by 6 at the sides, top and bottom.
        pen.Flat(Iso.Face((-54, -30, 54), (54, -30, 54), (54, -40, 110), (-54, -40, 110)), Brown.Light(0.1), 1.6,
            inside: () => pen.Fill(Iso.Face((-48, -32, 60), (48, -32, 60), (48, -40, 104), (-48, -40, 104)), Pink.Shade(0.3)));
        // Puff takes flat drawing coordinates, so Iso.At first projects a point just above the
        // trunk's rim, 58 against 54. The clothes come after the lid to lie in front of it.
        pen.Solid(Puff(Iso.At(-20, 0, 58).X, Iso.At(-20, 0, 58).Y, 24, 10, 4, 1), Lilac, 2, 1.4);
        pen.Solid(Puff(Iso.At(26, 0, 58).X, Iso.At(26, 0, 58).Y, 18, 8, 4, 2), Cream, 2, 1.4);
    });

    /// <summary>A big nesting doll, shut or with its top lifted off to show the hollow inside.</summary>
    public static Drawing Matryoshka(Hue paint, bool open) => new(pen =>
    {
        pen.Shadow(30);
        // Both halves meet along y -40 from x -30 to 30, and the hollow's oval below has the same
        // centre line and half-width. Change one of the three and the shut doll shows a gap or the
        // open one a rim that doesn't fit.
        Shape bottom = "M-30 -40q-4 20 0 34q30 12 60 0q4 -14 0 -34Z";
        Shape top = "M-30 -40q-2 -30 14 -40q-10 -10 0 -26q16 -14 32 0q10 16 0 26q16 10 14 40Z";
        pen.Solid(bottom, paint, 3.5, 1.8, () =>
        {
            pen.Fill(Oval(0, -24, 20, 14), Cream);
            pen.Fill(Circle(0, -26, 7) + Circle(-10, -18, 5) + Circle(10, -18, 5), Pink);
        });
        if (open)
        {
            pen.Fill(Oval(0, -40, 30, 10), paint.Shade(0.6));
            pen.Line(Oval(0, -40, 30, 10), paint.Outline, 1.6);
        }

        // Shut, the offsets and turn are all zero and the top stays on its seam. Open, it is set
        // down 62 to the right and 30 lower, tipped by 50, and the face goes with it because it is
        // painted within the top.
        using (pen.At(open ? 62 : 0, open ? 30 : 0, turn: open ? 50 : 0))
        {
            pen.Solid(top, paint, 3.5, 1.8, () =>
            {
                pen.Fill(Oval(0, -86, 15, 16), Skins.Fair);
                pen.Fill("M-15 -90q15 -12 30 0q-4 -14 -15 -14q-11 0 -15 14Z", Yellow.Shade(0.2));
                pen.Fill(Circle(-5, -86, 2) + Circle(5, -86, 2), Inky);
                pen.Fill(Circle(-8, -80, 3) + Circle(8, -80, 3), Pink);
                pen.Fill(Rectangle(-30, -44, 60, 4), Gold);
            });
        }
    });

    public static Drawing Boxes(int seed) => new(pen =>
    {
        // The dice are started from the seed within the callback and drawn in a fixed order:
        // width, height, then the upper box's height and colour. A new draw placed among them
        // would shift the ones after it, changing boxes already placed with a given seed.
        var dice = new Dice(seed);
        pen.BoxShadow(-34, -30, 68, 60, 18);
        var (width, height) = (dice.Between(56, 68), dice.Between(40, 56));
        // The lower box is 56 to 68 wide, so the shadow's 68 covers the widest, and the upper box,
        // 44 by 40, fits on the narrowest.
        pen.Box(-width / 2, -30, 0, width, 60, height, 0xD9AE78);
        pen.Line(Iso.Edge((-width / 2, 0, height), (width / 2, 0, height)), Wood.Shade(0.3), 3);
        pen.Box(-22, -20, height, 44, 40, dice.Between(26, 34), dice.Pick(Pink.Light(0.2), Mint, Lilac));
        // The upper box is 26 to 34 tall, so adding 30 to the lower height puts the star close to
        // its top whichever height was drawn.
        pen.Fill(Star(Iso.At(0, 0, height + 30).X, Iso.At(0, 0, height + 30).Y, 7, 3), Cream);
    });

    /// <summary>A dressmaker's dummy in a half-made frock.</summary>
    public static Drawing Dummy(Hue frock) => new(pen =>
    {
        pen.Shadow(16);
        pen.Tube("M-14 0L0 -14L14 0M0 -14V-60", Wood.Shade(0.2), 3.5);
        pen.Solid("M-16 -64q-6 -30 2 -50h28q8 20 2 50Z", Cream.Shade(0.1), 2.5, 1.6);
        // The frock reaches up to -104 and the body to -114, which leaves the top 10 of the dummy
        // bare above the neckline.
        pen.Solid("M-18 -60q-10 -2 -12 -10l16 -34h28l16 34q-2 8 -12 10Z", frock, 2.5, 1.5, () => pen.Line("M-6 -100v30M6 -100v30", frock.Light(0.4), 2));
        pen.Solid(Rounded(-5, -124, 10, 10, 4), Wood, 1.5, 1.3);
    });

    public static Drawing PuppetTheatre => new(pen =>
    {
        pen.BoxShadow(-50, -20, 100, 40, 16);
        pen.Box(-50, -20, 0, 100, 40, 80, Red);
        // The wall's base is raised to 80, the height of the box, so the stage front stands on top
        // of the box and the box serves as its stand.
        using (pen.OnLeftWall(-50, 20, 80))
        {
            pen.Flat(Rectangle(0, -80, 100, 80), Yellow, 1.5, inside: () =>
            {
                pen.Fill(Rectangle(14, -66, 72, 56), Navy.Light(0.2));
                // The curtains hang from the edges of the dark opening, x 14 and 86, y -66 to -10,
                // and bulge inwards. A resized opening needs new curtains.
                pen.Fill("M14 -66q18 30 0 56ZM86 -66q-18 30 0 56Z", Red.Light(0.1));
                pen.Fill(Circle(44, -30, 8) + Circle(60, -34, 8), Skins.Tan);
            });
            pen.Flat("M-4 -80h108l-12 -20h-84Z", Red.Shade(0.1), 1.5);
        }
    });

    /// <summary>A kite pinned to the attic wall.</summary>
    public static Drawing Kite(Hue hue) => new(pen =>
    {
        // The lower tip is the origin, so the tail below runs down to y 60. Leave that much wall
        // free beneath the kite.
        pen.Solid("M0 -90l30 40l-30 50l-30 -50Z", hue, 2.5, 1.6, () => pen.Line("M0 -90V0M-30 -50H30", hue.Shade(0.3), 1.5));
        pen.Line("M0 0q-10 20 6 30q14 10 0 30", Cream.Shade(0.3), 1.5);
        foreach (var (x, y) in new[] { (-4, 16), (4, 38), (-2, 56) })
            pen.Fill($"M{x} {y}l8 -4l-2 8Z", Pink);
    });

    /// <summary>A ring of track laid on the floor, for the clockwork train.</summary>
    public static Drawing Track => new(pen =>
    {
        using var _ = pen.OnFloor();
        var ring = Rounded(-150, -110, 300, 220, 100);
        pen.Line(ring, Wood.Shade(0.2), 26);
        pen.Dashes(ring, Wood.Shade(0.45), 24, 4, 10);
        pen.Line(ring.Moved(0, 0), Steel, 3);
        // The rails lie 12 inside and 12 outside the ring, near the edges of the bed, whose stroke
        // of 26 reaches 13 to either side.
        pen.Line(Rounded(-138, -98, 276, 196, 90), Steel, 2.5);
        pen.Line(Rounded(-162, -122, 324, 244, 110), Steel, 2.5);
    });

    /// <summary>The clockwork engine and its two trucks, facing right, puffing as it goes.</summary>
    public static Drawing Train(double puff) => new(pen =>
    {
        pen.Shadow(Oval(-20, 0, 70, 10));
        // Each truck is 32 wide about its x, so they span -94 to -62 and -58 to -26, with 4
        // between them.
        foreach (var (x, hue) in new (double, Hue)[] { (-78, Yellow), (-42, Teal) })
        {
            pen.Solid(Rounded(x - 16, -30, 32, 22, 3), hue, 2, 1.4);
            foreach (var wheel in new[] { -9, 9 })
                pen.Solid(Circle(x + wheel, -7, 6), Inky.Light(0.3), 1, 1.2);
        }

        // Toy blocks at half size stand on the rear truck's top edge, at -30.
        pen.Draw(Nursery.Blocks(1), -78, -30, 0.5);
        pen.Solid(Rounded(-18, -48, 20, 40, 3), Red, 2, 1.5, () => pen.Fill(Rounded(-14, -44, 12, 12, 2), Sky.Light(0.5)));
        pen.Solid("M2 -34h26q6 0 6 8v18h-32Z", Red, 2, 1.5);
        pen.Solid(Rounded(20, -50, 8, 16, 2), Inky.Light(0.3), 1.5, 1.3);
        // Only the smoke depends on puff: from 0 to 1 its centre rises from -62 to -70 while it
        // swells from 8 by 6 to 12 by 9.
        pen.Fill(Puff(26, -62 - puff * 8, 8 + puff * 4, 6 + puff * 3, 4, 1), White.Alpha(0.85));
        foreach (var wheel in new[] { -8, 12, 28 })
            pen.Solid(Circle(wheel, -8, wheel < 0 ? 9 : 6), Inky.Light(0.3), 1, 1.2, () => pen.Fill(Circle(wheel, -8, 2.5), Gold));
    });

    /// <summary>
    /// The half-way phase comes again at the end, so going back to the first frame is no bigger a
    /// step than the others.
    /// </summary>
    public static Drawing[] Chuffing => [Train(0), Train(0.5), Train(1), Train(0.5)];

    public static Drawing Cobweb => new(pen =>
    {
        // The threads spread right and down from the origin, so the web belongs in an upper left
        // corner.
        pen.Line("M0 0l40 0M0 0l0 40M0 0l30 30M0 0l38 16M0 0l16 38", White.Alpha(0.7), 1);
        pen.Line("M12 0q4 8 0 12q6 2 12 0M24 0q6 14 0 24q12 4 24 0", White.Alpha(0.6), 1);
    });

    public static Drawing OldLamp => new(pen =>
    {
        pen.Shadow(14);
        pen.Solid("M-14 0q0 -8 14 -8q14 0 14 8Z", Gold.Shade(0.2), 1.5, 1.3);
        pen.Tube("M0 -8V-60", Gold.Shade(0.2), 3);
        // The trimming starts at the shade's left corner, -20, and 8 times 5 makes up the shade's
        // width of 40.
        pen.Solid("M-20 -56l6 -30h28l6 30Z", Pink.Light(0.2), 2, 1.5, () => pen.Fill(Repeat("M-20 -56h5l-2.5 6Z", 8, 5), Cream));
    });

    public static Drawing ClownDoll => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid(Oval(-10, -6, 8, 6) + Oval(10, -6, 8, 6), Red, 1.5, 1.3);
        pen.Solid("M-16 -8q-4 -26 16 -30q20 4 16 30Z", Yellow, 2.5, 1.5, () => pen.Fill(Circle(0, -28, 3) + Circle(0, -18, 3), Red));
        pen.Solid("M-18 -38h36l-6 -6h-24Z", White, 1.5, 1.3);
        pen.Solid(Circle(0, -52, 11), Skins.Fair, 2, 1.4, () =>
        {
            pen.Fill(Circle(0, -50, 3), Red);
            pen.Fill(Circle(-4, -54, 1.4) + Circle(4, -54, 1.4), Inky);
        });
        pen.Solid("M-8 -60l8 -22l8 22Z", Blue, 1.5, 1.3);
        // The tufts come last and are centred at 12 to either side, just beyond the head's radius
        // of 11, so they stick out past the face.
        pen.Fill(Circle(-12, -56, 5) + Circle(12, -56, 5), Orange);
    });
}
