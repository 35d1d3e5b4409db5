/*
 * Furnishes one stage by calls on the Stage given to the constructor. Lay runs one method for each
 * scene, and these place drawings, start loops and walks, and hide the things to be found. The
 * methods pass nothing to one another: what they share is the stage and its coordinates, so a find
 * hidden by one may lie beside a prop set down by another. What Put returns is kept in a local
 * where a later line needs it, to hang a child on it, loop it or let a chain change it. Scattered
 * things take their looks from Dice made in the method with a fixed number.
 */
using Lumora.Content.Sounds;
using Lumora.Content.Cast;
using static Lumora.Content.Cast.Folk;
using Kinds = Lumora.Content.Chapters.AutumnTown.AutumnTownKinds;

namespace Lumora.Content.Chapters.AutumnTown;

/// <summary>
/// The back yards of the town: the millstream along the top, the bakery and the church tower, the washing line, the harvest
/// fair with its pumpkin contest, the bandstand, the woodcutter's yard and the leaf piles.
/// </summary>
internal sealed partial class YardsStage(Stage stage)
{
    /// <summary>
    /// Strays picks the colour of its falling leaves from these. Named hues and plain numbers can
    /// stand side by side because a number converts to a Hue.
    /// </summary>
    private static readonly Hue[] s_autumn = [Orange, Gold, Red, 0xD9822B, 0xC8642A, Yellow];

    public void Lay()
    {
        Edges();
        Skyline();
        TheLaundry();
        TheWoodYard();
        TheFair();
        TheBandstand();
        TheLeafPiles();
        Passers();
        Strays();
        Townsfolk();
        Verges();
        TheTent();
        // The two gift boxes belong to no scene, so they are placed here, one low on the left and
        // one on the right, a different colour each.
        stage.GiftBox(70, 1640, GiftBoxController.GiftBoxColor.Blue);
        stage.GiftBox(1340, 1000, GiftBoxController.GiftBoxColor.Red);
    }

    // Orange and gold trees along the top, the left and the orchard below, and hedges between them, so that the margins are
    // never bare.
    private void Edges()
    {
        // The gap runs from x 1070 to 1230, and the mill that Skyline sets at x 1130 falls within
        // it. Whoever moves the mill should look at the gap too.
        Margins.TopAndBottom(stage, 13, gapFrom: 1070, gapTo: 1230);
        Margins.Side(stage, 14, -130, -60);
        var dice = new Dice(15);
        // Seven hedges, at x 40, 240 and so on to 1240. The remainder by 3 gives them the variants
        // 1, 0, 2, 1, 0, 2, 1, so no two neighbours are alike, and the dice shift each up to 6 off
        // the line at 1660.
        for (var x = 40.0; x < 1400; x += 200)
            stage.Put(Plants.Hedge(140, (int)x % 3, x % 400 < 1 ? Red : null), x, 1660 + dice.Between(-6, 6));
    }

