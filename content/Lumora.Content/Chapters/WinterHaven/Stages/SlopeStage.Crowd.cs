/*
 * Fills the slope map with skiers, walkers, animals and small props between its main scenes. Lay
 * calls Crowd after those scenes, and Crowd runs six placing methods that depend only on the stage
 * and not on one another. Nothing is hidden here for the player to find, so these props can be
 * changed without touching the search items. Many of them are lined up with a neighbour by map
 * coordinates alone, so check what stands nearby before moving one.
 */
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
        Visitors();
    }

    private void UpThePiste()
    {
        // Skiers are passed on without a call to Doing, which is where other figures get their
        // mood. The with sets it instead, on a copy of the person, before the skis are added.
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
        // Drift and Bob move the bird around its own point at (700, 100), so unlike the pond's
        // bird it needs no route.
        stage.Put(Birds.Flight(Navy), 700, 100, depth: Depth.Sky).Drift(160, 16).Bob(12, 2.5);
    }

    private void ByTheStation()
    {
        // The skis she carries are an ordinary ski rack drawing shrunk to 0.4, so a change to
        // Slopes.Rack shows up in her arms too.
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
        // The first Put returns the bench and the second seats the man on it, at about (984,
        // 1596). The bench needs no variable because nothing else is placed on it.
        stage.Put(Slopes.Bench(Red), 1000, 1600).Put(Man(192).Bundled(Teal, Orange).Doing(Pose.Sit, Mood.Asleep), -16, -4);
        stage.Put(Animals.SleepingCat(Orange), 420, 1430).OnTap(Reaction.Hop, PropSounds.Meow);
        stage.Put(Pines.Fence(6), 420, 1380);
        stage.Put(Snowfolk.Snowman(Gold, Hats.Beanie(Teal), size: 0.75), 520, 1390).OnTap(Reaction.Wiggle, WinterHavenSounds.SnowBallHit);
        stage.Put(Slopes.Gate(Red), 1300, 120).OnTap(Reaction.Wiggle, WinterHavenSounds.Jingle);
    }

    private void Fittings()
    {
        // Each tuple turns into a Spot and is taken apart again into x and y, so another marker
        // needs only one more pair in this array.
        foreach (var (x, y) in new Spot[] { (260, 200), (360, 110), (560, 830), (200, 620), (1220, 720) })
            stage.Put(Village.PisteMarker(Orange), x, y);
        stage.Put(Village.SnowCannon, 1040, 90);
        // The snow plume belongs to the cannon above, 40 to the right of its point and 60 higher,
        // and is drawn in front. It is a separate object so that it can pulse and drift while the
        // cannon stands still, and it must be moved along with it.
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
        stage.Put(SnowAnimals.Deer, 60, 420).OnTap(Reaction.Hop, PropSounds.Rustle);
        // Both the still drawing and the first flip book frame are Husky(), so the dog does not
        // jump when the animation starts.
        stage.Put(SnowAnimals.Husky(), 1250, 850).FlipBook([SnowAnimals.Husky(), SnowAnimals.Husky(1)], 3)
            .OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Put(Trinkets.KickSled(Teal), 460, 1550);
        stage.Put(Trinkets.StreetClock, 400, 900);
        stage.Put(Trinkets.LanternString, 880, 1180, depth: Depth.Front);
        stage.Put(Trinkets.SkiHelmet(Red), 340, 1180);
        stage.Put(Trinkets.SkiPoles(Blue), 1330, 660);
    }

    private void Visitors()
    {
        stage.Put(Winterwear.Skier(Man(193).Wearing(Outfit.Sport, Red, Cream, Hats.Helmet(Navy)), Blue), 600, 200);
        stage.Put(Winterwear.Skier(Woman(194).Wearing(Outfit.Sport, Gold, Navy, Hats.Beanie(Red)) with { Mood = Mood.Joy }, Red),
            660, 216, flip: true);
        stage.Put(Grandpa(195).Wearing(Outfit.Sport, Teal, Cream, Hats.Beanie(Orange)).Doing(Pose.Wave, Mood.Grin), 710, 200);
        // The argument for the hat is named because the one before it, the second colour, is left
        // out. The board is added on the next line, at 0.7 of its usual size so that it fits his
        // arms.
        var rider = Boy(196).Wearing(Outfit.Hoodie, Lime, hat: Hats.Beanie(Purple)).Doing(Pose.Hold, Mood.Grin);
        stage.Put(rider.Holding(Village.Snowboard(Teal).Scaled(0.7)), 820, 380);
        stage.Put(Girl(197).Wearing(Outfit.Hoodie, Pink, hat: Hats.Helmet(Pink)).Doing(Pose.Cheer, Mood.Joy), 880, 400, flip: true);
        stage.Put(Woman(198).Bundled(Navy, Teal).Doing(Pose.Point, Mood.Joy), 300, 300);
        stage.Put(Man(199).Bundled(Brown, Red).Doing(Pose.Walk), 250, 880);
        stage.Put(Woman(200).Bundled(Purple, Cream).Doing(Pose.Walk), 300, 900, flip: true);
        stage.Put(Pondside.Toboggan(Girl(201).Bundled(Teal, Red)), 300, 770);
        stage.Put(Boy(202).Bundled(Red, Gold).Doing(Pose.Pull, Mood.Grin), 370, 740, flip: true);
        stage.Put(SnowAnimals.Hare, 420, 560).OnTap(Reaction.Hop, PropSounds.Boing);
        stage.Put(SnowAnimals.Stoat, 880, 700).OnTap(Reaction.Hop, PropSounds.Rustle);
        stage.Put(SnowAnimals.Ibex, 200, 220).OnTap(Reaction.Hop, PropSounds.Knock);
        // Perches above the notice board that Fittings puts at (320, 1000), 52 higher and 10 to
        // the right. The two are linked only by these numbers.
        stage.Put(SnowAnimals.Bullfinch, 330, 948).OnTap(Reaction.Hop, PropSounds.Birdsong);
        // The seller is part of the booth's drawing and moves with it.
        stage.Put(Terrace.TicketBooth(Woman(203).Doing(Pose.Wave, Mood.Grin)), 1170, 450);
        // The start of a queue for the booth. The next two people each stand 40 further left and
        // 20 lower, so the line runs down at a slant; a fourth would go at (980, 560).
        stage.Put(Man(204).Bundled(Teal, Navy).Away(), 1100, 500);
        stage.Put(Girl(205).Bundled(Yellow, Pink).Away().Doing(Pose.Hold), 1060, 520);
        stage.Put(Woman(206).Bundled(Red, Lime).Doing(Pose.Hold, Mood.Calm), 1020, 540, flip: true);
        var bench = stage.Put(Slopes.Bench(Teal), 680, 470);
        // Seated by an offset from the bench, so she lands at about (664, 466) and follows it when
        // it moves.
        bench.Put(Grandma(207).Wearing(Outfit.Sport, Purple, Cream, Hats.Beanie(Teal)).Doing(Pose.Sit, Mood.Joy), -16, -4);
        stage.Put(Terrace.RopeFence(), 180, 660);
        stage.Put(Terrace.Thermometer, 470, 960);
        // Floor depth keeps the print in the snow beneath anyone who stands or passes there.
        stage.Put(Terrace.SnowAngel, 760, 600, depth: Depth.Floor);
        stage.Put(Terrace.ClosedParasol(Red), 1230, 1180);
        stage.PutAll(Frost.Heap(70, 4), (560, 330), (980, 240));
        stage.PutAll(Pines.Bush(2), (180, 800), (1000, 1000));
    }
}
