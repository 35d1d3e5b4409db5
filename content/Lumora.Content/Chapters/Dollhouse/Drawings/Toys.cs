/*
 * Builds small toys and furnishings as Drawing values, each from a callback that gives strokes to
 * a pen. Coordinates start at the spot where the object stands, with negative y going up, so a
 * wheel of radius 7 centred on y -7 touches the ground. Within a callback the order of calls is
 * the order of layers: shadows come first, and parts that should cover others come later. Nothing
 * is cached or shared, so reading a property or calling a method constructs a new Drawing.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Dollhouse;

/// <summary>Toys that lie about every floor of the house.</summary>
public static class Toys
{
    public static Drawing PullDuck(Hue hue) => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 22, 7));
        // The wheels go down before the body, which then covers their tops; ToyCar does the
        // reverse and sets its wheels over the paintwork.
        foreach (var x in new[] { -12, 12 })
            pen.Solid(Circle(x, -7, 7), Red, 1.5, 1.3, () => pen.Fill(Circle(x, -7, 2.5), Cream));
        pen.Solid("M-20 -14q0 -12 16 -12q0 -14 12 -14q10 0 10 10q0 6 -4 8q6 8 -4 12q-14 4 -30 -4Z", hue, 2.5, 1.5);
        pen.Fill(Circle(12, -32, 1.8), Inky);
        pen.Solid("M18 -30l8 2l-8 3Z", Orange, 1, 1.2);
        pen.Tube("M-20 -10q-20 6 -30 -2", Cream.Shade(0.3), 1.5, 0);
    });

    public static Drawing ToyCar(Hue paint) => new(pen =>
    {
        // Centred on 2 rather than 0 because the body path runs from x -28 to x 32.
        pen.Shadow(Oval(2, 0, 28, 8));
        pen.Solid("M-28 -10v-10q0 -6 8 -6h8l8 -12h18l8 12h6q4 0 4 6v10Z", paint, 2.5, 1.6,
            () => pen.Fill("M-8 -26l6 -10h12l6 10Z", Sky.Light(0.5)));
        foreach (var x in new[] { -16, 18 })
            pen.Solid(Circle(x, -8, 7), Inky.Light(0.3), 1.5, 1.3, () => pen.Fill(Circle(x, -8, 2.5), Steel));
    });

    public static Drawing HobbyHorse => new(pen =>
    {
        pen.Tube("M-14 0L14 -86", Wood, 4);
        pen.Solid("M6 -84q4 -20 22 -18q14 2 12 14l-8 4q-6 -6 -12 0l-8 10Z", Cream, 2.5, 1.5,
            () => pen.Fill(Circle(24, -92, 2), Inky));
        pen.Tube("M8 -98q-6 -6 -4 -14", Pink, 4);
        pen.Solid(Circle(-14, 0, 5), Red, 1, 1.2);
    });

    public static Drawing Skittles => new(pen =>
    {
        foreach (var (x, y, hue) in new (double, double, Hue)[] { (-16, -8, Red), (0, -14, Yellow), (16, -8, Blue), (-6, 2, Green), (10, 2, Pink) })
        {
            pen.Shadow(8, x, y);
            // At the stripe's height the neck is 6 wide, from x - 3 to x + 3, while the stripe is
            // 12 wide. That is why it is painted through the callback of Solid and not by a
            // separate Fill afterwards.
            pen.Solid($"M{x - 5} {y}q-4 -14 2 -20q-3 -6 3 -10q6 4 3 10q6 6 2 20Z", White, 1.5, 1.2,
                () => pen.Fill(Rectangle(x - 6, y - 20, 12, 4), hue));
        }

        pen.Solid(Circle(30, -8, 8), Purple, 1.5, 1.3);
    });

    public static Drawing DollHouseClock => new(pen =>
    {
        pen.BoxShadow(-18, -14, 36, 28, 14);
        pen.Box(-18, -14, 0, 36, 28, 170, Wood.Shade(0.1));
        // The front face is the box's y edge, -14 + 28 = 14. Inside the block x runs along that
        // face from 0 to 36, so 18 is the middle of the dial.
        using (pen.OnLeftWall(-18, 14, 0))
        {
            pen.Fill(Circle(18, -140, 14), Cream);
            pen.Line(Circle(18, -140, 14), Gold, 2.5);
            pen.Line("M18 -140v-9M18 -140l6 4", Inky, 1.6);
            pen.Fill(Rounded(8, -112, 20, 80, 4), Wood.Shade(0.5));
        }

        // Drawn after the block has closed, since it needs the box's coordinates and not the
        // face's. It starts at the height where the case ends, 170, and juts out by 2 on all four
        // sides.
        pen.Box(-20, -16, 170, 40, 32, 10, Wood);
    });

    /// <summary>The grandfather clock's pendulum, to swing behind its glass.</summary>
    public static Drawing Pendulum => new(pen =>
    {
        // Hangs down from the origin instead of standing on it, so the point of placement is the
        // top of the rod.
        pen.Line("M0 0V40", Gold.Shade(0.2), 1.5);
        pen.Solid(Circle(0, 44, 6), Gold, 1.5, 1.3);
    });

    public static Drawing Vase(Hue flowers) => new(pen =>
    {
        pen.Shadow(14);
        // Both blooms come before the vase, so that its body, whose rim lies at y -30, covers
        // their lower ends.
        pen.Draw(Plants.Bloom(flowers), -6, -36, 0.7);
        pen.Draw(Plants.Bloom(flowers.Light(0.3)), 8, -40, 0.6);
        pen.Solid("M-10 0q-6 -18 4 -30h12q10 12 4 30Z", Teal, 2, 1.5, () => pen.Shine("M-6 -22v14", 2.5, 0.6));
    });

    public static Drawing SideTable(Hue cloth) => new(pen =>
    {
        pen.Shadow(Oval(6, 0, 28, 10));
        pen.Tube("M0 0V-44", Wood, 5);
        pen.Solid("M-24 -48q0 -8 24 -8q24 0 24 8v8q-24 10 -48 0Z", cloth, 2, 1.4,
            () => pen.Fill(Repeat("M-24 -40h6l-3 5Z", 8, 6), cloth.Light(0.3)));
    });

    public static Drawing Footstool(Hue cover) => new(pen =>
    {
        pen.BoxShadow(-20, -16, 40, 32, 12);
        pen.Box(-20, -16, 0, 40, 32, 22, cover);
        // The height of 22 repeats the height of the box, which puts the button on the middle of
        // the cushion; change the two together.
        pen.Fill(Circle(Iso.At(0, 0, 22).X, Iso.At(0, 0, 22).Y, 3), Cream);
    });

    public static Drawing Bookcase => new(pen =>
    {
        // Made inside the callback, so a second run starts its own dice instead of carrying on
        // from the first. Height is rolled before colour for each book; an extra roll in between
        // would change the books that follow.
        var dice = new Dice(4);
        pen.BoxShadow(-50, -16, 100, 32, 16);
        pen.Box(-50, -16, 0, 100, 32, 150, Wood.Shade(0.05));
        using (pen.OnLeftWall(-50, 16, 0))
        {
            pen.Fill(Rectangle(5, -144, 90, 138), Wood.Shade(0.45));
            foreach (var shelf in new[] { -100.0, -54, -8 })
            {
                // Gives ten books to a shelf, at x 8, 17 and so on up to 89. A height of 38 still
                // clears the board above: on the shelf at -54 the book's top is at -92, and the
                // board over it ends at -95.
                for (var x = 8.0; x < 90; x += 9)
                {
                    var height = dice.Between(26, 38);
                    pen.Flat(Rectangle(x, shelf - height, 8, height), dice.Pick(Red, Teal, Yellow, Navy, Pink, Green, Lilac), 0.8);
                }

                pen.Fill(Rectangle(4, shelf, 92, 5), Wood.Light(0.2));
            }
        }
    });

    public static Drawing Kettle => new(pen =>
    {
        pen.Shadow(18);
        pen.Tube("M14 -16l14 -14", Steel.Shade(0.2), 5);
        pen.Solid("M-18 0q-4 -26 18 -28q22 2 18 28Z", Steel, 3, 1.6, () => pen.Shine("M-10 -18q0 -6 6 -6", 3, 0.7));
        pen.Tube("M-12 -26q12 -16 24 0", Inky.Light(0.4), 3);
    });

    public static Drawing BreadLoaf => new(pen =>
    {
        pen.Shadow(20);
        pen.Solid("M-24 -2q-4 -24 24 -26q28 2 24 26Z", Wood.Light(0.2), 3, 1.6,
            () => pen.Line("M-12 -20l6 8M0 -24l6 8M12 -20l5 7", Wood.Shade(0.3), 2));
    });

    public static Drawing Jug(Hue hue) => new(pen =>
    {
        pen.Shadow(14);
        pen.Tube("M10 -26q10 2 6 16", hue, 3.5);
        pen.Solid("M-12 0q-4 -18 2 -30l-4 -4h20q4 18 6 34Z", hue, 2.5, 1.5, () => pen.Fill(Rectangle(-12, -16, 24, 4), Cream));
    });

    public static Drawing Letters => new(pen =>
    {
        foreach (var (x, hue) in new (double, Hue)[] { (-18, Red), (0, Blue), (18, Green) })
            pen.Solid(Rounded(x - 7, -16, 14, 16, 3), hue, 1.5, 1.3, () => pen.Fill(Circle(x, -8, 3.5), Cream));
    });
}
