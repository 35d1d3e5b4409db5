/*
 * Paints the village's props as separate drawings, most with the origin at the foot, up being
 * negative y. Many follow one sequence: shadow, post or stand, body, then snow, which must come
 * last to lie on top. Box-like things take floor coordinates and a height through Iso, while signs
 * and figures are drawn flat to the page, and some mix the two. ShovelInSnow borrows
 * Snowfolk.Shovel and Sack a present, and Trinkets uses Holly in its window box. Icicles hangs
 * downwards from its origin instead.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.WinterHaven;

/// <summary>The village's small furniture, each standing on its foot.</summary>
public static class Village
{
    public static Drawing Postbox => new(pen =>
    {
        pen.Shadow(14);
        pen.Tube("M0 0V-44", Frost.DarkTimber, 4);
        // The box rests on the post, both meeting at height 44, and its front face is at y 10.
        pen.Box(-14, -10, 44, 28, 20, 24, Red);
        // The slot's corners share y 10 with the front face, so it lies flush there; a change to
        // the box's depth must be repeated here and in the heart's position.
        pen.Fill(Iso.Face((-14, 10, 52), (14, 10, 52), (14, 10, 56), (-14, 10, 56)), Inky);
        pen.Fill(Puff(2, -72, 18, 5, 5, 1), Frost.Snow);
        // Heart takes separate page coordinates, so one projected point, 60 up the front face, is
        // worked out for X and again for Y.
        pen.Fill(Heart(Iso.At(0, 10, 60).X, Iso.At(0, 10, 60).Y, 4), Gold);
    });

    public static Drawing Birdhouse(Hue roof) => new(pen =>
    {
        pen.Shadow(10);
        pen.Tube("M0 0V-70", Frost.DarkTimber, 3.4);
        pen.Solid(Rounded(-12, -96, 24, 26, 3), Wood, 2, inside: () => pen.Fill(Circle(0, -86, 4.5), Inky));
        // The roof starts 2 below the top of the walls, to hide their upper edge, and reaches 5
        // beyond them on both sides.
        pen.Solid("M-17 -94L0 -110L17 -94Z", roof, 2);
        pen.Fill(Puff(0, -106, 12, 4, 4, 3), Frost.Snow);
    });

    public static Drawing StoneLantern => new(pen =>
    {
        pen.Shadow(16);
        pen.Solid(Rounded(-8, -30, 16, 30, 2), Stone, 2);
        // The glow comes before the housing, so the stone covers its middle and light shows only
        // around the outside.
        pen.Soft(Circle(0, -42, 12), Frost.Glow.Alpha(0.7), 6);
        pen.Solid(Rounded(-12, -52, 24, 22, 3), Stone, 2, inside: () => pen.Fill(Rounded(-6, -48, 12, 14, 3), Frost.Glow));
        pen.Solid("M-18 -52H18L0 -66Z", Stone, 2);
        pen.Fill(Puff(0, -62, 14, 4, 4, 2), Frost.Snow);
    });

    /// <summary>A board with a picture of a skate: the way to the ice.</summary>
    public static Drawing SkateSign => new(pen =>
    {
        pen.Shadow(10);
        pen.Tube("M0 0V-70", Frost.DarkTimber, 4);
        pen.Solid(Rounded(-22, -100, 44, 34, 4), Teal, 2, inside: () =>
        {
            // The blade lies 4 below the boot's sole at y -80, which leaves a gap between them.
            pen.Line("M-12 -76H12", Cream, 2.4);
            pen.Fill("M-10 -80V-94H-2V-86C6 -86 10 -84 10 -80Z", Cream);
        });
        // The snow strip is 2 wider than the board on both sides and straddles its top edge at y
        // -100.
        pen.Fill(Rounded(-24, -104, 48, 6, 3), Frost.Snow);
    });

    public static Drawing Sack => new(pen =>
    {
        pen.Shadow(22);
        pen.Solid("M-22 0C-28 -26 -16 -46 -6 -48H6C16 -46 28 -26 22 0Z", Red, 6, inside: () =>
            pen.Dashes("M-20 -12Q0 -4 20 -12", Gold, 3, 0, 7));
        pen.Tube("M-8 -48Q0 -54 8 -48", Gold, 3);
        // The present is painted last, just above the tie at y -48, so it appears to poke out of
        // the sack's mouth.
        pen.Draw(Yuletide.Present(Teal, Gold, 20), -6, -50);
    });

    public static Drawing Churn => new(pen =>
    {
        pen.Shadow(16);
        pen.Cylinder(0, 0, 14, 36, Steel);
        // The neck starts at the body's height, 36, and adds 10, which is why the snow lies at y
        // -46.
        pen.Cylinder(0, -36, 8, 10, Steel, 10);
        pen.Fill(Oval(0, -46, 10, 4), Frost.Snow);
    });

    public static Drawing LogBasket => new(pen =>
    {
        pen.Shadow(20);
        pen.Cylinder(0, 0, 22, 24, Wood.Shade(0.2), 24);
        // Equal radii make these ovals round, like sawn log ends, and they sit above the basket's
        // rim at y -24.
        foreach (var (x, y) in new Spot[] { (-10, -30), (2, -32), (12, -28), (-4, -38) })
            pen.Solid(Oval(x, y, 5, 5), Wood, 1.2, 1.2);
    });

    public static Drawing ShovelInSnow => new(pen =>
    {
        pen.Fill(Oval(0, 0, 16, 6), Frost.Drift);
        // The shovel's origin is the top of its blade, which reaches 22 further down. Raised by
        // 14, the blade ends about 8 below the ground line, and the shaft leans with the turn.
        pen.Draw(Snowfolk.Shovel.Turned(-12), 4, -14);
    });

    public static Drawing CrossedSkis(Hue hue) => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 22, 6), 0.14);
        // The second ski is the first with the sign of each x swapped, so they cross at x 0, about
        // 52 up. Change both halves together to keep the pair even.
        pen.Tube("M-20 0L14 -88q4 -8 -2 -10M20 0L-14 -88q-4 -8 2 -10", hue, 5, 1.3);
        pen.Fill(Oval(0, 0, 16, 5), Frost.Snow);
    });

    public static Drawing Snowboard(Hue hue) => new(pen =>
    {
        pen.Shadow(10);
        pen.Solid(Rounded(-9, -90, 18, 92, 9), hue, 3, inside: () => pen.Line("M-9 -50L9 -40", Cream, 4));
        // The board runs 2 below the ground line, and this snow covers that end so that it looks
        // stuck in.
        pen.Fill(Oval(0, 0, 16, 5), Frost.Snow);
    });

    /// <summary>A swan carved in ice, pale blue in the sun.</summary>
    public static Drawing IceSwan => new(pen =>
    {
        pen.Shadow(26);
        // The plinth is 16 high, and the swan's lowest point, y -20, lies just above that.
        pen.Box(-22, -22, 0, 44, 44, 16, Frost.Ice, Frost.Ice.Light(0.4));
        pen.Solid("M-26 -20C-30 -46 4 -48 20 -30C20 -50 18 -72 6 -76C-4 -78 -8 -70 -2 -64L8 -62C12 -52 10 -40 4 -30Z",
            Frost.Ice, 6, inside: () => pen.Line("M-18 -26Q0 -40 14 -28", White.Alpha(0.6), 3));
        pen.Fill("M-4 -72l-8 4l8 2Z", Frost.DeepIce);
    });

    public static Drawing Stump => new(pen =>
    {
        pen.Shadow(20);
        // The separate top hue gives a paler sawn face, which the snow then partly covers.
        pen.Cylinder(0, 0, 18, 22, Frost.DarkTimber, top: Wood.Light(0.3));
        pen.Fill(Puff(-2, -24, 18, 7, 5, 4), Frost.Snow);
    });

    public static Drawing Holly => new(pen =>
    {
        pen.Shadow(18);
        pen.Foliage(0, -18, 22, 16, Pine.Shade(0.1), 7);
        foreach (var (x, y) in new Spot[] { (-6, -16), (4, -12), (10, -20), (-12, -8) })
            pen.Solid(Circle(x, y, 3.6), Red, 1, 1.1);
        // Snow goes over both leaves and berries, so berries near the top may be partly hidden.
        pen.Fill(Puff(0, -30, 18, 6, 5, 7), Frost.Snow);
    });

    /// <summary>A reindeer of sawn logs and twigs, red-nosed.</summary>
    public static Drawing LogReindeer => new(pen =>
    {
        pen.Shadow(30);
        pen.Tube("M-20 0V-26M-8 0V-26M14 0V-26M24 0V-26", Wood, 4, 1.3);
        // The pale oval at the left end is the log's cut face. The animal faces right, and neck
        // and head are painted later so that they overlap the body.
        pen.Solid(Rounded(-26, -44, 56, 22, 10), Wood, 3, inside: () => pen.Fill(Oval(-22, -33, 4, 9), Wood.Light(0.4)));
        pen.Tube("M22 -40L32 -60", Wood, 6, 1.3);
        pen.Solid(Rounded(26, -74, 28, 16, 7), Wood, 2);
        pen.Tube("M34 -72l-6 -18l-6 4M34 -72l-6 -18M40 -74l4 -18l6 2", Frost.DarkTimber, 2, 1);
        // The nose is centred on the head's right edge, 26 + 28 = 54.
        pen.Solid(Circle(54, -66, 4), Red, 1, 1.1);
        pen.Fill(Puff(-4, -46, 24, 5, 5, 1), Frost.Snow);
    });

    /// <summary>A red sleigh with gilt scrolls, parked in the snow.</summary>
    public static Drawing Sleigh => new(pen =>
    {
        pen.Shadow(Oval(10, 0, 70, 14), 0.18);
        pen.Tube("M-60 -4H50q16 0 18 -22", Gold, 4, 1.3);
        // The struts fill the space between the runner near y -4 and the body's underside at -20.
        pen.Tube("M-40 -6V-20M30 -6V-20", Gold, 3, 1.2);
        pen.Solid("M-56 -20H40C60 -20 60 -40 52 -56L44 -52C48 -40 44 -34 34 -34H-40L-48 -70H-62Z", Red, 6, inside: () =>
            pen.Line("M-44 -26H36", Gold, 3));
        pen.Solid(Rounded(-44, -56, 60, 20, 6), Navy, 2, inside: () => pen.Dashes("M-40 -46H12", Cream, 3, 3, 4));
        pen.Fill(Puff(-30, -60, 24, 6, 5, 3), Frost.Snow);
    });

    public static Drawing CiderBarrel => new(pen =>
    {
        pen.Shadow(22);
        pen.Box(-22, -16, 0, 44, 32, 20, Frost.DarkTimber);
        pen.Barrel(-20, 20, 0, 42, 18, 18, Wood, -60, 150);
        // The tap starts at height 42 by the barrel's right end and drops 2 as it comes out.
        pen.Tube(Iso.Edge((22, 0, 42), (30, 0, 40)), Steel, 3, 1.1);
        // The snow is flattened to the floor plane before being raised, so it follows the slant of
        // the boxes.
        pen.Fill(Iso.Laid(Oval(0, 0, 20, 10)).Moved(0, -62), Frost.Snow);
    });

    /// <summary>A little house of gingerbread under icing, for a window or a counter.</summary>
    public static Drawing GingerbreadHouse => new(pen =>
    {
        Hue dough = 0xC9773A;
        pen.BoxShadow(-18, -18, 36, 36, 10);
        pen.Box(-18, -18, 0, 36, 36, 24, dough);
        // Inside this block x runs along the 36-long wall and negative y goes up it. The door at
        // 12 to 24 is therefore centred, and the icing at -22 lies just under the top at 24.
        // Closing the block returns to page coordinates for the roof.
        using (pen.OnLeftWall(-18, 18, 0))
        {
            pen.Fill(Rounded(12, -16, 12, 16, 5), Pupil);
            pen.Dashes("M0 -22H36", Cream, 2, 0, 5);
        }

        // The roof starts at the wall height, 24, and overhangs by 4 on all sides. Being 20 high,
        // it peaks at 44, so the first red sweet at 46 sits on the ridge.
        pen.Roof(-22, -22, 24, 44, 44, 20, Cream, dough);
        pen.Fill(Circle(Iso.At(0, 0, 46), 3) + Circle(Iso.At(10, 10, 40), 3), Red);
    });

    /// <summary>A notice board whose pictures show the market, the pond and the piste.</summary>
    public static Drawing NoticeBoard => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 36, 8), 0.16);
        pen.Tube("M-28 0V-96M28 0V-96", Frost.DarkTimber, 5);
        pen.Solid(Rounded(-36, -96, 72, 52, 4), Frost.Timber, 3, inside: () =>
        {
            // The papers are painted within the board, and pictures within their own paper, so the
            // nesting has two levels. The top three span x -30 to -10, -6 to 12 and 16 to 32,
            // inside the board's 36 either way.
            pen.Flat(Rounded(-30, -90, 20, 24, 1), Cream, 1, inside: () => pen.Fill("M-28 -70l8 -14l8 14Z", Pine));
            pen.Flat(Rounded(-6, -88, 18, 16, 1), Frost.Ice, 1);
            pen.Flat(Rounded(16, -90, 16, 26, 1), Cream, 1, inside: () => pen.Line("M18 -68l12 -18", Red, 2));
            pen.Flat(Rounded(-4, -68, 20, 18, 1), Pink.Light(0.3), 1, inside: () => pen.Fill(Heart(6, -60, 4), Red));
        });
        // The little roof comes after the board to cover its top edge, and is 8 wider on both
        // sides.
        pen.Solid("M-44 -94L0 -116L44 -94Z", Frost.DarkTimber, 2);
        pen.Fill(Puff(0, -108, 34, 6, 6, 5), Frost.Snow);
    });

    public static Drawing Telescope => new(pen =>
    {
        pen.Shadow(14);
        pen.Tube("M0 0L-8 -40M0 0L10 -40M0 0V-42", Iron, 2.4, 1.1);
        pen.Solid(Rounded(-22, -58, 50, 14, 6), Gold, 2, inside: () => pen.Line("M10 -58V-44", Iron, 2));
        // The lens is centred on the tube's right end, x -22 + 50 = 28, and on its middle, y -58 +
        // 7 = -51.
        pen.Solid(Circle(28, -51, 6), Gold.Shade(0.3), 1.4, 1.2);
    });

    public static Drawing Bin => new(pen =>
    {
        pen.Shadow(14);
        pen.Cylinder(0, 0, 13, 32, Teal);
        pen.Fill(Oval(0, -34, 12, 5), Frost.Snow);
    });

    public static Drawing HayBale => new(pen =>
    {
        pen.BoxShadow(-26, -16, 52, 32, 16);
        pen.Box(-26, -16, 0, 52, 32, 26, Ochre, Ochre.Light(0.3));
        // Both straps run up the front face, y 16, from the ground to the bale's full height of
        // 26.
        pen.Line(Iso.Edge((-8, 16, 0), (-8, 16, 26)) + Iso.Edge((10, 16, 0), (10, 16, 26)), Brown, 1.6);
        // These are the corners of the bale's top, so the snow covers it completely; they must
        // follow any change to the box.
        pen.Fill(Iso.Face((-26, -16, 26), (26, -16, 26), (26, 16, 26), (-26, 16, 26)), Frost.Snow);
    });

    public static Drawing PisteMarker(Hue hue) => new(pen =>
    {
        pen.Shadow(8);
        pen.Tube("M0 0V-80", hue, 4.4, 1.3);
        // Bands as wide as the pole are laid over it, 8 on and 8 off from y -4 upwards, so the
        // pole's own hue shows between them.
        pen.Dashes("M0 -4V-80", Navy, 4.4, 8, 8);
        pen.Fill(Oval(0, 0, 7, 3), Frost.Snow);
    });

    /// <summary>A snow cannon on its stand, blowing a plume of its own.</summary>
    public static Drawing SnowCannon => new(pen =>
    {
        pen.Shadow(Oval(10, 0, 30, 8), 0.16);
        pen.Tube("M0 0L-8 -44M0 0L12 -44", Iron, 3, 1.2);
        // The cylinder is placed in page coordinates, so the point at height 50 is projected
        // first. Starting 14 lower, the 20-high drum reaches 6 above that point.
        pen.Cylinder(Iso.At(0, 0, 50).X, Iso.At(0, 0, 50).Y + 14, 16, 20, Yellow, 13, Inky);
        pen.Tube("M10 -56l20 -14", Yellow.Shade(0.3), 6, 1.2);
    });

    public static Drawing Plume => new(pen =>
    {
        // The puffs grow from 7 to 12 as they drift up and to the right of the origin, which is
        // the end to set at a nozzle. They overlap and are filled one by one, so the spray looks
        // denser where two meet.
        foreach (var (x, y, r) in new (double, double, double)[] { (0, 0, 7), (12, -8, 9), (26, -14, 11), (40, -22, 12) })
            pen.Fill(Circle(x, y, r), Frost.Snow.Alpha(0.8));
    });

    /// <summary>A hockey goal of red posts and a net.</summary>
    public static Drawing HockeyGoal => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 40, 10), 0.14);
        // The same frame is stroked twice, 5 wide in the outline hue and then 3 wide in red, which
        // leaves a dark edge of 1 either side. Keep the two paths alike.
        pen.Line(Iso.Edge((-30, 0, 0), (-30, 0, 34), (30, 0, 34), (30, 0, 0)), Red.Outline, 5);
        pen.Line(Iso.Edge((-30, 0, 0), (-30, 0, 34), (30, 0, 34), (30, 0, 0)), Red, 3);
        // Strings fall at x -24 to 24 in steps of 8, seven in all, from just under the bar to the
        // floor 20 behind the posts.
        for (var x = -24; x < 30; x += 8)
            pen.Line(Iso.Edge((x, 0, 32), (x, -20, 0)), Cream.Alpha(0.8), 1);
        pen.Line(Iso.Edge((-30, 0, 34), (-30, -20, 0)) + Iso.Edge((30, 0, 34), (30, -20, 0)), Cream, 1.4);
    });

    public static Drawing HockeyStick(Hue tape) => new(pen =>
    {
        pen.Tube("M0 -70L0 -6Q0 0 14 0H20", Frost.Timber, 3.4, 1.2);
        // The tape is slightly wider than the shaft, 3.6 against 3.4, so it covers it fully.
        pen.Line("M0 -64V-56", tape, 3.6);
    });

    public static Drawing CurlingStone(Hue handle) => new(pen =>
    {
        pen.Shadow(14);
        pen.Cylinder(0, 0, 13, 10, Steel, top: Steel.Light(0.4));
        // The handle rises from just above the stone's top, which is 10 up, and its grip points
        // right.
        pen.Tube("M-2 -12V-18H8", handle, 3.4, 1.1);
    });

    /// <summary>A rescue toboggan, red with a cream cross, upended by the lodge.</summary>
    public static Drawing RescueSled => new(pen =>
    {
        pen.Shadow(14);
        // The cross joins an upright of 6 by 22 and a bar of 22 by 6, both centred at (0, -45), so
        // its arms are equal.
        pen.Solid("M-14 0C-16 -40 -14 -76 0 -86C14 -76 16 -40 14 0Z", Red, 4, inside: () =>
            pen.Fill(Rectangle(-3, -56, 6, 22) + Rectangle(-11, -48, 22, 6), Cream));
        pen.Fill(Oval(0, 0, 16, 5), Frost.Snow);
    });

    public static Drawing Snowmobile => new(pen =>
    {
        pen.Shadow(Oval(10, 0, 60, 12), 0.18);
        pen.Tube("M-50 -2H30q12 0 14 -10", Iron, 3.4, 1.2);
        pen.Solid(Rounded(-54, -22, 56, 18, 6), Inky, 2);
        // The red body is painted over the front of the dark track case, and the seat and
        // windscreen come after it.
        pen.Solid("M-20 -30H24C40 -30 48 -20 50 -8H6L-20 -20Z", Red, 5, inside: () => pen.Line("M0 -24H36", Cream, 3));
        pen.Solid(Rounded(-36, -40, 34, 12, 5), Navy, 2);
        pen.Flat("M22 -32L30 -48L36 -44L30 -30Z", Glass, 1.2);
    });

    public static Drawing WindSock => new(pen =>
    {
        pen.Shadow(10);
        pen.Tube("M0 0V-120", Steel, 3, 1.1);
        // The sock starts at the pole and streams right, narrowing from 14 to about 12 at its open
        // end.
        pen.Solid("M2 -118L44 -112L42 -100L2 -104Z", Orange, 2, inside: () => pen.Line("M16 -116V-102M30 -114V-101", Cream, 4));
    });

    /// <summary>Icicles that hang from a gutter, drawn from its left end.</summary>
    public static Drawing Icicles(double length = 80) => new(pen =>
    {
        // The dice are made afresh from the length at each painting, so a redraw starts from the
        // same seed. The cast drops the fraction, so 80.2 and 80.9 share one.
        var dice = new Dice((int)length);
        // Icicles are 6 wide at a pitch of 7, leaving 1 between them. A length of 80 gives twelve,
        // at x 2 to 79, the last reaching 82; a length of 2 or less gives none. Positive y makes
        // them point down.
        for (var x = 2.0; x < length; x += 7)
            pen.Flat($"M{x - 3} 0L{x} {dice.Between(8, 22)}L{x + 3} 0Z", Frost.Ice, 1);
    });
}
