/*
 * Draws benches, lamps, tables and other props for a street, each as a callback painting on a pen
 * with the origin on the ground. Long or square props are built from boxes and from paths laid on
 * a wall or floor plane, while round ones use cylinders and plain picture paths. In both, parts
 * are painted from back to front, since later paint covers earlier. Plane, clip and position
 * changes are held by using scopes, so whatever belongs to plain picture space must come before or
 * outside them. Colours left null fall back to a default in each method.
 */
namespace Lumora.Content.Cast;

/// <summary>Street furniture. Long things run along x and face the lower left; flipped, they face the lower right.</summary>
public static class Furniture
{
    /// <summary>A bench about the middle of its seat, which is 24 high.</summary>
    public static Drawing Bench(Hue slats, double length = 110) => new(pen =>
    {
        var left = -length / 2;
        pen.BoxShadow(left, -15, length, 30);
        // Both pairs of legs stand 6 in from their end. At length 110 the left pair spans x -49 to
        // -44 and the right pair 44 to 49; the 11 is that 6 plus the leg's width of 5.
        foreach (var x in new[] { left + 6, -left - 11 })
        {
            // The back leg is 58 high because it also carries the backrest, whose upper slat ends
            // at 47 + 11 = 58. The front leg stops at 20, where the seat slats begin.
            pen.Box(x, -17, 0, 5, 4, 58, Iron);
            pen.Box(x, 9, 0, 5, 4, 20, Iron);
        }

        pen.Box(left, -13, 32, length, 3, 11, slats);
        pen.Box(left, -13, 47, length, 3, 11, slats);
        // Gives three slats at y -11, -2 and 7, each 8 deep with a gap of 1. They lie at 20 and
        // are 4 thick, which makes the seat height of 24.
        for (var y = -11; y < 10; y += 9)
            pen.Box(left, y, 20, length, 8, 4, slats);
    });

    public static Drawing Lamp(Hue? iron = null) => new(pen =>
    {
        var hue = iron ?? Iron;
        pen.Shadow(16);
        pen.Cylinder(0, 0, 12, 9, hue);
        pen.Cylinder(0, -9, 7, 26, hue, 5);
        pen.Tube("M0 -36V-140M-12 -126h24", hue, 4.6);
        pen.Solid("M-9 -142L-15 -170H15L9 -142Z", 0xFFF0A0, 3, inside: () => pen.Fill(Oval(0, -156, 5, 7), White));
        // The bars go over the glass, and the roof and bottom rim follow to cover their ends.
        pen.Line("M-4 -143l-2 -26M4 -143l2 -26", hue, 1.6);
        pen.Solid("M-20 -169Q-6 -176 0 -187Q6 -176 20 -169Z", hue, 2);
        pen.Flat(Rounded(-11, -144, 22, 6), hue);
        pen.Flat(Circle(0, -189, 3.5), Gold);
    });

    public static Drawing Bin(Hue hue) => new(pen =>
    {
        pen.Shadow(17);
        pen.Cylinder(0, 0, 14, 34, hue, 17, inside: () => pen.Line(Repeat("M-9 -22v24", 3, 9), hue.Shade(0.7), 1.8));
        // The dark opening sits at -34, matching the cylinder's height of 34, so the two must
        // change together. The white puff is painted afterwards to show above it.
        pen.Fill(Oval(0, -34, 13, 6), hue.Outline);
        pen.Solid(Puff(2, -37, 6, 4, 5), White, 1.5, 1.2);
    });

    /// <summary>A picket fence from the origin, 16 to the picket.</summary>
    public static Drawing Fence(int pickets = 8, Hue? paint = null) => new(pen =>
    {
        pen.BoxShadow(0, -2, pickets * 16, 3, 6);
        // The shadow lies on the ground and so is painted before the switch to the wall plane,
        // which lasts to the end of the callback. Each picket is 10 wide in a step of 16, and the
        // rails run pickets * 16, or 128 for eight.
        using var _ = pen.OnLeftWall();
        pen.Tube($"M0 -12H{pickets * 16}M0 -28H{pickets * 16}", (paint ?? White).Shade(0.2), 3, 1.2);
        pen.Solid(Repeat("M2 0v-36l5 -7l5 7v36Z", pickets, 16), paint ?? White, 1.6, 1.3);
    });

