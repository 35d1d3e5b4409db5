/*
 * Lays out the farmyard stage: scenery, people, animals, moving pieces and the objects to be
 * found. Lay is the entry point and calls one method for each area; they share nothing but the
 * stage passed to the constructor and keep the pieces they wire together in local variables. Three
 * patterns recur. Tap reactions are chained onto a placed thing, hidden objects can be linked so
 * that finding one clears the way to the next, and looping clips fire sounds through attached
 * players. The cow's and the angler's clips are started and stopped by whether their part of the
 * stage is in view.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Farm;

/// <summary>
/// The farmyard under the hills: the red barn and its hay, the henhouse, the granary and its mice, the kitchen garden with its
/// scarecrow, the meadow of cows and lambs, and the duck pond, with the lane running along the foot of the hills.
/// </summary>
internal sealed partial class Farmyard(Stage stage)
{
    /// <summary>
    /// Each name is used twice, for the clip and for the controller that plays it by name. The two
    /// must match, which is why they are constants.
    /// </summary>
    private const string GRAZE = "Graze";
    private const string CAST = "Cast";

    /// <summary>
    /// Call it once for a stage, since a second call would put everything there again. No area
    /// reads what another has made, so each can be changed alone. Together they hide thirty
    /// objects, three of each of ten kinds, which is the number FarmPlan's time limit is worked out
    /// from; three of them are the optional ladybirds. Adding or removing a Hide changes that
    /// total.
    /// </summary>
    public void Lay()
    {
        TheLane();
        TheEagle();
        TheBarn();
        TheHenhouse();
        TheGranary();
        TheGarden();
        TheYard();
        TheMeadow();
        ThePond();
        ThePicnic();
        TheOrchard();
        Dressing();
        TheLowerField();
        Margins();
        stage.GiftBox(1330, 1130);
        stage.GiftBox(90, 1540, GiftBoxController.GiftBoxColor.Blue);
    }

    private void TheLane()
    {
        stage.PutAll(Plants.Hedge(160, 1), (-60, 350), (250, 345), (880, 345));
        stage.PutAll(Plants.Hedge(140, 4, Yellow), (540, 352), (1200, 348));
        stage.Put(Trees.Poplar(Green, 1), 140, 210);
        stage.Put(Trees.Poplar(Green, 2), 470, 200);
        stage.Put(Trees.Oak(Pine, 3), 990, 190);
        stage.Put(Trees.Poplar(Lime, 4), 1300, 200);
        stage.Put(Trees.Oak(Green, 8), -80, 160);
        var vehicles = stage.Traffic([Barnyard.Tractor(Green), Barnyard.Car(Red), Barnyard.Car(Blue.Light(0.2))],
            FarmGround.LaneLine, speed: 55, flips: true);

        // The lane runs the length of the farm, so each engine is heard from its own car.
        foreach (var (index, vehicle) in vehicles.Index())
        {
            // The player gets the vehicle's own node as its sound position, so the engine noise
            // travels along the lane with it.
            var engine = vehicle.Attach(new CarsDecorativeAnimationAudioPlayer
            {
                Sound = FarmSounds.LaneCars,
                SoundTransform = vehicle.Node,
            });
            // The clip has no tracks and exists only to fire the sound. Length and event time grow
            // with the index: the three vehicles get loops of 12, 15 and 18 with the sound at 2, 4
            // and 6, so they are not heard in step. The event has to stay inside its loop, and
            // this spacing keeps it there.
            vehicle.Clip(new MotionClip(Thing.IDLE, [])
            {
                Duration = 12 + index * 3,
                IsLooping = true,
                Events = [new(2 + index * 2, new() { engine.PlayCarsSound })],
            });
        }

        stage.Put(Barnyard.Gate, 640, 356);
        stage.Put(Plants.Bush(Green, Yellow, 2), 760, 372);
    }

    private void TheEagle() => Soaring.Eagle(stage, 800, 40, 0.8);

    private void TheBarn()
    {
        var barn = stage.Put(Barnyard.Barn, 360, 740);
        // The pigeon and the cat are put on the barn, so their positions are offsets from it; -430
        // lifts the pigeon up to the roof.
        barn.Put(Birds.Pigeon(), -60, -430);
        barn.Put(Animals.Cat(Orange), 150, -8).OnTap(Reaction.Hop, PropSounds.Meow);

        // Bales before the barn: the shoe against the first rolls it aside, and the shoe behind it lets the second roll away.
        var first = stage.Put(Barnyard.Bale, 220, 800);
        var second = stage.Put(Barnyard.Bale, 300, 780);
        var leaning = stage.Hide(FarmKinds.Horseshoe, 196, 818, scale: 0.8, turn: -10).Moves(first, -80, 44, turn: -70);
        var behind = stage.Hide(FarmKinds.Horseshoe, 222, 796, shadow: false, scale: 0.8).Concealed().Moves(second, 70, 34, turn: 25);
        var last = stage.Hide(FarmKinds.Horseshoe, 300, 776, shadow: false, scale: 0.8).Concealed();
        // The order of the arguments is the order of finding. Only the first shoe starts
        // unconcealed, and the last moves nothing because nothing waits behind it. The egg and
        // corncob chains keep the same rule.
        stage.Chain<HaybaleNestedItemController>(leaning, behind, last);

        stage.Put(Barnyard.SquareBale, 80, 880);
        stage.Put(Barnyard.SquareBale, 104, 908);
        // Stacked on the other two: x 92 is midway between 80 and 104, and the y is 30 above the
        // rear bale.
        stage.Put(Barnyard.SquareBale, 92, 880 - 30, depth: Depth.Front).Forward(-40);
        stage.Put(Barnyard.Straw(1), 470, 800);
        stage.Put(Barnyard.Cart, 230, 880).OnTap(Reaction.Wiggle, FarmSounds.Creak);
        // The with expression makes a copy that has the beard, and the pose and pitchfork are then
        // added to that copy.
        var farmer = Man(301).Farmer(Blue, Cream) with { Extras = Extras.Beard };
        stage.Put(farmer.Doing(Pose.Carry, Mood.Grin).Holding(Farmfolk.Pitchfork), 520, 830, flip: true);
        stage.Put(Girl(302).Farmer(Red, White, Hats.Cap(Red)).Doing(Pose.Point, Mood.Joy), 430, 850);
        stage.Put(Animals.SittingDog(Brown, 0.3), 480, 870).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Hide(FarmKinds.MilkBottle, 268, 900, scale: 0.85);
        stage.Hide(FarmKinds.StrawHat, 168, 872, scale: 0.75, turn: 10);
    }

    private void TheHenhouse()
    {
        var coop = stage.Put(Barnyard.Henhouse, 830, 620);
        coop.Put(Livestock.Rooster, 70, -150).OnTap(Reaction.Hop, FarmSounds.Crow);
        stage.PutAll(Barnyard.Rails(4, White), (720, 640), (900, 700));

        // The nest by the door: the hen gets up and steps off the second egg, and the straw under her hides the third.
        var straw = stage.Put(Barnyard.Straw(2), 800, 738);
        var hen = stage.Put(Livestock.Hen(Brown.Light(0.2)), 800, 732);
        // Changes swaps the hen's drawing instead of moving her. The standing hen is drawn 46 to
        // the right and 6 lower, which clears the egg at 800, 744 while the hen's own position
        // stays the same. Both drawings need the same hue, or she would seem to turn into another
        // bird.
        var laid = stage.Hide(FarmKinds.Egg, 752, 760, scale: 0.7)
            .Changes(hen, Livestock.StandingHen(Brown.Light(0.2)).Moved(46, 6));
        // Finding this egg slides the straw from 800, 738 to 750, 746, off the last egg at 790,
        // 748.
        var underHen = stage.Hide(FarmKinds.Egg, 800, 744, shadow: false, scale: 0.6).Concealed().Moves(straw, -50, 8, turn: -10);
        var inStraw = stage.Hide(FarmKinds.Egg, 790, 748, shadow: false, scale: 0.6).Concealed();
        stage.Chain<EggNestedItemController>(laid, underHen, inStraw);

        var feeder = Grandma(303).Wearing(Outfit.Apron, Purple, White, Hats.Sun(Pink, Hats.Straw));
        stage.Put(feeder.Doing(Pose.Hold, Mood.Smile).Holding(Farmfolk.Pail), 880, 770, flip: true);
        stage.Put(Farmfolk.Scatter, 800, 770, depth: Depth.Floor);
        // The grain lies at x 800, so flipping the birds beyond it makes the pairs on either side
        // face opposite ways. The last value is passed on as the peck: one bird of each pair has 1
        // and the other 0.
        foreach (var (x, y, hue, peck) in new (double, double, Hue, double)[]
                 { (730, 800, White, 1), (840, 815, Brown.Light(0.2), 0), (730, 830, Gold.Shade(0.2), 1), (860, 830, White, 0) })
            stage.Put(Livestock.StandingHen(hue, peck), x, y, flip: x > 800).OnTap(Reaction.Hop, FarmSounds.Clucking);
        stage.PutAll(Livestock.Chick, (790, 840), (806, 846), (776, 852));
        stage.Put(Boy(304).Farmer(Green, Yellow, Hats.Cap(Orange)).Doing(Pose.Hold, Mood.Grin).Holding(Farmfolk.EggBasket), 960, 720);
        stage.Hide(FarmKinds.Cowbell, 1035, 850, shadow: false, scale: 0.7);
        stage.Hide(FarmKinds.Ladybird, 1010, 738, scale: 0.55);
    }

    private void TheGranary()
    {
        var granary = stage.Put(Barnyard.Granary, 1180, 560);
        granary.Put(Livestock.Mouse(), 70, -40).OnTap(Reaction.Hop, FarmSounds.MouseSqueak);

        // Mice at the grain: the sack slumps aside, and the mouse behind it runs off with the last cob in sight.
        var sack = stage.Put(Barnyard.Sack(Sand), 1070, 610);
        var mouse = stage.Put(Livestock.Mouse(), 1080, 604, flip: true);
        // The sack goes 60 to the right, from 1070 to 1130, away from the cob at 1070, 604. That
        // cob in turn sends the mouse from 1080 to 1010, away from the last one at 1084, 598.
        var leaning = stage.Hide(FarmKinds.Corncob, 1110, 614, scale: 0.8, turn: 20).Moves(sack, 60, 6, turn: 25);
        var nibbled = stage.Hide(FarmKinds.Corncob, 1070, 604, shadow: false, scale: 0.7, turn: -70).Concealed()
            .Moves(mouse, -70, 10);
        var hoard = stage.Hide(FarmKinds.Corncob, 1084, 598, shadow: false, scale: 0.65, turn: 80).Concealed();
        stage.Chain<MouseNestedItemController>(leaning, nibbled, hoard);

        stage.Put(Barnyard.Sack(Cream), 1240, 630);
        stage.Put(Barnyard.Sack(Sand.Shade(0.1)), 1270, 650);
        stage.Put(Barnyard.Spill, 1040, 640, depth: Depth.Floor);
        stage.Put(Barnyard.Barrow(Barnyard.Hay), 1300, 720).OnTap(Reaction.Wiggle, FarmSounds.Creak);
        stage.Put(Man(305).Farmer(Brown, Blue, Hats.FlatCap(Slate)).Doing(Pose.Carry, Mood.Calm).Holding(Barnyard.Sack(Sand)),
            1000, 690, flip: true);
        stage.Put(Animals.Cat(Inky), 1010, 640).OnTap(Reaction.Hop, PropSounds.Meow);
        stage.Hide(FarmKinds.MilkBottle, 1298, 630, scale: 0.8);
    }

    private void TheGarden()
    {
        // Five rows of five places, less the two skipped below, give 23 plants. A sixth row would
        // also be planted with plain cabbages, through the switch's default.
        for (var row = 0; row < 5; row++)
        {
            // Rows are set out in ground coordinates, 46 apart and starting at 20, then turned
            // into stage positions by Iso.At and shifted to the garden's corner at 280, 900.
            // Plants along a row use the same conversion from start, so a furrow and its crop move
            // together.
            var start = Iso.At(0, row * 46 + 20) + (280, 900);
            stage.Put(Barnyard.Furrow(310), start.X, start.Y, depth: Depth.Floor);
            for (var n = 0; n < 5; n++)
            {
                // Places fall at 20, 78, 136, 194 and 252 along the row, all within the furrow's
                // 310.
                var at = start + Iso.At(20 + n * 58, 0);
                var plant = row switch
                {
                    0 => Barnyard.Cabbage(),
                    1 => Barnyard.Cabbage(leafy: true),
                    2 => Barnyard.Beans,
                    3 => Barnyard.Pumpkin(n % 2 == 0 ? 1 : 0.8),
                    _ => Barnyard.Cabbage(),
                };
                // Leaves two places bare, the middle of the bean row and the end of the pumpkin
                // row. Both counters start at zero.
                if ((row, n) is not (2, 2) and not (3, 4))
                    stage.Put(plant, at.X, at.Y);
            }
        }

        var scarecrow = stage.Put(Barnyard.Scarecrow, 450, 1120).Sway(2, 4);
        // The crow is put on the scarecrow, so it sways along with it.
        scarecrow.Put(Livestock.Crow, 4, -146).OnTap(Reaction.Hop, PropSounds.Rustle);
        stage.Put(Livestock.Crow, 520, 1190, flip: true).OnTap(Reaction.Hop, PropSounds.Rustle);
        stage.Put(Woman(306).Farmer(Teal, Yellow, Hats.Sun(Green, Hats.Straw)).Doing(Pose.Hold, Mood.Joy), 260, 1000);
        stage.Put(Grandpa(307).Farmer(Navy, Cream, Hats.FlatCap(Brown)).Away().Doing(Pose.Push), 380, 1220);
        stage.Put(Barnyard.Barrow(Green), 330, 1240, flip: true);
        stage.Hide(FarmKinds.Carrot, 356, 1012, turn: 30);
        stage.Hide(FarmKinds.Carrot, 520, 1080, turn: -20);
        stage.Hide(FarmKinds.WateringCan, 176, 975, scale: 0.85);
        stage.Hide(FarmKinds.WateringCan, 600, 1000, scale: 0.8);
        stage.PutAll(Plants.Sunflower, (180, 1140), (210, 1160), (150, 1165));
        stage.Put(Barnyard.Hive, 130, 1000).OnTap(Reaction.Wiggle, PropSounds.Rustle);
        stage.Put(Barnyard.Hive, 100, 1030);
    }

    private void TheYard()
    {
        stage.Put(Barnyard.Trough, 650, 940);
        stage.Put(Barnyard.Pump, 740, 930);
        stage.PutAll(Barnyard.Churn, (590, 900), (610, 920));
        stage.Hide(FarmKinds.MilkBottle, 630, 960, scale: 0.8);
        stage.Put(Birds.Duck(White, Green), 700, 960).OnTap(Reaction.Hop, PropSounds.Quack);

        // The pig is out again, and the farmer's boy after it round the trough.
        var chase = new Spot[] { (560, 1000), (780, 1030), (860, 980), (700, 900), (560, 1000) };
        stage.Walk(Livestock.PigTrot, chase, speed: 70, framesPerSecond: 6).OnTap(Reaction.Hop, FarmSounds.Oink);
        var chaser = Boy(308).Farmer(Red, Cream, Hats.Cap(Blue)) with { Mood = Mood.Surprise };
        // The path ends where it begins, like the pig's, so the round closes without a jump. The
        // two walks are not tied together: the boy's round is about 815 long at speed 74 and the
        // pig's about 667 at 70, so his takes longer and the distance between them keeps changing.
        stage.Walk(chaser.RunCycle(), [(500, 1040), (740, 1060), (880, 1010), (700, 930), (500, 1040)], speed: 74);
        stage.Put(Livestock.Goose, 900, 920).OnTap(Reaction.Hop, PropSounds.Quack);
        stage.Put(Livestock.Goose, 940, 940, flip: true);
        stage.Hide(FarmKinds.StrawHat, 885, 858, scale: 0.8, turn: -15);
        stage.Hide(FarmKinds.Apple, 640, 905);
    }

    private void TheMeadow()
    {
        stage.PutAll(Barnyard.Rails(6), (960, 760), (1210, 885));
        stage.Put(Barnyard.SideRails(6), 960, 760).Forward(-10);

        var cow = stage.Put(Livestock.Cow(Inky), 1130, 920);
        var lamb = stage.Put(Livestock.Lamb(), 1240, 960);
        // One sound holds both the cow's and the lamb's voice, so it is placed at an anchor about
        // midway between them, not on either animal. If the pair is moved, the anchor and the
        // viewing area below must move too.
        var lowing = cow.Attach(new CowsLambsDecorativeAnimationAudioPlayer
        {
            Sound = FarmSounds.CowLamb,
            SoundTransform = stage.Anchor(1180, 940, name: "Meadow").Node,
        });
        // One clip, owned by the cow, drives both animals and keeps them in step. Each has eight
        // drawings at one a second, which fills the length of 8, and each begins and ends on the
        // same drawing so that the loop joins smoothly. The lamb's changed drawings, third and
        // fifth, coincide with the peaks of its hops at 2.5 and 4.5.
        cow.Clip(new MotionClip(GRAZE, [
            cow.Frames([Livestock.Cow(Inky), Livestock.Cow(Inky, 0.5), Livestock.Cow(Inky, 1, 1), Livestock.Cow(Inky, 1, -1),
                Livestock.Cow(Inky, 1, 1), Livestock.Cow(Inky, 1), Livestock.Cow(Inky, 0.5), Livestock.Cow(Inky)], 1),
            lamb.Frames([Livestock.Lamb(), Livestock.Lamb(), Livestock.Lamb(1), Livestock.Lamb(), Livestock.Lamb(1), Livestock.Lamb(),
                Livestock.Lamb(), Livestock.Lamb()], 1),
            lamb.Track(Channel.Y, Keyframes.Smooth((0, 0), (2, 0), (2.5f, Units.Of(-14)), (3, 0), (4.5f, Units.Of(-14)), (5, 0), (8, 0)))])
        {
            Duration = 8,
            IsLooping = true,
            Events = [new(0.2f, new() { lowing.PlayCowLambSound })],
        });
        var grazing = cow.Attach(new DecorativeAnimationPlayerController { Animator = cow.Animator, AnimationName = GRAZE });
        // The area runs from 1020, 800 to 1340, 1020 and takes in the cow, the lamb and the
        // anchor. The clip, and with it the sound it fires, is started and stopped with this view.
        stage.WhileSeen(1020, 800, 320, 220, grazing.PlayAnimation, grazing.StopAnimation);

        stage.Put(Livestock.Cow(Brown, 1), 1300, 1030, flip: true).OnTap(Reaction.Wiggle, FarmSounds.Lowing);
        stage.Put(Livestock.Calf, 1250, 1060, flip: true).OnTap(Reaction.Hop, FarmSounds.Lowing);
        stage.Put(Livestock.Ewe, 1060, 1000).OnTap(Reaction.Hop, FarmSounds.Baa);
        stage.Put(Livestock.Ewe, 1160, 1060, flip: true);
        stage.Put(Livestock.Lamb(), 1110, 1080).Bob(3, 1.2);

        // A child feeding the orphan lamb through the fence.
        stage.Put(Girl(309).Farmer(Pink, White, Hats.Sun(Lilac, Hats.Straw)).Doing(Pose.Hold, Mood.Joy).Holding(Farmfolk.Bottle),
            990, 860);
        stage.Put(Livestock.Lamb(), 1030, 880, flip: true).OnTap(Reaction.Hop, FarmSounds.Baa);
        stage.Put(Man(310).Farmer(Green, Cream, Hats.FlatCap(Green)).Front().Doing(Pose.Wave, Mood.Grin), 1090, 840);
        stage.Hide(FarmKinds.Cowbell, 1230, 1000, scale: 0.75, turn: 10);
        stage.Hide(FarmKinds.Cowbell, 1352, 1000, scale: 0.75);
        stage.Hide(FarmKinds.Ladybird, 1068, 1108, scale: 0.6);
        stage.PutAll(Plants.Daisies(White), (1040, 940), (1220, 1000), (1320, 1100), (1080, 1130));
        stage.PutAll(Plants.Daisies(Yellow), (1180, 1130), (990, 1050));
    }

    private void ThePond()
    {
        // The jetty, angler, ripples, ducks, reeds and the two onlookers are placed relative to
        // this point and follow when the pond is moved in FarmGround.
        var pond = FarmGround.Pond;
        var jetty = stage.Put(Barnyard.Jetty, pond.X - 170, pond.Y - 130, depth: Depth.Floor);
        var angler = Grandpa(311).Farmer(Olive(), Cream, Hats.Bucket(Pine)) with { Extras = Extras.Beard };
        var fisher = stage.Put(Farmfolk.Angler(angler), pond.X - 200, pond.Y - 26);
        var reel = fisher.Attach(new FishingAnimationAudioController { Sound = FarmSounds.FishingCast });
        // The casting drawings come first, then eight copies of the resting pose; at two drawings
        // a second those copies fill four of the clip's six seconds, so he waits between casts.
        // Both use the same angler value, which keeps his look unchanged, and the reel sounds one
        // second in, during the cast.
        fisher.Clip(new MotionClip(CAST, [fisher.Frames([.. Farmfolk.Casting(angler), .. Enumerable.Repeat(Farmfolk.Angler(angler), 8)], 2)])
        {
            Duration = 6,
            IsLooping = true,
            Events = [new(1, new() { reel.PlayFishingSound })],
        });
        var fishing = fisher.Attach(new DecorativeAnimationPlayerController { Animator = fisher.Animator, AnimationName = CAST });
        // The area starts 300 left of the pond's point and 140 above it and is 300 by 220, which
        // takes in the angler at -200, -26.
        stage.WhileSeen(pond.X - 300, pond.Y - 140, 300, 220, fishing.PlayAnimation, fishing.StopAnimation);
        _ = jetty;
        stage.Ripples(pond.X - 130, pond.Y + 30, radius: 60);

        // The colour follows from the position: the ducks at 70 and 110 are brown, and the one at
        // 20 is white.
        foreach (var (x, y, flip) in new (double, double, bool)[] { (pond.X + 20, pond.Y + 10, false), (pond.X + 70, pond.Y + 40, true),
                     (pond.X + 110, pond.Y - 20, false) })
            stage.Put(Birds.Duck(x > pond.X + 60 ? Brown : White, Green, swimming: true), x, y, flip: flip).Bob(2, 2).Drift(24, 9)
                .OnTap(Reaction.Hop, PropSounds.Quack);
        stage.PutAll(Plants.Reeds, (pond.X + 230, pond.Y - 40), (pond.X + 250, pond.Y), (pond.X - 250, pond.Y + 20));
        // This can and the ladybird below it have fixed stage positions, so they do not follow the
        // pond if it moves.
        stage.Hide(FarmKinds.WateringCan, 1262, 1378, scale: 0.8);
        stage.Hide(FarmKinds.Ladybird, 770, 1256, scale: 0.6);
        stage.Put(Boy(312).Farmer(Yellow, Blue, Hats.Cap(Red)).Doing(Pose.Point, Mood.Joy), pond.X - 100, pond.Y + 160);
        stage.Put(Woman(313).Wearing(Outfit.Dress, Coral, White, Hats.Sun(Teal)).Away(), pond.X - 50, pond.Y + 180);
    }

    private void ThePicnic()
    {
        stage.Put(Barnyard.Blanket, 200, 1400, depth: Depth.Floor);
        stage.Put(Barnyard.Hamper, 250, 1440);
        stage.Put(Woman(314).Wearing(Outfit.Dress, Yellow, White, Hats.Sun(Red)).Doing(Pose.SitOnGround, Mood.Joy), 190, 1440);
        stage.Put(Man(315).Wearing(Outfit.Tee, Teal, White).Doing(Pose.SitOnGround, Mood.Grin), 300, 1470, flip: true);
        stage.Put(Girl(316).Wearing(Outfit.Dress, Pink, White).Doing(Pose.Jump, Mood.Joy), 360, 1420);
        stage.Put(Animals.Dog(Cream, spotted: true), 140, 1480).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Hide(FarmKinds.Apple, 336, 1446, scale: 0.8);
        stage.Hide(FarmKinds.Carrot, 130, 1575, turn: -30);
        stage.Put(Birds.Butterfly(Yellow), 420, 1360, depth: Depth.Sky).Drift(40, 6).Bob(10, 2);
        stage.Put(Birds.Butterfly(Pink), 300, 1300, depth: Depth.Sky).Drift(30, 5).Bob(8, 1.6);
    }

    private void TheOrchard()
    {
        // The seed also sets the second sway value, from 4.3 for the first tree to 5.8 for the
        // sixth, so that the trees do not sway alike.
        foreach (var (x, y, seed) in new (double, double, int)[] { (70, 540, 1), (150, 620, 2), (60, 700, 3), (1380, 800, 4), (1350, 1200, 5), (1250, 1240, 6) })
            stage.Put(Trees.Oak(Green, seed, Red), x, y).Sway(1.5, 4 + seed * 0.3);
        stage.Put(Barnyard.Rails(3), 40, 760);
        stage.Put(Man(317).Farmer(Purple, Cream, Hats.Sun(Gold, Hats.Straw)).Doing(Pose.Cheer, Mood.Joy), 120, 680);
        stage.Put(Barnyard.Sack(Red.Light(0.2)), 180, 700);
        stage.Hide(FarmKinds.Apple, 262, 744, scale: 0.9);
        // Hidden objects belong to the stage, not to the area that places them: this hat lies far
        // down in the hay field, beside a bale laid by TheLowerField.
        stage.Hide(FarmKinds.StrawHat, 1318, 1632, scale: 0.8, turn: 12);
        stage.Put(Birds.Flight(White), 300, 120, depth: Depth.Sky).Drift(160, 16).Bob(12, 3);
        stage.Put(Weather.Cloud(2), 1100, -120, depth: Depth.Sky, scale: 0.8).Drift(80, 30);
    }

    /// <summary>
    /// Hue converts from the hex number by itself. This shade is used once, for the angler's
    /// clothes.
    /// </summary>
    private static Hue Olive() => 0x7A8A44;
}
