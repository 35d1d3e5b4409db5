using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Sugarland;

/// <summary>The factory yard's lesser machines and stores: pipes, a gumball machine, moulds, trolleys and the cooling racks.</summary>
public static class Works
{
    /// <summary>A gumball machine taller than an elf.</summary>
    public static Drawing GumballMachine => new(pen =>
    {
        pen.Shadow(30);
        pen.Flat("M-24 0L-18 -50H18L24 0Z", Red, 1.7, Wash.Across(Red.Light(0.3), Red, Red.Shade(0.3)));
        pen.Flat(Rounded(-8, -34, 16, 12, 3), Steel, 1.2);
        pen.Flat(Circle(0, -90, 40), Glass.Alpha(0.45), 1.7, inside: () =>
        {
            var dice = new Dice(4);
            foreach (var spot in dice.Scatter(Circle(0, -86, 36), 13))
                pen.Solid(Circle(spot.X, spot.Y, 6), dice.Pick(Red, Yellow, Lime, Pink, Purple, Orange, Teal), 1.2, 1);
        });
        pen.Shine("M-26 -104q6 -18 22 -22", 4, 0.8);
        pen.Solid(Rounded(-10, -136, 20, 8, 3), Red, 1.5, 1.2);
    });

    /// <summary>A run of striped pipe that comes out of the ground and bends over.</summary>
    public static Drawing Pipe(Hue stripe) => new(pen =>
    {
        pen.Shadow(16);
        Shape pipe = "M0 0V-80q0 -30 30 -30h40";
        pen.Tube(pipe, Steel, 14, 1.6);
        using (pen.Clip(pipe.Widened(13)))
            pen.Line(Repeat("M-20 -20l40 -20", 14, 0, -12) + Repeat("M20 -130l-10 40", 6, 14), stripe, 5);
        pen.Solid(Rounded(66, -122, 12, 24, 3), Steel.Shade(0.2), 2, 1.3);
    });

    /// <summary>A trolley of chocolate moulds, pushed from one machine to the next.</summary>
    public static Drawing MouldTrolley => new(pen =>
    {
        pen.Shadow(36);
        pen.Tube("M-40 -34L-54 -56", Steel.Shade(0.2), 4, 1.2);
        pen.Box(-40, -30, 14, 80, 40, 10, Steel);
        using (pen.OnFloor(-40, -30, 24))
        {
            foreach (var (x, y) in new[] { (8, 8), (30, 8), (52, 8), (8, 24), (30, 24), (52, 24) })
                pen.Flat(Rounded(x, y, 16, 10, 3), 0x7A4530, 1);
        }

        pen.Draw(Furniture.Wheel(8, Steel), Iso.At(-30, 10).X, Iso.At(-30, 10).Y + 2);
        pen.Draw(Furniture.Wheel(8, Steel), Iso.At(30, 10).X, Iso.At(30, 10).Y + 2);
    });

    /// <summary>A rack of trays where the sweets are left to cool.</summary>
    public static Drawing CoolingRack(Hue sweets) => new(pen =>
    {
        pen.BoxShadow(-70, -30, 70, 30, 16);
        foreach (var (x, y) in new[] { (-68, -2), (-4, -2), (-68, -28), (-4, -28) })
            pen.Box(x, y, 0, 4, 4, 110, Steel.Shade(0.2));
        foreach (var z in new[] { 20.0, 55, 90 })
        {
            pen.Box(-70, -30, z, 70, 30, 4, Steel);
            foreach (var x in new[] { -60, -40, -20 })
            {
                var at = Iso.At(x, -14, z + 8);
                pen.Solid(Oval(at.X, at.Y, 7, 4), sweets, 1, 1);
            }
        }
    });

    /// <summary>A cone of candy floss on a stick, as the floss machine hands them out.</summary>
    public static Drawing Floss(Hue hue) => new(pen =>
    {
        pen.Tube("M0 0V-20", White, 3, 1);
        pen.Solid(Puff(0, -32, 14, 12, 6, 2), hue, 2, 1.3);
    });

    /// <summary>Three barrels of syrup stood together, the back one raised on a pallet.</summary>
    public static Drawing BarrelStack => new(pen =>
    {
        pen.Shadow(Oval(10, 0, 60, 18));
        pen.Box(-30, -40, 0, 50, 40, 10, Wood.Shade(0.2));
        foreach (var (x, y, z, band) in new (double, double, double, Hue)[] { (-6, -20, 10, Pink), (-34, 6, 0, Mint), (14, 10, 0, Yellow) })
        {
            var at = Iso.At(x, y, z);
            pen.Cylinder(at.X, at.Y, 18, 40, Wood, 17, inside: () =>
            {
                pen.Fill(Rectangle(-20, -12, 40, 4), band);
                pen.Fill(Rectangle(-20, -32, 40, 4), band);
            });
        }
    });

    /// <summary>A tall signal tower that flashes when a batch is done.</summary>
    public static Drawing SignalTower => new(pen =>
    {
        pen.Shadow(14);
        pen.Tube("M0 0V-120", Steel, 6);
        foreach (var (y, hue) in new[] { (-130.0, Red), (-150.0, Yellow), (-170.0, Lime) })
            pen.Solid(Rounded(-9, y - 10, 18, 18, 5), hue, 1.5, 1.2);
        pen.Solid(Rounded(-11, -184, 22, 6, 3), Steel.Shade(0.2), 1, 1.1);
    });

    /// <summary>The light on the tower, lit.</summary>
    public static Drawing SignalGlow(Hue hue) => new(pen => pen.Soft(Circle(0, -10, 16), hue.Alpha(0.55), 8));

    /// <summary>A sack trolley with two sacks of sugar.</summary>
    public static Drawing SackTrolley => new(pen =>
    {
        pen.Shadow(24);
        pen.Tube("M-10 -90L6 0H26", Red, 4, 1.2);
        pen.Draw(Bakery.SugarSack.WithoutShadow(), 16, -4, 0.7);
        pen.Draw(Bakery.SugarSack.WithoutShadow(), 12, -38, 0.65);
        pen.Draw(Furniture.Wheel(9, Red), 6, 2);
    });

    /// <summary>A standing fan that cools the trays, its blades a pinwheel of sugar.</summary>
    public static Drawing Fan => new(pen =>
    {
        pen.Shadow(16);
        pen.Tube("M0 0V-70", Steel, 5, 1.2);
        pen.Flat(Oval(0, -2, 16, 5), Steel.Shade(0.2), 1.2);
        pen.Flat(Circle(0, -90, 22), Glass.Alpha(0.3), 1.5, inside: () =>
        {
            foreach (var (angle, hue) in new[] { (0.0, Pink), (90.0, Mint), (180.0, Yellow), (270.0, Lilac) })
                pen.Fill(Polygon((0, -90), Spot.Around(angle, 18) + (0, -90), Spot.Around(angle + 50, 18) + (0, -90)), hue);
        });
        pen.Solid(Circle(0, -90, 4), Steel, 1, 1);
    });
}
