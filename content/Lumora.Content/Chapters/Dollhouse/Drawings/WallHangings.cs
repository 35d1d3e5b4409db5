/*
 * Paints the pictures, windows and garlands of the back walls into a single Drawing. Whole moves
 * the pen to the corner of a stage and runs that stage's left and right wall methods, which hand
 * their contents to Rooms.Left or Rooms.Right as a callback. In those callbacks x runs along the
 * wall and negative y goes up it. The Draw helpers below take positions in the same wall
 * coordinates and keep no state, so a wall may use them repeatedly.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Dollhouse;

/// <summary>
/// Every back wall of the dollhouse in one flat picture, laid over the floor like ground: nothing ever stands behind them,
/// and laid so, their plain stretches cost nothing.
/// </summary>
public static class WallHangings
{
    /// <summary>
    /// The place in the list is the stage number given to Corner, so the order of the pairs
    /// matters: nursery and kitchen belong to stage 0, music room and studio to 1, the attic's two
    /// walls to 2.
    /// </summary>
    public static Drawing Whole => new(pen =>
    {
        (Action<Pen> Left, Action<Pen> Right)[] rooms = [(NurseryLeft, KitchenRight), (MusicLeft, StudioRight), (AtticLeft, AtticRight)];
        foreach (var (stage, (left, right)) in rooms.Index())
        {
            // Disposed at the end of each turn of the loop, before the next corner is applied, so
            // the shifts don't add up.
            using var _ = pen.At(DollhouseGround.Corner(stage));
            left(pen);
            right(pen);
        }
    });

    private static void KitchenRight(Pen pen) => Rooms.Right(pen, Rooms.Pantry, () =>
    {
        Rooms.Window(pen, 30, Pink, 70, 110);
        DrawPlateRack(pen, 250, -190);
        Rooms.Window(pen, 560, Pink, 80, 110);
    });

    private static void NurseryLeft(Pen pen) => Rooms.Left(pen, Rooms.Candy, () =>
    {
        Rooms.Frame(pen, 60, -150, 80, 70, Gold, () => DrawDuckling(pen, 100, -168));
        Rooms.Window(pen, 200, Mint);
        // A frame's x and y are its lower left corner, and the picture inside is not shifted to
        // it. The moon's centre therefore has to be worked out by hand: 360 + 45 = 405 and -140 -
        // 45 = -185. Move the frame and the picture's numbers must move too.
        Rooms.Frame(pen, 360, -140, 90, 90, Pink, () => DrawMoon(pen, 405, -185));
        Rooms.Window(pen, 520, Mint, 90, 120);
    });

    private static void MusicLeft(Pen pen) => Rooms.Left(pen, Rooms.Rosebud, () =>
    {
        Rooms.Frame(pen, 40, -140, 70, 96, Gold, () => DrawPortrait(pen, 40, -140, 70, 96, Purple));
        Rooms.Window(pen, 150, Red.Light(0.1), 110, 150);
        Rooms.Frame(pen, 320, -150, 110, 80, Gold, () => DrawHills(pen, 320, -150, 110, 80));
        Rooms.Window(pen, 480, Red.Light(0.1), 110, 150);
        Rooms.Frame(pen, 620, -140, 60, 80, Gold, () => DrawPortrait(pen, 620, -140, 60, 80, Teal));
    });

    private static void StudioRight(Pen pen) => Rooms.Right(pen, Rooms.Violets, () =>
    {
        Rooms.Window(pen, 60, Lilac.Shade(0.2), 120, 150);
        Rooms.Frame(pen, 230, -150, 80, 100, Pink, () => DrawPortrait(pen, 230, -150, 80, 100, Pink));
        Rooms.Frame(pen, 340, -130, 96, 70, Gold, () => DrawHills(pen, 340, -130, 96, 70));
        Rooms.Frame(pen, 470, -150, 70, 70, Pink, () => DrawMoon(pen, 505, -185));
        Rooms.Window(pen, 570, Lilac.Shade(0.2), 100, 140);
    });

    private static void AtticLeft(Pen pen) => Rooms.Left(pen, Rooms.Beams, () =>
    {
        DrawRoundWindow(pen, 200, -200);
        DrawBunting(pen, 20, 680, -250);
        DrawRoundWindow(pen, 520, -200);
    });

    private static void AtticRight(Pen pen) => Rooms.Right(pen, Rooms.Beams, () =>
    {
        DrawRoundWindow(pen, 180, -200);
        DrawBunting(pen, 20, 680, -250);
        Rooms.Frame(pen, 330, -140, 100, 80, Wood, () => DrawHills(pen, 330, -140, 100, 80));
        DrawRoundWindow(pen, 560, -200);
    });

    private static void DrawPlateRack(Pen pen, double x, double y)
    {
        pen.Flat(Rounded(x, y - 110, 170, 116, 6), Wood, 1.5, inside: () =>
        {
            pen.Fill(Rounded(x + 8, y - 102, 154, 100, 4), Wood.Shade(0.35));
            foreach (var (row, plates) in new[] { (0, 4), (1, 5) })
            {
                // With y at -190 the shelves lie at -246 and -194.
                var shelf = y - 56 + row * 52;
                foreach (var plate in Enumerable.Range(0, plates))
                {
                    // Spreads the plates over 118 units whatever their number: four stand 39.3
                    // apart and five 29.5, both rows running from x + 26 to x + 144. A row needs
                    // at least two plates, because one would divide by zero.
                    var centre = x + 26 + plate * (118.0 / (plates - 1));
                    pen.Solid(Circle(centre, shelf - 18, 15), Cream, 1, 1.3);
                    // Adding the row makes the rims alternate downwards as well as along: the
                    // upper row begins with pink, the lower with teal.
                    pen.Line(Circle(centre, shelf - 18, 10), (plate + row) % 2 == 0 ? Pink : Teal, 2.5);
                }

                pen.Fill(Rectangle(x + 4, shelf, 162, 6), Wood.Light(0.2));
            }
        });
    }

    private static void DrawDuckling(Pen pen, double x, double y)
    {
        pen.Fill(Rectangle(x - 40, y - 17, 80, 70), Sky.Light(0.5));
        pen.Fill(Oval(x, y + 10, 18, 12) + Circle(x + 10, y - 4, 9), Yellow);
        pen.Fill("M" + (x + 18) + " " + (y - 4) + "l8 2l-8 3Z", Orange);
    }

    private static void DrawMoon(Pen pen, double x, double y)
    {
        // The night sky is 120 square, larger than the frames it is used in, so it fills them to
        // the edge. The stars stay within 31 of the centre and so fit the smallest, which is 70
        // wide.
        pen.Fill(Rectangle(x - 60, y - 60, 120, 120), Navy.Light(0.2));
        // Taking a slightly smaller disc, moved right and up, out of the full one leaves a
        // crescent that is thickest at the lower left.
        pen.Fill(Circle(x, y, 22) - Circle(x + 10, y - 6, 20), Yellow);
        pen.Fill(Star(x - 24, y - 22, 6, 2.5) + Star(x + 26, y + 18, 5, 2) + Star(x + 20, y - 26, 4, 1.6), Yellow.Light(0.4));
    }

    private static void DrawPortrait(Pen pen, double x, double y, double width, double height, Hue dress)
    {
        var middle = x + width / 2;
        pen.Fill(Rectangle(x, y - height, width, height), Wash.Down(Cream.Shade(0.2), Cream));
        // Centred on the picture's bottom edge, so the upper half of the oval forms the shoulders
        // and the lower half falls below the picture.
        pen.Fill(Oval(middle, y, width * 0.42, height * 0.36), dress);
        pen.Fill(Circle(middle, y - height * 0.52, width * 0.2), Skins.Fair);
        // The rectangle cuts away whatever lies below 0.58 of the height, leaving a cap of hair
        // above the face. It has to follow the face, which it overlaps, and the cheeks come last.
        pen.Fill(Circle(middle, y - height * 0.6, width * 0.22) - Rectangle(x, y - height * 0.58, width, height), Brown);
        pen.Fill(Circle(middle - width * 0.08, y - height * 0.48, 2) + Circle(middle + width * 0.08, y - height * 0.48, 2), Pink);
    }

    private static void DrawHills(Pen pen, double x, double y, double width, double height)
    {
        pen.Fill(Rectangle(x, y - height, width, height), Sky.Light(0.4));
        // The t segment mirrors the control point of the curve before it, so the ridge rises first
        // and then dips without a kink. V and H close the shape along the bottom edge.
        pen.Fill($"M{x} {y - height * 0.3}q{width * 0.3} {-height * 0.4} {width * 0.6} {-height * 0.1}t{width * 0.4} 0V{y}H{x}Z", Green.Light(0.2));
        pen.Fill($"M{x} {y - height * 0.12}q{width * 0.5} {-height * 0.3} {width} {-height * 0.05}V{y}H{x}Z", Lime);
        pen.Fill(Circle(x + width * 0.78, y - height * 0.72, height * 0.12), Yellow);
    }

    private static void DrawRoundWindow(Pen pen, double x, double y)
    {
        pen.Window(Circle(x, y, 44), Cream, inside: () =>
        {
            pen.Fill(Circle(x, y, 44), Wash.Down(Sky.Light(0.2), Sky.Light(0.7)));
            pen.Fill(Puff(x - 10, y - 6, 18, 7, 3, 3), White.Alpha(0.85));
        });
        // A stroke 8 wide at radius 46 covers 42 to 50, which hides the rim of the glass at 44 and
        // gives the ends of the crossbars something to meet.
        pen.Line(Circle(x, y, 46), Wood.Shade(0.2), 8);
        pen.Line($"M{x - 44} {y}H{x + 44}M{x} {y - 44}V{y + 44}", Wood.Shade(0.2), 5);
    }

    private static void DrawBunting(Pen pen, double from, double to, double y)
    {
        // The control point hangs 40 below the ends, but a quadratic curve reaches half of that,
        // so the string sags by 20 at its middle.
        pen.Line($"M{from} {y}Q{(from + to) / 2} {y + 40} {to} {y}", Cream.Shade(0.3), 2);
        Hue[] flags = [Pink, Yellow, Mint, Lilac.Shade(0.1), Coral];
        var step = (to - from) / 14;
        for (var flag = 0; flag < 14; flag++)
        {
            // The half step centres each flag in its share of the string, leaving both ends free.
            // From 20 to 680 the step is 47.1 and the first flag hangs at 43.6.
            var fx = from + step * (flag + 0.5);
            var t = (fx - from) / (to - from);
            // This is the height of the string's own curve at t. It works with t taken straight
            // from x because the control point lies midway between the ends. The first flag, with
            // t = 1/28, hangs about 2.8 below y. Should the sag of 40 change, change it here and
            // in the path above; from and to must differ, or t has no value.
            var fy = y + 40 * 2 * t * (1 - t);
            pen.Flat($"M{fx - 10} {fy}h20l-10 22Z", flags[flag % flags.Length], 1.2);
        }
    }
}