    public static Drawing Railing(double length = 120, Hue? iron = null) => new(pen =>
    {
        // The extra one is the bar at x 0. Length 120 gives 11 bars, the last at 120; length 130
        // also gives 11, and the rails then run 10 past the last bar.
        var bars = (int)(length / 12) + 1;
        using var _ = pen.OnLeftWall();
        pen.Tube(Repeat("M0 0v-42", bars, 12) + $"M0 -8H{length}M0 -34H{length}", iron ?? Iron, 2, 1.1);
        pen.Flat(Repeat(Circle(0, -44, 2.6), bars, 12), Gold, 1);
    });

    public static Drawing CafeTable(Hue cloth) => new(pen =>
    {
        pen.Shadow(30);
        pen.Cylinder(0, 0, 13, 3, Inky);
        pen.Tube("M0 -4V-32", Inky, 4);
        pen.Cylinder(0, -31, 34, 6, White, top: White);
        // The clip is set in picture space before the floor plane is entered, so the oval matches
        // the table top as drawn. Both use height 37, which is the top cylinder's 31 + 6.
        using (pen.Clip(Oval(0, -37, 33, 16.5)))
        using (pen.OnFloor(z: 37))
        {
            // Five strips 6 wide in steps of 12 cover -27 to 27, and the next line crosses them.
            // Where two strips overlap the cloth is denser, about 0.66 against 0.42, which makes
            // the checks.
            pen.Fill(Repeat(Rectangle(-27, -30, 6, 60), 5, 12), cloth.Alpha(0.42));
            pen.Fill(Repeat(Rectangle(-30, -27, 60, 6), 5, 0, 12), cloth.Alpha(0.42));
        }
    });

    public static Drawing Stool(Hue hue) => new(pen =>
    {
        pen.Shadow(15);
        pen.Tube("M-8 -20l-4 19M8 -20l4 19M0 -20v24", Brown, 3);
        pen.Cylinder(0, -19, 15, 5, hue);
    });

    /// <summary>A garden parasol on its pole.</summary>
    public static Drawing Parasol(Hue hue) => new(pen =>
    {
        pen.Shadow(Oval(16, 2, 62, 26), 0.14);
        pen.Tube("M0 0V-166", White, 3.6);
        pen.Solid("M0 -162Q-52 -154 -72 -120q10 13 26 8q12 14 30 6q16 11 32 0q18 8 30 -6q16 5 26 -8Q52 -154 0 -162Z", hue, 5,
            inside: () => pen.Fill("M0 -162Q-34 -146 -47 -108L-17 -98Q-14 -140 0 -162Q14 -140 17 -98L47 -108Q34 -146 0 -162Z",
                White));
        pen.Solid(Circle(0, -165, 4), Gold, 1.5);
    });

    public static Drawing Crate(Hue? fruit = null) => new(pen =>
    {
        pen.BoxShadow(-19, -19, 38, 38);
        // Without fruit the top is a light wooden lid; with fruit it is brown, as a dark inside
        // for the fruit to lie on.
        pen.Box(-19, -19, 0, 38, 38, 28, Wood, fruit is null ? Wood.Light() : Brown);
        Shape boards = "M0 -9h38M0 -19h38M5 0v-28M33 0v-28";
        using (pen.OnLeftWall(-19, 19))
            pen.Line(boards, Brown.Alpha(0.7), 1.3);
        using (pen.OnRightWall(19, 19))
            pen.Line(boards, Wood.Outline.Alpha(0.6), 1.3);
        // A null fruit fails the test at once, so nothing is drawn. Otherwise nine fruits fill a 3
        // by 3 grid: index 5 has row 1 and column 2, giving (0, 11). Their centres are at height
        // 32, just above the crate's 28.
        for (var index = 0; index < 9 && fruit is { } hue; index++)
            pen.Solid(Circle(Iso.At(index / 3 * 11 - 11, index % 3 * 11 - 11, 32), 7.5), hue, 2, 1.3);
    });

