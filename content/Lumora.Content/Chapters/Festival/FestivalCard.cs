/*
 * Builds the chapter's card as one picture, painted from the back forwards: ground, trees, wheel,
 * arch and stalls, then the visitors, with the flags, the loose balloon and the bird last. Reading
 * Picture makes a new Drawing, whose callback uses DrawWheel for the one part that needs its own
 * origin and scale. The scene is laid out about (0, 0), which is also the centre of the final
 * crop.
 */
using Lumora.Content.Cast;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Festival;

/// <summary>The chapter's card: the big wheel over the gates, with the first visitors going in under the balloons.</summary>
public static class FestivalCard
{
    public static Drawing Picture => new Drawing(pen =>
    {
        // The shift brings the star before the gates from (700, 790) on the ground to (0, 150) on
        // the card.
        pen.Draw(FestivalGround.Whole, -700, -640);
        pen.Draw(Trees.Poplar(Lime, 2), -440, -150);
        pen.Draw(Trees.Blossom(2), 470, -120);
        DrawWheel(pen, 270, 110, 0.55);
        pen.Draw(Gateway.Arch, -300, 30, 0.66);
        pen.Draw(Stalls.Pennants(300), -240, -150, 0.7);
        pen.Draw(Stalls.CandyFlossStall(Man(48).AsCook().Doing(Pose.Wave, Mood.Grin)), -540, 60, 0.8);
        pen.Draw(Stalls.BalloonCart, 70, 170);
        pen.Draw(Grandpa(104).AsStaff().Doing(Pose.Wave, Mood.Grin), 130, 175);
        pen.Draw(Girl(44).Doing(Pose.Cheer, Mood.Joy).Holding(Props.Balloon(Purple)), -150, 170);
        pen.Draw(Boy(45).Doing(Pose.Point, Mood.Joy).Flipped(), -80, 190);
        pen.Draw(Woman(46).Doing(Pose.Wave, Mood.Joy), -230, 150);
        pen.Draw(Man(84).Doing(Pose.Cheer, Mood.Joy).Flipped(), 280, 200);
        pen.Draw(Animals.SittingDog(White, 0.5), -20, 205);
        pen.Draw(Clutter.FlagPole(Yellow), -330, 190, 0.9);
        pen.Draw(Clutter.FlagPole(Purple), 380, 190, 0.9);
        pen.Draw(Stalls.StrayBalloon, -60, -170);
        pen.Draw(Birds.Flying(Yellow), 420, -180);
    }).Cropped(-482, -217, 964, 434);

    private static void DrawWheel(Pen pen, double x, double y, double scale)
    {
        using var _ = pen.At(x, y, scale);
        pen.Draw(Rides.WheelStand);
        pen.Tube($"M-130 -20L0 {-Rides.HUB}L130 -20", Red.Shade(0.2), 14);
        pen.Draw(Rides.Wheel, 0, -Rides.HUB);
        Hue[] paints = [Red, Yellow, Purple, Teal, Pink];
        for (var cabin = 0; cabin < Rides.CABINS; cabin++)
        {
            // The pin is found about the hub and then raised by HUB, just as the wheel was, so the
            // cabin hangs on the rim. Colours repeat after five cabins.
            var pin = Spot.Around(270 + cabin * 360.0 / Rides.CABINS, Rides.RIM);
            pen.Draw(Rides.Cabin(paints[cabin % paints.Length]), pin.X, pin.Y - Rides.HUB);
        }

        // These legs go on after the wheel and cabins to stand in front of them; the darker pair
        // had to be drawn before.
        pen.Tube($"M-150 0L0 {-Rides.HUB}L150 0", Red, 14);
    }
}
