/*
 * Fills the space round the rides with flags, ropes, litter, crew and visitors, using fixed stage
 * positions. Dressing is run by Lay once the rides themselves have been placed, and works on the
 * same stage. It keeps nothing it places except the picnic table, which it needs as a parent.
 * Movement and taps are added by chaining calls on the thing that Put returns.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Festival;

// Flags round the wheel, the queue's ropes and the odds and ends of the rides' crews.
internal sealed partial class RidesStage
{
    /// <summary>
    /// Positions here are written out rather than worked out from the rides, so moving a ride means
    /// moving by hand the things that stand round it.
    /// </summary>
    private void Dressing()
    {
        Hue[] flags = [Red, Yellow, Purple, Teal, Pink, Orange];
        // The index picks the colour, so there must be at least as many hues as spots: 0 gives red
        // at (400, 760) and 5 gives orange at (380, 640). A seventh spot without a seventh hue
        // would throw.
        foreach (var (index, (x, y)) in new Spot[] { (400, 760), (470, 870), (620, 910), (900, 880), (1000, 780), (380, 640) }.Index())
            stage.Put(Clutter.FlagPole(flags[index]), x, y).Sway(3, 3);
        // PutAll takes one drawing and several spots, so both ropes come from the same drawing.
        stage.PutAll(Clutter.Rope(90), (480, 740), (560, 780));
        stage.PutAll(Clutter.LightPost, (300, 700), (1060, 680), (820, 1060));
        stage.PutAll(Clutter.Cone, (900, 740), (930, 760));
        stage.Put(Clutter.Bucket(Teal), 940, 800).OnTap(Reaction.Squash, PropSounds.Knock);
        stage.Put(Clutter.Crate, 940, 720);
        stage.Put(Clutter.Barrier, 1260, 800).OnTap(Reaction.Wiggle, PropSounds.Knock);
        stage.PutAll(Clutter.Litter, (600, 960), (820, 1000), (300, 1040), (1000, 1120));
        stage.PutAll(Clutter.PaperCup(Pink), (450, 1000), (470, 1010));
        stage.PutAll(Clutter.BalloonPost(Red, Purple), (160, 690), (980, 1090));
        stage.Put(Clutter.StringLights(260), 300, 560, depth: Depth.Sky).Sway(1, 4);
        stage.Put(Clutter.StringLights(240), 900, 560, depth: Depth.Sky).Sway(1, 5);
        stage.Put(Clutter.Banner(Red), 230, 1100);

        var table = stage.Put(Clutter.PicnicTable(Teal), 830, 1200);
        // The sandwich belongs to the table and is measured from it, which puts it at (840, 1154)
        // on the stage. The people at the table are placed on the stage and would not move with
        // it.
        table.Put(Clutter.Sandwich, 10, -46);
        stage.Put(Woman(277) with { Pose = Pose.Sit, Mood = Mood.Joy }, 800, 1180);
        stage.Put(Boy(278).Doing(Pose.Sit, Mood.Grin), 870, 1230, flip: true);
        stage.Put(Man(279).Doing(Pose.Point, Mood.Joy), 560, 1010);
        stage.Put(Girl(280).Doing(Pose.Jump, Mood.Joy), 600, 1030, flip: true);
        stage.Put(Grandma(281).Doing(Pose.Wave, Mood.Smile), 1180, 1000);
        stage.Put(Woman(282).FromBehind().Doing(Pose.Hold), 1110, 1060);
        stage.Put(Man(283).Doing(Pose.Cheer, Mood.Grin), 200, 770, flip: true);
        stage.Put(Animals.SittingDog(White, 0.3), 700, 1040).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Put(Midway.HelterSkelter, 330, 470).OnTap(Reaction.Wiggle, PropSounds.Swish);
        // The mat lies at floor depth, so the girl placed at almost the same spot is seen sitting
        // on it.
        stage.Put(Midway.Mat(Red), 430, 482, depth: Depth.Floor);
        stage.Put(Girl(298).Doing(Pose.SitOnGround, Mood.Joy), 430, 484);
        stage.Put(Boy(299).Doing(Pose.Cheer, Mood.Joy), 470, 500, flip: true);
        stage.Put(Midway.Generator, 1340, 560);
        stage.Put(Midway.CableReel, 1290, 600);
        stage.Put(Midway.LanternPole, 260, 860);
        stage.Put(Boy(300).Doing(Pose.Hold, Mood.Joy).Holding(Midway.IceCreamCone), 1000, 1180);
        stage.PutAll(Odds.Bollard, (250, 1000), (350, 985), (900, 965), (1120, 1010));
        stage.Put(Odds.BeachBall, 580, 1130).OnTap(Reaction.Hop, PropSounds.Boing);
        stage.Put(Odds.Frisbee, 1300, 880);
        stage.Put(Odds.HulaHoop, 1250, 892);
        stage.Put(Girl(303).Doing(Pose.Hold, Mood.Joy).Holding(Odds.BubbleWand), 1290, 870, flip: true);
        // The bubbles float 40 left of and 80 above the girl with the wand. They are not attached
        // to her, and bobbing and drifting are both added to the same thing.
        stage.Put(Odds.Bubbles, 1250, 790, depth: Depth.Sky).Bob(16, 3).Drift(20, 6);
        stage.Put(Woman(304).AsStaff().Doing(Pose.Hold, Mood.Grin).Holding(Odds.Megaphone), 560, 770);
        stage.Put(Man(305).AsStaff().Doing(Pose.Hold, Mood.Calm).Holding(Odds.Clipboard), 990, 760, flip: true);
        stage.Put(Odds.WaterBottle, 470, 1030);
        stage.Put(Odds.Tricycle(Red), 1340, 1240);
        stage.Put(Odds.Scooter(Teal), 240, 1180);
        stage.Put(Odds.Backpack(Purple), 860, 1010);
        stage.Put(Odds.Skateboard, 330, 1030);
        // The towel also goes to floor depth, which keeps it under the plate put 10 to its right.
        stage.Put(Odds.Towel(Red), 1150, 880, depth: Depth.Floor);
        stage.Put(Odds.Plate, 1160, 878);
        stage.Put(Odds.AppleBasket, 1080, 950);
        stage.Put(Odds.BottleCrate, 990, 1230);
        stage.Put(Man(306).Doing(Pose.Wave, Mood.Joy).Holding(Odds.HandFlag(Purple)), 180, 850);
        stage.Put(Odds.Windsock, 1330, 690).Sway(4, 2);
        stage.Put(Odds.ToolBag, 860, 720);
        stage.Put(Odds.Spotlight, 1000, 700);

        // The queue for the wheel waits along its rope for the ride to start again.
        stage.Put(Man(308).FromBehind().Doing(Pose.Hold), 500, 800);
        // The copy changes only the extras, so the view from behind is kept.
        stage.Put(Woman(309).FromBehind() with { Extras = Extras.Backpack }, 530, 815);
        stage.Put(Boy(310).Doing(Pose.Point, Mood.Worry), 590, 830, flip: true);
        stage.Put(Grandpa(311).Doing(Pose.Hold, Mood.Calm).Holding(Props.Cane), 450, 840);
        // The two colours need two calls, since each PutAll repeats a single drawing.
        stage.PutAll(Clutter.FlowerTub(Purple), (430, 960), (1000, 880), (760, 950));
        stage.PutAll(Clutter.FlowerTub(Red), (1220, 1120), (1010, 1140));
        stage.PutAll(Clutter.Litter, (700, 880), (1150, 940), (380, 1110));
        stage.Put(Birds.Pigeon(), 720, 900).OnTap(Reaction.Hop, PropSounds.Coo);
        // This pigeon stands 28 right of and 12 below the first and is mirrored, so the two do not
        // look alike. Only the first one answers a tap.
        stage.Put(Birds.Pigeon(pecking: true), 748, 912, flip: true);
    }
}
