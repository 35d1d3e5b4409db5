/*
 * Fills the gaps about the gates with flags, lights, clutter, bystanders and parked bicycles.
 * Dressing puts them straight on to the stage and keeps no reference beyond its own run. Nothing
 * here is a find; a few things answer a tap, and the rest is scenery.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Festival;

// Flags, lights and the small things that fill the gaps about the gates.
internal sealed partial class Gates
{
    private void Dressing()
    {
        Hue[] flags = [Red, Yellow, Purple, Teal, Pink, Orange];
        // Flags are matched to places by index, six to six. A seventh place without a seventh
        // colour would run past the end of the array and throw.
        foreach (var (index, (x, y)) in new Spot[] { (330, 720), (420, 900), (560, 960), (850, 960), (1000, 870), (1060, 700) }.Index())
            stage.Put(Clutter.FlagPole(flags[index]), x, y).Sway(3, 3);
        // Depth.Sky lifts the lights out of the order of things on the ground, so people pass
        // beneath them. The two strings have different sway settings, so they do not move as one.
        stage.Put(Clutter.StringLights(300), 380, 560, depth: Depth.Sky).Sway(1, 4);
        stage.Put(Clutter.StringLights(220), 1080, 640, depth: Depth.Sky).Sway(1, 5);
        stage.PutAll(Clutter.FlowerTub(Red), (300, 664), (960, 560), (600, 700));
        stage.PutAll(Clutter.FlowerTub(Yellow), (250, 540), (820, 700), (1210, 880));
        stage.PutAll(Clutter.Barrier, (360, 470), (430, 440), (700, 510));
        stage.PutAll(Clutter.Litter, (640, 930), (780, 900), (520, 1130), (930, 1210), (300, 1190));
        stage.PutAll(Clutter.PaperCup(Red), (1180, 1100), (1150, 1120));
        stage.Put(Clutter.PaperCup(Teal), 980, 1250);
        // The second crate is put on the first and so placed from it: 34 higher, at (1210, 956) on
        // the stage. Moving the first moves both.
        stage.Put(Clutter.Crate, 1210, 990).Put(Clutter.Crate, 0, -34);
        stage.Put(Clutter.Crate, 620, 1060);
        stage.PutAll(Clutter.BalloonPost(Red, Yellow), (240, 1150), (880, 1230));
        // Put singly, and not with the posts above, because Sway is to act on this one alone.
        stage.Put(Clutter.BalloonPost(Purple, Teal), 1240, 1190).Sway(3, 3);
        stage.Put(Clutter.Banner(Purple), 600, 1230);
        stage.Put(Clutter.Cone, 760, 440).OnTap(Reaction.Wiggle, PropSounds.Knock);
        stage.Put(Clutter.Cone, 800, 460);

        var table = stage.Put(Clutter.PicnicTable(Red), 860, 1260);
        // Placed from the table, it stands at (850, 1214) on the stage. The people round the table
        // are put on the stage instead, and would stay behind if the table moved.
        table.Put(Clutter.PaperCup(Yellow), -10, -46);
        stage.Put(Man(272) with { Pose = Pose.Sit, Mood = Mood.Grin }, 830, 1240);
        stage.Put(Girl(273).Doing(Pose.Sit, Mood.Joy), 900, 1290, flip: true);
        stage.Put(Woman(274).Doing(Pose.Wave, Mood.Joy), 300, 880);
        // He faces away, so no mood is given for him.
        stage.Put(Grandpa(275).FromBehind().Holding(Props.Cane).Doing(Pose.Hold), 1000, 1110);
        stage.Put(Boy(276).Doing(Pose.Cheer, Mood.Grin), 440, 1200);
        stage.Put(Animals.Cat(Orange), 1150, 1010).OnTap(Reaction.Hop, PropSounds.Meow);
        // Midway here is a class of drawings, not the path of that name in FestivalGround.
        stage.Put(Midway.FirstAidTent, 110, 540);
        stage.Put(Man(295).AsStaff().Doing(Pose.Hold, Mood.Smile), 190, 560, flip: true);
        stage.PutAll(Midway.FoodSign, (420, 820), (960, 1070));
        stage.PutAll(Midway.LanternPole, (270, 1300), (1130, 1290));
        stage.Put(Midway.FairFence(160), 60, 1360);
        stage.Put(Midway.RubbishSack, 352, 948);
        stage.Put(Midway.Generator, 1350, 1080);
        stage.Put(Midway.CableReel, 1300, 1110);
        stage.Put(Girl(296).Doing(Pose.Hold, Mood.Joy).Holding(Midway.IceCreamCone), 960, 1160);
        stage.Put(Man(297).Doing(Pose.Hold, Mood.Grin).Holding(Midway.CornCob), 1010, 1180, flip: true);
        stage.Put(Odds.BikeRack, 380, 1350);
        // The bicycles stand 30 to either side of the rack, the teal one slightly behind it and
        // the red one slightly in front.
        stage.Put(Odds.Bicycle(Teal), 350, 1345);
        stage.Put(Odds.Bicycle(Red), 410, 1362);
        stage.Put(Odds.Backpack(Teal), 232, 282);
        stage.Put(Odds.SunHat, 118, 272);
        stage.Put(Odds.Scooter(Pink), 950, 1330);
    }
}
