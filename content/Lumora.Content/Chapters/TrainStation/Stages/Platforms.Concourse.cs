/*
 * Sets out the train in the bay and the crowd, coffee bar, terrace, piano and lost property before
 * it. Lay calls each scene once, and each scene places its own pieces from fixed coordinates.
 * Vehicles take their height from the bay's lane, other pieces give both x and y from the stage's
 * left edge, and whatever is put on a vehicle, counter or person counts from that piece.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.TrainStation;

// The train in the bay and all that lies before it.
internal sealed partial class Platforms
{
    /// <summary>
    /// The two coaches and the engine stand 284 apart, at 170, 454 and 738, and OnTrack sets each
    /// 142 lower than the one before. To move the train, shift all three by the same amount, or
    /// gaps and overlaps appear between them. BAY is 30, above MAIN at -500, so the train is in the
    /// standing band.
    /// </summary>
    private void TheRedTrain()
    {
        OnTrack(Lanes.BAY, Wagons.BufferStop, 132);
        var rear = OnTrack(Lanes.BAY, RollingStock.Coach(Teal, Grandma(111), Man(112), Waving(Girl(113)), Woman(114)), 170);
        rear.Hide(TrainStationKinds.Ticket, 120, -72, scale: 0.85, turn: 34);
        rear.Put(Birds.Pigeon(pecking: true), 92, -92);
        var front = OnTrack(Lanes.BAY, RollingStock.Coach(Blue, Woman(115), null, Waving(Boy(116)), Grandpa(117)), 454);
        front.Hide(TrainStationKinds.Teddy, 55, 10, scale: 0.85, shadow: false);
        front.Put(Birds.Pigeon(), 70, -118);
        front.Hide(TrainStationKinds.Parrot, 200, -50, flip: true);
        var engine = OnTrack(Lanes.BAY, RollingStock.Engine(Red, 0x4B5FB0, Waving(Man(118).AsDriver())), 738);
        engine.Smoking(RollingStock.Funnel);
        // Setting's Cat puts the cat on the engine, so the offset counts from the engine. It
        // brings its own frames and its own reaction to a tap.
        Cat(engine, Orange, 46, -146);
        engine.Hide(TrainStationKinds.ToyTrain, 110, 22, scale: 0.9, turn: 24);

        static Person Waving(Person rider) => rider.Doing(Pose.Wave, Mood.Joy);
    }

    private void Farewells()
    {
        Put(Plants.Tub(Pink), 40, 760);
        Put(Luggage.Trunk(Wood), 55, 690).Put(Luggage.Hatbox(Blue), 0, -26);
        Put(Fixtures.Postbox, 40, 915);
        // The two poses differ only in the right arm, so the rest of her stays still while she
        // waves. The with expression makes a copy and does not alter Pose.Wave.
        Put(Grandma(121).FromBehind().Doing(Pose.Wave).Gesture(Pose.Wave with { Right = Reach.Point }, 4), 425, 1120);
        Put(Girl(122).FromBehind().Doing(Pose.Cheer), 490, 1150);
        Put(Man(123).AsGuard().Doing(Pose.Hold), 580, 1215);
        Put(Woman(124).Doing(Pose.Hold, Mood.Worry) with { Extras = Extras.Backpack }, 655, 1245, flip: true);
        Hide(TrainStationKinds.PocketWatch, 715, 1275);
        Put(Luggage.Suitcase(Yellow), 742, 1298);
        Put(Furniture.Lamp(), 810, 1315);
        Put(Man(125).AsPorter().Doing(Pose.Push, Mood.Grin), 880, 1385);
        var trolley = Put(Luggage.Trolley(Red), 965, 1427);
        trolley.Put(Luggage.Pile(Purple, Teal, Yellow), -16, -30);
        trolley.Put(Luggage.BirdCage, 34, -6);
        Put(Luggage.WheeledCase(Pink), 530, 1215);
        Put(Animals.SittingDog(Cream), 440, 1335, flip: true);
        Put(Luggage.Holdall(Purple), 625, 1285);
        Put(Luggage.Rucksack(Blue), 790, 1385);
    }

    private void TheCoffeeBar()
    {
        var bar = Put(Outbuildings.CoffeeBar, 110, 1100);
        // The barista is placed at the first post, and the same array then goes to bar.Barista.
        // Changing a post here thus changes both her starting place and the posts she is given.
        Spot[] posts = [Iso.At(80, 40, 14), Iso.At(140, 40, 14), Iso.At(200, 40, 14)];
        var barista = Woman(126).Wearing(Outfit.Apron, White, Brown).Doing(Pose.Hold, Mood.Joy).Holding(Props.Cup(Red));
        bar.Barista(bar.Put(barista, posts[0]), posts);
        // The counter is put on the bar, and the croissant and coffee pot on the counter, so
        // moving the bar carries them all along.
        var counter = bar.Put(Outbuildings.CoffeeCounter, Iso.At(0, 84));
        counter.Hide(TrainStationKinds.Croissant, 236, 62, scale: 0.9);
        counter.Hide(TrainStationKinds.CoffeePot, 42, -80, scale: 0.8);
        Put(Fixtures.Chalkboard, 35, 1260);
        Put(Man(127).Wearing(Outfit.Suit, Blue, Red).FromBehind().Doing(Pose.Point), 100, 1335);
        Put(Wares.Baguettes, 385, 1250);
        Put(Furniture.Crate(Red), 440, 1262);
        Put(Woman(128).Doing(Pose.Hold, Mood.Calm).Holding(Props.Cup(Teal)), 320, 1375);
    }

    /// <summary>
    /// OnStool gives the sitter sitting legs and keeps the arms and mood, so any pose can be
    /// passed, as with the cheering girl. Its flip turns the sitter and not the stool. Tables and
    /// stools are placed separately, so a table has to be moved together with its guests.
    /// </summary>
    private void TheTerrace()
    {
        OnStool(Woman(129).In(Hats.Beret(Navy)).Wearing(Outfit.Stripes, Red), 50, 1500);
        Put(Furniture.CafeTable(Red), 122, 1515).Hide(TrainStationKinds.Croissant, 0, -30, scale: 0.9);
        OnStool(Grandpa(130).Doing(Pose.Hold, Mood.Joy).Holding(Props.Cup(Orange)), 195, 1510, flip: true);
        Put(Animals.Dachshund(Brown), 100, 1585);
        Put(Furniture.Parasol(Teal), 345, 1585);
        OnStool(Girl(131).Doing(Pose.Cheer, Mood.Joy), 285, 1580);
        Put(Furniture.CafeTable(Blue), 350, 1590).Put(Wares.Cake, 0, -36);
        OnStool(Man(132), 425, 1585, flip: true);
        Hide(TrainStationKinds.ToyTrain, 222, 1578, flip: true);
        Put(Luggage.Parcel(Red), 186, 1596);
        Put(Plants.Tub(Yellow), 420, 1440);
        PutAll(Birds.Songbird(Wood), (260, 1440), (30, 1560));
        Put(Man(136).Wearing(Outfit.Apron, White, Teal).Doing(Pose.Wave).Holding(Wares.Cake), 205, 1395);
        Put(Luggage.Suitcase(Teal), 45, 1360);
        Put(Props.ShoppingBag(Pink), 372, 1345);
    }

    private void ThePianist()
    {
        var piano = Put(Fixtures.Piano, 560, 1400);
        piano.Hide(TrainStationKinds.PocketWatch, -14, -90, scale: 0.9);
        piano.Put(Props.MusicNote(Red), 66, -60).Bob(6);
        var pianist = Man(133).FromBehind().Doing(Pose.Sit with { Right = Reach.Out });
        // OnStool takes one person, not frames, so the stool and the pianist are put by hand here.
        // Nothing changes the legs on this path, which is why both poses must start from Pose.Sit.
        Put(Furniture.Stool(Red), 505, 1450).Put(pianist.Gesture(Pose.Sit with { Right = Reach.Point, HeadTilt = 8 }, 4), 0, 0);
        Put(Girl(134).Doing(Pose.Jump, Mood.Joy), 660, 1470).Bob(4, 0.7);
        Put(Grandma(135).Doing(Pose.Carry, Mood.Joy), 740, 1500, flip: true);
        Put(Fixtures.Planter(Yellow), 740, 1575);
        Put(Wares.BuskersCase, 490, 1530);
        Put(Plants.Tub(Pink, Teal), 705, 1362);
    }

    private void Honeymooners()
    {
        var bride = Woman(137).Wearing(Outfit.Dress, White, Pink).In(Sundries.Veil);
        Put(bride.Doing(Pose.Wave, Mood.Joy).Holding(Props.Bouquet(Red)), 915, 1570);
        var groom = Man(138).Wearing(Outfit.Suit, Navy, Pink);
        // The hearts are put on the groom, and Bob acts on them alone; he stays still.
        Put(groom.Doing(Pose.Proud, Mood.Joy), 1000, 1585, flip: true).Put(Signs.Hearts, -8, -142).Bob();
        Hide(TrainStationKinds.Croissant, 838, 1490);
        Put(Sundries.Basket(Orange), 812, 1505);
        // The first and third pigeons peck, and the second is a single still frame that is
        // flipped.
        Pigeons((845, 1560), (1050, 1500), (640, 1560));
    }

    /// <summary>
    /// Only the whistle is tied to the shelves. The boy, umbrella and trunk stand on the stage
    /// itself and need new coordinates if the shelves move.
    /// </summary>
    private void LostProperty()
    {
        var shelves = Put(Sundries.LostProperty, 1150, 1560);
        shelves.Hide(TrainStationKinds.Whistle, 40, -38, scale: 0.8);
        Put(Boy(139).Doing(Pose.Point, Mood.Cry), 1275, 1590, flip: true);
        Put(Sundries.FurledUmbrella(Purple), 1135, 1582);
        Put(Luggage.Trunk(Purple), 1355, 1585);
    }
}
