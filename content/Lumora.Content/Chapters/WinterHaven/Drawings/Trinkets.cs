/*
 * Paints small props, some standing on the ground and others strung on a wire. The strung ones
 * draw a curve and then ask Yuletide.OnWire for points along it, given as a fraction from 0 to 1,
 * so the span passed there must agree with the curve's ends. Several others are put together from
 * finished drawings, such as Snowfolk.Bucket, Village.Holly, presents and mugs, so a change to
 * those shows here too. No state is shared; hues and positions are local to each paint function.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.WinterHaven;

/// <summary>Small things and animals that fill the gaps between the valley's stories.</summary>
public static class Trinkets
{
    /// <summary>A line of knitted socks and little mittens between two posts.</summary>
    public static Drawing WoollensLine => new(pen =>
    {
        Hue[] wool = [Red, Teal, Gold, Purple, Pink];
        // The second post stands at (120, 60), so the line runs down the page; the wire is tied 4
        // below both tops, at -82 and -22.
        pen.Tube("M0 0V-86M120 60V-26", Frost.DarkTimber, 4);
        pen.Line("M0 -82Q60 -30 120 -22", Inky, 1.4);
        for (var item = 0; item < 5; item++)
        {
            // OnWire works from a start at zero, so the wire's real start, (0, -82), is added.
            // Dividing by 6.0 puts five items at 1/6 to 5/6, clear of the posts, and avoids
            // whole-number division, which would give 0 for all five.
            var at = Yuletide.OnWire(120, 60, 8, (item + 1) / 6.0) + (0, -82);
            pen.Solid($"M{at.X - 5} {at.Y}V{at.Y + 16}q0 6 8 6h4v-6h-4V{at.Y}Z", wool[item], 1.2, 1.1);
        }
    });

    public static Drawing Bunting => new(pen =>
    {
        Hue[] flags = [Red, Cream, Teal, Gold, Red, Cream, Teal];
        pen.Line("M0 0Q80 30 160 0", Inky, 1.2);
        for (var flag = 0; flag < flags.Length; flag++)
        {
            // Adding a half centres each flag in its share of the wire: with seven, the first is
            // at 0.5 / 7, about 0.07, and the last at about 0.93. The count follows the array, so
            // adding a hue is enough to add a flag.
            var at = Yuletide.OnWire(160, 0, 8, (flag + 0.5) / flags.Length);
            pen.Flat($"M{at.X - 8} {at.Y}H{at.X + 8}L{at.X} {at.Y + 16}Z", flags[flag], 1.1);
        }
    });

    public static Drawing PaperStar(Hue hue) => new(pen =>
    {
        pen.Line("M0 0V-18", Inky, 1);
        // The glow goes under the star, so only its soft rim shows around the paper.
        pen.Soft(Circle(0, -30, 14), Frost.Glow.Alpha(0.5), 6);
        pen.Solid(Shapes.Star(0, -30, 14, 6, 6), hue, 2, 1.2);
    });

    public static Drawing WindowBox => new(pen =>
    {
        pen.Box(-24, -6, 0, 48, 12, 12, Red.Shade(0.2));
        // The holly brings a ground shadow of its own, which would fall across the box, so it is
        // taken off before placing.
        pen.Draw(Village.Holly.WithoutShadow(), -10, -8, 0.6);
        pen.Draw(Village.Holly.WithoutShadow(), 12, -4, 0.55);
    });

    public static Drawing PresentPile => new(pen =>
    {
        pen.Draw(Yuletide.Present(Purple, Gold, 34), -30, 0);
        pen.Draw(Yuletide.Present(Gold, Red, 28), 8, 6);
        // The smallest present is painted last and 26 higher, so it sits on the two below.
        pen.Draw(Yuletide.Present(Teal, Cream, 22), -10, -26);
    });

    public static Drawing MugStack => new(pen =>
    {
        // The third mug's x, -1, is midway between -10 and 8, and it comes last so that it rests
        // on the other two.
        foreach (var (x, y, hue) in new (double, double, Hue)[] { (-10, 0, Red), (8, 0, Teal), (-1, -18, Cream) })
            pen.Draw(Winterwear.Mug(hue), x, y);
    });

    public static Drawing SkiHelmet(Hue hue) => new(pen =>
    {
        pen.Shadow(14);
        pen.Solid("M-16 -2C-18 -24 -6 -30 2 -30C14 -30 18 -20 16 -2Z", hue, 4, inside: () => pen.Line("M-16 -10H16", Cream, 3));
        pen.Solid(Rounded(-12, -18, 20, 8, 4), Orange, 1.5, 1.1);
    });

    public static Drawing Snowshoes => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 30, 8), 0.14);
        foreach (var x in new[] { -12, 14 })
        {
            // Frame and lacing are both measured from x, so a shoe moves as a whole when its entry
            // in the array changes.
            pen.Flat(Oval(x, -4, 10, 18), Frost.Timber, 1.4, inside: () =>
                pen.Line($"M{x - 8} -10H{x + 8}M{x - 8} 0H{x + 8}M{x} -20V12", Cream, 1.1));
        }
    });

    public static Drawing FishBucket => new(pen =>
    {
        // The bucket supplies the shadow and is 34 high. The fish start at y -36 and -34, level
        // with its rim, so they must move if its height does.
        pen.Draw(Snowfolk.Bucket(Blue));
        pen.Solid("M-4 -36l10 -4l8 -6l-2 8l2 6l-8 -4Z", Sky, 1.2, 1.1);
        pen.Solid("M-10 -34l-8 -6l4 6l-4 6Z", Sky.Shade(0.2), 1.2, 1.1);
    });

    /// <summary>A village flag on its pole, showing a flake.</summary>
    public static Drawing FlagPole => new(pen =>
    {
        pen.Shadow(12);
        pen.Tube("M0 0V-160", Steel, 3.4, 1.2);
        pen.Solid(Circle(0, -162, 4), Gold, 1, 1.1);
        pen.Flat("M2 -156Q24 -162 46 -152V-124Q24 -134 2 -128Z", Red, 1.4, inside: () =>
            pen.Fill(Shapes.Star(24, -140, 8, 3, 6), Cream));
        // Snow comes last to bury the foot of the pole.
        pen.Fill(Oval(0, 0, 10, 4), Frost.Snow);
    });

    public static Drawing AppleBasket => new(pen =>
    {
        pen.Shadow(18);
        pen.Cylinder(0, 0, 18, 16, Wood, 20);
        // Three apples lie near the rim at y -16, then two more are painted higher up, over the
        // first ones.
        foreach (var (x, y) in new Spot[] { (-10, -18), (0, -20), (10, -17), (-4, -26), (6, -25) })
            pen.Solid(Circle(x, y, 5.5), Red, 1.5, 1.1);
    });

    public static Drawing ChestnutCone => new(pen =>
    {
        // The cone's tip is the origin, so it is placed by its point and not by a base on the
        // ground.
        pen.Solid("M-10 -24L10 -24L0 0Z", Cream, 2, 1.2);
        pen.Fill(Circle(-4, -26, 3.4) + Circle(3, -27, 3.4) + Circle(0, -30, 3), Brown);
    });

    /// <summary>A basket of carrots for the snowmen: a decoy for the one that is hidden.</summary>
    public static Drawing VegetableBasket => new(pen =>
    {
        pen.Shadow(20);
        pen.Cylinder(0, 0, 20, 16, Wood.Shade(0.15), 22);
        // Painted after the basket, so the carrot's tip at y -8 hangs over the side, below the rim
        // at -16.
        pen.Solid("M-12 -20L-2 -14L-16 -8Z", Orange, 1.2, 1);
        pen.Solid(Circle(8, -20, 7), Lilac.Light(0.3), 1.5, 1.1);
        pen.Fill("M-14 -22l-4 -8l6 4Z", Green);
    });

    /// <summary>A feeder on a post, seeds on its tray.</summary>
    public static Drawing BirdFeeder => new(pen =>
    {
        pen.Shadow(12);
        pen.Tube("M0 0V-60", Frost.DarkTimber, 3.4);
        pen.Box(-18, -14, 60, 36, 28, 4, Frost.Timber);
        // The oval is laid flat first and lifted afterwards; 65 is one more than the tray's top,
        // 60 + 4.
        pen.Fill(Iso.Laid(Oval(0, 0, 12, 8)).Moved(0, -65), Ochre);
        pen.Tube(Iso.Edge((-16, -12, 64), (-16, -12, 84)) + Iso.Edge((16, 12, 64), (16, 12, 84)), Frost.DarkTimber, 2, 1);
        // The feeder is built from the bottom up: the rods run from the tray at 64 to this roof at
        // 84, and the snow comes after it.
        pen.Solid(Iso.Face((-20, -16, 84), (20, -16, 84), (20, 16, 84), (-20, 16, 84)), Red, 2);
        pen.Fill(Iso.Laid(Oval(0, 0, 18, 14)).Moved(0, -88), Frost.Snow);
    });

    /// <summary>A fountain frozen in mid-splash, its basin full of ice.</summary>
    public static Drawing FrozenFountain => new(pen =>
    {
        pen.Shadow(Oval(14, 4, 70, 22), 0.18);
        pen.Cylinder(0, 0, 62, 22, Stone, top: Frost.Ice);
        pen.Fill(Oval(0, -22, 50, 18), Frost.Ice.Light(0.3));
        // The column starts on the basin's rim, 22 up, and is 40 high, so it ends at y -62, where
        // the icicles below hang from. Changing either height means moving the icicles and the ice
        // crown.
        pen.Cylinder(0, -22, 10, 40, Stone);
        pen.Solid(Puff(0, -70, 22, 12, 6, 2), Frost.Ice, 4, inside: () => pen.Fill(Oval(-6, -74, 8, 4), White.Alpha(0.8)));
        foreach (var x in new[] { -18, 0, 18 })
            pen.Flat($"M{x - 3} -62L{x} -34L{x + 3} -62Z", Frost.Ice, 1);
        pen.Fill(Puff(-20, -24, 26, 6, 5, 1), Frost.Snow);
    });

    public static Drawing StreetClock => new(pen =>
    {
        pen.Shadow(14);
        pen.Tube("M0 0V-130", Iron, 5);
        pen.Solid(Circle(0, -146, 20), Iron, 3, inside: () =>
        {
            pen.Fill(Circle(0, -146, 15), Cream);
            // The long hand points straight up and the short one goes 7 right and 4 down, about
            // 120 degrees round, so the clock reads four.
            pen.Line("M0 -146V-156M0 -146L7 -142", Inky, 2);
        });
        pen.Fill(Puff(0, -166, 14, 5, 5, 1), Frost.Snow);
    });

    /// <summary>A kick-sled: a chair on long runners, pushed from behind.</summary>
    public static Drawing KickSled(Hue seat) => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 50, 8), 0.14);
        // The runners curl up at the right, so the sled faces that way, with the tall push bar at
        // its left end.
        pen.Tube("M-46 0H40q10 0 12 -8", Steel, 2.4, 1.1);
        pen.Tube("M-30 0V-60M-30 -60H-18", Frost.DarkTimber, 3, 1.2);
        pen.Solid(Rounded(-22, -36, 34, 8, 3), seat, 2);
        pen.Tube("M10 -32V-56M-20 -30V-50M-20 -50H10", Frost.DarkTimber, 2.6, 1.1);
    });

    public static Drawing SledgeStack => new(pen =>
    {
        pen.Shadow(Oval(10, 0, 44, 10), 0.14);
        foreach (var (index, hue) in new[] { Red, Teal, Gold }.Index())
        {
            // Disposing the shift on every pass makes the lifts 0, 12 and 24 from the ground. Left
            // open, they would add up. The lowest sledge goes first so that the next covers its
            // top.
            using (pen.At(0, -index * 12))
            {
                pen.Tube("M-30 -2H26q8 0 10 -10", hue, 3, 1.1);
                pen.Box(-24, -10, 6, 48, 18, 4, Wood);
            }
        }
    });

    /// <summary>A snowman's face painted on the board outside the children's corner.</summary>
    public static Drawing SnowmanSign => new(pen =>
    {
        pen.Shadow(10);
        pen.Tube("M0 0V-60", Frost.DarkTimber, 4);
        pen.Solid(Circle(0, -80, 22), Blue, 2, inside: () =>
        {
            // Two white discs make the figure, and the orange nose starts at the upper one's
            // centre, pointing right.
            pen.Fill(Circle(0, -72, 10) + Circle(0, -90, 7), Frost.Snow);
            pen.Fill("M0 -90l8 2l-8 2Z", Orange);
        });
    });

    public static Drawing LanternString => new(pen =>
    {
        Hue[] hues = [Red, Gold, Teal, Pink];
        pen.Line("M0 0Q70 26 140 0", Inky, 1.2);
        for (var lantern = 0; lantern < 4; lantern++)
        {
            // Four lanterns sit at 0.125, 0.375, 0.625 and 0.875 of the wire. The loop's 4, this
            // divisor and the number of hues must agree, since a fifth pass would index beyond the
            // array.
            var at = Yuletide.OnWire(140, 0, 7, (lantern + 0.5) / 4);
            pen.Soft(Circle(at.X, at.Y + 12, 10), Frost.Glow.Alpha(0.5), 5);
            // The centre is 12 below the wire and the half-height 10, so the top hangs 2 clear of
            // it.
            pen.Solid(Oval(at.X, at.Y + 12, 7, 10), hues[lantern], 2, 1.1);
        }
    });

    public static Drawing SkiPoles(Hue hue) => new(pen =>
    {
        // The drift goes down first, so the poles stand in it with their feet in view.
        pen.Fill(Oval(0, 0, 12, 4), Frost.Drift);
        pen.Tube("M-4 0L-10 -90M4 0L10 -90", hue, 2.6, 1.1);
        pen.Tube("M-13 -6h6M7 -6h6", Inky, 2, 1);
    });
}
