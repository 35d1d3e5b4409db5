/*
 * Composes a garden scene from ready-made drawings and hand-placed outlines. Island paints in four
 * passes, ground, grove, visitors and flowers, and later passes cover earlier ones where they
 * overlap. The passes share one set of unscaled coordinates, and the result is enlarged and
 * cropped at the end.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Interface;

/// <summary>The scene of the house advert: a garden on a floating island, in which three ducklings hide.</summary>
public static class AdvertArt
{
    /// <summary>
    /// The crop in Island follows the scaling, so its numbers are in enlarged units: a width of
    /// 1050 shows 600 units of the painting below. Changing this factor means changing the crop
    /// too.
    /// </summary>
    private const double SCALE = 1.75;

    public static Drawing Island => new Drawing(pen =>
    {
        PaintGround(pen);
        PaintGrove(pen);
        PaintVisitors(pen);
        PaintFlowers(pen);
    }).Scaled(SCALE).Cropped(-525, -560, 1050, 980);

    public static Drawing Duckling => Birds.Duck(Yellow).WithoutShadow().Scaled(3);

    private static void PaintGround(Pen pen)
    {
        var lawn =
            Blob((-282, 0), (-220, -84), (-60, -128), (130, -118), (258, -58), (280, 24), (190, 108), (10, 138), (-190, 100));
        var rock = Blob((-276, 14), (0, -40), (276, 34), (232, 124), (140, 168), (40, 226), (-60, 190), (-170, 160), (-250, 96));
        pen.Solid(rock, Wood, depth: 14, inside: () =>
        {
            pen.Line("M-270 70Q-150 170 10 176T270 90", Brown.Alpha(0.35), 7);
            foreach (var (x, y) in new[] { (-176, 138), (-70, 168), (36, 200), (128, 152), (206, 126) })
                pen.Solid(Oval(x, y, 11, 7), Stone, depth: 2);
        });
        // The same outline lowered by 11 shows below the lawn as the thickness of its turf, so it
        // must be painted first.
        pen.Flat(lawn.Moved(0, 11), Green);
        pen.Lawn(lawn, seed: 3);
        // The path's ends, at y 160 and -140, run past the lawn, and the clip trims them to its
        // edge. The pool comes after the clip has ended.
        using (pen.Clip(lawn))
            pen.Gravel(Curve((-110, 160), (-70, 70), (-10, -10), (70, -70), (130, -140)).Widened(44), seed: 2);
        pen.Pool(Blob((44, 52), (92, 8), (178, 2), (222, 34), (170, 78), (84, 88)), seed: 5, depth: 8);
    }

    private static void PaintGrove(Pen pen)
    {
        pen.Draw(Trees.Oak(Green, seed: 2, fruit: Red), -10, -96);
        pen.Draw(Trees.Birch(Lime, seed: 4), 186, -66, 0.9);
        pen.Draw(Trees.Blossom(seed: 1), -176, -56);
        pen.Draw(Plants.Bush(Pine, Pink, seed: 3), 226, -18, 0.8);
        pen.Draw(Furniture.Lamp(), 74, -96, 0.75);
        pen.Draw(Plants.Reeds, 214, 22, 0.8);
    }

    private static void PaintVisitors(Pen pen)
    {
        pen.Draw(Furniture.Bench(Teal), -96, -6);
        // Shares the bench's position and is painted after it, so that he sits on it.
        pen.Draw(Folk.Grandpa(3) with { Pose = Pose.Sit, Mood = Mood.Joy }, -96, -6);
        pen.Draw(Folk.Girl(5) with { Pose = Pose.Wave, Mood = Mood.Joy, InRightHand = Props.Balloon(Red) }, 14, 34);
        pen.Draw(Animals.SittingDog(Wood), -44, 82, 0.9);
        pen.Draw(Animals.Rabbit(White), 62, 122);
        pen.Draw(Birds.Butterfly(Purple), 250, -80);
    }

    private static void PaintFlowers(Pen pen)
    {
        pen.Draw(Plants.Sunflower, -246, 16, 0.9);
        pen.Draw(Plants.Sunflower, -224, 34, 0.75, flip: true);
        pen.Draw(Plants.Daisies(White), -150, 98, 0.9);
        pen.Draw(Plants.Tulip(Red), -122, 108);
        pen.Draw(Plants.Lupins(Purple), 132, 112, 0.8);
        pen.Draw(Plants.Daisies(Pink), 172, 100, 0.8);
        pen.Draw(Plants.Rock(seed: 2), 240, 54, 0.7);
    }
}
