using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.AutumnTown;

/// <summary>The wedding's car and cake, and the square's own furniture: its gate, boards, clock and flower pots, each on its origin.</summary>
public static class Wedding
{
    /// <summary>An old cream motor car with ribbons from its bonnet to its windscreen, facing down to the right.</summary>
    public static Drawing Car => new(pen =>
    {
        Hue body = 0xF1E2C4;
        pen.Shadow(Oval(0, 0, 90, 20));
        pen.Draw(Furniture.Wheel(18, Inky), -50, -18);
        pen.Draw(Furniture.Wheel(18, Inky), 56, -14);
        pen.Solid("M-86 -30q0 -20 20 -24l30 -4l14 -30h50l16 30l40 6q14 4 14 20v10h-184Z", body, 4, 1.8, () =>
        {
            pen.Window("M-26 -60l10 -24h40l10 24Z", 0x8A6A4A, barred: false);
            pen.Line("M-86 -36h184", 0x8A6A4A, 1.6);
        });
        pen.Solid(Circle(88, -38, 5), Gold, 1, 1.2);
        pen.Line("M84 -44q-30 -10 -56 -18M84 -44q-30 4 -56 -6", White, 3);
        pen.Solid("M78 -50l-10 -6l10 -4Z", White, 1, 1);
        pen.Tube("M-90 -26q-10 20 -22 20M-90 -22q-6 18 -14 24", Steel, 1.5, 0.8);
    });

