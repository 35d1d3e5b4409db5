/*
 * Composes one still picture from the museum's own ground, walls, fittings and figures, which
 * MuseumPlan returns as the chapter's card. Pieces are painted in the order listed, so whatever
 * should stand in front must come later.
 */
using Lumora.Content.Cast;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Museum;

/// <summary>The chapter's card: the skeleton in the great hall, with the school trip gazing up at it.</summary>
public static class MuseumCard
{
    public static Drawing Picture => new Drawing(pen =>
    {
        // The shift of -600 brings CORNER_Y, 80, to -520, the height at which both walls are
        // placed.
        pen.Draw(MuseumGround.Whole, -700, -600);
        pen.Draw(HallWalls.GreatHall, 80, -520);
        pen.Draw(HallWalls.Gallery, 80, -520);
        pen.Draw(Fittings.Palm(2), -430, -150);
        pen.Draw(Fittings.Vitrine(Fossils.Nest, 0.8), 260, -250);
        pen.Draw(Fossils.Pterosaur, 180, -420);
        pen.Draw(Fossils.Skeleton, -40, -20);
        pen.Draw(Fittings.Bust(Cream), 360, -110);
        pen.Draw(Fittings.Rope, -330, -30);
        pen.Draw(Woman(20).AsTeacher(Green).Doing(Pose.Point, Mood.Smile).Flipped(), 330, 40);
        pen.Draw(Signs.Count(3), 320, -110);
        pen.Draw(Girl(22).OnTheTrip().Doing(Pose.Cheer, Mood.Joy), 110, 45);
        pen.Draw(Boy(21).OnTheTrip().FromBehind().Doing(Pose.Point), 170, 30);
        pen.Draw(Boy(25).OnTheTrip().Doing(Pose.Wave, Mood.Joy).Flipped(), 235, 50);
        pen.Draw(Man(3).AsGuard().Doing(Pose.Proud, Mood.Grin), -380, 45);
        // The crop ends at y = 54, so the lowest feet, at 50, keep 4 units of floor below them.
        pen.Draw(Man(30).AsTourist(Orange).Doing(Pose.Hold, Mood.Grin).Flipped(), -250, 48);
    }).Cropped(-482, -380, 964, 434);
}
