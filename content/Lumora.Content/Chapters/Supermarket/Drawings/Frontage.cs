namespace Lumora.Content.Chapters.Supermarket;

/// <summary>
/// The glass front of the shop and its sliding doors, which face the lower left, and the pavement's furniture. Each piece
/// stands on the foot of its front left corner.
/// </summary>
public static class Frontage
{
    public const double PANE_LENGTH = 80;
    public const double GLASS = 180;
    public const double SILL = 84;
    public const double DOORWAY = 124;
    public const double LEAF = DOORWAY / 2;

    /// <summary>
    /// A stretch of the glass front, cut low so that the tills behind it show: a pane to the height of a child, a post,
    /// and a lime rail along the top of the posts.
    /// </summary>
    public static Drawing Pane => new(pen =>
    {
        pen.Fill(Iso.Face((0, 0, 0), (PANE_LENGTH, 0, 0), (PANE_LENGTH, 0, SILL), (0, 0, SILL)),
            Wash.Down(Glass.Alpha(0.28), Glass.Alpha(0.5)));
        using (pen.OnLeftWall())
        {
            pen.Shine("M14 -16L30 -70M34 -14L46 -50", 4, 0.4);
            pen.Fill(Rectangle(0, -12, PANE_LENGTH, 12), Steel.Light(0.3));
            pen.Line($"M0 {-SILL}H{PANE_LENGTH}", Steel.Shade(0.2), 2.4);
        }

        pen.Box(0, -8, 0, 7, 8, GLASS, Steel.Shade(0.1));
        pen.Tube(Iso.Edge((0, -4, GLASS), (PANE_LENGTH, -4, GLASS)), Lime, 6);
    });

    /// <summary>The frame of the sliding doors, with the shop's sign over them.</summary>
    public static Drawing DoorFrame => new(pen =>
    {
        pen.Box(-8, -16, 0, 10, 16, GLASS + 8, Steel.Shade(0.1));
        pen.Box(DOORWAY - 2, -16, 0, 10, 16, GLASS + 8, Steel.Shade(0.1));
        pen.Box(-24, -22, GLASS + 8, DOORWAY + 48, 22, 70, Blue, Blue.Light(0.4));
        using (pen.OnLeftWall(-24, 0, GLASS + 8))
        {
            pen.Flat(Star(34, -36, 20, 9), Yellow, 1.6);
            pen.Flat(Rounded(62, -46, 92, 22, 11), Lime, 1.4);
            pen.Flat(Circle(154, -36, 10), Orange, 1.4);
            pen.Fill(Rectangle(0, -8, DOORWAY + 48, 8), Navy.Alpha(0.4));
        }
    });

    /// <summary>One glass leaf of the sliding doors.</summary>
    public static Drawing DoorLeaf => new(pen =>
    {
        var leaf = Iso.Face((0, 0, 0), (LEAF, 0, 0), (LEAF, 0, GLASS), (0, 0, GLASS));
        pen.Fill(leaf, Wash.Down(Sky.Light(0.4).Alpha(0.45), Sky.Light(0.6).Alpha(0.6)));
        pen.Line(leaf, Steel.Shade(0.3), 3);
        using (pen.OnLeftWall())
        {
            pen.Shine("M10 -40L36 -140", 5, 0.45);
            pen.Fill(Rectangle(4, -96, LEAF - 8, 5), Steel.Alpha(0.7));
            pen.Fill(Circle(LEAF / 2, -120, 6), Lime.Alpha(0.8));
        }
    });

    /// <summary>A low planter of clipped shrubs, about its middle, along the front.</summary>
    public static Drawing Planter(Hue hue, int seed) => new(pen =>
    {
        pen.BoxShadow(-60, -20, 120, 40, 16);
        pen.Box(-60, -20, 0, 120, 40, 34, hue);
        using (pen.OnLeftWall(-60, 20, 0))
            pen.Fill(Rectangle(0, -12, 120, 5), hue.Shade(0.3));
        foreach (var (x, y) in new Spot[] { (-36, -4), (0, 0), (36, -4) })
        {
            var at = Iso.At(x, y, 34);
            pen.Foliage(at.X, at.Y - 16, 30, 20, Green, seed + (int)x);
        }

        var bloom = Iso.At(-12, 8, 50);
        pen.Fill(Circle(bloom.X, bloom.Y, 4) + Circle(bloom.X + 30, bloom.Y + 8, 4) + Circle(bloom.X - 26, bloom.Y - 4, 4), Yellow);
    });

    /// <summary>A bollard before the pavement.</summary>
    public static Drawing Bollard => new(pen =>
    {
        pen.Shadow(10);
        pen.Cylinder(0, 0, 9, 48, Yellow, inside: () => pen.Fill(Rectangle(-9, -36, 18, 8), Inky));
    });

    /// <summary>A bay where the trolleys are left, under a little roof.</summary>
    public static Drawing TrolleyBay => new(pen =>
    {
        pen.BoxShadow(0, -50, 200, 50, 20);
        foreach (var x in new[] { 0.0, 196 })
        {
            pen.Box(x, -50, 0, 4, 4, 120, Iron);
            pen.Box(x, -4, 0, 4, 4, 110, Iron);
        }

        pen.Box(-8, -56, 118, 216, 62, 8, Lime, Lime.Light(0.4));
        pen.Tube(Iso.Edge((0, -2, 40), (200, -2, 40)), Steel.Shade(0.2), 3);
    });
}
