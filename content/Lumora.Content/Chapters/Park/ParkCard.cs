/*
 * Composes the chapter card as a single drawing. Picture paints lawn, gravel path and paved court
 * first, then takes the placed drawings from Scene and paints them by rising y, so nearer things
 * cover farther ones. Finally it crops the result to the card's frame.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Park;

/// <summary>The chapter's card: the fountain on a busy afternoon.</summary>
internal static class ParkCard
{
    public static Drawing Picture => new Drawing(pen =>
    {
        // Reaches beyond the crop, which runs from -2 to 962 across and from 3 to 437 down, so no
        // bare edge can show.
        pen.Lawn(Rectangle(-20, -20, 1000, 480));
        pen.Gravel(Curve((-40, 390), (200, 350), (480, 300), (780, 330), (1000, 370)).Widened(90));
        ParkGround.Court(pen, 480, 306, 280, ParkGround.Terracotta);
        // OrderBy is stable, so entries with equal y keep their order in Scene. The fountain
        // depends on this: basin, column and both jets all stand at 316 and must stay listed in
        // that order, while the duck at 317 comes after them.
        foreach (var (drawing, x, y) in Scene().OrderBy(placed => placed.Y))
            pen.Draw(drawing, x, y);
    }).Cropped(-2, 3, 964, 434);

    private static (Drawing Drawing, double X, double Y)[] Scene() =>
    [
        (Nursery.Oak, 20, 170), (Nursery.Fir, 150, 130), (Nursery.Cherry, 320, 170), (Nursery.PaleOak, 450, 130),
        (Nursery.Birch, 570, 150), (Nursery.AutumnOak, 680, 176), (Nursery.Oak, 820, 140), (Nursery.Cherry, 950, 190),
        (Plants.Bush(Green, Pink), 400, 170), (Plants.Bush(Pine, Yellow, 2), 620, 186), (Plants.Bush(Green, Red, 3), 950, 270),
        (Stalls.IceCreamKiosk.Flipped(), 110, 290), (Furniture.Lamp(), 740, 240),
        (Fountain.Basin, 480, 316), (Fountain.Column, 480, 316), (Fountain.Jets(), 480, 316),
        (Fountain.Jets().Flipped(), 480, 316), (Birds.Duck(White, swimming: true), 404, 317),
        (Folk.Girl(2).Doing(Pose.Jump, Mood.Joy).Holding(Snacks.Cone(Pink)), 230, 362),
        (Folk.Woman(4).Doing(Pose.Wave, Mood.Grin), 300, 276), (Animals.Dog(Wood), 296, 366),
        (Folk.Man(3).Wearing(Outfit.Stripes, Red, White, Hats.Sun(Blue)).Doing(Pose.Hold).Holding(Wayside.Balloons), 800, 310),
        (Folk.Boy(5).Doing(Pose.Cheer, Mood.Joy).Flipped(), 890, 346),
        (Folk.Grandma(3).Doing(Pose.Hold, Mood.Joy).Flipped(), 716, 356),
        (Birds.Pigeon(pecking: true), 610, 410), (Birds.Pigeon(), 666, 364), (Garden.TulipBed(Red), 830, 440),
        (Nursery.Roses, 90, 440), (Plants.Daisies(White), 230, 430), (PlazaFinds.Apple, 310, 432),
    ];
}
