/*
 * Lays out one stage of the town: a single call to Lay runs the private methods, each of which
 * puts scenery, people, animals or hidden things on the stage. Places are stage measures, except
 * where something is put or hidden on another thing; then they count from that thing's origin. The
 * methods share nothing but the stage, and those that need chance make their own Dice from a fixed
 * number, so a draw added in one leaves the others' layout alone. The moving clips go through
 * Loop, which plays them only while a given box is in view.
 */
using Lumora.Content.Sounds;
using Lumora.Content.Cast;
using static Lumora.Content.Cast.Folk;
using Kinds = Lumora.Content.Chapters.AutumnTown.AutumnTownKinds;

namespace Lumora.Content.Chapters.AutumnTown;

/// <summary>
/// The orchard by the river: apple pickers on their ladders and the cider press, the old stone bridge with boats and swans
/// below it, the windmill on its hill above the paddock, the pumpkin patch with its hay wagon, and a woodcutter sawing a
/// felled oak into rounds.
/// </summary>
internal sealed class OrchardStage(Stage stage)
{
    /// <summary>
    /// TheOrchard picks from this with a literal % 3, so it must hold at least three hues: with
    /// two, the third tree would ask for index 2 and throw. A fourth would not be picked.
    /// </summary>
    private static readonly Hue[] s_fruit = [Red, 0xC2372A, 0xE9762B];

    /// <summary>
    /// Call it once for a stage, as each call puts the whole set again. The steps pass nothing to
    /// one another, but together they keep a tally: ten kinds are hidden three times each, thirty
    /// things in all, and most kinds are spread over two or three steps. The owls, for one, are in
    /// TheOrchard, TheWindmill and ThePaddock, so a change to one Hide has to be checked against
    /// the other steps.
    /// </summary>
    public void Lay()
    {
        Edges();
        TheOrchard();
        ThePress();
        TheRiver();
        TheWindmill();
        ThePaddock();
        ThePatch();
        TheFelling();
        Passers();
        Strays();
        Crowd();
        Farmyard();
        stage.GiftBox(1350, 1620, GiftBoxController.GiftBoxColor.Red);
        stage.GiftBox(60, 240, GiftBoxController.GiftBoxColor.Blue);
    }

    // Trees above and below, and down the right-hand edge where the camera sees past the last stage.
    private void Edges()
    {
        // The gap from 440 to 760 is left only in the three rows under the bottom, since
        // TopAndBottom does not test it for the top row, which runs whole from -60 to 1560.
        Margins.TopAndBottom(stage, 31, -60, 1560, 440, 760);
        Margins.Side(stage, 32, 1460, 1540);
        var dice = new Dice(33);
        for (var x = 40.0; x < 1400; x += 210)
        {
            // x runs through 40, 250, 460, 670, 880, 1090 and 1300, and only 460 falls in this
            // gap, so six hedges are put. The skip comes before the dice are rolled, so a wider or
            // narrower gap also changes the jitter of the hedges after it.
            if (x is > 380 and < 640)
                continue;
            stage.Put(Plants.Hedge(140, (int)x % 3, x % 420 < 1 ? Red : null), x + dice.Between(-10, 10), 1690);
        }
    }

