/*
 * Adds the hill's scenery and passers-by to the stage the class was constructed with, once Lay has
 * built the main scenes. Dressing works from fixed positions, some of them fitted closely around
 * what those scenes have already placed, while Margins mostly scatters trees and hedges by dice
 * around the edges. Put hands back the thing it has just placed, so a chained OnTap, Sway or
 * further Put acts on the latest one. Neither method hides anything to be found.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Farm;

/// <summary>What fills the hill between its stories: flowers, stones, strays and walkers, and the farm's far edge.</summary>
internal sealed partial class MillHill
{
    private void Dressing()
    {
        // The drawing is built once and shared by the whole list, so the spots in one PutAll look
        // alike: Rock(6) below gives three matching rocks. Variety needs separate calls with other
        // arguments.
        stage.PutAll(Plants.Bloom(Red), (90, 382), (560, 390), (880, 392), (1240, 388));
        stage.PutAll(Plants.Bloom(Yellow), (300, 380), (1030, 386));
        stage.PutAll(Plants.Daisies(White), (340, 600), (760, 620), (820, 700), (300, 820), (520, 1180), (700, 1210), (180, 1220));
        stage.PutAll(Plants.Daisies(Yellow), (420, 560), (860, 600), (620, 1200), (240, 1280));
        stage.PutAll(Plants.Daisies(Pink), (700, 560), (480, 820));
        stage.PutAll(Plants.Lupins(Lilac), (800, 560), (820, 574), (1320, 470));
        stage.PutAll(Plants.Bush(Green, Yellow, 7), (780, 800), (40, 820));
        stage.PutAll(Plants.Rock(6), (340, 700), (800, 1160), (1260, 1320));
        stage.Put(Plants.Fern(Pine), 40, 1180);
        stage.Put(Furniture.Barrel, 760, 740);
        stage.PutAll(Fieldside.Poppies(4), (860, 960), (1000, 940), (1320, 1000), (640, 1180));
        stage.PutAll(Fieldside.Cornflowers(5), (900, 980), (1300, 1260), (560, 1240));
        stage.PutAll(Fieldside.Buttercups(6), (380, 600), (600, 560), (200, 860), (420, 1240));
        stage.PutAll(Fieldside.Clover, (480, 700), (740, 880), (300, 1200));
        stage.PutAll(Fieldside.Molehill, (660, 760), (560, 1100));
        stage.Put(Fieldside.Mole, 700, 770).OnTap(Reaction.Hop, PropSounds.Pop);
        stage.Put(Fieldside.Puddle(2), 640, 1000, depth: Depth.Floor);
        stage.Put(Fieldside.MilkStand, 250, 420);
        stage.Put(Fieldside.Weathervane, 1320, 880);
        // TheFirs has put trees close by, one at (90, 560) with the same Y as the owl, so the
        // front layer and Forward(10) keep the bird in view before the branches.
        stage.Put(Fieldside.Owl, 70, 560, depth: Depth.Front).Forward(10);
        stage.Put(Fieldside.Hedgehog, 300, 780).OnTap(Reaction.Hop, PropSounds.Rustle);
        stage.Put(Fieldside.Swooping, 700, 130, depth: Depth.Sky).Drift(220, 15).Bob(24, 3.4);
        stage.Put(Fieldside.Bucket(Fieldside.MilkWhite), 1200, 960);
        stage.Put(Fieldside.Flask, 1060, 1290);
        stage.Put(Millworks.Haystack, 1240, 1420);
        stage.Put(Millworks.WagonWheel, 1040, 760);
        stage.Put(Smallholding.Heron, 1080, 1460).OnTap(Reaction.Hop, PropSounds.Swish);
        stage.PutAll(Smallholding.Gosling, (480, 1300), (500, 1310));
        stage.Put(Livestock.Goose, 450, 1290, flip: true).OnTap(Reaction.Hop, PropSounds.Quack);

        // Below the brook: the cows brought down to the water meadow, and a family out along the lower path.
        stage.Put(Livestock.Cow(Inky, 1), 420, 1520).OnTap(Reaction.Wiggle, FarmSounds.Lowing);
        stage.Put(Livestock.Cow(Brown, 0, 1), 560, 1560, flip: true);
        stage.Put(Livestock.Calf, 500, 1600).OnTap(Reaction.Hop, FarmSounds.Lowing);
        // Figure numbers carry on from the 501 to 519 of the scenes. This method uses 520 to 529,
        // none of them twice, so 530 is the next one free in this class.
        stage.Put(Woman(528).Wearing(Outfit.Coat, Teal, Cream, Hats.Sun(Coral)).Doing(Pose.Push, Mood.Smile), 860, 1600);
        stage.Put(Furniture.Pram(Coral), 920, 1610);
        stage.Put(Man(529).Wearing(Outfit.Jumper, Gold, Navy).Doing(Pose.Wave, Mood.Grin), 800, 1620, flip: true);
        stage.Put(Animals.Dog(Brown.Light(0.3)), 760, 1640).OnTap(Reaction.Hop, PropSounds.Bark);
        // Some clumps stand almost on top of things hidden by TheBrook: poppies at (140, 1520) by
        // the shears at (144, 1514), poppies at (1000, 1640) by a horseshoe at (1004, 1634), and
        // the buttercups at (260, 1600) by the bread at (262, 1594). Moving either partner changes
        // how hard the find is.
        stage.PutAll(Fieldside.Poppies(7), (140, 1520), (640, 1500), (1000, 1640));
        stage.PutAll(Fieldside.Buttercups(8), (260, 1600), (1180, 1560));
        stage.PutAll(Plants.Daisies(White), (340, 1650), (700, 1530), (1100, 1660));
        // Sway acts on the scarecrow, but OnTap comes after the inner Put and so belongs to the
        // crow. The crow's (4, -146) is measured from the scarecrow, which makes it (144, 1274) on
        // the stage.
        stage.Put(Barnyard.Scarecrow, 140, 1420).Sway(2, 4).Put(Livestock.Crow, 4, -146).OnTap(Reaction.Hop, PropSounds.Rustle);
        stage.Put(Girl(524).Wearing(Outfit.Dress, Blue, White, Hats.Sun(Red)).Doing(Pose.Hold, Mood.Joy).Holding(Fieldside.Posy), 420, 760);
        stage.Put(Boy(525).Wearing(Outfit.Tee, Green, White, Hats.Bucket(Blue)).Doing(Pose.Hold, Mood.Grin).Holding(Fieldside.Net), 620, 1260);
        stage.Put(Man(526).Farmer(Olive(), Cream, Hats.FlatCap(Brown)).Doing(Pose.Carry, Mood.Calm).Holding(Fieldside.Rake), 1180, 1300);
        stage.Put(Woman(527).Farmer(Purple, Cream, Hats.Sun(Yellow, Hats.Straw)).Doing(Pose.Carry, Mood.Joy).Holding(Millworks.Sheaf), 1110, 1230);

        stage.Put(Birds.Butterfly(Orange), 400, 620, depth: Depth.Sky).Drift(40, 6).Bob(10, 2);
        stage.Put(Birds.Butterfly(White), 1000, 980, depth: Depth.Sky).Drift(50, 7).Bob(12, 2.2);
        stage.Put(Birds.Flight(White), 300, 110, depth: Depth.Sky).Drift(160, 16).Bob(12, 3);
        stage.Put(Animals.Rabbit(Brown.Light(0.3)), 880, 620).OnTap(Reaction.Hop, PropSounds.Boing);
        stage.Put(Smallholding.Goat(White), 760, 660).OnTap(Reaction.Hop, FarmSounds.GoatBleat);
        stage.Put(Smallholding.Goat(Brown.Light(0.3), 1), 700, 690, flip: true);
        stage.Put(Plants.Rock(7), 650, 660).Put(Smallholding.Kid(1), 0, -20).OnTap(Reaction.Hop, FarmSounds.GoatBleat);
        stage.Put(Smallholding.Turkey(0.6), 1330, 760, flip: true).OnTap(Smallholding.TurkeyDisplay, FarmSounds.Gobble);
        stage.PutAll(Livestock.StandingHen(Brown.Light(0.2)), (800, 760), (830, 780));

        // Walkers on the path down from the lane, and a couple resting on the bench halfway.
        stage.Walk(Woman(520).Wearing(Outfit.Coat, Red, Cream, Hats.Sun(Navy)).WalkCycle(), [(470, 420), (610, 820), (700, 1000)], speed: 30);
        stage.Put(Boy(521).Wearing(Outfit.Sport, Orange, Navy, Hats.Cap(Orange)).Doing(Pose.Run, Mood.Joy), 520, 500);
        // Kept in a variable because both sitters are placed relative to it: -24 and 22 from 820
        // seat them at 796 and 842, and moving the bench carries them along.
        var bench = stage.Put(Furniture.Bench(Barnyard.Timber), 820, 1000);
        bench.Put(Grandma(522).Wearing(Outfit.Dress, Teal, White, Hats.Sun(Pink)).Doing(Pose.Sit, Mood.Smile), -24, -4);
        bench.Put(Grandpa(523).Wearing(Outfit.Jumper, Brown, Cream, Hats.FlatCap(Slate)).Doing(Pose.Sit, Mood.Grin).Holding(Props.Cane), 22, -4,
            flip: true);
    }

    private static Hue Olive() => 0x7A8A44;

    /// <summary>Hedgerows and copses below the hill and down its right side, where the camera sees past the map's end.</summary>
    private void Margins()
    {
        // One Dice made from a constant feeds both loops in turn. Adding, removing or reordering a
        // draw shifts the values that follow, so a small edit here can rearrange the rest of the
        // border.
        var dice = new Dice(71);
        // Steps of 150 to 230 starting at 20 give about seven to ten trees before 1400, each with
        // a hedge 80 to its right and 60 below.
        for (var x = 20.0; x < 1400; x += dice.Between(150, 230))
        {
            var y = dice.Between(1780, 1840);
            stage.Put(dice.Chance(0.5) ? Trees.Oak(dice.Pick(Green, Pine, Lime), dice.Below(20)) : Trees.Fir(Pine), x, y);
            stage.Put(Plants.Hedge(dice.Between(100, 160), dice.Below(20), dice.Chance(0.4) ? Yellow : null), x + 80, y + 60);
        }

        // Steps of 160 to 240 give six to nine trees down the right side. The 60 is added after
        // the loop's test, so the first stands at 460 and the last can come close to 1860.
        for (var y = 400.0; y < 1800; y += dice.Between(160, 240))
            stage.Put(dice.Chance(0.5) ? Trees.Birch(Lime, dice.Below(20)) : Trees.Oak(Green, dice.Below(20)), dice.Between(1490, 1540), y + 60);
        stage.PutAll(Barnyard.Bale, (260, 1990), (700, 2030));
        stage.PutAll(Smallholding.Goat(White), (1000, 2080));
        stage.Put(Smallholding.Horse(Brown, Inky.Light(0.2), 1), 400, 2120);
        stage.Put(Plants.Hedge(220, 23), 900, 2250);
    }
}
