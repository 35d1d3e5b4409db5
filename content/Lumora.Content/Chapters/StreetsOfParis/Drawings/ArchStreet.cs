using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.StreetsOfParis;

/// <summary>
/// What stands about the arch: the newspaper kiosk, the flame and wreath under the vault, the gardeners' tools and the marks
/// on the road.
/// </summary>
public static class ArchStreet
{
    /// <summary>The kiosk's keeper stands on its origin at this offset, to look out of the window.</summary>
    public static readonly Spot KioskWindow = (-32, -4);

    private const double KIOSK_HEIGHT = 150;

    private static readonly Hue s_kioskGreen = 0x2F9A78;
    private static readonly Shape s_window = Rectangle(-30, -128, 60, 66);

    /// <summary>The shelves seen through the kiosk's window; put the keeper on it, then the kiosk itself.</summary>
    public static Drawing KioskInside => new(pen =>
    {
        using var _ = pen.OnLeftWall(0, 34);
        pen.Flat(s_window, Inky.Light(0.25), 0, inside: () =>
        {
            pen.Fill(Rectangle(-30, -128, 60, 14), Inky.Light(0.1));
            foreach (var (index, spine) in new[] { Red, Yellow, Teal, Pink, Blue, Orange, Lime, Purple }.Index())
                pen.Fill(Rounded(-28 + index * 7.2, -112, 5.6, 16, 1), spine.Light(0.1));
        });
    });

    /// <summary>The kiosk, open at the window, with its sill, its roof and papers pegged about it.</summary>
    public static Drawing Kiosk => new(pen =>
    {
        pen.BoxShadow(-40, -34, 80, 68, 22);
        using (pen.ClipOut(Iso.Face((-30, 34, 62), (30, 34, 62), (30, 34, 128), (-30, 34, 128))))
            pen.Box(-40, -34, 0, 80, 68, KIOSK_HEIGHT, s_kioskGreen);
        using (pen.OnRightWall(40, 34))
        {
            Hue[] covers = [Pink, Yellow, Sky, Coral, Lime, Purple];
            foreach (var (index, cover) in covers.Index())
                Magazine(pen, 6 + index % 3 * 20, -118 + index / 3 * 44, cover.Shade(0.25), index);
        }

        using (pen.OnLeftWall(0, 34))
        {
            pen.Line(Rectangle(-35, -54, 70, 48), Mint, 1.3);
            foreach (var (index, cover) in new[] { Red, Sky, Yellow }.Index())
                Magazine(pen, -31 + index * 22, -50, cover, index + 2);
            Magazine(pen, -38, -126, Pink, 4, 0.6);
            Magazine(pen, 31, -126, Lime, 1, 0.6);
            pen.Line(s_window, s_kioskGreen.Outline);
        }

        pen.Box(-42, 28, 58, 84, 12, 5, Wood, Wood.Light(0.5));
        pen.Box(-48, -42, KIOSK_HEIGHT, 96, 84, 10, s_kioskGreen.Light(0.15));
        pen.Dashes(Iso.Edge((-48, 42, KIOSK_HEIGHT), (48, 42, KIOSK_HEIGHT), (48, -42, KIOSK_HEIGHT)), Gold, 3.5, 0, 11);
        using (pen.At(Iso.At(0, 0, KIOSK_HEIGHT + 10)))
        {
            pen.Solid("M-40 0Q-36 -30 -4 -38L0 -50L4 -38Q36 -30 40 0Q0 16 -40 0Z", s_kioskGreen, 5,
                inside: () => pen.Line("M0 -40Q-20 -24 -18 6M0 -40Q20 -24 18 6", Mint, 1.4));
            pen.Flat(Circle(0, -53, 4.5), Gold);
        }
    });

    public static Drawing MemorialSlab => new(pen =>
    {
        using var _ = pen.OnFloor();
        pen.Flat(Rounded(-30, -22, 60, 44, 4), Stone.Shade(0.3), 1.3, inside: () =>
            pen.Line(Rounded(-24, -16, 48, 32, 3), Stone.Shade(0.6), 1.2));
    });