    // Rows of old apple trees, with pickers on ladders and baskets filling beneath them.
    private void TheOrchard()
    {
        var dice = new Dice(34);
        Spot[] trees = [(70, 330), (230, 300), (140, 480), (300, 460), (60, 640), (220, 620), (130, 800), (290, 790), (40, 960)];
        var index = 0;
        // Arguments are evaluated from left to right and index++ stands in the last one, so both
        // remainders see the same index: at index 4 the tree gets hue 1 and variant 1. ToArray is
        // needed because Select is lazy: without it no tree is put until something walks the
        // sequence, and a second walk would put them all again.
        var orchard = trees.Select(spot => stage.Put(Orchard.AppleTree(s_fruit[index % 3], index++ % 3), spot).Sway(1.2, 4 + dice.Between(0, 1)))
            .ToArray();
        stage.Put(Orchard.AppleSign, 370, 1010);

        var ladder = stage.Put(Orchard.Ladder, 250, 470, turn: 8);
        // The picker is put on the ladder, so he goes wherever it goes, while the bushels around
        // it are on the stage and stay. The number given to each person is used once on this
        // stage, in tens by scene: 510 to 514 here, 520 to 522 at the press, and so on up to 586.
        ladder.Put(Man(510).Wearing(Outfit.Dungarees, Blue, Cream, Hats.Sun(Red)).Doing(Pose.Cheer, Mood.Grin), 12, -70);
        stage.Put(Orchard.Bushel(Red), 200, 500);
        stage.Put(Orchard.Bushel(Red), 330, 520);
        stage.Put(Woman(511).Wearing(Outfit.Apron, 0x4E7A4A, Cream, Hats.Sun(Gold)).Doing(Pose.Carry, Mood.Smile)
            .Holding(Orchard.Bushel(0xC2372A)), 360, 560, flip: true);
        stage.Put(Orchard.Ladder, 180, 640, turn: -6);
        stage.Put(Girl(512).Wearing(Outfit.Dungarees, Red, Cream).Doing(Pose.Wave, Mood.Joy), 170, 1080);
        stage.Put(Grandpa(513).Wearing(Outfit.Jumper, 0x4E7A4A, Cream, Hats.FlatCap(Brown)).Doing(Pose.Point, Mood.Smile), 398, 620);
        stage.Put(Orchard.Bushel(0xE9762B), 420, 660);
        stage.Put(Boy(514).Wearing(Outfit.Hoodie, Gold).Doing(Pose.Hold, Mood.Grin).Holding(Orchard.Bushel(Red).Scaled(0.6)), 385, 880);
        stage.Put(Animals.SittingDog(Wood), 250, 860).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Put(Orchard.Beehive, 60, 1090);
        stage.Put(Orchard.Beehive, 120, 1120);
        foreach (var spot in new Spot[] { (80, 1060), (110, 1080), (140, 1050) })
            stage.Put(Birds.Butterfly(Gold, 0.6), spot, depth: Depth.Sky).Bob(8, 1.4).Drift(14, 3);

        stage.Hide(Kinds.Mushroom, 252, 1216, scale: 0.7);
        stage.Hide(Kinds.Mushroom, 448, 656, scale: 0.65);
        stage.Hide(Kinds.WateringCan, 172, 1116, scale: 0.8);
        // The array keeps the order of the spots, so index 3 is the tree at (300, 460) and the owl
        // lands near (336, 340) on the stage. Reordering the spots would send the owl to another
        // tree.
        orchard[3].Hide(Kinds.Owl, 36, -120, shadow: false, scale: 0.6);
        stage.Hide(Kinds.Acorn, 88, 956, scale: 0.7);
    }

    // The cider press, its bar walked round by two of the family, and the barrels and jugs of the first pressing.
    private void ThePress()
    {
        var press = stage.Put(Orchard.Press, 200, 1000);
        // The bar is a thing of its own so that it can be scaled without the press. Narrowing to a
        // tenth at second 1, standing mirrored at second 2 and widening again by second 4 makes a
        // flat drawing seem to turn. The first and last keys are both 1, so the loop joins without
        // a jump.
        var bar = press.Put(Orchard.PressBar, 0, -150);
        // Loop wants the middle of the box in stage measures, so the press's (200, 1000) and the
        // bar's (0, -150) are added by hand to give (200, 850). With 160 by 80 the box runs from
        // (120, 810) to (280, 890). If the press moves, these numbers must move with it, or the
        // bar will start and stop by the wrong patch of view.
        stage.Loop(bar, "Pressing", 4, 200, 850, 160, 80, 0,
            bar.Track(Channel.ScaleX, Keyframes.Smooth((0, 1), (1, 0.1f), (2, -1), (3, 0.1f), (4, 1))));
        // The two pushers have no clip: they hold their poses on either side of the press while
        // only the bar moves.
        stage.Put(Man(520).Wearing(Outfit.Stripes, Red, Cream).Doing(Pose.Push, Mood.Grin), 130, 1010);
        stage.Put(Woman(521).Wearing(Outfit.Dungarees, 0x9E3D24, Cream).Doing(Pose.Push, Mood.Smile), 280, 1030, flip: true);
        stage.PutAll(Furniture.Barrel, (300, 930), (330, 960), (100, 930));
        stage.Put(Orchard.Bushel(Red), 260, 960);
        stage.Put(Orchard.Bushel(0xC9C23B), 60, 960);
        stage.Put(Away(Girl(522).Wearing(Outfit.Coat, Teal)).Doing(Pose.Stand), 340, 1080);
        stage.Hide(Kinds.Jug, 318, 1000, scale: 0.75);
        stage.Hide(Kinds.Jug, 70, 1010, scale: 0.7);
    }

