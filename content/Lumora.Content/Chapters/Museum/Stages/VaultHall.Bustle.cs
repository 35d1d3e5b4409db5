/*
 * Fills the gaps of the hall with visitors, small props, plaques and plants at fixed stage
 * coordinates. Lay runs it after the set pieces and Crowd, and nothing placed here is kept for
 * later: a reaction or motion is chained straight onto the Put that needs it. There is no Hide
 * call among them, so adding or dropping a line leaves the number of hidden things in the hall as
 * it was.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Museum;

// The bustle of opening time among the armour and before the vault.
internal sealed partial class VaultHall
{
    private void Bustle()
    {
        Roped(1180, 1040, 1, 1);
        Roped(60, 560, 1, 1);
        Walk(Woman(240).AsTourist(Teal).WalkCycle(4), 28, (300, 560), (560, 690));
        // The last point repeats the first, so the boy's route closes into a triangle with three
        // distinct corners.
        Walk(Boy(241).RunCycle(), 60, (200, 760), (340, 820), (240, 880), (200, 760));
        // The `with` binds to the result of the whole call chain, so skin and glasses are set on
        // the figure already posed by Doing.
        Put(Man(242).Doing(Pose.Point, Mood.Surprise) with { Skin = Skins.Fair, Extras = Extras.Glasses }, 560, 560);
        Put(Woman(243).FromBehind().Doing(Pose.Hold) with { Hairdo = Hairdo.Bun, Skin = Skins.Deep }, 610, 580);
        Put(Girl(244).Doing(Pose.Jump, Mood.Joy) with { Hairdo = Hairdo.Ponytail }, 420, 640, flip: true).Bob(4, 0.7);
        Put(Grandpa(245).Doing(Pose.Hold, Mood.Smile).Holding(Props.Cane) with { Skin = Skins.Bronze }, 760, 1000);
        Put(Boy(246).FromBehind().Doing(Pose.Point) with { Extras = Extras.Headphones }, 820, 830);
        Put(Woman(247).Doing(Pose.Hold, Mood.Grin).Holding(Props.Phone) with { Hairdo = Hairdo.Braid }, 1020, 560);
        Put(Man(248).FromBehind() with { Extras = Extras.Backpack }, 300, 470);
        PutAll(Plants.Fern(Green), (700, 430), (1150, 760), (380, 1000));
        Put(Props.Cup(Teal), 520, 1050);
        Put(Props.ShoppingBag(Yellow), 900, 1320);
        Put(Souvenirs.Backpack(Teal), 460, 720);
        Put(Animals.SittingDog(Cream), 630, 870).OnTap(Reaction.Hop, PropSounds.Bark);
        Put(Shop.Balloons, 370, 1240).Sway(4, 3);
        PutAll(Labels.Plaque(Armoury.Suit(Red)), (160, 470), (300, 400), (440, 330));
        PutAll(Labels.Plaque(Vault.Necklace), (900, 440), (1080, 520));
        PutAll(Labels.Uplight, (400, 800), (560, 820));
        PutAll(Figurines.Helm, (640, 520), (80, 760));
        Put(Figurines.WeaponRack, 540, 440);
        PutAll(Labels.Leaflet, (600, 960), (980, 1180));
        PutAll(Labels.Post, (740, 700), (770, 715));
        // The orb is placed on the stand, not on the stage: its offset counts from the stand's
        // foot, and minus STAND_TOP lifts it to the top. Moving the stand needs no change to the
        // jewel.
        Put(Vault.Stand(Teal), 960, 470).Put(Jewels.Orb, 0, -Vault.STAND_TOP);
        Put(Vault.Stand(Red), 1300, 760).Put(Jewels.JewelledEgg, 0, -Vault.STAND_TOP);
        Put(Jewels.Bars, 1360, 560);
        Put(Fittings.Vitrine(Jewels.Brooch, 1.4), 780, 950);
        Put(ShopWares.SoftLizard, 470, 1560);
        Put(ShopWares.ShirtRail, 1300, 1420);
        Put(ShopWares.QueueSign, 1150, 1220);
        Put(Armoury.Drum, 660, 320).OnTap(Reaction.Squash, PropSounds.Bump);
        Put(Belongings.WheeledCase(Pink), 520, 1000);
        Put(Belongings.CupStack, 1050, 1330);
        PutAll(Labels.Plaque(Vault.Sceptre), (820, 400), (1240, 610));
        // Each post stands 30 further right and 15 further down than the last, the same two-to-one
        // slope as the row of beam emitters.
        PutAll(Labels.Post, (1000, 880), (1030, 895), (1060, 910));
        PutAll(Labels.Leaflet, (300, 1180), (880, 1050));
        PutAll(Plants.Fern(Green), (960, 1120), (60, 640));
        PutAll(Figurines.Helm, (250, 1000), (1000, 330));
        PutAll(Labels.Uplight, (300, 720), (640, 760), (1220, 880));
        Put(Props.Book(Red), 340, 1080);
        Put(Props.Cup(Red), 660, 1150);
        PutAll(Labels.Post, (470, 900), (495, 912));
        PutAll(Labels.Leaflet, (720, 1060), (1130, 660));
        Put(Props.ShoppingBag(Teal), 240, 1090);
        Put(Woman(251).Doing(Pose.Point, Mood.Joy) with { Skin = Skins.Bronze, Hairdo = Hairdo.Curls }, 940, 760, flip: true);
        Put(Boy(252).Doing(Pose.Cheer, Mood.Grin) with { Skin = Skins.Fair }, 990, 780);
        Put(Man(253).FromBehind().Doing(Pose.Hold).Holding(Props.Phone) with { Skin = Skins.Tan }, 380, 920);
    }
}
