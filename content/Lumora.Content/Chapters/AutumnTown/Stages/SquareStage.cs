/*
 * Fills the stage it is given with scenery, figures, looping motion, tap responses and hidden
 * items for one scene. Lay is the way in: it runs a dozen private methods, one to an area or
 * theme, which hand nothing to each other and share just the stage and one cloth colour. Positions
 * given to the stage are stage coordinates with y growing downwards, while positions given to a
 * placed Thing are offsets from that Thing. Scattered details come from a Dice built inside each
 * method from its own constant, so a change to the draws in one method leaves the others' draws
 * alone. Ten kinds of item are hidden three times each, and most of those sets are spread over
 * several methods, so count across the whole class before adding or removing one.
 */
using Lumora.Content.Sounds;
using Lumora.Content.Cast;
using static Lumora.Content.Cast.Folk;
using Kinds = Lumora.Content.Chapters.AutumnTown.AutumnTownKinds;

namespace Lumora.Content.Chapters.AutumnTown;

/// <summary>
/// The church square: the church with a wedding on its steps and its bell swinging, the café's terrace, the school and its
/// yard, the fountain, the chestnut seller and the Saturday market, and a washing line in the yard behind the town houses.
/// </summary>
internal sealed class SquareStage(Stage stage)
{
    /// <summary>
    /// Colours both the café stools and the jam stall, so changing it repaints the two together.
    /// The same number is also written out by hand for a town house and for some clothes, and those
    /// do not follow this field.
    /// </summary>
    private static readonly Hue s_cloth = 0x9E3D24;

    /// <summary>
    /// Call it once for a stage: every method below only adds, and nothing checks whether the scene
    /// has been laid already. A new area needs its own call here, or it never appears.
    /// </summary>
    public void Lay()
    {
        Edges();
        TheChurch();
        TheWedding();
        TheCafe();
        TheSchool();
        TheFountain();
        TheMarket();
        TheBackYard();
        Passers();
        Strays();
        Crowd();
        Furnishings();
        stage.GiftBox(1340, 1560, GiftBoxController.GiftBoxColor.Blue);
        stage.GiftBox(60, 640, GiftBoxController.GiftBoxColor.Red);
    }

    // Trees above the millstream and below the town, and hedges along the bottom lane.
    private void Edges()
    {
        // The numbers are passed straight to Margins. The 21 is kept apart from the 22 that the
        // Dice below is built from, so the two are set separately.
        Margins.TopAndBottom(stage, 21, -60, 1460, 560, 740);
        var dice = new Dice(22);
        // Runs for x = 60, 280, 500 and so on up to 1380, which makes seven hedges. As 220 leaves
        // 1 when divided by 3, x % 3 goes 0, 1, 2, 0, 1, 2, 0, so neighbours never get the same
        // value. The remainder is taken from the even x, before the dice shift the hedge by up to
        // 20 either way. A step divisible by 3 would give every hedge the same value.
        for (var x = 60.0; x < 1400; x += 220)
            stage.Put(Plants.Hedge(140, (int)x % 3), x + dice.Between(-20, 20), 1690);
        // The trees are handed the dice that the hedges have already drawn from, so adding or
        // removing a hedge can change how these trees come out as well.
        foreach (var (x, y) in new Spot[] { (40, 240), (1360, 260), (30, 1560), (1380, 1250), (1120, 1660), (860, 1560) })
            stage.Put(Margins.Tree(dice), x, y).Sway(1.5);
        // Each duck has its own drift numbers, so the three do not move in step. Only this white
        // one answers a tap.
        stage.Put(Birds.Duck(White, null, swimming: true), 300, 110).Bob(2).Drift(60, 14).OnTap(Reaction.Hop, PropSounds.Quack);
        stage.Put(Birds.Duck(Brown, Green, swimming: true), 360, 90).Bob(2).Drift(50, 12);
        stage.Put(Birds.Duck(Brown, Green, swimming: true), 1020, 80, flip: true).Bob(2).Drift(70, 16);
    }