    // The river under the old bridge: a rowing boat, a fisherman on the jetty, swans and ducks, and a picnic on the bank.
    private void TheRiver()
    {
        // The walker in Passers crosses here through (560, 1030), a point written out by hand, so
        // moving the bridge means moving her path as well.
        stage.Put(Riverside.Bridge, 560, 1060, depth: Depth.Floor);
        stage.Put(Riverside.Jetty, 680, 860, depth: Depth.Floor);
        // Bob and Drift are set on the boat alone. The rower and the fish are put on it and so
        // ride along; put on the stage instead, they would be left behind as the hull slides away.
        var boat = stage.Put(Riverside.Rowboat(0x3F6A8A), 470, 600);
        boat.Put(Man(530).Wearing(Outfit.Jumper, Gold, Cream, Hats.Cap(Navy)).Doing(Pose.SitOnGround, Mood.Smile), -6, -16);
        boat.Bob(3, 3).Drift(40, 14);
        boat.Hide(Kinds.Fish, 40, -14, shadow: false, scale: 0.6);
        // Kept in a variable because the last of the three fish is hidden in it at the end of this
        // method. The first is in the rowing boat and the second lies by the jetty.
        var punt = stage.Put(Riverside.Rowboat(0x9E3D24), 590, 1400).Bob(2, 3.5);
        stage.Put(Riverside.Bollard, 660, 880);
        stage.Put(Grandpa(531).Wearing(Outfit.Coat, 0x4E7A4A, Cream, Hats.Bucket(0x7A6A3A)).Doing(Pose.Sit, Mood.Calm)
            .Holding(Riverside.Rod.Flipped()), 620, 820);
        stage.Put(Riverside.Hamper, 660, 810);
        stage.Hide(Kinds.Fish, 668, 866, scale: 0.6);
        stage.Put(Beasts.Swan, 480, 1240).Bob(2, 3).Drift(30, 12).OnTap(Reaction.Hop, PropSounds.Splash);
        stage.Put(Beasts.Swan, 520, 1280, flip: true).Bob(2, 3).Drift(24, 10);
        stage.Put(Birds.Duck(Brown, Green, swimming: true), 430, 800).Bob(2).Drift(40, 12).OnTap(Reaction.Hop, PropSounds.Quack);
        stage.Put(Birds.Duck(White, null, swimming: true), 460, 830).Bob(2).Drift(36, 11);
        stage.PutAll(Riverside.Lilies, (420, 900), (560, 1180), (380, 300));
        foreach (var (x, y) in new Spot[] { (400, 700), (630, 700), (660, 1200), (410, 1180), (620, 1560) })
            stage.Put(Plants.Reeds, x, y);

        stage.Put(Riverside.Picnic, 800, 1300);
        stage.Put(Woman(532).Wearing(Outfit.Dress, Gold, Cream).Doing(Pose.SitOnGround, Mood.Smile), 770, 1290);
        stage.Put(Man(533).Wearing(Outfit.Jumper, Navy, Cream).Doing(Pose.SitOnGround, Mood.Grin), 840, 1320, flip: true);
        stage.Put(Girl(534).Wearing(Outfit.Coat, Red, Cream).Doing(Pose.Run, Mood.Joy), 900, 1270, flip: true);
        stage.Hide(Kinds.Boot, 745, 1220, scale: 0.75);
        stage.Hide(Kinds.Boot, 700, 890, turn: 80, scale: 0.7);
        punt.Hide(Kinds.Fish, 30, -18, shadow: false, scale: 0.55);
    }

