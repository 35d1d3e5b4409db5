/*
 * Paints the lane's buildings and furnishings, each as a Drawing that stands alone. Two ways of
 * drawing are mixed: upright shapes in plain picture coordinates, and boxes, walls and floors
 * given in ground measures, with Iso.At turning a ground point into a picture point where the two
 * meet. Later paint covers earlier, so pieces at the back must come first. Nothing here takes a
 * seed: where chance is used, it is seeded from the drawing's own arguments or from fixed numbers,
 * so equal arguments give equal pictures.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Sugarland;

/// <summary>The lane's smaller things: stalls, garlands, a well of syrup, benches, planters and the houses' odds and ends.</summary>
public static class Trimmings
{
    /// <summary>A house shaped like a cupcake, its door in the paper case and its window in the icing.</summary>
    public static Drawing CupcakeHouse(Hue icing) => new(pen =>
    {
        pen.Shadow(Oval(14, 2, 90, 26));
        pen.Flat("M-80 -110L-64 0Q0 16 64 0L80 -110Z", Cream, 1.7, Wash.Across(White, Cream, Cream.Shade(0.3)), () =>
            pen.Line(Repeat("M-78 -110l14 120", 12, 14), Cream.Shade(0.35), 2.4));
        pen.Flat("M-14 2V-40a14 14 0 0 1 28 0V6Z", Pink.Shade(0.2), 1.5);
        pen.Fill(Circle(8, -20, 2.4), Gold);
        // The fixed seeds, 3 here and 5 for the upper tier, keep the icing's outline the same
        // whatever its colour.
        pen.Solid(Puff(0, -140, 96, 44, 9, 3), icing, 5, inside: () =>
        {
            // The sprinkle's x also serves as its turn, so each one lies at a different angle.
            foreach (var (x, y, hue) in new (int, int, Hue)[] { (-50, -150, Yellow), (30, -160, Mint), (60, -132, White), (-20, -124, Teal), (-70, -128, White) })
                pen.Fill(Rounded(x - 5, y - 2, 10, 4, 2).Turned(x), hue);
        });
        pen.Solid(Puff(0, -186, 60, 30, 7, 5), icing.Light(0.2), 4);
        pen.Window(Circle(-30, -150, 16), White);
        pen.Solid(Circle(6, -226, 16), Red, 3);
        pen.Tube("M8 -240q6 -14 18 -16", Pine, 3, 1);
        pen.Shine("M-70 -150q14 -26 44 -30", 5);
    });

    /// <summary>A round hut shaped like a gumdrop, sugared all over.</summary>
    public static Drawing GumdropHut(Hue hue) => new(pen =>
    {
        pen.Shadow(Oval(12, 2, 80, 24));
        pen.Solid("M-78 0C-82 -80 -40 -150 0 -150S82 -80 78 0Q0 18 -78 0Z", hue, 6, inside: () =>
        {
            // The red part of the hue seeds the sugar grains, so a hut keeps its pattern whenever
            // it is drawn, and two hues with the same red share one.
            foreach (var spot in new Dice(hue.R).Scatter(Oval(0, -70, 70, 70), 16))
                pen.Fill(Circle(spot.X, spot.Y, 2.2), White.Alpha(0.8));
        });
        pen.Flat("M-18 4V-44a18 18 0 0 1 36 0V8Z", Wood.Shade(0.2), 1.5);
        pen.Window(Circle(40, -80, 14), White);
        pen.Shine("M-56 -70q10 -50 44 -64", 6, 0.6);
    });

    /// <summary>A market stall of sweets, with its striped awning and the seller behind the counter.</summary>
    public static Drawing SweetStall(Hue stripe, Person seller) => new(pen =>
    {
        // The order runs from back to front: rear wall, seller, counter, jars, posts, awning. The
        // seller stands at depth -40, between the wall and the counter, and the counter painted
        // next hides the lower body.
        pen.BoxShadow(-150, -70, 150, 70, 24);
        pen.Box(-150, -70, 0, 150, 10, 130, stripe.Light(0.5));
        pen.Draw(seller, Iso.At(-75, -40), 0.95);
        pen.Box(-150, -20, 0, 150, 24, 54, White);
        // The counter starts at depth -20 and is 24 deep, so its front face lies at 4. Move or
        // deepen the counter and this number must follow.
        using (pen.OnLeftWall(-150, 4))
        {
            pen.Fill(Rectangle(0, -54, 150, 10), stripe);
            // Gives five sweets, at 18, 44, 70, 96 and 122. As x grows by 26, x % 52 switches
            // between 10 and 36, which makes the colours alternate.
            for (var x = 10.0; x < 140; x += 26)
                pen.Solid(Circle(x + 8, -26, 7), x % 52 < 26 ? Pink : Mint, 1.5, 1.1);
        }

        foreach (var (x, hue) in new[] { (-130, Red), (-100, Yellow), (-70, Lime), (-40, Purple), (-14, Orange) })
        {
            // The jar's foot is projected from height 58, just over the counter's top at 54; the
            // jar itself is then drawn flat and upright.
            var at = Iso.At(x, -8, 58);
            pen.Flat(Rounded(at.X - 9, at.Y - 22, 18, 22, 5), Glass.Alpha(0.5), 1.2);
            pen.Fill(Rounded(at.X - 7, at.Y - 12, 14, 10, 3), hue);
        }

        // The posts start on the counter at 54 and are 80 tall, so they end at 134, the height
        // given to the awning.
        foreach (var x in new[] { -148.0, -4 })
            pen.Box(x, 2, 54, 4, 4, 80, White);
        pen.Awning(-156, -10, 134, 162, 36, 28, stripe, 8);
    });

    /// <summary>A garland of sweets strung between two posts.</summary>
    public static Drawing Garland(double span) => new(pen =>
    {
        foreach (var x in new[] { 0.0, span })
            pen.Tube($"M{x} 0V-110", White, 5, 1.3);
        pen.Line($"M0 -104Q{span / 2} -64 {span} -104", Pink.Shade(0.2), 2);
        // The whole part of the span is the seed, so garlands of the same length get the same
        // colours.
        var dice = new Dice((int)span);
        for (var step = 1; step < 10; step++)
        {
            var t = step / 10.0;
            // This is the string's own curve worked out: ends at -104 and a control point at -64
            // give -104 + 80t(1 - t), so -84 in the middle. Change the string and this must change
            // too. The sweets hang 8 below it, and steps 1 to 9 leave the posts bare.
            var (x, y) = (span * t, -104 + 80 * t * (1 - t));
            pen.Solid(Circle(x, y + 8, 6), dice.Pick(Red, Yellow, Mint, Pink, Lilac), 1.5, 1.1);
        }
    });

    /// <summary>A well of golden syrup with its bucket.</summary>
    public static Drawing SyrupWell => new(pen =>
    {
        pen.Shadow(44);
        pen.Cylinder(0, 0, 40, 40, Stone, top: 0xF2A93B);
        using (pen.At(0, 0))
            pen.Line("M-40 -12q40 14 80 0M-40 -26q40 14 80 0", Stone.Shade(0.3), 1.6);
        // The posts run up to -110, past the eaves at -104, so the roof has to be painted after
        // them to hide their ends.
        pen.Tube("M-36 -30V-110M36 -30V-110", Wood, 5);
        pen.Flat("M-50 -104L0 -140L50 -104Z", Pink, 1.6);
        pen.Line("M0 -104V-70", Cream, 1.4);
        pen.Flat("M-8 -70h16l-2 14h-12Z", Wood, 1.2);
    });

    /// <summary>A bench of chocolate squares.</summary>
    public static Drawing ChocolateBench => new(pen =>
    {
        pen.BoxShadow(-100, -30, 100, 30, 12);
        pen.Box(-100, -30, 18, 100, 30, 10, 0x7A4530);
        // The seat starts at 18 and is 10 thick, so its top is at 28, where the grooves are drawn.
        // One groove lengthwise and four across make ten squares of 20 by 15.
        using (pen.OnFloor(-100, -30, 28))
            pen.Line(Repeat("M0 15h100", 1, 0, 15) + Repeat("M20 0v30", 4, 20), 0x5E3222, 1.4);
        pen.Box(-100, -34, 28, 100, 6, 40, 0x7A4530);
        foreach (var x in new[] { -94.0, -12 })
            pen.Box(x, -26, 0, 6, 6, 18, 0x5E3222);
    });

    /// <summary>A teacup as big as a tub, planted with sugar flowers.</summary>
    public static Drawing TeacupPlanter(Hue cup) => new(pen =>
    {
        pen.Shadow(26);
        // The handle begins at 24, within the cup's half-width of 26, and is painted first so that
        // the cup covers the join.
        pen.Tube("M24 -30q14 0 12 14q-2 10 -14 8", cup, 4, 1.2);
        pen.Flat("M-26 -36Q-24 -2 0 0Q24 -2 26 -36Z", cup, 1.6, Wash.Across(cup.Light(0.3), cup, cup.Shade(0.3)));
        pen.Fill(Heart(0, -18, 5), White);
        foreach (var (x, hue) in new[] { (-14, Pink), (0, Yellow), (14, Lilac), (-6, White), (8, Pink) })
            pen.Flat(Puff(x, -42 - Math.Abs(x) * 0.2, 8, 7, 5, x + 20), hue, 1.2);
    });

    /// <summary>A letterbox topped with a lollipop.</summary>
    public static Drawing Letterbox => new(pen =>
    {
        pen.Shadow(12);
        pen.Tube("M0 0V-50", White, 5, 1.2);
        pen.Solid(Rounded(-16, -76, 32, 28, 8), Red, 2.5, inside: () => pen.Fill(Rectangle(-10, -66, 20, 3), Red.Shade(0.6)));
        pen.Solid(Circle(0, -86, 9), Yellow, 2, inside: () => pen.Line("M-5 -86a5 5 0 0 1 10 0", Red, 2));
    });

    /// <summary>A birdhouse of gingerbread on a striped pole.</summary>
    public static Drawing Birdhouse => new(pen =>
    {
        pen.Shadow(12);
        pen.Tube("M0 0V-90", White, 5, 1.2);
        pen.Line("M-2 -10l4 -6M-2 -40l4 -6M-2 -70l4 -6", Red, 2);
        pen.Solid("M-18 -90V-122L0 -136L18 -122V-90Z", Gingerbread.Dough, 2.5, inside: () =>
            pen.Fill(Circle(0, -112, 5), Inky.Light(0.2)));
        // Painted last, and 4 wider than the walls on each side, so the icing covers the gable's
        // edge and overhangs it.
        pen.Line("M-22 -120L0 -140L22 -120", White, 5);
    });

    /// <summary>A lantern of sugar glass hanging from a crook.</summary>
    public static Drawing Lantern(Hue glow) => new(pen =>
    {
        pen.Shadow(10);
        pen.Tube("M0 0V-100a16 16 0 0 1 30 0v8", Pine, 4, 1.2);
        pen.Soft(Circle(30, -76, 16), glow.Alpha(0.35), 8);
        pen.Flat("M22 -90h16l4 24h-24Z", glow.Alpha(0.85), 1.3, Wash.Down(glow.Light(0.5), glow));
        // The crook ends at -92 and the glass begins at -90; this cap spans -94 to -88 and hides
        // the gap.
        pen.Solid(Rounded(20, -94, 20, 6, 2), Pine, 1, 1.1);
    });

    /// <summary>A heap of baked loaves on a board.</summary>
    public static Drawing Loaves => new(pen =>
    {
        pen.Shadow(30);
        pen.Flat(Iso.Laid(Rectangle(-30, -20, 60, 40)), Wood, 1.4);
        // The two lower loaves come first, so that the third lies on top of them.
        foreach (var (x, y) in new[] { (-14, -6), (14, -4), (0, -18) })
            pen.Solid(Oval(x, y, 16, 10), 0xD9923F, 3, inside: () => pen.Line($"M{x - 8} {y - 4}l4 4M{x} {y - 6}l4 4M{x + 6} {y - 4}l3 3", Cream, 1.6));
    });
}
