/*
 * Builds each hat as a Drawing around a routine that paints from back to front, so the order of
 * the pen calls decides which part covers which. The hats sit above the head's middle, at negative
 * y. Person.Hat takes any of them, and HairPainter then cuts the hair to one fixed outline,
 * whatever the shape of the hat.
 */
namespace Lumora.Content.Cast;

/// <summary>Headwear, with its origin in the middle of the head that wears it.</summary>
public static class Hats
{
    public static readonly Hue Straw = 0xF7D88C;

    public static Drawing Cap(Hue hue) => new(pen =>
    {
        pen.Solid("M-25 -8C-27 -39 24 -40 24 -11Z", hue, 3);
        pen.Solid("M-2 -11Q20 -20 37 -10Q22 -4 -2 -11Z", hue.Light(), 2);
        pen.Fill(Circle(7, -22, 3.8), White);
    });

    public static Drawing FlatCap(Hue hue) => new(pen =>
    {
        // The peak goes first, so that the crown overlaps its back edge; Cap and Peaked lay theirs
        // over the crown instead.
        pen.Solid("M2 -12Q22 -18 33 -11Q20 -5 2 -12Z", hue.Shade(), 1.5);
        pen.Solid("M-26 -8C-32 -34 14 -38 30 -16Q4 -10 -26 -8Z", hue, 3,
            inside: () => pen.Line(Repeat("M-20 -34l-4 26", 6, 9), hue.Light(0.4), 1));
    });

    /// <summary>A guard's, a driver's or a captain's.</summary>
    public static Drawing Peaked(Hue hue, Hue? band = null) => new(pen =>
    {
        pen.Solid("M-22 -12L-28 -27Q0 -42 28 -29L22 -12Z", hue, 3);
        pen.Flat("M-23 -18Q0 -22 23 -18V-11H-23Z", band ?? Red);
        pen.Flat("M-10 -11Q12 -17 31 -9Q12 -3 -10 -11Z", Inky);
        pen.Flat(Circle(7, -25, 4.2), Yellow, 1.2);
    });

    public static Drawing Beret(Hue hue) => new(pen =>
    {
        // The stalk runs from y -31 to -37 and is drawn first, so the crown, which tops out near
        // -32, covers its foot.
        pen.Tube("M-2 -31l2 -6", hue, 2);
        pen.Solid("M-29 -9C-38 -34 20 -42 27 -18Q0 -18 -29 -9Z", hue, 3);
    });

    public static Drawing Sun(Hue ribbon, Hue? hue = null) => new(pen =>
    {
        // Brim first, so that the crown stands on it. Both need the same fallback to Straw, or the
        // hat would come out in two colours.
        pen.Solid(Oval(0, -16, 37, 9.5), hue ?? Straw, 2);
        pen.Solid("M-20 -18C-21 -43 21 -43 20 -18Q0 -11 -20 -18Z", hue ?? Straw, 3,
            inside: () => pen.Line("M-21 -21Q0 -14 21 -21", ribbon, 6));
    });

    public static Drawing Bucket(Hue hue) => new(pen =>
    {
        pen.Solid("M-21 -16L-17 -33Q0 -39 18 -33L22 -16Z", hue, 3);
        pen.Solid("M-22 -19Q0 -14 23 -19L31 -8Q0 -9 -31 -5Z", hue.Light(0.2), 2);
    });

    public static Drawing Beanie(Hue hue) => new(pen =>
    {
        // The bobble reaches down to about y -32.5 and the crown up to about -34.5, so drawing the
        // crown second tucks the bobble behind it.
        pen.Solid(Puff(-2, -38, 5.5, 5.5, 7), White, 2);
        pen.Solid("M-24 -12C-25 -42 24 -42 24 -12Z", hue, 3);
        pen.Tube("M-22 -11Q0 -18 22 -13", hue.Light(), 7);
    });

    public static Drawing Bowler(Hue hue) => new(pen =>
    {
        pen.Solid("M-21 -14C-24 -46 24 -46 21 -14Z", hue, 3.5, inside: () => pen.Line("M-22 -18Q0 -14 22 -18", Red, 5));
        pen.Tube("M-28 -15Q0 -8 29 -16", hue, 4);
    });

    public static Drawing Chef => new(pen =>
    {
        pen.Solid(Puff(0, -39, 22, 11, 7), White, 4);
        pen.Solid(Rounded(-21, -29, 43, 16), White, 2);
    });

    public static Drawing Helmet(Hue hue) => new(pen =>
    {
        pen.Solid("M-28 -3C-33 -44 30 -44 27 -9Q0 -16 -28 -3Z", hue, inside: () => pen.Line("M0 -37Q13 -27 13 -8", White, 6));
        pen.Shine("M-19 -20q3 -6 9 -8");
    });

    public static Drawing HardHat(Hue hue) => new(pen =>
    {
        pen.Solid("M-24 -11C-26 -41 24 -41 24 -13Z", hue, inside: () => pen.Line("M2 -35Q8 -26 8 -12", hue.Light(0.5), 5));
        pen.Tube("M-26 -10Q4 -11 31 -13", hue, 3.6);
    });

    public static Drawing Party(Hue hue) => new(pen =>
    {
        pen.Solid("M-15 -25L-5 -58L14 -27Q0 -21 -15 -25Z", hue, 3, inside: () =>
            pen.Line("M-16 -30l28 -9M-14 -42l22 -7", White, 3.4));
        // Centred on the cone's tip at (-5, -58): if one moves, the other must follow.
        pen.Solid(Circle(-5, -58, 4), Yellow, 1.5);
    });
}
