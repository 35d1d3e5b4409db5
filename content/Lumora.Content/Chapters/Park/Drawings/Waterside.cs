/*
 * Draws boats, structures and other things on or beside the lake, as Drawing values made from pen
 * calls in back-to-front order. Floating things start with a pale ring on the water, and boats
 * then paint the far side, the people and last the near side of the hull, which hides where the
 * figures are cut off. Some take parameters for colour, size or passengers; Bridge shares its
 * curve through local functions, and Jetty works out its planks and piles from its size. Nothing
 * is kept between drawings.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Park;

/// <summary>What stands in or floats on the lake. The origin is on the waterline.</summary>
internal static class Waterside
{
    /// <summary>A humped footbridge along x, 280 long, with two people looking over its near rail.</summary>
    public static Drawing Bridge => new(pen =>
    {
        const int SPANS = 14;
        // Gives a point on the hump, with along counted in planks from 0 to 14 and fractions
        // allowed. The ends are 8 high and the middle 60; along 5.6 gives x -28 and a height of
        // about 57. Planks, rails and walkers all use it, so they stay together when the curve
        // changes.
        static Spot Deck(double along, double y, double lift = 0) =>
            Iso.At(along * 20 - 140, y, 52 * Math.Sin(along / SPANS * Math.PI) + 8 + lift);
        // Fourteen spans need fifteen points, hence the + 1.
        Shape Arc(double y, double lift) => Curve([.. Enumerable.Range(0, SPANS + 1).Select(span => Deck(span, y, lift))]);
        // Draws one whole railing at the given y. Posts stand at every second joint, eight in all,
        // and go over the lower rail but under the upper one; the knobs at 44 then cap the posts,
        // which are 40 high.
        void Rail(double y)
        {
            pen.Tube(Arc(y, 18), Red, 3);
            for (var post = 0; post <= SPANS; post += 2)
                pen.Tube(Polyline(Deck(post, y), Deck(post, y, 40)), Red, 5);
            pen.Tube(Arc(y, 34), Red, 5);
            for (var post = 0; post <= SPANS; post += 2)
                pen.Solid(Circle(Deck(post, y, 44), 4.6), Gold, 1.4, 1.2);
        }

        pen.Shadow(Iso.Laid(Rectangle(-120, -20, 260, 76)), 0.2);
        // Both edges of a plank come from Deck, so neighbours share an edge without gaps. Odd and
        // even planks get a light of 0.38 and 0.2 to tell them apart.
        for (var plank = 0; plank < SPANS; plank++)
            pen.Flat(Polygon(Deck(plank, -34), Deck(plank + 1, -34), Deck(plank + 1, 34), Deck(plank, 34)), Wood, 1.2,
                Wood.Light(0.2 + plank % 2 * 0.18));
        Rail(-32);
        var grandpa = Folk.Grandpa(8).Wearing(Outfit.Jumper, Blue, hat: Hats.FlatCap(Wood));
        pen.Draw(grandpa.Doing(Pose.Hold, Mood.Joy), Deck(5.6, 6), flip: true);
        pen.Draw(Folk.Girl(23).Wearing(Outfit.Dress, Yellow).Doing(Pose.Point, Mood.Surprise), Deck(9, 12), flip: true);
        // The side beam covers the near ends of the planks at y 34. It and the near rail come
        // after the walkers, who then appear behind the railing.
        pen.Tube(Arc(35, -4), Red.Shade(0.3), 11);
        Rail(33);
    });

    /// <summary>A landing stage 14 above the water, running along y from the origin.</summary>
    public static Drawing Jetty(double length = 200, double width = 84) => new(pen =>
    {
        pen.Shadow(Iso.Laid(Rectangle(10 - width / 2, 8, width + 6, length)));
        // Piles stand 70 apart from the outer end: a length of 200 puts them at 192, 122 and 52. A
        // length of 28 or less gets none. Their tops reach 10, inside the planks drawn afterwards.
        for (var y = length - 8; y > 20; y -= 70)
        {
            var foot = Iso.At(width / 2 - 4, y, -10);
            pen.Line(Oval(foot.X, foot.Y, 13, 6), White.Alpha(0.7), 1.8);
            pen.Cylinder(foot.X, foot.Y, 6, 20, Brown);
        }

        // Here y is an int, so y % 40 / 10 is 0 or 2 and shifts every second plank by 2; 200.0
        // keeps the shade fractional, at 0, 0.1 or 0.2. Planks are 19 deep on a pitch of 20. A
        // length that is no multiple of 20 runs over: 210 ends at 219.
        for (var y = 0; y < length; y += 20)
            pen.Box(y % 40 / 10 - width / 2, y, 8, width, 19, 6, Wood.Light(y % 60 / 200.0));
        // The offsets differ because shifted planks reach 2 further right; both posts end up 6 in
        // from the outermost edges.
        foreach (var x in new[] { 6 - width / 2, width / 2 - 4 })
        {
            var foot = Iso.At(x, length - 6, 14);
            pen.Cylinder(foot.X, foot.Y, 6, 18, Brown, top: Ochre);
        }
    });

    /// <summary>A rowing boat heading right, with whoever sits in its stern and bow.</summary>
    public static Drawing Rowboat(Hue hull, Person? stern = null, Person? bow = null) => new(pen =>
    {
        pen.Line(Oval(0, 0, 100, 22), White.Alpha(0.6), 2);
        pen.Flat("M-84 -40Q-20 -74 94 -36Q50 -6 -10 -12Q-66 -14 -84 -40Z", Brown, inside: () =>
            pen.Tube("M-34 -60l-12 50M38 -56l-10 46", Wood, 11));
        pen.Tube("M-84 -40Q-20 -74 94 -36", Cream, 4);
        // Passengers are drawn after the far rim and before the hull, so that they sit in the
        // boat.
        if (stern is not null)
            pen.Draw(stern.Without(BodyParts.Legs), -34, 6);
        if (bow is not null)
            pen.Draw(bow.Without(BodyParts.Legs), 38, 8, flip: true);
        pen.Solid("M-84 -40Q-56 -16 -5 -16Q56 -14 94 -36Q80 12 0 12Q-78 10 -84 -40Z", hull, 6, inside: () =>
            pen.Line("M-86 -24Q-6 22 94 -18", White, 5));
        pen.Tube("M-84 -40Q-56 -16 -5 -16Q56 -14 94 -36", Cream, 4.5);
        // The oar belongs to whoever sits in the stern. The return leaves the whole drawing, so
        // anything needed in an empty boat must go above it.
        if (stern is null)
            return;

        pen.Tube("M-18 -42L-54 14", Wood, 3.6);
        // The shaft runs 36 left over 56 down, about 33 degrees from upright, and the blade is
        // turned to match.
        using (pen.At(-58, 20, turn: 33))
            pen.Solid(Oval(0, 0, 7, 15), Wood, 2);
    });

    public static Drawing SwanBoat => new(pen =>
    {
        pen.Line(Oval(0, 0, 92, 22), White.Alpha(0.6), 2);
        pen.Flat(Oval(-8, -36, 62, 20), Pink);
        pen.Draw(Folk.Woman(33).Doing(Pose.Wave, Mood.Joy).Without(BodyParts.Legs), -32, 2);
        pen.Draw(Folk.Boy(27).Doing(Pose.Point, Mood.Grin).Without(BodyParts.Legs), 12, -8);
        // Hull, neck and head are one outline, painted over both passengers; the wing goes on
        // last, over the hull.
        pen.Solid("M-88 -62Q-66 -28 -10 -26Q40 -24 50 -44C58 -64 34 -84 42 -110C50 -134 84 -128 82 -104"
            + "L66 -100C66 -82 90 -62 82 -28Q72 12 -4 12Q-84 12 -88 -62Z",
            White, 7, inside: () => pen.Line("M-84 -8Q0 26 84 -6", Sky, 9));
        pen.Solid("M78 -114L102 -102L76 -99Z", Orange, 2);
        Animals.Eye(pen, 67, -113, 1.1);
        pen.Solid("M28 -14Q0 -40 -60 -42q2 10 12 12q-4 9 10 11q0 10 16 9Q8 0 28 -14Z", White, 3);
    });

    public static Drawing Kayak => new(pen =>
    {
        var paddler = Folk.Woman(94).Wearing(Outfit.Sport, Orange, hat: Hats.Helmet(Red)).Doing(Pose.Carry, Mood.Grin);
        // The tilt applies to the hull alone. The paddler and paddle are drawn after the block
        // closes and so stay upright.
        using (pen.At(0, 0, turn: 12))
        {
            pen.Line(Oval(0, 0, 88, 18), White.Alpha(0.6), 2);
            pen.Solid("M-80 -12Q0 -38 80 -12Q0 30 -80 -12Z", Yellow, 5, inside: () => pen.Line("M-80 -12Q0 12 80 -12", Red, 3));
            pen.Flat(Oval(-4, -13, 24, 9), Inky);
        }

        pen.Draw(paddler.Without(BodyParts.Legs), -4, 20);
        pen.Tube("M-34 -8L52 -50", Steel, 2.8);
        pen.Tube("M-50 0l14 -7M52 -50l14 -7", Teal, 9);
    });

    /// <summary>An upturned canoe on the grass, along x.</summary>
    public static Drawing Canoe(Hue hue) => new(pen =>
    {
        using var _ = pen.At(0, 0, turn: 24);
        // The shadow is drawn inside the turned frame, so it slants with the hull.
        pen.Shadow(Oval(6, 4, 76, 14));
        pen.Solid("M-78 -2Q-56 -30 0 -30T78 -2Q0 16 -78 -2Z", hue, 6, inside: () => pen.Line("M-78 -5Q0 11 78 -5", Cream, 4));
        pen.Shine("M-50 -16Q-20 -25 14 -23", 3, 0.5);
    });

    public static Drawing Buoy => new(pen =>
    {
        pen.Line(Oval(0, 1, 24, 9), White.Alpha(0.7), 1.8);
        pen.Cylinder(0, 0, 15, 6, Red);
        pen.Cylinder(0, -6, 10, 28, White, 4, inside: () => pen.Line("M-12 -12q12 8 24 0", Red, 8));
        pen.Draw(Props.Flag(Yellow), 0, -36, 0.55);
    });

    /// <summary>Rocks that break the surface, with a turtle sunning itself.</summary>
    public static Drawing Skerry => new(pen =>
    {
        pen.Line(Oval(0, 0, 54, 17), White.Alpha(0.7), 2);
        // The rocks and the turtle lose their own shadows, since the ring of water already grounds
        // them.
        pen.Draw(Plants.Rock(1).WithoutShadow(), -6, 0, 2);
        pen.Draw(Plants.Rock(2).WithoutShadow(), 30, 8, 1.1);
        pen.Draw(Wildlife.Turtle.WithoutShadow(), -6, -28);
    });

    public static Drawing DuckHouse => new(pen =>
    {
        pen.Line(Oval(0, 4, 62, 29), White.Alpha(0.6), 2);
        pen.Box(-28, -26, 0, 56, 56, 6, Wood);
        pen.Box(-20, -20, 6, 40, 34, 34, White);
        // The door stands on the raft's top at height 6, on the front wall at y -20 + 34 = 14.
        using (pen.OnLeftWall(0, 14, 6))
            pen.Flat(Arch(-9, 0, 18, 23), Navy, 1.2);
        pen.Roof(-26, -25, 40, 52, 44, 20, Teal, White);
    });

    public static Drawing LilyPad(bool flowering = true) => new(pen =>
    {
        pen.Solid("M0 0L19 -6A22 11 0 1 0 21 3Z", Green.Light(0.12), 2, 1.4);
        // The petals turn by -64, 64, -32, 32 and 0 degrees, so the outer pairs lie under the
        // upright middle one, and each is lighter than the last. When flowering is false the loop
        // does not run at all.
        for (var petal = 0; petal < 5 && flowering; petal++)
        {
            using (pen.At(-4, -1, turn: (petal % 2 == 0 ? -1 : 1) * (2 - petal / 2) * 32))
                pen.Flat("M0 0Q-8 -9 0 -18Q8 -9 0 0Z", Pink.Light(petal * 0.1), 1.1);
        }
    });

    /// <summary>A rod whose float lies at (x, y) from the hand.</summary>
    public static Drawing FishingRod(double x = 84, double y = 70) => new(pen =>
    {
        // The rod's tip is 6 short of the float and stays at height 50 whatever y is; y just
        // lengthens the line. The rod is drawn last and covers the knot.
        pen.Line($"M{x - 6} -50Q{x + 2} 0 {x} {y}", White, 1.1);
        pen.Line(Oval(x, y + 3, 13, 5), White.Alpha(0.7), 1.6);
        pen.Flat(Circle(x, y, 4), Red, 1.1, inside: () => pen.Fill(Rectangle(x - 5, y, 10, 5), White));
        pen.Tube($"M-8 8Q{x * 0.4} -42 {x - 6} -50", Brown, 2.2, 1.1);
    });

    public static Drawing Net => new(pen =>
    {
        pen.Tube("M-3 6L14 -32", Wood, 2.4, 1.1);
        pen.Flat("M12 -52Q44 -56 46 -30Q30 -26 18 -32Z", White, 1.1, White.Alpha(0.6), () =>
            pen.Line(Repeat("M18 -56l4 30", 5, 6), Steel, 0.9));
        pen.Tube(Oval(16, -42, 6, 11), Red, 1.8, 1);
    });

    public static Drawing RopeCoil => new(pen =>
    {
        pen.Shadow(17);
        // The turns rise by 4 and shrink from 15 to 13, bottom one first, so that each lies on the
        // one before.
        for (var turn = 0; turn < 3; turn++)
            pen.Tube(Oval(0, -3 - turn * 4, 15 - turn, 7), Ochre, 3.4, 1.1);
    });
}
