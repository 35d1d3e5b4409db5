/*
 * Sets out the rides area on the Stage given to the constructor, with Lay calling one method for
 * each ride or group and then adding two gift boxes. The wheel is the centre of it: TheWheel
 * builds it as children of one stand, uses Legs for the girders and hands the top cabin to
 * TheCoupleAtTheTop. The wheel does not turn here; its cabins are fixed round the rim and only
 * rock. TheRepair then places the ladder, crew and onlookers at its foot.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;
using Kinds = Lumora.Content.Chapters.Festival.FestivalKinds;

namespace Lumora.Content.Chapters.Festival;

/// <summary>The second stage: the big wheel, stuck with a couple at the top, the swing boat and the bumper cars.</summary>
internal sealed partial class RidesStage(Stage stage)
{
    public void Lay()
    {
        TheBackdrop();
        TheWheel();
        TheRepair();
        TheSwingBoat();
        TheBumperCars();
        HookADuck();
        AlongTheMidway();
        TheCarousel();
        TheShowmen();
        Dressing();
        stage.GiftBox(1340, 420, GiftBoxController.GiftBoxColor.Blue);
        stage.GiftBox(60, 1480);
    }

    private void TheBackdrop()
    {
        // The entries taken from Grove.Trees reuse drawings shared round the fair, and the others
        // are made for this list.
        var trees = new (Drawing Tree, double X, double Y)[]
        {
            (Grove.Trees[0], 60, 160), (Trees.Poplar(Lime, 2), 200, 90), (Trees.Blossom(2), 330, 160),
            (Trees.Fir(Pine), 1000, 90), (Grove.Trees[1], 1160, 160), (Trees.Poplar(Lime, 2), 1300, 100),
            (Trees.Birch(Green, 1), 1380, 260), (Grove.Trees[2], 30, 420),
        };
        foreach (var (tree, x, y) in trees)
            stage.Put(tree, x, y).Sway(1);
        stage.PutAll(Plants.Bush(Green, Purple, 5), (120, 260), (1080, 230), (440, 190));
        stage.PutAll(Plants.Bush(Lime, Yellow, 6), (260, 300), (1240, 300), (980, 200));
        stage.Put(Birds.Flight(Red), 300, 40, depth: Depth.Sky, framesPerSecond: 8).Drift(140, 18).Bob(16);
        stage.Put(Animals.Squirrel, 1130, 180).OnTap(Reaction.Hop, PropSounds.Rustle);
        stage.Hide(Kinds.Kite, 520, 560, turn: -10);
        stage.Hide(Kinds.Goldfish, 1042, 222, scale: 0.85);
    }

    /// <summary>
    /// The stand's origin is at the foot of the wheel, and negative y goes up, so the hub is at (0,
    /// -HUB). Back legs, wheel, cabins and front legs are put in that order, which sets the wheel
    /// between its legs.
    /// </summary>
    private void TheWheel()
    {
        var stand = stage.Put(Rides.WheelStand, 700, 720);
        Legs(stand, Rides.BackFeet, Red.Shade(0.2));
        stand.Put(Rides.Wheel, 0, -Rides.HUB);
        Hue[] paints = [Red, Yellow, Purple, Teal, Pink, Orange];
        // Each entry is the two seats of one cabin, and null leaves a seat empty. The loop reads
        // an entry for every cabin, so the list must hold at least Rides.CABINS of them or the
        // loop will throw.
        Person?[][] riders =
        [
            [Woman(131).Doing(Pose.Wave, Mood.Joy), Man(132).Doing(Pose.Wave, Mood.Surprise)],
            [Boy(133).Doing(Pose.Cheer, Mood.Joy), null], [Grandma(134), Grandpa(135)], [null, null],
            [Girl(136).Doing(Pose.Wave, Mood.Joy), Woman(137)], [Man(138).Doing(Pose.Point, Mood.Grin), null],
            [null, Girl(139)], [Boy(140), Man(141)], [null, null], [Woman(142).Doing(Pose.Wave, Mood.Worry), null],
        ];
        for (var cabin = 0; cabin < Rides.CABINS; cabin++)
        {
            // The angle starts at 270, the top of the wheel since y grows downwards, and the
            // cabins are spread evenly from there. With ten cabins each step is 36 degrees, so the
            // next is at 306. The pin is measured from the hub, and so the hub's height is taken
            // off below.
            var pin = Spot.Around(270 + cabin * 360.0 / Rides.CABINS, Rides.RIM);
            // The paints repeat when they run out: with six of them, cabin 6 is red again like
            // cabin 0.
            var hung = stand.Put(Rides.Cabin(paints[cabin % paints.Length], riders[cabin][0], riders[cabin][1]),
                pin.X, pin.Y - Rides.HUB);
            // Cabin 0 is the one at the top. It gets its own rocking in place of the common sway,
            // so that two motions do not work on the same cabin.
            if (cabin == 0)
                TheCoupleAtTheTop(hung);
            else
                hung.Sway(2.5, 4);
        }

        Legs(stand, Rides.FrontFeet, Red);
        stand.Hide(Kinds.Crown, 0, -Rides.HUB - 62, scale: 0.7, shadow: false);
        stage.Sound(PropSounds.Birdsong, 700, 200);
    }

    /// <summary>
    /// Joins each foot to the hub with one girder, placed at the foot and turned towards the hub.
    /// As an example, a foot at (-100, 0) and a hub 300 up give a run of (100, -300), which is a
    /// girder of 316 at about -71.6 degrees.
    /// </summary>
    private static void Legs(Thing stand, Spot[] feet, Hue paint)
    {
        foreach (var foot in feet)
        {
            var run = new Spot(0, -Rides.HUB) - foot;
            stand.Put(Rides.Girder(Math.Round(run.Length), paint), foot, turn: Math.Atan2(run.Y, run.X) * 180 / Math.PI);
        }
    }

    // The couple are stuck at the top: their cabin rocks while they wave for help.
    private void TheCoupleAtTheTop(Thing cabin)
    {
        var rocking = cabin.Attach(new DecorativeItemRotateAnimation
        {
            RotatingTransform = cabin.Node,
            InitialAngle = -5,
            RotationAngle = 5,
            RotationDuration = 1.1f,
            Delay = 0.6f,
        });
        // The area is centred on the stand's x, 560 + 280 / 2 = 700, and covers the top of the
        // wheel, so the rocking runs only while the couple can be seen.
        stage.WhileSeen(560, 0, 280, 260, rocking.PlayRotateAnimation, rocking.StopRotateAnimation);
        stage.Put(Rides.Alarm, 790, 120, depth: Depth.Sky).Bob(6, 1.4);
    }

    private void TheRepair()
    {
        var ladder = stage.Put(Rides.Ladder, 800, 740);
        // The mechanic is put on the ladder and measured from its foot, which places him at (818,
        // 644) on the stage.
        ladder.Put(Man(143).AsStaff().Wearing(Outfit.Dungarees, Blue, Yellow).Doing(Pose.Point, Mood.Worry), 18, -96);
        stage.Put(Rides.Toolbox, 860, 770).OnTap(Reaction.Hop, PropSounds.Knock);
        stage.Hide(Kinds.Dice, 900, 790, scale: 0.85);
        stage.Put(Woman(144).AsStaff().Doing(Pose.Point, Mood.Surprise), 620, 790);
        stage.Put(Boy(145).FromBehind().Doing(Pose.Point), 560, 840);
        stage.Put(Grandpa(146).FromBehind().Holding(Props.Cane).Doing(Pose.Hold), 660, 860);
        stage.Put(Girl(147).FromBehind().Doing(Pose.Cheer), 740, 880);
        stage.Put(Woman(148).Doing(Pose.Carry, Mood.Worry), 480, 790);
        stage.Put(Furniture.Bench(Purple), 420, 720);
        stage.Put(Man(149) with { Pose = Pose.Sit, Mood = Mood.Asleep }, 395, 722, flip: true);
        stage.Hide(Kinds.Trophy, 492, 700, scale: 0.8);
    }
}
