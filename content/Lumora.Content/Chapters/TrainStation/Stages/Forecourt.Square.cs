/*
 * Fills the square and the road with small scenes, one method to a scene, which Lay calls in turn.
 * Put and Hide take stage coordinates and return the thing they placed; a Put or Hide on that
 * thing takes offsets from it, so its load moves along with it. Effects such as Bob, Sway and
 * OnTap are chained on the thing last returned. The methods share no state but the stage, yet
 * their scenes stand side by side, so a move in one can run into another.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.TrainStation;

// The open square and the road below it.
internal sealed partial class Forecourt
{
    private void TheFountain()
    {
        var fountain = Put(Fixtures.Fountain, 620, 1040);
        // The division by 4.0 gives the frames 0, 0.25, 0.5 and 0.75; with a whole 4 it would be
        // integer division and each frame would be 0. At ten frames a second the four last 0.4
        // seconds.
        fountain.Put([.. Enumerable.Range(0, 4).Select(frame => Fixtures.Jets(frame / 4.0))], 0, 0, framesPerSecond: 10);
        fountain.Put(Birds.Duck(Yellow, swimming: true), -58, -4, scale: 0.8).Bob(2).OnTap(Reaction.Hop, PropSounds.Quack);
        fountain.Put(Birds.Pigeon(), 104, -42, flip: true);
        // The sound is placed on the stage and not on the fountain, so its coordinates repeat the
        // fountain's and must be changed with them.
        stage.Sound(PropSounds.WaterStream, 620, 1040);
        PutAll(Plants.Daisies(Red), (490, 1075), (560, 1112), (690, 1112), (755, 1070));
        PutAll(Plants.Daisies(White), (522, 1098), (604, 1118), (726, 1096), (478, 1040));
        Hide(TrainStationKinds.Clover, 716, 1090, turn: 20);
        Hide(TrainStationKinds.PocketWatch, 512, 1000);
        Put(Girl(15).Doing(Pose.Point, Mood.Grin), 435, 1010);
        Put(Grandpa(14).In(Hats.Bowler(Navy)).Doing(Pose.Hold, Mood.Joy), 800, 1030).Put(Wares.Balloons, 30, -54).Sway(3);
        Put(Boy(17).Doing(Pose.Jump, Mood.Joy), 892, 1085, flip: true);
        Put(Grandma(19).Doing(Pose.Point, Mood.Joy), 760, 1225, flip: true);
        Pigeons((690, 1152), (640, 1160), (585, 1152));
        PutAll(Birds.Songbird(Wood), (690, 1215), (655, 1240), (700, 1262));
        Put(Sundries.Basket(Orange), 822, 1235);
        Put(Fixtures.Planter(Red), 735, 935);
        Put(Sundries.Football, 610, 1225).OnTap(Reaction.Hop, PropSounds.Boing);
        Put(Boy(20).Doing(Pose.Kick, Mood.Grin), 555, 1235);
    }

    private void TheMagician()
    {
        // The with clause applies to the result of the whole chain, so these three settings win
        // over whatever Man(33) and the calls after it chose.
        var magician = Man(33).Wearing(Outfit.Suit, Purple, Yellow).Doing(Pose.Wave, Mood.Wink).Holding(Wares.Wand) with
        {
            Hairdo = Hairdo.Bald,
            Physique = Physique.Average,
            Extras = Extras.Moustache,
        };
        var act = Put(magician, 965, 1300);
        // The three hats stand on one another above the magician's head, at -98, -132 and -164,
        // shrinking from 0.95 to 0.85. All are children of the magician, so the stack follows him,
        // but a change to one height opens a gap or an overlap with its neighbour.
        var under = act.Hide(TrainStationKinds.TopHat, 0, -98, scale: 0.95);
        var middle = act.Hide(TrainStationKinds.TopHat, 2, -132, scale: 0.9, turn: 7);
        var top = act.Hide(TrainStationKinds.TopHat, 5, -164, scale: 0.85, turn: -8);
        // The dove waits inactive just above the lowest hat's position, at -106 against -98, and
        // so is not seen at first.
        var dove = act.Put(Birds.Songbird(White), 0, -106, scale: 1.3).Inactive();
        // Taking the lowest hat shows the dove and returning it hides the dove again. The two
        // handlers belong together: without the second, the dove would stay in view with the hat
        // back in place.
        under.OnTaken.Add(dove.Node.SetActive, true);
        under.OnReturned.Add(dove.Node.SetActive, false);
        // The hats are handed over from top to bottom, the reverse of the order in which they were
        // made. The dove hangs on the last of them, so swapping the arguments would also change
        // when it appears in the sequence.
        stage.Chain<ThreeHatsNestedItemController>(top, middle, under);

        Put(Wares.MagicTable, 895, 1290).Put(Animals.Rabbit(White), 0, -36).OnTap(Reaction.Hop, PropSounds.Boing);
        Put(Girl(34).FromBehind().Doing(Pose.Cheer), 862, 1395);
        Put(Boy(35).FromBehind().Holding(Wares.IceCream).Doing(Pose.Hold), 930, 1425);
        Put(Woman(36).Doing(Pose.Carry, Mood.Surprise), 1050, 1400, flip: true);
        var props = Put(Luggage.Trunk(Purple), 880, 1180);
        props.Hide(TrainStationKinds.Key, 22, -22, shadow: false);
        props.Put(Luggage.BirdCage, -10, -26);
        Put(Grandpa(37).FromBehind().Doing(Pose.Hold).Holding(Props.Cane), 990, 1500);
        Put(Furniture.Lamp(), 795, 1408);
    }

    private void Buskers()
    {
        var squeezer = Man(38).In(Hats.Beret(Red)).Doing(Pose.Carry, Mood.Sing) with { InArms = Wares.Accordion };
        // The second pose is built from Carry, like the first, so the arms stay around the
        // accordion while only the head tilt and the legs differ.
        Put(squeezer.Gesture(Pose.Carry with { HeadTilt = 9, Legs = Stance.Astride }, 4), 235, 850, framesPerSecond: 4);
        Put(Woman(39).Doing(Pose.Carry, Mood.Joy) with { InArms = Props.Guitar }, 315, 885)
            .Put(Props.MusicNote(Purple), 44, -98).Bob(6);
        Put(Luggage.BassCase, 170, 835);
        Hide(TrainStationKinds.Violin, 138, 850, flip: true);
        Put(Wares.BuskersCase, 385, 895);
        Put(Trees.Blossom(1), 45, 900, scale: 0.85);
        Put(Plants.Bush(Green, Red, 5), 110, 935);
        Put(Plants.Daisies(Yellow), 20, 925);
        Put(Fixtures.Planter(Yellow), 520, 905);
        Put(Girl(40).Doing(Pose.Jump, Mood.Joy), 300, 775, flip: true).Bob(3, 0.7);
        Put(Animals.SleepingCat(Orange), 165, 915).Breathe();
    }

    private void TheBaker()
    {
        var cart = Put(Wares.BakeryCart, 290, 1085);
        // Offsets count from the cart, so this pretzel lies at about (290 + 52, 1085 - 28) = (342,
        // 1057) on the stage. The other pretzel of the scene is placed on the stage itself and
        // stays behind if the cart is moved.
        cart.Hide(TrainStationKinds.Pretzel, 52, -28, scale: 0.85);
        cart.Put(Wares.Loaf, 36, -14);
        var baker = Man(41).Wearing(Outfit.Apron, White, Red).In(Hats.Chef) with { Physique = Physique.Stout };
        Put(baker.Doing(Pose.Wave, Mood.Grin), 165, 1075);
        Put(Wares.Baguettes, 408, 1130);
        Hide(TrainStationKinds.Pretzel, 88, 1028, turn: -15);
        Put(Furniture.Crate(Orange), 62, 1046);
        Put(Animals.SittingDog(Cream), 415, 1195, flip: true).OnTap(Reaction.Wiggle, PropSounds.Bark);
        Put(Fixtures.Hydrant, 470, 1240);
    }

    private void TheFlorist()
    {
        Put(Wares.FlowerCart, 1295, 1150);
        var florist = Woman(43).Wearing(Outfit.Apron, Green, Yellow);
        Put(florist.Doing(Pose.Hold, Mood.Joy).Holding(Props.Bouquet(Yellow)), 1180, 1185, flip: true);
        Put(Man(45).Wearing(Outfit.Suit, Blue).Doing(Pose.Hold, Mood.Worry), 1100, 1205);
        PutAll(Plants.Tub(Pink, Teal), (1232, 1225), (1385, 1030));
        Put(Goods.Bucket(Blue), 1290, 1240);
        Hide(TrainStationKinds.Pretzel, 1340, 1250, turn: 12);
        Put(Sundries.Basket(Orange), 1372, 1268);
    }

    private void Sightseers()
    {
        Put(Trees.Birch(Lime, 1), 1195, 1440);
        Put(Plants.Bush(Lime, Purple, 6), 1270, 1490);
        Hide(TrainStationKinds.Violin, 1250, 1470);
        Put(Plants.Lupins(Pink), 1325, 1480);
        Put(Birds.Duck(White), 1150, 1455, scale: 0.9);
        // Reading is given only the map, so the worried mood is set afterwards through with.
        Put(Grandpa(47).In(Hats.Bucket(Cream)).Reading(Wares.StreetMap) with { Mood = Mood.Worry }, 1300, 1400);
        Put(Grandma(48).Doing(Pose.Point, Mood.Cross), 1372, 1425, flip: true);
        Put(Luggage.Trunk(Wood), 1110, 1300);
        Hide(TrainStationKinds.Pretzel, 1072, 1286);
        Put(Luggage.Rucksack(Red), 1125, 1360);
        Put(Woman(49).Doing(Pose.Push), 1088, 1548);
        Put(Furniture.Pram(Purple), 1158, 1548);
        Put(Vehicles.Bicycle(Red), 1330, 1570);
        Hide(TrainStationKinds.Letter, 1262, 1572, turn: -20);
        Put(Luggage.MailSack, 1232, 1592);
    }

    private void TheRoad()
    {
        var bus = Put(Vehicles.Bus, 175, 1262);
        // The globe and the hatbox ride high on the bus as its children; the globe comes to about
        // (205, 1140) on the stage, well above the bus's own y of 1262.
        bus.Hide(TrainStationKinds.Globe, 30, -122, scale: 0.9);
        bus.Put(Luggage.Hatbox(Blue), 58, -104);
        var taxi = Put(Vehicles.Taxi(Yellow, Man(51).In(Hats.FlatCap(Navy))), 815, 1528);
        taxi.OnTap(Reaction.Squash, PropSounds.CarHorn);
        Put(Woman(53).Doing(Pose.Wave, Mood.Grin), 640, 1365);
        Put(Luggage.Pile(Blue, Orange, Pink), 708, 1375);
        Walk(Woman(55).Holding(Props.ShoppingBag(Pink)).WalkCycle(4), 30, (565, 1350), (430, 1440));
        Put(Woman(50).AsGuard().Doing(Pose.Point, Mood.Cross), 420, 1350, flip: true);
        Put(Sundries.Manhole, 622, 1525).OnTap(Reaction.Squash, PropSounds.Knock);
        PutAll(Fixtures.Cone, (570, 1480), (760, 1595), (960, 1580));
        Put(Goods.Toolbox, 700, 1590);
        Put(Boy(59).Doing(Pose.Push, Mood.Grin).In(Hats.Helmet(Green)), 262, 1405);
        Put(Vehicles.Bicycle(Red), 305, 1420);
    }

    private void PainterOnTheGreen()
    {
        Put(Wares.Easel, 245, 1520);
        Put(Woman(57).In(Hats.Beret(Purple)).FromBehind().Doing(Pose.Point), 175, 1565);
        // Naming the argument lower fills that seat and leaves the other one empty; passed by
        // position, the man would take the first seat.
        var bench = Bench(Red, 70, 1420, lower: Man(58).Holding(Props.Phone).Doing(Pose.Hold));
        bench.Hide(TrainStationKinds.PocketWatch, -32, -36, flip: true, scale: 0.85);
        Put(Plants.Bush(Green, Yellow, 7), 50, 1585);
        // The mouse is tucked in close to the bush at (50, 1585) but is not its child, so the two
        // have to be moved together.
        Hide(TrainStationKinds.Mouse, 82, 1566);
        Put(Plants.Bush(Green, Pink, 1), 420, 1598);
        PutAll(Plants.Tulip(Red), (150, 1448), (18, 1530), (290, 1550));
        Hide(TrainStationKinds.Pretzel, 352, 1570, turn: 10);
        Put(Sundries.Basket(Red), 325, 1590);
        Put(Furniture.Lamp(), 480, 1565);
    }
}
