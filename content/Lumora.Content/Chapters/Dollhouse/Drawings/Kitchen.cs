/*
 * Paints furniture, crockery and stores as static members that return a new Drawing around a pen
 * callback. Larger pieces are stacked from boxes in room coordinates; wall and floor scopes then
 * put the pen on one face of a box, so that doors, plates and stripes are measured from that
 * face's corner with up as negative y. A scope's corner must therefore agree with the box it
 * decorates. Smaller things use screen coordinates and are reused inside others: the tea table
 * draws the cake stand and cups, and the cake stand draws a cake. Later strokes cover earlier ones
 * throughout.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Dollhouse;

/// <summary>The kitchen's furniture and crockery, at the dolls' own scale.</summary>
public static class Kitchen
{
    private static readonly Hue s_enamel = 0xF58FB0;
    /// <summary>
    /// Shared by the range, the dresser and the cake stand. MusicRoom keeps its own constant with
    /// the same value, so a change here alone leaves the two rooms' metal different.
    /// </summary>
    private static readonly Hue s_brass = 0xF2BE4A;

    /// <summary>The great pink range under its chimney breast, with a kettle and a pot on the hob.</summary>
    public static Drawing Range => new(pen =>
    {
        pen.BoxShadow(-80, -50, 160, 100, 24);
        // The chimney breast comes first because the range's body stands in front of it, reaching
        // forward to y 40 where the breast stops at y -20.
        pen.Box(-70, -60, 0, 140, 40, 300, Cream.Shade(0.1));
        pen.Box(-80, -40, 0, 160, 80, 96, s_enamel);
        // The corner is the front face of the body above: x -80, and y -40 + 80 = 40. Across its
        // 160 width the doors fit as 14 + 60 + 12 + 60 + 14, and the knobs at 44 and 116 lie under
        // the doors' centres.
        using (pen.OnLeftWall(-80, 40, 0))
        {
            pen.Flat(Rounded(14, -82, 60, 56, 6), s_enamel.Light(0.2), 1.5, inside: () => pen.Fill(Rounded(24, -72, 40, 24, 4), Inky.Light(0.3)));
            pen.Flat(Rounded(86, -82, 60, 56, 6), s_enamel.Light(0.2), 1.5, inside: () => pen.Fill(Rounded(96, -72, 40, 24, 4), Inky.Light(0.3)));
            pen.Tube("M10 -88H150", s_brass, 5);
            pen.Fill(Circle(44, -20, 5) + Circle(116, -20, 5), s_brass);
        }

        pen.Box(-84, -44, 96, 168, 88, 8, Cream.Shade(0.2));
        // The pans stand at height 104, the body's 96 plus the hob plate's 8. Cylinder takes a
        // screen point, so Iso.At converts the place in the room first.
        pen.Cylinder(Iso.At(-36, 0, 104).X, Iso.At(-36, 0, 104).Y, 18, 26, Teal, top: Teal.Light(0.4));
        pen.Tube($"M{Iso.At(-36, 0, 134).X - 10} {Iso.At(-36, 0, 134).Y}q10 -14 20 0", Teal.Shade(0.3), 3);
        pen.Cylinder(Iso.At(30, 0, 104).X, Iso.At(30, 0, 104).Y, 22, 20, Red, top: Red.Light(0.3));
        pen.Box(-84, -64, 200, 168, 60, 14, s_enamel.Shade(0.1));
        // The shelf's front face is at y -64 + 60 = -4. The hearts' centres at -7 are halfway up
        // its 14 thickness, and eight at steps of 20 run from 16 to 156 along the 168 width.
        using (pen.OnLeftWall(-84, -4, 200))
            pen.Fill(Repeat(Heart(16, -7, 4), 8, 20), Cream);
    });

    /// <summary>A tall dresser of plates and cups.</summary>
    public static Drawing Dresser => new(pen =>
    {
        pen.BoxShadow(-70, -30, 140, 60, 20);
        pen.Box(-70, -30, 0, 140, 60, 80, Wood);
        pen.Box(-66, -22, 80, 132, 20, 150, Wood.Shade(0.05));
        pen.Box(-74, -34, 230, 148, 68, 10, Wood.Light(0.1));
        using (pen.OnLeftWall(-66, -2, 80))
        {
            // The dark recess leaves a rim of 4 on every side of the 132 by 150 face. It must
            // precede the shelves and crockery, which are painted over it.
            pen.Fill(Rectangle(4, -146, 124, 142), Wood.Shade(0.35));
            foreach (var shelf in new[] { -100.0, -50 })
                pen.Fill(Rectangle(4, shelf, 124, 5), Wood.Light(0.2));
            foreach (var plate in Enumerable.Range(0, 4))
            {
                pen.Solid(Circle(22 + plate * 30, -118, 13), Cream, 1, 1.3);
                pen.Line(Circle(22 + plate * 30, -118, 8), plate % 2 == 0 ? Pink : Teal, 2);
                // The cup takes the opposite colour to the plate above it: even columns have a
                // pink ring and a teal cup, odd ones the reverse. Columns are 30 apart, so the
                // last plate, centred at 112, ends at 125, inside the recess's edge at 128.
                pen.Solid(Rounded(12 + plate * 30, -72, 18, 14, 4), plate % 2 == 0 ? Teal.Light(0.3) : Pink.Light(0.3), 1, 1.2);
                pen.Solid(Rounded(12 + plate * 30, -26, 18, 18, 5), plate % 2 == 0 ? Yellow : Lilac, 1, 1.2);
            }
        }

        // Back to the lower cupboard's face, which is further forward (y 30) than the upper one (y
        // -2). Its 140 width divides as 8 + 60 + 4 + 60 + 8, with the knobs 10 to either side of
        // the middle at 70.
        using (pen.OnLeftWall(-70, 30, 0))
        {
            pen.Flat(Rounded(8, -72, 60, 62, 4), Wood.Light(0.15), 1.3);
            pen.Flat(Rounded(72, -72, 60, 62, 4), Wood.Light(0.15), 1.3);
            pen.Fill(Circle(60, -42, 3) + Circle(80, -42, 3), s_brass);
        }
    });

    /// <summary>A kitchen table under a checked cloth.</summary>
    public static Drawing Table(Hue cloth) => new(pen =>
    {
        pen.BoxShadow(-60, -40, 120, 80, 22);
        foreach (var (x, y) in new[] { (-54, -34), (54, -34), (-54, 34), (54, 34) })
            pen.Tube(Iso.Edge((x, y, 0), (x, y, 52)), Wood.Shade(0.2), 6);
        // The top is painted after the legs and rests on them at 52. With its thickness of 6 the
        // upper surface is at 58, the height the checks are laid at.
        pen.Box(-62, -42, 52, 124, 84, 6, cloth);
        using (pen.OnFloor(-62, -42, 58))
        {
            pen.Fill(Repeat(Rectangle(0, 0, 124, 10), 5, 0, 20), White.Alpha(0.45));
            pen.Fill(Repeat(Rectangle(0, 0, 10, 84), 7, 20), White.Alpha(0.35));
        }

        // Ten points at a step of 12.4 make exactly 124, the width of the tabletop; a wider table
        // needs both figures changed.
        using (pen.OnLeftWall(-62, 42, 40))
            pen.Fill(Repeat("M0 0h12l-6 12Z", 10, 12.4), cloth.Shade(0.1));
    });

    public static Drawing Chair(Hue paint) => new(pen =>
    {
        pen.BoxShadow(-16, -16, 32, 32, 12);
        foreach (var (x, y) in new[] { (-14, -14), (14, -14), (-14, 14), (14, 14) })
            pen.Tube(Iso.Edge((x, y, 0), (x, y, 34)), paint.Shade(0.15), 4);
        pen.Box(-17, -17, 34, 34, 34, 5, paint);
        // The back stands on the seat at 34 + 5 = 39 and is 5 thick, so its inner face is at x
        // -12, where the heart is painted. The heart's -17 is half of the 34 depth.
        pen.Box(-17, -17, 39, 5, 34, 44, paint);
        using (pen.OnRightWall(-12, 17, 48))
            pen.Fill(Heart(-17, -14, 7), Cream);
    });

    /// <summary>A round little table laid for tea.</summary>
    public static Drawing TeaTable(Hue cloth) => new(pen =>
    {
        pen.Shadow(Oval(8, 2, 54, 22));
        pen.Tube("M0 0V-40", Wood, 8);
        pen.Solid(Oval(0, -2, 22, 8), Wood, 1.5, 1.3);
        pen.Solid("M-52 -44q0 -16 52 -16q52 0 52 16l-4 18q-48 16 -96 0Z", cloth, 2.5, 1.6,
            () => pen.Line("M-48 -28q48 14 96 0", White, 3));
        pen.Fill(Oval(0, -46, 52, 16), cloth.Light(0.35));
        pen.Draw(CakeStand, 0, -46, 0.8);
        // The cups are listed with y increasing, so the nearest, at -36, is painted last and
        // overlaps the ones behind. A new cup should keep that order.
        foreach (var (x, y) in new[] { (-32, -44), (30, -42), (-6, -36) })
            pen.Draw(Cup(Pink), x, y, 0.8);
    });

    public static Drawing Cup(Hue hue) => new(pen =>
    {
        pen.Solid(Oval(0, -2, 12, 4), Cream, 1, 1.2);
        pen.Tube("M7 -12q6 0 5 5", hue, 2.4);
        pen.Solid("M-8 -14h16q0 10 -8 12q-8 -2 -8 -12Z", hue, 1.5, 1.3);
        pen.Fill(Oval(0, -14, 8, 2.5), Brown.Light(0.2));
    });

    /// <summary>A tall coffee pot, which is not a teapot though it stands among them.</summary>
    public static Drawing CoffeePot(Hue hue) => new(pen =>
    {
        pen.Shadow(20);
        pen.Tube("M14 -50q14 4 8 30", hue.Shade(0.2), 5);
        // Handle and spout both come before the body, which then covers the ends where they join
        // it.
        pen.Tube("M-12 -40l-14 -20", hue, 5);
        pen.Solid("M-14 0q-4 -30 6 -56h16q10 26 6 56Z", hue, 3, 1.7, () =>
        {
            pen.Fill("M-12 -24h24v6h-24Z", Cream);
            pen.Shine("M-6 -50q-4 10 -4 20", 3, 0.6);
        });
        pen.Solid("M-9 -56q9 -12 18 0Z", hue.Light(0.2), 1.5, 1.3);
    });

    public static Drawing CakeStand => new(pen =>
    {
        pen.Tube("M0 0V-36", s_brass, 3);
        pen.Solid(Oval(0, -2, 20, 6), Cream, 1, 1.2);
        // At half size the cake's cherry reaches from -20 to -26. The upper plate, painted next
        // and spanning -28 to -20, hides it, so the cake seems to pass beneath the tier.
        pen.Draw(Cake(Pink), 0, -4, 0.5);
        pen.Solid(Oval(0, -24, 14, 4), Cream, 1, 1.2);
        pen.Solid(Circle(-5, -30, 5) + Circle(5, -30, 5), Yellow, 1, 1.2);
        pen.Solid(Circle(0, -42, 4), Red, 1, 1.1);
    });

    public static Drawing Cake(Hue icing) => new(pen =>
    {
        // The icing's lower edge runs back from right to left in six drips of 8 and a last one of
        // 4, which adds up to the cake's width of 52.
        pen.Solid("M-26 -4v-26q26 -10 52 0v26q-26 10 -52 0Z", Cream.Shade(0.05), 2.5, 1.6,
            () => pen.Fill("M-26 -30q26 -10 52 0v8q-4 6 -8 0q-4 6 -8 0q-4 6 -8 0q-4 6 -8 0q-4 6 -8 0q-4 6 -8 0q-4 6 -4 0Z", icing));
        pen.Fill(Oval(0, -31, 26, 7), icing.Light(0.3));
        pen.Solid(Circle(0, -38, 6), Red, 1.5, 1.3);
    });

    /// <summary>Shelves of tins, crocks and bottles: look-alikes for the jars that are sought.</summary>
    public static Drawing Shelves(int seed) => new(pen =>
    {
        // Fresh dice from the seed make the same rolls each time the callback runs. Each item
        // rolls colour, height, shape and then the step to the next, so changing that order
        // rearranges the shelves for every seed.
        var dice = new Dice(seed);
        pen.BoxShadow(-60, -20, 120, 40, 18);
        pen.Box(-60, -20, 0, 120, 40, 190, Wood.Shade(0.1));
        using (pen.OnLeftWall(-60, 20, 0))
        {
            pen.Fill(Rectangle(6, -184, 108, 178), Wood.Shade(0.45));
            foreach (var shelf in new[] { -130.0, -70, -12 })
            {
                pen.Fill(Rectangle(4, shelf, 112, 6), Wood.Light(0.2));
                // Items are at most 16 wide and at least 20 apart, so they cannot overlap.
                // Stopping before 106 keeps the last one's right edge under 106 + 8 = 114, the
                // recess's edge. Steps near 28 give four items on a shelf (14, 42, 70, 98), and
                // steps near 20 give five.
                for (var x = 14.0; x < 106; x += dice.Between(20, 28))
                {
                    var (hue, tall) = (dice.Pick(Red, Teal, Yellow, Mint, Coral, Lilac, Cream), dice.Between(18, 34));
                    if (dice.Chance(0.5))
                        pen.Solid(Rounded(x - 8, shelf - tall, 16, tall, 3), hue, 1, 1.2, () => pen.Fill(Rectangle(x - 8, shelf - tall * 0.6, 16, 6), Cream));
                    else
                        pen.Solid(Oval(x, shelf - tall / 2, 8, tall / 2), hue, 1, 1.2);
                }
            }
        }
    });

    public static Drawing FlourSack => new(pen =>
    {
        pen.Shadow(26);
        pen.Solid("M-24 0q-6 -30 4 -46l-4 -8h48l-4 8q10 16 4 46q-24 8 -48 0Z", Cream, 3.5, 1.7, () =>
        {
            pen.Fill(Oval(0, -24, 12, 10), Sky.Light(0.3));
            pen.Fill(Puff(0, -26, 6, 5, 3, 1), White);
        });
        pen.Tube("M-18 -52q18 6 36 0", Brown.Light(0.2), 3);
    });

    public static Drawing AppleBasket => new(pen =>
    {
        pen.Shadow(24);
        // The apples come before the basket, whose front, starting at -28, hides their lower parts
        // and makes them look as if they sit inside.
        foreach (var (x, y, hue) in new (double, double, Hue)[] { (-12, -30, Red), (6, -34, Lime), (18, -28, Red), (-2, -26, Red) })
            pen.Solid(Circle(x, y, 9), hue, 1.5, 1.4);
        pen.Solid("M-26 -28h52l-6 26q-20 6 -40 0Z", Wood, 2.5, 1.6,
            () => pen.Line("M-24 -20h48M-22 -12h44M-10 -28v26M10 -28v26", Wood.Shade(0.3), 1.3));
        pen.Tube("M-22 -28q22 -36 44 0", Wood.Shade(0.15), 3);
    });

    public static Drawing Sink => new(pen =>
    {
        pen.BoxShadow(-50, -30, 100, 60, 18);
        pen.Box(-50, -30, 0, 100, 60, 70, Cream);
        // The basin is inset by 10 from the box's edges on its top at 70. The tap rises from y
        // -26, on the strip of rim left between the basin at -20 and the back edge at -30.
        pen.Fill(Iso.Face((-40, -20, 70), (40, -20, 70), (40, 20, 70), (-40, 20, 70)), Sky.Light(0.5));
        pen.Tube(Iso.Edge((-30, -26, 70), (-30, -26, 100), (-10, -26, 100)), Steel, 4);
        using (pen.OnLeftWall(-50, 30, 0))
            pen.Fill(Repeat("M0 -56h100v4h-100Z", 1, 0) + Rectangle(20, -44, 60, 30), Pink.Light(0.2));
    });

    public static Drawing Stool(Hue paint) => new(pen =>
    {
        pen.Shadow(14);
        pen.Tube("M-10 0l4 -28M10 0l-4 -28M0 4v-30", Wood.Shade(0.2), 3.5);
        pen.Solid(Oval(0, -30, 16, 7), paint, 3, 1.5);
    });

    /// <summary>A hole in the skirting, where the mouse of the pantry lives.</summary>
    public static Drawing MouseHole => new(pen =>
    {
        pen.Fill(Arch(-16, 0, 32, 30), Inky.Light(0.1));
        // The outline repeats the arch filled above, so the two sets of numbers must change
        // together.
        pen.Line(Arch(-16, 0, 32, 30), Wood.Shade(0.4), 2);
    });

    public static Drawing Broom => new(pen =>
    {
        pen.Tube("M0 -110V-30", Wood, 4);
        pen.Solid("M-10 -30h20l8 30h-36Z", Yellow.Shade(0.2), 2, 1.5, () => pen.Line("M-6 -28l-4 26M0 -28v28M6 -28l4 26", Gold.Shade(0.4), 1.3));
    });
}
