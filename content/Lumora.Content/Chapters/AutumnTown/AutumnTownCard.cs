using Lumora.Content.Cast;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.AutumnTown;

/// <summary>
/// The chapter's card: the bakery between the church and the windmill, among orange trees, with the pumpkin contest and a
/// leaf pile before it.
/// </summary>
internal static class AutumnTownCard
{
    public static Drawing Picture => new Drawing(pen =>
    {
        pen.Draw(AutumnTownGround.Whole, -700, -900);
        pen.Draw(Squareside.Church, -250, 60, 0.5);
        pen.Draw(Millhill.Windmill, 250, 40, 0.5);
        pen.Draw(Millhill.Sails, 250 + Millhill.Hub.X * 0.5, 40 + Millhill.Hub.Y * 0.5, 0.5, 20);
        pen.Draw(Trees.Oak(Orange, 3), -440, 110, 0.8);
        pen.Draw(Townhouses.Bakery, 0, 150, 0.7);
        pen.Draw(Trees.Oak(Gold, 4), 420, 130, 0.8);
        pen.Draw(Yards.Pumpkin(2.4), 190, 170);
        pen.Draw(Yards.Rosette(Blue), 250, 175);
        pen.Draw(Yards.Pumpkin(1.2, 0xF08A3A), 110, 200);
        pen.Draw(Yards.LeafPile(2), -250, 190);
        pen.Draw(Boy(301).Wearing(Outfit.Jumper, Red).Doing(Pose.Jump, Mood.Joy), -240, 130);
        pen.Draw(Girl(302).Wearing(Outfit.Coat, Gold).Doing(Pose.Cheer, Mood.Joy).Flipped(), -150, 200);
        pen.Draw(Man(303).Wearing(Outfit.Coat, Brown, Cream, Hats.FlatCap(Wood)).Doing(Pose.Point, Mood.Grin), 330, 200);
        pen.Draw(Animals.Dog(Wood), -380, 205);
    }).Cropped(-482, -217, 964, 434);
}
