/*
 * Builds the Christmas market: Lay is the way in, and runs the scene methods in turn, each putting
 * scenery, people and hidden items on the stage given to the constructor. Put or Hide on the stage
 * takes stage coordinates; on a thing it takes an offset from that thing, which carries the child
 * along. Besides the stage, the methods share only the tree's foot, used by TheTree and TheLights.
 * Ten kinds of item are hidden three times each across the whole class, so moving or dropping a
 * Hide in one scene can upset that count.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.WinterHaven;

/// <summary>The first stage: the Christmas market round the great tree, below the chalets and the railway's tunnel.</summary>
internal sealed partial class MarketStage(Stage stage)
{
    /// <summary>
    /// The tree's foot. The wires in TheLights are measured from it too, so they still meet the
    /// crown when the tree is moved here.
    /// </summary>
    private static readonly Spot s_tree = WinterHavenGround.Square + (0, -10);

    /// <summary>
    /// Meant to run once for a stage: nothing here checks what already stands, so a second call
    /// would put it all down again.
    /// </summary>
    public void Lay()
    {
        UpperLane();
        TheTree();
        TheLights();
        Stalls();
        CarolSingers();
        CocoaCart();
        Shovelling();
        ThePostman();
        Strollers();
        Crowd();
        stage.GiftBox(150, 760);
        stage.GiftBox(1290, 1230, GiftBoxController.GiftBoxColor.Blue);
    }

    private void UpperLane()
    {
        var red = stage.Put(Chalets.Chalet(Red, Frost.Timber, 1), 170, 360);
        red.Smoking(Chalets.Chimney());
        red.Hide(WinterHavenKinds.Stocking, -30, -96, shadow: false, scale: 0.8);
        var green = stage.Put(Chalets.Chalet(Pine, Wood, 2, 200, 130, 120), 470, 300);
        // Chimney takes the same measurements as its chalet, here 200, 130 and 120, so that the
        // smoke fits the house; a chalet of default size goes with a Chimney without arguments.
        // Change the two together.
        green.Smoking(Chalets.Chimney(200, 130, 120));
        green.Put(Animals.Cat(Orange), 96, -40).OnTap(Reaction.Hop, PropSounds.Meow);
        var bakery = stage.Put(Chalets.Chalet(Teal, Cream.Shade(0.1), 3, 170, 110), 1160, 300);
        bakery.Smoking(Chalets.Chimney(170, 110));
        bakery.Hide(WinterHavenKinds.Gingerbread, -8, -40, shadow: false, scale: 0.75);
        stage.PutAll(Pines.Fir(0.8, 4), (40, 200), (330, 150), (650, 130));
        stage.Put(Pines.Fir(0.9, 5), 1030, 170);
        stage.Put(Pines.Birch(2), 1330, 180);
        stage.Put(Pines.Fence(7), 230, 440);
        stage.Put(Pines.Woodpile, 600, 420);
        // Laid with the upper lane but hidden far below it, between the carol singers at (210,
        // 1230) and (260, 1250).
        stage.Hide(WinterHavenKinds.Lantern, 239, 1244);
        stage.Put(Pines.Bush(1), 740, 460);
        stage.Put(Pines.Bush(2), 1280, 440);
        stage.Hide(WinterHavenKinds.Robin, 1215, 424).Behind();
        stage.Put(Snowfolk.Snowman(Red, Snowfolk.Hat(Navy)), 1000, 470).OnTap(Reaction.Wiggle, WinterHavenSounds.SnowBallHit);
        stage.Put(Grandma(41).Bundled(Purple, Cream).Doing(Pose.Wave, Mood.Joy), 360, 470);
        stage.Put(Man(42).Bundled(Navy, Orange).Doing(Pose.Carry).Holding(Pines.Fir(0.32, 7)), 880, 520, flip: true);
        stage.Put(Animals.Dog(Wood), 930, 540).OnTap(Reaction.Hop, PropSounds.Bark);
    }

    private void TheTree()
    {
        var tree = stage.Put(Yuletide.GreatTree, s_tree);
        // Drawn behind the tree yet still in sight: at this height the widest tier reaches 84 from
        // the trunk (150 - 3 * 22), and the star's spot is 96 out.
        tree.Hide(WinterHavenKinds.Star, 96, -286, shadow: false, scale: 0.7).Behind();
        // The snow and the lid are kept in variables because the baubles below move them, so both
        // must be put before those baubles are hidden.
        var snow = tree.Put(Yuletide.BoughSnow, -74, -70);
        var lid = tree.Put(Yuletide.Lid(Teal, Gold), 70, 34);
        tree.Put(Yuletide.Present(Red, Gold), -110, 40);
        tree.Put(Yuletide.Present(Gold, Red, 44), -60, 64);
        // Must match the lid in paper, ribbon, size and place. At the default size of 54 the box
        // rises to 43.2 and the lid spans 39.2 to 51.2, so it grips the box by 4.
        tree.Put(Yuletide.Present(Teal, Gold), 70, 34).Behind();
        tree.Put(Yuletide.Present(Purple, Cream, 40), 130, 20);

        // The lowest bauble shakes the snow off a bough; the one under it lets the lid of a present spring open.
        var hanging = tree.Hide(WinterHavenKinds.Bauble, -58, -160, shadow: false, scale: 0.7).Moves(snow, -30, 60, turn: 40);
        // Lies 4 above the snow's own spot, under the lump, until the hanging bauble shifts the
        // snow by (-30, 60).
        var underSnow = tree.Hide(WinterHavenKinds.Bauble, -74, -74, shadow: false, scale: 0.65).Concealed()
            .Moves(lid, -40, -44, turn: 30);
        var inPresent = tree.Hide(WinterHavenKinds.Bauble, 96, 20, shadow: false, scale: 0.7).Concealed();
        // The order is the order of finding: the first bauble moves the cover of the second, and
        // the second that of the third. The last moves nothing, as nothing lies beneath it.
        stage.Chain<ChristmasTreeNestedItemController>(hanging, underSnow, inPresent);

        stage.Put(Girl(43).Bundled(Red, Cream).Doing(Pose.Point, Mood.Joy), 560, 880);
        stage.Put(Boy(44).Bundled(Teal, Yellow).Away().Doing(Pose.Cheer), 610, 905, flip: true);
        stage.Put(Grandpa(45).Bundled(Brown, Red).Doing(Pose.Hold, Mood.Smile).Holding(Props.Cane), 850, 870, flip: true);
        stage.Hide(WinterHavenKinds.CandyCane, 798, 866, turn: 10);
    }

    private void TheLights()
    {
        // Wire and OnWire must get the same sag or the bulbs leave the wire. At the halfway share
        // OnWire gives y / 2 + 30, so the wire hangs 30 below the straight line there.
        const double SAG = 30;
        var bulbs = new List<Thing>();
        // 440 less 60 puts the meeting point of the four wires 380 above the tree's foot.
        var crown = s_tree + (0, -Yuletide.TREE_HEIGHT + 60);
        foreach (var (x, y) in new Spot[] { (300, 620), (1110, 620), (1120, 1090), (290, 1080) })
        {
            stage.Put(Yuletide.LampPost, x, y);
            // The pole in LampPost is drawn up to 150 above its foot, and the wire starts there; a
            // change of pole height is needed here as well.
            var top = new Spot(x, y - 150);
            var reach = crown - top;
            // Wire draws from its own origin, so it gets the distance to the crown and not a stage
            // point. Posts lower on the stage than the tree's foot have their wire in front, the
            // others behind.
            var wire = stage.Put(Yuletide.Wire(reach.X, reach.Y, SAG), top, depth: y > s_tree.Y ? Depth.Front : Depth.Back);
            // Shares run from 1/9 to 8/9, so no bulb sits on the post or the crown. The divisor
            // has to stay 9.0, since whole-number division would give 0 and heap all eight at the
            // post.
            for (var bulb = 1; bulb < 9; bulb++)
                bulbs.Add(wire.Put(Yuletide.Bulb, Yuletide.OnWire(reach.X, reach.Y, SAG, bulb / 9.0)));
        }

        // Comes after the loop because the list is read at this point, with all 32 bulbs in it.
        // Each pattern holds a single colour.
        stage.Effect([.. bulbs], new PatternCycleEffectAnimationController
        {
            PatternCycleDelay = 0.5f,
            Patterns = [Palette(Red), Palette(Gold), Palette(Teal), Palette(Pink)],
        });
    }

    private void Stalls()
    {
        var hearts = stage.Put(Market.Stall(Red, Woman(46).Doing(Pose.Wave, Mood.Joy), Market.Heart(Cream), 1), 330, 720);
        hearts.Hide(WinterHavenKinds.Gingerbread, 58, -18, shadow: false, scale: 0.7);
        var candles = stage.Put(Market.Stall(Teal, Grandpa(47).Doing(Pose.Hold, Mood.Calm), Market.Candle(Red), 2), 360, 1000);
        candles.Hide(WinterHavenKinds.Lantern, 80, 10, scale: 0.85);
        var wool = stage.Put(Market.Stall(Purple, Woman(48).Bundled(Pink, Purple), Market.Woolly(Red), 3), 1050, 720);
        wool.Hide(WinterHavenKinds.Stocking, 74, 6, scale: 0.8, turn: -10);
        var toys = stage.Put(Market.Stall(Gold, Man(49).Doing(Pose.Point, Mood.Grin), Market.ToyHorse(Red), 4), 1040, 1000);
        toys.Hide(WinterHavenKinds.Nutcracker, -50, -58, shadow: false, scale: 0.7);
        toys.Hide(WinterHavenKinds.Nutcracker, 60, -124, shadow: false, scale: 0.7);

        stage.Put(Woman(50).Bundled(Coral, Teal).Away().Doing(Pose.Hold).Holding(Props.ShoppingBag(Red)), 300, 790);
        stage.Put(Boy(51).Bundled(Lime, Red).Doing(Pose.Point, Mood.Grin), 400, 800, flip: true);
        stage.Put(Man(52).Bundled(Blue, Gold).Away(), 1000, 790);
        stage.Put(Girl(53).Bundled(Yellow, Pink).Doing(Pose.Jump, Mood.Joy), 1100, 800, flip: true);
        stage.Put(Grandma(54).Bundled(Red, Navy).Doing(Pose.Carry).Holding(Props.ShoppingBag(Teal)), 960, 1080);
        stage.Hide(WinterHavenKinds.Postcard, 1176, 1102, turn: -12);
        stage.Hide(WinterHavenKinds.CandyCane, 282, 1244, turn: -6);
        stage.Put(Market.Carousel, 700, 1200).OnTap(Reaction.Wiggle, WinterHavenSounds.Jingle);
        stage.Hide(WinterHavenKinds.Star, 612, 1214, scale: 0.8);
    }

    private void CarolSingers()
    {
        var notes = new[] { Props.MusicNote(Red), Props.MusicNote(Teal) };
        // Scarfed has to end the chain: it returns a finished Drawing, which can no longer be
        // dressed or posed as a Person.
        stage.Put(Woman(55).Bundled(Red, Cream).Doing(Pose.Carry, Mood.Sing).Holding(Props.Book(Red)).Scarfed(Gold), 150, 1200);
        stage.Put(Man(56).Bundled(Navy, Red).Doing(Pose.Carry, Mood.Sing), 210, 1230);
        stage.Put(Girl(57).Bundled(Teal, Red).Doing(Pose.Stand, Mood.Sing), 260, 1250);
        // The index spreads the notes out: the first is at (190, 1090) with a Bob figure of 1.8,
        // the second at (240, 1070) with 2.2, so they do not bob alike.
        foreach (var (index, note) in notes.Index())
            stage.Put(note, 190 + index * 50, 1090 - index * 20, depth: Depth.Front).Bob(8, 1.8 + index * 0.4).Drift(10, 3);
        stage.Hide(WinterHavenKinds.Cocoa, 124, 1194);
        var bench = stage.Put(Slopes.Bench(Red), 90, 1330);
        bench.Put(Grandpa(58).Bundled(Teal, Navy).Doing(Pose.Sit, Mood.Asleep), -20, -4);
        bench.Hide(WinterHavenKinds.Robin, 34, -40, shadow: false, scale: 0.7).Behind();
    }

    private void CocoaCart()
    {
        var cart = stage.Put(Slopes.CocoaCart, 480, 1340);
        cart.Hide(WinterHavenKinds.Cocoa, 96, -70, shadow: false, scale: 0.7);
        stage.Put(Man(59).Bundled(Gold, Teal).Doing(Pose.Hold, Mood.Grin).Holding(Winterwear.Mug(Red)), 600, 1400, flip: true);
        stage.Put(Woman(60).Bundled(Lime, Red).Away(), 640, 1440);
        stage.Put(Boy(61).Bundled(Orange, Blue).Doing(Pose.Hold, Mood.Joy).Holding(Winterwear.Mug(Teal)), 700, 1460, flip: true);
        stage.Hide(WinterHavenKinds.Postcard, 612, 1436, turn: 8);
    }

    private void Shovelling()
    {
        var home = stage.Put(Chalets.Chalet(Blue, Frost.Timber, 5), 1140, 1380);
        home.Smoking(Chalets.Chimney());
        home.Hide(WinterHavenKinds.Lantern, 70, 20);
        stage.Put(Frost.Heap(120, 1), 880, 1480);
        stage.Hide(WinterHavenKinds.Gingerbread, 822, 1476, scale: 0.8);
        // Both poses are made from this one person, so face, beard and clothes stay the same when
        // the frames change.
        var shoveller = Man(62).Bundled(Red, Navy) with { Extras = Extras.Beard };
        var scoop = shoveller.Doing(Pose.Push).Holding(Snowfolk.Shovel);
        var lift = shoveller.Doing(new Pose(Stance.Astride, Reach.Across, Reach.High)).Holding(Snowfolk.Shovel.Turned(-60));
        var man = stage.Put(scoop, 960, 1470);
        var spray = man.Put(Snowfolk.Spray, -40, -90);
        var scrape = man.Attach(new SnowShovelingAudioPlayer { Sound = WinterHavenSounds.SnowShoveling });
        // The four frames share the two seconds, half a second each, so the lift begins at 1. The
        // spray is unseen until then, full at 1.1 and gone by 1.8; it ends at 0 as it began, so
        // the loop shows no jump. The scrape sounds at 0.2, during the scoop.
        man.Clip(new MotionClip(Thing.IDLE, [man.Frames([scoop, scoop, lift, lift], 2),
            spray.Track(Channel.Alpha, Keyframes.Linear((0, 0), (1, 0), (1.1f, 1), (1.8f, 0), (2, 0)))])
        {
            Duration = 2,
            IsLooping = true,
            Events = [new(0.2f, new() { scrape.PlaySnowShovelingAudio })],
        });
        stage.Put(Animals.SittingDog(Brown), 1020, 1500).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Hide(WinterHavenKinds.Nutcracker, 1196, 1464);
    }

    private void ThePostman()
    {
        var postman = Man(63).Wearing(Outfit.Uniform, Navy, Gold, Hats.Peaked(Navy)) with { Mood = Mood.Grin };
        // His arms are kept from swinging because they hold the pulling pose.
        var carrier = stage.Walk(postman.Doing(Pose.Pull).WalkCycle(6, swingArms: false), [(80, 1520), (560, 1600), (760, 1560)],
            40);
        // A child of the walker, so the sledge follows him along the path, 70 behind his spot.
        carrier.Put(Winterwear.PostSledge, -70, 6).Behind();
        // These five hiding places depend on props that Crowd lays later: the mug stack, the
        // birdhouse, the eastern heap and fence, and a stone lantern. Check them when any of those
        // is moved.
        stage.Hide(WinterHavenKinds.Cocoa, 572, 1394);
        stage.Hide(WinterHavenKinds.Robin, 56, 449, scale: 0.8);
        stage.Hide(WinterHavenKinds.Star, 1362, 1068, scale: 0.85);
        stage.Hide(WinterHavenKinds.CandyCane, 1302, 598, turn: -12);
        stage.Hide(WinterHavenKinds.Stocking, 560, 1080, turn: 12);
    }

    private void Strollers()
    {
        stage.Put(Woman(64).Bundled(Teal, Pink).Doing(Pose.Push), 520, 620);
        stage.Put(Furniture.Pram(Pink), 580, 650);
        // The path ends where it starts, at (170, 560), which closes the boy's round.
        stage.Walk(Boy(65).Bundled(Red, Gold).RunCycle(), [(170, 560), (260, 600), (420, 560), (170, 560)], 70);
        stage.Put(Birds.Flight(Red), 900, 200, depth: Depth.Sky).Drift(120, 14).Bob(10, 2);
        stage.Put(Man(66).Bundled(Purple, Lime).Away().Doing(Pose.Walk), 1270, 760, flip: true);
    }

    /// <summary>
    /// Scales each channel from 0 to 255 down to 0 to 1, so 51 becomes 0.2. Alpha is set to 1
    /// whatever the hue.
    /// </summary>
    private static Color Palette(Hue hue) => new(hue.R / 255f, hue.G / 255f, hue.B / 255f, 1);
}