    // The church at the head of the square, its bell swinging in the belfry.
    private void TheChurch()
    {
        var church = stage.Put(Squareside.Church, 760, 600);
        // The bell is put on the church, not on the stage, so the belfry point is used here as an
        // offset from the church.
        var bell = church.Put(Squareside.Bell, Squareside.Belfry.X, Squareside.Belfry.Y);
        // Loop is given the bell's place in stage coordinates, so the church's 760 and 600 are
        // written again and added to the belfry point. Move the church and these two must change
        // with it. The swing goes to 28 at 0.6 seconds, through 0 at 1.2, to -28 at 1.8 and back
        // to 0 at 2.4. Its first and last values match and its last time equals the loop's length,
        // so it repeats without a jump.
        stage.Loop(bell, "Ringing", 2.4f, 760 + Squareside.Belfry.X, 600 + Squareside.Belfry.Y, 120, 120, 0,
            bell.Track(Channel.Rotation, Keyframes.Smooth((0, 0), (0.6f, 28), (1.2f, 0), (1.8f, -28), (2.4f, 0))));
        church.OnTap(Reaction.Squash, AutumnTownSounds.ChurchBell);
        stage.Put(Squareside.Wall, 1010, 680);
        stage.Put(Squareside.Wall, 240, 640, flip: true);
        stage.Put(Trees.Oak(Red, 1), 1390, 880).Sway(1.2);
        stage.Put(Furniture.Lamp(), 250, 770);
        stage.Put(Furniture.Lamp(), 1000, 760);
        stage.Hide(Kinds.Candle, 1030, 694, scale: 0.8);
        stage.Hide(Kinds.Candle, 578, 714, scale: 0.8);
        stage.Hide(Kinds.HandBell, 1060, 834, scale: 0.75);
    }

    // The bride and groom under an arch of leaves, their guests throwing more over them.
    private void TheWedding()
    {
        // The couple stand 25 to either side of the arch's x of 470, at 445 and 495. All three are
        // placed on the stage separately, so they have to be moved together.
        stage.Put(Square.WeddingArch, 470, 640);
        stage.Put(Woman(420).Wearing(Outfit.Dress, White, Cream, Hats.Sun(White, White)).Doing(Pose.Hold, Mood.Joy)
            .Holding(Props.Bouquet(Orange)), 445, 662);
        stage.Put(Man(421).Wearing(Outfit.Suit, Navy, White).Doing(Pose.Wave, Mood.Grin), 495, 668, flip: true);
        // The shower starts as one scatter drawing and is then given the Square.Shower set to flip
        // through. It is put at Depth.Sky, unlike the guests, who take the default depth.
        var shower = stage.Put(Square.Scatter(0), 475, 600, depth: Depth.Sky);
        shower.FlipBook(Square.Shower, 4);
        stage.Put(Woman(422).Wearing(Outfit.Dress, Lilac, Cream, Hats.Sun(Purple)).Doing(Pose.Cheer, Mood.Joy), 340, 740);
        stage.Put(Away(Man(423).Wearing(Outfit.Suit, Slate, White)).Doing(Pose.Cheer), 400, 775);
        stage.Put(Girl(424).Wearing(Outfit.Dress, Pink, White).Doing(Pose.Jump, Mood.Joy), 600, 760, flip: true).Bob(16, 1.1);
        stage.Put(Grandma(425).Wearing(Outfit.Coat, Teal, Cream, Hats.Sun(Teal)).Doing(Pose.Hold, Mood.Cry).Holding(Props.Cane), 650,
            740, flip: true);
        stage.Put(Away(Grandpa(426).Wearing(Outfit.Suit, Brown, Cream, Hats.Bowler(Inky))).Doing(Pose.Stand), 290, 790);
        stage.Put(Man(427).Wearing(Outfit.Jumper, 0x4E7A4A).Doing(Pose.Hold, Mood.Smile).Holding(Props.Phone), 680, 800, flip: true);
        stage.Hide(Kinds.Candle, 402, 652, scale: 0.8);
        stage.Hide(Kinds.Umbrella, 336, 874, turn: -14, scale: 0.85);
    }