    /// <summary>The mill on its stream, the church tower and the bakery along the top of the yards.</summary>
    private void Skyline()
    {
        var mill = stage.Put(Townhouses.Mill, 1130, 290);
        // The wheel is put on the mill, so its place is an offset from the mill's: 1130 + 190 and
        // 290 - 40 bring it to 1320, 250 on the stage.
        var wheel = mill.Put(Townhouses.Wheel, 190, -40, scale: 0.8);
        // The loop is given the wheel's place in stage coordinates, 1320, 250, not the offset used
        // above, so moving the mill means changing these numbers as well. The track ends at 8, the
        // loop's own length, after one full turn, so the last angle looks like the first and the
        // wheel runs on without a jerk. Linear keys keep its speed even.
        stage.Loop(wheel, "Turning", 8, 1320, 250, 160, 160, 0, wheel.Track(Channel.Rotation, Keyframes.Linear((0, 0), (8, -360))));
        stage.Put(Birds.Duck(White, null, swimming: true), 640, 120).Bob(2).Drift(60, 14).OnTap(Reaction.Hop, PropSounds.Quack);
        stage.Put(Birds.Duck(Brown, Green, swimming: true), 700, 100).Bob(2).Drift(50, 12);

        var tower = stage.Put(Townhouses.Tower, 640, 380);
        tower.OnTap(Reaction.Squash, PropSounds.Knock);

        stage.Put(Townhouses.Bakery, 320, 440);
        stage.Put(Townhouses.Cottage(0xE6C79A, 0x8A3A22, 0x2F5E8A, 220, 140, 4), 880, 330);
        stage.Hide(Kinds.Pie, 230, 470);
        stage.Hide(Kinds.Teapot, 1030, 436, scale: 0.8);
        // The numbers given to the figures are not repeated from scene to scene here: the 310s
        // stand in this one, the 320s by the laundry, and so on up to the 390s, which Verges and
        // TheTent share. Give a new neighbour one that is still free.
        stage.Put(Man(310).Wearing(Outfit.Apron, White, Cream, Hats.Chef).Doing(Pose.Carry, Mood.Grin), 420, 490);
        stage.Put(Woman(311).Wearing(Outfit.Coat, Red, Cream).Doing(Pose.Hold, Mood.Smile).Holding(Furniture.Crate()), 470, 505,
            flip: true);
        stage.Put(Furniture.Bench(Townhouses.Timber), 120, 520);
        stage.Put(Grandpa(312).Wearing(Outfit.Coat, Brown, Cream, Hats.FlatCap(Wood)).Doing(Pose.Sit, Mood.Calm), 110, 515);
        stage.Put(Grandma(313).Wearing(Outfit.Coat, Purple).Doing(Pose.Sit, Mood.Smile), 150, 518);
        stage.Put(Furniture.Lamp(), 560, 560);
        stage.Put(Furniture.Lamp(), 1050, 520);
    }

    // The washing line, which gives up a sock pegged on it; taking it lets the sheet slip along the line and a second sock
    // fall to the grass, and taking that tips the basket, out of which rolls the third.
    private void TheLaundry()
    {
        // The sheet hangs from the line, at 290, 624 on the stage, while the basket stands by
        // itself. Both are kept in locals because the chain at the end of the method changes them.
        var line = stage.Put(Yards.Line, 300, 760);
        var sheet = line.Put(Yards.Sheet, -10, -136);
        var basket = stage.Put(Yards.Basket(), 420, 800);
        stage.Put(Pets.CatInBasket, 150, 800).OnTap(Reaction.Squash, PropSounds.Meow);
        // The shirt is put on the stage and not on the line, so it does not follow if the line is
        // moved: it needs the same shift by hand, and so does the place given to its loop.
        var gust = stage.Put(Yards.Shirt(0x3F7CC6), 420, 618, depth: Depth.Front);
        // Both tracks end at 2.4 on the value they began with, rotation 0 and width 1, so the
        // flapping repeats without a jump. The width has no key at 1.8: once back at 1 it stays
        // there from 1.2 on, and only the swing goes on in the second half.
        stage.Loop(gust, "Flapping", 2.4f, 380, 600, 120, 120, 0.4f,
            gust.Track(Channel.Rotation, Keyframes.Smooth((0, 0), (0.6f, 12), (1.2f, -4), (1.8f, 9), (2.4f, 0))),
            gust.Track(Channel.ScaleX, Keyframes.Smooth((0, 1), (0.6f, 0.85f), (1.2f, 1), (2.4f, 1))));
        stage.Put(Woman(320).Wearing(Outfit.Dress, 0x4E7A4A, Cream).Doing(Pose.Hold, Mood.Surprise).Holding(Yards.Towel(Red)), 240,
            800);

        // The socks stand in the order in which they are taken, and each carries the change that
        // its own taking sets off. Only the first is in view from the start; the other two are
        // Concealed. The third lies 58 to the right of the basket and 10 below it, where the
        // tipped one spills, so basket and sock must be moved together.
        stage.Chain<LaundryNestedItemController>(
            stage.Hide(Kinds.Sock, 350, 660, scale: 0.85).Moves(sheet, 110, 0, turn: 8, seconds: 0.6),
            stage.Hide(Kinds.Sock, 290, 752, turn: 70).Concealed().Changes(basket, Yards.Basket(tipped: true)),
            stage.Hide(Kinds.Sock, 478, 810, turn: -30).Concealed());
    }

