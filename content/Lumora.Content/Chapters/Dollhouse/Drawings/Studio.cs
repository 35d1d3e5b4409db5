/*
 * Builds the studio's painting things, the dressing corner and the way to the attic, each as a new
 * Drawing around its own lambda. Furniture is made of boxes in plan coordinates, with doors and
 * openings drawn flat on the front inside a wall scope that is closed before the next box.
 * Free-standing points such as knobs, the mirror and the roof's tip go through Iso.At or Iso.Face.
 * The rest is flat, with y negative upwards. Farther parts are painted first, and on the stairs
 * the loop itself keeps that order.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Dollhouse;

/// <summary>The studio and the dressing corner: the easel, the paints, the dressing table and the stairs up to the attic.</summary>
public static class Studio
{
    /// <summary>An easel with the portrait in hand: the sitter's face is on it already, the dress not yet.</summary>
    public static Drawing Easel(Hue dress) => new(pen =>
    {
        pen.Shadow(Oval(6, 0, 30, 10));
        pen.Tube("M-22 0L-4 -150M22 0L4 -150M0 -10L0 -140", Wood, 4);
        pen.Tube("M-26 -40H26", Wood, 4);
        pen.Flat(Rectangle(-34, -140, 68, 90), Cream, 1.5, inside: () =>
        {
            pen.Fill(Rectangle(-34, -140, 68, 90), Wash.Down(Mint.Light(0.3), Cream));
            pen.Fill(Circle(0, -110, 12), Skins.Fair);
            // Subtracting the rectangle cuts the hair off below -112, leaving a cap from -129 down
            // to there. Without the cut the circle would cover most of the face.
            pen.Fill(Circle(0, -116, 13) - Rectangle(-20, -112, 40, 30), Brown);
            pen.Fill($"M-20 -50q0 -40 20 -44q20 4 20 44Z", dress.Alpha(0.5));
            pen.Line("M-18 -50q0 -36 18 -40", dress, 2.5);
        });
    });

    public static Drawing PaintPots => new(pen =>
    {
        // Where two pots overlap, the one nearer the viewer, with the greater y, comes later in
        // the list. Green at (-2, 6) must therefore stay after Red and Blue.
        foreach (var (x, y, hue) in new (double, double, Hue)[] { (-16, -4, Red), (4, -8, Blue), (20, 0, Yellow), (-2, 6, Green) })
        {
            pen.Shadow(9, x, y);
            pen.Cylinder(x, y, 8, 14, Cream, top: hue);
        }
    });

    public static Drawing Canvases => new(pen =>
    {
        pen.Shadow(Oval(10, 0, 30, 8));
        foreach (var (lean, hue) in new[] { (-8.0, Sky.Light(0.3)), (0, Pink.Light(0.3)), (8, Cream) })
        {
            // The lean gives both shift and turn, so a lean of -8 stands 16 to the left and tilts
            // by -8. The scope undoes this before the next canvas.
            using (pen.At(lean * 2, 0, turn: lean))
                pen.Flat(Rectangle(-24, -66, 48, 64), Wood.Light(0.2), 1.4, inside: () => pen.Fill(Rectangle(-20, -62, 40, 56), hue));
        }
    });

    public static Drawing DressingTable => new(pen =>
    {
        pen.BoxShadow(-50, -24, 100, 48, 16);
        pen.Box(-50, -24, 0, 100, 48, 60, Pink.Light(0.3));
        using (pen.OnLeftWall(-50, 24, 0))
            pen.Fill(Repeat(Rounded(8, -52, 26, 20, 4), 3, 30) + Circle(21, -42, 2) + Circle(51, -42, 2) + Circle(81, -42, 2), Pink.Light(0.5));
        // The mirror's centre is 50 above a point on the table's top, near its back edge. The
        // glass repeats that centre with both radii 7 smaller, so the two must be moved together.
        pen.Solid(Oval(Iso.At(0, -18, 60).X, Iso.At(0, -18, 60).Y - 50, 32, 44), Gold, 3, 1.6,
            () => pen.Fill(Oval(Iso.At(0, -18, 60).X, Iso.At(0, -18, 60).Y - 50, 25, 37), Wash.Down(Sky.Light(0.6), Mint.Light(0.4))));
    });

    /// <summary>Scent bottles and a powder box, look-alikes for the perfume that is sought.</summary>
    public static Drawing Scents => new(pen =>
    {
        foreach (var (x, hue, tall) in new (double, Hue, double)[] { (-16, Mint, 24), (0, Pink, 30), (16, Yellow, 20) })
        {
            pen.Solid(Rounded(x - 6, -tall, 12, tall, 5), hue, 1.5, 1.2);
            // The stopper's radius equals its offset of 4, so it just touches the bottle's top: at
            // a height of 30 its centre is at -34.
            pen.Solid(Circle(x, -tall - 4, 4), Gold, 1, 1.1);
        }
    });

    public static Drawing FoldingScreen(Hue silk) => new(pen =>
    {
        pen.Shadow(Oval(10, 0, 50, 12));
        foreach (var (panel, x) in new[] { (0, -48.0), (1, -16), (2, 16) })
        {
            // The sign alternates so that neighbouring panels share a fold. Panel 0 runs at its
            // foot from (-48, 8) to (-16, -8), where panel 1 begins before coming back to 8 at x
            // 16, the start of panel 2.
            var lean = panel % 2 == 0 ? 8 : -8;
            pen.Flat($"M{x} {lean}v-140l32 {-lean * 2}v140Z", panel % 2 == 0 ? silk : silk.Shade(0.15), 1.5, inside: () =>
            {
                pen.Fill(Circle(x + 16, -70 - lean, 8), Pink.Light(0.4));
                pen.Fill(Oval(x + 22, -60 - lean, 6, 3), Green.Light(0.3));
            });
        }
    });

    public static Drawing Wardrobe => new(pen =>
    {
        pen.BoxShadow(-50, -26, 100, 52, 18);
        pen.Box(-50, -26, 0, 100, 52, 200, Wood.Light(0.1));
        using (pen.OnLeftWall(-50, 26, 0))
        {
            // The doors span 6 to 48 and 52 to 94 of the 100 wide front, mirrored about 50. The
            // hearts and knobs keep to the same mirror line.
            pen.Flat(Rounded(6, -186, 42, 170, 4), Wood.Light(0.25), 1.3, inside: () => pen.Fill(Heart(27, -150, 9), Pink));
            pen.Flat(Rounded(52, -186, 42, 170, 4), Wood.Light(0.25), 1.3, inside: () => pen.Fill(Heart(73, -150, 9), Pink));
            pen.Fill(Circle(44, -100, 3) + Circle(56, -100, 3), Gold);
        }

        pen.Box(-54, -30, 200, 108, 60, 10, Wood);
    });

    /// <summary>The stairs up to the attic: their head at the origin, climbing back towards it from their foot along the plan's x.</summary>
    public static Drawing Stairs => new(pen =>
    {
        const int STEPS = 8;
        pen.BoxShadow(0, -40, STEPS * 30, 80, 24);
        // Step 0 is the tallest, 8 * 26 = 208 high at x 0, and step 7 is 26 high and ends at x
        // 240. Going from head to foot paints the far blocks first, so each nearer step covers the
        // one behind it.
        for (var step = 0; step < STEPS; step++)
            pen.Box(step * 30, -40, 0, 30, 80, (STEPS - step) * 26, step % 2 == 0 ? Wood : Wood.Light(0.1), Pink.Light(0.35));
        for (var post = 0; post < STEPS; post += 2)
        {
            var tread = (STEPS - post) * 26;
            pen.Tube(Iso.Edge((post * 30 + 15, 36, tread), (post * 30 + 15, 36, tread + 50)), Cream, 4);
        }

        // Both ends are 50 above a step: 208 + 50 = 258 at the head and 26 + 50 = 76 at the foot.
        // The 76 is written out, so it has to follow any change to the rise of 26 or the post
        // height of 50.
        pen.Tube(Iso.Edge((0, 36, STEPS * 26 + 50), (STEPS * 30, 36, 76)), Wood.Shade(0.1), 6);
        pen.Solid(Circle(Iso.At(STEPS * 30, 36, 80).X, Iso.At(STEPS * 30, 36, 80).Y, 7), Gold, 1.5, 1.3);
    });

    /// <summary>A sentry box for the toy soldier at the foot of the stairs.</summary>
    public static Drawing SentryBox => new(pen =>
    {
        pen.BoxShadow(-26, -26, 52, 52, 16);
        pen.Box(-26, -26, 0, 52, 52, 120, Red.Light(0.1));
        using (pen.OnLeftWall(-26, 26, 0))
        {
            pen.Fill(Arch(8, 0, 36, 96), Red.Shade(0.5));
            pen.Fill(Repeat(Rectangle(0, -120, 52, 6), 1, 0) + Rectangle(0, -30, 52, 4), Cream);
        }

        // The eaves jut out 4 beyond the box at z 120, and the triangle climbs from their front
        // edge to a tip 40 higher. Joined into one shape, they are painted in a single call; the
        // gold ball uses the same tip.
        pen.Flat(Iso.Face((-30, -30, 120), (30, -30, 120), (30, 30, 120), (-30, 30, 120)) + Polygon(Iso.At(-30, 30, 120), Iso.At(0, 0, 160), Iso.At(30, 30, 120)),
            Navy, 1.6);
        pen.Solid(Circle(Iso.At(0, 0, 160).X, Iso.At(0, 0, 160).Y, 6), Gold, 1.5, 1.3);
    });
}
