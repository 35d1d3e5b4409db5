using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.AutumnTown;

/// <summary>The buildings round the church square, each standing on its front foot and facing down to the left.</summary>
public static class Squareside
{
    public static readonly Hue Sandstone = 0xE2C79A;
    public static readonly Hue Slate = 0x5A5E78;

    /// <summary>
    /// The church: a long sandstone nave under slate with tall arched windows, and its tower at the near end with a rose window,
    /// the great door and a belfry, whose bell is left off for its own swinging.
    /// </summary>
    public static Drawing Church => new(pen =>
    {
        const double NAVE = 420, DEPTH = 190, HEIGHT = 190;
        pen.BoxShadow(-NAVE / 2, -DEPTH, NAVE, DEPTH, 60);
        pen.Box(-NAVE / 2, -DEPTH, 0, NAVE, DEPTH, HEIGHT, Sandstone);
        using (pen.OnLeftWall(-NAVE / 2, 0))
        {
            pen.Bricks(NAVE, HEIGHT, Sandstone, 3);
            for (var x = 150.0; x < NAVE - 40; x += 70)
            {
                pen.Flat(Arch(x - 4, -34, 44, 118), Sandstone.Shade(0.25), 1.4);
                pen.Window(Arch(x, -38, 36, 108), 0x8A6A4A, barred: false, inside: () =>
                {
                    pen.Fill(Rectangle(x, -100, 36, 20), ((Hue)0xE4572E).Alpha(0.5));
                    pen.Fill(Rectangle(x, -80, 36, 22), ((Hue)0xF1C232).Alpha(0.45));
                    pen.Line($"M{x + 18} -146V-38M{x} -90h36", 0x6A5A3A, 2);
                });
            }

            pen.Flat(Rectangle(0, -12, NAVE, 12), Sandstone.Shade(0.2), 1.2);
        }

        using (pen.OnRightWall(NAVE / 2, 0))
        {
            pen.Bricks(DEPTH, HEIGHT, Sandstone, 4);
            pen.Window(Circle(DEPTH / 2, -150, 34), 0x8A6A4A, barred: false, inside: () =>
            {
                for (var petal = 0; petal < 8; petal++)
                {
                    var angle = petal * Math.PI / 4;
                    pen.Fill(Circle(DEPTH / 2 + Math.Cos(angle) * 20, -150 + Math.Sin(angle) * 20, 8),
                        petal % 2 == 0 ? ((Hue)0xC2372A).Alpha(0.6) : ((Hue)0x3F7CC6).Alpha(0.6));
                }
            });
        }

        pen.Roof(-NAVE / 2 - 14, -DEPTH - 14, HEIGHT, NAVE + 28, DEPTH + 28, 120, Slate, Sandstone);
        Tower(pen, -NAVE / 2 + 20, 40);
    });

    private static void Tower(Pen pen, double x, double y)
    {
        const double SIDE = 130, HEIGHT = 420;
        pen.BoxShadow(x - SIDE / 2, y - SIDE, SIDE, SIDE, 40);
        pen.Box(x - SIDE / 2, y - SIDE, 0, SIDE, SIDE, HEIGHT, Sandstone.Light(0.05));
        using (pen.OnLeftWall(x - SIDE / 2, y))
        {
            pen.Bricks(SIDE, HEIGHT, Sandstone, 7);
            pen.Flat(Arch(30, 0, 70, 120), Sandstone.Shade(0.3), 1.6);
            pen.Flat(Arch(38, 0, 54, 108), 0x7A4A2A, 1.6, inside: () =>
            {
                pen.Line("M65 -108V0", 0x5A3A1E, 2);
                pen.Fill(Circle(58, -50, 3) + Circle(72, -50, 3), Gold);
            });
            pen.Window(Circle(65, -200, 30), 0x8A6A4A, barred: false,
                inside: () => pen.Fill(Star(65, -200, 26, 12, 8), ((Hue)0xF1C232).Alpha(0.55)));
            pen.Flat(Arch(40, -300, 50, 80), Inky.Mix(Slate, 0.5), 1.4);
            pen.Flat(Rectangle(0, -330, SIDE, 10), Sandstone.Shade(0.2), 1.2);
        }

        using (pen.OnRightWall(x + SIDE / 2, y))
        {
            pen.Bricks(SIDE, HEIGHT, Sandstone, 8);
            pen.Flat(Arch(40, -300, 50, 80), Inky.Mix(Slate, 0.5), 1.4);
            pen.Flat(Circle(65, -380, 26), White, 2, inside: () => pen.Line("M65 -380v-18M65 -380h12", Inky, 3));
            pen.Flat(Rectangle(0, -330, SIDE, 10), Sandstone.Shade(0.2), 1.2);
        }

        var top = Iso.At(x, y - SIDE / 2, HEIGHT);
        pen.Solid($"M{top.X - 92} {top.Y + 6}L{top.X} {top.Y - 260}L{top.X + 92} {top.Y + 6}L{top.X} {top.Y + 46}Z", Slate, 3, 2,
            () => pen.Fill($"M{top.X} {top.Y - 260}L{top.X + 92} {top.Y + 6}L{top.X} {top.Y + 46}Z", Inky.Alpha(0.25)));
        pen.Tube($"M{top.X} {top.Y - 260}v-36M{top.X - 12} {top.Y - 284}h24", Gold, 3.5);
    }

    /// <summary>Where the bell hangs in the church's belfry, from the church's origin.</summary>
    public static Spot Belfry => Iso.At(-190, 40, 376);