    // The woodcutter's yard. The hatchet in the block comes first; taking it brings the top of the log pile down, where the
    // second lies, and taking that rolls the wheelbarrow off the third.
    private void TheWoodYard()
    {
        // This pile is kept for the chain, which swaps it for the tumbled one. The second pile,
        // below, is scenery and stays as it is.
        var pile = stage.Put(Yards.Woodpile(4, 2), 250, 1300);
        stage.Put(Yards.Woodpile(3, 7), 520, 1200);
        var block = stage.Put(Yards.Block, 420, 1400);
        var barrow = stage.Put(Yards.Wheelbarrow(), 600, 1420);
        // The log is loaded on the barrow as its child, so it goes along when the chain moves the
        // barrow.
        barrow.Put(Yards.Log, -4, -44);

        // One figure is the base of both poses, so the clothes and the beard cannot differ between
        // the frames. Change his looks here and not in the poses.
        var cutter = Man(330).Wearing(Outfit.Stripes, Red, Navy, Hats.Beanie(0x4E7A4A)) with { Extras = Extras.Beard };
        // Raised and struck differ in the arms and in the axe, which turns through 90 degrees,
        // from -20 to 70. The stance is the same in both, so his feet stay put.
        var up = cutter.Doing(new Pose(Stance.Astride, Reach.High, Reach.High), Mood.Grin).Holding(Yards.Axe.Turned(-20));
        var down = cutter.Doing(new Pose(Stance.Astride, Reach.Across, Reach.Across), Mood.Grin).Holding(Yards.Axe.Turned(70));
        var woodcutter = stage.Put(up, 480, 1440, flip: true);
        // The axe is up for three of the five frames and down for two, which makes a slow lift and
        // a quick blow. Five frames at 3.1 take about 1.6, the length of the loop; a frame added
        // to the list needs a new rate or length to match.
        stage.Loop(woodcutter, "Chopping", 1.6f, 470, 1380, 200, 160, 0, woodcutter.Frames([up, up, up, down, down], 3.1));
        woodcutter.Put(Yards.Log, 20, 10).Behind();

        stage.Put(Boy(331).Wearing(Outfit.Jumper, Gold).Doing(Pose.Carry, Mood.Smile).Holding(Yards.Log), 680, 1330, flip: true);
        stage.Put(Animals.SittingDog(Wood), 170, 1420).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Put(Yards.Rake, 720, 1260);

        // The same pattern as the socks. The first hatchet is in view just above the block at 420,
        // 1400, the second lies by the foot of the pile, and the third is 10 from the barrow's own
        // place, so it is the shift of 90, 40 that uncovers it. Moving the pile, the block or the
        // barrow means moving its hatchet too.
        stage.Chain<WoodcutterNestedItemController>(
            stage.Hide(Kinds.Hatchet, 424, 1364, turn: -10).Changes(pile, Yards.TumbledWoodpile),
            stage.Hide(Kinds.Hatchet, 170, 1330, turn: 60).Concealed().Moves(barrow, 90, 40, turn: -6, seconds: 0.7),
            stage.Hide(Kinds.Hatchet, 590, 1430, turn: 80).Concealed());
    }

