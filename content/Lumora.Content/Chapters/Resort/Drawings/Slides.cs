/*
 * Draws the water slides, their tower and the riders' ring. The course arrays hold the route of
 * each slide once: Curve turns them into the painted trough, Legs picks supports from them by
 * index, and a scene can set riders on the same spots. The scaffold is drawn about its own base,
 * so a scene must add Tower to the slides' position, scaled by the same factor as the slides.
 * Tower, stairs and canopy are given in x, y and height and projected through Iso, while the
 * courses are already flat picture coordinates.
 */
namespace Lumora.Content.Chapters.Resort;

/// <summary>
/// The slide tower and its two slides. Each slide's origin is where it pours into the splash pool; its course is given from
/// there, so that riders can follow it.
/// </summary>
public static class Slides
{
    /// <summary>
    /// Height of the platform above the tower's base. With decks at 110 and 220 it makes three
    /// equal storeys; changing it moves the platform, top flight and canopy, but not the courses,
    /// whose first spots are fixed numbers.
    /// </summary>
    public const double TOP = 330;

    private static readonly Hue s_frame = 0xF3F1FF;

    /// <summary>The blue slide's course, from the platform to the pool. The tube runs from the third spot to the sixth.</summary>
    public static readonly Spot[] BlueCourse =
    [
        (150, -585), (70, -566), (-10, -512), (-46, -430), (-8, -356), (76, -322), (122, -262), (96, -182), (36, -110),
        (4, -44), (0, 0),
    ];

    /// <summary>
    /// This course ends at (60, 0) and not at the origin, which is why its splash is placed at the
    /// last spot. Legs are chosen by index, so inserting a spot here shifts which bends get one.
    /// </summary>
    public static readonly Spot[] YellowCourse =
    [
        (224, -590), (300, -540), (330, -450), (262, -380), (190, -330), (200, -250), (250, -190), (220, -110), (130, -40),
        (60, 0),
    ];

    /// <summary>Where the tower's feet stand, from the blue slide's origin.</summary>
    public static readonly Spot Tower = (180, -250);

    public static Drawing Scaffold => new(pen =>
    {
        pen.BoxShadow(-48, -48, 96, 96, 60);
        foreach (var (x, y) in new (double, double)[] { (-44, -44), (44, -44), (-44, 44) })
            pen.Tube(Iso.Edge((x, y, 0), (x, y, TOP)), s_frame, 7, 1.6);
        foreach (var level in new[] { 110.0, 220 })
        {
            pen.Box(-48, -48, level, 96, 96, 8, Coral, Coral.Light(0.4));
            pen.Tube(Iso.Edge((-44, 44, level + 8), (-44, 44, level + 36), (44, 44, level + 36), (44, 44, level + 8)),
                s_frame, 3, 1.2);
        }

        // The front corner post waits until the two decks are painted, so that it passes in front
        // of them; the other three went in before.
        pen.Tube(Iso.Edge((44, 44, 0), (44, 44, TOP)), s_frame, 7, 1.6);
        // The directions alternate so that a flight begins on the side where the one below ended:
        // 40 to -40, then back to 40, then to -40 again.
        Stairs(pen, 0, 110, -1);
        Stairs(pen, 110, 220, 1);
        Stairs(pen, 220, TOP, -1);
        pen.Box(-52, -52, TOP, 104, 104, 10, Yellow, Yellow.Light(0.4));
        pen.Tube(Iso.Edge((-48, 48, TOP + 10), (-48, 48, TOP + 40), (48, 48, TOP + 40), (48, -48, TOP + 40)), s_frame, 3.4, 1.2);
        Canopy(pen);
    });

    // A flight up the front of the tower, turning at each landing.
    private static void Stairs(Pen pen, double from, double to, int way)
    {
        var (start, end) = (way < 0 ? 40 : -40, way < 0 ? -40 : 40);
        for (var step = 0; step < 10; step++)
        {
            // Dividing by 10.0 keeps the fractions. For the flight from 0 to 110 with way -1, the
            // treads sit at 40, 32 ... -32 and at heights 0, 11 ... 99; the landing itself is the
            // deck and gets no tread.
            var along = start + (end - start) * step / 10.0;
            var z = from + (to - from) * step / 10.0;
            pen.Flat(Iso.Face((along - 4, 48, z), (along + 4, 48, z), (along + 4, 62, z), (along - 4, 62, z)), Wood.Light(0.2), 1);
        }

        pen.Tube(Iso.Edge((start, 62, from + 30), (end, 62, to + 30)), s_frame, 2.6, 1);
    }

