/*
 * Furnishes the far half of the workshop floor with mats, tea corner, toy machine and the craft
 * benches, and starts the laying of the whole floor. Lay is the way in: it runs one method for
 * each area, including those in the other half of the class, and all of them add to the one stage
 * given to the constructor. Small helpers dress people, put tools in their hands and set up
 * benches. Together with the shelves on the walls, the two halves hide each of the sixteen finds
 * three times, so removing a Hide call upsets that balance.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;

namespace Lumora.Content.Chapters.MiniChapter_1;

/// <summary>The making side of the floor: the machine, the benches, and wrapping.</summary>
internal sealed partial class WorkshopFloor(Stage stage)
{
    /// <summary>
    /// Adds everything anew on each call, so a second call on the same stage would double the
    /// floor. The areas do not pass anything to each other.
    /// </summary>
    public void Lay()
    {
        LayMats();
        LayTeaCorner();
        LayShelfFillers();
        LayMachine();
        LayCarpenters();
        LayPainters();
        LaySeamstresses();
        LayWrapping();
        LayRailway();
        LayPuppetShow();
        LayDollhouse();
        LayCastleBuilders();
        LayBallPit();
        LayVisitors();
        LayStrayToys();
        LayStoreroom();
    }

    private static Person Maker(Person person, Hue shirt, Hue apron) => person.Wearing(Outfit.Apron, shirt, apron);

    /// <summary>
    /// Copies the pose with only the right arm changed, so legs, left arm and the rest stay as the
    /// caller set them. Anything already in the right hand is replaced.
    /// </summary>
    private static Person Offering(Person person, Drawing prop) =>
        person with { Pose = person.Pose with { Right = Reach.Hold }, InRightHand = prop };

    /// <summary>
    /// Makes two frames that differ only in the right arm, first held out and then at Reach.Pump.
    /// Shown in turn by the Put that takes frames, they make the person work with the tool.
    /// </summary>
    private static Drawing[] Working(Person person, Drawing tool) =>
        [Offering(person, tool), person with { Pose = person.Pose with { Right = Reach.Pump }, InRightHand = tool }];

    /// <summary>Answers the middle of its top.</summary>
    private Thing Bench(Hue paint, double x, double y, bool flip = false) =>
        stage.Put(Machinery.Workbench(paint), x, y, flip).Anchor(0, -Machinery.BENCH_HEIGHT);

    /// <summary>
    /// Most mats are laid here and not with the things that stand on them, so moving a group means
    /// moving its mat too. In order they belong to the machine, the painters, the seamstresses, the
    /// wrapping bench, the dollhouse and the castle. The tea corner and the puppet show lay their
    /// own rugs. Depth.Floor keeps them all beneath what stands on them.
    /// </summary>
    private void LayMats()
    {
        stage.Put(WorkshopGround.Mat(0xC9D3F4, 0xB4C3EC), 700, 850, scale: 1.4, depth: Depth.Floor);
        stage.Put(WorkshopGround.Mat(Cream, Mint), 1170, 860, depth: Depth.Floor);
        stage.Put(WorkshopGround.Rug(Lilac, White), 190, 1200, depth: Depth.Floor);
        stage.Put(WorkshopGround.Mat(Cream, Pink.Light(0.4)), 1180, 1130, depth: Depth.Floor);
        stage.Put(WorkshopGround.Rug(Mint, Teal), 190, 1550, depth: Depth.Floor);
        stage.Put(WorkshopGround.Mat(Sky.Light(), Cream), 600, 1560, depth: Depth.Floor);
    }

    private void LayTeaCorner()
    {
        stage.Put(WorkshopGround.Rug(Coral, Yellow), 700, 520, scale: 0.9, depth: Depth.Floor);
        stage.Put(Animals.SleepingCat(Slate), 700, 462).Breathe();
        var table = stage.Put(Furniture.CafeTable(Teal), 700, 548);
        table.Put(Supplies.Biscuits, -4, -36);
        // He sits to the left of the table at x 700 and the flipped Grandma to the right of it, so
        // that they face each other.
        stage.Put(Offering(Folk.Grandpa(4), Props.Cup(Red)) with { Mood = Mood.Joy }, 624, 540);
        stage.Put(Folk.Grandma(7).Doing(Pose.Point, Mood.Grin), 784, 546, flip: true);
        stage.Put(Supplies.Chest(Purple), 560, 500, flip: true);
        stage.Hide(WorkshopKinds.Crown, 836, 500);
        stage.Put(Toys.Bear(Gold), 872, 516);
    }

    private void LayShelfFillers()
    {
        // The boy is put on the ladder, 74 above its foot, and goes wherever the ladder goes.
        stage.Put(Supplies.Ladder, 950, 570).Put(Folk.Boy(6).Doing(Pose.Cheer) with { Facing = Facing.Away }, 8, -74);
        stage.Put(Folk.Woman(31).Doing(Pose.Point, Mood.Worry), 1030, 626, flip: true);
        stage.Put(Supplies.Chest(Blue), 1130, 650);
        stage.Hide(WorkshopKinds.Trumpet, 1196, 680);
        stage.Put(Machinery.Stove, 1330, 760);
        stage.Put(Supplies.Planks, 1260, 742, flip: true, scale: 0.8);
        stage.Put(Folk.Man(14).Doing(Pose.Carry) with { InArms = Toys.Elephant(Sky) }, 450, 590);
        stage.Put(Folk.Girl(12).Doing(Pose.Point, Mood.Joy) with { Facing = Facing.Away }, 370, 614, flip: true);
        stage.Put(Playthings.RockingHorse(White), 250, 660).Sway(5, 1.8);
        stage.Hide(WorkshopKinds.Rocket, 170, 690);
        stage.Put(Toys.Bear(Brown), 90, 760, scale: 2.4).OnTap(Reaction.Squash, PropSounds.Boing);
    }

    private void LayMachine()
    {
        // By y alone the machine at 900 would stand in front of the belt at 880. The two Forward
        // calls turn that round: 900 - 60 = 840 against 880 + 20 = 900.
        var machine = stage.Put(Machinery.ToyMachine, 700, 900).Forward(-60).OnTap(Reaction.Squash, WorkshopSounds.WindUp);
        // The two gears have opposite signs and so turn against each other, as meshing gears do.
        // Their values 5 and 4 keep the ratio of their sizes, 1 and 0.8.
        machine.Put(Machinery.Gear(Gold), -118, -176).Spin(5);
        machine.Put(Machinery.Gear(Teal), -62, -150, scale: 0.8).Spin(-4);
        machine.Put(Weather.Smoke(1), 28, -372).Bob(9, 1.6).Breathe(0.2, 1.6);

        var belt = stage.Put(Machinery.Conveyor, 716, 880).Forward(20);
        // The toys follow the slope of the belt, about one down for every two across, from (70,
        // -34) to (230, 48). The differing second values of Bob keep them out of step, and the
        // hidden robot among them does not bob.
        belt.Put(Toys.Bear(Wood), 70, -34).Bob(2, 0.7);
        belt.Hide(WorkshopKinds.Robot, 126, -4, shadow: false);
        belt.Put(Toys.Penguin, 180, 22).Bob(2, 0.8);
        belt.Put(Toys.Car(Red), 230, 48).Bob(2, 0.6);

        var engineer = Folk.Woman(9).Wearing(Outfit.Dungarees, Yellow, hat: Hats.HardHat(Orange));
        // Two poses of the same engineer alternate, three frames in two seconds.
        stage.Put([engineer.Doing(Pose.Point), engineer.Doing(Pose.Hold)], 540, 910, framesPerSecond: 1.5);
        stage.Put(Folk.Boy(21).Doing(Pose.Cheer, Mood.Surprise), 630, 960);
        stage.Hide(WorkshopKinds.Hammer, 480, 850);
        stage.Put(Machinery.Gear(Steel), 446, 836, scale: 0.8);
        stage.Put(Offering(Maker(Folk.Man(33), Blue, White), Props.Book(Green)), 900, 850, flip: true);
        stage.Put(Animals.Dog(Cream, spotted: true), 770, 1010).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Hide(WorkshopKinds.Die, 900, 700);
        // Red blocks on both sides of the red die make it harder to pick out.
        stage.PutAll(Toys.Block(Red), (936, 716), (872, 724));
    }

    private void LayCarpenters()
    {
        stage.Put(Working(Maker(Folk.Grandpa(11), Red, Ochre), Toys.Skittle(Red).Scaled(0.7)), 300, 790, flip: true,
            framesPerSecond: 3);
        // Bench answers the middle of its top, so everything put on it is measured from there and
        // not from the floor. Things run from back left (-56, -24) to front right (54, 30).
        var bench = Bench(Green, 250, 850);
        bench.Put(Machinery.Vice, -56, -24);
        bench.Put(Toys.Boat(Wood), 0, 2);
        bench.Hide(WorkshopKinds.Hammer, 54, 30, shadow: false, scale: 0.9);
        stage.Put(Machinery.Sawhorse, 130, 990);
        stage.Put(Maker(Folk.Woman(40), Teal, Brown).Doing(Pose.Push), 70, 1010);
        stage.Put(Supplies.Planks, 60, 880);
        // Lies on the planks to the eye, but is placed on the stage 28 higher up. Depth.Front
        // keeps the planks from covering it, and it does not follow when they are moved.
        stage.Hide(WorkshopKinds.Aeroplane, 60, 852, shadow: false, depth: Depth.Front);
        foreach (var spot in new Spot[] { (190, 920), (240, 990), (350, 930), (150, 1050) })
            stage.Put(Supplies.Shavings, spot, depth: Depth.Floor);
        stage.Put(Offering(Folk.Boy(15), Props.Broom), 290, 990, flip: true);
        stage.Put(Furniture.Barrel, 400, 740).Hide(WorkshopKinds.SpinningTop, 0, -44, shadow: false);
    }

    private void LayPainters()
    {
        var painter = Maker(Folk.Woman(27), Purple, White) with { Hat = Hats.Beret(Red) };
        stage.Put(Working(painter, Supplies.Brush(Red)), 1110, 810, framesPerSecond: 2);
        // This bench is flipped, so its things slope the other way, from (60, -26) at the back
        // right to (-50, 28) at the front left.
        var bench = Bench(Blue, 1170, 870, flip: true);
        bench.Put(Toys.Soldier(Red), 60, -26);
        bench.Put(Toys.Soldier(Red), 32, -12);
        bench.Put(Toys.Soldier(Cream), 4, 2);
        bench.Hide(WorkshopKinds.PaintPot, -50, 28, shadow: false, scale: 0.9);
        // The splash, the blue cat, the cross painter and the tipped jar tell one small story and
        // belong together when moved.
        stage.Put(Supplies.Splash(Blue), 1290, 940, depth: Depth.Floor);
        stage.Put(Animals.Cat(Sky), 1300, 930, flip: true).OnTap(Reaction.Hop, PropSounds.Meow);
        stage.Put(
            Offering(Maker(Folk.Man(8), Green, White), Supplies.Brush(Blue)) with { Mood = Mood.Cross }, 1356, 900, flip: true);
        stage.Put(Supplies.Jar(Blue), 1236, 950, turn: 70);
        stage.Hide(WorkshopKinds.Maracas, 1010, 770);
        stage.Put(Toys.RingStack, 980, 790);
    }

    private void LaySeamstresses()
    {
        stage.Put(Folk.Grandma(3).Doing(Pose.Hold, Mood.Calm), 230, 1130, flip: true);
        var bench = Bench(Pink, 170, 1190);
        bench.Put(Machinery.SewingMachine, 4, 2);
        // Shadows are off for things hidden on a bench, since they do not lie on the floor.
        bench.Hide(WorkshopKinds.Scissors, -56, -22, shadow: false, scale: 0.85);
        bench.Put(Supplies.Jar(Pink), 60, 30);
        stage.Put(Supplies.ClothRolls, 40, 1130);
        stage.Put(Supplies.Stuffing, 330, 1130);
        stage.Hide(WorkshopKinds.Spool, 70, 1270);
        stage.Put(Animals.Cat(White), 124, 1290, flip: true);
        stage.Put(
            Folk.Girl(18).Doing(Pose.Carry, Mood.Joy) with { InArms = Toys.Bear(Lilac).Scaled(0.7) }, 340, 1240, flip: true);
    }

    private void LayWrapping()
    {
        stage.Put(Maker(Folk.Man(19), Orange, Teal).Doing(Pose.Hold, Mood.Smile), 1050, 1040, flip: true);
        stage.Put(Maker(Folk.Woman(12), Sky, Red).Doing(Pose.Hold, Mood.Wink), 1230, 1070, flip: true);
        var bench = Bench(Purple, 1160, 1130);
        bench.Put(Supplies.PaperRoll(Pink), -44, -22);
        bench.Put(Supplies.Parcel(Lime, Red), 6, 4, scale: 0.85);
        bench.Hide(WorkshopKinds.Scissors, 58, 32, shadow: false, scale: 0.85, turn: 14);
        // The second parcel is put on the first, 28 higher, so the pile moves as one.
        stage.Put(Supplies.Parcel(Red, Yellow), 1340, 1080).Put(Supplies.Parcel(Sky, White), 0, -28, scale: 0.8);
        stage.Hide(WorkshopKinds.Jack, 1352, 1170);
        stage.Put(Supplies.Parcel(Orange, White), 1310, 1200);
        stage.Put(Supplies.Parcel(Purple, Gold), 990, 1090);
        stage.Hide(WorkshopKinds.Spool, 1040, 1150);
    }
}
