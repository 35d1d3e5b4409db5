using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ParisNights;

/// <summary>The river, its bridge and the boats with their strings of lights.</summary>
public static class River
{
    public const double DECK = 26;

    /// <summary>The footbridge, its deck running down the picture from its feet, 240 wide and 380 long.</summary>
    public static Drawing Bridge => new(pen =>
    {
        pen.Soft(Rectangle(-130, 20, 260, 340), Inky.Alpha(0.35), 10);
        pen.Flat(Rectangle(-120, 0, 240, 380), Stone.Shade(0.15), 3,
            inside: () => pen.Line(Repeat("M-120 20H120", 18, 0, 20), Stone.Shade(0.35), 1.4));
        foreach (var side in new[] { -120, 108 })
        {
            pen.Flat(Rectangle(side, -20, 12, 400), Stone.Light(0.1), 2.4);
            pen.Line(Repeat($"M{side + 6} 0v-18", 20, 0, 20), Stone.Shade(0.3), 2);
        }

        for (var y = 60; y < 380; y += 130)
            pen.Flat(Arch(0, y + 110, 220, 60).Moved(0, 0), Navy.Shade(0.2).Alpha(0.35), 0);
    });

    /// <summary>A bridge pier's cutwater, where the deck meets the water, with ripples round it.</summary>
    public static Drawing Pier => new(pen =>
    {
        pen.Line(Oval(0, 6, 70, 12), White.Alpha(0.35), 2);
        pen.Solid("M-60 0V-40H60V0L40 12H-40Z", Stone.Shade(0.2), 3);
        pen.Line("M-60 -20H60", Stone.Shade(0.4), 2);
    });

    /// <summary>A bateau on the river, its bow to the right, with the sockets of its lights on two poles.</summary>
    public static Drawing Bateau => new(pen =>
    {
        pen.Line(Oval(0, 6, 210, 16), White.Alpha(0.3), 2);
        pen.Solid("M-200 -30H190Q214 -30 220 -44Q212 0 170 8H-190Q-206 -6 -200 -30Z", Navy.Light(0.15), 3,
            inside: () => pen.Line("M-200 -18H210", Red, 5));
        pen.Solid(Rounded(-150, -84, 290, 56, 14), White.Shade(0.1), 3, inside: () =>
        {
            pen.Fill(Rounded(-150, -92, 290, 18, 9), Glass.Light(0.2));
            for (var x = -138; x < 130; x += 38)
                Cabaret.Lit(pen, Rounded(x, -70, 28, 28, 5), true);
        });

        pen.Tube("M-180 -30V-180M196 -40V-170", Iron, 3.5);
        pen.Line("M-180 -176Q8 -96 196 -166", Iron.Alpha(0.8), 1.6);
    });

    /// <summary>Half of a bateau's lights: the odd or the even bulbs along its line.</summary>
    public static Drawing Bulbs(bool odd) => new(pen =>
    {
        for (var i = odd ? 1 : 0; i < 14; i += 2)
        {
            var t = i / 13.0;
            var (x, y) = (-180 + 376 * t, -176 + 10 * t + 160 * t * (1 - t));
            var hue = (i % 4) switch { 0 or 1 => Yellow, 2 => Pink, _ => Sky };
            pen.Soft(Circle(x, y + 8, 16), hue.Alpha(0.6), 7);
            pen.Flat(Oval(x, y + 8, 5, 6.5), hue.Light(0.6), 1.2);
        }
    });

    /// <summary>Light on the water under a lamp, a long shimmer.</summary>
    public static Drawing Glint(Hue hue) => new(pen =>
    {
        pen.Line("M-30 0h60M-20 8h44M-36 16h30M10 16h26M-14 24h30", hue.Light(0.3).Alpha(0.6), 3);
    });

    public static Drawing Swan => new(pen =>
    {
        pen.Line(Oval(0, 0, 30, 8), White.Alpha(0.5), 1.6);
        pen.Tube("M14 -10C26 -20 6 -30 12 -40Q18 -46 22 -40", White, 6);
        pen.Solid("M-26 -20Q-8 -12 8 -16Q24 -14 20 -2Q0 6 -16 0Q-24 -6 -26 -20Z", White, 3);
        pen.Flat("M22 -42l9 6l-10 0Z", Orange, 1);
    });

    /// <summary>A striped buoy riding on the water.</summary>
    public static Drawing Buoy => new(pen =>
    {
        pen.Line(Oval(0, 2, 18, 5), White.Alpha(0.4), 1.6);
        pen.Solid("M-12 0Q-12 -22 0 -26Q12 -22 12 0Z", Red, 2, inside: () => pen.Fill(Rectangle(-14, -16, 28, 6), White));
        pen.Tube("M0 -26V-34", Iron, 2);
    });

    /// <summary>A mooring bollard on the quay's edge, with a rope down to the water.</summary>
    public static Drawing Mooring => new(pen =>
    {
        pen.Shadow(12);
        pen.Cylinder(0, 0, 10, 16, Iron.Shade(0.2), 7);
        pen.Flat(Oval(0, -17, 12, 5), Iron.Shade(0.1), 1.4);
        pen.Tube("M6 -8Q20 4 18 30", Wood.Light(0.1), 2.4);
    });
}
