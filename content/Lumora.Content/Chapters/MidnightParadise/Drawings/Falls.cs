/*
 * Builds the scenery and props of one scene as vector drawings, each a new Drawing around a
 * callback that paints with a pen. Upright pieces mostly stand on the origin with negative y going
 * up, while boxes, planks and rails are laid out in x, y and z and projected through Iso. Painting
 * order is depth order, so later shapes cover earlier ones. Variation comes from a Dice made
 * inside the callback from a fixed number, plus a seed where the caller gives one, so an added or
 * moved draw changes those after it. Apart from Cascading, which collects frames of Cascade, the
 * members share only the colours declared at the top.
 */
namespace Lumora.Content.Chapters.MidnightParadise;

/// <summary>The clearing's furniture: the falls and their cliff, the great tikis, the feast, the dance floor and the jungle.</summary>
public static class Falls
{
    /// <summary>
    /// The cliff, steps, brazier, offering stone and mortar take their stone from this hue, so a
    /// change here recolours them together.
    /// </summary>
    public static readonly Hue Rock = Stone.Shade(0.5).Mix(Wood, 0.25);
    /// <summary>
    /// Used for the growth on the cliff and the step edges, and also for the leaves of Vine.
    /// </summary>
    public static readonly Hue Moss = Pine.Light(0.05);
    private static readonly Hue s_spray = Sky.Light(0.55);

    /// <summary>The cliff that the falls come down, 460 wide and 380 high: slabs of dark rock, moss, and the jungle on its brow.</summary>
    public static Drawing Cliff => new(pen =>
    {
        // One sequence serves the slabs, then the brow foliage, then the hanging trails. Adding a
        // slab therefore changes the foliage colours and the trail lengths too.
        var dice = new Dice(1400);
        // The outline's points reach from -252 to 250 across and up to -390, with both ends on the
        // ground line at y 0.
        var face = Blob((-240, 0), (-252, -110), (-228, -200), (-238, -280), (-190, -350), (-110, -384), (-30, -372), (40, -390),
            (130, -384), (200, -340), (236, -270), (226, -190), (250, -100), (240, 0));
        pen.Solid(face, Rock, 6, inside: () =>
        {
            pen.Fill(face, Wash.Down(Rock.Light(0.12), Rock.Shade(0.25)));
            // Each entry is left, top, width and height. Together the slabs leave x from -40 to 90
            // bare, which is where the water comes down.
            foreach (var (x, y, w, h) in new[]
            {
                (-200.0, -330.0, 90.0, 80.0), (-230.0, -230.0, 100.0, 110.0), (-210.0, -110.0, 110.0, 100.0), (-110.0, -360.0, 70.0, 120.0),
                (90.0, -360.0, 90.0, 110.0), (130.0, -250.0, 110.0, 120.0), (110.0, -120.0, 120.0, 110.0), (-120.0, -200.0, 60.0, 90.0),
            })
            {
                // The peak sits at 60% of the width. The first slab, at -200, -330 and 90 by 80,
                // peaks at x -146 and rests on y -250.
                var slab = Polygon((x, y + h), (x + w * 0.1, y + h * 0.2), (x + w * 0.6, y), (x + w, y + h * 0.3), (x + w * 0.9, y + h));
                pen.Fill(slab, Rock.Light(dice.Between(0.02, 0.14)));
                // Reuses the slab's peak and right-hand corners, so the dark facet meets the lit
                // one along a line from the peak to the base. Change these fractions together with
                // those of the slab above.
                pen.Fill(Polygon((x + w * 0.6, y), (x + w, y + h * 0.3), (x + w * 0.9, y + h), (x + w * 0.55, y + h)), Rock.Shade(0.22));
                pen.Line(slab, Rock.Shade(0.4), 1.6);
            }

            // The radius also serves as the last argument of Puff, where Vine passes its seed, so
            // patches of equal radius differ only in position.
            foreach (var (x, y, r) in new[] { (-180.0, -300.0, 34.0), (170.0, -310.0, 40.0), (-200.0, -140.0, 26.0), (200.0, -160.0, 30.0),
                (-90.0, -40.0, 30.0), (120.0, -30.0, 34.0) })
                pen.Fill(Puff(x, y, r, r * 0.55, 6, (int)r), Moss.Alpha(0.85));
            // A pale band 160 wide, centred on x 0 like the water of Cascade, painted over the
            // slabs and moss.
            pen.Soft(Rectangle(-80, -390, 160, 390), Sky.Alpha(0.18), 30);
        });
        // Painted after the face so that the tufts break its upper edge. Adding 400 to x gives
        // every tuft its own positive number, from 210 to 590.
        foreach (var (x, y) in new Spot[] { (-190, -346), (-120, -378), (-40, -372), (120, -384), (190, -346) })
            pen.Foliage(x, y, 46, 24, dice.Pick(Moss, Moss.Light(0.1), Pine), (int)(x + 400));
        // The trails start at y -340 and end between 70 and 120 lower, swinging slightly to one
        // side on the way.
        foreach (var x in new[] { -170.0, -130.0, 150.0, 186.0 })
            pen.Tube($"M{x} -340q6 40 -2 {dice.Between(70, 120)}", Moss.Light(0.1), 2.4, 0.8);
    });