    // The harvest fair: stalls of apples and pies, and the pumpkin contest with its judge and its rosette.
    private void TheFair()
    {
        stage.Put(Yards.Stall(Red, Yards.Crate(Red).Scaled(0.5)), 760, 780);
        stage.Put(Yards.Stall(0xE9A23B, Yards.Pumpkin(0.6)), 1000, 700);
        stage.Put(Woman(340).Wearing(Outfit.Apron, 0x9E3D24, Cream).Doing(Pose.Wave, Mood.Grin), 760, 730);
        stage.Put(Man(341).Wearing(Outfit.Jumper, 0x4E7A4A).Doing(Pose.Point, Mood.Smile), 1000, 650);
        stage.Put(Away(Girl(342).Wearing(Outfit.Coat, Pink)).Doing(Pose.Stand), 780, 830);
        stage.Put(Away(Grandma(343).Wearing(Outfit.Coat, Teal)).Doing(Pose.Hold).Holding(Props.ShoppingBag(Gold)), 720, 840);
        stage.Put(Man(344).Wearing(Outfit.Coat, Navy).Doing(Pose.Stand, Mood.Calm), 1040, 760, flip: true);

        // The contest: three giant pumpkins on bales, a judge with the rosette and their proud growers.
        var bales = new (double X, double Y, double Size, Hue Hue)[] { (820, 1010, 2.4, 0xE9762B), (940, 1060, 2.0, 0xF08A3A), (1060, 1100, 1.7, 0xD9662B) };
        // Each entry gives the place of a bale and the size and colour of its pumpkin. The pumpkin
        // is hung 44 above the bale's own point, so the first, on the bale at 820, 1010, comes to
        // 820, 966. The tap belongs to the pumpkin and not to the bale.
        foreach (var (x, y, size, hue) in bales)
        {
            var bale = stage.Put(Yards.Bale, x, y);
            bale.Put(Yards.Pumpkin(size, hue), 0, -44).OnTap(Reaction.Wiggle, PropSounds.Boing);
        }

        stage.Put(Yards.Rosette(Blue), 870, 1000);
        stage.Put(Yards.Sign(0x4E7A4A), 740, 1000);
        stage.Put(Man(345).Wearing(Outfit.Suit, Brown, Cream, Hats.Bowler(Inky)).Doing(Pose.Point, Mood.Calm), 900, 1120);
        stage.Put(Grandpa(346).Wearing(Outfit.Dungarees, Blue, Red, Hats.FlatCap(Brown)).Doing(Pose.Proud, Mood.Joy), 760, 1070);
        stage.Put(Woman(347).Wearing(Outfit.Dungarees, 0x4E7A4A, Gold).Doing(Pose.Cheer, Mood.Grin), 1010, 1150, flip: true);
        stage.Put(Away(Boy(348).Wearing(Outfit.Hoodie, Red)).Doing(Pose.Cheer), 960, 1170);
        stage.Put(Away(Girl(349).Wearing(Outfit.Dress, Gold)).Doing(Pose.Stand), 1120, 1180);

        // Each spot draws a hue first and then a scale, so adding or dropping a spot changes the
        // looks of those after it. Pick needs its type spelled out because its choices are all
        // plain numbers and would otherwise be taken as integers; in Strays a named hue among the
        // numbers settles the type.
        var dice = new Dice(34);
        foreach (var (x, y) in new Spot[] { (650, 940), (690, 970), (630, 990), (1150, 1040), (1190, 1070), (700, 1140) })
            stage.Put(Yards.Pumpkin(1, dice.Pick<Hue>(0xE9762B, 0xF08A3A, 0xE7C63B, 0xCFC8A0)), x, y, scale: dice.Between(0.7, 1.1));
        stage.Put(Yards.Crate(Red), 600, 880);
        stage.Put(Yards.Crate(0x7DA83A), 650, 900);
        stage.Put(Yards.Crate(Gold), 1180, 760);
        stage.Put(Yards.Scarecrow, 1180, 960).OnTap(Reaction.Wiggle, PropSounds.Rustle);

        // Some of these lie against the props above: the apple at 680, 876 by the crate at 650,
        // 900, the gourd at 1160, 1010 by the pumpkin at 1150, 1040, and the last apple by the
        // crate at 1180, 760. Shift a prop and its find should follow.
        stage.Hide(Kinds.Apple, 680, 876, scale: 0.8);
        stage.Hide(Kinds.Gourd, 1160, 1010, scale: 0.9);
        stage.Hide(Kinds.Gourd, 470, 1060, scale: 0.8);
        stage.Hide(Kinds.Pie, 1110, 712, scale: 0.7);
        stage.Hide(Kinds.Apple, 1224, 756, scale: 0.75);
    }

