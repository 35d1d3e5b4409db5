/*
 * Fills one stage of the chapter with scenery, people and hidden objects, one private method per
 * area, run in turn by Lay. The areas hand nothing to each other; they share only the stage given
 * to the constructor. Put returns the thing it placed, and a Put or Hide on that thing takes
 * offsets from it instead of stage coordinates, with negative y going up. Neighbours placed
 * straight on the stage are tied by nothing but their numbers, so moving one leaves the others
 * behind. Thirteen objects are hidden: one Snail, and two each of Cake, CoffeePot, Croissant,
 * Macarons, Grapes and Baguette.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Chapters.StreetsOfParis.Staging;

namespace Lumora.Content.Chapters.StreetsOfParis;

/// <summary>The first stage: a square of shops under the red windmill, with a café terrace, a fountain and a market.</summary>
internal sealed partial class CafeStage(Stage stage)
{
    public void Lay()
    {
        LayWindmill();
        LayRightHouses();
        LayLeftHouses();
        LayTerrace();
        LayBakeryDoor();
        LayFlorist();
        LaySweetTooth();
        LayFountain();
        LayMarket();
        LayMime();
        LayKerbside();
        LayMetro();
        LayTrimmings();
        // The first box names no colour and so takes the default of GiftBox.
        stage.GiftBox(60, 1010);
        stage.GiftBox(1240, 800, GiftBoxController.GiftBoxColor.Blue);
    }

    private void LayWindmill()
    {
        stage.Plant(CherryTree, (540, 220), (730, 120));
        stage.Plant(LimeTree, (560, 90));
        stage.Put(LimeTree, 770, 290, depth: Depth.Back);
        stage.Put(GreenTree, 480, 380, depth: Depth.Back);
        // The sails, the cake and the cat belong to the mill, so their numbers count from its
        // spot: with the mill at (640, 480), an offset of (0, -272) puts the sails at (640, 208).
        var mill = stage.Put(Monuments.Windmill, 640, 480);
        mill.Put(Monuments.Sails, 0, -272).Spin(14);
        mill.Hide(StreetsOfParisKinds.Cake, 84, -118, shadow: false, scale: 0.9);
        mill.Put(Animals.Cat(Inky.Light(0.15)), -88, -116);
        stage.Put(Plants.Topiary, 560, 548);
        stage.Put(Plants.Topiary, 722, 550);

        // The with expression makes a changed copy, so Pose.Kick itself keeps its own arms. Both
        // dancers swap between this pose and the Pose.Proud that Dancer gives them; at 2.4 frames
        // per second a frame lasts about 0.42 seconds.
        var kick = Pose.Kick with { Left = Reach.High, Right = Reach.High };
        stage.Put(Dancer(3, Pink).Alternating(kick), 594, 622, framesPerSecond: 2.4);
        stage.Put(Dancer(11, Purple).Alternating(kick), 692, 626, framesPerSecond: 2.4);

        // Dancer builds only the resting figure. Being static it cannot capture kick, so the
        // callers add the second pose. The with applies to the result of the whole call chain,
        // which sets the bun last.
        static Person Dancer(int seed, Hue frock) =>
            Folk.Woman(seed).Wearing(Outfit.Dress, frock, White).Doing(Pose.Proud, Mood.Joy) with { Hairdo = Hairdo.Bun };
    }

    /// <summary>
    /// The second house stands (220, 110) from the first, so the row runs down to the right with
    /// half a unit of y for each unit of x. A further house in the row would keep that step, at
    /// (1230, 725).
    /// </summary>
    private void LayRightHouses()
    {
        var cafe = stage.House(CreamHouse, Shopfronts.Cafe, 790, 505);
        cafe.Balcony(62).Put(Folk.Grandma(2).Offering(Props.Cup(Red)), 0, 0, scale: 0.85);
        cafe.Balcony(150).Hide(StreetsOfParisKinds.CoffeePot, 0, -8, shadow: false);
        // The balconies are filled before Railed is called, here and on the bakery, the patisserie
        // and the florist. Put new occupants above that call to keep the same order.
        cafe.Railed(Red, 108);
        cafe.Put(Animals.SleepingCat(Orange), 190, -356).Breathe().OnTap(Reaction.Squash, PropSounds.Meow);
        cafe.Put(Birds.Pigeon(), 236, -318, flip: true);

        var bakery = stage.House(PinkHouse, Shopfronts.Bakery, 1010, 615);
        bakery.Balcony(66).Put(Animals.SittingDog(Cream), 0, -4);
        bakery.Balcony(152).Put(Folk.Boy(4).Doing(Pose.Wave, Mood.Joy), 0, 0, flip: true, scale: 0.9);
        bakery.Railed(Yellow, 40);
        bakery.Put(
            Folk.Man(21).Wearing(Outfit.Dungarees, Inky, hat: Hats.FlatCap(Inky)).Offering(Props.Broom), 176, -356, flip: true);
        bakery.Hide(StreetsOfParisKinds.Croissant, 232, -322, scale: 0.9);
    }

    /// <summary>
    /// Mirrors the right-hand row about the mill's x of 640: the first houses stand at 490 and 790,
    /// 150 to either side, and this row steps by (-220, 110). Things on the roofs of these flipped
    /// houses have negative x offsets, such as -170, where the right-hand houses use positive ones;
    /// Balcony takes a positive distance on both sides.
    /// </summary>
    private void LayLeftHouses()
    {
        var patisserie = stage.House(PinkHouse, Shopfronts.Patisserie, 490, 505, flip: true);
        // She is the only person on the balconies of this row, and so the one the guitarist sings
        // to. He and his music have stage coordinates of their own, so they must be moved by hand
        // if this house moves.
        patisserie.Balcony(150).Put(Folk.Woman(15).Doing(Pose.Hold, Mood.Calm), 0, 0, scale: 0.85);
        patisserie.Balcony(60).Hide(StreetsOfParisKinds.Macarons, 0, -10, shadow: false);
        patisserie.Railed(Pink, 104);
        patisserie.Put(Birds.Pigeon(), -170, -352);
        patisserie.Hide(StreetsOfParisKinds.Snail, -226, -326, scale: 0.9);

        var florist = stage.House(CreamHouse, Shopfronts.Florist, 270, 615, flip: true);
        florist.Balcony(64).Put(Animals.Cat(White), 0, -6, flip: true);
        florist.Balcony(156).Hide(StreetsOfParisKinds.Grapes, 0, -12, shadow: false);
        florist.Railed(Purple, 108);
        stage.House(PinkHouse, Shopfronts.Grocer, 50, 725, flip: true).Railed(Red, 60, 160);

        // The serenade is for the woman on the balcony.
        stage.Put(Folk.Man(6).Under(Hats.Beret(Navy)).Carrying(Props.Guitar) with { Mood = Mood.Sing }, 452, 640, flip: true);
        stage.Music(400, 500);
    }

    private void LayTerrace()
    {
        stage.Put(StreetFurniture.Chalkboard(Wares.Teacup(White)), 786, 590);

        // The drinks and cakes belong to their table and go where it goes, but the guests sit on
        // the stage itself. Here the seats are 62 to the left and 64 to the right of the table's
        // x, the right one flipped to face back, and the hearts share the table's x of 862.
        var lovers = stage.Put(Furniture.CafeTable(Red), 862, 690);
        lovers.Put(Wares.Lemonade, -12, -38);
        lovers.Put(Wares.Tart, 12, -36);
        stage.Sit(Folk.Woman(2).Under(Hats.Beret(Red)).Seated(Mood.Joy), 800, 684, Red);
        stage.Sit(Folk.Man(9).Seated(Mood.Calm), 926, 700, Red, flip: true);
        stage.Put(Handhelds.Hearts, 862, 600, depth: Depth.Front).Bob(5);

        var reader = stage.Put(Furniture.CafeTable(Red), 1010, 830);
        reader.Hide(StreetsOfParisKinds.Croissant, 0, -32, shadow: false, scale: 0.85);
        stage.Sit(Folk.Grandpa(3).Seated() with { InArms = Props.Newspaper }, 1072, 838, Red, flip: true);
        stage.Put(Animals.Dachshund(Brown), 1030, 884, flip: true).OnTap(Reaction.Hop, PropSounds.Bark);

        var friends = stage.Put(Furniture.CafeTable(Red), 832, 858);
        friends.Put(Wares.Teacup(White), -14, -38);
        friends.Hide(StreetsOfParisKinds.CoffeePot, 12, -36, shadow: false, scale: 0.9);
        stage.Sit(Folk.Grandma(5).Seated(Mood.Grin).Offering(Wares.Teacup(Teal)), 768, 850, Red);
        // The second Put acts on the chair that the first one returned, so the cat takes the
        // friends' other seat, 22 above the chair's spot.
        stage.Put(StreetFurniture.BistroChair(Red), 884, 884, flip: true).Put(Animals.Cat(Orange), -2, -22, flip: true);
        stage.Put(Folk.Man(12).Wearing(Outfit.Apron, White, Inky).Offering(Handhelds.Tray), 946, 812, flip: true).Sway(1.5);
        stage.Put(StreetFurniture.Planter(Red), 930, 950);
        stage.Hide(StreetsOfParisKinds.Cake, 994, 958);
    }

    private void LayBakeryDoor()
    {
        stage.Put(Market.FlourSack, 1006, 654);
        stage.Put(Market.BreadBasket, 1056, 690);
        stage.Hide(StreetsOfParisKinds.Baguette, 1066, 674, shadow: false);
        stage.Put(Folk.Man(17).Wearing(Outfit.Apron, Sky, White, Hats.Chef).Doing(Pose.Point, Mood.Cross), 1140, 760);
        stage.Put(Market.FlourSack, 1262, 728);
        stage.Put(Plants.Tub(Yellow), 1300, 716);

        // The thief, making off with a loaf.
        var dog = stage.Put(Animals.DogTrot(Wood, spotted: true), 1196, 868).OnTap(Reaction.Hop, PropSounds.Bark);
        // The loaf belongs to the dog and not to the stage: from the dog's (1196, 868) it lands at
        // (1232, 852).
        dog.Put(Wares.Loaf, 36, -16);
        stage.Put(Birds.Flight(Slate), 1250, 660, depth: Depth.Sky).Drift(20, 5);
    }

    private void LayFlorist()
    {
        (int, int, Hue)[] buckets = [(150, 704, Red), (186, 688, Yellow), (222, 670, Purple), (200, 730, White), (40, 770, Pink)];
        // Each tuple unpacks into a spot and a hue. The first three buckets climb from (150, 704)
        // to (222, 670), 34 up over 72 across, close to the slope of the house row behind them.
        foreach (var (x, y, hue) in buckets)
            stage.Put(Market.FlowerBucket(hue), x, y);
        stage.Put(Plants.Sunflower, 258, 652);
        stage.Put(Folk.Woman(20).Wearing(Outfit.Apron, Yellow, Green).Offering(Props.Bouquet(Pink)), 96, 826);
        stage.Put(Folk.Man(25).Wearing(Outfit.Suit, Blue).Doing(Pose.Hold, Mood.Joy), 190, 858, flip: true);
        stage.Hide(StreetsOfParisKinds.Grapes, 244, 728);
        stage.Put(Market.FlowerBucket(Purple), 268, 742);
        stage.Put(Plants.Tub(Red), 34, 880);
        stage.Put(Motors.Bicycle(Teal), 100, 916).OnTap(Reaction.Wiggle, PropSounds.BicycleBell);
        // Hide does not give back the placed thing directly as Put does; it is reached through
        // Stand, which is why Forward is called on that.
        stage.Hide(StreetsOfParisKinds.Baguette, 72, 884, flip: true, shadow: false).Stand.Forward(20);
    }

    private void LaySweetTooth()
    {
        stage.Put(Folk.Girl(3).Away.Doing(Pose.Point), 350, 650);
        stage.Put(Folk.Boy(8).Away.Doing(Pose.Cheer), 312, 690);
        stage.Put(StreetFurniture.Chalkboard(Wares.Tart), 512, 590, flip: true);

        var table = stage.Put(Furniture.CafeTable(Teal), 400, 790);
        table.Hide(StreetsOfParisKinds.Macarons, 8, -36, shadow: false, scale: 0.9);
        table.Put(Wares.Teacup(Pink), -18, -34);
        stage.Sit(Folk.Woman(23).Under(Hats.Sun(Pink)).Seated(Mood.Wink), 336, 812, Teal);
        stage.Put(Handhelds.Poodle(White), 478, 790, flip: true).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Put(Lamp, 540, 800);
        stage.Put(Plants.Tub(Pink), 500, 722);
    }
}
