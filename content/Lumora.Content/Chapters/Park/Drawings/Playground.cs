/*
 * Draws the playground's equipment and toys as Drawing values, each made by a lambda of pen calls
 * that paints from back to front. Things that move are split from what holds them: Swing hangs
 * from its own origin, to be placed on the beam of SwingFrame at BEAM_HEIGHT, and SeesawPlank is
 * drawn about its pivot, apart from SeesawTrestle. Riders are built in place or passed in, then
 * given a fitting pose. No state is kept between drawings.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Park;

/// <summary>Things to climb, ride and kick.</summary>
internal static class Playground
{
    /// <summary>The height of the swings' beam, which runs along x through the origin.</summary>
    public const double BEAM_HEIGHT = 156;

    public static Drawing SwingFrame => new(pen =>
    {
        pen.Shadow(Iso.Laid(Rounded(-84, -14, 190, 28, 14)), 0.14);
        // The crossbar at height 60 ends at y 20 because the leg is there at that height: 34 * (1
        // - 60 / 156) is about 21. A new beam height or spread needs a new bar.
        foreach (var x in new[] { -92, 92 })
            pen.Tube(Iso.Edge((x, -34, 0), (x, 0, BEAM_HEIGHT), (x, 34, 0)) + Iso.Edge((x, -20, 60), (x, 20, 60)), Red, 6.5);
        pen.Tube(Iso.Edge((-100, 0, BEAM_HEIGHT), (100, 0, BEAM_HEIGHT)), Yellow, 9);
    });

    /// <summary>A swing that hangs from its origin.</summary>
    public static Drawing Swing(Person? rider = null) => new(pen =>
    {
        // The chains end at different heights, 16 apart, because the seat lies along x and so
        // slants on the page.
        pen.Tube("M-20 -10V106M20 10V122", Steel, 1.8, 1);
        // The seat's height counts down from the origin: hung at 156, its underside is 156 - 120 =
        // 36 above the ground.
        pen.Box(-23, -8, -120, 46, 16, 5, Teal);
        if (rider is not null)
            pen.Draw(rider with { Pose = new Pose(Stance.Sit, Reach.Pump, Reach.Pump), Mood = Mood.Joy }, 0, 134, flip: true);
    });

    /// <summary>A tower whose chute runs down to the lower left.</summary>
    public static Drawing Slide => new(pen =>
    {
        pen.BoxShadow(-30, -30, 60, 170, 20);
        // Three corner posts go in before the platform; the fourth, at (24, 24), is nearest and
        // waits until the platform, ladder and panel are done.
        pen.Box(-30, -30, 0, 6, 6, 176, Wood);
        pen.Box(24, -30, 0, 6, 6, 176, Wood);
        pen.Box(-30, 24, 0, 6, 6, 176, Wood);
        pen.Box(-30, -30, 80, 60, 60, 7, Wood);
        using (pen.OnRightWall(30, 30))
        {
            // Four rungs at heights 16, 33, 50 and 67, all below the platform at 80.
            pen.Tube(Repeat("M4 -16H56", 4, 0, -17), Wood, 4);
            pen.Flat(Rounded(0, -116, 60, 30), Teal, inside: () => pen.Fill(Repeat(Star(13, -101, 7, 3.4), 3, 17), Cream));
        }

        pen.Box(24, 24, 0, 6, 6, 176, Wood);
        // The rail follows the same curve as the bed below but 2 higher throughout, 88 against 86
        // at the top and 8 against 6 at the foot. Alter both together.
        Shape Side(double x) => $"M{Iso.At(x, 30, 88)}C{Iso.At(x, 84, 88)} {Iso.At(x, 84, 6)} {Iso.At(x, 150, 8)}";
        pen.Flat($"M{Iso.At(-22, 30, 86)}C{Iso.At(-22, 84, 86)} {Iso.At(-22, 84, 4)} {Iso.At(-22, 150, 6)}L{Iso.At(22, 150, 6)}"
            + $"C{Iso.At(22, 84, 4)} {Iso.At(22, 84, 86)} {Iso.At(22, 30, 86)}Z", Yellow,
                fill: Wash.Down(Yellow.Light(0.5), Gold, Yellow));
        pen.Tube(Side(-22), Orange, 6);
        // The rider goes between the far rail at x -22 and the near one at 22, so he sits in the
        // chute. His spot is not worked out from the curve and must be moved by hand if the chute
        // changes.
        pen.Draw(Folk.Boy(6) with { Pose = new Pose(Stance.Floor, Reach.High, Reach.High), Mood = Mood.Joy }, Iso.At(0, 92, 34),
            1, -10, true);
        pen.Tube(Side(22), Orange, 6);
        Pavilions.Canopy(pen, -190, 66, 60, Blue, White);
        pen.Draw(Props.Flag(Red), 0, -252, 0.7);
    });

    public static Drawing SeesawTrestle => new(pen =>
    {
        pen.Shadow(Oval(8, 2, 84, 16), 0.16);
        pen.Solid("M-20 2L-7 -34H7L20 2Q0 9 -20 2Z", Blue);
    });

    /// <summary>The plank and its two riders, about the pivot.</summary>
    public static Drawing SeesawPlank => new(pen =>
    {
        var riding = new Pose(Stance.Sit, Reach.Across, Reach.Hold);
        pen.Flat("M-86 -4L-80 -12H92L86 -4Z", Red.Light());
        pen.Solid(Rounded(-86, -4, 172, 8), Red, 2);
        pen.Tube("M-44 -8v-18M44 -8v-18", Yellow, 3.4);
        pen.Flat(Circle(0, 0, 6), Yellow);
        pen.Draw(Folk.Boy(17).Doing(riding, Mood.Joy), -68, 12);
        // The girl is flipped to face the boy, and both sit 68 from the pivot to balance the
        // plank.
        pen.Draw(Folk.Girl(19).Doing(riding, Mood.Grin), 68, 12, flip: true);
    });

    public static Drawing SpringRider(Hue coat) => new(pen =>
    {
        pen.Shadow(24);
        pen.Cylinder(0, 0, 16, 4, Iron);
        pen.Tube("M-6 -7l12 -4l-12 -4l12 -4l-12 -4", Steel, 2.6);
        pen.Draw(Pavilions.CarouselHorse(coat), -2, -44, 0.72);
    });

    public static Drawing SandCastle => new(pen =>
    {
        Hue sand = 0xF2C572;
        pen.Shadow(36);
        pen.Cylinder(0, -8, 14, 44, sand, 12);
        pen.Box(-18, -4, 0, 38, 22, 20, sand);
        pen.Cylinder(-28, 0, 10, 28, sand, 9);
        pen.Cylinder(24, 8, 10, 28, sand, 9);
        // The gate is on the front of the block, at y -4 + 22 = 18; the smaller arch below is
        // drawn straight onto the round tower.
        using (pen.OnLeftWall(0, 18))
            pen.Fill(Arch(-2, 0, 11, 15), Brown);
        pen.Fill(Arch(-3, -34, 6, 9), Brown);
        pen.Draw(Props.Flag(Blue), 0, -55, 0.5);
    });

    public static Drawing Bucket(Hue hue) => new(pen =>
    {
        pen.Shadow(14);
        pen.Tube("M-13 -22Q0 -48 13 -22", Yellow, 1.6, 1);
        pen.Cylinder(0, 0, 10, 22, hue, 13, hue.Shade(0.8), () => pen.Fill(Star(-1, -7, 5.5, 2.6), Cream));
    });

    public static Drawing Spade => new(pen =>
    {
        pen.Tube("M0 -8L8 -30m-5 -2l10 4", Blue, 3);
        pen.Solid("M-6 -14L8 -9L4 3Q-6 8 -10 -2Z", Blue, 2, 1.4);
    });

    /// <summary>A goal whose mouth runs along x through the origin.</summary>
    public static Drawing Goal => new(pen =>
    {
        // The net is the sloping back, from the bar down to y -44, joined to the triangle that
        // closes the end at x -70.
        var net = Iso.Face((-70, 0, 96), (70, 0, 96), (70, -44, 0), (-70, -44, 0))
            | Iso.Face((-70, 0, 96), (-70, -44, 0), (-70, 0, 0));
        pen.Flat(net, Steel, 1.2, White.Alpha(0.25), () =>
            pen.Line(Repeat("M-200 -170l230 230", 30, 13) + Repeat("M-60 -170l-230 230", 36, 13), White.Alpha(0.85), 1.1));
        // Posts and bar stand at y 0, in front of the net, and so are drawn last.
        pen.Tube(Iso.Edge((-70, 0, 0), (-70, 0, 96), (70, 0, 96), (70, 0, 0)), White, 5.5);
    });

    public static Drawing Football => new(pen => pen.Solid(Circle(0, -13, 13), White, 3, inside: () =>
    {
        // The inner radius is 0.8 of the outer, close to the 0.81 at which a five-pointed star
        // straightens into a pentagon.
        pen.Fill(Star(0, -13, 5.5, 4.4), Inky);
        // Five patches 72 degrees apart sit on the ball's outline, as 13 is also its radius.
        // Taking off (0, 13) moves them from the origin, where the ball touches the ground, to its
        // centre.
        for (var patch = 0; patch < 5; patch++)
            pen.Fill(Circle(Spot.Around(patch * 72 - 90, 13) - (0, 13), 3.8), Inky);
    }));

    public static Drawing Skateboard => new(pen =>
    {
        pen.Shadow(30);
        pen.Flat(Circle(-18, -7, 5) + Circle(18, 1, 5), Yellow);
        // The turn matches the wheels: from (-18, -7) to (18, 1) is 8 down over 36 along, about 12
        // degrees.
        using (pen.At(0, -11, turn: 12))
            pen.Solid("M-38 -9Q-28 -4 -20 -6H20Q28 -4 38 -9Q38 5 20 5H-20Q-38 5 -38 -9Z", Purple, 2);
    });

    public static Drawing Scooter(Hue hue) => new(pen =>
    {
        pen.Shadow(22);
        pen.Flat(Circle(-20, -7, 6) + Circle(22, -4, 6), Yellow);
        pen.Tube("M-18 -9L12 -7L19 -16M22 -5L15 -52M7 -53l16 2", hue, 3.4);
    });

    public static Drawing Bicycle(Hue hue) => new(pen =>
    {
        pen.Shadow(Oval(6, 2, 54, 13), 0.18);
        // The slanted x axis sets the front wheel lower than the back: x 34 moves down by 34 *
        // 0.25 = 8.5 and x -32 up by 8. The shadow is drawn before this, in plain page
        // coordinates.
        using var _ = pen.OnPlane(default, (0.95, 0.25), (0, 1));
        foreach (var x in new[] { -32, 34 })
        {
            // With an inner radius of 0 the star shrinks to eight lines from the hub, which serve
            // as spokes.
            pen.Line(Star(x, -21, 19, 0, 8), White, 1);
            pen.Tube(Circle(x, -21, 20), 0x5A527E, 3, 1.1);
        }

        pen.Tube("M-32 -21L-15 -48H23L-3 -20ZM-3 -20L-18 -55M34 -21L20 -64h-9", hue, 3.2);
        pen.Solid(Oval(-19, -57, 10, 4), Brown, 1.5);
        pen.Draw(Picnic.Basket.WithoutShadow(), 38, -46, 0.5);
    });

    /// <summary>Chalk squares, drawn on the ground along y.</summary>
    public static Drawing Hopscotch => new(pen =>
    {
        Hue[] chalks = [Pink, Sky, Purple, Coral, Teal, Pink];
        Spot[] squares = [(0, 0), (0, 30), (-15, 60), (15, 60), (0, 90), (0, 120)];
        // The squares cover x 0 to 27 on the middle line and y 0 to 147, so this offset puts the
        // middle of the court at the origin.
        using var _ = pen.OnFloor(-14, -74);
        // Zip stops at the shorter list, so a new square needs its own chalk or it is not drawn.
        // Squares are 27 wide on a pitch of 30, which leaves gaps of 3.
        foreach (var (square, chalk) in squares.Zip(chalks))
        {
            pen.Line(Rounded(square.X, square.Y, 27, 27), chalk, 2.6);
            pen.Fill(Star(square.X + 13, square.Y + 13, 7, 3.5), chalk.Alpha(0.7));
        }
    });
}
