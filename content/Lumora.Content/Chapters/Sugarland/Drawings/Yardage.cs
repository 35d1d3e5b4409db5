using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Sugarland;

/// <summary>The working things of the land: a biscuit fence, a barrow of sweets, a crane, rolls of wrapping and a lifebuoy.</summary>
public static class Yardage
{
    /// <summary>A fence of round biscuits on sticks.</summary>
    public static Drawing BiscuitFence(int posts) => new(pen =>
    {
        const double STEP = 30;
        pen.Shadow(Iso.Laid(Rounded(0, -6, posts * STEP, 12, 6)));
        for (var post = 0; post < posts; post++)
        {
            var at = Iso.At(post * STEP, 0);
            pen.Tube($"M{at.X} {at.Y}v-24", Wood, 3, 1);
            pen.Solid(Circle(at.X, at.Y - 34, 12), 0xE0A45E, 2, 1.3, inside: () =>
                pen.Fill(Circle(at.X - 3, at.Y - 36, 2), 0x6E3D28));
        }
    });

    /// <summary>A wheelbarrow heaped with wrapped sweets.</summary>
    public static Drawing Barrow(Hue paint) => new(pen =>
    {
        pen.Shadow(34, 6);
        pen.Tube("M-10 -20L-56 -44M10 -20L-30 -48", Wood.Shade(0.2), 4, 1.2);
        pen.Tube("M10 -10L14 0M-10 -10L-14 0", Wood.Shade(0.2), 3, 1);
        pen.Flat("M-30 -44L30 -40L24 -14L-20 -16Z", paint, 1.6, Wash.Down(paint.Light(0.2), paint.Shade(0.2)));
        var dice = new Dice(3);
        foreach (var x in new[] { -20, -8, 4, 16, -14, 8 })
            pen.Solid(Oval(x, x < -10 || x > 10 ? -46 : -52, 7, 5), dice.Pick(Red, Yellow, Pink, Lime, Purple), 1.2, 1);
        pen.Draw(Furniture.Wheel(10, paint), 26, -10);
    });

    /// <summary>A crane of striped canes lifting a giant sweet on its hook, the hook hanging from the origin.</summary>
    public static Drawing CraneHook(Hue sweet) => new(pen =>
    {
        pen.Line("M0 0V60", Steel.Shade(0.3), 1.6);
        pen.Tube("M0 60q0 8 6 8", Steel, 3, 1);
        pen.Solid(Oval(6, 84, 22, 16), sweet, 3, inside: () => pen.Line("M-6 74q10 10 22 0", White.Alpha(0.6), 3));
        pen.Solid("M-16 84l-14 -10v20ZM28 84l14 -10v20Z", sweet.Light(0.4), 1.5, 1.2);
    });

    /// <summary>The crane's mast and jib, whose hook hangs from the jib's end.</summary>
    public static Drawing CraneMast => new(pen =>
    {
        pen.Shadow(30);
        pen.Box(-20, -20, 0, 40, 40, 20, Yellow);
        Shape mast = "M0 -20V-240H-140";
        pen.Tube(mast, White, 10, 1.6);
        using (pen.Clip(mast.Widened(9)))
            pen.Line(Repeat("M-160 -270l200 100", 30, 0, 14), Red, 4);
        pen.Tube("M0 -240L-60 -200", Steel, 2, 0.8);
    });

    public const double JIB_X = -140, JIB_Y = -240;

    /// <summary>Rolls of wrapping paper, stood on end.</summary>
    public static Drawing WrappingRolls => new(pen =>
    {
        pen.Shadow(24);
        foreach (var (x, y, hue, tall) in new (double, double, Hue, double)[] { (-14, -4, Pink, 54), (10, -8, Mint, 46), (-2, 6, Yellow, 40) })
        {
            pen.Cylinder(x, y, 9, tall, hue, top: White);
            pen.Line($"M{x - 9} {y - tall * 0.5}h18", White.Alpha(0.6), 2);
        }
    });

    /// <summary>A lifebuoy on its post, as like a doughnut as the river folk could make it.</summary>
    public static Drawing Lifebuoy => new(pen =>
    {
        pen.Shadow(12);
        pen.Tube("M0 0V-96", Wood, 5, 1.2);
        pen.Solid(Circle(0, -70, 22) - Circle(0, -70, 9), White, 3, inside: () =>
        {
            foreach (var angle in new[] { 45.0, 135, 225, 315 })
            {
                var at = Spot.Around(angle, 16) + (0, -70);
                pen.Fill(Circle(at.X, at.Y, 6), Red);
            }
        });
    });

    /// <summary>A board of an elf's tools on the wall of a shed.</summary>
    public static Drawing ToolBoard => new(pen =>
    {
        pen.Shadow(20);
        pen.Tube("M-30 0V-90M30 0V-90", Wood.Shade(0.2), 4, 1.2);
        pen.Solid(Rounded(-40, -100, 80, 56, 4), Wood.Light(0.2), 2, inside: () =>
        {
            pen.Tube("M-26 -90v34", Steel, 3, 1);
            pen.Solid(Rounded(-32, -96, 12, 8, 2), Red, 1, 1);
            pen.Tube("M-2 -92v30", Wood, 3, 1);
            pen.Flat("M-8 -66h12l-2 8h-8Z", Steel, 1);
            pen.Tube("M18 -92l8 30", Steel, 2, 0.8);
            pen.Flat(Circle(20, -92, 5), Pink, 1);
        });
    });
}
