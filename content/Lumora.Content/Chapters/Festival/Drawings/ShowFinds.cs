/*
 * Paints small hand-held and garden objects, and a frog, each as a new Drawing built when its
 * property is read. Several callbacks lay the shadow first and only then open a placement with a
 * using declaration, which holds until the callback ends; the shadow thus stays flat on the ground
 * while the rest is shifted or tilted. Later calls paint over earlier ones, so joints are hidden
 * by drawing the covering part second.
 */
namespace Lumora.Content.Chapters.Festival;

/// <summary>What is hidden about the dance stage and the maze.</summary>
public static class ShowFinds
{
    public static Drawing Tambourine => new(pen =>
    {
        pen.Shadow(26);
        using var _ = pen.At(0, -26);
        pen.Solid(Oval(0, 0, 26, 22), Red, 5, inside: () => pen.Fill(Oval(1, -1, 19, 15), Cream));
        // Six discs, 60 degrees apart, lie on an ellipse of 24 by 20, just inside the 26 by 22
        // rim, so they straddle its edge.
        foreach (var angle in new[] { 0, 60, 120, 180, 240, 300 })
        {
            var at = Spot.Around(angle, 24, 20);
            pen.Solid(Oval(at.X, at.Y, 4.5, 3), Gold, 1, 1.1);
        }

        pen.Line("M-10 -6q6 -6 14 -4", Pink, 2.2);
        pen.Shine("M-14 -12q6 -8 16 -8", 2.2);
    });

    public static Drawing Maraca => new(pen =>
    {
        pen.Shadow(14);
        // The tilt turns about the foot of the handle, which therefore stays on its shadow. The
        // handle ends at -26, inside the head whose lowest point is -24, so no gap shows.
        using var _ = pen.At(0, 0, turn: 14);
        pen.Tube("M0 0V-26", Wood, 7);
        pen.Solid(Oval(0, -44, 15, 20), Orange, 4, inside: () =>
        {
            pen.Line("M-14 -48q14 6 28 0", Lime, 4);
            pen.Dashes("M-14 -40q14 6 28 0", Purple, 3, 3, 5);
        });
        pen.Shine("M-8 -52q2 -8 8 -9", 2.6);
    });

    public static Drawing Microphone => new(pen =>
    {
        pen.Shadow(12);
        using var _ = pen.At(0, 0, turn: -10);
        pen.Solid("M-6 -40L-3 0H3L6 -40Z", Inky.Light(0.35), 2);
        pen.Solid(Rounded(-9, -44, 18, 6, 2), Gold, 1.5, 1.3);
        pen.Solid(Circle(0, -56, 13), Steel, 3, inside: () =>
        {
            pen.Line("M-12 -60h24M-12 -54h24M-6 -68v24M0 -69v26M6 -68v24", Steel.Shade(0.3), 1);
        });
        pen.Shine("M-7 -62q2 -5 6 -6", 2.4);
    });

    public static Drawing HandFan => new(pen =>
    {
        pen.Shadow(20);
        using var _ = pen.At(0, -10);
        // The corners at (±34, -34) lie about 48 from the origin, and the arc's radius is 48, so
        // the leaf is a quarter circle about the pivot. Change the corners and the radius
        // together.
        Shape leaf = "M0 0L-34 -34A48 48 0 0 1 34 -34Z";
        pen.Solid(leaf, Purple, 3, inside: () =>
        {
            for (var rib = -3; rib <= 3; rib++)
                pen.Line($"M0 0L{rib * 11} {-48 + Math.Abs(rib) * 3}", Purple.Shade(0.25), 1.2);
            pen.Fill(Heart(0, -32, 8), Pink);
            pen.Line("M-30 -38A44 44 0 0 1 30 -38", Gold, 3);
        });
        pen.Solid(Circle(0, 0, 4), Gold, 1, 1.2);
    });

    public static Drawing Compass => new(pen =>
    {
        pen.Shadow(22);
        pen.Solid(Circle(0, -26, 24), Gold, 4, inside: () => pen.Fill(Circle(0, -26, 18), Cream));
        pen.Solid(Circle(0, -52, 4), Gold, 1.5, 1.3);
        // Both needle halves share the base line at y = -26, the centre of the dial, and reach 16
        // from it, inside the face's radius of 18.
        pen.Fill(Polygon((0, -42), (5, -26), (-5, -26)), Red);
        pen.Fill(Polygon((0, -10), (5, -26), (-5, -26)), Navy);
        pen.Fill(Circle(0, -26, 2.4), Gold);
        pen.Line("M0 -40v3M0 -12v-3M-16 -26h3M16 -26h-3", Inky, 1.4);
        pen.Shine("M-14 -36q4 -6 10 -8", 2.2);
    });

    public static Drawing WateringCan => new(pen =>
    {
        pen.Shadow(26);
        pen.Tube("M16 -24L40 -44", Teal, 6);
        pen.Solid(Rounded(36, -50, 10, 8, 2), Teal, 1.5, 1.3);
        pen.Tube("M-22 -36q-12 2 -10 14q2 8 10 8", Teal.Shade(0.2), 4.5);
        // The body spans x from -22 to 18 and is painted after the spout and side handle to cover
        // their joints; the top handle follows it because it rises from the lid.
        pen.Cylinder(-2, 0, 20, 38, Teal, top: Teal.Shade(0.5));
        pen.Tube("M-14 -42q12 -14 24 0", Teal.Shade(0.2), 4);
        pen.Fill(Heart(-2, -18, 6), Cream);
    });

    public static Drawing Rose => new(pen =>
    {
        pen.Shadow(12);
        pen.Tube("M0 0Q-4 -24 2 -40", Green, 3.5);
        pen.Solid("M0 -20q-18 -6 -16 -16q12 0 16 16Z", Lime, 1.5, 1.3);
        pen.Solid("M2 -28q16 -4 14 -14q-12 2 -14 14Z", Lime, 1.5, 1.3);
        pen.Solid(Puff(2, -52, 15, 13, 5, 2), Red, 3);
        pen.Line("M-6 -54q8 -8 14 0q-4 8 -10 2", Red.Shade(0.35), 1.8);
        pen.Shine("M-8 -60q3 -4 8 -5", 2.2);
    });

    public static Drawing Frog => new(pen =>
    {
        pen.Shadow(22);
        pen.Solid("M-24 -2q-2 -8 8 -10M24 -2q2 -8 -8 -10", Green, 1, 1.4);
        pen.Solid(Oval(0, -16, 22, 16), Green, 4, inside: () => pen.Fill(Oval(0, -10, 14, 8), Lime.Light(0.3)));
        foreach (var side in new[] { -1, 1 })
        {
            pen.Solid(Circle(side * 10, -32, 8), Green, 2);
            pen.Fill(Circle(side * 10, -33, 5), White);
            // The 1 is not multiplied by side, so the pupils land at -9 and 11 and both eyes look
            // the same way.
            pen.Fill(Circle(side * 10 + 1, -33, 2.6), Pupil);
        }

        pen.Line("M-10 -18q10 7 20 0", Pine, 1.8);
        pen.Fill(Circle(-15, -14, 2.4), Blush.Alpha(0.6));
    });
}
