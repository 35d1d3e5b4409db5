namespace Lumora.Content.Interface;

/// <summary>The interface's own colours and finishes: raised slabs, sunken wells and stickers.</summary>
internal static class Lacquer
{
    /// <summary>The outline of everything in the interface, which is bolder than a scene's.</summary>
    public const double EDGE = 3;

    public static readonly Hue Night = 0x2B2266;
    public static readonly Hue Violet = 0x6F5BDD;
    public static readonly Hue DeepViolet = 0x4536A8;
    public static readonly Hue VioletRim = 0xA99BFF;
    public static readonly Hue Apple = 0x5CC934;
    public static readonly Hue Rose = 0xF0629E;
    public static readonly Hue Butter = 0xFFF3A0;
    public static readonly Hue Biscuit = 0xF9E3B8;
    public static readonly Hue Silver = 0xC9D6FA;
    public static readonly Hue Snow = 0xFFFFFF;

    public static Wash Gilt => Wash.Down(0xFFF08A, Gold);

    /// <summary>A raised plate with its top left corner at the origin and a darker lip below it.</summary>
    public static void Slab(this Pen pen, double width, double height, double corner, Hue hue, double lip = 9)
    {
        pen.Fill(Rounded(-1, 7, width + 2, height + lip, corner), Night.Alpha(0.25));
        pen.Flat(Rounded(0, 0, width, height + lip, corner), hue, 3.5, hue.Shade(0.75));
        pen.Fill(Rounded(1.5, 1.5, width - 3, height - 2, corner - 1), Wash.Down(hue.Gleam(0.28), hue));
        pen.Line(Rounded(4.5, 4.5, width - 9, height - 8, corner - 4), Wash.Down(hue.Gleam(0.75), hue.Gleam(0.08)), 3);
    }

    public static void GlossySlab(this Pen pen, double width, double height, double corner, Hue hue, double lip = 9)
    {
        pen.Slab(width, height, corner, hue, lip);
        pen.Fill(Rounded(11, 9, width - 22, height * 0.38, corner * 0.72), Snow.Alpha(0.2));
        pen.Shine($"M{corner * 0.4} {corner * 0.85}q2 {-corner * 0.36} {corner * 0.42} {-corner * 0.46}", 5, 0.85);
    }

    /// <summary>A hollow, shaded under its upper edge.</summary>
    public static void Well(this Pen pen, Shape shape, Hue hue, Hue edge, double depth = 8, double shade = 0.4)
    {
        pen.Flat(shape, hue, 0, hue.Shade(shade), () => pen.Fill(shape.Moved(0, depth), Wash.Down(hue, hue.Light(0.12))));
        pen.Line(shape, edge, EDGE);
    }

    /// <summary>A rounded thing with a gradient and the interface's bold outline.</summary>
    public static void Candy(this Pen pen, Shape shape, Hue hue, double depth = 5, Action? inside = null) =>
        pen.Solid(shape, hue, depth, EDGE, () =>
        {
            pen.Fill(shape, Wash.Down(hue.Light(0.25), hue, hue));
            inside?.Invoke();
        });

    /// <summary>A white sign that reads on a button of any colour.</summary>
    public static void Sticker(this Pen pen, Shape shape)
    {
        using (pen.Faded(0.72))
        {
            pen.Line(shape + shape.Moved(0, 4), Night, 10);
            pen.Fill(shape.Moved(0, 4), Night);
        }

        pen.Fill(shape, Wash.Down(Snow, Snow, 0xF1EAFF));
    }

    public static void Twinkle(this Pen pen, double x, double y, double radius) => pen.Fill(Sparkle(x, y, radius), Butter);

    /// <summary>The shape grown all round, which rounds its corners.</summary>
    public static Shape Plump(this Shape shape, double by) => shape | shape.Widened(by * 2);

    // Sunlight is yellow, and would turn a broad violet surface grey.
    private static Hue Gleam(this Hue hue, double amount) => hue.B > hue.G ? hue.Mix(0xF2F0FF, amount) : hue.Light(amount);
}