    // The café's terrace, where the town takes its coffee and watches the wedding.
    private void TheCafe()
    {
        stage.Put(Squareside.Cafe, 260, 460);
        stage.Put(Square.Blackboard, 130, 500);
        // Keeps the tables in the order they are laid, because two of them are picked out by index
        // further down to hide things on.
        var tables = new List<Thing>();
        // Each table gets a stool 40 to the left and 4 up, and another 40 to the right and 4 down.
        // The table at (140, 600) therefore has stools at (100, 596) and (180, 604). The element
        // type is spelled out so that a plain number such as 0x4E7A4A can stand beside Red as a
        // Hue.
        foreach (var (x, y, cloth) in new (double, double, Hue)[] { (140, 600, Red), (250, 570, 0x4E7A4A), (220, 680, Red) })
        {
            tables.Add(stage.Put(Furniture.CafeTable(cloth), x, y));
            stage.Put(Furniture.Stool(s_cloth), x - 40, y - 4);
            stage.Put(Furniture.Stool(s_cloth), x + 40, y + 4);
        }

        // The seated customers are placed by hand on the stools worked out above: this man by the
        // first table's left stool, the woman at (180, 604) on its right one, the grandfather at
        // 250 + 40 and the girl at 220 + 40. They are not tied to the tables, so moving a table
        // leaves its customers behind.
        stage.Put(Man(430).Wearing(Outfit.Coat, Brown, Cream, Hats.Beret(Navy)).Doing(Pose.Sit, Mood.Calm).Holding(Props.Newspaper), 100,
            598);
        stage.Put(Woman(431).Wearing(Outfit.Coat, 0xC9A26A, Brown).Doing(Pose.Sit, Mood.Smile).Holding(Props.Cup(White)), 180, 604,
            flip: true);
        stage.Put(Grandpa(432).Wearing(Outfit.Jumper, Red).Doing(Pose.Sit, Mood.Grin).Holding(Props.Cup(Cream)), 290, 574, flip: true);
        stage.Put(Woman(433).Wearing(Outfit.Apron, White, Cream).Doing(Pose.Carry, Mood.Smile).Holding(Square.Cheese), 320, 640);
        stage.Put(Girl(434).Wearing(Outfit.Coat, Gold, Cream).Doing(Pose.Sit, Mood.Joy), 260, 684, flip: true);
        stage.Put(Animals.SittingDog(Cream), 150, 650).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Put(Plants.Tub(Orange, Townhouses.Rust), 40, 640);
        stage.Put(Plants.Tub(Purple, Townhouses.Rust), 360, 520);
        // The offset is from the table, so the lantern lies 10 right of and 38 above the table's
        // own point, about (150, 562) on the stage. Items hidden on a Thing pass shadow: false
        // throughout this class, while those hidden directly on the stage leave it out. Index 0 is
        // the first table in the loop's list and index 2 the last, so a table inserted before them
        // would shift where these items go.
        tables[0].Hide(Kinds.Lantern, 10, -38, shadow: false, scale: 0.6);
        stage.Hide(Kinds.Umbrella, 70, 560, turn: 10, scale: 0.85);
        tables[2].Hide(Kinds.HoneyJar, -8, -38, shadow: false, scale: 0.55);
    }

    // The school and its yard: hopscotch, a game of conkers, and the teacher calling them in.
    private void TheSchool()
    {
        var school = stage.Put(Townhouses.School, 1220, 500);
        stage.Put(Square.Hopscotch, 1160, 700, depth: Depth.Floor);
        stage.Put(Furniture.Fence(8, Cream), 1000, 840);
        stage.Put(Furniture.Fence(8, Cream), 1240, 860);
        // The with expression applies to the dressed Person and yields a copy that has the
        // glasses. It comes before Doing, which sets the pose on that finished copy.
        var teacher = Woman(440).Wearing(Outfit.Skirt, 0x4E5A66, Cream) with { Extras = Extras.Glasses };
        stage.Put(teacher.Doing(Pose.Wave, Mood.Smile), 1110, 600, flip: true);
        stage.Put(Girl(441).Wearing(Outfit.Jumper, Red).Doing(Pose.Jump, Mood.Joy), 1160, 660).Bob(14, 0.9);
        stage.Put(Boy(442).Wearing(Outfit.Hoodie, Teal).Doing(Pose.Cheer, Mood.Grin), 1220, 720, flip: true);
        stage.Put(Girl(443).Wearing(Outfit.Coat, Purple).Doing(Pose.Point, Mood.Smile), 1100, 700);
        stage.Put(Boy(444).Wearing(Outfit.Jumper, Gold).Doing(Pose.Hold, Mood.Grin).Holding(Square.Conkers), 1290, 640, flip: true);
        stage.Put(Away(Boy(445).Wearing(Outfit.Stripes, Navy, White)).Doing(Pose.Stand), 1250, 620);
        stage.Put(Girl(446).Wearing(Outfit.Dress, 0x4E7A4A).Doing(Pose.Run, Mood.Joy), 1320, 760, flip: true);
        stage.Put(Square.Conkers, 1270, 670);
        stage.Put(Beasts.CatOnBicycle, 990, 600).OnTap(Reaction.Wiggle, PropSounds.Meow);
        stage.Put(Square.Bicycle(Red), 1020, 630);
        stage.Put(Square.Bicycle(0x4E7A4A), 1050, 660);
        stage.Put(Trees.Birch(Gold, 1), 1360, 560).Sway(1.2);
        // Hidden on the school, so it is placed relative to it: (1220 - 40, 500 - 40) gives (1180,
        // 460). The satchels and the other hand bell below are on the stage and would stay put if
        // the school moved.
        school.Hide(Kinds.HandBell, -40, -40, shadow: false, scale: 0.7);
        stage.Hide(Kinds.Satchel, 1100, 760, scale: 0.8);
        stage.Hide(Kinds.Satchel, 1290, 740, scale: 0.75);
        stage.Hide(Kinds.Satchel, 1260, 830, scale: 0.8);
        stage.Hide(Kinds.HandBell, 1066, 716, scale: 0.7);
    }

