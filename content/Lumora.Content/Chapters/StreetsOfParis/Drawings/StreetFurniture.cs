/*
 * Draws street fittings, from bollards to a fountain, as separate pictures that each start from
 * their own ground point. Most are stacked from the bottom up or from back to front, because later
 * strokes cover earlier ones. Some parts are drawn on a tilted plane or a wall, and a plane opened
 * with a using declaration stays in force to the end of that callback. Poster is the one shared
 * helper, and serves only the column.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.StreetsOfParis;

/// <summary>What the city has put on its pavements.</summary>
public static class StreetFurniture
{
    /// <summary>
    /// Shared by the column, station entrance, fountain and planter, so a change recolours them
    /// together.
    /// </summary>
    private static readonly Hue s_cityGreen = 0x2F9A78;

    public static Drawing PosterColumn => new(pen =>
    {
        Shape dome = "M-34 -152Q-34 -182 -6 -190L0 -204L6 -190Q34 -182 34 -152Q0 -136 -34 -152Z";
        pen.Shadow(38);
        pen.Cylinder(0, 0, 36, 20, s_cityGreen);
        pen.Cylinder(0, -20, 31, 116, Cream, inside: () =>
        {
            // Two columns of posters, 30 wide, start at -32 and 1 to cover the front of a shaft of
            // radius 31. The motifs are centred on 0, 0 because Poster moves them into place.
            Poster(pen, -32, -100, Pink, Star(0, 0, 11, 5));
            Poster(pen, 1, -96, Blue, Circle(0, 0, 10) - Circle(6, -4, 9));
            Poster(pen, -32, -44, Teal, Sparkle(0, 0, 13));
            Poster(pen, 1, -40, Red, Heart(0, 0, 11));
        });
        // Starts at 134, 2 below the top of the shaft at 136, so that no gap shows. It widens from
        // 42 to 46 toward the top.
        pen.Cylinder(0, -134, 42, 12, s_cityGreen, 46);
        pen.Dashes("M-42 -137a44 21 0 0 0 84 0", Gold, 4, 0, 10);
        pen.Solid(dome, s_cityGreen, 5, inside: () => pen.Line("M0 -192Q-18 -176 -16 -142M0 -192Q18 -176 16 -142", Mint, 1.4));
        pen.Flat(Circle(0, -206, 4.5), Gold);
    });

    /// <summary>The stairs down to the trains, which go down toward the upper right.</summary>
    public static Drawing MetroEntrance => new(pen =>
    {
        pen.Box(-62, -70, 0, 124, 140, 7, Stone);
        pen.Flat(Iso.Face((-50, -58, 7), (50, -58, 7), (50, 70, 7), (-50, 70, 7)), Inky, inside: () =>
        {
            // Runs from the farthest, deepest step to the nearest, so that nearer steps overlap.
            // Each step is 18 farther back and 4 lower: the tops go from 6, just under the kerb at
            // 7, down to -18, and the stone darkens on the way.
            for (var step = 6; step >= 0; step--)
                pen.Box(-50, 52 - step * 18, -4 - step * 4, 100, 18, 10, Stone.Mix(Dusk, step * 0.13));
        });
        pen.Draw(Furniture.Railing(108, s_cityGreen), Iso.At(-56, -64, 7));
        // Flipping the railing turns it to run along the other side of the stairs. The back and
        // both flanks are railed, and the front is left open as the way in.
        pen.Draw(Furniture.Railing(132, s_cityGreen), Iso.At(-56, -64, 7), flip: true);
        pen.Draw(Furniture.Railing(132, s_cityGreen), Iso.At(56, -64, 7), flip: true);
        using var _ = pen.OnLeftWall(0, 68, 7);
        // Only the right-hand lamp is described; its mirror image makes the left one. The sign
        // follows, over both stalks.
        pen.BothSides(() =>
        {
            pen.Tube("M56 0V-110Q56 -138 26 -142M56 -100Q66 -170 46 -186Q34 -190 32 -180", s_cityGreen, 5.5);
            pen.Solid(Oval(32, -174, 7, 9), Orange, 2);
        });
        pen.Solid(Rounded(-38, -162, 76, 34, 14), s_cityGreen, 2);
        pen.Flat(Rounded(-33, -158, 66, 26, 11), Yellow, 1);
        pen.Flat(Rounded(-22, -153, 44, 14, 5) + Repeat(Circle(-12, -138, 2.6), 2, 24), Red, 1);
        pen.Fill(Repeat(Rectangle(-17, -150, 8, 6), 3, 13), White);
    });

    public static Drawing Fountain => new(pen =>
    {
        pen.Shadow(84);
        pen.Cylinder(0, 0, 88, 22, Stone, inside: () => pen.Line(Repeat("M-66 -10v60", 5, 33), Stone.Shade(0.4), 1.3));
        // The surface sits at 22, the height of the basin, and is smaller than the basin's radius
        // of 88, which leaves a stone rim.
        pen.Flat(Oval(0, -22, 76, 37), Water, fill: Wash.Down(Blue.Light(0.2), Water, Water.Light(0.3)));
        pen.Cylinder(0, -22, 15, 48, s_cityGreen, 8);
        pen.Solid("M-44 -80Q0 -34 44 -80Z", s_cityGreen);
        pen.Flat(Oval(0, -80, 44, 16), s_cityGreen, 2.4, Water.Light(0.2));
        pen.Cylinder(0, -80, 8, 26, s_cityGreen, 5);
        pen.Solid("M-4 -104Q-20 -120 -6 -136L-14 -146L0 -142L10 -150L6 -134Q16 -118 4 -104Z", Gold, 2.5);
        // The falls come last, over the bowl and the basin. A broad blue stroke with a narrow
        // white one on the same path gives a lit stream, and the spray sits where the streams end,
        // near (58, -26) and (30, -6).
        pen.BothSides(() =>
        {
            Shape falls = "M42 -78Q58 -70 58 -26M22 -66Q30 -52 30 -6";
            pen.Line(falls, Sky, 5);
            pen.Line(falls, White, 2.2);
            pen.Fill(Puff(58, -24, 8, 3.5, 6) + Puff(30, -5, 8, 3.5, 6), White);
        });
    });

    public static Drawing Statue => new(pen =>
    {
        var bronze =
            (Folk.Man(1) with { Pose = Pose.Point, Outfit = Outfit.Coat, Hat = Hats.Bowler(Inky), Extras = Extras.Moustache })
            .Draw().WithoutShadow().Recoloured(hue => ((Hue)0x1D6A68).Mix(0xA8F0D4, (hue.R + hue.G + hue.B) / 765.0));
        pen.BoxShadow(-30, -30, 60, 60);
        pen.Box(-30, -30, 0, 60, 60, 10, Stone);
        pen.Box(-22, -22, 10, 44, 44, 42, Stone);
        pen.Box(-26, -26, 52, 52, 52, 7, Stone);
        using (pen.OnLeftWall(0, 22))
            pen.Flat(Rounded(-12, -38, 24, 16), Gold, 1.1);
        // The plinth's blocks reach 10, 52 and 59. At -56 the feet land on the top face, a little
        // in front of its middle.
        pen.Draw(bronze, 0, -56);
    });

    /// <summary>Faces right; someone who sits goes on the same origin.</summary>
    public static Drawing BistroChair(Hue cane) => new(pen =>
    {
        // One outline serves twice: filled without an edge for the cane, then traced as the wooden
        // frame.
        var back = Oval(-13, -46, 9, 14);
        pen.Shadow(15);
        pen.Tube("M-12 -22L-15 0M12 -22L15 -1M0 -18V5M-14 -24V-36", Wood, 2.6, 1.2);
        pen.Flat(back, cane, 0, inside: () => pen.Line(Repeat("M-24 -58h22", 5, 0, 6), White, 1.6));
        pen.Tube(back, Wood, 2.2, 1.1);
        pen.Solid(Oval(0, -23, 16, 8), cane, 2);
    });

    public static Drawing Chalkboard(Drawing dish) => new(pen =>
    {
        pen.Shadow(22);
        pen.Tube("M18 -52L30 -2", Wood.Shade(0.3), 3);
        // Across, the board drops 0.3 a unit; upward, it leans 0.1 to the right, so its top at -58
        // shifts by 5.8. The prop is drawn earlier, on the untilted page, so that it stays behind.
        using var _ = pen.OnPlane((0, 0), (1, 0.3), (-0.1, 1));
        pen.Flat(Rectangle(-18, -58, 36, 48), Inky);
        pen.Tube("M-18 0V-58H18V0M-18 -10H18", Wood, 3.2, 1.2);
        pen.Draw(dish, 0, -30, 0.85);
        pen.Line("M-10 -23h20M-10 -17h12", White.Alpha(0.8), 1.6);
    });

    public static Drawing Bollard => new(pen =>
    {
        pen.Shadow(7);
        pen.Cylinder(0, 0, 5, 32, Navy, 3.5);
        pen.Solid(Circle(0, -36, 5), Gold, 1.5, 1.3);
    });

    public static Drawing TrafficLight => new(pen =>
    {
        pen.Shadow(12);
        pen.Cylinder(0, 0, 8, 14, Navy);
        pen.Tube("M0 -14V-100", Navy, 4.5);
        pen.Solid(Rounded(-13, -152, 26, 58, 9), Navy, 2.5);
        // Red and orange are darkened almost fully and lime is left bright, so the lowest light
        // appears lit.
        foreach (var (y, hue) in new[] { (-140, Red.Shade(0.9)), (-123, Orange.Shade(0.9)), (-106, Lime) })
            pen.Flat(Circle(0, y, 6.5), hue, 1.1);
    });

    public static Drawing BentLamp => new(pen =>
    {
        pen.Shadow(16);
        pen.Cylinder(0, 0, 12, 9, Iron);
        pen.Tube("M0 -8V-44L-8 -62", Iron, 7);
        // The lamp is drawn 60 too low in a frame turned by 28, and the clip keeps only what lies
        // above that frame's origin. This cuts off its foot, so that the upper part seems to
        // continue the bent stump.
        using (pen.At(-6, -58, turn: -28))
        using (pen.Clip(Rectangle(-30, -150, 60, 150)))
            pen.Draw(Furniture.Lamp().WithoutShadow(), 0, 60);
    });

    public static Drawing Postbox => new(pen =>
    {
        pen.Shadow(18);
        pen.Tube("M0 0V-28", Navy, 6);
        pen.Extrude("M-16 -28V-62Q0 -76 16 -62V-28Z", -9, 9, Yellow);
        // The slot and letter go on the front face, at 9, which is where the extrusion ends.
        using var _ = pen.OnLeftWall(0, 9);
        pen.Line("M-9 -58h18", Inky, 3);
        pen.Flat(Rectangle(-8, -49, 16, 11) + "M-8 -49l8 6l8 -6", Blue, 1, White);
    });

    public static Drawing Signpost => new(pen =>
    {
        Shape arrow = "M-18 -10H26L37 0L26 10H-18Z";
        pen.Shadow(10);
        pen.Tube("M0 0V-122", Iron, 4.4);
        pen.Solid(arrow.Moved(0, -108), Blue, 2);
        // Mirroring before moving turns the arrow about the post, so it points left from the same
        // pole.
        pen.Solid(arrow.Mirrored().Moved(0, -83), Coral, 2);
        pen.Fill(Star(8, -108, 7.5, 3.4) + Heart(-8, -83, 7), White);
    });

    public static Drawing Manhole => new(pen =>
    {
        pen.Flat(Oval(0, 0, 27, 13.5), Steel.Shade(0.3), 1.3);
        // The star is round, so it is halved in height to lie flat like the 20 by 10 oval around
        // it.
        pen.Line(Oval(0, 0, 20, 10) + Star(0, 0, 19, 4, 8).Scaled(1, 0.5), Steel.Shade(0.8), 1.2);
    });

    /// <summary>A box of flowering shrubs, running along x.</summary>
    public static Drawing Planter(Hue flowers) => new(pen =>
    {
        pen.BoxShadow(-42, -12, 84, 24);
        pen.Box(-42, -12, 0, 84, 24, 22, s_cityGreen, Soil);
        using (pen.OnLeftWall(0, 12))
            pen.Line(Repeat(Rectangle(-37, -17, 21, 12), 3, 26.5), Mint, 1.2);
        for (var shrub = -1; shrub <= 1; shrub++)
        {
            // Shrubs stand 26 apart and 13 lower each time, following the slope of the box. Going
            // from -1 to 1 draws the farthest first.
            pen.Foliage(shrub * 26, shrub * 13 - 34, 20, 16, Green, shrub + 4);
            foreach (var spot in new Spot[] { (-9, -36), (3, -43), (9, -30) })
                pen.Draw(Plants.Bloom(flowers), spot + (shrub * 26, shrub * 13), 0.9);
        }
    });

    /// <summary>A street tree in its iron grating.</summary>
    public static Drawing PlaneTree(Hue leaves) => new(pen =>
    {
        pen.Flat(
            Oval(0, 0, 36, 18), Iron.Light(0.3), 1.3, inside: () => pen.Line(Star(0, 0, 33, 12, 14).Scaled(1, 0.5), Iron, 1.2));
        pen.Draw(Trees.Oak(leaves, 3), scale: 0.95);
    });

    private static void Poster(Pen pen, double x, double y, Hue paper, Shape motif)
    {
        // The top and bottom edges bend to follow the round column: a poster on the left falls 8
        // toward the middle, one on the right rises 6 toward the edge. The sign of x chooses
        // between them, and both sides of the sheet are 48 tall.
        pen.Flat(
            $"M{x} {y}q15 {(x < 0 ? 9 : 3)} 30 {(x < 0 ? 8 : -6)}v48q-15 {(x < 0 ? 1 : 9)} -30 {(x < 0 ? -8 : 6)}Z", paper, 1);
        pen.Fill(motif.Moved(x + 15, y + 22), Yellow.Light(0.4));
        pen.Line($"M{x + 7} {y + 40}h16", White, 2);
    }
}
