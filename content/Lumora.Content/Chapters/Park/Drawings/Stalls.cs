/*
 * Draws the park's stalls, most with a figure that serves or performs, as Drawing properties
 * without parameters. Solid parts are boxes placed by floor position and height, and details are
 * drawn flat on a wall plane that is open for the length of a using statement. Keepers must come
 * after whatever stands behind them and before the counter that hides their lower half. Heights
 * are stacked by hand, so a change to one box has to be carried to the parts resting on it.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Park;

/// <summary>Places that sell or show something, each with its keeper inside. The origin is the middle of the footprint.</summary>
internal static class Stalls
{
    public static Drawing IceCreamKiosk => new(pen =>
    {
        var vendor = Folk.Man(12).Wearing(Outfit.Apron, Pink, White)
            .Doing(Pose.Wave, Mood.Grin) with
        { Physique = Physique.Stout };
        pen.BoxShadow(-90, -45, 180, 90, 40);
        pen.Box(-90, -45, 0, 180, 90, 168, Mint);
        // The plane starts at the left foot of the front wall, so x runs 0 to 180 and heights are
        // negative. The block must close before the counter and cones, which are placed in floor
        // coordinates.
        using (pen.OnLeftWall(-90, 45))
        {
            pen.Line(Repeat("M12 -2v-46", 14, 12), Teal.Alpha(0.5), 1.4);
            pen.Flat(Rounded(12, -156, 156, 102), 0x9A5F84, inside: () => pen.Tube("M12 -104H168", Wood, 3));
            foreach (var (x, hue) in new[] { (22, Red), (36, Yellow), (132, Lime), (148, Sky) })
                pen.Solid($"M{x} -107v-14l3 -4v-5h4v5l3 4v14Z", hue, 1.5, 1.1);
            pen.Flat(Oval(90, -24, 44, 15), Cream);
            foreach (var (x, hue) in new[] { (68, Pink), (90, Yellow), (112, Lilac) })
                pen.Solid(Puff(x, -24, 7, 7, 7), hue, 2, 1.3);
        }

        using (pen.OnRightWall(90, 45))
        {
            pen.Flat(Rounded(18, -138, 54, 84, 6), Cream.Shade(0.25));
            pen.Draw(Snacks.Cone(Pink), 45, -74, 1.4);
        }

        // The clip matches the window: its 12 to 168 on the wall is x -78 to 78, and its sill is
        // at 54. The vendor is cut off there and seems to stand inside.
        using (pen.Clip(Iso.Face((-78, 45, 54), (78, 45, 54), (78, 45, 170), (-78, 45, 170))))
            pen.Draw(vendor.Without(BodyParts.Legs), Iso.At(-4, 45, 15));
        pen.Box(-92, 45, 48, 184, 20, 7, Wood);
        foreach (var (x, hue) in new[] { (-76, Pink), (-56, Brown), (62, Lime), (80, Yellow) })
            pen.Draw(Snacks.Cone(hue), Iso.At(x, 56, 58), 0.85);
        pen.Box(-96, -51, 168, 192, 102, 10, White, Pink.Light(0.2));
        // 168 + 10 = 178 is the top of the roof slab, which the stripes here and the awning below
        // both use.
        using (pen.OnFloor(-96, -51, 178))
            pen.Line(Repeat("M16 6v90", 9, 20), White.Alpha(0.6), 5);
        pen.Awning(-96, 51, 178, 192, 20, 12, Red, 10);
        pen.Cylinder(0, -180, 20, 8, Cream);
        // At 2.3 times its size the cone's tip comes about 11.5 below this point, which sinks it
        // into the plinth drawn before.
        pen.Draw(Snacks.Cone(Mint), 0, -192, 2.3, 6);
    });

    public static Drawing FruitStall => new(pen =>
    {
        var grocer = Folk.Woman(21).Wearing(Outfit.Apron, Orange, Cream).Doing(Pose.Point, Mood.Joy);
        pen.BoxShadow(-70, -30, 140, 64, 26);
        pen.Tube(Iso.Edge((-68, -44, 0), (-68, -44, 184)) + Iso.Edge((68, -44, 0), (68, -44, 184)), Wood, 5);
        // The grocer stands between the back posts and the counter, so she is drawn between them
        // too.
        pen.Draw(grocer, Iso.At(-8, -22, 6));
        pen.Box(-70, -2, 12, 140, 40, 30, Green);
        // The counter's front is at y 38; the plane is 1 further out so that the wheels sit on its
        // face.
        using (pen.OnLeftWall(-70, 39))
        {
            pen.Line("M2 -22H138M2 -32H138", Green.Shade(0.6), 1.3);
            pen.Draw(Furniture.Wheel(18, Yellow), 28, -16);
            pen.Draw(Furniture.Wheel(18, Yellow), 112, -16);
        }

        // The index sets the crate's place: 45 apart and 42 wide, they start at -66, -21 and 24,
        // on the counter's top at 12 + 30 = 42.
        foreach (var (index, fruit) in new[] { Orange, Yellow, Purple }.Index())
        {
            pen.Box(-66 + index * 45, 2, 42, 42, 34, 8, Wood, Brown);
            // Six pieces make two rows of three: the remainder gives the column and the whole
            // division the row. Piece 4 is column 1, row 1. The back row comes first, so the front
            // one overlaps it.
            for (var piece = 0; piece < 6; piece++)
                pen.Solid(Circle(Iso.At(-57 + index * 45 + piece % 3 * 12, 11 + piece / 3 * 15, 54), 7.5), fruit, 2, 1.3);
        }

        pen.Awning(-76, -50, 192, 152, 46, 14, Green);
    });

    public static Drawing PuppetTheatre => new(pen =>
    {
        pen.BoxShadow(-55, -25, 110, 50, 28);
        pen.Box(-55, -25, 0, 110, 50, 160, Purple);
        using (pen.OnRightWall(55, 25))
            pen.Fill(Repeat(Rectangle(6, -158, 8, 156), 3, 15), Lilac.Alpha(0.5));
        // The side wall's plane was closed before this one opens, and this one lasts to the end,
        // so all that follows is on the front wall.
        using var _ = pen.OnLeftWall(-55, 25);
        pen.Fill(Repeat(Rectangle(7, -62, 10, 61), 6, 17.5), Lilac);
        pen.Flat(Rounded(10, -146, 90, 76), Navy, inside: () =>
        {
            pen.Fill(Star(55, -126, 6, 3) + Star(40, -116, 3, 1.5) + Star(70, -120, 3, 1.5), Yellow);
            // The puppet's foot is at -58, below the stage's lower edge at -70, so it seems to
            // rise from behind the ledge.
            pen.Draw((Folk.Girl(3) with { Hat = Hats.Party(Pink) }).Doing(Pose.Cheer, Mood.Joy), 39, -58, 0.52);
            pen.Solid("M62 -68L64 -92Q50 -90 50 -98L66 -102L52 -108Q60 -118 76 -112Q86 -100 84 -68Z", Lime, 2, 1.3);
            Animals.Eye(pen, 71, -108, 0.7);
            // The curtains come after the puppets and hang over both sides of the stage.
            pen.Solid("M8 -148H44Q36 -116 18 -108L22 -68H8ZM102 -148H66Q76 -120 92 -108L88 -68H102Z", Red, 3);
        });
        pen.Tube("M4 -68H106", Gold, 6);
        pen.Solid("M-4 -146V-166Q24 -164 34 -178Q55 -200 76 -178Q86 -164 114 -166V-146Z", Gold, 3);
        pen.Flat(Star(55, -169, 13, 6), Red, 1.3);
    });

    public static Drawing PopcornCart => new(pen =>
    {
        pen.BoxShadow(-36, -22, 72, 44, 20);
        pen.Tube(Iso.Edge((-36, 0, 50), (-60, 0, 58)) + Iso.Edge((28, 14, 0), (28, 14, 20)), Gold, 3.5);
        pen.Box(-36, -22, 18, 72, 44, 38, Red);
        pen.Box(-32, -18, 56, 64, 36, 52, Glass.Light(0.5));
        // The heap stays within the glass box, which spans heights 56 to 108, and reaches from 62
        // up to 84. Popcorn scattered here is painted over the glass.
        var heap = Iso.Face((-26, 18, 62), (30, 18, 62), (30, -12, 62), (30, -12, 84), (-26, 18, 84));
        foreach (var spot in new Dice(3).Scatter(heap, 8))
            pen.Flat(Puff(spot.X, spot.Y, 3.6, 3.6, 5), Yellow, 0.8, Cream);
        using (pen.OnLeftWall(-36, 23))
        {
            pen.Fill(Repeat(Rectangle(6, -54, 7, 35), 5, 13.5), White);
            // A radius of 20 at height 20 makes the wheel touch the ground; the leg at x 28 holds
            // up the other end.
            pen.Draw(Furniture.Wheel(20, Yellow), 24, -20);
        }

        pen.Roof(-42, -27, 108, 84, 54, 20, Red, Gold);
    });

    public static Drawing LemonadeStand => new(pen =>
    {
        pen.BoxShadow(-45, -16, 90, 32, 18);
        pen.Draw(Folk.Girl(31).Wearing(Outfit.Apron, Sky, White).Doing(Pose.Wave, Mood.Grin), Iso.At(-8, -24, 14));
        pen.Tube(Iso.Edge((-43, -12, 30), (-43, -12, 160)) + Iso.Edge((43, -12, 30), (43, -12, 160)), White, 4);
        // The posts start at 30, below the counter's top at 38, so this box hides their feet along
        // with the girl's legs.
        pen.Box(-45, -16, 0, 90, 32, 38, Yellow, White);
        using (pen.OnLeftWall(-45, 16))
        {
            pen.Line(Repeat("M11 -2v-34", 7, 11.3), Gold.Shade(0.3), 1.3);
            pen.Flat(Circle(45, -19, 14), Yellow, fill: White);
            pen.Flat(Star(45, -19, 11, 8, 8), Yellow, 0, inside: () =>
                pen.Line("M33 -19h24M45 -31v24M37 -27l16 16M53 -27l-16 16", White, 1.3));
        }

        pen.Draw(Snacks.Jug, Iso.At(30, 2, 38));
        pen.Draw(Props.Cup(Yellow), Iso.At(-32, 6, 40), 0.8);
        pen.Awning(-50, -18, 166, 100, 22, 8, Yellow, 6);
    });
}