    // The windmill on its hill, its sails turning, the miller at his door with the sacks of the day's flour.
    private void TheWindmill()
    {
        var mill = stage.Put(Millhill.Windmill, 1080, 600);
        // The sails are put at the mill's hub as a separate thing, so they can turn while the mill
        // stands still.
        var sails = mill.Put(Millhill.Sails, Millhill.Hub.X, Millhill.Hub.Y);
        // The hub is measured from the mill, but Loop's box is in stage measures, so the mill's
        // own 1080 and 600 are added again here and must change whenever the mill is moved. The
        // keys are linear for an even speed, and 360 degrees looks the same as 0, so the turn
        // repeats every 12 seconds without a jerk.
        stage.Loop(sails, "Turning", 12, 1080 + Millhill.Hub.X, 600 + Millhill.Hub.Y, 200, 200, 0,
            sails.Track(Channel.Rotation, Keyframes.Linear((0, 0), (12, 360))));
        mill.OnTap(Reaction.Squash, AutumnTownSounds.SailsCreak);
        stage.Put(Man(540).Wearing(Outfit.Apron, White, Cream, Hats.FlatCap(Cream)).Doing(Pose.Carry, Mood.Grin)
            .Holding(Square.Sack(Cream).Scaled(0.6)), 1000, 650);
        stage.PutAll(Square.Sack(Cream), (950, 640), (1170, 660), (1200, 690));
        stage.Put(Square.Sack(0xC9A26A), 1140, 700);
        stage.Put(Beasts.Horse, 1260, 760).OnTap(Reaction.Hop, AutumnTownSounds.Whinny);
        stage.Put(Yards.Wheelbarrow(), 1300, 660);
        mill.Hide(Kinds.Owl, -60, -196, shadow: false, scale: 0.6);
        stage.Hide(Kinds.Corn, 1150, 730, scale: 0.75);
    }

    // Sheep, goats and geese in the paddock between the river and the hill.
    private void ThePaddock()
    {
        stage.PutAll(Millhill.RailFence, (760, 340), (960, 440));
        stage.Put(Millhill.RailFence, 760, 560, flip: true);
        stage.Put(Millhill.Gate, 860, 620);
        // Of the sheep, goats and geese here, one of each kind answers a tap; the others are only
        // scenery.
        stage.Put(Beasts.Sheep, 800, 420).OnTap(Reaction.Hop, AutumnTownSounds.Bleat);
        stage.Put(Beasts.Sheep, 860, 470, flip: true);
        stage.Put(Beasts.Sheep, 760, 480);
        stage.Put(Beasts.Goat(), 900, 520).OnTap(Reaction.Hop, AutumnTownSounds.Bleat);
        stage.Put(Beasts.Goat(grazing: true), 700, 520, flip: true);
        stage.Put(Beasts.Goose(), 740, 640);
        stage.Put(Beasts.Goose(hissing: true), 700, 670).OnTap(Reaction.Hop, AutumnTownSounds.GooseHonk);
        stage.Put(Beasts.Hen(), 960, 720);
        stage.Put(Beasts.Hen(pecking: true), 920, 740, flip: true);
        stage.Put(Beasts.Hen(pecking: true), 990, 760);
        stage.Put(Girl(541).Wearing(Outfit.Coat, Purple, Cream, Hats.Beanie(Red)).Doing(Pose.Hold, Mood.Joy).Holding(Props.Bouquet(Gold)),
            840, 660);
        stage.Put(Millhill.Haystack, 700, 420);
        // This owl is hidden on the stage near the top of the haystack at (700, 420), not on the
        // haystack itself, so the two must be moved together. The owls in the apple tree and on
        // the windmill are hidden on their things and need no such care.
        stage.Hide(Kinds.Owl, 690, 306, scale: 0.65);
        stage.Hide(Kinds.WateringCan, 850, 536, scale: 0.75);
        stage.Hide(Kinds.Acorn, 980, 500, scale: 0.7);
    }

