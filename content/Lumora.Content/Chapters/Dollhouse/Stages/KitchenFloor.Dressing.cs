/*
 * Packs small props, a few figures and a cat around the kitchen and the nursery. Lay runs it after
 * the rooms, and its wall pieces are fitted into gaps left by furniture that other methods place,
 * so the positions have to be read together with theirs. Several props are the same ones that Tuck
 * uses elsewhere on the floor, put down here with nothing in them.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Dollhouse;

// The small things that crowd the kitchen's shelves and the nursery's corners.
internal sealed partial class KitchenFloor
{
    private void Dressing()
    {
        // Hang takes the whole wall point rather than X and Y apart. The second argument is 0 for
        // hung things, where standing furniture on this wall uses 24 to 48. At 600 these pans come
        // between the shelves at 530 and 645.
        Hang(Pantry.Saucepans, ByRightWall(600, 0, 240));
        Hang(Pantry.Saucepans, ByRightWall(170, 0, 250));
        Put(Pantry.CookieJar, 930, 300);
        Put(Pantry.EggBasket, 820, 330);
        Put(Pantry.PlateStack(Pink), 1150, 450);
        Put(Pantry.PlateStack(Teal), 790, 400);
        Put(Pantry.BreadBin, 1100, 540);
        Put(Pantry.MosesBasket(Mint), 620, 380).OnTap(Reaction.Wiggle, DollhouseSounds.RattleShake);
        Put(Pantry.Bib(Pink), 560, 340);
        // 480 lies between the toy chest at 400 and the rocking chair at 580 along the left wall.
        Put(Pantry.ToyShelf, ByLeftWall(480, 30).X, ByLeftWall(480, 30).Y, flip: true);
        Put(Pantry.RockingDuck, 420, 520).Sway(6, 1.8).OnTap(Reaction.Hop, PropSounds.Quack);
        Put(Keepsakes.Pouf(Pink), 500, 600);
        Put(Keepsakes.Pouf(Mint), 220, 700);
        Put(Pantry.EggBasket, 1330, 700);
        Put(Pantry.CookieJar, 1060, 800);
        Put(Pantry.PlateStack(Yellow), 880, 820);
        Put(Keepsakes.Robot, 180, 880);
        Put(Keepsakes.Globe, 1300, 1060);
        Put(Keepsakes.HatStand, 1340, 1180);
        Put(Pantry.Bib(Teal), 700, 700);
        Put(Pantry.MosesBasket(Pink), 760, 1100);
        Put(Keepsakes.RecordStack, 300, 1060);
        Put(Toys.Kettle, 960, 1050);
        Put(Pantry.BreadBin, 1220, 1300);
        Put(Toys.Footstool(Yellow), 400, 1260);
        Put(Sitting.PottedFern(Yellow), 800, 560);
        Put(Toys.Vase(Teal), 1000, 600);
        Put(Kitchen.Cup(Yellow), 1040, 620);
        Put(Pantry.PlateStack(Pink), 640, 1000);
        Put(Nursery.Blocks(6), 960, 1180);
        // Pose.Carry goes with InArms on this floor, while things given through Holding go with
        // Pose.Hold.
        Put(Man(60).Doing(Pose.Carry, Mood.Joy) with { InArms = Pantry.EggBasket, Skin = Skins.Tan, Extras = Extras.Moustache }, 1230, 560, flip: true);
        Put(Girl(61).Doing(Pose.Hold, Mood.Joy).Holding(Pantry.Bib(Yellow)) with { Skin = Skins.Deep, Hairdo = Hairdo.Puffs }, 700, 1140);
        Put(Boy(62).Doing(Pose.Wave, Mood.Grin) with { Skin = Skins.Fair }, 240, 1120, flip: true);
        Put(Animals.Cat(Inky.Light(0.3)), 860, 1260).OnTap(Reaction.Hop, PropSounds.Meow);
    }
}
