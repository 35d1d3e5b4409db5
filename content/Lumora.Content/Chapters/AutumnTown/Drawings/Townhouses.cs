using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.AutumnTown;

/// <summary>The town's buildings, each standing on the middle of its front corner's foot and facing down to the left.</summary>
public static class Townhouses
{
    public static readonly Hue Timber = 0x8A5A34;
    public static readonly Hue Plaster = 0xF1E2C4;
    public static readonly Hue Rust = 0xB5522A;

    /// <summary>A timbered cottage with a tiled roof, shuttered windows and a door.</summary>
    public static Drawing Cottage(Hue walls, Hue roof, Hue shutters, double width = 260, double depth = 150, int seed = 0) =>
        new(pen =>
        {
            const double HEIGHT = 150;
            pen.BoxShadow(-width / 2, -depth, width, depth, 40);
            pen.Box(-width / 2, -depth, 0, width, depth, HEIGHT, walls);
            using (pen.OnLeftWall(-width / 2, 0))
            {
                pen.Flat(Rectangle(0, -HEIGHT, width, 8), Timber, 1.2);
                pen.Flat(Rectangle(0, -70, width, 7), Timber, 1.2);
                var door = width * (seed % 2 == 0 ? 0.68 : 0.22);
                pen.Flat(Arch(door, 0, 40, 64), roof.Shade(0.3), 1.6, inside: () => pen.Fill(Circle(door + 30, -30, 2.5), Gold));
                for (var x = 22.0; x < width - 30; x += 70)
                {
                    if (Math.Abs(x + 16 - door - 20) < 40)
                        continue;
                    foreach (var y in new[] { -128.0, -58.0 })
                    {
                        pen.Window(Rounded(x, y, 32, 40, 3), White);
                        pen.Fill(Rectangle(x - 9, y, 8, 40) + Rectangle(x + 33, y, 8, 40), shutters);
                    }

                    pen.Flat(Rounded(x - 4, -16, 40, 10, 3), Rust, 1.2,
                        inside: () => pen.Fill(Repeat(Circle(x + 4, -18, 4), 4, 10), seed % 3 == 0 ? Red : Gold));
                }
            }

            using (pen.OnRightWall(width / 2, 0))
            {
                pen.Flat(Rectangle(0, -HEIGHT, depth, 8), Timber, 1.2);
                pen.Window(Rounded(depth / 2 - 16, -128, 32, 40, 3), White);
            }

            pen.Roof(-width / 2 - 12, -depth - 12, HEIGHT, width + 24, depth + 24, 80, roof, walls);
            var chimney = Iso.At(width / 2 - 50, -depth / 2, HEIGHT + 60);
            pen.Solid(Rectangle(chimney.X - 12, chimney.Y - 40, 24, 44), 0x9C4A30, 3, 1.6);
        });

    /// <summary>The baker's: a cottage with a striped awning over its window of loaves and a pretzel sign.</summary>
    public static Drawing Bakery => new(pen =>
    {
        pen.Draw(Cottage(Plaster, 0x9E3D24, 0x4E7A4A, 300, 160, 1));
        pen.Awning(-150, 0, 110, 150, 40, 30, 0xC9542C, 6);
        using (pen.OnLeftWall(-150, 0))
        {
            for (var x = 20.0; x < 130; x += 26)
                pen.Solid(Oval(x, -78, 11, 6), 0xC98A3A, 2, 1.2);
            pen.Tube("M200 -140h40", Iron, 3);
        }

        var sign = Iso.At(100, 0, 130) + (16, 10);
        pen.Tube($"M{sign.X} {sign.Y}q-14 -30 0 -34q14 4 0 34q14 -30 0 -34", 0xC98A3A, 6, 1.8);
    });

    /// <summary>The school: a long red-brick house with a bell under a little gable.</summary>
    public static Drawing School => new(pen =>
    {
        pen.Draw(Cottage(0xB9573C, 0x5A4A48, Cream, 340, 160, 2));
        var bell = Iso.At(0, -80, 260);
        pen.Solid($"M{bell.X - 22} {bell.Y + 16}V{bell.Y - 20}L{bell.X} {bell.Y - 40}L{bell.X + 22} {bell.Y - 20}V{bell.Y + 16}Z", Plaster,
            2, 1.6, () => pen.Fill(Arch(bell.X - 12, bell.Y + 12, 24, 26), Inky));
    });

