/*
 * Paints the furniture of a terrace and a lift, mixing upright page shapes with boxes and faces
 * placed through Iso in floor coordinates plus a height. Depth comes only from paint order: backs
 * and lower parts go first, and whatever should stand in front goes later. TicketBooth and HotTub
 * take people, drop their legs and clip them to an opening, so they seem to be inside. FirePit and
 * Flame are separate drawings, so a fire can be shown unlit.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.WinterHaven;

/// <summary>What stands about the lodge and the lift: booths, tables, a tub and a fire.</summary>
public static class Terrace
{
    /// <summary>The lift's ticket booth, from the middle of its window's foot.</summary>
    public static Drawing TicketBooth(Person clerk) => new(pen =>
    {
        // The window runs from x 10 to 70, so its middle is at 40; shifting by -40 along the floor
        // brings that point to the drawing's origin.
        using var _ = pen.At(Iso.At(-40, 0));
        pen.BoxShadow(0, -60, 80, 60, 24);
        pen.Timbered(0, -60, 0, 80, 60, 96, Teal.Mix(Frost.Timber, 0.5));
        // These corners lie at y 0, the booth's front wall, since its box runs from y -60 to 0.
        var window = Iso.Face((10, 0, 44), (70, 0, 44), (70, 0, 82), (10, 0, 82));
        pen.Fill(window, Frost.Glow.Mix(Orange, 0.2));
        // The clerk stands 20 behind the front wall, and the clip keeps anything outside the
        // window from being painted over the boards.
        using (pen.Clip(window))
            pen.Draw(clerk.Without(BodyParts.Legs), Iso.At(40, -20, 44 - 50), 0.8);
        // Painted after the clerk, this sill covers heights 40 to 45 and so hides the window's
        // lower edge at 44.
        pen.Box(4, -4, 40, 72, 12, 5, Frost.DarkTimber);
        // The roof begins at 96, the height of the walls, and overhangs them by 10 on all four
        // sides.
        pen.SnowRoof(-10, -70, 96, 100, 80, 36, Red, Teal.Mix(Frost.Timber, 0.5), 14);
    });

    public static Drawing PicnicTable => new(pen =>
    {
        pen.BoxShadow(-40, -20, 80, 40, 16);
        pen.Box(-40, -20, 30, 80, 40, 5, Frost.Timber, Frost.Snow);
        // Benches span y -34 to -22 and 22 to 34, leaving 2 between them and the top, which ends
        // at 20 either way.
        foreach (var y in new[] { -34, 22 })
            pen.Box(-40, y, 16, 80, 12, 4, Frost.Timber, Frost.Snow);
        // Both legs are 30 high, where the top's box begins, and stand 8 in from its ends.
        pen.Box(-32, -4, 0, 6, 8, 30, Frost.DarkTimber);
        pen.Box(26, -4, 0, 6, 8, 30, Frost.DarkTimber);
    });

    public static Drawing ClosedParasol(Hue hue) => new(pen =>
    {
        pen.Shadow(12);
        pen.Box(-12, -12, 0, 24, 24, 8, Stone, Frost.Snow);
        pen.Tube("M0 -8V-150", Frost.DarkTimber, 3, 1.1);
        pen.Solid("M-8 -70L0 -150L8 -70Q0 -64 -8 -70Z", hue, 2, inside: () => pen.Line("M0 -150V-66", Cream, 1.6));
        pen.Fill(Puff(0, -150, 8, 4, 4, 1), Frost.Snow);
    });

    /// <summary>A ring of stones round a fire of logs.</summary>
    public static Drawing FirePit => new(pen =>
    {
        pen.Fill(Oval(0, 0, 34, 14), Frost.DarkTimber.Alpha(0.4));
        // Nine steps of 40 degrees run from 0 to 320, closing the ring without a second stone at
        // 360. A different count needs a different angle, so that their product stays 360.
        foreach (var angle in Enumerable.Range(0, 9).Select(step => step * 40.0))
            pen.Solid(Circle(Spot.Around(angle, 30, 12), 6), Stone, 1.5, 1.1);
        pen.Tube("M-14 -2L12 -10M-10 -10L14 -2", Wood, 5, 1.2);
    });

    public static Drawing Flame => new(pen =>
    {
        pen.Soft(Oval(0, -14, 20, 18), Orange.Alpha(0.5), 8);
        pen.Flat("M-10 0C-14 -12 -4 -18 -2 -30C4 -20 12 -16 10 0Z", Orange, 1.2, inside: () =>
            pen.Fill("M-4 0C-6 -8 0 -12 0 -18C4 -12 6 -8 4 0Z", Yellow));
    });

    /// <summary>A wooden tub of hot water on the terrace, steaming, with two bathers in woolly hats.</summary>
    public static Drawing HotTub(Person left, Person right) => new(pen =>
    {
        pen.Shadow(Oval(16, 4, 70, 24), 0.18);
        pen.Cylinder(0, 0, 60, 40, Frost.Timber, top: Frost.DarkTimber);
        pen.Fill(Oval(0, -40, 52, 20), Sky.Light(0.2));
        // Clipping stops at the closing brace. Until then only what lies within this oval, y -66
        // to -14, is painted, which cuts the bathers off at the water.
        using (pen.Clip(Oval(0, -40, 52, 26)))
        {
            pen.Draw(left.Without(BodyParts.Legs), -20, -4, 0.8);
            pen.Draw(right.Without(BodyParts.Legs).Flipped(), 22, 0, 0.8);
        }

        pen.Fill(Oval(0, -36, 52, 12) - Oval(0, -40, 52, 20), Sky.Light(0.2));
        // Stroked after the bathers and outside the clip, so the waterline crosses in front of
        // them.
        pen.Line(Oval(0, -40, 52, 20), Cream.Alpha(0.7), 2);
        foreach (var x in new[] { -30, 0, 28 })
            pen.Line($"M{x} -70q-6 -8 0 -16q6 -8 0 -16", White.Alpha(0.55), 3);
    });

    /// <summary>A rope strung between posts to keep walkers off the piste.</summary>
    public static Drawing RopeFence(int posts = 4) => new(pen =>
    {
        var length = posts * 40.0;
        // Posts counts the spans, so one more post is drawn: 4 gives five posts over 160. Zero
        // leaves a lone post with no rope.
        for (var post = 0; post <= posts; post++)
            pen.Box(post * 40 - 2, -2, 0, 4, 4, 40, Orange, Frost.Snow);
        for (var post = 0; post < posts; post++)
        {
            var (from, to) = (Iso.At(post * 40, 0, 36), Iso.At(post * 40 + 40, 0, 36));
            // The control point lies 8 below the middle of the span; a quadratic curve goes half
            // way to it, so the rope sags 4.
            pen.Line($"M{from}Q{(from.X + to.X) / 2} {(from.Y + to.Y) / 2 + 8} {to}", Red, 1.8);
        }
    });

    /// <summary>The lodge's gate: an arch of logs with crossed skis on top.</summary>
    public static Drawing Arch => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 70, 12), 0.16);
        pen.Tube("M-60 0V-130M60 0V-130", Frost.DarkTimber, 8, 1.4);
        // The beam is painted over the post tops; its crest is at y -138, half way from the ends
        // at -126 to the control at -150.
        pen.Tube("M-70 -126Q0 -150 70 -126", Frost.Timber, 10, 1.4);
        pen.Tube("M-30 -170L30 -130M30 -170L-30 -130", Red, 5, 1.3);
        pen.Fill(Puff(0, -142, 60, 6, 8, 2), Frost.Snow);
        pen.Draw(Chalets.Wreath, 0, -120, 0.6);
    });

    public static Drawing Thermometer => new(pen =>
    {
        pen.Shadow(8);
        pen.Solid(Rounded(-10, -80, 20, 70, 8), Cream, 2, inside: () =>
        {
            pen.Fill(Rounded(-3, -72, 6, 50, 3), Frost.Ice);
            // Column and tube share a foot at y -22. To change the reading, move the top and the
            // height together so that they still add up to -22.
            pen.Fill(Rounded(-3, -38, 6, 16, 3), Blue);
            pen.Line("M4 -66h4M4 -56h4M4 -46h4M4 -36h4", Inky, 1);
        });
        pen.Solid(Circle(0, -16, 7), Blue, 1.5, 1.1);
        pen.Tube("M0 -10V0", Frost.DarkTimber, 3);
    });

    /// <summary>An angel pressed into the snow by someone lying on their back.</summary>
    public static Drawing SnowAngel => new(pen =>
    {
        using var _ = pen.OnFloor();
        // The four ovals are joined and filled once, so the see-through shadow does not darken
        // where they overlap.
        pen.Fill(Oval(0, -20, 10, 10) + Oval(0, 4, 12, 18) + Oval(0, 6, 34, 10) + Oval(0, 30, 16, 12), Frost.Shadow.Alpha(0.6));
    });

    /// <summary>A sign whose picture is a toboggan: the way to the sledging hill.</summary>
    public static Drawing SledSign => new(pen =>
    {
        pen.Shadow(10);
        pen.Tube("M0 0V-70", Frost.DarkTimber, 4);
        pen.Solid(Rounded(-22, -100, 44, 32, 4), Red, 2, inside: () =>
        {
            pen.Line("M-14 -76H10q6 0 6 -6", Cream, 2.4);
            pen.Fill(Circle(-4, -88, 5), Cream);
        });
    });

    public static Drawing IceBlocks => new(pen =>
    {
        pen.BoxShadow(-30, -20, 60, 40, 14);
        pen.Box(-30, -20, 0, 30, 40, 28, Frost.Ice, Frost.Ice.Light(0.4));
        pen.Box(2, -20, 0, 28, 40, 28, Frost.Ice, Frost.Ice.Light(0.4));
        // Painted last because it rests on the lower two, at their height of 28, and bridges the
        // gap of 2 between them.
        pen.Box(-14, -18, 28, 30, 36, 24, Frost.Ice, Frost.Ice.Light(0.4));
    });
}