    // The fountain in the middle of the square, and those who sit about it.
    private void TheFountain()
    {
        // OnTap hands the fountain back, which lets the jet be put on it in the next step.
        var fountain = stage.Put(Squareside.Fountain, 720, 980).OnTap(Reaction.Squash, PropSounds.Splash);
        var jet = fountain.Put(Squareside.Jet, 0, -142);
        // The jet grows to 1.12 in height just as it narrows to 0.94 in width, both at 0.8
        // seconds, so it seems to stretch and not simply swell. Both tracks must keep the same
        // times, and begin and end at 1, for the loop to join smoothly. The 720 here repeats the
        // fountain's x and has to follow it.
        stage.Loop(jet, "Playing", 1.6f, 720, 900, 140, 120, 0,
            jet.Track(Channel.ScaleY, Keyframes.Smooth((0, 1), (0.8f, 1.12f), (1.6f, 1))),
            jet.Track(Channel.ScaleX, Keyframes.Smooth((0, 1), (0.8f, 0.94f), (1.6f, 1))));
        // The bench is kept in a variable so that a pear can be hidden on it below. The
        // grandfather is put on the stage, not on the bench, so he must be moved by hand if it
        // moves.
        var bench = stage.Put(Furniture.Bench(Townhouses.Timber), 560, 1060);
        stage.Put(Grandpa(450).Wearing(Outfit.Coat, Navy, Cream, Hats.FlatCap(Navy)).Doing(Pose.Sit, Mood.Smile), 550, 1054);
        var dice = new Dice(45);
        // Each pigeon asks the dice twice, first for its kind and then for its direction, as C#
        // evaluates arguments from left to right. A bird added in the middle of the list takes two
        // draws and changes every bird after it, while one added at the end leaves the rest as
        // they were.
        foreach (var (x, y) in new Spot[] { (600, 1100), (640, 1120), (500, 1110), (680, 1090), (860, 1060), (900, 1040) })
            stage.Put(Birds.Pigeon(dice.Below(2) == 0), x, y, flip: dice.Below(2) == 0);
        stage.Put(Birds.Pigeon(), 820, 1080).OnTap(Reaction.Hop, PropSounds.Coo);
        stage.Put(Boy(451).Wearing(Outfit.Coat, Red, Cream).Doing(Pose.Point, Mood.Surprise), 830, 1010, flip: true);
        stage.Put(Woman(452).Wearing(Outfit.Coat, Teal, Cream).Doing(Pose.Push, Mood.Smile), 880, 960, flip: true);
        stage.Put(Furniture.Pram(Navy), 840, 990, flip: true);
        stage.Put(Man(453).Wearing(Outfit.Jumper, Orange, Brown).Doing(Pose.Hold, Mood.Calm).Holding(Square.Accordion), 600, 880);
        // Floats 100 above the accordion player's y, at Depth.Sky. It is not attached to him, so
        // the two need moving together.
        stage.Put(Props.MusicNote(Gold), 620, 780, depth: Depth.Sky).Bob(10, 2).Drift(20, 4);
        stage.Put(Furniture.Bin(0x4E7A4A), 470, 1000);
        bench.Hide(Kinds.Pear, 34, -40, shadow: false, scale: 0.6);
        stage.Hide(Kinds.Lantern, 760, 850, scale: 0.75);
    }

