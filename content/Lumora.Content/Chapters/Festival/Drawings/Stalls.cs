/*
 * Paints food stalls and carts, a photo booth, balloons and strings of flags. Three of the stalls
 * share a path: Booth lays walls, seller, counter and posts, the stall adds its goods, the awning
 * goes over them, and Crest puts a sign on top with an emblem supplied as a callback. That order
 * matters because later calls cover earlier ones. The helpers paint straight onto the caller's
 * pen, while the public members return new Drawings.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Festival;

/// <summary>The food stalls and carts of the midway, each from the foot of its left corner with its counter to the lower left.</summary>
public static class Stalls
{
    public static Drawing CandyFlossStall(Person seller) => new(pen =>
    {
        Booth(pen, 170, Pink, Cream, seller);
        // Goods stand at height 56, just above the counter top at 54.
        pen.Cylinder(Iso.At(85, 6, 56).X, Iso.At(85, 6, 56).Y, 30, 12, Steel);
        foreach (var (x, z) in new[] { (30, 96), (60, 104), (116, 100), (146, 92) })
            Cloud(pen, Iso.At(x, -14, z));
        pen.Awning(-8, -10, 132, 186, 34, 26, Pink, 8);
        Crest(pen, 85, Pink, () => Cloud(pen, (0, 2)));
    });

    public static Drawing PopcornCart(Person seller) => new(pen =>
    {
        pen.Shadow(60, 10);
        foreach (var x in new[] { -40, 40 })
            pen.Draw(Furniture.Wheel(16, Yellow), x, -4);
        pen.Box(-50, -30, 18, 100, 40, 60, Red);
        // The boxes are stacked by height: the cart ends at 18 + 60 = 78, where the glass starts,
        // and the glass ends at 78 + 54 = 132, where the lid starts. A change to one height shifts
        // those above it.
        pen.Box(-44, -26, 78, 88, 32, 54, Glass.Alpha(0.5), Glass.Alpha(0.4));
        using (pen.OnLeftWall(-44, 6, 78))
            pen.Fill(Blob((4, -6), (22, -30), (44, -22), (70, -34), (86, -8), (86, 0), (4, 0)), Cream);
        pen.Box(-52, -32, 132, 104, 44, 8, Yellow);
        pen.Solid(Star(0, -170, 14, 6), Yellow, 2, 1.4);
        pen.Tube("M0 -156v18", Yellow, 3);
        pen.Draw(seller.Flipped(), 70, -10, 0.95);
    });

    public static Drawing HotDogStall(Person seller) => new(pen =>
    {
        Booth(pen, 200, Yellow, Red, seller);
        using (pen.OnLeftWall(0, 6, 50))
        {
            for (var sausage = 0; sausage < 5; sausage++)
                pen.Solid(Rounded(20 + sausage * 32, -8, 24, 8, 4), 0xD9583E, 1, 1.1);
        }

        pen.Draw(Furniture.Barrel.Scaled(0.7), Iso.At(214, 20));
        pen.Awning(-8, -10, 132, 216, 34, 26, Red, 8);
        // The emblem's second shape covers the lower part of the first, leaving a strip from -14
        // to -8 in view.
        Crest(pen, 100, Yellow, () =>
        {
            pen.Solid(Rounded(-24, -14, 48, 14, 7), 0xD9583E, 2, 1.3);
            pen.Solid(Rounded(-20, -8, 40, 10, 5), 0xF7C46F, 1.5, 1.3);
        });
    });

    public static Drawing DrinksStall(Person seller) => new(pen =>
    {
        Booth(pen, 160, Teal, Cream, seller);
        foreach (var (x, hue) in new[] { (22, Orange), (50, Pink), (78, Lime), (106, Red), (134, Yellow) })
        {
            // The cup is drawn flat from its projected foot: 14 wide there, 10 wide at the top, 18
            // high. The straw starts on that top edge.
            var at = Iso.At(x, 4, 56);
            pen.Flat($"M{at.X - 7} {at.Y}l2 -18h10l2 18Z", hue, 1.2, Wash.Down(hue.Light(0.3), hue));
            pen.Tube($"M{at.X + 2} {at.Y - 18}l3 -10", White, 1.8, 0.6);
        }

        pen.Awning(-8, -10, 132, 176, 34, 26, Teal, 6);
        Crest(pen, 80, Teal, () => pen.Solid(Circle(0, -6, 12), Orange, 2, 1.3));
    });

    /// <summary>The counter, a back wall with shelves, and the seller between them.</summary>
    private static void Booth(Pen pen, double width, Hue paint, Hue trim, Person seller)
    {
        pen.BoxShadow(0, -90, width, 90, 28);
        pen.Box(0, -90, 0, width, 12, 140, paint.Light(0.3));
        pen.Box(width - 12, -90, 0, 12, 90, 140, paint.Light(0.3));
        // The shelf lines lie on the front face of the back wall, at -90 + 12 = -78, and run from
        // 8 to width - 12, where the side wall begins.
        using (pen.OnLeftWall(0, -78))
            pen.Line(Repeat($"M8 -100h{width - 20}", 2, 0, 34), paint.Shade(0.35), 3);
        // The seller stands between the back wall and the counter and must be drawn before the
        // counter, which hides the lower body.
        pen.Draw(seller, Iso.At(width / 2, -40), 0.95);
        pen.Box(0, -14, 0, width, 20, 54, paint);
        using (pen.OnLeftWall(0, 6))
        {
            pen.Fill(Rectangle(0, -54, width, 8), trim);
            // Triangles are 12 wide and start every 26 units. The limit keeps the last one inside
            // the counter: a width of 170 gives six, the last from 138 to 150.
            for (var x = 8.0; x < width - 10; x += 26)
                pen.Fill(Polygon((x, -40), (x + 12, -40), (x + 6, -16)), trim.Alpha(0.8));
        }

        // The posts rise from the counter top at 54 to 134, so they end just beyond 132, the
        // height the stalls give their awnings.
        foreach (var x in new[] { 2.0, width - 6 })
            pen.Box(x, 2, 54, 5, 5, 80, trim);
    }

    /// <summary>
    /// Moves the pen to a point above the stall before it calls the emblem, so the emblem uses
    /// coordinates local to the sign, whose plate spans -38 to 38 across and -30 to 10 down. Call
    /// it after the awning, with half the stall's width as the distance along.
    /// </summary>
    private static void Crest(Pen pen, double along, Hue paint, Action emblem)
    {
        var top = Iso.At(along, -4, 160);
        using var _ = pen.At(top);
        pen.Solid(Rounded(-38, -30, 76, 40, 18), paint, 4);
        pen.Line(Rounded(-32, -25, 64, 30, 14), White, 2.4);
        emblem();
    }

    private static void Cloud(Pen pen, Spot at)
    {
        // The stick rises 14 from the given point and the puff, centred 24 above it, covers its
        // tip.
        pen.Tube($"M{at.X} {at.Y}v-14", Cream, 3, 1);
        pen.Solid(Puff(at.X, at.Y - 24, 13, 11, 6, 2), Pink.Light(0.3), 2, 1.3);
    }

    /// <summary>A bunch of balloons on their strings, tied to a hand cart.</summary>
    public static Drawing BalloonCart => new(pen =>
    {
        pen.Shadow(44, 8);
        pen.Draw(Furniture.Wheel(14, Red), -26, -2);
        pen.Draw(Furniture.Wheel(14, Red), 30, -2);
        pen.Box(-36, -16, 14, 70, 30, 26, Purple);
        Hue[] colours = [Red, Yellow, Purple, Teal, Pink, Orange, Lime, Red, Yellow];
        Spot[] tops = [(-40, -190), (-10, -214), (22, -198), (48, -176), (-60, -160), (4, -170), (34, -150), (-28, -140), (60, -210)];
        // Zip pairs positions and hues by index and stops at the shorter list, so a new balloon
        // needs an entry in both. Later entries overlap earlier ones.
        foreach (var (top, hue) in tops.Zip(colours))
        {
            // The string bends through a control point at half the sideways distance and 10 above
            // the middle height, and ends 22 below the balloon's centre, just under its oval. For
            // the top (-40, -190) the control is (-20, -127) and the end (-40, -168).
            pen.Line($"M0 -44Q{top.X / 2} {(top.Y - 44) / 2 - 10} {top.X} {top.Y + 22}", Inky.Alpha(0.6), 1.2);
            pen.Solid(Oval(top.X, top.Y, 17, 21), hue, 3, 1.5);
            pen.Shine($"M{top.X - 9} {top.Y - 6}q2 -8 7 -10", 2.4);
        }
    });

    /// <summary>A single balloon that got away, string trailing.</summary>
    public static Drawing StrayBalloon => new(pen =>
    {
        pen.Line("M0 -10Q-8 10 2 26T-2 56", Inky.Alpha(0.7), 1.4);
        pen.Solid(Oval(0, -30, 18, 22), Red, 3, 1.5);
        pen.Solid("M-4 -8h8l-4 6Z", Red, 1, 1);
        pen.Shine("M-10 -36q2 -8 8 -10", 2.6);
    });

    /// <summary>The photo booth: a curtained box to the lower left, with someone's shoes showing underneath.</summary>
    public static Drawing PhotoBooth => new(pen =>
    {
        pen.BoxShadow(0, -100, 120, 100, 30);
        pen.Box(0, -100, 0, 120, 100, 190, Yellow);
        using (pen.OnLeftWall())
        {
            Shape curtain = "M14 -160H70V-18Q56 -10 42 -18Q28 -10 14 -18Z";
            pen.Flat(curtain, Red, 1.6, Wash.Across(Red.Light(0.2), Red.Shade(0.3)), () =>
                pen.Line("M26 -160V-18M42 -160V-18M58 -160V-18", Red.Shade(0.45), 1.4));
            // The shoes sit between -14 and -6, under the curtain's hem, which hangs no lower than
            // -14.
            pen.Fill(Rounded(24, -14, 14, 8, 3) + Rounded(44, -14, 14, 8, 3), Navy);
            pen.Flat(Rounded(80, -150, 30, 60, 4), Navy.Light(0.2), inside: () =>
            {
                pen.Fill(Circle(95, -134, 7), Cream);
                pen.Fill(Circle(95, -110, 7), Cream);
            });
            pen.Flat(Rounded(84, -70, 22, 8, 2), Inky);
        }

        using (pen.OnRightWall(120, 0))
        {
            foreach (var (x, y, hue) in new[] { (22.0, -150.0, Pink), (54.0, -150.0, Teal), (22.0, -100.0, Lime), (54.0, -100.0, Orange) })
            {
                // The picture is inset by 3 at the top and sides of the paper, which leaves a
                // deeper margin of 9 below it.
                pen.Flat(Rounded(x, y, 26, 34, 3), White, 1.2);
                pen.Fill(Rounded(x + 3, y + 3, 20, 22, 2), hue);
                pen.Fill(Circle(x + 13, y + 13, 5), Skins.Tan);
            }
        }

        pen.Box(-4, -104, 190, 128, 108, 16, Purple);
        // The sign's anchor is the middle of the front at the roof's top, 190 + 16 = 206.
        var crest = Iso.At(60, 0, 206);
        pen.Solid(Rounded(crest.X - 30, crest.Y - 36, 60, 36, 12), Purple, 3);
        pen.Solid(Circle(crest.X, crest.Y - 18, 10), Cream, 1.5, 1.3);
        pen.Fill(Circle(crest.X, crest.Y - 18, 5), Navy);
    });

    /// <summary>The booth's flash, a white burst that a clip fades in and out.</summary>
    public static Drawing Flash => new(pen =>
    {
        pen.Soft(Circle(0, 0, 26), White.Alpha(0.9), 10);
        pen.Fill(Sparkle(0, 0, 22), White);
    });

    public static Drawing Pennants(double length) => new(pen =>
    {
        Hue[] flags = [Red, Yellow, Purple, Teal, Pink];
        // A quadratic curve's middle reaches half its control point's depth, so the control sits
        // at twice the sag.
        var sag = length / 10;
        pen.Line($"M0 0Q{length / 2} {sag * 2} {length} 0", Inky.Alpha(0.6), 1.4);
        // One flag per full 26 units, so a length under 26 gets a string without flags.
        for (var flag = 0; flag < (int)(length / 26); flag++)
        {
            var t = (flag + 0.5) * 26 / length;
            // This is the string's own curve at t, which keeps the flags on it. With a length of
            // 300 the sag is 30 and there are 11 flags; the sixth has t of about 0.477 and hangs
            // at x = 143, y of about 29.9.
            var (x, y) = (t * length, 4 * sag * t * (1 - t));
            pen.Flat($"M{x - 9} {y}L{x + 9} {y}L{x} {y + 20}Z", flags[flag % flags.Length], 1.1);
        }
    });

    /// <summary>Three balls in the air, spread round the point they turn about.</summary>
    public static Drawing JugglingBalls => new(pen =>
    {
        // The angles are 120 degrees apart at radius 34 from the origin, so turning the drawing
        // about its origin carries the balls round one circle.
        foreach (var (angle, hue) in new[] { (90.0, Red), (210.0, Yellow), (330.0, Purple) })
        {
            var at = Spot.Around(angle, 34);
            pen.Solid(Circle(at.X, at.Y, 8), hue, 2, 1.3);
        }
    });
}