    /// <summary>A three-tiered wedding cake on a little table with a white cloth.</summary>
    public static Drawing Cake => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 40, 10));
        pen.Tube("M-26 0V-40M26 0V-40", Iron, 3);
        pen.Solid("M-40 -40h80v12h-80Z", White, 2, 1.4, () => pen.Line("M-40 -30q10 6 20 0q10 6 20 0q10 6 20 0q10 6 20 0", Cream.Shade(0.2), 1.2));
        pen.Cylinder(0, -40, 26, 20, Cream, top: White);
        pen.Cylinder(0, -60, 18, 18, Cream, top: White);
        pen.Cylinder(0, -78, 11, 16, Cream, top: White);
        pen.Fill(Circle(-8, -50, 3) + Circle(8, -50, 3) + Circle(0, -70, 3) + Circle(0, -96, 4), 0xE4572E);
    });

    /// <summary>A paper windmill on a stick, whose wheel is drawn apart for spinning.</summary>
    public static Drawing PinwheelStick => new(pen => pen.Tube("M0 0V-34", 0xC9A26A, 2.5, 1));

    /// <summary>The paper wheel of the pinwheel, about its middle.</summary>
    public static Drawing Pinwheel => new(pen =>
    {
        Hue[] paper = [0xC2372A, 0xF1C232, 0x3F7CC6, 0xE9762B];
        for (var vane = 0; vane < 4; vane++)
        {
            var angle = vane * Math.PI / 2;
            var (c, s) = (Math.Cos(angle), Math.Sin(angle));
            pen.Flat(Polygon((0, 0), (c * 16, s * 16), (c * 16 - s * 14, s * 16 + c * 14)), paper[vane], 1);
        }

        pen.Fill(Circle(0, 0, 2.5), White);
    });

    /// <summary>The roofed gate into the churchyard.</summary>
    public static Drawing LychGate => new(pen =>
    {
        pen.BoxShadow(-60, -30, 120, 60, 16);
        foreach (var (x, y) in new[] { (-56, 26), (56, 26), (56, -26) })
            pen.Tube($"M{Iso.At(x, y).X} {Iso.At(x, y).Y}v-100", Townhouses.Timber, 7);
        pen.Tube($"M{Iso.At(-56, 26).X} {Iso.At(-56, 26).Y - 60}L{Iso.At(56, 26).X} {Iso.At(56, 26).Y - 60}", Townhouses.Timber, 4);
        pen.Roof(-70, -40, 100, 140, 80, 50, Squareside.Slate, Townhouses.Timber);
    });

    /// <summary>The church's noticeboard under its little roof, pinned with bright notices.</summary>
    public static Drawing Noticeboard => new(pen =>
    {
        pen.Tube("M-30 0V-110M30 0V-110", Townhouses.Timber, 4);
        pen.Solid(Rectangle(-36, -110, 72, 56), 0x3F4A6A, 3, 1.6, () =>
        {
            pen.Flat(Rectangle(-28, -102, 24, 30), Cream, 1);
            pen.Flat(Rectangle(2, -104, 26, 20), 0xF1C232, 1);
            pen.Flat(Rectangle(4, -80, 22, 20), Pink, 1);
            pen.Fill(Circle(-16, -100, 2) + Circle(15, -102, 2), Red);
        });
        pen.Solid("M-44 -110l44 -20l44 20Z", Squareside.Slate, 2, 1.4);
    });

    /// <summary>A round basket of loaves and a plait of bread, carried or set down.</summary>
    public static Drawing BreadBasket => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 30, 8));
        foreach (var (x, turn) in new[] { (-12.0, -20.0), (4, 10), (14, 30) })
            pen.Solid(Oval(0, 0, 8, 16).Turned(turn).Moved(x, -26), 0xC98A3A, 2, 1.2, () => pen.Line($"M{x - 3} -32l6 -4M{x - 3} -22l6 -4", 0xE3BD8A, 1.4));
        pen.Solid("M-30 -20h60l-8 20h-44Z", 0xC9A26A, 2.5, 1.4, () => pen.Line("M-28 -12h56", 0xA37C46, 1.2));
    });

    /// <summary>A rose trellis against a wall, its last roses out.</summary>
    public static Drawing Trellis => new(pen =>
    {
        var dice = new Dice(12);
        using (pen.Clip(Arch(-36, 0, 72, 150)))
        {
            for (var x = -72.0; x < 72; x += 16)
                pen.Line($"M{x} 0l72 -150M{x + 72} 0l-72 -150", Cream, 2.5);
        }

        for (var leaf = 0; leaf < 18; leaf++)
        {
            var (x, y) = (dice.Between(-30, 30), dice.Between(-140, -10));
            pen.Flat(Oval(x, y, 7, 4), dice.Pick<Hue>(0x6A8A3A, 0x8A9A3A, 0xB08A34), 1);
        }

        foreach (var (x, y) in new[] { (-14, -120), (12, -96), (-6, -70), (16, -40) })
            pen.Solid(Circle(x, y, 6), 0xC2372A, 1, 1, () => pen.Line(Circle(x, y, 2.5), 0x8A1A1A, 1));
    });

    /// <summary>A baker's tray of buns and tarts, carried on the shoulder.</summary>
    public static Drawing PastryTray => new(pen =>
    {
        pen.Solid("M-34 -6h68v6h-68Z", Steel, 1, 1.2);
        foreach (var x in new[] { -24.0, -8, 8, 24 })
            pen.Solid(Oval(x, -10, 7, 5), x < 0 ? 0xC98A3A : 0xE9762B, 1, 1);
    });

    /// <summary>A zinc bucket of chrysanthemums, set out on the setts.</summary>
    public static Drawing FlowerBucket(Hue bloom) => new(pen =>
    {
        pen.Shadow(14);
        pen.Solid("M-14 0l-4 -30h36l-4 30Z", Steel, 2, 1.4);
        pen.Fill(Puff(0, -40, 20, 14, 7, 2), 0x4E7A2A);
        foreach (var (x, y) in new[] { (-10, -44), (6, -50), (12, -38), (-2, -36), (-14, -34) })
            pen.Solid(Circle(x, y, 5.5), bloom, 1, 1);
    });

    /// <summary>The square's clock on its iron post.</summary>
    public static Drawing Clock => new(pen =>
    {
        pen.Shadow(14);
        pen.Cylinder(0, 0, 12, 10, Iron);
        pen.Tube("M0 -10V-150", Iron, 6);
        pen.Solid(Circle(0, -166, 22), Iron, 2, 1.6, () =>
        {
            pen.Fill(Circle(-2, -166, 17), White);
            pen.Line("M-2 -166v-12M-2 -166h9", Inky, 2.2);
        });
        pen.Solid(Circle(0, -192, 4), Gold, 1, 1);
    });

    /// <summary>A rack of hoops for bicycles, three long.</summary>
    public static Drawing BikeRack => new(pen =>
    {
        foreach (var x in new[] { -40.0, 0, 40 })
            pen.Tube($"M{x - 12} {x / 2 + 6}v-30q0 -12 12 -12q12 0 12 12v30", Steel, 3.5);
    });

    /// <summary>A stone trough planted with asters and ivy.</summary>
    public static Drawing Planter(Hue bloom, int seed = 0) => new(pen =>
    {
        pen.BoxShadow(-40, -16, 80, 32, 10);
        pen.Box(-40, -16, 0, 80, 32, 26, Squareside.Sandstone, Squareside.Sandstone.Light(0.1));
        var dice = new Dice(seed);
        pen.Fill(Puff(0, -44, 44, 16, 9, 1), 0x4E7A2A);
        for (var flower = 0; flower < 9; flower++)
            pen.Solid(Circle(dice.Between(-34, 34), dice.Between(-56, -34), 4.5), bloom, 1, 1);
        pen.Line("M-40 -26q-6 10 -2 20M30 -20q4 12 0 20", 0x4E7A2A, 3);
    });
}
