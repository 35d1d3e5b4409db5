using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Festival;

/// <summary>The way in: the great arch, its ticket booth and the chair lift that brings visitors down from the hill.</summary>
public static class Gateway
{
    private const double SPAN = 440;
    private const double TOWER = 64;

    /// <summary>The arch faces the lower left, from the foot of its left tower; the opening lies between 90 and 350.</summary>
    public static Drawing Arch => new(pen =>
    {
        pen.BoxShadow(-10, -TOWER, SPAN + 20, TOWER, 40);
        foreach (var x in new[] { 0, SPAN - TOWER })
            Tower(pen, x);
        pen.Box(TOWER - 6, -TOWER + 10, 240, SPAN - TOWER * 2 + 12, TOWER - 20, 46, Purple);
        using (pen.OnLeftWall(TOWER - 6, -10, 240))
        {
            pen.Flat(Rectangle(4, -40, SPAN - TOWER * 2 + 4, 30), Purple.Light(0.15));
            for (var bulb = 0; bulb < 12; bulb++)
                pen.Solid(Circle(14 + bulb * 27, -6, 5), bulb % 2 == 0 ? Yellow : Cream, 1, 1.2);
        }

        // The sign rises over the middle as a scalloped board with a star in its crest.
        using (pen.OnLeftWall(SPAN / 2, -10, 286))
        {
            Shape board = "M-150 0V-60Q-150 -80 -120 -84Q-60 -130 0 -134Q60 -130 120 -84Q150 -80 150 -60V0Z";
            pen.Solid(board, Red, 6, inside: () =>
            {
                pen.Line(board.Scaled(0.86).Moved(0, -6), Yellow, 5);
                pen.Fill(Star(0, -70, 38, 16), Yellow);
                pen.Line(Star(0, -70, 38, 16), Gold.Outline, 1.6);
                foreach (var side in new[] { -1, 1 })
                {
                    pen.Fill(Star(side * 82, -50, 16, 7), Cream);
                    pen.Fill(Heart(side * 46, -28, 9), Pink);
                }
            });
            for (var bulb = 0; bulb < 11; bulb++)
            {
                var at = Spot.Around(180 - bulb * 18, 140, 118);
                pen.Solid(Circle(at.X, -at.Y - 12, 5), bulb % 2 == 0 ? Yellow : Cream, 1, 1.2);
            }
        }

        foreach (var x in new[] { TOWER / 2, SPAN - TOWER / 2 })
            Pennant(pen, x);
    });

    private static void Tower(Pen pen, double x)
    {
        pen.Box(x, -TOWER, 0, TOWER, TOWER, 300, Cream, Yellow);
        using (pen.OnLeftWall(x, 0))
        {
            for (var band = 0; band < 5; band++)
                pen.Fill(Polygon((0, -30 - band * 56), (TOWER, -58 - band * 56), (TOWER, -80 - band * 56), (0, -52 - band * 56)),
                    Red);
            pen.Flat(Rectangle(0, -12, TOWER, 12), Purple);
        }

        using (pen.OnRightWall(x + TOWER, 0))
        {
            for (var band = 0; band < 5; band++)
                pen.Fill(Polygon((0, -52 - band * 56), (TOWER, -24 - band * 56), (TOWER, -46 - band * 56), (0, -74 - band * 56)),
                    Red.Shade(0.35));
        }

        pen.Box(x - 6, -TOWER - 6, 300, TOWER + 12, TOWER + 12, 14, Purple);
        var top = Iso.At(x + TOWER / 2, -TOWER / 2, 314);
        pen.Flat($"M{top.X - 46} {top.Y}L{top.X} {top.Y - 90}L{top.X + 46} {top.Y}Q{top.X} {top.Y + 22} {top.X - 46} {top.Y}Z",
            Red, 1.8, Wash.Across(Red.Light(0.2), Red.Shade(0.4)));
        pen.Line($"M{top.X - 30} {top.Y + 4}L{top.X} {top.Y - 90}L{top.X + 30} {top.Y + 4}", Yellow, 3);
    }

    private static void Pennant(Pen pen, double x)
    {
        var tip = Iso.At(x, -TOWER / 2, 404);
        pen.Tube($"M{tip.X} {tip.Y}v-40", Cream, 3);
        pen.Flat($"M{tip.X + 1} {tip.Y - 40}l30 8l-30 8Z", Yellow, 1.4);
    }

