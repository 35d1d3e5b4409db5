using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;
using Kinds = Lumora.Content.Chapters.MidnightParadise.MidnightParadiseKinds;

namespace Lumora.Content.Chapters.MidnightParadise;

/// <summary>
/// The party beach: the jetty where the boat brings guests, the bonfire and its dancers, the bar in its hut, lanterns strung
/// between the palms, and the quiet end with the hammock and the swing.
/// </summary>
internal sealed class Beach(Stage stage)
{
    private static readonly Spot s_fire = (700, 860);
    private static readonly Spot s_hut = (1140, 640);
    private static readonly Hue s_torchGlow = 0xFF9A40;

    public void Lay()
    {
        TheLagoon();
        TheEdge();
        TheFire();
        TheBar();
        TheLanterns();
        TheTorches();
        TheQuietEnd();
        TheGuests();
        TheCrab();
        stage.GiftBox(60, 560);
        stage.GiftBox(1340, 1640, GiftBoxController.GiftBoxColor.Blue);
    }

    private void TheLagoon()
    {
        stage.Put(Shore.Moon, 980, 120, depth: Depth.Floor);
        stage.Put(Shore.MoonPath, 980, 330, depth: Depth.Floor);
        foreach (var (x, y) in new Spot[] { (120, 40), (330, 110), (560, 30), (1240, 60), (1360, 180), (780, 80) })
            stage.Put(Shore.Twinkle, x, y, depth: Depth.Floor).Breathe(0.3, 2 + x % 3);
        foreach (var (x, y, hue) in new[] { (200.0, 240.0, Mint), (640.0, 300.0, Sky), (1100.0, 260.0, Lilac), (860.0, 200.0, Mint),
            (420.0, 180.0, Pink) })
        {
            stage.Put(Islanders.GlowFish(hue), x, y, flip: x > 700, depth: Depth.Floor).Drift(50, 7 + x % 5).Bob(6, 3);
            stage.Anchor(x, y - 6).Attach(new LocalLight { Color = Color.FromHsv(hue == Mint ? 0.45f : hue == Sky ? 0.55f : 0.8f, 0.6f, 1), Radius = Units.Of(60), Intensity = 0.5f });
        }

        stage.Put(Shore.Jetty, 420, 450);
        var boat = stage.Put(Shore.Outrigger, 160, 300).Bob(5, 3).Drift(90, 16);
        boat.Put(Man(811).Wearing(Outfit.Tee, Cream, Teal, Hats.Sun(Teal)).Doing(Pose.Wave, Mood.Joy), -60, -10);
        boat.Put(Woman(812).Wearing(Outfit.Dress, Pink, Yellow).Doing(Pose.Point, Mood.Surprise), 0, -12);
        boat.Put(Girl(813).Wearing(Outfit.Tee, Yellow, Pink).Doing(Pose.Cheer, Mood.Joy), 50, -10);
        boat.Hide(Kinds.FlipFlop, 90, -14, shadow: false, scale: 0.8, turn: 20);
        stage.Put(Man(814).Wearing(Outfit.Stripes, Navy, Cream).Doing(Pose.Wave, Mood.Grin), 330, 400);
        stage.Put(Boy(815).Wearing(Outfit.Tee, Orange, Cream).Doing(Pose.Point, Mood.Joy), 370, 430);
        foreach (var (x, y, seed) in new[] { (40.0, 470.0, 1), (260.0, 440.0, 2), (1290.0, 380.0, 3), (900.0, 410.0, 4) })
            stage.Put(Shore.Boulder(seed), x, y);
        stage.Hide(Kinds.Starfish, 880, 430, scale: 0.85);
        stage.Hide(Kinds.Hatchling, 610, 420, scale: 0.85);
    }