    /// <summary>The flame that burns under the vault, leaning so far that a few of them flicker.</summary>
    public static Drawing Flame(double lean) => new(pen =>
    {
        pen.Cylinder(0, 0, 9, 6, Gold);
        pen.Solid($"M-10 -6C-16 -16 -10 -24 -7 -30C-5 -24 -3 -22 -2 -25C-2 -33 {lean} -38 {lean} -48"
            + $"C7 -38 12 -31 9 -23C12 -25 13 -29 12 -33C17 -22 15 -12 10 -6Z", Orange, 2, 1.4);
        pen.Flat($"M-5 -7C-8 -14 -3 -20 {lean * 0.6} -32C4 -22 8 -15 5 -7Z", Yellow, 0);
    });

    /// <summary>The warm light about the flame, to put behind it.</summary>
    public static Drawing FlameGlow => new(pen => pen.Soft(Oval(0, -20, 18, 15), Orange.Alpha(0.4), 6));

    /// <summary>A laurel wreath on its easel, in the flag's ribbons.</summary>
    public static Drawing Wreath => new(pen =>
    {
        pen.Shadow(18);
        pen.Tube("M-12 0L-5 -44M12 0L5 -44M0 -4V-40", Wood, 2.6, 1.2);
        pen.Solid(Puff(0, -60, 24, 24, 14) - Circle(0, -60, 13), Green, 3, 1.4, () =>
            pen.Dashes(Circle(0, -60, 19), Lime, 2.4, 3, 7));
        foreach (var (index, ribbon) in new[] { Blue, White, Red }.Index())
            pen.Solid(Polygon((-8 + index * 6, -42), (-2 + index * 6, -42), (0 + index * 7, -14), (-8 + index * 7, -18)),
                ribbon, 1.5, 1.1);
        pen.Flat(Circle(0, -40, 4), Gold, 1);
    });

    /// <summary>Held by its handle, spout forward.</summary>
    public static Drawing WateringCan(Hue paint) => new(pen =>
    {
        pen.Tube("M-7 -2Q0 -12 7 -2", paint.Shade(0.3), 2.4, 1.1);
        pen.Tube("M8 10L26 -2", paint, 3.2, 1.2);
        pen.Solid(Rounded(-11, 0, 22, 20, 5), paint, 2.5, 1.4, () => pen.Line("M-9 6h18", paint.Light(0.5), 1.4));
        pen.Flat(Oval(27, -3, 4, 2.5), paint.Shade(0.2), 1);
    });

    /// <summary>Water falling from a can's spout, with a splash at the foot.</summary>
    public static Drawing Sprinkle => new(pen =>
    {
        pen.Line("M0 0q6 14 4 34M4 0q8 12 10 32M-3 2q2 12 -2 30", Sky.Alpha(0.8), 1.6);
        pen.Fill(Repeat(Circle(-2, 40, 1.8), 4, 6), Sky.Alpha(0.8));
    });

    public static Drawing Wheelbarrow => new(pen =>
    {
        pen.Shadow(26, 6);
        pen.Tube("M-30 -28L-40 -6M-26 -10L-22 2M8 -10L4 2", Iron, 3, 1.2);
        pen.Tube("M-30 -30L-52 -36M16 -30L-4 -38", Wood, 3.4, 1.2);
        pen.Draw(Furniture.Wheel(9, Wood), 22, -8);
        pen.Solid("M-34 -36L22 -30L14 -10L-24 -12Z", Red, 4, inside: () => pen.Fill("M-34 -36L22 -30L20 -26L-32 -32Z", Soil));
        foreach (var (x, hue) in new[] { (-20, Pink), (-4, Yellow), (10, Purple) })
            pen.Draw(Plants.Tulip(hue), x, -32, 0.8);
    });

    /// <summary>A lane arrow painted on the road, pointing down the plan's y.</summary>
    public static Drawing LaneArrow => new(pen =>
    {
        using var _ = pen.OnFloor();
        pen.Fill("M-5 -34H5V8H13L0 30L-13 8H-5Z", Cream.Alpha(0.85));
    });

    private static void Magazine(Pen pen, double x, double y, Hue cover, int motif, double scale = 1)
    {
        using var _ = pen.At(x, y, scale);
        pen.Flat(Rectangle(0, 0, 16, 22), cover, 1, inside: () => pen.Fill(Rectangle(0, 0, 16, 5), White.Alpha(0.7)));
        Shape picture = (motif % 4) switch
        {
            0 => Heart(8, 14, 5),
            1 => Star(8, 14, 6, 2.6),
            2 => Circle(8, 14, 4.5),
            _ => Sparkle(8, 14, 6),
        };
        pen.Fill(picture, White);
    }
}