    // The pumpkin patch: vines and pumpkins in the furrows, pickers and a barrow, and the hay wagon waiting on the lane.
    private void ThePatch()
    {
        // The vines draw from these dice first and the pumpkins after them, so adding or removing
        // a vine changes the hues and sizes of the pumpkins too.
        var dice = new Dice(35);
        Spot[] vines = [(900, 1200), (1040, 1180), (1180, 1260), (960, 1340), (1120, 1380), (1280, 1400), (1000, 1480), (1200, 1520),
            (1340, 1300)];
        foreach (var spot in vines)
            stage.Put(Millhill.Vine(dice.Below(3)), spot, depth: Depth.Floor);
        // The first nine pumpkins follow the nine vines in order, each 10 or 20 below its vine and
        // up to 20 to the right; the last two lie apart. The drawing's size stays at 1.3 and only
        // its hue varies, while Put does the scaling, so the sizes run from 1.3 × 0.55, about 0.7,
        // to 1.3 × 1.15, about 1.5.
        foreach (var (x, y) in new Spot[] { (920, 1210), (1060, 1190), (1190, 1270), (980, 1350), (1140, 1390), (1300, 1410), (1020, 1490),
                     (1220, 1530), (1340, 1320), (880, 1420), (1260, 1600) })
            stage.Put(Yards.Pumpkin(1.3, dice.Pick<Hue>(0xE9762B, 0xF08A3A, 0xE7C63B, 0xD9662B)), x, y, scale: dice.Between(0.55, 1.15));

        // The wagon and its horse are two separate things on the stage, so moving one leaves the
        // other standing.
        stage.Put(Millhill.HayWagon, 1200, 1080);
        stage.Put(Beasts.Horse, 1340, 1110).OnTap(Reaction.Hop, AutumnTownSounds.Whinny);
        stage.Put(Man(550).Wearing(Outfit.Dungarees, Blue, Red, Hats.Sun(Red)).Doing(Pose.Hold, Mood.Grin).Holding(Yards.Pumpkin(0.6)),
            1080, 1260);
        stage.Put(Woman(551).Wearing(Outfit.Dungarees, 0x4E7A4A, Gold, Hats.Sun(Gold)).Doing(Pose.Point, Mood.Smile), 1240, 1340,
            flip: true);
        stage.Put(Boy(552).Wearing(Outfit.Jumper, Orange).Doing(Pose.Push, Mood.Joy), 960, 1440);
        stage.Put(Yards.Wheelbarrow(), 1010, 1460);
        stage.Put(Millhill.FarmStand, 820, 1120);
        stage.Put(Woman(553).Wearing(Outfit.Coat, Brown, Cream).Doing(Pose.Hold, Mood.Smile).Holding(Props.ShoppingBag(Gold)), 760, 1140);
        stage.Put(Orchard.Stook, 1300, 840);
        stage.Put(Orchard.Stook, 1350, 870);
        stage.Put(Yards.Scarecrow, 1120, 1580).OnTap(Reaction.Wiggle, PropSounds.Rustle);

        // All three gourds are hidden in this method, whereas the corn, the jugs and the watering
        // cans have others of their kind in other methods.
        stage.Hide(Kinds.Gourd, 990, 1240, scale: 0.75);
        stage.Hide(Kinds.Gourd, 1330, 1406, scale: 0.7);
        stage.Hide(Kinds.Gourd, 922, 1416, scale: 0.7);
        stage.Hide(Kinds.Corn, 1375, 866, scale: 0.75);
        stage.Hide(Kinds.Corn, 1048, 1096, scale: 0.7);
        stage.Hide(Kinds.Jug, 905, 1116, scale: 0.6);
        stage.Hide(Kinds.WateringCan, 1222, 1216, scale: 0.75);
    }