    // The Saturday market along the square's lower side: chestnuts, flowers, cheese, jams and the fruit of the orchard.
    private void TheMarket()
    {
        stage.Put(Square.ChestnutBarrow, 400, 1000);
        // Shares the barrow's x and sits 100 above it, but is a separate thing on the stage. Bob,
        // Drift and Breathe run on different timings, 3, 5 and 3, so the smoke does not simply
        // slide back and forth.
        stage.Put(Weather.Smoke(2), 400, 900, scale: 0.5, depth: Depth.Sky).Bob(16, 3).Drift(14, 5).Breathe(0.1, 3);
        stage.Put(Man(460).Wearing(Outfit.Apron, Brown, Cream, Hats.FlatCap(Brown)).Doing(Pose.Hold, Mood.Grin).Holding(Square.Chestnuts),
            340, 990);
        stage.Put(Girl(461).Wearing(Outfit.Coat, Red, Cream).Doing(Pose.Hold, Mood.Joy).Holding(Square.Chestnuts), 440, 1060, flip: true);
        stage.Put(Square.FlowerCart, 980, 1120);
        stage.Put(Woman(462).Wearing(Outfit.Apron, 0x4E7A4A, Cream).Doing(Pose.Hold, Mood.Smile).Holding(Props.Bouquet(Gold)), 1080,
            1100, flip: true);
        stage.Put(Away(Man(463).Wearing(Outfit.Coat, Slate, Cream)).Doing(Pose.Stand), 960, 1180);

        var jams = stage.Put(Yards.Stall(s_cloth, Square.Jams), 780, 1200);
        stage.Put(Woman(464).Wearing(Outfit.Apron, Gold, Cream).Doing(Pose.Wave, Mood.Grin), 780, 1150);
        stage.Put(Away(Grandma(465).Wearing(Outfit.Coat, Purple)).Doing(Pose.Hold).Holding(Props.ShoppingBag(Red)), 740, 1260);
        stage.Put(Yards.Stall(0x3F6A4A, Square.Cheese), 560, 1230);
        stage.Put(Man(466).Wearing(Outfit.Apron, White, Cream).Doing(Pose.Point, Mood.Smile), 560, 1180);
        // This crate, the jam stall and the greens crate are kept in variables because the method
        // hides something on each of them at its end.
        var reds = stage.Put(Yards.Crate(Red), 470, 1250);
        stage.Put(Square.Greens(0x7DA83A, 1), 880, 1250);
        stage.Put(Square.Greens(0xE9762B, 2), 920, 1270);
        var greens = stage.Put(Yards.Crate(0xC9C23B), 660, 1270);
        stage.Put(Square.Sack(Cream), 430, 1280);
        stage.Put(Square.Churn, 640, 1300);
        stage.Put(Square.Easel, 1180, 1000);
        stage.Put(Woman(467).Wearing(Outfit.Dungarees, Blue, Cream, Hats.Beret(Red)).Doing(Pose.Hold, Mood.Calm)
            .Holding(Square.Palette), 1230, 1020, flip: true);
        stage.Put(Square.Signpost, 1330, 1100);
        stage.Put(Square.Postbox, 300, 880);

        // The offsets on the stall and the two crates are measured from each one's own point. On
        // the stall at (780, 1200), (14, -60) comes to (794, 1140). Moving a stall or crate takes
        // its hidden item along.
        jams.Hide(Kinds.HoneyJar, 14, -60, shadow: false, scale: 0.5);
        stage.Hide(Kinds.HoneyJar, 660, 1288, scale: 0.7);
        greens.Hide(Kinds.Pear, 8, -36, shadow: false, scale: 0.6);
        stage.Hide(Kinds.Pear, 1112, 1190, scale: 0.7);
        reds.Hide(Kinds.Apple, -6, -36, shadow: false, scale: 0.55);
        stage.Hide(Kinds.Apple, 946, 1226, scale: 0.7);
        stage.Hide(Kinds.Umbrella, 1326, 1096, turn: -20, scale: 0.85);
    }

    // Behind the town houses: a washing line whose scarf, once taken, lets the quilt slide to show the next, which knocks the
    // peg basket over on the third.
    private void TheBackYard()
    {
        stage.Put(Squareside.Townhouse(0xE7B98A, 0x7A3A22, 0x3F6A4A), 90, 1150);
        stage.Put(Squareside.Townhouse(0xD9A0A0, 0x5A4A48, 0x9E3D24, 1), 1250, 1470);
        var line = stage.Put(Yards.Line, 330, 1480);
        // The quilt hangs on the line, so its place is an offset: (330 + 60, 1480 - 136) gives
        // (390, 1344). Its x is that of the second scarf below, which is how the quilt comes to
        // hang over it.
        var quilt = line.Put(Yards.Sheet, 60, -136);
        var basket = stage.Put(Yards.Basket(), 200, 1510);
        stage.Put(Woman(470).Wearing(Outfit.Dress, Red, Cream).Doing(Pose.Hold, Mood.Surprise).Holding(Yards.Towel(Blue)), 480, 1500,
            flip: true);
        stage.Put(Beasts.Goose(), 420, 1570);
        stage.Put(Beasts.Goose(hissing: true), 370, 1600).OnTap(Reaction.Hop, AutumnTownSounds.GooseHonk);

        // The order of the three scarves is the order of the chain. The first is in view from the
        // start, and its Moves shifts the quilt off the second over 0.6 seconds. The second is
        // Concealed until then, and its Changes swaps the basket's drawing for the tipped one. The
        // third is Concealed too and lies at (250, 1524), just beside the basket at (200, 1510).
        // The scarves are on the stage while the quilt belongs to the line, so moving the line or
        // the basket means moving the matching scarf as well.
        stage.Chain<LaundryNestedItemController>(
            stage.Hide(Kinds.Scarf, 290, 1400, scale: 0.85).Moves(quilt, -100, 0, turn: -6, seconds: 0.6),
            stage.Hide(Kinds.Scarf, 390, 1404, scale: 0.8).Concealed().Changes(basket, Yards.Basket(tipped: true)),
            stage.Hide(Kinds.Scarf, 250, 1524, turn: 60, scale: 0.8).Concealed());
    }