    private void TheEdge()
    {
        var palms = new (double X, double Y, int Seed, double Lean)[]
        {
            (30, 560, 1, 1), (90, 900, 2, 1), (20, 1250, 3, 1), (100, 1600, 4, 1), (1370, 440, 5, -1), (1330, 980, 6, -1),
            (1390, 1320, 7, -1), (560, 1700, 8, 1), (900, 1690, 9, -1), (300, 560, 10, -1),
        };
        foreach (var (x, y, seed, lean) in palms)
            stage.Put(Shore.Palm(seed, lean), x, y).Sway(1.2, 4 + seed % 3);
        foreach (var (x, y, seed) in new[] { (160.0, 620.0, 1), (1260.0, 540.0, 2), (60.0, 1040.0, 3), (1300.0, 1200.0, 4),
            (220.0, 1500.0, 5), (1200.0, 1560.0, 6), (760.0, 1640.0, 7), (450.0, 1560.0, 8) })
            stage.Put(Shore.Grass(seed), x, y).Sway(3, 3);
        var gecko = stage.Put(Islanders.Gecko, 1325, 930);
        gecko.OnTap(Reaction.Wiggle, PropSounds.Rustle);
        stage.Hide(Kinds.Mango, 70, 1080, scale: 0.9);
        stage.Hide(Kinds.Pineapple, 1280, 1215, scale: 0.9);
    }

    private void TheFire()
    {
        stage.Put(Shore.Bonfire(0), s_fire).FlipBook([Shore.Bonfire(0), Shore.Bonfire(1), Shore.Bonfire(2)], 6)
            .OnTap(Reaction.Squash, MidnightParadiseSounds.Crackle);
        stage.Put(Shore.Sparks, s_fire.X, s_fire.Y - 40, depth: Depth.Sky).Bob(30, 1.6).Drift(10, 3);
        stage.Anchor(s_fire.X, s_fire.Y - 40)
            .Attach(new LocalLight { Color = new Color(1, 0.62f, 0.3f), Radius = Units.Of(380), Intensity = 1.1f });
        stage.Sound(MidnightParadiseSounds.Crackle, s_fire.X, s_fire.Y);

        // The dancers round the fire, each on their own beat.
        var dancers = new (Person Who, double X, double Y, double Fps)[]
        {
            (Woman(820).Wearing(Outfit.Dress, Coral, Yellow), 560, 800, 2.2), (Man(821).Wearing(Outfit.Tee, Teal, Cream), 840, 790, 2),
            (Girl(822).Wearing(Outfit.Dress, Lilac, Pink), 600, 960, 2.6), (Woman(823).Wearing(Outfit.Skirt, Orange, Cream), 830, 960, 2.4),
        };
        foreach (var (who, x, y, fps) in dancers)
        {
            Drawing[] moves = [who.Doing(Pose.Cheer, Mood.Joy), who.Doing(Pose.Wave, Mood.Sing), who.Doing(Pose.Jump, Mood.Joy)];
            stage.Put(moves[0], x, y, flip: x > s_fire.X).FlipBook(moves, fps);
        }

        var juggler = Man(824).Wearing(Outfit.Sport, Red, Yellow) with { Extras = Extras.Shorts };
        stage.Put(juggler.Doing(Pose.Cheer, Mood.Grin), 480, 880);
        stage.Put(Shore.Clubs[0], 480, 760, depth: Depth.Sky).FlipBook(Shore.Clubs, 9);
        stage.Put(Boy(825).Doing(Pose.Cheer, Mood.Surprise), 420, 930);
        stage.Put(Grandma(826).Wearing(Outfit.Dress, Purple, Cream).Doing(Pose.Sit, Mood.Joy), 560, 1060);
        stage.Put(Shore.Log, 600, 1070).Forward(-4);
        stage.Put(Grandpa(827).Wearing(Outfit.Stripes, Sky, Cream).Doing(Pose.Sit, Mood.Smile), 640, 1060, flip: true);
        stage.Put(Man(828).Wearing(Outfit.Tee, Lime, Cream).Doing(Pose.Hold, Mood.Sing).Holding(Props.Guitar), 900, 880, flip: true)
            .OnTap(Reaction.Hop, MidnightParadiseSounds.Strum);
        stage.Put(Shore.Drums, 960, 900).OnTap(Reaction.Squash, MidnightParadiseSounds.DrumRoll);
        stage.Put(Woman(829).Wearing(Outfit.Tee, Yellow, Coral).Doing(Pose.SitOnGround, Mood.Joy), 990, 930, flip: true);
        stage.Put(Shore.FeastTable, 760, 1100);
        stage.Hide(Kinds.Mango, 746, 1064, shadow: false, scale: 0.7);
        stage.Hide(Kinds.Bongo, 1010, 905, scale: 0.8);
        stage.Hide(Kinds.Lei, 660, 1090, scale: 0.8);
        stage.Hide(Kinds.CoconutDrink, 800, 1078, shadow: false, scale: 0.7);
    }

