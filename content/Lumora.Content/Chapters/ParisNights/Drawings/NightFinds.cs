/*
 * Draws small keepsakes and night things to be searched for, each as a vector picture made afresh
 * whenever its property is read. The pictures are independent of one another and hold no state.
 * Each lays its shadow first and then builds up from back to front, so the order of the pen calls
 * decides what hides what. Heights are negative y, measured up from the ground at 0.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ParisNights;

/// <summary>What is sought, each standing on its origin and 55 to 80 high.</summary>
public static class NightFinds
{
    /// <summary>
    /// The band's centre is 22 up and its radius 17, so it comes down to -5, and half its 6.5
    /// thickness brings it almost to the ground. The stone follows, to sit over the top of the
    /// band.
    /// </summary>
    public static Drawing Ring => new(pen =>
    {
        pen.Shadow(18);
        pen.Tube(Oval(0, -22, 19, 17), Gold, 6.5);
        pen.Solid("M-12 -44L0 -62L12 -44L0 -34Z", Sky.Light(0.4), 2.5);
        pen.Line("M-12 -44H12M0 -62L-4 -44L0 -34L4 -44Z", White.Alpha(0.8), 1.2);
        pen.Shine("M-13 -16q2 -8 8 -11");
    });

    /// <summary>
    /// The parts are stacked by height: the dish is 6 high, the wax runs from -6 to -46, the wick
    /// from there to -51, and the flame starts at -51. Changing one height means moving all that
    /// stands above it.
    /// </summary>
    public static Drawing Candle => new(pen =>
    {
        pen.Shadow(18);
        pen.Cylinder(0, 0, 17, 6, Gold, 8);
        pen.Cylinder(0, -6, 9, 40, Cream, 4.5);
        pen.Tube("M0 -46v-5", Inky, 1.6);
        pen.Soft(Oval(0, -60, 12, 15), Yellow.Alpha(0.5), 6);
        pen.Solid("M0 -72Q7 -60 0 -51Q-7 -60 0 -72Z", Orange, 1.5, inside: () => pen.Fill(Oval(0, -56, 2.5, 4), Yellow));
        pen.Shine("M-5 -40v24", 2.5);
    });

    public static Drawing Lantern => new(pen =>
    {
        pen.Shadow(20);
        pen.Tube("M-8 -66Q0 -78 8 -66", Iron, 3);
        pen.Solid("M-16 -60H16L12 -54H-12Z", Iron, 2);
        pen.Solid(Rounded(-12, -54, 24, 42, 4), Yellow.Light(0.3), 2,
            inside: () => pen.Fill(Oval(0, -33, 6, 10), White));
        // The bars cross at -33, halfway between the glass's top at -54 and its foot at -12.
        pen.Line("M-12 -33H12M0 -54V-12", Iron, 2);
        pen.Solid("M-16 -12H16L14 0H-14Z", Iron, 2);
    });

    public static Drawing Fan => new(pen =>
    {
        pen.Shadow(22);
        Shape leaf = "M0 -8L-32 -44Q0 -72 32 -44Z";
        pen.Solid(leaf, Red, 2, inside: () =>
        {
            pen.Line("M0 -8L-20 -58M0 -8L-7 -64M0 -8L7 -64M0 -8L20 -58", Red.Shade(0.5), 1.4);
            pen.Line("M-28 -48Q0 -68 28 -48", Gold, 3);
        });
        // The rivet covers the point where the ribs meet, so it comes after the leaf.
        pen.Flat(Circle(0, -8, 4), Gold);
        pen.Tube("M0 -6V0", Wood, 3);
    });

    public static Drawing Feather => new(pen =>
    {
        pen.Shadow(14);
        pen.Solid("M2 0C-4 -20 -22 -44 -6 -76C12 -60 18 -30 2 0Z", Pink, 2,
            inside: () => pen.Line("M-7 -70q7 20 -4 24M10 -50q-8 8 -10 18M-14 -36q8 4 14 0", Pink.Light(0.5), 2));
        pen.Tube("M2 0Q0 -36 -6 -74", Pink.Shade(0.3), 1.6);
    });

    public static Drawing Bowtie => new(pen =>
    {
        pen.Shadow(22);
        pen.Solid("M0 -30L-30 -50Q-36 -30 -30 -10Z", Purple, 3);
        pen.Solid("M0 -30L30 -50Q36 -30 30 -10Z", Purple, 3);
        pen.Line("M-24 -40l6 10M24 -40l-6 10", Purple.Light(0.4), 2);
        // The knot is centred on (0, -30), where the two wings meet, and hides the join.
        pen.Solid(Rounded(-7, -38, 14, 16, 4), Purple.Shade(0.2), 2);
    });

    public static Drawing Star => new(pen =>
    {
        pen.Shadow(16);
        pen.Tube("M0 0V-22", Gold.Shade(0.3), 2);
        pen.Soft(Circle(0, -44, 26), Yellow.Alpha(0.35), 6);
        // Written with its class name because plain Star here means this property.
        pen.Solid(Shapes.Star(0, -44, 26, 12), Yellow, 3);
        pen.Shine("M-6 -56l4 -8", 2.4);
    });

    public static Drawing Paintbrush => new(pen =>
    {
        pen.Shadow(16);
        pen.Tube("M14 -2L-8 -54", Red, 5.5);
        pen.Solid("M-6 -50l-6 -4l-6 -16q4 -8 10 0l6 14Z", Steel, 1.4);
        // Starts at (-18, -70), the upper left corner of the steel, so the tip and the steel must
        // move together.
        pen.Solid("M-18 -70q-4 -6 6 -10q6 4 2 10Z", Blue, 1.4);
    });

    public static Drawing Owl => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid("M-20 -6Q-26 -40 -16 -58L-10 -66L-2 -58H2L10 -66L16 -58Q26 -40 20 -6Q0 4 -20 -6Z", Brown, 3,
            inside: () => pen.Fill(Oval(0, -20, 12, 14), Cream.Shade(0.1)));
        // Each pair of eyes is joined into one shape; the pupils share these centres and must come
        // after.
        pen.Flat(Circle(-8, -46, 7) | Circle(8, -46, 7), Cream);
        pen.Flat(Circle(-8, -46, 3.2) | Circle(8, -46, 3.2), Inky);
        pen.Flat("M-3 -38h6l-3 6Z", Orange);
        pen.Tube("M-8 -2v4M8 -2v4", Orange, 2);
    });
}
