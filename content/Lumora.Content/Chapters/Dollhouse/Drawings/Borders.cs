/*
 * Draws garden pieces as independent Drawings, each painted from back to front within its
 * callback. Upright things stand on the origin, the kennel is set out in room coordinates, and the
 * stepping stone is painted flat on the floor. Supports such as posts and shafts are drawn early
 * so that what they carry covers their ends.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Dollhouse;

/// <summary>What grows and stands about the garden board's borders.</summary>
public static class Borders
{
    public static Drawing Beehive => new(pen =>
    {
        pen.Shadow(18);
        pen.Tube("M-10 0v-14M10 0v-14", Wood, 3);
        // Four rings rise in steps of 12 from -18 to -54 and narrow from 20 to 11. Each is 16
        // tall, so it overlaps the one below by 4 and no gap shows.
        foreach (var level in Enumerable.Range(0, 4))
            pen.Solid(Oval(0, -18 - level * 12, 20 - level * 3, 8), Gold.Light(0.1), 2, 1.4);
        pen.Fill(Arch(-5, -16, 10, 8), Brown);
    });

    public static Drawing Toadstools => new(pen =>
    {
        // Every measure is multiplied by size and taken from the foot at x, y, so a toadstool
        // shrinks without leaving its spot. At size 0.5 the stalk is 3 wide and 8 tall, and the
        // cap 12 wide.
        foreach (var (x, y, size) in new[] { (-10.0, 0.0, 1.0), (10, -4, 0.7), (2, 4, 0.5) })
        {
            pen.Solid(Rounded(x - 3 * size, y - 16 * size, 6 * size, 16 * size, 2), Cream, 1, 1.1);
            pen.Solid($"M{x - 12 * size} {y - 14 * size}q{12 * size} {-16 * size} {24 * size} 0Z", Red, 1.5, 1.2,
                () => pen.Fill(Circle(x - 3 * size, y - 20 * size, 2 * size) + Circle(x + 4 * size, y - 18 * size, 1.6 * size), White));
        }
    });

    public static Drawing Kennel(Hue roof) => new(pen =>
    {
        pen.BoxShadow(-30, -26, 60, 52, 16);
        pen.Box(-30, -26, 0, 60, 52, 46, Cream);
        using (pen.OnLeftWall(-30, 26, 0))
            pen.Fill(Arch(18, 0, 24, 32), Inky.Light(0.2));
        // The roof starts at the wall height of 46 and juts out 4 on each side, so 60 by 52
        // becomes 68 by 60. A resized kennel needs both changed.
        pen.Roof(-34, -30, 46, 68, 60, 28, roof, Cream);
    });

    public static Drawing BirdHouse => new(pen =>
    {
        pen.Shadow(10);
        pen.Tube("M0 0V-100", Wood, 4);
        pen.Solid(Rounded(-14, -128, 28, 28, 3), Yellow, 2, 1.4, () => pen.Fill(Circle(0, -116, 5), Inky.Light(0.2)));
        // The roof's base lies 4 below the top of the box, so its slopes cover the box's upper
        // corners.
        pen.Solid("M-20 -124l20 -18l20 18Z", Red, 1.5, 1.4);
    });

    public static Drawing SteppingStone => new(pen =>
    {
        using var _ = pen.OnFloor();
        pen.Solid(Rounded(-20, -16, 40, 32, 14), Cream.Shade(0.2), 2, 1.3);
    });

    public static Drawing Spade => new(pen =>
    {
        pen.Shadow(10);
        pen.Tube("M0 -10V-80", Wood, 3.5);
        pen.Tube("M-8 -80h16", Wood.Shade(0.2), 4);
        pen.Solid("M-9 -12h18v10q-9 8 -18 0Z", Steel, 1.5, 1.3);
    });

    public static Drawing Scarecrow => new(pen =>
    {
        pen.Shadow(16);
        pen.Tube("M0 0V-110M-40 -80H40", Wood, 4);
        pen.Solid("M-22 -84h44l-6 44h-32Z", Blue.Light(0.2), 2, 1.5, () => pen.Fill(Rectangle(-6, -70, 12, 12), Red.Light(0.2)));
        pen.Solid(Circle(0, -100, 14), Sand, 2, 1.4, () => pen.Fill(Circle(-5, -102, 2) + Circle(5, -102, 2), Inky));
        // The hat is placed at -110, 4 below the crown of the head, so that it sits on the head
        // rather than above it.
        pen.Draw(Hats.Sun(Red), 0, -110);
        pen.Fill("M-40 -80l-8 6l4 -10ZM40 -80l8 6l-4 -10Z", Yellow.Shade(0.2));
    });
}
