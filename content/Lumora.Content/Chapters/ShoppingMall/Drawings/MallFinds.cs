/*
 * Paints the mall's small loose objects, each as a property that builds a new Drawing on every
 * read. The properties don't depend on each other and share just two hues, so they can be read in
 * any order. Inside a drawing the order matters: the shadow comes first, then the parts from back
 * to front, with joints hidden under whatever is painted later. Coordinates are relative to a
 * point near the object's foot, with negative y going up. Several drawings move or tilt the pen
 * after the shadow, which leaves the shadow level on the ground.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ShoppingMall;

/// <summary>What is hidden about the mall: toys, treats, things to wear and things that get left behind.</summary>
public static class MallFinds
{
    private static readonly Hue s_fur = 0xC98A52;
    /// <summary>
    /// Shared by the robot's head, the camera's lens and the car key's blade, so a change here
    /// recolours all three.
    /// </summary>
    private static readonly Hue s_chrome = 0x9ED6F0;

    public static Drawing Teddy => new(pen =>
    {
        pen.Shadow(22);
        // Coordinates are given for the left foot, arm and ear, and BothSides supplies the right
        // ones. They come before the body and head, which cover their inner edges.
        pen.BothSides(() =>
        {
            pen.Solid(Oval(-17, -8, 9, 7), s_fur, 2);
            pen.Solid(Oval(-20, -30, 7, 9), s_fur, 2);
            pen.Solid(Circle(-15, -65, 8), s_fur, 2, inside: () => pen.Fill(Circle(-15, -65, 4.5), Pink.Light(0.3)));
        });
        pen.Solid(Oval(0, -22, 17, 19), s_fur, 4, inside: () => pen.Fill(Oval(0, -18, 10, 11), Cream));
        pen.Solid(Circle(0, -52, 16), s_fur, 3.5);
        pen.Flat(Oval(0, -46, 8, 6), Cream, 1.2);
        pen.Fill(Oval(0, -49, 3, 2.2), Pupil);
        Animals.Eye(pen, -6, -56, 0.8);
        Animals.Eye(pen, 6, -56, 0.8);
        // Painted last to cover the neck, where the head's lower edge at -36 overlaps the body's
        // top at -41.
        pen.Solid("M-10 -36L0 -32L10 -36L8 -28L0 -31L-8 -28Z", Red, 1.5, 1.3);
    });

    public static Drawing RubberDuck => new(pen =>
    {
        pen.Shadow(22);
        pen.Solid("M-26 -18Q-30 -2 -8 0H16Q30 -4 27 -22Q18 -14 6 -18Z", Yellow, 4);
        pen.Solid(Circle(6, -36, 14), Yellow, 3);
        // The beak starts at x 18, inside the head's right edge at 6 + 14 = 20, so it must follow
        // the head to look attached.
        pen.Solid("M18 -36Q31 -38 33 -31Q30 -26 18 -29Z", Orange, 1.5, 1.4);
        Animals.Eye(pen, 10, -40, 0.9);
        pen.Fill(Oval(5, -31, 4, 2.5), Blush.Alpha(0.5));
        pen.Line("M-18 -12q8 6 16 0", Orange.Shade(0.2), 1.6);
        pen.Shine("M-2 -44q4 -5 9 -5", 2.4);
    });

    public static Drawing ToyRobot => new(pen =>
    {
        pen.Shadow(20);
        pen.Tube("M-8 -12V-2M8 -12V-2", Steel, 5);
        pen.Tube("M-19 -38Q-25 -28 -22 -20M19 -38Q25 -28 22 -20", Steel, 4.5);
        pen.Solid(Rounded(-16, -42, 32, 30, 5), Teal, 3, inside: () =>
        {
            pen.Fill(Rounded(-9, -36, 18, 12, 2), Navy);
            pen.Fill(Circle(-4, -30, 2) + Circle(3, -30, 2), Red);
            pen.Fill(Circle(7, -30, 2), Lime);
        });
        pen.Tube("M0 -66V-74", Steel, 2);
        // The ball is centred 2 above the antenna's end at -74, so its radius of 3.5 covers the
        // tip.
        pen.Solid(Circle(0, -76, 3.5), Red, 1);
        pen.Solid(Rounded(-14, -66, 28, 22, 6), s_chrome, 3, inside: () =>
            pen.Fill(Rounded(-10, -61, 20, 10, 4), Navy));
        pen.Fill(Circle(-5, -56, 2.6) + Circle(5, -56, 2.6), Yellow);
    });

    public static Drawing YoYo => new(pen =>
    {
        pen.Shadow(16, 8);
        pen.Tube("M0 -70Q-8 -48 4 -34", White, 1.6, 0.9);
        pen.Solid(Circle(-24, -74, 4), Red, 1);
        // Holds until the lambda ends, so everything below is drawn around the disc's centre. The
        // string above is in the unmoved frame; its end at (4, -34) lies about 10 from that centre
        // and is hidden by the disc of radius 21.
        using var _ = pen.At(6, -24);
        pen.Solid(Circle(0, 0, 21), Red, 4, inside: () => pen.Fill(Oval(0, 0, 21, 4), Red.Shade(0.4)));
        pen.Flat(Circle(0, 0, 8), Yellow, 1.4);
        pen.Fill(Star(0, 0, 5, 2.2), Red);
        pen.Shine("M-14 -9q4 -6 10 -8", 2.4);
    });

    public static Drawing Lollipop => new(pen =>
    {
        pen.Shadow(12, 4);
        pen.Tube("M2 -2L-3 -34", White, 4);
        using var _ = pen.At(-4, -48);
        pen.Solid(Circle(0, 0, 19), Pink, 3, inside: () =>
        {
            // Each band is one arc from the centre to a point at 0.7 of its radius left and down.
            // The radii are 6, 11 and 16. That chord is about as long as the radius, so the
            // large-arc flag sends the line some 300 degrees round instead of 60.
            for (var band = 0; band < 3; band++)
                pen.Line($"M0 0A{6 + band * 5} {6 + band * 5} 0 1 1 {-(6 + band * 5) * 0.7} {(6 + band * 5) * 0.7}", White, 3);
        });
        pen.Shine("M-11 -9q3 -5 8 -6", 2.6);
    });

    public static Drawing Camera => new(pen =>
    {
        pen.Shadow(26);
        pen.Solid(Rounded(-14, -50, 14, 8, 2), Inky, 1.5, 1.2);
        pen.Solid(Rounded(-29, -44, 58, 38, 7), Coral, 3.5, inside: () =>
            pen.Fill(Rectangle(-29, -28, 58, 10), Cream.Alpha(0.65)));
        // The dark rim of radius 14 must come before the glass of radius 9, which leaves a ring 5
        // wide showing.
        pen.Solid(Circle(3, -25, 14), Inky, 2);
        pen.Flat(Circle(3, -25, 9), s_chrome, 1.2, fill: Wash.Down(s_chrome.Light(), Blue));
        pen.Shine("M-1 -29q2 -3 6 -3", 2.2);
        pen.Flat(Rounded(17, -41, 8, 6, 2), Yellow, 1.1);
    });

    public static Drawing Sunglasses => new(pen =>
    {
        pen.Shadow(26, 0, 2);
        using var _ = pen.At(0, -18, turn: -8);
        pen.Tube("M-30 -8L-36 -22M30 -8L36 -22", Pink.Shade(0.3), 3);
        // The bridge runs from -6 to 6 and the frames begin at 5 on either side, so the frames
        // painted in the loop cover its ends.
        pen.Tube("M-6 -6Q0 -11 6 -6", Pink, 3.4);
        foreach (var side in new[] { -1, 1 })
        {
            pen.Solid(Rounded(side * 18 - 13, -12, 26, 20, 9), Pink, 2.5, inside: () =>
                pen.Fill(Rounded(side * 18 - 10, -9, 20, 14, 7), Wash.Down(Purple, Navy)));
            // The offset from the lens centre isn't multiplied by side, so the highlight falls on
            // the left of both lenses, as from one light, and isn't mirrored.
            pen.Shine($"M{side * 18 - 6} -5l5 -2", 2.2);
        }
    });

    public static Drawing Umbrella => new(pen =>
    {
        pen.Shadow(14, 6);
        using var _ = pen.At(0, 0, turn: 12);
        pen.Tube("M0 -2Q-8 6 -12 -2", Brown, 4);
        // The shaft stops at -42, 6 above the canopy's lower middle at -36, so the canopy has to
        // be painted after it.
        pen.Tube("M0 -2V-42", Brown, 3);
        pen.Solid("M-15 -36Q-9 -74 0 -76Q9 -74 15 -36Q7 -40 0 -36Q-7 -40 -15 -36Z", Teal, 3, inside: () =>
            pen.Line("M0 -76V-36M-8 -70Q-8 -52 -8 -38M8 -70Q8 -52 8 -38", Mint, 2));
        pen.Tube("M-4 -46h8", Pink, 3, 1);
    });

    public static Drawing Headphones => new(pen =>
    {
        pen.Shadow(24);
        pen.Tube("M-22 -22C-24 -62 24 -62 22 -22", Purple, 6);
        pen.Shine("M-14 -48q10 -10 22 -4", 2);
        // The cups span y -32 to -4 and are centred on x -22 and 22, where the headband ends at
        // -22, so painting them second hides both ends.
        foreach (var side in new[] { -1, 1 })
        {
            pen.Solid(Rounded(side * 22 - 9, -32, 18, 28, 8), Purple, 3);
            pen.Flat(Oval(side * 22, -18, 5, 9), Yellow, 1.2);
        }
    });

    public static Drawing Present => new(pen =>
    {
        pen.BoxShadow(-22, -22, 44, 44);
        pen.Box(-20, -20, 0, 40, 40, 34, Teal);
        // Each face has its own origin at a corner of the box, so the ribbon starts 16 along a 40
        // edge on all of them. The shaded gold on the right and the light gold on top follow the
        // light. Resizing the box means changing these origins, the strip lengths and the bow's
        // height too.
        using (pen.OnLeftWall(-20, 20, 0))
            pen.Fill(Rectangle(16, -34, 7, 34), Gold);
        using (pen.OnRightWall(20, 20, 0))
            pen.Fill(Rectangle(16, -34, 7, 34), Gold.Shade(0.3));
        using (pen.OnFloor(-20, -20, 34))
            pen.Fill(Rectangle(16, 0, 7, 40) + Rectangle(0, 16, 40, 7), Gold.Light());
        pen.Solid("M0 -36C-18 -52 -24 -36 -2 -34Z", Pink, 1.5, 1.4);
        pen.Solid("M0 -36C18 -52 24 -36 2 -34Z", Pink, 1.5, 1.4);
        // The knot covers the point where the two mirrored loops meet, so it comes after them.
        pen.Solid(Circle(0, -35, 4), Pink.Shade(0.2), 1, 1.2);
    });

    public static Drawing Lipstick => new(pen =>
    {
        pen.Shadow(12, 4);
        using var _ = pen.At(0, 0, turn: -12);
        pen.Cylinder(0, 0, 11, 30, Gold, inside: () => pen.Line("M-11 -14h22", Gold.Light(0.5), 2));
        // The parts are stacked by height: the case rises 30 from 0, this collar starts at -30 and
        // rises 10, and the lipstick starts at -40. A change to one height must be carried
        // upwards.
        pen.Cylinder(0, -30, 8, 10, Gold.Light(0.2));
        pen.Solid("M-7 -40V-58Q-2 -70 7 -64V-40Z", Red, 2.5);
        pen.Shine("M-4 -44v-9", 2);
    });

    public static Drawing Sneaker => new(pen =>
    {
        pen.Shadow(30, 2);
        pen.Solid("M-34 -6Q-36 -24 -22 -26L-6 -38Q4 -42 8 -30Q20 -22 34 -18Q38 -8 34 -4Z", Lime, 3.5, inside: () =>
        {
            pen.Fill("M-10 -36Q-2 -24 14 -24L34 -18V-10H-36V-14Z", White.Alpha(0.9));
            pen.Line("M-16 -30l8 4M-12 -34l8 4M-8 -38l8 4", White, 2);
        });
        // The sole is painted over the upper's lower edge, which reaches -4, while the sole starts
        // at -8.
        pen.Flat("M-36 -8H36Q38 0 32 2H-32Q-38 0 -36 -8Z", White, 1.4);
        pen.Line("M-30 -3H30", Teal, 2);
    });

    public static Drawing Handbag => new(pen =>
    {
        pen.Shadow(26);
        pen.Tube("M-14 -38C-14 -66 14 -66 14 -38", Gold, 4);
        pen.Solid("M-28 -6Q-30 -36 -22 -40H22Q30 -36 28 -6Q0 2 -28 -6Z", Pink, 4, inside: () =>
            pen.Fill("M-24 -40H24L20 -26Q0 -20 -20 -26Z", Pink.Shade(0.2)));
        // The flap's curve passes through y -23 at its middle, (-26 - 2 × 20 - 26) / 4, so a clasp
        // from -30 to -21 straddles the edge and seems to hold it shut.
        pen.Flat(Rounded(-6, -30, 12, 9, 2), Gold, 1.2);
        pen.Shine("M-20 -30q-2 8 0 16", 2.4);
    });

    public static Drawing Perfume => new(pen =>
    {
        pen.Shadow(20);
        pen.Solid("M-20 -4Q-26 -28 -14 -40H14Q26 -28 20 -4Q0 2 -20 -4Z", Lilac, 3, inside: () =>
        {
            pen.Fill("M-22 -20Q0 -14 22 -20V0H-22Z", Purple.Alpha(0.55));
            pen.Fill(Heart(0, -22, 7), Pink);
        });
        pen.Cylinder(0, -40, 6, 6, Gold);
        // The ball's lower edge at -54 + 9 = -45 overlaps the neck's top at -46, leaving no gap.
        pen.Solid(Circle(0, -54, 9), Pink, 2, 1.4);
        pen.Tube("M-9 -54Q-20 -56 -22 -66", Pink.Shade(0.2), 2, 1);
        pen.Shine("M-14 -30q-2 8 0 14", 2.4);
    });

    public static Drawing Necklace => new(pen =>
    {
        pen.Shadow(24, 0, 2);
        // S mirrors the control point before it, so the strand stays symmetrical about x 0. Its
        // lowest point at (0, -8) is where the pendant covers it.
        Shape strand = "M-26 -50C-30 -14 -10 -8 0 -8S30 -14 26 -50";
        // Dashes of length 0 spaced 8.4 apart make beads. Both passes need the same spacing, so
        // that the white ones sit centred on the darker ones and leave a rim of (8.4 - 6.2) / 2 =
        // 1.1.
        pen.Dashes(strand, Cream.Shade(0.5), 8.4, 0, 8.4);
        pen.Dashes(strand, White, 6.2, 0, 8.4);
        pen.Solid("M0 -12L9 -2L0 12L-9 -2Z", Teal, 2, 1.4);
        pen.Shine("M-3 -5l3 -3", 1.8);
    });

    public static Drawing Cupcake => new(pen =>
    {
        pen.Shadow(20);
        pen.Solid("M-18 -26L-13 -2Q0 2 13 -2L18 -26Z", Teal, 2, inside: () =>
            pen.Line("M-10 -26l3 24M-2 -26l1 26M6 -26l-1 26M14 -26l-3 24", Mint, 2));
        // The icing reaches down to about -38 + 15 = -23, over the case's rim at -26, so it goes
        // on after the case.
        pen.Solid(Puff(0, -38, 22, 15, 5, 2), Pink, 3);
        pen.Solid(Puff(0, -50, 13, 10, 4, 1), Pink.Light(0.2), 2);
        pen.Solid(Circle(2, -62, 6), Red, 1.5);
        pen.Fill(Rectangle(-12, -42, 4, 2) + Rectangle(8, -38, 4, 2) + Rectangle(-2, -48, 4, 2), Yellow);
    });

    public static Drawing Donut => new(pen =>
    {
        pen.Shadow(26);
        using var _ = pen.At(0, -20);
        // Subtracting the smaller oval cuts a real hole, so whatever lies behind the donut shows
        // through. The icing has its own cut, 11 by 6 against 10 by 5.5, which leaves a sliver of
        // dough at the sides.
        var ring = Oval(0, 0, 30, 17) - Oval(0, -1, 10, 5.5);
        pen.Solid(ring, Wood, 3);
        pen.Flat(Puff(0, -3, 25, 13, 9, 3) - Oval(0, -2, 11, 6), Pink, 1.4, inside: () =>
        {
            foreach (var (x, y, hue) in new (double, double, Hue)[] { (-16, -6, Yellow), (10, -10, Teal), (16, 2, White), (-8, 6, Teal), (4, 8, Yellow) })
                pen.Fill(Rounded(x, y, 5, 2, 1), hue);
        });
    });

    public static Drawing Popcorn => new(pen =>
    {
        pen.Shadow(20);
        foreach (var (x, y) in new Spot[] { (-12, -52), (0, -58), (12, -53), (-6, -62), (7, -64) })
            pen.Solid(Puff(x, y, 8, 7, 5, (int)(x + 20)), Cream, 2, 1.3);
        pen.Solid("M-18 -48L-12 -2H12L18 -48Z", White, 2.5, inside: () =>
            pen.Line("M-12 -48L-7 0M0 -48V0M12 -48L7 0", Red, 5));
    });

    public static Drawing FilmReel => new(pen =>
    {
        pen.Shadow(24);
        // The loose film starts about 24 from the reel's centre, within its radius of 27, so it
        // seems to unwind from behind.
        pen.Tube("M14 -10Q30 -4 36 -10", Inky, 5, 1.2);
        using var _ = pen.At(0, -30);
        pen.Solid(Circle(0, 0, 27), Steel, 3.5, inside: () =>
        {
            for (var hole = 0; hole < 5; hole++)
            {
                // Five holes at 72 degrees close the circle: -90, -18, 54, 126 and 198. At
                // distance 15 with radius 6 they keep clear of both the hub and the outer edge.
                var spot = Spot.Around(hole * 72 - 90, 15, 15);
                pen.Fill(Circle(spot, 6), Navy);
            }
        });
        pen.Flat(Circle(0, 0, 4), Gold, 1.2);
    });

    public static Drawing CarKey => new(pen =>
    {
        pen.Shadow(22);
        using var _ = pen.At(0, -22, turn: 18);
        // The ring's right edge, -26 + 8 = -18, touches the fob's left edge, and the blade starts
        // at the fob's right edge, x 10. Moving the fob means moving both.
        pen.Tube(Circle(-26, -4, 8), Gold, 3);
        pen.Tube("M10 0H34M26 0v6M31 0v8", s_chrome.Shade(0.2), 5);
        pen.Solid(Rounded(-18, -10, 28, 20, 8), Navy, 2.5, inside: () =>
            pen.Fill(Circle(-4, 0, 4), Red));
        pen.Shine("M-12 -6h6", 1.8);
    });

    public static Drawing Watch => new(pen =>
    {
        pen.Shadow(20);
        pen.Solid(Rounded(-9, -66, 18, 22, 4), Teal, 2);
        pen.Solid(Rounded(-9, -18, 18, 18, 4), Teal, 2);
        // The case spans -49 to -17 and so overlaps the upper strap, which ends at -44, and the
        // lower one, which starts at -18.
        pen.Solid(Circle(0, -33, 16), Gold, 3);
        pen.Flat(Circle(0, -33, 11), White, 1.2, inside: () =>
            pen.Line("M0 -40V-33L5 -30", Inky, 2));
        pen.Solid(Rounded(15, -36, 5, 6, 2), Gold, 1, 1.2);
    });

    public static Drawing Crown => new(pen =>
    {
        pen.Shadow(24);
        pen.Solid("M-24 -4L-28 -38L-14 -22L0 -44L14 -22L28 -38L24 -4Q0 2 -24 -4Z", Gold, 4, inside: () =>
            pen.Fill("M-26 -16Q0 -10 26 -16V-8H-26Z", Gold.Shade(0.3)));
        foreach (var (x, y, hue) in new (double, double, Hue)[] { (-12, -12, Red), (0, -12, Teal), (12, -12, Pink) })
            pen.Solid(Circle(x, y, 3.6), hue, 1, 1.2);
        // Each pearl sits 2 above a point of the outline, such as -46 over the middle point at
        // -44, so the pearls must follow if the points move.
        pen.Fill(Circle(-28, -40, 3.5) + Circle(0, -46, 3.5) + Circle(28, -40, 3.5), Cream);
    });

    public static Drawing Diamond => new(pen =>
    {
        pen.Shadow(20);
        pen.Solid("M-22 -40L-12 -52H12L22 -40L0 -4Z", Mint, 2.5, inside: () =>
        {
            // The facet lines reuse the outline's corners, such as (-22, -40) and (0, -4), so
            // reshaping the stone means editing these strings together.
            pen.Line("M-22 -40H22M-12 -52L-6 -40L0 -4M12 -52L6 -40L0 -4M-6 -40L0 -52L6 -40", White.Alpha(0.8), 1.4);
            pen.Fill("M6 -40L0 -4L22 -40Z", Teal.Alpha(0.4));
        });
        pen.Fill(Sparkle(16, -56, 7), White);
    });
}
