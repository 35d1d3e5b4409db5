using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Festival;

// Flags round the wheel, the queue's ropes and the odds and ends of the rides' crews.
internal sealed partial class RidesStage
{
    private void Dressing()
    {
        Hue[] flags = [Red, Yellow, Purple, Teal, Pink, Orange];
        foreach (var (index, (x, y)) in new Spot[] { (400, 760), (470, 870), (620, 910), (900, 880), (1000, 780), (380, 640) }.Index())
            stage.Put(Clutter.FlagPole(flags[index]), x, y).Sway(3, 3);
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
        stage.Put(Midway.Mat(Red), 430, 482, depth: Depth.Floor);
        stage.Put(Girl(298).Doing(Pose.SitOnGround, Mood.Joy), 430, 484);
        stage.Put(Boy(299).Doing(Pose.Cheer, Mood.Joy), 470, 500, flip: true);
        stage.Put(Midway.Generator, 1340, 560);
        stage.Put(Midway.CableReel, 1290, 600);
        stage.Put(Midway.LanternPole, 260, 860);
        stage.Put(Boy(300).Doing(Pose.Hold, Mood.Joy).Holding(Midway.IceCreamCone), 1000, 1180);
    }
}