    // The town going about its Saturday: a postwoman, a man with his dog, and a boy who has lost his kite in a tree.
    private void Passers()
    {
        // The route names its middle stop twice, once going out and once coming back, so she
        // returns by the way she came and does not cut straight across the square.
        stage.Walk(Woman(480).Wearing(Outfit.Uniform, Navy, 0xC2372A, Hats.Peaked(Navy)).WalkCycle(),
            [(200, 800), (500, 860), (900, 880), (500, 860)], 30);
        // The dog's route below is this one with 20 added to every x and y, and both are given 28,
        // which keeps the dog at the man's side. Change a point or the timing in one and the same
        // change is needed in the other.
        stage.Walk(Man(481).Wearing(Outfit.Coat, 0x9E3D24, Cream).WalkCycle(), [(1100, 1060), (700, 1150), (400, 1120), (700, 1150)],
            28);
        stage.Walk(Animals.DogTrot(Brown), [(1120, 1080), (720, 1170), (420, 1140), (720, 1170)], 28);
        stage.Walk(Boy(482).Wearing(Outfit.Hoodie, Gold).RunCycle(), [(900, 760), (1000, 1000), (900, 760)], 60);
        stage.Put(Birds.Flight(Inky), 500, 200, depth: Depth.Sky).Drift(200, 20).Bob(14, 3);
        stage.Put(Birds.Flight(Brown), 1000, 300, depth: Depth.Sky).Drift(160, 16).Bob(10, 2.5);
        stage.Put(Girl(483).Wearing(Outfit.Coat, Teal).Doing(Pose.Wave, Mood.Worry), 1090, 860);
        stage.Put(Man(484).Wearing(Outfit.Coat, Navy, Cream, Hats.Cap(Red)).Doing(Pose.Hold, Mood.Smile).Holding(Props.Broom), 420, 820);
        stage.Put(Yards.LeafPile(7).Scaled(0.6), 460, 840);
        stage.Put(Woman(485).Wearing(Outfit.Skirt, 0xC9A26A, Cream).Doing(Pose.Hold, Mood.Smile).Holding(Props.ShoppingBag(Gold)), 1000,
            940, flip: true);
        stage.Put(Animals.Cat(Orange), 1050, 1260).OnTap(Reaction.Hop, PropSounds.Meow);
        stage.Put(Animals.Squirrel, 960, 800).OnTap(Reaction.Hop, PropSounds.Rustle);
    }

    // Leaves falling and lying about, pumpkins by the doors and asters in tubs.
    private void Strays()
    {
        var dice = new Dice(23);
        // The dice are used in turn by these piles, the falling leaves and the pumpkins. Changing
        // the number of piles or leaves therefore changes everything scattered after them in this
        // method.
        foreach (var (x, y) in new Spot[] { (560, 820), (920, 800), (1280, 930), (360, 1320), (1240, 1280), (560, 1380) })
            stage.Put(Yards.LeafPile(dice.Below(3)).Scaled(0.55), x, y);
        for (var leaf = 0; leaf < 12; leaf++)
        {
            // Each leaf draws its colour and then its x and y, followed by four more values for
            // its drift and bob. With amounts and times of its own, no leaf is made to keep pace
            // with another, though the sway is the same for all twelve.
            var falling = stage.Put(Yards.Falling(dice.Pick<Hue>(Orange, Gold, Red, 0xD9822B)), dice.Between(100, 1300),
                dice.Between(200, 1400), depth: Depth.Sky);
            falling.Drift(dice.Between(30, 80), dice.Between(5, 9)).Bob(dice.Between(10, 30), dice.Between(3, 6)).Sway(40, 3);
        }

        foreach (var (x, y) in new Spot[] { (540, 700), (960, 720), (330, 540), (1160, 580), (1000, 1300) })
            stage.Put(Square.JackLantern, x, y);
        // Both choices are plain integer literals, so Hue is named to make Pick choose between
        // colours and not between ints. The size is drawn after the colour for each pumpkin.
        foreach (var (x, y) in new Spot[] { (1040, 720), (300, 800), (1300, 1180) })
            stage.Put(Yards.Pumpkin(1, dice.Pick<Hue>(0xE9762B, 0xE7C63B)), x, y, scale: dice.Between(0.6, 0.9));
        stage.Put(Square.Wreath, 880, 700);
        stage.Put(Square.Dovecote, 1320, 1000);
        stage.Put(Plants.Bush(0xC8642A, null, 2), 1200, 1180);
        stage.Put(Plants.Bush(Red, null, 3), 260, 1330);
        stage.Put(Plants.Daisies(Purple), 1140, 850);
        stage.Put(Plants.Lupins(Red), 360, 870);
        // Completes sets begun elsewhere: the other two apples are in the market, and the other
        // two lanterns are on a café table and by the fountain. The three hedgehogs are all hidden
        // here.
        stage.Hide(Kinds.Apple, 458, 1276, scale: 0.7);
        stage.Hide(Kinds.Lantern, 1290, 1045, scale: 0.75);
        stage.Hide(Kinds.Hedgehog, 1002, 1474, scale: 0.8);
        stage.Hide(Kinds.Hedgehog, 304, 1326, scale: 0.8);
        stage.Hide(Kinds.Hedgehog, 893, 1286, scale: 0.8);
    }

