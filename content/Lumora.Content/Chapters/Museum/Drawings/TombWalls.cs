/*
 * Paints two walls across a width of 700: River on the west one and Bands on the east one. Each
 * hands Walls a callback that paints from the background forward, with height as negative y. The
 * private helpers keep no state; they take the pen and a point, and DrawBird serves both walls.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Museum;

/// <summary>The walls of the tombs hall, painted with a river journey and with bands of pictures.</summary>
public static class TombWalls
{
    public static Drawing River => new(pen => Walls.West(pen, Walls.Sandstone, () =>
    {
        pen.Fill(Rectangle(0, -238, 700, 36), Tomb.Lapis);
        foreach (var x in new double[] { 20, 130, 240, 350, 460, 570, 680 })
            DrawBird(pen, x, -222);
        pen.Fill(Rectangle(0, -120, 700, 40), Wash.Down(Sky, Blue));
        // Each t step mirrors the bend before it, so the first curve sets the height of the whole
        // wave, with crests and troughs alternating every 40.
        pen.Line("M0 -100q20 -6 40 0t40 0t40 0t40 0t40 0t40 0t40 0t40 0t40 0t40 0t40 0t40 0t40 0t40 0t40 0t40 0t40 0t40 0",
            White.Alpha(0.6), 2);
        foreach (var x in new double[] { 120, 440 })
        {
            pen.Fill($"M{x - 70} -124Q{x} -104 {x + 70} -124L{x + 56} -110H{x - 56}Z", Gold.Shade(0.2));
            pen.Fill(Rectangle(x - 16, -160, 32, 36), Red.Light(0.1));
            pen.Fill(Circle(x, -172, 10), Inky.Light(0.2));
        }

        foreach (var x in new double[] { 280, 600 })
            DrawReeds(pen, x, -120);
        pen.Fill(Circle(600, -190, 20), Gold);
    }));

    public static Drawing Bands => new(pen => Walls.East(pen, Walls.Sandstone, () =>
    {
        foreach (var y in new double[] { -240, -160 })
        {
            pen.Fill(Rectangle(0, y, 700, 50), Walls.Sandstone.Light(0.3));
            pen.Line($"M0 {y}H700M0 {y + 50}H700", Tomb.Lapis, 3);
            // Twelve pictures, at x 20 to 658. Dividing by the same 58 gives their index: 20 gives
            // 0, 78 gives 1 and 658 gives 11, so the four kinds repeat three times.
            for (var x = 20.0; x < 700; x += 58)
                DrawGlyph(pen, x, y + 25, (int)(x / 58) % 4);
        }

        pen.Fill(Arch(300, -70, 100, 120), Inky.Light(0.1));
        pen.Line(Arch(300, -70, 100, 120), Gold, 6);
    }));

    /// <summary>
    /// The point is the middle of the body; the legs reach down to y + 14.
    /// </summary>
    private static void DrawBird(Pen pen, double x, double y)
    {
        pen.Fill(Oval(x, y, 10, 6), Gold);
        pen.Fill($"M{x + 8} {y - 4}l10 -4l-6 8Z", Gold);
        pen.Line($"M{x - 4} {y + 6}v8M{x + 2} {y + 6}v8", Gold, 1.6);
    }

    private static void DrawReeds(Pen pen, double x, double y)
    {
        // A stem ends at twice its lean and 60 up, so the outer tips are at x - 32 and x + 28. The
        // two heads below use those numbers and must follow any change here.
        foreach (var lean in new[] { -16, -6, 4, 14 })
            pen.Line($"M{x} {y}q{lean} -30 {lean * 2} -60", Green, 3);
        pen.Fill(Oval(x + 28, y - 62, 8, 5) + Oval(x - 32, y - 62, 8, 5), Green.Light(0.2));
    }

    private static void DrawGlyph(Pen pen, double x, double y, int kind)
    {
        switch (kind)
        {
            case 0:
                // The near-closed ring hangs from y - 12 to about y + 2, where the stem starts
                // under the middle of its gap.
                pen.Line($"M{x} {y - 12}a7 7 0 1 0 1 0M{x + 0.5} {y + 2}V{y + 16}M{x - 8} {y + 6}h17", Red.Shade(0.2), 2.6);
                break;
            case 1:
                DrawBird(pen, x, y);
                break;
            case 2:
                pen.Fill(Oval(x, y, 12, 6), Tomb.Lapis);
                pen.Fill(Circle(x, y, 3.5), White);
                pen.Line($"M{x - 2} {y + 6}q-4 8 -10 6", Tomb.Lapis, 2);
                break;
            default:
                pen.Line($"M{x - 10} {y + 10}q5 -16 10 0t10 0M{x} {y - 14}v10", Green.Shade(0.2), 2.6);
                break;
        }
    }
}
