/*
 * Paints the objects hidden on the slope and around the lodge, each as a parameterless property
 * that makes a new Drawing when read. No property uses another, and none keeps state. Each
 * callback starts with the ground shadow and then layers parts from back to front, so moving a
 * statement changes what covers what.
 */
namespace Lumora.Content.Chapters.WinterHaven;

/// <summary>What is hidden on the ski slope and about the lodge.</summary>
public static class SlopeFinds
{
    public static Drawing Goggles => new(pen =>
    {
        pen.Shadow(26);
        pen.Tube("M-30 -24Q0 -10 30 -24", Navy, 5);
        pen.Solid(Rounded(-28, -42, 56, 28, 13), Orange, 3, inside: () =>
        {
            // The lens is inset by 4 on all sides, which leaves the orange frame showing round it.
            pen.Fill(Rounded(-24, -38, 48, 20, 10), Wash.Across(Purple, Teal, Lime, Gold));
            pen.Line("M-14 -36l-8 14M0 -38l-8 16", White.Alpha(0.55), 3);
        });
    });

    public static Drawing Compass => new(pen =>
    {
        pen.Shadow(22);
        pen.Tube(Circle(0, -54, 5), Gold, 2.4);
        pen.Solid(Circle(0, -28, 24), Gold, 4, inside: () =>
        {
            pen.Fill(Circle(0, -28, 18), Cream);
            // Both needle halves share the base at y -28, the dial's centre, where the gold pin
            // later covers the join.
            pen.Fill("M0 -44L5 -28H-5Z", Red);
            pen.Fill("M0 -12L5 -28H-5Z", Navy);
            pen.Line("M0 -46v4M0 -14v4M-18 -28h4M14 -28h4", Inky, 1.6);
        });
        pen.Fill(Circle(0, -28, 2.4), Gold);
    });

    public static Drawing Thermos => new(pen =>
    {
        pen.Shadow(16);
        pen.Cylinder(0, 0, 14, 60, Red);
        pen.Cylinder(0, -60, 11, 12, Steel);
        pen.Fill(Rounded(-14, -40, 28, 8, 1), Cream.Alpha(0.9));
        pen.Fill(Shapes.Star(0, -36, 4, 2, 6), Red);
    });

    public static Drawing Binoculars => new(pen =>
    {
        pen.Shadow(26);
        pen.Tube("M-22 -54Q0 -74 22 -54", Brown, 2.2);
        foreach (var x in new[] { -15, 15 })
        {
            // The foot at -4 and height of 32 put the top at -36, where the pale oval is centred.
            pen.Cylinder(x, -4, 12, 32, Navy, top: Glass);
            pen.Fill(Oval(x, -36, 7, 3.5), Sky.Light(0.4));
        }

        pen.Box(-6, -10, 24, 12, 10, 8, Steel);
    });

    public static Drawing Owl => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid("M-18 -10C-24 -34 -20 -56 -12 -62L-6 -54H6L12 -62C20 -56 24 -34 18 -10Q0 0 -18 -10Z", 0xC8A07A, 5,
            inside: () =>
            {
                pen.Fill(Oval(0, -22, 12, 13), Cream);
                pen.Dashes("M-6 -26h12M-4 -18h8", Wood, 2, 1, 4);
            });
        // Each eye is three circles on one centre, with radii 8, 4 and 2. The largest must come
        // first or it would hide the others.
        pen.Solid(Circle(-8, -44, 8) + Circle(8, -44, 8), Cream, 2, 1.2);
        pen.Fill(Circle(-8, -44, 4) + Circle(8, -44, 4), Gold);
        pen.Fill(Circle(-8, -44, 2) + Circle(8, -44, 2), Pupil);
        pen.Fill("M-3 -38h6l-3 5Z", Orange);
    });
}
