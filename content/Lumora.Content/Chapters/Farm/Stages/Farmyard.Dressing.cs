/*
 * Adds the scenery that carries no hidden objects: plants, strays and passers-by in the yard, the
 * hay field below the pond, and planting outside the stage's edges. Lay calls the three methods
 * here after the yard's main areas, and they work on the same stage. The first two place things at
 * fixed points, while Margins draws its positions and plant shapes from dice. Things put on the
 * stage use stage positions, and things put on another thing use offsets from it.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Farm;

/// <summary>What fills the yard between its stories: flowers along the fences, crates, stones, strays and passers-by.</summary>
internal sealed partial class Farmyard
{
    /// <summary>
    /// PutAll repeats one drawing at many points, while Put returns the placed thing so that
    /// movement or a tap reaction can be chained to it. The people here are numbered 320 to 324,
    /// those in the field 330 to 334 and those in the yard's main areas 301 to 317, with no number
    /// used twice.
    /// </summary>
    private void Dressing()
    {
        stage.PutAll(Plants.Bloom(Red), (600, 380), (625, 392), (830, 385), (1010, 380), (1040, 392));
        stage.PutAll(Plants.Bloom(Yellow), (360, 378), (392, 390), (1130, 385));
        stage.PutAll(Plants.Tulip(Pink), (180, 660), (200, 672), (220, 660));
        stage.PutAll(Plants.Lupins(Lilac), (990, 560), (1010, 575), (960, 580));
        stage.PutAll(Plants.Bush(Green, Red, 3), (520, 640), (1010, 470));
        stage.PutAll(Plants.Fern(Pine), (880, 1140), (620, 1200), (90, 1200));
        stage.PutAll(Plants.Rock(1), (640, 1230), (1260, 1390));
        stage.PutAll(Plants.Rock(3), (760, 1180), (300, 1560));
        stage.PutAll(Plants.Daisies(White), (560, 1240), (690, 1120), (860, 1180), (420, 1300), (160, 1260));
        stage.PutAll(Plants.Daisies(Pink), (470, 1330), (240, 1330), (770, 1280));

        stage.PutAll(Furniture.Crate(Red), (210, 716), (236, 730));
        stage.Put(Furniture.Barrel, 560, 660);
        stage.Put(Furniture.Barrel, 1080, 700);
        stage.Put(Barnyard.Straw(4), 1280, 1120);
        stage.Put(Barnyard.Straw(5), 150, 960);
        stage.Put(Barnyard.Pumpkin(1.3), 620, 820).OnTap(Reaction.Wiggle, PropSounds.Knock);

        stage.PutAll(Livestock.Chick, (620, 870), (640, 880));
        stage.Put(Livestock.StandingHen(White, 1), 680, 860).OnTap(Reaction.Hop, FarmSounds.Clucking);
        stage.Put(Livestock.StandingHen(Brown.Light(0.2)), 900, 880, flip: true);
        stage.Put(Birds.Songbird(Red), 740, 350, depth: Depth.Front).Bob(3, 1.5);
        stage.Put(Birds.Pigeon(pecking: true), 1010, 640);
        stage.Put(Birds.Butterfly(White), 1100, 760, depth: Depth.Sky).Drift(50, 7).Bob(12, 2.2);
        stage.Put(Birds.Butterfly(Lilac), 300, 980, depth: Depth.Sky).Drift(30, 6).Bob(8, 1.8);
        stage.Put(Animals.Rabbit(Cream), 660, 1260).OnTap(Reaction.Hop, PropSounds.Boing);
        stage.Put(Animals.Rabbit(Brown.Light(0.3)), 100, 1110);
        stage.Put(Animals.Squirrel, 20, 610);

        stage.Put(Woman(320).Wearing(Outfit.Skirt, Green, Cream, Hats.Sun(Yellow)).Doing(Pose.Walk), 680, 420);
        stage.Put(Man(321).Wearing(Outfit.Jumper, Brown, Cream, Hats.FlatCap(Slate)).Away().Doing(Pose.Walk), 720, 460, flip: true);
        stage.Put(Grandma(322).Wearing(Outfit.Coat, Lilac, Cream).Doing(Pose.Hold, Mood.Smile).Holding(Props.Cane), 640, 1140);
        stage.Put(Boy(323).Wearing(Outfit.Stripes, Blue, White).Doing(Pose.Run, Mood.Joy), 560, 1290);
        stage.Put(Animals.Dog(Wood), 600, 1310, flip: true).OnTap(Reaction.Hop, PropSounds.Bark);
        // Grandpa is put on the bench, so -14, -4 is measured from the bench's point and he goes
        // with it if the bench is moved.
        stage.Put(Furniture.Bench(Barnyard.Timber), 1300, 470)
            .Put(Grandpa(324).Wearing(Outfit.Jumper, Teal, Cream, Hats.FlatCap(Brown)).Doing(Pose.Sit, Mood.Asleep), -14, -4);
        stage.Put(Animals.SleepingCat(Orange), 1340, 480);
    }

    /// <summary>Below the pond: the hay field being carted in, and the path out to the lower lane.</summary>
    private void TheLowerField()
    {
        stage.PutAll(Plants.Sunflower, (40, 1600), (70, 1620), (100, 1600), (130, 1620), (160, 1600), (190, 1620));
        stage.PutAll(Barnyard.Bale, (820, 1620), (930, 1660), (1240, 1660));
        stage.Put(Barnyard.Bale, 1310, 1560, flip: true);
        var tractor = stage.Put(Barnyard.Tractor(Red), 1080, 1570).OnTap(Reaction.Wiggle, PropSounds.CarHorn);
        // The offset sets the driver 20 to the right of the tractor's point and 50 above it, so he
        // also follows when a tap makes the tractor wiggle.
        tractor.Put(Man(330).Farmer(Navy, Red, Hats.Cap(Gold)).Doing(Pose.Sit, Mood.Grin), 20, -50);
        stage.Put(Barnyard.Cart, 960, 1590, flip: true);
        stage.Put(Woman(331).Farmer(Lime, Cream, Hats.Sun(Orange, Hats.Straw)).Doing(Pose.Carry).Holding(Farmfolk.Pitchfork), 900, 1600);
        stage.Put(Boy(332).Wearing(Outfit.Hoodie, Orange, Navy).Doing(Pose.Cheer, Mood.Joy), 1180, 1640, flip: true);
        stage.Put(Animals.Dog(Brown, spotted: true), 1220, 1650).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.PutAll(Barnyard.Straw(6), (560, 1560), (1360, 1470));
        var bench = stage.Put(Furniture.Bench(Barnyard.Timber), 440, 1560);
        bench.Put(Grandma(333).Wearing(Outfit.Dress, Teal, White, Hats.Sun(Pink)).Doing(Pose.Sit, Mood.Smile), -26, -4);
        bench.Put(Grandpa(334).Wearing(Outfit.Jumper, Red, Cream, Hats.FlatCap(Slate)).Doing(Pose.Sit, Mood.Grin), 22, -4, flip: true);
        stage.Put(Plants.Hedge(200, 7, Pink), 200, 1690);
        stage.Put(Plants.Hedge(180, 8), 1000, 1700);
        // These oaks stand outside the stage's width of 1400, two past the left edge and two past
        // the right.
        stage.PutAll(Trees.Oak(Green, 11), (-60, 1300), (-90, 1700), (1480, 1420), (1500, 1700));
        stage.Put(Birds.Butterfly(Orange), 700, 1560, depth: Depth.Sky).Drift(40, 6).Bob(10, 2);
    }

    /// <summary>Hedgerows, copses and a far field below the farm and beside it, where the camera sees past the stage.</summary>
    private void Margins()
    {
        // Both loops draw from these dice, so their order matters. A draw added to the first loop
        // shifts what the second receives, and an oak uses one draw more than a poplar because it
        // also picks a colour.
        var dice = new Dice(41);
        // The row starts 120 left of the stage and ends up to 160 beyond its right edge, below the
        // bottom at 1700. Steps of 150 to 230 give between 8 and 12 trees, each with a hedge 80 to
        // the right and 60 lower.
        for (var x = -120.0; x < 1560; x += dice.Between(150, 230))
        {
            var y = dice.Between(1780, 1840);
            stage.Put(dice.Chance(0.5) ? Trees.Oak(dice.Pick(Green, Pine, Lime), dice.Below(20)) : Trees.Poplar(Green, dice.Below(20)), x, y);
            stage.Put(Plants.Hedge(dice.Between(100, 160), dice.Below(20), dice.Chance(0.4) ? Yellow : null), x + 80, y + 60);
        }

        // Only the left side is planted here, with 6 to 9 oaks depending on the steps; in FarmPlan
        // the next stage begins at x 1400, where this one ends.
        for (var y = 400.0; y < 1800; y += dice.Between(160, 240))
            stage.Put(Trees.Oak(dice.Pick(Green, Pine), dice.Below(20), dice.Chance(0.5) ? Red : null), dice.Between(-140, -90), y);

        // The far field lies 260 to 550 below the stage's bottom edge, beyond the row of trees
        // above.
        stage.PutAll(Barnyard.Bale, (300, 1960), (420, 2000), (980, 1990), (1150, 2030));
        stage.PutAll(Livestock.Ewe, (640, 2060), (720, 2100), (1300, 2080));
        stage.Put(Livestock.Cow(Brown), 200, 2140);
        stage.Put(Plants.Hedge(220, 9), 820, 2250);
    }
}
