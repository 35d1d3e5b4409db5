/*
 * Draws picnic and camping things for the park as Drawing values, each built from a lambda of pen
 * calls. Nothing is stored: some colours, the blanket's size and the fire's flicker come in as
 * parameters, and the rest is fixed numbers. Later pen calls paint over earlier ones, so the order
 * of statements is the depth order, far parts first. Plain paths count y downwards, so heights are
 * negative there, while Box and Iso take a floor position and a positive height. Basket borrows
 * its loaf from Snacks, and the sizes of Grill and GrillLid are matched by hand.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Park;

/// <summary>What people bring to eat outdoors.</summary>
internal static class Picnic
{
    public static Drawing Blanket(Hue hue, double width = 150, double depth = 130) => new(pen =>
    {
        // The plane holds until the lambda ends, so shadow, cloth and stripes all lie on the
        // floor, with the origin in the middle of the cloth.
        using var _ = pen.OnFloor(-width / 2, -depth / 2);
        Shape cloth = $"M0 0Q{width / 2} 6 {width} -2Q{width - 5} {depth / 2} {width + 2} {depth}"
            + $"Q{width / 2} {depth - 6} -2 {depth + 2}Q5 {depth / 2} 0 0Z";
        pen.Shadow(cloth.Moved(5, 3));
        pen.Flat(cloth, hue, 1.4, White, () =>
        {
            // The cast binds before the division, so the count is a whole number: width 150 gives
            // 150 / 24 + 1 = 7 stripes, starting at 6, 30 and so on up to 150. They run 10 past
            // the cloth at both ends because its edges are curved.
            pen.Fill(Repeat(Rectangle(6, -10, 12, depth + 20), (int)width / 24 + 1, 24), hue.Alpha(0.45));
            pen.Fill(Repeat(Rectangle(-10, 6, width + 20, 12), (int)depth / 24 + 1, 0, 24), hue.Alpha(0.45));
        });
    });

    /// <summary>A table along x whose top is 44 high, with a bench on its near side.</summary>
    public static Drawing Table(Hue runner) => new(pen =>
    {
        pen.BoxShadow(-75, -30, 150, 84, 18);
        // An end frame climbs from the floor to 40, inside the table top, and its crossbar at 18
        // reaches out to y 52, just below the bench that starts at 19.
        foreach (var x in new[] { -56, 56 })
            pen.Tube(Iso.Edge((x, 44, 0), (x, 12, 40), (x, -12, 40), (x, -40, 0)) + Iso.Edge((x, 52, 18), (x, -40, 18)), Brown,
                5);
        pen.Box(-75, -28, 38, 150, 56, 6, Wood);
        // The box above starts at 38 and is 6 thick, so 44 is its upper face; the two heights must
        // change together.
        using (pen.OnFloor(z: 44))
        {
            pen.Line("M-75 -9H75M-75 10H75", Brown.Alpha(0.5), 1.1);
            pen.Flat(Rectangle(-70, -15, 140, 30), runner, 1, White, () => pen.Line("M-70 -10H70M-70 10H70", runner, 3.4));
        }

        // The bench has the largest y and so is nearest; drawn any earlier, it would be covered by
        // the table top.
        pen.Box(-75, 40, 19, 150, 18, 5, Wood);
    });

    /// <summary>A kettle grill, 50 high at the bars.</summary>
    public static Drawing Grill => new(pen =>
    {
        pen.Shadow(32);
        pen.Tube("M-14 -28L-25 -2M14 -28L25 0M0 -28V8", Steel, 3.4);
        pen.Draw(Furniture.Wheel(8, White), -25, -5);
        pen.Solid("M-42 -52Q-38 -14 0 -14T42 -52Z", 0x5B6CC0, 6);
        pen.Flat(Oval(0, -52, 43, 20), Steel);
        pen.Flat(Oval(0, -52, 38, 16), Inky, 1, inside: () =>
        {
            // The glow ends in a fully transparent red, so it melts into the dark bowl, and the
            // bars must follow it to lie above the coals.
            pen.Fill(Oval(0, -50, 34, 14), Wash.Outward(Yellow, Orange, Red.Alpha(0)));
            pen.Line(Repeat("M-30 -72l-18 40", 11, 8), Steel, 1.6);
        });
    });

    /// <summary>The grill's domed lid, about the middle of its rim.</summary>
    public static Drawing GrillLid => new(pen =>
    {
        pen.Tube("M-9 -36v-9h18v9", Wood, 3.6);
        // The rim is 88 across against 86 for the grill's mouth, so the lid just covers the bowl
        // when closed.
        pen.Solid("M-44 0C-42 -50 42 -50 44 0A44 20 0 0 1 -44 0Z", 0x5B6CC0, 6);
        pen.Shine("M-31 -10q5 -14 16 -18", 4, 0.55);
    });

    public static Drawing Basket => new(pen =>
    {
        pen.Shadow(26);
        pen.Flat(Oval(0, -26, 27, 9), Brown);
        pen.Draw(Snacks.Baguette, -10, -20, turn: -20);
        pen.Flat("M0 -30Q16 -42 28 -28L20 -18H2Z", Red, 1.2, White, () =>
            pen.Line("M10 -40l-2 24M20 -40l-3 24M0 -29h30", Red.Alpha(0.6), 3));
        // The front of the basket hides the lower ends of the loaf and the napkin, which makes
        // them look packed inside; the rim and handle then cover its top edge.
        pen.Solid("M-28 -26Q0 -14 28 -26L22 -2Q0 6 -22 -2Z", Wood,
            inside: () => pen.Line("M-28 -17q28 10 56 0M-28 -9q28 10 56 0M-15 -24l2 26M0 -24v28M15 -24l-2 26", Brown.Alpha(0.8),
                1.3));
        pen.Tube("M-28 -26Q0 -14 28 -26M-22 -24C-22 -62 22 -62 22 -24", Wood, 3.2);
    });

    public static Drawing Cooler(Hue hue) => new(pen =>
    {
        pen.BoxShadow(-22, -14, 44, 28);
        pen.Box(-22, -14, 0, 44, 28, 26, hue);
        pen.Box(-24, -16, 26, 48, 32, 8, White);
        // This wall is the front of the lid, at y -16 + 32 = 16. The latch spans heights 18 to 29
        // and so bridges the seam at 26.
        using (pen.OnLeftWall(0, 16))
            pen.Flat(Rounded(-5, -29, 10, 11, 2), White, 1.2);
    });

    public static Drawing Radio => new(pen =>
    {
        pen.Shadow(22);
        pen.Tube("M14 -26l10 -18M-13 -26v-7h20v7", Steel, 2, 1.1);
        pen.Solid(Rounded(-23, -27, 46, 27, 6), Coral, 3);
        pen.Flat(Circle(-9, -13, 9), Cream, 1.3, inside: () => pen.Line(Repeat("M-20 -17h22", 3, 0, 4), Wood, 1.3));
        pen.Flat(Rounded(4, -22, 14, 7, 2), Cream, 1.1);
        pen.Fill(Circle(7, -8, 2.6) + Circle(15, -8, 2.6), Yellow);
    });

    public static Drawing Rucksack(Hue hue) => new(pen =>
    {
        pen.Shadow(18);
        pen.Tube("M-6 -37q6 -10 12 0", Brown, 2);
        pen.Solid("M-18 -2Q-22 -39 0 -39Q22 -39 18 -2Q0 4 -18 -2Z", hue, 4, inside: () =>
            pen.Line("M-19 -27q19 9 38 0", hue.Outline, 1.5));
        pen.Solid(Rounded(-11, -17, 22, 13, 4), hue.Light(), 2, 1.3);
        pen.Flat(Circle(0, -23, 2.6), Yellow, 1);
    });

    /// <summary>A deckchair that faces the lower right.</summary>
    public static Drawing Deckchair(Hue hue) => new(pen =>
    {
        pen.BoxShadow(-30, -20, 62, 40);
        Shape Frame(double y) => Iso.Edge((-34, y, 66), (26, y, 0)) + Iso.Edge((-34, y, 0), (32, y, 24));
        pen.Tube(Frame(-20), Wood, 3.2);
        // The cloth has to come between the two calls of Frame: the far side at y -20 goes behind
        // it and the near side at y 20 in front.
        pen.Flat(Iso.Face((-32, -18, 64), (-4, -18, 18), (30, -18, 24), (30, 18, 24), (-4, 18, 18), (-32, 18, 64)), hue,
            inside: () =>
            pen.Line(Repeat(Iso.Edge((-32, -7, 64), (-4, -7, 18), (30, -7, 24)), 2, -14, 7), White, 6));
        pen.Tube(Frame(20), Wood, 3.2);
    });

    /// <summary>A hammock slung from the origin to 200 right of it, with its sleeper.</summary>
    public static Drawing Hammock => new(pen =>
    {
        var sleeper = Folk.Man(96).Wearing(Outfit.Tee, Sky).Doing(Pose.Stand with { Left = Reach.Chest }, Mood.Asleep);
        pen.Tube("M0 0L30 20M200 0L170 20", Cream, 2, 1);
        pen.Flat("M28 18Q100 30 172 18Q100 84 28 18Z", Coral.Shade());
        // The sleeper lies between the darker back of the cloth and its front, which hides most of
        // him. He is a standing figure turned by -68 degrees, and has no shadow because he hangs
        // clear of the ground.
        pen.Draw(sleeper.Draw().WithoutShadow(), 150, 42, 0.92, -68);
        pen.Solid("M28 18Q100 56 172 18Q100 104 28 18Z", Coral, 3,
            inside: () => pen.Line("M28 18Q100 70 172 18M28 18Q100 88 172 18", Cream, 3));
    });

    public static Drawing Mat(Hue hue) => new(pen =>
    {
        using var _ = pen.OnFloor();
        pen.Flat(Rounded(-48, -22, 96, 44, 6), hue, 1.4, inside: () => pen.Line("M-40 -22v44M40 -22v44", hue.Light(0.5), 3));
    });

    public static Drawing Campfire(double flicker = 0) => new(pen =>
    {
        // One full turn in steps of 40 gives nine stones, at 190 to 510; 550 is left out since it
        // would land on 190 again. The angle also picks the rock.
        for (var degrees = 190; degrees < 550; degrees += 40)
            pen.Draw(Plants.Rock(degrees).WithoutShadow(), Spot.Around(degrees, 28, 14) + (0, 4), 0.5);
        pen.Tube("M-15 3L14 -6M-14 -6L15 3", Brown, 6);
        // Flicker moves the tips sideways and leaves the foot still. At 1 the tall tip goes from 0
        // to 6 and the left one from -9 to -7, while the yellow core leans the other way, to -4.
        pen.Flat($"M-13 -4Q-20 -18 {-9 + flicker * 2} -29L-5 -21Q-5 -36 {flicker * 6} -46Q7 -30 13 -24Q20 -8 10 -3Q0 2 -13 -4Z",
            Orange, 1.3);
        pen.Fill($"M-6 -3Q-10 -14 {-flicker * 4} -25Q11 -12 6 -3Q0 0 -6 -3Z", Yellow);
    });
}
