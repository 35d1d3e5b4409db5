/*
 * Composes the beach's card from the real ground picture with props, people and animals set on
 * top. Later items cover earlier ones, so the list runs roughly from the back to the front.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.MiniChapter_2;

/// <summary>The beach in one picture.</summary>
internal static class BeachCard
{
    public static Drawing Picture => new Drawing(pen =>
    {
        pen.Draw(BeachGround.Picture, -520, -940);
        // The waterline is moved by the same offset as the ground picture, so the foam lies on the
        // painted shore; change both offsets together.
        foreach (var (spot, heading) in BeachGround.Waterline.Moved(-520, -940).Walk(96))
            pen.Draw(Surf.Foam, spot, turn: heading);
        pen.Draw(Lounging.Sunshade(Red), -420, -90, 0.7);
        pen.Draw(Lounging.Lounger(Teal), -390, -76, 0.8);
        pen.Draw(Shore.Hibiscus(Red), 330, -130);
        pen.Draw(Gear.Surfboard(Blue), 350, 0, turn: -6);
        pen.Draw(Gear.Ball(Blue), -40, -110);
        pen.Draw(Shore.Palm(Green), 410, 0);
        pen.Draw(Seafront.LifeguardTower, -230, -24, 0.85);
        pen.Draw(Sandworks.GrandCastle, 110, 50, 0.9);
        pen.Draw(Folk.Girl(2).InSwimsuit(Pink).Doing(Pose.Jump, Mood.Joy), -100, 40);
        pen.Draw(Folk.Boy(5).InTrunks(Teal).Doing(Pose.Cheer, Mood.Grin), 300, 130, flip: true);
        pen.Draw(SeaLife.Gull, 410, 170, flip: true);
        pen.Draw(Afloat.Flamingo(Folk.Woman(8).InSwimsuit(Yellow).Doing(Pose.SitOnGround, Mood.Joy)), -370, 170);
        // The crop is centred on the origin, 482 to either side and 217 up and down, and cuts off
        // the rest of the much larger ground.
        pen.Draw(SeaLife.Dolphin, -190, 204);
    }).Cropped(-482, -217, 964, 434);
}
