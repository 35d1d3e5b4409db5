/*
 * Draws the resort's plants and a torch, growing upwards from an origin at their feet. Leaves are
 * computed from an angle in degrees, where 0 points right and -90 or 270 points up, because y
 * grows downwards. The seeded plants take their variation from dice or pass the seed on to the
 * foliage, so changing the order of the rolls changes how an existing seed looks. Palm is the one
 * that builds its leaves through a helper, Frond.
 */
namespace Lumora.Content.Chapters.Resort;

/// <summary>Palms and the lush planting of the gardens. A seed bends the trunk and turns the fronds.</summary>
public static class Palms
{
    private static readonly Hue s_bark = 0xC98A5A;

    /// <summary>About 220 high; <paramref name="lean"/> tips the crown to the right by so many pixels.</summary>
    public static Drawing Palm(Hue leaves, int seed = 0, double lean = 30, bool coconuts = true) => new(pen =>
    {
        var dice = new Dice(seed);
        // The crown's height varies between 184 and 216. Trunk, fronds and coconuts all hang on
        // this spot.
        var top = new Spot(lean, -200 - dice.Between(-16, 16));
        pen.Shadow(Oval(lean * 0.6 + 30, 4, 70, 22), 0.16);
        var trunk = Curve((0, 0), (lean * 0.15, -70), (lean * 0.55, -150), top);
        pen.Tube(trunk, s_bark, 15, 2);
        // The heading follows the trunk, so 90 more lays a bark ring across it. The last spot, at
        // the crown, is skipped.
        foreach (var (spot, heading) in trunk.Walk(13).SkipLast(1))
        {
            using var _ = pen.At(spot, turn: heading + 90);
            pen.Line("M-7 0q7 4 14 0", s_bark.Shade(0.5), 1.6);
        }

        // The order is the painting order. The first four are shaded and lie behind; the later
        // four keep the full colour and overlap them.
        var angles = new[] { 200.0, 160, 240, 120, 290, 60, 330, 20 };
        foreach (var (index, angle) in angles.Index())
            Frond(pen, top, angle + dice.Between(-12, 12), index < 4 ? leaves.Shade(0.25) : leaves, 78 + dice.Between(-10, 14));
        if (coconuts)
        {
            foreach (var nut in new Spot[] { (-8, 8), (7, 10), (0, 15) })
                pen.Solid(Circle(top + nut, 7), Brown, 1.8, 1.3);
        }
    });

    /// <summary>
    /// Builds a leaf from its root, its tip and a raised control point. With an angle of 0 and a
    /// length of 80 the tip is at (80, 20) from the root and the control point at (40, -14). The
    /// length divides below, so it must not be zero.
    /// </summary>
    private static void Frond(Pen pen, Spot from, double angle, Hue hue, double length)
    {
        var radians = angle * Math.PI / 180;
        // The 0.55 flattens the ring of fronds as seen from the side, and the added quarter of the
        // length makes the tips droop.
        var tip = from + new Spot(Math.Cos(radians) * length, Math.Sin(radians) * length * 0.55 + length * 0.25);
        var bow = from.Toward(tip, 0.5) + (0, -length * 0.3);
        // A vector square to the line from root to tip, about 14 long, which gives the leaf its
        // width.
        var normal = new Spot(-(tip.Y - from.Y), tip.X - from.X) * (14 / length);
        // The two edges bow unevenly, by the full normal on one side and 0.4 of it on the other.
        pen.Solid($"M{from}Q{bow + normal} {tip}Q{bow - normal * 0.4} {from}Z", hue, 2, 1.5, () =>
        {
            for (var step = 1; step < 8; step++)
            {
                // Steps 1 to 7 leave out the root and the tip, where the sine is zero. At step 4
                // the rise is greatest, 24 for a length of 80.
                var on = from.Toward(tip, step / 8.0) + (0, -length * 0.3 * Math.Sin(step / 8.0 * Math.PI));
                pen.Line($"M{on}l{normal * 0.9}", hue.Shade(0.4), 1.4);
            }
        });
        pen.Line($"M{from}Q{bow} {tip}", hue.Light(0.35), 1.6);
    }

