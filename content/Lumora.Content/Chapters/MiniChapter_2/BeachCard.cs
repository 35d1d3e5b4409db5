using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.MiniChapter_2;

/// <summary>The beach in one picture.</summary>
internal static class BeachCard
{
    public static Drawing Picture => new Drawing(pen =>
    {
        pen.Draw(BeachGround.Picture, -520, -1000);
        pen.Draw(Shore.Palm(Green), 410, 0);
        pen.Draw(Seafront.LifeguardTower, -250, 0, 0.9);
        pen.Draw(Sandworks.GrandCastle, 110, 50, 0.9);
        pen.Draw(Folk.Girl(2).InSwimsuit(Pink).Doing(Pose.Jump, Mood.Joy), -90, 40);
        pen.Draw(Folk.Boy(5).InTrunks(Teal).Doing(Pose.Cheer, Mood.Grin), 300, 130, flip: true);
        pen.Draw(SeaLife.Gull, 410, 170, flip: true);
        pen.Draw(Afloat.Flamingo(Folk.Woman(8).InSwimsuit(Yellow).Doing(Pose.SitOnGround, Mood.Joy)), -360, 130);
        pen.Draw(SeaLife.Dolphin, -150, 190);
    }).Cropped(-482, -217, 964, 434);
}