    private void TheBar()
    {
        var hut = stage.Put(Shore.Hut, s_hut);
        hut.Put(Man(830).Wearing(Outfit.Stripes, Teal, Cream).Doing(Pose.Wave, Mood.Grin), Iso.At(80, -110, 14)).Behind();
        stage.Anchor(s_hut.X + 60, s_hut.Y - 90)
            .Attach(new LocalLight { Color = new Color(1, 0.8f, 0.5f), Radius = Units.Of(220), Intensity = 0.8f });
        stage.Put(Shore.BarSign, 980, 700).OnTap(Reaction.Wiggle, PropSounds.ShopBell);
        foreach (var (x, y) in new Spot[] { (1100, 700), (1160, 720), (1220, 740) })
            stage.Put(Shore.BarStool, x, y);
        stage.Put(Woman(831).Wearing(Outfit.Dress, Teal, Cream).Doing(Pose.Sit, Mood.Wink) with { Facing = Facing.Away }, 1100, 696);
        stage.Put(Man(832).Wearing(Outfit.Tee, Pink, Cream).Doing(Pose.Sit, Mood.Smile) with { Facing = Facing.Away }, 1220, 736);
        var parrot = stage.Put(Islanders.Parrot(), s_hut.X + 150, s_hut.Y - 170);
        parrot.OnTap(Islanders.ParrotFlap, MidnightParadiseSounds.Squawk);
        hut.Hide(Kinds.CoconutDrink, Iso.At(130, -55, 66).X, Iso.At(130, -55, 66).Y, shadow: false, scale: 0.6);
        hut.Hide(Kinds.Pineapple, Iso.At(170, -140, 14).X, Iso.At(170, -140, 14).Y, scale: 0.8).Behind();
        stage.Hide(Kinds.Ukulele, 1300, 760, turn: -20, scale: 0.9);
    }

    // Lanterns strung from palm to palm above the sand, turning slowly through the colours.
    private void TheLanterns()
    {
        var lanterns = new List<Thing>();
        var glows = new List<Component>();
        var runs = new (Spot From, Spot To)[] { ((310, 360), (700, 420)), ((700, 420), (1040, 400)), ((130, 700), (420, 640)) };
        foreach (var (from, to) in runs)
        {
            var reach = to - from;
            var cord = stage.Put(Shore.Cord(reach.X, reach.Y, 26), from.X, from.Y, depth: Depth.Sky);
            for (var index = 1; index < 7; index++)
            {
                var at = Shore.OnCord(reach.X, reach.Y, 26, index / 7.0);
                lanterns.Add(cord.Put(Shore.Lantern, at.X, at.Y + 32));
                glows.Add(stage.Anchor(from.X + at.X, from.Y + at.Y + 16, depth: Depth.Sky)
                    .Attach(new LocalLight { Radius = Units.Of(70), Intensity = 0.7f }));
            }
        }

        stage.Put(Shore.Post, 700, 420);
        stage.Put(Shore.Post, 1040, 400);
        const float PERIOD = 14;
        stage.Effect([.. lanterns], new HueShiftEffectAnimationController { HueShiftCompletionPeriod = PERIOD, Saturation = 0.45f });
        var lights = stage.Node.Add(new Node("Lantern light"));
        lights.Add(new EffectAnimationTargetsController
        {
            TargetControllers = [.. glows.Select(glow => glow.Node.Attach(new EffectAnimationTargetController { Target = glow }))],
        });
        lights.Attach(new HueShiftEffectAnimationController { HueShiftCompletionPeriod = PERIOD, Saturation = 0.7f });
    }

