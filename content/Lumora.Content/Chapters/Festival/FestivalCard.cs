using Lumora.Content.Cast;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Festival;

/// <summary>The chapter's card: the gates, with the lift coming down and the first visitors going in.</summary>
public static class FestivalCard
{
    public static Drawing Picture => new Drawing(pen =>
    {
        pen.Draw(FestivalGround.Whole, -700, -760);
        pen.Draw(Trees.Oak(Green, 3), -420, -120);
        pen.Draw(Trees.Poplar(Lime, 1), -330, -170);
        pen.Draw(Gateway.Arch, -220, -20);
        pen.Draw(Gateway.TicketBooth(Woman(41).AsStaff()), 250, -60);
        pen.Draw(Stalls.BalloonCart, 300, 180);
        pen.Draw(Man(43).AsStaff().Doing(Pose.Wave, Mood.Grin), 355, 190);
        pen.Draw(Girl(44).Doing(Pose.Cheer, Mood.Joy).Holding(Props.Balloon(Purple)), -40, 150);
        pen.Draw(Boy(45).Doing(Pose.Point, Mood.Joy).Flipped(), 40, 170);
        pen.Draw(Woman(46).Doing(Pose.Wave, Mood.Joy), -120, 110);
        pen.Draw(Grandpa(47).Doing(Pose.Hold, Mood.Joy).Holding(Props.Cane).Flipped(), 130, 120);
        pen.Draw(Stalls.CandyFlossStall(Man(48).AsCook()), -460, 40);
        pen.Draw(Stalls.StrayBalloon, 190, -220);
        pen.Draw(Stalls.Pennants(300), -150, -200);
    }).Cropped(-482, -217, 964, 434);
}
