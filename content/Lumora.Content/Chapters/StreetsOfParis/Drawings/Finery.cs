/*
 * Paints seven small props, each a property that builds a new Drawing around a callback given a
 * pen. Nothing is shared between them, so each can be changed alone. Coordinates follow SVG path
 * text: x runs right, y runs down, and the props rise into negative y from a foot near 0. Paint
 * order is the depth order, so each callback lays the shadow first, then parts from back to front.
 */
namespace Lumora.Content.Chapters.StreetsOfParis;

/// <summary>The findable things from the boulevard's shops, and those dropped along it.</summary>
public static class Finery
{
    public static Drawing Perfume => new(pen =>
    {
        Shape flask = "M-16 0L-27 -22L-15 -41H9L21 -22L10 0Z", facet = "M-11 -9L-17 -22L-10 -32H4L11 -22L5 -9Z";
        pen.Shadow(21);
        // Both ends are hidden by what is painted next: (0, -52) falls inside the neck, x -9 to 3,
        // and (22, -48) inside the oval.
        pen.Tube("M0 -52Q16 -58 22 -48", Gold, 2.4);
        pen.Solid(Oval(26, -41, 9, 11), Purple, 2.5);
        // Starts at (26, -30), the oval's lowest point (-41 + 11), so the two must move together.
        pen.Flat("M26 -30l-5 14h10Z", Gold, 1.2);
        pen.Solid(Rounded(-9, -58, 12, 18), Gold, 2);
        pen.Solid(flask, Pink, inside: () => pen.Fill(facet, Pink.Light(0.55)));
        pen.Fill(Heart(-3, -20, 7), Red);
        pen.Shine("M-20 -24l6 -11");
    });

    public static Drawing Handbag => new(pen =>
    {
        Shape bag = "M-22 -40H22L30 -7Q30 0 22 0H-22Q-30 0 -30 -7Z", flap = "M-22 -40H22L25 -27Q0 -12 -25 -27Z";
        pen.Shadow(26);
        pen.Tube("M-14 -40C-16 -68 16 -68 14 -40", Gold, 3.6);
        // Seven crosses 13 apart span x -50 to 58, and inside holds them to the bag. They rise
        // only to y -30; the flap, reaching at least -27, covers the bare strip above.
        pen.Solid(bag, Teal, inside: () => pen.Line(Repeat("M-50 0l30 -30m-30 0l30 30", 7, 13), Teal.Shade(0.4), 1.2));
        pen.Solid(flap, Teal.Light(0.25), 2);
        pen.Solid(Circle(0, -20, 5.5), Gold, 1.5);
        pen.Shine("M-17 -35h9");
    });

    public static Drawing Shoe => new(pen =>
    {
        Shape heel = "M-29 -36L-24 0H-18L-14 -30Z", lining = "M-26 -54Q-10 -48 12 -19L0 -14L-24 -36Z";
        Shape upper =
            "M-26 -55Q-37 -38 -25 -29Q-12 -24 -5 -7Q-2 0 8 0H30Q39 -2 32 -10Q24 -18 13 -21Q5 -14 -4 -25Q-14 -40 -26 -55Z";
        pen.Shadow(27);
        pen.Solid(heel, Red.Shade(0.4), 2);
        pen.Flat(lining, Cream);
        pen.Solid(upper, Red, 3);
        pen.Flat("M16 -19l-9 -10l-3 11ZM16 -19l7 -11l6 10Z" + Circle(16, -19, 3.2), Gold, 1.2);
        pen.Shine("M-27 -44q-2 5 1 9M20 -9l7 2", 2.4);
    });

    public static Drawing Mask => new(pen =>
    {
        Shape face = "M0 -31Q14 -41 36 -37Q35 -6 15 -5Q6 -5 0 -14Q-6 -5 -15 -5Q-35 -6 -36 -37Q-14 -41 0 -31Z";
        Shape eye = "M7 -20Q15 -31 27 -26Q21 -12 7 -20Z", plume = "M0 0Q-12 -20 0 -36Q12 -20 0 0Z";
        pen.Shadow(24);
        // The plume's root is its own origin, so turning fans it about (0, -27). The face, painted
        // later, hides the roots.
        foreach (var (turn, hue) in new[] { (-34, Teal), (34, Pink), (0, Yellow) })
        {
            using (pen.At(0, -27, turn: turn))
                pen.Solid(plume, hue, 2);
        }

        pen.Solid(face, Purple, 3);
        pen.BothSides(() => pen.Flat(eye, Gold, 2.2, White));
        pen.Flat(Circle(0, -29, 4.4), Gold, 1.3);
    });

    public static Drawing Binoculars => new(pen =>
    {
        Shape barrel = "M7 -46H23L31 -15H3Z", eyepiece = Rounded(8, -55, 14, 11), lens = Circle(17, -14, 10);
        pen.Shadow(27);
        pen.Solid(Rounded(-9, -41, 18, 13), Gold, 2);
        pen.BothSides(() =>
        {
            pen.Solid(eyepiece, Inky, 2);
            pen.Solid(barrel, Green, 3);
            pen.Solid(Circle(17, -14, 14.5), Gold, 2);
            pen.Flat(lens, Blue, 1.4, Wash.Down(Blue, Glass));
        });
        // Two glints 34 apart, like the lenses at -17 and 17, are written out because BothSides
        // would mirror one of them.
        pen.Shine("M-22 -15q1 -4 5 -5M12 -15q1 -4 5 -5", 2.4, 0.9);
    });

    public static Drawing TrafficCone => new(pen =>
    {
        Shape foot = "M-29 -10L0 -21L29 -10V-6L0 5L-29 -6Z", cone = "M-5 -61Q0 -65 5 -61L18 -12Q0 -1 -18 -12Z";
        pen.Shadow(24);
        pen.Solid(foot, 0xF0742E, 2);
        pen.Solid(cone, 0xFF8A30, inside: () => pen.Line("M-14 -46q14 7 28 0M-20 -28q20 11 40 0", White, 8));
    });

    public static Drawing Rose => new(pen =>
    {
        Shape vase = "M-6 -28H6Q4 -22 11 -14Q15 0 0 0Q-15 0 -11 -14Q-4 -22 -6 -28Z", leaf = "M0 -32Q8 -46 21 -40Q14 -28 0 -32Z";
        Shape cup = "M-16 -64Q-19 -42 0 -42Q19 -42 16 -64Q4 -62 0 -54Q-4 -62 -16 -64Z";
        pen.Shadow(14);
        // Vase and cup are painted over the ends: the vase starts at -28, above the stem's foot at
        // -24, and the cup reaches down to -42.
        pen.Tube("M0 -24V-46", Pine, 3);
        pen.BothSides(() => pen.Solid(leaf, Green, 1.6, 1.4));
        pen.Solid(vase, Sky, 2.5);
        pen.Solid(Oval(0, -63, 12, 11), Red.Shade(0.2), 2);
        pen.Line("M-6 -66q6 -6 12 0q-4 6 -8 1", Red.Outline, 1.4);
        pen.Solid(cup, Red, 2.5);
        pen.Shine("M-6 -14q-2 4 0 8", 2.4);
    });
}
