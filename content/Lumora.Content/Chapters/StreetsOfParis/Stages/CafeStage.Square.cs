/*
 * Furnishes the square and its surroundings group by group: fountain and musicians, fruit market,
 * mime, kerb, metro entrance and loose trimmings. The methods share only the stage, return nothing
 * and do not use each other's results. Spots are mostly fixed scene coordinates with y growing
 * downwards, so things that belong together must be moved together by hand. Only what is put on or
 * hidden in another thing, such as the fountain's pigeon or the cake on the trunk, follows its
 * owner.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Chapters.StreetsOfParis.Staging;

namespace Lumora.Content.Chapters.StreetsOfParis;

// The open square, the kerb and the far side of the boulevard.
internal sealed partial class CafeStage
{
    private void LayFountain()
    {
        var fountain = stage.Put(StreetFurniture.Fountain, 600, 930).OnTap(Reaction.Squash, PropSounds.Splash);
        fountain.Put(Birds.Pigeon(), -70, -2);
        // The sound of water is tied to the fountain by coordinates alone, so it must be given the
        // same new spot when the fountain moves.
        stage.Sound(PropSounds.WaterStream, 600, 930);
        stage.Hide(StreetsOfParisKinds.CoffeePot, 780, 984, flip: true);
        stage.Put(Plants.Tub(Blue), 750, 940);
        stage.Put(Folk.Boy(13).Doing(Pose.Run, Mood.Joy).Holding(Props.Balloon(Red, -10)), 668, 768, flip: true);
        stage.Pigeons((610, 716), (590, 764), (734, 730));

        var accordionist = Folk.Man(3).Wearing(Outfit.Stripes, Navy, White, Hats.Beret(Red)) with { Extras = Extras.Moustache };
        // The two frames differ only in the number given to the accordion, 11 or 18. At two frames
        // per second the full movement takes one second.
        Drawing[] playing = [accordionist.Carrying(Handhelds.Accordion(11)), accordionist.Carrying(Handhelds.Accordion(18))];
        stage.Put(playing, 452, 950, framesPerSecond: 2).Sway(2, 2);
        // The notes start 114 above the player's feet and a little to his right, at the height of
        // the instrument; shift them when he moves.
        stage.Music(490, 836);
        stage.Put(Market.Trunk(Purple), 404, 984);
        stage.Hide(StreetsOfParisKinds.Grapes, 380, 960);
        // The old couple get the same Sway values, so that they dance in step, and the flip turns
        // her towards him.
        stage.Put(Folk.Grandpa(8).Under(Hats.FlatCap(Wood)).Doing(Pose.Push, Mood.Joy), 530, 1100).Sway(3, 2.4);
        stage.Put(Folk.Grandma(7).Wearing(Outfit.Dress, Red).Doing(Pose.Wave, Mood.Joy), 596, 1104, flip: true).Sway(3, 2.4);
        stage.Put(Folk.Girl(9).Doing(Pose.Jump, Mood.Joy), 716, 1000, flip: true).Bob(3, 0.8);
        stage.Pigeons((650, 1020), (716, 1060));
    }

    private void LayMarket()
    {
        var fruit = stage.Stall(Green, Folk.Man(1).Doing(Pose.Wave, Mood.Grin).Under(Hats.FlatCap(Green)), 210, 1110);
        // The trays are offsets from the stall, with y growing about half as fast as x, from (-50,
        // -22) to (40, 24), to follow the slanting counter.
        fruit.Put(Market.FruitTray(Red), -50, -22);
        fruit.Put(Market.FruitTray(Lime), -12, -2);
        fruit.Put(Market.FruitTray(Orange), 40, 24);
        stage.Put(Furniture.Crate(Yellow), 316, 1130);
        stage.Put(Furniture.Barrel, 330, 1070);
        // The croissant is placed 24 higher than the crate at (372, 1170), which stands in front
        // and covers part of it.
        stage.Hide(StreetsOfParisKinds.Croissant, 364, 1146, flip: true, scale: 0.9);
        stage.Put(Furniture.Crate(Red), 372, 1170);
        stage.Put(Folk.Woman(28).Away.Offering(Props.ShoppingBag(Coral)), 96, 1186);
        stage.Put(Folk.Boy(16).Offering(Wares.Fruit(Red)) with { Mood = Mood.Wink }, 236, 1226, flip: true);
        stage.Put(Market.BreadBasket, 164, 1226);
        stage.Put(Wares.Fruit(Orange), 300, 1196);
        stage.Put(Wares.Fruit(Red), 290, 1226);
        stage.Put(Animals.Cat(Steel), 286, 922, flip: true).OnTap(Reaction.Hop, PropSounds.Meow);
        stage.Put(Market.MilkChurn, 322, 930);
        stage.Hide(StreetsOfParisKinds.Snail, 40, 1104);
        stage.Put(Plants.Tub(Orange), 20, 1130);
    }

    private void LayMime()
    {
        // The with block applies to the finished, dressed figure, so its values win over what
        // Man(30) and Wearing have set. It fixes face, extras and pose outright, and leaves the
        // clothes alone.
        var mime = Folk.Man(30).Wearing(Outfit.Stripes, Inky, White, Hats.Bowler(Inky)) with
        {
            Skin = White,
            Extras = Extras.None,
            Facing = Facing.Front,
            Mood = Mood.Surprise,
            Pose = new Pose(Stance.Astride, Reach.Up, Reach.Out),
        };
        // The second pose swaps the arms, up and out for out and up, while the stance stays the
        // same, so only the arms seem to move. At 1.2 frames per second each pose lasts about 0.83
        // seconds.
        stage.Put(mime.Alternating(new Pose(Stance.Astride, Reach.Out, Reach.Up)), 130, 1400, framesPerSecond: 1.2)
            .OnTap(Reaction.Squash, PropSounds.Boing);
        stage.Put(Folk.Girl(14).Doing(Pose.Point, Mood.Joy), 226, 1386, flip: true);
        stage.Put(Folk.Woman(31).Doing(Pose.Hold, Mood.Grin).Holding(Props.Phone), 300, 1372, flip: true);
        stage.Put(Market.Trunk(Red), 52, 1446).Hide(StreetsOfParisKinds.Cake, 0, -26, shadow: false);
        stage.Put(StreetFurniture.Planter(Yellow), 50, 1310, flip: true);
        stage.Pigeons((140, 1470), (196, 1452));
    }

    private void LayKerbside()
    {
        stage.Put(StreetFurniture.PosterColumn, 440, 1310);
        stage.Hide(StreetsOfParisKinds.Macarons, 392, 1304);
        // The bill sticker turns his back and stands 6 lower than the column, so he is in front of
        // it. His paint pots are laid in LayTrimmings at (556, 1310) and have to follow him.
        stage.Put(Folk.Man(34).Away.Wearing(Outfit.Dungarees, Blue).Raising(Handhelds.Brush), 506, 1316, flip: true);
        stage.Put(StreetFurniture.TrafficLight, 716, 1268);
        stage.Put(Folk.Woman(36).Doing(Pose.Push), 580, 1256);
        stage.Put(Furniture.Pram(Pink), 656, 1226);
        stage.Put(Furniture.Bench(Teal), 806, 1120, flip: true);
        // Forward(14) takes the sleeper from 1110 to 1124, past the bench at 1120, so that he sits
        // on it and not behind it. The baguette next to him gets the same push, to 1128.
        stage.Put(Folk.Man(38).Seated(Mood.Asleep).Under(Hats.Beret(Teal)), 826, 1110).Forward(14).Breathe(0.015);
        stage.Hide(StreetsOfParisKinds.Baguette, 772, 1114, shadow: false).Stand.Forward(14);
        stage.Put(Furniture.Bin(Green), 884, 1090);
        stage.Put(Lamp, 912, 1166);
        stage.Put(Motors.Scooter(Red), 1030, 1066, flip: true).OnTap(Reaction.Wiggle, PropSounds.CarHorn);
        stage.Put(StreetFurniture.Postbox, 1110, 1020);
        stage.Put(Folk.Woman(41).Wearing(Outfit.Uniform, Blue, hat: Hats.Peaked(Blue, Yellow)).Offering(Props.Newspaper), 1166,
            1010, flip: true);
        // The posts follow the kerb, rising 70 for every 140 to the right: (260, 1492), (400,
        // 1422), (540, 1352). The next, near (680, 1282), is left out, and the traffic light at
        // (716, 1268) stands close to that gap.
        stage.PutAll(StreetFurniture.Bollard, (260, 1492), (400, 1422), (540, 1352), (820, 1212), (990, 1127), (1080, 1082),
            (1230, 1006));
        stage.Put(StreetFurniture.Manhole, 730, 1180, depth: Depth.Floor);
        stage.Pigeons((1090, 930), (440, 1066));
    }

    private void LayMetro()
    {
        // Forward(20) makes the entrance count as standing at 1444. The running man at 1490 still
        // comes in front of it.
        stage.Put(StreetFurniture.MetroEntrance, 1160, 1424).Forward(20);
        stage.Put(Folk.Man(44).Wearing(Outfit.Suit, Purple).Doing(Pose.Run, Mood.Worry).Holding(Props.Newspaper), 990, 1490);
        stage.Put(Folk.Girl(18).Doing(Pose.Wave, Mood.Grin) with { Extras = Extras.Backpack }, 880, 1486, flip: true);
        stage.Put(StreetFurniture.Planter(Pink), 1270, 1300, flip: true);
        // The snail peeps out by the tub at (1286, 1490), which stands 14 lower and so nearer.
        stage.Hide(StreetsOfParisKinds.Snail, 1250, 1476, flip: true);
        stage.Put(Plants.Tub(Red), 1286, 1490);
    }

    /// <summary>
    /// Several of these belong to groups laid earlier, such as the dog by the dancers and the trays
    /// near the market, but they hold their own coordinates and stay behind when such a group is
    /// moved.
    /// </summary>
    private void LayTrimmings()
    {
        stage.Put(StreetFurniture.Signpost, 1266, 970);
        stage.Put(Market.FlowerBucket(Yellow), 244, 836);
        stage.Put(Market.FlowerBucket(Red), 270, 856);
        stage.Put(Market.FlourSack, 374, 1068);
        stage.Put(Market.MilkChurn, 26, 1236);
        stage.Put(Market.FruitTray(Red), 180, 1280);
        stage.Put(Market.FruitTray(Lime), 150, 1264);
        stage.Put(Animals.SittingDog(Brown), 470, 1110).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Put(Plants.Topiary, 672, 1146);
        stage.Put(Plants.Tub(Red), 960, 1024);
        stage.Put(Riverside.PaintPots, 556, 1310);
        stage.Put(Motors.Bicycle(Purple), 276, 1446);
        stage.Put(Plants.Tub(Yellow), 936, 1440);
    }
}