    // A felled oak on a sawhorse. The bow saw hanging from it comes first; taking it lets the last cut fall and a round roll off,
    // from under which the second is found, and taking that knocks down the stack of rounds, in which lies the third.
    private void TheFelling()
    {
        stage.Put(Orchard.Sawhorse, 200, 1420);
        // The trunk and the stack of rounds are kept in variables because the chain below swaps
        // their drawings, so both must be put before it is built.
        var trunk = stage.Put(Orchard.Trunk, 220, 1400);
        var rounds = stage.Put(Orchard.Rounds(), 360, 1500);
        stage.Put(Yards.Woodpile(3, 4), 90, 1560);
        // The with expression copies the man and adds the beard. Both poses below are made from
        // this one copy, so the two frames show the same man in the same stance and differ only in
        // his arms.
        var sawyer = Man(560).Wearing(Outfit.Stripes, 0x4E7A4A, Cream, Hats.Beanie(Orange)) with { Extras = Extras.Beard };
        var push = sawyer.Doing(new Pose(Stance.Astride, Reach.Out, Reach.Point), Mood.Grin);
        var pull = sawyer.Doing(new Pose(Stance.Astride, Reach.Chest, Reach.Hold), Mood.Grin);
        var woodcutter = stage.Put(push, 300, 1440, flip: true);
        // The two frames make the sawing, in a clip 1.2 seconds long. The box is centred 60 above
        // the place where he is put, so that it covers his body: it runs from (220, 1310) to (380,
        // 1450).
        stage.Loop(woodcutter, "Sawing", 1.2f, 300, 1380, 160, 140, 0, woodcutter.Frames([push, pull], 1.7));
        stage.Put(Boy(561).Wearing(Outfit.Hoodie, Red).Doing(Pose.Carry, Mood.Smile).Holding(Orchard.Round(2).Scaled(0.6)), 420, 1440);
        stage.Put(Animals.Dog(Brown), 80, 1460).OnTap(Reaction.Hop, PropSounds.Bark);

        // The order of the arguments is the order of finding. Only the first saw starts in sight;
        // the other two are concealed until their turn. Each Changes names the thing that is
        // redrawn when that saw is taken, and the last saw has none because nothing follows it.
        stage.Chain<WoodcutterNestedItemController>(
            stage.Hide(Kinds.Saw, 130, 1414, turn: -10, scale: 0.85).Changes(trunk, Orchard.SawnTrunk),
            stage.Hide(Kinds.Saw, 392, 1424, turn: 20, scale: 0.8).Concealed().Changes(rounds, Orchard.Rounds(toppled: true)),
            stage.Hide(Kinds.Saw, 412, 1530, turn: -60, scale: 0.8).Concealed());
    }

    // Walkers on the lane and over the bridge, a hot-air balloon and kites in the sky.
    private void Passers()
    {
        // The bridge point is listed a second time at the end, so the way back from (900, 990)
        // crosses the bridge again and does not cut straight over the river.
        stage.Walk(Woman(570).Wearing(Outfit.Coat, 0x9E3D24, Cream).WalkCycle(), [(100, 1130), (560, 1030), (900, 990), (560, 1030)], 30);
        stage.Walk(Man(571).Wearing(Outfit.Coat, Navy, Cream, Hats.FlatCap(Navy)).WalkCycle(),
            [(1200, 780), (1000, 950), (760, 1020), (1000, 950)], 26);
        // The dog's path is the man's, moved 20 to the right and 10 or 20 down, with the same last
        // number, 26, which keeps the two together. Change either walk and the other must follow.
        stage.Walk(Animals.DogTrot(Cream), [(1220, 800), (1020, 960), (780, 1030), (1020, 960)], 26);
        var balloon = stage.Put(Riverside.Balloon, 760, 140, depth: Depth.Sky);
        balloon.Drift(200, 40).Bob(16, 6);
        stage.Put(Riverside.Kite(Red), 980, 820, depth: Depth.Sky).Bob(12, 2).Sway(8, 2.6);
        stage.Put(Riverside.Kite(Gold), 1120, 880, depth: Depth.Sky).Bob(10, 2.4).Sway(6, 3);
        stage.Put(Boy(572).Wearing(Outfit.Coat, Blue, Cream).Doing(Pose.Cheer, Mood.Joy), 950, 940);
        stage.Put(Girl(573).Wearing(Outfit.Jumper, Pink).Doing(Pose.Point, Mood.Joy), 1090, 1000, flip: true);
        stage.Put(Birds.Flight(Inky), 400, 200, depth: Depth.Sky).Drift(200, 20).Bob(14, 3);
        stage.Put(Birds.Flight(Brown), 1200, 300, depth: Depth.Sky).Drift(160, 16).Bob(10, 2.5);
        stage.Put(Animals.Squirrel, 380, 760).OnTap(Reaction.Hop, PropSounds.Rustle);
        stage.Put(Animals.Rabbit(Brown), 700, 1000);
    }

