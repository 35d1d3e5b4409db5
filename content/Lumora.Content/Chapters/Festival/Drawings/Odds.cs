/*
 * Paints loose belongings, toys, garden ornaments and small equipment, each as a new Drawing
 * around a callback that holds the whole picture. The callbacks share no state and take at most a
 * colour, which they capture. Pieces that stand on the ground usually begin with their own shadow
 * and rise from y 0 into negative values, whereas things such as the megaphone, the clipboard and
 * the bubble wand cast none. Within a callback the order of calls decides what covers what.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Festival;

/// <summary>What visitors leave about and play with on the grass.</summary>
public static class Odds
{
    public static Drawing Bicycle(Hue frame) => new(pen =>
    {
        pen.Shadow(34, 4);
        pen.Draw(Furniture.Wheel(16, Steel), -24, -2);
        pen.Draw(Furniture.Wheel(16, Steel), 24, -2);
        // The frame meets the wheels at y -18, which is their -2 less the radius of 16; a new
        // wheel size means new numbers in this path.
        pen.Tube("M-24 -18L-6 -40L18 -40L24 -18M-6 -40L4 -18L-24 -18M18 -40L16 -50", frame, 3.4);
        pen.Solid(Rounded(-14, -46, 16, 6, 3), Inky, 1, 1.2);
        pen.Tube("M10 -52h12", Inky, 3);
    });

    public static Drawing BikeRack => new(pen =>
    {
        pen.Shadow(Iso.Laid(Rectangle(-50, -8, 100, 16)), 0.16);
        // In each hoop the t command mirrors the curve before it, so the right shoulder matches
        // the left. Hoops are 20 wide and 26 apart, which leaves gaps of 6.
        pen.Tube(Repeat("M-40 0v-20q0 -10 10 -10t10 10v20", 4, 26), Steel.Shade(0.2), 3);
    });

    public static Drawing Scooter(Hue paint) => new(pen =>
    {
        pen.Shadow(20, 4);
        pen.Draw(Furniture.Wheel(7, Steel), -18, -2);
        pen.Draw(Furniture.Wheel(7, Steel), 20, -2);
        pen.Tube("M-18 -6H16L20 -60", paint, 4);
        pen.Tube("M12 -60h16", Inky, 3);
    });

    public static Drawing Backpack(Hue cloth) => new(pen =>
    {
        pen.Shadow(14);
        pen.Solid(Rounded(-14, -34, 28, 34, 10), cloth, 4, 1.4);
        pen.Flat(Rounded(-10, -18, 20, 12, 4), cloth.Shade(0.3), 1.2);
        pen.Tube("M-6 -34q6 -8 12 0", cloth.Shade(0.3), 2.6);
    });

    public static Drawing WaterBottle => new(pen =>
    {
        pen.Shadow(8);
        pen.Solid(Rounded(-6, -30, 12, 30, 4), Glass.Alpha(0.8), 1.5, 1.3);
        pen.Solid(Rounded(-4, -36, 8, 7, 2), Blue, 1, 1.1);
    });

    public static Drawing BeachBall => new(pen =>
    {
        pen.Shadow(14);
        // Centre -16 with radius 16 rests the ball on y 0; the panels are drawn inside it, so they
        // can't stick out past its edge.
        pen.Solid(Circle(0, -16, 16), White, 3, 1.4, inside: () =>
        {
            pen.Fill("M0 -32Q-14 -16 0 0Q-20 -16 0 -32Z", Red);
            pen.Fill("M0 -32Q14 -16 0 0Q20 -16 0 -32Z", Yellow);
            // Painted last and partly transparent, so the red and yellow panels show through where
            // it crosses them.
            pen.Fill("M-16 -16Q0 -4 16 -16Q0 -30 -16 -16Z", Blue.Alpha(0.7));
        });
    });

    public static Drawing Frisbee => new(pen => pen.Solid(Oval(0, -3, 14, 5), Lime, 2, 1.3));

    public static Drawing HulaHoop => new(pen => pen.Line(Oval(0, -6, 26, 10), Pink, 3.4));

    public static Drawing SunHat => new(pen =>
    {
        pen.Shadow(20);
        pen.Solid(Oval(0, -6, 24, 9), Hats.Straw, 2, 1.4);
        pen.Solid("M-12 -8Q-12 -24 0 -24Q12 -24 12 -8Z", Hats.Straw, 2, 1.4);
        // The band goes on after brim and crown because it covers the line where they meet.
        pen.Line("M-12 -11Q0 -6 12 -11", Red, 3);
    });

    public static Drawing Megaphone => new(pen =>
    {
        pen.Solid("M-10 -6L10 -14V14L-10 6Z", White, 1.5, 1.3);
        pen.Solid(Rounded(-16, -5, 8, 10, 2), Red, 1, 1.2);
    });

    public static Drawing Clipboard => new(pen =>
    {
        pen.Solid(Rounded(-9, -12, 18, 24, 2), Wood, 1.5, 1.3);
        pen.Fill(Rounded(-7, -8, 14, 18, 1), White);
        pen.Line("M-5 -3h10M-5 1h10M-5 5h6", Steel.Shade(0.3), 1);
    });

    public static Drawing BubbleWand => new(pen =>
    {
        pen.Tube("M0 0L6 -20", Purple, 2.4, 0.8);
        pen.Line(Circle(8, -26, 6), Purple, 2);
    });

    public static Drawing Bubbles => new(pen =>
    {
        foreach (var (x, y, r) in new[] { (0.0, 0.0, 9.0), (16.0, -14.0, 6.0), (-10.0, -24.0, 7.0), (8.0, -36.0, 5.0) })
        {
            pen.Fill(Circle(x, y, r), Glass.Alpha(0.25));
            pen.Line(Circle(x, y, r), White.Alpha(0.8), 1.2);
            // The glint scales with the bubble: for a radius of 9 it sits 3 left and 3 up with a
            // radius of 2.25. Its far edge is about 0.72 of the radius from the centre, so it
            // stays inside at any size.
            pen.Fill(Circle(x - r / 3, y - r / 3, r / 4), White);
        }
    });

    public static Drawing BirdFeeder => new(pen =>
    {
        pen.Shadow(12);
        pen.Tube("M0 0V-90", Wood, 4);
        // The house stands from 84 to 84 + 20 = 104, so it hides the top of the post at 90 and the
        // roof's lower edge at -104 rests on it.
        pen.Box(-16, -16, 84, 32, 32, 20, Teal);
        pen.Solid("M-26 -104L0 -122L26 -104Z", Red, 3, 1.4);
    });

    public static Drawing BirdBath => new(pen =>
    {
        pen.Shadow(20);
        pen.Cylinder(0, 0, 14, 40, Stone, 8);
        // The bowl is centred at -44 and reaches down to -32, so it overlaps the top of the 40
        // high column and leaves no gap.
        pen.Flat(Oval(0, -44, 30, 12), Stone, 1.6, inside: () => pen.Fill(Oval(0, -43, 24, 8), Water));
    });

    public static Drawing Sprinkler => new(pen =>
    {
        pen.Solid(Circle(0, -4, 6), Yellow, 1.5, 1.2);
        pen.Line("M0 -8Q-14 -34 -30 -20M0 -8Q14 -34 30 -20M0 -8Q0 -40 2 -38", Glass.Alpha(0.8), 2);
    });

    public static Drawing TopiaryRabbit => new(pen =>
    {
        // The hedges in Maze and the arch in Midway repeat this green; change them together to
        // keep the planting in one colour.
        Hue leaves = 0x3FA85A;
        pen.Shadow(26);
        pen.Cylinder(0, 0, 18, 16, Coral);
        pen.Solid(Oval(0, -40, 22, 22), leaves, 4);
        pen.Solid(Circle(-10, -70, 12), leaves, 3);
        pen.Solid(Oval(-16, -96, 5, 16) + Oval(-4, -98, 5, 16), leaves, 2, 1.4);
        pen.Solid(Circle(18, -30, 7), leaves.Light(0.3), 1.5, 1.3);
    });

    public static Drawing Planter(Hue flowers) => new(pen =>
    {
        pen.BoxShadow(-40, -14, 80, 28, 10);
        pen.Box(-40, -14, 0, 80, 28, 24, Wood);
        foreach (var x in new[] { -30.0, -15, 0, 15, 30 })
        {
            var at = Iso.At(x, 0, 24);
            pen.Tube($"M{at}v-12", Green, 2.4, 0.8);
            // The blossom is centred 2 above the end of the 12 long stem, so its radius of 5 hides
            // the tip.
            pen.Solid(Circle(at.X, at.Y - 14, 5), flowers, 1, 1.1);
        }
    });

    public static Drawing Bollard => new(pen =>
    {
        pen.Shadow(10);
        pen.Cylinder(0, 0, 8, 34, Purple, top: Yellow);
        // The band is as wide as the post, twice the radius of 8, so the two have to change
        // together.
        pen.Fill(Rectangle(-8, -26, 16, 5), Yellow);
    });

    public static Drawing ABoard => new(pen =>
    {
        pen.Shadow(16);
        pen.Solid("M-20 0L-14 -56H14L20 0Z", Navy, 3, 1.4, inside: () =>
        {
            pen.Fill(Star(0, -38, 10, 4), Yellow);
            pen.Fill(Heart(-6, -18, 5) + Heart(6, -18, 5), Pink);
        });
    });

    public static Drawing LilyPond => new(pen =>
    {
        var pond = Oval(0, 0, 90, 38);
        pen.Pool(pond, 3, Stone.Shade(0.1), 8);
        foreach (var (x, y) in new[] { (-40.0, 8.0), (20.0, 14.0), (44.0, 2.0) })
        {
            // Subtracting the wedge cuts the notch in the leaf. The wedge starts at the centre and
            // reaches 14 to the right, past the leaf's half width of 12, so the cut opens through
            // the rim.
            pen.Fill(Oval(x, y, 12, 5) - Polygon((x, y), (x + 14, y - 3), (x + 14, y + 3)), Green);
            pen.Fill(Circle(x - 3, y - 2, 3), Pink);
        }
    });

    public static Drawing Ducklings => new(pen =>
    {
        // Each duckling stands lower than the one before and is painted later, so the nearer bird
        // overlaps the one behind. They face left, with the beak's tip at x - 13.
        foreach (var (x, y) in new[] { (0.0, 0.0), (16.0, 6.0), (30.0, 12.0) })
        {
            pen.Solid(Oval(x, y - 5, 7, 5), Yellow, 1.5, 1.2);
            pen.Solid(Circle(x - 5, y - 11, 4), Yellow, 1, 1.1);
            pen.Fill(Polygon((x - 9, y - 11), (x - 13, y - 10), (x - 9, y - 9)), Orange);
        }
    });

    public static Drawing Lantern(Hue paper) => new(pen =>
    {
        pen.Line("M0 -40V-26", Inky.Alpha(0.6), 1);
        pen.Solid(Oval(0, -14, 10, 12), paper, 2, 1.2);
        pen.Fill(Rectangle(-5, -28, 10, 3) + Rectangle(-5, -3, 10, 3), Gold);
    });

    public static Drawing Tricycle(Hue paint) => new(pen =>
    {
        pen.Shadow(24, 4);
        pen.Draw(Furniture.Wheel(10, Steel), -18, -2);
        pen.Draw(Furniture.Wheel(6, Steel), 12, -2);
        pen.Draw(Furniture.Wheel(6, Steel), 22, 2);
        // The rear end of the frame is at -12, the large wheel's -2 less its radius of 10. The
        // front end at (18, -6) falls between the two small wheels, so one fork serves both.
        pen.Tube("M-18 -12L0 -26H14L18 -6M-2 -26L-6 -34", paint, 3.4);
        pen.Tube("M-10 -36h10", Inky, 3);
    });

    public static Drawing Skateboard => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid(Rounded(-24, -10, 48, 6, 3), Purple, 1.5, 1.3);
        pen.Fill(Circle(-16, -2, 3) + Circle(16, -2, 3), Yellow);
    });

    public static Drawing Towel(Hue stripe) => new(pen =>
    {
        // The towel's outline is laid flat as a shape, while the stripes inside get the same slant
        // from the floor frame; without that frame they would stand upright on the cloth.
        var towel = Iso.Laid(Rounded(-30, -18, 60, 36, 4));
        pen.Flat(towel, White, 1.3, inside: () =>
        {
            using (pen.OnFloor())
                pen.Fill(Repeat(Rectangle(-30, -18, 10, 36), 3, 20), stripe);
        });
    });

    public static Drawing Plate => new(pen =>
    {
        pen.Solid(Oval(0, -2, 14, 5), White, 1.5, 1.2);
        pen.Fill(Oval(-4, -4, 5, 2.4), Red);
        pen.Fill(Oval(5, -4, 4, 2), Lime);
    });

    public static Drawing AppleBasket => new(pen =>
    {
        pen.Shadow(20);
        pen.Cylinder(0, 0, 20, 22, Wood, 24, Brown);
        // The apples come after the basket and lie around its rim at -22, so they look heaped
        // above it rather than hidden inside.
        foreach (var (x, y) in new[] { (-10.0, -26.0), (4.0, -30.0), (14.0, -24.0), (-2.0, -22.0) })
            pen.Solid(Circle(x, y, 6), Red, 1.5, 1.2);
    });

    public static Drawing BottleCrate => new(pen =>
    {
        pen.BoxShadow(-22, -16, 44, 32, 10);
        pen.Box(-22, -16, 0, 44, 32, 22, Red);
        // The row at y -8 is listed before the one at y 6, so the front bottles paint over those
        // behind. They stand on the crate's top at 22 and rise 16 above it.
        foreach (var (x, y) in new[] { (-12.0, -8.0), (0.0, -8.0), (12.0, -8.0), (-12.0, 6.0), (0.0, 6.0), (12.0, 6.0) })
        {
            var at = Iso.At(x, y, 22);
            pen.Solid(Rounded(at.X - 3, at.Y - 16, 6, 16, 2), Lime.Shade(0.2), 1, 1);
        }
    });

    public static Drawing HandFlag(Hue cloth) => new(pen =>
    {
        pen.Tube("M0 0V-40", Wood, 2.4, 0.8);
        pen.Flat("M1 -40L22 -34L1 -26Z", cloth, 1.1);
    });

    public static Drawing Windsock => new(pen =>
    {
        pen.Shadow(10);
        pen.Tube("M0 0V-150", Steel, 4);
        // The white bands are drawn inside the sock, which trims them to its tapering outline.
        pen.Flat("M2 -148L46 -142L44 -130L2 -126Z", Orange, 1.4, inside: () =>
            pen.Fill(Polygon((14, -147), (24, -146), (24, -129), (14, -128)) + Polygon((34, -144), (42, -143), (42, -131), (34, -130)), White));
    });

    public static Drawing Spotlight => new(pen =>
    {
        pen.Shadow(16);
        pen.Tube("M-14 0L0 -60L14 0M0 -60V-70", Inky.Light(0.3), 3);
        pen.Solid(Rounded(-12, -86, 24, 20, 5), Inky.Light(0.2), 2, 1.3);
        pen.Fill(Circle(0, -76, 6), Yellow.Light(0.4));
    });

    public static Drawing Amplifier => new(pen =>
    {
        pen.BoxShadow(-24, -16, 48, 32, 10);
        pen.Box(-24, -16, 0, 48, 32, 40, Inky.Light(0.3));
        // The cabinet is centred on the origin, so its front left foot is at (-24, -16 + 32) =
        // (-24, 16); the grille and knobs count from there.
        using (pen.OnLeftWall(-24, 16))
        {
            pen.Fill(Rounded(4, -34, 40, 22, 3), Inky.Light(0.5));
            pen.Fill(Circle(10, -6, 2) + Circle(18, -6, 2) + Circle(26, -6, 2), Gold);
        }
    });

    public static Drawing ToolBag => new(pen =>
    {
        pen.Shadow(16);
        pen.Solid("M-20 0L-18 -20H18L20 0Z", Teal, 3, 1.4);
        pen.Tube("M-10 -20q10 -14 20 0", Inky, 2.4);
        pen.Tube("M6 -22l8 -12", Steel, 3);
    });
}
