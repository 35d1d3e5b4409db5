/*
 * Draws a bandstand and the separate pieces of a merry-go-round, around the middle of their
 * floors. Circles on the ground appear as ellipses, and angles from 180 to 360 degrees lie at the
 * back. Bandstand is a whole scene, layered as back posts, players, front posts and roof. The
 * merry-go-round is split so that a caller can draw CarouselBase, then the poles and horses, then
 * CarouselRoof over them. Posts and Canopy serve both buildings, and both take heights as page y
 * values, where up is negative.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Park;

/// <summary>The round buildings, about the middle of their floors.</summary>
internal static class Pavilions
{
    /// <summary>A bandstand with its trio.</summary>
    public static Drawing Bandstand => new(pen =>
    {
        pen.Shadow(Oval(24, 8, 160, 76));
        pen.Cylinder(0, 0, 140, 32, 0xF0906A, top: Wood.Light(0.45), inside: () =>
            pen.Line(Repeat("M-126 -30v110", 10, 28) + "M-140 -16a140 70 0 0 0 280 0", Cream.Alpha(0.7), 1.3));
        pen.Line(Oval(0, -32, 132, 65) + Oval(0, -32, 90, 44), Wood, 1.4);
        // The steps go from back to front, with heights of 27, 18 and 9, so each lower step is
        // drawn over the foot of the one behind.
        for (var step = 0; step < 3; step++)
            pen.Box(-32, 92 + step * 13, 0, 64, 13, 27 - step * 9, Cream);
        // Only the back posts are drawn here; those at 30 and 150 degrees must wait until the
        // players are in place.
        Posts(pen, 126, -32, 190, White, [200, 250, 290, 340]);
        pen.Tube("M-126 -62a126 62 0 0 1 252 0", White, 3.5);
        pen.Draw(Bandsman(5).Doing(Pose.Carry, Mood.Sing) with { InArms = Instruments.Tuba }, 2, -34);
        pen.Draw(Bandsman(9).Doing(Pose.Carry, Mood.Joy) with { InArms = Instruments.Drum }, -66, -14);
        pen.Draw(Bandsman(14).Doing(Pose.Carry, Mood.Grin) with { InArms = Instruments.Accordion }, 68, -10, flip: true);
        Posts(pen, 126, -32, 190, White, [30, 150]);
        Canopy(pen, -232, 156, 104, Teal, Teal.Light(0.3));
        pen.Solid(Circle(0, -342, 9) | "M-3 -344L0 -370L3 -344Z", Gold, 2);
    });

    /// <summary>The deck and column of the merry-go-round, whose horses and roof are drawn apart.</summary>
    public static Drawing CarouselBase => new(pen =>
    {
        pen.Shadow(Oval(24, 8, 186, 88));
        pen.Cylinder(0, 0, 168, 9, Lilac);
        // The deck is stacked by hand: the first disc is 9 high, so this one starts at -9, and its
        // top is at -9 - 15 = -24, the floor used below.
        pen.Cylinder(0, -9, 156, 15, Red, top: Cream, inside: () => pen.Dashes("M-156 -7a156 78 0 0 0 312 0", Yellow, 6, 0, 20));
        pen.Dashes(Oval(0, -24, 128, 63), Pink.Light(0.3), 12, 16, 30);
        Posts(pen, 140, -24, 200, Gold, [205, 245, 295, 335]);
        pen.Cylinder(0, -24, 36, 190, Blue, inside: () =>
        {
            // Outer panels are raised to follow the round column: x = -11 stays at -28, while x =
            // -33 goes up by 22 * 0.3 = 6.6.
            foreach (var x in new[] { -33, -11, 13 })
                pen.Flat(Arch(x, -28 - Math.Abs(x + 11) * 0.3, 20, 84), Gold, 2, Wash.Down(White, Glass));
            pen.Line("M-36 -8a36 18 0 0 0 72 0", Gold, 5);
        });
    });

    public static Drawing CarouselRoof => new(pen =>
    {
        Canopy(pen, -244, 176, 112, Red, White);
        pen.Dashes("M-176 -244a176 70 0 0 0 352 0", Yellow, 7, 0, 22);
        pen.Draw(Props.Flag(Blue), 0, -364, 1.1);
        // The ball follows the flag so that it hides the foot of the staff and the peak of the
        // roof at -244 - 112 = -356.
        pen.Solid(Circle(0, -358, 9), Gold, 2);
    });

    /// <summary>The pole of one horse, from the deck up into the roof.</summary>
    public static Drawing CarouselPole => new(pen =>
    {
        pen.Tube("M0 0V-230", Gold, 4);
        pen.Line(Repeat("M-2 -6l4 -4", 19, 0, -12), White, 1.6);
    });

    /// <summary>A painted horse about its saddle, with a rider if one is given.</summary>
    public static Drawing CarouselHorse(Hue coat, Person? rider = null) => new(pen =>
    {
        pen.Solid("M-26 6C-50 0 -40 28 -50 34Q-28 36 -26 6Z", Gold, 2);
        pen.Tube("M-18 22l-12 12l-8 2M18 20l16 2l-2 12M-12 24l-4 14l-8 6M12 24l12 8l-4 10", coat, 5.5);
        pen.Solid(Puff(17, -16, 9, 17, 8), Gold, 2);
        pen.Solid("M-29 12Q-28 0 -14 0H12L20 -26L22 -36L28 -28Q38 -26 48 -12Q48 -2 36 -6L32 -8Q34 28 10 29H-14Q-30 28 -29 12Z",
            coat, 4);
        pen.Flat("M-15 -1q2 22 13 22t13 -22Z", Blue);
        pen.Line("M40 -19l-5 12M36 -10L12 2", Red, 1.8);
        Animals.Eye(pen, 32, -19, 0.75);
        // The rider is a copy with a riding pose and a joyful mood, so whatever pose and mood the
        // caller set are replaced in the drawing. Null leaves the saddle empty.
        if (rider is not null)
            pen.Draw(rider with { Pose = new Pose(Stance.Sit, Reach.Up, Reach.Hold), Mood = Mood.Joy }, -6, 20);
    });

    /// <summary>A tent-like roof of alternating gores with a scalloped hem.</summary>
    public static void Canopy(Pen pen, double y, double radius, double rise, Hue first, Hue second)
    {
        const int GORES = 9;
        var peak = new Spot(0, y - rise);
        // The hem runs from -18 to 198 degrees, 24 per gore, so only the front and a little of
        // each side are drawn; gore 4.5 is at 90, the front centre.
        Spot Hem(double gore) => Spot.Around(-18 + gore * 216 / GORES, radius, radius * 0.4) + (0, y);
        // The control point is the middle of the seam, pulled inward by 4% of the hem's x and down
        // by a tenth of the rise, which makes the roof curve inward.
        Spot Sag(Spot hem) => peak.Toward(hem, 0.5) + (-hem.X * 0.04, rise * 0.1);

        // Gores are sorted by the page y of their middles, so the front ones are drawn last and
        // overlap those behind.
        foreach (var gore in Enumerable.Range(0, GORES).OrderBy(gore => Hem(gore + 0.5).Y))
        {
            var (from, to) = (Hem(gore), Hem(gore + 1));
            var cloth = gore % 2 == 0 ? first : second;
            // Gores starting right of 0.3 of the radius are shaded. With nine gores these are 0 to
            // 3, since gore 4 starts at 78 degrees, where the cosine is about 0.21.
            var hue = from.X > radius * 0.3 ? cloth.Shade(0.25) : cloth;
            var drop = new Spot(0, radius * 0.2);
            // Both control points hang 0.2 of the radius below the hem, so the scallop dips by
            // three quarters of that, 0.15.
            pen.Flat($"M{from}C{from + drop} {to + drop} {to}Z", first, 1.5, hue.Shade(0.25));
            pen.Flat($"M{peak}Q{Sag(from)} {from}L{to}Q{Sag(to)} {peak}Z", first, 1.5, Wash.Down(hue.Light(0.25), hue));
        }
    }

    private static Person Bandsman(int seed) => Folk.Man(seed).Wearing(Outfit.Uniform, Red, hat: Hats.Peaked(Red, Gold));

    private static void Posts(Pen pen, double radius, double floor, double height, Hue hue, int[] angles)
    {
        // Posts are drawn in the order of the angles given. At 30 degrees with radius 126 and
        // floor -32, the foot is at about (109, -0.5).
        foreach (var foot in angles.Select(degrees => Spot.Around(degrees, radius, radius / 2) + (0, floor)))
        {
            pen.Cylinder(foot.X, foot.Y, 8, 12, hue);
            // Tops share one page y, floor - height, wherever the foot is, so the canopy's hem
            // must hang low enough to cover them.
            pen.Tube($"M{foot - (0, 14)}V{floor - height}", hue, 7);
        }
    }
}
