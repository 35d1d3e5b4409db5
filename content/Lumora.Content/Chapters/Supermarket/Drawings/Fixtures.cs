using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Supermarket;

/// <summary>The shop's fixtures: what hangs on its walls and what its staff wheel about, each on its feet.</summary>
public static class Fixtures
{
    /// <summary>A round clock on a wall that faces the lower left, hung 200 up.</summary>
    public static Drawing WallClock => new(pen =>
    {
        using (pen.OnLeftWall(0, 0, 200))
        {
            pen.Solid(Circle(0, 0, 20), White, 2.5, inside: () => pen.Line("M0 0V-13M0 0H9", Inky, 2.4));
            pen.Line(Circle(0, 0, 20), Orange, 3);
        }
    });

    /// <summary>A picture of a running figure over a door, on a wall that faces the lower right, hung 190 up.</summary>
    public static Drawing ExitSign => new(pen =>
    {
        using (pen.OnRightWall(0, 0, 190))
        {
            pen.Flat(Rounded(-24, -14, 48, 28, 4), Green, 1.6);
            pen.Fill(Circle(-4, -7, 3), White);
            pen.Line("M-4 -3l-4 8M-4 -3l6 5M-4 1l4 6M-4 1l-6 4", White, 2);
            pen.Fill(Polygon((8, -4), (16, 0), (8, 4)), White);
        }
    });

    /// <summary>A red fire extinguisher on a low bracket.</summary>
    public static Drawing Extinguisher => new(pen =>
    {
        pen.Shadow(10);
        pen.Solid(Rounded(-8, -40, 16, 40, 6), Red, 3, inside: () => pen.Fill(Rectangle(-8, -26, 16, 8), White));
        pen.Tube("M0 -40v-6h8", Inky, 2.4);
    });

    /// <summary>A camera on a post, keeping an eye on the aisles.</summary>
    public static Drawing Camera => new(pen =>
    {
        pen.Shadow(10);
        pen.Tube("M0 0V-170", Steel.Shade(0.2), 3);
        pen.Solid(Rounded(-6, -186, 26, 14, 5), White, 2, inside: () => pen.Fill(Circle(16, -179, 3), Inky));
        pen.Fill(Circle(-2, -182, 2), Red);
    });

    /// <summary>A roll cage of stock on castors, facing the lower right.</summary>
    public static Drawing RollCage => new(pen =>
    {
        pen.BoxShadow(-30, -24, 60, 48, 14);
        pen.Box(-28, -22, 12, 28, 44, 40, Wood.Light(0.2));
        pen.Box(0, -22, 12, 28, 44, 30, Orange.Mix(Wood, 0.5));
        pen.Box(-28, -22, 52, 28, 44, 26, Lime.Mix(Wood, 0.5));
        foreach (var (x, y) in new Spot[] { (-30, -24), (30, -24), (-30, 24), (30, 24) })
            pen.Tube(Iso.Edge((x, y, 6), (x, y, 110)), Steel.Shade(0.1), 2, 0.8);
        pen.Tube(Iso.Edge((-30, 24, 110), (30, 24, 110), (30, -24, 110)), Steel.Shade(0.1), 2, 0.8);
        pen.Box(-30, -24, 4, 60, 48, 8, Steel.Shade(0.2));
    });

    /// <summary>A step ladder, open.</summary>
    public static Drawing StepLadder => new(pen =>
    {
        pen.Shadow(18);
        pen.Tube("M-18 0L-4 -110M10 0L-4 -110M18 0L4 -104", Steel.Shade(0.1), 3);
        foreach (var y in new[] { -24.0, -50, -76 })
            pen.Tube($"M{-18 + (-y) * 0.13} {y}H{10 - (-y) * 0.12}", Orange, 3.4);
    });

    /// <summary>A palm in a tall pot.</summary>
    public static Drawing PalmPot => new(pen =>
    {
        pen.Shadow(22);
        pen.Cylinder(0, 0, 18, 40, Orange, 22, Soil.Light(0.2));
        pen.Tube("M0 -40Q2 -80 -2 -110", Brown, 5);
        foreach (var (x, y) in new Spot[] { (-44, -86), (44, -90), (-30, -118), (32, -122), (0, -128) })
            pen.Solid($"M-2 -110Q{x * 0.6} {y - 18} {x} {y}Q{x * 0.4} {y - 4} -2 -110Z", Green, 2);
    });

    /// <summary>A water cooler for the staff and shoppers.</summary>
    public static Drawing WaterCooler => new(pen =>
    {
        pen.BoxShadow(-16, -16, 32, 32, 10);
        pen.Box(-16, -16, 0, 32, 32, 80, White);
        var neck = Iso.At(0, 0, 80);
        pen.Solid(Rounded(neck.X - 14, neck.Y - 44, 28, 44, 12), Sky.Light(0.2).Alpha(0.85), 2.5);
        using (pen.OnLeftWall(-16, 16, 0))
            pen.Fill(Circle(10, -56, 3) + Circle(22, -56, 3), Blue);
    });

    /// <summary>A bucket of cut flowers.</summary>
    public static Drawing FlowerBucket(Hue bloom) => new(pen =>
    {
        pen.Shadow(14);
        pen.Cylinder(0, 0, 12, 22, Steel.Light(0.2), 14);
        foreach (var (x, y) in new Spot[] { (-8, -40), (0, -46), (8, -40), (-4, -34), (5, -32) })
        {
            pen.Line($"M0 -20L{x} {y}", Green, 1.6);
            pen.Solid(Circle(x, y, 5), bloom, 1.2, 1);
        }
    });

    /// <summary>A folded A-board with a picture of a loaf, for the bakery.</summary>
    public static Drawing BreadBoard => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid(Polygon((-18, 0), (-10, -62), (10, -62), (18, 0)), Wood.Shade(0.2), 2, inside: () =>
        {
            pen.Fill(Rectangle(-12, -52, 24, 40), Inky.Light(0.2));
            pen.Fill(Oval(0, -32, 9, 6), Ochre);
        });
    });
}
