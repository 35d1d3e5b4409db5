using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.StreetsOfParis;

/// <summary>The small life of the river: a canoe, gulls, a game of chess, and what the anglers catch.</summary>
public static class QuaySide
{
    private const double CANOE_HALF_LENGTH = 78;
    private const double CANOE_HALF_BEAM = 17;
    private const double GUNWALE = 9;

    // The crew sit this far below their picture's feet, so that the rim hides them from the waist down.
    private const double SEAT_DROP = 34;

    /// <summary>
    /// A canoe with its crew, about the middle of its waterline. Lengthwise it lies along the river, and the crew paddle
    /// away up it; otherwise it lies across and they face its bow, to the lower right.
    /// </summary>
    public static Drawing Canoe(Person bow, Person stern, bool lengthwise) => new(pen =>
    {
        var plan = Lens(lengthwise);
        var deck = plan.Moved(0, -GUNWALE);
        pen.Fill(plan.Moved(5, 8), Navy.Alpha(0.18));
        pen.Line(plan, White.Alpha(0.8), 9);
        for (var height = 0; height < GUNWALE; height++)
            pen.Fill(plan.Moved(0, -height), height is > 2 and < 5 ? White : Red);
        pen.Line(plan.Moved(0, -GUNWALE / 2), Red.Outline, 1.4);
        pen.Flat(deck, Red, fill: Wash.Down(Red.Light(0.5), Red.Light(0.2)));

        // The far paddler first, so that the near one overlaps them.
        var (farSeat, nearSeat) = lengthwise ? (Iso.At(0, -34), Iso.At(0, 34)) : (Iso.At(-34, 0), Iso.At(34, 0));
        Paddler(pen, stern, farSeat - (0, GUNWALE), lengthwise);
        Paddler(pen, bow, nearSeat - (0, GUNWALE), lengthwise);
    });

    /// <summary>A game half played, to set on a café table. Its origin is the middle of the board.</summary>
    public static Drawing ChessBoard => new(pen =>
    {
        const double SQUARE = 4.5;
        pen.Box(-18, -18, 0, 36, 36, 3, Brown);
        for (var file = 0; file < 8; file++)
        {
            for (var rank = 0; rank < 8; rank++)
            {
                var corner = (X: -18 + file * SQUARE, Y: -18 + rank * SQUARE, Z: 3.0);
                pen.Fill(Iso.Face(corner, (corner.X + SQUARE, corner.Y, 3), (corner.X + SQUARE, corner.Y + SQUARE, 3),
                    (corner.X, corner.Y + SQUARE, 3)), (file + rank) % 2 == 0 ? Cream : Wood);
            }
        }

        foreach (var (x, y, hue) in new[] { (-11, -13, White), (4, -13, White), (-2, -4, White), (6, 6, Inky), (-9, 10, Inky) })
        {
            var foot = Iso.At(x, y, 3);
            pen.Solid($"M{foot.X - 3} {foot.Y}L{foot.X - 2} {foot.Y - 6}A3 3 0 1 1 {foot.X + 2} {foot.Y - 6}L{foot.X + 3} {foot.Y}Z",
                hue, 1, 1);
        }
    });

    /// <summary>A gull at rest, facing right, for posts, walls and roofs.</summary>
    public static Drawing Gull => new(pen =>
    {
        pen.Shadow(12);
        pen.Line("M-3 -8v8h4M3 -8v7h4", Orange, 2);
        pen.Solid("M-26 -22L-10 -19Q0 -26 10 -23Q18 -14 10 -8Q-6 1 -20 -15Z", White, 3);
        pen.Flat("M6 -18Q-6 -24 -27 -21Q-12 -8 6 -18Z", Steel, 1.2, inside: () => pen.Fill("M-27 -21l9 1l-5 5Z", Inky));
        pen.Solid(Circle(9, -29, 7.5), White, 2, 1.4);
        pen.Flat("M15 -31l9 2l-9 3Z", Yellow, 1);
        Animals.Eye(pen, 11, -31, 0.6);
    });

    /// <summary>A rod held high, to cast from the top of a wall into the water beyond it.</summary>
    public static Drawing LongRod => new(pen =>
    {
        pen.Line("M74 -104V-40", White, 1.1);
        pen.Tube("M-6 6Q30 -62 74 -104", Brown, 2.2, 1);
        pen.Line(Oval(74, -36, 11, 4), White.Alpha(0.8), 1.4);
        pen.Flat(Circle(74, -40, 4), Red, 1.1);
    });

    /// <summary>A pail of the morning's catch.</summary>
    public static Drawing FishBucket => new(pen =>
    {
        pen.Shadow(18);
        pen.Draw(Fish(Steel), -4, -30, turn: -16);
        pen.Draw(Fish(Coral), 6, -28, turn: 20);
        pen.Cylinder(0, 0, 13, 24, Teal, 15, Water);
        pen.Tube("M-14 -24Q0 -44 14 -24", Steel.Shade(0.3), 1.8, 1);
    });

    /// <summary>A fish held up by its tail, which is its origin.</summary>
    public static Drawing Fish(Hue scales) => new(pen =>
    {
        pen.Flat("M0 0L-6 -9H6Z", scales.Shade(0.2), 1.2);
        pen.Solid("M0 -4C-11 6 -9 24 0 34C9 24 11 6 0 -4Z", scales, 2.4, 1.3, () =>
            pen.Line("M-5 12Q0 16 5 12", scales.Shade(0.35), 1.1));
        pen.Fill(Circle(-2.5, 27, 1.6), Pupil);
        pen.Shine("M-4 6Q-6 14 -4 20", 2, 0.6);
    });

    private static Shape Lens(bool lengthwise)
    {
        var (l, b) = (CANOE_HALF_LENGTH, CANOE_HALF_BEAM);
        return Iso.Laid(lengthwise
            ? $"M0 {-l}Q{-b * 2} 0 0 {l}Q{b * 2} 0 0 {-l}Z"
            : $"M{-l} 0Q0 {-b * 2} {l} 0Q0 {b * 2} {-l} 0Z");
    }

    // Up the river the paddler shows their back, with the paddle across it; across the river they face the bow.
    private static void Paddler(Pen pen, Person person, Spot seat, bool lengthwise)
    {
        Spot[] blades = lengthwise ? [seat + (-36, -30), seat + (38, -52)] : [seat + (-30, -8), seat + (40, -34)];
        var posed = lengthwise
            ? person with { Facing = Facing.Away, Pose = new Pose(Stance.Sit, Reach.Chest, Reach.Chest) }
            : person with { Pose = new Pose(Stance.Sit, Reach.Chest, Reach.Hold) };
        if (lengthwise)
            Paddle(pen, blades);
        var cockpit = Oval(seat.X, seat.Y, 21, 9);
        pen.Flat(cockpit, Inky, 1.2);
        using (pen.Clip(Rectangle(seat.X - 80, seat.Y - 200, 160, 200) | cockpit))
            pen.Draw(posed.Without(BodyParts.Legs).WithoutShadow(), seat.X, seat.Y + SEAT_DROP);
        if (!lengthwise)
            Paddle(pen, blades);
    }

    private static void Paddle(Pen pen, Spot[] blades)
    {
        pen.Tube(Polyline(blades), Wood, 2.6, 1.1);
        foreach (var blade in blades)
            pen.Solid(Oval(0, 0, 4, 8).Turned(-60).Moved(blade.X, blade.Y), Yellow, 1.5, 1.2);
    }
}
