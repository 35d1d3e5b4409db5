/*
 * Sets out one night stage by putting scenery, people, animals, lights and hidden finds at fixed
 * points on the Stage passed to the constructor. Lay is the way in: it runs the private methods in
 * turn, each filling one part of the scene, and ends with a gift box. They return nothing and
 * share only the stage, the landing point and the two boardwalk lengths, from which several work
 * out the same turn and ends again. What is put on the stage takes stage coordinates, while what
 * is put on another thing, such as a bungalow or the launch, takes offsets from that thing.
 * Garlands lends the lantern strings, the torches and the table of palms.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;
using Kinds = Lumora.Content.Chapters.MidnightParadise.MidnightParadiseKinds;

namespace Lumora.Content.Chapters.MidnightParadise;

/// <summary>
/// The bay beside the beach: bungalows on stilts out in the lagoon, the boardwalk that reaches them, the launch that brings
/// the late guests, night swimmers among the glowing fish, and on the sand the grill, the watchman's tower and a film under
/// the stars.
/// </summary>
internal sealed class Lagoon(Stage stage)
{
    // Where the boardwalk leaves the sand, and where it turns.
    private static readonly Spot s_landing = (470, 880);
    /// <summary>
    /// Used both as the length of the drawn boardwalk and, through Iso.At, to find its far end, so
    /// a change here moves the hero bungalow, the lantern posts, the stroller's route and the
    /// fisherman at the halfway turn along with it.
    /// </summary>
    private const double SPINE = 560;
    /// <summary>
    /// Length of the side arm, measured from the middle of the spine. The second bungalow and the
    /// last lantern post are placed from its end.
    /// </summary>
    private const double BRANCH = 330;

    /// <summary>
    /// Each call puts a full set of things on the stage, so it belongs once to a stage. No step
    /// reads what an earlier one placed; a new group needs only its own method and a line here.
    /// </summary>
    public void Lay()
    {
        TheWater();
        TheBoardwalk();
        TheBungalows();
        TheArrival();
        TheSwim();
        TheTower();
        TheGrill();
        TheFilm();
        TheNest();
        TheStrand();
        TheMargins();
        TheFinds();
        TheLateCrowd();
        TheGame();
        stage.GiftBox(1330, 1620, GiftBoxController.GiftBoxColor.Blue);
    }

    /// <summary>
    /// Fills the open water. Whatever lies in or under the surface goes on Depth.Floor, while the
    /// dolphin, the buoys and the catamaran keep the default depth of Put.
    /// </summary>
    private void TheWater()
    {
        // The remainder of x gives the twinkles different timings without a table: x = 90 gives 2,
        // x = 1300 gives 3 and x = 260 gives 4. Moving a twinkle sideways may therefore change its
        // timing too.
        foreach (var (x, y) in new Spot[] { (90, 40), (260, 120), (620, 60), (860, 20), (1080, 90), (1300, 40), (1180, 240) })
            stage.Put(Shore.Twinkle, x, y, depth: Depth.Floor).Breathe(0.3, 2 + x % 3);
        foreach (var (x, y, hue) in new[] { (150.0, 300.0, Mint), (700.0, 250.0, Sky), (1240.0, 420.0, Lilac), (560.0, 620.0, Pink),
            (300.0, 560.0, Mint), (1000.0, 720.0, Sky) })
        {
            // Only fish beyond x = 700 are mirrored, so the one at exactly 700 is not, while those
            // at 1000 and 1240 are.
            stage.Put(Islanders.GlowFish(hue), x, y, flip: x > 700, depth: Depth.Floor).Drift(60, 8 + x % 5).Bob(6, 3);
            // The light's hue is picked by comparing the fish's colour: Mint gives 0.45, Sky 0.55,
            // and anything else 0.85, which Lilac and Pink share. A fish in a new colour would
            // also glow at 0.85 unless it gets a case of its own here.
            stage.Anchor(x, y - 6).Attach(new LocalLight { Color = Color.FromHsv(hue == Mint ? 0.45f : hue == Sky ? 0.55f : 0.85f, 0.6f, 1), Radius = Units.Of(60), Intensity = 0.5f });
        }

        // The first frame is what Put places, and FlipBook then runs through the whole set. The
        // turtle and the dolphin below are built the same way.
        stage.Put(Islanders.MantaGlide[0], 820, 420, depth: Depth.Floor).FlipBook(Islanders.MantaGlide, 3).Drift(-160, 18);
        // This light has its own anchor with its own literal coordinates, 10 above the manta's
        // starting point, so whoever moves the manta must move this line as well.
        stage.Anchor(820, 410).Attach(new LocalLight { Color = Color.FromHsv(0.58f, 0.5f, 1), Radius = Units.Of(90), Intensity = 0.5f });
        stage.Put(Islanders.TurtleSwim[0], 1180, 640, depth: Depth.Floor).FlipBook(Islanders.TurtleSwim, 2).Drift(-90, 14).Bob(8, 5);
        stage.Put(Islanders.DolphinLeap[0], 270, 40).FlipBook(Islanders.DolphinLeap, 5);
        foreach (var (x, y, hue) in new[] { (640.0, 760.0, Pink), (880.0, 800.0, Lilac), (260.0, 700.0, Mint) })
            stage.Put(Islanders.Jellyfish(hue), x, y, depth: Depth.Floor).Breathe(0.08, 2.4).Bob(6, 4);
        foreach (var (x, y, seed, hue) in new[] { (720.0, 820.0, 1, Pink), (990.0, 830.0, 2, Coral), (380.0, 780.0, 3, Lilac),
            (1130.0, 770.0, 4, Pink) })
            stage.Put(Bay.Reef(hue, seed), x, y, depth: Depth.Floor);
        foreach (var (x, y) in new Spot[] { (130, 460), (1340, 250), (900, 180) })
        {
            // Remainders again keep the buoys out of step: x = 900 gives 2.6, x = 130 gives 3.6
            // and x = 1340 gives 4.6.
            stage.Put(Bay.Buoy, x, y).Bob(5, 2.6 + x % 3).OnTap(Reaction.Wiggle, PropSounds.Splash);
            // The lamp's glow sits 58 above the buoy's own point, so the buoy at y = 460 is lit
            // from y = 402.
            stage.Anchor(x, y - 58).Attach(new LocalLight { Color = Color.FromHsv(0.25f, 0.6f, 1), Radius = Units.Of(50), Intensity = 0.6f });
        }

        stage.Put(Bay.Catamaran, 1120, 170).Bob(4, 4);
        foreach (var (x, y) in new Spot[] { (560, 180), (1040, 320), (240, 400) })
            stage.Put(Bay.Ripple, x, y, depth: Depth.Floor).Breathe(0.25, 3);
    }

    // The boardwalk: a spine out from the sand up to the right, and a branch back up to the left from half way along it.
    private void TheBoardwalk()
    {
        stage.Put(Bay.Boardwalk(SPINE), s_landing, depth: Depth.Floor);
        // Half the spine's length gives the point where the branch leaves. TheBungalows and
        // TheFinds repeat this sum, so a turn moved away from the middle has to be moved in all
        // three.
        var turn = s_landing + Iso.At(0, -SPINE / 2);
        stage.Put(Bay.Boardwalk(BRANCH), turn, flip: true, depth: Depth.Floor);
        var end = s_landing + Iso.At(0, -SPINE);
        // The branch is the same drawing mirrored by flip, so its end is found by mirroring too:
        // the X of the offset changes sign and the Y stays. Without the sign change the end would
        // be reckoned up to the right, along the spine, instead of up to the left.
        var branchEnd = turn + new Spot(-Iso.At(0, -BRANCH).X, Iso.At(0, -BRANCH).Y);
        // The order matters, because the runs below name posts by index: 0 is the landing, 1 the
        // turn, 2 the end of the spine and 3 the end of the branch. The small offsets shift each
        // post from the boardwalk's reference points.
        Spot[] posts = [s_landing + (-24, -10), turn + (-24, -10), end + (-60, 6), branchEnd + (20, -6)];
        // Post 1 is shared by all three runs, which makes the fork. With 5 lanterns a run they
        // hang at 1/6 to 5/6 of each cord, clear of the posts, giving 15 lanterns and 15 lights.
        // Hang puts up the posts itself and ties all its lanterns and lights to one colour period,
        // so the runs go in one call rather than three.
        Garlands.Hang(stage, posts, [(0, 1), (1, 2), (1, 3)], 5);
        stage.Put(Bay.Rope, turn.X + 30, turn.Y - 4);
        stage.Put(Bay.Barrel, end.X - 40, end.Y - 10);
        stage.Put(Islanders.Pelican, s_landing.X + 40, s_landing.Y - 6).OnTap(Reaction.Hop, MidnightParadiseSounds.Squawk);

        // A fisherman at the turn with his line in the water, and his grandson with the bucket.
        var rod = stage.Put(Bay.Rod, turn.X + 70, turn.Y - 90);
        // The rod is a thing of its own, 30 to the right of the fisherman and 60 above him, so it
        // can sway while he stays still. It does not follow him if only his line is changed.
        rod.Sway(2, 3);
        // No two figures in this class share a number. Most methods take a fresh ten, starting
        // from 1001 here and 1010 in TheBungalows; TheLateCrowd runs from 1090 to 1100, so TheGame
        // starts at 1110. Take an unused number for a new figure.
        stage.Put(Grandpa(1001).Wearing(Outfit.Tee, Teal, Cream, Hats.Bucket(Ochre)).Doing(Pose.Hold, Mood.Calm), turn.X + 40, turn.Y - 30);
        stage.Put(Boy(1002).Wearing(Outfit.Tee, Yellow, Cream).Doing(Pose.Point, Mood.Surprise), turn.X + 6, turn.Y - 4, flip: true);
        stage.Put(Sands.Bucket(Red), turn.X - 20, turn.Y + 4);
        stage.Put(Woman(1003).Wearing(Outfit.Dress, Lilac, Cream).Doing(Pose.Wave, Mood.Joy), s_landing.X + 120, s_landing.Y - 74);
        // The route uses the same landing, turn and end as the boards, so the stroller keeps to
        // the spine and stays on it when the lengths change. The branch is not part of the route.
        stage.Walk(Man(1004).Wearing(Outfit.Stripes, Navy, Cream).WalkCycle(),
            [s_landing + (20, -20), turn + (0, -14), end + (-30, -4)], speed: 22);
    }

    /// <summary>
    /// Puts one bungalow at the end of the spine, one at the end of the branch and a smaller one at
    /// a fixed point in the water. Guests and furniture are put on their bungalow, so moving it
    /// takes them along, but the two lights are placed on the stage and must be moved separately.
    /// </summary>
    private void TheBungalows()
    {
        var end = s_landing + Iso.At(0, -SPINE);
        var hero = stage.Put(Bay.Bungalow(Coral), end.X + 40, end.Y + 10);
        hero.Put(Bay.DeckChair(Teal), 40, -56);
        hero.Put(Bay.DeckChair(Coral), 80, -60);
        hero.Put(Woman(1010).Wearing(Outfit.Dress, Yellow, Cream).Doing(Pose.Sit, Mood.Smile), 44, -60);
        hero.Put(Man(1011).Wearing(Outfit.Tee, White, Teal).Doing(Pose.Hold, Mood.Grin).Holding(Props.Cup(Pink)), 110, -52, flip: true);
        hero.Put(Bay.Ladder, -20, -6);
        // The lamp is 160 to the right of the bungalow's point and 70 above it: 200 less 40, and
        // 60 plus 10. The second bungalow keeps the same distances, from -120 to 40 and from -10
        // to -80.
        stage.Anchor(end.X + 200, end.Y - 60)
            .Attach(new LocalLight { Color = new Color(1, 0.82f, 0.5f), Radius = Units.Of(160), Intensity = 0.7f });

        var turn = s_landing + Iso.At(0, -SPINE / 2);
        // Must give the same point as the sum in TheBoardwalk, mirrored X included, or the
        // bungalow comes away from the end of the branch.
        var branchEnd = turn + new Spot(-Iso.At(0, -BRANCH).X, Iso.At(0, -BRANCH).Y);
        var second = stage.Put(Bay.Bungalow(Teal), branchEnd.X - 120, branchEnd.Y - 10);
        second.Put(Girl(1012).Wearing(Outfit.Dress, Pink, Cream).Doing(Pose.Wave, Mood.Joy), 60, -54);
        second.Put(Bay.Towels, 120, -50);
        stage.Anchor(branchEnd.X + 40, branchEnd.Y - 80)
            .Attach(new LocalLight { Color = new Color(1, 0.82f, 0.5f), Radius = Units.Of(140), Intensity = 0.6f });

        var far = stage.Put(Bay.Bungalow(Teal), 1160, 330, scale: 0.8);
        far.Put(Man(1013).Wearing(Outfit.Tee, Sky, Cream).Doing(Pose.Sit, Mood.Asleep), 60, -54);
    }

    // The launch comes in with the last guests, and the porter waits at the landing with a trolley of their bags.
    private void TheArrival()
    {
        // The variable holds the launch after its motions are chained on, and the crew and guests
        // are then put on it with offsets from its own point. Moving the launch needs a change to
        // this line only, apart from the two ripples, which stand on the stage to either side.
        var launch = stage.Put(Bay.Launch, 560, 300).Bob(4, 3).Drift(60, 14);
        launch.Put(Man(1020).Wearing(Outfit.Uniform, White, Navy, Hats.Peaked(White, Navy)).Doing(Pose.Wave, Mood.Grin), 110, -36);
        launch.Put(Woman(1021).Wearing(Outfit.Dress, Coral, Cream, Hats.Sun(Coral)).Doing(Pose.Wave, Mood.Joy), -20, -30);
        launch.Put(Man(1022).Wearing(Outfit.Suit, Cream, Navy).Doing(Pose.Point, Mood.Surprise), 30, -30);
        launch.Put(Boy(1023).Wearing(Outfit.Tee, Lime, Cream).Doing(Pose.Cheer, Mood.Joy), -70, -30);
        launch.Put(Grandma(1024).Wearing(Outfit.Dress, Purple, Cream).Doing(Pose.Hold, Mood.Smile).Holding(Props.Bouquet(Pink)), -110, -28);
        // This is the third lifebuoy of the stage; the other two are hidden in TheFinds. Anyone
        // counting or moving finds has to look here as well.
        launch.Hide(Kinds.Lifebuoy, -132, -44, shadow: false, scale: 0.6).Behind();
        stage.Put(Bay.Ripple, 420, 310, depth: Depth.Floor).Breathe(0.3, 2);
        stage.Put(Bay.Ripple, 720, 306, depth: Depth.Floor).Breathe(0.3, 2.4);
    }

    // Swimmers out in the warm shallows, and two children with their floats at the water's edge.
    private void TheSwim()
    {
        // Figures are finished before they go into the table, because Swimmer wraps a complete
        // drawing. The with clause applies to the result of the whole chain before it, so only the
        // last swimmer is turned away.
        var swimmers = new (Drawing Who, double X, double Y)[]
        {
            (Woman(1030).Wearing(Outfit.Sport, Teal, Cream).Doing(Pose.Wave, Mood.Joy), 640, 700),
            (Man(1031).Wearing(Outfit.Tee, Coral, Cream).Doing(Pose.Stand, Mood.Grin), 720, 740),
            (Girl(1032).Wearing(Outfit.Tee, Yellow, Pink).Doing(Pose.Cheer, Mood.Joy), 900, 760),
            (Boy(1033).Wearing(Outfit.Tee, Sky, Cream).Doing(Pose.Stand, Mood.Surprise), 300, 640),
            (Man(1034).Wearing(Outfit.Tee, Purple, Cream).Doing(Pose.Wave, Mood.Smile) with { Facing = Facing.Away }, 1060, 700),
        };
        foreach (var (who, x, y) in swimmers)
            stage.Put(Islanders.Swimmer(who), x, y).Bob(5, 2.4 + x % 4 * 0.3);
        stage.Put(Bay.Flamingo, 820, 850).Bob(4, 2.8).OnTap(Reaction.Squash, PropSounds.Boing);
        stage.Put(Bay.FloatRing(Pink), 560, 900);
        stage.Put(Girl(1035).Wearing(Outfit.Dress, Teal, Yellow).Doing(Pose.Hold, Mood.Joy), 600, 920, flip: true);
        stage.Put(Boy(1036).Wearing(Outfit.Tee, Red, Cream).Doing(Pose.Run, Mood.Joy), 920, 900).Bob(8, 0.8);
        stage.Put(Islanders.Heron, 1200, 800).OnTap(Reaction.Hop, PropSounds.Swish);
    }

    // The watchman's tower, with its watchman up top and his dog below.
    private void TheTower()
    {
        var tower = stage.Put(Bay.Tower, 200, 1000);
        // The watchman is put on the tower, with a height of 150 as the third value, while his
        // light is put on the stage at y = 820, which is 180 above the tower's foot at 1000.
        // Moving the tower means moving the light too.
        tower.Put(Man(1040).Wearing(Outfit.Sport, Red, Yellow).Doing(Pose.Point, Mood.Calm), Iso.At(0, 10, 150));
        stage.Anchor(200, 820).Attach(new LocalLight { Color = new Color(1, 0.9f, 0.7f), Radius = Units.Of(120), Intensity = 0.5f });
        stage.Put(Animals.SittingDog(Wood), 270, 1030).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Put(Bay.Umbrella(Red), 110, 1060);
        stage.Put(Bay.Umbrella(Teal), 330, 1100);
        stage.Put(Bay.Kayak(Yellow), 300, 900);
        stage.Put(Bay.Kayak(Red), 200, 860, flip: true);
        stage.Put(Sands.Canoe, 420, 960);
    }

    // The grill: the cook turning the catch, a queue with plates, and a crab eyeing the crates.
    private void TheGrill()
    {
        var grill = stage.Put(Bay.Grill, 1080, 1060).OnTap(Reaction.Squash, PropSounds.Sizzle);
        stage.Put(Bay.Smoke, 1060, 960, depth: Depth.Sky).Bob(20, 3).Drift(14, 5).Breathe(0.15, 3);
        // The sound is placed at the grill's own coordinates, written out again, and it is
        // separate from the sizzle played by a tap. The smoke and the firelight also have their
        // own numbers near that point, so all four go together.
        stage.Sound(PropSounds.Sizzle, 1080, 1060);
        stage.Anchor(1070, 1010).Attach(new LocalLight { Color = new Color(1, 0.6f, 0.3f), Radius = Units.Of(200), Intensity = 0.8f });
        grill.Put(Man(1050).Wearing(Outfit.Apron, White, Red, Hats.Chef).Doing(Pose.Hold, Mood.Grin), Iso.At(0, -50));
        stage.Put(Bay.Crate(Orange), 1180, 1110);
        stage.Put(Bay.Crate(Lime), 1220, 1140);
        stage.Put(Bay.Barrel, 1240, 1080);
        // The grill stands at x = 1080. Three guests wait to its left unflipped, and the one at
        // 1150, on its right, is flipped to look the other way.
        var queue = new (Drawing Who, double X, double Y, bool Flip)[]
        {
            (Woman(1051).Wearing(Outfit.Skirt, Teal, Cream).Doing(Pose.Hold, Mood.Smile).Holding(Props.Cup(Lime)), 960, 1120, false),
            (Man(1052).Wearing(Outfit.Tee, Orange, Cream).Doing(Pose.Stand, Mood.Calm), 910, 1150, false),
            (Girl(1053).Wearing(Outfit.Tee, Lilac, Cream).Doing(Pose.Point, Mood.Joy), 870, 1170, false),
            (Grandpa(1054).Wearing(Outfit.Stripes, Red, Cream).Doing(Pose.Hold, Mood.Smile).Holding(Props.Cup(Yellow)), 1150, 1180, true),
        };
        foreach (var (who, x, y, flip) in queue)
            stage.Put(who, x, y, flip: flip);
        stage.Walk(Islanders.CrabScuttle(withSnack: false), [(1300, 1160), (1200, 1200), (1120, 1160)], speed: 30);
    }

    // A film under the stars: the screen, the projector behind the audience, and everyone watching from bean bags.
    private void TheFilm()
    {
        stage.Put(Bay.Screen, 640, 1200);
        stage.Anchor(640, 1080).Attach(new LocalLight { Color = new Color(0.7f, 0.8f, 1), Radius = Units.Of(200), Intensity = 0.6f });
        stage.Put(Bay.Projector, 660, 1470).OnTap(Reaction.Wiggle, PropSounds.Knock);
        stage.Put(Man(1060).Wearing(Outfit.Tee, Navy, Cream).Doing(Pose.Hold, Mood.Calm) with { Facing = Facing.Away }, 700, 1490);
        // The rows lie between the screen at y = 1200 and the projector at y = 1470, and everyone
        // faces away from the viewer, towards the screen. A new watcher needs the same Facing and
        // a y between the two.
        var audience = new (Drawing Who, Hue Bag, double X, double Y)[]
        {
            (Woman(1061).Wearing(Outfit.Dress, Yellow, Cream).Doing(Pose.Sit, Mood.Smile) with { Facing = Facing.Away }, Coral, 520, 1300),
            (Man(1062).Wearing(Outfit.Tee, Lime, Cream).Doing(Pose.Sit, Mood.Smile) with { Facing = Facing.Away }, Teal, 610, 1310),
            (Girl(1063).Wearing(Outfit.Tee, Pink, Cream).Doing(Pose.Sit, Mood.Joy) with { Facing = Facing.Away }, Yellow, 700, 1300),
            (Boy(1064).Wearing(Outfit.Tee, Sky, Cream).Doing(Pose.Sit, Mood.Joy) with { Facing = Facing.Away }, Lilac, 790, 1320),
            (Grandma(1065).Wearing(Outfit.Dress, Teal, Cream).Doing(Pose.Sit, Mood.Calm) with { Facing = Facing.Away }, Red, 560, 1390),
            (Man(1066).Wearing(Outfit.Stripes, Purple, Cream).Doing(Pose.Sit, Mood.Grin) with { Facing = Facing.Away }, Sky, 660, 1400),
            (Woman(1067).Wearing(Outfit.Tee, Orange, Cream).Doing(Pose.Sit, Mood.Wink) with { Facing = Facing.Away }, Lime, 760, 1410),
        };
        foreach (var (who, bag, x, y) in audience)
        {
            stage.Put(Bay.BeanBag(bag), x, y);
            // Sitters go 4 above the point of their seat. The sleepers on the loungers in
            // TheStrand and TheGame keep the same gap, 1556 to 1560 and 1600 to 1604, whichever of
            // the two is put first.
            stage.Put(who, x, y - 4);
        }
    }

    // A turtle come up the sand to lay her eggs, a warden keeping the watchers back, and her last year's young making for the sea.
    private void TheNest()
    {
        stage.Put(Islanders.SeaTurtle(0), 1240, 1320, scale: 1.6);
        stage.Put(Woman(1070).Wearing(Outfit.Uniform, Lime.Shade(0.3), Cream, Hats.Cap(Lime.Shade(0.3))).Doing(Pose.Point, Mood.Calm),
            1150, 1330, flip: false);
        stage.Put(Boy(1071).Wearing(Outfit.Tee, Coral, Cream).Doing(Pose.Cheer, Mood.Surprise), 1110, 1370);
        stage.Put(Girl(1072).Wearing(Outfit.Dress, Yellow, Cream).Doing(Pose.Stand, Mood.Joy) with { Facing = Facing.Away }, 1180, 1400);
        stage.Put(Man(1073).Wearing(Outfit.Tee, Teal, Cream).Doing(Pose.Hold, Mood.Smile).Holding(Props.Phone), 1320, 1380, flip: true);
    }

    // The bay path, with its walkers, torches, loungers and what the day left behind.
    private void TheStrand()
    {
        // Torch brings its own light, 118 above the foot, so no anchor is needed here: the torch
        // at y = 1190 is lit from y = 1072.
        foreach (var (x, y) in new Spot[] { (120, 1190), (480, 1150), (880, 1060), (1290, 1010), (960, 1500) })
            Garlands.Torch(stage, x, y);
        stage.Walk(Woman(1080).Wearing(Outfit.Dress, Pink, Cream).WalkCycle(), [(-40, 1230), (400, 1170), (860, 1140)], speed: 28);
        stage.Walk(Man(1081).Wearing(Outfit.Tee, Yellow, Cream).WalkCycle(), [(1440, 1060), (1100, 1240), (900, 1560)], speed: 24);
        stage.Put(Man(1082).Wearing(Outfit.Tee, Sky, Cream).Doing(Pose.Sit, Mood.Calm), 400, 1050);
        stage.Put(Woman(1083).Wearing(Outfit.Dress, Red, Cream).Doing(Pose.Sit, Mood.Joy), 440, 1060, flip: true);
        stage.Put(Shore.Mat(Lilac), 420, 1070, depth: Depth.Floor);
        stage.Put(Animals.Cat(Wood), 1000, 1240).OnTap(Reaction.Hop, PropSounds.Meow);
        stage.Put(Bay.Net, 300, 1330);
        stage.Put(Man(1084).Wearing(Outfit.Stripes, Cream, Navy).Doing(Pose.SitOnGround, Mood.Calm), 250, 1360);
        stage.Put(Woman(1085).Wearing(Outfit.Skirt, Yellow, Teal).Doing(Pose.Hold, Mood.Smile), 370, 1370, flip: true);
        stage.Put(Shore.Lounger(Sky), 140, 1430);
        stage.Put(Shore.Lounger(Coral), 480, 1560);
        stage.Put(Grandpa(1086).Wearing(Outfit.Tee, Cream, Teal).Doing(Pose.Sit, Mood.Asleep), 480, 1556);
        stage.PutAll(Sands.Coconut, (60, 1140), (820, 1000), (1360, 1220), (250, 1520), (1040, 1640));
        foreach (var (x, y, seed) in new[] { (200.0, 1200.0, 1), (760.0, 1080.0, 2), (1000.0, 1400.0, 3), (400.0, 1500.0, 4),
            (1300.0, 1500.0, 5) })
            stage.Put(Sands.Pebbles(seed), x, y, depth: Depth.Floor);
        foreach (var (x, y, seed) in new[] { (360.0, 840.0, 1), (980.0, 880.0, 2), (1280.0, 760.0, 3), (140.0, 520.0, 4) })
            stage.Put(Sands.Seaweed(seed), x, y, depth: Depth.Floor);
        stage.Put(Sands.Hibiscus(Pink), 760, 1000);
        stage.Put(Sands.Hibiscus(Yellow), 1380, 1300);
        stage.Put(Birds.Flight(Cream), 900, 100, depth: Depth.Sky, framesPerSecond: 6).Drift(-220, 22).Bob(14);
        // The listed points are on the ground, and each firefly starts 90 above its own. The
        // timing comes from the ground y: 1260 gives 4, and 1120 gives 5.
        foreach (var (x, y) in new Spot[] { (320, 1120), (820, 1260), (1340, 1120) })
            stage.Put(Sands.Firefly, x, y - 90, depth: Depth.Sky).Drift(30, 4 + y % 3).Bob(20, 2.6);
    }

    // Palms, ferns and rocks along the stage's sides and below it, each palm one the beach already grows.
    private void TheMargins()
    {
        // The last number is an index into Garlands.Palms, counted from zero, not a seed. That
        // table has 23 entries, so 0 to 22 are valid and anything else throws. The 17 used here
        // are all different, so no palm appears twice among them.
        var palms = new (double X, double Y, int Index)[]
        {
            (40, 1280, 2), (30, 1640, 5), (1380, 880, 8), (1390, 1400, 11), (720, 1780, 14), (900, 1680, 17), (380, 1870, 20),
            (1200, 1720, 3), (-40, 1880, 6), (200, 2040, 9), (460, 1900, 12), (740, 2100, 15), (1000, 1900, 18), (1260, 2060, 21),
            (1440, 1860, 1), (380, 2240, 4), (1100, 2260, 7),
        };
        foreach (var (x, y, index) in palms)
        {
            // Seed and lean must come from the same entry to give a palm the beach has. Index 1,
            // for example, gives seed 2 and lean 1, and the sway below then gets 4 + 2 = 6.
            var (seed, lean) = Garlands.Palms[index];
            stage.Put(Shore.Palm(seed, lean), x, y).Sway(1, 4 + seed % 3);
        }

        // Index pairs each spot with its position in the list, and the remainder turns that into a
        // fern from 0 to 4, so the spots at 0, 5 and 10 share one. Adding a spot in the middle
        // changes the ferns after it. TheLateCrowd uses number 5, which this loop never gives.
        foreach (var (index, (x, y)) in new Spot[]
        {
            (100, 1760), (330, 1820), (560, 1800), (800, 1840), (1080, 1780), (1330, 1800), (180, 2160), (620, 2220), (900, 2200),
            (1300, 2200), (1380, 1000), (60, 1520),
        }.Index())
            stage.Put(Bay.Fern(index % 5), x, y);
        // Boulders, and the grass after them, count from 1 and do not wrap round, so a longer list
        // asks for higher numbers.
        foreach (var (index, (x, y)) in new Spot[] { (20, 460), (1360, 600), (700, 1760), (1180, 1900) }.Index())
            stage.Put(Shore.Boulder(index + 1), x, y);
        foreach (var (index, (x, y)) in new Spot[] { (240, 1780), (960, 1780), (1400, 1640) }.Index())
            stage.Put(Shore.Grass(index + 1), x, y).Sway(3, 3);
    }

    // What is sought in the bay: gear on the boardwalk and in the boats, a bottle washed up among the weed, and pearls.
    private void TheFinds()
    {
        var turn = s_landing + Iso.At(0, -SPINE / 2);
        var end = s_landing + Iso.At(0, -SPINE);
        // The only find measured from the boardwalk: it lies by the rope at the turn and follows
        // it. The others here have fixed coordinates, many close to some prop, such as the paddle
        // at (1322, 994) by the kayak at (1300, 960), and stay behind when that prop is moved.
        stage.Hide(Kinds.Anchor, turn.X + 62, turn.Y - 2, scale: 0.8);
        stage.Hide(Kinds.Anchor, 1250, 1115, scale: 0.85);
        stage.Hide(Kinds.Anchor, 560, 1640, scale: 0.85);
        stage.Hide(Kinds.MessageBottle, 1020, 1086, scale: 0.8, turn: 10);
        stage.Hide(Kinds.MessageBottle, 1305, 890, scale: 0.8, turn: -40);
        stage.Hide(Kinds.MessageBottle, 1120, 1542, scale: 0.85);
        // Two here and one on the launch make three, the same number as each of the other kinds
        // hidden on this stage.
        stage.Hide(Kinds.Lifebuoy, 800, 1136, scale: 0.8);
        stage.Hide(Kinds.Lifebuoy, 452, 1076, scale: 0.8);
        stage.Hide(Kinds.Paddle, 350, 920, scale: 0.9, turn: 40);
        stage.Hide(Kinds.Paddle, 470, 1000, scale: 0.9);
        stage.Hide(Kinds.Paddle, 1322, 994, scale: 0.85, turn: -30);
        stage.Hide(Kinds.Starfish, 300, 903, scale: 0.7);
        stage.Hide(Kinds.Starfish, 60, 1340, scale: 0.85);
        stage.Hide(Kinds.Starfish, 860, 1480, scale: 0.8);
        stage.Hide(Kinds.Snorkel, 1215, 1117, scale: 0.8);
        stage.Hide(Kinds.Snorkel, 578, 1292, scale: 0.8);
        stage.Hide(Kinds.Snorkel, 528, 1378, scale: 0.8);
        stage.Hide(Kinds.CoconutDrink, 792, 1385, scale: 0.7);
        stage.Hide(Kinds.CoconutDrink, 900, 1004, scale: 0.7);
        stage.Hide(Kinds.CoconutDrink, 104, 930, scale: 0.75);
        stage.Hide(Kinds.Pearl, 1212, 884, scale: 0.75);
        stage.Hide(Kinds.Pearl, 522, 1540, scale: 0.75);
        stage.Hide(Kinds.Pearl, 580, 1580, scale: 0.75);
    }

    // More of the night on the sand: a coconut seller with his cart, children with sparklers, dancers and those who stroll.
    private void TheLateCrowd()
    {
        var cart = stage.Put(Bay.Cart, 880, 1000);
        // The seller's place is an offset from the cart, so he moves with it, while the customer
        // below stands on the stage, 80 to the left of the cart.
        cart.Put(Man(1090).Wearing(Outfit.Apron, Yellow, Cream, Hats.Sun(Red)).Doing(Pose.Hold, Mood.Grin), 50, -6);
        stage.Put(Woman(1091).Wearing(Outfit.Dress, Teal, Cream).Doing(Pose.Point, Mood.Smile), 800, 1020, flip: false);
        // Holds people rather than finished drawings, because each needs two frames that differ
        // only in the sparkler held. The dancers below do the same, with two poses.
        var sparklers = new (Person Who, double X, double Y, bool Flip)[]
        {
            (Girl(1092).Wearing(Outfit.Dress, Coral, Yellow), 520, 1040, false), (Boy(1093).Wearing(Outfit.Tee, Teal, Cream), 570, 1060, true),
            (Girl(1094).Wearing(Outfit.Tee, Lime, Cream), 1000, 1560, false),
        };
        foreach (var (who, x, y, flip) in sparklers)
        {
            // Both frames come from the same person in the same pose and mood, so only the
            // sparkler changes as the pages turn. A difference in anything else would make the
            // child jump between frames.
            Drawing[] frames = [who.Doing(Pose.Wave, Mood.Joy).Holding(Bay.Sparkler(0)), who.Doing(Pose.Wave, Mood.Joy).Holding(Bay.Sparkler(1))];
            stage.Put(frames[0], x, y, flip: flip).FlipBook(frames, 6);
        }

        var dancers = new (Person Who, double X, double Y)[]
        {
            (Woman(1095).Wearing(Outfit.Skirt, Pink, Cream), 1120, 1240), (Man(1096).Wearing(Outfit.Stripes, Teal, Cream), 1060, 1260),
        };
        foreach (var (who, x, y) in dancers)
        {
            Drawing[] moves = [who.Doing(Pose.Cheer, Mood.Joy), who.Doing(Pose.Wave, Mood.Sing)];
            // The test on x turns the partners opposite ways: the dancer at 1120 is flipped and
            // the one at 1060 is not. Moving the pair past 1080 to either side would leave both
            // looking the same way.
            stage.Put(moves[0], x, y, flip: x > 1080).FlipBook(moves, 2.2);
        }

        stage.Put(Grandma(1097).Wearing(Outfit.Dress, Lilac, Cream).Doing(Pose.Walk, Mood.Smile), 260, 1180);
        stage.Put(Grandpa(1098).Wearing(Outfit.Tee, Cream, Navy).Doing(Pose.Walk, Mood.Smile).Holding(Props.Cane), 300, 1200);
        stage.Put(Man(1099).Wearing(Outfit.Tee, Red, Cream).Doing(Pose.Hold, Mood.Joy).Holding(Props.Guitar), 380, 1250, flip: true);
        stage.Put(Woman(1100).Wearing(Outfit.Tee, Yellow, Cream).Doing(Pose.SitOnGround, Mood.Sing), 330, 1270);
        stage.Put(Islanders.Crab(0.5), 700, 960).OnTap(Reaction.Hop, PropSounds.Pop);
        stage.Put(Bay.Kayak(Teal), 1300, 960, flip: true);
        stage.PutAll(Bay.Rope, (300, 980), (1150, 1020));
        stage.PutAll(Bay.Barrel, (1280, 1180), (90, 960));
        stage.PutAll(Bay.Crate(Yellow), (940, 1040), (160, 1000));
        stage.Put(Sands.Cooler(Teal), 460, 1110);
        stage.Put(Sands.Cooler(Coral), 1320, 1340);
        stage.Put(Sands.Surfboard(Coral, Yellow), 60, 1060);
        stage.Put(Sands.Surfboard(Sky, Cream), 90, 1080);
        // Seeds go on from the 1 to 5 used in TheStrand, so no two patches of pebbles on the stage
        // share one.
        foreach (var (x, y, seed) in new[] { (620.0, 1110.0, 6), (180.0, 1300.0, 7), (1240.0, 1260.0, 8), (980.0, 1200.0, 9) })
            stage.Put(Sands.Pebbles(seed), x, y, depth: Depth.Floor);
        stage.PutAll(Sands.Hibiscus(Coral), (1240, 900), (40, 900));
        stage.PutAll(Bay.Fern(5), (1290, 1300), (20, 1200));
        stage.PutAll(Sands.Tiki, (780, 1150), (1360, 1200));
    }

    // The lighthouse on the point, a volleyball game on the lower sand, and the boats and shells at the tide line.
    private void TheGame()
    {
        stage.Put(Bay.Lighthouse, 90, 190);
        // The beam is separate from the lighthouse so that it alone spins. It and the light below
        // share one point, 224 above the tower's foot (190 to -34), and all three lines must be
        // changed together.
        stage.Put(Bay.Beam, 90, -34, depth: Depth.Sky).Spin(9);
        stage.Anchor(90, -34).Attach(new LocalLight { Color = new Color(1, 0.95f, 0.75f), Radius = Units.Of(110), Intensity = 0.7f });
        stage.Put(Bay.VolleyNet, 130, 1480);
        // Two players stand at the left, and the two at the right are flipped to look back at
        // them.
        var players = new (Drawing Who, double X, double Y, bool Flip)[]
        {
            (Man(1110).Wearing(Outfit.Sport, Red, Cream).Doing(Pose.Jump, Mood.Grin), 110, 1550, false),
            (Woman(1111).Wearing(Outfit.Sport, Yellow, Cream).Doing(Pose.Cheer, Mood.Joy), 170, 1630, false),
            (Boy(1112).Wearing(Outfit.Tee, Teal, Cream).Doing(Pose.Cheer, Mood.Joy), 330, 1500, true),
            (Woman(1113).Wearing(Outfit.Sport, Pink, Cream).Doing(Pose.Wave, Mood.Surprise), 380, 1590, true),
        };
        foreach (var (who, x, y, flip) in players)
            stage.Put(who, x, y, flip: flip);
        // Starts at x = 250, midway between the nearest players of each side at 170 and 330. If
        // the players are moved, the ball has to be moved by hand.
        stage.Put(Bay.Ball, 250, 1470, depth: Depth.Sky).Bob(50, 1.6).Drift(60, 3.2);
        stage.PutAll(Bay.Pennant(Red), (560, 880), (1040, 860));
        stage.Put(Bay.Rowboat(Teal), 1120, 1560);
        stage.Put(Bay.Rowboat(Coral), 1240, 1520, flip: true);
        stage.Put(Bay.Paddleboard(Yellow), 1110, 730).Bob(3, 3);
        foreach (var (x, y, seed) in new[] { (460.0, 900.0, 1), (840.0, 900.0, 2), (1160.0, 850.0, 3), (240.0, 760.0, 4) })
            stage.Put(Bay.Shells(seed), x, y, depth: Depth.Floor);
        stage.Put(Islanders.HermitCrab, 640, 930).Drift(24, 5);
        stage.Put(Grandpa(1114).Wearing(Outfit.Tee, Sky, Cream, Hats.Sun(Teal)).Doing(Pose.Sit, Mood.Smile), 760, 1600);
        stage.Put(Shore.Lounger(Teal), 760, 1604);
        stage.Put(Bay.IceTub, 1000, 1100);
        stage.Put(Bay.IceTub, 380, 1000);
        foreach (var (x, y) in new Spot[] { (470, 1080), (860, 1320), (230, 1380) })
        {
            stage.Put(Bay.Lamp, x, y);
            // The glow is worked out from the lamp's own point, 20 above it, so a new lamp needs
            // only another spot in the list. The colour is fixed, since the lanterns' colour shift
            // reaches only the lights made inside Hang.
            stage.Anchor(x, y - 20).Attach(new LocalLight { Color = new Color(1, 0.85f, 0.5f), Radius = Units.Of(70), Intensity = 0.6f });
        }
    }
}

