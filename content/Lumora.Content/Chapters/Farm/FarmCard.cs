using Lumora.Content.Cast;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Farm;

/// <summary>The chapter's card: the red barn with its hay loft, a cow, the hens and the farmer, framed to 964 by 434.</summary>
internal static class FarmCard
{
    public static Drawing Picture => new Drawing(pen =>
    {
        pen.Draw(FarmGround.Picture, -560, -560);
        pen.Draw(Trees.Oak(Green, 3, Red), -400, 40);
        pen.Draw(Barnyard.Barn, -60, 150);
        pen.Draw(Barnyard.Bale, 120, 170);
        pen.Draw(Barnyard.Bale, 180, 190);
        pen.Draw(Barnyard.Henhouse, 330, 110);
        pen.Draw(Livestock.Cow(Inky), -300, 200);
        pen.Draw(Livestock.StandingHen(Brown), 60, 210);
        pen.Draw(Livestock.StandingHen(White, 1), 100, 200);
        pen.Draw(Livestock.Rooster, 250, 205);
        pen.Draw(Man(2).Farmer(Blue).Doing(Pose.Wave, Mood.Grin), -150, 205);
        pen.Draw(Livestock.Lamb(), -220, 210);
        pen.Draw(Trees.Oak(Green, 5, Red), 420, 60);
    }).Cropped(-482, -217, 964, 434);
}
