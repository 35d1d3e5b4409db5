/*
 * Draws the toy machine, conveyor, workbench and tools as vector pictures made of pen calls.
 * Reading a member builds a new Drawing around a lambda that takes the pen, so no state is kept
 * here. Later shapes cover earlier ones, so statement order is depth order. Boxes take floor
 * coordinates plus a height, while paths use picture coordinates with y growing downwards. The
 * wall and floor scopes move the pen into the plane of one face until they are disposed, and the
 * private helpers count on being called inside one.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.MiniChapter_1;

/// <summary>The toy machine in the middle of the floor, and what the toymakers work at.</summary>
public static class Machinery
{
    /// <summary>
    /// Height of the bench's upper surface. Workbench starts its top slab at 37 and gives it the
    /// remainder, 46 - 37 = 9, so this must stay above 37.
    /// </summary>
    public const double BENCH_HEIGHT = 46;
    /// <summary>
    /// Height of the belt's upper surface, used both for the bed (40 - 26 = 14 thick) and for the
    /// plane its lines lie in. It must stay above 26.
    /// </summary>
    public const double BELT_HEIGHT = 40;

    public static Drawing ToyMachine => new(pen =>
    {
        pen.BoxShadow(-170, -130, 170, 130, 24);
        pen.Box(-170, -130, 0, 170, 130, 16, Navy);
        pen.Box(-162, -122, 16, 154, 114, 150, Red);
        pen.Box(-168, -128, 166, 166, 126, 12, Gold);
        // The scope's origin is the red body's own corner, x -162, front y -122 + 114 = -8, raised
        // 16 onto the plinth. Moving the body means moving both wall scopes.
        using (pen.OnLeftWall(-162, -8, 16))
            DrawControls(pen);
        using (pen.OnRightWall(-8, -8, 16))
            DrawHatch(pen);

        pen.Cylinder(24, -270, 15, 84, Teal, 19, Dusk);
        pen.Tube("M-84 -236V-290Q-84 -312 -56 -312H-40", Steel, 13);
        pen.Cylinder(-22, -232, 42, 12, Gold);
        pen.Flat("M-60 -246C-64 -322 20 -322 16 -246Q-22 -222 -60 -246Z", Glass, inside: () =>
        {
            var dice = new Dice(2);
            // ToList finishes the scatter before Pick draws from the same dice, so the two cannot
            // interleave even if the sequence is lazy.
            foreach (var spot in dice.Scatter(Rectangle(-60, -278, 78, 48), 10).ToList())
                pen.Solid(Circle(spot, 7), dice.Pick(Pink, Yellow, Lime, Blue), 1.5, 1);
        });
        pen.Shine("M-48 -276q4 -14 16 -18", 4);
    });

    public static Drawing Gear(Hue metal) => new(pen =>
    {
        // Each bar is 68 long and centred on the origin, so four bars at 0, 45, 90 and 135 degrees
        // give eight teeth, standing 34 - 26 = 8 proud of the disc.
        var teeth = All(Enumerable.Range(0, 4).Select(pair => Rounded(-6, -34, 12, 68).Turned(pair * 45)));
        // The brackets matter: minus binds tighter than |, so without them the holes would be cut
        // from the teeth only and the disc would fill them again.
        pen.Flat(
            (Circle(0, 0, 26) | teeth) - All(Enumerable.Range(0, 4).Select(hole => Circle(0, 15, 5).Turned(hole * 90))), metal);
        pen.Flat(Circle(0, 0, 5), Cream);
    });

    public static Drawing Conveyor => new(pen =>
    {
        pen.BoxShadow(0, -56, 230, 56);
        foreach (var along in new[] { 20, 110, 206 })
            pen.Box(along, -14, 0, 10, 10, 28, Navy);
        pen.Box(0, -56, 26, 230, 56, BELT_HEIGHT - 26, Gold, Slate);
        using (pen.OnLeftWall(0, 0, 26))
            pen.Flat(Repeat(Circle(14, -7, 4), 9, 25), Red, 1.1);
        // This scope lasts to the end of the lambda, so anything added below is also drawn flat on
        // the belt.
        using var _ = pen.OnFloor(0, -56, BELT_HEIGHT);
        pen.Line(Repeat("M16 3v50", 11, 20), Slate.Shade(), 1.4);
    });

    public static Drawing Workbench(Hue paint) => new(pen =>
    {
        pen.BoxShadow(-80, -30, 160, 60);
        // Legs are 36 high and the apron spans 22 to 37, so the apron, painted later, covers their
        // upper ends. The corner at (-76, -26) has no leg.
        foreach (var (x, y) in new[] { (66, -26), (-76, 16), (66, 16) })
            pen.Box(x, y, 0, 10, 10, 36, paint);
        pen.Box(-76, -26, 22, 152, 52, 15, paint);
        using (pen.OnLeftWall(-76, 26, 22))
            pen.Flat(Repeat(Circle(30, -7, 2.6), 3, 46), Gold, 1);
        pen.Box(-80, -30, 37, 160, 60, BENCH_HEIGHT - 37, Wood.Light(0.35));
    });

    public static Drawing SewingMachine => new(pen =>
    {
        pen.Flat("M-34 -2l22 -12l22 10l-22 14Z", Pink);
        pen.Solid("M-22 -18V-38Q0 -44 24 -38V0H10V-26H-10V-18Z", Mint, 2.5, inside: () => pen.Line("M-18 -33H18", Gold, 2));
        pen.Line("M-16 -18v11", Inky);
        pen.Flat(Oval(27, -27, 4, 10), Steel);
    });

    public static Drawing Vice => new(pen =>
    {
        pen.Solid(Rounded(-5, -38, 10, 26), Wood.Light(), 2);
        pen.Solid("M-18 0V-24H-5V-12H5V-24H18V0Z", Blue, 2.5);
        pen.Tube("M18 -10h9M27 -19v18", Steel, 2.4);
    });

    public static Drawing Sawhorse => new(pen =>
    {
        pen.Shadow(46);
        pen.Tube("M-30 -46L-42 -8M-30 -46L-20 -16M28 -18L16 20M28 -18L40 12", Brown, 5);
        pen.Box(-58, -10, 32, 116, 20, 7, Wood.Light(0.4));
        pen.Flat("M8 -30L22 -66L36 -60L14 -28Z", Steel.Light(), 1.3);
        pen.Tube(Rounded(24, -74, 14, 11, 4), Red, 3.4);
    });

    public static Drawing Stove => new(pen =>
    {
        pen.Shadow(40);
        pen.Tube("M0 -90V-190Q0 -214 22 -226L40 -236", Iron, 17);
        pen.Tube("M-10 -130h20M-10 -180h20", Gold, 4);
        pen.Cylinder(0, -8, 34, 80, Iron, 30);
        pen.Flat(Arch(-17, -8, 34, 42), Gold, inside: () => pen.Fill("M-12 -8Q-16 -24 -4 -30Q-2 -22 2 -40Q18 -22 12 -8Z", Red));
    });

    /// <summary>
    /// Expects the pen on the machine's left wall, 154 wide and 150 high, with y 0 at its foot and
    /// negative y going up.
    /// </summary>
    private static void DrawControls(Pen pen)
    {
        pen.Flat(Rounded(12, -62, 130, 50, 8), Cream);
        foreach (var (index, hue) in new[] { Lime, Yellow, Blue }.Index())
            pen.Solid(Circle(30 + index * 22, -37, 8), hue, 2);
        pen.Flat(Circle(114, -37, 17), White, inside: () => pen.Line("M114 -37l9 -9", Red, 2.6));
        pen.Flat(Repeat(Circle(10, -141, 2.6), 7, 22), Gold, 1);
    }

    private static void DrawHatch(Pen pen)
    {
        pen.Flat(Arch(18, -18, 78, 84), Gold);
        pen.Flat(Arch(25, -18, 64, 76), Dusk, inside: () => pen.Line(Repeat("M31 -96v36", 6, 10.5), Pink, 8));
        pen.Flat(Heart(57, -126, 15), White);
    }
}