    /// <summary>A booth with a window to the lower left, a striped roof and a seller behind the sill.</summary>
    public static Drawing TicketBooth(Person seller) => new(pen =>
    {
        pen.BoxShadow(0, -90, 110, 90, 24);
        pen.Box(0, -90, 0, 110, 90, 130, Purple);
        using (pen.OnLeftWall())
        {
            pen.Flat(Rounded(14, -118, 82, 64, 6), Navy.Light(0.3));
            using (pen.Clip(Rounded(14, -118, 82, 64, 6)))
                pen.Draw(seller.Without(BodyParts.Legs), 55, 0, 0.9);
            pen.Flat(Rectangle(8, -60, 94, 10), Yellow);
            pen.Fill(Rounded(40, -40, 30, 16, 2), Orange);
            pen.Fill(Polygon((0, -20), (110, -20), (110, -14), (0, -14)), Yellow.Alpha(0.7));
        }

        using (pen.OnRightWall(110, 0))
        {
            pen.Fill(Star(45, -70, 22, 10), Yellow);
            pen.Line(Star(45, -70, 22, 10), Gold.Outline, 1.4);
        }

        pen.Awning(-6, -96, 150, 122, 102, 34, Red, 6);
        var peak = Iso.At(55, -45, 190);
        pen.Solid($"M{peak.X - 80} {peak.Y + 30}L{peak.X} {peak.Y - 30}L{peak.X + 80} {peak.Y + 30}Z", Yellow, 6);
        pen.Solid(Circle(peak.X, peak.Y - 34, 6), Red, 1.5, 1.3);
    });

    /// <summary>The lift's bottom station: a roofed wheel on a hut, from the foot of the hut's left corner.</summary>
    public static Drawing LiftStation => new(pen =>
    {
        pen.BoxShadow(0, -120, 180, 120, 30);
        pen.Box(0, -120, 0, 180, 120, 84, Wood);
        using (pen.OnLeftWall())
        {
            pen.Flat(Rectangle(0, -84, 180, 84), Wood, inside: () => pen.Line(Repeat("M0 -72h180", 6, 0, 14), Brown.Alpha(0.35), 1.2));
            pen.Flat(Rounded(64, -70, 52, 70, 4), Teal);
            pen.Fill(Arrow(30, -48), Yellow);
            pen.Fill(Arrow(148, -48).Mirrored().Moved(296, 0), Yellow);
        }

        foreach (var (x, y) in new[] { (6, -116), (160, -116) })
            pen.Box(x, y, 84, 14, 14, 110, Red);
        pen.Roof(-14, -134, 194, 208, 148, 40, Red, Yellow);
        foreach (var (x, y) in new[] { (6, -18), (160, -18) })
            pen.Box(x, y, 84, 14, 14, 110, Red);
        var hub = Iso.At(90, -60, 112);
        pen.Solid(Oval(hub.X, hub.Y, 64, 30), Steel, 4, inside: () => pen.Line(Oval(hub.X, hub.Y, 52, 24), Inky.Alpha(0.6), 3));
        pen.Solid(Oval(hub.X, hub.Y, 10, 5), Red, 2);
    });

    private static Shape Arrow(double x, double y) => Polygon((x - 12, y - 6), (x + 4, y - 6), (x + 4, y - 13), (x + 16, y),
        (x + 4, y + 13), (x + 4, y + 6), (x - 12, y + 6));

    /// <summary>A lattice pylon whose cable runs over its top, 300 above its feet.</summary>
    public static Drawing Pylon => new(pen =>
    {
        pen.Shadow(26, 10);
        pen.Solid("M-16 0L-6 -300H6L16 0Z", Red, 3, inside: () =>
            pen.Line(Repeat("M-14 -10L12 -40M12 -40L-12 -70", 9, 0, -30), Red.Shade(0.5), 1.6));
        pen.Tube("M-44 -298H44", Red.Shade(0.2), 7);
        foreach (var x in new[] { -40, 40 })
            pen.Solid(Circle(x, -302, 7), Steel, 2, 1.3);
    });

    /// <summary>A two-seat chair as it hangs from the cable; the grip is at its origin and the seat 96 below.</summary>
    public static Drawing Chair(Hue paint) => new(pen =>
    {
        pen.Solid(Rounded(-8, -6, 16, 12, 3), Steel, 2);
        pen.Tube("M0 6V60Q0 70 -12 72L-34 74", Steel.Shade(0.3), 4);
        pen.Tube("M-50 50H28", Steel.Shade(0.2), 3);
        pen.Solid(Rounded(-58, 58, 80, 14, 5), paint, 3);
        pen.Solid(Rounded(-58, 72, 84, 20, 6), paint.Shade(0.2), 3);
        pen.Tube("M-60 100H26", Steel, 3);
    });

    /// <summary>A straight run of cable from the origin to the right, for turning into place.</summary>
    public static Drawing Cable(double length) => new(pen => pen.Tube($"M0 0H{length:0}", Inky.Light(0.2), 2.6, 0.6));

    /// <summary>A chair with its riders, for the ones that go round the cable without a story.</summary>
    public static Drawing RiddenChair(Hue paint, Person left, Person? right = null) => new(pen =>
    {
        pen.Draw(Chair(paint));
        pen.Draw(Seat(left), -40, SEAT_DROP);
        if (right is not null)
            pen.Draw(Seat(right), -6, SEAT_DROP);
        pen.Tube("M-60 100H26", Steel, 3);
    });

    /// <summary>Where riders sit on a chair, from its grip.</summary>
    public const double SEAT_DROP = 82;

    public static Person Seat(Person rider) => rider with { Pose = rider.Pose with { Legs = Stance.Sit } };
}
