/*
 * Draws the farmhouse and the things that stand around it, each as a Drawing built afresh from a
 * lambda when its property is read or its method called. Solid buildings are placed in ground
 * coordinates x, y and z, which Iso and the pen's box and roof calls project, while round or
 * upright things are drawn directly in flat picture coordinates with negative y upward. Details on
 * a wall are painted inside a using scope that shifts the pen to that wall, and the scope must
 * close before ordinary drawing goes on. Parts are laid down from back to front, so the order of
 * calls matters. Scattered details take their places from seeded dice, and the farmhouse alone
 * uses the helpers for beams and shuttered windows.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Farm;

/// <summary>
/// The farmhouse and what stands about it: its porch, well and washing line, the pigsty, the orchard's ladders and crates,
/// the cider press, the skeps and the footbridge over the brook. Buildings stand on the middle of the foot of their front wall.
/// </summary>
public static class Homestead
{
    public static readonly Hue Limewash = 0xFBEFD8;
    /// <summary>
    /// Fieldside uses this hue for its dovecote too, and the chimney's brick is shaded from it, so
    /// a change reaches beyond the roofs here.
    /// </summary>
    public static readonly Hue RoofTile = 0xD9583E;
    public static readonly Hue Shutter = 0x3F9E6A;

    public const double HOUSE_WIDTH = 320;
    public const double HOUSE_DEPTH = 200;
    public const double HOUSE_HEIGHT = 180;

    /// <summary>The farmhouse: limewashed walls under a red-tiled roof, green shutters, a porch along the front and a chimney.</summary>
    public static Drawing Farmhouse => new(pen =>
    {
        const double W = HOUSE_WIDTH, D = HOUSE_DEPTH, H = HOUSE_HEIGHT;
        // Moves the pen so that x runs from 0 to W along the front wall, whose middle then falls
        // on the drawing's origin: 320 wide gives 160 to each side. The shift lasts to the end of
        // the lambda, so the porch is measured from the same corner. The house itself lies behind,
        // from y = 0 back to -D.
        using var _ = pen.At(Iso.At(-W / 2, 0));
        pen.BoxShadow(0, -D, W, D, 90);
        pen.Box(-4, -D - 4, 0, W + 8, D + 8, 12, Stone);
        // The walls stand on the 12 high plinth and are 12 shorter for it, so their top comes to
        // H, where the roof begins.
        pen.Box(0, -D, 12, W, D, H - 12, Limewash);
        using (pen.OnLeftWall(0, 0, 12))
        {
            // Beams go on before the door and windows, which cover them; one upright runs at x =
            // 160, straight through the doorway.
            Beams(pen, W, H - 12);
            // Inside the wall scope y = 0 is the top of the plinth and heights are negative. The
            // door is 44 wide, from 138 to 182, centred on the wall.
            pen.Flat(Arch(W / 2 - 22, 0, 44, 86), Shutter, inside: () =>
            {
                pen.Line($"M{W / 2} -84V0M{W / 2 - 22} -40H{W / 2 + 22}", Shutter.Shade(0.35), 1.4);
                pen.Fill(Circle(W / 2 + 14, -40, 2.6), Gold);
            });
            // The left edges of the two window bays: 40 to 90 and 230 to 280, each 40 from its end
            // of the wall.
            foreach (var x in new[] { 40.0, W - 90 })
            {
                ShutteredWindow(pen, x, -84, 50, 46);
                ShutteredWindow(pen, x, -H + 26, 50, 38);
                // The flower box starts 2 below the lower window, which ends at -84 + 46 = -38,
                // and sticks out 4 on either side. The bay's x also seeds the puff of flowers, so
                // the two boxes get different seeds.
                pen.Flat(Rectangle(x - 4, -36, 58, 10), Barnyard.Timber, inside: () =>
                    pen.Fill(Puff(x + 25, -38, 26, 6, 7, (int)x) | Circle(x + 8, -40, 4), Pink));
            }

            ShutteredWindow(pen, W / 2 - 25, -H + 26, 50, 38);
        }

        using (pen.OnRightWall(W, 0, 12))
        {
            // The extra 0.35 darkens beams and shutters on this side wall, to set it off from the
            // front.
            Beams(pen, D, H - 12, 0.35);
            ShutteredWindow(pen, D / 2 - 25, -92, 50, 44, 0.35);
            ShutteredWindow(pen, D / 2 - 25, -H + 28, 50, 36, 0.35);
        }

        // The roof overhangs the walls by 14 on every side, hence the 28 added to width and depth.
        pen.Roof(-14, -D - 14, H, W + 28, D + 28, 120, RoofTile, Limewash);
        // The chimney is painted after the roof so that it stands in front of the tiles. It runs
        // from H + 50 for 64, and the cap on the next line starts at that top, H + 114, and is 3
        // wider all round.
        pen.Box(W * 0.7, -D / 2 - 20, H + 50, 34, 34, 64, Brick(), RoofTile.Shade(0.3));
        pen.Box(W * 0.7 - 3, -D / 2 - 23, H + 114, 40, 40, 8, Stone.Light(0.1));

        // The porch: a lean-to on four posts, with a bench under the window.
        const double PORCH = 60;
        // Posts at 14, 110, 210 and 306, mirrored about the middle, with the inner pair leaving
        // the door at 138 to 182 clear.
        foreach (var x in new[] { 14.0, W / 2 - 50, W / 2 + 50, W - 14 })
            pen.Tube(Iso.Edge((x, PORCH, 0), (x, PORCH, 90)), Barnyard.Timber.Light(0.1), 5);
        // The lean-to falls from 112 at the wall to 90 at its outer edge. It starts 2 behind the
        // wall's face to leave no gap, and is painted after the posts to cover their heads.
        pen.Flat(Iso.Face((-10, -2, 112), (W + 10, -2, 112), (W + 10, PORCH + 10, 90), (-10, PORCH + 10, 90)), Shutter.Light(0.1),
            inside: () =>
            {
                for (var x = 0.0; x < W + 10; x += 20)
                    pen.Line(Iso.Edge((x, -2, 112), (x, PORCH + 10, 90)), Shutter.Shade(0.25), 2);
            });
        pen.Tube(Iso.Edge((-10, PORCH + 10, 90), (W + 10, PORCH + 10, 90)), White, 4);
        pen.Box(W - 110, 6, 0, 80, 18, 22, Barnyard.Timber);
        // The upper step comes first, at y = 56 with its top at 16; the lower one, at y = 68 with
        // its top at 8, is nearer and overlaps it by 2.
        foreach (var step in Enumerable.Range(0, 2))
            pen.Box(W / 2 - 34, PORCH - 4 + step * 12, 8 - step * 8, 68, 14, 8, Stone.Light(0.15));
    });

    private static Hue Brick() => RoofTile.Shade(0.25);

    /// <summary>
    /// Draws the timber frame of one wall and expects the caller to have opened that wall's scope.
    /// The uprights stand at each quarter of the width, both ends included: 0, 80, 160, 240 and 320
    /// for the front.
    /// </summary>
    private static void Beams(Pen pen, double width, double height, double shade = 0)
    {
        var beam = Barnyard.Timber.Shade(0.2 + shade);
        pen.Line($"M0 {-height / 2 + 6}H{width}M0 -4H{width}", beam, 5);
        for (var x = 0.0; x <= width; x += width / 4)
            pen.Line($"M{x} 0V{-height}", beam, 4);
    }

    /// <summary>
    /// Paints a window with an open shutter on each side, in the open wall scope, with x and y as
    /// the window's top left corner. The shade darkens the shutters but not the window.
    /// </summary>
    private static void ShutteredWindow(Pen pen, double x, double y, double width, double height, double shade = 0)
    {
        pen.Window(Rectangle(x, y, width, height));
        // Each shutter is half the window's width and stands 4 away from it. A window at x = 40,
        // 50 wide, has shutters at 11 to 36 and 94 to 119.
        foreach (var side in new[] { x - width / 2 - 4, x + width + 4 })
        {
            pen.Flat(Rectangle(side, y - 2, width / 2, height + 4), Shutter.Shade(shade), 1.4, inside: () =>
                pen.Line($"M{side + 2} {y + height / 3}h{width / 2 - 4}M{side + 2} {y + height * 2 / 3}h{width / 2 - 4}",
                    Shutter.Shade(shade + 0.3), 1.2));
        }
    }

    /// <summary>A stone well with a little roof and a bucket on its rope.</summary>
    public static Drawing Well => new(pen =>
    {
        pen.Shadow(Oval(6, 0, 46, 12), 0.22);
        pen.Solid("M-40 -40V-6Q0 10 40 -6V-40Z", Stone.Light(0.1), 4, inside: () =>
        {
            var dice = new Dice(4);
            for (var row = 0; row < 4; row++)
            {
                // Odd rows start 10 further right, half the pitch of 20, so that the joints of
                // neighbouring rows do not line up.
                for (var x = -40 + row % 2 * 10; x < 40; x += 20)
                    pen.Flat(Rounded(x + 1, -38 + row * 9 + Math.Abs(x) * 0.08, 18, 7, 2), Stone.Light(dice.Between(0, 0.3)), 1);
            }
        });
        // The mouth is painted over the drum's straight top edge at y = -40, which turns the flat
        // shape into a round one.
        pen.Flat(Oval(0, -40, 40, 12), Stone.Shade(0.1), inside: () => pen.Fill(Oval(0, -38, 32, 8), Water.Shade(0.4)));
        pen.Tube("M-34 -40V-104M34 -40V-104", Barnyard.Timber, 5);
        pen.Tube("M-34 -88H34", Barnyard.Timber.Shade(0.3), 4);
        pen.Line("M6 -88V-62", Cream.Shade(0.3), 1.6);
        pen.Solid("M-4 -62H16L14 -48H-2Z", Barnyard.Timber.Shade(0.1), 2);
        // The roof goes last to hide the post heads: at x = 34 it covers from about -109 to -101,
        // and the posts end at -104.
        pen.Solid("M-50 -100L0 -128L50 -100L44 -96L0 -118L-44 -96Z", RoofTile, 3);
    });

    /// <summary>A washing line between two poles, hung with the family's things.</summary>
    public static Drawing WashingLine => new(pen =>
    {
        var (left, right) = (Iso.At(0, 0, 0), Iso.At(200, 0, 0));
        pen.Shadow(Oval(100, 50, 110, 10), 0.12);
        pen.Tube($"M{left.X} {left.Y}V{left.Y - 104}M{right.X} {right.Y}V{right.Y - 104}", Barnyard.Timber, 4);
        // The sagging line is a curve of its own, apart from the formula that hangs the clothes
        // below, so a change of height or slack has to be made in both.
        var line = $"M{left.X} {left.Y - 98}Q100 {46 - 86} {right.X} {right.Y - 98}";
        pen.Line(line, White.Shade(0.2), 1.4);
        Hue[] colours = [Blue.Light(0.2), Red.Light(0.15), Yellow, White, Pink];
        foreach (var (n, hue) in colours.Index())
        {
            // The index picks both colour and cut of cloth. A sixth colour would hang at x = 194,
            // close to the pole at 200, and take the last, flared shape.
            var x = 24 + n * 34.0;
            // The height follows the half-step fall along x, plus a sine that adds up to 10 in the
            // middle. The third cloth, at x = 92, hangs at left.Y - 98 + 46 + 9.9, about 42 above
            // the foot of the left pole.
            var top = left.Y - 98 + x * 0.5 + 10 * Math.Sin(x / 200 * Math.PI);
            Shape cloth = n switch
            {
                0 => $"M{x - 14} {top}h28l2 20h-8v18h-8v-16h-0v16h-8v-18h-8Z",
                1 => $"M{x - 14} {top}h28l6 10l-6 4v20h-28v-20l-6 -4Z",
                2 => Rectangle(x - 13, top, 26, 30),
                3 => $"M{x - 10} {top}h20v26l-10 6l-10 -6Z",
                _ => $"M{x - 12} {top}h24l4 34h-32Z",
            };
            pen.Flat(cloth, hue, 1.4, inside: () => pen.Line($"M{x - 14} {top + 6}h28", hue.Shade(0.2), 1));
            pen.Fill(Rectangle(x - 8, top - 3, 3, 6) + Rectangle(x + 5, top - 3, 3, 6), Wood);
        }
    });

    /// <summary>The pigsty: a low stone hut with a slate roof, opening on the mud.</summary>
    public static Drawing Sty => new(pen =>
    {
        const double W = 130, D = 100, H = 54;
        // As with the farmhouse, this puts the middle of the front wall's foot on the origin for
        // the rest of the lambda.
        using var _ = pen.At(Iso.At(-W / 2, 0));
        pen.BoxShadow(0, -D, W, D, 24);
        pen.Box(0, -D, 0, W, D, H, Stone.Light(0.15));
        using (pen.OnLeftWall())
        {
            pen.Bricks(W, H, Stone.Light(0.15), 6);
            pen.Flat(Arch(W / 2 - 20, 0, 40, 38), Inky.Light(0.15));
        }

        using (pen.OnRightWall(W))
            pen.Bricks(D, H, Stone.Shade(0.1), 7);
        // A single slope falls from H + 40 at the back to H - 4 in front, overhanging the walls so
        // that their top edges are hidden.
        pen.Flat(Iso.Face((-10, -D - 10, H + 40), (W + 10, -D - 10, H + 40), (W + 10, 14, H - 4), (-10, 14, H - 4)), Slate.Light(0.2),
            inside: () =>
            {
                // Each course line steps 18 forward and 6.5 down, close to the roof's own fall of
                // 44 over 124, which would give 6.4. Change the slope and these steps must follow.
                for (var n = 1; n < 7; n++)
                    pen.Line(Iso.Edge((-10, -D - 10 + n * 18, H + 40 - n * 6.5), (W + 10, -D - 10 + n * 18, H + 40 - n * 6.5)), Slate, 1.4);
            });
        pen.Flat(Iso.Face((W + 10, -D - 10, H + 40), (W + 10, 14, H - 4), (W + 10, 14, H + 2), (W + 10, -D - 10, H + 46)), Slate.Shade(0.3));
    });

    /// <summary>A low fence of planks along x, for the sty's run.</summary>
    public static Drawing Planking(int bays = 3) => new(pen =>
    {
        var length = bays * 60.0;
        pen.Shadow(Oval(length / 2, length / 4, length / 2 + 6, 6), 0.14);
        foreach (var z in new[] { 12.0, 28 })
            pen.Flat(Iso.Face((0, 0, z), (length, 0, z), (length, 0, z + 12), (0, 0, z + 12)), Barnyard.Timber.Shade(0.1), 1.4);
        // There is one post more than there are bays, since both ends get one: three bays are 180
        // long with posts at 0, 60, 120 and 180.
        for (var post = 0; post <= bays; post++)
            pen.Tube(Iso.Edge((post * 60, 0, 0), (post * 60, 0, 46)), Barnyard.Timber.Shade(0.35), 6);
    });

    /// <summary>The same plank fence running along y.</summary>
    public static Drawing SidePlanking(int bays = 3) => Planking(bays).Flipped().Renamed("SidePlanking");

    /// <summary>A wooden ladder leaning on a tree, its foot at the origin.</summary>
    public static Drawing Ladder => new(pen =>
    {
        pen.Shadow(Oval(-10, 0, 20, 4), 0.18);
        pen.Tube("M-22 0L-6 -150M2 0L18 -150", Barnyard.Timber.Light(0.1), 4);
        for (var rung = 1; rung < 8; rung++)
        {
            var y = -rung * 19.0;
            // The rails lean 16 over 150, or 0.107 for each unit of height, and the rungs shift by
            // the same amount. The seventh, at y = -133, is moved 14.2 and runs from -7.8 to 16.2.
            pen.Tube($"M{-22 - y * 0.107} {y}H{2 - y * 0.107}", Barnyard.Timber, 3);
        }
    });

    /// <summary>A slatted crate full of fruit.</summary>
    public static Drawing FruitCrate(Hue fruit) => new(pen =>
    {
        pen.BoxShadow(-22, -16, 44, 32, 10);
        pen.Box(-22, -16, 0, 44, 32, 22, Barnyard.Timber.Light(0.15));
        using (pen.OnLeftWall(-22, 16, 0))
            pen.Line("M0 -8H44M0 -15H44", Barnyard.Timber.Shade(0.35), 1.2);
        // Seeding from the colour lets crates of different fruit be heaped differently without a
        // separate seed argument.
        var dice = new Dice(fruit.GetHashCode());
        for (var n = 0; n < 7; n++)
        {
            // The fruit lies at z = 24, just above the crate's top at 22, and the ranges keep each
            // centre within its sides.
            var spot = Iso.At(dice.Between(-16, 16), dice.Between(-10, 12), 24);
            pen.Solid(Circle(spot.X, spot.Y, 6), fruit.Shade(dice.Between(0, 0.15)), 1.5, 1.2);
        }
    });

    /// <summary>A cider press: a slatted tub under a great wooden screw, with its spout over a pail.</summary>
    public static Drawing CiderPress => new(pen =>
    {
        pen.Shadow(Oval(4, 0, 56, 12), 0.22);
        pen.Box(-50, -30, 0, 100, 60, 22, Barnyard.Timber.Shade(0.15));
        pen.Solid("M-30 -22V-70Q0 -62 30 -70V-22Q0 -14 -30 -22Z", Barnyard.Timber.Light(0.1), 4, inside: () =>
        {
            for (var x = -24; x <= 24; x += 8)
                pen.Line($"M{x} -20V-68", Barnyard.Timber.Shade(0.35), 1.2);
            // The hoops sag by the same 8 to their control points as the tub's top and bottom
            // edges, so they look bent round it.
            pen.Line("M-30 -30Q0 -22 30 -30M-30 -60Q0 -52 30 -60", Iron, 3);
        });
        pen.Tube("M-44 -26V-120M44 -26V-120", Barnyard.Timber.Shade(0.3), 7);
        pen.Tube("M-50 -118H50", Barnyard.Timber.Shade(0.2), 10);
        // The screw follows the cross beam so that it passes in front of it, from the tub's rim at
        // -70 up to the handle.
        pen.Tube("M0 -70V-130", Iron.Light(0.3), 7);
        pen.Tube("M-26 -132H26", Iron, 4);
        pen.Tube("M40 -10l18 4", Barnyard.Timber, 4);
        pen.Line("M58 -6v10", Gold.Alpha(0.8), 2.4);
    });

    /// <summary>A straw skep for bees, on a little stand.</summary>
    public static Drawing Skep => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 24, 6), 0.2);
        pen.Tube("M-14 0V-18M14 0V-18", Barnyard.Timber.Shade(0.3), 3);
        pen.Flat(Rounded(-22, -22, 44, 6, 2), Barnyard.Timber, 1.4);
        pen.Solid("M-20 -22Q-24 -60 0 -64Q24 -60 20 -22Z", Hats.Straw.Shade(0.08), 4, inside: () =>
        {
            // Bands of straw at -28, -36, -44, -52 and -60. They run the dome's full breadth, and
            // the entrance is painted after them so that no band crosses it.
            for (var row = 0; row < 5; row++)
                pen.Line($"M-24 {-28 - row * 8}Q0 {-24 - row * 8} 24 {-28 - row * 8}", Hats.Straw.Shade(0.35), 1.4);
            pen.Fill(Arch(-5, -22, 10, 8), Inky.Light(0.2));
        });
    });

    /// <summary>A cloud of bees about a skep, as frames.</summary>
    public static Drawing Bees(double phase = 0) => new(pen =>
    {
        for (var n = 0; n < 5; n++)
        {
            // The five bees are spread a fifth of a turn apart, and phase moves them all on
            // together; a phase of 1 is a whole turn and looks the same as 0.
            var angle = (n / 5.0 + phase) * Math.Tau;
            // Doubling the angle for the height makes the path a figure of eight, 22 to each side
            // and 8 up and down about y = -70. At phase 0 the first bee is at (22, -70), at 0.25
            // in the middle at (0, -70).
            var spot = new Spot(Math.Cos(angle) * 22, -70 + Math.Sin(angle * 2) * 8);
            pen.Fill(Oval(spot.X, spot.Y, 3, 2.2), Gold);
            pen.Line($"M{spot.X - 1} {spot.Y - 2}v4", Inky, 1);
            pen.Fill(Oval(spot.X, spot.Y - 3, 2.4, 1.4), White.Alpha(0.7));
        }
    });

    /// <summary>
    /// The frames stop at 0.75 because 1 would repeat the first, so the loop closes without a
    /// pause.
    /// </summary>
    public static Drawing[] Buzzing => [Bees(0), Bees(0.25), Bees(0.5), Bees(0.75)];

    /// <summary>A footbridge of planks over the brook, along y, with a rail on its far side.</summary>
    public static Drawing Footbridge => new(pen =>
    {
        // The origin is a corner of the bridge, not its middle: x runs across to WIDTH and y along
        // to LENGTH.
        const double LENGTH = 150, WIDTH = 50;
        foreach (var y in new[] { 0.0, LENGTH })
        {
            pen.Tube(Iso.Edge((0, y, -14), (0, y, 8)), Barnyard.Timber.Shade(0.4), 6);
            pen.Tube(Iso.Edge((WIDTH, y, -14), (WIDTH, y, 8)), Barnyard.Timber.Shade(0.4), 6);
        }

        // The deck starts at z = 4 and is 6 thick, so its top is at 10, the height at which the
        // plank joints and the rail posts start.
        pen.Box(0, 0, 4, WIDTH, LENGTH, 6, Barnyard.Timber.Light(0.05));
        for (var y = 10.0; y < LENGTH; y += 10)
            pen.Line(Iso.Edge((0, y, 10), (WIDTH, y, 10)), Barnyard.Timber.Shade(0.35), 1.1);
        foreach (var y in new[] { 0.0, LENGTH / 2, LENGTH })
            pen.Tube(Iso.Edge((WIDTH, y, 10), (WIDTH, y, 44)), Barnyard.Timber.Shade(0.2), 4);
        pen.Tube(Iso.Edge((WIDTH, 0, 44), (WIDTH, LENGTH, 44)), Barnyard.Timber, 4);
    });

    /// <summary>A lily pad on the water, with a flower on some.</summary>
    public static Drawing LilyPad(bool flower = false) => new(pen =>
    {
        // The arcs go round the lower half and on to just past the top, then a line cuts to the
        // centre and closes at the left. The quarter left out is the notch in the leaf.
        pen.Flat("M0 0m-18 0a18 8 0 1 0 36 0a18 8 0 0 0 -16 -7.6L0 0Z", Green.Light(0.1), 1.2,
            inside: () => pen.Line("M0 0l-10 4M0 0l8 5M0 0l-14 -2", Green.Shade(0.25), 1));
        if (flower)
            pen.Solid("M-6 -2l-2 -8l5 4l3 -8l3 8l5 -4l-2 8Z", Pink.Light(0.2), 2, 1.2);
    });

    /// <summary>A dog's kennel with a pointed roof.</summary>
    public static Drawing Kennel => new(pen =>
    {
        pen.BoxShadow(-30, -24, 60, 48, 14);
        pen.Box(-30, -24, 0, 60, 48, 34, Red.Shade(0.1));
        // The scope takes the box's front left corner, x = -30 and y = -24 + 48 = 24, so it must
        // change with the box. The door, from 16 to 44, is centred on the 60 wide wall.
        using (pen.OnLeftWall(-30, 24, 0))
            pen.Flat(Arch(16, 0, 28, 26), Inky.Light(0.15));
        pen.Roof(-36, -30, 34, 72, 60, 30, Barnyard.Timber.Light(0.1), Red.Shade(0.1));
    });

    /// <summary>A tin mailbox on a post by the lane, its flag up.</summary>
    public static Drawing Mailbox => new(pen =>
    {
        pen.Shadow(10);
        pen.Tube("M0 0V-60", Barnyard.Timber.Shade(0.2), 5);
        pen.Solid("M-20 -60V-80Q-20 -92 -2 -92H2Q20 -92 20 -80V-60Z", Blue.Light(0.1), 3, inside: () =>
            pen.Shine("M-14 -84Q-12 -88 -6 -88", 2));
        pen.Tube("M20 -66V-94", Red, 2.4);
        pen.Flat(Rectangle(20, -94, 12, 8), Red, 1.2);
    });

    /// <summary>A stack of split logs, ends out, and a block with an axe-free wedge in it.</summary>
    public static Drawing LogPile => new(pen =>
    {
        pen.Shadow(Oval(10, 0, 70, 10), 0.2);
        // Pairs of row and number of logs. Each row up has one log fewer and starts 12, one
        // radius, further in, so it rests in the hollows: the top row has x = -24, 0 and 24.
        foreach (var (row, count) in new[] { (0, 5), (1, 4), (2, 3) })
        {
            for (var n = 0; n < count; n++)
            {
                var (x, y) = (-48 + row * 12 + n * 24.0, -12 - row * 20.0);
                pen.Solid(Circle(x, y, 12), Barnyard.Timber.Light(0.2), 2, inside: () =>
                    pen.Line($"M{x} {y}m-5 0a5 5 0 1 0 10 0a5 5 0 1 0 -10 0", Barnyard.Timber.Shade(0.2), 1.2));
            }
        }
    });

    /// <summary>A chopping block with a few split logs beside it.</summary>
    public static Drawing Block => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 26, 6), 0.2);
        pen.Solid("M-18 0V-26H18V0Q0 6 -18 0Z", Barnyard.Timber.Shade(0.15), 3);
        pen.Solid(Oval(0, -26, 18, 6), Barnyard.Timber.Light(0.3), 2, inside: () => pen.Line(Oval(0, -26, 10, 3), Barnyard.Timber, 1));
        pen.Solid("M22 0L30 -26L38 -24L30 2Z", Barnyard.Timber.Light(0.2), 2);
    });

    /// <summary>A rope swing on a branch: the seat at the origin, swung by <paramref name="swing"/>.</summary>
    public static Drawing Swing(double swing = 0) => new(pen =>
    {
        // The absolute value makes both directions match: swing 1 puts the seat at (30, -24), -1
        // at (-30, -24), and at rest it is at (0, -30). The ropes are drawn to this spot from
        // fixed points, so they follow it.
        var seat = new Spot(swing * 30, -30 + Math.Abs(swing) * 6);
        pen.Line($"M-14 -150L{seat.X - 16} {seat.Y}M14 -150L{seat.X + 16} {seat.Y}", Cream.Shade(0.3), 2);
        pen.Solid(Rounded(seat.X - 22, seat.Y - 4, 44, 8, 3), Red.Light(0.1), 2);
    });

    /// <summary>A bicycle leant on its stand, side on.</summary>
    public static Drawing Bicycle(Hue frame) => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 44, 6), 0.18);
        // The centre at -22, the radius of 20 and half the line's width of 4 bring the tyres down
        // to the ground at 0.
        foreach (var x in new[] { -28.0, 28 })
            pen.Line(Circle(x, -22, 20), Inky.Light(0.2), 4);
        pen.Tube("M-28 -22L-6 -24L16 -50L-10 -50L-6 -24M16 -50L28 -22", frame, 3);
        pen.Tube("M-10 -50L-12 -58M-18 -58H-6", Inky.Light(0.2), 3);
        pen.Tube("M16 -50L14 -62l8 -2", Inky.Light(0.2), 2.6);
        pen.Solid("M22 -58h16l-2 12h-14Z", Ochre, 2, inside: () => pen.Fill(Circle(26, -56, 4) + Circle(33, -55, 4), Red));
    });

    /// <summary>A wooden cart of pumpkins and marrows, for the stall on the lane.</summary>
    public static Drawing Handcart(Hue load) => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 56, 9), 0.2);
        pen.Tube("M36 -32L80 -12", Barnyard.Timber.Shade(0.2), 4);
        var dice = new Dice(load.GetHashCode());
        // The load is painted before the cart's side, whose top edge at -50 hides the lower part
        // of the heap. Every second piece sits 6 higher.
        for (var n = 0; n < 6; n++)
            pen.Solid(Oval(-38 + n * 14, -52 - (n % 2) * 6, 13, 10), load.Shade(dice.Between(0, 0.2)), 3, 1.4);
        pen.Solid("M-50 -50H40L36 -24H-46Z", Barnyard.Timber, 4, inside: () => pen.Line("M-48 -38H38", Barnyard.Timber.Shade(0.35), 1.4));
        pen.Draw(Furniture.Wheel(20, Barnyard.Timber.Shade(0.3)), -6, -20);
    });

    /// <summary>A little duck house on a raft, moored in the brook.</summary>
    public static Drawing DuckHouse => new(pen =>
    {
        pen.Flat(Iso.Laid(Rectangle(-30, -24, 60, 48)), Barnyard.Timber.Shade(0.1), inside: () =>
            pen.Line(Iso.Edge((-30, -8, 0), (30, -8, 0)) + Iso.Edge((-30, 8, 0), (30, 8, 0)), Barnyard.Timber.Shade(0.35), 1.2));
        pen.Box(-20, -18, 2, 40, 36, 26, Cream.Mix(Hay(), 0.3));
        // The raft lies at z = 0 and the house at 2, so the wall scope starts at 2 as well; the
        // roof begins at 28, the top of the 26 high walls.
        using (pen.OnLeftWall(-20, 18, 2))
            pen.Flat(Arch(12, 0, 16, 18), Inky.Light(0.2));
        pen.Roof(-24, -22, 28, 48, 44, 20, RoofTile, Cream);
    });

    private static Hue Hay() => Barnyard.Hay;

    /// <summary>A rabbit hutch on legs, with wire at its front.</summary>
    public static Drawing Hutch => new(pen =>
    {
        pen.BoxShadow(-40, -20, 80, 40, 12);
        // Only three legs are drawn, as the one at the back corner (-36, -16) would stand behind
        // the hutch.
        foreach (var (x, y) in new (double, double)[] { (-36, 16), (36, 16), (36, -16) })
            pen.Tube(Iso.Edge((x, y, 0), (x, y, 26)), Barnyard.Timber.Shade(0.3), 4);
        pen.Box(-40, -20, 26, 80, 40, 40, Barnyard.Timber.Light(0.1));
        using (pen.OnLeftWall(-40, 20, 26))
        {
            pen.Flat(Rectangle(6, -34, 40, 28), Inky.Light(0.25), inside: () =>
            {
                pen.Fill(Oval(24, -12, 10, 7), White);
                pen.Fill(Oval(30, -22, 3, 7) + Oval(24, -22, 3, 7), White);
                // The wire comes after the rabbit so that the animal is seen behind it.
                pen.Line("M6 -27h40M6 -20h40M6 -13h40M14 -34v28M22 -34v28M30 -34v28M38 -34v28", Steel.Light(0.4), 0.9);
            });
            pen.Flat(Rectangle(52, -34, 22, 28), Barnyard.Timber.Shade(0.1), 1.4);
        }

        pen.Flat(Iso.Face((-44, -24, 72), (44, -24, 72), (44, 24, 64), (-44, 24, 64)), Barnyard.Shingle.Light(0.2));
    });

    /// <summary>A tin washtub with a washboard in it.</summary>
    public static Drawing Washtub => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 30, 7), 0.2);
        pen.Solid("M-28 -26H28L22 0H-22Z", Steel.Light(0.3), 4, inside: () => pen.Line("M-26 -18H26", Steel.Shade(0.1), 1.4));
        pen.Flat(Oval(0, -26, 28, 7), Steel, inside: () => pen.Fill(Oval(0, -25, 24, 5), Water.Light(0.3)));
        pen.Fill(Puff(-8, -28, 10, 4, 5, 2), White);
        // The board's foot ends at the water line, y = -26, and is painted after water and suds,
        // so it seems to stand in the tub.
        pen.Solid("M6 -26L10 -52H24L20 -26Z", Barnyard.Timber.Light(0.1), 2, inside: () =>
            pen.Line("M10 -46h12M10 -40h11M9 -34h11", Steel.Shade(0.1), 1.6));
    });

    /// <summary>A picnic table with benches, along x.</summary>
    public static Drawing PicnicTable => new(pen =>
    {
        pen.BoxShadow(-50, -30, 100, 60, 10);
        foreach (var y in new[] { -26.0, 26 })
            pen.Box(-46, y - 6, 18, 92, 12, 4, Barnyard.Timber);
        pen.Tube(Iso.Edge((-36, 0, 0), (-36, 0, 34)) + Iso.Edge((36, 0, 0), (36, 0, 34)), Barnyard.Timber.Shade(0.3), 5);
        pen.Box(-50, -16, 34, 100, 32, 5, Barnyard.Timber.Light(0.1));
        // This floor scope lies at the table's top, 34 + 5 = 39, so the cloth is drawn flat on it.
        // It closes before the plates, which are placed from the drawing's own origin.
        using (pen.OnFloor(-50, -16, 39))
        {
            pen.Fill(Rectangle(16, 4, 68, 24), White);
            // Stripes 6 wide with gaps of 6, from x = 16 to a last one at 76 to 82, which stays
            // inside the cloth's edge at 84.
            for (var x = 16.0; x < 84; x += 12)
                pen.Fill(Rectangle(x, 4, 6, 24), Blue.Light(0.2).Alpha(0.6));
            pen.Line(Rectangle(16, 4, 68, 24), Blue.Shade(0.2), 1.2);
        }

        foreach (var x in new[] { -20.0, 18 })
        {
            var plate = Iso.At(x, 0, 40);
            pen.Solid(Oval(plate.X, plate.Y, 9, 4), White, 1, 1.2);
            pen.Fill(Oval(plate.X, plate.Y - 1, 4, 2), Red.Light(0.1));
        }

        // The jug and the plates stand at z = 40, just above the table top, and the jug is painted
        // last, between the two plates.
        var jug = Iso.At(0, -6, 40);
        pen.Solid($"M{jug.X - 6} {jug.Y}V{jug.Y - 18}H{jug.X + 6}V{jug.Y}Z", Cream, 2, 1.2, () =>
            pen.Fill(Rectangle(jug.X - 6, jug.Y - 10, 12, 4), Blue.Light(0.2)));
    });
}
