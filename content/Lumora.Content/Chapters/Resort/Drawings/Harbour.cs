/*
 * Draws the pier, the boats and the other things at the resort's waterside and gardens. A member
 * hands a drawing a callback, and the callback gives its strokes to the pen from back to front, so
 * the order of the calls decides what covers what. Solid things are placed in world units through
 * Iso, Box and the wall and floor scopes, while flat outlines are written straight in page units,
 * where a negative y is up. The pier and the spots returned by On share the deck's height and the
 * rule that distance from the shore is a negative world y, so the two must change together.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Resort;

/// <summary>The pier and what floats beside it. The pier runs from its origin up to the right, along the world's y.</summary>
public static class Harbour
{
    /// <summary>
    /// Keep this a multiple of 100, the spacing of the posts. 800 gives posts at 0, 100 and so on
    /// up to 800, nine a side; with 850 the last ones would stop 50 short of the end.
    /// </summary>
    public const double PIER_LENGTH = 800;
    private const double HALF_WIDTH = 46;
    /// <summary>
    /// Height of the walking surface. The deck's slab hangs below it, from 16 to 22, so a figure
    /// placed by On stands on top of the planks.
    /// </summary>
    private const double DECK = 22;

    private static readonly Hue s_planks = 0xE8B57A;
    private static readonly Hue s_steel = 0xDDE4F6;

    public static Drawing Pier => new(pen =>
    {
        // The piles come before the slab, which then covers their upper ends. They start at -40,
        // below the level of the shore, to reach down into the water.
        for (var along = 0.0; along <= PIER_LENGTH; along += 100)
        {
            foreach (var side in new[] { -HALF_WIDTH, HALF_WIDTH })
                pen.Tube(Iso.Edge((side, -along, -40), (side, -along, DECK)), Brown, 9, 1.6);
        }

        // The box is given by its lowest corner and positive sizes, so it starts at the far end,
        // -800, and runs back to the shore at 0.
        pen.Box(-HALF_WIDTH, -PIER_LENGTH, DECK - 6, HALF_WIDTH * 2, PIER_LENGTH, 6, Brown.Light(0.2), s_planks);
        using (pen.OnFloor(-HALF_WIDTH, -PIER_LENGTH, DECK))
        {
            // Inside this scope y counts from the pier's far end. The seams fall at 0, 16 and so
            // on up to 784, which makes 50; the test leaves out 800, the slab's own edge.
            for (var y = 0.0; y < PIER_LENGTH; y += 16)
                pen.Line($"M0 {y}H{HALF_WIDTH * 2}", Brown.Light(0.1).Alpha(0.5), 1.3);
        }

        // On this side the posts go before the handrail, so the rail runs across them. They rise
        // 34 and the rail's line lies at 32.
        for (var along = 0.0; along <= PIER_LENGTH; along += 100)
            pen.Tube(Iso.Edge((-HALF_WIDTH, -along, DECK), (-HALF_WIDTH, -along, DECK + 34)), White, 4, 1.3);
        pen.Tube(Iso.Edge((-HALF_WIDTH, 0, DECK + 32), (-HALF_WIDTH, -PIER_LENGTH, DECK + 32)), White, 3.6, 1.3);
        pen.Tube(Iso.Edge((HALF_WIDTH, 0, DECK + 32), (HALF_WIDTH, -PIER_LENGTH, DECK + 32)), White, 3.6, 1.3);
        // Here the posts follow their rail and cross over it, the reverse of the other side.
        for (var along = 0.0; along <= PIER_LENGTH; along += 100)
            pen.Tube(Iso.Edge((HALF_WIDTH, -along, DECK), (HALF_WIDTH, -along, DECK + 34)), White, 4, 1.3);
    });

    /// <summary>A spot on the pier's deck, <paramref name="along"/> from the shore and <paramref name="across"/> from its middle.</summary>
    public static Spot On(double along, double across = 0) => Iso.At(across, -along, DECK);

    /// <summary>
    /// The riders sit between two layers of the boat: the hull is painted before them and the white
    /// front after them.
    /// </summary>
    public static Drawing PedalBoat(Hue hue, Person left, Person right) => new(pen =>
    {
        pen.Fill(Oval(0, 0, 56, 18), White.Alpha(0.35));
        pen.Solid("M-50 -10Q-52 10 0 12Q52 10 50 -10Z", hue, 3);
        // The clip spans y from -200 to -10, the level of the hull's upper edge, so whatever of
        // the riders hangs lower is cut off.
        using (pen.Clip(Rectangle(-60, -200, 120, 190)))
        {
            pen.Draw(left.Doing(Pose.Sit).Draw().WithoutShadow(), -16, 14, 0.8);
            // The with expression copies the sitting pose and changes the copy, so the left
            // rider's pose keeps its own arm.
            pen.Draw(right.Doing(Pose.Sit with { Right = Reach.Up }).Draw().WithoutShadow(), 16, 14, 0.8);
        }

        // Covers the straight cut that the clip leaves across the riders, from -24 down to -10.
        pen.Solid("M-50 -10H50L44 -24H-44Z", White, 2);
        pen.Tube("M34 -14Q58 -40 46 -70Q42 -80 52 -84", White, 10, 1.6);
        pen.Solid("M52 -88l12 4l-10 6Z", Orange, 1.2);
        pen.Solid(Circle(50, -84, 7), White, 1.5);
        Animals.Eye(pen, 52, -86, 0.6);
        // Taking a circle of 6 from one of 12 leaves a ring 6 wide, open in the middle.
        pen.Solid(Circle(-50, -6, 12) - Circle(-50, -6, 6), Yellow, 2);
        pen.Line("M-60 8q10 6 20 0M40 8q10 6 20 0", White.Alpha(0.85), 2);
    });

    /// <summary>The diving boat: a white launch with a ladder at the stern and the divers' flag.</summary>
    public static Drawing DivingBoat(Person skipper, Person diver) => new(pen =>
    {
        pen.Fill(Oval(0, 0, 150, 34), White.Alpha(0.3));
        // The teal band reaches x -150, past the hull's -140. It is painted through inside so that
        // the hull's outline bounds it.
        pen.Solid("M-140 -30Q-140 10 -60 16H110Q150 0 160 -40Z", White, 4, inside: () =>
        {
            pen.Fill("M-150 -14Q-100 4 -60 4H120Q150 -6 160 -24V-6Q140 10 110 16H-60Q-140 10 -150 -2Z", Teal);
            // Four portholes 40 apart, at x -80, -40, 0 and 40.
            pen.Fill(Repeat(Circle(-80, -14, 5), 4, 40), Sky.Shade(0.2));
        });
        pen.Solid("M-130 -30H150L156 -42H-128Z", Teal.Light(0.3), 2);
        // The cabin is a world box amid page outlines. Its base is lifted to 40 to bring it up to
        // the deck, and it precedes the two people so that they stand in front of it.
        pen.Box(-20, -20, 40, 70, 40, 50, White, Teal.Light(0.4));
        pen.Draw(skipper.Doing(Pose.Wave, Mood.Grin).Draw().WithoutShadow(), -40, -36, 0.9);
        pen.Draw(diver.Doing(Pose.Point).Draw().WithoutShadow(), 70, -38, 0.9);
        pen.Tube("M-120 -38V-120", White, 3, 1.2);
        // The stripe runs from corner to corner of the flag, so its ends must move with the flag's
        // corners.
        pen.Flat("M-120 -120H-80V-92H-120Z", Red, 1.2, inside: () => pen.Line("M-120 -120L-80 -92", White, 6));
        pen.Tube("M150 -40V-4M162 -40V-4M150 -30H162M150 -18H162", s_steel, 2.4, 1);
        foreach (var x in new[] { -100.0, -74 })
            pen.Solid(Rounded(x, -66, 14, 30, 6), Yellow, 1.5);
    });

    public static Drawing Buoy(Hue hue) => new(pen =>
    {
        pen.Fill(Oval(0, 0, 16, 6), White.Alpha(0.4));
        // The band is 28 wide on a body of 24, so it meets both edges without a gap.
        pen.Solid("M-12 0Q-12 -22 0 -24Q12 -22 12 0Z", hue, 2.4, inside: () => pen.Fill(Rectangle(-14, -14, 28, 6), White));
        pen.Tube("M0 -24V-34", hue.Shade(0.3), 2, 1);
    });

    /// <summary>A coin-fed viewer for looking out to sea, on a post.</summary>
    public static Drawing Viewer => new(pen =>
    {
        pen.Shadow(12);
        pen.Tube("M0 0V-60", Teal, 5, 1.5);
        pen.Solid(Rounded(-12, -84, 24, 26, 6), Teal, 2.5);
        pen.Solid("M10 -80l14 -6v16l-14 -2Z", Teal.Shade(0.2), 1.5);
    });

    /// <summary>
    /// A leap of 0 puts the body 20 up and turned by -30, 0.5 puts it 35 up and level, and 1 puts
    /// it 50 up and turned by 30. The value is not clamped here.
    /// </summary>
    public static Drawing Dolphin(double leap = 0) => new(pen =>
    {
        var skin = Lilac.Mix(Blue, 0.45);
        // The scope lasts to the end of the callback, so the fins, body and eye all move and turn
        // as one.
        using var _ = pen.At(0, -20 - leap * 30, turn: -30 + leap * 60);
        pen.Solid("M-44 -4L-60 4Q-50 10 -42 4ZM-4 -30Q0 -46 -10 -52Q8 -50 10 -30Z", skin, 2);
        pen.Solid("M-46 0C-40 -40 30 -46 46 -12L58 -6Q54 2 40 -2C10 4 -24 10 -46 0Z", skin, 4, inside: () =>
            pen.Line("M-40 4C-20 -10 10 -6 56 -4", White, 9));
        Animals.Eye(pen, 32, -16, 0.8);
    });

    public static Drawing Splash => new(pen =>
        pen.Solid("M-24 0q-8 -20 4 -28q2 12 8 14q2 -22 12 -26q2 20 8 22q8 -16 18 -12q-10 16 -4 30Z", White, 1.5, 1.2));

    /// <summary>A thatched hut for drinks, open to the lower left.</summary>
    public static Drawing TikiBar(Person barman) => new(pen =>
    {
        pen.BoxShadow(-60, -44, 120, 88, 40);
        // The posts rise to 110 and the eaves lie at 104, so the roof, painted later, hides the
        // tops.
        foreach (var (x, y) in new (double, double)[] { (-56, -40), (56, -40), (-56, 40), (56, 40) })
            pen.Tube(Iso.Edge((x, y, 0), (x, y, 110)), Wood, 6, 1.5);
        pen.Draw(barman.Doing(Pose.Wave, Mood.Joy).Draw().WithoutShadow(), Iso.At(0, 0, 0));
        // The counter follows the barman and hides his lower half. Its front is at y 30 + 18 = 48,
        // the plane used for the board lines below.
        pen.Box(-60, 30, 0, 120, 18, 48, Wood, Wood.Light(0.4));
        using (pen.OnLeftWall(-60, 48))
            pen.Line(Repeat("M0 -12H120", 3, 0, -12), Brown.Alpha(0.5), 2);
        // The spot is written into the path texts below as a pair of coordinates, so both slopes
        // and the thatch strokes start from the same point.
        var peak = Iso.At(0, 0, 180);
        Hue thatch = 0xF2C46D;
        // Two slopes are drawn, the ones that face the viewer. The eave line comes after both and
        // covers their lower edges.
        pen.Flat($"M{peak}L{Iso.At(-72, 56, 104)}L{Iso.At(72, 56, 104)}Z", thatch, 2, inside: () =>
            pen.Line(Repeat($"M{peak}l-70 100", 8, 18), thatch.Shade(0.3), 1.4));
        pen.Flat($"M{peak}L{Iso.At(72, 56, 104)}L{Iso.At(72, -56, 104)}Z", thatch.Shade(0.4), 2);
        pen.Line($"M{Iso.At(-72, 56, 104)}L{Iso.At(72, 56, 104)}L{Iso.At(72, -56, 104)}", thatch.Shade(0.2), 4);
    });

    public static Drawing Hammock(Person sleeper) => new(pen =>
    {
        pen.Shadow(46);
        pen.Tube("M-84 -84L-60 -60M84 -84L60 -60", Cream, 2);
        // The far side of the cloth comes first, then the sleeper, then the near side, which wraps
        // over the sleeper.
        pen.Solid("M-64 -62Q0 -56 64 -62Q0 -8 -64 -62Z", Teal.Shade(), 2);
        // There is no lying pose in use here: a sitting figure is turned by -76 to lie back in the
        // cloth.
        pen.Draw(sleeper.Doing(Pose.Sit, Mood.Asleep).Draw().WithoutShadow(), 50, -46, 0.9, -76);
        pen.Solid("M-64 -62Q0 -30 64 -62Q48 -22 0 -22T-64 -62Z", Teal, 3, inside: () =>
            pen.Line("M-64 -58Q0 -12 64 -58", Yellow, 5));
    });

    /// <summary>A little humped bridge over the lazy river, crossing from the lower left to the upper right.</summary>
    public static Drawing Bridge => new(pen =>
    {
        // The 16 board lines step 11 right and 3.4 up, so they climb with the bridge from x -80 to
        // 85.
        pen.Solid("M-90 0Q0 -70 90 -40L90 -24Q0 -54 -90 16Z", s_planks, 3, inside: () =>
            pen.Line(Repeat("M-80 10l6 -14", 16, 11, -3.4), Brown.Alpha(0.4), 1.4));
        pen.Tube("M-90 -22Q0 -92 90 -64", White, 3.4, 1.2);
        // Five posts 45 apart span the rail's 180. They are built at the origin, then moved to the
        // rail's left end at (-90, -22).
        pen.Tube(Repeat("M0 0V22", 5, 45, -12).Moved(-90, -22), White, 2.6, 1);
    });
}
