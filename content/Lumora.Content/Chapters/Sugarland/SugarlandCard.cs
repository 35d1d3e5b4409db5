/*
 * Paints the chapter's card from the same ground, houses and folk that the chapter is built of,
 * and SugarlandPlan hands it out as Card. Later drawings cover earlier ones, so the order runs
 * from the ground through trees and houses to the folk.
 */
using Lumora.Content.Cast;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Sugarland;

/// <summary>The chapter's card: the baker's gingerbread house on its iced square, under lollipop trees and marshmallow clouds.</summary>
public static class SugarlandCard
{
    public static Drawing Picture => new Drawing(pen =>
    {
        // The shift brings map point (640, 600) to the origin, the middle of the crop, so the card
        // shows the map from (158, 383) to (1122, 817).
        pen.Draw(SugarlandGround.Whole, -640, -600);
        pen.Draw(Sweets.FlossTree(Pink, 3), -400, -20);
        pen.Draw(Sweets.FlossTree(Lilac, 6), 430, -10);
        pen.Draw(Gingerbread.Cottage(150, 110, Mint, 1), -170, 0, 0.7);
        pen.Draw(Gingerbread.Grand, 150, 40, 0.52);
        pen.Draw(Sweets.LollipopTree(Pink, Mint, 170), -300, 40);
        pen.Draw(Sweets.LollipopTree(Red, White, 170), 330, 60);
        pen.Draw(Trimmings.CupcakeHouse(Pink), -440, 150, 0.6);
        pen.Draw(Sweets.GumdropBush(Lime, 2), -250, 140);
        pen.Draw(Jelly.Mould(Red), 280, 170);
        pen.Draw(Sweets.Cane(Red, 160), 440, 190);
        pen.Draw(Woman(1400).AsBaker().Doing(Pose.Wave, Mood.Joy), -130, 180);
        pen.Draw(Girl(1401).InSweetColours(3).Doing(Pose.Cheer, Mood.Joy), -50, 200);
        pen.Draw(Boy(1402).AsElf(Red, Mint).Doing(Pose.Point, Mood.Grin).Flipped(), 40, 195);
        pen.Draw(Grandpa(1403).InSweetColours(5).Doing(Pose.Wave, Mood.Smile).Holding(Props.Balloon(Pink)), 170, 190);
        pen.Draw(Critters.Mouse(Pink), 230, 205);
        pen.Draw(Critters.Bee[0], -200, -60);
        pen.Draw(Sweets.Cloud(2), -280, -170);
        pen.Draw(Sweets.Cloud(5), 380, -180);
    }).Cropped(-482, -217, 964, 434);
}
