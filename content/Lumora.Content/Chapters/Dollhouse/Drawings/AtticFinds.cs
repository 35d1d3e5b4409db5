/*
 * Draws the small toys and tools to be found in the attic and garden, each a property that builds
 * a new Drawing on every read. They share no state, and none takes a parameter, so each has a
 * single look. Within a callback the shadow comes first and later paint covers earlier paint,
 * which is how joints such as a spout's root or a spring's end are hidden.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Dollhouse;

/// <summary>What is sought in the attic and the garden, each standing on its origin and 55 to 80 high.</summary>
public static class AtticFinds
{
    public static Drawing NestingDoll => new(pen =>
    {
        pen.Shadow(20);
        // One mirrored outline of relative curves, 28 wide at the head, 20 at the neck and 44 at
        // the body, touching the ground at the origin. Each step starts where the last one ended,
        // so altering one shifts all that follow unless another makes up for it.
        pen.Solid("M0 -72q-14 0 -14 14q0 6 4 10q-12 8 -12 26q0 22 22 22q22 0 22 -22q0 -18 -12 -26q4 -4 4 -10q0 -14 -14 -14Z",
            Red, 3.5, 1.8, () =>
            {
                pen.Fill(Oval(0, -56, 9, 10), Skins.Fair);
                pen.Fill("M-9 -60q9 -8 18 0q-2 -8 -9 -8q-7 0 -9 8Z", Brown);
                pen.Fill(Circle(-3, -56, 1.6) + Circle(3, -56, 1.6), Inky);
                pen.Fill(Circle(-5, -52, 2) + Circle(5, -52, 2), Pink);
                pen.Fill(Oval(0, -22, 14, 14), Cream);
                pen.Fill(Circle(0, -24, 6), Yellow);
                pen.Fill(Circle(-7, -16, 4) + Circle(7, -16, 4) + Circle(0, -32, 3), Pink);
                pen.Shine("M-14 -30q-2 10 2 18", 3, 0.5);
            });
    });

    public static Drawing SpinningTop => new(pen =>
    {
        pen.Shadow(20);
        pen.Solid("M0 0L-28 -30q0 -16 28 -18q28 2 28 18Z", Teal, 3.5, 1.8, () =>
        {
            // The band starts at the toy's widest line, y -30 and 28 to either side, and sags in
            // the middle to make the body look round.
            pen.Fill("M-28 -30q28 8 56 0v5q-28 8 -56 0Z", Yellow);
            pen.Fill("M-18 -20L0 0L-6 -26Z", Teal.Light(0.3));
            pen.Fill(Circle(-14, -38, 3) + Circle(14, -38, 3) + Circle(0, -42, 3), Pink);
        });
        pen.Tube("M0 -48V-68", Wood, 5);
        // The knob spans -75 to -65 and so covers the stem's end at -68.
        pen.Solid(Circle(0, -70, 5), Red, 1.5, 1.3);
    });

    public static Drawing ToyBoat => new(pen =>
    {
        pen.Shadow(28);
        pen.Solid("M-32 -16h64q-6 16 -22 16h-20q-16 0 -22 -16Z", Blue, 3, 1.8,
            () => pen.Fill(Circle(-14, -8, 3) + Circle(0, -8, 3) + Circle(14, -8, 3), Cream));
        pen.Tube("M0 -16V-74", Wood, 3);
        // The sails keep 3 away on either side of the mast, which is 3 thick and stands at x 0, so
        // it shows between them.
        pen.Solid("M3 -72q26 18 22 50h-22Z", Cream, 2, 1.6, () => pen.Fill("M3 -46h24v6h-24Z", Red));
        pen.Solid("M-3 -66q-18 18 -16 42h16Z", White, 1.5, 1.5);
        pen.Solid("M0 -74l12 4l-12 4Z", Red, 1, 1.2);
    });

    public static Drawing WateringCan => new(pen =>
    {
        pen.Shadow(26);
        // The spout starts at x 18, inside the can's right edge at 20, and is drawn before the can
        // so that its root is hidden.
        pen.Tube("M18 -18L38 -44", Mint.Shade(0.2), 6);
        pen.Solid(Rounded(34, -52, 12, 10, 4), Mint.Shade(0.2), 1.5, 1.4);
        pen.Solid(Rounded(-22, -44, 42, 44, 8), Mint, 3.5, 1.8, () =>
        {
            pen.Fill(Rectangle(-22, -16, 42, 6), Pink);
            pen.Shine("M-16 -38v20", 3.5, 0.6);
        });
        pen.Tube("M-14 -44q10 -22 26 0", Mint.Shade(0.3), 4.5);
        pen.Tube("M-22 -36q-12 4 -10 -14", Mint.Shade(0.3), 4.5);
    });

    public static Drawing JackInTheBox => new(pen =>
    {
        pen.BoxShadow(-18, -18, 36, 36, 14);
        pen.Box(-18, -18, 0, 36, 36, 34, Yellow);
        // Half of the box's 36 side is 18, which centres the star on the left wall. The right wall
        // starts from the corner at 18, 18, and there the same offset is written as -18.
        using (pen.OnLeftWall(-18, 18, 8))
            pen.Fill(Star(18, -12, 8, 3.5), Red);
        using (pen.OnRightWall(18, 18, 8))
            pen.Fill(Circle(-18, -12, 6), Blue);
        // Three bends of 8 climb from -46 to -70. The head, drawn next and reaching down to -57,
        // covers the last of them.
        pen.Line("M0 -46q-8 -4 0 -8q8 -4 0 -8q-8 -4 0 -8", Cream.Shade(0.3), 4);
        pen.Solid(Circle(0, -66, 9), Skins.Fair, 2, 1.5, () =>
        {
            pen.Fill(Circle(0, -64, 2.5), Red);
            pen.Fill(Circle(-3.5, -68, 1.3) + Circle(3.5, -68, 1.3), Inky);
        });
        pen.Solid("M-10 -72l-6 -10l10 4l6 -10l6 10l10 -4l-6 10Z", Purple, 1.5, 1.3);
    });

    public static Drawing YoYo => new(pen =>
    {
        pen.Shadow(16);
        // The string begins behind the disc, which is drawn over it, and ends at 8, -74, where the
        // finger ring is centred.
        pen.Tube("M6 -30q10 -20 2 -44", Cream.Shade(0.2), 1.8);
        pen.Solid(Circle(0, -26, 22), Coral, 3.5, 1.8, () =>
        {
            pen.Fill(Circle(0, -26, 14), Coral.Light(0.35));
            pen.Fill(Star(0, -26, 8, 3.5), Yellow);
            pen.Shine("M-14 -36q4 -6 10 -8", 3, 0.7);
        });
        pen.Solid(Circle(8, -74, 4), Red, 1, 1.2);
    });

    public static Drawing RubberDuck => new(pen =>
    {
        pen.Shadow(22);
        pen.Solid("M-26 -20q0 -12 14 -12q2 -20 18 -20q16 0 16 16q0 8 -6 12q12 2 12 -6q6 14 -8 24q-10 6 -26 6q-20 0 -20 -20Z",
            Yellow, 3.5, 1.8, () =>
            {
                pen.Fill("M-16 -18q10 -6 20 2q-10 8 -20 -2Z", Yellow.Shade(0.2));
                pen.Fill(Circle(12, -40, 2.4), Inky);
                pen.Shine("M-2 -46q4 -6 10 -6", 3, 0.7);
            });
        // The beak starts at x 20, 2 inside the front of the head, so no gap shows between them.
        pen.Solid("M20 -36q12 -2 12 4q-6 4 -12 2Z", Orange, 1.5, 1.3);
    });
}
