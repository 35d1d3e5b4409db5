/*
 * Fills the sea part of the stage, with Lay as the entry that runs the groups from the tide line
 * outwards. The methods share only the stage passed to the constructor, and positions are stage
 * coordinates unless a thing is put on another, when they are offsets from it. Bathers go through
 * Swim and finds adrift through Float, so that their motion and tap response stay alike. Finds
 * that lie on the pier, a boat or the islet use Hide directly, as they need no wake.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;

namespace Lumora.Content.Chapters.MiniChapter_2;

/// <summary>The water: bathers inside the floats, and boats and sea creatures beyond them.</summary>
internal sealed class Bay(Stage stage)
{
    public void Lay()
    {
        LayWaves();
        LayBathers();
        LayPier();
        LayWaterSports();
        LayIslet();
        LayVisitors();
    }

    private void LayWaves()
    {
        // The foam hangs on one anchor, so a single Bob moves the whole water's edge together.
        // Bobbing the lengths one by one could pull the lace apart.
        var tide = stage.Anchor(0, 0, Depth.Floor, "Tide").Forward(950).Bob(7, 4.5);
        // Foam is 116 wide, so lengths placed 96 apart overlap by about 20. The heading turns them
        // along the shore, and the filter drops steps at or beyond x -400 and 1800.
        foreach (var (spot, heading) in BeachGround.Waterline.Walk(96).Where(step => step.Spot.X is > -400 and < 1800))
            tide.Put(Surf.Foam, spot, turn: heading);
        // The points are offsets from (0, 1110), so the line runs from (-110, 1086), beside a buoy
        // set by Outskirts, to (806, 1470), beside a pier bollard. Bathers belong on the shore
        // side of it: at x 330 the line is at y 1280, and the man there swims at 1100.
        stage.Put(Afloat.FloatLine((-110, -24), (100, 70), (330, 170), (600, 260), (806, 360)), 0, 1110, depth: Depth.Floor);
        foreach (var spot in new Spot[] { (60, 1260), (330, 1660), (900, 1670), (1330, 1590), (30, 1440) })
            stage.Put(Surf.Crest, spot, depth: Depth.Floor).Drift(14, 5);
    }

    private void LayBathers()
    {
        Swim(Folk.Grandma(61).InSwimsuit(Red, Hats.Sun(Teal)).Doing(Pose.Wave, Mood.Joy), 70, 1010, Yellow);
        Swim(Folk.Boy(62).InTrunks(Red).Doing(Pose.Cheer, Mood.Joy), 200, 1040, Orange);
        Swim(Folk.Man(63).InTrunks(Blue).Doing(Pose.Cheer, Mood.Grin), 330, 1100, flip: true);
        // The ball is in the air, so it drops its own shadow and goes to the front.
        stage.Put(Gear.Ball(Red).WithoutShadow(), 264, 990, depth: Depth.Front).Drift(26, 2.4).Bob(10, 1.2);
        stage.Put(Afloat.Airbed(Folk.Man(64).InTrunks(Purple).Doing(Pose.Stand, Mood.Asleep)), 170, 1140).Bob(2).Drift(8);
        stage.Put(Afloat.Flamingo(Folk.Woman(65).InSwimsuit(Yellow).Doing(Pose.SitOnGround, Mood.Joy)), 450, 1230).Bob(3)
            .OnTap(Reaction.Squash, PropSounds.Boing);
        Swim(Folk.Girl(66).InSwimsuit(Purple).Doing(Pose.Wave, Mood.Grin), 620, 1240, Lime);
        Swim(Folk.Woman(67).InSwimsuit(Coral).Doing(Pose.Point) with { Hairdo = Hairdo.Ponytail }, 720, 1290, flip: true);
        Swim(Folk.Boy(68).InTrunks(Teal).Doing(Pose.Cheer, Mood.Surprise), 830, 1330, Red);
        stage.Put(Surf.Splash, 560, 1180).Breathe(0.15, 0.9);
        Float(BeachKinds.DivingMask, 372, 1216);
        Swim(Folk.Girl(69).InSwimsuit(Blue).Doing(Pose.Cheer, Mood.Joy), 300, 1220, Pink);
        Swim(Folk.Grandpa(70).InTrunks(Blue).Doing(Pose.Wave, Mood.Grin), 566, 1310);
        Float(BeachKinds.Bucket, 670, 1340, turn: 20);
    }

    private void LayPier()
    {
        stage.Put(Seafront.Pier(400), 1110, 1370, depth: Depth.Floor);
        stage.PutAll(Seafront.Bollard, (1066, 1350), (936, 1414), (806, 1480), (676, 1544), (1026, 1466), (896, 1530));
        // Put hands back the thing just added, so the tap belongs to the pelican and not to the
        // bollard. This bollard is left out of PutAll because it carries a bird.
        stage.Put(Seafront.Bollard, 790, 1578).Put(SeaLife.Pelican, 0, -34).OnTap(Reaction.Wiggle, PropSounds.Quack);
        var angler = Folk.Grandpa(71).InShorts(Orange, Hats.Bucket(Teal)).Doing(Pose.Hold, Mood.Calm);
        stage.Put(angler.Holding(Gear.FishingRod), 716, 1570, flip: true);
        stage.Put(Folk.Girl(72).InSwimsuit(Red).Doing(Pose.Run, Mood.Joy), 980, 1440, flip: true);
        // The coconut rests on the crate at an offset of 24 up, so its ground shadow is turned
        // off. Finds lying on the planks leave that argument out.
        stage.Put(Furniture.Crate(), 862, 1490).Hide(BeachKinds.Coconut, 0, -24, shadow: false, scale: 0.85);
        stage.Hide(BeachKinds.FlipFlops, 1050, 1420, scale: 0.85);
        stage.Hide(BeachKinds.SunCream, 916, 1494, scale: 0.85);
        stage.Put(Afloat.Trawler, 1170, 1640, flip: true).Bob(3).Hide(BeachKinds.Flippers, 88, -34, shadow: false, scale: 0.85);
        stage.Put(Shore.Boulder(1), 980, 1640, scale: 0.8).Put(SeaLife.Gull, 0, -40, flip: true);
        Float(BeachKinds.Bottle, 934, 1622, turn: -30);
        stage.Put(Shore.Boulder(2), 1370, 1690, scale: 0.8).Put(Shore.SeaFan(Yellow), 6, -34);
        Float(BeachKinds.Seahorse, 1332, 1672);
    }

    private void LayWaterSports()
    {
        // The stance and the two arms are chosen one by one here, in place of a ready-made pose.
        var surfer = Folk.Woman(73).InSwimsuit(Pink).Doing(new Pose(Stance.Crouch, Reach.Out, Reach.Point), Mood.Grin);
        stage.Put(Afloat.Surfer(surfer), 170, 1350).Bob(4, 1.8).Drift(14, 5);
        stage.Put(Afloat.BananaBoat(
            Folk.Grandpa(74).InSwimsuit(Orange).Doing(Pose.Carry, Mood.Surprise),
            Folk.Woman(75).InSwimsuit(Orange).Doing(Pose.Wave, Mood.Joy),
            Folk.Man(76).InSwimsuit(Orange).Doing(Pose.Carry, Mood.Grin)), 470, 1490).Bob(4, 1.3).Sway(2, 1.7);
        stage.Put(Afloat.Buoy, 300, 1440).Sway(6, 2.4).OnTap(Reaction.Wiggle, PropSounds.ShopBell);
        stage.Put(Afloat.Kayak(Folk.Boy(78).InSwimsuit(Orange).Doing(Pose.Carry, Mood.Grin)), 400, 1350).Bob(2);
        Float(BeachKinds.Seahorse, 286, 1356);
    }

    private void LayIslet()
    {
        // The sand covers about x 30 to 272 and y 1552 to 1640 from this position, and the things
        // below have to stay within that. Moving the islet means moving them too.
        stage.Put(Shore.Islet, 150, 1600, depth: Depth.Floor);
        stage.Put(Shore.Palm(Green), 70, 1590, scale: 0.85).Sway(1.5);
        // The ball is put on the seal, not on the boulder, so its offset adds to both: it ends at
        // (220, 1488).
        stage.Put(Shore.Boulder(2), 200, 1580).Put(SeaLife.Seal, 0, -38).OnTap(Reaction.Hop, PropSounds.Bark)
            .Put(Gear.Ball(Purple).WithoutShadow(), 20, -54).Bob(3, 0.9);
        stage.Put(Shore.SeaFan(Pink), 256, 1612);
        stage.Hide(BeachKinds.Shell, 226, 1634, scale: 0.85);
        stage.Hide(BeachKinds.Bottle, 104, 1596, scale: 0.9);
        stage.Hide(BeachKinds.Spade, 50, 1620, scale: 0.9);
        stage.Hide(BeachKinds.Crab, 150, 1640, scale: 0.85);
    }

    private void LayVisitors()
    {
        // The whale is kept in a variable because it carries two things. In one chain the starfish
        // would be hidden on the spout instead.
        var whale = stage.Put(SeaLife.Whale, 470, 1660).Bob(3, 4).OnTap(Reaction.Squash, PropSounds.Splash);
        whale.Put(Surf.Spout, 44, -72).Breathe(0.18, 1.2);
        whale.Hide(BeachKinds.Starfish, -28, -14, shadow: false, scale: 0.85);
        stage.Put(SeaLife.Octopus, 780, 1680).Bob(2).OnTap(Reaction.Wiggle, PropSounds.Splash);
        Float(BeachKinds.Sunglasses, 690, 1690);
        Float(BeachKinds.DivingMask, 1296, 1560);
        Swim(Folk.Man(77).InSwimsuit(Navy).Doing(Pose.Point, Mood.Worry), 1366, 1590, flip: true);
        stage.Put(SeaLife.Dolphin, 700, 1450, flip: true, scale: 0.8).Bob(5, 2).OnTap(Reaction.Hop, PropSounds.Splash);
        foreach (var spot in new Spot[] { (280, 1500), (1010, 1560), (40, 1220), (900, 1660) })
            stage.Put(SeaLife.Jellyfish, spot).Bob(4, 2);
        stage.Walk([SeaLife.Shoal(Orange)], [(520, 1380), (620, 1400)], 16, depth: Depth.Floor);
        stage.Walk([SeaLife.Shoal(Yellow)], [(100, 1450), (270, 1430)], 14, depth: Depth.Floor);
        stage.Walk([SeaLife.Shoal(Coral)], [(1120, 1480), (1200, 1510)], 12, depth: Depth.Floor);
    }

    /// <summary>
    /// Without a ring the bather gets null, as the man at (330, 1100) does. The bob and the splash
    /// on tapping are set here for all who swim.
    /// </summary>
    private void Swim(Person bather, double x, double y, Hue? ring = null, bool flip = false) =>
        stage.Put(Afloat.Swimmer(bather, ring), x, y, flip).Bob(2.5).OnTap(Reaction.Hop, PropSounds.Splash);

    private void Float(Kind kind, double x, double y, double turn = 0)
    {
        // The wake is a separate thing on the floor, 6 higher than the find, and gets no Bob, so
        // the find rises and sinks within a still ring. The find has no shadow because it lies on
        // water.
        stage.Put(Surf.Wake(26), x, y - 6, depth: Depth.Floor);
        stage.Hide(kind, x, y, scale: 0.88, turn: turn, shadow: false).Stand.Bob(2);
    }
}
