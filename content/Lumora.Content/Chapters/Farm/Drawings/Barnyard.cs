/*
 * Draws the farm's buildings, fences, carts, crops and yard props, each as a Drawing made from a
 * callback that takes a Pen. Solid buildings are given in Iso coordinates, with x and y on the
 * ground and z upwards, while small props are mostly flat paths whose y is negative above the
 * ground. Later strokes cover earlier ones, so each callback works from shadow and back parts to
 * the front. Planks, Gambrel and Shingles carry the shared wall and roof work, and scattered
 * detail comes from Dice with a given seed. The members share only the colours and the barn's
 * measures.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Farm;

/// <summary>The buildings of the yard, each from the middle of the foot of its front wall, so that they sort by their fronts.</summary>
public static class Barnyard
{
    public static readonly Hue BarnRed = 0xC2402E;
    public static readonly Hue Timber = 0xB07A4A;
    public static readonly Hue Hay = 0xEBC75A;
    public static readonly Hue Shingle = 0x6E5A52;

    /// <summary>
    /// Shared by Barn and Loft, so that the spot of the loft follows the drawing.
    /// </summary>
    public const double BARN_WIDTH = 330;
    /// <summary>
    /// Loft lies 40 below this height, at 130. The opening that Barn draws runs from 120 to 164, so
    /// the spot falls 10 above its sill.
    /// </summary>
    public const double BARN_HEIGHT = 170;

    /// <summary>Where the hay loft's door opens, above the barn's great door.</summary>
    public static Spot Loft => Iso.At(BARN_WIDTH / 2 - BARN_WIDTH / 2, 0, BARN_HEIGHT - 40);

    /// <summary>The red barn: a great door with white braces, the hay loft above it and a gambrel roof.</summary>
    public static Drawing Barn => new(pen =>
    {
        const double W = BARN_WIDTH, D = 220, H = BARN_HEIGHT;
        // Moves the origin from the middle of the front wall's foot to its left end, until the
        // callback ends. From here on x runs from 0 to W and y from -D at the back to 0 at the
        // front.
        using var _ = pen.At(Iso.At(-W / 2, 0));
        pen.BoxShadow(0, -D, W, D, 80);
        // The stone foot sticks out by 4 on each side and is 14 high. The red walls start on top
        // of it and are H - 14 tall, so they still end at H.
        pen.Box(-4, -D - 4, 0, W + 8, D + 8, 14, Stone);
        pen.Box(0, -D, 14, W, D, H - 14, BarnRed);
        // On this plane x runs along the front wall and y is negative upwards, with 0 on top of
        // the stone foot. The wall's upper edge is therefore at -(H - 14), or -156.
        using (pen.OnLeftWall(0, 0, 14))
        {
            Planks(pen, W, H - 14, BarnRed);
            pen.Flat(Rectangle(W / 2 - 62, -124, 124, 124), BarnRed.Shade(0.75), inside: () =>
            {
                pen.Fill(Rectangle(W / 2 - 62, -124, 124, 124), Wash.Down(Inky.Light(0.1), BarnRed.Shade(0.9)));
                pen.Fill(Puff(W / 2, -6, 56, 16, 8, 3), Hay.Shade(0.2));
            });
            foreach (var side in new[] { -1, 1 })
            {
                // The doorway reaches 62 to each side of the middle, so the hinges stand at 103
                // and 227. Each leaf opens away from the doorway, covering 59 to 103 on the left
                // and 227 to 271 on the right.
                var hinge = W / 2 + side * 62;
                var leaf = Rectangle(side < 0 ? hinge - 44 : hinge, -124, 44, 124);
                pen.Flat(leaf, BarnRed, 1.6, inside: () =>
                {
                    var (left, right) = side < 0 ? (hinge - 44, hinge) : (hinge, hinge + 44);
                    // One path holds the frame, set in by 3 from the leaf's edges, and the two
                    // diagonals of the brace.
                    pen.Tube($"M{left + 3} -121H{right - 3}V-3H{left + 3}ZM{left + 3} -121L{right - 3} -3M{right - 3} -121L{left + 3} -3",
                        White, 4, 0.8);
                });
            }

            pen.Tube($"M{W / 2 - 68} -130H{W / 2 + 68}", Iron, 4);
            // -H + 14 is the top of the wall on this plane, so the opening begins 6 below it, at
            // -150. The white frame that follows traces the same rectangle with its own numbers,
            // and the two must be changed together.
            pen.Flat(Rectangle(W / 2 - 30, -H + 14 + 6, 60, 44), Inky.Light(0.15), inside: () =>
                pen.Fill(Puff(W / 2, -H + 14 + 50, 30, 14, 7, 4), Hay));
            pen.Tube($"M{W / 2 - 30} {-H + 20}h60v44h-60Z", White, 3.4, 0.8);
            // With a width of 36, a window starting at W - 70 ends 34 short of the wall's end,
            // which mirrors the first one.
            foreach (var x in new[] { 34.0, W - 70 })
            {
                pen.Flat(Rectangle(x, -104, 36, 36), Glass.Shade(0.3), inside: () => pen.Line($"M{x + 18} -104v36M{x} -86h36", White, 3));
                pen.Line(Rectangle(x, -104, 36, 36), White, 4);
            }
        }

        // Here x runs back along the side wall from the front corner, so the wall is D wide. The
        // darker red sets it apart from the front.
        using (pen.OnRightWall(W, 0, 14))
        {
            Planks(pen, D, H - 14, BarnRed.Shade(0.4));
            pen.Flat(Rectangle(D / 2 - 22, -86, 44, 44), Inky.Light(0.2));
            pen.Line(Rectangle(D / 2 - 22, -86, 44, 44), White.Shade(0.3), 3.4);
        }

        // The roof goes on after the walls so that its eaves cover their upper edge. It overhangs
        // by 14 at each end and by 12 at front and back.
        Gambrel(pen, -14, -D - 12, H, W + 28, D + 24, Shingle);
        // The turret is centred on the ridge, at y = -D / 2, and its base lies 6 below the ridge
        // that Gambrel sets 118 above the walls. A change to that 118 has to be followed here and
        // in the vane's pole.
        pen.Box(W * 0.45, -D / 2 - 14, H + 112, 28, 28, 26, White, Shingle);
        pen.Tube(Iso.Edge((W * 0.45 + 14, -D / 2, H + 140), (W * 0.45 + 14, -D / 2, H + 170)), Iron, 2.5);
        // The vane is a flat shape, so the top of the pole is first turned into a flat point. The
        // arrow then reaches 18 to either side of it.
        var vane = Iso.At(W * 0.45 + 14, -D / 2, H + 170);
        pen.Solid($"M{vane.X - 18} {vane.Y}h26l10 -8v16l-10 -8", Iron, 1.5);
    });

    /// <summary>
    /// Needs the pen to be on a wall plane already, with the wall's foot at 0 and its top at
    /// -height. Seams start at 14 and stop short of the width, so none falls on the left edge. The
    /// white band under the eaves and the dark strip at the foot come last and cover the ends of
    /// the seams.
    /// </summary>
    private static void Planks(Pen pen, double width, double height, Hue hue)
    {
        for (var x = 14.0; x < width; x += 14)
            pen.Line($"M{x} 0V{-height}", hue.Shade(0.25).Alpha(0.55), 1.2);
        pen.Fill(Rectangle(0, -height, width, 10), White.Alpha(0.9));
        pen.Fill(Rectangle(0, -3, width, 3), hue.Shade(0.5));
    }

    /// <summary>A barn roof that breaks to a steeper pitch at the eaves, with its ridge along x.</summary>
    private static void Gambrel(Pen pen, double x, double y, double z, double width, double depth, Hue hue)
    {
        // For the barn, which passes x -14, y -232, width 358 and depth 244, this gives right 344,
        // front 12 and middle -110.
        var (right, front, middle) = (x + width, y + depth, y + depth / 2);
        // The knee is where the pitch breaks. The barn's lower slope climbs 70 over 16% of the
        // depth, about 39, and the upper one only 48 over the remaining 83 or so to the ridge,
        // which makes the eaves the steeper part.
        var (knee, kneeFront, kneeBack, ridge) = (z + 70, front - depth * 0.16, y + depth * 0.16, z + 118);
        // The gable at the right end, its five corners given in order around the outline, with a
        // dark hatch in it. It comes first so that the slopes and the white trim cover its edges.
        pen.Flat(Iso.Face((right, y, z), (right, kneeBack, knee), (right, middle, ridge), (right, kneeFront, knee), (right, front, z)),
            BarnRed.Shade(0.5), inside: () =>
                pen.Fill(Iso.Face((right, middle - 20, knee - 4), (right, middle + 20, knee - 4), (right, middle + 20, knee + 30), (right, middle - 20, knee + 30)), Inky.Light(0.2)));
        // Only the two slopes towards the front are filled, as those at the back face away. The
        // corners go right along the ridge and back left along the knee, since any other order
        // would cross the outline.
        pen.Flat(Iso.Face((x, middle, ridge), (right, middle, ridge), (right, kneeFront, knee), (x, kneeFront, knee)), hue.Light(0.1),
            inside: () => Shingles(pen, Iso.At(x, middle, ridge), Iso.At(x, kneeFront, knee), width, hue.Light(0.1)));
        pen.Flat(Iso.Face((x, kneeFront, knee), (right, kneeFront, knee), (right, front, z), (x, front, z)), hue,
            inside: () => Shingles(pen, Iso.At(x, kneeFront, knee), Iso.At(x, front, z), width, hue));
        pen.Tube(Iso.Edge((x, front, z), (x, kneeFront, knee), (x, middle, ridge)), White, 5);
        // The right gable shows whole, so its trim runs over the ridge and down to the back eaves,
        // while the trim at the left end stops at the ridge.
        pen.Tube(Iso.Edge((right, front, z), (right, kneeFront, knee), (right, middle, ridge), (right, kneeBack, knee), (right, y, z)), White, 5);
        pen.Tube(Iso.Edge((x, middle, ridge), (right, middle, ridge)), hue.Light(0.3), 6);
    }

    /// <summary>
    /// Covers one slope with rows of shingles, from the left end of its upper edge, top, to the
    /// left end of its lower edge, bottom. The two must differ, because the slope is divided by its
    /// own length. Callers pass it as the inside of the slope's face, since the last row of joints
    /// can reach past the lower edge.
    /// </summary>
    private static void Shingles(Pen pen, Spot top, Spot bottom, double width, Hue hue)
    {
        var slope = bottom - top;
        // Sets x along the direction of Iso's x axis and y straight down the slope. The first
        // vector is left at (1, 0.5) so that width counts in Iso units, while the second is cut to
        // length 1 so that rows are measured along the slope itself.
        using (pen.OnPlane(top, (1, 0.5), slope * (1 / slope.Length)))
        {
            for (var row = 12.0; row < slope.Length; row += 12)
                pen.Line($"M0 {row}H{width}", hue.Shade(0.35), 1.4);
            // The seed is the whole part of the width, 358 for the barn, so a roof keeps its
            // pattern from one drawing to the next.
            var dice = new Dice((int)width);
            for (var row = 0.0; row < slope.Length; row += 12)
            {
                // Joints start at a new chance offset in each row, so they don't line up from row
                // to row. The step is at least 14, which also makes sure that the loop ends.
                for (var x = dice.Between(0, 20); x < width; x += dice.Between(14, 26))
                    pen.Line($"M{x} {row}v12", hue.Shade(0.3).Alpha(0.7), 1);
            }
        }
    }

    /// <summary>A rolled bale of hay, lying on its side.</summary>
    public static Drawing Bale => new(pen =>
    {
        pen.Shadow(Oval(4, 0, 40, 8), 0.22);
        pen.Solid(Rounded(-30, -52, 58, 52, 10), Hay.Shade(0.1), 4, inside: () =>
            pen.Line("M-20 -50v48M-4 -52v52M12 -52v52", Hay.Shade(0.35), 1.2));
        // The round end is centred on the body's right edge, at x = 28, and its radius of 26
        // matches the body's height of 52.
        pen.Solid(Oval(28, -26, 12, 26), Hay, 3, inside: () =>
            pen.Line("M28 -42a10 16 0 1 1 -1 0M28 -34a5 8 0 1 1 -1 0", Hay.Shade(0.35), 1.2));
    });

    /// <summary>A square bale, tied with two strings.</summary>
    public static Drawing SquareBale => new(pen =>
    {
        pen.BoxShadow(-20, -20, 40, 40, 10);
        pen.Box(-20, -22, 0, 56, 30, 30, Hay.Shade(0.08));
        // The string climbs the front face at y = 8, then runs back over the top at z = 30 to y =
        // -22. These are the edges of the box above, so the strings must be moved if the bale's
        // size changes.
        pen.Tube(Iso.Edge((-2, 8, 0), (-2, 8, 30), (-2, -22, 30)), Red.Shade(0.2), 1.6, 0.4);
        pen.Tube(Iso.Edge((18, 8, 0), (18, 8, 30), (18, -22, 30)), Red.Shade(0.2), 1.6, 0.4);
        var dice = new Dice(7);
        for (var n = 0; n < 14; n++)
        {
            // Stalks start on the front face, at least 2 inside its edges. The spot is written
            // straight into the path, so its text has to read as a pair of coordinates.
            var spot = Iso.At(dice.Between(-18, 34), 8, dice.Between(4, 28));
            pen.Line($"M{spot}l{dice.Between(-6, 6)} {dice.Between(-2, 2)}", Hay.Shade(0.4), 1);
        }
    });

    /// <summary>A heap of loose straw.</summary>
    public static Drawing Straw(int seed = 0) => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 46, 9), 0.2);
        pen.Solid(Puff(0, -14, 44, 16, 9, seed), Hay, 3);
        // One seed shapes both the heap and the stalks, so heaps with different seeds can lie side
        // by side without looking alike. Each throw moves the dice on, so an added or dropped
        // throw changes the stalks that follow.
        var dice = new Dice(seed + 11);
        for (var n = 0; n < 16; n++)
        {
            var x = dice.Between(-38, 38);
            pen.Line($"M{x} {dice.Between(-24, -4)}l{dice.Between(-8, 8)} -6", Hay.Shade(0.35), 1.1);
        }
    });

    /// <summary>The henhouse: a little wooden house on legs, with a ramp and a row of nest boxes.</summary>
    public static Drawing Henhouse => new(pen =>
    {
        const double W = 150, D = 100, H = 70;
        using var _ = pen.At(Iso.At(-W / 2, 0));
        pen.BoxShadow(0, -D, W, D, 30);
        // The back left corner gets no leg, as the house stands in front of it. The legs come
        // before the box, which rests on them at z = 30.
        foreach (var (x, y) in new (double, double)[] { (4, -4), (W - 4, -4), (W - 4, -D + 4) })
            pen.Tube(Iso.Edge((x, y, 0), (x, y, 30)), Timber.Shade(0.4), 5);
        pen.Box(0, -D, 30, W, D, H, Cream.Mix(Hay, 0.3));
        using (pen.OnLeftWall(0, 0, 30))
        {
            for (var x = 10.0; x < W; x += 10)
                pen.Line($"M{x} 0V{-H}", Timber.Shade(0.2).Alpha(0.4), 1);
            pen.Flat(Arch(28, -6, 24, 34), Inky.Light(0.15));
            pen.Line("M40 -44v-6M36 -47h8", Timber.Shade(0.5), 2);
            pen.Flat(Rectangle(74, -58, 60, 30), Iron.Light(0.6), inside: () =>
                pen.Line("M78 -58l-4 4M86 -58l-12 12M94 -58l-20 20M102 -58l-28 28M110 -58l-28 28M118 -58l-28 28M126 -58l-28 28M134 -58l-28 28", Iron.Light(0.3), 0.8));
            pen.Line(Rectangle(74, -58, 60, 30), Timber.Shade(0.3), 3);
        }

        using (pen.OnRightWall(W, 0, 30))
        {
            // The nests start at 10, 38 and 66 along a wall of 100. The callback reads the loop's
            // own variable, which the passes share, so it has to run before the loop moves on for
            // the hay to land in its nest.
            for (var nest = 0; nest < 3; nest++)
                pen.Flat(Rounded(10 + nest * 28, -40, 22, 24, 4), Inky.Light(0.2), inside: () => pen.Fill(Puff(21 + nest * 28, -18, 11, 4, 5, nest), Hay));
        }

        // A single slope falls from 130 at the back to 94 at the front, 6 below the top of the
        // walls, and overhangs them on each side. Shingles gets the same two left corners and the
        // same width, W + 20, as the face.
        pen.Flat(Iso.Face((-10, -D - 10, 30 + H + 30), (W + 10, -D - 10, 30 + H + 30), (W + 10, 12, 30 + H - 6), (-10, 12, 30 + H - 6)), Barnyard.Shingle.Light(0.15),
            inside: () => Shingles(pen, Iso.At(-10, -D - 10, 30 + H + 30), Iso.At(-10, 12, 30 + H - 6), W + 20, Shingle.Light(0.15)));
        // A strip 6 high along the right edge, following the slope to give the roof some
        // thickness.
        pen.Flat(Iso.Face((W + 10, -D - 10, 30 + H + 30), (W + 10, 12, 30 + H - 6), (W + 10, 12, 30 + H), (W + 10, -D - 10, 30 + H + 36)), Shingle.Shade(0.4));
        pen.Tube(Iso.Edge((30, 0, 30), (30, 60, 0)), Timber, 10);
        // The ramp drops 30 over a run of 60, so a rung 12 further out lies 6 lower. The third,
        // for example, is at y = 36 and z = 12.
        for (var step = 1; step < 5; step++)
            pen.Line(Iso.Edge((24, step * 12, 30 - step * 6), (36, step * 12, 30 - step * 6)), Timber.Shade(0.5), 1.6);
    });

    /// <summary>The granary, up on stone mushrooms so that the mice cannot climb in, which they do all the same.</summary>
    public static Drawing Granary => new(pen =>
    {
        const double W = 180, D = 140, H = 120, LEGS = 34;
        using var _ = pen.At(Iso.At(-W / 2, 0));
        pen.BoxShadow(0, -D, W, D, 50);
        // The back left corner is again left out, and a fourth support stands under the middle of
        // the front.
        foreach (var (x, y) in new (double, double)[] { (10, -10), (W - 10, -10), (W - 10, -D + 10), (W / 2, -10) })
        {
            // Stem and cap are flat shapes, so the foot is first turned into a flat point. The
            // stem is 28 tall and the cap reaches 6 above it, which comes to LEGS, where the floor
            // begins.
            var foot = Iso.At(x, y, 0);
            pen.Solid(Rounded(foot.X - 6, foot.Y - LEGS + 6, 12, LEGS - 6, 3), Stone, 2);
            pen.Solid(Oval(foot.X, foot.Y - LEGS + 6, 16, 6), Stone.Light(0.2), 2);
        }

        pen.Box(0, -D, LEGS, W, D, H, Timber);
        using (pen.OnLeftWall(0, 0, LEGS))
        {
            for (var y = 12.0; y < H; y += 12)
                pen.Line($"M0 {-y}H{W}", Timber.Shade(0.4).Alpha(0.6), 1.2);
            pen.Flat(Rectangle(W / 2 - 24, -92, 48, 92), Timber.Shade(0.3), inside: () =>
                pen.Line($"M{W / 2} -92V0M{W / 2 - 24} -46H{W / 2 + 24}", Timber.Shade(0.6), 1.4));
            pen.Fill(Circle(W / 2 + 16, -46, 2.4), Iron);
        }

        using (pen.OnRightWall(W, 0, LEGS))
        {
            for (var y = 12.0; y < H; y += 12)
                pen.Line($"M0 {-y}H{D}", Timber.Shade(0.7).Alpha(0.6), 1.2);
            pen.Flat(Rectangle(D / 2 - 16, -96, 32, 24), Inky.Light(0.2));
        }

        pen.Roof(-14, -D - 14, LEGS + H, W + 28, D + 28, 70, BarnRed.Shade(0.15), Timber);
        // The steps are drawn from the top one down, because each lower one stands further forward
        // and must cover the one behind. Their tops are at 33, 22 and 11, so the first is 1 below
        // the floor.
        foreach (var step in Enumerable.Range(0, 3))
            pen.Box(W / 2 - 26, step * 12, LEGS - 12 - step * 11, 52, 12, 11, Stone.Light(0.1));
    });

    /// <summary>A sack of grain, tied at the neck.</summary>
    public static Drawing Sack(Hue cloth) => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 28, 6), 0.2);
        pen.Solid("M-24 -4Q-30 -40 -12 -52L-8 -60H8L12 -52Q30 -40 24 -4Q0 4 -24 -4Z", cloth, 5, inside: () =>
            pen.Line("M-14 -26Q0 -20 12 -28", cloth.Shade(0.35), 1.4));
        pen.Tube("M-10 -54H10", Brown, 2.4);
        pen.Fill(Puff(0, -62, 8, 4, 5, 2), Hay);
    });

    /// <summary>A spill of grain on the floor.</summary>
    public static Drawing Spill => new(pen =>
    {
        // Each grain takes three throws in a fixed order: x, y and shade. Changing that order or
        // their number scatters the whole spill anew.
        var dice = new Dice(5);
        for (var n = 0; n < 30; n++)
            pen.Fill(Oval(dice.Between(-30, 30), dice.Between(-8, 4), 2, 1.3), Hay.Shade(dice.Between(0, 0.3)));
    });

    /// <summary>A water trough of planks.</summary>
    public static Drawing Trough => new(pen =>
    {
        pen.BoxShadow(-60, -16, 120, 32, 12);
        pen.Box(-60, -16, 0, 120, 32, 26, Timber.Shade(0.1));
        // The water lies 2 below the brim and is set in by 6 at the ends and 4 at the sides, which
        // leaves a rim of wood. It has to follow the box, whose top would otherwise cover it.
        pen.Fill(Iso.Face((-54, -12, 24), (54, -12, 24), (54, 12, 24), (-54, 12, 24)), Water.Light(0.2));
        pen.Line(Iso.Edge((-40, 0, 25), (-20, 0, 25)), White.Alpha(0.7), 1.6);
    });

    /// <summary>A hand pump of green iron beside the trough.</summary>
    public static Drawing Pump => new(pen =>
    {
        pen.Shadow(14);
        pen.Solid(Rounded(-8, -70, 16, 70, 4), Pine, 3);
        pen.Tube("M8 -56h14v8", Pine, 5);
        pen.Tube("M-6 -70L-30 -90", Iron, 3);
        pen.Solid(Circle(0, -74, 7), Pine, 2);
    });

    /// <summary>A field fence of split rails, running along x.</summary>
    public static Drawing Rails(int posts = 4, Hue? paint = null) => new(pen =>
    {
        var wood = paint ?? Timber.Light(0.1);
        // Posts stand 50 apart, so four of them span 150. With one post the rails shrink to
        // nothing, and posts should be at least 1, since 0 would give a length of -50.
        var length = (posts - 1) * 50.0;
        // The shadows have a loop of their own so that they lie beneath the rails. The posts come
        // after the rails and stand in front of them.
        for (var post = 0; post < posts; post++)
        {
            var foot = Iso.At(post * 50, 0);
            pen.Shadow(Oval(foot.X, foot.Y, 6, 2), 0.2);
        }

        pen.Tube(Iso.Edge((0, 0, 40), (length, 0, 40)), wood, 4.4);
        pen.Tube(Iso.Edge((0, 0, 20), (length, 0, 20)), wood, 4.4);
        for (var post = 0; post < posts; post++)
            pen.Tube(Iso.Edge((post * 50, 0, 0), (post * 50, 0, 48)), wood.Shade(0.2), 5.4);
    });

    /// <summary>The same fence running along y.</summary>
    public static Drawing SideRails(int posts = 4) => Rails(posts).Flipped().Renamed("SideRails");

    /// <summary>A five-bar gate, standing open or shut.</summary>
    public static Drawing Gate => new(pen =>
    {
        pen.Shadow(Oval(40, 0, 44, 4), 0.16);
        pen.Tube(Iso.Edge((0, 0, 0), (0, 0, 54)), Timber.Shade(0.3), 6);
        for (var bar = 0; bar < 5; bar++)
            pen.Tube(Iso.Edge((0, 0, 10 + bar * 10), (90, 0, 10 + bar * 10)), White.Shade(0.1), 2.6);
        // The brace runs from the lowest bar, at 10 by the hinge post, up to the highest, at 50 by
        // the free end. Its ends must follow the bars if their spacing changes.
        pen.Tube(Iso.Edge((0, 0, 10), (90, 0, 50)), White.Shade(0.1), 2.6);
        pen.Tube(Iso.Edge((90, 0, 6), (90, 0, 52)), White.Shade(0.1), 3.4);
    });

    /// <summary>A wooden cart with two wheels, tipped onto its shafts.</summary>
    public static Drawing Cart => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 70, 10), 0.2);
        pen.Tube("M40 -30L96 -6", Timber.Shade(0.2), 4);
        pen.Solid("M-64 -70H44L40 -30H-60Z", Timber, 4, inside: () => pen.Line("M-62 -56H42M-61 -43H41", Timber.Shade(0.35), 1.4));
        pen.Draw(Furniture.Wheel(24, Timber.Shade(0.3)), -10, -24);
    });

    /// <summary>A bright tractor, side on, facing right.</summary>
    public static Drawing Tractor(Hue paint) => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 60, 8), 0.24);
        pen.Solid("M-40 -50H10V-80H44V-34H60V-20H-40Z", paint, 4, inside: () =>
        {
            pen.Flat(Rectangle(16, -76, 24, 26), Glass.Light(0.3));
            pen.Line("M-30 -42H6", paint.Shade(0.4), 1.6);
        });
        pen.Tube("M-26 -50V-76", Iron, 4);
        // The wheels come after the body and cover its lower edge. Their radii of 24 and 14 go
        // with centres 22 and 14 above the ground, so both reach it in spite of their sizes.
        pen.Solid(Circle(-22, -22, 24), Inky.Light(0.2), 2, inside: () => pen.Solid(Circle(-22, -22, 11), Gold, 2));
        pen.Solid(Circle(44, -14, 14), Inky.Light(0.2), 2, inside: () => pen.Solid(Circle(44, -14, 6), Gold, 1.5));
        pen.Flat(Rectangle(8, -84, 40, 6), paint.Shade(0.3));
    });

    /// <summary>A little country car, side on, facing right.</summary>
    public static Drawing Car(Hue paint) => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 56, 7), 0.24);
        pen.Solid("M-52 -16Q-54 -34 -36 -36L-22 -56H20L36 -36Q52 -34 54 -18V-10H-52Z", paint, 4, inside: () =>
        {
            pen.Flat("M-16 -50H-2V-36H-28Z", Glass.Light(0.3));
            pen.Flat("M4 -50H16L28 -36H4Z", Glass.Light(0.3));
            pen.Line("M-40 -26H40", paint.Shade(0.3), 1.2);
        });
        pen.Fill(Circle(50, -28, 3), Yellow.Light(0.4));
        // Here each pass has its own x, so the hub's callback keeps to its own wheel whenever it
        // runs.
        foreach (var x in new[] { -32.0, 32 })
            pen.Solid(Circle(x, -10, 11), Inky.Light(0.2), 2, inside: () => pen.Fill(Circle(x, -10, 4.5), Steel.Light(0.4)));
    });

    /// <summary>The scarecrow: a straw man on a cross of sticks, in a patched coat and an old hat.</summary>
    public static Drawing Scarecrow => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 22, 5), 0.2);
        pen.Tube("M0 0V-120", Timber.Shade(0.3), 5);
        pen.Tube("M-46 -92H46", Timber.Shade(0.3), 4);
        // The coat goes over the crossed sticks, so that only their ends and the lower part of the
        // pole stay in sight.
        pen.Solid("M-48 -96Q-30 -102 -14 -100L14 -100Q30 -102 48 -96L44 -84L18 -86L20 -48Q0 -40 -20 -48L-18 -86L-44 -84Z", Blue.Shade(0.2), 4,
            inside: () =>
            {
                pen.Flat(Rectangle(-12, -72, 12, 12), Red.Light(0.1), 1);
                pen.Line("M0 -96V-48", Blue.Shade(0.5), 1.2);
                pen.Fill(Circle(4, -80, 1.8) + Circle(4, -64, 1.8), Gold);
            });
        // Straw sticks out at the cuffs, 4 beyond the sleeves' ends at 48, and under the hem. It
        // is drawn over the coat, once for each side.
        foreach (var side in new[] { -1, 1 })
            pen.Fill(Puff(side * 52, -90, 6, 4, 5, 1) + Puff(side * 14, -44, 6, 5, 5, 2), Hay);
        // The head spans -128 to -100, which hides the top of the pole at -120 and meets the
        // collar. The hat follows, as its brim has to lie across the forehead.
        pen.Solid(Circle(0, -114, 14), Sand.Light(0.2), 3, inside: () =>
        {
            pen.Line("M-6 -116l3 2M3 -116l3 2M-6 -106Q0 -102 6 -106", Inky, 1.6);
            pen.Line("M-6 -110h2M4 -110h2", Red.Alpha(0.4), 2);
        });
        pen.Solid(Oval(0, -124, 24, 5), Brown.Light(0.2), 2);
        pen.Solid("M-14 -126Q-14 -146 0 -146Q14 -146 14 -126Z", Brown.Light(0.2), 3, inside: () => pen.Fill(Rectangle(-14, -132, 28, 4), Red));
    });

    /// <summary>A cabbage, or with <paramref name="leafy"/> a lettuce.</summary>
    public static Drawing Cabbage(bool leafy = false) => new(pen =>
    {
        // Besides the colour, leafy changes the number given to the outer puff and makes the heart
        // smaller, 7 instead of 9, so that more of the outer leaves shows.
        var leaf = leafy ? Lime : Mint.Shade(0.2);
        pen.Shadow(Oval(0, 0, 16, 4), 0.18);
        pen.Solid(Puff(0, -10, 16, 10, 7, leafy ? 3 : 1), leaf.Shade(0.15), 3);
        pen.Solid(Circle(0, -12, leafy ? 7 : 9), leaf.Light(0.2), 2, inside: () => pen.Line("M-4 -14q4 -4 8 0", leaf.Shade(0.3), 1));
    });

    /// <summary>A row of earth drawn up along x, for sowing.</summary>
    public static Drawing Furrow(double length) => new(pen =>
    {
        // Starts at the origin and runs to length along x, rather than being centred. The light
        // ridge stops 6 short of each end, so the length should be over 12.
        pen.Fill(Iso.Laid(Rounded(0, -10, length, 20, 10)), Soil.Shade(0.1));
        pen.Line(Iso.Edge((6, -4, 0), (length - 6, -4, 0)), Soil.Light(0.25), 2);
    });

    /// <summary>A bean row on poles.</summary>
    public static Drawing Beans => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 20, 4), 0.18);
        pen.Tube("M-12 0L0 -70L12 0", Timber.Shade(0.1), 2.4);
        var dice = new Dice(3);
        for (var n = 0; n < 14; n++)
        {
            var y = dice.Between(-64, -6);
            // Keeps the leaf on a pole: the two poles meet at (0, -70) and stand 12 apart from the
            // middle at the ground. At y = -35 the offset is 6, to the left for even n and to the
            // right for odd.
            var x = (y + 70) / 70 * 12 * (n % 2 == 0 ? -1 : 1);
            pen.Solid(Oval(x, y, 6, 4), Green.Light(0.1), 1.5);
        }

        pen.Fill(Circle(-4, -40, 2.6) + Circle(6, -24, 2.6) + Circle(-8, -14, 2.6), Red.Light(0.1));
    });

    /// <summary>A pumpkin.</summary>
    public static Drawing Pumpkin(double size = 1) => new(pen =>
    {
        // Scales the shadow and stalk along with the fruit. The origin is on the ground, so a
        // pumpkin of any size still stands there.
        using var _ = pen.At(0, 0, size);
        pen.Shadow(Oval(0, 0, 22, 5), 0.2);
        pen.Solid(Oval(0, -16, 22, 16), Orange, 4, inside: () => pen.Line("M-10 -30Q-16 -16 -10 -2M0 -32V0M10 -30Q16 -16 10 -2", Orange.Shade(0.35), 1.4));
        pen.Tube("M0 -30q2 -6 6 -8", Green.Shade(0.3), 3);
    });

    /// <summary>A picnic cloth, laid flat, checked red and white.</summary>
    public static Drawing Blanket => new(pen =>
    {
        var cloth = Iso.Laid(Rectangle(0, 0, 110, 90));
        pen.Fill(cloth, White);
        using (pen.Clip(cloth))
        {
            // Red stripes 10 wide alternate with white gaps of 10. The last starts at 100 and ends
            // on the cloth's edge at 110, so both edges are red. The crossing stripes are half
            // clear too, so where two meet the red is deeper, about 80% instead of 55%.
            for (var n = 0; n < 110; n += 20)
                pen.Fill(Iso.Laid(Rectangle(n, 0, 10, 90)), Red.Alpha(0.55));
            for (var n = 0; n < 90; n += 20)
                pen.Fill(Iso.Laid(Rectangle(0, n, 110, 10)), Red.Alpha(0.55));
        }

        // Drawn once the clip has ended, as the clip would cut away the outer half of the line.
        pen.Line(cloth, Red.Shade(0.3), 1.4);
    });

    /// <summary>A wicker hamper with its lid up.</summary>
    public static Drawing Hamper => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 24, 5), 0.2);
        // The open lid stands behind the basket and so comes first. The red cloth comes last, to
        // spill over the rim.
        pen.Solid("M-24 -24L24 -30L26 -52L-22 -46Z", Ochre.Shade(0.1), 3);
        pen.Solid(Rounded(-24, -26, 48, 26, 4), Ochre, 4, inside: () =>
        {
            pen.Line("M-24 -18H24M-24 -10H24", Ochre.Shade(0.4), 1.2);
            pen.Line("M-14 -26V0M0 -26V0M14 -26V0", Ochre.Shade(0.3), 1);
        });
        pen.Fill(Puff(-4, -28, 10, 4, 4, 2), Red.Light(0.2));
    });

    /// <summary>A wooden jetty running out into the pond along y.</summary>
    public static Drawing Jetty => new(pen =>
    {
        const double LENGTH = 180, WIDTH = 60;
        // The piles go down to 18 below the ground level. Their tops at 8 end inside the deck,
        // which fills 4 to 10 and is drawn over them.
        foreach (var y in new[] { 20.0, 80, 140, LENGTH })
        {
            pen.Tube(Iso.Edge((0, y, -18), (0, y, 8)), Timber.Shade(0.4), 5);
            pen.Tube(Iso.Edge((WIDTH, y, -18), (WIDTH, y, 8)), Timber.Shade(0.4), 5);
        }

        pen.Box(0, 0, 4, WIDTH, LENGTH, 6, Timber);
        for (var y = 12.0; y < LENGTH; y += 12)
            pen.Line(Iso.Edge((0, y, 10), (WIDTH, y, 10)), Timber.Shade(0.35), 1.2);
    });

    /// <summary>A milk churn.</summary>
    public static Drawing Churn => new(pen =>
    {
        pen.Shadow(14);
        pen.Solid("M-14 0V-36L-8 -46V-54H8V-46L14 -36V0Z", Steel.Light(0.3), 4, inside: () =>
            pen.Line("M-14 -8H14M-14 -30H14", Steel.Shade(0.2), 1.6));
        // The lid starts at -60 and ends at -53, 1 below the top of the neck, so no gap shows. It
        // is 2 wider than the neck on each side.
        pen.Solid(Rounded(-10, -60, 20, 7, 3), Steel, 2);
    });

    /// <summary>A wheelbarrow heaped with something.</summary>
    public static Drawing Barrow(Hue load) => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 40, 6), 0.2);
        pen.Tube("M-10 -22L-50 -36M10 -22L-36 -40", Timber.Shade(0.2), 3);
        pen.Tube("M-22 -18L-26 0", Iron, 3);
        // The load comes before the tray, which hides its lower half and leaves only the heap
        // above the rim at -36.
        pen.Fill(Puff(2, -38, 30, 10, 8, 2), load);
        pen.Solid("M-30 -36H34L20 -14H-20Z", Green.Shade(0.2), 3);
        pen.Solid(Circle(24, -10, 10), Inky.Light(0.2), 2);
    });

    /// <summary>A white beehive of stacked boxes.</summary>
    public static Drawing Hive => new(pen =>
    {
        pen.BoxShadow(-20, -20, 40, 40, 10);
        pen.Box(-20, -20, 0, 40, 40, 18, White.Shade(0.1));
        pen.Box(-20, -20, 18, 40, 40, 18, White.Shade(0.05));
        // The boxes are stacked from the ground up, each starting where the last one ends, at 18
        // and 36. The lid juts out by 4 all round.
        pen.Box(-24, -24, 36, 48, 48, 8, Steel.Light(0.2));
        // The entrance lies on the front face, at y = 20, just above the ground. It is drawn last
        // so that the boxes don't cover it.
        pen.Fill(Iso.Face((2, 20, 1), (14, 20, 1), (14, 20, 4), (2, 20, 4)), Inky);
    });
}
