using Lumora.Content.Cast;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Sugarland;

/// <summary>The chapter's card: the baker's gingerbread house on its iced square, under lollipop trees and marshmallow clouds.</summary>
public static class SugarlandCard
{
    public static Drawing Picture => new Drawing(pen =>
    {
        pen.Draw(SugarlandGround.Whole, -680, -560);
        pen.Draw(Sweets.FlossTree(Pink, 3), -420, -60);
        pen.Draw(Sweets.LollipopTree(Pink, Mint), -330, -10);
        pen.Draw(Sweets.FlossTree(Lilac, 6), 450, -40);
        pen.Draw(Gingerbread.Grand, 140, 40, 0.72);
        pen.Draw(Sweets.LollipopTree(Red, White, 170), 380, 30);
        pen.Draw(Sweets.GumdropBush(Lime, 2), -260, 120);
        pen.Draw(Jelly.Mould(Red), 300, 150);
        pen.Draw(Sweets.Cane(Red, 180), -400, 170);
        pen.Draw(Woman(1400).AsBaker().Doing(Pose.Wave, Mood.Joy), -120, 170);
        pen.Draw(Girl(1401).InSweetColours(3).Doing(Pose.Cheer, Mood.Joy).Holding(LaneFinds.Lollipop.Scaled(0.5)), -40, 195);
        pen.Draw(Boy(1402).AsElf(Red, Mint).Doing(Pose.Point, Mood.Grin).Flipped(), 60, 190);
        pen.Draw(Grandpa(1403).InSweetColours(5).Doing(Pose.Wave, Mood.Smile), 190, 180);
        pen.Draw(Critters.Mouse(Pink), 250, 205);
        pen.Draw(Sweets.Cloud(2), -250, -170);
        pen.Draw(Sweets.Cloud(5), 330, -190);
    }).Cropped(-482, -217, 964, 434);
}
