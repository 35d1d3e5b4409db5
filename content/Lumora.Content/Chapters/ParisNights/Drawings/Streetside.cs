/*
 * Builds the street props as vector drawings, each a new Drawing around a callback that paints
 * with the pen it is given. Strokes go down from back to front, so a shadow comes first where
 * there is one. Standing props have their foot near the origin and rise into negative y, so a
 * stage places them by the spot they stand on. Where dice shape a prop, an argument seeds them,
 * and the same argument repeats the same picture.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ParisNights;

/// <summary>The furniture of the quays and the boulevard: plane trees, poster columns, bookstalls, railings and planters.</summary>
public static class Streetside
{
    /// <summary>A plane tree, its crown lit from below by the lamps.</summary>
    public static Drawing PlaneTree(int seed) => new(pen =>
    {
        var dice = new Dice(seed);
        pen.Shadow(34);
        pen.Tube("M0 0C-4 -40 6 -80 0 -120M0 -90Q16 -110 26 -130M0 -100Q-18 -116 -30 -124", Sand.Shade(0.2), 10);
        pen.Line("M-3 -20q3 -6 5 -2M2 -60q-4 -4 -2 -10", Cream.Alpha(0.5), 3);
        // The six clumps read one run of dice in turn, so an extra or reordered draw reshapes the
        // crown of trees already placed. Multiplying by 7 keeps the foliage seeds of different
        // trees apart: seed 1 uses 7 to 12, seed 2 uses 14 to 19.
        for (var clump = 0; clump < 6; clump++)
        {
            var (x, y) = (dice.Between(-50, 50), dice.Between(-200, -130));
            pen.Foliage(x, y, dice.Between(30, 44), dice.Between(24, 32), Green.Shade(0.35), seed * 7 + clump);
        }

        pen.Soft(Oval(0, -130, 48, 18), Yellow.Alpha(0.18), 14);
    });

    /// <summary>A round poster column with its domed cap.</summary>
    public static Drawing PosterColumn => new(pen =>
    {
        pen.Shadow(24);
        pen.Cylinder(0, 0, 26, 14, Green.Shade(0.5));
        pen.Cylinder(0, -14, 22, 110, Cream.Shade(0.1), 11, inside: () =>
        {
            pen.Fill(Rectangle(-20, -110, 18, 40), Red.Light(0.1));
            pen.Fill(Circle(-11, -96, 6), Yellow);
            pen.Fill(Rectangle(2, -104, 18, 50), Teal.Light(0.2));
            pen.Fill(Star(11, -84, 7, 3), White);
            pen.Fill(Rectangle(-20, -60, 40, 28), Purple.Light(0.2));
            pen.Fill(Heart(0, -46, 8), Pink.Light(0.4));
        });
        // The cap starts at -124, the top of the shaft: 14 of base plus 110 of shaft.
        pen.Solid("M-26 -124Q0 -170 26 -124Z", Green.Shade(0.5), 3);
        pen.Flat(Circle(0, -156, 5), Gold);
    });

    /// <summary>A riverside bookseller's box, its lid propped open on its books.</summary>
    public static Drawing Bookstall(Hue paint) => new(pen =>
    {
        pen.BoxShadow(-60, -20, 120, 40);
        pen.Box(-60, -20, 0, 120, 40, 44, paint.Shade(0.2));
        // Seeded by the paint's red part, so stalls of one paint hold the same books. Twelve stand
        // at height 44, the top of the box, from x -52 to 47.
        var dice = new Dice(paint.R);
        for (var x = -52; x < 52; x += 9)
            pen.Box(x, -12, 44, 7, 22, 10 + dice.Below(8), dice.Pick(Red, Blue, Cream, Green, Purple, Orange));
        pen.Solid("M-64 -78L60 -140L64 -126L-60 -64Z", paint.Shade(0.1), 2.4);
        pen.Tube("M-58 -66V-40", Iron, 2);
    });

    /// <summary>A cast-iron railing 200 long, along x.</summary>
    public static Drawing Railing => new(pen =>
    {
        pen.Line("M-100 -40H100M-100 -8H100", Green.Shade(0.55), 4);
        // Seventeen bars 12 apart run from -96 to 96. The gold tips repeat on the same count and
        // step, so change both together.
        pen.Line(Repeat("M-96 -40V0", 17, 12), Green.Shade(0.55), 2.2);
        pen.Line(Repeat("M-96 -44l0 -6", 17, 12), Gold.Shade(0.2), 3);
    });

    public static Drawing Planter(Hue flowers) => new(pen =>
    {
        pen.Shadow(26);
        pen.Box(-26, -26, 0, 52, 52, 26, Stone.Shade(0.2));
        pen.Foliage(0, -58, 30, 16, Green.Shade(0.3), flowers.R);
        foreach (var (x, y) in new[] { (-16, -62), (4, -70), (18, -58), (-4, -54) })
            pen.Flat(Circle(x, y, 4.5), flowers, 1);
    });

    public static Drawing Bollard => new(pen =>
    {
        pen.Shadow(10);
        pen.Cylinder(0, 0, 7, 30, Green.Shade(0.55), 3.5);
        pen.Flat(Circle(0, -34, 6), Gold.Shade(0.2), 1.2);
    });

    /// <summary>A flower seller's cart of buckets.</summary>
    public static Drawing FlowerCart => new(pen =>
    {
        pen.BoxShadow(-50, -26, 100, 52);
        pen.Box(-50, -26, 16, 100, 52, 30, Wood.Shade(0.2));
        pen.Draw(Furniture.Wheel(14, Wood.Shade(0.4)), -30, 2);
        pen.Draw(Furniture.Wheel(14, Wood.Shade(0.4)), 40, 0);
        foreach (var (x, hue) in new[] { (-34, Red), (-10, Pink), (14, Yellow), (36, White) })
        {
            pen.Cylinder(x, -40, 10, 14, Steel);
            // Adding 50 gives each bucket's flowers a different positive number: 16, 40, 64 and
            // 86.
            pen.Solid(Puff(x, -64, 14, 12, 6, x + 50), hue, 2, 1.2);
        }
    });

    /// <summary>A stone stair down to the water, seen from above.</summary>
    public static Drawing Steps => new(pen =>
    {
        // Six treads of 12 reach 72 down, each 0.05 darker than the last.
        for (var step = 0; step < 6; step++)
            pen.Flat(Rectangle(-60, step * 12, 120, 12), Stone.Shade(0.1 + step * 0.05), 1.2);
    });
}
