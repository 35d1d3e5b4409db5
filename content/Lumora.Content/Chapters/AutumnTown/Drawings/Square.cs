using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.AutumnTown;

/// <summary>What stands about the church square, the café's terrace and the market, each on its origin.</summary>
public static class Square
{
    private static readonly Hue s_wicker = 0xC9A26A;

    /// <summary>The chestnut seller's barrow: a brazier of glowing coals on two wheels, with paper cones on its shelf.</summary>
    public static Drawing ChestnutBarrow => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 70, 16));
        pen.Draw(Furniture.Wheel(18, Iron), -40, -18);
        pen.Draw(Furniture.Wheel(18, Iron), 40, -18);
        pen.Solid("M-60 -34h120v14h-120Z", 0x9E3D24, 3, 1.6);
        pen.Tube("M-60 -40l-30 -20", Townhouses.Timber, 4);
        pen.Solid("M-40 -40l10 -40h60l10 40Z", Iron, 3, 1.6);
        pen.Fill(Oval(0, -80, 30, 8), 0xE4572E);
        for (var x = -22; x <= 22; x += 11)
            pen.Solid(Oval(x, -84, 6, 4), 0x7A3A1A, 1, 1);
        pen.Fill(Oval(-8, -82, 4, 2) + Oval(14, -81, 4, 2), 0xF1C232);
        for (var x = 30; x <= 50; x += 10)
            pen.Solid($"M{x - 5} -34l5 -18l5 18Z", Cream, 1, 1);
    });

    /// <summary>A paper cone of roast chestnuts.</summary>
    public static Drawing Chestnuts => new(pen =>
    {
        pen.Solid("M-8 -16l8 18l8 -18Z", Cream, 1, 1);
        pen.Fill(Circle(-4, -17, 3.5) + Circle(3, -18, 3.5), 0x7A3A1A);
    });

    /// <summary>The flower seller's cart of chrysanthemums in buckets.</summary>
    public static Drawing FlowerCart => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 80, 18));
        pen.Draw(Furniture.Wheel(22, Townhouses.Timber), -50, -22);
        pen.Draw(Furniture.Wheel(22, Townhouses.Timber), 50, -22);
        pen.Solid("M-76 -40h152v22h-152Z", 0x4E7A4A, 3, 1.6, () => pen.Line("M-76 -30h152", 0x3A5E38, 1.4));
        pen.Tube("M76 -36l34 -30", Townhouses.Timber, 4);
        Hue[] blooms = [0xE9A23B, 0xC2372A, 0xF1C232, 0x9A4AA0, 0xE4572E, Cream];
        for (var bucket = 0; bucket < 6; bucket++)
        {
            var x = -62 + bucket * 25;
            pen.Solid($"M{x - 10} -40l2 -22h16l2 22Z", Steel, 1.5, 1.2);
            pen.Fill(Puff(x, -70, 14, 10, 7, bucket), Green.Shade(0.2));
            foreach (var (dx, dy) in new[] { (-6, -74), (5, -78), (0, -68), (8, -68), (-8, -66) })
                pen.Solid(Circle(x + dx, dy, 4.5), blooms[(bucket * 3 + Math.Abs(dx)) % 6], 1, 1);
        }
    });

    /// <summary>A painter's easel with a canvas of the church in autumn.</summary>
    public static Drawing Easel => new(pen =>
    {
        pen.Tube("M-24 0L0 -130L24 0M0 -130L6 0", Townhouses.Timber, 3);
        pen.Tube("M-30 -56h60", Townhouses.Timber, 3);
        pen.Flat(Rectangle(-36, -128, 72, 70), Cream, 1.6, inside: () =>
        {
            pen.Fill(Rectangle(-36, -128, 72, 40), 0xB4D4E8);
            pen.Fill(Rectangle(-36, -88, 72, 30), 0xB5B050);
            pen.Fill("M-6 -70v-30l6 -20l6 20v30Z", Squareside.Sandstone.Shade(0.2));
            pen.Fill(Circle(-22, -88, 12) + Circle(24, -86, 10), Orange);
        });
    });

    /// <summary>A palette of paints, held flat.</summary>
    public static Drawing Palette => new(pen => pen.Solid("M-14 -4q0 -12 14 -12q16 0 16 10q0 6 -8 6q-4 0 -4 4q0 4 -8 4q-10 0 -10 -12Z",
        0xE0B98A, 1.5, 1.2, () => pen.Fill(Circle(-6, -10, 2.5) + Circle(2, -12, 2.5) + Circle(9, -9, 2.5), Red)));

    /// <summary>A hopscotch court chalked on the setts, lying flat.</summary>
    public static Drawing Hopscotch => new(pen =>
    {
        using var _ = pen.OnFloor();
        Hue chalk = White.Alpha(0.85);
        foreach (var (x, y) in new[] { (0, 0), (0, 34), (-17, 68), (17, 68), (0, 102), (-17, 136), (17, 136), (0, 170) })
            pen.Line(Rectangle(x - 17, -y - 34, 34, 34), chalk, 3);
        pen.Line(Circle(0, -226, 20), chalk, 3);
    });

    /// <summary>A bicycle standing on its stand, with a basket on the handlebars.</summary>
    public static Drawing Bicycle(Hue frame) => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 56, 10));
        pen.Line(Circle(-34, -22, 20) + Circle(34, -22, 20), Inky, 3.5);
        pen.Line(Circle(-34, -22, 3) + Circle(34, -22, 3), Steel, 2);
        pen.Tube("M-34 -22L-6 -22L14 -50L-16 -50L-6 -22M-16 -50l-4 -10M34 -22L24 -62", frame, 4, 1.2);
        pen.Tube("M-28 -62h16M16 -66h18", Inky, 4);
        pen.Solid("M22 -64h28l-4 -18h-20Z", s_wicker, 1.5, 1.2, () => pen.Line("M24 -72h24M24 -77h22", 0xA37C46, 1));
    });

    /// <summary>A red pillar box for the post.</summary>
    public static Drawing Postbox => new(pen =>
    {
        pen.Shadow(18);
        pen.Cylinder(0, 0, 16, 74, 0xC2372A, top: 0xC2372A);
        pen.Solid(Oval(0, -76, 18, 8), 0xC2372A, 2, 1.4);
        pen.Fill(Rounded(-9, -58, 18, 4, 2), Inky);
        pen.Fill(Rounded(-6, -46, 12, 8, 2), Cream);
    });

    /// <summary>A finger post pointing down three lanes.</summary>
    public static Drawing Signpost => new(pen =>
    {
        pen.Shadow(10);
        pen.Tube("M0 0V-140", White, 5);
        pen.Flat("M0 -132h44l8 7l-8 7h-44Z", White, 1.4, inside: () => pen.Line("M8 -125h28", Inky, 2));
        pen.Flat("M0 -110h-44l-8 7l8 7h44Z", White, 1.4, inside: () => pen.Line("M-8 -103h-28", Inky, 2));
        pen.Flat("M0 -90h36l8 7l-8 7h-36Z", White, 1.4, inside: () => pen.Line("M6 -83h22", Inky, 2));
        pen.Solid(Circle(0, -142, 6), 0xC2372A, 1, 1.2);
    });

    /// <summary>A milk churn.</summary>
    public static Drawing Churn => new(pen =>
    {
        pen.Shadow(16);
        pen.Cylinder(0, 0, 16, 40, Steel, 10);
        pen.Cylinder(0, -40, 10, 12, Steel);
        pen.Solid(Oval(0, -54, 12, 5), Steel.Shade(0.1), 1, 1.2);
        pen.Tube("M-16 -30q-6 -6 0 -10M16 -30q6 -6 0 -10", Steel.Shade(0.3), 2.5);
    });

    /// <summary>A sack tied at the neck, of flour or potatoes.</summary>
    public static Drawing Sack(Hue cloth) => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 26, 8));
        pen.Solid("M-24 0q-6 -30 8 -48l4 -6h24l4 6q14 18 8 48Z", cloth, 3, 1.6, () => pen.Line("M-12 -20q12 4 24 0", cloth.Shade(0.2), 1.4));
        pen.Line("M-8 -52h16", Townhouses.Timber, 2.5);
    });

    /// <summary>A crate of vegetables: cabbages, carrots or squash.</summary>
    public static Drawing Greens(Hue veg, int seed = 0) => new(pen =>
    {
        var dice = new Dice(seed);
        pen.BoxShadow(-26, -18, 52, 36);
        pen.Box(-26, -18, 0, 52, 36, 24, s_wicker.Shade(0.1), s_wicker);
        for (var i = 0; i < 5; i++)
            pen.Solid(Circle(dice.Between(-20, 20), dice.Between(-40, -30), dice.Between(8, 11)), veg, 1.5, 1.2);
    });

    /// <summary>A café's blackboard on its trestle, chalked with a cup and a slice of pie.</summary>
    public static Drawing Blackboard => new(pen =>
    {
        pen.Tube("M-20 0L-14 -80M20 0L14 -80M-14 -80L14 -80", Townhouses.Timber, 3.5);
        pen.Flat(Rounded(-20, -78, 40, 56, 3), 0x3A4A44, 1.6, inside: () =>
        {
            pen.Line("M-10 -64h12v8q0 4 -6 4q-6 0 -6 -4ZM2 -62q4 0 4 3q0 3 -4 3", White.Alpha(0.85), 1.6);
            pen.Line("M-10 -40l10 -8l10 8Z", White.Alpha(0.85), 1.6);
        });
    });

    /// <summary>An arch of leaves and asters over the church door, for the wedding.</summary>
    public static Drawing WeddingArch => new(pen =>
    {
        var dice = new Dice(61);
        pen.Tube("M-60 0V-120q0 -60 60 -60q60 0 60 60V0", Townhouses.Timber.Light(0.2), 5);
        foreach (var (spot, _) in ((Shape)"M-60 -10V-120q0 -60 60 -60q60 0 60 60V-10").Walk(14))
        {
            pen.Solid(Circle(spot.X + dice.Between(-4, 4), spot.Y, dice.Between(8, 12)),
                dice.Pick<Hue>(0xE4572E, 0xE9A23B, 0xC2372A, 0x9A9A48, Cream), 1.2, 1);
        }
    });

    /// <summary>A handful of leaves thrown over the bride and groom, in three moments as they fall.</summary>
    public static Drawing[] Shower => [Scatter(0), Scatter(1), Scatter(2), Scatter(3)];

    /// <summary>Leaves thrown in the air, <paramref name="moment"/> steps after the throw.</summary>
    public static Drawing Scatter(int moment) => new(pen =>
    {
        var dice = new Dice(77);
        for (var leaf = 0; leaf < 14; leaf++)
        {
            var (x, y) = (dice.Between(-60, 60) * (1 + moment * 0.15), dice.Between(-70, -10) + moment * 14);
            pen.Draw(Yards.Falling(dice.Pick<Hue>(0xE4572E, 0xE9A23B, 0xF1C232, 0xC2372A)), x, y, 0.8, moment * 40 + leaf * 25);
        }
    });

    /// <summary>A wreath of oak leaves, acorns and berries for a door.</summary>
    public static Drawing Wreath => new(pen =>
    {
        var dice = new Dice(8);
        for (var leaf = 0; leaf < 14; leaf++)
        {
            var angle = leaf * Math.PI / 7;
            pen.Solid(Oval(Math.Cos(angle) * 20, -24 + Math.Sin(angle) * 20, 9, 6), dice.Pick<Hue>(0xC8642A, 0xE9A23B, 0x9A4A2A), 1, 1);
        }

        pen.Fill(Circle(-8, -6, 3) + Circle(14, -10, 3) + Circle(18, -34, 3), 0xC2372A);
        pen.Solid("M-6 -44l6 8l6 -8l-6 -4Z", 0xC2372A, 1, 1);
    });

    /// <summary>A carved pumpkin with a candle glowing in it.</summary>
    public static Drawing JackLantern => new(pen =>
    {
        pen.Draw(Yards.Pumpkin(1.1, 0xE9762B));
        pen.Fill("M-18 -40l6 -8l6 8ZM6 -40l6 -8l6 8ZM-16 -22q16 10 32 0l-6 6l-4 -4l-6 4l-6 -4l-4 4Z", 0xFFD23A);
    });

    /// <summary>An accordion, squeezed.</summary>
    public static Drawing Accordion => new(pen =>
    {
        pen.Solid(Rounded(-22, -22, 10, 30, 2), 0xC2372A, 1.5, 1.2, () => pen.Fill(Repeat(Circle(-17, -16, 1.5), 4, 0, 6), White));
        pen.Fill("M-12 -20h24v26h-24Z", Cream);
        pen.Line("M-8 -20v26M-3 -20v26M2 -20v26M7 -20v26", Inky.Alpha(0.4), 1.2);
        pen.Solid(Rounded(12, -22, 10, 30, 2), 0xC2372A, 1.5, 1.2);
    });

    /// <summary>A dovecote on a pole.</summary>
    public static Drawing Dovecote => new(pen =>
    {
        pen.Shadow(14);
        pen.Tube("M0 0V-160", White, 6);
        pen.Box(-24, -24, 160, 48, 48, 56, White);
        using (pen.OnLeftWall(-24, 24, 160))
            pen.Fill(Arch(8, -14, 12, 18) + Arch(28, -14, 12, 18) + Arch(8, -38, 12, 18) + Arch(28, -38, 12, 18), Inky.Mix(Slate, 0.4));
        pen.Roof(-30, -30, 216, 60, 60, 34, 0x9E3D24, White);
    });

    /// <summary>A bucket of conkers on a string and a few fallen from their spiky cases.</summary>
    public static Drawing Conkers => new(pen =>
    {
        foreach (var (x, y) in new[] { (-14, -6), (2, -4), (14, -8), (-4, -14) })
            pen.Solid(Circle(x, y, 6), 0x7A3A1A, 1.5, 1.2, () => pen.Fill(Oval(x - 1, y - 3, 3, 2), Cream.Alpha(0.6)));
        pen.Solid(Circle(24, -8, 8), 0x7DA83A, 1.5, 1.2, () => pen.Line("M18 -14l-3 -3M24 -16v-4M30 -14l3 -3", 0x4E7A2A, 1.4));
    });

    /// <summary>A row of jam jars with gingham caps, for a stall's counter.</summary>
    public static Drawing Jams => new(pen =>
    {
        Hue[] jam = [0x9E2A3A, 0xE9762B, 0x7A2A5A, 0xC2372A];
        for (var jar = 0; jar < 4; jar++)
        {
            var x = -36 + jar * 24;
            pen.Solid(Rounded(x - 9, -26, 18, 26, 5), jam[jar], 2, 1.2, () => pen.Fill(Rounded(x - 5, -18, 10, 8, 2), Cream));
            pen.Solid($"M{x - 11} -26q11 -8 22 0l-2 3q-9 3 -18 0Z", jar % 2 == 0 ? 0x3F7CC6 : 0xC2372A, 1, 1);
        }
    });

    /// <summary>A round of cheese with a wedge cut from it.</summary>
    public static Drawing Cheese => new(pen =>
    {
        pen.Cylinder(0, 0, 26, 18, 0xE9C45A, top: 0xF3D77A);
        pen.Fill("M0 -18l26 -6v18l-26 6Z", 0xF8E3A0);
    });
}
