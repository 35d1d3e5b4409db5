/*
 * Sets out the sitting room, the laundry and the strip in front of them, mixing furniture and
 * figures with hidden things. A thing is hidden in one of three ways: Hide on a piece of
 * furniture, with an offset from it; Hide on the room, with a floor position; or Tuck, which also
 * takes the prop it goes with. The three methods share no state, and Lay calls them one after
 * another once the kitchen and nursery are done.
 */
using Lumora.Content.Sounds;
using Lumora.Content.Cast;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Dollhouse;

// The sitting room and the laundry before the kitchen and the nursery.
internal sealed partial class KitchenFloor
{
    private void TheSittingRoom()
    {
        Lay(Sitting.Rug(Pink.Light(0.2)), 400, 1120);
        var sofa = Put(Sitting.Sofa(Teal), 360, 1040);
        sofa.Put(Grandpa(20).Seated().Doing(Pose.Carry, Mood.Calm) with { InArms = Sitting.Books, Extras = Extras.Glasses }, -30, -36);
        sofa.Put(Animals.Cat(Cream), 34, -40).OnTap(Reaction.Hop, PropSounds.Meow);
        // The offset clears the two on the sofa, who sit at -30 and 34, by putting the pot out at
        // 85.
        sofa.Hide(DollhouseKinds.DoughPot, 85, -21, scale: 0.7, shadow: false);
        var armchair = Put(Sitting.Armchair(Pink), 560, 1150);
        armchair.Put(Woman(21).Seated().Doing(Pose.Hold, Mood.Smile).Holding(Kitchen.Cup(Teal)) with { Skin = Skins.Bronze }, 0, -36);
        Put(Sitting.StandardLamp(Yellow), 200, 1040);
        Put(Nursery.Blocks(3), 470, 1200);
        // Tucked kinds keep to one prop across this floor: rattles go with letters, bottles with
        // cream cushions, cheese with yellow cushions, teapots with pink cushions and dough pots
        // with lilac poufs. A new one in another prop would break that pairing.
        Tuck(DollhouseKinds.Rattle, 305, 1165, Toys.Letters);
        Put(Girl(22).Doing(Pose.Jump, Mood.Joy) with { Skin = Skins.Deep, Hairdo = Hairdo.Afro }, 280, 1180).Bob(6, 0.7);
        Put(Sitting.Cushion(Yellow), 250, 1230);
        Put(Sitting.Cushion(Lilac), 560, 1260);
        Tuck(DollhouseKinds.DoughPot, 580, 1290, Keepsakes.Pouf(Lilac), scale: 0.8, below: 16);
    }

    private void TheLaundry()
    {
        Put(Sitting.IroningBoard, 1060, 1080);
        Put(Woman(23).Doing(Pose.Hold, Mood.Calm) with { Skin = Skins.Tan, Outfit = Outfit.Apron, Top = Mint }, 1000, 1070);
        Put(Sitting.LaundryBasket, 1160, 1120);
        Tuck(DollhouseKinds.BabyBottle, 1200, 1110, Sitting.Cushion(Cream), scale: 0.8);
        Put(Boy(24).FromBehind().Doing(Pose.Point), 1120, 1190);
        var table = Put(Kitchen.Table(Mint), 1000, 1320);
        // Hidden things and plain props share the table's offset space, so the teapot at 20, 0,
        // the loaf at -30, -10 and the cup at -10, 24 have to be kept apart by hand.
        table.Hide(DollhouseKinds.Teapot, Iso.At(20, 0, 58).X, Iso.At(20, 0, 58).Y, scale: 0.7);
        table.Put(Toys.BreadLoaf, Iso.At(-30, -10, 58).X, Iso.At(-30, -10, 58).Y, scale: 0.8);
        table.Put(Kitchen.Cup(Yellow), Iso.At(-10, 24, 58).X, Iso.At(-10, 24, 58).Y);
        Put(Man(25).Doing(Pose.Hold, Mood.Grin).Holding(Toys.BreadLoaf) with { Skin = Skins.Deep }, 880, 1290);
        Put(Girl(26).Doing(Pose.Point, Mood.Joy) with { Hairdo = Hairdo.Ponytail }, 1120, 1360, flip: true);
    }

    private void TheFront()
    {
        // The whisk is hidden on the room itself with no prop beside it, so 760, 1430 is a floor
        // position.
        Hide(DollhouseKinds.Whisk, 760, 1430, turn: -15);
        Tuck(DollhouseKinds.BabyBottle, 180, 1430, Sitting.Cushion(Cream));
        Tuck(DollhouseKinds.Cheese, 1300, 1645, Sitting.Cushion(Yellow), below: 16);
        Tuck(DollhouseKinds.Cheese, 620, 920, Sitting.Cushion(Yellow), below: 16);
        Tuck(DollhouseKinds.BabyBottle, 445, 1535, Sitting.Cushion(Cream));
        Tuck(DollhouseKinds.Teapot, 1015, 1580, Sitting.Cushion(Pink), below: 9);
        Put(Sitting.PottedFern(Pink), 60, 960);
        Put(Sitting.PottedFern(Teal), 1340, 960);
        Put(Sitting.Armchair(Lilac), 120, 1380);
        Put(Nursery.ToyChest(Yellow), 300, 1500);
        Put(Nursery.Ball(Teal), 520, 1480).Bob(8, 0.9);
        Put(Kitchen.AppleBasket, 960, 1500);
        Put(Sitting.StandardLamp(Pink), 1360, 1300);
        Put(Sitting.Sofa(Pink), 1150, 1560);
    }
}