    // The band plays under the striped roof; the conductor's baton keeps them in time.
    private void TheBandstand()
    {
        var bandstand = stage.Put(Townhouses.Bandstand, 1230, 560);
        // The vane is put on the stage, at the depth of the sky, and not on the bandstand, so it
        // must be moved by hand if the bandstand is. It stands 292 above the bandstand's point.
        var vane = stage.Put(Townhouses.Weathervane, 1230, 268, depth: Depth.Sky);
        // A flat drawing seems to turn about its post by changing width: it narrows to 0.2, comes
        // out mirrored at -1 halfway through, and goes back the same way to 1 at 6, where the loop
        // starts again.
        stage.Loop(vane, "Veering", 6, 1230, 260, 120, 120, 1.3f,
            vane.Track(Channel.ScaleX, Keyframes.Smooth((0, 1), (1.5f, 0.2f), (3, -1), (4.5f, 0.2f), (6, 1))));
        var conductor = Man(350).Wearing(Outfit.Uniform, 0x9E3D24, Gold, Hats.Peaked(0x9E3D24));
        var one = conductor.Doing(Pose.Wave, Mood.Sing);
        var two = conductor.Doing(Pose.Cheer, Mood.Sing);
        var band = bandstand.Put(one, 0, -24);
        // Two frames at 1.7 take about 1.2, the length of the loop, so the arms change once in
        // each round. The players beside him are still figures.
        stage.Loop(band, "Conducting", 1.2f, 1230, 470, 160, 120, 0.2f, band.Frames([one, two], 1.7));
        bandstand.Put(Woman(351).Wearing(Outfit.Uniform, 0x9E3D24, Gold).Doing(Pose.Hold, Mood.Sing).Holding(Props.Guitar), -70, -40);
        bandstand.Put(Boy(352).Wearing(Outfit.Uniform, 0x9E3D24, Gold).Doing(Pose.Hold, Mood.Sing).Holding(Props.Book(Red)), 70, -40,
            flip: true);
        stage.Put(Props.MusicNote(Gold), 1200, 380, depth: Depth.Sky).Bob(10, 2).Drift(20, 4);
        stage.Hide(Kinds.Teapot, 1338, 704, scale: 0.8);
    }

    // Children jumping into the leaves that their father has just raked.
    private void TheLeafPiles()
    {
        var big = stage.Put(Yards.LeafPile(1), 1080, 1340).OnTap(Reaction.Squash, AutumnTownSounds.LeafCrunch);
        stage.Put(Yards.LeafPile(4), 1250, 1420).OnTap(Reaction.Squash, AutumnTownSounds.LeafCrunch);
        stage.Put(Yards.LeafPile(6), 880, 1480);
        var jumper = stage.Put(Girl(360).Wearing(Outfit.Coat, Red, Cream).Doing(Pose.Jump, Mood.Joy), 1060, 1320);
        jumper.Bob(26, 1.2);
        stage.Put(Boy(361).Wearing(Outfit.Hoodie, Blue).Doing(Pose.Cheer, Mood.Joy), 1160, 1380, flip: true);
        stage.Put(Man(362).Wearing(Outfit.Jumper, 0x4E7A4A).Doing(Pose.Hold, Mood.Smile).Holding(Yards.Rake), 1320, 1400, flip: true);
        stage.Put(Animals.Dog(Brown), 980, 1400).OnTap(Reaction.Hop, PropSounds.Bark);
        // Hidden in the big pile itself and drawn behind it, so the leaf keeps its place if the
        // pile is moved. The finds below are set on the stage and have to be moved singly.
        big.Hide(Kinds.MapleLeaf, 50, -30, shadow: false, scale: 0.7).Behind();
        stage.Hide(Kinds.MapleLeaf, 940, 1510, turn: 30, scale: 0.75);
        stage.Hide(Kinds.MapleLeaf, 1245, 1196, turn: -20, scale: 0.8);
        stage.Hide(Kinds.Hedgehog, 800, 1476, scale: 0.85);
    }

    // A man chasing his hat in the wind, shoppers and a postwoman on the lane.
    private void Passers()
    {
        // The man goes out to 700, 1000 and returns by way of 520, 960. The hat's route below is
        // this one shifted 80 to the right and 10 up, point for point, so edit the two together.
        stage.Walk(Man(370).Wearing(Outfit.Coat, Brown, Cream).RunCycle(), [(200, 930), (520, 960), (700, 1000), (520, 960)], 80);
        // The test with var matches whatever it is given, so the first list is the one used; it
        // serves to name the hat within the call. The four quarter turns are the frames that make
        // it roll. Its last number is 86 against the man's 80, so the distance between them does
        // not stay fixed.
        stage.Walk(Hats.Bowler(Inky).Scaled(1.4) is var hat ? [hat, hat.Turned(90), hat.Turned(180), hat.Turned(270)] : [],
            [(280, 920), (600, 950), (780, 990), (600, 950)], 86);
        stage.Walk(Woman(371).Wearing(Outfit.Coat, Gold, Brown).WalkCycle(), [(860, 1230), (1000, 1560), (860, 1230)], 34);
        stage.Walk(Grandpa(372).Wearing(Outfit.Coat, Navy, Cream, Hats.FlatCap(Navy)).WalkCycle(), [(1300, 540), (900, 560), (1300, 540)], 26);
        stage.Put(Woman(373).Wearing(Outfit.Skirt, Purple).Doing(Pose.Push, Mood.Smile), 560, 1040);
        stage.Put(Furniture.Pram(0x4E7A4A), 620, 1070);
        stage.Put(Birds.Flight(Inky), 900, 240, depth: Depth.Sky).Drift(200, 20).Bob(14, 3);
        stage.Put(Birds.Flight(Brown), 380, 200, depth: Depth.Sky).Drift(160, 16).Bob(10, 2.5);
        stage.Put(Animals.Squirrel, 80, 620).OnTap(Reaction.Hop, PropSounds.Rustle);
    }

