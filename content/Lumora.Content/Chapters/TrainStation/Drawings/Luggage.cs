/*
 * Draws bags, parcels and other goods standing on the floor around their own origin. Flat pieces
 * are plain shapes with negative heights, while boxy ones use floor coordinates x, y and a height
 * z, with wall frames for handles and labels. Strapped is the shared body of Suitcase, Trunk and
 * the middle case of Pile, which add their own fittings after it. Paint order matters throughout,
 * since what comes later covers what came before.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.TrainStation;

/// <summary>What travellers bring and the post sends.</summary>
public static class Luggage
{
    public static Drawing Suitcase(Hue hue) => new(pen =>
    {
        Strapped(pen, 46, 16, 34, hue);
        // The handle stands on the middle of the lid, so its height of 34 has to match the one
        // given to Strapped.
        using (pen.OnLeftWall(0, 0, 34))
            pen.Tube("M-7 0v-7h14v7", Brown, 2.6);
        using (pen.OnLeftWall(0, 8, 15))
        {
            pen.Fill(Circle(0, 0, 6), Cream);
            pen.Fill(Star(0, 0, 4.4, 2), Blue);
        }
    });

    /// <summary>Its lid is 28 high.</summary>
    public static Drawing Trunk(Hue hue) => new(pen =>
    {
        Strapped(pen, 56, 36, 28, hue);
        // The wall lies at x 28, half of the trunk's width of 56, and must move with it.
        using (pen.OnRightWall(28, 0, 16))
            pen.Tube("M-6 0v5h12v-5", Gold, 1.8, 1);
    });

    public static Drawing Hatbox(Hue hue) => new(pen =>
    {
        pen.Shadow(19);
        pen.Cylinder(0, 0, 19, 21, hue, inside: () => pen.Line(Repeat("M-14 -30v50", 4, 10), White, 4));
        // The lid starts at 19 although the drum is 21 high, so it overlaps the rim by 2 and,
        // being 2 wider in radius, hides it.
        pen.Cylinder(0, -19, 21, 6, hue);
    });

    public static Drawing WheeledCase(Hue hue) => new(pen =>
    {
        pen.Shadow(16);
        pen.Tube("M-5 -36V-54H5V-36", Steel, 2.2, 1.2);
        pen.Flat(Repeat(Circle(-9, -2, 4), 2, 18), Inky);
        pen.Solid(Rounded(-16, -41, 32, 38, 7), hue, 4, inside: () => pen.Line(Repeat("M-8 -35v26", 3, 8), hue.Shade(0.6), 1.6));
        pen.Fill(Circle(-5, -27, 5), White);
    });

    public static Drawing Holdall(Hue hue) => new(pen =>
    {
        pen.Shadow(24);
        pen.Solid(Rounded(-26, -26, 52, 27, 12), hue, 4, inside: () => pen.Line("M-11 -28v30M11 -28v30", Cream, 3.5));
        // The handle springs from x -11 and 11, the same places as the two bands, so that bands
        // and handle read as one strap.
        pen.Tube("M-11 -25C-10 -42 10 -42 11 -25", Cream, 2.4, 1.2);
    });

    public static Drawing Rucksack(Hue hue) => new(pen =>
    {
        pen.Shadow(17);
        pen.Solid(Rounded(-17, -40, 34, 41, 10), hue, 4);
        pen.Solid(Rounded(-11, -19, 22, 15, 4), hue.Light(), 2, 1.3);
        pen.Solid(Rounded(-22, -51, 44, 14, 7), Yellow, 2.5, inside: () => pen.Line("M-10 -52v16M10 -52v16", Brown, 2.4));
    });

    /// <summary>A porter's trolley with its handle at the upper left and a deck 22 high.</summary>
    public static Drawing Trolley(Hue paint) => new(pen =>
    {
        pen.BoxShadow(-48, -24, 96, 48, 20);
        // The handle is painted before the deck, which then covers its feet at the back end.
        using (pen.OnRightWall(-48, 24))
            pen.Tube("M2 -22V-72q0 -10 10 -10h24q10 0 10 10V-22M2 -60h44", Gold, 4);
        // The deck starts at 14 and is 8 thick, which gives the height of 22 on which loads are
        // set.
        pen.Box(-48, -24, 14, 96, 48, 8, paint);
        pen.Wheels(26, 12, Yellow, -30, 30);
    });

    /// <summary>A trunk under a case under a hatbox.</summary>
    public static Drawing Pile(Hue trunk, Hue suitcase, Hue hatbox) => new(pen =>
    {
        pen.Draw(Trunk(trunk));
        // Each layer is raised by the heights below it: the case by the trunk's 28, the hatbox by
        // 28 + 16 = 44. A change to either height must be carried into these offsets.
        using (pen.At(0, -28))
            Strapped(pen, 42, 28, 16, suitcase);
        pen.Draw(Hatbox(hatbox), 0, -44, 0.8);
    });

    public static Drawing Parcel(Hue twine) => new(pen =>
    {
        pen.BoxShadow(-14, -12, 28, 24, 8);
        pen.Box(-14, -12, 0, 28, 24, 21, 0xEDBE82);
        // Both strings run over the lid at height 21 and cross at its middle; one then drops down
        // the front face, the other down the right end.
        pen.Line(Iso.Edge((0, -12, 21), (0, 12, 21), (0, 12, 0)) + Iso.Edge((-14, 0, 21), (14, 0, 21), (14, 0, 0)), twine, 2.4);
    });

    public static Drawing MailSack => new(pen =>
    {
        pen.Shadow(21);
        pen.Solid("M-7 -36L-13 -48Q0 -44 12 -49L7 -36C26 -22 28 3 0 3S-26 -22 -7 -36Z", 0xEBD3A4, 4,
            inside: () => pen.Line("M-24 -18Q0 -8 24 -18M-24 -11Q0 -1 24 -11", Blue, 3));
        pen.Tube("M-8 -36h16", Red, 2.5);
    });

    public static Drawing BirdCage => new(pen =>
    {
        pen.Shadow(17);
        // The bird goes in before the bars so that they pass in front of it.
        pen.Draw(Birds.Songbird(Yellow), 0, -8);
        pen.Line("M-16 -4V-30C-16 -54 16 -54 16 -30V-4M-8 0V-30Q-8 -46 0 -48Q8 -46 8 -30V0M-16 -30q16 8 32 0" + Circle(0, -52, 4),
            Gold.Shade(0.5), 1.8);
        pen.Tube("M-16 -4q16 10 32 0", Gold, 4);
    });

    public static Drawing Surfboard => new(pen =>
    {
        pen.Shadow(14);
        // The tilt starts after the shadow, which therefore stays flat on the floor.
        using var _ = pen.At(0, 0, turn: 8);
        pen.Solid("M-10 0Q-28 -80 0 -128Q28 -80 10 0Z", Sky, 4, inside: () =>
        {
            pen.Line("M0 0V-128", White, 6);
            pen.Line("M-20 -44l40 -8M-20 -32l40 -8", Coral, 6);
        });
    });

    public static Drawing Skis => new(pen =>
    {
        pen.Shadow(13);
        pen.Tube("M-10 0L8 -104q2 -8 8 -8", Red, 5);
        pen.Tube("M10 0L-8 -104q-2 -8 -8 -8", Red, 5);
        pen.Tube("M-6 -56h12", Yellow, 5);
    });

    public static Drawing BassCase => new(pen =>
    {
        Shape shell = "M-6 -112H6L8 -76Q24 -72 19 -50C36 -24 26 2 0 2S-36 -24 -19 -50Q-24 -72 -8 -76Z";
        pen.Shadow(22);
        // The stitching is the shell's own outline, shrunk and lifted by 4, so it follows a change
        // to the shell.
        pen.Solid(shell, Navy, 5, inside: () => pen.Dashes(shell.Scaled(0.76, 0.9).Moved(0, -4), Lilac, 1.2, 3, 4));
        pen.Fill(Star(-4, -24, 8, 4), Yellow);
        pen.Fill(Circle(6, -48, 5), Coral);
    });

    public static Drawing Books => new(pen =>
    {
        pen.BoxShadow(-16, -11, 32, 22, 6);
        // Books are painted from the bottom up, 8 apart. The odd level is pushed 3 to the right:
        // book 1 runs from x -13 to 17, and its page edge is drawn on the wall at 17.
        foreach (var (level, cover) in new[] { (0, Red), (1, Blue), (2, Yellow) })
        {
            pen.Box(level % 2 * 3 - 16, -11, level * 8, 30, 22, 8, cover);
            using (pen.OnRightWall(14 + level % 2 * 3, 11, level * 8))
                pen.Fill(Rectangle(2, -6, 18, 4), Cream);
        }
    });

    /// <summary>A case that has burst open and shed its clothes.</summary>
    public static Drawing Spill => new(pen =>
    {
        pen.Box(-24, -20, 8, 48, 5, 32, Coral);
        pen.Box(-24, -16, 0, 48, 32, 11, Coral, Cream);
        pen.Solid(Puff(0, -14, 20, 8, 6), Lilac, 2, 1.3);
        // From here on the shapes lie flat on the floor, beside and in front of the open case.
        using var _ = pen.OnFloor();
        pen.Flat("M38 -10l8 -4q5 5 10 0l8 4l5 11l-7 3v18H40V4l-7 -3Z", Sky, 1.2);
        pen.Tube("M-8 28v14h8M12 32l4 13l8 -2", Red, 5, 1.1);
    });

    /// <summary>
    /// Paints a strapped box centred on the origin, with its shadow, for the caller to decorate.
    /// The straps sit at 0.3 of the width on either side of the middle, at x -13.8 and 13.8 for a
    /// width of 46.
    /// </summary>
    private static void Strapped(Pen pen, double width, double depth, double height, Hue hue)
    {
        pen.BoxShadow(-width / 2, -depth / 2, width, depth, 10);
        pen.Box(-width / 2, -depth / 2, 0, width, depth, height, hue);
        foreach (var strap in new[] { -width * 0.3, width * 0.3 })
        {
            // The strap runs from the back of the lid to its front edge, then down the front face,
            // stopping 2 above the floor.
            pen.Line(Iso.Edge((strap, 1 - depth / 2, height), (strap, depth / 2, height), (strap, depth / 2, 2)), Brown, 4);
            using (pen.OnLeftWall(strap, depth / 2, height * 0.6))
                pen.Flat(Rounded(-3.5, -3, 7, 6, 1), Yellow, 1);
        }
    }
}
