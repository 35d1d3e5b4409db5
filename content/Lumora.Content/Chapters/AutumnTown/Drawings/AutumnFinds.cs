/*
 * Draws small objects as vector paths, each property building a new Drawing whose callback paints
 * from back to front. The origin is the point an object stands on and y is negative upwards, so a
 * path's most negative y gives its height. Parts are placed by absolute coordinates and meet only
 * because their numbers agree, so moving or resizing one means adjusting those that touch it.
 * Stripes, veins and highlights are mostly painted by the inner callback of the part they belong
 * to.
 */
namespace Lumora.Content.Chapters.AutumnTown;

/// <summary>What is sought in the town, each standing on its origin and 55 to 80 high.</summary>
public static class AutumnFinds
{
    public static Drawing Acorn => new(pen =>
    {
        pen.Solid(Oval(0, -24, 17, 22), 0xC98A3A, 3, 1.6, () => pen.Shine("M-8 -30q-2 8 2 14", 3, 0.5));
        // The cup comes after the nut because it hides the top of it: the nut's oval reaches up to
        // -46 and the cup's lower edge dips to -32.
        pen.Solid("M-21 -40q21 -20 42 0q-4 8 -21 8q-17 0 -21 -8Z", 0x7A4B24, 3, 1.6,
            () => pen.Line("M-14 -38l6 4M-4 -41l5 5M8 -40l5 4", 0x5A3618, 1.4));
        pen.Tube("M0 -50q2 -8 8 -12", 0x5A3618, 3.5);
    });

    public static Drawing Apple => new(pen =>
    {
        pen.Solid("M0 -46q-26 -12 -28 14q0 28 28 30q28 -2 28 -30q-2 -26 -28 -14Z", Red, 3.5, 1.8,
            () => pen.Shine("M-16 -36q-6 8 -4 18", 4, 0.55));
        pen.Tube("M0 -44q0 -10 4 -16", Brown, 3.5);
        pen.Solid("M4 -54q14 -10 20 2q-12 6 -20 -2Z", Green, 1.5, 1.4);
    });

    public static Drawing Gourd => new(pen =>
    {
        // The outline narrows to 24 across at y -40 and swells to 60 at -20, which makes the
        // waist; the right side mirrors the left.
        pen.Solid("M-4 -58q-10 4 -8 18q-18 4 -18 20q0 20 30 20q30 0 30 -20q0 -16 -18 -20q2 -14 -8 -18Z", 0xE7C63B, 3.5, 1.8,
            () =>
            {
                pen.Line("M0 -2q-10 -18 -2 -52M14 -6q2 -14 -4 -32", 0xB08A1C, 1.6);
                pen.Shine("M-20 -20q-2 8 6 14", 4, 0.5);
            });
        pen.Tube("M0 -56q-2 -10 6 -14", 0x4E7A2A, 4);
    });

    public static Drawing Mushroom => new(pen =>
    {
        pen.Solid(Rounded(-9, -34, 18, 34, 7), Cream, 2.5, 1.6);
        pen.Solid("M-30 -30q2 -30 30 -32q28 2 30 32q-30 6 -60 0Z", 0xC2372A, 3, 1.8, () =>
        {
            foreach (var (x, y, r) in new[] { (-14.0, -44.0, 5.0), (6.0, -52.0, 4.0), (16.0, -38.0, 5.0), (-2.0, -38.0, 3.0) })
                pen.Fill(Circle(x, y, r), White);
        });
    });

    public static Drawing MapleLeaf => new(pen =>
    {
        // The right half repeats the left with x negated and in reverse order, meeting at the
        // notch (0, -46). Change a point on one side and its twin must follow, or the path no
        // longer closes evenly.
        pen.Solid("M0 -8l-4 -10l-20 6l6 -12l-16 -12l8 -4l-4 -16l14 6l4 -10l12 14l12 -14l4 10l14 -6l-4 16l8 4l-16 12l6 12l-20 -6Z",
            0xE4572E, 2.5, 1.6, () => pen.Line("M0 -10V-50M0 -26l-18 -14M0 -26l18 -14", 0xA8321A, 1.5));
        pen.Tube("M0 -8q2 6 -2 10", 0x8C3A1A, 2.5);
    });