    // What lies about the grass and under the trees; falling leaves drift down past them.
    private void Strays()
    {
        // One set of dice serves the bushes, the small leaf piles and then the falling leaves, in
        // that order. An extra bush therefore changes every pile and leaf that follows.
        var dice = new Dice(99);
        foreach (var (x, y) in new Spot[] { (80, 1080), (780, 560), (1350, 1240), (300, 1560), (1000, 880), (200, 1040) })
            stage.Put(Plants.Bush(dice.Pick(0xC8642A, 0xD9822B, Red), null, dice.Below(9)), x, y);
        foreach (var (x, y) in new Spot[] { (120, 1160), (880, 1600), (1260, 1580), (700, 1580), (500, 1620), (1380, 880) })
            stage.Put(Yards.LeafPile(dice.Below(99)).Scaled(0.6), x, y);
        // Each leaf asks the dice seven times: for its colour, its two coordinates, and the reach
        // and time of its drift and of its bob. The differing times keep the fourteen from moving
        // in step; the sway alone is the same for all.
        for (var leaf = 0; leaf < 14; leaf++)
        {
            var falling = stage.Put(Yards.Falling(dice.Pick(s_autumn)), dice.Between(100, 1300), dice.Between(200, 1500),
                depth: Depth.Sky);
            falling.Drift(dice.Between(30, 80), dice.Between(5, 9)).Bob(dice.Between(10, 30), dice.Between(3, 6)).Sway(40, 3);
        }

        stage.Put(Trees.Oak(Orange, 5), 60, 300).Sway(1.2);
        stage.Put(Trees.Oak(Gold, 6), 1380, 380).Sway(1.2);
        stage.Put(Trees.Birch(Gold, 2), 600, 1150).Sway(1.2);
        stage.Put(Trees.Oak(Red, 7), 1360, 1100).Sway(1.2);
        stage.Put(Furniture.Fence(6, Cream), 560, 880);
        stage.Put(Furniture.Fence(8, Cream), 40, 880);

        // Several of these lean on props from other methods as well as this one: the gourd at
        // 1010, 956 lies by the pumpkin and the teapot at 858, 456 by the tub that Townsfolk sets
        // down, and the pie at 532, 556 by a lamp from Skyline.
        stage.Hide(Kinds.Acorn, 86, 1156, scale: 0.8);
        stage.Hide(Kinds.Acorn, 640, 1188, scale: 0.7);
        stage.Hide(Kinds.Acorn, 1268, 1136, scale: 0.7);
        stage.Hide(Kinds.Mushroom, 335, 1556, scale: 0.8);
        stage.Hide(Kinds.Mushroom, 78, 298, scale: 0.7);
        stage.Hide(Kinds.Mushroom, 1265, 1576, scale: 0.8);
        stage.Hide(Kinds.Apple, 1255, 826, scale: 0.7);
        stage.Hide(Kinds.Pie, 532, 556, scale: 0.7);
        stage.Hide(Kinds.Gourd, 1010, 956, scale: 0.8);
        stage.Hide(Kinds.Teapot, 858, 456, scale: 0.7);
        stage.Hide(Kinds.Hedgehog, 60, 1450, scale: 0.8);
        stage.Hide(Kinds.Hedgehog, 746, 1576, scale: 0.8);
    }

