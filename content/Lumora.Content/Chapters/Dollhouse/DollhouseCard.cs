using Lumora.Content.Cast;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Dollhouse;

/// <summary>The chapter's card: the dolls at tea in the kitchen, before the great pink range.</summary>
internal static class DollhouseCard
{
    public static Drawing Picture => new Drawing(pen =>
    {
        pen.Draw(DollhouseGround.Whole, -700, -700);
        pen.Draw(WallHangings.Whole, -700, -700);
        pen.Draw(Kitchen.Range, -60, -140);
        pen.Draw(Kitchen.Dresser, -330, -60);
        pen.Draw(Kitchen.Chair(Mint), 40, 120);
        pen.Draw(Kitchen.TeaTable(Cream), 120, 150);
        pen.Draw(Kitchen.Chair(Pink).Flipped(), 210, 120);
        pen.Draw(Girl(901).InPinafore(Pink).Seated().Doing(Pose.Sit, Mood.Joy), 46, 114);
        pen.Draw(Woman(902).AsCook().Seated().Doing(Pose.Sit, Mood.Grin).Flipped(), 214, 114);
        pen.Draw(Nursery.Teddy(Wood), 300, 190);
        pen.Draw(Critters.NibblingMouse, -200, 190);
        pen.Draw(Kitchen.FlourSack, -260, 170);
        pen.Draw(Boy(903).AsSailor().Doing(Pose.Wave, Mood.Joy), 380, 200);
    }).Cropped(-482, -217, 964, 434);
}
