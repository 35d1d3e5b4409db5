using Lumora.Content.Cast;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Museum;

/// <summary>The chapter's card: the skeleton in the great hall, with the school trip gazing up at it.</summary>
public static class MuseumCard
{
    public static Drawing Picture => new Drawing(pen =>
    {
        pen.Draw(MuseumGround.Whole, -640, -720);
        pen.Draw(HallWalls.GreatHall, 60, -640);
        pen.Draw(HallWalls.Gallery, 60, -640);
        pen.Draw(Fittings.Palm(2), -400, -60);
        pen.Draw(Fossils.Skeleton, 0, 0);
        pen.Draw(Fittings.Bust(Cream), 330, -60);
        pen.Draw(Woman(20).AsTeacher(Green).Doing(Pose.Point, Mood.Smile).Flipped(), 250, 150);
        pen.Draw(Girl(22).OnTheTrip().Doing(Pose.Cheer, Mood.Joy), -120, 170);
        pen.Draw(Boy(21).OnTheTrip().FromBehind().Doing(Pose.Point), -40, 200);
        pen.Draw(Boy(25).OnTheTrip().Doing(Pose.Wave, Mood.Joy).Flipped(), 120, 190);
        pen.Draw(Man(3).AsGuard().Doing(Pose.Proud, Mood.Grin), -330, 150);
        pen.Draw(Fittings.Rope, -260, 40);
        pen.Draw(Fittings.RopeAcross, 300, 60);
    }).Cropped(-482, -300, 964, 434);
}