    public static Drawing Banana(int seed = 0) => new(pen =>
    {
        pen.Shadow(34, 6);
        var dice = new Dice(seed);
        // The steps of 40 leave gaps that the last two leaves, -130 and -50, fill from in front.
        foreach (var angle in new[] { -150.0, -110, -70, -30, -130, -50 })
        {
            var radians = (angle + dice.Between(-8, 8)) * Math.PI / 180;
            var tip = new Spot(Math.Cos(radians) * 60, -20 + Math.Sin(radians) * 62);
            var side = new Spot(-tip.Y, tip.X) * 0.18;
            // The lighter shade goes by the angle before the dice turn it, so the same leaves are
            // light for any seed.
            pen.Solid($"M0 -6Q{tip * 0.5 + side} {tip}Q{tip * 0.5 - side} 0 -6Z", Green.Light(angle < -90 ? 0.1 : 0), 2, 1.5,
                () => pen.Line($"M0 -6L{tip}", Lime.Light(0.3), 1.4));
        }
    });

    public static Drawing Hibiscus(Hue flowers, int seed = 0) => new(pen =>
    {
        pen.Shadow(40, 6);
        // The offsets 0, 3 and 5 give the three clumps different seeds while the bush still
        // depends on one.
        pen.Foliage(-18, -30, 30, 24, Pine.Light(0.15), seed);
        pen.Foliage(18, -34, 32, 26, Green, seed + 3);
        pen.Foliage(0, -52, 28, 20, Green.Light(0.1), seed + 5);
        var dice = new Dice(seed);
        foreach (var spot in new Spot[] { (-26, -40), (10, -58), (26, -30), (-6, -24), (-14, -62) })
        {
            var at = spot + (dice.Between(-4, 4), dice.Between(-4, 4));
            pen.Solid(Star(at.X, at.Y, 8, 4.5), flowers, 1.4, 1.2);
            pen.Fill(Circle(at, 2), Yellow);
        }
    });

    public static Drawing Fern => new(pen =>
    {
        pen.Shadow(26, 4);
        foreach (var angle in new[] { -160.0, -125, -90, -55, -20 })
        {
            var radians = angle * Math.PI / 180;
            var tip = new Spot(Math.Cos(radians) * 44, Math.Sin(radians) * 40);
            // The same curve is stroked twice, wide and then thin for the light along it, so both
            // texts must change together.
            pen.Tube($"M0 0Q{tip * 0.4 + (0, -14)} {tip}", Lime.Shade(0.2), 6, 1.4);
            pen.Line($"M0 0Q{tip * 0.4 + (0, -14)} {tip}", Lime.Light(0.3), 1.4);
        }
    });

    /// <summary>A tall torch of bamboo with a flickering flame.</summary>
    public static Drawing Torch(double flicker = 0) => new(pen =>
    {
        pen.Shadow(8);
        pen.Tube("M0 0V-92", Wood, 4.6, 1.5);
        pen.Line("M-2 -30h4M-2 -60h4", Brown, 1.4);
        pen.Solid("M-8 -92H8L6 -104H-6Z", Brown, 1.5);
        // The minus sign is part of the text, so the height after it must stay positive. A flicker
        // of 0 puts the tip at (0, -128) and 1 at (3, -132); the yellow core sways by 2 and keeps
        // its height.
        pen.Solid($"M-6 -104Q-8 -118 {flicker * 3} -{128 + flicker * 4}Q8 -116 6 -104Z", Orange, 1.5, 1.2,
            () => pen.Fill($"M-3 -104Q-4 -112 {flicker * 2} -118Q4 -110 3 -104Z", Yellow));
    });

    public static Drawing Frangipani(int seed = 0) => new(pen =>
    {
        pen.Shadow(40, 8);
        pen.Tube("M0 0Q-4 -50 -30 -90M-2 -40Q20 -70 30 -96", Wood.Shade(0.3), 7, 1.5);
        pen.Foliage(-32, -104, 32, 22, Green, seed);
        pen.Foliage(30, -110, 30, 22, Green.Light(0.1), seed + 2);
        // The flowers stay put for any seed; the seed reaches just the two clumps of foliage.
        foreach (var spot in new Spot[] { (-40, -110), (-22, -100), (20, -118), (38, -104), (8, -112) })
        {
            pen.Solid(Star(spot.X, spot.Y, 7, 3, 5), White, 1, 1);
            pen.Fill(Circle(spot, 2), Yellow);
        }
    });
}
