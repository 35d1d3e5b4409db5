using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ParisNights;

/// <summary>The carousel on the quay: its floor, its striped canopy with its bulbs, and its horses on their brass poles.</summary>
public static class Carousel
{
    public const double RADIUS = 170;
    public const double ROOF = 230;

    /// <summary>The round floor, its feet at its middle.</summary>
    public static Drawing Floor => new(pen =>
    {
        pen.Soft(Oval(14, 10, RADIUS + 20, RADIUS * 0.5 + 10), Dusk.Alpha(0.3), 10);
        pen.Cylinder(0, 0, RADIUS, 22, Red.Shade(0.3), top: Wood.Light(0.1), inside: () =>
            pen.Line(Repeat($"M{-RADIUS + 10} -10h14", 12, 28), Gold, 3));
        pen.Cylinder(0, -22, 30, ROOF - 22, Gold.Shade(0.2), inside: () => pen.Line(Repeat("M-24 -40l48 -30", 6, 0, -30), Red, 4));
    });

    /// <summary>The canopy, striped and scalloped, drawn high over the floor's middle.</summary>
    public static Drawing Canopy => new(pen =>
    {
        var top = -ROOF;
        pen.Flat($"M{-RADIUS - 10} {top}Q0 {top - 70} 0 {top - 130}Q0 {top - 70} {RADIUS + 10} {top}Q0 {top + 40} {-RADIUS - 10} {top}Z", Red, 3,
            inside: () =>
            {
                for (var i = -4; i <= 4; i += 2)
                    pen.Fill($"M0 {top - 130}L{i * 40} {top + 20}L{(i + 1) * 40} {top + 20}Z", White.Shade(0.05));
            });
        for (var i = -5; i < 5; i++)
        {
            var x = i * 34 + 17;
            var y = top + 20 * (1 - x * x / (RADIUS * RADIUS)) + 4;
            pen.Flat($"M{x - 17} {y}a17 14 0 0 0 34 0Z", i % 2 == 0 ? Gold : Red.Light(0.1), 1.4);
        }

        pen.Tube($"M0 {top - 130}v-24", Gold, 4);
        pen.Flat(Circle(0, top - 158, 8), Gold.Light(0.3), 1.6);
    });

    /// <summary>Half of the bulbs along the canopy's hem, the odd or the even ones.</summary>
    public static Drawing Bulbs(bool odd) => new(pen =>
    {
        for (var i = odd ? 1 : 0; i < 12; i += 2)
        {
            var x = -RADIUS + i * (RADIUS * 2 / 11);
            var y = -ROOF + 20 * (1 - x * x / (RADIUS * RADIUS)) + 22;
            pen.Soft(Circle(x, y, 13), Yellow.Alpha(0.6), 6);
            pen.Flat(Circle(x, y, 4.5), Yellow.Light(0.6), 1);
        }
    });

    /// <summary>A carousel horse on its pole, the pole running up to the canopy from the horse's middle.</summary>
    public static Drawing Horse(Hue coat) => new(pen =>
    {
        pen.Tube("M0 -20V-180", Gold.Light(0.2), 3.4);
        pen.Solid("M-30 -40Q-32 -60 -10 -62H16Q22 -80 30 -84Q42 -80 40 -66Q34 -56 26 -52Q24 -38 10 -36H-18Q-28 -34 -30 -40Z", coat, 3,
            inside: () => pen.Fill(Rounded(-12, -64, 22, 14, 4), Red.Light(0.1)));
        pen.Tube("M-22 -38L-32 -16M-10 -36L-4 -14M10 -36L16 -18M20 -40L30 -22", coat.Shade(0.2), 4);
        pen.Solid("M28 -84Q22 -96 10 -90Q14 -80 22 -76Z", Gold, 1.6);
        pen.Tube("M-30 -50Q-44 -46 -42 -30", Gold, 4);
        pen.Flat(Circle(34, -74, 2), Inky, 0);
    });

    /// <summary>The carousel's pay booth, with its striped roof.</summary>
    public static Drawing Booth => new(pen =>
    {
        pen.BoxShadow(-30, -30, 60, 60);
        pen.Box(-30, -30, 0, 60, 60, 70, Red.Shade(0.2), Red);
        using (pen.OnLeftWall(-30, 30, 0))
            Cabaret.Lit(pen, Rectangle(12, -62, 36, 30), true);
        pen.Solid("M-50 -92L0 -140L50 -92L0 -66Z", Gold, 2.4, inside: () => pen.Line("M-26 -80L0 -138L24 -80", Red, 6));
        pen.Flat(Circle(0, -146, 6), Gold.Light(0.3));
    });
}