    private static void Canopy(Pen pen)
    {
        var peak = Iso.At(0, 0, TOP + 120);
        pen.Tube(Iso.Edge((-48, 48, TOP + 10), (-48, 48, TOP + 84)) + Iso.Edge((48, 48, TOP + 10), (48, 48, TOP + 84))
            + Iso.Edge((48, -48, TOP + 10), (48, -48, TOP + 84)), s_frame, 3.6, 1.2);
        (double X, double Y)[] corners = [(-60, 60), (60, 60), (60, -60), (-60, -60)];
        // Three sides are painted. The one from the last corner back to the first is left out,
        // which also keeps side + 1 within the four corners.
        for (var side = 0; side < 3; side++)
        {
            var (a, b) = (corners[side], corners[side + 1]);
            var (left, right) = (Iso.At(a.X, a.Y, TOP + 80), Iso.At(b.X, b.Y, TOP + 80));
            var hue = side == 1 ? Teal.Shade(0.3) : Teal;
            pen.Flat($"M{peak}L{left}L{right}Z", hue, 1.5, inside: () =>
                pen.Fill($"M{peak}L{left.Toward(right, 0.33)}L{left.Toward(right, 0.66)}Z", White.Alpha(0.9)));
            // The scallops sit at the middle of each third of the hem, matching the white stripe
            // that fills the middle third.
            pen.Fill(Circle(left.Toward(right, 0.16) + (0, 3), 5) + Circle(left.Toward(right, 0.5) + (0, 3), 5)
                + Circle(left.Toward(right, 0.84) + (0, 3), 5), hue);
        }

        pen.Tube($"M{peak}v-26", s_frame, 2, 1);
        pen.Flat($"M{peak + (0, -26)}l22 6l-22 6Z", Coral, 1.2);
    }

    public static Drawing BlueSlide => new(pen =>
    {
        Legs(pen, BlueCourse, [1, 3, 5, 7, 9]);
        var course = Curve(BlueCourse);
        Trough(pen, course, Blue);
        // The end of a range is exclusive, so this takes indices 2 to 5. At width 40 the tube
        // hides the 28-wide trough beneath it.
        var tube = Curve(BlueCourse[2..6]);
        pen.Tube(tube, Blue.Shade(0.15), 40, 2);
        pen.Line(tube, Blue.Light(0.18), 26);
        foreach (var (spot, heading) in tube.Walk(26))
        {
            // The bar is drawn level, and heading + 90 turns it across the tube. The scope closes
            // on each round, so the turns don't add up.
            using var _ = pen.At(spot, turn: heading + 90);
            pen.Line("M-19 0H19", Navy.Alpha(0.45), 3);
        }

        pen.Shine(Curve(BlueCourse[2..6].Select(spot => spot + (-8, -10)).ToArray()), 3, 0.5);
        Splash(pen, (0, 0));
    });

    public static Drawing YellowSlide => new(pen =>
    {
        Legs(pen, YellowCourse, [1, 3, 5, 7]);
        Trough(pen, Curve(YellowCourse), Yellow);
        Splash(pen, YellowCourse[^1]);
    });

    private static void Trough(Pen pen, Shape course, Hue hue)
    {
        // The three strokes on one course narrow from 28 to 16 to 6, so a border of each earlier
        // one stays visible as wall, bed and water.
        pen.Tube(course, hue, 28, 2);
        pen.Line(course, hue.Light(0.35), 16);
        pen.Line(course, Sky.Light(0.3).Alpha(0.8), 6);
        pen.Line(course.Moved(-2, -9), hue.Light(0.6), 2.4);
    }

    private static void Legs(Pen pen, Spot[] course, int[] standing)
    {
        foreach (var index in standing)
        {
            var spot = course[index];
            // The deck rises towards the tower's feet, about as far as the slide has come down from the top.
            var foot = Math.Min(-10, spot.Y * 0.42);
            // Smaller y is higher, so Min keeps a foot at -10 or above. A spot at y -566 gets a
            // leg from -558 to about -237.7, and one at -44 gets its foot at about -18.5.
            pen.Tube($"M{spot.X} {spot.Y + 8}V{foot}", s_frame, 5, 1.5);
            pen.Shadow(Oval(spot.X + 6, foot + 2, 10, 4), 0.18);
        }
    }

    private static void Splash(Pen pen, Spot at)
    {
        pen.Fill(Oval(at.X, at.Y + 4, 30, 10), White.Alpha(0.6));
        pen.Solid($"M{at + (-22, 2)}q-6 -22 4 -30q2 14 8 16q2 -20 12 -24q0 18 6 20q8 -14 16 -10q-8 14 -4 26Z", White, 1.5, 1.2);
    }

    /// <summary>A boy and a girl sharing one ring, seen as they come down.</summary>
    public static Drawing Ring(Hue hue) => new(pen =>
    {
        // Subtracting the inner oval leaves a hole. No people are painted here: a scene draws the
        // riders first and lays the ring over them.
        pen.Solid(Oval(0, -8, 26, 12) - Oval(0, -10, 14, 5), hue, 3, inside: () =>
            pen.Fill("M-26 -20H-12V4H-26ZM12 -20H26V4H12Z", White));
    });
}
