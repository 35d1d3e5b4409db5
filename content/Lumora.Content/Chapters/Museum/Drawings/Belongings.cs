/*
 * Draws the small things visitors carry or leave behind, each as a Drawing whose origin is at
 * floor level, with later strokes covering earlier ones.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Museum;

/// <summary>What visitors bring in and leave about: a wheeled case, a scooter, a stack of paper cups.</summary>
public static class Belongings
{
    public static Drawing WheeledCase(Hue hue) => new(pen =>
    {
        pen.Shadow(18);
        pen.Tube("M-6 -50V-70H6V-50", Steel, 2.4);
        // The body's top at -52 overlaps the handle's feet at -50, so the handle seems to slide
        // out of it.
        pen.Solid(Rounded(-16, -52, 32, 48, 6), hue, 3, inside: () => pen.Line("M-8 -48V-8M8 -48V-8", hue.Shade(0.3), 1.6));
        pen.Fill(Circle(-10, -2, 3.5) + Circle(10, -2, 3.5), Inky.Light(0.2));
    });

    public static Drawing Scooter(Hue hue) => new(pen =>
    {
        pen.Shadow(22);
        pen.Tube("M-22 -4H18L24 -60M16 -60H32", hue, 3.5);
        pen.Fill(Circle(-22, -2, 5) + Circle(20, -2, 5), Inky.Light(0.2));
    });

    public static Drawing CupStack => new(pen =>
    {
        // The raised cup comes last so that it overlaps the two it stands on.
        foreach (var (x, y) in new[] { (-8.0, 0.0), (8, 0), (0, -14) })
            pen.Draw(Props.Cup(Teal), x, y, 0.6);
    });
}