    // More of the town about the lane: pigeons pecking, tubs of asters, a lamplit bench, and neighbours stopping to talk.
    private void Townsfolk()
    {
        var dice = new Dice(57);
        // Two separate throws for each pigeon, the first for which bird is drawn and the second
        // for the way it faces, so the four combinations can all turn up.
        foreach (var (x, y) in new Spot[] { (560, 620), (600, 640), (880, 880), (420, 1100), (460, 1120), (740, 1230) })
            stage.Put(Birds.Pigeon(dice.Below(2) == 0), x, y, flip: dice.Below(2) == 0);
        foreach (var (x, y) in new Spot[] { (190, 470), (470, 560), (640, 540), (830, 460), (1000, 440), (270, 880) })
            stage.Put(Plants.Tub(dice.Pick(Purple, Red, Gold, Orange), 0xB5522A), x, y);
        foreach (var (x, y) in new Spot[] { (560, 1000), (840, 1290), (1210, 1200), (370, 1040), (1300, 960), (980, 960) })
            stage.Put(Yards.Pumpkin(1, dice.Pick<Hue>(0xE9762B, 0xF08A3A, 0xE7C63B)), x, y, scale: dice.Between(0.5, 0.8));
        stage.Put(Furniture.Bench(Townhouses.Timber), 760, 1180);
        stage.Put(Woman(380).Wearing(Outfit.Coat, 0x9E3D24, Cream).Doing(Pose.Sit, Mood.Smile), 740, 1184);
        stage.Put(Girl(381).Wearing(Outfit.Jumper, Teal).Doing(Pose.Sit, Mood.Joy), 780, 1186);
        stage.Put(Man(382).Wearing(Outfit.Jumper, Orange, Brown) with { Facing = Facing.Away }, 560, 730);
        stage.Put(Woman(383).Wearing(Outfit.Skirt, Teal, Cream).Doing(Pose.Wave, Mood.Grin), 620, 720, flip: true);
        stage.Put(Grandma(384).Wearing(Outfit.Coat, Lilac).Doing(Pose.Hold, Mood.Smile).Holding(Props.Cane), 330, 1000);
        stage.Put(Animals.Dachshund(Brown), 380, 1010).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Put(Boy(385).Wearing(Outfit.Hoodie, Gold).Doing(Pose.Kick, Mood.Grin), 250, 1100);
        stage.Put(Girl(386).Wearing(Outfit.Coat, Purple, Cream).Doing(Pose.Run, Mood.Joy), 300, 1120, flip: true);
        stage.Put(Man(387).Wearing(Outfit.Coat, Slate, Cream, Hats.Cap(Red)).Doing(Pose.Carry, Mood.Smile).Holding(Yards.Crate(Red)), 880,
            1230);
        stage.Put(Woman(388).Wearing(Outfit.Dress, Red, Cream) with { Facing = Facing.Away }, 1120, 1240);
        stage.Put(Animals.Cat(Inky), 510, 560).OnTap(Reaction.Hop, PropSounds.Meow);
        stage.Put(Birds.Songbird(Red), 90, 860);
        stage.Put(Birds.Songbird(Gold), 640, 855);
        stage.Put(Animals.Rabbit(Brown), 1330, 1300);
        stage.Put(Furniture.Lamp(), 860, 1060);
        stage.Put(Furniture.Lamp(), 300, 1190);
        stage.Put(Yards.Bale, 1300, 1040);
        stage.Put(Yards.Bale, 700, 1000);
        stage.Put(Furniture.Barrel, 620, 1310);
        stage.Put(Furniture.Barrel, 120, 1270);
        stage.Put(Plants.Sunflower, 1320, 700);
        stage.Put(Plants.Sunflower, 1350, 720);
        stage.Put(Furniture.Bunting(240, 0, 30), 640, 640, depth: Depth.Sky);
    }

