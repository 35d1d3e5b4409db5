/*
 * Composes a still scene in one pass: ground first, then rails, then the platform's furniture,
 * figures and train. Calls run from back to front, since a later drawing covers an earlier one, so
 * moving a line can change what hides what. Reading Picture builds a new Drawing, and the final
 * crop frames it as 964 by 434 centred on the origin.
 */
using Lumora.Content.Cast;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.TrainStation;

/// <summary>The chapter's card: the red engine about to leave.</summary>
public static class TrainStationCard
{
    public static Drawing Picture => new Drawing(pen =>
    {
        // The negative offset brings the ground's point (2120, 1000) to the card's origin.
        pen.Draw(TrainStationGround.Whole, -2120, -1000);
        for (var panel = -3; panel < 5; panel++)
        {
            pen.Draw(PermanentWay.Track, Iso.At(panel * PermanentWay.PANEL, 90));
            pen.Draw(PermanentWay.Track, Iso.At(panel * PermanentWay.PANEL, -440));
        }

        pen.Draw(Outbuildings.Shelter, 150, -105);
        pen.Draw(Furniture.Bench(Teal), 245, -22);
        pen.Draw(Grandma(2).Doing(Pose.Sit, Mood.Joy).Flipped(), 235, -27);
        pen.Draw(Fixtures.PillarClock, 430, 50);
        pen.Draw(Luggage.Pile(Blue, Yellow, Pink), 365, 70);
        pen.Draw(Girl(4).Doing(Pose.Wave, Mood.Joy).Holding(Props.Balloon(Red)).Flipped(), 305, 112);
        pen.Draw(Man(9).AsGuard().Doing(Pose.Wave, Mood.Grin).Holding(Props.Flag(Green)).Flipped(), 180, 75);
        pen.Draw(PlatformFinds.Teddy, 410, 135);
        pen.Draw(RollingStock.Coach(Blue, Woman(3), Boy(5), Grandpa(2), Girl(8).Doing(Pose.Wave, Mood.Joy)), -484, -152);
        pen.Draw(RollingStock.Engine(Red, Navy, Man(4).AsDriver().Doing(Pose.Wave, Mood.Grin)), -200, -10);
        // The smoke starts from the funnel plus the engine's x of -200, so it must move with the
        // engine. The square makes it trail faster as it climbs: puff 0 sits at (-200, -22), puff
        // 3 at (-281, -94) with scale 1.8.
        for (var puff = 0; puff < 4; puff++)
            pen.Draw(Weather.Smoke(puff), RollingStock.Funnel + (-200 - puff * puff * 9, -22 - puff * 24), 0.9 + puff * 0.3);
        pen.Draw(Plants.Tub(Yellow), 100, -105);
        pen.Draw(Birds.Pigeon(), -150, 150);
        pen.Draw(Animals.Cat(Orange), -150, -150);
        pen.Draw(Plants.Tub(Red), -440, 60);
        pen.Draw(Woman(7).Doing(Pose.Wave, Mood.Joy), -375, 105);
        pen.Draw(Boy(2).Doing(Pose.Cheer, Mood.Joy), -300, 130);
        pen.Draw(Luggage.Suitcase(Teal), -430, 160);
        pen.Draw(Animals.SittingDog(Wood), -215, 150);
        pen.Draw(Luggage.Trunk(Purple), -140, 205);
    }).Cropped(-482, -217, 964, 434);
}
