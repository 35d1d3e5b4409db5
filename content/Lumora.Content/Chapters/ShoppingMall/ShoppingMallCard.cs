using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ShoppingMall;

/// <summary>The atrium in one picture: the dome over the fountain, with the toy shop's bears and the mascot.</summary>
internal static class ShoppingMallCard
{
    public static Drawing Picture => new Drawing(pen =>
    {
        pen.Draw(ShoppingMallGround.Whole, -700, -900);
        pen.Draw(Atrium.Dome(front: false), 0, 30);
        pen.Draw(Atrium.Basin, 0, 30);
        pen.Draw(Atrium.Centrepiece, 0, 20);
        pen.Draw(Atrium.Jets(0.2), 0, 20);
        pen.Draw(Atrium.Dome(front: true), 0, 31);
        pen.Draw(ToyShop.Mountain, 330, 60, 0.8);
        pen.Draw(Characters.Mascot(0.6), -330, 150);
        pen.Draw(Folk.Girl(82).Doing(Pose.Cheer, Mood.Joy), -260, 170, flip: true);
        pen.Draw(Atrium.Palm(1), -430, 60);
        pen.Draw(Characters.BalloonArch, 170, 200, 0.8);
    }).Cropped(-482, -217, 964, 434);
}