    // Asters, ferns and windfall pumpkins along the lane's edges, and a few more neighbours out in the leaves.
    private void Verges()
    {
        var dice = new Dice(71);
        Spot[] flowers = [(250, 620), (520, 700), (690, 900), (560, 1080), (1080, 1080), (880, 760), (1320, 760), (400, 1180),
            (240, 980), (470, 960), (1160, 1130), (980, 1230)];
        foreach (var (x, y) in flowers)
        {
            // A fern takes one throw, while daisies and lupins take a second for their colour.
            // What a spot gets therefore depends on all the spots before it, and so do the
            // pumpkins and rocks below, which use the same dice. The last arm answers for 2.
            stage.Put(dice.Below(3) switch
            {
                0 => Plants.Fern(0xB08A34),
                1 => Plants.Daisies(dice.Pick(Purple, Lilac, Gold)),
                _ => Plants.Lupins(dice.Pick(Purple, Red)),
            }, x, y);
        }

        foreach (var (x, y) in new Spot[] { (600, 1060), (1100, 1020), (930, 1170), (720, 880), (1250, 1140), (410, 720) })
            stage.Put(Yards.Pumpkin(1, dice.Pick<Hue>(0xE9762B, 0xE7C63B, 0xCFC8A0)), x, y, scale: dice.Between(0.45, 0.7));
        foreach (var (x, y) in new Spot[] { (330, 1230), (790, 1380), (1210, 1270), (180, 990) })
            stage.Put(Plants.Rock(dice.Below(9)), x, y, scale: 0.7);
        stage.Put(Furniture.Bunting(220, 0, 26), 1000, 560, depth: Depth.Sky);
        stage.Put(Yards.Crate(0x7DA83A), 560, 820);
        stage.Put(Yards.Crate(Red), 1080, 760);
        stage.Put(Plants.Tub(Gold, 0xB5522A), 700, 560);
        stage.Put(Plants.Tub(Red, 0xB5522A), 1110, 450);
        stage.Put(Man(390).Wearing(Outfit.Coat, 0x4E5A66, Cream, Hats.FlatCap(Brown)).Doing(Pose.Hold, Mood.Smile)
            .Holding(Props.Newspaper), 860, 600);
        stage.Put(Away(Boy(391).Wearing(Outfit.Jumper, Red)).Doing(Pose.Point), 900, 620);
        stage.Put(Woman(392).Wearing(Outfit.Coat, 0xC9A26A, Brown).Doing(Pose.Hold, Mood.Calm).Holding(Props.Bouquet(Orange)), 80,
            1330, flip: true);
        stage.Put(Girl(393).Wearing(Outfit.Dress, Purple).Doing(Pose.Wave, Mood.Joy), 560, 1250);
        stage.Put(Animals.Cat(Orange), 720, 1320, flip: true).OnTap(Reaction.Hop, PropSounds.Meow);
        stage.Put(Birds.Songbird(Brown), 1000, 1000);
    }

    // The fair's tent of prize jams below the woodcutter's yard, the judges' pies, and the gust that took the man's hat.
    private void TheTent()
    {
        stage.Put(Yards.Marquee, 620, 1690);
        stage.Put(Yards.PieTable, 900, 1620);
        stage.Put(Woman(394).Wearing(Outfit.Suit, Teal, Cream, Hats.Sun(Teal)).Doing(Pose.Point, Mood.Calm), 980, 1600, flip: true);
        stage.Put(Yards.ToyWagon, 330, 1300);
        stage.Put(Boy(395).Wearing(Outfit.Jumper, Red).Doing(Pose.Pull, Mood.Grin), 380, 1290, flip: true);
        // The gust hangs just above the route of the man and his hat in Passers, which begins at
        // 200, 930 and runs to the right; if that route moves, this should go with it.
        var gust = stage.Put(Yards.Whirl(0), 420, 880, depth: Depth.Sky);
        gust.FlipBook(Yards.Gust, 6).Drift(120, 6).Bob(10, 2);

        var dice = new Dice(72);
        foreach (var (x, y) in new Spot[] { (700, 1090), (735, 1105), (960, 1250), (300, 640), (1120, 640) })
            stage.Put(Birds.Pigeon(dice.Below(2) == 0), x, y, flip: dice.Below(2) == 0);
        foreach (var (x, y) in new Spot[] { (480, 1180), (1040, 1200), (200, 1220) })
            stage.Put(Yards.LeafPile(dice.Below(3)).Scaled(0.55), x, y);
        stage.Put(Farmstead.Cartwheel, 700, 1290);
        stage.Put(Farmstead.EggBasket, 1100, 820);
        stage.Put(Wedding.FlowerBucket(Gold), 830, 820);
        stage.Put(Orchard.Bushel(Red), 1230, 830);
    }

    /// <summary>
    /// Gives back a copy turned away from the viewer and leaves the figure passed in as it was, so
    /// the result must be used.
    /// </summary>
    private static Person Away(Person person) => person with { Facing = Facing.Away };
}
