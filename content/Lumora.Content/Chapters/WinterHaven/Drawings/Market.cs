/*
 * Builds the market hut, the small wares and a carousel as vector drawings. Each member returns a
 * Drawing that wraps a callback painting on a pen, and the members share no state beyond the hut's
 * three measures. Later calls paint over earlier ones, so the order of statements is the layering.
 * Stall takes its ware as a finished drawing and repeats it along the counter, while Carousel
 * calls ToyHorse for its mounts.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.WinterHaven;

/// <summary>The Christmas market's huts and what they sell, each from the middle of its counter's foot.</summary>
public static class Market
{
    /// <summary>
    /// The hut fills x 0 to 150, y -84 to 0 and z 0 to 104, before Stall shifts it back by half the
    /// width.
    /// </summary>
    private const double WIDTH = 150;
    private const double DEPTH = 84;
    private const double HEIGHT = 104;

    /// <summary>A timber hut open over its counter, the seller inside and the wares in a row before them.</summary>
    public static Drawing Stall(Hue roof, Person seller, Drawing ware, int seed = 0) => new(pen =>
    {
        using var _ = pen.At(Iso.At(-WIDTH / 2, 0));
        pen.BoxShadow(0, -DEPTH, WIDTH, DEPTH, 30);
        pen.Timbered(0, -DEPTH, 0, WIDTH, DEPTH, HEIGHT, Frost.Timber);
        var opening = Iso.Face((10, 0, 44), (WIDTH - 10, 0, 44), (WIDTH - 10, 0, 96), (10, 0, 96));
        pen.Fill(opening, Frost.DarkTimber.Shade(0.5));
        using (pen.Clip(opening))
        {
            pen.Soft(Iso.Face((20, 0, 60), (WIDTH - 20, 0, 60), (WIDTH - 20, 0, 90), (20, 0, 90)), Frost.Glow.Alpha(0.5), 12);
            // The feet are sunk so that the body rises from behind the counter: a grown-up starts
            // at 44 - 58 * 0.85 = -5.3, a child higher, at 44 - 40 * 0.85 = 10, so that the
            // smaller figure still shows in the opening.
            pen.Draw(seller.Without(BodyParts.Legs), Iso.At(WIDTH / 2, -20, 44 - (seller.Age == Age.Child ? 40 : 58) * 0.85),
                0.85);
        }

        pen.Box(-6, -4, 38, WIDTH + 12, 18, 8, Frost.DarkTimber, Frost.Timber.Light(0.2));
        for (var slot = 0; slot < 5; slot++)
            pen.Draw(ware, Iso.At(14 + slot * 29, 6, 46), 0.9);
        using (pen.OnLeftWall(0, 0, HEIGHT))
        {
            // Eight scallops of 18.75 fill the width of 150 exactly. The remainder by 37.5 is
            // either 0 or 18.75, which makes the two colours alternate.
            for (var x = 0.0; x < WIDTH; x += 18.75)
                pen.Flat($"M{x} -2h18.75v8q-9.4 10 -18.75 0Z", x % 37.5 < 1 ? roof : Cream, 1.2);
        }

        pen.SnowRoof(-14, -DEPTH - 14, HEIGHT, WIDTH + 28, DEPTH + 28, 44, roof, Frost.Timber, seed);
        pen.Draw(Yuletide.Bow, Iso.At(WIDTH / 2, 14, HEIGHT + 14), 1.2);
    });

    public static Drawing Candle(Hue hue) => new(pen =>
    {
        pen.Soft(Circle(0, -30, 8), Frost.Glow.Alpha(0.7), 4);
        pen.Solid(Rounded(-5, -24, 10, 24, 2), hue, 2, 1.2);
        pen.Fill("M0 -34q4 5 0 9q-4 -4 0 -9Z", Orange);
    });

    public static Drawing Heart(Hue icing) => new(pen =>
    {
        pen.Tube("M0 -34v-8", Red, 1.6, 1);
        // Shapes has to be named, as a plain Heart here would mean this class's own method.
        pen.Solid(Shapes.Heart(0, -18, 12), 0xC9773A, 3, 1.3, inside: () => pen.Line(Shapes.Heart(0, -18, 8), icing, 1.6));
    });

    public static Drawing ToyHorse(Hue hue) => new(pen =>
    {
        pen.Solid("M-12 0V-14H6L10 -26L16 -22L12 -10V0Z", hue, 2, 1.2);
        pen.Fill(Circle(13, -22, 1.4), Pupil);
        pen.Line("M-12 -14q-6 4 -4 10", Brown, 2);
    });

    public static Drawing Woolly(Hue hue) => new(pen =>
    {
        pen.Solid("M-12 0C-14 -16 -8 -24 0 -24C8 -24 14 -16 12 0Z", hue, 2, 1.2,
            inside: () => pen.Dashes("M-12 -8H12", Cream, 3, 3, 3));
        pen.Solid(Circle(0, -27, 5), Cream, 1, 1.1);
    });

    public static Drawing Pretzel => new(pen =>
        pen.Tube("M-8 -4L4 -18C10 -26 18 -16 12 -8C7 -1 -7 -1 -12 -8C-18 -16 -10 -26 -4 -18", 0xD9803A, 4, 1.2));

    /// <summary>A wooden carousel horse on a pole: the centre of the children's corner.</summary>
    public static Drawing Carousel => new(pen =>
    {
        pen.Shadow(Oval(20, 6, 120, 40), 0.2);
        pen.Cylinder(0, 0, 110, 22, Red, top: Cream);
        pen.Cylinder(0, -22, 16, 150, Gold);
        // The front horse, at y -6, comes last so that it covers the two behind it.
        foreach (var (x, y, hue) in new (double, double, Hue)[] { (-70, -30, Teal), (70, -34, Pink), (0, -6, Yellow) })
        {
            pen.Tube($"M{x} {y}V{y - 130}", Gold.Light(0.3), 3);
            pen.Draw(ToyHorse(hue), x, y - 40, 2.2);
        }

        var canopy = "M-134 -170Q-60 -200 0 -250Q60 -200 134 -170Q0 -136 -134 -170Z";
        pen.Flat(canopy, Red, inside: () =>
        {
            foreach (var x in new[] { -100, -34, 34, 100 })
                pen.Fill($"M0 -250L{x - 16} -150L{x + 16} -150Z", Cream);
            pen.Fill(Puff(-40, -206, 60, 14, 7, 3), Frost.Snow);
        });
        for (var x = -126.0; x < 126; x += 21)
        {
            // The flaps hang along a parabola that gives -170 at x 134 either side and -136 in the
            // middle.
            var y = -170 + 34 * (1 - Math.Pow(x / 134, 2));
            pen.Flat($"M{x} {y - 4}h21v6q-10.5 12 -21 0Z", (int)((x + 126) / 21) % 2 == 0 ? Gold : Red, 1.1);
        }

        pen.Solid(Shapes.Star(0, -250, 14, 6), Yellow, 2);
    });
}