    /// <summary>The church's square tower, with a clock, a spire and a weathervane left off for its own turning.</summary>
    public static Drawing Tower => new(pen =>
    {
        pen.BoxShadow(-60, -120, 120, 120, 50);
        pen.Box(-60, -120, 0, 120, 120, 340, 0xD8C3A0);
        using (pen.OnLeftWall(-60, 0))
        {
            pen.Flat(Arch(40, -250, 40, 70), Inky, 1.4);
            pen.Flat(Arch(36, 0, 48, 90), Timber, 1.6);
            pen.Flat(Circle(60, -300, 24), White, 2, inside: () => pen.Line("M60 -300v-16M60 -300h12", Inky, 2.5));
        }

        using (pen.OnRightWall(60, 0))
            pen.Flat(Arch(40, -250, 40, 70), Inky, 1.4);
        var top = Iso.At(0, -60, 340);
        pen.Solid($"M{top.X - 86} {top.Y + 6}L{top.X} {top.Y - 200}L{top.X + 86} {top.Y + 6}L{top.X} {top.Y + 40}Z", 0x4E5A66, 3, 2,
            () => pen.Fill($"M{top.X} {top.Y - 200}L{top.X + 86} {top.Y + 6}L{top.X} {top.Y + 40}Z", Inky.Alpha(0.25)));
        pen.Tube($"M{top.X} {top.Y - 200}v-20", Iron, 3);
    });

    /// <summary>A cockerel on a pin, turned by the wind.</summary>
    public static Drawing Weathervane => new(pen =>
    {
        pen.Tube("M-24 0h48M0 -6v12", Iron, 2, 1);
        pen.Solid("M-16 -4q4 -18 18 -18l4 -8l6 6l-4 4q10 6 10 16Z", Gold, 1.5, 1.4);
    });

    /// <summary>The miller's house beside the river, its wheel left off for its own turning.</summary>
    public static Drawing Mill => new(pen =>
    {
        pen.Draw(Cottage(0xCDB48C, 0x7A3A22, 0x6A4A2A, 240, 200, 3));
        using (pen.OnRightWall(120, 0))
            pen.Flat(Rectangle(70, -60, 80, 60), Timber.Shade(0.3), 1.4);
    });

    /// <summary>The water wheel, drawn flat for a spin about its hub.</summary>
    public static Drawing Wheel => new(pen =>
    {
        pen.Line(Circle(0, 0, 70), Timber, 10);
        pen.Line(Circle(0, 0, 70), Timber.Outline, 1.6);
        for (var spoke = 0; spoke < 12; spoke++)
        {
            var angle = spoke * Math.PI / 6;
            var (c, s) = (Math.Cos(angle), Math.Sin(angle));
            pen.Tube($"M0 0L{c * 66} {s * 66}", Timber.Light(0.1), 4, 1.2);
            pen.Flat(Polygon((c * 66 - s * 8, s * 66 + c * 8), (c * 84 - s * 8, s * 84 + c * 8), (c * 84 + s * 8, s * 84 - c * 8),
                (c * 66 + s * 8, s * 66 - c * 8)), Timber.Shade(0.15), 1.2);
        }

        pen.Solid(Circle(0, 0, 12), Iron, 1.5, 1.4);
    });

    /// <summary>A bandstand: a round boarded floor, six posts and a striped tent roof.</summary>
    public static Drawing Bandstand => new(pen =>
    {
        pen.Shadow(Oval(10, 0, 150, 60), 0.2);
        pen.Cylinder(0, 0, 140, 30, Plaster, top: 0xC9A26A);
        for (var post = 0; post < 6; post++)
        {
            var angle = (post + 0.5) * Math.PI / 3;
            var (x, y) = (Math.Cos(angle) * 126, Math.Sin(angle) * 52 - 30);
            pen.Tube($"M{x} {y}V{y - 150}", White, 6);
        }

        for (var panel = 0; panel < 8; panel++)
        {
            var (from, to) = (panel * Math.PI / 4, (panel + 1) * Math.PI / 4);
            pen.Flat(Polygon((0, -280), (Math.Cos(from) * 150, Math.Sin(from) * 60 - 180), (Math.Cos(to) * 150, Math.Sin(to) * 60 - 180)),
                panel % 2 == 0 ? 0xC2372A : Cream, 1.4);
        }

        pen.Solid(Circle(0, -286, 8), Gold, 1.5, 1.2);
    });
}