    // Reeds along the millstream, bunting over the square, and more of the town out to see the wedding and the market.
    private void Crowd()
    {
        var dice = new Dice(24);
        // Writing 180.0 makes the whole array double, which suits the jitter added to y. The reeds
        // keep the x given and stand between 175 and 195 down the stage.
        foreach (var x in new[] { 180.0, 330, 1080, 1180, 1300 })
            stage.Put(Plants.Reeds, x, 185 + dice.Between(-10, 10));
        stage.Put(Furniture.Bunting(260, 0, 30), 560, 820, depth: Depth.Sky);
        stage.Put(Furniture.Bunting(240, 0, 26), 860, 860, depth: Depth.Sky);
        stage.Put(Furniture.Lamp(), 1080, 1000);
        stage.Put(Furniture.Lamp(), 520, 1180);
        var bench = stage.Put(Furniture.Bench(Townhouses.Timber), 900, 1020);
        // These two sit on the bench by offset, at about (880, 1014) and (924, 1016) on the stage,
        // so they go wherever the bench is moved. The sitter by the fountain is placed on the
        // stage instead and does not.
        bench.Put(Woman(490).Wearing(Outfit.Coat, 0x4E7A4A, Cream).Doing(Pose.Sit, Mood.Smile).Holding(Props.Book(Red)), -20, -6);
        bench.Put(Man(491).Wearing(Outfit.Jumper, 0x9E3D24).Doing(Pose.Sit, Mood.Grin), 24, -4);
        // As by the fountain, each bird takes two draws, kind before direction. The crates, tubs
        // and pumpkins further down use the same dice, so a bird added here alters those too.
        foreach (var (x, y) in new Spot[] { (780, 1060), (500, 930), (980, 870), (700, 1100), (380, 1100) })
            stage.Put(Birds.Pigeon(dice.Below(2) == 0), x, y, flip: dice.Below(2) == 0);
        foreach (var (x, y) in new Spot[] { (420, 1130), (1000, 1230), (300, 1000) })
            stage.Put(Yards.Crate(dice.Pick(Red, Gold, 0x7DA83A)), x, y);
        stage.Put(Square.Sack(0xC9A26A), 350, 1040);
        stage.Put(Square.Sack(Cream), 860, 1290);
        foreach (var (x, y) in new Spot[] { (440, 560), (620, 560), (1120, 860), (860, 760) })
            stage.Put(Plants.Tub(dice.Pick(Purple, Red, Gold, Orange), Townhouses.Rust), x, y);
        stage.Put(Away(Man(492).Wearing(Outfit.Coat, Brown, Cream, Hats.FlatCap(Wood))).Doing(Pose.Stand), 260, 930);
        stage.Put(Woman(493).Wearing(Outfit.Coat, Red, Cream).Doing(Pose.Wave, Mood.Grin), 300, 960, flip: true);
        stage.Put(Girl(494).Wearing(Outfit.Hoodie, Lilac).Doing(Pose.Hold, Mood.Smile).Holding(Props.Balloon(Red)), 940, 1320);
        stage.Put(Grandpa(495).Wearing(Outfit.Coat, Slate, Cream, Hats.Bowler(Brown)).Doing(Pose.Hold, Mood.Calm).Holding(Props.Cane),
            1160, 1230, flip: true);
        stage.Put(Boy(496).Wearing(Outfit.Stripes, Red, Cream).Doing(Pose.Kick, Mood.Grin), 820, 1340);
        stage.Put(Animals.Dachshund(Brown), 1200, 1260).OnTap(Reaction.Hop, PropSounds.Bark);

        // Below the market, a gardener burns the leaves that the children have not yet jumped in.
        stage.Put(Yards.LeafPile(5), 900, 1480);
        // Rises from the leaf pile at (900, 1480), 80 above it at the same x. Pile and smoke are
        // separate, so move both.
        stage.Put(Weather.Smoke(1), 900, 1400, scale: 0.6, depth: Depth.Sky).Bob(20, 4).Drift(18, 6).Breathe(0.12, 4);
        stage.Put(Man(497).Wearing(Outfit.Dungarees, 0x4E7A4A, Cream, Hats.FlatCap(Brown)).Doing(Pose.Hold, Mood.Calm)
            .Holding(Yards.Rake), 800, 1470);
        stage.Put(Yards.Wheelbarrow(), 1000, 1520);
        // The boy on the next line leaps over this pile from (690, 1580). The tap belongs to the
        // pile alone, and he goes on bobbing whether or not it is touched.
        stage.Put(Yards.LeafPile(6), 700, 1600).OnTap(Reaction.Squash, AutumnTownSounds.LeafCrunch);
        stage.Put(Boy(498).Wearing(Outfit.Jumper, Teal).Doing(Pose.Jump, Mood.Joy), 690, 1580).Bob(24, 1.3);
        stage.Put(Girl(499).Wearing(Outfit.Coat, Gold, Cream).Doing(Pose.Cheer, Mood.Joy), 780, 1620, flip: true);
        foreach (var (x, y) in new Spot[] { (560, 1520), (600, 1540), (1080, 1580), (200, 1400) })
            stage.Put(Yards.Pumpkin(1, dice.Pick<Hue>(0xE9762B, 0xE7C63B, 0xCFC8A0)), x, y, scale: dice.Between(0.6, 1.0));
        stage.Put(Yards.Scarecrow, 1120, 1420);
    }

