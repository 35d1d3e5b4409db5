/*
 * Dresses the two walls of the first stage by handing Walls.West and Walls.East a callback that
 * paints the decoration. Positions run along the wall in x, with negative y upwards. In the
 * gallery each picture's box is written twice, once for the frame and once for the painter, and
 * the two must stay equal.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Museum;

/// <summary>The walls of the first stage: the great hall's windows, and the gallery where the restorer works.</summary>
public static class HallWalls
{
    public static Drawing GreatHall => new(pen => Walls.West(pen, Walls.Plaster, () =>
    {
        foreach (var x in new double[] { 30, 250, 470 })
            Walls.ArchedWindow(pen, x + 40);
        Walls.Banner(pen, 372, 70, 150, Navy, () => DrawFootprint(pen, 407, -170));
        foreach (var x in new double[] { 20, 180, 340, 560, 690 })
            Walls.Pilaster(pen, x, Walls.Plaster);
    }));

    public static Drawing Gallery => new(pen => Walls.East(pen, Walls.Plaster, () =>
    {
        pen.Fill(Rectangle(0, -240, 700, 178), Red.Shade(0.3).Light(0.1));
        Walls.Frame(pen, 40, -110, 130, 96, () => Paintings.Hills(pen, 40, -110, 130, 96));
        Walls.Frame(pen, 205, -96, 82, 120, () => Paintings.Portrait(pen, 205, -96, 82, 120, Blue));
        Walls.Frame(pen, 325, -120, 110, 80, () => Paintings.Sea(pen, 325, -120, 110, 80));
        Walls.Frame(pen, 470, -100, 90, 110, () => Paintings.Sunflowers(pen, 470, -100, 90, 110));
        Walls.Frame(pen, 595, -110, 80, 80, () => Paintings.Blocks(pen, 595, -110, 80, 80));
        // One gold dot goes in each gap between frames: the first ends at 40 + 130 = 170 and the
        // next starts at 205, so the dot sits at 187.
        foreach (var x in new double[] { 187, 306, 452, 578 })
            pen.Fill(Circle(x, -232, 4), Gold);
    }));

    /// <summary>The great hall's emblem: a three-toed footprint.</summary>
    private static void DrawFootprint(Pen pen, double x, double y)
    {
        // The point x, y is where the toes meet: the pad hangs 10 below it and each toe reaches 30
        // out from it.
        pen.Fill(Oval(x, y + 10, 14, 16), Gold);
        foreach (var lean in new[] { -32, 0, 32 })
        {
            using (pen.At(x, y, turn: lean))
                pen.Fill("M-5 0Q-6 -24 0 -30Q6 -24 5 0Z", Gold);
        }
    }
}