    /// <summary>The church bell, hung from its headstock at the origin, for swinging.</summary>
    public static Drawing Bell => new(pen =>
    {
        pen.Tube("M-16 0h32", 0x6A4A2A, 5);
        pen.Solid("M-8 2q-4 10 -6 20q-3 14 -10 18h48q-7 -4 -10 -18q-2 -10 -6 -20Z", 0xC9962E, 2, 1.4,
            () => pen.Shine("M-8 10q-4 10 -6 24", 3));
        pen.Solid(Circle(0, 44, 5), 0x8A6A2A, 1, 1);
    });

    /// <summary>The café: a cream house with a green awning over the terrace and a cup on its sign.</summary>
    public static Drawing Cafe => new(pen =>
    {
        pen.Draw(Townhouses.Cottage(0xF3E0B8, 0x7A3A22, 0x3F6A4A, 280, 150, 2));
        pen.Awning(-140, 0, 100, 180, 46, 32, 0x3F7A4A, 7);
        var sign = Iso.At(70, 0, 124) + (20, 6);
        pen.Tube($"M{sign.X - 20} {sign.Y - 20}h22", Iron, 2.5);
        pen.Solid(Circle(sign.X + 8, sign.Y, 16), Cream, 2, 1.4, () =>
        {
            pen.Solid(Rounded(sign.X, sign.Y - 6, 14, 12, 3), 0x9E3D24, 1, 1);
            pen.Line($"M{sign.X + 3} {sign.Y - 12}q2 -4 0 -6M{sign.X + 9} {sign.Y - 12}q2 -4 0 -6", Slate, 1.4);
        });
    });

    /// <summary>A narrow town house, shops below and the family above, in any of the square's colours.</summary>
    public static Drawing Townhouse(Hue walls, Hue roof, Hue door, int seed = 0) => new(pen =>
    {
        const double WIDTH = 170, DEPTH = 140, HEIGHT = 230;
        pen.BoxShadow(-WIDTH / 2, -DEPTH, WIDTH, DEPTH, 40);
        pen.Box(-WIDTH / 2, -DEPTH, 0, WIDTH, DEPTH, HEIGHT, walls);
        using (pen.OnLeftWall(-WIDTH / 2, 0))
        {
            pen.Flat(Rectangle(0, -96, WIDTH, 8), walls.Shade(0.25), 1.2);
            pen.Flat(Arch(seed % 2 == 0 ? 20 : 110, 0, 40, 70), door, 1.6,
                inside: () => pen.Fill(Circle(seed % 2 == 0 ? 52 : 142, -34, 2.5), Gold));
            pen.Window(Rounded(seed % 2 == 0 ? 80 : 20, -74, 62, 50, 3), White);
            foreach (var x in new[] { 24.0, 104.0 })
            {
                pen.Window(Rounded(x, -200, 40, 54, 3), White);
                pen.Window(Rounded(x, -134, 40, 24, 2), White, barred: false);
                pen.Flat(Rounded(x - 4, -112, 48, 10, 3), Townhouses.Rust, 1.2,
                    inside: () => pen.Fill(Repeat(Circle(x + 6, -114, 4), 4, 11), seed % 3 == 0 ? Red : seed % 3 == 1 ? Gold : Purple));
            }
        }

        using (pen.OnRightWall(WIDTH / 2, 0))
            pen.Window(Rounded(DEPTH / 2 - 18, -200, 36, 50, 3), White);
        pen.Roof(-WIDTH / 2 - 10, -DEPTH - 10, HEIGHT, WIDTH + 20, DEPTH + 20, 90, roof, walls);
        var chimney = Iso.At(WIDTH / 2 - 40, -DEPTH / 2, HEIGHT + 70);
        pen.Solid(Rectangle(chimney.X - 11, chimney.Y - 36, 22, 40), 0x9C4A30, 3, 1.6);
    });

    /// <summary>A stone fountain of two basins, its jet left off for its own play.</summary>
    public static Drawing Fountain => new(pen =>
    {
        pen.Shadow(Oval(6, 4, 130, 44), 0.2);
        pen.Cylinder(0, 0, 120, 34, Sandstone, top: Sandstone.Light(0.15));
        pen.Fill(Oval(0, -34, 104, 44), Wash.Down(AutumnTownGround.Stream.Light(0.3), AutumnTownGround.Stream));
        pen.Line("M-60 -40q14 -4 28 0M20 -24q14 -4 28 0M-30 -18q10 -3 20 0", White.Alpha(0.6), 2);
        pen.Cylinder(0, -34, 16, 70, Sandstone);
        pen.Cylinder(0, -104, 50, 14, Sandstone, top: Sandstone.Light(0.15));
        pen.Fill(Oval(0, -118, 42, 16), AutumnTownGround.Stream.Light(0.2));
        pen.Cylinder(0, -118, 8, 26, Sandstone.Shade(0.1));
    });

    /// <summary>The fountain's jet and the water falling from its upper basin.</summary>
    public static Drawing Jet => new(pen =>
    {
        pen.Fill("M-3 0q-2 -30 3 -50q5 20 3 50Z", White.Alpha(0.8));
        pen.Line("M0 -50q-24 0 -36 40M0 -50q24 0 36 40M0 -50q-12 -4 -20 30M0 -50q12 -4 20 30", White.Alpha(0.7), 2.5);
    });

    /// <summary>A low wall of dressed stone along the churchyard, 200 long, running down to the right.</summary>
    public static Drawing Wall => new(pen =>
    {
        pen.BoxShadow(-100, -14, 200, 28);
        pen.Box(-100, -12, 0, 200, 24, 40, Sandstone.Shade(0.05), Sandstone.Light(0.1));
        using (pen.OnLeftWall(-100, 12))
            pen.Bricks(200, 40, Sandstone, 9);
    });
}
