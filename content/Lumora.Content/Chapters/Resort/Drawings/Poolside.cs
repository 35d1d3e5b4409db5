/*
 * Draws the kiosk, furniture and floats of the pool deck. Furniture is mostly built from world
 * boxes with details laid on their left walls, while the floats are page outlines around a
 * waterline near y 0. Strokes go from back to front: a person is painted after what is behind and
 * before the part that hides their legs. Some drawings are set into others, as the banana plant is
 * into its pot and the parasol into the table set.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Resort;

/// <summary>The furniture and the floats of the pool deck.</summary>
public static class Poolside
{
    private static readonly Hue s_steel = 0xDDE4F6;

    /// <summary>
    /// The ice-cream kiosk: a mint hut open to the lower left, its vendor behind the counter and a lolly on its roof. The
    /// counter's top is at (-25, -10) from its feet.
    /// </summary>
    public static Drawing Kiosk(Person vendor) => new(pen =>
    {
        pen.BoxShadow(-70, -50, 140, 100, 40);
        pen.Box(-70, -50, 0, 140, 100, 120, Mint);
        // The opening lies in the plane of the front wall, y 50, and serves three times: as the
        // dark fill, as the clip for the inside and as the outline.
        var window = Iso.Face((-60, 50, 46), (60, 50, 46), (60, 50, 108), (-60, 50, 108));
        pen.Fill(window, Cream.Shade(0.4));
        using (pen.Clip(window))
        {
            // The back wall, at y -50, is drawn whole and cut by the window, which gives the hut
            // its depth.
            pen.Fill(Iso.Face((-60, -50, 46), (60, -50, 46), (60, -50, 108), (-60, -50, 108)), Pink.Light(0.5));
            // Clipped to the window, so the vendor does not spill over the front wall. The last
            // offset lifts the figure by 8 on the page.
            pen.Draw(vendor.Draw().WithoutShadow(), Iso.At(10, 20, 0) + (0, -8));
        }

        pen.Line(window, Mint.Outline, 1.6);
        pen.Box(-70, 50, 0, 140, 12, 44, Pink);
        // The front of the pink counter is at y 50 + 12 = 62. Six stripes 22 apart run from 10 to
        // 130 and leave 10 free at both ends of the 140.
        using (pen.OnLeftWall(-70, 62))
            pen.Fill(Repeat(Rectangle(10, -40, 10, 36), 6, 22), White.Alpha(0.8));
        // The worktop lies on the counter's 44 and juts out by 6 at both ends.
        pen.Box(-76, 44, 44, 152, 24, 8, Wood.Light(0.3), Cream);
        pen.Box(-74, -54, 120, 148, 108, 8, White, Coral.Light(0.5));
        pen.Awning(-76, 50, 126, 152, 36, 26, Coral, 7);
        var sign = Iso.At(0, 0, 132);
        pen.Tube($"M{sign}v-22", Wood.Light(0.4), 5, 1.4);
        // The circle taken from the upper right corner is the bite out of the lolly. The stripes
        // inside are cut by it too.
        pen.Solid(Rounded(sign.X - 18, sign.Y - 74, 36, 54, 16) - Circle(sign.X + 16, sign.Y - 70, 8), Pink, 3, inside: () =>
        {
            pen.Fill(Rectangle(sign.X - 20, sign.Y - 46, 40, 8), Yellow);
            pen.Fill(Circle(sign.X - 6, sign.Y - 60, 2) + Circle(sign.X + 4, sign.Y - 32, 2), White);
        });
        pen.Shine($"M{sign + (-10, -62)}v14", 2.6);
    });

    /// <summary>A chest freezer on wheels, its lid apart so that it can lift.</summary>
    public static Drawing Freezer => new(pen =>
    {
        pen.BoxShadow(-30, -20, 60, 40, 18);
        pen.Box(-30, -20, 4, 60, 40, 40, White, Sky.Light(0.5));
        // The third argument lifts the wall's origin to 4, where the body starts above its wheels.
        using (pen.OnLeftWall(-30, 20, 4))
        {
            pen.Fill(Rounded(8, -32, 44, 22, 5), Sky);
            pen.Fill(Star(30, -21, 8, 3.5), White);
        }

        pen.Solid(Circle(Iso.At(-22, 20, 4), 5) + Circle(Iso.At(22, 20, 4), 5), Inky, 1.2);
    });

    /// <summary>
    /// Drawn from its own base at 0, so it must be raised by 4 + 40 = 44 world units to close the
    /// freezer. It is 1 larger than the body on all sides.
    /// </summary>
    public static Drawing FreezerLid => new(pen =>
    {
        pen.Box(-31, -21, 0, 62, 42, 5, Sky, Sky.Light(0.5));
        pen.Tube(Iso.Edge((-10, 21, 3), (10, 21, 3)), Inky, 2.4, 1);
    });

    /// <summary>A tray of wafer cones on the counter.</summary>
    public static Drawing WaferTray => new(pen =>
    {
        pen.Box(-24, -14, 0, 48, 28, 5, Steel);
        // The cones stand on their tips at y 0, with the rim's oval drawn last over the straight
        // top.
        foreach (var x in new[] { -14.0, 0, 14 })
        {
            pen.Solid($"M{x - 6} -20L{x} 0L{x + 6} -20Z", Wood, 1.4, 1.2);
            pen.Solid(Oval(x, -20, 6, 2.5), Wood.Light(0.3), 1, 1);
        }
    });

    public static Drawing PoolLadder => new(pen =>
    {
        // The second rail ends 8 lower than the first, which sets it nearer the viewer; the treads
        // slope down to it.
        pen.Tube("M-14 8V-40Q-14 -56 -2 -56Q8 -56 8 -44M14 16V-32Q14 -48 26 -48Q36 -48 36 -36", s_steel, 3.6, 1.4);
        pen.Line("M-14 -4L14 4M-14 -18L14 -10", s_steel, 3);
    });

    public static Drawing Flamingo(Person rider) => new(pen =>
    {
        pen.Fill(Oval(0, -2, 44, 14), White.Alpha(0.35));
        // The smaller oval is the hole, set 2 higher than the outer one so that the front of the
        // ring looks thicker than the back.
        pen.Solid(Oval(0, -12, 42, 16) - Oval(0, -14, 22, 7), Pink, 3);
        pen.Tube("M30 -18Q48 -40 36 -64Q30 -76 40 -80", Pink, 9, 1.6);
        pen.Solid("M40 -84l12 4l-10 6Z", Inky, 1.2);
        pen.Solid(Circle(38, -80, 7), Pink, 1.5);
        Animals.Eye(pen, 40, -82, 0.6);
        // The clip ends at -200 + 188 = -12, the height of the ring's middle, so the rider's legs
        // vanish into the hole.
        using (pen.Clip(Rectangle(-60, -200, 120, 188)))
            pen.Draw(rider.Doing(Pose.Cheer).Draw().WithoutShadow(), -4, 30, 0.9);
        // The front of the ring goes over the cut edge of the rider, so it has to stay after the
        // clip.
        pen.Solid("M-42 -12Q0 -4 42 -12Q40 2 0 4Q-40 2 -42 -12Z", Pink.Shade(0.2), 1.5);
    });

    public static Drawing Lilo(Hue hue, Person sleeper) => new(pen =>
    {
        pen.Fill(Oval(0, 2, 62, 18), White.Alpha(0.3));
        // The scope lays the mattress flat on the water. The sleeper is drawn after it closes and
        // keeps page coordinates, turned by -62 to lie back.
        using (pen.OnFloor())
            pen.Solid(Rounded(-24, -56, 48, 112, 12), hue, 3, inside: () =>
                pen.Line(Repeat("M-24 -40H24", 6, 0, 16), hue.Light(0.4), 2));
        pen.Draw(sleeper.Doing(Pose.Sit, Mood.Asleep).Draw().WithoutShadow(), 8, 4, 0.85, -62);
    });

    /// <summary>A waiter's round tray with three drinks, for a raised hand.</summary>
    public static Drawing Tray => new(pen =>
    {
        pen.Solid(Oval(0, 0, 24, 7), s_steel, 2);
        // A drink is built glass, filling, straw. The filling starts at -14, 6 below the rim, and
        // narrows with the glass.
        foreach (var (x, hue) in new (double, Hue)[] { (-12, Orange), (2, Pink), (14, Lime) })
        {
            pen.Solid($"M{x - 5} -20H{x + 5}L{x + 3} -2H{x - 3}Z", Glass.Light(0.5), 1, 1.2);
            pen.Fill($"M{x - 4} -14H{x + 4}L{x + 3} -3H{x - 3}Z", hue);
            pen.Tube($"M{x + 2} -18l4 -10", White, 1.2, 0.8);
        }
    });

    public static Drawing Shower => new(pen =>
    {
        pen.Shadow(14);
        pen.Solid(Oval(0, 0, 16, 7), s_steel, 1.5);
        pen.Tube("M0 0V-130Q0 -142 14 -142H24", s_steel, 4.4, 1.5);
        pen.Solid("M18 -146H34L30 -136H22Z", s_steel, 1.5);
        pen.Line("M22 -132l-4 14M26 -132v16M30 -132l4 14", Sky.Alpha(0.8), 1.6);
    });

    public static Drawing TowelStack(Hue hue, Hue other) => new(pen =>
    {
        pen.BoxShadow(-30, -20, 60, 40);
        pen.Box(-30, -20, 0, 60, 40, 50, Wood.Light(0.2));
        // Towels stack from the bottom up, 9 thick, at 50, 59, 68 and 77, so each covers the top
        // of the one below.
        foreach (var (level, colour) in new (int, Hue)[] { (0, hue), (1, other), (2, hue), (3, White) })
            pen.Box(-26, -16, 50 + level * 9, 52, 32, 9, colour);
    });

    public static Drawing Cabana(Hue curtain) => new(pen =>
    {
        pen.BoxShadow(-60, -60, 120, 120, 40);
        foreach (var (x, y) in new (double, double)[] { (-56, -56), (56, -56), (56, 56), (-56, 56) })
            pen.Tube(Iso.Edge((x, y, 0), (x, y, 130)), White, 5, 1.5);
        pen.Box(-50, -50, 0, 100, 100, 18, White, curtain.Light(0.5));
        // The curtains hang at 0 and 120, the two ends of the front, and come after the bed so
        // that they fall in front of it.
        using (pen.OnLeftWall(-60, 60, 0))
        {
            pen.Solid("M0 -132Q14 -60 4 0H-4Q2 -60 -6 -132Z", curtain, 2);
            pen.Solid("M120 -132Q106 -60 116 0H124Q118 -60 126 -132Z", curtain, 2);
        }

        // The slab runs from 130, the posts' tops, to 142, where the pointed roof starts. A change
        // of height must be carried through all three.
        pen.Box(-62, -62, 130, 124, 124, 12, White, curtain);
        var peak = Iso.At(0, 0, 176);
        // Only the two slopes that face the viewer are drawn; the right one is shaded.
        pen.Flat($"M{peak}L{Iso.At(-62, 62, 142)}L{Iso.At(62, 62, 142)}Z", White, 1.5);
        pen.Flat($"M{peak}L{Iso.At(62, 62, 142)}L{Iso.At(62, -62, 142)}Z", White.Shade(0.3), 1.5);
    });

    public static Drawing Planter(Hue pot) => new(pen =>
    {
        pen.Cylinder(0, 0, 22, 30, pot, 26);
        // The seed is fixed, so the plant is the same in every planter. It is raised 28 to grow
        // from near the rim of the pot.
        pen.Draw(Palms.Banana(2), 0, -28, 0.7);
    });

    public static Drawing DrinksCounter => new(pen =>
    {
        pen.BoxShadow(-110, -30, 220, 60, 30);
        pen.Box(-110, -30, 0, 220, 60, 50, Wood, Cream);
        // Twelve slats 18 apart run from 6 to 212 along the front of 220.
        using (pen.OnLeftWall(-110, 30))
            pen.Fill(Repeat(Rectangle(6, -44, 8, 40), 12, 18), Wood.Light(0.25));
        foreach (var x in new[] { -80.0, -40, 30, 70 })
        {
            // The world spot on the counter's top, at 50, is turned into a page spot once; the
            // glass is then outlined around it in page units.
            var at = Iso.At(x, 0, 50);
            pen.Solid($"M{at + (-5, -18)}H{at.X + 5}L{at.X + 3} {at.Y}H{at.X - 3}Z", Glass.Light(0.5), 1, 1.2);
        }
    });

    public static Drawing Unicorn(Person rider) => new(pen =>
    {
        pen.Fill(Oval(0, -2, 44, 14), White.Alpha(0.35));
        pen.Solid(Oval(0, -12, 42, 16) - Oval(0, -14, 22, 7), White, 3, inside: () => pen.Fill(Oval(-30, -10, 8, 6), Lilac));
        pen.Tube("M30 -18Q44 -44 34 -62", White, 9, 1.6);
        pen.Solid("M32 -70l6 -22l4 22Z", Gold, 1.2);
        pen.Solid("M26 -62q-10 4 -8 16q6 -10 12 -10Z", Pink, 1.2);
        // The rider is seated as on the flamingo: clipped at -12, then covered by the front of the
        // ring.
        using (pen.Clip(Rectangle(-60, -200, 120, 188)))
            pen.Draw(rider.Doing(Pose.Cheer).Draw().WithoutShadow(), -4, 30, 0.9);
        pen.Solid("M-42 -12Q0 -4 42 -12Q40 2 0 4Q-40 2 -42 -12Z", Lilac.Light(0.3), 1.5);
    });

    public static Drawing Doughnut(Hue icing) => new(pen =>
    {
        pen.Fill(Oval(0, 0, 30, 10), White.Alpha(0.3));
        // The icing is 2 narrower than the dough at the outer edge and at the hole, so a rim of
        // dough shows on both sides.
        pen.Solid(Oval(0, -8, 28, 13) - Oval(0, -10, 11, 5), Wood.Light(0.3), 2.5, inside: () =>
            pen.Fill(Oval(0, -10, 26, 10) - Oval(0, -10, 13, 6), icing));
    });

    /// <summary>A lane rope of floats, laid across a pool from the lower left to the upper right.</summary>
    public static Drawing LaneRope => new(pen =>
    {
        // Fourteen floats run from (0, 0) to (208, -104), 2 across for 1 up. Every third is red,
        // starting with the first.
        for (var step = 0; step < 14; step++)
            pen.Solid(Oval(step * 16, -step * 8, 5, 4), step % 3 == 0 ? Red : White, 1, 1);
    });

    public static Drawing TableSet(Hue parasol) => new(pen =>
    {
        // The parasol goes first so that the table, 2 lower, stands in front of its pole.
        pen.Draw(Sunbathing.Parasol(parasol, White, 0).Scaled(0.8), 0, 0);
        pen.Draw(Furniture.CafeTable(White), 0, 2);
    });
}
