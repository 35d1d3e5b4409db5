using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ParisNights;

/// <summary>What the painters of the hill have about them: easels with their canvases, stools, portfolios, parasols.</summary>
public static class Painters
{
    /// <summary>An easel with one of the square's pictures on it: the river, the basilica or a face.</summary>
    public static Drawing Easel(int picture) => new(pen =>
    {
        pen.Shadow(18);
        pen.Tube("M0 -120L-24 0M0 -120L24 0M0 -110L6 0", Wood.Shade(0.1), 3);
        pen.Flat(Rectangle(-30, -114, 60, 52), Cream, 2.4, inside: () => Picture(pen, picture));
        pen.Tube("M-28 -62H28", Wood.Shade(0.1), 3.4);
    });

    private static void Picture(Pen pen, int picture)
    {
        switch (picture % 3)
        {
            case 0:
                pen.Fill(Rectangle(-30, -114, 60, 52), Wash.Down(Navy, Purple.Shade(0.2)));
                pen.Fill(Rectangle(-30, -80, 60, 18), Blue.Shade(0.2));
                pen.Line("M-24 -76h14M0 -70h18", Yellow.Light(0.4), 2);
                pen.Fill(Circle(18, -102, 5), Cream);
                break;
            case 1:
                pen.Fill(Rectangle(-30, -114, 60, 52), Wash.Down(Pink.Light(0.2), Coral));
                pen.Fill("M-18 -62V-84Q-18 -96 -6 -96Q6 -96 6 -84V-62Z", White);
                pen.Fill("M10 -62V-76Q10 -84 18 -84Q26 -84 26 -76V-62Z", White.Shade(0.1));
                break;
            default:
                pen.Fill(Rectangle(-30, -114, 60, 52), Mint.Light(0.3));
                pen.Fill(Oval(0, -92, 12, 15), Skins.Peach);
                pen.Fill("M-14 -98Q0 -116 14 -98Q10 -110 0 -110Q-10 -110 -14 -98Z", Locks.Chestnut);
                pen.Fill("M-20 -62Q-20 -76 0 -76Q20 -76 20 -62Z", Teal);
                break;
        }
    }

    /// <summary>A folding stool, open.</summary>
    public static Drawing Stool => new(pen =>
    {
        pen.Shadow(12);
        pen.Tube("M-12 0L12 -34M12 0L-12 -34", Wood.Shade(0.3), 2.6);
        pen.Flat("M-16 -36H16L14 -30H-14Z", Red.Shade(0.2), 1.4);
    });

    /// <summary>A portfolio of drawings leaning on its edge, a sketch showing.</summary>
    public static Drawing Portfolio => new(pen =>
    {
        pen.Shadow(20);
        pen.Flat("M-30 0L-24 -54L26 -50L30 0Z", Inky.Light(0.3), 2.4);
        pen.Flat("M-20 -6L-16 -46L20 -44L22 -8Z", Cream, 1.6, inside: () => pen.Line("M-12 -20q10 -16 24 -6M-8 -34q6 -4 12 0", Inky.Light(0.3), 1.4));
        pen.Tube("M-4 -54q4 -10 10 0", Inky.Light(0.3), 2);
    });

    /// <summary>A painter's parasol over the square, striped.</summary>
    public static Drawing Parasol(Hue hue) => new(pen =>
    {
        pen.Shadow(30, 10);
        pen.Tube("M0 0V-150", Wood.Shade(0.3), 3);
        pen.Flat("M-70 -130Q0 -190 70 -130Q0 -146 -70 -130Z", hue, 2.4, inside: () => pen.Line("M-24 -140L0 -172L24 -140", White, 8));
        pen.Flat(Circle(0, -172, 4), Gold);
    });

    /// <summary>A paint table: a trestle with jars of brushes and tubes.</summary>
    public static Drawing PaintTable => new(pen =>
    {
        pen.BoxShadow(-30, -20, 60, 40);
        pen.Tube("M-26 0V-36M26 0V-36M-22 4V-32M22 4V-32", Wood.Shade(0.3), 2.4);
        pen.Box(-32, -22, 36, 64, 44, 6, Wood);
        foreach (var (x, hue) in new[] { (-14, Blue), (4, Red), (20, Yellow) })
        {
            pen.Cylinder(x, -44, 6, 14, Glass.Alpha(0.7));
            pen.Tube($"M{x} -52l-3 -14M{x + 2} -52l3 -12", hue.Shade(0.2), 1.6);
        }
    });

    /// <summary>Canvases stacked against a wall, their backs and one face showing.</summary>
    public static Drawing Canvases => new(pen =>
    {
        pen.Shadow(20);
        pen.Flat("M-26 0L-22 -60H20L24 0Z", Cream.Shade(0.2), 2, inside: () => pen.Line("M-22 -30H22M0 -60V0", Wood.Shade(0.2), 2));
        pen.Flat("M-18 2L-12 -48H26L30 2Z", Cream, 2, Wash.Down(Teal.Light(0.2), Blue), () =>
        {
            pen.Fill(Circle(14, -36, 5), Yellow.Light(0.3));
            pen.Fill("M-16 2L0 -20L10 -8L20 -24L30 2Z", Green.Shade(0.3));
        });
    });
}
