/*
 * Lays out the station's platforms with their travellers, benches, luggage and hidden things. Lay
 * runs the scenes one after another, and each places its pieces through Setting's helpers at
 * coordinates counted from this stage's left edge, one stage width along the map. Setting adds
 * that width when it compares a spot with the main line, so the far platform and its waiting room
 * can go to the back band while nearer scenes stand in front of the express. Pieces put on a
 * bench, signal or lamp count from that piece. Kitted gives the schoolchildren their common
 * outfit.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.TrainStation;

/// <summary>The second stage: three platforms, the red steam train about to leave, and the coffee bar.</summary>
internal sealed partial class Platforms(Stage stage) : Setting(stage, TrainStationPlan.STAGE_WIDTH)
{
    public override void Lay()
    {
        TheWaitingRoom();
        FarPlatform();
        TheCrossing();
        SchoolTrip();
        TheBurstSuitcase();
        IslandPlatform();
        TheRedTrain();
        Farewells();
        TheCoffeeBar();
        TheTerrace();
        ThePianist();
        Honeymooners();
        LostProperty();
        Hikers();
        HangBunting();
        // Called on the stage itself, as Setting offers no helper for gift boxes.
        stage.GiftBox(560, 1580);
    }

    /// <summary>
    /// The parrot, ticket, cat and pigeons are put on the room and move with it; the trees and
    /// bushes stand on the stage and do not.
    /// </summary>
    private void TheWaitingRoom()
    {
        var room = Put(Outbuildings.WaitingRoom, 790, 215);
        room.Hide(TrainStationKinds.Parrot, 420, -22, scale: 0.9);
        room.Put(Animals.SleepingCat(Orange), 200, -100).Breathe();
        room.Hide(TrainStationKinds.Ticket, 488, 150, scale: 0.8, turn: -12);
        room.Put(Birds.Pigeon(), 330, -88, flip: true);
        room.Put(Birds.Pigeon(), 290, -108);
        Put(Trees.Oak(Lime, 4, Red), 1330, 190);
        Put(Trees.Blossom(1), 1190, 90);
        Put(Plants.Bush(Lime, White, 2), 1425, 260);
        Put(Plants.Topiary, 760, 225);
    }

    /// <summary>
    /// Every spot here goes through DepthAt. A piece falls into the back band when its y is less
    /// than half of its map x minus 500, where the map x is the stage's left edge plus the x given
    /// here. Keep to that side of the line when moving something, or it will be drawn in the other
    /// band.
    /// </summary>
    private void FarPlatform()
    {
        Put(Outbuildings.Shelter, 420, 105);
        // Only the upper seat is taken. The lower one stays null and Bench skips it, which leaves
        // that end without a sitter.
        Bench(Red, 510, 185, Man(81).Reading(Props.Newspaper)).Hide(TrainStationKinds.Teddy, 28, -8);
        Put(Luggage.Suitcase(Teal), 600, 250);
        Put(Fixtures.DepartureBoard, 300, 150);
        Put(Man(82).FromBehind().Doing(Pose.Point), 225, 190);
        Put(Luggage.WheeledCase(Pink), 175, 172);
        Put(Plants.Tub(Red), 20, 95);
        Put(Luggage.Pile(Purple, Teal, Yellow), 140, 80);
        Put(Man(83).Wearing(Outfit.Suit, Navy, Red).Holding(Props.Phone).Doing(Pose.Hold, Mood.Cross), 385, 290);
        Put(Furniture.Lamp(), 60, 140);
        Put(Luggage.Suitcase(Brown), 440, 300);
        Put(Furniture.Bin(Teal), 385, 135);
        Put(Luggage.Holdall(Purple), 300, 232);
        // The hatbox is put on the trunk, 26 above its origin, so only the trunk needs moving.
        Put(Luggage.Trunk(Purple), 995, 585).Put(Luggage.Hatbox(Teal), 0, -26);
        Put(Luggage.Books, 490, 262);
        Put(Sundries.Scales, 700, 215);
        // She is put on the stage and not on the scales, so her spot must follow theirs.
        // Forward(5) adjusts her order, as her y is one less than the scales' 215.
        Put(Girl(80).Doing(Pose.Proud, Mood.Surprise), 694, 214).Forward(5);
        // Setting Extras replaces the whole value, so the two extras are joined with | in one
        // assignment.
        Put(Man(84) with { Extras = Extras.Sunglasses | Extras.Shorts, Outfit = Outfit.Tee }, 668, 362);
        Put(Luggage.Surfboard, 722, 350);
        Hide(TrainStationKinds.Whistle, 838, 298, flip: true);
        Put(Luggage.Suitcase(Sky), 800, 308);
        Put(Luggage.Rucksack(Blue), 735, 440);
        Put(Sundries.Basket(Red), 500, 345);
        Put(Grandma(85).Doing(Pose.Hold, Mood.Joy), 545, 370);
        Put(Animals.SittingDog(Wood), 600, 402, flip: true).OnTap(Reaction.Hop, PropSounds.Bark);
        Put(Woman(86).AsPorter().Doing(Pose.Push), 865, 445);
        var trolley = Put(Luggage.Trolley(Red), 950, 487);
        trolley.Put(Luggage.Pile(Blue, Orange, Pink), -16, -30);
        trolley.Hide(TrainStationKinds.CoffeePot, 34, -6);
        Put(Man(87).FromBehind().Doing(Pose.Hold), 1062, 445);
        Put(Luggage.WheeledCase(Teal), 1110, 462);
        PutAll(Plants.Topiary, (915, 312), (1030, 365));
        Put(Fixtures.PillarClock, 1200, 560);
        Hide(TrainStationKinds.PocketWatch, 1290, 500);
        PutAll(Luggage.MailSack, (1262, 520), (1325, 515));
        Put(Luggage.Parcel(Red), 1370, 480);
        // Both seats are taken here. Bench changes only the legs of its sitters, so the boy stays
        // asleep and the woman keeps her cup.
        Bench(Wood, 1320, 640, Woman(88).Doing(Pose.Hold).Holding(Props.Cup(Teal)), Boy(89) with { Mood = Mood.Asleep });
        Put(Man(90).AsGuard().Doing(Pose.Proud, Mood.Smile), 1085, 645, flip: true);
        Hide(TrainStationKinds.Croissant, 1150, 590);
        Put(Luggage.Trunk(Wood), 1170, 628);
        // Pigeons go by their order in the list: the first and third peck, the second and fourth
        // are still, and only the second is flipped. Reordering the spots changes which does what.
        Pigeons((1110, 530), (1150, 515), (915, 545), (660, 432));
        Put(Luggage.WheeledCase(Pink), 1300, 735);
        Put(Plants.Tub(Yellow), 1370, 765);
        Put(Grandma(107).In(Hats.Sun(Purple)).Doing(Pose.Wave, Mood.Joy), 1235, 752, flip: true);
        Put(Luggage.BirdCage, 1165, 480);
        Put(Boy(108).Doing(Pose.Hold, Mood.Joy).Holding(Wares.IceCream), 785, 455);
    }

    private void TheCrossing()
    {
        var signal = Put(Fixtures.CrossingSignal, 1150, 868);
        // FlipFlop takes both lights in one call, since it needs to know the pair. They are put on
        // the signal at equal height, 17 to either side, and so move with it.
        stage.FlipFlop([signal.Put(Fixtures.SignalLight, -17, -104), signal.Put(Fixtures.SignalLight, 17, -104)]);
        Put(Birds.Duck(White), 1085, 885).OnTap(Reaction.Hop, PropSounds.Quack);
        // The ducklings follow the duck at 1085 in steps of 28 to the left, each 10 or 11 lower
        // than the last.
        foreach (var (x, y) in new Spot[] { (1048, 895), (1020, 906), (992, 916) })
            Put(Birds.Duck(Yellow), x, y, scale: 0.55).Bob(1.5, 0.8);
    }

    private void SchoolTrip()
    {
        var teacher = Woman(91).Doing(Pose.Wave, Mood.Sing).Holding(Props.Flag(Yellow));
        Put(teacher.Gesture(Pose.Point, 4), 60, 420, framesPerSecond: 4);
        Person[] pupils = [Girl(92), Boy(93), Girl(94).Doing(Pose.Cheer, Mood.Joy), Boy(95).Doing(Pose.Point, Mood.Grin)];
        // The row starts at (150, 425) and steps by (62, 30), which puts the fourth pupil at (336,
        // 515). Only index 3 is left unflipped; the test names that index and not the last one, so
        // a fifth pupil would stand at (398, 545) and be flipped.
        foreach (var (index, pupil) in pupils.Index())
            Put(Kitted(pupil), 150 + index * 62, 425 + index * 30, flip: index != 3);
        Hide(TrainStationKinds.ToyTrain, 160, 505);
        Put(Luggage.Rucksack(Red), 122, 515);
        Put(Luggage.Books, 235, 545);
        Put(Man(79).Doing(Pose.Carry, Mood.Worry) with { InArms = Luggage.Books.Moved(0, 14) }, 45, 560);
    }

    private void TheBurstSuitcase()
    {
        Put(Man(96).Doing(Pose.Cheer, Mood.Surprise), 440, 590);
        Put(Luggage.Spill, 510, 640);
        Hide(TrainStationKinds.Ticket, 385, 640, turn: 10);
        Put(Luggage.Hatbox(Pink), 350, 642);
        Put(Woman(97).Doing(Pose.Carry, Mood.Joy), 600, 650, flip: true);
        Put(Animals.Dog(White, spotted: true), 610, 735).OnTap(Reaction.Hop, PropSounds.Bark);
        Put(Fixtures.Planter(Red), 120, 610);
        Hide(TrainStationKinds.Croissant, 262, 606, flip: true);
        Put(Wares.Baguettes, 232, 622);
        Put(Luggage.Suitcase(Orange), 305, 590);
        Put(Sundries.Football, 430, 705);
        // Kitted returns a person, so the pose can still be set after the outfit.
        Put(Kitted(Boy(106)).Doing(Pose.Run, Mood.Grin), 505, 765, flip: true);
    }

    private void IslandPlatform()
    {
        Bench(Teal, 725, 745, Grandpa(98).Reading(Props.Book(Blue))).Hide(TrainStationKinds.CoffeePot, 28, -8, flip: true);
        Put(Furniture.Bin(Red), 800, 785);
        Put(Fixtures.PosterColumn, 870, 830);
        Hide(TrainStationKinds.Whistle, 915, 868, flip: true);
        Put(Luggage.WheeledCase(Teal), 945, 885);
        var sweeper = Man(99).AsLabourer().Doing(Pose.Carry).Holding(Props.Broom);
        // Push is copied with standing legs, so the gesture is in the arms. With no rate given,
        // the frames run at the default six a second.
        Put(sweeper.Gesture(Pose.Push with { Legs = Stance.Stand }, 4), 1025, 1045);
        Put(Fixtures.Cone, 1095, 1085);
        Put(Woman(100).Doing(Pose.Hold) with { Extras = Extras.Headphones }, 1230, 1010);
        Put(Luggage.BassCase, 1285, 1020);
        Hide(TrainStationKinds.Teddy, 1335, 1050, flip: true);
        Put(Luggage.Trunk(Wood), 1365, 1085);
        // Behind applies to the parrot that Hide returns, so it sits behind the planter.
        Put(Fixtures.Planter(Red), 1170, 1085).Hide(TrainStationKinds.Parrot, 6, -36).Behind();
        var guard = Man(101).AsGuard().Doing(Pose.Wave, Mood.Grin).Holding(Props.Flag(Green));
        Put(guard.Gesture(Pose.Point, 4), 1150, 1215, flip: true);
        Put(Boy(102).Doing(Pose.Jump, Mood.Joy), 1240, 1225, flip: true);
        Put(Grandpa(103).In(Hats.FlatCap(Brown)).Doing(Pose.Hold).Holding(Props.Cane), 1310, 1245, flip: true);
        Hide(TrainStationKinds.Croissant, 1362, 1205);
        Put(Luggage.Suitcase(Orange), 1378, 1238);
        Put(Goods.Bucket(Blue), 960, 1000);
        Pigeons((1260, 1110), (1205, 1255), (880, 925));
    }

    private void Hikers()
    {
        var hiker = Woman(104).In(Hats.Bucket(Green)) with { Extras = Extras.Backpack | Extras.Shorts, Outfit = Outfit.Tee };
        // The snore sign is put on the hiker and moves with her; Bob applies to the sign alone.
        Put(hiker.Doing(Pose.SitOnGround, Mood.Asleep), 690, 862).Put(Signs.Snore, 26, -84).Bob();
        Put(Luggage.Rucksack(Red), 640, 842);
        Put(Man(105).In(Hats.Beanie(Red)).Reading(Wares.StreetMap), 772, 885, flip: true);
    }

    /// <summary>
    /// The lamps stand (262, 131) apart, from (130, 367) to (392, 498) and so on, and each bunting
    /// is given that same step so that it reaches the next lamp. Change the spacing and the
    /// bunting's size together.
    /// </summary>
    private void HangBunting()
    {
        Spot[] lamps = [(130, 367), (392, 498), (654, 629), (916, 760)];
        // All lamps but the last carry a bunting to their neighbour. The last has no neighbour, so
        // it is placed afterwards without one.
        foreach (var (x, y) in lamps[..^1])
            Put(Furniture.Lamp(), x, y).Put(Furniture.Bunting(262, 131), 0, -128).Behind();
        PutAll(Furniture.Lamp(), lamps[^1]);
    }

    /// <summary>
    /// Assigning Extras drops any extras the pupil already had, so others must be added after this
    /// call and joined with the backpack.
    /// </summary>
    private static Person Kitted(Person pupil) => pupil.In(Hats.Cap(Yellow)) with { Extras = Extras.Backpack };
}
