using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ParisNights;

/// <summary>The cabaret on the boulevard, its windmill and its sign, and the roofs beside it.</summary>
public static class Cabaret
{
    public static readonly Hue Neon = 0xFF5AA8;

    /// <summary>The hall, its front to the lower right, 520 wide along x, its feet at the front corner of its left wall.</summary>
    public static Drawing Hall => new(pen =>
    {
        pen.BoxShadow(-520, -200, 520, 200);
        pen.Box(-520, -200, 0, 520, 200, 210, Red.Shade(0.15), Red.Shade(0.4));
        using (pen.OnLeftWall(-520, 0, 0))
        {
            pen.Fill(Rectangle(0, -40, 520, 40), Red.Shade(0.45));
            for (var x = 30; x < 500; x += 92)
            {
                Lit(pen, Arch(x + 30, -100, 46, 60), true);
                pen.Fill(Rectangle(x + 6, -170, 50, 36), Gold.Alpha(0.8));
                pen.Fill(Rectangle(x + 12, -164, 38, 24), Yellow.Light(0.5));
            }

            pen.Flat(Arch(260, 0, 110, 120), Gold, fill: Wash.Across(Yellow.Light(0.5), Orange));
            pen.Line("M205 -2V-96Q260 -140 315 -96V-2", Gold.Shade(0.3), 4);
        }

        using (pen.OnRightWall(0, 0, 0))
        {
            for (var x = 24; x < 180; x += 60)
                Lit(pen, Rectangle(x, -170, 32, 46), x != 84);
        }

        pen.Box(-530, -210, 210, 540, 220, 10, Gold.Shade(0.3));
    });

    /// <summary>Its windmill's cap, which stands on the roof; the sails turn about the hub.</summary>
    public static Drawing Mill => new(pen =>
    {
        pen.Box(-40, -40, 0, 80, 80, 90, Red.Shade(0.3), Red.Shade(0.5));
        pen.Solid("M-70 -90L0 -170L70 -90L0 -60Z", Navy.Light(0.2), 3);
        pen.Flat(Circle(-30, -70, 10), Yellow.Light(0.3));
    });

    public static Drawing Sails => new(pen =>
    {
        for (var arm = 0; arm < 4; arm++)
        {
            using var _ = pen.At(0, 0, turn: arm * 90);
            pen.Tube("M0 0V-150", Wood, 5);
            pen.Flat(Rectangle(4, -146, 28, 110), Cream.Alpha(0.85), 1.4,
                inside: () => pen.Line(Repeat("M4 -130h28", 6, 0, 18), Wood, 1.2));
        }

        pen.Solid(Circle(0, 0, 10), Wood, 2);
    });

    /// <summary>The sign's frame, unlit. Its glow is <see cref="SignGlow"/>, drawn on it.</summary>
    public static Drawing Sign => new(pen =>
    {
        pen.Tube("M-70 0V-40M70 0V-40", Iron, 4);
        pen.Flat(Rounded(-96, -112, 192, 76, 14), Inky.Light(0.1), 3);
        pen.Line(Rounded(-88, -104, 176, 60, 10), Neon.Shade(0.5), 4);
        pen.Line(Heart(0, -74, 22), Neon.Shade(0.5), 4);
        pen.Line("M-60 -58l14 -28l14 28M46 -86v28M60 -86v28", Neon.Shade(0.5), 4);
    });

    /// <summary>The lit tubes of the sign, which flicker.</summary>
    public static Drawing SignGlow => new(pen =>
    {
        pen.Soft(Rounded(-100, -116, 200, 84, 18), Neon.Alpha(0.45), 12);
        pen.Line(Rounded(-88, -104, 176, 60, 10), Neon.Light(0.3), 4);
        pen.Line(Heart(0, -74, 22), Red.Light(0.4), 4);
        pen.Line("M-60 -58l14 -28l14 28M46 -86v28M60 -86v28", Yellow.Light(0.4), 4);
        pen.Line(Rounded(-88, -104, 176, 60, 10), White.Alpha(0.7), 1.4);
    });

    /// <summary>A row of roofs behind the street, with chimneys and lit attics, 400 wide.</summary>
    public static Drawing Roofs(int seed) => new(pen =>
    {
        var dice = new Dice(seed);
        for (var x = -200; x < 200; x += 100)
        {
            var height = 150 + dice.Below(5) * 20;
            var wall = dice.Pick(Cream.Shade(0.35), Sand.Shade(0.3), Lilac.Shade(0.3), Stone.Shade(0.2));
            pen.Box(x, -60, 0, 100, 60, height, wall, Slate);
            using (pen.OnLeftWall(x, 0, 0))
            {
                for (var row = 40; row < height - 30; row += 48)
                {
                    var lit = dice.Chance(0.6);
                    Lit(pen, Rectangle(20, -row - 30, 22, 30), lit);
                    Lit(pen, Rectangle(60, -row - 30, 22, 30), !lit);
                }
            }

            var top = Iso.At(x, -60, height);
            pen.Solid(Polygon((top.X, top.Y), (top.X + 100, top.Y + 50), (top.X + 130, top.Y - 10), (top.X + 30, top.Y - 60)),
                Slate.Shade(0.2), 2);
            pen.Box(x + 30, -40, height + 10, 14, 14, 34, Red.Shade(0.3));
        }
    });

    /// <summary>Lovers' telescope on the roof, on its tripod.</summary>
    public static Drawing Telescope => new(pen =>
    {
        pen.Shadow(16);
        pen.Tube("M0 -40L-16 0M0 -40L16 0M0 -40V0", Iron, 2.5);
        pen.Tube("M-22 -34L24 -60", Gold, 8);
        pen.Solid(Oval(26, -61, 5, 6), Sky.Light(0.4), 1.4);
    });

    /// <summary>A window at night: warm where a lamp is on inside, deep blue where nobody is home.</summary>
    internal static void Lit(Pen pen, Shape pane, bool lit)
    {
        var area = pane.Bounds;
        pen.Flat(pane, Wood.Shade(0.3), 2.4, lit ? Wash.Down(Yellow.Light(0.5), Orange) : Wash.Down(Navy, Navy.Light(0.25)));
        pen.Line($"M{area.MidX} {area.Top}V{area.Bottom}", Wood.Shade(0.3), 1.6);
    }

    public static Drawing Chimney => new(pen => pen.Box(-12, -12, 0, 24, 24, 44, Red.Shade(0.35)));
}
