/*
 * Sets out the merry-go-round stage by placing people, stalls, trees and sought objects at fixed
 * coordinates. Lay is the entry point and calls the area methods in turn, the moving stories among
 * them; they share only the stage from the constructor and return nothing. A thing that carries
 * others is kept in a variable or chained, and its children then take offsets from it. People are
 * built by copying: Doing, Wearing, Holding and with expressions each give a changed person, which
 * is then put down. The planting at the end relies on Nursery, where list order decides what grows
 * at a spot.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Park;

/// <summary>The second stage: the merry-go-round, with the playground, the treehouse and the picnics around it.</summary>
internal sealed partial class MeadowStage(Stage stage)
{
    /// <summary>
    /// Nothing guards against a second call, which would lay the whole stage again on top of the
    /// first.
    /// </summary>
    public void Lay()
    {
        LayCarousel();
        LayFair();
        LayTreehouse();
        LayPuppetShow();
        LayPlayground();
        LayBarbecue();
        LayBirthday();
        LayPicnics();
        LayFootball();
        LayYoga();
        LayGreenery();
    }

    private void LayFair()
    {
        stage.Put(Stalls.PopcornCart, 410, 780);
        stage.Put(Folk.Man(41).Wearing(Outfit.Apron, Red, White, Hats.Cap(Red)).Doing(Pose.Wave, Mood.Grin), 306, 780);
        stage.Put(Folk.Girl(41).Doing(Pose.Hold, Mood.Joy).Holding(Snacks.CandyFloss), 500, 884);
        stage.Put(Folk.Woman(42) with { Facing = Facing.Away, Pose = Pose.Wave }, 600, 950);
        stage.Put(Folk.Man(43).Doing(Pose.Hold, Mood.Joy).Holding(Props.Phone), 930, 860, flip: true);
        // She is posed pushing, but the pram is a thing of its own, 70 to the right and 8 lower.
        // Move the two together or she pushes at the air.
        stage.Put(Folk.Woman(44).Doing(Pose.Push), 1060, 960);
        stage.Put(Furniture.Pram(Pink), 1130, 968);
        stage.Hide(ParkKinds.Teddy, 1186, 990, turn: 14);
        stage.Put(Stalls.LemonadeStand, 1150, 820);
        stage.Put(Folk.Boy(68).Doing(Pose.Hold, Mood.Joy).Holding(Props.Cup(Yellow)), 1056, 840);
        stage.Hide(ParkKinds.Teapot, 1236, 846);
        // The pinwheel's place in depth is changed through its Stand, since Hide returns the
        // sought object and not the thing placed.
        stage.Hide(ParkKinds.Pinwheel, 470, 716, turn: 14).Stand.Forward(40);
        stage.Put(Playground.Scooter(Blue), 830, 950);
        stage.Put(Folk.Boy(98).Doing(Pose.Point, Mood.Grin), 750, 960, flip: true);
        stage.Put(Folk.Woman(99).Doing(Pose.Wave, Mood.Joy), 950, 680);
        stage.Put(Folk.Man(100).Doing(Pose.Walk).Holding(Props.ShoppingBag(Teal)), 300, 1600);
        stage.Put(Folk.Grandpa(69).Doing(Pose.Walk, Mood.Grin).Holding(Props.Cane), 230, 1010);
        stage.Put(Folk.Girl(70).Doing(Pose.Run, Mood.Joy).Holding(Props.Balloon(Teal, -14)), 380, 970);
        // The woman is a child of the bench, so 22, -10 is measured from the bench and seats her
        // on it wherever it goes.
        stage.Put(Furniture.Bench(Red), 200, 900, flip: true)
            .Put(Folk.Woman(90).Doing(Pose.Sit, Mood.Wink).Holding(Snacks.Cone(Pink)), 22, -10);
    }

    private void LayTreehouse()
    {
        // Kite and teddy hang in the treehouse by offsets from its foot: -300 is high up, since y
        // grows downwards. Both follow if the house is moved.
        var treehouse = stage.Put(Lodges.Treehouse, 230, 530);
        treehouse.Hide(ParkKinds.Kite, 126, -300, turn: 22);
        treehouse.Hide(ParkKinds.Teddy, -70, -150, shadow: false, scale: 0.9);
        stage.Put(Folk.Girl(45) with { Facing = Facing.Away, Pose = Pose.Point }, 96, 590);
        stage.Put(Animals.Squirrel, 300, 566, flip: true);
        stage.Hide(ParkKinds.Mushroom, 352, 520, scale: 0.9);
        // The boy is drawn without legs and set behind the pile at its very origin, so the leaves
        // cover where he is cut off and he seems to stand in them.
        stage.Put(Garden.LeafPile, 190, 680).Put(Folk.Boy(46).Doing(Pose.Cheer, Mood.Joy).Without(BodyParts.Legs), 0, 0).Behind();
        stage.Put(Folk.Grandpa(47).Wearing(Outfit.Dungarees, Yellow, hat: Hats.Bucket(Green)).Doing(Pose.Hold, Mood.Cross)
            .Holding(Garden.Rake), 80, 760);
    }

    private void LayPuppetShow()
    {
        stage.Put(Stalls.PuppetTheatre, 690, 270);
        stage.Put(Picnic.Blanket(Blue, 110, 96), 580, 376, depth: Depth.Floor);
        // One pose serves the three seated children. The middle one raises an arm in a copy made
        // by with, so the shared pose is unchanged for the girl after her.
        var watching = Pose.SitOnGround with { Left = Reach.Down };
        stage.Put(Folk.Boy(48) with { Facing = Facing.Away, Pose = watching }, 526, 356);
        stage.Put(Folk.Girl(49) with { Facing = Facing.Away, Pose = watching with { Right = Reach.Up } }, 580, 386);
        stage.Put(Folk.Girl(50) with { Facing = Facing.Away, Pose = watching }, 636, 404);
        stage.Put(Folk.Man(106).Doing(Pose.Proud, Mood.Joy), 760, 390, flip: true);
        stage.Put(Folk.Boy(107).Doing(Pose.Run, Mood.Grin), 440, 580, flip: true);
        stage.Put(Folk.Grandma(51).Doing(Pose.Carry, Mood.Joy), 470, 300);
        stage.Hide(ParkKinds.BeachBall, 790, 270);
    }

    private void LayBirthday()
    {
        stage.Put(Garden.Birdhouse(Yellow), 60, 1330);
        stage.Put(Folk.Boy(52).Doing(Pose.Cheer, Mood.Joy) with { Hat = Hats.Party(Blue) }, 290, 1380, flip: true);
        stage.Put(Folk.Girl(53).Doing(Pose.Carry, Mood.Sing) with { Hat = Hats.Party(Pink) }, 352, 1412, flip: true);
        stage.Put(Folk.Woman(54).Doing(Pose.Cheer, Mood.Sing) with { Hat = Hats.Party(Teal) }, 430, 1440, flip: true);
        // Bottle, cake, melon and the seated boy are all children of the table. The guests above
        // are not, and keep their places if it is moved.
        var table = stage.Put(Picnic.Table(Blue), 310, 1450);
        table.Put(Snacks.Bottle(Orange), -58, -70);
        table.Put(Snacks.Cake, 0, -42);
        table.Hide(ParkKinds.Watermelon, 54, -12, shadow: false, scale: 0.9);
        // One with sets facing, pose and hat together, in place of a call to Doing; the mood is
        // left as Folk.Boy gave it.
        table.Put(Folk.Boy(55) with { Facing = Facing.Away, Pose = Pose.Sit, Hat = Hats.Party(Yellow) }, -84, 2);
        // A rock at 0.6 of its size serves as the weight at the foot of the balloons and goes with
        // them.
        stage.Put(Wayside.Balloons, 130, 1420).Put(Plants.Rock(2), 0, 6, scale: 0.6);
    }

    private void LayPicnics()
    {
        // The blanket takes Depth.Floor so that it lies beneath the people and food, which are put
        // at stage coordinates of their own and are not tied to it.
        stage.Put(Picnic.Blanket(Red), 900, 1150, depth: Depth.Floor);
        stage.Put(Folk.Woman(56).Doing(Pose.SitOnGround, Mood.Joy).Holding(Snacks.Teacup(White)), 830, 1128);
        stage.Put(Folk.Man(57).Doing(Pose.SitOnGround, Mood.Grin), 980, 1136, flip: true);
        stage.Put(Picnic.Basket, 906, 1116);
        stage.Put(Snacks.Sandwiches, 850, 1166);
        stage.Hide(ParkKinds.Teapot, 912, 1190, flip: true);
        stage.Hide(ParkKinds.Watermelon, 990, 1196);
        stage.Put(Folk.Girl(108).Doing(Pose.Kick, Mood.Joy), 590, 1230);
        stage.Put(Picnic.Radio, 1060, 1120);

        stage.Put(Picnic.Blanket(Blue, 110, 96), 1270, 1150, depth: Depth.Floor);
        stage.Put(Folk.Girl(58).Doing(Pose.SitOnGround, Mood.Grin), 1216, 1146);
        stage.PutAll(Snacks.Teacup(Pink), (1266, 1150), (1276, 1180));
        stage.Hide(ParkKinds.Teddy, 1320, 1150);
        stage.Put(Animals.SleepingCat(White), 1350, 1200, flip: true);
    }

    private void LayYoga()
    {
        // Only the poses are chosen here. Clothes, mood and facing are the same for the whole
        // class and are set in the loop.
        Person[] pupils =
        [
            Folk.Woman(61).Doing(Pose.Meditate), Folk.Grandpa(62).Doing(new Pose(Stance.Balance, Reach.Up, Reach.Up)),
            Folk.Man(63).Doing(new Pose(Stance.Astride, Reach.Out, Reach.Out)),
        ];
        (Spot Spot, Hue Hue)[] mats = [((440, 1660), Purple), ((570, 1600), Coral), ((690, 1670), Sky)];
        // Zip pairs by position and stops at the shorter list, so a pupil added without a mat
        // would be left out with no error. The second pair, for example, puts the grandpa at 570,
        // 1600 on a coral mat.
        foreach (var (pupil, (spot, hue)) in pupils.Zip(mats))
        {
            stage.Put(Picnic.Mat(hue), spot, depth: Depth.Floor);
            // The copy overrides outfit, mood and facing but keeps the pose, and it uses the mat's
            // own spot, so pupil and mat cannot drift apart.
            stage.Put(pupil with { Outfit = Outfit.Sport, Mood = Mood.Calm, Facing = Facing.Front }, spot);
        }

        stage.Put(Picnic.Rucksack(Orange), 290, 1680);
        stage.Hide(ParkKinds.Teapot, 340, 1676);
        stage.Put(Snacks.Bottle(Sky), 560, 1680);
    }

    private void LayGreenery()
    {
        stage.Put(Nursery.PaleOak, 520, 210);
        stage.Put(Nursery.Cherry, 890, 210);
        stage.Put(Nursery.Oak, 1340, 800).Hide(ParkKinds.Kite, -40, -96, turn: -20);
        stage.Put(Nursery.AutumnOak, 1370, 1710);
        stage.Put(Nursery.Fir, 1390, 250);
        stage.Put(Nursery.Birch, 1100, 210);
        stage.Put(Nursery.Birch, 130, 1740);
        stage.Put(Nursery.Cherry, 770, 1410, scale: 0.92);
        stage.PutAll(Furniture.Lamp(), (30, 990), (1330, 1020), (730, 1180));
        // Each call acts on the result of the one before: Forward on the hammock, Bob on the snore
        // put at 76, -26. The hammock itself does not bob.
        stage.Put(Picnic.Hammock, 896, 146).Forward(70).Put(Wayside.Snore, 76, -26).Bob(3);
        stage.Put(Garden.Stump, 890, 1290).Put(Animals.Rabbit(White), 0, -20);
        stage.Hide(ParkKinds.Mushroom, 826, 1410, scale: 0.9);
        // The pinwheel is set behind the tulips, so that the bed covers part of it.
        stage.Put(Garden.TulipBed(Purple, Pink), 570, 1090).Hide(ParkKinds.Pinwheel, 20, -18, turn: 8).Behind();
        stage.Hide(ParkKinds.Mushroom, 1296, 1680, scale: 0.9);
        stage.PutAll(Nursery.Hedge, (1090, 1240), (1220, 1280));
        // Flipped gives the mirrored hedge for these two spots, while the plain one is used just
        // above.
        stage.PutAll(Nursery.Hedge.Flipped(), (1110, 660), (620, 1270));
        stage.PutAll(Nursery.Border, (460, 480), (1010, 1690));
        stage.Put(Nursery.Roses, 1130, 1060);
        stage.PutAll(Nursery.Roses.Flipped(), (330, 890), (690, 1480));
        // The seven bushes come round again at index 7, so 1130, 270 has the same bush and size as
        // 20, 420. Inserting a spot changes every later one.
        stage.PlantBushes(
            (20, 420), (410, 400), (470, 650), (30, 850), (820, 300), (1390, 1300), (220, 1700), (1130, 270), (50, 1150),
            (1230, 1700), (1040, 1350), (1290, 860), (1390, 1560), (960, 1030), (30, 1420), (790, 1710));
        // This call counts from zero again, independent of the bushes, and its 22 spots go twice
        // through the nine flowers and four into a third round.
        stage.PlantFlowers(
            (600, 260), (1200, 250), (1280, 260), (560, 480), (90, 830), (1030, 1040),
            (1120, 1130), (1150, 1190), (780, 1030), (700, 1380), (540, 1390), (90, 1480), (780, 1630),
            (1160, 1690), (1350, 1070), (1400, 640), (110, 1240),
            (480, 1020), (1300, 1560), (1250, 1600), (1340, 1410), (860, 1700));
        // The colour is named here, where the lake's gift box leaves it to the default.
        stage.GiftBox(176, 1510, GiftBoxController.GiftBoxColor.Blue);
    }
}
