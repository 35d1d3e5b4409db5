/*
 * Paints the card as one drawing, with its origin at the middle of the crop: 482 to either side,
 * 217 above and below. The pen lays each drawing over those before it, so the calls run from the
 * floor and walls to whatever stands in front.
 */
using Lumora.Content.Cast;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Dollhouse;

/// <summary>The chapter's card: the corner of the kitchen and the nursery, with the dolls at tea before the great pink range.</summary>
internal static class DollhouseCard
{
    public static Drawing Picture => new Drawing(pen =>
    {
        // Both backgrounds take the same offset so that floor and walls meet. It brings the first
        // room's corner, at 700, 80 on the map, to 0, -250, centred and just above the crop.
        pen.Draw(DollhouseGround.Whole, -700, -330);
        pen.Draw(WallHangings.Whole, -700, -330);
        pen.Draw(Kitchen.Dresser, 54, -187);
        pen.Draw(Nursery.Crib.Flipped(), -154, -127);
        pen.Draw(Nursery.Mobile, -144, -197);
        pen.Draw(Kitchen.Range, 322, -41);
        pen.Draw(Nursery.ToyChest(Mint).Flipped(), -364, -32);
        pen.Draw(Woman(904).AsCook().Doing(Pose.Hold, Mood.Joy).Holding(Kitchen.CakeStand) with { Skin = Skins.Tan }, 170, -20);
        pen.Draw(Woman(905).AsNanny().Doing(Pose.Hold, Mood.Smile).Holding(Pantry.Bib(Pink)) with { Skin = Skins.Deep }, -60, 0);
        pen.Draw(Nursery.Blocks(2), -300, 60);
        // Chair, then sitter, then table: in another order the chair would cover the doll or the
        // doll the table.
        pen.Draw(Kitchen.Chair(Mint), -10, 120);
        pen.Draw(Girl(901).InPinafore(Pink).Seated().Doing(Pose.Sit, Mood.Joy), -10, 114);
        pen.Draw(Kitchen.Chair(Pink).Flipped(), 150, 120);
        pen.Draw(Woman(902).InPinafore(Lilac).Seated().Doing(Pose.Sit, Mood.Grin).Flipped(), 150, 114);
        pen.Draw(Kitchen.TeaTable(Cream), 70, 150);
        pen.Draw(Kitchen.Chair(Yellow).Flipped(), 70, 200);
        pen.Draw(Nursery.Teddy(Wood), 70, 164);
        pen.Draw(Kitchen.FlourSack, 390, 140);
        pen.Draw(Critters.NibblingMouse, 340, 170);
        pen.Draw(Boy(903).AsSailor().Doing(Pose.Wave, Mood.Joy), -200, 190);
        pen.Draw(Nursery.Ball(Pink), -130, 200);
        pen.Draw(Girl(906).Doing(Pose.Cheer, Mood.Joy) with { Skin = Skins.Bronze, Hairdo = Hairdo.Puffs }, 260, 205);
        pen.Draw(Nursery.Teddy(Pink), -400, 190);
    }).Cropped(-482, -217, 964, 434);
}