    /// <summary>
    /// A property that builds a new drawing at each read.
    /// </summary>
    public static Drawing Barrel => new(pen =>
    {
        pen.Shadow(21);
        pen.Cylinder(0, 0, 19, 40, Wood, inside: () =>
        {
            pen.Line(Repeat("M-11 -40v60", 3, 11), Brown, 1.2);
            pen.Line("M-20 -31q20 18 40 0M-20 -10q20 18 40 0", Inky, 3.2);
        });
    });

    /// <summary>A string of pennants from the origin to (x, y).</summary>
    public static Drawing Bunting(double x = 220, double y = 0, double sag = 24) => new(pen =>
    {
        Hue[] hues = [Red, Yellow, Teal, White, Pink, Blue];
        // A quadratic curve passes halfway between its chord and its control point, so the control
        // is lowered by twice the sag. With the defaults the control is (110, 48) and the line
        // dips to 24 in the middle.
        Shape line = $"M0 0Q{x / 2} {y / 2 + sag * 2} {x} {y}";
        pen.Line(line, Cream.Outline, 1.5);
        foreach (var (index, (spot, heading)) in line.Walk(26).Index())
        {
            // A line running to the left has a heading near 180, which would turn the pennants
            // upside down; another 180 keeps them hanging.
            using (pen.At(spot, turn: x < 0 ? heading + 180 : heading))
                pen.Solid("M-9 0H9L0 21Z", hues[index % hues.Length], 2, 1.2);
        }
    });

    public static Drawing Pram(Hue hue) => new(pen =>
    {
        pen.Shadow(28);
        pen.Tube("M-22 -38L-36 -54h-6", Steel, 3);
        // The child's head goes on before the body and hood, so they cover its lower edge and it
        // seems to sit inside.
        pen.Draw((Folk.Boy(4) with { Hairdo = Hairdo.Buzz, Mood = Mood.Joy }).Only(BodyParts.Head), -2, -37, 0.55);
        pen.Solid("M-26 -40H28Q28 -12 0 -12T-26 -40Z", hue, 4, inside: () => pen.Line("M-28 -38H30", White, 5));
        pen.Solid("M12 -40L6 -68Q32 -66 28 -40Z", hue.Light(), 3, inside: () => pen.Line("M12 -40L22 -64", hue.Shade(), 1.3));
        pen.Draw(Wheel(10, White), -14, -9);
        pen.Draw(Wheel(10, White), 16, -9);
    });

    /// <summary>A spoked wheel about its hub; draw it on a wall to stand it in the projection.</summary>
    public static Drawing Wheel(double radius = 20, Hue? spokes = null) => new(pen =>
    {
        var hue = spokes ?? Red;
        pen.Flat(Circle(0, 0, radius), 0x5A527E);
        pen.Fill(Circle(0, 0, radius * 0.8), hue);
        pen.Fill(Circle(0, 0, radius * 0.64), hue.Shade(1));
        // Spokes stand at 0, 45 and so on to 315 degrees. They reach 0.7 of the radius, past the
        // inner disc's 0.64, so their ends overlap the coloured ring and leave no gap.
        pen.Line(All(Enumerable.Range(0, 8).Select(spoke => Polyline(default, Spot.Around(spoke * 45, radius * 0.7)))),
            hue.Light(0.15), radius * 0.13);
        pen.Flat(Circle(0, 0, radius * 0.22), Gold, 1.1);
    });
}
