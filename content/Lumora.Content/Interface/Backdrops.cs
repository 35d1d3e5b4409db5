/*
 * Paints the title lettering, clouds and a landscape. Logo stacks lines of falling width over one
 * set of letter strokes, and Meadow works from the far hills to the near ones. The private
 * painters move the pen to the item's place in a using scope and draw around a local origin, so an
 * item can be moved without touching its outline.
 */
using static Lumora.Content.Interface.Lacquer;

namespace Lumora.Content.Interface;

/// <summary>The logo, and the sky and meadow behind the menus.</summary>
public static class Backdrops
{
    public static Drawing Logo => new(pen =>
    {
        using var size = pen.At(0, 0, 1.3);
        // These are the centre lines of the letters, not their outlines; the pen widths below give
        // them their body. Joining with + keeps each stroke as its own contour.
        var letters = (Shape)"M0 -92V0H46M76 -56V-26C76 10 126 10 126 -26V-56V0"
            + "M162 0V-56V-34C162 -66 204 -66 204 -34V0V-34C204 -66 246 -66 246 -34V0"
            + Circle(309, -28, 29) + "M372 0V-56V-28Q376 -58 402 -56" + Circle(456, -28, 28) + "M485 -56V0";
        // The order matters, since each narrower line leaves the wider one below it showing as a
        // rim. White at 68 under violet at 48 leaves about 10 units on either side.
        pen.Line(letters.Moved(0, 4), White, 68);
        pen.Line(letters.Moved(0, 9), Night, 50);
        pen.Line(letters, 0x5442C4, 48);
        pen.Line(letters.Moved(0, 6), 0xD9682C, 26);
        pen.Line(letters, Wash.Down(0xFFF8B8, Yellow, 0xFFAE3A), 26);
        pen.Shine("M-4 -94v26M72 -59v14M122 -59v10M158 -59v10M176 -60q8 -4 14 -1M218 -60q8 -4 14 -1", 6, 0.85);
        pen.Shine("M281 -44q6 -13 18 -17M368 -59v12M429 -44q6 -13 18 -17", 6, 0.85);
        pen.Fill(Sparkle(309, -27, 15), Snow);
        pen.Flat(Sparkle(512, -92, 26), Gold, 2, Butter);
    });

    public static Drawing Cloud => new(pen =>
    {
        var cloud = Circle(-108, 18, 30) | Circle(-66, 4, 45) | Circle(-10, -22, 60) | Circle(52, 0, 50) | Circle(104, 18, 32)
            | Rounded(-110, 10, 214, 40, 16);
        // The inner copy sits 4 left and 11 up, which leaves the bluer fill showing along the
        // bottom and right.
        pen.Flat(cloud, Snow, 0, 0xCFE6FF, () => pen.Fill(cloud.Moved(-4, -11), Snow));
    });

    public static Drawing CloudBank => Cast.Weather.CloudBank(1).Scaled(1.4);

    public static Drawing CloudBank2 => Cast.Weather.CloudBank(5).Scaled(1.4).Flipped();

    /// <summary>Rolling country for the foot of a screen.</summary>
    public static Drawing Meadow => new Drawing(pen =>
    {
        pen.Fill("M0 190Q150 70 330 160T700 130T1080 120V620H0Z", Wash.Down(0xB9B4F5, 0x9FD8E8, 0x9FD8E8));
        PaintHill(pen, "M-10 300Q260 170 560 270T1090 220V620H-10Z", 0x7CCB7A);
        PaintCottage(pen, 850, 304, Coral);
        PaintCottage(pen, 236, 250, Blue);
        PaintTree(pen, 140, 280, 0.75, Pink);
        PaintTree(pen, 70, 300, 1, Green);
        PaintTree(pen, 1030, 280, 1.1, Pine);
        PaintTree(pen, 960, 290, 0.9, Lime);
        // The near hill follows the cottages and trees, so it covers whatever reaches below its
        // ridge.
        PaintHill(pen, "M-10 380Q240 330 540 310Q840 320 1090 390V630H-10Z", Grass);
        // One Dice serves the scatter and then each sprig in turn, so an added or removed roll in
        // PaintSprig changes the sprigs after it.
        var dice = new Dice(4);
        foreach (var spot in dice.Scatter(Rectangle(0, 400, 1080, 220), 80))
            PaintSprig(pen, spot, dice);
    }).Cropped(0, 0, 1080, 620);

    private static void PaintHill(Pen pen, Shape hill, Hue hue)
    {
        pen.Fill(hill, Wash.Down(hue.Light(0.25), hue, hue.Shade(0.2)));
        pen.Line(hill, hue.Shade(0.6), EDGE);
    }

    private static void PaintTree(Pen pen, double x, double y, double size, Hue hue)
    {
        using var place = pen.At(x, y, size);
        pen.Shadow(36);
        pen.Solid("M-9 2Q-5 -30 -7 -70H7Q5 -30 9 2Z", Brown);
        // The tree's x is also handed to Foliage, so moving a tree sideways can change its leaves
        // as well.
        pen.Foliage(0, -100, 52, 48, hue, (int)x);
    }

    private static void PaintCottage(Pen pen, double x, double y, Hue roof)
    {
        using var place = pen.At(x, y);
        pen.Shadow(50);
        pen.Solid(Rounded(-42, -58, 84, 60), Cream);
        // The door starts at x -28 and stands on y 2. Its sides rise 28 units and the half circle
        // of radius 12 adds the rest, putting the top at -38.
        pen.Flat(Arch(-28, 2, 24, 40), Brown);
        pen.Flat(Rounded(8, -38, 22, 22), Glass, inside: () => pen.Line("M19 -40v26M6 -27h26", White, 2));
        pen.Solid(Rounded(16, -112, 14, 30), Coral.Shade());
        pen.Solid(((Shape)"M-52 -54L-32 -96H32L52 -54Z").Plump(2), roof, 5,
            inside: () => pen.Line("M-60 -68H60M-60 -82H60", roof.Shade()));
    }

    private static void PaintSprig(Pen pen, Spot spot, Dice dice)
    {
        using var place = pen.At(spot);
        if (dice.Chance(0.55))
        {
            pen.Line("M-7 0l-4 -10M0 0v-14M7 0l4 -10", Green, EDGE);
            return;
        }

        pen.Flat(Puff(0, 0, 8, 7, 5), dice.Pick(White, Pink, Yellow));
        pen.Fill(Circle(0, 0, 3.4), Orange);
    }
}
