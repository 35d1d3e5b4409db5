/*
 * Builds the drawings of the hall's large pieces and the plinths, chests and jars around them.
 * Each read makes a new Drawing around a callback that paints with a pen; the shared state is
 * three read-only colours. Order matters inside a callback, because later shapes lie over earlier
 * ones: shadow first, then the body, then ornament. Pieces stand at about y 0 and rise towards
 * negative y, while Box takes its base and height as positive numbers. Chest and jar come without
 * their lids, which are separate drawings with origins of their own.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Museum;

/// <summary>The treasures of the tombs hall: coffins, a king in stone, a needle of granite and the chests.</summary>
public static class Tomb
{
    /// <summary>
    /// Also read by TombWalls and Treasures, so a new value recolours the painted walls and the
    /// gold mask too.
    /// </summary>
    public static readonly Hue Lapis = 0x2F5FC4;
    private static readonly Hue s_granite = 0xD98A6A;
    private static readonly Hue s_limestone = 0xF2DDB0;

    /// <summary>A coffin stood on end, painted with a calm gold face.</summary>
    public static Drawing Coffin(Hue hue) => new(pen =>
    {
        pen.Shadow(38);
        pen.Solid("M-30 0Q-36 -60 -32 -110Q-34 -150 0 -156Q34 -150 32 -110Q36 -60 30 0Z", hue, 4, inside: () =>
        {
            // Six stripes 14 apart, from y -96 down to -26. They are wider than the body, so they
            // belong in the inside callback, which ends them at its outline.
            pen.Fill(Repeat(Rectangle(-40, -96, 80, 6), 6, 0, 14), Lapis);
            pen.Fill("M-28 -104Q-30 -150 0 -152Q30 -150 28 -104Q0 -96 -28 -104Z", Lapis);
            pen.Fill(Oval(0, -124, 15, 19), Gold.Light(0.2));
            pen.Line("M-8 -128h5M3 -128h5", Inky, 2);
            pen.Fill(Rounded(-4, -108, 8, 14, 3), Lapis);
            // Overlaps the lowest blue stripe, which runs from -26 to -20, so it has to come after
            // the stripes.
            pen.Fill(Rectangle(-40, -24, 80, 8), Red);
        });
        pen.Line("M-20 -70Q0 -58 20 -70", Gold.Light(0.3), 3);
    });

    /// <summary>The hero of the hall: a king seated on his throne, carved three times a man's height.</summary>
    public static Drawing King => new(pen =>
    {
        pen.BoxShadow(-90, -80, 180, 160, 30);
        pen.Box(-90, -80, 0, 180, 160, 40, s_limestone.Shade(0.15));
        pen.Box(-60, -60, 40, 120, 120, 110, s_limestone);
        // The base is 40 high and the block on it 110, so the origin moves up 150 to the block's
        // top. The using declaration holds until the callback ends, so everything below is
        // measured from there; a new box height needs a new offset.
        using var _ = pen.At(0, -150);
        pen.Solid("M-60 -10Q-62 -110 -40 -160H40Q62 -110 60 -10Z", s_granite, 4, inside: () =>
            pen.Line("M-30 -140V-10M30 -140V-10", s_granite.Shade(0.3), 2));
        pen.Solid("M-66 -20H66V10H-66Z", s_granite.Shade(0.1), 2);
        // Only the right-hand shape is given, from x 22 to 52; BothSides supplies its mirror
        // image.
        pen.BothSides(() => pen.Solid(Rounded(22, -8, 30, 90, 10), s_granite, 3));
        // Painted before the face, which would disappear behind it in the other order.
        pen.Solid("M-48 -150Q-58 -200 -40 -240Q0 -262 40 -240Q58 -200 48 -150Z", Gold, 4, inside: () =>
            pen.Line(Repeat("M-60 -230H60", 7, 0, 12), Lapis, 5));
        pen.Solid(Oval(0, -196, 26, 32), s_granite, 3, inside: () =>
        {
            pen.Line("M-14 -204h9M5 -204h9", Inky, 3);
            pen.Line("M-6 -180q6 4 12 0", Inky, 2);
        });
        pen.Solid(Rounded(-6, -166, 12, 26, 4), Gold, 2);
        pen.Solid(Polygon((-20, -258), (0, -282), (20, -258)), Gold, 2);
    });

    /// <summary>A granite needle, its sides carved with pictures.</summary>
    public static Drawing Obelisk => new(pen =>
    {
        pen.BoxShadow(-34, -34, 68, 68, 40);
        pen.Box(-34, -34, 0, 68, 68, 24, s_limestone.Shade(0.1));
        // The foot at y -24 rests on the base, which is 24 high, and the top edge at y -300, 18 to
        // either side, is where the gold tip begins.
        pen.Flat("M-24 -24L-18 -300H18L24 -24Z", s_granite, 1.7, inside: () =>
        {
            // Darkens the half right of x 0, so that the flat outline reads as two faces meeting
            // at an edge.
            pen.Fill("M0 -24V-300H18L24 -24Z", s_granite.Shade(0.35));
            foreach (var y in new double[] { -260, -215, -170, -125, -80 })
            {
                // The arc ends 1 unit from its start and takes the long way round, which gives an
                // almost closed ring of radius 5. It hangs from y to about y + 10, clear of the
                // dash at y + 14.
                pen.Line($"M-10 {y}a5 5 0 1 0 1 0M-4 {y + 14}h10", s_granite.Shade(0.5), 2);
                pen.Fill(Circle(8, y + 2, 3), s_granite.Shade(0.5));
            }
        });
        pen.Solid(Polygon((-18, -300), (0, -334), (18, -300)), Gold, 2.5);
    });

    /// <summary>A painted stone chest, shut; its lid is drawn apart.</summary>
    public static Drawing Chest => new(pen =>
    {
        pen.BoxShadow(-40, -26, 80, 52, 16);
        pen.Box(-40, -26, 0, 80, 52, 44, s_limestone);
        // In this block x runs along the chest's side from its corner. On a side of 80 the band
        // covers 6 to 74, and the dots sit at 14, 31, 48 and 65.
        using (pen.OnLeftWall(-40, 26))
        {
            pen.Fill(Rectangle(6, -38, 68, 10), Lapis);
            pen.Fill(Repeat(Circle(14, -18, 4), 4, 17), Red.Light(0.1));
        }
    });

    /// <summary>
    /// Its base is at height 0, so it must be placed 44 higher to close the chest. At 88 by 60
    /// against 80 by 52, it overhangs by 4 on each side.
    /// </summary>
    public static Drawing ChestLid => new(pen =>
    {
        pen.Box(-44, -30, 0, 88, 60, 10, Lapis, Gold.Light(0.2));
        pen.Fill(Iso.Laid(Rectangle(-20, -12, 40, 24)).Moved(0, -10), Gold);
    });

    /// <summary>A jar for a king's keeping, with a jackal's head for a lid.</summary>
    public static Drawing Jar => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid("M-14 -48Q-22 -30 -16 -8Q-12 0 0 0Q12 0 16 -8Q22 -30 14 -48Z", s_limestone, 3.5, inside: () =>
            pen.Line("M-18 -30H18M-18 -20H18", Lapis, 2.4));
    });

    /// <summary>
    /// The jar's mouth is at y -48, so this has to be raised by 48 to sit on it.
    /// </summary>
    public static Drawing JarLid => new(pen =>
    {
        pen.Solid("M-15 0Q-16 -16 -8 -20L-12 -34L-2 -24H2L12 -34L8 -20Q16 -16 15 0Z", Inky.Light(0.15), 2.5, inside: () =>
            pen.Fill(Circle(-5, -14, 1.8) + Circle(5, -14, 1.8), Gold));
        pen.Solid(Rounded(-16, -4, 32, 6, 2), Gold, 1.4);
    });

    /// <summary>A model of the great tombs under glass: three pyramids on sand.</summary>
    public static Drawing Pyramids => new(pen =>
    {
        pen.Fill(Iso.Laid(Rectangle(-36, -22, 72, 44)), 0xF8D698);
        foreach (var (x, y, size) in new[] { (14.0, -12.0, 26.0), (-14, 4, 20), (18, 12, 14) })
        {
            var at = Iso.At(x, y);
            // Both faces share the edge from the apex to the front corner. For size 20 the apex is
            // 24 above the centre and the corner 6 below it.
            pen.Flat(Polygon((at.X - size, at.Y), (at.X, at.Y - size * 1.2), (at.X, at.Y + size * 0.3)), 0xF2C76E, 1.2);
            pen.Flat(Polygon((at.X + size, at.Y), (at.X, at.Y - size * 1.2), (at.X, at.Y + size * 0.3)), 0xD9A24E, 1.2);
        }
    });

    /// <summary>A boat for the king's last journey, on a stand.</summary>
    public static Drawing Boat => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 80, 16), 0.18);
        pen.Tube("M-40 0V-24M40 0V-24", Wood, 5);
        pen.Solid("M-90 -46Q-70 -20 0 -20Q70 -20 90 -46Q60 -34 0 -34Q-60 -34 -90 -46Z", Gold, 3, inside: () =>
            pen.Line("M-70 -30H70", Lapis, 3));
        pen.Solid(Rounded(-20, -62, 40, 28, 3), Lapis, 2);
        // Four windows at x -14, -5, 4 and 13; the last ends at 19, just inside the cabin's edge
        // at 20.
        pen.Fill(Repeat(Rectangle(-14, -56, 6, 16), 4, 9), Gold);
    });

    /// <summary>A column with a lotus crown, carved in bands.</summary>
    public static Drawing LotusColumn => new(pen =>
    {
        pen.Shadow(38);
        pen.Box(-30, -30, 0, 60, 60, 16, s_limestone.Shade(0.1));
        // Starts on the base at 16 and rises 230 to 246, where the crown begins with the same half
        // width of 24. The crown ends at 290, the height given to the top slab, so these numbers
        // move together.
        pen.Cylinder(0, -16, 24, 230, s_limestone, inside: () =>
        {
            pen.Fill(Repeat(Rectangle(-30, -60, 60, 8), 4, 0, -46), Lapis.Alpha(0.8));
            pen.Fill(Repeat(Rectangle(-30, -74, 60, 5), 4, 0, -46), Red.Alpha(0.7));
        });
        pen.Solid("M-24 -246Q-44 -270 -40 -290H40Q44 -270 24 -246Z", Green.Light(0.1), 3, inside: () =>
            pen.Line("M-20 -290L-10 -250M0 -290V-248M20 -290L10 -250", Green.Shade(0.4), 2));
        pen.Box(-40, -40, 290, 80, 80, 10, Gold.Light(0.2));
    });

    /// <summary>A plinth of sandstone for the smaller treasures.</summary>
    public static Drawing Pedestal => new(pen =>
    {
        pen.BoxShadow(-22, -22, 44, 44, 14);
        pen.Box(-22, -22, 0, 44, 44, 46, s_limestone, Gold.Light(0.3));
        using var _ = pen.OnLeftWall(-22, 22);
        pen.Fill(Rectangle(6, -30, 32, 6), Lapis);
    });

    /// <summary>
    /// Repeats the box height in Pedestal, so both have to change at once.
    /// </summary>
    public const double PEDESTAL_TOP = 46;

    /// <summary>A mop in a wheeled bucket.</summary>
    public static Drawing MopBucket => new(pen =>
    {
        pen.Shadow(22);
        pen.Tube("M6 -40L24 -110", Wood, 3.5);
        pen.Solid("M-20 -40L-16 -4H16L20 -40Z", Yellow, 3, inside: () => pen.Fill(Oval(0, -40, 20, 5), Sky));
        pen.Fill(Circle(-14, -2, 4) + Circle(14, -2, 4), Inky.Light(0.2));
    });
}