    /// <summary>The falling water, in frames: sheets that slide down and break white at the foot.</summary>
    public static Drawing Cascade(int frame) => new(pen =>
    {
        // The sheet is 88 wide at the brow and 140 at the foot, and goes down first so that the
        // strands and foam lie on it.
        pen.Flat("M-44 -370Q-50 -180 -70 0H70Q50 -180 44 -370Z", Sky, 0, Wash.Down(Sky.Light(0.2), Glass.Light(0.1)));
        for (var strand = 0; strand < 9; strand++)
        {
            // Nine strands, 9 apart, run from -36 to 36 around the centre line.
            var x = -36 + strand * 9;
            // A frame moves the dashes down by 30 and they repeat every 90, so three frames make a
            // full cycle. Strand 1 gets offsets 37, 67 and 7 in frames 0, 1 and 2. The factor 37
            // keeps neighbouring strands out of step.
            var offset = (frame * 30 + strand * 37) % 90;
            // The step must equal the 90 used in the offset, or the dashes would jump when the
            // animation wraps. With offset 0 they start at -370, -280, -190 and -100, and their
            // lengths are 40, 32 or 24 by strand.
            for (var y = -370.0 + offset; y < -20; y += 90)
                pen.Line($"M{x * (1 + (-y) / 1200)} {y}v{40 - strand % 3 * 8}", White.Alpha(0.75), 2.4);
        }

        // The foam shifts 4 to the right on odd frames, and adding the frame to the last argument
        // of Puff varies its outline, so the foot seems to churn.
        foreach (var (x, r) in new[] { (-50.0, 22.0), (-16.0, 28.0), (20.0, 26.0), (52.0, 20.0) })
            pen.Solid(Puff(x + (frame % 2) * 4, -8, r, r * 0.55, 6, frame + (int)r), White, 1, 1);
    });

    /// <summary>
    /// Exactly three frames, because a fourth would put the strands back where frame 0 has them.
    /// Changing the count means changing the 30 or the 90 in Cascade as well.
    /// </summary>
    public static Drawing[] Cascading => [Cascade(0), Cascade(1), Cascade(2)];

    /// <summary>Mist hanging over the pool.</summary>
    public static Drawing Mist => new(pen =>
    {
        foreach (var (x, y, r) in new[] { (-80.0, -20.0, 40.0), (0.0, -30.0, 50.0), (80.0, -18.0, 40.0), (-30.0, -60.0, 30.0) })
            pen.Soft(Circle(x, y, r), s_spray.Alpha(0.3), 16);
    });

    /// <summary>A great carved tiki, twice a man's height, with a torch in either hand of stone.</summary>
    public static Drawing TikiGiant(Hue paint) => new(pen =>
    {
        pen.Shadow(46);
        // The body is 88 wide and 250 high, and the carving is passed as its inside callback. The
        // three points of the crown reach beyond this outline, so they are painted separately
        // afterwards.
        pen.Solid(Rounded(-44, -250, 88, 250, 26), Wood.Shade(0.35), 5, inside: () =>
        {
            pen.Fill(Rounded(-40, -236, 80, 40, 14), Wood.Shade(0.2));
            // Adding two ovals joins them into one shape, so a single fill paints both eyes.
            pen.Fill(Oval(-18, -196, 14, 12) + Oval(18, -196, 14, 12), Cream);
            pen.Fill(Circle(-18, -196, 5) + Circle(18, -196, 5), Inky);
            pen.Line("M-36 -214q18 -12 34 0M2 -214q18 -12 34 0", paint, 4);
            pen.Fill("M-8 -180L8 -180L12 -150H-12Z", Wood.Shade(0.5));
            pen.Fill(Rounded(-30, -138, 60, 22, 8), paint);
            pen.Line("M-30 -127h60M-18 -138v22M-6 -138v22M6 -138v22M18 -138v22", Cream, 1.6);
            pen.Line("M-40 -96H40M-40 -60H40", Wood.Shade(0.55), 3);
            pen.Fill(Oval(-24, -78, 8, 12) + Oval(24, -78, 8, 12), paint.Alpha(0.8));
            pen.Line("M-20 -40l10 -10l10 10l10 -10l10 10", paint, 3);
        });
        pen.Solid("M-44 -236L-64 -280L-30 -246Z", paint, 2, 1.3);
        pen.Solid("M44 -236L64 -280L30 -246Z", paint, 2, 1.3);
        pen.Solid("M-20 -250L0 -290L20 -250Z", paint.Shade(0.1), 2, 1.3);
    });

