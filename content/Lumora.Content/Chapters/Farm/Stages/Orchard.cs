/*
 * Lays out one farm scene: scenery, people, animals, gift boxes and hidden things. Lay is the way
 * in and runs one method for each corner of the scene; those methods pass nothing to one another,
 * and each adds its own things to the shared stage. Coordinates are stage units, with y growing
 * downwards. Something put on another thing, such as the smoke on the house, is placed from that
 * thing's anchor and not from the stage's corner. Calls chained after a Put, such as OnTap or Bob,
 * act on the thing just put.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Farm;

/// <summary>
/// The farmhouse among its orchard: the porch and the well, the washing line, the pigsty, the pickers on their ladders, the
/// cider press and the skeps, with the brook running below them under the footbridge.
/// </summary>
internal sealed partial class Orchard(Stage stage)
{
    /// <summary>
    /// Takes one stage width off the farmhouse's x and leaves its y alone, which turns its place on
    /// the wider farm ground into a place on this stage. Moving the house in FarmGround therefore
    /// moves it here too, with all that is put on it, while the yard keeps its own fixed numbers.
    /// </summary>
    private static readonly Spot s_house = FarmGround.Farmhouse - (FarmPlan.STAGE_WIDTH, 0);

    public void Lay()
    {
        TheLane();
        TheFarmhouse();
        TheWashing();
        TheSty();
        TheOrchardRows();
        TheSkeps();
        TheBrook();
        BelowTheBrook();
        Dressing();
        Margins();
        // This box names its colour; the next one leaves it to the method's default.
        stage.GiftBox(1320, 1080, GiftBoxController.GiftBoxColor.Blue);
        stage.GiftBox(80, 1560);
    }

    private void TheLane()
    {
        // PutAll takes one drawing and several places, so both lengths of this hedge are the same
        // picture. A hedge that should look different needs a Put or PutAll of its own.
        stage.PutAll(Plants.Hedge(170, 11), (-40, 350), (240, 345));
        stage.PutAll(Plants.Hedge(150, 12, Pink), (560, 352), (1080, 352));
        stage.Put(Trees.Poplar(Green, 1), 60, 200);
        stage.Put(Trees.Oak(Pine, 3), 360, 190);
        stage.Put(Trees.Poplar(Lime, 4), 860, 200);
        stage.Put(Trees.Oak(Green, 8), 1180, 170);
        stage.Put(Barnyard.Gate, 860, 356);
        stage.Put(Homestead.Mailbox, 990, 372).OnTap(Reaction.Wiggle, PropSounds.Knock);

        // The postwoman has propped her bicycle at the gate and hands over the letters.
        stage.Put(Homestead.Bicycle(Red), 1050, 396, flip: true);
        // The people are numbered in the order they appear, from 401 here to 429 in BelowTheBrook,
        // and no number comes twice in these methods.
        stage.Put(Woman(401).Wearing(Outfit.Uniform, Blue, Cream, Hats.Cap(Blue)).Doing(Pose.Point, Mood.Grin).Holding(Props.Newspaper),
            970, 420, flip: true);
        stage.Put(Grandpa(402).Farmer(Brown, Cream, Hats.FlatCap(Slate)).Doing(Pose.Wave, Mood.Smile), 900, 440);
        stage.Put(Animals.Dachshund(Brown), 930, 466).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Hide(FarmKinds.Lantern, 1000, 355, scale: 0.8);
    }

    private void TheFarmhouse()
    {
        var house = stage.Put(Homestead.Farmhouse, s_house);
        // The two puffs get different sizes, drifts and bobs so that they do not move as one.
        // Their y is negative because the house is anchored near its foot and the smoke belongs
        // above it.
        house.Put(Weather.Smoke(1), 181, -322).Drift(20, 6).Bob(10, 3);
        house.Put(Weather.Smoke(2), 196, -362, scale: 0.7).Drift(30, 7).Bob(12, 4);
        house.Put(Birds.Songbird(Blue), -40, -380).Bob(2, 1.4);
        house.Put(Birds.Pigeon(), 110, -330);

        // The porch: grandmother's pie cooling on the bench, and grandfather asleep beside it.
        var porch = Iso.At(-HOUSE_HALF + Homestead.HOUSE_WIDTH - 70, 15);
        // The porch point lies at -half + width - 70 along the house, which is 70 short of its
        // right end, and Iso.At turns it into drawing coordinates. Grandfather follows the house's
        // width through it, while grandmother, the cat and the tubs below stand at fixed offsets
        // and would need moving by hand.
        house.Put(Grandpa(403).Wearing(Outfit.Jumper, Green, Cream, Hats.FlatCap(Brown)).Doing(Pose.Sit, Mood.Asleep), porch.X - 10, porch.Y + 4);
        house.Put(Grandma(404).Wearing(Outfit.Apron, Lilac, White, Hats.Sun(Pink)).Doing(Pose.Hold, Mood.Smile).Holding(Props.Cup(Red)),
            -20, 52);
        house.Put(Animals.Cat(Inky), 40, 62).OnTap(Reaction.Hop, PropSounds.Meow);
        house.Put(Plants.Tub(Red), -140, 66);
        house.Put(Plants.Tub(Yellow, Homestead.RoofTile), 110, 70);
        house.Hide(FarmKinds.JamJar, -100, 62, scale: 0.75);
        // The dog is put on the kennel, 24 across and 20 down from its anchor, so it moves with
        // the kennel. The tap belongs to the dog, as the last thing put.
        stage.Put(Homestead.Kennel, 860, 800).Put(Animals.SittingDog(Wood), 24, 20).OnTap(Reaction.Hop, PropSounds.Bark);

        // The well in the yard, with a girl letting the bucket down for her brother.
        stage.Put(Homestead.Well, 770, 900).OnTap(Reaction.Wiggle, PropSounds.Splash);
        stage.Put(Girl(405).Wearing(Outfit.Dress, Teal, White).Doing(Pose.Pull, Mood.Joy), 710, 910);
        stage.Put(Boy(406).Farmer(Orange, White, Hats.Cap(Green)).Doing(Pose.Hold, Mood.Grin).Holding(Farmfolk.Pail), 830, 930, flip: true);
        stage.Hide(FarmKinds.Boot, 700, 950, scale: 0.8, turn: -12);

        // Hens about the yard, and the eggs they have laid where they should not.
        foreach (var (x, y, hue, peck, flip) in new (double, double, Hue, double, bool)[]
                 { (470, 860, White, 1, false), (540, 880, Brown.Light(0.2), 0, true), (620, 850, Gold.Shade(0.2), 1, true) })
            stage.Put(Livestock.StandingHen(hue, peck), x, y, flip: flip).OnTap(Reaction.Hop, FarmSounds.Clucking);
        // The tap plays the turkey's own display instead of one of the shared reactions; the
        // second turkey has no tap at all.
        stage.Put(Smallholding.Turkey(), 400, 830).OnTap(Smallholding.TurkeyDisplay, FarmSounds.Gobble);
        stage.Put(Smallholding.Turkey(0.3), 350, 810, flip: true);
        stage.Hide(FarmKinds.Egg, 600, 848, scale: 0.65);
        stage.Hide(FarmKinds.Egg, 640, 816, scale: 0.65);
        stage.Put(Furniture.Crate(Cream), 920, 810);
        // The egg is a child of the straw, so 8, -22 comes out at about 308, 758 on the stage.
        // Behind() sets it at the back of the straw, and it goes without a shadow because it does
        // not lie on open ground. The pie and the barrel below work the same way.
        stage.Put(Barnyard.Straw(3), 300, 780).Hide(FarmKinds.Egg, 8, -22, scale: 0.6, shadow: false).Behind();
        stage.Put(Furniture.Barrel, 240, 790).Hide(FarmKinds.Pie, 0, -42, scale: 0.65, shadow: false).Behind();
    }

    /// <summary>
    /// The house reaches this far to either side of its anchor, so -HOUSE_HALF is its left end.
    /// </summary>
    private const double HOUSE_HALF = Homestead.HOUSE_WIDTH / 2;

    private void TheWashing()
    {
        stage.Put(Homestead.WashingLine, 130, 560).Sway(1.2, 3);
        stage.Put(Woman(407).Wearing(Outfit.Skirt, Coral, Cream, Hats.Sun(Teal, Hats.Straw)).Doing(Pose.Cheer, Mood.Joy), 220, 640);
        stage.Put(Barnyard.Hamper, 260, 660);
        stage.Put(Girl(408).Wearing(Outfit.Stripes, Pink, White).Doing(Pose.Hold, Mood.Grin), 300, 690, flip: true);
        stage.Hide(FarmKinds.Snail, 300, 512, scale: 0.6);
        stage.PutAll(Plants.Tulip(Yellow), (120, 650), (140, 664), (100, 664));
    }

    private void TheSty()
    {
        stage.Put(Homestead.Sty, 190, 940);
        // The far rails go on Depth.Back, while the near ones on the next line keep the default
        // depth that the pigs have. That puts the animals between the two.
        stage.Put(Homestead.Planking(4), 300, 880, depth: Depth.Back);
        stage.Put(Homestead.Planking(4), 90, 955);
        stage.Put(Homestead.SidePlanking(3), 520, 990);
        stage.Put(Smallholding.Sow, 320, 990).OnTap(Reaction.Wiggle, FarmSounds.Oink);
        // The last point repeats the first, so the piglet's round closes without a jump. Keep the
        // two equal when changing the path.
        stage.Walk(Smallholding.PigletTrot, [(240, 1010), (400, 1010), (430, 960), (300, 950), (240, 1010)], speed: 40, framesPerSecond: 6)
            .OnTap(Reaction.Hop, FarmSounds.Oink);
        stage.Put(Smallholding.Piglet(), 360, 1030, flip: true).OnTap(Reaction.Hop, FarmSounds.Oink);
        stage.Put(Smallholding.Piglet(1), 280, 1040);
        stage.Put(Barnyard.Trough, 430, 1020);

        // Slops for the pigs: the farmer tips the pail and his son leans on the rails to watch.
        stage.Put(Man(409).Farmer(Navy, Red, Hats.Cap(Red)).Doing(Pose.Carry, Mood.Grin).Holding(Farmfolk.Pail), 480, 1060, flip: true);
        stage.Put(Boy(410).Wearing(Outfit.Hoodie, Yellow, Navy).Away(), 200, 1100);
        stage.Hide(FarmKinds.Boot, 130, 950, scale: 0.8);
        stage.Hide(FarmKinds.Mushroom, 440, 990, scale: 0.7);
    }

    private void TheOrchardRows()
    {
        // Apple and pear trees in their rows, kept low for picking.
        Drawing[] apples = [Trees.Oak(Green, 2, Red), Trees.Oak(Green, 5, Red), Trees.Oak(Lime, 9, Red)];
        // The lists may differ in length, since the index below wraps by each one's own Length.
        // Adding a drawing is safe for the index but changes which tree stands where.
        Drawing[] pears = [Trees.Oak(Green, 12, Yellow), Trees.Oak(Lime, 14, Yellow)];
        foreach (var (row, y, xs) in new (int, double, double[])[]
                 { (0, 570, [1070, 1200]), (1, 680, [950, 1240]), (2, 810, [1010, 1310]), (3, 950, [1100]) })
        {
            // Index() pairs each x with its place in the row, so n starts again at 0 for every
            // row.
            foreach (var (n, x) in xs.Index())
            {
                // Even rows are apples and odd rows pears, and adding the row number shifts the
                // choice so that columns do not repeat. Row 0 takes apples 0 and 1, row 1 takes
                // pears 1 and 0, row 2 takes apples 2 and 0, and row 3 takes pear 1.
                var tree = row % 2 == 0 ? apples[(n + row) % apples.Length] : pears[(n + row) % pears.Length];
                // The mirroring hides the reuse of drawings: it falls where n + row is 0 or 3,
                // which is the trees at 1070, 1310 and 1100. The sway differs along a row, 4 for
                // the first tree and 4.4 for the second, so neighbours do not swing together.
                stage.Put(tree, x, y, flip: (n + row) % 3 == 0, scale: 0.8).Sway(1.2, 4 + n * 0.4);
            }
        }

        // Pickers on their ladders, with crates filling below them.
        var ladder = stage.Put(Homestead.Ladder, 1100, 700);
        // He is put on the ladder, 90 above its foot, so he stays on the rungs wherever the ladder
        // goes.
        ladder.Put(Man(411).Farmer(Teal, Cream, Hats.Sun(Red, Hats.Straw)).Doing(Pose.Cheer, Mood.Joy), 0, -90);
        stage.Put(Woman(412).Farmer(Purple, White, Hats.Sun(Yellow, Hats.Straw)).Doing(Pose.Carry, Mood.Grin).Holding(Homestead.FruitCrate(Red)),
            1040, 730);
        stage.PutAll(Homestead.FruitCrate(Red), (1150, 726), (1180, 742));
        stage.Put(Homestead.FruitCrate(Red), 1166, 712);
        stage.Hide(FarmKinds.Apple, 1210, 760, scale: 0.75);

        var second = stage.Put(Homestead.Ladder, 1160, 850, flip: true);
        second.Put(Girl(413).Farmer(Red, White, Hats.Cap(Yellow)).Doing(Pose.Wave, Mood.Joy), 0, -70, flip: true);
        stage.Put(Grandpa(414).Farmer(Green, Cream, Hats.Sun(Green, Hats.Straw)).Doing(Pose.Point, Mood.Grin), 1230, 870, flip: true);
        // Lime and yellow mixed half and half is the pear colour, used for these crates and for
        // the handcart, against red for the apples.
        stage.PutAll(Homestead.FruitCrate(Lime.Mix(Yellow, 0.5)), (1060, 880), (1090, 894));
        stage.Put(Homestead.Handcart(Lime.Mix(Yellow, 0.5)), 1300, 920);
        stage.Hide(FarmKinds.Apple, 1028, 860, scale: 0.8);

        // Pears in the hay under the last tree: the one against the bale rolls it away, and under it lies the rest.
        var bale = stage.Put(Barnyard.Bale, 1180, 990);
        var straw = stage.Put(Barnyard.Straw(7), 1230, 1000);
        // Finding this pear shifts the bale by 60, 30 and turns it by 60, clear of the pear lying
        // at nearly the same spot as the bale. The bale and the straw must be put first, because
        // Moves needs the things themselves.
        var leaning = stage.Hide(FarmKinds.Pear, 1152, 1002, scale: 0.85, turn: -14).Moves(bale, 60, 30, turn: 60);
        // Concealed because the bale covers it at the start. It in turn shifts the straw off the
        // last pear, which is concealed as well but moves nothing.
        var underBale = stage.Hide(FarmKinds.Pear, 1180, 986, shadow: false, scale: 0.8).Concealed().Moves(straw, 44, 16, turn: 10);
        var inStraw = stage.Hide(FarmKinds.Pear, 1226, 992, shadow: false, scale: 0.75).Concealed();
        // The order here is the order of uncovering: the leaning pear, the one under the bale, the
        // one in the straw. Swapping them would ask for a pear that is still covered.
        stage.Chain<HaybaleNestedItemController>(leaning, underBale, inStraw);

        // The cider press, its handle turned by the farmer's wife, and the children waiting with their cups.
        stage.Put(Homestead.CiderPress, 900, 1040).OnTap(Reaction.Wiggle, FarmSounds.Creak);
        stage.Put(Woman(415).Farmer(Green, Yellow, Hats.Sun(Red)).Doing(Pose.Push, Mood.Grin), 840, 1050);
        stage.Put(Boy(416).Wearing(Outfit.Tee, Red, Cream).Doing(Pose.Hold, Mood.Joy).Holding(Props.Cup(Yellow)), 980, 1080, flip: true);
        stage.Put(Girl(417).Wearing(Outfit.Dress, Yellow, White).Doing(Pose.Jump, Mood.Joy), 1020, 1070, flip: true);
        stage.Put(Farmfolk.Pail, 960, 1046);
        stage.Hide(FarmKinds.JamJar, 948, 1066, scale: 0.7);
        stage.Put(Animals.Squirrel, 1120, 760).OnTap(Reaction.Hop, PropSounds.Rustle);
        stage.Put(Birds.Songbird(Red), 1190, 520).Bob(2, 1.4);
    }

    private void TheSkeps()
    {
        // These three hives each carry a bee animation at their own anchor, played at 6 frames a
        // second.
        foreach (var (x, y) in new (double, double)[] { (1270, 440), (1320, 462), (1370, 486) })
            stage.Put(Homestead.Skep, x, y).Put(Homestead.Buzzing, 0, 0, framesPerSecond: 6);
        // The fourth hive has no bees about it and answers a tap instead.
        stage.Put(Homestead.Skep, 1220, 466).OnTap(Reaction.Wiggle, FarmSounds.Buzz);
        stage.Put(Man(418).Wearing(Outfit.Coat, White, White, Hats.Sun(White, White)).Doing(Pose.Hold, Mood.Calm).Holding(Props.Broom),
            1270, 530);
        stage.Hide(FarmKinds.HoneyPot, 1338, 506, scale: 0.7);
        stage.Hide(FarmKinds.HoneyPot, 1330, 478, scale: 0.75);
        stage.Put(Girl(419).Wearing(Outfit.Stripes, Yellow, Inky.Light(0.3)).Doing(Pose.Point, Mood.Surprise), 1150, 630);
        stage.PutAll(Plants.Lupins(Lilac), (1340, 500), (1360, 514));
        stage.Put(Birds.Butterfly(Yellow), 1150, 380, depth: Depth.Sky).Drift(40, 6).Bob(10, 2);
    }

    private void TheBrook()
    {
        // On Depth.Floor, like the lily pads and the picnic blanket, so that whoever stands there
        // is drawn over it.
        var bridge = stage.Put(Homestead.Footbridge, 700, 1160, depth: Depth.Floor);
        _ = bridge;
        stage.Put(Boy(420).Wearing(Outfit.Tee, Blue, White, Hats.Bucket(Yellow)).Doing(Pose.Point, Mood.Joy), 640, 1190);
        stage.Put(Girl(421).Wearing(Outfit.Dress, Pink, White, Hats.Sun(Pink)).Doing(Pose.Wave, Mood.Grin), 600, 1215, flip: true);

        foreach (var (x, y, flower) in new (double, double, bool)[] { (340, 1200, true), (390, 1180, false), (880, 1215, false), (1110, 1205, true) })
            stage.Put(Homestead.LilyPad(flower), x, y, depth: Depth.Floor);
        // The frog sits on the pad put at 390, 1180 just above, so the two places must change
        // together.
        stage.Put(Smallholding.Frog(), 390, 1182).OnTap(Smallholding.Croak, FarmSounds.Ribbit);
        // The ducklings below have the same Drift values as this duck, which keeps the family
        // together as it floats.
        stage.Put(Birds.Duck(White, Green, swimming: true), 960, 1200).Bob(2, 2).Drift(30, 10).OnTap(Reaction.Hop, PropSounds.Quack);
        // Each duckling is 20 further right and 4 further down: 1000, 1210, then 1020, 1214, then
        // 1040, 1218. Only the bob differs, at 1.6, 1.8 and 2.0, so they do not nod in step.
        foreach (var n in Enumerable.Range(0, 3))
            stage.Put(Smallholding.Duckling, 1000 + n * 20, 1210 + n * 4).Bob(1.5, 1.6 + n * 0.2).Drift(30, 10);
        stage.Put(Birds.Duck(Brown, Brown, swimming: true), 200, 1230, flip: true).Bob(2, 2.4).Drift(24, 9);
        stage.PutAll(Plants.Reeds, (120, 1210), (470, 1160), (1200, 1170), (1240, 1200), (820, 1250));
        stage.Hide(FarmKinds.Boot, 1236, 1194, scale: 0.75, turn: 80);
        stage.Hide(FarmKinds.Snail, 252, 1322, scale: 0.55);
        stage.Ripples(1040, 1215, radius: 40);

        // The swing on the big oak by the water: a father pushes, and his daughter swings out over the bank.
        stage.Put(Trees.Oak(Green, 17), 1330, 1140).Sway(1, 5);
        // The anchor is the top of the ropes, where the swing turns. Forward takes the same 150
        // that sets the girl on the seat below.
        var swing = stage.Put(Homestead.Swing(), 1290, 1010).Forward(150);
        // Goes from -14 to 14 degrees in a second and a half and back by the third second. The
        // first and last keys are equal, so the endless loop has no jerk.
        swing.Forever(swing.Track(Channel.Rotation, Keyframes.Smooth((0, -14), (1.5f, 14), (3, -14))));
        swing.Put(Girl(422).Wearing(Outfit.Skirt, Purple, White).Doing(Pose.Sit, Mood.Joy), 0, 150);
        // The father is put on the stage and not on the swing, so he stands still while his
        // daughter moves.
        stage.Put(Man(423).Wearing(Outfit.Jumper, Orange, Cream).Doing(Pose.Push, Mood.Grin), 1230, 1170);
    }

    private void BelowTheBrook()
    {
        stage.Put(Homestead.LogPile, 180, 1340);
        stage.Put(Homestead.Block, 280, 1370).OnTap(Reaction.Wiggle, PropSounds.Knock);
        // The armful is the log pile's own drawing at three tenths of its size.
        stage.Put(Grandma(424).Farmer(Brown, Cream, Hats.Sun(Orange, Hats.Straw)).Doing(Pose.Carry, Mood.Calm).Holding(Homestead.LogPile.Scaled(0.3)),
            340, 1380, flip: true);
        stage.Hide(FarmKinds.Lantern, 100, 1396, scale: 0.8);
        stage.Hide(FarmKinds.Mushroom, 54, 1172, scale: 0.7);
        stage.Put(Homestead.Handcart(Orange), 760, 1400).OnTap(Reaction.Wiggle, FarmSounds.Creak);
        stage.Put(Man(425).Farmer(Blue, Yellow, Hats.FlatCap(Green)).Doing(Pose.Pull), 860, 1390);
        stage.PutAll(Barnyard.Pumpkin(1.2), (700, 1440), (730, 1460));
        stage.Hide(FarmKinds.Lantern, 238, 1332, scale: 0.8);
        stage.Hide(FarmKinds.Mushroom, 706, 1362, scale: 0.65);
        stage.Hide(FarmKinds.JamJar, 752, 1452, scale: 0.8);
        stage.Hide(FarmKinds.Pie, 452, 1466, scale: 0.7);
        stage.Hide(FarmKinds.HoneyPot, 1070, 1422, scale: 0.8);
        stage.Hide(FarmKinds.Pie, 392, 1614, scale: 0.7);
        stage.Hide(FarmKinds.Apple, 862, 1494, scale: 0.8);
        stage.Hide(FarmKinds.Snail, 1320, 1600, scale: 0.6);
        stage.Put(Barnyard.Blanket, 440, 1440, depth: Depth.Floor);
        stage.Put(Woman(426).Wearing(Outfit.Dress, Blue, White, Hats.Sun(Yellow)).Doing(Pose.SitOnGround, Mood.Joy), 500, 1500);
        stage.Put(Boy(427).Wearing(Outfit.Stripes, Green, White).Doing(Pose.SitOnGround, Mood.Grin), 590, 1520, flip: true);
        stage.Put(Animals.Rabbit(Cream), 620, 1360).OnTap(Reaction.Hop, PropSounds.Boing);
        // Out and back along one line, ending where it began. At twice the man's speed the dog
        // covers both ways, about 804 units, in the time he takes for his 402.
        stage.Walk(Animals.DogTrot(Brown, spotted: true), [(900, 1600), (1300, 1560), (900, 1600)], speed: 60);
        // The man's line is the dog's moved 40 left and 20 down, so they keep side by side without
        // meeting. Change both paths together.
        stage.Walk(Man(428).Wearing(Outfit.Coat, Teal, Cream, Hats.FlatCap(Brown)).WalkCycle(), [(860, 1620), (1260, 1580)], speed: 30);
        stage.PutAll(Plants.Sunflower, (1100, 1300), (1130, 1320), (1160, 1300));
        stage.Put(Smallholding.Goat(White), 1250, 1420).OnTap(Reaction.Hop, FarmSounds.GoatBleat);
        stage.Put(Smallholding.Kid(), 1300, 1450, flip: true);
        stage.Put(Girl(429).Farmer(Pink, White, Hats.Sun(Yellow, Hats.Straw)).Doing(Pose.Hold, Mood.Joy).Holding(Farmfolk.Bottle), 1200, 1450);
        stage.PutAll(Fieldside.Poppies(9), (860, 1500), (140, 1480), (1340, 1520));
        stage.PutAll(Fieldside.Cornflowers(10), (640, 1560), (380, 1620));
        stage.Put(Fieldside.Molehill, 960, 1480);
    }
}
