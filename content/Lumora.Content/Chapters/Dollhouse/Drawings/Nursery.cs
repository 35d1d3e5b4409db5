/*
 * Builds the drawings of the nursery's furniture and toys. Each member returns a new Drawing
 * around a lambda that paints with the pen it is given, so nothing is shared between two reads,
 * and a hue or seed passed in is captured by that lambda. Boxes, Iso calls and wall scopes take
 * plan coordinates x, y and height z, while paths, circles and ovals are flat, with y negative
 * upwards. Iso.At carries a plan point over to the flat system. Later shapes lie over earlier
 * ones, so the order of the calls settles what hides what.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Dollhouse;

/// <summary>The nursery: the cradle, the toy box, the play table and what lies about them.</summary>
public static class Nursery
{
    /// <summary>A canopied crib, the nursery's pride, with a star mobile hung from its canopy.</summary>
    public static Drawing Crib => new(pen =>
    {
        pen.BoxShadow(-70, -40, 140, 80, 24);
        pen.Box(-66, -36, 0, 132, 72, 40, Cream);
        pen.Box(-60, -30, 40, 120, 60, 12, White, Pink.Light(0.5));
        // The mattress runs from z 40 to 52, so a centre at 58 lifts the pillow 6 above its top.
        // Iso.At is needed because an oval takes flat coordinates.
        pen.Solid(Oval(Iso.At(-30, -4, 58).X, Iso.At(-30, -4, 58).Y, 18, 9), White, 2, 1.4);
        foreach (var (x, y) in new[] { (-66, -36), (66, -36), (-66, 36), (66, 36) })
            pen.Tube(Iso.Edge((x, y, 0), (x, y, 80)), Cream.Shade(0.1), 5);
        // Inside a wall scope x runs along the face and y is negative upwards from the given foot.
        // Twelve bars 11 apart span 0 to 121 of the 132 wide front, and seven span 0 to 66 of the
        // 72 deep side. Starting at z 40 and rising 30, they end 10 below the tops of the posts.
        using (pen.OnLeftWall(-66, 36, 40))
            pen.Line(Repeat("M0 0v-30", 12, 11), Cream.Shade(0.15), 3);
        using (pen.OnRightWall(66, 36, 40))
            pen.Line(Repeat("M0 0v-30", 7, 11), Cream.Shade(0.15), 3);
        // Carries the far corner post on from the box's top to z 180, just under the canopy, whose
        // anchor is the same corner at 184.
        pen.Tube(Iso.Edge((-66, -36, 40), (-66, -36, 180)), Cream.Shade(0.1), 5);
        var top = Iso.At(-66, -36, 184);
        pen.Solid($"M{top.X - 50} {top.Y + 20}q50 -50 100 0q-10 50 -16 90q-34 -40 -68 0q-6 -40 -16 -90Z", Pink, 3, 1.6,
            () => pen.Line($"M{top.X - 40} {top.Y + 30}q40 -40 80 0", Pink.Light(0.5), 3));
        pen.Solid(Circle(top.X, top.Y - 10, 7), Gold, 1.5, 1.3);
    });

    /// <summary>Stars, a moon and a cloud on threads, to turn slowly over the crib.</summary>
    public static Drawing Mobile => new(pen =>
    {
        pen.Tube("M-30 -80H30", Wood, 3);
        pen.Line("M0 -100V-80", Cream.Shade(0.3), 1.5);
        // Each star's centre is 8 below its thread's end and its radius is 9, so the two overlap
        // by 1. With a drop of 20 the thread ends at -60, the centre is at -52 and the star
        // reaches up to -61.
        foreach (var (x, drop, hue) in new (double, double, Hue)[] { (-28, 20, Yellow), (-8, 34, Pink), (12, 16, Mint), (28, 30, Lilac) })
        {
            pen.Line($"M{x} -80v{drop}", Cream.Shade(0.3), 1.2);
            pen.Solid(Star(x, -80 + drop + 8, 9, 4), hue, 1.5, 1.3);
        }
    });

    public static Drawing ToyChest(Hue paint) => new(pen =>
    {
        pen.BoxShadow(-44, -28, 88, 56, 18);
        pen.Box(-44, -28, 0, 88, 56, 52, paint);
        using (pen.OnLeftWall(-44, 28, 0))
        {
            pen.Fill(Star(30, -26, 12, 5), Yellow);
            pen.Fill(Heart(62, -24, 9), Cream);
        }

        // The lid starts at z 52, the chest's height, and juts out 2 on every side. It takes plan
        // coordinates, so the wall scope has to be closed first.
        pen.Box(-46, -30, 52, 92, 60, 8, paint.Light(0.15));
        pen.Solid(Circle(Iso.At(-20, 0, 70).X, Iso.At(-20, 0, 70).Y, 12), Red, 2, 1.4);
        pen.Solid("M4 -76l14 -18l10 8l-10 16Z", Yellow, 1.5, 1.3);
    });

    public static Drawing RockingChair(Hue cushion) => new(pen =>
    {
        pen.Shadow(Oval(8, 0, 40, 12));
        pen.Tube("M-40 -6q40 16 80 0", Wood.Shade(0.1), 5);
        pen.Tube("M-24 -4l4 -34M24 -2l-4 -36", Wood, 4);
        pen.Solid("M-28 -40h52l4 10h-60Z", Wood, 2, 1.4);
        pen.Solid("M-26 -44q0 -6 24 -6q24 0 24 6Z", cushion, 2, 1.4);
        pen.Solid("M-30 -40l-6 -70q20 -10 30 0l4 70Z", Wood, 2, 1.5, () => pen.Line("M-26 -50l-4 -50M-16 -46l-2 -56", Wood.Shade(0.3), 1.4));
    });

    /// <summary>A low round play table for the little ones.</summary>
    public static Drawing PlayTable => new(pen =>
    {
        pen.Shadow(Oval(8, 2, 66, 26));
        foreach (var x in new[] { -44, 44 })
            pen.Tube($"M{x} 0V-30", Wood, 6);
        pen.Tube("M0 12V-24", Wood, 6);
        // The curved lower edge dips to -14 in the middle, so this shape hides the leg tops at -30
        // and -24. Painted before the legs, it would leave their ends showing.
        pen.Solid("M-66 -34q0 -18 66 -18q66 0 66 18v8q-66 24 -132 0Z", Yellow, 2.5, 1.6, () => pen.Line("M-62 -26q62 20 124 0", Orange, 3));
        pen.Fill(Oval(0, -36, 66, 20), Yellow.Light(0.4));
    });

    /// <summary>A rolled-out sheet of play dough, laid flat.</summary>
    public static Drawing DoughSheet => new(pen =>
    {
        pen.Solid("M-30 -6q-4 -14 24 -16q34 -2 36 12q0 12 -30 12q-26 2 -30 -8Z", Mint, 2.5, 1.5,
            () => pen.Fill(Star(-6, -10, 6, 2.5) + Heart(12, -10, 5), Mint.Shade(0.3)));
    });

    /// <summary>A snail, a snake and a little cake modelled in dough.</summary>
    public static Drawing DoughShapes => new(pen =>
    {
        pen.Tube("M-34 -4q8 -10 16 0t16 0", Coral, 7);
        pen.Solid(Circle(12, -10, 9), Yellow, 2, 1.4, () => pen.Line("M12 -10m-5 0a5 5 0 1 1 5 5", Yellow.Shade(0.4), 1.4));
        pen.Solid("M26 -4v-10q8 -4 16 0v10Z", Pink, 1.5, 1.3);
        pen.Solid(Circle(34, -18, 3), Red, 1, 1.1);
    });

    public static Drawing RollingPin => new(pen =>
    {
        pen.Tube("M-26 -6L26 -18", Wood.Light(0.2), 12);
        pen.Tube("M-36 -4L-26 -6M26 -18L36 -20", Wood.Shade(0.2), 5);
    });

    /// <summary>A tower of letter blocks, a different tower for each seed.</summary>
    public static Drawing Blocks(int seed) => new(pen =>
    {
        // The dice are made inside the lambda, so each painting starts again from the seed. Every
        // level draws x, then y, then hue; changing that order or adding a draw changes the towers
        // that existing seeds give.
        var dice = new Dice(seed);
        pen.BoxShadow(-16, -16, 32, 32, 14);
        // Seeds 0, 1 and 2 give two, three and four blocks, and the cycle repeats. The remainder
        // keeps the sign of a negative seed, so -1 gives one block and -2 gives none. Levels go
        // from the bottom up, each 28 higher, so an upper block covers the top of the one below.
        for (var level = 0; level < 2 + seed % 3; level++)
        {
            var (x, y) = (dice.Between(-4, 4), dice.Between(-4, 4));
            var hue = dice.Pick(Red, Blue, Yellow, Green, Pink, Teal);
            pen.Box(x - 14, y - 14, level * 28, 28, 28, 28, hue);
            using (pen.OnLeftWall(x - 14, y + 14, level * 28))
                pen.Fill(Star(14, -14, 7, 3), Cream);
            using (pen.OnRightWall(x + 14, y + 14, level * 28))
                pen.Fill(Circle(-14, -14, 6), Cream);
        }
    });

    public static Drawing Ball(Hue hue) => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid(Circle(0, -18, 18), hue, 3, 1.6, () =>
        {
            pen.Fill("M-18 -18q18 -12 36 0v4q-18 -12 -36 0Z", Cream);
            pen.Shine("M-10 -28q4 -5 10 -6", 3, 0.7);
        });
    });

    /// <summary>A teddy bear sitting with its legs out.</summary>
    public static Drawing Teddy(Hue fur) => new(pen =>
    {
        pen.Shadow(22);
        pen.Solid(Oval(-12, -6, 9, 7) + Oval(12, -6, 9, 7), fur, 2, 1.5, () => pen.Fill(Oval(-12, -6, 5, 4) + Oval(12, -6, 5, 4), Cream));
        pen.Solid(Oval(0, -24, 17, 19), fur, 3, 1.6, () => pen.Fill(Oval(0, -20, 10, 11), Cream));
        // The ears come before the head so that it covers their roots. Their centres lie about 17
        // from the head's centre, less than the radii 15 and 7 together, which leaves an overlap
        // of about 5.
        pen.Solid(Circle(-14, -58, 7) + Circle(14, -58, 7), fur, 1.5, 1.4);
        pen.Solid(Circle(0, -48, 15), fur, 3, 1.6, () =>
        {
            pen.Fill(Oval(0, -43, 7, 5), Cream);
            pen.Fill(Circle(-5, -51, 1.8) + Circle(5, -51, 1.8) + Oval(0, -45, 2.6, 2), Inky);
        });
        pen.Solid("M-8 -34l8 4l8 -4v8l-8 -4l-8 4Z", Red, 1, 1.2);
    });

    public static Drawing NightLight => new(pen =>
    {
        pen.Shadow(12);
        pen.Solid(Rounded(-10, -12, 20, 12, 3), Lilac, 1.5, 1.3);
        // Subtracting the second circle, set up and to the right, leaves a crescent open on that
        // side. Its lowest point is -26 + 14 = -12, exactly the top of the base.
        pen.Solid(Circle(0, -26, 14) - Circle(7, -31, 12), Yellow, 2, 1.4);
    });

    public static Drawing DollsPram(Hue hood) => new(pen =>
    {
        pen.Shadow(Oval(6, 0, 30, 10));
        // Radius 8 around y -8 sets the wheels on the ground line and brings their tops to -16,
        // where the body's lower edge begins.
        foreach (var x in new[] { -16, 16 })
            pen.Solid(Circle(x, -8, 8), Inky.Light(0.3), 1.5, 1.4, () => pen.Fill(Circle(x, -8, 3), Steel));
        pen.Solid("M-24 -16h44q2 -18 -10 -24h-34Z", Cream, 2, 1.5);
        pen.Solid("M-24 -40q0 -24 22 -24v24Z", hood, 2, 1.5);
        pen.Tube("M20 -36l12 -14h6", Steel, 2.5);
    });
}