    /// <summary>Stone steps up from the clearing to the pool, running up to the right.</summary>
    public static Drawing Steps => new(pen =>
    {
        // Goes from the tallest, farthest step to the lowest, so nearer steps cover the feet of
        // those behind. Step 5 lies at y -156 and is 72 high, while step 0 lies at y -26 and is 12
        // high.
        for (var step = 5; step >= 0; step--)
            pen.Box(-40, -(step + 1) * 26, 0, 80, 26, (step + 1) * 12, Rock, Rock.Light(0.2));
        for (var step = 0; step < 6; step++)
        {
            // Follows the front top edge of the same step, so the 26 and 12 here must match the
            // tread and rise used for the boxes. A second loop puts the moss on after the stone is
            // finished.
            var edge = Iso.Edge((-40, -step * 26, (step + 1) * 12), (40, -step * 26, (step + 1) * 12));
            pen.Line(edge, Moss.Light(0.2).Alpha(0.7), 2);
        }
    });

    /// <summary>A rope bridge over the stream, running up to the left from its feet, its planks sagging in the middle.</summary>
    public static Drawing RopeBridge(double length) => new(pen =>
    {
        var far = Iso.At(-length, 0);
        var sag = 18.0;
        foreach (var side in new[] { -24, 24 })
        {
            var (a, b) = (Iso.At(0, side), Iso.At(-length, side));
            pen.Tube($"M{a.X} {a.Y}v-50M{b.X} {b.Y}v-50", Wood.Shade(0.3), 6, 1.3);
        }

        // Planks are 10 deep at a spacing of 14, which leaves gaps of 4. The last one may run up
        // to 10 past the length. A length of zero skips the loop, so the division below never
        // meets it.
        for (var along = 0.0; along < length; along += 14)
        {
            var t = along / length;
            // A parabola that is 0 at both ends and equals the sag in the middle. With a sag of
            // 18, a quarter of the way along gives 18 * 4 * 0.25 * 0.75 = 13.5.
            var dip = sag * 4 * t * (1 - t);
            // All four corners take the same dip, so a plank stays level and the curve is made of
            // small steps. The remainder by 28 lightens every second plank.
            pen.Flat(Iso.Face((-along, -24, -dip), (-along, 24, -dip), (-along - 10, 24, -dip), (-along - 10, -24, -dip)),
                Wood.Light(along % 28 == 0 ? 0.1 : 0), 1.1);
        }

        foreach (var side in new[] { -24, 24 })
        {
            var (a, b) = (Iso.At(0, side, 40), Iso.At(-length, side, 40));
            // A quadratic curve passes halfway between its chord and its control point. The
            // control is lowered by 43.2, so the rope hangs 21.6 at mid-span, a little more than
            // the deck. The ropes start at height 40, below the tops of the 50 high posts.
            pen.Line($"M{a.X} {a.Y}Q{(a.X + b.X) / 2} {(a.Y + b.Y) / 2 + sag * 2.4} {b.X} {b.Y}", Cream.Shade(0.25), 2.2);
        }

        _ = far;
    });

    /// <summary>The feast's long low table, running along x, laid with leaves, fruit, roast and bowls.</summary>
    public static Drawing LongTable(double length) => new(pen =>
    {
        pen.BoxShadow(0, -30, length, 60, 20);
        // The top is a slab 6 thick resting at height 20, so its surface is at 26. The leaves and
        // dishes below repeat that 26 and must follow if the table height changes.
        pen.Box(0, -30, 20, length, 60, 6, Wood.Shade(0.05));
        foreach (var x in new[] { 6.0, length - 6 })
        {
            foreach (var y in new[] { -26, 26 })
            {
                var foot = Iso.At(x, y);
                pen.Tube($"M{foot.X} {foot.Y}v-20", Wood.Shade(0.3), 4, 1);
            }
        }

        // The floor plane applies to this one fill only. The dishes after it are placed through
        // Iso and need the pen back in its ordinary coordinates.
        using (pen.OnFloor(0, -18, 26))
            pen.Fill(Rectangle(0, 0, length, 36), Shore.Frond.Light(0.05));
        var dice = new Dice(1500);
        // Dishes stand 34 apart and stop short of the far end, so a table of 34 or less stays
        // empty. A longer table keeps the dishes of a shorter one and adds more after them.
        for (var x = 24.0; x < length - 10; x += 34)
        {
            // The sideways scatter of 10 keeps the dish centres on the leaf runner, which reaches
            // 18 to either side.
            var at = Iso.At(x, dice.Between(-10, 10), 26);
            // Turns the position into a running number, so the four dishes come round in order: x
            // 24, 58, 92 and 126 give 0, 1, 2 and 3, and 160 starts again at 0.
            switch ((int)(x / 34) % 4)
            {
                case 0:
                    pen.Solid(Oval(at.X, at.Y - 4, 14, 6), Wood.Light(0.2), 1.5, 1.1, inside: () => pen.Fill(Oval(at.X, at.Y - 6, 10, 3), Cream));
                    break;
                case 1:
                    pen.Solid(Circle(at.X - 5, at.Y - 8, 6) + Circle(at.X + 5, at.Y - 7, 6), dice.Pick(Red, Orange, Lime), 1.5, 1.1);
                    break;
                case 2:
                    pen.Solid(Oval(at.X, at.Y - 6, 16, 8), Brown.Light(0.2), 2, 1.1);
                    break;
                default:
                    pen.Cylinder(at.X, at.Y, 4, 12, dice.Pick(Pink, Yellow, Teal).Light(0.2), 5);
                    break;
            }
        }
    });

