/*
 * Fills the sand between the boardwalk and the water with the castle, games, sunbathers and their
 * belongings. Lay runs the groups, which share only the stage, and their positions are chosen so
 * that the groups fit side by side. Flat things such as towels, the moat and the hole go on the
 * floor depth, so that people and objects can stand on them. A thing put or hidden on another
 * takes offsets from it, and chained calls act on the thing added last.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;

namespace Lumora.Content.Chapters.MiniChapter_2;

/// <summary>The sand between the boardwalk and the water, round the great castle.</summary>
internal sealed class Sands(Stage stage)
{
    public void Lay()
    {
        LayCastle();
        LayVolleyball();
        LayRockPool();
        LayLifeguard();
        LayReaders();
        LayPicnic();
        LayBuriedFather();
        LayTreasureHunt();
        LayCamp();
        LayTideLine();
    }

    private void LayCastle()
    {
        // The moat shares the castle's position and has to be moved with it.
        stage.Put(Sandworks.Moat, 700, 900, depth: Depth.Floor);
        var castle = stage.Put(Sandworks.GrandCastle, 700, 900);
        // This shell is 56 nearer the viewer than the castle's base, on the sand, and keeps its
        // shadow. The crab sits 30 up on the castle itself, so its shadow is turned off.
        castle.Hide(BeachKinds.Shell, 66, 56, scale: 0.85);
        castle.Hide(BeachKinds.Crab, 0, -30, shadow: false, scale: 0.85);
        var builder = Folk.Girl(42).InSwimsuit(Pink, Hats.Bucket(Yellow)).Doing(Pose.Cheer, Mood.Joy);
        stage.Put(builder.Gesture(Pose.Jump), 500, 880);
        // The with expression copies the pose and changes only the legs, so Pose.Point stays as it
        // is for other people.
        stage.Put(Folk.Man(43).InTrunks(Red).Doing(Pose.Point with { Legs = Stance.Crouch }, Mood.Grin), 900, 880, flip: true);
        stage.Put(Folk.Boy(44).InTrunks(Blue, Hats.Cap(Red)).Doing(Pose.SitOnGround, Mood.Joy), 690, 1070);
        stage.PutAll(Sandworks.SandPie, (760, 1050), (792, 1034), (822, 1014), (520, 960));
        stage.Hide(BeachKinds.Bucket, 636, 1066, scale: 0.9);
        stage.Hide(BeachKinds.Spade, 864, 760, scale: 0.9);
        // The tuft reaches 26 to the left, to x 860, and so spreads across the spade at 864.
        // Moving either one alone makes the spade easier or harder to find.
        stage.Put(Shore.Marram, 886, 768);
        // Only the pinwheel spins. The stick carries it 52 up and stays still.
        stage.Put(Gear.Stick, 880, 990).Put(Gear.Pinwheel, 0, -52).Spin(1.6);
    }

    private void LayVolleyball()
    {
        stage.Put(Lounging.VolleyballNet, 210, 560);
        stage.Put(Folk.Woman(45).InSwimsuit(Orange).Doing(Pose.Jump, Mood.Grin), 130, 470);
        stage.Put(Folk.Man(46).InTrunks(Navy).Doing(Pose.Carry with { Legs = Stance.Crouch }), 60, 540);
        stage.Put(Folk.Man(47).InTrunks(Green).Doing(Pose.Cheer, Mood.Surprise), 340, 620, flip: true);
        stage.Put(Folk.Woman(48).InSwimsuit(Purple).Doing(Pose.Run) with { Facing = Facing.Away }, 250, 680, flip: true);
        // The ball flies, so it has no shadow and is drawn in front of the players. The timing
        // figure of Drift is twice that of Bob, 2.6 to 1.3, as for the ball in Bay; keeping this
        // ratio keeps the two movements in step.
        stage.Put(Gear.Ball(Blue).WithoutShadow(), 220, 410, depth: Depth.Front).Drift(60, 2.6).Bob(16, 1.3);
        stage.Put(Gear.Tote(Teal), 50, 340);
        stage.Hide(BeachKinds.SunCream, 84, 330, scale: 0.9);
        stage.Put(Gear.CoolBox(Green), 60, 660);
        stage.Hide(BeachKinds.Bottle, 98, 652, scale: 0.9);
        // The towel lies on the floor depth so that the boy sits on it and is not covered by it.
        stage.Put(Lounging.Towel(Green), 90, 720, depth: Depth.Floor);
        stage.Put(Folk.Boy(41).InTrunks(Yellow).Doing(Pose.SitOnGround with { Right = Reach.Up }, Mood.Joy), 56, 744);
        stage.Put(Gear.Radio, 134, 716);
    }

    private void LayRockPool()
    {
        // The water reaches about 62 to each side and 25 up and down from near this point. The sea
        // fan, 34 left and 18 up, and the seahorse, 6 right and 16 down, are therefore in the
        // pool, while the starfish, 50 down, lies on the sand in front. The boulders stand at the
        // rim, 80 to either side.
        stage.Put(Shore.RockPool, 110, 830, depth: Depth.Floor);
        stage.Put(Shore.Boulder(1), 30, 800);
        stage.Put(Shore.Boulder(2), 190, 874, scale: 0.7);
        stage.Put(Shore.SeaFan(Coral), 76, 812);
        stage.Hide(BeachKinds.Seahorse, 116, 846, scale: 0.9);
        stage.Hide(BeachKinds.Starfish, 48, 880, scale: 0.9);
        stage.Put(Folk.Girl(49).InShorts(Teal).Doing(Pose.Point with { Legs = Stance.Crouch }, Mood.Surprise),
            196, 800, flip: true);
    }

    private void LayLifeguard()
    {
        stage.Put(Seafront.LifeguardTower, 350, 890);
        stage.Put(Gear.SwimRing(Red), 414, 968);
        // The flippers lie between the tower and the swim ring, which gives them some cover.
        stage.Hide(BeachKinds.Flippers, 380, 960, scale: 0.9);
        stage.Put(Animals.SittingDog(Wood), 456, 1020, flip: true).OnTap(Reaction.Hop, PropSounds.Bark);
    }

    private void LayReaders()
    {
        stage.Put(Lounging.Towel(Purple), 560, 660, depth: Depth.Floor);
        stage.Put(Lounging.Towel(Coral, Yellow), 660, 640, depth: Depth.Floor);
        stage.Put(Folk.Woman(51).InSwimsuit(Red).Doing(Pose.SitOnGround, Mood.Calm).Holding(Props.Book(Teal)), 556, 660);
        stage.Hide(BeachKinds.FlipFlops, 496, 712, scale: 0.85);
        stage.Put(Lounging.Sunshade(Purple, Yellow), 500, 640);
        stage.Put(Gear.Tote(Blue), 456, 650);
        stage.Put(Animals.Dachshund(Brown), 650, 646, flip: true).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Put(Gear.Ball(Red), 556, 750).OnTap(Reaction.Hop, PropSounds.Boing);

        // The sunshade stands at x 1060, halfway between the loungers at 1010 and 1110, so the
        // three should be moved together.
        stage.Put(Lounging.Sunshade(Red), 1060, 930);
        var grandfather = Folk.Grandpa(52).InTrunks(Blue).Doing(Pose.SitOnGround, Mood.Asleep);
        // The sleeper is put on the lounger, 20 up, and Breathe acts on him alone, so the lounger
        // does not swell with him.
        stage.Put(Lounging.Lounger(Teal), 1010, 950).Put(grandfather, 8, -20, flip: true).Breathe(0.02);
        var grandmother = Folk.Grandma(53).InSwimsuit(Pink).Doing(Pose.SitOnGround) with { InArms = Props.Newspaper };
        stage.Put(Lounging.Lounger(Yellow), 1110, 1000).Put(grandmother, 8, -20, flip: true);
        stage.Hide(BeachKinds.Sunglasses, 1006, 1020, scale: 0.9);
        stage.Put(Sandworks.Doodle, 950, 790, depth: Depth.Floor);
    }

    private void LayPicnic()
    {
        stage.Put(Lounging.Windbreak(Blue), 1290, 970);
        // The blanket is on the floor depth, and the two eaters and the sandwiches are placed
        // round its centre. If it moves, they have to move as well.
        stage.Put(Lounging.Blanket(Red), 1250, 1090, depth: Depth.Floor);
        stage.Put(Folk.Woman(54).InShorts(Yellow).Doing(Pose.SitOnGround, Mood.Joy).Holding(Gear.Juice(Orange)), 1200, 1070);
        stage.Put(Folk.Man(55).InShorts(Teal).Doing(Pose.SitOnGround with { Right = Reach.Point }, Mood.Cross),
            1320, 1090, flip: true);
        stage.Put(Gear.Sandwiches, 1256, 1116);
        // The gull waits 46 to the left of the sandwiches and a little in front of them, so it
        // belongs to this scene.
        stage.Put(SeaLife.Gull, 1210, 1146).OnTap(Reaction.Hop, BeachSounds.Seagull);
        stage.Put(Gear.CoolBox(Blue), 1366, 1150);
        stage.Hide(BeachKinds.Pineapple, 1322, 1164, scale: 0.9);
        stage.Hide(BeachKinds.Bucket, 1208, 916, scale: 0.9);
    }

    private void LayBuriedFather()
    {
        // The father and the sand over him are one drawing, so a tap squashes both together.
        stage.Put(Sandworks.Buried(Folk.Man(56).Doing(Pose.Stand, Mood.Worry)), 900, 1140)
            .OnTap(Reaction.Squash, PropSounds.Rustle);
        stage.Put(Folk.Girl(57).InSwimsuit(Teal).Doing(Pose.Proud, Mood.Wink), 950, 1100, flip: true);
        stage.Put(Folk.Boy(58).InTrunks(Orange).Doing(Pose.SitOnGround, Mood.Joy), 1020, 1170, flip: true);
        stage.Hide(BeachKinds.Starfish, 786, 1134, scale: 0.9);
        stage.Put(Gear.SwimRing(Purple), 1110, 1090);
        stage.Put(Gear.Ball(Teal), 1076, 1074);
    }

    private void LayTreasureHunt()
    {
        stage.Put(Folk.Grandpa(59).InShorts(Lime, Hats.Bucket(Cream)).Doing(Pose.Hold, Mood.Surprise).Holding(Gear.MetalDetector),
            1090, 1260);
        stage.Put(Sandworks.Hole, 1200, 1290, depth: Depth.Floor);
        // The chest stands 6 lower than the hole's centre, so it seems to rise out of it. It is
        // put and not hidden, so it answers a tap without being one of the finds.
        stage.Put(Sandworks.TreasureChest, 1200, 1296).OnTap(Reaction.Wiggle, PropSounds.Sparkle);
        stage.Hide(BeachKinds.Spade, 1256, 1284, scale: 0.9);
        stage.Put(Animals.Dog(White, spotted: true), 1160, 1346).OnTap(Reaction.Hop, PropSounds.Bark);
    }

    private void LayCamp()
    {
        // The lolly is at the tent, at (1334, 1306), and has no shadow. The anchor is beside the
        // dinghy on the sand, at (1240, 1436), and keeps its own.
        stage.Put(Lounging.Tent, 1350, 1300).Hide(BeachKinds.IceLolly, -16, 6, shadow: false, scale: 0.85);
        stage.Put(Afloat.Dinghy, 1310, 1420).Hide(BeachKinds.Anchor, -70, 16, scale: 0.9, turn: 14);
        stage.Hide(BeachKinds.Crab, 1364, 1466, scale: 0.9);
        stage.Put(Gear.Ball(Red), 1330, 1474);
        stage.Put(Gear.Surfboard(Red), 1392, 1262, scale: 0.8, turn: 6);
    }

    private void LayTideLine()
    {
        stage.Walk([SeaLife.Turtle], [(860, 1210), (950, 1280)], 8);
        stage.Put(Shore.Driftwood, 1010, 1300);
        // The driftwood reaches 40 to each side, so the shell, 20 left and 10 up from its middle,
        // lies just behind it.
        stage.Hide(BeachKinds.Shell, 990, 1290, scale: 0.85);
        stage.Put(Shore.SeaFan(Pink), 1026, 1288);
        // At scale 0.6 the boulder's right side is 40 * 0.6 = 24 out, at x 538. The anchor stands
        // exactly there and 8 higher, so it leans at the edge of the rock.
        stage.Put(Shore.Boulder(2), 514, 1036, scale: 0.6);
        stage.Hide(BeachKinds.Anchor, 538, 1028, scale: 0.85, turn: -14);
        stage.Put(Sandworks.SmallCastle(Blue), 750, 1140);
        stage.PutAll(Shore.Seaweed, (260, 940), (1190, 1410), (940, 1226));
        stage.PutAll(Shore.Pebbles, (240, 900), (660, 1120), (1060, 1340),
            (1140, 860), (20, 430), (400, 730), (1270, 1346));
        // The grass follows the boardwalk's edge, y = x / 2 + 223, on the sand side. At x 500 the
        // edge is at 473 and the tuft at 520, 47 lower; the tufts at x 10 and 1390 stand a little
        // further out.
        stage.PutAll(Shore.Marram, (130, 330), (300, 420), (500, 520), (740, 640), (930, 736), (1110, 826), (1260, 900),
            (1390, 990), (10, 290));
    }
}
