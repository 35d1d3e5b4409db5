/*
 * Fills the goods yard stage with its buildings, people, animals and hidden things when Lay runs.
 * Lay calls one method for each scene, and the scenes place their pieces by fixed coordinates
 * through the helpers of Setting. Those coordinates count from this stage's own left edge, which
 * lies two stage widths along the map, whereas lanes count from the map's edge; Setting adds the
 * two widths only to work out track heights and depth bands. A piece put on another piece counts
 * from that piece instead. The scenes take and return nothing, yet some stand close to one
 * another's pieces, so moving one can mean moving another.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.TrainStation;

/// <summary>The third stage: the engine shed, the water tower, a goods train being loaded, and the signal box.</summary>
internal sealed partial class GoodsYard(Stage stage) : Setting(stage, TrainStationPlan.STAGE_WIDTH * 2)
{
    public override void Lay()
    {
        TheShed();
        TheWorkshop();
        TheWarehouse();
        Coaling();
        TheFarmersFlock();
        TheGoodsTrain();
        TheParcelsDock();
        TrackGang();
        TheSignalBox();
        TheAllotment();
        TheCircus();
        TheMilkRun();
        TheStubbornCow();
        WheelTapping();
        TheSidingsEnd();
        HideAndSeek();
        UnderTheTanker();
        Trainspotters();
        ThePasture();
        Overhead();
        // Setting has no helper for gift boxes, so this goes to the stage directly and DepthAt has
        // no say in it.
        stage.GiftBox(70, 1340);
    }

    /// <summary>
    /// The owl, horseshoe, pigeons and cat are put on the shed and keep their places if it moves.
    /// The engine is tied to the lane instead, so moving the shed means changing the engine's 500
    /// by hand.
    /// </summary>
    private void TheShed()
    {
        var shed = Put(YardBuildings.EngineShed, 470, 325).Forward(-120);
        shed.Hide(TrainStationKinds.Owl, -158, -262, scale: 0.85);
        Put(Sundries.Ladder, 130, 300);
        shed.Hide(TrainStationKinds.Horseshoe, -108, -52, scale: 0.9);
        shed.Put(Birds.Pigeon(), -60, -190);
        shed.Put(Birds.Pigeon(), -130, -205, flip: true);
        shed.Put(Animals.SleepingCat(Orange), -262, -262).Breathe();
        // OnTrack works out the height from the lane, so only x is given. SHED is -1310, which is
        // less than MAIN at -500, so the engine lands in the back band and the express can pass
        // before it.
        var engine = OnTrack(Lanes.SHED, RollingStock.Engine(Green, Red, Woman(141).AsDriver().Doing(Pose.Wave, Mood.Joy)), 500);
        engine.Smoking(RollingStock.Funnel);
        engine.Hide(TrainStationKinds.Bell, 120, -68, scale: 0.75, shadow: false);
        Put(Trees.Fir(Pine), 25, 200).Forward(-100);
    }

    private void TheWorkshop()
    {
        Put(Goods.Workbench, 245, 385).Hide(TrainStationKinds.OilCan, 24, -28, scale: 0.9);
        PutAll(Goods.Drum(Teal), (20, 330), (108, 335));
        Put(Goods.Drum(Red), 62, 360).Hide(TrainStationKinds.Lantern, 0, -44, scale: 0.9);
        Put(Goods.SpareWheels, 150, 395);
        // The with block applies to the person that the whole chain returns, so it adds build and
        // beard without undoing the clothes, mood or hammer.
        var smith = Man(142).Wearing(Outfit.Apron, Red, Brown).Doing(Pose.Wave, Mood.Cross).Holding(Goods.Hammer) with
        {
            Physique = Physique.Stout,
            Extras = Extras.Beard,
        };
        // Gesture yields frames rather than one drawing, which selects the Put overload for
        // frames; with no rate given they run at its default of six a second.
        Put(smith.Gesture(Pose.Hold, 4), 345, 500);
        Put(Goods.Anvil, 415, 515).OnTap(Reaction.Squash, PropSounds.Knock);
        Put(Man(143).AsDriver().FromBehind().Doing(Pose.Point), 505, 535);
        Hide(TrainStationKinds.Spanner, 536, 598);
        Put(Goods.Toolbox, 522, 600);
        Put(Boy(144).AsDriver().Doing(Pose.Hold, Mood.Grin).Holding(Goods.Bucket(Red).Moved(0, 28)), 610, 540);
        Put(Sundries.Tyres, 40, 405);
        Put(Goods.Bucket(Blue), 425, 440);
        Put(Goods.Drum(Teal), 455, 585);
        Put(Furniture.Crate(), 290, 440);
    }

    private void TheWarehouse()
    {
        var warehouse = Put(YardBuildings.Warehouse, 880, 190);
        warehouse.Hide(TrainStationKinds.Owl, 172, 66, flip: true, scale: 0.85);
        warehouse.Put(Goods.FlourSacks, Iso.At(70, 30, 26));
        warehouse.Put(Birds.Pigeon(), 280, -60);
        // The pose only shapes the arms. The parcel has to be set through InArms, and Moved shifts
        // it within the drawing.
        var packer = Woman(145).In(Hats.Cap(Teal)).Doing(Pose.Carry) with { InArms = Luggage.Parcel(Blue).Moved(0, 14) };
        warehouse.Put(packer, Iso.At(148, 40, 26));
        warehouse.Hide(TrainStationKinds.Pineapple, 222, 112);
        warehouse.Put(Furniture.Crate(Yellow), Iso.At(292, 38, 26));
        Put(Trees.Oak(Green, 2, Orange), 660, 40).Forward(-60);
        Put(Trees.Birch(Lime, 1), 1400, 170);
        Put(Furniture.Barrel, 610, 110);
        Hide(TrainStationKinds.Lantern, 925, 345);
        Put(Furniture.Crate(Red), 898, 372);
        Put(Man(140).In(Hats.FlatCap(Wood)).Doing(Pose.Carry, Mood.Worry) with { InArms = Goods.Pumpkin.Moved(0, 16) }, 950, 462);
        Put(Sundries.Tyres, 1375, 290);
        var lorry = Put(Vehicles.Lorry, 1225, 520);
        lorry.Put(Goods.HayBale, Iso.At(-78, 0, 42));
        lorry.Hide(TrainStationKinds.Cheese, -48, -42, flip: true, scale: 0.9);
        Put(Man(146).Wearing(Outfit.Suit, Teal).Reading(Props.Book(Wood)), 1035, 440);
        Put(Furniture.Barrel, 690, 118).Hide(TrainStationKinds.Cheese, 0, -34, scale: 0.85);
        PutAll(Goods.Churn, (1305, 385), (1338, 400), (1372, 382));
        Put(Furniture.Barrel, 1375, 500);
        var milkmaid = Woman(310).Wearing(Outfit.Apron, Blue, White, Hats.Sun(Blue)).Doing(Pose.Carry, Mood.Smile);
        Put(milkmaid with { InArms = Goods.Churn.Moved(0, 22) }, 1345, 592);
        var barrow = Put(Luggage.Trolley(Blue), 1250, 338);
        // Put returns the piece just placed, so the second parcel is put on the first and not on
        // the trolley. Its (0, -21) is added to (-4, -28), which brings it to (-4, -49) from the
        // trolley.
        barrow.Put(Luggage.Parcel(Red), -4, -28).Put(Luggage.Parcel(Blue), 0, -21);
        Put(Man(315).AsPorter().Doing(Pose.Push, Mood.Grin), 1196, 318);
    }

    // One child counts against the oak while another hides behind the barrels.
    private void HideAndSeek()
    {
        var counting = new Pose(Stance.Stand, Reach.Mouth, Reach.Mouth, 6);
        // She faces the oak that TheWarehouse puts at (660, 40); the two are placed separately and
        // have to be moved together.
        Put(Girl(316).FromBehind().Doing(counting), 668, 66);
        Put(Furniture.Barrel, 645, 140).Put(Boy(318).Doing(Pose.Proud, Mood.Grin), -10, -4).Behind();
    }

    private void Coaling()
    {
        var tower = Put(YardBuildings.WaterTower, 792, 325);
        tower.Hide(TrainStationKinds.Lantern, 56, -132, scale: 0.85, shadow: false);
        // Behind acts on what Hide returns, so it is the oil can that goes behind, not the coal.
        Put(Goods.Coal(), 800, 650).Hide(TrainStationKinds.OilCan, 44, -18, turn: 20).Behind();
        var stoker = Man(147).AsLabourer().Doing(Pose.Carry).Holding(Goods.Shovel);
        // The second pose is a copy of Pose.Push with other legs; with leaves the shared Pose.Push
        // as it was. The rate of four a second replaces the default six.
        Put(stoker.Gesture(Pose.Push with { Legs = Stance.Crouch }, 4), 712, 625, framesPerSecond: 4);
        Put(Goods.Wheelbarrow, 880, 715);
        Put(Goods.Drum(Teal), 918, 648);
        Put(Animals.SittingDog(Wood), 600, 600).OnTap(Reaction.Hop, PropSounds.Bark);
        Put(Sundries.Basket(Orange), 880, 440);
        // The handcar shares the shed's lane with the engine. It stands 560 further along than the
        // engine's 500, so OnTrack sets it 280 lower. Crew and lever are put on the handcar, so
        // they follow it when this x changes.
        var handcar = OnTrack(Lanes.SHED, Wagons.Handcar, 1060);
        handcar.Put(Woman(148).AsLabourer().Doing(Pose.Push, Mood.Joy), -52, -46).Bob(2, 1);
        handcar.Put(Wagons.HandcarLever, 0, -75).Sway(14, 1);
        handcar.Put(Man(149).AsDriver().Doing(Pose.Push, Mood.Grin), 56, -2, flip: true).Bob(2, 1);
    }

    private void TheFarmersFlock()
    {
        Put(Grandpa(150).AsFarmer().Doing(Pose.Cheer, Mood.Surprise), 1130, 800);
        Put(Livestock.Sheep(), 1230, 745).OnTap(Reaction.Hop, PropSounds.Boing);
        Put(Livestock.Sheep(grazing: true), 1240, 850, flip: true);
        Put(Livestock.Sheep(), 1340, 880).OnTap(Reaction.Hop, PropSounds.Boing);
        Put(Livestock.Sheep(), 1300, 830, scale: 0.65);
        // Walk picks the depth band once, from the first point of the route, and keeps it for the
        // whole walk. A route that crossed the main line would therefore stay in the band where it
        // began.
        Walk(Animals.DogTrot(Inky, spotted: true), 60, (1140, 860), (1270, 915));
        Put(Goods.HayBale, 1355, 665);
        Hide(TrainStationKinds.Horseshoe, 1305, 640, turn: -20);
        Put(Sundries.Tyres, 1282, 660);
        Put(Livestock.Pig, 1335, 1005, flip: true).OnTap(Reaction.Squash, PropSounds.Splash);
        Put(Goods.HayBale, 1010, 770).Hide(TrainStationKinds.Bell, 10, -20, scale: 0.85);
        Put(Goods.HayBale, 965, 800);
        Put(Girl(160).AsFarmer().Doing(Pose.Run, Mood.Joy), 1060, 880);
        Put(Sundries.Trough, 1365, 945);
        // Two frames at two a second show each for half a second, so the hen pecks once a second.
        Put([Livestock.Hen(White), Livestock.Hen(White, pecking: true)], 965, 715, framesPerSecond: 2);
        Put(Livestock.Hen(Wood), 900, 790);
        Put(Boy(317).In(Hats.Cap(Red)).Doing(Pose.Run, Mood.Grin), 790, 762);
        PutAll(Plants.Daisies(White), (1185, 815), (1390, 925), (1280, 905));
        Put(Livestock.Sheep(), 1385, 770);
        Put(Livestock.Sheep(), 1390, 842, scale: 0.6);
        Put(Livestock.Sheep(grazing: true), 1195, 930, flip: true);
    }

    private void Overhead()
    {
        // The birds skip Setting's Put, which can only choose between the back and the standing
        // band, and name Depth.Sky themselves.
        foreach (var (x, y) in new Spot[] { (560, 160), (620, 120) })
            stage.Put(Birds.Flight(Slate), x, y, framesPerSecond: 6, depth: Depth.Sky).Drift(160, 24).Bob(12, 3);
    }
}