    // Torches along the path, and the last one, unlit, which the player lights by finding a shell at its foot.
    private void TheTorches()
    {
        foreach (var (x, y) in new Spot[] { (460, 560), (560, 700), (980, 1000), (1120, 1120), (1230, 1330), (260, 1180) })
        {
            stage.Put(Shore.Torch(lit: true), x, y).Sway(1.5, 2.2);
            stage.Anchor(x, y - 118).Attach(new LocalLight { Color = Color.FromHsv(0.08f, 0.7f, 1), Radius = Units.Of(150) });
        }

        var torch = stage.Put(Shore.Torch(lit: false), 1300, 1560);
        var glow = stage.Anchor(1300, 1440).Inactive();
        glow.Attach(new LocalLight { Color = Color.FromHsv(0.08f, 0.7f, 1), Radius = Units.Of(170) });
        var basket = stage.Put(Shore.Basket(withLid: false), 1230, 1600);
        var lid = basket.Put(Shore.Lid, 0, 0);

        var atTheFoot = stage.Hide(Kinds.Seashell, 1330, 1580, scale: 0.85).Changes(torch, Shore.Torch(lit: true));
        atTheFoot.OnTaken.Add(glow.Node.SetActive, true);
        atTheFoot.OnReturned.Add(glow.Node.SetActive, false);
        var inTheLight = stage.Hide(Kinds.Seashell, 1268, 1608, scale: 0.8).Concealed().Moves(lid, 46, 24, turn: 30);
        var inTheBasket = basket.Hide(Kinds.Seashell, 0, -20, shadow: false, scale: 0.7).Behind().Concealed();
        stage.Chain<TorchNestedItemController>(atTheFoot, inTheLight, inTheBasket);
    }

    private void TheQuietEnd()
    {
        stage.Put(Shore.Hammock(Man(840).Wearing(Outfit.Tee, Sky, Cream).Doing(Pose.Stand, Mood.Asleep)), 140, 1420).Sway(1.5, 4);
        stage.Put(Shore.Post, 140, 1424);
        stage.Put(Shore.Post, 310, 1424);
        stage.Put(Islanders.Crab(0), 240, 1460).OnTap(Reaction.Hop, PropSounds.Pop);
        stage.Hide(Kinds.TikiMask, 320, 1400, scale: 0.85);

        stage.Put(Shore.Bough, 420, 1180, depth: Depth.Back);
        stage.Put(Shore.Post, 300, 1184).Forward(-40);
        stage.Put(Shore.Post, 540, 1184).Forward(-40);
        stage.Put(Shore.Swing(Woman(841).Wearing(Outfit.Dress, Red, Cream).Doing(Pose.Sit, Mood.Joy),
            Man(842).Wearing(Outfit.Stripes, Cream, Navy).Doing(Pose.Sit, Mood.Smile).Flipped()), 420, 1010).Sway(10, 3.6).Forward(200);
        stage.Put(Shore.Mat(Teal), 360, 1350, depth: Depth.Floor);
        stage.Put(Shore.Lounger(Coral), 700, 1400);
        stage.Put(Shore.Lounger(Teal), 860, 1460);
        stage.Put(Woman(843).Wearing(Outfit.Dress, Lime, Cream).Doing(Pose.Sit, Mood.Calm).Holding(Props.Book(Coral)), 700, 1396);
        stage.Hide(Kinds.FlipFlop, 880, 1470, scale: 0.85, turn: -20);
        stage.Hide(Kinds.Lei, 380, 1356, scale: 0.85);
        stage.Hide(Kinds.Ukulele, 200, 1250, scale: 0.85);
        stage.Hide(Kinds.Hatchling, 1000, 1560, scale: 0.85);
    }

