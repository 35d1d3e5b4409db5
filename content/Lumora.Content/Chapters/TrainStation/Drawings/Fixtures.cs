/*
 * Draws the street and platform furniture as vector pictures, each property or method returning a
 * Drawing whose lambda issues the pen's strokes. Heights are negative y, with the ground near y =
 * 0, and later strokes cover earlier ones, so the shadow comes first and parts follow from back to
 * front. Flat details go on a face through OnLeftWall, OnRightWall or OnFloor, and that slanted
 * frame lasts until its using ends. Moving parts such as the jets, the signal light and the
 * semaphore arm are separate drawings, to be laid over their fixed partners.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.TrainStation;

/// <summary>What is bolted down on the forecourt and the platforms.</summary>
public static class Fixtures
{
    /// <summary>
    /// Built upwards, each tier starting near the top of the last: the basin rim is at -24, the
    /// column runs from -26 to -66, the upper bowl has its rim at -74, and the ball sits at -102.
    /// </summary>
    public static Drawing Fountain => new(pen =>
    {
        Hue marble = 0xFFE9CC;
        pen.Shadow(104, 0, 6);
        pen.Cylinder(0, 0, 116, 24, marble, inside: () => pen.Line(Repeat("M-98 -30v100", 7, 33), marble.Shade(0.5), 1.4));
        pen.Flat(Oval(0, -24, 100, 48), marble.Shade(0.5), inside: () =>
        {
            pen.Fill(Oval(0, -15, 101, 48), Wash.Down(0x2FA9E6, 0x7FE3F5));
            pen.Dashes(Oval(0, -18, 44, 19) + Oval(0, -18, 72, 32), White.Alpha(0.6), 2, 26, 12);
            pen.Fill(Oval(-44, 4, 4, 2) + Oval(30, 12, 4, 2) + Oval(62, -4, 4, 2), Yellow);
        });
        pen.Cylinder(0, -18, 18, 8, marble);
        pen.Cylinder(0, -26, 10, 40, marble, 8);
        pen.Solid("M-44 -74Q-34 -48 0 -48T44 -74Z", marble, 4);
        pen.Flat(Oval(0, -74, 44, 18), marble, inside: () => pen.Fill(Oval(0, -73, 37, 13), Water));
        pen.Cylinder(0, -74, 5, 26, marble);
        pen.Solid(Circle(0, -102, 8), Gold, 2);
    });

    /// <summary>The fountain's water, at one <paramref name="phase"/> of its fall from 0 to 1.</summary>
    public static Drawing Jets(double phase = 0) => new(pen => pen.BothSides(() =>
    {
        // The right-hand half alone, since BothSides mirrors it. The ends match Fountain: the
        // stream leaves the ball at -108, drops into the upper bowl near -76 and spills to the
        // basin near -22. Move a tier there and these figures must follow.
        Shape streams = "M0 -108C6 -142 28 -126 28 -76M40 -68Q58 -62 60 -22M18 -58Q24 -48 24 -4";
        pen.Line(streams, ((Hue)0xBDF1FF).Alpha(0.9), 5.5);
        // Lights every fourth point along the streams, and phase picks which: 0.5 gives 2, so
        // points 2, 6, 10 and so on. As phase grows the choice steps on by one, which makes the
        // drops travel. At exactly 1 the remainder never equals 4, so no drops are drawn.
        foreach (var (drop, _) in streams.Walk(5).Where((_, index) => index % 4 == (int)(phase * 4)))
            pen.Fill(Oval(drop.X, drop.Y, 2, 3.6), White);
        // The ripples widen as they fade: at phase 0.5 they are 11 by 5 and half clear. They
        // vanish at 1, so the jump back to small rings at 0 doesn't show.
        pen.Line(Oval(60, -20, 7 + phase * 8, 3 + phase * 4) + Oval(24, -2, 7 + phase * 8, 3 + phase * 4),
            White.Alpha(1 - phase), 2);
    }));

    public static Drawing Postbox => new(pen =>
    {
        pen.Shadow(20);
        pen.Cylinder(0, 0, 18, 8, Inky);
        pen.Cylinder(0, -8, 16, 52, Red);
        // The cap is 19 wide to each side against the body's 16, so it overhangs, and it is drawn
        // later to cover the body's top edge.
        pen.Solid("M-19 -60C-18 -80 18 -80 19 -60Q0 -48 -19 -60Z", Red, 3);
        pen.Line("M-10 -45q7 4 15 2", Pupil, 4);
        pen.Flat(Rounded(-9, -34, 14, 14, 2), Cream, 1.2);
    });

    public static Drawing PosterColumn => new(pen =>
    {
        pen.Shadow(30);
        pen.Cylinder(0, 0, 32, 12, Pine);
        // The papers are drawn through inside, which keeps them within the column where they would
        // run over its edge.
        pen.Cylinder(0, -12, 28, 112, Cream, inside: () =>
        {
            pen.Draw(Signs.SeasidePoster, -10, -70, 0.85);
            pen.Draw(Signs.MountainPoster, 6, -16, 0.85);
            pen.Draw(Signs.Magazine(Red), 20, -76, 1.2);
            pen.Draw(Signs.Magazine(Yellow), -22, -24, 1.2);
        });
        pen.Cylinder(0, -122, 36, 7, Pine);
        pen.Solid("M-27 -131C-26 -156 -6 -152 0 -170C6 -152 26 -156 27 -131Q0 -116 -27 -131Z", Pine, 5);
        pen.Solid(Circle(0, -171, 4), Gold, 1.5);
    });

    public static Drawing DepartureBoard => new(pen =>
    {
        pen.BoxShadow(-44, -3, 88, 6, 20);
        // Stays in force to the end of the lambda, so the ground shadow has to be drawn before it.
        using var _ = pen.OnLeftWall();
        pen.Tube("M-40 0V-80M40 0V-80", Inky, 5);
        // A dark panel set 3 right and 3 up from the navy one shows as the board's thickness.
        pen.Flat(Rounded(-49, -144, 104, 74, 7), Inky);
        pen.Flat(Rounded(-52, -141, 104, 74, 7), Navy);
        foreach (var (row, light) in new[] { (0, Lime), (1, Lime), (2, Coral) })
        {
            // Rows fall at -125, -104 and -83, within the panel's -141 to -67; their dashed text
            // shortens from 46 to 39 to 32.
            var y = row * 21 - 125;
            pen.Draw(Signs.EngineEmblem(Yellow), -34, y, 0.36);
            pen.Dashes($"M-16 {y}h{46 - row * 7}", Sky, 4.5, 12, 7);
            pen.Fill(Circle(41, y, 4), light);
        }
    });

    public static Drawing PillarClock => new(pen =>
    {
        pen.Shadow(16);
        pen.Cylinder(0, 0, 12, 22, Pine, 7);
        pen.Tube("M0 -22V-130M0 -116q-16 0 -14 -16M0 -116q16 0 14 -16", Pine, 4.5);
        // The case runs from -180 to -128, so its middle is -154, where the dial goes.
        pen.Solid(Rounded(-26, -180, 52, 52, 10), Pine, 3);
        pen.Draw(Signs.Dial(20), 0, -154);
        pen.Solid("M-16 -180L0 -194L16 -180Z", Gold, 2);
    });

    public static Drawing SweetMachine => new(pen =>
    {
        Hue[] wrappers = [Yellow, Sky, Lime, Pink, Orange];
        pen.BoxShadow(-28, -18, 56, 36, 22);
        pen.Box(-28, -18, 0, 56, 36, 108, Purple);
        // This block must close before the left wall opens, or the second frame would be laid on
        // top of the first.
        using (pen.OnRightWall(28, 18))
            pen.Flat(Star(18, -62, 13, 6), Yellow, 1.1);
        using var _ = pen.OnLeftWall(-28, 18);
        pen.Flat(Rounded(5, -101, 36, 68), Navy, 1.2);
        // Fills three columns and four rows by remainder and whole division. Sweet 7 is in column
        // 1, row 2, at (19, -65), and takes wrapper 2, Lime.
        for (var sweet = 0; sweet < 12; sweet++)
            pen.Fill(Rounded(8 + sweet % 3 * 11, -97 + sweet / 3 * 16, 8, 12, 2), wrappers[sweet % 5]);
        pen.Fill(Repeat(Circle(48, -90, 3), 3, 0, 11), Cream);
        pen.Flat(Rounded(8, -25, 32, 13), Inky, 1.2);
    });

    public static Drawing Piano => new(pen =>
    {
        pen.BoxShadow(-44, -16, 88, 40, 20);
        pen.Box(-44, -16, 0, 88, 24, 84, Coral);
        // The legs are 36 high, which is where the keyboard starts, and they are drawn before it
        // so that it covers their tops.
        pen.Box(-42, 18, 0, 5, 5, 36, Coral);
        pen.Box(37, 18, 0, 5, 5, 36, Coral);
        pen.Box(-44, 8, 36, 88, 18, 8, Coral, White);
        using (pen.OnFloor(-44, 8, 44))
            pen.Line(Repeat("M6 1v9", 12, 7), Inky, 2.8);
        // The body's front face is at y = -16 + 24 = 8, so the flowers and the sheet sit against
        // it.
        using var _ = pen.OnLeftWall(0, 8);
        pen.Draw(Plants.Bloom(Yellow), -30, -66, 1.4);
        pen.Draw(Plants.Bloom(White), 30, -66, 1.4);
        pen.Flat(Rectangle(-15, -76, 30, 22), White, 1.1, inside: () => pen.Line(Repeat("M-11 -71h22", 3, 0, 6), Steel, 1.4));
    });

    public static Drawing TicketGate => new(pen =>
    {
        pen.BoxShadow(-22, -8, 44, 16);
        pen.Box(-22, -8, 0, 44, 16, 46, Teal, Cream);
        using (pen.OnRightWall(22, 8))
            pen.Flat(Circle(8, -34, 4.5), Lime, 1.1);
        // Three arms share one pivot on the front face, at (0, 8, 34): one sticks straight out to
        // y = 36 and two slope down to z = 14.
        pen.Tube(Iso.Edge((0, 8, 34), (0, 36, 34)) + Iso.Edge((12, 28, 14), (0, 8, 34), (-12, 28, 14)), Steel, 3);
    });

    public static Drawing Signpost => new(pen =>
    {
        pen.Shadow(13);
        pen.Tube("M0 0V-122", White, 5);
        // The two boards point opposite ways, this one with its tip at x = 38 and the lower one at
        // -38.
        pen.Solid("M-22 -120H26L38 -108L26 -96H-22Z", Blue, 2);
        pen.Draw(Signs.EngineEmblem(White), 4, -108, 0.45);
        pen.Solid("M22 -90H-26L-38 -78L-26 -66H22Z", Coral, 2);
        pen.Draw(Signs.CupEmblem(White), -4, -78, 0.7);
    });

    /// <summary>A raised bed about its middle, running along x.</summary>
    public static Drawing Planter(Hue flowers) => new(pen =>
    {
        pen.BoxShadow(-56, -18, 112, 36);
        pen.Box(-56, -18, 0, 112, 36, 18, Cream, Soil);
        // Bushes stand at x = -30, 4 and 38, with the lime one in the middle. They start at z =
        // 16, just below the rim at 18, and lose their shadows because they grow from the soil and
        // not the ground.
        for (var bush = 0; bush < 3; bush++)
            pen.Draw(Plants.Bush(bush == 1 ? Lime : Green, flowers, bush).WithoutShadow(), Iso.At(bush * 34 - 30, 4, 16), 0.78);
    });

    public static Drawing Chalkboard => new(pen =>
    {
        pen.Shadow(22);
        // The rear leg comes before the wall frame, so it keeps its own slant and the board covers
        // its top.
        pen.Tube("M16 -44L32 2", Brown, 3);
        using var _ = pen.OnLeftWall();
        pen.Tube("M-17 0V-54h34V0", Wood, 4);
        pen.Flat(Rounded(-15, -52, 30, 40, 1), 0x3D5A66);
        pen.Draw(Signs.CupEmblem(White), 0, -33, 0.85);
    });

    public static Drawing Hydrant => new(pen =>
    {
        pen.Shadow(12);
        // Drawn before the barrel, which has a radius of 9, so just the ends of the 24-wide bar
        // show at either side.
        pen.Tube("M-12 -20h24", Gold, 6);
        pen.Cylinder(0, 0, 9, 28, Red);
        pen.Solid("M-11 -28C-10 -44 10 -44 11 -28Q0 -22 -11 -28Z", Red, 2);
    });

    public static Drawing Cone => new(pen =>
    {
        pen.Shadow(14);
        pen.Box(-10, -10, 0, 20, 20, 3, Orange);
        // The stripe is wider than the cone and is trimmed to it by inside.
        pen.Cylinder(0, -3, 11, 30, Orange, 3, inside: () => pen.Line("M-12 -18q12 8 24 0", White, 6));
    });

    /// <summary>A crossing's warning, unlit; its lamps are at (±17, -104).</summary>
    public static Drawing CrossingSignal => new(pen =>
    {
        pen.Shadow(15);
        pen.Box(-8, -8, 0, 16, 16, 14, Steel);
        pen.Tube("M0 -14V-150", White, 6);
        pen.Fill(Repeat(Rectangle(-3, -36, 6, 11), 3, 0, -22), Red);
        pen.Tube("M-22 -160L22 -134M22 -160L-22 -134", Yellow, 6);
        pen.Solid(Rounded(-33, -120, 66, 32, 16), Inky, 3);
        // One lamp at -17 repeated 34 further on gives the pair at ±17.
        pen.Flat(Repeat(Circle(-17, -104, 10), 2, 34), 0x8A3F5C);
    });

    /// <summary>
    /// Centred on its own origin with a core of radius 10, the size of the unlit lamps of
    /// CrossingSignal, so it fits over one when placed at that lamp's middle.
    /// </summary>
    public static Drawing SignalLight => new(pen =>
    {
        pen.Soft(Circle(0, 0, 15), Red.Alpha(0.7), 4);
        pen.Fill(Circle(0, 0, 10), Wash.Outward(Yellow, Coral, Red));
        pen.Fill(Circle(-3, -3, 2.6), White);
    });

    /// <summary>Its arm turns about (0, -168).</summary>
    public static Drawing SemaphorePost => new(pen =>
    {
        pen.Shadow(15);
        // Ten rungs, each 13.5 higher and 1.4 further left, which keeps them on the leaning rails.
        pen.Line("M20 4L6 -140M30 0L14 -142" + Repeat("M19 -8l10 -4", 10, -1.4, -13.5), Inky, 1.8);
        pen.Box(-5, -5, 0, 10, 10, 40, Inky);
        // Starts at 40, on top of the dark foot, and ends at 184, just under the red point.
        pen.Box(-4, -4, 40, 8, 8, 144, White);
        pen.Solid("M-7 -186L0 -206L7 -186Z", Red, 1.5);
    });

    /// <summary>
    /// Its origin is the pivot, so it belongs at (0, -168) on SemaphorePost and can be turned there
    /// without shifting. The arm reaches left to -62, and the plate with its two lights hangs to
    /// the right.
    /// </summary>
    public static Drawing SemaphoreArm => new(pen =>
    {
        pen.Solid(Rounded(-62, -8, 66, 16, 2), Red, 2, inside: () => pen.Fill(Rectangle(-50, -8, 9, 16), White));
        pen.Solid(Rounded(2, -10, 20, 34, 9), Inky, 2);
        pen.Fill(Circle(12, 0, 5.5), Coral);
        pen.Fill(Circle(12, 14, 5.5), Lime);
    });
}
