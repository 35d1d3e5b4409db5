/*
 * Paints the ground of the whole park as one cropped drawing. Picture runs its painters from the
 * lawn up to the water, and later layers cover earlier ones, so the order of calls matters: the
 * courts hide the path ends that run in under them. Coordinates belong to the whole map. Meadow
 * and lake features mostly add MEADOW or LAKE to a stage's own x, while Paths writes map numbers
 * out in full.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Park;

/// <summary>The ground under all three stages, in the map's own coordinates.</summary>
internal static class ParkGround
{
    private const int MEADOW = ParkPlan.STAGE_WIDTH;
    private const int LAKE = ParkPlan.STAGE_WIDTH * 2;

    public static readonly Hue Terracotta = 0xF6BFA4;

    /// <summary>
    /// The lawn overshoots the 4200 by 1700 map on all sides, and the crop repeats its rectangle,
    /// cutting paths that run further, such as the one ending at (540, 2140). Change both together.
    /// </summary>
    public static Drawing Picture => new Drawing(pen =>
    {
        pen.Lawn(Rectangle(-140, -150, 4480, 2040));
        Street(pen);
        pen.Gravel(Paths() | Clearings());
        Promenade(pen);
        Court(pen, 700, 800, 390, Terracotta);
        Court(pen, MEADOW + 700, 790, 290, Slate);
        Sandpit(pen);
        Pitch(pen);
        Lake(pen);
    }).Cropped(-140, -150, 4480, 2040);

    /// <summary>A round court, paved in rings inside a kerb.</summary>
    public static void Court(Pen pen, double x, double y, double radius, Hue flags)
    {
        const double RING = 36;
        var dice = new Dice((int)radius);
        using var _ = pen.At(x, y);
        pen.Flat(Oval(0, 5, radius + 2, radius * 0.54 + 2), Cream, 1.2, Wood.Light());
        pen.Fill(Oval(0, 0, radius, radius * 0.54), flags.Shade(0.24));
        // Runs while more than one ring's width is left, which keeps outer above 35 and the stone
        // count below at 4 or more. Radius 390 gives ten rings, the last from 65 in to 31.
        for (var ring = 0; radius - ring * RING > RING; ring++)
        {
            var (outer, inner) = (radius - ring * RING - 1, radius - (ring + 1) * RING + 1);
            // The count grows with the radius, so stones stay alike in length: 48 at radius 389
            // and 8 at radius 65 both come to about 51.
            var step = 360.0 / (int)(outer / 8);
            // Ending at 359 absorbs rounding in the repeated additions, which could otherwise lay
            // one more stone over the first. The ring * 7 start staggers the joints.
            for (var from = ring * 7.0; from < ring * 7 + 359; from += step)
            {
                var hue = ring % 4 == 0 ? Cream : flags;
                // 100 / outer degrees is a joint of about 1.75 units at any radius, before the
                // squash.
                var to = from + step - 100 / outer;
                pen.Fill(Polygon(On(from, outer), On(to, outer), On(to, inner), On(from, inner)),
                    dice.Pick(hue, hue, hue.Light(0.3), hue.Light(0.15), hue.Shade(0.08)));
            }
        }

        static Spot On(double degrees, double reach) => Spot.Around(degrees, reach, reach * 0.54);
    }

    private static Shape Paths()
    {
        Shape[] lines =
        [
            Curve((270, 285), (440, 390), (560, 500), (640, 640)),
            Curve((1060, 560), (960, 610), (860, 680)),
            Curve((480, 920), (300, 1040), (60, 1110), (-340, 1260)),
            Curve((700, 980), (650, 1140), (600, 1380), (640, 1600), (560, 1860), (540, 2140)),
            Curve((980, 880), (1200, 980), (1460, 1030), (1720, 990), (1920, 880)),
            Curve((1330, 1490), (1560, 1560), (1860, 1480), (2040, 1260), (2090, 920)),
            Curve((2300, 850), (2560, 930), (2780, 900), (2900, 820)),
            Curve((2040, 660), (1900, 560), (1760, 560), (1640, 540)),
            Curve((2240, 700), (2330, 620), (2400, 580)),
            Blob((2900, 820), (3030, 580), (3300, 470), (3640, 380), (3810, 360), (4080, 500), (4160, 800), (4110, 1220),
                (3820, 1450), (3400, 1490), (3040, 1370), (2900, 1100)),
        ];
        return lines.Select(line => line.Widened(84)).Aggregate((network, path) => network | path);
    }

    // The trodden ground at the bandstand, the treehouse, the barbecue and the boathouse.
    private static Shape Clearings() => Oval(1130, 500, 236, 122) | Oval(MEADOW + 230, 550, 150, 72)
        | Blob((MEADOW + 130, 1170), (MEADOW + 280, 1010), (MEADOW + 470, 1130), (MEADOW + 480, 1250), (MEADOW + 280, 1270))
        | Oval(LAKE + 640, 440, 270, 130);

    // The pavement outside the wall, which runs up across the map's first corner.
    private static void Street(Pen pen)
    {
        // The lower edge is the line y = 450 - x / 2, the same one PlazaStage.LayEntrance builds
        // the wall on. Move one and the other must follow.
        var pavement = Polygon((-300, 600), (1500, -300), (1170, -300), (-300, 435));
        pen.Paving(pavement, Slate, 44, 22);
        pen.Tube("M-300 435L1170 -300", Cream, 6, 1.1);
    }

    private static void Promenade(Pen pen)
    {
        var lane = Iso.Laid(Rounded(-50, -52, 800, 104, 52) | Circle(700, 0, 86)).Moved(650, 1150);
        pen.Line(lane.Moved(0, 3), Wood.Light(), 14);
        pen.Paving(lane, Slate, 44, 22, 3);
        pen.Tube(lane, Cream, 8, 0.7);
    }

    private static void Sandpit(Pen pen)
    {
        var pit = Iso.Laid(Rounded(-190, -170, 380, 340, 110)).Moved(MEADOW + 1090, 470);
        pen.Gravel(pit, 4, Ochre.Light(0.15), Wood);
        pen.Tube(pit.Moved(0, 6), Wood.Shade(0.5), 12);
        pen.Tube(pit, Wood.Light(0.15), 13);
        foreach (var (spot, heading) in pit.Walk(46))
        {
            using (pen.At(spot, turn: heading))
                pen.Line("M0 -6V6", Brown, 1.3);
        }
    }

    private static void Pitch(Pen pen)
    {
        // The two axes let the pitch be written as a flat plan: plan point (130, 250) lands 120
        // left of and 190 below the origin, at (2500, 1600).
        using var _ = pen.OnPlane((MEADOW + 1220, 1410), (1, 0.5), (-1, 0.5));
        pen.Line("M-130 250V0H130V250M-84 0V76H84V0M-130 250H130M-54 250a54 54 0 0 1 108 0", White.Alpha(0.85), 3.4);
    }

    private static void Lake(Pen pen)
    {
        using var _ = pen.At(LAKE, 0);
        var lake = Blob((230, 900), (330, 690), (560, 590), (820, 560), (1060, 600), (1230, 780), (1230, 1080), (1060, 1290),
            (760, 1370), (440, 1330), (250, 1150));
        var stream = Curve((940, 680), (1060, 510), (1160, 420), (1330, 310), (1480, 180), (1760, 90)).Widened(104);
        var island = Blob((760, 930), (830, 860), (960, 850), (1060, 910), (1030, 990), (880, 1010));
        // The island is cut from the finished union, so no part of the water can fill it again.
        // The bank is then stroked before the pool, which covers the inner half of the line.
        var water = (lake | stream | Blob((880, 600), (960, 556), (1020, 500), (1100, 520), (1090, 590), (1130, 680))) - island;
        pen.Line(water, Grass.Mix(Green, 0.45), 22);
        pen.Pool(water);
    }
}
