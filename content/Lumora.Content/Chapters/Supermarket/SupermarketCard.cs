/*
 * Draws the chapter's card afresh each time Picture is read. The shop's ground is moved so that
 * the doors' place lies 60 below the card's middle, and the front, people and car are then drawn
 * from that point, later ones over earlier ones.
 */
using Lumora.Content.Cast;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Supermarket;

/// <summary>The chapter's card: the sliding doors under their sign, the guard and two shoppers before them, a car and trolleys.</summary>
public static class SupermarketCard
{
    public static Drawing Picture => new Drawing(pen =>
    {
        var door = SupermarketGround.At(790, 0);
        pen.Draw(SupermarketGround.Picture, -door.X, -door.Y + 60);
        using (pen.At(0, 60))
        {
            foreach (var along in new[] { -400.0, -320, -240, -160, -80, 124, 204, 284, 364 })
                pen.Draw(Frontage.Pane, Iso.At(along, 0));
            // Iso.At is used bare here, so a positive second value lies outside the front, the
            // reverse of SupermarketGround.At. The leaves stand open, a leaf's length out to
            // either side, less 6.
            pen.Draw(Frontage.DoorLeaf, Iso.At(-Frontage.LEAF + 6, 0));
            pen.Draw(Frontage.DoorLeaf, Iso.At(2 * Frontage.LEAF - 6, 0));
            pen.Draw(Frontage.DoorFrame);
            pen.Draw(Woman(1229).Shopping(Pink).Doing(Pose.Walk, Mood.Smile), Iso.At(60, 30));
            pen.Draw(Frontage.Planter(Blue, 1), Iso.At(-200, 80));
            pen.Draw(Man(1225).AsGuard().Doing(Pose.Point, Mood.Calm).Holding(Checkout.Wand), Iso.At(-70, 60));
            foreach (var along in new[] { 250.0, 280, 310 })
                pen.Draw(Checkout.Trolley(Lime), Iso.At(along, -30));
            pen.Draw(Girl(1232).Shopping(Yellow).Doing(Pose.Cheer, Mood.Joy), Iso.At(170, 10));
            pen.Draw(Parking.Car(Orange).Flipped(), Iso.At(-60, 260));
        }
    }).Cropped(-482, -217, 964, 434);
}
