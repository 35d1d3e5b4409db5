using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.AutumnTown;

/// <summary>The windmill on its hill, the hay wagon and the pumpkin patch below it, each on its origin.</summary>
public static class Millhill
{
    private static readonly Hue s_tower = 0xF1E2C4;
    private static readonly Hue s_cap = 0x7A3A22;

    /// <summary>Where the sails turn, from the windmill's origin.</summary>
    public static readonly Spot Hub = (-34, -372);

    /// <summary>A white tower mill, tapering to a boat-shaped cap, with its door, its gallery and a little window above.</summary>
    public static Drawing Windmill => new(pen =>
    {
        pen.Shadow(Oval(30, 4, 140, 40), 0.2);
        pen.Cylinder(0, 0, 110, 320, s_tower, topRadius: 66, inside: () =>
        {
            pen.Line("M-108 -60h216M-100 -150h200M-90 -240h180", s_tower.Shade(0.15), 1.4);
            pen.Flat(Arch(-30, 6, 46, 84), 0x7A4E2C, 1.6, inside: () => pen.Line("M-7 -78V6", 0x5A3A1E, 2));
            pen.Window(Arch(-14, -180, 30, 44), 0x7A4E2C);
            pen.Window(Arch(40, -260, 24, 36), 0x7A4E2C);
        });
        pen.Solid("M-96 -200q96 30 192 0v-10q-96 30 -192 0Z", 0x7A4E2C, 2, 1.4);
        pen.Tube("M-96 -206v24M-48 -194v24M0 -190v24M48 -194v24M96 -206v24", 0x7A4E2C, 2.5);
        pen.Solid("M-76 -318q76 -90 152 0q-76 24 -152 0Z", s_cap, 3, 1.8, () => pen.Shine("M-50 -330q30 -40 60 -50", 3, 0.4));
        pen.Tube("M70 -320l40 60", s_cap.Shade(0.2), 5);
        pen.Solid(Circle(Hub.X, Hub.Y, 16), s_cap.Shade(0.2), 2, 1.4);
    });

    /// <summary>Four lattice sails about their hub at the origin, for turning.</summary>
    public static Drawing Sails => new(pen =>
    {
        for (var arm = 0; arm < 4; arm++)
        {
            var angle = arm * Math.PI / 2 + 0.3;
            var (c, s) = (Math.Cos(angle), Math.Sin(angle));
            Spot At(double along, double across) => (c * along - s * across, s * along + c * across);
            pen.Tube($"M0 0L{At(200, 0)}", 0x7A4E2C, 6);
            pen.Flat(Polygon(At(40, 4), At(196, 4), At(196, 40), At(40, 34)), Cream.Alpha(0.85), 1.6, inside: () =>
            {
                for (var along = 60.0; along < 196; along += 26)
                    pen.Line($"M{At(along, 4)}L{At(along, 38)}", 0x7A4E2C, 1.6);
                pen.Line($"M{At(40, 20)}L{At(196, 22)}", 0x7A4E2C, 1.4);
            });
        }

        pen.Solid(Circle(0, 0, 12), Iron, 1.5, 1.4);
    });

    /// <summary>A hay wagon, loaded high, its shafts ready for the horse.</summary>
    public static Drawing HayWagon => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 120, 24));
        pen.Draw(Furniture.Wheel(30, 0x7A4E2C), -70, -30);
        pen.Draw(Furniture.Wheel(26, 0x7A4E2C), 70, -26);
        pen.Solid("M-110 -56h220v22h-220Z", 0xC2372A, 3, 1.6, () => pen.Line("M-110 -46h220", 0x9E2A1A, 1.4));
        pen.Tube("M110 -42l60 10", 0x7A4E2C, 5);
        pen.Solid(Puff(0, -104, 116, 52, 11, 4), 0xE0B95A, 3, 1.6, () =>
        {
            var dice = new Dice(6);
            for (var straw = 0; straw < 30; straw++)
            {
                var (x, y) = (dice.Between(-100, 100), dice.Between(-150, -64));
                pen.Line($"M{x} {y}l{dice.Between(-8, 8)} -8", 0xB08A34, 1.4);
            }
        });
    });

    /// <summary>A round haystack with a ladder mark of a thatch on top.</summary>
    public static Drawing Haystack => new(pen =>
    {
        pen.Shadow(Oval(6, 2, 80, 22));
        pen.Solid("M-76 0q-6 -70 30 -100q46 -40 92 0q36 30 30 100Z", 0xE0B95A, 4, 1.8, () =>
        {
            pen.Line("M-70 -30q70 24 140 0M-60 -66q60 20 120 0", 0xB08A34, 1.6);
            pen.Shine("M-50 -80q20 -30 40 -34", 3, 0.4);
        });
        pen.Solid("M-30 -120q30 -24 60 0q-30 10 -60 0Z", 0xB08A34, 2, 1.4);
    });

    /// <summary>A five-barred farm gate between two posts.</summary>
    public static Drawing Gate => new(pen =>
    {
        pen.Tube("M-60 4V-70M60 -4V-78", 0x7A4E2C, 8);
        pen.Tube("M-56 -10L56 -18M-56 -26L56 -34M-56 -42L56 -50M-56 -58L56 -66M-56 -10L56 -66", Cream.Shade(0.05), 4, 1.2);
    });

    /// <summary>Two rails on posts, 200 long, running down to the right.</summary>
    public static Drawing RailFence => new(pen =>
    {
        foreach (var x in new[] { -100.0, 0, 100 })
            pen.Tube($"M{x} {x / 2}v-56", 0x7A4E2C, 6);
        pen.Tube("M-100 -60L100 40M-100 -30L100 70", 0xA0723E, 4.5);
    });

    /// <summary>A pumpkin vine trailing on the ground, lying flat, with its broad leaves.</summary>
    public static Drawing Vine(int seed = 0) => new(pen =>
    {
        var dice = new Dice(seed);
        pen.Line("M-70 0q30 -20 60 -6q30 14 70 -8", 0x6A8A3A, 3);
        for (var leaf = 0; leaf < 6; leaf++)
        {
            var (x, y) = (-60 + leaf * 24 + dice.Between(-4, 4), dice.Between(-16, 6));
            pen.Flat(Puff(x, y, 14, 9, 5, leaf + seed), dice.Pick<Hue>(0x7A9A3A, 0x8AA048, 0xA0A040), 1.2);
        }
    });

    /// <summary>The farm's stand by the lane, with pumpkins and an honesty box on its shelf.</summary>
    public static Drawing FarmStand => new(pen =>
    {
        pen.BoxShadow(-60, -30, 120, 60, 20);
        pen.Tube("M-54 0V-130M54 0V-130", 0x7A4E2C, 5);
        pen.Box(-60, -30, 40, 120, 40, 14, 0xA0723E, 0xC9A26A);
        pen.Solid("M-70 -130h140l-10 -30h-120Z", 0x9E3D24, 3, 1.6, () => pen.Line("M-60 -146h120", 0x7A2A18, 1.4));
        pen.Draw(Yards.Pumpkin(0.6), -30, -56);
        pen.Draw(Yards.Pumpkin(0.5, 0xE7C63B), 0, -56);
        pen.Box(20, -8, 54, 22, 16, 18, 0x3F6A4A);
    });
}
