/*
 * Draws four buildings in an isometric view, each around the middle of its footprint, with x and y
 * along the ground and z upward. A building starts with its shadow and solid body, then gets
 * details on its two visible walls, and the roof goes on after them so that it covers the wall
 * tops. OnLeftWall and OnRightWall switch the pen to flat wall coordinates, with x running from
 * the given corner and negative y going up, until their using block ends. Moving a box therefore
 * means moving the wall corners and roof that repeat its numbers.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Park;

/// <summary>The square buildings, about the middle of their footprints.</summary>
internal static class Lodges
{
    public static Drawing Greenhouse => new(pen =>
    {
        var pane = Glass.Mix(Mint, 0.6);
        pen.BoxShadow(-105, -55, 210, 110, 36);
        pen.Box(-105, -55, 0, 210, 110, 118, pane);
        pen.Flat(Iso.Face((105, 55, 118), (105, -55, 118), (105, 0, 170)), pane, fill: pane.Shade(0.4));
        // This corner is the box's left end, -105, and its front edge, -55 + 110 = 55, so x on the
        // wall runs from 0 to 210.
        using (pen.OnLeftWall(-105, 55))
        {
            foreach (var (index, hue) in new[] { Pink, Yellow, Red, Lilac, Orange }.Index())
            {
                // Even places, at x = 28, 106 and 184, get a bush and odd ones a sunflower. Their
                // feet are at -28, the top of the brick base.
                var plant = index % 2 == 0 ? Plants.Bush(Green, hue, index).WithoutShadow() : Plants.Sunflower;
                pen.Draw(plant, 28 + index * 39, -28, 0.8);
            }

            // The pale film must follow the plants and precede the bars, so that the plants look
            // as if they stand behind glass.
            pen.Fill(Rectangle(0, -118, 210, 90), White.Alpha(0.22));
            pen.Shine("M14 -78l22 -30M84 -74l22 -30M154 -78l22 -30", 7, 0.4);
            pen.Tube(Repeat("M0 -28v-90", 7, 35) + "M0 -90H210", White, 3.4, 1.1);
            pen.Flat(Rectangle(0, -28, 210, 28), 0xF0906A, inside: () => pen.Bricks(210, 30, 0xF0906A));
        }

        using (pen.OnRightWall(105, 55))
        {
            pen.Flat(Rectangle(0, -28, 110, 28), ((Hue)0xF0906A).Shade(0.5));
            pen.Tube("M0 -28v-90H110v90M55 -118v-50", White.Shade(0.2), 3.4, 1.1);
            pen.Flat(Arch(30, 0, 50, 104), Teal);
            pen.Window(Arch(39, -44, 32, 50), Teal.Light(0.4));
            pen.Flat(Circle(72, -34, 3), Gold, 1);
        }

        // The slope runs from the ridge down to y = 57, z = 116, which is 2 beyond the wall and 2
        // below its top, so it hides the joint.
        pen.Flat(Iso.Face((-105, 0, 170), (105, 0, 170), (105, 57, 116), (-105, 57, 116)), pane, fill: Wash.Down(White, Glass));
        // A step of 35 along x moves a point by (35, 17.5) on the page, so seven bars reach from x
        // = -105 to 105. The cross bar at y = 28, z = 143 is halfway down the slope.
        pen.Tube(Repeat(Iso.Edge((-105, 0, 170), (-105, 57, 116)), 7, 35, 17.5) + Iso.Edge((-105, 28, 143), (105, 28, 143)),
            White, 3, 1.1);
        pen.Tube(Iso.Edge((-105, 57, 116), (105, 57, 116), (105, 0, 170), (105, -57, 116))
            + Iso.Edge((-105, 0, 170), (105, 0, 170)), White, 5);
        pen.Flat(Repeat(Circle(Iso.At(-105, 0, 179), 4.5), 7, 35, 17.5), Gold, 1.2);
    });

    public static Drawing Boathouse => new(pen =>
    {
        Hue boards = 0x6FB4F0;
        pen.BoxShadow(-125, -65, 250, 130, 40);
        pen.Box(-125, -65, 0, 250, 130, 150, boards);
        using (pen.OnLeftWall(-125, 65))
        {
            pen.Line(Repeat("M1 -14H249", 10, 0, -14), boards.Shade(0.4), 1.3);
            pen.Fill(Rectangle(0, -150, 250, 30), Dusk.Alpha(0.2));
            pen.Window(Circle(42, -76, 20));
            pen.Flat(Arch(84, 0, 92, 118), White);
            // The oars are cut to the opening, which spans 92 to 168. The white arch behind it is
            // 8 wider on both sides and 8 taller, and so shows as a frame.
            pen.Flat(Arch(92, 0, 76, 110), Navy, inside: () =>
            {
                pen.Tube("M104 0V-76M120 0V-82M152 0V-78", Wood, 3);
                pen.Solid(Oval(104, -76, 5, 14) + Oval(120, -82, 5, 14) + Oval(152, -78, 5, 14), Wood, 2, 1.2);
            });
            pen.Window(Rounded(196, -100, 38, 46));
            // The bush comes before the window box so that the box hides its foot.
            pen.Draw(Plants.Bush(Green, Red, 4).WithoutShadow(), 215, -44, 0.55);
            pen.Flat(Rounded(190, -48, 50, 12), Coral);
            pen.Tube("M2 0V-148M248 0V-148", White, 6);
        }

        using (pen.OnRightWall(125, 65))
        {
            pen.Line(Repeat("M1 -14H129", 10, 0, -14), boards.Shade(0.9), 1.3);
            pen.Window(Arch(42, -44, 46, 74), White.Shade(0.25));
        }

        // The roof overhangs the walls by 12 on all four sides: -125 - 12 = -137 and 250 + 24 =
        // 274.
        pen.Roof(-137, -77, 150, 274, 154, 66, Coral, White);
        using (pen.OnRightWall(130, 0, 170))
            pen.Tube("M0 -18V10M-7 -10H7M-13 1Q0 20 13 1" + Circle(0, -21, 3.5), Navy, 2.6, 0.6);
        pen.Box(-62, -14, 208, 28, 28, 30, White);
        using (pen.OnLeftWall(-62, 14, 208))
            pen.Flat(Arch(8, -5, 12, 20), Navy, 1);
        // These are page coordinates, not isometric ones, so they must be changed by hand if the
        // cupola box moves. The flag's foot is at -260 - 30 = -290, the top of this piece.
        pen.Cylinder(-48, -260, 27, 30, Teal, 0);
        pen.Draw(Props.Flag(Yellow), -48, -290, 0.9);
    });

    /// <summary>A playhouse in a great oak, about the foot of the trunk.</summary>
    public static Drawing Treehouse => new(pen =>
    {
        Hue bark = 0xA06A45;
        pen.Shadow(110, 20);
        (double X, double Y, double Size)[] boughs =
        [
            (-10, -400, 74), (86, -356, 68), (-98, -346, 68), (128, -276, 56), (-136, -266, 56), (0, -310, 90),
        ];
        // The boughs come before the foliage, which hides their ends.
        pen.Tube("M0 -150Q-70 -190 -120 -260M0 -150Q70 -190 120 -266", bark, 22);
        // Clumps right of x = 40, here those at 86 and 128, are darkened and the others lightened.
        // Casting x to an int gives each clump a different last argument.
        foreach (var (x, y, size) in boughs)
            pen.Foliage(x, y, size, size * 0.76, x > 40 ? Green.Shade(0.15) : Green.Light(0.08), (int)x);
        pen.Solid("M-52 2Q-26 -14 -28 -70L-34 -170H34L28 -70Q26 -14 54 2Q34 12 20 5Q0 20 -18 6Q-34 14 -52 2Z", bark, 10,
            inside: () =>
        {
            pen.Line("M-14 -14q-4 -30 0 -56M16 -24q3 -20 0 -40", bark.Outline.Alpha(0.6), 1.8);
            pen.Flat(Oval(2, -62, 9, 13), bark, fill: Pupil);
        });
        pen.Box(-66, -60, 150, 132, 132, 10, Wood);
        // The house ends at y = 24 and the platform at y = 72, which leaves a porch 48 deep in
        // front.
        pen.Box(-54, -52, 160, 104, 76, 92, Yellow);
        using (pen.OnLeftWall(-54, 24, 160))
        {
            pen.Line(Repeat("M13 -1v-90", 7, 13), Gold.Shade(0.4), 1.2);
            pen.Flat(Arch(12, 0, 36, 66), Brown, fill: 0x6A3F5A);
            pen.Window(Circle(76, -46, 13), Red);
        }

        using (pen.OnRightWall(50, 24, 160))
            pen.Window(Rounded(22, -66, 32, 34), Red.Shade(0.3));
        pen.Roof(-64, -62, 250, 124, 96, 44, Red, Yellow);
        // The boy stands on the porch, so he is drawn after the house and before the railing that
        // crosses in front of him.
        pen.Draw((Folk.Boy(8) with { Hat = Hats.Cap(Blue) }).Doing(Pose.Wave, Mood.Joy), Iso.At(42, 50, 160));
        using (pen.OnLeftWall(-64, 70, 160))
        {
            // Posts stand at 0 and at 52, 71, 90, 109 and 128. The gap between 0 and 52 leaves
            // room for the ladder, which hangs below the platform at 10 and 40.
            pen.Tube(Repeat("M52 0v-26", 5, 19) + "M0 0v-26M50 -26H128", Wood, 3.4, 1.2);
            pen.Tube("M10 2V158M40 2V158", Cream, 2.4, 1.1);
            pen.Tube(Repeat("M8 20H42", 7, 0, 20), Wood, 4, 1.2);
        }

        using (pen.OnRightWall(64, 70, 160))
            pen.Tube(Repeat("M20 0v-26", 6, 21) + "M0 -26H126", Wood.Shade(0.3), 3.4, 1.2);
    });

    public static Drawing Tent(Hue cloth) => new(pen =>
    {
        pen.BoxShadow(-60, -48, 120, 96, 24);
        pen.Flat(Iso.Face((60, 48, 0), (60, -48, 0), (60, 0, 92)), cloth, fill: cloth.Shade(0.45));
        pen.Flat(Iso.Face((60, 26, 0), (60, -26, 0), (60, 0, 80)), cloth, fill: 0x6A3F5A);
        // Two corners stay on the edge of the opening while the third is pulled out to x = 68 and
        // up to z = 26, so the flap looks folded back.
        pen.Flat(Iso.Face((60, -26, 0), (68, -36, 26), (60, 0, 80)), cloth, fill: Cream);
        // The near slope is drawn after the end wall so that it covers their shared edge. Its
        // stripe runs from x = -70 to 70 and is cut at the cloth's ends, -60 and 60.
        pen.Flat(Iso.Face((-60, 0, 92), (60, 0, 92), (60, 48, 0), (-60, 48, 0)), cloth, fill: Wash.Down(cloth.Light(), cloth),
            inside: () =>
        {
            pen.Line(Iso.Edge((-70, 40, 14), (70, 40, 14)), Cream, 8);
            pen.Line(Repeat(Iso.Edge((-20, 0, 92), (-20, 48, 0)), 2, 40, 20), cloth.Shade(0.5), 1.3);
        });
        pen.Line(Iso.Edge((60, 0, 94), (116, 0, 0)) + Iso.Edge((-60, 0, 94), (-104, 10, 0)), Cream, 1.5);
        pen.Draw(Props.Flag(Teal), Iso.At(60, 0, 96), 0.7);
    });
}
