/*
 * Draws the train, a piece of its track and the tunnel, placed in world coordinates with the line
 * along x. A vehicle's front is at x 0 and its body runs back to minus its length, while Track
 * runs forward from 0 to PANEL. Engine and Coach both call Chassis first for shadow, frame and
 * wheels, then stack the body and roof on it. HALF ties the widths together, so that changing it
 * moves track, vehicles and portal alike.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.WinterHaven;

/// <summary>
/// The little valley railway. Its line runs along the world's x, down to the right; each vehicle is drawn from the middle of
/// its front, on the track.
/// </summary>
public static class Railway
{
    /// <summary>The length of one piece of track.</summary>
    public const double PANEL = 66;

    public const double ENGINE_LENGTH = 118;
    public const double COACH_LENGTH = 104;

    /// <summary>The gap that a coupling leaves.</summary>
    public const double COUPLING = 10;

    /// <summary>
    /// Half of a vehicle's width, measured either side of the track's middle at y 0. Sleepers reach
    /// 8 beyond it and the rails lie 6 within, at -18 and 18.
    /// </summary>
    private const double HALF = 24;

    private static readonly Hue s_rail = 0x8E86B4;

    /// <summary>
    /// A point near the funnel's mouth, in the engine's own drawing coordinates. Engine builds the
    /// funnel from it: the foot is 32 below and the height is 34, so the rim ends 2 above this
    /// point.
    /// </summary>
    public static Spot Funnel => Iso.At(-26, 0, 92);

    public static Drawing Track => new(pen =>
    {
        // Sleepers start at 6, 22, 38 and 54. The last ends at 62, inside the 66 of a panel, so
        // panels laid end to end do not overlap.
        for (var x = 6.0; x < PANEL; x += 16)
            pen.Flat(Iso.Face((x, -HALF - 8, 0), (x + 8, -HALF - 8, 0), (x + 8, HALF + 8, 0), (x, HALF + 8, 0)), Frost.Timber, 1.1);
        foreach (var side in new[] { -HALF + 6, HALF - 6 })
        {
            pen.Line(Iso.Edge((0, side, 0), (PANEL, side, 0)), s_rail.Outline, 4.4);
            pen.Line(Iso.Edge((0, side, 0), (PANEL, side, 0)), s_rail.Light(0.3), 2.2);
        }

        pen.Fill(Iso.Laid(Oval(PANEL * 0.4, -HALF - 10, 14, 4)), Frost.Snow);
    });

    public static Drawing Engine(Person driver) => new(pen =>
    {
        Chassis(pen, ENGINE_LENGTH, Red);
        pen.Barrel(-ENGINE_LENGTH + 44, -8, 0, 44, 20, 20, Red, -60, 150);
        pen.Cylinder(Iso.At(-12, 0, 44).X, Iso.At(-12, 0, 44).Y, 19, 4, Gold);
        // The cab spans x -112 to -72 and is painted after the boiler, which begins at -74, so it
        // covers the joint.
        pen.Box(-ENGINE_LENGTH + 6, -HALF, 24, 40, HALF * 2, 62, Navy);
        using (pen.OnLeftWall(-ENGINE_LENGTH + 6, HALF, 24))
        {
            // The driver stands at 20, the middle of a window that runs from 8 to 32.
            pen.Window(Rounded(8, -56, 24, 24, 4), Gold, barred: false, inside: () =>
                pen.Draw(driver.Without(BodyParts.Legs), 20, -20, 0.55));
        }

        // The roof rests at 24 + 62 = 86 and overhangs the cab by 4 on each side.
        pen.Box(-ENGINE_LENGTH + 2, -HALF - 4, 86, 48, HALF * 2 + 8, 6, Red, Frost.Snow);
        pen.Cylinder(Funnel.X, Funnel.Y + 32, 8, 34, Inky, 11);
        pen.Cylinder(Iso.At(-56, 0, 64).X, Iso.At(-56, 0, 64).Y, 9, 12, Gold);
        // The plough slopes down to the rails at x 16, so the engine reaches ahead of its own
        // origin.
        pen.Flat(Iso.Face((0, -HALF, 4), (16, -HALF - 6, 0), (16, HALF + 6, 0), (0, HALF, 4)), Red.Shade(0.3));
        pen.Solid(Circle(Iso.At(2, 0, 48), 7), Frost.Glow, 2);
    });

    public static Drawing Coach(Hue livery, params Person[] riders) => new(pen =>
    {
        Chassis(pen, COACH_LENGTH, livery);
        pen.Box(-COACH_LENGTH + 4, -HALF, 24, COACH_LENGTH - 8, HALF * 2, 56, livery);
        using (pen.OnLeftWall(-COACH_LENGTH + 4, HALF, 24))
        {
            pen.Fill(Rectangle(0, -46, COACH_LENGTH - 8, 26), Cream);
            for (var window = 0; window < 3; window++)
            {
                // Riders fill the windows in order. With two riders the third window gets null and
                // only glows; riders past the third are not drawn.
                var rider = riders.ElementAtOrDefault(window);
                // The callback reads window, which the whole loop shares, so its places are right
                // only if it runs before the loop moves on.
                pen.Window(Rounded(8 + window * 30, -44, 22, 22, 5), Cream.Shade(0.3), barred: false, inside: () =>
                {
                    pen.Fill(Rounded(8 + window * 30, -44, 22, 22, 5), Frost.Glow.Alpha(0.5));
                    if (rider is not null)
                        pen.Draw(rider.Without(BodyParts.Legs), 19 + window * 30, -12, 0.4);
                });
            }
        }

        pen.Box(-COACH_LENGTH + 1, -HALF - 4, 80, COACH_LENGTH - 2, HALF * 2 + 8, 5, livery.Shade(0.4));
        // The snow lies at 86, just over the roof's top at 80 + 5, and stops 2 short of its edges
        // so that the roof shows as a rim.
        pen.Fill(Iso.Face((-COACH_LENGTH + 3, -HALF - 2, 86), (-3, -HALF - 2, 86), (-3, HALF + 2, 86), (-COACH_LENGTH + 3, HALF + 2, 86)),
            Frost.Snow);
        pen.Line(Iso.Edge((-COACH_LENGTH + 3, HALF + 2, 86), (-3, HALF + 2, 86)), Frost.Shadow, 1.4);
    });

    /// <summary>A snowy hill with an arched portal facing down the line, from the foot of the portal.</summary>
    public static Drawing Tunnel => new(pen =>
    {
        pen.Shadow(Oval(-60, 0, 300, 50), 0.16);
        pen.Solid(Puff(-150, -130, 250, 130, 11, 3) | Oval(-120, -40, 270, 60), Frost.Drift, 12, inside: () =>
        {
            pen.Fill(Puff(-200, -190, 150, 60, 8, 4), Frost.Snow);
            pen.Fill(Puff(-240, -214, 60, 18, 5, 2), Frost.Sunlit);
            pen.Draw(Pines.Rock(2), -40, -40, 1.4);
        });
        // Negating x gives each fir a different seed: 300, 190 and 60.
        foreach (var (x, y, size) in new (double, double, double)[] { (-300, -110, 0.6), (-190, -190, 0.7), (-60, -170, 0.55) })
            pen.Draw(Pines.Fir(size, (int)-x), x, y);
        using (pen.OnRightWall(0, HALF + 30, 0))
        {
            pen.Flat(Arch(0, 0, 108, 96), Stone, 2, inside: () =>
                pen.Line(Repeat(Rounded(0, -100, 16, 12, 2), 8, 16), Stone.Shade(0.3), 1.2));
            // All three arches share the middle 54: 108 / 2, 14 + 80 / 2 and 22 + 64 / 2. That is
            // also HALF + 30, the wall's offset, so change these together.
            pen.Fill(Arch(14, 0, 80, 80), Inky);
            pen.Fill(Arch(22, 0, 64, 64), Inky.Shade(0.5));
        }
    });

    /// <summary>
    /// Lays the base for a vehicle of any length, and must run before the body or it would paint
    /// over it. Wheels sit 22 from each end, at -96 and -22 for the engine, and only on the near
    /// side.
    /// </summary>
    private static void Chassis(Pen pen, double length, Hue livery)
    {
        pen.Shadow(Iso.Laid(Rectangle(-length, -HALF, length + 8, HALF * 2 + 10)), 0.2);
        pen.Box(-length + 2, -HALF + 2, 10, length - 4, HALF * 2 - 4, 14, Inky);
        foreach (var x in new[] { -length + 22, -22 })
        {
            var wheel = Iso.At(x, HALF, 12);
            pen.Solid(Oval(wheel.X, wheel.Y, 11, 12), livery.Shade(0.5), 2, inside: () =>
                pen.Fill(Oval(wheel.X, wheel.Y, 4, 4.4), Gold));
        }
    }
}
