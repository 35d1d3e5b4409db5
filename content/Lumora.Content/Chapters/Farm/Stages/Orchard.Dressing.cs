/*
 * Fills the ground around the farmhouse with plants, animals, tools and people, then closes off
 * the view below it. Dressing and Margins both add to the class's stage and read nothing from each
 * other, so what links them is position alone. Dressing uses fixed spots throughout, while Margins
 * draws its row of trees and hedges from dice and sets the rest by hand. Put returns the thing
 * just placed, so chained calls act on that one.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Farm;

/// <summary>What fills the farmhouse's ground between its stories: flowers, stones, strays, and the hedgerows below.</summary>
internal sealed partial class Orchard
{
    private void Dressing()
    {
        stage.PutAll(Plants.Bloom(Red), (120, 380), (150, 392), (940, 385), (1290, 388));
        stage.PutAll(Plants.Bloom(Yellow), (420, 382), (1000, 392), (1320, 380));
        // Three close spots with the middle one 14 lower make a clump; the pink tulips repeat the
        // same shape further right.
        stage.PutAll(Plants.Tulip(Red), (390, 720), (410, 734), (430, 720));
        stage.PutAll(Plants.Tulip(Pink), (760, 760), (780, 772), (800, 760));
        stage.PutAll(Plants.Bush(Green, Pink, 5), (330, 540), (60, 820));
        // The second colour is null here, where the bushes above pass Pink, so these are given no
        // second colour.
        stage.PutAll(Plants.Bush(Green, null, 6), (820, 620), (40, 1100));
        stage.PutAll(Plants.Daisies(White), (600, 1000), (720, 1060), (1160, 1090), (380, 1120), (90, 760), (520, 560), (980, 760));
        stage.PutAll(Plants.Daisies(Yellow), (660, 620), (1040, 1130), (260, 1150));
        stage.PutAll(Plants.Fern(Pine), (60, 1180), (560, 1130));
        stage.PutAll(Plants.Rock(2), (500, 1150), (760, 1120), (1180, 1130));
        stage.PutAll(Plants.Rock(4), (150, 1160), (900, 1150));
        stage.Put(Furniture.Barrel, 910, 760);
        stage.PutAll(Barnyard.Sack(Sand), (940, 700), (960, 720));
        stage.Put(Barnyard.Churn, 660, 800);
        stage.Put(Barnyard.Barrow(Homestead.RoofTile), 680, 580, flip: true).OnTap(Reaction.Wiggle, FarmSounds.Creak);

        stage.Put(Birds.Butterfly(White), 600, 700, depth: Depth.Sky).Drift(50, 7).Bob(12, 2.2);
        stage.Put(Birds.Butterfly(Pink), 300, 500, depth: Depth.Sky).Drift(30, 6).Bob(8, 1.8);
        stage.Put(Birds.Flight(White), 500, 120, depth: Depth.Sky).Drift(140, 18).Bob(10, 3);
        stage.Put(Animals.Rabbit(Brown.Light(0.3)), 760, 1080).OnTap(Reaction.Hop, PropSounds.Boing);
        stage.Put(Livestock.Goose, 620, 990).OnTap(Reaction.Hop, PropSounds.Quack);
        stage.PutAll(Livestock.Chick, (500, 900), (516, 908), (484, 912));
        stage.Put(Animals.SleepingCat(Orange), 440, 790);

        // A family come up the path to buy apples, the youngest on her father's shoulders.
        stage.Put(Woman(430).Wearing(Outfit.Coat, Red, Cream, Hats.Beret(Navy)).Away().Doing(Pose.Walk), 650, 700);
        stage.Put(Man(431).Wearing(Outfit.Jumper, Navy, Cream).Doing(Pose.Hold, Mood.Smile).Holding(Props.ShoppingBag(Green)), 700, 690, flip: true);
        // She is placed on the stage in her own right, some 300 below the two adults, so moving
        // the man at (700, 690) leaves her where she is.
        stage.Put(Girl(432).Wearing(Outfit.Dress, Lime, White).Doing(Pose.Run, Mood.Joy), 730, 1000);
        stage.PutAll(Plants.Bloom(Pink), (560, 1060), (586, 1072), (690, 1130), (700, 1150));
        stage.PutAll(Plants.Daisies(Pink), (250, 1210), (860, 1120), (1080, 1250), (330, 1260));
        stage.PutAll(Livestock.StandingHen(White, 1), (860, 980), (380, 880));
        stage.Put(Livestock.Rooster, 420, 920, flip: true).OnTap(Reaction.Hop, FarmSounds.Crow);
        stage.PutAll(Plants.Sunflower, (40, 600), (60, 616), (20, 620));

        // The kitchen garden behind the washing line, and the small life about the yard's edges.
        stage.PutAll(Fieldside.Tomatoes, (420, 520), (446, 534), (472, 548));
        stage.PutAll(Fieldside.Onions, (330, 600), (360, 616));
        stage.Put(Fieldside.Strawberries, 520, 620, depth: Depth.Floor);
        stage.Put(Woman(433).Farmer(Lime, Cream, Hats.Sun(Purple, Hats.Straw)).Doing(Pose.Hold, Mood.Smile).Holding(Fieldside.TrugBasket), 560, 610);
        // Figure numbers in this method run from 430 to 434 without a repeat; a new figure should
        // not reuse one of them.
        stage.Put(Man(434).Farmer(Slate, White, Hats.Cap(Green)).Away().Doing(Pose.Push).Holding(Fieldside.Hoe), 470, 600);
        // The pigeon is a child of the dovecote, 168 above its foot, which is (30, 552) on the
        // stage.
        stage.Put(Fieldside.Dovecote, 30, 720).Put(Birds.Pigeon(), 0, -168);
        // Bob follows the inner Put, so the songbird moves and the birdhouse stays still.
        stage.Put(Fieldside.Birdhouse, 1000, 1130).Put(Birds.Songbird(Yellow), -6, -100).Bob(2, 1.2);
        stage.PutAll(Fieldside.Poppies(1), (600, 1250), (160, 1260), (980, 1290));
        stage.PutAll(Fieldside.Cornflowers(2), (640, 1270), (1200, 1290));
        stage.PutAll(Fieldside.Buttercups(3), (60, 1270), (820, 1290), (260, 1100));
        stage.PutAll(Fieldside.Clover, (700, 1100), (380, 1160), (930, 1000));
        stage.Put(Fieldside.Molehill, 820, 1000);
        stage.Put(Fieldside.Mole, 860, 1020).OnTap(Reaction.Hop, PropSounds.Pop);
        stage.Put(Fieldside.Puddle(1), 560, 930, depth: Depth.Floor);
        stage.Put(Fieldside.Hedgehog, 120, 1240).OnTap(Reaction.Hop, PropSounds.Rustle);
        stage.Put(Fieldside.Swooping, 800, 200, depth: Depth.Sky).Drift(200, 14).Bob(20, 3);
        stage.Put(Fieldside.Fox, 1340, 380).OnTap(Reaction.Hop, PropSounds.Rustle);
        stage.Put(Fieldside.Planter(Pink), 720, 820);
        stage.Put(Fieldside.Bucket(), 740, 940);
        stage.Put(Homestead.DuckHouse, 780, 1230, depth: Depth.Floor);
        stage.Put(Homestead.Hutch, 120, 870).OnTap(Reaction.Wiggle, PropSounds.Boing);
        stage.Put(Homestead.Washtub, 90, 600);
        stage.Put(Homestead.PicnicTable, 1000, 1430);
        stage.Put(Millworks.MilkingStool, 620, 900);
        // These two belong with the goose placed earlier at (620, 990), one 20 to each side of her
        // and a little lower. Move all three together.
        stage.PutAll(Smallholding.Gosling, (600, 1010), (640, 1012));
    }

    /// <summary>Hedgerows, copses and a far field below the orchard, where the camera sees past the stage.</summary>
    private void Margins()
    {
        // Made from a constant, and every random value below comes from it in sequence. An extra
        // draw anywhere in the loop changes all the trees and hedges after it.
        var dice = new Dice(61);
        // Steps of 150 to 230 from 20 give about seven to ten trees before 1400.
        for (var x = 20.0; x < 1400; x += dice.Between(150, 230))
        {
            var y = dice.Between(1780, 1840);
            // An oak asks the dice for a hue and a number, a poplar only for a number, so the even
            // toss between them also shifts what later draws return.
            stage.Put(dice.Chance(0.5) ? Trees.Oak(dice.Pick(Green, Pine, Lime), dice.Below(20)) : Trees.Poplar(Green, dice.Below(20)), x, y);
            // Set 80 right of its tree and 60 below, which falls near the middle of the gap to the
            // next one. About four hedges in ten get pink; the others pass null for no second
            // colour.
            stage.Put(Plants.Hedge(dice.Between(100, 160), dice.Below(20), dice.Chance(0.4) ? Pink : null), x + 80, y + 60);
        }

        // The rest is fixed and takes nothing from the dice, so it can be edited without
        // disturbing the row above. The bales begin at Y 1980, clear of the hedges, which reach no
        // lower than about 1900.
        stage.PutAll(Barnyard.Bale, (200, 1990), (760, 2020), (1220, 1980));
        stage.PutAll(Livestock.Ewe, (460, 2080), (1000, 2100));
        stage.Put(Livestock.Cow(Brown), 1300, 2150, flip: true);
        stage.Put(Plants.Hedge(220, 13), 600, 2250);
        // These two stand at 1700, above the dice-laid trees at 1780 to 1840, and so form the near
        // side of the border.
        stage.PutAll(Plants.Hedge(150, 14, Yellow), (150, 1700), (1100, 1700));
    }
}