    /// <summary>The earth oven, opened: hot stones, banana leaves folded back and the roast inside, with a curl of steam.</summary>
    public static Drawing Oven => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 70, 24), 0.2);
        pen.Flat(Oval(0, -6, 64, 26), Soil.Shade(0.2), 1.4, inside: () =>
        {
            pen.Soft(Oval(0, -8, 44, 16), Orange.Alpha(0.6), 10);
            foreach (var angle in Enumerable.Range(0, 10).Select(i => i * 36.0))
            {
                // Ten stones, 36 degrees apart, lie on a flattened ring moved up by 6 to share the
                // centre of the pit.
                var at = Spot.Around(angle, 48, 18) + (0, -6);
                pen.Solid(Oval(at.X, at.Y, 10, 6), Stone.Shade(0.35), 2, 1.1);
            }

            pen.Solid(Oval(0, -14, 26, 11), Brown.Light(0.1), 3, inside: () => pen.Line("M-18 -18q18 -6 36 0", Brown.Shade(0.3), 1.2));
        });
        // The side multiplies only the x values, which mirrors one leaf into two. They are painted
        // after the pit because they lap over its rim, from 30 out to 90 against a half-width of
        // 64.
        foreach (var side in new[] { -1, 1 })
            pen.Solid($"M{side * 30} -4Q{side * 80} -20 {side * 90} 6Q{side * 60} 14 {side * 30} 4Z", Shore.Frond, 2, 1.1);
    });

    /// <summary>The dance floor: a low platform of planks, its front edge hung with a fringe of grass.</summary>
    public static Drawing Platform => new(pen =>
    {
        pen.BoxShadow(-120, -80, 240, 160, 26);
        pen.Box(-120, -80, 0, 240, 160, 24, Wood.Shade(0.15), Wood.Light(0.1));
        // With its origin at the corner of the top face, plank seams can be written in plain 0 to
        // 240 and 0 to 160. Each of the three blocks ends its plane before the next begins.
        using (pen.OnFloor(-120, -80, 24))
        {
            for (var x = 16; x < 240; x += 16)
                pen.Line($"M{x} 0V160", Wood.Shade(0.2), 0.9);
        }

        using (pen.OnRightWall(-120, 80, 0))
        {
            // Strokes of 22 fit a face 24 high, and the last one ends at 238 of 240. The other
            // wall does the same over its 160, in a darker shade.
            for (var x = 4; x < 240; x += 8)
                pen.Line($"M{x} 24l2 -22", Shore.Thatch.Shade(0.2), 2.4);
        }

        using (pen.OnLeftWall(120, -80, 0))
        {
            for (var x = 4; x < 160; x += 8)
                pen.Line($"M{x} 24l2 -22", Shore.Thatch.Shade(0.4), 2.4);
        }
    });

    /// <summary>A tall drum hollowed from a log, its skin laced on.</summary>
    public static Drawing LogDrum => new(pen =>
    {
        pen.Shadow(22);
        pen.Cylinder(0, 0, 18, 80, Brown, 20, Cream, () =>
        {
            // The two laces cross at y -45, between 20 and 70 above the foot of the drum.
            pen.Line("M-18 -20l36 -50M18 -20l-36 -50", Cream.Shade(0.35), 1.4);
            pen.Line("M-18 -14h36", Red, 3);
        });
    });

    /// <summary>A banana plant, its leaves torn by the wind, with a hanging bunch and its purple bell.</summary>
    public static Drawing BananaTree(int seed) => new(pen =>
    {
        // BananaTree, Monstera, Vine and Taro start their seeds at 1600, 1700, 1800 and 1900.
        // Seeds from 0 to 99 keep those ranges apart.
        var dice = new Dice(1600 + seed);
        pen.Shadow(34);
        pen.Tube("M0 0Q-4 -80 2 -150", Lime.Shade(0.3).Mix(Wood, 0.2), 16, 1.6);
        // Negative angles point upward because y grows downward. 200 is the same direction as
        // -160, low on the left, and its leaf is painted last, over the others.
        foreach (var angle in new[] { -150, -120, -80, -50, -20, 200 })
        {
            var length = dice.Between(80, 110);
            var tip = Spot.Around(angle + dice.Between(-10, 10), length, length * 0.6) + (0, -150);
            // The tip already includes the crown height of -150, so this is the midpoint between
            // crown and tip, raised by 30 to arch the leaf. A tip at 80, -180 gives 40, -195.
            var mid = new Spot(tip.X * 0.5, (tip.Y - 150) * 0.5 - 30);
            var hue = dice.Pick(Lime.Shade(0.15), Green, Lime.Shade(0.3));
            // Two curves share both ends, with controls 14 above and 12 below the middle point, so
            // the blade is widest halfway. The rib runs between them through the middle point
            // itself.
            pen.Solid($"M0 -150Q{mid.X} {mid.Y - 14} {tip.X} {tip.Y}Q{mid.X} {mid.Y + 12} 0 -150Z", hue, 2, 1.2, inside: () =>
                pen.Line($"M0 -150Q{mid.X} {mid.Y} {tip.X} {tip.Y}", hue.Light(0.3), 1.2));
        }

        pen.Tube("M4 -142Q16 -120 14 -100", Lime.Shade(0.3), 4, 1);
        foreach (var (x, y) in new Spot[] { (8, -124), (18, -120), (10, -112), (20, -108) })
            pen.Solid($"M{x} {y}q-6 8 2 14q2 -8 -2 -14Z", Lime.Light(0.1), 1, 1);
        // The bell reaches up to y -101 and so meets the end of the stalk at -100. Move the two
        // together.
        pen.Solid(Oval(14, -92, 6, 9), Purple.Shade(0.2), 2, 1.1);
    });

    /// <summary>A clump of split-leaved plants on the jungle floor.</summary>
    public static Drawing Monstera(int seed) => new(pen =>
    {
        var dice = new Dice(1700 + seed);
        pen.Shadow(38);
        for (var leaf = 0; leaf < 6; leaf++)
        {
            // The leaves fan from -160 to -20 in steps of 28. A jitter of 8 either way still
            // leaves neighbours at least 12 degrees apart, so they never change places.
            var angle = -160 + leaf * 28 + dice.Between(-8, 8);
            var reach = dice.Between(40, 60);
            var at = Spot.Around(angle, reach, reach * 0.8) + (0, -20);
            pen.Tube($"M0 0Q{at.X * 0.4} {at.Y * 0.6} {at.X} {at.Y}", Pine, 2.4, 0.8);
            var hue = dice.Pick(Pine, Pine.Light(0.12), Green.Shade(0.2));
            pen.Solid(Oval(at.X, at.Y, 22, 16), hue, 2, 1.2, inside: () =>
            {
                pen.Line($"M{at.X - 20} {at.Y}h40", hue.Shade(0.3), 1.2);
                // The splits are strokes in a shade of the ground's jungle colour, not holes, so
                // whatever lies behind the plant does not show through them.
                pen.Line($"M{at.X - 14} {at.Y - 6}l8 4M{at.X + 14} {at.Y - 6}l-8 4M{at.X - 12} {at.Y + 8}l8 -4M{at.X + 12} {at.Y + 8}l-8 -4",
                    MidnightParadiseGround.Jungle.Shade(0.3), 2.4);
            });
        }
    });

    /// <summary>A spray of bird-of-paradise flowers.</summary>
    public static Drawing Paradise => new(pen =>
    {
        pen.Shadow(16);
        foreach (var (x, lean) in new[] { (-10.0, -1.0), (4.0, 1.0), (12.0, 0.4) })
        {
            pen.Tube($"M{x} 0Q{x + lean * 4} -30 {x + lean * 10} -56", Pine, 3, 1);
            // Moves the origin to the top of the stalk and mirrors the flower when it leans left.
            // The scope lasts until the end of this pass of the loop, so the stalk must be drawn
            // before it.
            using var _ = pen.At(x + lean * 10, -56, flip: lean < 0);
            pen.Solid("M-14 4Q0 -4 16 2L2 8Z", Teal.Shade(0.2), 1.5, 1.1);
            pen.Solid("M-2 2L-10 -20L4 -2ZM2 0L4 -22L10 -2ZM6 2L16 -16L12 2Z", Orange, 1.5, 1.1);
            pen.Solid("M0 0L-4 -10L6 -4Z", Blue, 1, 1);
        }
    });

    /// <summary>A hanging vine with a few flowers, down from its top.</summary>
    public static Drawing Vine(int seed) => new(pen =>
    {
        var dice = new Dice(1800 + seed);
        // This drawing hangs from its origin, so y runs downward from 0 to the length.
        var length = dice.Between(90, 140);
        pen.Tube($"M0 0Q{dice.Between(-14, 14)} {length * 0.5} {dice.Between(-6, 6)} {length}", Pine.Shade(0.1), 2.4, 0.8);
        // Leaves are 16 apart and the remainder by 32 alternates their side: y 14 goes left, 30
        // goes right, and 46 goes left again.
        for (var y = 14.0; y < length; y += 16)
            pen.Solid($"M0 {y}q{(y % 32 < 16 ? -1 : 1) * 12} -4 {(y % 32 < 16 ? -1 : 1) * 14} 6Z", Moss.Light(0.1), 1, 1);
        // The blossom is centred on x 0 although the tip may stray by up to 6, which is no more
        // than the blossom's own radius.
        pen.Solid(Puff(0, length, 6, 5, 5, seed), Pink, 1, 1);
    });

    /// <summary>Lily pads floating on the pool, with a flower.</summary>
    public static Drawing Lilies => new(pen =>
    {
        // Cutting a thin wedge from the centre to the right edge leaves the notch of the pad.
        foreach (var (x, y, r) in new[] { (-30.0, 0.0, 16.0), (10.0, -8.0, 13.0), (36.0, 4.0, 11.0) })
            pen.Flat(Oval(x, y, r, r * 0.45) - Polygon((x, y), (x + r, y - 3), (x + r, y + 3)), Lime.Shade(0.25), 1);
        pen.Solid(Puff(10, -12, 7, 5, 6, 2), Pink.Light(0.3), 1, 1);
    });

    /// <summary>A fire dancer's poi: two balls of flame whirled on chains, the frames of one turn.</summary>
    public static Drawing[] Poi => [.. Enumerable.Range(0, 6).Select(frame => new Drawing(pen =>
    {
        foreach (var side in new[] { 0, 180 })
        {
            // Six frames of 60 degrees make one turn, with the second ball always opposite the
            // first. Frame 3 therefore shows the balls of frame 0 with their places exchanged.
            var angle = frame * 60 + side;
            var at = Spot.Around(angle, 44, 30) + (0, -70);
            pen.Line(Oval(0, -70, 44, 30), Orange.Alpha(0.3), 6);
            pen.Line($"M0 -70L{at.X} {at.Y}", Steel.Alpha(0.7), 1);
            Shore.Fire(pen, at.X, at.Y + 8, 9);
        }
    }))];

    /// <summary>A carved bowl of drink on three short legs, with a half shell for a cup.</summary>
    public static Drawing Bowl => new(pen =>
    {
        pen.Shadow(30);
        // The legs go first so that the bowl covers their upper ends.
        pen.Tube("M-18 -4L-22 4M18 -4L22 4M0 -2V6", Wood.Shade(0.3), 3, 1);
        pen.Solid("M-34 -22Q-30 0 0 0Q30 0 34 -22Z", Wood.Shade(0.1), 3);
        pen.Flat(Oval(0, -22, 34, 9), Wood.Shade(0.3), 1.2, inside: () => pen.Fill(Oval(0, -21, 28, 6), Ochre.Shade(0.1)));
        pen.Solid(Oval(14, -24, 8, 4), Brown.Light(0.2), 1, 1);
    });

    /// <summary>A bench of split bamboo along the feast.</summary>
    public static Drawing Bench(double length) => new(pen =>
    {
        pen.BoxShadow(0, -10, length, 20, 10);
        foreach (var x in new[] { 6.0, length - 6 })
        {
            var foot = Iso.At(x, 0);
            pen.Tube($"M{foot.X} {foot.Y}v-16", Shore.Bamboo.Shade(0.3), 4, 1);
        }

        // The seat rests at 16, the height of the legs, and is painted after them to hide their
        // tops. A length above 12 keeps the two legs apart.
        pen.Box(0, -10, 16, length, 20, 5, Shore.Bamboo, Shore.Bamboo.Light(0.2));
    });

    /// <summary>A fire in a stone bowl on a short pillar, lighting the way up to the pool.</summary>
    public static Drawing Brazier => new(pen =>
    {
        pen.Shadow(24);
        pen.Cylinder(0, 0, 14, 46, Rock, 12, Rock.Light(0.1), () => pen.Line("M-14 -20h28", Rock.Shade(0.3), 2));
        // The bowl's base is at -44 and the pillar is 46 high, so they overlap by 2 and no gap
        // shows.
        pen.Solid("M-26 -60Q-24 -44 0 -44Q24 -44 26 -60Z", Rock.Light(0.1), 3);
        pen.Flat(Oval(0, -60, 26, 7), Rock.Shade(0.3), 1.2);
        Shore.Fire(pen, -8, -60, 12);
        Shore.Fire(pen, 8, -60, 10);
    });

    /// <summary>A conch shell held up to the lips, its mouth to the right.</summary>
    public static Drawing Conch => new(pen =>
    {
        pen.Solid("M-6 -4Q-18 -20 -4 -30Q14 -36 26 -18Q20 -4 -6 -4Z", Coral.Light(0.35), 2.5, 1.2, inside: () =>
            pen.Line("M-4 -26Q8 -24 12 -12M2 -30Q14 -26 20 -16", Coral.Shade(0.2), 1.2));
        pen.Solid("M20 -22Q34 -20 30 -8Q24 -10 20 -14Z", Pink.Light(0.4), 1.5, 1.1);
    });

    /// <summary>A chief's crown of tall feathers, worn about the head.</summary>
    public static Drawing Headdress => new(pen =>
    {
        foreach (var (angle, hue) in new[] { (-40.0, Red), (-20.0, Yellow), (0.0, Red), (20.0, Yellow), (40.0, Red) })
        {
            // Each feather turns about the same point at y -20, and the scope ends with the pass,
            // so the turns do not add up.
            using var _ = pen.At(0, -20, turn: angle);
            pen.Solid("M0 0Q-7 -22 0 -40Q7 -22 0 0Z", hue, 1.5, 1.1, inside: () => pen.Line("M0 -2V-36", hue.Shade(0.3), 1));
        }

        // Painted last, because the band from -24 to -16 hides the point where the feathers meet.
        pen.Solid(Rounded(-22, -24, 44, 8, 3), Teal, 2, 1.2, inside: () => pen.Dashes("M-20 -20H20", Cream, 2, 3, 3));
    });

    /// <summary>A ring of flowers worn on the hair.</summary>
    public static Drawing FlowerCrown(Hue hue) => new(pen =>
    {
        foreach (var index in Enumerable.Range(0, 7))
        {
            // Half a sine wave lifts the ring in the middle: the end flowers sit at y -22 and the
            // fourth at -26. Even places take the given hue, so both ends have it.
            var at = new Spot(-21 + index * 7, -22 - Math.Sin(index / 6.0 * Math.PI) * 4);
            pen.Solid(Puff(at.X, at.Y, 5, 4.5, 5, index), index % 2 == 0 ? hue : Cream, 1, 1);
        }
    });

    /// <summary>A stack of split firewood for the oven.</summary>
    public static Drawing Woodpile => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 46, 10), 0.2);
        // Rows of three, two and one, listed from the bottom up. A row rises by 18, the height of
        // a log's end, and shifts by 15, half the spacing.
        foreach (var (x, y) in new Spot[] { (-30, 0), (0, 0), (30, 0), (-15, -18), (15, -18), (0, -36) })
        {
            pen.Barrel(x - 6, x + 26, y, 10, 9, 9, Wood.Shade(0.15));
            pen.Solid(Oval(x + 26, y - 10, 5, 9), Wood.Light(0.35), 1.5, 1.1, inside: () => pen.Line(Oval(x + 26, y - 10, 2.5, 5), Wood.Shade(0.1), 0.8));
        }
    });

    /// <summary>A water gourd on its sling.</summary>
    public static Drawing Gourd => new(pen =>
    {
        pen.Shadow(16);
        // The circles overlap by 3, so their union gives body and neck a single outline.
        pen.Solid(Circle(0, -16, 16) | Circle(0, -38, 9), Ochre.Shade(0.15), 3, inside: () => pen.Line("M-15 -20q15 6 30 0", Brown.Light(0.2), 2));
        pen.Solid(Rounded(-3, -52, 6, 6, 2), Wood.Shade(0.3), 1, 1);
        pen.Line("M-9 -40Q-24 -60 0 -62Q24 -60 9 -40", Cream.Shade(0.3), 1.4);
    });

    /// <summary>A clump of broad taro leaves, heart-shaped, on tall stalks.</summary>
    public static Drawing Taro(int seed) => new(pen =>
    {
        var dice = new Dice(1900 + seed);
        pen.Shadow(28);
        for (var leaf = 0; leaf < 4; leaf++)
        {
            var (x, height) = (dice.Between(-24, 24), dice.Between(40, 70));
            var hue = dice.Pick(Green.Shade(0.1), Pine.Light(0.15), Green.Shade(0.25));
            pen.Tube($"M0 0Q{x * 0.3} {-height * 0.5} {x} {-height}", hue.Shade(0.2), 2.4, 0.8);
            // The rib starts where the stalk ends, at the leaf's height, and runs 18 up into the
            // heart. The heart is centred 10 higher, so it covers the top of the stalk.
            pen.Solid(Heart(x, -height - 10, 16), hue, 2, 1.1, inside: () => pen.Line($"M{x} {-height}v-18", hue.Light(0.3), 1));
        }
    });

    /// <summary>An arch of bamboo twined with flowers, where the path comes into the clearing.</summary>
    public static Drawing FlowerArch => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 90, 10), 0.16);
        pen.Tube("M-80 0V-150Q-80 -210 0 -214Q80 -210 80 -150V0", Shore.Bamboo, 8, 1.4);
        var dice = new Dice(1950);
        for (var index = 0; index < 26; index++)
        {
            // Dividing by 25 for 26 flowers makes t run from 0 to 1 inclusive, which puts a flower
            // at each foot.
            var t = index / 25.0;
            var angle = 180 - t * 180;
            // The first and last 0.3 of t climb and descend the legs, and the rest follows the
            // curve above y -150. Flower 5 has t 0.2 and sits on the left leg at y -100. The angle
            // is negated because y grows downward.
            var at = t is < 0.3 or > 0.7
                ? new Spot(t < 0.5 ? -80 : 80, -150 * (t < 0.5 ? t / 0.3 : (1 - t) / 0.3))
                : Spot.Around(-angle, 80, 64) + (0, -150);
            pen.Solid(Puff(at.X + dice.Between(-5, 5), at.Y, 9, 7, 5, index), dice.Pick(Pink, Yellow, Coral, Cream, Lime.Shade(0.2)), 1.5, 1);
        }
    });

    /// <summary>A new canoe on trestles, its hull half shaped, with the adze beside it.</summary>
    public static Drawing Hull => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 100, 12), 0.2);
        pen.Tube("M-70 0L-60 -30M-50 0L-60 -30M50 0L60 -30M70 0L60 -30", Wood.Shade(0.3), 4, 1);
        // The hull comes after the trestles and hides their tops, which reach y -30.
        pen.Solid("M-110 -36Q-90 -18 -40 -16H60Q100 -18 114 -40Q40 -32 0 -32Q-60 -32 -110 -36Z", Wood.Light(0.15), 4, inside: () =>
        {
            pen.Line("M-100 -32Q0 -26 108 -36", Wood.Shade(0.25), 1.6);
            pen.Dashes("M-60 -22H40", Wood.Shade(0.35), 1.2, 6, 8);
        });
        pen.Tube("M80 0L96 -22", Wood, 3, 1);
        pen.Solid("M92 -26L104 -18L100 -28Z", Steel, 1, 1);
        foreach (var (x, y) in new Spot[] { (-86, 6), (-70, 10), (30, 8), (60, 12) })
            pen.Fill(Oval(x, y, 5, 2), Wood.Light(0.4));
    });

    /// <summary>A length of bamboo fence, running along x, for a garden plot.</summary>
    public static Drawing Fence(double length) => new(pen =>
    {
        // Posts stand at multiples of 14, so one falls on the far end only when the length is such
        // a multiple. The rails always run the full length.
        for (var x = 0.0; x <= length; x += 14)
        {
            var foot = Iso.At(x, 0);
            // Every second post is 40 high instead of 34, and both heights clear the upper rail at
            // 26.
            pen.Tube($"M{foot.X} {foot.Y}v{-34 - (x % 28 == 0 ? 6 : 0)}", Shore.Bamboo.Shade(0.1), 4, 1);
        }

        foreach (var z in new[] { 12.0, 26.0 })
            pen.Line(Iso.Edge((0, 0, z), (length, 0, z)), Shore.Bamboo.Shade(0.35), 2.4);
    });

    /// <summary>A flat offering stone laid with flowers and fruit at the foot of a tiki.</summary>
    public static Drawing Offering => new(pen =>
    {
        pen.Shadow(30);
        // The top of the stone is at y -18, so the gifts centred between -14 and -16 rest on it
        // and must be painted after it.
        pen.Solid(Oval(0, -8, 30, 10), Rock, 4);
        pen.Solid(Puff(-12, -14, 7, 5, 5, 1), Pink, 1, 1);
        pen.Solid(Puff(2, -16, 6, 5, 5, 2), Yellow, 1, 1);
        pen.Solid(Circle(14, -16, 6), Red.Light(0.1), 1.5, 1);
        pen.Solid("M-20 -12Q-30 -24 -14 -20Z", Shore.Frond, 1, 1);
    });

    /// <summary>A stone bowl and its pestle, for pounding taro.</summary>
    public static Drawing Mortar => new(pen =>
    {
        pen.Shadow(26);
        pen.Solid("M-26 -24Q-24 0 0 0Q24 0 26 -24Z", Rock.Light(0.1), 3);
        pen.Flat(Oval(0, -24, 26, 8), Rock.Shade(0.2), 1.2, inside: () => pen.Fill(Oval(0, -23, 20, 5), Lilac.Light(0.2)));
        // The pestle starts inside the mouth of the bowl and is painted last, so it seems to stand
        // in the mash.
        pen.Tube("M6 -26L22 -60", Rock.Light(0.2), 7, 1.3);
    });

    /// <summary>A frame with a mat half woven on it.</summary>
    public static Drawing Loom => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 50, 8), 0.18);
        pen.Tube("M-46 0L-40 -90M46 0L40 -90", Wood.Shade(0.2), 5, 1.2);
        pen.Tube("M-48 -88H48M-46 -16H46", Wood.Shade(0.1), 4, 1.1);
        pen.Flat(Rectangle(-38, -84, 76, 36), Shore.Thatch.Light(0.1), 1, inside: () =>
        {
            for (var y = -80; y < -48; y += 6)
                pen.Line($"M-38 {y}H38", Shore.Thatch.Shade(0.3), 1);
            for (var x = -34; x < 38; x += 8)
                pen.Line($"M{x} -84V-48", Coral.Alpha(0.7), 2);
        });
        // These bare threads carry on from the coral ones in the mat, from y -48 to the lower bar
        // at -16. Both loops need the same start and step or the threads will not line up.
        for (var x = -34; x < 38; x += 8)
            pen.Line($"M{x} -48V-16", Shore.Thatch.Shade(0.2), 1);
    });

    /// <summary>A low carved stool.</summary>
    public static Drawing Stool => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid("M-16 0L-10 -12H10L16 0Z", Wood.Shade(0.25), 2, 1.1);
        // The seat reaches down to y -10 and the legs up to -12, so the seat covers the joint.
        pen.Solid(Oval(0, -16, 18, 6), Wood.Shade(0.1), 3, inside: () => pen.Dashes("M-14 -14h28", Wood.Shade(0.4), 1.2, 2, 3));
    });
}