    public static Drawing Sock => new(pen =>
    {
        pen.Solid("M-8 -62h22v34q0 10 10 16q10 8 2 14q-8 4 -24 -4q-12 -6 -10 -20Z", 0x3F7CC6, 3, 1.6, () =>
        {
            // Both bands start at x -8 and are 22 wide, exactly the leg's width, so a wider leg
            // needs wider bands.
            pen.Fill(Rectangle(-8, -62, 22, 9), White);
            pen.Fill(Rectangle(-8, -46, 22, 6), White);
            pen.Fill("M16 -8q8 4 10 6q-4 4 -14 -2Z", White);
        });
    });

    public static Drawing Hatchet => new(pen =>
    {
        pen.Tube("M-4 0L10 -66", 0xA2703A, 6, 1.8);
        // The blade is painted over the handle, and its lower corner at (8, -54) lands on it,
        // since the handle has reached x 7.5 at that height.
        pen.Solid("M4 -70q-22 -4 -30 10q12 0 14 14q10 -8 20 -8Z", Steel, 2.5, 1.6, () => pen.Shine("M-22 -60q8 -6 20 -6", 2.5));
    });

    public static Drawing Pie => new(pen =>
    {
        pen.Solid("M-34 -18h68l-6 16h-56Z", 0xB76B2E, 2.5, 1.6);
        // The crust is 36 to each side against the dish's 34, so it laps over the rim and has to
        // be painted after it.
        pen.Solid(Oval(0, -20, 36, 14), 0xE0A253, 3, 1.6, () =>
        {
            pen.Line("M-22 -24q22 -8 44 0M-26 -16q26 -8 52 0", 0xB07A36, 1.6);
            pen.Fill(Oval(-6, -24, 6, 3), 0x9B3A1E);
        });
        pen.Solid(Oval(-2, -38, 10, 12), Gold.Light(0.3), 1, 1.2);
    });

    public static Drawing Teapot => new(pen =>
    {
        pen.Tube("M22 -34q16 -2 14 -20", 0x2F7E6A, 5);
        pen.Tube("M-22 -40q-14 2 -10 20", 0x2F7E6A, 4.5);
        pen.Solid(Oval(0, -24, 24, 22), 0x3D9A80, 3, 1.8, () =>
        {
            pen.Line("M-20 -26q20 8 40 0", Cream, 3);
            pen.Shine("M-12 -38q-6 4 -8 12", 3, 0.5);
        });
        // Lid and knob overlap what is below them: the pot's top is at -46, the lid spans -52 to
        // -42 and the knob starts at -50.
        pen.Solid(Oval(0, -47, 12, 5), 0x2F7E6A, 2, 1.4);
        pen.Solid(Circle(0, -54, 4), Gold, 1, 1.2);
    });

    public static Drawing Hedgehog => new(pen =>
    {
        pen.Solid("M-30 -2q-4 -34 24 -38q24 -2 30 22q8 4 10 12q-30 8 -64 4Z", 0x6B4A2E, 3, 1.6,
            () => pen.Line("M-22 -20l-6 -6M-12 -30l-4 -8M0 -34l0 -8M12 -32l4 -7M-16 -14l-6 -4M-4 -22l-3 -7M8 -24l3 -6", 0x3D2A18, 1.8));
        // The snout starts at (24, -18), a corner of the body's outline, and ends at (36, -6),
        // where the nose dot sits.
        pen.Solid("M24 -18q10 4 12 12q-8 4 -14 -2Z", 0xD9B48A, 1.5, 1.4);
        pen.Fill(Circle(27, -14, 1.8), Pupil);
        pen.Fill(Circle(35, -6, 2.2), Inky);
        pen.Solid(Circle(-10, -40, 6), Red, 1.5, 1.2);
    });
}
