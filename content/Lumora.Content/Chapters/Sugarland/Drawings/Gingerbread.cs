/*
 * Builds iced houses in isometric view, one sized by its caller and one of fixed size. Both put
 * their front corner on the origin and extend into negative x and y. They paint in the same order:
 * shadow, wall box, details on each wall, roof, drips, ridge and chimney, so that later parts
 * cover earlier ones. The private helpers paint in whichever frame is current: Piping and Door
 * expect a wall frame opened by the caller, while the others place themselves from house
 * coordinates. Random choices come from seeds, so each seed must keep its order of draws to keep
 * its look.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Sugarland;

/// <summary>
/// The gingerbread houses of the lane, each standing on its front corner: walls of baked dough piped with icing, roofs of
/// pink or mint icing that drips over the eaves, and gumdrops along the ridge.
/// </summary>
public static class Gingerbread
{
    /// <summary>
    /// Cottage walls blend up to 0.3 of Wood into this, while the roofs are handed it unmixed.
    /// </summary>
    public static readonly Hue Dough = 0xC98443;

    /// <summary>A cottage of <paramref name="width"/> along its lit wall, iced in <paramref name="icing"/>.</summary>
    public static Drawing Cottage(double width, double depth, Hue icing, int seed) => new(pen =>
    {
        const double HEIGHT = 120;
        // The wall tint is drawn first and the door colour second; a new draw between them would
        // change the door for existing seeds.
        var dice = new Dice(seed);
        pen.BoxShadow(-width, -depth, width, depth, 30);
        pen.Box(-width, -depth, 0, width, depth, HEIGHT, Dough.Mix(Wood, dice.Between(0, 0.3)));
        // Within this scope x runs along the wall from its far end, 0 to width, and height is
        // negative y. It must close before the other wall's frame opens.
        using (pen.OnLeftWall(-width, 0))
        {
            Piping(pen, width, HEIGHT);
            pen.Window(Pane(width * 0.22, -42, 34, 40), White);
            pen.Window(Pane(width * 0.78, -42, 34, 40), White);
            Door(pen, width * 0.5, dice.Pick(Pink, Mint, Lilac, Red));
        }

        using (pen.OnRightWall())
        {
            Piping(pen, depth, HEIGHT);
            pen.Window(Circle(depth / 2, -70, 18), White);
        }

        // The roof overhangs by 10 on all sides. A depth of 160 gives a rise of 160 * 0.55 + 20 =
        // 108.
        pen.Roof(-width - 10, -depth - 10, HEIGHT, width + 20, depth + 20, depth * 0.55 + 20, icing, Dough);
        Drips(pen, -width - 10, HEIGHT, width + 20, icing, seed);
        // The height repeats the rise given to the roof, and -depth / 2 is the middle of its span;
        // change them together or the gumdrops leave the ridge.
        Ridge(pen, -width - 10, -depth / 2, HEIGHT + depth * 0.55 + 20, width + 20, seed);
        Chimney(pen, -width * 0.3, -depth * 0.3, HEIGHT + depth * 0.3);
    });

    /// <summary>The baker's great house: two storeys, a turret of wafer and a cake on the ridge.</summary>
    public static Drawing Grand => new(pen =>
    {
        // The wall details below restate these sizes as plain numbers, such as H340, H200 and the
        // door at 170, half the width. A new size has to be carried into them by hand.
        const double WIDTH = 340, DEPTH = 200, HEIGHT = 210;
        pen.BoxShadow(-WIDTH, -DEPTH, WIDTH, DEPTH, 50);
        pen.Box(-WIDTH, -DEPTH, 0, WIDTH, DEPTH, HEIGHT, Dough);
        using (pen.OnLeftWall(-WIDTH, 0))
        {
            Piping(pen, WIDTH, HEIGHT);
            // A pink line of 2 over a white one of 5 leaves 1.5 of white showing on either side.
            pen.Line("M0 -106H340", White, 5);
            pen.Line("M0 -106H340", Pink, 2);
            foreach (var x in new[] { 50.0, 120, 220, 290 })
                pen.Window(Pane(x, -136, 40, 56), White);
            pen.Window(Pane(60, -30, 50, 50), White);
            pen.Window(Pane(280, -30, 50, 50), White);
            Door(pen, 170, Pink, 1.4);
        }

        using (pen.OnRightWall())
        {
            Piping(pen, DEPTH, HEIGHT);
            pen.Line("M0 -106H200", White, 5);
            pen.Window(Circle(100, -150, 26), White);
            pen.Window(Pane(100, -30, 44, 50), White);
        }

        pen.Roof(-WIDTH - 14, -DEPTH - 14, HEIGHT, WIDTH + 28, DEPTH + 28, 150, Pink, Dough);
        Drips(pen, -WIDTH - 14, HEIGHT, WIDTH + 28, Pink, 3);
        Ridge(pen, -WIDTH - 14, -DEPTH / 2, HEIGHT + 150, WIDTH + 28, 5);
        Turret(pen, -WIDTH + 40, -40, 0);
        Chimney(pen, -120, -60, HEIGHT + 90);
    });

    private static void Turret(Pen pen, double x, double y, double z)
    {
        // The foot is projected once; the window, cone and ball are then measured from it in
        // screen units.
        var at = Iso.At(x, y, z);
        pen.Cylinder(at.X, at.Y, 46, 200, 0xF2C27A, inside: () =>
        {
            // Bands at 30, 56 and so on up to 186 make seven, all below the body's height of 200.
            for (var band = 30; band < 190; band += 26)
            {
                pen.Line($"M-50 {-band}H50", 0xD8A05A, 3);
                pen.Line($"M-50 {-band - 8}H50", 0xFBE3B0, 2);
            }
        });
        pen.Window(Pane(at.X - 6, at.Y - 130, 28, 40), White);
        pen.Flat($"M{at.X - 58} {at.Y - 196}L{at.X} {at.Y - 300}L{at.X + 58} {at.Y - 196}Z", Mint, 1.7,
            Wash.Across(Mint.Light(0.3), Mint, Mint.Shade(0.3)));
        // Hides the joint where the cone, 58 to a side, sits over the narrower body of radius 46.
        pen.Flat(Puff(at.X, at.Y - 198, 60, 12, 9, 2), White, 1.4);
        pen.Solid(Circle(at.X, at.Y - 308, 12), Red, 3);
        pen.Shine($"M{at.X - 4} {at.Y - 314}l4 -3", 2);
    }

    /// <summary>
    /// Turns a middle into the left edge that Arch takes: middle 44 and width 34 start at 27. The
    /// bottom is a negative height above the floor.
    /// </summary>
    private static Shape Pane(double middle, double bottom, double width, double height) =>
        Arch(middle - width / 2, bottom, width, height);

    private static void Piping(Pen pen, double width, double height)
    {
        // Each t mirrors the previous control point, so the icing waves up and down. The last step
        // is 12 short to end 6 inside the far corner: for width 200, 6 + 50 + 50 + 50 + 38 = 194.
        pen.Line($"M6 -4q{width / 8} -10 {width / 4} 0t{width / 4} 0t{width / 4} 0t{width / 4 - 12} 0", White, 3.4);
        pen.Line($"M6 {-height + 10}q{width / 8} 10 {width / 4} 0t{width / 4} 0t{width / 4} 0t{width / 4 - 12} 0", White, 3.4);
        pen.Line($"M4 -8V{-height + 8}M{width - 4} -8V{-height + 8}", White, 3);
    }

    private static void Door(Pen pen, double middle, Hue hue, double scale = 1)
    {
        var (half, tall) = (18 * scale, 56 * scale);
        Shape door = Pane(middle, 0, half * 2, tall);
        // Scaling about the wall's origin also carries the middle to 1.18 times its place, so the
        // move takes the extra 0.18 back: 170 becomes 200.6, then 170 again. The foot stays on the
        // floor because its y is 0.
        pen.Flat(door.Scaled(1.18, 1.08).Moved(-middle * 0.18, 0), White, 1.4);
        pen.Flat(door, hue, inside: () =>
        {
            pen.Line($"M{middle} 0V{-tall + 8}", hue.Shade(0.4), 1.6);
            pen.Fill(Circle(middle + half * 0.6, -tall * 0.45, 2.4), Gold);
        });
        pen.Flat(Heart(middle, -tall - 12 * scale, 7 * scale), Red, 1.2);
    }

    /// <summary>The icing that runs over the eaves of the lit side, in drips of any length.</summary>
    private static void Drips(Pen pen, double x, double z, double width, Hue icing, int seed)
    {
        // A seed offset by 7 gives the drips their own run of numbers, apart from the cottage's
        // dice and the ridge's.
        var dice = new Dice(seed + 7);
        var eave = Iso.At(x, 10, z);
        // In this frame x follows the eave, falling half a unit for each one across, and y points
        // straight down, so a positive v makes a drip hang.
        using var _ = pen.OnPlane(eave, (1, 0.5), (0, 1));
        var edge = $"M0 0H{width}";
        var drips = "";
        // Drips start 8 in, stop 8 short of the end and stand 16 to 30 apart. Each pass draws the
        // length before the gap.
        for (var along = 8.0; along < width - 8; along += dice.Between(16, 30))
            drips += $"M{along - 5} 0v{dice.Between(6, 20)}a5 5 0 0 0 10 0v-{0}";
        pen.Tube(edge, White, 8, 1.4);
        pen.Line(drips, White, 7);
        pen.Line(edge, icing.Light(0.5), 2);
    }

    private static void Ridge(Pen pen, double x, double y, double z, double width, int seed)
    {
        var dice = new Dice(seed);
        // One gumdrop every 34 along: a ridge of 220 takes them at 16, 50, 84, 118, 152 and 186,
        // which is six.
        for (var along = 16.0; along < width - 8; along += 34)
        {
            var at = Iso.At(x + along, y, z + 4);
            var hue = dice.Pick(Red, Yellow, Lime, Purple, Orange, Teal);
            pen.Solid($"M{at.X - 9} {at.Y}C{at.X - 10} {at.Y - 12} {at.X - 5} {at.Y - 18} {at.X} {at.Y - 18}S{at.X + 10} {at.Y - 12} {at.X + 9} {at.Y}Z",
                hue, 2, 1.3);
        }
    }

    private static void Chimney(Pen pen, double x, double y, double z)
    {
        pen.Box(x, y, z, 30, 30, 60, Mint.Shade(0.1));
        // The front face lies at y + 30, the full depth of the box, because y grows towards the
        // viewer.
        using (pen.OnLeftWall(x, y + 30, z))
            pen.Line("M0 -20l30 -12M0 -40l30 -12", White, 4);
        pen.Flat(Puff(Iso.At(x + 15, y + 15, z + 64).X, Iso.At(x + 15, y + 15, z + 64).Y, 22, 8, 6), White, 1.4);
    }
}
