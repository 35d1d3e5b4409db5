using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Park;

/// <summary>The chapter's card: the fountain on a busy afternoon.</summary>
internal static class ParkCard
{
    public static Drawing Picture => new Drawing(pen =>
    {
        pen.Lawn(Rectangle(-20, -20, 1000, 480));
        pen.Gravel(Curve((-40, 420), (200, 370), (480, 300), (780, 360), (1000, 430)).Widened(90));
        ParkGround.Court(pen, 480, 300, 270, Slate);
        foreach (var (drawing, x, y) in Scene().OrderBy(placed => placed.Y))
            pen.Draw(drawing, x, y);
    }).Cropped(-2, 3, 964, 434);

    private static (Drawing Drawing, double X, double Y)[] Scene() =>
    [
        (Trees.Oak(Green, 1), 30, 150), (Trees.Fir(Pine), 170, 90), (Trees.Blossom(), 310, 140), (Trees.Oak(Pine, 2), 440, 50),
        (Trees.Birch(Lime), 550, 80), (Trees.Oak(Orange, 3), 660, 130), (Trees.Oak(Green, 4), 800, 70), (Trees.Blossom(2), 940, 160),
        (Plants.Bush(Green, Pink), 400, 140), (Plants.Bush(Pine, Yellow, 2), 570, 146), (Plants.Bush(Green, Red, 3), 930, 270),
        (Stalls.IceCreamKiosk.Flipped(), 130, 280), (Furniture.Lamp(), 715, 230),
        (Fountain.Basin, 480, 310), (Fountain.Column, 480, 310),
        (Fountain.Jets(), 480, 310), (Fountain.Jets().Flipped(), 480, 310), (Birds.Duck(White, swimming: true), 400, 311),
        (Folk.Girl(2).Doing(Pose.Jump, Mood.Joy).Holding(Snacks.Cone(Pink)), 250, 392),
        (Folk.Woman(4).Doing(Pose.Wave, Mood.Grin), 305, 268), (Animals.Dog(Wood), 330, 424),
        (Folk.Man(3).Wearing(Outfit.Stripes, Red, White, Hats.Sun(Blue)).Doing(Pose.Hold).Holding(Wayside.Balloons), 790, 290),
        (Folk.Boy(5).Doing(Pose.Cheer, Mood.Joy).Flipped(), 872, 340), (Folk.Grandma(3).Doing(Pose.Hold, Mood.Joy).Flipped(), 700, 396),
        (Birds.Pigeon(true), 600, 418), (Birds.Pigeon(), 640, 426), (Garden.TulipBed(Red), 860, 430),
        (Plants.Lupins(Purple), 40, 420), (Plants.Daisies(White), 100, 434), (PlazaFinds.Apple, 166, 424),
    ];
}
