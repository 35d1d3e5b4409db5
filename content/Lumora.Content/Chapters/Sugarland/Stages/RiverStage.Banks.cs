/*
 * Peoples the chocolate river and its two banks, and hides finds among what it puts there. Each
 * method lays one scene on the shared stage: the bridge with its chain of three wafers, the things
 * afloat, the meadow and the mill on the near side, and the ice cream cart on the far side. Pieces
 * that carry others, such as the bridge, the swing frame and the girl with the ice cream, are kept
 * in variables, and what is put on them takes coordinates counted from them. All other places are
 * stage coordinates and must be kept in step by hand.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;
using Kinds = Lumora.Content.Chapters.Sugarland.SugarlandKinds;

namespace Lumora.Content.Chapters.Sugarland;

internal sealed partial class RiverStage
{
    /// <summary>
    /// The wafer bridge. A wafer lies on its deck; taking it tips up the loose wafer beside it, under which lies the second,
    /// and taking that jogs the moored boat off the third, which floats on the chocolate behind it.
    /// </summary>
    private void TheBridge()
    {
        // The bridge is laid in two halves, with the back at y = 1010 and the front 30 further
        // down, so that what is on the deck can come between them. The plank and two of the wafers
        // hang on the back half, and the front half must be moved along with it by hand.
        var bridge = stage.Put(Riverside.BridgeBack, 700, 1010);
        var plank = bridge.Put(Riverside.Plank, 60, -44);
        var boat = stage.Put(Riverside.ChocolateBoat(Pink), 770, 1120);
        stage.Put(Riverside.BridgeFront, 700, 1040);

        // The first wafer lies open on the deck. Taking it tips the plank, at (60, -44) on the
        // bridge, off the wafer at (60, -48); taking that moves the boat by (60, 110), from (770,
        // 1120) to about (830, 1230), off the last at (776, 1112). The third is hidden on the
        // stage because it floats on the river and not on the deck. Keep the order, and keep each
        // concealed wafer close to the piece that covers it.
        stage.Chain<WaferNestedItemController>(
            bridge.Hide(Kinds.Wafer, -70, -46, scale: 0.8, shadow: false).Moves(plank, 20, -26, turn: -50, seconds: 0.5),
            bridge.Hide(Kinds.Wafer, 60, -48, scale: 0.8, shadow: false).Concealed().Moves(boat, 60, 110, turn: 6, seconds: 1),
            stage.Hide(Kinds.Wafer, 776, 1112, scale: 0.8, shadow: false).Concealed());

        // Both walks cross the deck through the same three points, (540, 1000), (700, 972) and
        // (860, 1000), taken in opposite order. They are not tied to the bridge, so they have to
        // be changed when it moves, or the walkers would cross on the chocolate.
        stage.Walk(Woman(1520).InSweetColours(54).WalkCycle(), [(300, 1040), (540, 1000), (700, 972), (860, 1000), (1100, 1040), (1460, 970)], 30);
        stage.Walk(Man(1521).InSweetColours(55).In(Hats.Sun(Mint)).WalkCycle(), [(1460, 960), (1100, 1030), (860, 1000), (700, 972), (540, 1000), (-60, 1070)], 34, 5);
        stage.Put(Girl(1522).InSweetColours(56).Doing(Pose.Point, Mood.Joy), 560, 1050);
        stage.Put(Grandpa(1523).InSweetColours(57).Doing(Pose.Hold, Mood.Calm).Holding(Props.Cane), 600, 1070, flip: true);
        stage.Put(Sweets.Lamp(Pink), 500, 1030).OnTap(Reaction.Wiggle, SugarlandSounds.SugarChime);
        stage.Put(Sweets.Lamp(Mint), 900, 1030).OnTap(Reaction.Wiggle, SugarlandSounds.SugarChime);
    }

    /// <summary>What floats on the river, and those who fish from its banks.</summary>
    private void TheRiver()
    {
        stage.Put(Riverside.ChocolateBoat(Yellow), 620, 730).Bob(3, 3).OnTap(Reaction.Wiggle, PropSounds.Splash);
        stage.Put(Riverside.RowingBoat(Man(1530).InSweetColours(58), Girl(1531).InSweetColours(59)), 620, 1280).Bob(3, 2.6)
            .Drift(30, 9).OnTap(Reaction.Wiggle, PropSounds.Splash);
        stage.Put(Birds.Duck(White, null, swimming: true), 560, 600).Bob(2).Drift(40, 10).OnTap(Reaction.Hop, PropSounds.Quack);
        stage.Put(Birds.Duck(Cream, Pink, swimming: true), 700, 880).Bob(2).Drift(30, 8);
        // The biscuits lie at Depth.Floor, low on the river, so boats and ducks can pass over
        // them. They bob only a little, by 1.5 against the boats' 3.
        foreach (var (x, y, hue) in new (double, double, Hue)[]
        {
            (520, 500, Wood), (600, 640, Cream), (720, 820, Wood), (640, 1180, Cream), (560, 1380, Wood), (500, 1500, Cream),
        })
            stage.Put(Riverside.Biscuit(hue), x, y, depth: Depth.Floor).Bob(1.5, 4);

        stage.PutAll(Riverside.Liquorice(1), (360, 420), (820, 700), (480, 1150), (830, 1250), (420, 1520));
        stage.PutAll(Riverside.Liquorice(2), (460, 340), (820, 860), (700, 1560));

        stage.Put(Boy(1532).AsElf(Yellow, Red).Doing(Pose.Hold, Mood.Calm).Holding(Riverside.Rod), 400, 480);
        // Those who are put down with flip: true, here and on the jetty, are given the rod flipped
        // as well, while the elf, who is not turned, holds it as it is. Change the two together.
        stage.Put(Grandma(1533).InSweetColours(60).Doing(Pose.Hold, Mood.Smile).Holding(Riverside.Rod.Flipped()), 850, 780, flip: true);
        stage.Put(Riverside.Jetty, 770, 600, flip: true, depth: Depth.Floor);
        // The bar lies on the jetty beside the seated man but is hidden on the stage, so jetty,
        // man and bar have to be moved as one.
        stage.Hide(Kinds.ChocolateBar, 686, 611, scale: 0.7, shadow: false);
        stage.Put(Man(1534).InSweetColours(61).Doing(Pose.SitOnGround, Mood.Calm).Holding(Riverside.Rod.Flipped()), 720, 620, flip: true);

        stage.Hide(Kinds.Pretzel, 378, 440, scale: 0.8);
        stage.Hide(Kinds.ChocolateBar, 796, 840, scale: 0.75);
        stage.Hide(Kinds.Bonbon, 600, 1190, scale: 0.75, shadow: false);
        stage.Hide(Kinds.Marshmallow, 496, 1130, scale: 0.8);
    }

    /// <summary>The meadow on the near bank: a striped tent, a picnic, a swing hung from a cane arch, and children at play.</summary>
    private void TheMeadow()
    {
        stage.Put(Riverside.Tent(Pink), 180, 520);
        stage.Put(Sweets.Blanket(Mint), 260, 640, depth: Depth.Floor);
        stage.Put(Woman(1540).InSweetColours(62).Doing(Pose.SitOnGround, Mood.Smile).Holding(Props.Cup(Pink)), 220, 620);
        stage.Put(Man(1541).InSweetColours(63).Doing(Pose.SitOnGround, Mood.Grin) with { Extras = Extras.Beard }, 290, 610, flip: true);
        stage.Put(Girl(1542).InSweetColours(64).Doing(Pose.SitOnGround, Mood.Joy), 260, 670);
        stage.Put(Bakery.CakeStand(Mint), 300, 650);
        stage.Hide(Kinds.Teapot, 210, 685, scale: 0.75);
        stage.Hide(Kinds.Marshmallow, 330, 630, scale: 0.7);
        stage.Hide(Kinds.Teapot, 120, 500, scale: 0.8);

        // The frame is kept so that the seat can hang from it at (0, -152), straight above its own
        // point. Only the seat is swayed; the frame stands still, and the woman who pushes is a
        // separate piece on the stage.
        var frame = stage.Put(Riverside.SwingFrame, 300, 880);
        frame.Put(Riverside.SwingSeat(Boy(1543).InSweetColours(65)), 0, -152).Sway(14, 2.6);
        stage.Put(Woman(1544).InSweetColours(66).Doing(Pose.Push, Mood.Joy), 230, 900);
        stage.Hide(Kinds.CandyCane, 355, 875, scale: 0.85, turn: -10);

        stage.Put(Girl(1545).InSweetColours(67).Doing(Pose.Jump, Mood.Joy), 180, 1200);
        stage.Put(Boy(1546).InSweetColours(68).Doing(Pose.Kick, Mood.Grin), 260, 1230, flip: true);
        stage.Put(Sprinklings.Humbug(Red).Scaled(1.6), 220, 1240).OnTap(Reaction.Hop, PropSounds.Boing);
        stage.Put(Girl(1547).InSweetColours(69).Doing(Pose.Cheer, Mood.Joy), 330, 1180);
        stage.Put(Animals.Dog(Cream, spotted: true), 120, 1280).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Hide(Kinds.Gumdrop, 146, 1108, scale: 0.85);
        stage.Hide(Kinds.Pretzel, 230, 1285, scale: 0.8);
    }

    /// <summary>The mill, whose wheel the chocolate turns.</summary>
    private void TheMill()
    {
        stage.Put(Gingerbread.Cottage(170, 120, Mint, 8), 420, 1440);
        var wheel = stage.Put(Riverside.Waterwheel, 500, 1420, depth: Depth.Front);
        // The wheel turns evenly from 0 to 360 in 8, the same length as the loop, so each round
        // ends at the angle where the next begins and no jump shows. The area runs from (420,
        // 1300) to (580, 1460) and takes in the wheel at (500, 1420); it must be moved with the
        // wheel, or the turning would depend on the wrong part of the stage being seen.
        stage.LoopWhileSeen(wheel, "Turning", 8, (420, 1300, 160, 160), wheel.Track(Channel.Rotation, Keyframes.Linear((0, 0), (8, 360))));
        stage.Put(Man(1550).AsBaker().Doing(Pose.Carry, Mood.Grin).Holding(Bakery.SugarSack.Scaled(0.5)), 240, 1460);
        stage.Put(Bakery.SugarSack, 290, 1470).OnTap(Reaction.Squash, PropSounds.Bump);
        stage.Hide(Kinds.Pretzel, 320, 1450, scale: 0.8);
    }

    /// <summary>The ice cream cart on the far bank, with its queue.</summary>
    private void TheIceCreamCart()
    {
        stage.Put(Riverside.IceCreamCart(Woman(1560).AsBaker().Doing(Pose.Hold, Mood.Grin)), 1020, 960)
            .OnTap(Reaction.Squash, SugarlandSounds.SugarChime);
        // The queue runs away from the cart in even steps, each person 40 further left and 30
        // further down than the one before: (960, 1000), (920, 1030), (880, 1060). Another would
        // stand at (840, 1090).
        stage.Put(Boy(1561).InSweetColours(70).FromBehind().Doing(Pose.Point), 960, 1000);
        stage.Put(Girl(1562).InSweetColours(71).FromBehind().Doing(Pose.Hold), 920, 1030);
        stage.Put(Man(1563).InSweetColours(72).Doing(Pose.Hold, Mood.Smile).Holding(Props.Phone), 880, 1060);
        // She is kept in a variable because the ice cream she licks is itself a find, hidden on
        // her so that it stays with her wherever she is put.
        var licker = stage.Put(Girl(1564).InSweetColours(73).Doing(Pose.Hold, Mood.Joy), 1110, 1000, flip: true);
        licker.Hide(Kinds.IceCream, -26, -40, scale: 0.55, shadow: false);
        stage.Hide(Kinds.IceCream, 1080, 1010, scale: 0.8);
        stage.Hide(Kinds.IceCream, 1210, 1080, scale: 0.8);
        stage.Put(Furniture.Bench(Mint, 110), 1190, 1110);
        stage.Put(Grandma(1565).InSweetColours(74).Doing(Pose.Sit, Mood.Smile), 1180, 1104);
        stage.Put(Animals.SittingDog(White), 1260, 1120).OnTap(Reaction.Hop, PropSounds.Bark);
    }
}
