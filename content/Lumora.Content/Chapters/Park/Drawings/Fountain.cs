/*
 * Draws the fountain as separate drawings about one shared origin, so that they can be stacked and
 * the moving ones swapped alone. Basin and Column both measure from WATER_LEVEL, which makes the
 * column rise out of the pool's surface. The paths in Jets are fixed numbers that fit the column's
 * two bowls, so a change to a bowl's height or radius needs new paths there.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Park;

/// <summary>The fountain in the middle of the plaza, in layers so that its pool can ripple and its jets can run.</summary>
internal static class Fountain
{
    /// <summary>How far the water's surface is above the ground.</summary>
    public const double WATER_LEVEL = 20;

    private static readonly Hue s_stone = 0xFFE9D2;
    private static readonly Hue s_spray = 0xC9F4FF;

    public static Drawing Basin => new(pen =>
    {
        pen.Shadow(Oval(14, 8, 172, 84));
        pen.Cylinder(0, 0, 168, 8, s_stone.Shade(0.2));
        pen.Cylinder(0, -8, 154, 26, s_stone, inside: () =>
        {
            // Stops at 180 because only the front half of the wall is seen. The rim's joints below
            // use the same start and step, 10 and 16, so that the two sets meet.
            for (var degrees = 10; degrees < 180; degrees += 16)
            {
                pen.Line($"M{Spot.Around(degrees, 154, 77)}v-26", s_stone.Shade(0.6), 1.4);
                pen.Flat(Circle(Spot.Around(degrees + 8, 154, 77) - (0, 12), 4), Teal.Light(0.3), 1);
            }
        });
        for (var degrees = 10; degrees < 360; degrees += 16)
        {
            var joint = Polyline(Spot.Around(degrees, 154, 77), Spot.Around(degrees, 130, 63));
            pen.Line(joint.Moved(0, -34), s_stone.Shade(0.4), 1.2);
        }

        pen.Flat(Oval(0, -34, 134, 65), s_stone, fill: s_stone.Shade(0.55), inside: () =>
        {
            // The rim's opening is at 34 up and the water at 20, so a strip of the darker inner
            // wall, 14 high, shows at the back above the water.
            pen.Fill(Oval(0, -WATER_LEVEL, 136, 65), Wash.Down(0x2FA9E6, 0x7FE3F5));
            pen.Flat(Oval(-70, 8, 5, 3) + Oval(48, 16, 5, 3) + Oval(92, -6, 5, 3) + Oval(-24, 22, 5, 3), Yellow, 0);
        });
    });

    /// <summary>The foam at the foot of the column, which swells and shrinks.</summary>
    public static Drawing Foam => new(pen => pen.Flat(Puff(0, 0, 44, 19, 12), s_spray.Alpha(0.85), 0));

    public static Drawing Column => new(pen =>
    {
        pen.Cylinder(0, -WATER_LEVEL, 28, 12, s_stone);
        pen.Solid("M-20 -34Q-8 -50 -13 -88H13Q8 -50 20 -34Q0 -24 -20 -34Z", s_stone, 6);
        Bowl(pen, -108, 70);
        pen.Solid("M-14 -108Q-5 -120 -8 -156H8Q5 -120 14 -108Q0 -101 -14 -108Z", s_stone, 4);
        Bowl(pen, -166, 36);
        pen.Cylinder(0, -165, 9, 22, s_stone, 5);
        pen.BothSides(() => pen.Solid("M0 -186Q18 -186 21 -206Q4 -204 0 -186Z", Gold, 2));
        pen.Solid("M0 -184C-16 -192 -9 -208 0 -216C9 -208 16 -192 0 -184Z", Yellow, 2.5);
    });

    /// <summary>The falling water on the right of the column, at a <paramref name="phase"/> from 0 to 1.</summary>
    public static Drawing Jets(double phase = 0) => new(pen =>
    {
        Jet(pen, "M2 -216C8 -250 50 -240 50 -112", (50, -110), phase);
        Jet(pen, "M66 -102Q94 -96 98 -24", (98, -22), phase);
        Jet(pen, "M32 -80Q44 -66 45 6", (45, 8), phase);
    });

    /// <summary>
    /// The body is half an ellipse 0.72 of the radius deep, with five flutes from -0.6 to 0.6 of
    /// it: at 70 they stand at -42, -21, 0, 21 and 42. The radius must be above 12, or the water's
    /// oval, 0.42 of it less 5, has no height.
    /// </summary>
    private static void Bowl(Pen pen, double y, double radius)
    {
        pen.Solid($"M{-radius} {y}a{radius} {radius * 0.72} 0 0 0 {radius * 2} 0Z", s_stone, 5,
            inside: () => pen.Line(Repeat($"M{-radius * 0.6} {y}v60", 5, radius * 0.3), s_stone.Shade(0.45), 1.3));
        pen.Flat(Oval(0, y, radius + 2, radius * 0.42), s_stone, fill: s_stone.Light());
        pen.Flat(Oval(0, y + 1, radius - 7, radius * 0.42 - 5), Water, 1.2);
    }

    private static void Jet(Pen pen, Shape arc, Spot splash, double phase)
    {
        pen.Line(arc, Water.Alpha(0.7), 8);
        pen.Line(arc, s_spray, 5);
        foreach (var (index, (drop, heading)) in arc.Walk(7).Index())
        {
            // One drop in three is drawn. A phase of 0 picks drops 0, 3, 6 and a phase of 0.4
            // picks 1, 4, 7, so the white dashes step along the arc as the phase grows.
            if (index % 3 != (int)(phase * 3))
                continue;

            using (pen.At(drop, turn: heading))
                pen.Line("M-4 0h8", 0xFFFFFF, 2.6);
        }

        // The splash widens from 10 to 14 with the phase, while one droplet flies up and out and
        // the other falls back.
        pen.Fill(Puff(splash.X, splash.Y, 10 + phase * 4, 4 + phase * 2, 7, (int)(phase * 3)), 0xFFFFFF);
        pen.Fill(Circle(splash + (10 + phase * 8, -10 - phase * 6), 2.2) + Circle(splash + (-11, -16 + phase * 9), 1.8),
            0xFFFFFF);
    }
}
