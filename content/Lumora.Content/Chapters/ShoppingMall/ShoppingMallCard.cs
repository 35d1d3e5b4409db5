/*
 * Composes one still picture of the atrium by placing drawings from the other classes over the
 * mall's floor. Put takes places in the map's units and shrinks place and size together, and the
 * result is cropped to a frame centred on the origin. Nothing is sorted by depth, so the order of
 * the calls alone decides what covers what.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ShoppingMall;

/// <summary>The atrium in one picture: the fountain under its dome, the toy shop's bears, the juggler and the mascot.</summary>
internal static class ShoppingMallCard
{
    private const double SCALE = 0.6;

    public static Drawing Picture => new Drawing(pen =>
    {
        // The atrium's own floor, drawn to the picture's scale with the fountain's rings on its middle.
        pen.Draw(ShoppingMallGround.Whole, -700 * SCALE, 120 - 930 * SCALE, SCALE);
        Put(pen, Shopfronts.Row(
            new Shopfronts.Shop(150, Teal, Emblems.Shoe(White), Pink, Emblems.Dress(White)) { Goods = Shopfronts.Shoes },
            new Shopfronts.Shop(150, Gold, Emblems.Cup(White), Teal, Emblems.Bow(White)) { Goods = Shopfronts.Cakes },
            new Shopfronts.Shop(150, Pink, Emblems.Dress(White), Gold, Emblems.Star(White)) { Goods = Shopfronts.Dresses }),
            -760, -110);
        Put(pen, ToyShop.Mountain, 430, 40);
        Put(pen, Atrium.Palm(1), -700, 120);
        // The dome is drawn in two halves round the basin, the centrepiece and the jets, so these
        // must stay between the two calls to appear inside it.
        Put(pen, Atrium.Dome(front: false), 0, 120);
        Put(pen, Atrium.Basin, 0, 120);
        Put(pen, Atrium.Centrepiece, 0, 110);
        Put(pen, Atrium.Jets(0.2), 0, 110);
        Put(pen, Atrium.Dome(front: true), 0, 121);
        Put(pen, Folk.Girl(71).Doing(Pose.Jump, Mood.Joy), -170, 230);
        Put(pen, Folk.Boy(70).Doing(Pose.Point, Mood.Joy), -240, 215);
        Put(pen, Characters.BalloonArch, 300, 150);
        Put(pen, Folk.Man(78).Wearing(Outfit.Stripes, Red, White, Hats.Party(Teal)).Doing(Pose.Cheer, Mood.Joy), 380, 215);
        // Placed 150 above the man's feet, at the same x, so the juggled things must move whenever
        // he does.
        Put(pen, Characters.Juggling(0.3), 380, 65);
        Put(pen, Characters.Mascot(0.6), -500, 215);
        Put(pen, Folk.Girl(82).Doing(Pose.Cheer, Mood.Joy), -430, 225, flip: true);
        Put(pen, Clutter.Balloons(Pink, Teal, Gold, Red), 650, 200);
        Put(pen, Folk.Grandpa(190).Doing(Pose.Hold, Mood.Grin), 650, 215);
        Put(pen, Atrium.Palm(5), 760, 230);
    }).Cropped(-482, -217, 964, 434);

    /// <summary>
    /// With a scale of 0.6, the place (380, 215) becomes (228, 129).
    /// </summary>
    private static void Put(Pen pen, Drawing drawing, double x, double y, bool flip = false) =>
        pen.Draw(drawing, x * SCALE, y * SCALE, SCALE, flip: flip);
}
