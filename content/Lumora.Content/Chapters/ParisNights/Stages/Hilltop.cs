/*
 * Fills one stage of the map when Lay is called, which runs a private method for each place on it.
 * The methods hand nothing to each other: they all add to the same stage s, and agree only through
 * matching coordinates, such as moths set at the heads of the boulevard lamps. The upper half is
 * laid by the methods here and the lower by those of the quay. The numbers given to the people run
 * from 171 to 221 through both halves, each used once.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;
using static Lumora.Content.Chapters.ParisNights.ParisNightsKinds;

namespace Lumora.Content.Chapters.ParisNights;

/// <summary>
/// The third stage: the painters' hill with the white basilica on its top and the funicular up its side, the bistro at its
/// foot, the jazz and the chestnuts on the quay, the lovers' footbridge and the late stalls below it.
/// </summary>
internal sealed partial class Hilltop(Stage s)
{
    /// <summary>
    /// The foot of the stair in this stage's own coordinates. The ground gives it for the whole
    /// map, and the third stage begins two stage widths along, so that much is taken off x while y
    /// stays as it is.
    /// </summary>
    private static readonly Spot StairFoot = ParisNightsGround.Stair - (ParisNightsPlan.WIDTH * 2, 0);

    /// <summary>
    /// Nothing is cleared or checked first, so a second call would put everything again. Between
    /// them the methods hide thirty things, three each of ten kinds: the keys, for instance, are by
    /// the bistro's menu board, over the brazier and on the footbridge. Adding or dropping a Hide
    /// in one method upsets that count for the stage.
    /// </summary>
    public void Lay()
    {
        TheBasilica();
        TheSquare();
        TheFunicular();
        TheVineyard();
        TheBoulevard();
        TheBistro();
        TheJazz();
        TheChestnuts();
        TheFootbridge();
        TheRiver();
        TheStalls();
        TheEdges();
        Passers();
        TheGarden();
        s.GiftBox(1330, 900, GiftBoxController.GiftBoxColor.Blue);
        s.GiftBox(90, 1600);
    }

    private void TheBasilica()
    {
        s.Put(Hill.Basilica, 1010, 310, scale: 0.8);
        s.Put(Hill.Stair, StairFoot.X, StairFoot.Y, depth: Depth.Floor);
        s.Put(NightProps.Moon, 330, -150, depth: Depth.Back);
        s.Put(NightCreatures.Bat(), 620, -120, depth: Depth.Sky).FlipBook(NightCreatures.Flight, 6).Drift(80, 10);
        s.Put(Birds.Flying(Lilac), 1180, -180, depth: Depth.Sky).FlipBook(Birds.Flight(Lilac), 6).Drift(-90, 13);
        // The two lamps follow the lean of the stair, moving 0.13 to the right for each unit up
        // the hill. At y 520 the lamp is 144.8 left of the stair's foot, and at y 400 it is 129.2
        // left.
        foreach (var y in new[] { 520, 400 })
            Lamplight.Lamp(s, StairFoot.X - 150 + (560 - y) * 0.13, y);

        s.Hide(Lantern, StairFoot.X + 70, 470, shadow: false);
        s.Put(Man(171).Wearing(Outfit.Coat, Teal.Shade(0.2)) with { Facing = Facing.Away }, StairFoot.X + 20, 410);
        s.Put(Woman(172).Wearing(Outfit.Dress, Coral) with { Facing = Facing.Away }, StairFoot.X + 50, 420);
        s.Put(Boy(173).Doing(Pose.Run, Mood.Joy), StairFoot.X - 40, 480).Bob(3, 0.5);
    }

    private void TheSquare()
    {
        // The index picks the easel's drawing and flips the odd ones, so the easels at 520, 170
        // and 380, 310 face the other way.
        foreach (var (i, (x, y)) in new Spot[] { (420, 210), (520, 170), (760, 290), (380, 310) }.Index())
            s.Put(Painters.Easel(i), x, y, flip: i % 2 == 1);
        s.Put(Painters.Parasol(Red), 460, 230);
        s.Put(Painters.Parasol(Teal), 720, 180);
        var table = s.Put(Painters.PaintTable, 560, 310);
        // Counted from the table, so the brush lies at 590, 270 on the stage and goes along if the
        // table is moved.
        table.Hide(Paintbrush, 30, -40, shadow: false, turn: -20);

        // A painter at her easel, a girl sitting for her portrait, and a painter folding his stool for the night.
        s.Put(Woman(174).Wearing(Outfit.Stripes, White, Navy, Hats.Beret(Purple)).Doing(Pose.Point, Mood.Calm), 800, 310, flip: true);
        s.Put(Painters.Stool, 840, 350);
        s.Put(Girl(175).Doing(Pose.Sit, Mood.Smile), 850, 352, flip: true);
        // The with expression copies the finished figure and puts the stool in his arms, moved
        // down by 20. The tap is then set on the thing that Put returns, not on the figure.
        s.Put(Man(176).Wearing(Outfit.Dungarees, Blue, null, Hats.Beret(Red)).Doing(Pose.Carry, Mood.Calm) with
        {
            InArms = Painters.Stool.Moved(0, 20),
        }, 480, 260, flip: true).OnTap(Reaction.Hop, ParisNightsSounds.Clatter);
        s.Hide(Beret, 500, 324);
        s.Put(Painters.Portfolio, 360, 260);
        s.Hide(ParisNightsKinds.Palette, 330, 274, turn: 10);
        s.Put(Grandpa(177).Wearing(Outfit.Coat, Brown, null, Hats.Beret(Inky.Light(0.2))).Doing(Pose.Hold, Mood.Smile).Holding(Boulevard.Violin),
            600, 200);
        s.Put(Woman(178).Wearing(Outfit.Coat, Yellow.Shade(0.2)).Doing(Pose.Hold, Mood.Joy).Holding(Props.Phone), 680, 360, flip: true);
        s.Put(Man(179).Wearing(Outfit.Jumper, Green.Shade(0.2)) with { Facing = Facing.Away }, 720, 370);
        s.Put(Grandma(180).Wearing(Outfit.Coat, Pink.Shade(0.2)).Doing(Pose.Point, Mood.Joy), 420, 350, flip: true);
        s.Hide(ParisNightsKinds.Palette, 770, 445, turn: -10);
        s.Hide(Feather, 652, 226);
        Pigeons((540, 360), (580, 380), (470, 380));
        foreach (var (x, y) in new[] { (300, 220), (860, 390) })
            Lamplight.Lamp(s, x, y);
        s.Put(Streetside.PlaneTree(1), 290, 160).Sway(1.4, 4.2);
        s.Put(Streetside.PlaneTree(2), 420, 110).Sway(1.4, 4.6);
    }

    private void TheFunicular()
    {
        s.Put(Hill.Rails, 60, 560, depth: Depth.Floor, scale: 0.9);
        // Walk takes a list of frames, and the car has just one, so it slides along the rails
        // without changing its picture. The two points climb 305 while going 255 to the right, and
        // have to be kept in line with the rails.
        var car = s.Walk([Hill.Car], [(75, 530), (330, 225)], speed: 24);
        car.OnTap(Reaction.Wiggle, ParisNightsSounds.TramBell);
        // The passengers are children of the car, so they ride with it, at half size to fit its
        // windows.
        car.Put(Woman(181).Wearing(Outfit.Coat, Red), -24, -30, scale: 0.5);
        car.Put(Man(182).Wearing(Outfit.Coat, Navy.Light(0.2)), 14, -46, scale: 0.5);
        s.Put(Hill.Terrace, 280, 420);
        s.Put(Hill.Terrace, 330, 300);
        s.Hide(Lantern, 280, 402, shadow: false);
        s.Put(Boulevard.Bench, 200, 600);
        s.Hide(Beret, 270, 642);
    }

    private void TheVineyard()
    {
        // Each row starts 26 further right, half of the 52 between vines, so the plants stand in
        // gaps of the row behind. The rows hold 5, 4 and 4 vines, since x must stay below 420. The
        // last term slopes a row downhill to the right: the vine at x 408 in the first row stands
        // at 460.8 instead of 440.
        foreach (var (row, y) in new[] { 440, 490, 540 }.Index())
        {
            for (var x = 200 + row * 26; x < 420; x += 52)
                s.Put(Hill.Vine, x, y + (x - 200) * 0.1);
        }

        s.Hide(Hedgehog, 460, 372);
        s.Put(Man(183).Wearing(Outfit.Dungarees, Green, null, Hats.Sun(Red))
            .Doing(Pose.Hold, Mood.Grin).Holding(Props.Bouquet(Purple)), 330, 420, flip: true);
    }

    private void TheBoulevard()
    {
        // Each garland hangs between two of the lamps put below, stopping 30 short of both: from
        // 130 to 470 it starts at 160 and is 280 long. The lamps stand at y 740 and the garland at
        // 739, with a forward of -1, to keep it just behind them. The pairs here and the lamps' x
        // values must change together.
        foreach (var (from, to) in new[] { (130, 470), (900, 1270) })
            s.Put(Boulevard.Garland(to - from - 60), from + 30, 740 - 1, depth: Depth.Front).Forward(-1);
        foreach (var x in new[] { 130, 470, 900, 1270 })
            Lamplight.Lamp(s, x, 740);
        s.Walk(Woman(184).Wearing(Outfit.Coat, Purple).WalkCycle(4), [(-80, 660), (640, 690), (-80, 660)], speed: 32);
        s.Walk(Man(185).Wearing(Outfit.Suit, Slate.Shade(0.3), Red).WalkCycle(4), [(1000, 700), (300, 680), (1000, 700)], speed: 28);
        s.Put(Terrace.Bicycle(Yellow.Shade(0.2)), 640, 620);
        s.Put(Terrace.Scooter(Red), 280, 640, flip: true);
        s.Put(Woman(186).Wearing(Outfit.Jumper, Teal).Doing(Pose.Hold, Mood.Smile).Holding(Props.Bouquet(Yellow)), 560, 610);
        s.Put(NightCreatures.Poodle(Pink.Light(0.4)), 600, 630).OnTap(Reaction.Hop, PropSounds.Bark);
        s.Put(Man(187).Wearing(Outfit.Sport, Blue) with { Facing = Facing.Away }, 820, 640);
        s.Put(Girl(188).Doing(Pose.Wave, Mood.Joy), 850, 655, flip: true);
    }

    private void TheBistro()
    {
        s.Put(Jazz.Bistro, 1340, 640);
        // Select does nothing until it is read, so ToArray is what puts the chairs and tables,
        // once and in order, and it gives the array that is indexed below. Without it each later
        // reading would put the furniture again.
        var tables = new[] { (1060, 720), (1160, 760), (1240, 820) }.Select(at =>
        {
            s.Put(Boulevard.Chair(Red.Shade(0.2)), at.Item1 - 28, at.Item2 + 6);
            s.Put(Boulevard.Chair(Red.Shade(0.2)), at.Item1 + 28, at.Item2 + 8, flip: true);
            return s.Put(Boulevard.CafeTable, at.Item1, at.Item2 + 10);
        }).ToArray();
        tables[0].Hide(Teacup, 2, -44, shadow: false, scale: 0.8);
        // The right chair of the third table stands at 1268, 828 and this baguette comes out at
        // 1270, 818, so it lies on the seat although it is placed from the table.
        tables[2].Hide(Baguette, 30, -12, shadow: false, turn: 30, scale: 0.8);
        // The two guests sit exactly where chairs were put: 1032, 726 is the left chair of the
        // first table and 1188, 768 the right chair of the second. Moving a table means moving its
        // guest by hand.
        s.Put(Man(189).Wearing(Outfit.Jumper, Mint.Shade(0.2)).Doing(Pose.Sit, Mood.Smile), 1032, 726);
        s.Put(Woman(190).Wearing(Outfit.Dress, Purple).Doing(Pose.Sit, Mood.Joy), 1188, 768, flip: true);
        s.Put(Boulevard.StackedChairs, 1320, 740);
        s.Put(Man(191).Wearing(Outfit.Apron, White, Inky).Doing(Pose.Carry, Mood.Calm) with
        {
            InArms = Boulevard.Chair(Red.Shade(0.2)).Moved(0, 20),
        }, 1290, 790, flip: true);
        s.Put(Terrace.MenuBoard, 980, 700);
        s.Put(Terrace.Heater, 1110, 700);
        s.Hide(ParisNightsKinds.Key, 980, 652);
    }

    // The cypresses and bushes of the slope, its signpost, and the pavement's things below it.
    private void TheGarden()
    {
        s.PutAll(Hill.Cypress, (180, 370), (250, 250), (1200, 330));
        s.Put(Hill.Bush(Pink), 460, 450);
        s.Put(Hill.Bush(White), 770, 470);
        s.Put(Hill.Bush(Yellow), 110, 470);
        s.Put(Hill.Signpost, 780, 560).OnTap(Reaction.Wiggle, PropSounds.Knock);
        s.Put(Pavement.Clock, 1180, 660);
        s.Put(Pavement.PostBox, 420, 640);
        s.Put(Pavement.Parapet, 330, 950);
        s.Put(Pavement.NewsRack, 960, 640);
        foreach (var x in new[] { 250, 1050 })
            s.Put(Pavement.Drain, x, 714, depth: Depth.Floor);
        s.Put(Jazz.Microphone, 420, 860);
        // The carafe stands on the second table, whose origin is at y 770. It is put 42 higher, at
        // 728, so the forward of 44 is needed to bring it in front of the table top, with 2 to
        // spare. The menu on the first table works the same way, with 688 against 730.
        s.Put(Cafe.Carafe, 1160, 728).Forward(44);
        s.Put(Cafe.Cheese, 940, 1400);
        s.Put(Cafe.Punnets, 1000, 1420);
        s.Put(Painters.Canvases, 300, 1420);
        s.Put(River.Buoy, 640, 1100).Bob(3, 3.4);
        s.Put(NightCreatures.Frog, 700, 1292).OnTap(Reaction.Hop, PropSounds.Boing);
        s.Put(NightCreatures.LyingDog(Brown.Light(0.2)), 200, 906).Breathe();
        // Each duckling is 5 lower than the one before and gets a slower bob, 1.8, 2.1 and 2.4, so
        // that the three do not move in step.
        foreach (var (i, x) in new[] { 840, 860, 880 }.Index())
            s.Put(NightCreatures.Duckling, x, 1240 + i * 5).Bob(1.5, 1.8 + i * 0.3);
        // These are the two inner boulevard lamps. A lamp at y 740 has its light 136 higher, at
        // 604, so 600 keeps the moths about its head.
        foreach (var x in new[] { 470, 900 })
            s.Put(NightCreatures.Moth(), x + 22, 600, depth: Depth.Sky).FlipBook(NightCreatures.Flutter, 10).Drift(30, 3).Bob(10, 2.2);
        // Each pair is a spot on the slope, and the firefly hovers 60 above it: 230, 430 puts one
        // at y 370.
        foreach (var (x, y) in new[] { (230, 430), (300, 470), (380, 500), (260, 520), (350, 400) })
            s.Put(NightProps.Firefly, x, y - 60, depth: Depth.Sky).Bob(12, 2.6 + x % 5 * 0.3).Drift(16, 4);
        s.Put(Quay.Coil, 180, 1300, depth: Depth.Floor);
        s.Put(Quay.Crates, 380, 1320);
        s.Put(Pavement.Sign, 660, 990);
        s.Put(Cafe.Menu, 1060, 688).Forward(44);
    }
}
