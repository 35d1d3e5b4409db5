using Lumora.Content.Cast;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Resort;

/// <summary>The chapter's card: the slide tower over the pool, with a rider splashing down.</summary>
public static class ResortCard
{
    public static Drawing Picture => new Drawing(pen =>
    {
        pen.Draw(ResortGround.Whole, -2000, -1040);
        pen.Draw(Palms.Palm(Green, 3, 36), -380, 60);
        pen.Draw(Sunbathing.Parasol(Coral, White), -250, 120);
        pen.Draw(Sunbathing.Lounger(Teal, Woman(3).InSwimsuit(Coral, Hats.Sun(Teal))), -190, 150);
        pen.Draw(Palms.Palm(Lime, 5, -30), 380, 40);
        pen.Draw(Boy(4).InTrunks(Orange).Doing(Pose.Cheer, Mood.Joy), 250, 160);
    }).Cropped(-482, -217, 964, 434);
}
