/*
 * Builds a scene on the Stage it is given, mixing direct placements with the Garlands helpers for
 * torches, lantern runs and the table of palm shapes. Lay calls the private methods in turn; they
 * hand nothing to each other and meet only in the stage and the three fixed spots. Movement comes
 * from flip books, walks and small motions such as Sway, Bob and Drift, set when a thing is
 * placed. The one piece of play with steps is in TheCold, where taking a find lights a torch and
 * leads on to two more. Elsewhere finds are laid by number close to props from other methods,
 * which ties their positions together.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;
using Kinds = Lumora.Content.Chapters.MidnightParadise.MidnightParadiseKinds;

namespace Lumora.Content.Chapters.MidnightParadise;

/// <summary>
/// The clearing in the jungle above the bay: the falls and their pool between two great tikis, the stream and its rope bridge,
/// the feast at its long table, the earth oven, and the dance floor where the hula and the fire dancer hold the crowd.
/// </summary>
internal sealed class Clearing(Stage stage)
{
    /// <summary>
    /// The cliff, the cascade, the mist, the sound of water and the pool's light are measured from
    /// here. The lilies, swimmers, fish and boulders are placed by number and would stay where they
    /// are.
    /// </summary>
    private static readonly Spot s_falls = (620, 400);
    /// <summary>
    /// Moves the platform, the hula dancers on it, its light, both drums and the two musicians. The
    /// fire dancer and the watchers have their own coordinates.
    /// </summary>
    private static readonly Spot s_floor = (330, 930);
    /// <summary>
    /// The whole of TheOven is measured from this spot, so the oven, its cooks and crates move as
    /// one. The cold torch and the finds near it do not.
    /// </summary>
    private static readonly Spot s_oven = (950, 1200);

    /// <summary>
    /// Run it once for a stage, since nothing here remembers an earlier call and a second would
    /// send the same placements again. A new method has to be added to this list to take effect.
    /// </summary>
    public void Lay()
    {
        TheFalls();
        TheStream();
        TheFloor();
        TheFeast();
        TheOven();
        TheVillage();
        TheJungle();
        TheGuests();
        TheMargins();
        TheFinds();
        TheCold();
        TheElders();
        TheGardens();
        stage.GiftBox(1320, 1560);
    }

    private void TheFalls()
    {
        // Cliff, cascade and mist are put at y = 390, 416 and 430, stepping down the picture from
        // the rock to the spray. Keep that order of heights when adjusting any of them.
        stage.Put(Falls.Cliff, s_falls.X, s_falls.Y - 10);
        stage.Put(Falls.Cascading[0], s_falls.X, s_falls.Y + 16).FlipBook(Falls.Cascading, 8);
        stage.Put(Falls.Mist, s_falls.X, s_falls.Y + 30, depth: Depth.Sky).Breathe(0.1, 4).Drift(16, 6);
        stage.Sound(PropSounds.WaterStream, s_falls.X, s_falls.Y);
        stage.Anchor(s_falls.X, s_falls.Y - 120)
            .Attach(new LocalLight { Color = Color.FromHsv(0.5f, 0.4f, 1), Radius = Units.Of(260), Intensity = 0.6f });
        stage.Put(Falls.Lilies, 470, 500, depth: Depth.Floor);
        stage.Put(Falls.Lilies, 780, 520, depth: Depth.Floor, flip: true);
        // The remainder is taken before the multiplication, so x = 430 and 820 give 3.0 and x =
        // 560 gives 3.4 as the second Breathe argument.
        foreach (var (x, y) in new Spot[] { (430, 460), (820, 470), (560, 560) })
            stage.Put(Bay.Ripple, x, y, depth: Depth.Floor).Breathe(0.25, 2.6 + x % 3 * 0.4);
        foreach (var (x, y, hue) in new[] { (520.0, 520.0, Mint), (720.0, 540.0, Pink) })
            stage.Put(Islanders.GlowFish(hue), x, y, depth: Depth.Floor, flip: x > 600).Drift(40, 7).Bob(4, 3);
        // The person is drawn first and then handed to Swimmer, which makes the bathing figure
        // from that drawing. The two bob at 2.2 and 2.6, so they do not rise together.
        stage.Put(Islanders.Swimmer(Girl(1201).Wearing(Outfit.Tee, Coral, Cream).Doing(Pose.Cheer, Mood.Joy)), 680, 500).Bob(5, 2.2);
        stage.Put(Islanders.Swimmer(Man(1202).Wearing(Outfit.Tee, Teal, Cream).Doing(Pose.Wave, Mood.Grin)), 560, 470).Bob(5, 2.6);
        // The side of the pool picks the shape: seed 3 right of x = 600, seed 4 left of it.
        foreach (var (x, y) in new Spot[] { (410, 430), (850, 440), (440, 580), (790, 590) })
            stage.Put(Shore.Boulder(x > 600 ? 3 : 4), x, y);
        // Both frogs sit on boulders from the loop above, 12 higher than the stones at (410, 430)
        // and (850, 440). Move a stone and its frog has to follow.
        stage.Put(Islanders.Frog, 410, 418).OnTap(Reaction.Hop, PropSounds.Boing);
        stage.Put(Islanders.Frog, 852, 428).Breathe(0.1, 1.4);

        // Steps up to the pool between the two great tikis, each with its torch.
        stage.Put(Falls.Steps, 600, 740);
        stage.Put(Falls.TikiGiant(Red), 500, 700).OnTap(Reaction.Wiggle, MidnightParadiseSounds.DrumRoll);
        stage.Put(Falls.TikiGiant(Teal), 760, 700);
        // The helper is given the stage and a place for the torch. These two stand just outside
        // the tikis at x = 500 and 760, one beyond each.
        Garlands.Torch(stage, 450, 720);
        Garlands.Torch(stage, 820, 730);
    }

    // The stream down to the bay, and the rope bridge over it with a couple stopped half way.
    private void TheStream()
    {
        // Laid at floor depth, so that the couple placed after it stand on the bridge and are not
        // covered by it.
        stage.Put(Falls.RopeBridge(220), 450, 700, depth: Depth.Floor);
        // The man is 40 right and 20 down from her, following the slant of the bridge, and is
        // mirrored to face her.
        stage.Put(Woman(1210).Wearing(Outfit.Dress, Lilac, Cream).Doing(Pose.Point, Mood.Surprise), 320, 656);
        stage.Put(Man(1211).Wearing(Outfit.Tee, Orange, Cream).Doing(Pose.Stand, Mood.Smile), 360, 676, flip: true);
        stage.Put(Islanders.Heron, 40, 640);
        foreach (var (x, y) in new Spot[] { (60, 690), (430, 600), (240, 700) })
            stage.Put(Bay.Ripple, x, y, depth: Depth.Floor).Breathe(0.2, 3);
        // The flip book moves the flippers at 2 frames a second while Drift carries the turtle
        // along; the two run independently.
        stage.Put(Islanders.TurtleSwim[0], 150, 716, depth: Depth.Floor).FlipBook(Islanders.TurtleSwim, 2).Drift(-60, 10);
    }

    // The dance floor: two hula dancers, the drummers behind them, and the fire dancer in front.
    private void TheFloor()
    {
        // Kept in a variable because the dancers and a lei are put on it, with offsets from the
        // platform instead of scene coordinates.
        var platform = stage.Put(Falls.Platform, s_floor);
        stage.Anchor(s_floor.X, s_floor.Y - 100)
            .Attach(new LocalLight { Color = new Color(1, 0.7f, 0.4f), Radius = Units.Of(260), Intensity = 0.8f });
        // Offsets are given as though the dancers stood on the ground, and 24 is taken from each y
        // to lift them onto the boards: -10 becomes -34. Rates of 1.6, 1.8 and 1.5 frames a second
        // keep the two-frame hulas from moving as one.
        foreach (var (who, dx, dy, fps) in new[]
        {
            (Woman(1220).Wearing(Outfit.Tee, Coral, Yellow, Falls.FlowerCrown(Pink)), -60.0, -10.0, 1.6),
            (Woman(1221).Wearing(Outfit.Tee, Yellow, Pink, Falls.FlowerCrown(Coral)), 40.0, -30.0, 1.8),
            (Woman(1222).Wearing(Outfit.Tee, Pink, Lime, Falls.FlowerCrown(Yellow)), 70.0, 20.0, 1.5),
        })
        {
            Drawing[] frames = [Islanders.Hula(who, 0), Islanders.Hula(who, 1)];
            platform.Put(frames[0], dx, dy - 24).FlipBook(frames, fps);
        }

        // Lies at the platform's edge, so it is not raised by 24 as the dancers are.
        platform.Hide(Kinds.Lei, 96, -4, shadow: false, scale: 0.8);

        // This drum answers a tap itself. The other one, at s_floor.X + 120, does not; there it is
        // the guitarist beside it who plays.
        stage.Put(Falls.LogDrum, s_floor.X - 150, s_floor.Y - 60).OnTap(Reaction.Squash, MidnightParadiseSounds.DrumRoll);
        stage.Put(Man(1223).Wearing(Outfit.Tee, Red, Cream).Doing(Pose.Cheer, Mood.Sing), s_floor.X - 190, s_floor.Y - 50);
        stage.Put(Falls.LogDrum, s_floor.X + 120, s_floor.Y - 120);
        stage.Put(Grandpa(1224).Wearing(Outfit.Tee, Cream, Red).Doing(Pose.Hold, Mood.Sing).Holding(Props.Guitar), s_floor.X + 160,
            s_floor.Y - 110, flip: true).OnTap(Reaction.Hop, MidnightParadiseSounds.Strum);

        // The shorts are added to a copy of the dressed person, and the pose is then made from
        // that copy.
        var dancer = Man(1225).Wearing(Outfit.Sport, Orange, Red) with { Extras = Extras.Shorts };
        stage.Put(dancer.Doing(Pose.Cheer, Mood.Grin), 560, 960);
        // The whirling fire is a separate flip book at 10 frames a second, 60 above the dancer's
        // feet, with its light 80 above them. Dancer, fire and light have no link but their
        // numbers, so change all three.
        stage.Put(Falls.Poi[0], 560, 900, depth: Depth.Sky).FlipBook(Falls.Poi, 10);
        stage.Anchor(560, 880).Attach(new LocalLight { Color = new Color(1, 0.6f, 0.3f), Radius = Units.Of(180), Intensity = 0.9f });

        // The tuple asks for a Drawing, so each Person is converted as the array is filled. Those
        // watching from below the floor face away from the viewer, while the two right of the fire
        // dancer, at x = 660 and 690, are mirrored towards him.
        var watchers = new (Drawing Who, double X, double Y, bool Flip)[]
        {
            (Boy(1226).Wearing(Outfit.Tee, Sky, Cream).Doing(Pose.Cheer, Mood.Surprise) with { Facing = Facing.Away }, 470, 1060, false),
            (Girl(1227).Wearing(Outfit.Dress, Teal, Cream).Doing(Pose.Cheer, Mood.Joy) with { Facing = Facing.Away }, 520, 1090, false),
            (Woman(1228).Wearing(Outfit.Skirt, Purple, Cream).Doing(Pose.Wave, Mood.Joy), 660, 1000, true),
            (Man(1229).Wearing(Outfit.Stripes, Navy, Cream).Doing(Pose.Point, Mood.Grin), 690, 1040, true),
            (Grandma(1230).Wearing(Outfit.Dress, Coral, Cream).Doing(Pose.Sit, Mood.Joy), 160, 1060, false),
            (Woman(1231).Wearing(Outfit.Dress, Lime, Cream).Doing(Pose.Stand, Mood.Smile) with { Facing = Facing.Away }, 330, 1100, false),
            (Man(1232).Wearing(Outfit.Tee, Teal, Yellow).Doing(Pose.Cheer, Mood.Joy) with { Facing = Facing.Away }, 380, 1120, false),
        };
        foreach (var (who, x, y, flip) in watchers)
            stage.Put(who, x, y, flip: flip);
        stage.Put(Shore.Log, 180, 1070);
        Garlands.Torch(stage, 150, 860);
        Garlands.Torch(stage, 520, 820);
    }

    // The feast at the long table: guests along both sides, the host carrying in more, and a lantern run above.
    private void TheFeast()
    {
        // The benches and the table are all 300 long, and their y runs 1290 for the front bench,
        // 1260 for the table and 1220 for the back bench. The starting points are repeated in the
        // two seating loops below, so change them in both places.
        stage.Put(Falls.Bench(300), 620, 1290);
        stage.Put(Falls.Bench(300), 580, 1220);
        var seatedBehind = new[]
        {
            Man(1240).Wearing(Outfit.Tee, Yellow, Cream), Woman(1241).Wearing(Outfit.Dress, Pink, Cream),
            Boy(1242).Wearing(Outfit.Tee, Lime, Cream), Grandpa(1243).Wearing(Outfit.Stripes, Sky, Cream),
            Woman(1244).Wearing(Outfit.Tee, Teal, Cream),
        };
        // Iso.At follows the slant of the bench from its start. Steps of 60 from 30 put five
        // guests at 30, 90, 150, 210 and 270, which leaves 30 free at either end of the 300.
        foreach (var (index, who) in seatedBehind.Index())
        {
            var at = (Spot)(580, 1220) + Iso.At(30 + index * 60, 0);
            // Pose and mood alternate by twos and the mirroring by threes, so no two of the five
            // match in both: guests 0 and 3 are flipped, but 0 holds and 3 sits.
            stage.Put(who.Doing(index % 2 == 0 ? Pose.Hold : Pose.Sit, index % 2 == 0 ? Mood.Grin : Mood.Joy), at.X, at.Y - 2,
                flip: index % 3 == 0);
        }

        var table = stage.Put(Falls.LongTable(300), 600, 1260);
        var seatedFront = new[]
        {
            Woman(1245).Wearing(Outfit.Dress, Orange, Cream), Man(1246).Wearing(Outfit.Tee, Purple, Cream),
            Girl(1247).Wearing(Outfit.Dress, Yellow, Cream), Man(1248).Wearing(Outfit.Stripes, Red, Cream),
        };
        // The front row starts at 50 and steps by 70, giving 50, 120, 190 and 260. This offsets it
        // from the back row, so the guests opposite show between the heads. They face away from
        // the viewer, towards the table.
        foreach (var (index, who) in seatedFront.Index())
        {
            var at = (Spot)(620, 1290) + Iso.At(50 + index * 70, 0);
            stage.Put(who.Doing(Pose.Sit, Mood.Smile) with { Facing = Facing.Away }, at.X, at.Y + 2);
        }

        stage.Put(Man(1249).Wearing(Outfit.Apron, Cream, Coral).Doing(Pose.Carry, Mood.Grin).Holding(Falls.Bowl), 540, 1300);
        stage.Put(Falls.Bowl, 540, 1360);
        // The first list holds the posts and the second the runs between them by position: 0 to 1,
        // then 1 to 2. Adding a post needs a new pair before a cord reaches it.
        Garlands.Hang(stage, [(440, 1140), (810, 1160), (1160, 1140)], [(0, 1), (1, 2)]);
        _ = table;
        stage.Hide(Kinds.Pineapple, 1090, 1133, scale: 0.8);
    }

    // The earth oven, opened for the roast, and the cooks lifting it out.
    private void TheOven()
    {
        // Uses the same crackle as the bonfire on the beach, so changing that sound changes both
        // scenes.
        stage.Put(Falls.Oven, s_oven).OnTap(Reaction.Squash, MidnightParadiseSounds.Crackle);
        stage.Put(Bay.Smoke, s_oven.X, s_oven.Y - 20, depth: Depth.Sky).Bob(18, 3.4).Drift(12, 5);
        // The light is 30 above the oven's spot and fixed, while the smoke starts 20 above it and
        // rises and drifts.
        stage.Anchor(s_oven.X, s_oven.Y - 30)
            .Attach(new LocalLight { Color = new Color(1, 0.55f, 0.3f), Radius = Units.Of(200), Intensity = 0.8f });
        stage.Put(Man(1250).Wearing(Outfit.Apron, Teal, Cream).Doing(Pose.Point, Mood.Grin), s_oven.X - 90, s_oven.Y - 10);
        stage.Put(Woman(1251).Wearing(Outfit.Apron, Coral, Cream).Doing(Pose.Carry, Mood.Joy), s_oven.X + 80, s_oven.Y + 10, flip: true);
        stage.Put(Boy(1252).Wearing(Outfit.Tee, Orange, Cream).Doing(Pose.Point, Mood.Surprise), s_oven.X + 10, s_oven.Y + 60);
        // PutAll takes both places at once, and with the oven at (950, 1200) they come to (1070,
        // 1160) and (1100, 1190).
        stage.PutAll(Bay.Crate(Red), (s_oven.X + 120, s_oven.Y - 40), (s_oven.X + 150, s_oven.Y - 10));
        stage.Put(Bay.Crate(Yellow), s_oven.X - 130, s_oven.Y + 40);
    }

    // The village huts at the jungle's edge, and their folk.
    private void TheVillage()
    {
        var hut = stage.Put(Shore.Hut, 1080, 760);
        // She stands at the same offset within the hut as the barman does on the beach, so a
        // change to the shared hut drawing touches both scenes.
        hut.Put(Woman(1281).Wearing(Outfit.Dress, Pink, Yellow, Falls.FlowerCrown(Pink)).Doing(Pose.Hold, Mood.Joy)
            .Holding(Props.Bouquet(Yellow)), Iso.At(80, -110, 14));
        hut.Put(Shore.Counter, 0, 0);
        stage.Put(Grandma(1260).Wearing(Outfit.Dress, Red, Yellow).Doing(Pose.Sit, Mood.Calm), 1000, 800);
        stage.Put(Girl(1261).Wearing(Outfit.Dress, Sky, Cream).Doing(Pose.SitOnGround, Mood.Joy), 1050, 830);
        stage.Put(Shore.Mat(Coral), 1030, 830, depth: Depth.Floor);
        stage.Put(Islanders.Parrot(), 1240, 600).OnTap(Islanders.ParrotFlap, MidnightParadiseSounds.Squawk);
        // The width of 170 matches the gap between the posts at x = 860 and 1030, and the hammock
        // starts at the left post. Keep the three numbers in step.
        stage.Put(Shore.Hammock(Man(1262).Wearing(Outfit.Tee, Lime, Cream).Doing(Pose.Stand, Mood.Asleep), 170), 860, 880).Sway(1.2, 4);
        stage.Put(Shore.Post, 860, 884);
        stage.Put(Shore.Post, 1030, 884);
        stage.Put(Animals.SleepingCat(Cream), 1150, 860);
        stage.Put(Animals.Dog(Wood), 1180, 1000).OnTap(Reaction.Hop, PropSounds.Bark);
    }

    private void TheJungle()
    {
        // Odd seeds give 5 and even seeds 4 as the second Sway argument. Three seeds serve five
        // trees, so 1 and 2 each appear twice, well apart.
        foreach (var (x, y, seed) in new[] { (1200.0, 720.0, 1), (1250.0, 1120.0, 2), (60.0, 800.0, 3), (1320.0, 1380.0, 1),
            (860.0, 700.0, 2) })
            stage.Put(Falls.BananaTree(seed), x, y).Sway(1.5, 4 + seed % 2);
        foreach (var (x, y, seed) in new[] { (300.0, 420.0, 1), (960.0, 500.0, 2), (1140.0, 940.0, 3), (1300.0, 880.0, 4), (40.0, 1200.0, 5),
            (900.0, 620.0, 6) })
            stage.Put(Falls.Monstera(seed), x, y);
        stage.PutAll(Falls.Paradise, (380, 760), (900, 760), (1240, 1250), (100, 1000), (700, 780));
        // The listed y is 200 below the point where the vine is put: 140 becomes -60, above the
        // top of the scene, so that the vine hangs down into view.
        foreach (var (x, y, seed) in new[] { (330.0, 140.0, 1), (920.0, 160.0, 2), (1100.0, 300.0, 3), (200.0, 220.0, 4) })
            stage.Put(Falls.Vine(seed), x, y - 200, depth: Depth.Sky).Sway(3, 4 + seed % 3);
        stage.Put(Islanders.Toucan, 1000, 320, depth: Depth.Sky).OnTap(Reaction.Hop, MidnightParadiseSounds.Squawk);
        stage.Put(Islanders.MonkeySwing[0], 1100, 110, depth: Depth.Sky).FlipBook(Islanders.MonkeySwing, 3);
        // Index chooses a seed and lean from Garlands.Palms. The highest used in this class is 22,
        // here and in TheMargins, so the table needs at least 23 entries or the lookup fails while
        // the scene is being laid.
        var palms = new (double X, double Y, int Index)[]
        {
            (230, 330, 4), (1010, 420, 7), (160, 520, 10), (1200, 500, 13), (1350, 700, 16), (1380, 1020, 19), (240, 180, 1),
            (1000, 200, 22), (1300, 300, 2), (40, 380, 5),
        };
        foreach (var (x, y, index) in palms)
        {
            var (seed, lean) = Garlands.Palms[index];
            stage.Put(Shore.Palm(seed, lean), x, y).Sway(1, 4 + seed % 3);
        }

        // The position in the list doubles as the fern's seed, 0 to 4, so adding a spot at the
        // front changes the shape of those after it.
        foreach (var (index, (x, y)) in new Spot[] { (120, 460), (1000, 620), (1360, 560), (1180, 1260), (880, 300) }.Index())
            stage.Put(Bay.Fern(index), x, y);
        // The points are on the ground and the fireflies hover 90 above. The remainder of y varies
        // the drift: 620 gives 6 and 1000 gives 5.
        foreach (var (x, y) in new Spot[] { (460, 620), (900, 1000), (1140, 1160), (240, 940), (700, 1150) })
            stage.Put(Sands.Firefly, x, y - 90, depth: Depth.Sky).Drift(30, 4 + y % 3).Bob(20, 2.6);
        stage.Put(Birds.Flight(Lilac), 600, 80, depth: Depth.Sky, framesPerSecond: 7).Drift(-180, 24).Bob(12);
    }

    // More of the party coming up from the bay and standing about the clearing.
    private void TheGuests()
    {
        // Her route begins at x = -40, left of the ground the rest stands on, so she comes in from
        // outside the scene.
        stage.Walk(Woman(1270).Wearing(Outfit.Dress, Yellow, Pink).WalkCycle(), [(-40, 1080), (300, 1030), (620, 1080)], speed: 26);
        // The boy has the running cycle and a speed of 50, against 26 for the walking woman. Cycle
        // and speed belong together.
        stage.Walk(Boy(1271).Wearing(Outfit.Tee, Red, Yellow).RunCycle(), [(640, 1460), (900, 1380), (1100, 1460)], speed: 50);
        stage.Put(Man(1272).Wearing(Outfit.Tee, Navy, Cream).Doing(Pose.Hold, Mood.Smile).Holding(Props.Cup(Coral)), 820, 1080);
        stage.Put(Woman(1273).Wearing(Outfit.Skirt, Teal, Cream).Doing(Pose.Wave, Mood.Joy), 870, 1100, flip: true);
        stage.Put(Grandpa(1274).Wearing(Outfit.Tee, Sky, Cream).Doing(Pose.Point, Mood.Smile), 760, 1400);
        stage.Put(Girl(1275).Wearing(Outfit.Dress, Coral, Yellow).Doing(Pose.Hold, Mood.Joy).Holding(Props.Balloon(Pink)), 800, 1430, flip: true);
        stage.Put(Man(1276).Wearing(Outfit.Stripes, Teal, Cream).Doing(Pose.Hold, Mood.Grin).Holding(Props.Phone), 160, 1330);
        stage.Put(Woman(1277).Wearing(Outfit.Dress, Purple, Cream).Doing(Pose.Wave, Mood.Wink), 200, 1350, flip: true);
        // Shown as a single frame with its snack, and standing still, unlike the beach's crab,
        // which follows a route.
        stage.Put(Islanders.Crab(1, withSnack: true), 1020, 1300).OnTap(Reaction.Hop, PropSounds.Pop);
        stage.Put(Animals.Cat(Orange), 420, 1240);
        // Mats and pebbles are laid at floor depth so that they stay beneath whoever stands or
        // walks there.
        foreach (var (x, y, hue) in new[] { (160.0, 1160.0, Lilac), (1060.0, 1460.0, Teal) })
            stage.Put(Shore.Mat(hue), x, y, depth: Depth.Floor);
        stage.PutAll(Sands.Tiki, (120, 1140), (1100, 1060));
        stage.PutAll(Sands.Coconut, (300, 1200), (1000, 1100), (700, 1500), (140, 1420));
        foreach (var (x, y, seed) in new[] { (260.0, 1240.0, 3), (880.0, 1300.0, 5), (560.0, 1480.0, 7), (1180.0, 1380.0, 9) })
            stage.Put(Sands.Pebbles(seed), x, y, depth: Depth.Floor);
        stage.PutAll(Sands.Hibiscus(Red), (60, 1080), (980, 1380), (1160, 1420));
        stage.PutAll(Sands.Hibiscus(Yellow), (440, 1380), (1260, 960));
        foreach (var (x, y) in new Spot[] { (100, 1120), (680, 1340), (1060, 1340) })
            Garlands.Torch(stage, x, y);
    }

    private void TheMargins()
    {
        // Palms are chosen from the same table as in TheJungle, in a mixed order, so that trees
        // next to each other in the list differ. Several spots lie beyond the scene's sides and
        // bottom, to fill the view there.
        var palms = new (double X, double Y, int Index)[]
        {
            (30, 1560, 3), (300, 1700, 6), (560, 1660, 9), (820, 1720, 12), (1080, 1660, 15), (1380, 1620, 18), (-30, 1900, 21),
            (200, 2060, 0), (460, 1920, 14), (720, 2120, 17), (980, 1900, 20), (1240, 2080, 8), (1500, 1900, 11), (1520, 1200, 5),
            (1520, 500, 9), (1480, 160, 12), (380, 2240, 19), (1100, 2260, 22),
        };
        foreach (var (x, y, index) in palms)
        {
            var (seed, lean) = Garlands.Palms[index];
            stage.Put(Shore.Palm(seed, lean), x, y).Sway(1, 4 + seed % 3);
        }

        // Even positions become monsteras and odd ones ferns. The remainder is taken first and 1
        // added, so monstera seeds start at 1: index 0 gives Monstera(1), 5 gives Fern(0) and 10
        // gives Monstera(5).
        foreach (var (index, (x, y)) in new Spot[]
        {
            (120, 1780), (420, 1800), (680, 1820), (940, 1790), (1220, 1800), (1460, 1700), (1480, 1420), (1500, 860), (1500, 300),
            (240, 2180), (860, 2220),
        }.Index())
            stage.Put(index % 2 == 0 ? Falls.Monstera(index % 6 + 1) : Bay.Fern(index % 5), x, y);
        stage.PutAll(Falls.BananaTree(3), (1460, 1060), (640, 1860));
    }

    // What is sought in the clearing: the feast's fruit among its look-alikes, fans by the thatch, masks by the tikis.
    private void TheFinds()
    {
        // The bananas sit by things of a like kind: this one by the flower at (900, 760), the next
        // by the banana tree at (1320, 1380) and the third 8 right of and 10 above the bowl at
        // (540, 1360).
        stage.Hide(Kinds.Banana, 880, 770, scale: 0.85);
        stage.Hide(Kinds.Banana, 1290, 1405, scale: 0.85);
        stage.Hide(Kinds.Banana, 548, 1350, scale: 0.8);
        stage.Hide(Kinds.PalmFan, 1135, 897, scale: 0.8);
        // Beside the flower arch at (60, 1060), 10 left and 14 below. Moving the arch would leave
        // the fan standing alone.
        stage.Hide(Kinds.PalmFan, 50, 1074, scale: 0.8);
        stage.Hide(Kinds.PalmFan, 1070, 1480, scale: 0.8);
        stage.Hide(Kinds.Pineapple, 1170, 1120, scale: 0.8);
        stage.Hide(Kinds.Pineapple, 80, 1440, scale: 0.85);
        // Each lei lies within 20 across and 20 down of a flower, the hibiscus at (980, 1380) for
        // this one and the plant at (380, 760) for the next.
        stage.Hide(Kinds.Lei, 960, 1360, scale: 0.8);
        stage.Hide(Kinds.Lei, 400, 780, scale: 0.8);
        // Lies 19 above the spot of the canoe hull at (300, 1250) and is turned by -60 to lie
        // along it.
        stage.Hide(Kinds.Ukulele, 300, 1231, scale: 0.8, turn: -60);
        stage.Hide(Kinds.Ukulele, 728, 1044, scale: 0.8, turn: 15);
        stage.Hide(Kinds.Ukulele, 790, 1216, scale: 0.75);
        stage.Hide(Kinds.TikiMask, 560, 710, scale: 0.8);
        // Each of the last two masks is by a small tiki from TheGuests, this one at (1100, 1060)
        // and the next at (120, 1140). The first stands between the two giants.
        stage.Hide(Kinds.TikiMask, 1122, 1050, scale: 0.8);
        stage.Hide(Kinds.TikiMask, 100, 1170, scale: 0.75);
        stage.Hide(Kinds.FireflyJar, 940, 1040, scale: 0.8);
        stage.Hide(Kinds.FireflyJar, 430, 1358, scale: 0.75);
        stage.Hide(Kinds.FireflyJar, 1038, 1538, scale: 0.8);
    }

    // The cold torch by the oven: a maraca at its foot lights it, and the next two wait in the basket beside it.
    private void TheCold()
    {
        var torch = stage.Put(Shore.Torch(lit: false), 1240, 1300);
        // Made ready but inactive, 120 above the torch's foot at (1240, 1300). Nothing lights up
        // until the first maraca is taken.
        var glow = stage.Anchor(1240, 1180).Inactive();
        glow.Attach(new LocalLight { Color = Color.FromHsv(0.08f, 0.7f, 1), Radius = Units.Of(170) });
        // The basket is drawn open and its lid put on as a separate child, so that the second
        // maraca can shift the lid without touching the basket.
        var basket = stage.Put(Shore.Basket(withLid: false), 1180, 1340);
        var lid = basket.Put(Shore.Lid, 0, 0);
        // Changes swaps the torch's drawing, and the handlers below switch the light to match: on
        // when taken, off when returned. Leaving out the second would keep the glow over a torch
        // that is dark again.
        var atTheFoot = stage.Hide(Kinds.Maraca, 1270, 1320, scale: 0.85).Changes(torch, Shore.Torch(lit: true));
        atTheFoot.OnTaken.Add(glow.Node.SetActive, true);
        atTheFoot.OnReturned.Add(glow.Node.SetActive, false);
        // This maraca and the next are concealed, so neither can start the search. This one is
        // tied to the lid, and the last is a child of the basket, placed by offset.
        var underTheLid = stage.Hide(Kinds.Maraca, 1220, 1350, scale: 0.8).Concealed().Moves(lid, 46, 24, turn: 30);
        var inTheBasket = basket.Hide(Kinds.Maraca, 0, -36, shadow: false, scale: 0.7).Behind().Concealed();
        // The chain follows the order of its arguments, as on the beach: the foot of the torch,
        // the lid, then the basket. The unconcealed one has to come first.
        stage.Chain<TorchNestedItemController>(atTheFoot, underTheLid, inTheBasket);
    }

    // The chief by the meeting house, the conch blown from the top of the steps, and the fires that light the way up.
    private void TheElders()
    {
        stage.Put(Falls.Brazier, 560, 630);
        stage.Put(Falls.Brazier, 720, 650);
        // These points are the two braziers above, raised by 60 to the flames: 630 becomes 570 and
        // 650 becomes 590. The lists are separate, so move a brazier and its light together.
        foreach (var (x, y) in new Spot[] { (560, 570), (720, 590) })
            stage.Anchor(x, y).Attach(new LocalLight { Color = new Color(1, 0.6f, 0.3f), Radius = Units.Of(120), Intensity = 0.7f });
        // Stands midway between the braziers at x = 560 and 720 and above the steps at y = 740.
        stage.Put(Man(1280).Wearing(Outfit.Tee, Red, Yellow, Falls.FlowerCrown(Yellow)).Doing(Pose.Hold, Mood.Calm).Holding(Falls.Conch),
            640, 612).OnTap(Reaction.Hop, MidnightParadiseSounds.ConchCall);
        stage.Put(Falls.Offering, 440, 770);
        stage.Put(Falls.Offering, 820, 780);
        stage.Put(Grandpa(1282).Wearing(Outfit.Stripes, Cream, Red, Falls.Headdress).Doing(Pose.Proud, Mood.Smile), 960, 900);
        stage.Put(Boy(1283).Wearing(Outfit.Tee, Teal, Cream).Doing(Pose.Point, Mood.Surprise) with { Facing = Facing.Away }, 920, 940);
        stage.PutAll(Falls.Gourd, (1092, 902), (1116, 914));
        stage.Put(Islanders.Rooster, 1220, 920).OnTap(Reaction.Hop, MidnightParadiseSounds.Cockerel);
        stage.Put(Islanders.HermitCrab, 400, 730).Drift(20, 6);
        stage.Put(Islanders.Owl, 1040, 400, depth: Depth.Sky).Breathe(0.05, 3);
        // Three motions work together: the wings flip at 8 frames a second, Drift carries the bat
        // across and Bob lifts and lowers it.
        stage.Put(Islanders.FruitBat[0], 300, 80, depth: Depth.Sky).FlipBook(Islanders.FruitBat, 8).Drift(260, 16).Bob(20, 3);
        // The woman walking in from (-40, 1080) to (300, 1030) crosses x = 60 at about y = 1065,
        // so her path leads through the arch. Change one and the other needs checking.
        stage.Put(Falls.FlowerArch, 60, 1060);
    }

    // Below the feast: the canoe builders, the taro garden and its fence, and a piglet loose among the guests.
    private void TheGardens()
    {
        stage.Put(Falls.Hull, 300, 1250);
        // No pose is given, so the dressed person is put as it stands, in whatever pose it starts
        // with.
        stage.Put(Man(1290).Wearing(Outfit.Sport, Teal, Cream) with { Extras = Extras.Shorts }, 220, 1270);
        stage.Put(Woman(1291).Wearing(Outfit.Tee, Orange, Cream).Doing(Pose.Point, Mood.Smile), 390, 1280, flip: true);
        stage.Put(Falls.Woodpile, 1060, 1160);
        stage.Put(Falls.Fence(200), 860, 1480);
        // The plants step 60 right and 30 down each time, which makes a slanting row below the
        // fence. Three seeds cover four plants, so the last repeats the first.
        foreach (var (x, y, seed) in new[] { (900.0, 1520.0, 1), (960.0, 1550.0, 2), (1020.0, 1580.0, 3), (1080.0, 1610.0, 1) })
            stage.Put(Falls.Taro(seed), x, y);
        stage.Put(Grandma(1292).Wearing(Outfit.Apron, Lime, Cream, Hats.Sun(Lime)).Doing(Pose.Hold, Mood.Calm), 860, 1560);
        stage.Walk(Islanders.Piglet, [(440, 1330), (640, 1300), (800, 1340), (640, 1400)], speed: 45);
        // Each point of the girl's route is 60 left of and 30 below the matching point of the
        // piglet's, and both go at 45. The legs are therefore equally long and she keeps the same
        // distance behind; change either route or speed alone and the chase falls apart.
        stage.Walk(Girl(1293).Wearing(Outfit.Dress, Pink, Cream).RunCycle(), [(380, 1360), (580, 1330), (740, 1370), (580, 1430)], speed: 45);
        stage.Put(Falls.Woodpile, 560, 1600);
        stage.PutAll(Falls.Taro(2), (100, 1500), (1180, 1580));

        // Work that goes on whatever the hour: a woman pounding taro, another at her loom, a grandfather on his stool.
        stage.Put(Falls.Mortar, 1240, 1040);
        stage.Put(Woman(1294).Wearing(Outfit.Apron, Teal, Cream).Doing(Pose.Hold, Mood.Sing), 1280, 1030, flip: true);
        stage.Put(Falls.Loom, 1180, 840);
        // Sits 4 above the stool at (1140, 860), just left of the loom. The grandfather below is
        // placed over his own stool in the same way, at 1006 against 1010.
        stage.Put(Grandma(1295).Wearing(Outfit.Dress, Orange, Cream).Doing(Pose.Sit, Mood.Calm), 1140, 856);
        stage.Put(Falls.Stool, 1140, 860);
        stage.Put(Falls.Stool, 760, 1010);
        stage.Put(Grandpa(1296).Wearing(Outfit.Tee, Lilac, Cream).Doing(Pose.Sit, Mood.Smile), 760, 1006);
        stage.Put(Islanders.Lizard, 200, 1180).OnTap(Reaction.Wiggle, PropSounds.Rustle);
    }
}

