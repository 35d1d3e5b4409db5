/*
 * Builds the pictures of an outdoor scene as static members that hand back a new Drawing on every
 * read or call, so no drawing is shared. Each wraps a callback that paints with a pen, and later
 * strokes cover earlier ones, so the order of calls decides what stands in front. Up is negative
 * y. The blanket and the flower bed are laid flat through the floor plane or Iso, while upright
 * things such as the gnome use plain screen coordinates.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Dollhouse;

/// <summary>The garden board: the swing, the picnic, the pond and the beds.</summary>
public static class Garden
{
    public static Drawing Swing(double lean) => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 50, 12));
        pen.Tube("M-50 0L-40 -150M-30 0L-40 -150M50 0L40 -150M30 0L40 -150", Wood, 5);
        pen.Tube("M-46 -150H46", Wood.Shade(0.1), 6);
        // Only the ropes and the seat turn, about the middle of the crossbar at y -150; the frame
        // and shadow lie outside this scope and stay still. At a lean of 0 the seat's top is at
        // -150 + 108 = -42.
        using (pen.At(0, -150, turn: lean))
        {
            pen.Line("M-16 0V110M16 0V110", Cream.Shade(0.3), 2);
            pen.Solid(Rounded(-20, 108, 40, 8, 3), Pink, 1.5, 1.3);
        }
    });

    public static Drawing PicnicBlanket => new(pen =>
    {
        using var _ = pen.OnFloor();
        pen.Flat(Rectangle(-70, -50, 140, 100), Red.Light(0.2), 1.4, inside: () =>
        {
            // Four bands stepping 26 start at -50, -24, 2 and 28, so the last ends at 40, inside
            // the cloth's edge at 50. Both sets of stripes are translucent, which makes their
            // crossings paler.
            pen.Fill(Repeat(Rectangle(-70, -50, 140, 12), 4, 0, 26), Cream.Alpha(0.6));
            pen.Fill(Repeat(Rectangle(-70, -50, 12, 100), 5, 30), Cream.Alpha(0.45));
        });
    });

    public static Drawing Hamper => new(pen =>
    {
        pen.BoxShadow(-24, -16, 48, 32, 14);
        pen.Box(-24, -16, 0, 48, 32, 30, Wood.Light(0.2));
        pen.Line(Iso.Edge((-24, 16, 10), (24, 16, 10), (24, -16, 10)) + Iso.Edge((-24, 16, 20), (24, 16, 20), (24, -16, 20)), Wood.Shade(0.3), 1.4);
        pen.Tube(Iso.Edge((-10, 0, 30), (-10, 0, 48), (10, 0, 48), (10, 0, 30)), Wood.Shade(0.2), 3);
    });

    public static Drawing Wheelbarrow => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 40, 10));
        pen.Solid(Circle(30, -14, 12), Inky.Light(0.3), 2, 1.4, () => pen.Fill(Circle(30, -14, 4), Gold));
        pen.Tube("M-40 -30L-60 -2M-20 -20L-24 0", Wood.Shade(0.2), 4);
        pen.Solid("M-44 -44h76l-4 26q-34 8 -66 0Z", Green, 2.5, 1.6);
        pen.Solid(Puff(-6, -48, 30, 10, 4, 3), Soil, 2, 1.4);
        pen.Draw(Plants.Bloom(Pink), -10, -52, 0.6);
    });

    /// <summary>A tin pail, a look-alike for the watering can.</summary>
    public static Drawing Pail(Hue hue) => new(pen =>
    {
        pen.Shadow(16);
        pen.Cylinder(0, 0, 16, 26, hue, 20, hue.Light(0.4));
        pen.Tube("M-18 -26q18 -26 36 0", Steel, 2);
    });

    public static Drawing Sailboat(Hue sail) => new(pen =>
    {
        pen.Fill(Oval(0, 0, 26, 6), White.Alpha(0.4));
        pen.Solid("M-22 -8h44q-6 10 -20 10h-6q-14 0 -18 -10Z", Red, 2, 1.4);
        pen.Tube("M0 -8V-52", Wood, 2.5);
        pen.Solid("M2 -50q16 20 14 40h-14Z", sail, 1.5, 1.4);
    });

    public static Drawing LilyPad(bool flower) => new(pen =>
    {
        pen.Flat("M0 0m-20 0a20 9 0 1 0 40 0a20 9 0 1 0 -40 0Z" + Polygon((0, 0), (18, -4), (20, 2)), Green.Light(0.1), 1.3);
        if (flower)
            pen.Solid(Star(4, -4, 8, 4, 6), Pink.Light(0.3), 1.5, 1.2, () => pen.Fill(Circle(4, -4, 2.5), Yellow));
    });

    public static Drawing Birdbath => new(pen =>
    {
        pen.Shadow(16);
        pen.Cylinder(0, 0, 12, 40, Cream.Shade(0.1), 8);
        pen.Solid(Oval(0, -44, 30, 11), Cream, 2, 1.5, () => pen.Fill(Oval(0, -46, 22, 7), Water));
    });

    public static Drawing FlowerBed(Hue bloom, int seed) => new(pen =>
    {
        // The dice are made inside the callback, so the rolls start afresh from the seed whenever
        // it runs. Each plant rolls kind, then x, then y; an extra roll among them would shift all
        // that follow.
        var dice = new Dice(seed);
        pen.Solid(Iso.Laid(Rounded(-40, -30, 80, 60, 20)), Soil.Light(0.2), 2, 1.4);
        foreach (var _ in Enumerable.Range(0, 7))
            pen.Draw(dice.Chance(0.5) ? Plants.Tulip(bloom) : Plants.Daisies(bloom.Light(0.3)), dice.Between(-34, 34), dice.Between(-12, 12), 0.7);
    });

    public static Drawing Gnome(Hue hat) => new(pen =>
    {
        pen.Shadow(14);
        pen.Solid("M-12 0q-2 -20 12 -24q14 4 12 24Z", Blue, 2, 1.4);
        pen.Solid("M-10 -26q10 20 20 0q-4 -10 -10 -10q-6 0 -10 10Z", White, 1.5, 1.3);
        pen.Solid(Circle(0, -32, 7), Skins.Peach, 1.5, 1.3, () => pen.Fill(Circle(0, -30, 2.5), Pink));
        // The brim at -36 cuts across the head, which spans -39 to -25, so the hat has to come
        // after it.
        pen.Solid("M-9 -36l9 -28l9 28Z", hat, 2, 1.4);
    });

}
