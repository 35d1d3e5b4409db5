/*
 * Draws the middle of the mall as separate pieces, each a new Drawing made from pen strokes
 * whenever its member is read or called. Heights are negative, since y grows downwards, and most
 * pieces stand on their origin. Strokes are painted in order, so within a piece the far parts come
 * first. Some pieces are layers of one object and must be stacked by the caller: Dome(false), the
 * fountain, then Dome(true); and LiftShaft, LiftCabin, then LiftFrame. The constants keep such
 * layers the same size.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ShoppingMall;

/// <summary>The heart of the mall: the fountain under its glass dome, the moving stairs, the lift and the zip line.</summary>
public static class Atrium
{
    /// <summary>
    /// The half width of the dome; its depth is half of this, 125, in the pillars, the ring and the
    /// glass, which gives the view from above. Changing it resizes those parts but not the basin,
    /// whose ovals have their own numbers.
    /// </summary>
    public const double DOME_RADIUS = 250;
    public const double LIFT_HEIGHT = 420;
    private const double RING_HEIGHT = 330;
    private const double LIFT_RADIUS = 54;

    /// <summary>
    /// Shared by the basin, the centrepiece, the rim bench and the flower bed, so that their stone
    /// matches.
    /// </summary>
    private static readonly Hue s_marble = 0xFBEFF2;
    private static readonly Hue s_water = 0x6FD6E8;

    /// <summary>The basin under the dome, centred on its origin.</summary>
    public static Drawing Basin => new(pen =>
    {
        pen.Soft(Oval(16, 8, 200, 96), Dusk.Alpha(0.18), 10);
        pen.Flat(Oval(0, 0, 190, 92), s_marble, inside: () => pen.Fill(Oval(0, 10, 190, 92), Pink.Light(0.4)));
        // Raising the same oval by 14 leaves a strip of the lower one showing along the near side,
        // from y = 78 to 92 in the middle, which reads as the basin's wall.
        pen.Flat(Oval(0, -14, 190, 92), s_marble, 1.6, inside: () =>
            pen.Line(Oval(0, -14, 176, 85), Gold, 3));
        pen.Flat(Oval(0, -16, 164, 78), s_water, 1.4, Wash.Down(0x9BE8F2, 0x3FB7D6), () =>
        {
            pen.Line(Oval(-10, -20, 110, 50), White.Alpha(0.35), 3);
            pen.Line(Oval(14, -10, 60, 26), White.Alpha(0.3), 2.5);
            foreach (var (x, y) in new Spot[] { (-90, -10), (70, -40), (40, 20), (-40, 24) })
                pen.Fill(Circle(x, y, 3), Gold);
        });
    });

    /// <summary>The fountain's tiered centrepiece, from the water line.</summary>
    public static Drawing Centrepiece => new(pen =>
    {
        pen.Cylinder(0, 0, 44, 20, s_marble, top: Pink.Light(0.3));
        // Each tier starts about where the last one ends: this column goes from -20 up 70 to -90,
        // just under the bowl at -92, and the next from -96 up 50 to -146, under the bowl at -150.
        // A change of height has to be carried up through the tiers, and on to Jets, which starts
        // at the ball's top.
        pen.Cylinder(0, -20, 12, 70, Gold);
        pen.Flat(Oval(0, -92, 56, 20), Teal, 1.6, Wash.Down(Teal.Light(0.4), Teal));
        pen.Flat(Oval(0, -96, 46, 15), s_water, 1.2);
        pen.Cylinder(0, -96, 8, 50, Gold);
        pen.Flat(Oval(0, -150, 30, 11), Pink, 1.5, Wash.Down(Pink.Light(0.4), Pink));
        pen.Solid(Circle(0, -166, 10), Gold, 2.5);
        pen.Fill(Sparkle(-4, -170, 5), White);
    });

    /// <summary>The jets rising and falling; <paramref name="phase"/> runs from 0 to 1.</summary>
    public static Drawing Jets(double phase) => new(pen =>
    {
        // A full sine wave, so phase 1 gives the same picture as phase 0 and the loop has no jump.
        // The lift is 0 at phase 0, 10 at 0.25 and -10 at 0.75.
        var lift = 10 * Math.Sin(phase * Math.Tau);
        foreach (var side in new[] { -1, 1 })
        {
            // The lift moves only the curve's control point, so the stream itself shifts by at
            // most half as much, 5 either way, while its two ends stay on the ball and the bowl.
            pen.Line($"M{side * 6} -172Q{side * 34} {-214 - lift} {side * 50} -100", White.Alpha(0.85), 3.4);
            pen.Line($"M{side * 40} -98Q{side * 66} {-140 - lift} {side * 84} -40", White.Alpha(0.75), 3);
            pen.Line($"M{side * 30} -20Q{side * 100} {-90 - lift / 2} {side * 130} -4", White.Alpha(0.6), 2.6);
        }

        // It starts at -176, the top of the gold ball (-166 - 10), and reaches from -226 to -246
        // as the lift changes.
        pen.Line($"M0 -176V{-236 - lift}", White.Alpha(0.9), 4);
        // The ripples sit where the streams land, for example (130, -2) for the one that ends at
        // (130, -4). Adding x to the angle sets them off from one another, and the width stays
        // between 6 and 12, so it never reaches zero.
        foreach (var (x, y) in new Spot[] { (-130, -2), (130, -2), (-84, -38), (84, -38), (-50, -98), (50, -98) })
            pen.Fill(Oval(x, y, 9 + 3 * Math.Sin(phase * Math.Tau + x), 3), White.Alpha(0.7));
    });

    /// <summary>The pillars, ring and ribs of the dome, drawn over the fountain; the glass lets the water show.</summary>
    public static Drawing Dome(bool front) => new(pen =>
    {
        // Eight pillars stand 45 degrees apart. The offset of 22.5 keeps them off 0 and 180, where
        // the sine would be about zero, so each belongs clearly to one half: 22.5 to 157.5 are in
        // front, 202.5 to 337.5 behind.
        var pillars = Enumerable.Range(0, 8).Select(i => i * 45.0 + 22.5)
            .Where(angle => Math.Sin(angle * Math.PI / 180) > 0 == front).ToArray();
        foreach (var angle in pillars)
        {
            var foot = Spot.Around(angle, DOME_RADIUS, DOME_RADIUS / 2);
            pen.Shadow(16, foot.X, foot.Y);
            pen.Tube($"M{foot.X} {foot.Y}V{foot.Y - RING_HEIGHT}", Teal, 13);
            pen.Line($"M{foot.X - 3} {foot.Y - 10}V{foot.Y - RING_HEIGHT + 10}", Mint.Alpha(0.7), 3);
            pen.Solid(Rounded(foot.X - 12, foot.Y - 18, 24, 18, 4), Gold, 2);
            pen.Solid(Rounded(foot.X - 13, foot.Y - RING_HEIGHT - 4, 26, 16, 4), Gold, 2);
        }

        // The far half is pillars alone. Glass, ribs and ring come only with the front, so they
        // are painted once and over the fountain.
        if (!front)
            return;

        // With the present numbers the ring is at -336 and the apex at -560; all that follows is
        // measured from these two.
        var (ring, apex) = (-RING_HEIGHT - 6, -RING_HEIGHT - 230);
        using (pen.Faded(0.9))
        {
            // The outline goes over the top from left to right and returns along the near half of
            // the ring, so the glass reaches down to the ring's front edge.
            pen.Flat($"M{-DOME_RADIUS} {ring}C{-DOME_RADIUS} {apex + 40} {DOME_RADIUS} {apex + 40} {DOME_RADIUS} {ring}" +
                $"A{DOME_RADIUS} {DOME_RADIUS / 2} 0 0 1 {-DOME_RADIUS} {ring}Z", Glass.Alpha(0.25), 0,
                Wash.Down(White.Alpha(0.45), Glass.Alpha(0.12)));
        }

        for (var rib = -3; rib <= 3; rib++)
        {
            // Dividing by 3.2 rather than 3 keeps the outermost ribs at x = 234.375, inside the
            // radius of 250. The root below needs this: with a divisor under 3 it would be taken
            // of a negative number and give NaN.
            var x = rib * DOME_RADIUS / 3.2;
            // Solves the ring's ellipse for its near edge, so each rib stands on the ring: the
            // middle one at -336 + 125 = -211, the outermost at about -292.
            var foot = ring + Math.Sqrt(1 - x * x / (DOME_RADIUS * DOME_RADIUS)) * DOME_RADIUS / 2;
            pen.Tube($"M{x} {foot}Q{x * 0.9} {apex + 20} 0 {apex + 58}", Gold, 3.4, 1.2);
        }

        // Rings of the glass between the ribs, with a pink and a teal pane catching the light.
        foreach (var (height, reach) in new[] { (70.0, 0.86), (140, 0.62), (190, 0.36) })
        {
            pen.Tube($"M{-DOME_RADIUS * reach} {ring - height}A{DOME_RADIUS * reach} {DOME_RADIUS * reach * 0.35} 0 0 0 " +
                $"{DOME_RADIUS * reach} {ring - height}", Gold, 3, 1.2);
        }

        // The panes use the same measures as the hoops. The pink one spans heights 74 to 146,
        // about the gap between the hoops at 70 and 140, and the teal one 140 to 192, about the
        // gap up to the hoop at 190.
        pen.Fill($"M{-DOME_RADIUS * 0.3} {ring - 78}L{-DOME_RADIUS * 0.58} {ring - 74}L{-DOME_RADIUS * 0.46} {ring - 138}" +
            $"L{-DOME_RADIUS * 0.24} {ring - 146}Z", Pink.Alpha(0.28));
        pen.Fill($"M{DOME_RADIUS * 0.3} {ring - 146}L{DOME_RADIUS * 0.5} {ring - 140}L{DOME_RADIUS * 0.3} {ring - 188}" +
            $"L{DOME_RADIUS * 0.14} {ring - 192}Z", Teal.Alpha(0.25));
        // The ring comes after the glass and ribs so that it covers their lower ends.
        pen.Tube(Oval(0, ring, DOME_RADIUS, DOME_RADIUS / 2), Gold, 9);
        pen.Line(Oval(0, ring - 2, DOME_RADIUS - 3, DOME_RADIUS / 2 - 2), Yellow.Light(0.4), 2);
        pen.Shine($"M{-DOME_RADIUS * 0.6} {ring - 60}Q{-DOME_RADIUS * 0.5} {apex + 90} {-DOME_RADIUS * 0.2} {apex + 66}", 9, 0.4);
        // The ball, centred at -506, hides the point at -502 where the ribs meet.
        pen.Solid(Circle(0, apex + 54, 16), Gold, 3);
        pen.Tube($"M0 {apex + 40}V{apex + 10}", Gold, 4);
        pen.Solid(Shapes.Star(0, apex + 4, 14, 6), Pink, 2);
    });

    /// <summary>A mobile of stars and hearts that hangs from the dome's crown, from its hook.</summary>
    public static Drawing Mobile => new(pen =>
    {
        pen.Tube("M0 0V46", Gold, 2, 0.8);
        pen.Tube("M-90 46Q0 30 90 46", Gold, 3, 1);
        foreach (var (i, (x, drop)) in new (double, double)[] { (-86, 70), (-44, 110), (0, 84), (44, 120), (86, 74) }.Index())
        {
            // Follows the bend of the bar closely enough for the threads to seem tied to it: 34 in
            // the middle, where the bar is at 38, and about 49 at x = 86.
            var top = 46 - 16 * Math.Cos(x / 90 * Math.PI / 2) + 4;
            pen.Line($"M{x} {top}V{top + drop}", Inky.Alpha(0.5), 1.2);
            // One hue for each hanging piece, looked up by index, so a sixth piece needs a sixth
            // hue or the lookup throws.
            var hue = new[] { Pink, Teal, Gold, Purple, Pink }[i];
            if (i % 2 == 0)
                pen.Solid(Shapes.Star(x, top + drop + 12, 15, 7), hue, 2, 1.4);
            else
                pen.Solid(Heart(x, top + drop + 10, 13), hue, 2, 1.4);
        }
    });

    /// <summary>A curved bench that follows the fountain's rim.</summary>
    public static Drawing RimBench(Hue seat) => new(pen =>
    {
        pen.Soft(Oval(8, 6, 70, 18), Dusk.Alpha(0.18), 6);
        pen.Flat("M-64 -4Q0 22 64 -4L64 -22Q0 4 -64 -22Z", s_marble, 1.6);
        // Its lower edge repeats the marble's upper curve, from (-64, -22) to (64, -22), so the
        // two must change together or a gap opens.
        pen.Flat("M-64 -22Q0 4 64 -22L60 -30Q0 -6 -60 -30Z", seat, 1.5, Wash.Down(seat.Light(0.3), seat));
    });

    /// <summary>A moving stair that climbs to the lower right up to the gallery, from the foot of its lower end.</summary>
    public static Drawing Escalator(Hue sides) => new(pen =>
    {
        const double LENGTH = 260, RISE = 170, WIDTH = 50, STEPS = 13;
        pen.Shadow(Iso.Laid(Polygon((-30, -8), (LENGTH + 40, -8), (LENGTH + 60, WIDTH + 24), (-30, WIDTH + 24))));
        // The far side goes before the steps and the near side after them. The near glass is
        // thinner, 0.25 against 0.5, so the steps show through it.
        DrawBalustrade(pen, 0, sides, 0.5);
        pen.Box(-34, 0, 0, 34, WIDTH, 4, Steel.Light(0.2));
        for (var step = 0; step < STEPS; step++)
        {
            // Each step is 260 / 13 = 20 long and about 13.1 high. The last starts at x = 240 and
            // tops out at 170, level with the upper landing. Going up also comes nearer the
            // viewer, so each step is rightly painted over the one before.
            var (x, z) = (step * LENGTH / STEPS, step * RISE / STEPS);
            pen.Box(x, 0, z, LENGTH / STEPS, WIDTH, RISE / STEPS, Steel, Steel.Light(0.45));
            pen.Line(Iso.Edge((x + 4, 0, z + RISE / STEPS), (x + 4, WIDTH, z + RISE / STEPS)), Inky.Alpha(0.25), 1.2);
        }

        pen.Box(LENGTH, 0, RISE - 4, 40, WIDTH, 4, Steel.Light(0.2));
        DrawBalustrade(pen, WIDTH, sides, 0.25);
        void DrawBalustrade(Pen pen, double y, Hue hue, double glass)
        {
            var panel = Iso.Face((-20, y, 0), (LENGTH + 10, y, RISE), (LENGTH + 10, y, RISE + 56), (-20, y, 56));
            pen.Fill(panel, Wash.Down(Glass.Alpha(glass + 0.2), Glass.Alpha(glass)));
            pen.Line(panel, White.Alpha(0.7), 1.6);
            pen.Flat(Iso.Face((-34, y, 0), (LENGTH + 40, y, RISE), (LENGTH + 40, y, RISE - 24), (-34, y, -4)), hue);
            pen.Tube(Iso.Edge((-30, y, 58), (-24, y, 60), (LENGTH + 14, y, RISE + 60), (LENGTH + 24, y, RISE + 58)), Inky, 5, 1.2);
        }
    });

    /// <summary>The lift's tube and floor, behind its cabin.</summary>
    public static Drawing LiftShaft => new(pen =>
    {
        pen.Shadow(40, 18, 4);
        pen.Cylinder(0, 0, LIFT_RADIUS + 8, 18, Gold);
        pen.Flat($"M{-LIFT_RADIUS} -18V{-LIFT_HEIGHT}A{LIFT_RADIUS} {LIFT_RADIUS / 2} 0 0 1 {LIFT_RADIUS} {-LIFT_HEIGHT}V-18Z",
            Glass.Alpha(0.3), 1.2, Wash.Down(Glass.Alpha(0.45), Glass.Alpha(0.15)));
        // Joins to "M0 -18V-420", a rail up the middle that the cabin then covers.
        pen.Tube("M0 -18V" + -LIFT_HEIGHT, Steel, 3, 1);
    });

    /// <summary>The lift's cabin with two riders, from its floor.</summary>
    public static Drawing LiftCabin => new(pen =>
    {
        pen.Cylinder(0, 0, LIFT_RADIUS - 8, 110, Pink, top: Pink.Light(0.5), inside: () =>
            pen.Fill(Rectangle(-LIFT_RADIUS, -96, LIFT_RADIUS * 2, 70), Glass.Alpha(0.7)));
        // The riders need no legs, because the pink panel painted after them covers the cabin's
        // lowest 28.
        pen.Draw(Folk.Grandma(31).Without(BodyParts.Legs), -14, -18, 0.62);
        pen.Draw(Folk.Boy(32).Doing(Pose.Wave, Mood.Joy).Without(BodyParts.Legs), 16, -6, 0.55);
        pen.Fill(Rectangle(-LIFT_RADIUS + 8, -28, LIFT_RADIUS * 2 - 16, 28), Pink.Shade(0.2));
        // The 46 is LIFT_RADIUS - 8 written out, the cabin's own radius, and does not follow the
        // constant.
        pen.Line("M-46 -28H46", Gold, 3);
    });

    /// <summary>The gold frame of the lift's tube, in front of its cabin.</summary>
    public static Drawing LiftFrame => new(pen =>
    {
        pen.Tube($"M{-LIFT_RADIUS} -18V{-LIFT_HEIGHT}M{LIFT_RADIUS} -18V{-LIFT_HEIGHT}", Gold, 5);
        pen.Tube(Oval(0, -LIFT_HEIGHT, LIFT_RADIUS, LIFT_RADIUS / 2), Gold, 7);
        pen.Tube($"M{-LIFT_RADIUS} -18A{LIFT_RADIUS} {LIFT_RADIUS / 2} 0 0 0 {LIFT_RADIUS} -18", Gold, 5);
        pen.Shine($"M{-LIFT_RADIUS + 12} -40V{-LIFT_HEIGHT + 20}", 5, 0.45);
    });

    /// <summary>The tower that the zip line leaves from, from its foot.</summary>
    public static Drawing ZipTower(Hue hue) => new(pen =>
    {
        const double HEIGHT = 300;
        pen.BoxShadow(-30, -30, 60, 60, 30);
        // The legs go from the farthest to the nearest and lean in, from 28 off the middle at the
        // foot to 16.8 at the top.
        foreach (var (x, y) in new Spot[] { (-28, -28), (28, -28), (-28, 28), (28, 28) })
            pen.Tube(Polyline(Iso.At(x, y), Iso.At(x * 0.6, y * 0.6, HEIGHT)), hue, 8);
        pen.Tube(Polyline(Iso.At(-28, 28), Iso.At(17, 17, HEIGHT * 0.5), Iso.At(-17, 17, HEIGHT)), hue.Light(0.2), 4);
        pen.Box(-34, -34, HEIGHT, 68, 68, 14, Wood);
        // Rails start on the platform's top, HEIGHT + 14, and rise 36 above it. The side at x =
        // -34 gets posts but no bar across.
        foreach (var side in new[] { -34.0, 34 })
            pen.Tube(Iso.Edge((-34, side, HEIGHT + 14), (-34, side, HEIGHT + 50), (34, side, HEIGHT + 50)), Gold, 3);
        pen.Tube(Iso.Edge((34, -34, HEIGHT + 50), (34, 34, HEIGHT + 50)), Gold, 3);
        pen.Draw(Props.Flag(Pink), Iso.At(30, -30, HEIGHT + 14), 1.2);
    });

    /// <summary>A length of cable between two spots of the picture.</summary>
    public static Drawing Cable(Spot from, Spot to) => new(pen =>
    {
        // Each spot is written straight into the path, so its text form must be a pair of path
        // coordinates. The thinner light stroke leaves a dark edge of 1.1 on both sides.
        pen.Line($"M{from}L{to}", Inky, 3.4);
        pen.Line($"M{from}L{to}", Steel.Light(0.3), 1.2);
    });

    /// <summary>Someone on the trolley of a zip line, hanging from its origin.</summary>
    public static Drawing ZipRider(Person rider) => new(pen =>
    {
        pen.Solid(Rounded(-12, -8, 24, 12, 4), Red, 2);
        pen.Fill(Circle(-6, -8, 3) + Circle(6, -8, 3), Inky);
        pen.Tube("M-8 4L-16 38M8 4L14 38", Yellow, 3);
        // The rider comes between the straps and the belt, so the straps pass behind and the belt
        // lies across the front.
        pen.Draw(rider, 0, 138, 0.85);
        pen.Solid(Rounded(-20, 36, 40, 12, 5), Yellow, 2);
    });

    /// <summary>A palm in a round gold planter.</summary>
    public static Drawing Palm(int seed) => new(pen =>
    {
        pen.Shadow(34, 10);
        // Made anew from the seed at each drawing, so a redraw starts the same run of numbers
        // again.
        var dice = new Dice(seed);
        pen.Tube("M0 -40Q-6 -110 6 -170", 0xC58A55, 9);
        pen.Dashes("M0 -40Q-6 -110 6 -170", Brown, 9, 2, 10);
        for (var frond = 0; frond < 7; frond++)
        {
            // Seven fronds, 52 degrees apart, end at 312 and leave 48 to close the circle; each
            // then strays by up to 10.
            var angle = frond * 52 + dice.Between(-10, 10);
            var tip = new Spot(6, -170) + Spot.Around(angle, 70, 38) + new Spot(0, 26);
            pen.Tube($"M6 -170Q{(6 + tip.X) / 2} {-200} {tip}", frond % 2 == 0 ? Green : Pine.Light(0.2), 10, 1.4);
        }

        // The planter is painted last, to hide the foot of the trunk, which starts at -40 inside
        // its height of 46.
        pen.Cylinder(0, 0, 34, 46, Gold, 40, top: Soil);
        pen.Line("M-36 -30h72", Teal, 4);
    });

    /// <summary>An oval bed of flowers with a low marble kerb.</summary>
    public static Drawing FlowerBed(Hue flowers) => new(pen =>
    {
        pen.Flat(Oval(0, 0, 90, 40), s_marble);
        pen.Flat(Oval(0, -6, 82, 34), s_marble, 1.4, Pine.Light(0.2), () =>
        {
            // The fixed seed gives every bed the same pattern of 22 blooms, and only the hue
            // differs. Blooms 0, 3 and so on to 21 are yellow, 8 in all.
            var dice = new Dice(7);
            for (var bloom = 0; bloom < 22; bloom++)
            {
                var spot = new Spot(dice.Between(-70, 70), dice.Between(-30, 22));
                pen.Fill(Circle(spot.X, spot.Y - 2, 6), Green);
                pen.Fill(Circle(spot.X, spot.Y - 5, 3.6), bloom % 3 == 0 ? Yellow : flowers);
            }
        });
    });
}