    private void TheGuests()
    {
        stage.Walk(Woman(850).Wearing(Outfit.Dress, Yellow, Pink).WalkCycle(), [(400, 460), (560, 660), (700, 720)], speed: 30);
        stage.Walk(Man(851).Wearing(Outfit.Tee, Coral, Cream).WalkCycle(), [(1380, 1480), (1120, 1260), (980, 1100)], speed: 26);
        stage.Walk(Boy(852).Wearing(Outfit.Tee, Sky, Yellow).RunCycle(), [(200, 1100), (500, 1220), (840, 1260)], speed: 60);
        stage.Put(Animals.Dog(Cream), 1060, 1300).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Put(Girl(853).Wearing(Outfit.Tee, Pink, Cream).Doing(Pose.Point, Mood.Joy), 1100, 1290, flip: true);
        stage.Put(Woman(854).Wearing(Outfit.Skirt, Teal, Yellow).Doing(Pose.Hold, Mood.Smile).Holding(Props.Cup(Pink)), 960, 560);
        stage.Put(Man(855).Wearing(Outfit.Tee, Navy, Cream).Doing(Pose.Hold, Mood.Grin).Holding(Props.Cup(Lime)), 1010, 585, flip: true);
        stage.Put(Grandpa(856).Wearing(Outfit.Stripes, Cream, Red).Doing(Pose.Point, Mood.Smile), 200, 800);
        stage.Put(Grandma(857).Wearing(Outfit.Dress, Sky, Cream).Doing(Pose.Wave, Mood.Joy), 250, 820, flip: true);
        stage.Put(Woman(858).Wearing(Outfit.Tee, Orange, Cream).Doing(Pose.Hold, Mood.Joy).Holding(Props.Phone), 1200, 880);
        stage.Put(Shore.Mat(Coral), 1200, 900, depth: Depth.Floor);
        stage.Put(Man(859).Doing(Pose.SitOnGround, Mood.Calm), 1240, 910, flip: true);
        stage.Hide(Kinds.Starfish, 1180, 915, scale: 0.8);
        stage.Hide(Kinds.TikiMask, 420, 600, scale: 0.85);
        stage.Hide(Kinds.Bongo, 150, 820, scale: 0.85);
        stage.Hide(Kinds.TikiMask, 990, 1010, scale: 0.8);
        stage.Hide(Kinds.Bongo, 560, 1300, scale: 0.85);
        stage.Hide(Kinds.Starfish, 100, 1700 - 60, scale: 0.85);
        stage.Hide(Kinds.Hatchling, 760, 470, scale: 0.8);
    }

    // A crab runs off with a snack from the table and back.
    private void TheCrab()
    {
        stage.Walk(Islanders.CrabScuttle(withSnack: true), [(820, 1130), (980, 1200), (1000, 1350), (820, 1300)], speed: 40);
        stage.Hide(Kinds.Pineapple, 520, 1160, scale: 0.85);
        stage.Hide(Kinds.CoconutDrink, 1080, 1360, scale: 0.8);
        stage.Hide(Kinds.Mango, 640, 1520, scale: 0.85);
        stage.Hide(Kinds.Lei, 1260, 760, scale: 0.8);
        stage.Hide(Kinds.FlipFlop, 300, 1560, scale: 0.85, turn: 30);
        stage.Hide(Kinds.Ukulele, 880, 1130, scale: 0.8);
    }
}
