/*
 * Places the dolls, animals and odd props that stand between the kitchen floor's set pieces. Each
 * figure is built first, from a factory call through its costume and pose to an optional with
 * clause, and is then handed to Put or Walk with floor coordinates. Lay calls Crowd once the set
 * pieces are down, and the coordinates are absolute, so moving a room's furniture does not move
 * these figures along with it.
 */
using Lumora.Content.Sounds;
using Lumora.Content.Cast;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Dollhouse;

// The dolls about the house between the set pieces.
internal sealed partial class KitchenFloor
{
    private void Crowd()
    {
        Walk(Woman(30).InPinafore(Coral).WalkCycle(), 30, (620, 860), (820, 960));
        Walk(Boy(31).AsSailor().RunCycle(), 60, (160, 820), (360, 900), (250, 980), (160, 820));
        // The with clause binds to the whole call chain before it, so it is applied last and wins
        // over anything the chain set for the same property. Here that settles Skin, Outfit and
        // Top after Doing has run.
        Put(Man(32).Doing(Pose.Wave, Mood.Grin) with { Skin = Skins.Bronze, Outfit = Outfit.Suit, Top = Navy }, 700, 600);
        Put(Woman(33).FromBehind().Doing(Pose.Hold) with { Hairdo = Hairdo.Bun }, 740, 620);
        Put(Girl(34).InPinafore(Mint).Doing(Pose.Cheer, Mood.Joy) with { Skin = Skins.Tan }, 660, 1000, flip: true);
        Put(Grandpa(35).Doing(Pose.Hold, Mood.Smile).Holding(Props.Cane) with { Skin = Skins.Deep }, 820, 1060);
        Put(Boy(36).Doing(Pose.Point, Mood.Surprise) with { Extras = Extras.Freckles }, 1250, 880, flip: true);
        Put(Woman(37).AsCook().Doing(Pose.Wave, Mood.Joy) with { Skin = Skins.Fair }, 1300, 650, flip: true);
        Put(Girl(38).FromBehind().Doing(Pose.Point) with { Hairdo = Hairdo.Pigtails, Skin = Skins.Bronze }, 560, 560);
        Put(Man(39).AsSailor().Doing(Pose.Proud, Mood.Grin) with { Skin = Skins.Tan }, 160, 700);
        Put(Woman(40).InPinafore(Yellow).Doing(Pose.Point, Mood.Smile) with { Skin = Skins.Deep, Hairdo = Hairdo.Braid }, 900, 1150);
        Put(Animals.SittingDog(Cream), 740, 1200).OnTap(Reaction.Hop, PropSounds.Bark);
        Put(Critters.Mouse(), 440, 940).OnTap(Reaction.Hop, DollhouseSounds.PantryMouse);
        Walk(Critters.MouseRun, 40, (1200, 930), (1380, 1020));
        Put(Nursery.Ball(Yellow), 700, 1300);
        Put(Nursery.Blocks(4), 620, 780);
        Put(Sitting.Books, 240, 1300);
        Put(Kitchen.Stool(Yellow), 1240, 720);
        Put(Kitchen.Cup(Pink), 1280, 740);
        // A plain pink cushion is also the prop that Tuck is given with the teapots, so this one,
        // placed by Put alone, is a look-alike with nothing tucked in it.
        Put(Sitting.Cushion(Pink), 820, 900);
        Put(Kitchen.FlourSack, 1380, 1200);
        Put(Nursery.Teddy(Lilac), 1380, 1420);
    }
}