    // The wedding car and cake, the churchyard's gate and noticeboard, the square's clock, and flowers set out for sale.
    private void Furnishings()
    {
        stage.Put(Wedding.Car, 1200, 1180);
        stage.Put(Wedding.Cake, 660, 690);
        stage.Put(Wedding.LychGate, 1180, 770);
        stage.Put(Wedding.Noticeboard, 950, 660);
        stage.Put(Wedding.Trellis, 400, 530);
        stage.Put(Wedding.Clock, 860, 900);
        stage.Put(Wedding.BikeRack, 1000, 690);
        stage.Put(Wedding.Planter(Purple), 700, 720);
        stage.Put(Wedding.Planter(Gold, 1), 360, 610);
        // The element type is given in full so that named colours and plain numbers can both stand
        // as a Hue in one list.
        foreach (var (x, y, bloom) in new (double, double, Hue)[] { (930, 1160, Gold), (1100, 1230, 0xC2372A), (1080, 1200, 0x9A4AA0) })
            stage.Put(Wedding.FlowerBucket(bloom), x, y);
        stage.Put(Wedding.PinwheelStick, 1140, 1140);
        // The head is put apart from its stick so that Spin turns the head alone. Both share x =
        // 1140, and the y works out at 1134, just above the stick's 1140. Move the two together.
        stage.Put(Wedding.Pinwheel, 1140, 1174 - 40).Spin(2);
        // The numbers 486 and 487 carry on from the 480 to 485 used in Passers. No two figures in
        // this class share a number, so look there as well as here when choosing one for a new
        // figure.
        stage.Put(Man(486).Wearing(Outfit.Apron, White, Cream, Hats.Chef).Doing(Pose.Carry, Mood.Grin).Holding(Wedding.PastryTray), 540,
            940);
        stage.Put(Woman(487).Wearing(Outfit.Coat, 0x9E3D24, Cream).Doing(Pose.Hold, Mood.Smile).Holding(Wedding.BreadBasket), 1130, 1330,
            flip: true);
        stage.Put(Wedding.BreadBasket, 600, 1290);
    }

    /// <summary>
    /// Returns a copy turned away and leaves the person passed in as it was. It takes a Person, so
    /// callers dress the figure first, wrap it here and then call Doing, giving a pose but no mood.
    /// </summary>
    private static Person Away(Person person) => person with { Facing = Facing.Away };
}
