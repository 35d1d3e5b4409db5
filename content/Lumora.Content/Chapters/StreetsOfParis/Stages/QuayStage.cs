/*
 * Sets up the quay stage: Lay runs the area methods, first the buildings, water and stalls, then
 * two gift boxes, then the passers-by. The class is partial, and its methods share the stage given
 * to the constructor and pass nothing to each other, so what links two areas is only their
 * coordinates. Across the class eight kinds of object are hidden, three of each: Gramophone,
 * Lifebuoy, Padlock, PaintPalette, Snail, Violin, Baguette and Rose. Recount when adding or
 * removing a Hide, as the three of a kind are spread over several methods.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Chapters.StreetsOfParis.Staging;

namespace Lumora.Content.Chapters.StreetsOfParis;

/// <summary>
/// The third stage: the cathedral and its painters, the lovers' bridge, a barge, and the booksellers and anglers of the quay.
/// </summary>
internal sealed partial class QuayStage(Stage stage)
{
    public void Lay()
    {
        LayCathedral();
        LayWedding();
        LayPainters();
        LayUpperQuay();
        LayBridge();
        LayBarge();
        LayRiver();
        LayBookstalls();
        LayFleaMarket();
        LayRiverBeach();
        LayTrimmings();
        // Both boxes name a colour, so neither takes the default.
        stage.GiftBox(172, 290, GiftBoxController.GiftBoxColor.Orange);
        stage.GiftBox(1240, 1120, GiftBoxController.GiftBoxColor.Blue);
        LayAnglers();
        LayPaddlers();
        LayBrowsers();
        LayPublic();
        LayBusker();
        LayStrollers();
        LayNearQuay();
        LayWaterfowl();
        LayPlaza();
    }

    private void LayCathedral()
    {
        // Forward is given a negative amount here, which sets the cathedral back by 20 against the
        // things around it. It also has a scale of 1.1, so check the pigeon, snail and violin on
        // its front if that changes.
        var cathedral = stage.Put(Monuments.Cathedral, 400, 470, scale: 1.1).Forward(-20);
        cathedral.Put(Birds.Pigeon(), -100, -352);
        cathedral.Hide(StreetsOfParisKinds.Snail, 46, -268, scale: 0.8);
        cathedral.Hide(StreetsOfParisKinds.Violin, -40, -212, scale: 0.85, shadow: false);
        stage.Put(Birds.Flight(White), 560, 90, depth: Depth.Sky).Drift(60, 9).Bob(10);
        stage.Plant(LimeTree, (110, 230), (660, 250));
        stage.Put(Fairground.ClippedYew, 176, 446);
        stage.Put(Plants.Bush(Green, Pink, 3), 640, 500);
        stage.Put(Plants.Bush(Green, White, 2), 560, 548);
        stage.Hide(StreetsOfParisKinds.Baguette, 604, 512);
        stage.Put(Lamp, 40, 480);
        stage.Put(
            Folk.Woman(81).Wearing(Outfit.Dress, Inky, White).Doing(Pose.Hold, Mood.Calm).Holding(Props.Book(Red)), 110, 420);
        stage.Pigeons((220, 60), (70, 290));
    }

    private void LayWedding()
    {
        // Each with copies the figure: the first sets the hair after the dress and bouquet, the
        // second, on placing her, sets the mood.
        var bride = Folk.Woman(83).Wearing(Outfit.Dress, White, Pink).Raising(Props.Bouquet(Pink)) with { Hairdo = Hairdo.Long };
        stage.Put(bride with { Mood = Mood.Joy }, 240, 600, flip: true);
        stage.Put(
            Folk.Man(82).Wearing(Outfit.Suit, Navy, hat: Hats.Bowler(Navy)).Doing(Pose.Proud, Mood.Grin), 306, 624, flip: true);
        // The hearts hang between the couple, whose x values are 240 and 306, and at Depth.Front.
        // They are not attached to either of them.
        stage.Put(Handhelds.Hearts, 276, 470, depth: Depth.Front).Bob(5);
        stage.Put(Folk.Girl(26).Wearing(Outfit.Dress, Pink).Doing(Pose.Jump, Mood.Joy), 136, 590).Bob(3, 0.9);
        stage.Put(
            Folk.Grandma(19).Under(Hats.Sun(Purple, Lilac)).Doing(Pose.Stand with { Right = Reach.Mouth }, Mood.Cry), 60, 640);
        stage.Put(Folk.Man(85).Away.Raising(Handhelds.Camera), 150, 760);
        stage.Put(Market.FlowerBucket(White), 380, 610);
        stage.Put(Market.FlowerBucket(Pink), 414, 626);
        stage.Hide(StreetsOfParisKinds.Padlock, 438, 608);
        // The gramophone is hidden on the table, 42 above its spot, and so moves with it.
        stage.Put(Furniture.CafeTable(Pink), 260, 740).Hide(StreetsOfParisKinds.Gramophone, 0, -42, shadow: false, scale: 0.9);
        stage.Put(Birds.Flight(White), 110, 470, flip: true, depth: Depth.Sky).Drift(16, 4);
        stage.Put(Plants.Tub(White), 40, 760);
        stage.Pigeons((330, 690), (200, 800));
    }

    private void LayPainters()
    {
        var painter = Folk.Man(88).Wearing(Outfit.Apron, Blue, Cream, Hats.Beret(Inky)).Offering(Handhelds.Brush);
        // The painter swaps between the pose from Offering and Pose.Point, which makes him dab at
        // the easel 74 to his left. At 1.5 frames per second a frame lasts about 0.67 seconds.
        stage.Put(painter.Alternating(Pose.Point), 900, 330, flip: true, framesPerSecond: 1.5);
        stage.Put(Riverside.Easel(1), 826, 330, flip: true);
        // The sitter has her own place on the stage, 82 left of the easel and 50 below it.
        stage.Sit(Folk.Woman(86).Seated(Mood.Calm).Under(Hats.Sun(Red)), 744, 380, Blue);
        stage.Put(Riverside.PaintPots, 946, 356);
        stage.Put(Furniture.Stool(Red), 850, 410).Hide(StreetsOfParisKinds.PaintPalette, 0, -20, shadow: false);

        stage.Put(
            Folk.Woman(89).Wearing(Outfit.Dungarees, Coral, hat: Hats.Beret(Teal)).Away.Raising(Handhelds.Brush), 1040, 420);
        stage.Put(Riverside.Easel(0), 1104, 376);
        stage.Put(Riverside.Easel(2), 860, 160);
        stage.Put(Riverside.Easel(3), 940, 180);
        stage.Put(Folk.Grandpa(21).Wearing(Outfit.Suit, Green).Doing(Pose.Proud, Mood.Worry), 1014, 220, flip: true);
        stage.Put(Wares.Painting(1), 800, 196, turn: -6);
        stage.Hide(StreetsOfParisKinds.PaintPalette, 806, 170, flip: true);
        stage.Put(Animals.SleepingCat(Cream), 970, 270).Breathe().OnTap(Reaction.Squash, PropSounds.Meow);
    }

    private void LayUpperQuay()
    {
        // OnTap comes after the second Put, so it is the pigeon that hops and coos, not the
        // statue.
        stage.Put(StreetFurniture.Statue, 1200, 220).Put(Birds.Pigeon(), 2, -184, flip: true).OnTap(Reaction.Hop, PropSounds.Coo);
        stage.Hide(StreetsOfParisKinds.Violin, 1250, 226);
        stage.Put(Fairground.Flowerbed(Yellow, Red), 1110, 90);
        stage.Put(Plants.Bush(Green, Red, 1), 1060, 130, scale: 0.8);
        stage.Put(Folk.Boy(33).Doing(Pose.Point, Mood.Joy), 1140, 196);
        stage.Put(Lamp, 970, 484);
        stage.Put(Motors.Bicycle(Purple), 860, 520);
        stage.Hide(StreetsOfParisKinds.Lifebuoy, 920, 590, shadow: false).Stand.Forward(10);
        stage.Put(Folk.Man(91).Doing(Pose.Walk).Holding(Props.Cup(Teal)), 710, 560, flip: true);
        stage.Put(Folk.Girl(29).Doing(Pose.Run, Mood.Joy).Holding(Props.Balloon(Yellow, -10)), 530, 650);
        stage.Pigeons((830, 450), (770, 560));

        var angler = Folk.Grandpa(24).Under(Hats.Bucket(Green)).Seated(Mood.Calm).Offering(Handhelds.FishingRod);
        // The angler keeps his legs here and loses only the shadow, unlike the one seen from
        // behind further down the quay. Forward(40) brings him in front of what lies around his
        // spot, and the cat beside him gets 60.
        stage.Put(angler.Draw().WithoutShadow(), 1170, 404).Forward(40);
        stage.Put(Animals.Cat(Steel), 1266, 340, flip: true).Forward(60);
        stage.Put(Furniture.Bench(Blue), 90, 890, flip: true);
        stage.Put(Folk.Man(94).Seated(Mood.Grin) with { InArms = Props.Newspaper }, 112, 880).Forward(14);
        // The baguette lies 4 above the bench's spot, less than the 10 that Forward gives it.
        stage.Hide(StreetsOfParisKinds.Baguette, 58, 886, shadow: false).Stand.Forward(10);
        stage.Put(StreetFurniture.Planter(Red), 370, 750, flip: true);
    }

    private void LayBridge()
    {
        // The bridge sits at Depth.Back, and whatever is on it is its child. OnBridge turns a
        // place on the bridge into an offset from the bridge, so walkers can be moved without
        // working out the slope by hand.
        var bridge = stage.Put(Riverside.Bridge, 540, 710, depth: Depth.Back);
        // Hide gets x and y as separate numbers here, so the spot is worked out twice; change both
        // calls alike. The 14 lowers the padlock a little from that spot.
        bridge.Hide(
            StreetsOfParisKinds.Padlock, Riverside.OnBridge(330, 132).X, Riverside.OnBridge(330, 132).Y + 14, shadow: false,
            scale: 0.85);
        bridge.Put(Folk.Woman(92).Wearing(Outfit.Dress, Red).Doing(Pose.Push, Mood.Joy), Riverside.OnBridge(190, 56));
        bridge.Put(Folk.Man(97).Doing(Pose.Hold, Mood.Joy).Holding(Props.Bouquet(Red)), Riverside.OnBridge(224, 96), flip: true);
        // The hearts float midway between the two lovers: (190, 56) and (224, 96) have their
        // middle at (207, 76), and the subtraction lifts them by 136.
        bridge.Put(Handhelds.Hearts, Riverside.OnBridge(206, 76) - (0, 136)).Bob(5);
        bridge.Put(Folk.Boy(36).Doing(Pose.Wave, Mood.Grin), Riverside.OnBridge(90, 36), flip: true);
        bridge.Put(Handhelds.Poodle(Inky.Light(0.25)), Riverside.OnBridge(330, 50)).OnTap(Reaction.Hop, PropSounds.Bark);
        bridge.Put(Folk.Woman(95).Under(Hats.Beret(Purple)).Doing(Pose.Walk), Riverside.OnBridge(440, 60), flip: true);
        // The rail goes on after the walkers, at the bridge's own spot, so that it lines up and
        // comes in front of them. New walkers belong above this line; the pigeon comes after it
        // because it perches on the rail.
        bridge.Put(Riverside.BridgeRail, 0, 0);
        bridge.Put(Birds.Pigeon(), Riverside.OnBridge(280, 4) - (0, 29));
    }
}
