/*
 * Builds one outdoor scene by sending placement calls to the Stage given to the constructor:
 * drawings, lights, sounds, walkers and hidden finds. Lay is the way in and runs the private
 * methods one after another; they return nothing and share only the stage and the fixed spots at
 * the top of the class. Positions are plain numbers with y growing downwards, so a smaller y is
 * further up the picture. Something put on the stage takes scene coordinates, while something put
 * on another thing takes an offset from it. Many finds and lights are placed by number beside a
 * prop from another method, so moving a prop means looking for its neighbours too.
 */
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
    /// <summary>
    /// The bonfire, its sparks, light and crackle are placed from this spot, and the dancers
    /// compare their x with it to choose which way to face. The dancers, juggler, log and drums
    /// have coordinates of their own and stay behind if it moves.
    /// </summary>
    private static readonly Spot s_fire = (700, 860);
    /// <summary>
    /// Moves the hut with its barman, counter and hidden drinks, as well as the bar's light and the
    /// parrot. The sign, the stools and the customers are placed by number and must be moved by
    /// hand.
    /// </summary>
    private static readonly Spot s_hut = (1140, 640);
    private static readonly Hue s_torchGlow = 0xFF9A40;

    /// <summary>
    /// Meant to run once for a stage: it keeps no record of having run, and a second call would
    /// send the same placements again. A new group of props needs its own call here, or it never
    /// reaches the stage.
    /// </summary>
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
        TheLimbo();
        TheSandcastle();
        Dressing();
        TheCrowd();
        TheMargins();
        TheGear();
        TheTideLine();
        stage.GiftBox(60, 560);
        stage.GiftBox(1340, 1640, GiftBoxController.GiftBoxColor.Blue);
    }

    private void TheLagoon()
    {
        // The moon and its path share x = 980, which keeps the reflection straight below the moon;
        // change both together.
        stage.Put(Shore.Moon, 980, 120, depth: Depth.Floor);
        stage.Put(Shore.MoonPath, 980, 330, depth: Depth.Floor);
        // The remainder of x spreads the second Breathe argument over 2, 3 and 4, so the stars do
        // not all pulse alike: x = 120 gives 2, x = 1240 gives 3 and x = 560 gives 4.
        foreach (var (x, y) in new Spot[] { (120, 40), (330, 110), (560, 30), (1240, 60), (1360, 180), (780, 80) })
            stage.Put(Shore.Twinkle, x, y, depth: Depth.Floor).Breathe(0.3, 2 + x % 3);
        // Fish right of x = 700, here those at 1100 and 860, are mirrored. Their hue also chooses
        // the colour of the light set beside them.
        foreach (var (x, y, hue) in new[] { (200.0, 240.0, Mint), (640.0, 300.0, Sky), (1100.0, 260.0, Lilac), (860.0, 200.0, Mint),
            (420.0, 180.0, Pink) })
        {
            stage.Put(Islanders.GlowFish(hue), x, y, flip: x > 700, depth: Depth.Floor).Drift(50, 7 + x % 5).Bob(6, 3);
            // Mint maps to hue 0.45 and Sky to 0.55; any other colour falls through to 0.8, so the
            // Lilac and Pink fish share one light. The light hangs on its own anchor, not on the
            // fish, so it stays at the starting place while the fish drifts and bobs.
            stage.Anchor(x, y - 6).Attach(new LocalLight { Color = Color.FromHsv(hue == Mint ? 0.45f : hue == Sky ? 0.55f : 0.8f, 0.6f, 1), Radius = Units.Of(60), Intensity = 0.5f });
        }

        stage.Put(Shore.Jetty, 420, 450);
        // Kept in a variable because the passengers and a flip-flop are put on the boat itself.
        // Their small numbers are offsets from it, so they bob and drift along with it.
        var boat = stage.Put(Shore.Outrigger, 300, 230).Bob(5, 3).Drift(90, 16);
        boat.Put(Man(811).Wearing(Outfit.Tee, Cream, Teal, Hats.Sun(Teal)).Doing(Pose.Wave, Mood.Joy), -60, -10);
        boat.Put(Woman(812).Wearing(Outfit.Dress, Pink, Yellow).Doing(Pose.Point, Mood.Surprise), 0, -12);
        boat.Put(Girl(813).Wearing(Outfit.Tee, Yellow, Pink).Doing(Pose.Cheer, Mood.Joy), 50, -10);
        // Hidden through the boat, so (90, -4) is measured from the hull. The same numbers given
        // to stage.Hide would land in the top left corner of the scene.
        boat.Hide(Kinds.FlipFlop, 90, -4, shadow: false, scale: 0.8, turn: 20).Behind();
        stage.Put(Man(814).Wearing(Outfit.Stripes, Navy, Cream).Doing(Pose.Wave, Mood.Grin), 330, 400);
        stage.Put(Boy(815).Wearing(Outfit.Tee, Orange, Cream).Doing(Pose.Point, Mood.Joy), 370, 430);
        foreach (var (x, y, seed) in new[] { (40.0, 470.0, 1), (260.0, 440.0, 2), (1290.0, 380.0, 3), (900.0, 410.0, 4) })
            stage.Put(Shore.Boulder(seed), x, y);
        stage.Hide(Kinds.Starfish, 880, 430, scale: 0.85);
        stage.Hide(Kinds.Hatchling, 610, 420, scale: 0.85);
    }

    private void TheEdge()
    {
        // Lean is 1 for the palms down the left side and the one at x = 560, and -1 for those from
        // x = 900 rightwards and the one at (300, 560). The seed picks the drawing and also feeds
        // the sway below.
        var palms = new (double X, double Y, int Seed, double Lean)[]
        {
            (30, 560, 1, 1), (90, 900, 2, 1), (20, 1250, 3, 1), (100, 1600, 4, 1), (1370, 440, 5, -1), (1330, 980, 6, -1),
            (1390, 1320, 7, -1), (560, 1700, 8, 1), (900, 1690, 9, -1), (300, 560, 10, -1),
        };
        // Seeds 1, 2 and 3 give 5, 6 and 4 as the second Sway argument. As the seeds run in
        // sequence, palms next to each other in the list never get the same value.
        foreach (var (x, y, seed, lean) in palms)
            stage.Put(Shore.Palm(seed, lean), x, y).Sway(1.2, 4 + seed % 3);
        foreach (var (x, y, seed) in new[] { (160.0, 620.0, 1), (1260.0, 540.0, 2), (60.0, 1040.0, 3), (1300.0, 1200.0, 4),
            (220.0, 1500.0, 5), (1200.0, 1560.0, 6), (760.0, 1640.0, 7), (450.0, 1560.0, 8) })
            stage.Put(Shore.Grass(seed), x, y).Sway(3, 3);
        // Sits 5 to the left of and 50 above the foot of the palm at (1330, 980), so it must
        // follow if that palm is moved.
        var gecko = stage.Put(Islanders.Gecko, 1325, 930);
        gecko.OnTap(Reaction.Wiggle, PropSounds.Rustle);
        // Both fruits lie against grass from the list above: the mango 10 right and 40 below the
        // clump at (60, 1040), the pineapple 20 left and 15 below the one at (1300, 1200).
        // Shifting the grass would leave them in the open.
        stage.Hide(Kinds.Mango, 70, 1080, scale: 0.9);
        stage.Hide(Kinds.Pineapple, 1280, 1215, scale: 0.9);
    }

    private void TheFire()
    {
        // Put needs a drawing to start with and FlipBook takes the whole cycle, so frame 0 is
        // named in both. The three frames run at 6 a second, half a second for one round.
        stage.Put(Shore.Bonfire(0), s_fire).FlipBook([Shore.Bonfire(0), Shore.Bonfire(1), Shore.Bonfire(2)], 6)
            .OnTap(Reaction.Squash, MidnightParadiseSounds.Crackle);
        // Sparks and firelight both start 40 above the fire's foot, where the flames are rather
        // than the logs. The sparks move and the light does not, since it has an anchor to itself.
        stage.Put(Shore.Sparks, s_fire.X, s_fire.Y - 40, depth: Depth.Sky).Bob(30, 1.6).Drift(10, 3);
        stage.Anchor(s_fire.X, s_fire.Y - 40)
            .Attach(new LocalLight { Color = new Color(1, 0.62f, 0.3f), Radius = Units.Of(380), Intensity = 1.1f });
        // The same design serves the fire's standing sound here and its tap above, so a change to
        // Crackle is heard in both.
        stage.Sound(MidnightParadiseSounds.Crackle, s_fire.X, s_fire.Y);

        // The dancers round the fire, each on their own beat.
        var dancers = new (Person Who, double X, double Y, double Fps)[]
        {
            (Woman(820).Wearing(Outfit.Dress, Coral, Yellow), 560, 800, 2.2), (Man(821).Wearing(Outfit.Tee, Teal, Cream), 840, 790, 2),
            (Girl(822).Wearing(Outfit.Dress, Lilac, Pink), 600, 960, 2.6), (Woman(823).Wearing(Outfit.Skirt, Orange, Cream), 830, 960, 2.4),
        };
        // The three moves are built from one Person, so clothes and looks stay the same and only
        // pose and mood change. Dancers right of the fire, at x = 840 and 830, are mirrored so
        // that the ring faces inwards. At 2 frames a second the cycle lasts 1.5 seconds and at 2.6
        // about 1.15, which keeps the four out of step.
        foreach (var (who, x, y, fps) in dancers)
        {
            Drawing[] moves = [who.Doing(Pose.Cheer, Mood.Joy), who.Doing(Pose.Wave, Mood.Sing), who.Doing(Pose.Jump, Mood.Joy)];
            stage.Put(moves[0], x, y, flip: x > s_fire.X).FlipBook(moves, fps);
        }

        // The with expression makes a changed copy of the dressed person, so the shorts must be
        // added before Doing is called on the result.
        var juggler = Man(824).Wearing(Outfit.Sport, Red, Yellow) with { Extras = Extras.Shorts };
        stage.Put(juggler.Doing(Pose.Cheer, Mood.Grin), 480, 880);
        // The clubs are a flip book of their own, 110 above the juggler's feet, so they can turn
        // at 9 frames a second while he holds one pose. Move the two together.
        stage.Put(Shore.Clubs[0], 486, 770, scale: 1.3, depth: Depth.Sky).FlipBook(Shore.Clubs, 9);
        stage.Put(Boy(825).Doing(Pose.Cheer, Mood.Surprise), 420, 930);
        stage.Put(Grandma(826).Wearing(Outfit.Dress, Purple, Cream).Doing(Pose.Sit, Mood.Joy), 560, 1060);
        // The seat for the two sitters at x = 560 and 640, who are placed 40 to either side of it
        // and 10 higher. Neither is attached to the log, so all three have to be moved as a group.
        stage.Put(Shore.Log, 600, 1070).Forward(-4);
        stage.Put(Grandpa(827).Wearing(Outfit.Stripes, Sky, Cream).Doing(Pose.Sit, Mood.Smile), 640, 1060, flip: true);
        stage.Put(Man(828).Wearing(Outfit.Tee, Lime, Cream).Doing(Pose.Hold, Mood.Sing).Holding(Props.Guitar), 900, 880, flip: true)
            .OnTap(Reaction.Hop, MidnightParadiseSounds.Strum);
        stage.Put(Shore.Drums, 960, 900).OnTap(Reaction.Squash, MidnightParadiseSounds.DrumRoll);
        stage.Put(Woman(829).Wearing(Outfit.Tee, Yellow, Coral).Doing(Pose.SitOnGround, Mood.Joy), 990, 930, flip: true);
        // The mango and the coconut drink are hidden on the table, with offsets of -44 and -40
        // that lift them from its foot to its top. The bongo and the lei between them are on the
        // stage and use scene coordinates.
        var feast = stage.Put(Shore.FeastTable, 760, 1100);
        feast.Hide(Kinds.Mango, -36, -44, shadow: false, scale: 0.6);
        stage.Hide(Kinds.Bongo, 1180, 992, scale: 0.8);
        stage.Hide(Kinds.Lei, 660, 1090, scale: 0.8);
        feast.Hide(Kinds.CoconutDrink, 40, -40, shadow: false, scale: 0.6);
    }

    private void TheBar()
    {
        var hut = stage.Put(Shore.Hut, s_hut);
        // Iso.At turns three values measured along the hut's own axes into an offset on the
        // picture, which places the barman inside the hut instead of at a spot on the sand.
        hut.Put(Man(830).Wearing(Outfit.Stripes, Teal, Cream).Doing(Pose.Wave, Mood.Grin), Iso.At(80, -110, 14));
        hut.Put(Shore.Counter, 0, 0);
        stage.Anchor(s_hut.X + 60, s_hut.Y - 90)
            .Attach(new LocalLight { Color = new Color(1, 0.8f, 0.5f), Radius = Units.Of(220), Intensity = 0.8f });
        stage.Put(Shore.BarSign, 980, 700).OnTap(Reaction.Wiggle, PropSounds.ShopBell);
        // Each stool is 60 right and 20 down from the last, which lines them up along the slanting
        // counter.
        foreach (var (x, y) in new Spot[] { (1100, 700), (1160, 720), (1220, 740) })
            stage.Put(Shore.BarStool, x, y);
        // The two customers are put 4 above the first and third stools, at (1100, 700) and (1220,
        // 740), which leaves the middle one free. They face away from the viewer, towards the bar.
        stage.Put(Woman(831).Wearing(Outfit.Dress, Teal, Cream).Doing(Pose.Sit, Mood.Wink) with { Facing = Facing.Away }, 1100, 696);
        stage.Put(Man(832).Wearing(Outfit.Tee, Pink, Cream).Doing(Pose.Sit, Mood.Smile) with { Facing = Facing.Away }, 1220, 736);
        // Placed from the hut's spot but put on the stage, so the offset is added by hand and
        // comes to (1290, 470).
        var parrot = stage.Put(Islanders.Parrot(), s_hut.X + 150, s_hut.Y - 170);
        parrot.OnTap(Islanders.ParrotFlap, MidnightParadiseSounds.Squawk);
        // Hide is given x and y apart, so Iso.At is called twice with the same values; change both
        // calls together. This drink and the pineapple differ only in the first value, 130 against
        // 80, and so stand in a row.
        hut.Hide(Kinds.CoconutDrink, Iso.At(130, -55, 66).X, Iso.At(130, -55, 66).Y, shadow: false, scale: 0.6);
        hut.Hide(Kinds.Pineapple, Iso.At(80, -55, 66).X, Iso.At(80, -55, 66).Y, shadow: false, scale: 0.6);
        stage.Hide(Kinds.Ukulele, 1240, 800, turn: -20, scale: 0.9);
    }

    // Lanterns strung from palm to palm above the sand, turning slowly through the colours.
    private void TheLanterns()
    {
        // Lanterns and their lights are gathered in separate lists because the colour effect at
        // the end reaches them in two ways: the lanterns as things on the stage, the lights as
        // components.
        var lanterns = new List<Thing>();
        var glows = new List<Component>();
        Spot[] posts = [(330, 560), (700, 580), (1050, 560), (120, 880), (440, 840)];
        foreach (var post in posts)
            stage.Put(Shore.Post, post);
        // Runs are named by position in posts, so 0 to 1 and 1 to 2 make one long line and 3 to 4
        // a separate one. Inserting a post in the middle of the array would restring them.
        var runs = new (Spot From, Spot To)[] { (posts[0], posts[1]), (posts[1], posts[2]), (posts[3], posts[4]) };
        foreach (var (foot, end) in runs)
        {
            // Posts are placed by their feet, so both ends are raised by 186 to where the cord is
            // tied: the foot at (330, 560) gives a cord starting at (330, 374).
            var (from, to) = (foot + (0, -186), end + (0, -186));
            var reach = to - from;
            // The cord is drawn from its own start and needs only the distance to the far end,
            // (370, 20) for the first run. The sag of 26 must match the one given to OnCord below,
            // or the lanterns would hang beside the cord.
            var cord = stage.Put(Shore.Cord(reach.X, reach.Y, 26), from.X, from.Y, depth: Depth.Sky);
            // Runs from 1 to 6, leaving out both ends so that no lantern hangs on a post. That
            // makes six to a run and eighteen over the three runs. Dividing by 7.0 keeps the
            // fraction; whole numbers would give 0 each time.
            for (var index = 1; index < 7; index++)
            {
                var at = Shore.OnCord(reach.X, reach.Y, 26, index / 7.0);
                lanterns.Add(cord.Put(Shore.Lantern, at.X, at.Y + 32));
                // The lantern is a child of the cord and uses the point as it is, but its light is
                // put on the stage and needs the cord's start added. No colour is set because the
                // hue shift below works on these lights.
                glows.Add(stage.Anchor(from.X + at.X, from.Y + at.Y + 16, depth: Depth.Sky)
                    .Attach(new LocalLight { Radius = Units.Of(70), Intensity = 0.7f }));
            }
        }

        // Shared by both hue shifts, so that the lanterns and the light they throw turn at the
        // same pace. Separate values would let them drift apart.
        const float PERIOD = 14;
        stage.Effect([.. lanterns], new HueShiftEffectAnimationController { HueShiftCompletionPeriod = PERIOD, Saturation = 0.45f });
        // The lights are components and not things, so their effect is wired by hand: a target
        // controller goes on each light's own node, this new node lists them all, and one hue
        // shift on it drives the list. A light left out of glows would not take part.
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
        // Coordinates are for the foot of the torch, and the light goes 118 above it, at the
        // flame. The torch sways but its light keeps still.
        foreach (var (x, y) in new Spot[] { (460, 560), (560, 700), (980, 1000), (1120, 1120), (1230, 1330), (260, 1180) })
        {
            stage.Put(Shore.Torch(lit: true), x, y).Sway(1.5, 2.2);
            stage.Anchor(x, y - 118).Attach(new LocalLight { Color = Color.FromHsv(0.08f, 0.7f, 1), Radius = Units.Of(150) });
        }

        var torch = stage.Put(Shore.Torch(lit: false), 1300, 1560);
        // The light for the unlit torch is made now but left inactive, 120 above the torch's foot,
        // so that finding the first shell only has to switch it on.
        var glow = stage.Anchor(1300, 1440).Inactive();
        glow.Attach(new LocalLight { Color = Color.FromHsv(0.08f, 0.7f, 1), Radius = Units.Of(170) });
        // Drawn without a lid because the lid is put on as a separate thing, which the second
        // shell needs in order to move it.
        var basket = stage.Put(Shore.Basket(withLid: false), 1230, 1600);
        var lid = basket.Put(Shore.Lid, 0, 0);

        // Taking this shell swaps the torch for the lit drawing. The two handlers keep the light
        // in step with that: on when the shell is taken, off again when it is returned.
        var atTheFoot = stage.Hide(Kinds.Seashell, 1330, 1580, scale: 0.85).Changes(torch, Shore.Torch(lit: true));
        atTheFoot.OnTaken.Add(glow.Node.SetActive, true);
        atTheFoot.OnReturned.Add(glow.Node.SetActive, false);
        // Lies 38 right of the basket's spot and 8 below it, and is tied to the lid, which shifts
        // by (46, 24) and turns by 30.
        var inTheLight = stage.Hide(Kinds.Seashell, 1268, 1608, scale: 0.8).Concealed().Moves(lid, 46, 24, turn: 30);
        var inTheBasket = basket.Hide(Kinds.Seashell, 0, -36, shadow: false, scale: 0.7).Behind().Concealed();
        // The order of the arguments is the order of the search: foot, light, basket. The first
        // shell is the only one not concealed, so it has to come first or there would be no way
        // in.
        stage.Chain<TorchNestedItemController>(atTheFoot, inTheLight, inTheBasket);
    }

    private void TheQuietEnd()
    {
        // The width of 180 is the distance between the posts at x = 220 and 400, and the hammock
        // starts at the left one. Moving a post means changing the width as well.
        stage.Put(Shore.Hammock(Man(840).Wearing(Outfit.Tee, Sky, Cream).Doing(Pose.Stand, Mood.Asleep), 180), 220, 1580).Sway(1.2, 4);
        stage.Put(Shore.Post, 220, 1584);
        stage.Put(Shore.Post, 400, 1584);
        stage.Put(Islanders.Crab(0), 470, 1610).OnTap(Reaction.Hop, PropSounds.Pop);
        stage.Hide(Kinds.TikiMask, 455, 1603, scale: 0.85);

        stage.Put(Shore.SwingFrame, 420, 1180);
        // Hung at 988, which is 192 above the frame's foot at 1180. The 196 given to Forward makes
        // 1184, just past the frame's own y; keep that relation if either is moved. The second
        // rider is mirrored to face the first.
        stage.Put(Shore.Swing(Woman(841).Wearing(Outfit.Dress, Red, Cream).Doing(Pose.Sit, Mood.Joy),
            Man(842).Wearing(Outfit.Stripes, Cream, Navy).Doing(Pose.Sit, Mood.Smile).Flipped()), 420, 988).Sway(9, 3.6).Forward(196);
        stage.Put(Shore.Mat(Teal), 360, 1350, depth: Depth.Floor);
        stage.Put(Shore.Lounger(Coral), 700, 1400);
        var lounger = stage.Put(Shore.Lounger(Teal), 860, 1460);
        // The reader sits 4 above the spot of the coral lounger at (700, 1400). The teal one stays
        // empty, with a flip-flop hidden on it by offset.
        stage.Put(Woman(843).Wearing(Outfit.Dress, Lime, Cream).Doing(Pose.Sit, Mood.Calm).Holding(Props.Book(Coral)), 700, 1396);
        lounger.Hide(Kinds.FlipFlop, 14, -30, shadow: false, scale: 0.75, turn: -60);
        stage.Hide(Kinds.Lei, 468, 1392, scale: 0.85);
        stage.Hide(Kinds.Ukulele, 229, 1549, scale: 0.85);
        stage.Hide(Kinds.Hatchling, 1130, 1640, scale: 0.85);
    }

    private void TheGuests()
    {
        // A walk takes a cycle of frames, the points to pass and a speed. Walkers go at 30 and 26,
        // while the boy has the running cycle and 60; keep cycle and speed matched, or the feet
        // will seem to slide.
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
        // Laid at floor depth so that it stays beneath the woman standing at (1200, 880) and the
        // man sitting at (1240, 910).
        stage.Put(Shore.Mat(Coral), 1200, 900, depth: Depth.Floor);
        stage.Put(Man(859).Doing(Pose.SitOnGround, Mood.Calm), 1240, 910, flip: true);
        stage.Hide(Kinds.Starfish, 1318, 1205, scale: 0.8);
        stage.Hide(Kinds.TikiMask, 640, 596, scale: 0.85);
        // Tucked 15 to the left of the grandfather at (200, 800). The mask below is likewise 15
        // left of the dog at (1060, 1300), and the last hatchling shares its spot with seaweed at
        // (760, 470).
        stage.Hide(Kinds.Bongo, 185, 797, scale: 0.85);
        stage.Hide(Kinds.TikiMask, 1045, 1290, scale: 0.8);
        stage.Hide(Kinds.Bongo, 560, 1300, scale: 0.85);
        stage.Hide(Kinds.Starfish, 545, 1432, scale: 0.85);
        stage.Hide(Kinds.Hatchling, 760, 470, scale: 0.8);
    }

    // A crab runs off with a snack from the table and back.
    private void TheCrab()
    {
        // The route begins 60 right and 30 below the feast table at (760, 1100). Those points are
        // fixed, so the crab would not follow if the table moved.
        stage.Walk(Islanders.CrabScuttle(withSnack: true), [(820, 1130), (980, 1200), (1000, 1350), (820, 1300)], speed: 40);
        // Stands just above the red cooler at (860, 1150), as does the ukulele at the end of this
        // method, 20 to its right.
        stage.Hide(Kinds.Pineapple, 862, 1130, scale: 0.85);
        stage.Hide(Kinds.CoconutDrink, 1080, 1360, scale: 0.8);
        stage.Hide(Kinds.Mango, 640, 1520, scale: 0.85);
        stage.Hide(Kinds.Lei, 1276, 826, scale: 0.8);
        stage.Hide(Kinds.FlipFlop, 660, 1590, scale: 0.85, turn: 30);
        stage.Hide(Kinds.Ukulele, 880, 1130, scale: 0.8);
    }

    // Two hold the pole while a third leans back under it, and a fourth cheers.
    private void TheLimbo()
    {
        stage.Put(Man(860).Wearing(Outfit.Tee, Red, Cream).Doing(Pose.Hold, Mood.Grin), 1000, 1180);
        // The pole is 150 long from x = 1010, which ends at 1160, where the second holder stands.
        // It is 100 above the first holder's feet and bobs by itself, so the holders keep still
        // while it moves.
        stage.Put(Sands.LimboPole(150), 1010, 1080, depth: Depth.Front).Bob(8, 3).Forward(-20);
        stage.Put(Woman(861).Wearing(Outfit.Dress, Yellow, Coral).Doing(Pose.Hold, Mood.Joy), 1160, 1190, flip: true);
        stage.Put(Boy(862).Wearing(Outfit.Tee, Lime, Cream).Doing(Pose.Jump, Mood.Surprise), 1080, 1186).Bob(6, 1.5);
        stage.Put(Girl(863).Wearing(Outfit.Dress, Teal, Cream).Doing(Pose.Cheer, Mood.Joy), 1230, 1240, flip: true);
    }

    private void TheSandcastle()
    {
        stage.Put(Sands.Sandcastle, 480, 1420).OnTap(Reaction.Squash, PropSounds.Swish);
        stage.Put(Sands.Bucket(Yellow), 540, 1436);
        // The girl is left of the castle and unflipped; the boy and the grandfather are right of
        // it and mirrored, so the three look towards it.
        stage.Put(Girl(870).Wearing(Outfit.Tee, Coral, Cream).Doing(Pose.SitOnGround, Mood.Joy), 420, 1430);
        stage.Put(Boy(871).Wearing(Outfit.Tee, Sky, Cream).Doing(Pose.Point, Mood.Grin), 560, 1400, flip: true);
        stage.Put(Grandpa(872).Wearing(Outfit.Tee, Cream, Navy).Doing(Pose.Proud, Mood.Smile), 600, 1360, flip: true);
    }

    private void Dressing()
    {
        stage.Put(Sands.Surfboard(Sky, Cream), 1330, 620).Forward(-10);
        stage.Put(Sands.Surfboard(Coral, Yellow), 1362, 640);
        stage.Put(Sands.Surfboard(Lime, Teal), 1300, 650);
        stage.Put(Sands.Canoe, 620, 500);
        stage.Put(Sands.Cooler(Sky), 1010, 640);
        stage.Put(Sands.Cooler(Red), 860, 1150);
        // PutAll places one drawing at several spots. It suits props that need no seed, flip or
        // movement of their own; the seaweed and pebbles below use loops because their seed
        // changes with the place.
        stage.PutAll(Sands.Coconut, (110, 600), (200, 940), (1300, 1010), (60, 1280), (620, 1720), (1420, 1350), (950, 1710));
        foreach (var (x, y, seed) in new[] { (100.0, 480.0, 1), (520.0, 445.0, 2), (760.0, 470.0, 3), (1160.0, 420.0, 4),
            (960.0, 440.0, 5), (300.0, 480.0, 6) })
            stage.Put(Sands.Seaweed(seed), x, y, depth: Depth.Floor);
        foreach (var (x, y, seed) in new[] { (200.0, 700.0, 1), (860.0, 1300.0, 2), (300.0, 1330.0, 3), (1200.0, 1440.0, 4),
            (700.0, 1250.0, 5), (1100.0, 800.0, 6), (400.0, 760.0, 7) })
            stage.Put(Sands.Pebbles(seed), x, y, depth: Depth.Floor);
        stage.Put(Sands.Tiki, 380, 1080);
        stage.Put(Sands.Tiki, 1060, 1420, flip: true);
        stage.Put(Sands.Hibiscus(Pink), 940, 640);
        stage.Put(Sands.Hibiscus(Red), 1390, 760);
        stage.Put(Sands.Hibiscus(Yellow), 160, 1000);
        stage.Put(Animals.Cat(Cream), 190, 1400).OnTap(Reaction.Hop, PropSounds.Meow);
        stage.Put(Birds.Flight(Cream), 700, 120, depth: Depth.Sky, framesPerSecond: 6).Drift(200, 20).Bob(16);
        stage.Put(Man(880).Wearing(Outfit.Tee, Purple, Cream).Doing(Pose.Cheer, Mood.Joy), 760, 760);
        stage.Put(Woman(881).Wearing(Outfit.Dress, Pink, Cream).Doing(Pose.Wave, Mood.Joy), 650, 750, flip: true);
        // This boy and the woman after him stand below the fire at y = 1010 and 1000, so turning
        // their backs to the viewer makes them look into the flames.
        stage.Put(Boy(882).Wearing(Outfit.Tee, Red, Yellow).Doing(Pose.Cheer, Mood.Joy) with { Facing = Facing.Away }, 720, 1010);
        stage.Put(Woman(883).Wearing(Outfit.Skirt, Lilac, Cream).Doing(Pose.Stand, Mood.Smile) with { Facing = Facing.Away }, 660, 1000);
        stage.Put(Man(884).Wearing(Outfit.Stripes, Red, Cream).Doing(Pose.Hold, Mood.Calm).Holding(Props.Cup(Yellow)), 1160, 1000);
    }

    // More of the party: those who watch the fire and the juggler, and what they left on the sand.
    private void TheCrowd()
    {
        // These are full Person values with pose and mood already set, unlike the dancers, who get
        // theirs in the loop. Flip is listed for each one because it depends on what they are
        // watching, not on a simple test of x.
        var watchers = new (Person Who, double X, double Y, bool Flip)[]
        {
            (Woman(890).Wearing(Outfit.Dress, Teal, Yellow).Doing(Pose.Wave, Mood.Joy), 380, 820, false),
            (Man(891).Wearing(Outfit.Tee, Orange, Cream).Doing(Pose.Point, Mood.Surprise), 420, 780, false),
            (Girl(892).Wearing(Outfit.Dress, Yellow, Pink).Doing(Pose.Cheer, Mood.Joy), 500, 960, false),
            (Grandpa(893).Wearing(Outfit.Tee, Lime, Cream).Doing(Pose.Hold, Mood.Smile).Holding(Props.Cup(Coral)), 880, 1030, true),
            (Man(894).Wearing(Outfit.Stripes, Purple, Cream).Doing(Pose.Stand, Mood.Grin) with { Facing = Facing.Away }, 930, 1060, false),
            (Woman(895).Wearing(Outfit.Skirt, Red, Cream).Doing(Pose.Wave, Mood.Sing), 1060, 480, true),
            (Boy(896).Wearing(Outfit.Tee, Teal, Yellow).Doing(Pose.Walk, Mood.Joy), 180, 1150, false),
            (Woman(897).Wearing(Outfit.Dress, Purple, Gold).Doing(Pose.Hold, Mood.Calm).Holding(Props.Bouquet(Pink)), 860, 640, true),
        };
        foreach (var (who, x, y, flip) in watchers)
            stage.Put(who, x, y, flip: flip);
        foreach (var (x, y, hue) in new[] { (940.0, 1240.0, Coral), (330.0, 980.0, Sky), (1160.0, 530.0, Yellow) })
            stage.Put(Shore.Mat(hue), x, y, depth: Depth.Floor);
        stage.PutAll(Sands.Cooler(Lime), (300, 1000));
        stage.PutAll(Sands.Hibiscus(Coral), (650, 610), (1380, 1140));
        stage.PutAll(Sands.Coconut, (520, 1000), (990, 1255), (400, 700));
        // The seeds carry on from the 1 to 7 used for the pebbles in Dressing, so none is repeated
        // on this beach.
        foreach (var (x, y, seed) in new[] { (620.0, 640.0, 8), (1000.0, 1180.0, 9), (240.0, 1240.0, 10), (820.0, 560.0, 11) })
            stage.Put(Sands.Pebbles(seed), x, y, depth: Depth.Floor);
        // The list gives points on the ground and the fireflies hover 90 above them. The remainder
        // of y varies the drift: 660 gives 4 and 760 gives 5.
        foreach (var (x, y) in new Spot[] { (240, 660), (900, 760), (1220, 1000), (560, 1200), (300, 1300) })
            stage.Put(Sands.Firefly, x, y - 90, depth: Depth.Sky).Drift(30 + x % 20, 4 + y % 3).Bob(20, 2.6);
        stage.Put(Birds.Flight(Lilac), 300, 60, depth: Depth.Sky, framesPerSecond: 7).Drift(-160, 24).Bob(12);
    }

    // The camera sees past the beach: a fringe of palms, scrub and rocks all round, never one tree twice in a row.
    private void TheMargins()
    {
        var below = new (double X, double Y, int Seed)[]
        {
            (-80, 1760, 11), (120, 1900, 12), (330, 1800, 13), (520, 2020, 14), (700, 1840, 15), (880, 2060, 16), (1060, 1800, 17),
            (1260, 1960, 18), (1460, 1780, 19), (240, 2200, 20), (980, 2260, 21), (-60, 2100, 22), (1420, 2200, 23),
        };
        // Even seeds lean 1 and odd seeds -1. Since the seeds run from 11 to 23 in order, the lean
        // alternates along the list and the sway value changes from one palm to the next.
        foreach (var (x, y, seed) in below)
            stage.Put(Shore.Palm(seed, seed % 2 == 0 ? 1 : -1), x, y).Sway(1, 4 + seed % 3);
        // The cast comes before the division, so y = 1450 gives seed 29 and y = 1100 gives 22.
        // Palms level with each other on both sides share a seed but lean opposite ways, 1 on the
        // left and -1 on the right.
        foreach (var (x, y) in new Spot[] { (-100, 700), (-110, 1100), (-90, 1450), (1500, 700), (1510, 1050), (1490, 1450) })
            stage.Put(Shore.Palm((int)y / 50, x < 0 ? 1 : -1), x, y).Sway(1, 4.4);
        Hue[] flowers = [Pink, Red, Yellow, Coral];
        // Index pairs each spot with its position, and the remainder by 4 goes round the colours:
        // the fifth flower, index 4, is Pink again. Inserting a spot shifts the colour of those
        // after it.
        foreach (var (index, (x, y)) in new Spot[]
        {
            (20, 1820), (230, 1960), (420, 1880), (610, 1960), (800, 1930), (980, 1900), (1170, 1880), (1360, 2040), (60, 2280),
            (640, 2200), (1200, 2280), (-120, 900), (1520, 900), (-120, 1300), (1520, 1300),
        }.Index())
            stage.Put(Sands.Hibiscus(flowers[index % 4]), x, y);
        // Seeds start at 10 here and at 20 for the grass below, clear of the 1 to 4 and 1 to 8
        // used nearer the middle of the beach.
        foreach (var (index, (x, y)) in new Spot[] { (160, 1760), (590, 1800), (930, 1760), (1330, 1800), (420, 2100), (1100, 2140) }.Index())
            stage.Put(Shore.Boulder(10 + index), x, y);
        foreach (var (index, (x, y)) in new Spot[] { (60, 1720), (760, 1760), (1180, 1740), (300, 2000), (880, 2200) }.Index())
            stage.Put(Shore.Grass(20 + index), x, y).Sway(3, 3);
        stage.Put(Sands.Canoe, 560, 1860, flip: true);
    }

    // Gear for the water, left where the colours of the boards, the canoe and the hut's thatch swallow it.
    private void TheGear()
    {
        // Each snorkel leans on a prop from Dressing: this one is by the canoe at (620, 500), the
        // next by the surfboard at (1300, 650) and the third by the yellow hibiscus at (160,
        // 1000).
        stage.Hide(Kinds.Snorkel, 645, 488, scale: 0.8);
        stage.Hide(Kinds.Snorkel, 1270, 690, scale: 0.8, turn: -10);
        stage.Hide(Kinds.Snorkel, 150, 983, scale: 0.8);
        // Lies 32 right of the blue cooler at (1010, 640). The next hat is near the lounger at
        // (700, 1400) and the last one 50 left of a coconut at (520, 1000).
        stage.Hide(Kinds.SunHat, 1042, 632, scale: 0.8);
        stage.Hide(Kinds.SunHat, 755, 1380, scale: 0.8);
        stage.Hide(Kinds.SunHat, 470, 1000, scale: 0.8);
    }

    // Shells and hermit crabs along the tide line, and lamps and ice by the bar and the swing.
    private void TheTideLine()
    {
        foreach (var (x, y, seed) in new[] { (200.0, 470.0, 1), (700.0, 440.0, 2), (1100.0, 400.0, 3), (520.0, 470.0, 4) })
            stage.Put(Bay.Shells(seed), x, y, depth: Depth.Floor);
        stage.Put(Islanders.HermitCrab, 840, 470).Drift(20, 6);
        stage.Put(Islanders.HermitCrab, 240, 1120).Drift(16, 5);
        stage.Put(Bay.IceTub, 1250, 770);
        stage.Put(Falls.Stool, 1290, 790);
        // Each lamp gets its own small light 20 above its foot. Adding a spot here adds both, so
        // the two cannot come apart.
        foreach (var (x, y) in new Spot[] { (300, 1030), (1180, 790), (500, 1110) })
        {
            stage.Put(Bay.Lamp, x, y);
            stage.Anchor(x, y - 20).Attach(new LocalLight { Color = new Color(1, 0.85f, 0.5f), Radius = Units.Of(70), Intensity = 0.6f });
        }

        stage.Put(Bay.Rope, 470, 440);
        stage.Put(Bay.Umbrella(Coral), 1180, 470);
    }
}