    // Windfalls and fallen leaves, mushrooms in the grass, and leaves drifting down over the river.
    private void Strays()
    {
        var dice = new Dice(36);
        foreach (var (x, y) in new Spot[] { (360, 700), (740, 760), (1340, 560), (230, 1220), (780, 1560), (880, 860) })
            stage.Put(Yards.LeafPile(dice.Below(3)).Scaled(0.55), x, y);
        // Each leaf takes its hue, its place and its motion from the dice before the bushes and
        // rocks below take theirs, so changing the count of 12 also changes how those look.
        for (var leaf = 0; leaf < 12; leaf++)
        {
            var falling = stage.Put(Yards.Falling(dice.Pick<Hue>(Orange, Gold, Red, 0xD9822B)), dice.Between(100, 1300),
                dice.Between(200, 1400), depth: Depth.Sky);
            falling.Drift(dice.Between(30, 80), dice.Between(5, 9)).Bob(dice.Between(10, 30), dice.Between(3, 6)).Sway(40, 3);
        }

        foreach (var (x, y) in new Spot[] { (1380, 440), (1300, 1200), (680, 1480), (360, 1280) })
            stage.Put(Plants.Bush(dice.Pick(0xC8642A, 0xD9822B, Red), null, dice.Below(3)), x, y);
        foreach (var (x, y) in new Spot[] { (350, 900), (380, 1180), (90, 1200) })
            stage.Put(Plants.Rock(dice.Below(3)), x, y, scale: 0.7);
        // These three lie by things put elsewhere: the mushroom by the bush at (360, 1280), the
        // acorn in the leaf heap at (1340, 560), and the boot by the pumpkin that ThePatch puts at
        // (1260, 1600). Move one of those and its hidden thing is left in the open.
        stage.Hide(Kinds.Mushroom, 402, 1276, scale: 0.7);
        stage.Hide(Kinds.Acorn, 1330, 545, scale: 0.7);
        stage.Hide(Kinds.Boot, 1240, 1562, scale: 0.75);
    }

    // The shepherd and his flock on the top meadow, ducks along the bank, and the farm's hens and churns about the lane.
    private void Crowd()
    {
        var dice = new Dice(37);
        foreach (var (x, y) in new Spot[] { (560, 200), (620, 240), (680, 190), (600, 300), (520, 280) })
            stage.Put(Beasts.Sheep, x, y, flip: dice.Below(2) == 0);
        stage.Put(Grandpa(580).Wearing(Outfit.Coat, Brown, Cream, Hats.FlatCap(Wood)).Doing(Pose.Hold, Mood.Smile).Holding(Props.Cane),
            740, 260, flip: true);
        stage.Put(Animals.Dog(Inky, spotted: true), 700, 300).OnTap(Reaction.Hop, PropSounds.Bark);
        // One list serves two clumps: 330 and 360 are under 500 and go to height 250, while 540
        // and 600 go to 960.
        foreach (var x in new[] { 330.0, 360, 540, 600 })
            stage.Put(Plants.Reeds, x, x < 500 ? 250 : 960);
        stage.Put(Birds.Duck(Brown, Green, swimming: true), 330, 180, flip: true).Bob(2).Drift(30, 10);
        stage.Put(Birds.Duck(Brown, null, swimming: true), 300, 160).Bob(2).Drift(30, 9);
        // Each hen draws twice, first for pecking and then for the way she faces, so the two are
        // chosen independently.
        foreach (var (x, y) in new Spot[] { (880, 780), (1040, 800), (1100, 760), (640, 1120), (700, 1170) })
            stage.Put(Beasts.Hen(dice.Below(2) == 0), x, y, flip: dice.Below(2) == 0);
        stage.PutAll(Square.Churn, (880, 1080), (900, 1100), (740, 1060));
        stage.PutAll(Yards.Crate(Red), (780, 1180), (690, 1240));
        stage.Put(Yards.Crate(0xC9C23B), 720, 1260);
        stage.Put(Square.Signpost, 920, 1010);
        stage.Put(Yards.Bale, 1180, 900);
        stage.Put(Yards.Bale, 1230, 930);
        stage.Put(Man(581).Wearing(Outfit.Jumper, 0x9E3D24, Cream).Doing(Pose.Push, Mood.Smile), 380, 1120);
        stage.Put(Furniture.Pram(0x3F6A8A), 430, 1140);
        stage.Put(Woman(582).Wearing(Outfit.Coat, Teal, Cream).Doing(Pose.Wave, Mood.Grin), 470, 1090, flip: true);
        stage.Put(Away(Boy(583).Wearing(Outfit.Jumper, Gold)).Doing(Pose.Point), 640, 1000);
        stage.Put(Girl(584).Wearing(Outfit.Dress, Purple, Cream).Doing(Pose.Hold, Mood.Joy).Holding(Props.Balloon(Orange)), 680, 1030);
        stage.Put(Man(585).Wearing(Outfit.Coat, Slate, Cream, Hats.Bowler(Brown)).Doing(Pose.Point, Mood.Surprise), 1180, 1190);
        stage.Put(Orchard.Stook, 1020, 1100);
        // These fill in between the pumpkins of ThePatch and are drawn the same way, but the scale
        // stops at 1, so none is larger than 1.3.
        foreach (var (x, y) in new Spot[] { (960, 1260), (1180, 1220), (880, 1290), (1260, 1280) })
            stage.Put(Yards.Pumpkin(1.3, dice.Pick<Hue>(0xE9762B, 0xF08A3A, 0xE7C63B, 0xD9662B)), x, y, scale: dice.Between(0.55, 1));
        stage.Put(Birds.Songbird(Red), 420, 960);
        stage.Put(Birds.Songbird(Brown), 1240, 520);
        stage.Put(Animals.Cat(Orange), 1000, 720).OnTap(Reaction.Hop, PropSounds.Meow);
    }

