/*
 * Draws the resort's furniture, vehicles, plants and poolside equipment, each as a Drawing made in
 * a pen callback. Flat pieces use paths with negative y going up, while solid ones use boxes given
 * by a corner, a width, a depth and a height and projected by the pen, with Iso supplying matching
 * points for rails, wheels and riders. Nothing is sorted, so parts are drawn from back to front
 * and from bottom to top. Heights are written out as numbers, so raising one part means raising
 * what rests on it.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Resort;

/// <summary>The resort's fittings: posts, boards, racks and the odd statue.</summary>
public static class Fittings
{
    private static readonly Hue s_steel = 0xDDE4F6;

    public static Drawing DivingBoard => new(pen =>
    {
        pen.BoxShadow(-16, -16, 32, 32, 14);
        pen.Box(-16, -16, 0, 32, 32, 30, Teal);
        // The board lies on the base's top at 30 and runs from x -12 to 88, which leaves 72
        // hanging over beyond the base's edge at 16.
        pen.Box(-12, -12, 30, 100, 24, 5, White, Sky.Light(0.4));
        // The two rails stand on the long edges of the board, y 12 and -12, at its rear end.
        pen.Tube(Iso.Edge((-12, 12, 30), (-12, 12, 60)) + Iso.Edge((-12, -12, 30), (-12, -12, 60)), s_steel, 2.6, 1);
    });

    public static Drawing FlagPole(Hue flag) => new(pen =>
    {
        pen.Shadow(10);
        pen.Tube("M0 0V-180", s_steel, 3.4, 1.2);
        pen.Flat("M2 -178Q24 -170 44 -176V-148Q24 -142 2 -150Z", flag, 1.4);
        pen.Solid(Circle(0, -182, 4), Yellow, 1.2);
    });

    public static Drawing LifebuoyPost => new(pen =>
    {
        pen.Shadow(10);
        pen.Tube("M0 0V-90", Wood, 4, 1.3);
        // Subtracting the inner circle leaves a ring, and the white cross is confined to it, so it
        // shows as four bands and not across the hole.
        pen.Solid(Circle(0, -60, 18) - Circle(0, -60, 10), Red, 2, inside: () =>
            pen.Fill("M-20 -64h40v8h-40ZM-4 -80h8v40h-8Z", White));
    });

    public static Drawing Bollard => new(pen =>
    {
        pen.Shadow(12);
        pen.Cylinder(0, 0, 10, 22, Navy.Light(0.3), 13);
        pen.Tube("M-10 -14Q-30 -4 -26 10", Cream, 3, 1);
    });

    public static Drawing RopeCoil => new(pen =>
    {
        pen.Shadow(18);
        // Coils are laid from the bottom up and shrink as they rise: the radii go from 18 by 7 to
        // 15 by 6 and 12 by 5.
        foreach (var level in new[] { 0.0, 5, 10 })
            pen.Solid(Oval(0, -4 - level, 18 - level * 0.6, 7 - level * 0.2) - Oval(0, -5 - level, 8, 3), Cream, 1.5, 1.2);
    });

    public static Drawing LobsterPot => new(pen =>
    {
        pen.Shadow(24);
        pen.Solid("M-24 0V-22Q0 -44 24 -22V0Z", Wood.Light(0.2), 2, inside: () =>
            pen.Line("M-24 -10H24M-24 -20H24M-12 0V-34M0 0V-36M12 0V-34", Brown, 1.4));
        pen.Solid(Oval(0, -2, 24, 4), Brown, 1.2);
    });

    public static Drawing FishCrate => new(pen =>
    {
        pen.BoxShadow(-20, -14, 40, 28);
        pen.Box(-20, -14, 0, 40, 28, 20, Wood);
        // Each fish reaches 8 to either side of its x, so neighbours overlap and the later one
        // lies on top.
        foreach (var (x, hue) in new (double, Hue)[] { (-8, Sky), (4, Steel), (12, Sky.Shade(0.2)) })
            pen.Solid($"M{x - 8} -22Q{x} -30 {x + 8} -22Q{x} -16 {x - 8} -22Z", hue, 1, 1);
    });

    public static Drawing LampPost => new(pen =>
    {
        pen.Shadow(10);
        pen.Tube("M0 0V-130", Teal, 4, 1.4);
        pen.Tube("M0 -124Q12 -138 20 -126", Teal, 3, 1.2);
        pen.Solid("M12 -126H28L26 -114H14Z", Teal, 1.5);
        pen.Solid(Oval(20, -112, 6, 4), Yellow.Light(0.4), 1);
    });

    public static Drawing BikeRack(Hue first, Hue second) => new(pen =>
    {
        pen.Shadow(Oval(30, 0, 60, 12), 0.16);
        foreach (var (x, hue) in new (double, Hue)[] { (0, first), (40, second) })
        {
            // The operators run from left to right, so the last subtraction applies to both
            // wheels. That does no harm because the rear wheel ends at x + -2 and the front hole
            // starts at x + 7; closer wheels would be bitten into.
            pen.Solid(Circle(x - 14, -14, 12) - Circle(x - 14, -14, 9) + Circle(x + 16, -14, 12) - Circle(x + 16, -14, 9), Inky, 1);
            pen.Tube($"M{x - 14} -14L{x - 2} -32H{x + 10}L{x + 16} -14M{x - 2} -32L{x + 2} -14L{x + 10} -32", hue, 2.4, 1);
        }

        pen.Tube("M-24 -6H74", s_steel, 3, 1);
    });

    public static Drawing MenuBoard => new(pen =>
    {
        pen.Shadow(16);
        pen.Tube("M-14 0L-8 -60M14 0L8 -60", Wood, 3, 1.2);
        pen.Solid("M-18 -64H18V-20H-18Z", Inky.Light(0.2), 2, inside: () =>
        {
            pen.Fill(Circle(-8, -52, 4) + Circle(8, -52, 4), Pink);
            pen.Fill("M-12 -40l4 10l4 -10ZM4 -40h8l-2 10h-4Z", Yellow);
        });
    });

    public static Drawing IceBucket => new(pen =>
    {
        pen.Shadow(12);
        pen.Tube("M0 0V-40", s_steel, 2.6, 1);
        pen.Solid("M-14 -60H14L10 -40H-10Z", s_steel, 2, inside: () => pen.Fill(Rectangle(-14, -56, 28, 4), Sky.Light(0.4)));
        // Drawn after the bucket, so the bottles start 2 below its rim at y -60 and stay visible
        // over it.
        pen.Tube("M-4 -58L-10 -78M6 -58L10 -76", Green.Shade(0.2), 4, 1.2);
    });

    public static Drawing HotTub(Person first, Person second) => new(pen =>
    {
        pen.Cylinder(0, 0, 60, 22, Wood, 62);
        pen.Fill(Oval(0, -22, 54, 24), Water.Light(0.3));
        // The clip joins the water's oval to everything above y -20, so heads and arms may rise
        // out of the tub while legs are cut at the near edge. The bathers are drawn 40 and 44 down
        // to sink them in.
        using (pen.Clip(Oval(0, -22, 54, 26) | Rectangle(-60, -160, 120, 140)))
        {
            pen.Draw(first.Doing(Pose.Stand, Mood.Calm).Draw().WithoutShadow(), -20, 40, 0.9);
            pen.Draw(second.Doing(Pose.Wave, Mood.Joy).Draw().WithoutShadow(), 22, 44, 0.9);
        }

        pen.Fill(Oval(0, -24, 56, 26) - Oval(0, -22, 54, 24) | Rectangle(-56, -24, 112, 4), Wood.Light(0.3));
        pen.Fill(Circle(-30, -20, 3) + Circle(10, -12, 2.5) + Circle(34, -24, 3), White.Alpha(0.8));
    });

    /// <summary>A ring of jets over the children's splash pad, at a phase from 0 to 1.</summary>
    public static Drawing Fountain(double phase) => new(pen =>
    {
        pen.Fill(Oval(0, 0, 40, 16), Water.Light(0.3).Alpha(0.6));
        for (var jet = 0; jet < 6; jet++)
        {
            var at = Spot.Around(jet * 60, 30, 12);
            // The height swings between 20 and 48, and each jet is a sixth of a cycle ahead of the
            // one before, so a wave runs round the ring. At phase 0 the first jet is 34 high and
            // the second about 46. The 6.0 matters: whole-number division would make every offset
            // 0.
            var height = 34 + 14 * Math.Sin((phase + jet / 6.0) * Math.PI * 2);
            // Pulls each jet back towards the middle by half its own x, so one starting at 30
            // lands at 15. It ends 0.4 of its height above the start.
            pen.Line($"M{at}q{-at.X * 0.2} -{height} {-at.X * 0.5} -{height * 0.4}", White.Alpha(0.85), 3);
        }

        pen.Tube("M0 0V-40", s_steel, 3, 1);
        pen.Solid(Oval(0, -44, 16, 6), Coral, 1.5);
    });

    public static Drawing PoolNoodle(Hue hue) => new(pen => pen.Tube("M-30 0Q0 -8 30 -2", hue, 7, 1.4));

    public static Drawing LuggageCart(Hue first, Hue second) => new(pen =>
    {
        pen.BoxShadow(-30, -20, 60, 40);
        pen.Box(-30, -20, 8, 60, 40, 4, Gold);
        // The hoop is drawn before the cases so that they stand in front of it.
        pen.Tube(Iso.Edge((-30, 0, 8), (-30, 0, 90), (30, 0, 90), (30, 0, 8)), Gold, 3, 1.2);
        // The platform's top is at 12 (8 plus 4), and this case is 30 high, so the second one
        // starts at 42.
        pen.Box(-24, -14, 12, 40, 26, 30, first);
        pen.Box(-20, -10, 42, 30, 20, 22, second);
        pen.Solid(Circle(Iso.At(-26, 20, 4), 5) + Circle(Iso.At(26, 20, 4), 5), Inky, 1);
    });

    public static Drawing GolfCart(Person driver) => new(pen =>
    {
        pen.BoxShadow(-30, -50, 60, 100, 20);
        pen.Box(-28, -44, 10, 56, 88, 24, White, Teal.Light(0.4));
        // The driver has to come after the body and before the posts and roof, which pass in
        // front. Any pose passed in is replaced by sitting with one arm out.
        pen.Draw(driver.Doing(Pose.Sit with { Right = Reach.Out }).Draw().WithoutShadow(), Iso.At(0, 0, 24), 0.9);
        pen.Tube(Iso.Edge((-26, 40, 34), (-26, 40, 90)) + Iso.Edge((26, 40, 34), (26, 40, 90)), s_steel, 2.4, 1);
        pen.Box(-30, -46, 90, 60, 92, 4, Teal);
        pen.Solid(Circle(Iso.At(-28, 34, 6), 8) + Circle(Iso.At(28, 34, 6), 8), Inky, 1.2);
    });

    public static Drawing TikiStatue => new(pen =>
    {
        pen.Shadow(16);
        pen.Solid(Rounded(-14, -80, 28, 80, 8), Wood.Shade(0.2), 3, inside: () =>
        {
            pen.Fill(Rectangle(-10, -66, 8, 6) + Rectangle(2, -66, 8, 6), Cream);
            pen.Fill(Rounded(-8, -48, 16, 10, 3), Brown);
            pen.Line("M-14 -30H14M-14 -20H14", Brown, 2);
        });
        pen.Solid("M-18 -80Q0 -96 18 -80Z", Green, 1.5);
    });

    public static Drawing StoneLantern => new(pen =>
    {
        pen.Shadow(12);
        // The three stones share their edges: the foot ends at y -30 where the lamp housing
        // starts, and the roof starts at -48 on top of it.
        pen.Solid(Rounded(-8, -30, 16, 30, 3), Stone, 2);
        pen.Solid(Rounded(-12, -48, 24, 18, 4), Stone, 2, inside: () => pen.Fill(Rectangle(-5, -44, 10, 10), Yellow.Light(0.3)));
        pen.Solid("M-18 -48L0 -62L18 -48Z", Stone.Shade(0.2), 2);
    });

    public static Drawing Agave => new(pen =>
    {
        pen.Shadow(22, 4);
        foreach (var angle in new[] { -160.0, -130, -100, -80, -50, -20 })
        {
            var tip = Spot.Around(angle, 34, 40);
            // A vector at right angles to the leaf, 0.12 of its length, sets half the base width.
            // A tip at (0, -40) gives (4.8, 0), so that leaf is 9.6 wide at the root and tapers to
            // a point.
            var side = new Spot(-tip.Y, tip.X) * 0.12;
            pen.Solid($"M{side}L{tip}L{side * -1}Z", Teal.Mix(Green, 0.4), 1.4, 1.2);
        }
    });

    public static Drawing BirdOfParadise => new(pen =>
    {
        pen.Shadow(20, 4);
        foreach (var angle in new[] { -120.0, -90, -60 })
        {
            var tip = Spot.Around(angle, 30, 60);
            // The two curves bulge to either side of the leaf's midpoint. For a tip at (0, -60)
            // the control points are (8, -30) and (-8, -30), which makes the leaf 8 wide halfway
            // up.
            pen.Solid($"M0 0Q{tip * 0.5 + (8, 0)} {tip}Q{tip * 0.5 - (8, 0)} 0 0Z", Green, 1.5, 1.2);
        }

        pen.Tube("M4 0V-54", Green.Shade(0.2), 2.4, 1);
        pen.Solid("M4 -54l-18 -4l18 -6Z", Purple, 1);
        pen.Solid("M4 -60l4 -16l4 16ZM6 -60l10 -12l0 14Z", Orange, 1);
    });

    public static Drawing Driftwood => new(pen =>
    {
        pen.Shadow(Oval(6, 0, 40, 6), 0.18);
        pen.Tube("M-36 -4Q0 -12 36 -4M10 -8l12 -12", Stone.Shade(0.3), 6, 1.4);
    });

    public static Drawing Conch => new(pen =>
    {
        pen.Solid("M-16 -2Q-18 -18 0 -22Q18 -22 22 -8L14 0Z", Pink.Light(0.3), 2, 1.3, () =>
            pen.Line("M-10 -6Q0 -16 12 -10", Coral, 1.4));
    });

    public static Drawing DayBed(Hue cushion) => new(pen =>
    {
        pen.BoxShadow(-40, -40, 80, 80, 20);
        pen.Box(-40, -40, 0, 80, 80, 16, White);
        // The mattress rests on the frame's top at 16 and is set in 4 on each side. Its own top is
        // at 24, and the cushions are centred 6 above that.
        pen.Box(-36, -36, 16, 72, 72, 8, cushion, cushion.Light(0.4));
        pen.Solid(Oval(Iso.At(-20, -30, 30).X, Iso.At(-20, -30, 30).Y, 12, 7), White, 1.5);
        pen.Solid(Oval(Iso.At(20, -30, 30).X, Iso.At(20, -30, 30).Y, 12, 7), Coral, 1.5);
    });

    public static Drawing TowelRack(Hue first, Hue second) => new(pen =>
    {
        pen.Shadow(Oval(10, 0, 40, 10), 0.16);
        pen.Tube("M-30 0V-60M30 -30V-90M-30 -56L30 -86", Wood, 3, 1.2);
        // The top edge keeps the rail's slope, 1 up for 2 across, and hangs 5 below it; the second
        // towel does the same. Changing the rail means changing both.
        pen.Flat("M-24 -54L-4 -64V-30L-24 -20Z", first, 1.4);
        pen.Flat("M4 -68L24 -78V-44L4 -34Z", second, 1.4);
    });

    public static Drawing FootBath => new(pen =>
    {
        pen.Box(-24, -24, 0, 48, 48, 10, Stone);
        // The water lies level with the top of the stone at 10 and is set in 6 on each side, which
        // leaves the rim showing.
        pen.Fill(Iso.Face((-18, -18, 10), (18, -18, 10), (18, 18, 10), (-18, 18, 10)), Water.Light(0.3));
    });
}
