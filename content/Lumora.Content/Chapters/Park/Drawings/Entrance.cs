/*
 * Draws the park's boundary from boxes in ground coordinates and from flat shapes laid on their
 * faces. Gate uses Pillar for both its posts, and all the brickwork shares one hue. What is drawn
 * later covers what came before, so the far post, the arch and the near post must keep their
 * order.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Park;

/// <summary>The park's wall and its gate.</summary>
internal static class Entrance
{
    private static readonly Hue s_brick = 0xF0906A;

    /// <summary>An arch of roses between two pillars 190 apart along x, about the middle of the way through.</summary>
    public static Drawing Gate => new(pen =>
    {
        pen.Draw(Pillar(120), Iso.At(-95, 0));
        using (pen.OnLeftWall())
        {
            // The arch starts and ends at 120 up, the height passed to both pillars, so the two
            // numbers must change together.
            Shape arch = "M-84 -120C-84 -226 84 -226 84 -120";
            pen.Tube(arch + "M-80 -104C-70 -176 70 -176 80 -104", Iron, 4);
            pen.Tube("M-56 -142l-8 -28M-28 -154l-6 -38M28 -154l6 -38M56 -142l8 -28", Iron, 2.4, 1.1);
            foreach (var (index, (spot, _)) in arch.Walk(25).Index())
            {
                pen.Solid(Puff(spot.X, spot.Y, 14, 12, 7, index), index % 2 == 0 ? Green : Pine, 3, 1.4);
                pen.Draw(Plants.Bloom(index % 2 == 0 ? Red : Pink), spot + (1, index % 3 * 3 - 3), 1.15);
            }

            pen.Solid(Circle(0, -178, 24), Gold, 3);
            pen.Flat(Circle(0, -178, 18), Cream, 1.2);
            pen.Tube("M0 -166v-10", Brown, 3, 1);
            pen.Solid(Puff(0, -182, 10, 8, 7), Green, 2, 1.2);
        }

        pen.Draw(Pillar(120), Iso.At(95, 0));
    });

    /// <summary>A brick plinth with railings, from the origin along x.</summary>
    public static Drawing Wall(double length = 150) => new(pen =>
    {
        pen.BoxShadow(0, -8, length, 16);
        pen.Box(0, -8, 0, length, 16, 26, s_brick);
        using (pen.OnLeftWall(0, 8))
            pen.Bricks(length, 30, s_brick, (int)length);
        pen.Box(0, -10, 26, length, 20, 5, Cream);
        // The plinth is 26 high and its coping 5, so the railing stands at 31. It is 12 shorter
        // than the wall, which leaves 6 free at each end.
        pen.Draw(Furniture.Railing(length - 12), Iso.At(6, 0, 31));
    });

    public static Drawing Pillar(double height = 76) => new(pen =>
    {
        pen.BoxShadow(-15, -15, 30, 30);
        pen.Box(-17, -17, 0, 34, 34, 12, Cream);
        pen.Box(-14, -14, 12, 28, 28, height - 12, s_brick);
        // Each repeat holds two courses and climbs 24. The cast comes before the division, so only
        // whole repeats count: a height of 120 gives 108 / 24 = 4 and the default 76 gives 2, and
        // the joints never rise past the shaft.
        var courses = Repeat("M0 -24h28M9 -24v-12M0 -36h28M19 -12v-12", (int)(height - 12) / 24, 0, -24);
        using (pen.OnLeftWall(-14, 14))
            pen.Line(courses, Cream.Alpha(0.7), 1.2);
        using (pen.OnRightWall(14, 14))
            pen.Line(courses, Cream.Alpha(0.35), 1.2);
        pen.Box(-18, -18, height, 36, 36, 8, Cream);
        pen.Solid(Circle(0, -height - 18, 11), Cream, 3);
    });
}