    // The farm's yard things and its other beasts: cows on the top meadow, a pig in the windfalls, the hen house and the
    // kennel, the oars and nets on the bank, and a swing in the orchard.
    private void Farmyard()
    {
        stage.Put(Beasts.Cow(), 1260, 250).OnTap(Reaction.Hop, AutumnTownSounds.MeadowMoo);
        stage.Put(Beasts.Cow(grazing: true), 1350, 310, flip: true);
        stage.Put(Beasts.Pig, 320, 720).OnTap(Reaction.Wiggle, AutumnTownSounds.Grunt);
        stage.Put(Farmstead.Pitchfork, 770, 430);
        stage.Put(Farmstead.Trough, 830, 570);
        stage.Put(Farmstead.HenHouse, 1130, 830);
        stage.Put(Farmstead.Kennel, 770, 310);
        stage.Put(Farmstead.EggBasket, 780, 1200);
        stage.Put(Farmstead.Trug, 900, 1170);
        stage.Put(Farmstead.Cartwheel, 1160, 620);
        stage.Put(Farmstead.Stile, 960, 450);
        stage.Put(Farmstead.LogBench, 720, 980);
        stage.Put(Farmstead.Birdhouse, 390, 400);
        stage.Put(Farmstead.Scythe, 640, 440);
        stage.Put(Farmstead.UpturnedBoat, 380, 1610);
        stage.Put(Farmstead.Oars, 790, 985);
        stage.Put(Farmstead.Net, 770, 950);
        stage.Put(Beasts.Heron, 470, 1500);
        stage.Put(Beasts.Frog, 420, 900).OnTap(Reaction.Hop, PropSounds.Splash);
        stage.Put(Beasts.Ducklings, 500, 850).Drift(36, 11).Bob(2);
        stage.Put(Riverside.SteppingStones, 440, 380, depth: Depth.Floor);
        var swing = stage.Put(Yards.Swing, 335, 805);
        // The girl is put on the swing, so the clip on the swing carries her too and she needs no
        // track of her own.
        swing.Put(Girl(586).Wearing(Outfit.Coat, Gold, Cream).Doing(Pose.Sit, Mood.Joy), 0, 4);
        // The four quarters of 0.65 seconds make up the 2.6 of the clip. The slide and the tilt
        // have opposite signs because the origin is the seat, and the ropes reach 130 above it: a
        // tilt of 10 degrees moves their tops by about 130 × sin 10°, or 23, and the slide of 18
        // takes most of that back, so they stay almost still at the bough. Units.Of is needed
        // because the track is not in stage measures.
        stage.Loop(swing, "Swinging", 2.6f, 335, 760, 100, 120, 0,
            swing.Track(Channel.X, Keyframes.Smooth((0, 0), (0.65f, (float)Units.Of(18)), (1.3f, 0), (1.95f, (float)Units.Of(-18)), (2.6f, 0))),
            swing.Track(Channel.Rotation, Keyframes.Smooth((0, 0), (0.65f, -10), (1.3f, 0), (1.95f, 10), (2.6f, 0))));
    }

    /// <summary>
    /// Returns a copy turned from the viewer and leaves the person passed in as it was. Both
    /// callers turn the person first and pose them afterwards, giving no mood.
    /// </summary>
    private static Person Away(Person person) => person with { Facing = Facing.Away };
}
