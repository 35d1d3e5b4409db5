/*
 * Populates the meadow stage around the merry-go-round. Lay runs the steps, and each one writes
 * its scenery, people and hidden finds straight into the shared Stage. Groups are composed in two
 * ways: things placed on a parent use offsets and move with it, while neighbours placed on the
 * stage itself match only through their coordinates. Figures are built first, by chained calls or
 * with expressions that return an altered figure, and only then placed. Behind is used where a
 * parent should partly cover its child.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Park;

/// <summary>The second stage: the merry-go-round, with the playground, the treehouse and the picnics around it.</summary>
internal sealed partial class MeadowStage(Stage stage)
{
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
        stage.Put(Stalls.PopcornCart, 400, 790);
        stage.Put(Folk.Man(41).Wearing(Outfit.Apron, Red, White, Hats.Cap(Red)).Doing(Pose.Wave, Mood.Grin), 320, 770);
        stage.Put(Folk.Girl(41).Doing(Pose.Hold, Mood.Joy).Holding(Snacks.CandyFloss), 500, 884);
        stage.Put(Folk.Woman(42) with { Facing = Facing.Away, Pose = Pose.Wave }, 600, 950);
        stage.Put(Folk.Man(43).Doing(Pose.Hold, Mood.Joy).Holding(Props.Phone), 930, 860, flip: true);
        // She and the pram are separate placements, 70 apart in x and 12 in y, so her pushing pose
        // fits only while that gap is kept.
        stage.Put(Folk.Woman(44).Doing(Pose.Push), 1130, 930);
        stage.Put(Furniture.Pram(Pink), 1200, 942);
        stage.Hide(ParkKinds.Teddy, 1256, 972, turn: 14);
        stage.Put(Stalls.LemonadeStand, 1130, 810);
        stage.Hide(ParkKinds.Teapot, 1216, 836);
        stage.Hide(ParkKinds.Pinwheel, 460, 720, turn: 14).Stand.Forward(40);
        stage.Put(Playground.Scooter(Teal), 830, 950);
    }

    private void LayTreehouse()
    {
        // Both finds below are offsets from (230, 530): the kite at (126, -300) hangs near (356,
        // 230) and the teddy at (-70, -150) sits near (160, 380).
        var treehouse = stage.Put(Lodges.Treehouse, 230, 530);
        treehouse.Hide(ParkKinds.Kite, 126, -300, turn: 22);
        treehouse.Hide(ParkKinds.Teddy, -70, -150, shadow: false, scale: 0.9);
        stage.Put(Folk.Girl(45) with { Facing = Facing.Away, Pose = Pose.Point }, 96, 590);
        stage.Put(Animals.Squirrel, 300, 566, flip: true);
        stage.Hide(ParkKinds.Mushroom, 352, 520, scale: 0.9);
        // The boy shares the pile's origin and is put behind it, so the leaves cover his lower
        // half. His legs are left out so that they cannot show beneath the pile.
        stage.Put(Garden.LeafPile, 190, 680).Put(Folk.Boy(46).Doing(Pose.Cheer, Mood.Joy).Without(BodyParts.Legs), 0, 0).Behind();
        stage.Put(Folk.Grandpa(47).Wearing(Outfit.Dungarees, Yellow, hat: Hats.Bucket(Green)).Doing(Pose.Hold, Mood.Cross).Holding(Garden.Rake), 80, 760);
    }

    private void LayPuppetShow()
    {
        stage.Put(Stalls.PuppetTheatre, 690, 270);
        stage.Put(Picnic.Blanket(Blue, 120, 70), 580, 370, depth: Depth.Floor);
        // A base pose for the whole audience. The girl in the middle takes a copy with her right
        // arm raised, which leaves the other two unchanged.
        var watching = Pose.SitOnGround with { Left = Reach.Down };
        stage.Put(Folk.Boy(48) with { Facing = Facing.Away, Pose = watching }, 526, 356);
        stage.Put(Folk.Girl(49) with { Facing = Facing.Away, Pose = watching with { Right = Reach.Up } }, 580, 386);
        stage.Put(Folk.Girl(50) with { Facing = Facing.Away, Pose = watching }, 636, 404);
        stage.Put(Folk.Grandma(51).Doing(Pose.Carry, Mood.Joy), 470, 300);
        stage.Hide(ParkKinds.BeachBall, 790, 270);
    }

    private void LayBirthday()
    {
        stage.PutAll(Garden.Birdhouse(Sky), (70, 1330));
        // The with expression sets the hat alone and keeps the clothes the figure already has,
        // unlike the Wearing calls elsewhere, which name an outfit too.
        stage.Put(Folk.Boy(52).Doing(Pose.Cheer, Mood.Joy) with { Hat = Hats.Party(Blue) }, 290, 1330, flip: true);
        stage.Put(Folk.Girl(53).Doing(Pose.Carry, Mood.Sing) with { Hat = Hats.Party(Pink) }, 352, 1362, flip: true);
        stage.Put(Folk.Woman(54).Doing(Pose.Cheer, Mood.Sing) with { Hat = Hats.Party(Teal) }, 430, 1396, flip: true);
        // Food, watermelon and the seated boy are all children of the table, so the party can be
        // shifted by changing this one position. The three singing guests stand on the stage and
        // would have to be moved separately.
        var table = stage.Put(Picnic.Table(Blue), 310, 1400);
        table.Put(Snacks.Bottle(Orange), -58, -70);
        table.Put(Snacks.Cake, 0, -42);
        table.Hide(ParkKinds.Watermelon, 54, -12, shadow: false, scale: 0.9);
        table.Put(Folk.Boy(55) with { Facing = Facing.Away, Pose = Pose.Sit, Hat = Hats.Party(Yellow) }, -84, 2);
        // The balloons' strings meet at the drawing's origin, so a small rock at offset (0, 6)
        // sits where they gather and appears to hold them down.
        stage.Put(Wayside.Balloons, 150, 1380).Put(Plants.Rock(2), 0, 6, scale: 0.6);
    }

    private void LayPicnics()
    {
        // Laid on the floor so that the people and food placed within its area appear on top of
        // it.
        stage.Put(Picnic.Blanket(Red), 900, 1150, depth: Depth.Floor);
        stage.Put(Folk.Woman(56).Doing(Pose.SitOnGround, Mood.Joy).Holding(Snacks.Teacup(White)), 830, 1128);
        stage.Put(Folk.Man(57).Doing(Pose.SitOnGround, Mood.Grin), 980, 1136, flip: true);
        stage.Put(Picnic.Basket, 906, 1116);
        stage.Put(Snacks.Sandwiches, 850, 1166);
        stage.Hide(ParkKinds.Teapot, 912, 1190, flip: true);
        stage.Hide(ParkKinds.Watermelon, 990, 1196);
        stage.Put(Picnic.Radio, 1060, 1120);

        stage.Put(Picnic.Blanket(Purple, 110, 96), 1270, 1150, depth: Depth.Floor);
        stage.Put(Folk.Girl(58).Doing(Pose.SitOnGround, Mood.Grin), 1216, 1146);
        stage.PutAll(Snacks.Teacup(Pink), (1266, 1150), (1276, 1180));
        stage.Hide(ParkKinds.Teddy, 1320, 1150);
        stage.Put(Animals.SleepingCat(White), 1350, 1200, flip: true);
    }

    private void LayYoga()
    {
        Person[] pupils =
        [
            Folk.Woman(61).Doing(Pose.Meditate), Folk.Grandpa(62).Doing(new Pose(Stance.Balance, Reach.Up, Reach.Up)),
            Folk.Man(63).Doing(new Pose(Stance.Astride, Reach.Out, Reach.Out)),
        ];
        (Spot Spot, Hue Hue)[] mats = [((440, 1660), Purple), ((570, 1600), Coral), ((690, 1670), Sky)];
        // Zip pairs by position, so the meditating woman gets the purple mat at (440, 1660), the
        // balancing grandpa the coral one and the astride man the blue one. It stops at the
        // shorter list: a pupil added without a mat would be dropped without any error.
        foreach (var (pupil, (spot, hue)) in pupils.Zip(mats))
        {
            stage.Put(Picnic.Mat(hue), spot, depth: Depth.Floor);
            // Uses the same spot as the mat, and overrides outfit, mood and facing for the whole
            // class, so the entries above need to differ only in person and pose.
            stage.Put(pupil with { Outfit = Outfit.Sport, Mood = Mood.Calm, Facing = Facing.Front }, spot);
        }

        stage.Put(Picnic.Rucksack(Orange), 300, 1660);
        stage.Hide(ParkKinds.Teapot, 350, 1690);
        stage.Put(Snacks.Bottle(Sky), 560, 1680);
    }

    private void LayGreenery()
    {
        stage.Put(Trees.Oak(Lime, 7), 520, 190);
        stage.Put(Trees.Blossom(3), 880, 200);
        stage.Put(Trees.Oak(Green, 8, Orange), 1340, 790).Hide(ParkKinds.Kite, -40, -96, turn: -20);
        stage.Put(Trees.Oak(Gold, 9), 1360, 1690);
        stage.Put(Trees.Fir(Pine), 1370, 230);
        stage.Put(Trees.Birch(Lime, 3), 130, 1720);
        stage.PutAll(Furniture.Lamp(), (210, 960), (770, 1060), (1300, 1010));
        // The mushroom's offset is 6 lower than the stump, which would suggest it stands in front;
        // Behind makes the stump cover part of it instead. The pinwheel in the tulip bed is tucked
        // away likewise.
        stage.Put(Garden.Stump, 800, 1340).Hide(ParkKinds.Mushroom, 30, 6, scale: 0.9).Behind();
        stage.Put(Garden.TulipBed(Pink, White), 570, 1080).Hide(ParkKinds.Pinwheel, 20, -4, turn: 8).Behind();
        stage.Hide(ParkKinds.Mushroom, 1290, 1690, scale: 0.9);
        stage.PlantBushes((30, 420), (410, 380), (400, 620), (60, 900), (1150, 140), (1380, 1290), (740, 1500), (220, 1700), (990, 740), (780, 380));
        stage.PlantFlowers((110, 200), (400, 220), (1010, 200), (1270, 240), (300, 660), (480, 590), (160, 850), (270, 890), (1060, 1030),
            (1150, 1050), (1130, 1220), (740, 1230), (720, 1410), (560, 1300), (60, 1450), (470, 1560), (800, 1690), (1200, 1680));
        stage.GiftBox(186, 1480, GiftBoxController.GiftBoxColor.Purple);
    }
}
