using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.WinterHaven;

// The skiers, the walkers and the clutter between the slope's stories.
internal sealed partial class SlopeStage
{
    private void Crowd()
    {
        UpThePiste();
        ByTheStation();
        BelowTheLodge();
        Fittings();
        Trimmings();
    }

    private void UpThePiste()
    {
        stage.Put(Winterwear.Skier(Woman(180).Wearing(Outfit.Sport, Teal, Cream, Hats.Beanie(Pink)) with { Mood = Mood.Joy }, Pink),
            820, 300, flip: true);
        stage.Put(Winterwear.Skier(Boy(181).Wearing(Outfit.Sport, Red, Cream, Hats.Helmet(Red)), Gold), 640, 520);
        stage.Put(Man(182).Wearing(Outfit.Sport, Purple, Cream, Hats.Beanie(Gold)).Doing(Pose.Wave, Mood.Grin), 1060, 180);
        stage.Put(Slopes.Rack(Blue, Red), 1100, 210);
        stage.Put(Pines.Rock(4), 1280, 380);
        stage.Put(Pines.Fir(0.7, 6), 1120, 120);
        stage.Put(Pines.Fir(0.6, 2), 420, 140);
        stage.Put(Pines.Rock(5), 360, 600);
        stage.Put(Pines.Bush(6), 300, 640);
        stage.Put(Woman(183).Bundled(Red, Navy).Doing(Pose.Point, Mood.Joy), 40, 560);
        stage.Put(Girl(184).Bundled(Yellow, Teal).Doing(Pose.Jump, Mood.Joy), 90, 590, flip: true);
        stage.Put(Pondside.Toboggan(Boy(185).Bundled(Lime, Red)), 170, 640);
        stage.Put(Birds.Flight(Navy), 700, 100, depth: Depth.Sky).Drift(160, 16).Bob(12, 2.5);
    }

    private void ByTheStation()
    {
        stage.Put(Woman(186).Bundled(Teal, Red).Away().Doing(Pose.Hold).Holding(Slopes.Rack(Teal).Scaled(0.4)), 300, 1060);
        stage.Put(Man(187).Bundled(Blue, Yellow).Doing(Pose.Walk), 230, 1090, flip: true);
        stage.Put(Frost.Heap(80, 10), 40, 950);
        stage.Put(Animals.Dog(White, spotted: true), 380, 1040).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Put(Yuletide.LampPost, 470, 880);
    }

    private void BelowTheLodge()
    {
        stage.Put(Grandma(188).Bundled(Pink, Teal).Doing(Pose.Walk).Holding(Props.Cane), 760, 1500);
        stage.Put(Grandpa(189).Bundled(Navy, Red).Doing(Pose.Walk), 820, 1520);
        stage.Put(Frost.Heap(90, 11), 1200, 1600);
        stage.Put(Pines.Fir(0.85, 7), 1360, 1480);
        stage.Put(Boy(190).Bundled(Orange, Navy).Doing(Pose.Kick, Mood.Grin), 1160, 1430, flip: true);
        stage.Put(Snowfolk.SnowballPile, 1220, 1460);
        stage.Put(Girl(191).Bundled(Purple, Lime).Doing(Pose.Cheer, Mood.Surprise), 1230, 1510, flip: true);
        stage.Put(Slopes.Bench(Red), 1000, 1600).Put(Man(192).Bundled(Teal, Orange).Doing(Pose.Sit, Mood.Asleep), -16, -4);
        stage.Put(Animals.SleepingCat(Orange), 420, 1430).OnTap(Reaction.Hop, PropSounds.Meow);
        stage.Put(Pines.Fence(6), 420, 1380);
        stage.Put(Snowfolk.Snowman(Gold, Hats.Beanie(Teal), size: 0.75), 520, 1390).OnTap(Reaction.Wiggle, WinterHavenSounds.SnowBallHit);
        stage.Put(Slopes.Gate(Red), 1300, 120).OnTap(Reaction.Wiggle, WinterHavenSounds.Jingle);
    }

    private void Fittings()
    {
        foreach (var (x, y) in new Spot[] { (260, 200), (360, 110), (560, 830), (200, 620), (1220, 720) })
            stage.Put(Village.PisteMarker(Orange), x, y);
        stage.Put(Village.SnowCannon, 1040, 90);
        stage.Put(Village.Plume, 1080, 30, depth: Depth.Front).Breathe(0.2, 1.4).Drift(10, 2);
        stage.Put(Village.WindSock, 1250, 20).Sway(4, 2);
        stage.Put(Village.RescueSled, 1290, 1250);
        stage.Put(Village.Snowmobile, 1180, 800).OnTap(Reaction.Wiggle, PropSounds.CarHorn);
        stage.Put(Village.CrossedSkis(Blue), 200, 1210);
        stage.Put(Village.Snowboard(Purple), 1060, 700);
        stage.Put(Village.Bin, 900, 1250);
        stage.Put(Village.Stump, 150, 560);
        stage.Put(Village.LogBasket, 740, 1240);
        stage.Put(Village.Telescope, 560, 700);
        stage.Put(Village.NoticeBoard, 320, 1000);
    }

    private void Trimmings()
    {
        stage.Put(Trinkets.SkiHelmet(Blue), 1050, 1620);
        stage.Put(Trinkets.Snowshoes, 640, 1570);
        stage.Put(Trinkets.SkiPoles(Red), 260, 1250);
        stage.Put(Trinkets.SledgeStack, 780, 1330);
        stage.Put(Trinkets.FlagPole, 790, 1090).Sway(1.5, 3);
        stage.Put(Trinkets.Deer, 60, 420).OnTap(Reaction.Hop, PropSounds.Rustle);
        stage.Put(Trinkets.Husky(), 1250, 850).FlipBook([Trinkets.Husky(), Trinkets.Husky(1)], 3)
            .OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Put(Trinkets.KickSled(Teal), 460, 1550);
        stage.Put(Trinkets.StreetClock, 400, 900);
        stage.Put(Trinkets.LanternString, 880, 1180, depth: Depth.Front);
        stage.Put(Trinkets.SkiHelmet(Red), 340, 1180);
        stage.Put(Trinkets.SkiPoles(Blue), 1330, 660);
    }
}
