/*
 * Draws the buildings, vehicles and fittings of a seaside promenade, mostly from isometric boxes.
 * A scene is built from back to front and from the ground up; using blocks switch the pen to a
 * wall, floor or roof plane for the details on it and back again afterwards. On screen, a step
 * along x goes right and half as far down, a step along y goes left and half as far down. Boards,
 * drinks and a flag are borrowed from Gear and people from Folk, and Thatch builds the juice bar's
 * roof.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.MiniChapter_2;

/// <summary>What is built along the boardwalk. The origin is the middle of the footprint.</summary>
internal static class Seafront
{
    public static Drawing Hut(Hue paint, Hue roof) => new(pen =>
    {
        pen.BoxShadow(-42, -36, 84, 72, 22);
        // The deck is 8 high, which is why the walls and both wall planes start at 8. It reaches y
        // 50 while the front wall is at 36, leaving a porch of 14.
        pen.Box(-45, -36, 0, 90, 86, 8, Wood);
        pen.Box(-40, -36, 8, 80, 72, 100, paint);
        using (pen.OnRightWall(40, 36, 8))
            pen.Fill(Repeat(Rectangle(8, -99, 8, 98), 4, 16), White.Shade(0.3).Alpha(0.8));
        using (pen.OnLeftWall(-40, 36, 8))
        {
            // The front is one shape with its gable, peaking at 136 + 8 = 144, just under the
            // ridge at 148. The boards are taller than the gable and are trimmed by it.
            pen.Flat("M0 0V-100L40 -136L80 -100V0Z", paint, inside: () =>
                pen.Fill(Repeat(Rectangle(7, -140, 9, 140), 5, 19), White));
            pen.Solid(Rounded(19, -84, 42, 84), roof.Light(0.15), 2.5);
            pen.Window(Circle(40, -62, 9), barred: false);
            pen.Flat(Rounded(26, -38, 28, 30) + Circle(55, -44, 2.2), roof.Light(0.4), 1.1);
            pen.Flat(Heart(40, -108, 8), roof, 1.2);
        }
        // The far slope goes before the near one. Both overhang the walls by 8 at the sides and
        // front, and the white trim painted last follows the front edge.
        pen.Flat(Iso.Face((0, 44, 148), (0, -42, 148), (-48, -42, 104), (-48, 44, 104)), roof.Light());
        pen.Flat(Iso.Face((0, 44, 148), (0, -42, 148), (48, -42, 104), (48, 44, 104)), roof, inside: () =>
            pen.Line(Repeat(Iso.Edge((0, 32, 148), (48, 32, 104)), 6, 13, -6.5), roof.Shade(0.5), 1.5));
        pen.Tube(Iso.Edge((-48, 44, 104), (0, 44, 148), (48, 44, 104)), White, 5);
    });

    public static Drawing JuiceBar => new(pen =>
    {
        var keeper = Folk.Woman(14).Wearing(Outfit.Apron, Coral, Yellow).Doing(Pose.Wave, Mood.Grin);
        pen.BoxShadow(-90, -40, 180, 84, 34);
        pen.Box(-88, -40, 0, 176, 10, 170, Teal);
        using (pen.OnLeftWall(-88, -30))
        {
            pen.Line(Repeat("M12 0v-168", 13, 13), Teal.Shade(), 1.4);
            pen.Tube("M6 -66H170", Wood, 4);
        }
        // The keeper stands between the back wall and the counter. Drawing her before the counter
        // is what hides her legs.
        pen.Draw(keeper, Iso.At(-6, 8, 14));
        pen.Box(-88, 22, 0, 176, 24, 48, Gold);
        using (pen.OnLeftWall(-88, 46))
        {
            pen.Tube(Repeat("M6 -3v-42", 16, 11), Hats.Straw, 8, 1);
            pen.Tube("M2 -12H174", Brown, 2);
        }
        pen.Box(-94, 18, 48, 188, 36, 7, Coral, Cream);
        // The glasses stand at 56, just above the counter top, which starts at 48 and is 7 thick.
        foreach (var (x, hue) in new[] { (-72, Pink), (-50, Lime), (36, Orange) })
            pen.Draw(Gear.Juice(hue), Iso.At(x, 38, 56));
        pen.Tube(Iso.Edge((-88, 40, 56), (-88, 40, 184)) + Iso.Edge((88, 40, 56), (88, 40, 184)), Wood, 6);
        // The lower tier goes first. Its ridge is at 180 + 30 = 210, and the upper tier's eaves at
        // 208 cover it.
        Thatch(pen, 104, 52, 180, 30);
        Thatch(pen, 78, 30, 208, 34);
        using (pen.OnLeftWall(0, 12, 256))
        {
            pen.Solid("M-36 -14A36 36 0 0 0 36 -14Z", Green, 2);
            pen.Flat("M-29 -14A29 28 0 0 0 29 -14Z", Red, 1);
            pen.Fill(Repeat(Oval(-15, -4, 1.8, 3), 4, 10), Inky);
        }
    });

    public static Drawing SurfShack => new(pen =>
    {
        pen.BoxShadow(-75, -42, 150, 84, 30);
        pen.Box(-75, -42, 0, 150, 84, 124, Yellow);
        using (pen.OnRightWall(75, 42))
        {
            pen.Line(Repeat("M1 -12h82", 9, 0, -13), Gold.Shade(0.7), 1.3);
            pen.Window(Circle(42, -72, 17));
        }
        using (pen.OnLeftWall(-75, 42))
        {
            pen.Line(Repeat("M1 -12h148", 9, 0, -13), Gold.Shade(0.2), 1.3);
            pen.Flat(Arch(88, 0, 48, 96), Navy, inside: () =>
                pen.Dashes(Repeat("M94 -96V-10", 5, 9), Pink, 4.5, 0, 7));
            // Boards lean at 16, 42 and 68, short of the doorway at 88. Their own shadows are
            // dropped because they would be painted on the wall.
            foreach (var (index, hue) in new[] { Red, Sky, Purple }.Index())
                pen.Draw(Gear.Surfboard(hue).WithoutShadow(), 16 + index * 26, 4, 0.85);
        }
        pen.Roof(-84, -50, 124, 168, 100, 46, Blue, Yellow);
    });

    public static Drawing CamperVan => new(pen =>
    {
        pen.BoxShadow(-85, -34, 170, 68, 22);
        pen.Box(-85, -34, 14, 170, 68, 44, Coral);
        // Each storey begins where the last one ends, 14 + 44 = 58 and 58 + 42 = 100, and is inset
        // so that a ledge shows.
        pen.Box(-83, -32, 58, 164, 64, 42, Cream);
        pen.Box(-74, -26, 100, 144, 52, 7, White);
        using (pen.OnLeftWall(-85, 34))
        {
            pen.Window(Rounded(12, -92, 38, 26, 6), barred: false);
            pen.Window(Rounded(62, -92, 38, 26, 6), barred: false);
            pen.Window(Rounded(116, -92, 40, 26, 6), barred: false);
            pen.Line("M4 -42q14 -12 27 0t27 0t27 0t27 0t27 0t27 0", White, 4);
            pen.Solid(Repeat(Circle(34, -12, 17), 2, 100), Inky, 2);
            pen.Solid(Repeat(Circle(34, -12, 8), 2, 100), White, 2);
        }
        using (pen.OnRightWall(85, 34))
        {
            pen.Window(Rounded(6, -94, 52, 28, 6), barred: false);
            pen.Flat(Repeat(Circle(13, -40, 7), 2, 42), Yellow.Light());
            pen.Line(Repeat("M26 -45h16", 3, 0, 5), Cream, 2);
            pen.Tube("M-2 -18H70", Steel, 6);
        }
        // The board is drawn upward along negative y, and the second axis turns that into the
        // van's length: 120 * 1.15 = 138, from x -66 to 72. The first axis carries its width
        // across the roof.
        using (pen.OnPlane(Iso.At(-66, 0, 113), (-1, 0.5), (-1, -0.5)))
            pen.Draw(Gear.Surfboard(Teal).WithoutShadow(), scale: 1.15);
    });

    public static Drawing LifeguardTower => new(pen =>
    {
        var guard = Folk.Woman(4).Wearing(Outfit.Sport, Red, Yellow, Hats.Cap(Yellow)).Doing(Pose.Point);
        pen.BoxShadow(-36, -36, 72, 72, 30);
        // The legs lean inward, from 34 at the ground to 27.2 at a height of 80. The platform
        // starts at 76 and hides their tops.
        pen.Tube(All(new Spot[] { (-34, -34), (34, -34), (-34, 34), (34, 34) }.Select(foot =>
            Iso.Edge((foot.X, foot.Y, 0), (foot.X * 0.8, foot.Y * 0.8, 80)))), White, 6);
        pen.Tube(Iso.Edge((34, 34, 8), (28, -28, 72)) + Iso.Edge((34, -34, 8), (28, 28, 72)), White, 3.5);
        pen.Box(-40, -40, 76, 80, 80, 9, Red, Wood.Light());
        pen.Tube(Iso.Edge((-36, 36, 86), (-36, 36, 120), (-36, -36, 120), (36, -36, 120), (36, -36, 86)), Red, 4);
        pen.Tube(Iso.Edge((-36, -36, 86), (-36, -36, 120)), Red, 4);
        pen.Draw(Gear.SafetyFlag.WithoutShadow(), Iso.At(36, -36, 86));
        pen.Draw(guard with { Bottom = Red }, 0, -82, flip: true);
        // The ladder stands in front and so comes last. A rung's step of 5 and -19.5 on screen
        // means 5 further back and 17 higher, close to the slope of the rails.
        pen.Tube(Repeat(Iso.Edge((-14, 62, 12), (14, 62, 12)), 4, 5, -19.5), Yellow, 3.5);
        pen.Tube(Repeat(Iso.Edge((-14, 66, 0), (-14, 40, 82)), 2, 28, 14), Yellow, 4);
    });

    public static Drawing IceCreamCart => new(pen =>
    {
        pen.BoxShadow(-42, -22, 84, 44, 18);
        pen.Tube(Iso.Edge((-42, 14, 50), (-62, 14, 58), (-62, -14, 58), (-42, -14, 50)), Steel, 3);
        pen.Box(-42, -22, 14, 84, 44, 44, Pink, White);
        using (pen.OnLeftWall(-42, 23))
        {
            // Six scallops of 14 fill the cart's length of 84 exactly.
            pen.Flat(Repeat("M0 -58h14v6a7 7 0 0 1 -14 0Z", 6, 14), White, 1.1);
            pen.Draw(Furniture.Wheel(17, Teal), 20, -14);
            pen.Draw(Gear.Cornet(Mint), 60, -20, 0.75);
        }
        // Scoops sit 25 apart along the cart, so each lies 12.5 lower on screen than the one
        // before.
        foreach (var (index, hue) in new[] { Brown, Yellow, Mint }.Index())
            pen.Solid(Puff(index * 25 - 25, index * 12.5 - 74, 11, 8, 7), hue, 2.5);
    });

    public static Drawing Shower => new(pen =>
    {
        pen.Box(-26, -26, 0, 52, 52, 6, Sky);
        pen.Tube("M-30 -6V-138Q-30 -154 -14 -154T2 -142", Steel, 5);
        pen.Dashes("M-6 -128L-16 -90M2 -128V-96M10 -128L22 -86", Blue.Light(), 2.6, 5, 6);
        // The head is painted after the pipe and covers its open end.
        pen.Solid("M-12 -132Q2 -154 16 -132Z", Gold, 2);
    });

    public static Drawing Telescope => new(pen =>
    {
        pen.Shadow(18);
        pen.Tube("M0 -50L-16 0M0 -50L17 -2M0 -50L2 6", Wood, 3.4);
        // The barrel goes over the point at 0 -50 where the three legs meet.
        pen.Solid("M18 -56L-28 -58L-26 -76L20 -65Z", Gold, 3);
        pen.Tube("M-28 -57l2 -20", Navy, 4);
    });

    /// <summary>
    /// The deck's top is level with the origin and the water lies 24 below. Length runs along y,
    /// toward the lower left.
    /// </summary>
    public static Drawing Pier(int length) => new(pen =>
    {
        // Posts stand every 85 from 60 on, along the visible right side, so a pier shorter than 60
        // has none. They precede the deck, which hides their tops.
        for (var along = 60; along <= length; along += 85)
        {
            pen.Line(Oval(42 - along, 45 + along / 2, 16, 7), White.Alpha(0.8), 2.4);
            pen.Cylinder(42 - along, 43 + along / 2, 8, 26, Brown);
        }
        pen.Shadow(Iso.Face((-40, 0, -24), (66, 0, -24), (66, length + 6, -24), (-40, length + 6, -24)), 0.16);
        pen.Box(-50, 0, -9, 100, length, 9, Wood, Wood.Light(0.25));
        using (pen.OnFloor())
            pen.Line(Repeat("M-49 17h98", length / 17 - 1, 0, 17), Brown.Alpha(0.55), 1.2);
    });

    public static Drawing Bollard => new(pen =>
    {
        pen.Shadow(10);
        pen.Cylinder(0, 0, 8, 34, Wood, top: Cream);
        pen.Tube("M-8 -20q8 6 16 0M-8 -15q8 6 16 0", Cream, 2.4, 1);
    });

    // One course of a hipped straw roof, with a ragged fringe.
    private static void Thatch(Pen pen, double halfWidth, double halfDepth, double eaves, double rise)
    {
        // Only the three corners of the two visible slopes are needed. The ridge is 0.7 of the
        // eaves' length, which makes the ends slant.
        var (left, near, right) = (Iso.At(-halfWidth, halfDepth, eaves), Iso.At(halfWidth, halfDepth, eaves),
            Iso.At(halfWidth, -halfDepth, eaves));
        var (ridgeStart, ridgeEnd) = (Iso.At(-halfWidth * 0.7, 0, eaves + rise), Iso.At(halfWidth * 0.7, 0, eaves + rise));
        // The end slope gets the same ridge point twice and so becomes a triangle. The front slope
        // follows, lighter and with more sheaves because it is longer.
        Slope(near, right, ridgeEnd, ridgeEnd, Gold.Shade(0.3), 8);
        Slope(left, near, ridgeStart, ridgeEnd, Gold.Light(0.3), 22);

        void Slope(Spot from, Spot to, Spot topFrom, Spot topTo, Hue straw, int sheaves)
        {
            // Two points per sheaf and one to close: 8 sheaves give 17, and each odd one hangs 11
            // lower to make the fringe.
            var hem = Enumerable.Range(0, sheaves * 2 + 1)
                .Select(tip => from.Toward(to, tip * 0.5 / sheaves) + (0, tip % 2 * 11));
            pen.Flat(Polygon([topFrom, .. hem, topTo]), straw);
            // Marks the joints between sheaves, 21 for 22 sheaves. Stopping at 0.99 and not 1
            // keeps rounding in the repeated sum from adding a line on the far edge, and holds for
            // fewer than 100 sheaves.
            for (var share = 1.0 / sheaves; share < 0.99; share += 1.0 / sheaves)
            {
                var foot = from.Toward(to, share);
                pen.Line(Polyline(foot, foot.Toward(topFrom.Toward(topTo, share), 0.7)), straw.Shade(0.35), 1.3);
            }
        }
    }
}
