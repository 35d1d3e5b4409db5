/*
 * Draws the bath corner's fittings and some household and party pieces, each as a new Drawing
 * whose callback paints from back to front. Where something sits in a container, the order does
 * the hiding: foam goes over the doll, and the basket over its wool. The birthday cake is the one
 * piece built on another drawing, the kitchen's cake, and depends on that cake's height.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Dollhouse;

/// <summary>The dolls' bath corner and the odds and ends of a busy household.</summary>
public static class Bathroom
{
    /// <summary>A claw-footed tub, full of bubbles, with a doll in it up to her shoulders.</summary>
    public static Drawing Bathtub(Hue hair) => new(pen =>
    {
        pen.Shadow(Oval(10, 0, 70, 16));
        foreach (var x in new[] { -50, 50 })
            pen.Solid(Oval(x, -4, 7, 5), Gold, 1.5, 1.2);
        pen.Solid("M-66 -50h132q0 44 -40 46h-52q-40 -2 -40 -46Z", White.Mix(Mint, 0.2), 3.5, 1.8,
            () => pen.Shine("M-54 -40q4 22 24 30", 4, 0.6));
        pen.Solid(Puff(0, -52, 64, 14, 9, 3), White, 2, 1.3);
        pen.Solid(Circle(-20, -70, 14), Skins.Tan, 2, 1.4, () =>
        {
            pen.Fill(Circle(-25, -72, 1.8) + Circle(-15, -72, 1.8), Inky);
            pen.Fill(Circle(-28, -66, 3) + Circle(-12, -66, 3), Pink.Light(0.2));
            pen.Line("M-24 -64q4 3 8 0", Inky, 1.3);
        });
        // Cutting away everything below y -79 leaves a cap of hair from -93 to -79, clear of the
        // eyes at -72. The outline on the next line repeats the same shape, so change both
        // together.
        pen.Fill(Circle(-20, -80, 13) - Rectangle(-40, -79, 40, 30), hair);
        pen.Line(Circle(-20, -80, 13) - Rectangle(-40, -79, 40, 30), hair.Outline, 1.4);
        // This second patch of foam is drawn after the head and hides where it would join the
        // body.
        pen.Solid(Puff(-20, -50, 24, 6, 4, 5), White, 1.5, 1.2);
        foreach (var (x, y, r) in new[] { (40.0, -80.0, 7.0), (54, -96, 5), (30, -104, 4) })
            pen.Line(Circle(x, y, r), Sky.Light(0.3), 1.5);
        pen.Tube("M60 -50v-30q0 -8 -8 -8", Steel, 4);
    });

    public static Drawing TowelRail(Hue towel) => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 26, 8));
        pen.Tube("M-22 0V-70M22 0V-70M-22 -64H22", Gold, 3);
        pen.Solid("M-18 -64h36v40l-6 4h-24l-6 -4Z", towel, 2, 1.4, () => pen.Fill(Rectangle(-18, -34, 36, 5), Cream));
    });

    public static Drawing BathMat => new(pen =>
    {
        using var _ = pen.OnFloor();
        // The white border is inset by 8 all round: 80 by 52 becomes 64 by 36.
        pen.Flat(Rounded(-40, -26, 80, 52, 12), Mint.Light(0.2), 1.4, inside: () => pen.Line(Rounded(-32, -18, 64, 36, 8), White, 3));
    });

    public static Drawing WoolBasket => new(pen =>
    {
        pen.Shadow(18);
        // Wool and needles come before the basket, whose rim at -20 then hides the lower part of
        // the balls, leaving them visible from -31 upwards.
        foreach (var (x, hue) in new (double, Hue)[] { (-10, Pink), (6, Yellow), (-2, Teal) })
            pen.Solid(Circle(x, -22, 9), hue, 1.5, 1.3, () => pen.Line($"M{x - 6} -24q6 -4 12 2", hue.Shade(0.3), 1));
        pen.Tube("M6 -30L20 -52M10 -30L26 -48", Wood, 2);
        pen.Solid("M-20 -20h40l-4 18q-16 4 -32 0Z", Wood.Light(0.2), 2, 1.4);
    });

    /// <summary>A party cake with its candles lit, for the birthday table.</summary>
    public static Drawing BirthdayCake => new(pen =>
    {
        pen.Draw(Kitchen.Cake(Pink), 0, 0);
        foreach (var x in new[] { -14, -4, 6, 16 })
        {
            // The remainder picks alternate colours: -4 and 16 divide by 4 and are teal, while -14
            // and 6 leave -2 and 2 and are yellow. The candles stand at -36 and end at -48, where
            // the flames begin.
            pen.Tube($"M{x} -36v-12", x % 4 == 0 ? Teal : Yellow, 3, 1);
            pen.Fill($"M{x} -54q-3 4 0 6q3 -2 0 -6Z", Orange);
        }
    });

    public static Drawing Streamers => new(pen =>
    {
        foreach (var (x, hue) in new (double, Hue)[] { (-20, Pink), (0, Yellow), (20, Teal) })
            pen.Line($"M{x} -4q-8 -10 0 -20t0 -20", hue, 4);
    });

    public static Drawing Potty(Hue hue) => new(pen =>
    {
        pen.Shadow(16);
        pen.Solid("M-18 -22h36q-2 22 -18 22q-16 0 -18 -22Z", hue, 2.5, 1.5);
        // The rim is as wide as the bowl and centred on its flat top edge at -22, which it covers.
        pen.Solid(Oval(0, -22, 18, 6), hue.Light(0.3), 1.5, 1.3, () => pen.Fill(Oval(0, -22, 12, 3.5), hue.Shade(0.4)));
        pen.Tube("M18 -18q10 -2 8 8", hue, 3);
    });
}
