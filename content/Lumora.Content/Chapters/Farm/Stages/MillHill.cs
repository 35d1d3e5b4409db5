/*
 * Lays out the whole mill hill on one stage: scenery, people, animals, looping animations and the
 * things to be found. Lay is the way in and runs each private scene method once, then the dressing
 * and the margins. The scenes return nothing to one another and share only the stage and the
 * mill's position, so they are tied together by coordinates alone. Put returns what it placed, and
 * a Put or Hide on that result takes offsets from it instead of stage positions; negative Y goes
 * upwards.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Farm;

/// <summary>
/// The windmill on its hill above the wheat: the miller and his mice, the stand on the lane, the stable and the farrier, the
/// sheepfold at shearing time, the firs, and the brook running down past the stepping stones and off the farm.
/// </summary>
internal sealed partial class MillHill(Stage stage)
{
    /// <summary>
    /// Each of these names ties a MotionClip to the player that runs it. Clip and AnimationName
    /// must agree, so both take the same constant.
    /// </summary>
    private const string TURN = "Turn";
    private const string GRAZE = "Graze";
    /// <summary>
    /// Brings the mill's place on the farm into this stage's own coordinates by taking two stage
    /// widths off X, then sets it 50 lower. TheMill measures everything from this spot, so a change
    /// to FarmGround.MillHill moves that scene as a whole, while the other scenes keep their fixed
    /// numbers and may then overlap it.
    /// </summary>
    private static readonly Spot s_mill = FarmGround.MillHill - (2 * FarmPlan.STAGE_WIDTH, 0) + (0, 50);

    /// <summary>
    /// Nothing is cleared first, so a second call would lay everything again on top. Between them
    /// the scenes hide ten kinds of thing, three of each and thirty in all; taking out or adding a
    /// single Hide upsets that even count. The gift boxes are separate from those thirty.
    /// </summary>
    public void Lay()
    {
        TheLane();
        TheStand();
        Soaring.Eagle(stage, 900, 30, 0.7);
        TheMill();
        TheStable();
        TheFold();
        TheFirs();
        TheWheat();
        TheBrook();
        Dressing();
        Margins();
        stage.GiftBox(1340, 1300);
        stage.GiftBox(100, 1600, GiftBoxController.GiftBoxColor.Blue);
    }

    private void TheLane()
    {
        stage.PutAll(Plants.Hedge(160, 21), (-40, 350), (700, 352));
        stage.PutAll(Plants.Hedge(140, 22, Yellow), (200, 346), (1280, 350));
        stage.Put(Trees.Poplar(Green, 6), 120, 200);
        stage.Put(Trees.Poplar(Lime, 7), 620, 190);
        stage.Put(Trees.Oak(Green, 19), 1120, 180);
        // The signpost and the gate beside it stand in the long gap between the hedges at 200 and
        // 700, which leaves the way down the hill open.
        stage.Put(Millworks.Signpost, 400, 360);
        stage.Put(Barnyard.Gate, 430, 356);
    }

    /// <summary>The stand where the lane passes the mill: bread, cheese and jam for those driving by.</summary>
    private void TheStand()
    {
        // The bread, cheeses, seller and two of the hidden things are children of the stand and
        // move with it. The customers, car, crates and dog are on the stage itself and have to be
        // moved by hand.
        var stand = stage.Put(Millworks.FarmStand, 880, 410);
        stand.Put(Millworks.Loaves, -40, -60);
        stand.Put(Millworks.Cheeses, 30, -54);
        // Behind applies to the woman, the last thing put, so that the counter covers her lower
        // half instead of her standing in front of it.
        stand.Put(Woman(501).Wearing(Outfit.Apron, Red, White, Hats.Sun(Yellow, Hats.Straw)).Doing(Pose.Wave, Mood.Grin), 40, -22).Behind();
        stage.Put(Man(502).Wearing(Outfit.Coat, Navy, Cream, Hats.FlatCap(Slate)).Away().Doing(Pose.Hold).Holding(Props.ShoppingBag(Red)),
            800, 470);
        stage.Put(Girl(503).Wearing(Outfit.Dress, Lilac, White).Away().Doing(Pose.Point, Mood.Joy), 740, 470);
        stage.Put(Barnyard.Car(Yellow), 1110, 400, flip: true).OnTap(Reaction.Wiggle, PropSounds.CarHorn);
        stage.PutAll(Millworks.Cheeses, (960, 450));
        stage.Put(Furniture.Crate(Red), 990, 466);
        stage.Put(Furniture.Crate(Orange), 1014, 478);
        // Offsets are from the stand at (880, 410), so this loaf is at (800, 354) on the stage. It
        // rests up on the stand and not on the ground, hence no shadow.
        stand.Hide(FarmKinds.Bread, -80, -56, scale: 0.6, shadow: false);
        stand.Hide(FarmKinds.Cowbell, 84, -66, scale: 0.6, shadow: false);
        stage.Put(Animals.SittingDog(Cream, 0.5), 700, 440).OnTap(Reaction.Hop, PropSounds.Bark);
    }

    private void TheMill()
    {
        var mill = stage.Put(Millworks.Windmill, s_mill).OnTap(FarmSounds.Sails);
        // The sails are a separate child so that they can turn while the tower stays still. Their
        // offset lifts them to the hub, 4 short of its full height.
        var sails = mill.Put(Millworks.Sails, 0, -Millworks.HUB + 4);
        // One full turn back to where it began, at an even 30 degrees a second, so the loop has no
        // visible jump. The last key's time and Duration are both 12 and should change together.
        sails.Clip(new MotionClip(TURN, [sails.Track(Channel.Rotation, Keyframes.Linear((0, 0), (12, -360)))]) { Duration = 12, IsLooping = true });
        var turning = sails.Attach(new DecorativeAnimationPlayerController { Animator = sails.Animator, AnimationName = TURN });
        // The sails turn only while this area is in view. It reaches 160 to either side of the
        // mill and from 460 to 160 above its foot, which frames the sails and not the doorway.
        stage.WhileSeen(s_mill.X - 160, s_mill.Y - 460, 320, 300, turning.PlayAnimation, turning.StopAnimation);
        mill.Put(Birds.Pigeon(), 40, -318);

        // At the mill door: the miller with a sack on his shoulder, the flour sacks, and the mice after the cheese in them.
        stage.Put(Man(504).Wearing(Outfit.Apron, White, Cream, Hats.FlatCap(White)).Doing(Pose.Carry, Mood.Grin).Holding(Barnyard.Sack(White)),
            s_mill.X + 70, s_mill.Y + 40, flip: true);
        var sack = stage.Put(Barnyard.Sack(White), s_mill.X - 90, s_mill.Y + 20);
        var mouse = stage.Put(Livestock.Mouse(), s_mill.X - 70, s_mill.Y + 14, flip: true);
        // Chain takes the three cheeses in the order they are found. The first lies in the open
        // and shifts the sack by (-50, 14), baring the second just behind it; the second shifts
        // the mouse by (70, 30), baring the third. The later two start Concealed and have a
        // slightly smaller Y than the prop in front of them, so moving the sack or the mouse means
        // moving its cheese as well.
        var nibbled = stage.Hide(FarmKinds.Cheese, s_mill.X - 60, s_mill.Y + 30, scale: 0.7, turn: 10).Moves(sack, -50, 14, turn: -30);
        var behind = stage.Hide(FarmKinds.Cheese, s_mill.X - 92, s_mill.Y + 14, shadow: false, scale: 0.65).Concealed().Moves(mouse, 70, 30);
        var hoard = stage.Hide(FarmKinds.Cheese, s_mill.X - 72, s_mill.Y + 8, shadow: false, scale: 0.6).Concealed();
        stage.Chain<MouseNestedItemController>(nibbled, behind, hoard);
        stage.PutAll(Barnyard.Sack(Cream), (s_mill.X - 130, s_mill.Y + 40), (s_mill.X - 110, s_mill.Y + 56));
        stage.Put(Livestock.Mouse(1), s_mill.X - 150, s_mill.Y + 70).OnTap(Reaction.Hop, FarmSounds.MouseSqueak);
        stage.Put(Barnyard.Spill, s_mill.X - 40, s_mill.Y + 60, depth: Depth.Floor);

        // The donkey brings the grain up the hill in the cart, led by the miller's daughter.
        stage.Put(Barnyard.Cart, s_mill.X + 220, s_mill.Y + 110, flip: true).Put(Barnyard.Sack(Sand), 10, -60).Behind();
        // Cart, donkey and girl are three separate things spaced 70 apart, at 220, 290 and 360
        // from the mill. Only the grain sack is a child of the cart.
        stage.Put(Smallholding.Donkey(), s_mill.X + 290, s_mill.Y + 140).OnTap(Reaction.Wiggle, FarmSounds.HeeHaw);
        stage.Put(Girl(505).Farmer(Teal, White, Hats.Cap(Red)).Doing(Pose.Pull, Mood.Joy), s_mill.X + 360, s_mill.Y + 150);
        stage.Hide(FarmKinds.Corncob, s_mill.X + 156, s_mill.Y + 110, scale: 0.75, turn: 60);

        // Children flying a kite off the top of the hill.
        stage.Put(Boy(506).Wearing(Outfit.Hoodie, Red, Navy).Doing(Pose.Cheer, Mood.Joy), s_mill.X - 230, s_mill.Y - 30);
        stage.Put(Girl(507).Wearing(Outfit.Stripes, Yellow, White, Hats.Beanie(Blue)).Doing(Pose.Point, Mood.Grin), s_mill.X - 280, s_mill.Y);
        stage.Put(Millworks.Kite(Pink), s_mill.X - 350, s_mill.Y - 300, depth: Depth.Sky).Sway(8, 3).Bob(14, 2.6);
        stage.Hide(FarmKinds.StrawHat, s_mill.X - 190, s_mill.Y + 20, scale: 0.8, turn: 12);
    }

    private void TheStable()
    {
        stage.Put(Millworks.Stable, 1130, 720).OnTap(Reaction.Wiggle, FarmSounds.Neigh);
        stage.PutAll(Barnyard.Rails(5), (880, 780), (1100, 950));
        stage.Put(Barnyard.SideRails(6), 1350, 840);

        // The paddock: the mare grazes while her foal kicks up its heels, and the farrier shoes the old bay at his anvil.
        var mare = stage.Put(Smallholding.Horse(Millworks.Whitewash.Shade(0.1), Stone), 1180, 800);
        // Needs a variable of its own because its frames and its hop are added to the mare's clip
        // below.
        var foal = stage.Put(Smallholding.Foal(), 1260, 850, flip: true);
        // One clip on the mare drives both animals, so a single player keeps them in step. Her
        // pose value runs 1 for four frames, 0.5, the default for two, then 0.5 again, which eases
        // her back to 1 when the loop restarts. The foal kicks in its third and fifth frames,
        // seconds 2 to 3 and 4 to 5, and its hops peak halfway through them, at 2.5 and 4.5.
        mare.Clip(new MotionClip(GRAZE, [
            mare.Frames([.. Enumerable.Repeat(Smallholding.Horse(Millworks.Whitewash.Shade(0.1), Stone, 1), 4),
                Smallholding.Horse(Millworks.Whitewash.Shade(0.1), Stone, 0.5), Smallholding.Horse(Millworks.Whitewash.Shade(0.1), Stone),
                Smallholding.Horse(Millworks.Whitewash.Shade(0.1), Stone), Smallholding.Horse(Millworks.Whitewash.Shade(0.1), Stone, 0.5)], 1),
            foal.Frames([Smallholding.Foal(), Smallholding.Foal(), Smallholding.Foal(1), Smallholding.Foal(), Smallholding.Foal(1),
                Smallholding.Foal(), Smallholding.Foal(), Smallholding.Foal()], 1),
            foal.Track(Channel.Y, Keyframes.Smooth((0, 0), (2, 0), (2.5f, Units.Of(-12)), (3, 0), (4.5f, Units.Of(-12)), (5, 0), (8, 0)))])
        {
            // Eight frames at one a second fill these 8 seconds exactly, and the last Y key also
            // falls at 8. A frame added to one animal needs the other list, the keys and this
            // value changed to match.
            Duration = 8,
            IsLooping = true,
        });
        var grazing = mare.Attach(new DecorativeAnimationPlayerController { Animator = mare.Animator, AnimationName = GRAZE });
        // The area runs from (1100, 700) to (1360, 900) and takes in the mare at (1180, 800) and
        // the foal at (1260, 850). If either is moved out of it, the pair may stand still while in
        // view.
        stage.WhileSeen(1100, 700, 260, 200, grazing.PlayAnimation, grazing.StopAnimation);

        stage.Put(Smallholding.Horse(Brown.Light(0.1), Inky.Light(0.2)), 960, 860).OnTap(Reaction.Wiggle, FarmSounds.Neigh);
        stage.Put(Millworks.Anvil, 900, 900).OnTap(Reaction.Hop, PropSounds.Knock);
        stage.Put(Millworks.Brazier, 860, 880);
        stage.Put(Man(508).Wearing(Outfit.Apron, Brown, Cream).Doing(Pose.Hold, Mood.Calm), 930, 930, flip: true);
        stage.Hide(FarmKinds.Horseshoe, 880, 930, scale: 0.8);
        stage.Hide(FarmKinds.Horseshoe, 1240, 760, scale: 0.75);
        stage.Put(Millworks.HorseTrough, 1240, 920);
        stage.Put(Boy(509).Farmer(Blue, Red, Hats.Cap(Yellow)).Doing(Pose.Point, Mood.Joy), 1300, 960, flip: true);
        stage.Put(Barnyard.SquareBale, 1320, 800);
        // The hat is hidden on the bale, so its offset puts it at (1350, 786) on the stage and it
        // follows the bale if that is moved.
        stage.Put(Barnyard.SquareBale, 1346, 816).Hide(FarmKinds.StrawHat, 4, -30, scale: 0.7, shadow: false, turn: -10);
    }

    /// <summary>
    /// The sheepdog's path ends on its first point, (520, 880), which closes it into a circuit
    /// around the flock. Change both points together, or the run no longer joins up.
    /// </summary>
    private void TheFold()
    {
        stage.Put(Millworks.StoneWall(220, 1), 60, 900, depth: Depth.Back);
        // Starts from the same (60, 900) as the back wall, and together they make the corner of
        // the fold.
        stage.Put(Millworks.SideWall(200, 2), 60, 900);
        stage.Put(Millworks.StoneWall(160, 3), -80, 1000);
        stage.Put(Millworks.SideWall(120, 4), 500, 1110);

        // Shearing: the shearer bent over a ewe, the fleeces piling up, and the shorn ones looking about them.
        stage.Put(Millworks.Fleece, 250, 1010);
        stage.Put(Millworks.Fleece, 300, 1040);
        stage.Put(Livestock.Ewe, 220, 1040, flip: true).OnTap(Reaction.Hop, FarmSounds.Baa);
        stage.Put(Man(510).Wearing(Outfit.Tee, Teal, White, Hats.Cap(Navy)).Doing(Pose.Push, Mood.Grin), 180, 1050);
        stage.Put(Smallholding.Shorn, 360, 1010).OnTap(Reaction.Hop, FarmSounds.Baa);
        stage.Put(Smallholding.Shorn, 400, 1060, flip: true);
        stage.PutAll(Millworks.Woolsack, (130, 960), (160, 980));
        stage.Put(Grandma(511).Wearing(Outfit.Apron, Purple, Cream, Hats.Sun(Lilac)).Doing(Pose.SitOnGround, Mood.Smile), 110, 1090);
        stage.Hide(FarmKinds.WoolBall, 150, 1088, scale: 0.65);
        stage.Hide(FarmKinds.Shears, 296, 1034, scale: 0.8, turn: -20);
        stage.Hide(FarmKinds.WoolBall, 335, 986, scale: 0.6, shadow: false);

        // A loop and not PutAll, because the ewes differ in which way they face; two of the four
        // are flipped.
        foreach (var (x, y, flip) in new (double, double, bool)[] { (300, 940, false), (420, 960, true), (460, 1010, false), (240, 920, true) })
            stage.Put(Livestock.Ewe, x, y, flip: flip);
        stage.Put(Smallholding.Ram, 380, 920).OnTap(Reaction.Wiggle, FarmSounds.Baa);
        stage.PutAll(Livestock.Lamb(), (340, 1080), (440, 1100));
        stage.Put(Livestock.Lamb(1), 500, 1050).Bob(3, 1.2);

        // The shepherd and his dog bring the last of the flock down off the hill.
        stage.Walk(Smallholding.SheepdogRun, [(520, 880), (720, 940), (640, 1060), (520, 880)], speed: 90, framesPerSecond: 10)
            .OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Put(Grandpa(512).Farmer(Green, Cream, Hats.FlatCap(Green)).Doing(Pose.Hold, Mood.Grin).Holding(Millworks.Crook), 600, 860);
        stage.PutAll(Livestock.Ewe, (660, 900), (700, 980));
        stage.Put(Livestock.Lamb(), 760, 950, flip: true).OnTap(Reaction.Hop, FarmSounds.Baa);
        stage.Hide(FarmKinds.Cowbell, 660, 974, scale: 0.7);
    }

    private void TheFirs()
    {
        // Three firs stand on the left edge and two on the right. The pinecones below are placed
        // among them, two on the left and one at (1346, 1116) between the right-hand pair, so
        // trees and cones should move together.
        foreach (var (x, y, hue) in new (double, double, Hue)[] { (90, 560, Pine), (160, 620, Green), (60, 700, Pine), (1360, 1040, Pine), (1300, 1120, Green) })
            stage.Put(Trees.Fir(hue), x, y).Sway(1, 5);
        stage.Put(Animals.Squirrel, 200, 640).OnTap(Reaction.Hop, PropSounds.Rustle);
        stage.PutAll(Plants.Rock(5), (130, 720), (230, 690));
        stage.Hide(FarmKinds.Pinecone, 120, 640, scale: 0.7);
        stage.Hide(FarmKinds.Pinecone, 150, 700, scale: 0.65);
        stage.Hide(FarmKinds.Pinecone, 1346, 1116, scale: 0.7);
        stage.Put(Woman(513).Wearing(Outfit.Coat, Green, Cream, Hats.Bucket(Red)).Doing(Pose.Hold, Mood.Joy).Holding(Barnyard.Hamper.Scaled(0.6)),
            220, 760, flip: true);
        stage.Hide(FarmKinds.Ladybird, 284, 776, scale: 0.55);
    }

    private void TheWheat()
    {
        // The harvest: reapers at the standing corn, the stooks behind them and the trailer being loaded.
        for (var n = 0; n < 7; n++)
        {
            // The front edge climbs slightly to the right, from (980, 1000) at n = 0 to (1340,
            // 952) at n = 6.
            var at = new Spot(980 + n * 60, 1000 - n * 8);
            stage.Put(Millworks.Wheat(n), at);
            // The second row is shifted by 30, half the spacing of 60, so it fills the gaps in the
            // first. Adding 7 gives it the arguments 7 to 13, and no clump repeats another's.
            stage.Put(Millworks.Wheat(n + 7), at + (30, 30));
        }

        // Index pairs each spot with its place in the list, and that number goes to Stook.
        // Reordering the spots therefore changes which stook stands where.
        foreach (var (n, spot) in new Spot[] { (940, 1120), (1040, 1150), (1150, 1140), (1250, 1180), (1020, 1230), (1130, 1250) }.Index())
            stage.Put(Millworks.Stook(n), spot);
        var trailer = stage.Put(Millworks.Trailer, 860, 1230);
        // The tap is set before the driver is put on, so it belongs to the tractor. She rides as
        // its child and moves with it.
        stage.Put(Barnyard.Tractor(Green), 960, 1260).OnTap(Reaction.Wiggle, PropSounds.CarHorn)
            .Put(Woman(514).Farmer(Navy, Yellow, Hats.Cap(Red)).Doing(Pose.Sit, Mood.Grin), 20, -50);
        trailer.Put(Man(515).Farmer(Red, Cream, Hats.Sun(Blue, Hats.Straw)).Doing(Pose.Cheer, Mood.Joy), -10, -70);
        stage.Put(Boy(516).Farmer(Green, Yellow, Hats.Sun(Red, Hats.Straw)).Doing(Pose.Carry, Mood.Joy).Holding(Millworks.Stook().Scaled(0.5)), 1080, 1100);
        stage.Put(Woman(517).Farmer(Brown, Cream, Hats.Sun(Green, Hats.Straw)).Away().Doing(Pose.Push), 1200, 1060);
        stage.Hide(FarmKinds.StrawHat, 1280, 1174, scale: 0.75);
        stage.Hide(FarmKinds.Bread, 930, 1296, scale: 0.7);
        stage.Put(Barnyard.Hamper, 960, 1300);
        stage.Put(Barnyard.Blanket, 1010, 1290, depth: Depth.Floor);
        stage.Hide(FarmKinds.Shears, 1290, 1240, scale: 0.75, turn: 30);

        // Maize along the field's edge, with cobs of its own to fool the eye.
        for (var n = 0; n < 6; n++)
            stage.Put(Millworks.Maize(n), 840 + n * 40, 1060 + n * 20);
        // Lies just below the second maize stalk, which the loop sets at (880, 1080), so it passes
        // for part of the crop.
        stage.Hide(FarmKinds.Corncob, 880, 1100, scale: 0.8);
        stage.Hide(FarmKinds.Corncob, 1338, 1392, scale: 0.75, turn: -30);
    }

    private void TheBrook()
    {
        // The stones go on the floor layer, as the spilt flour and the picnic blanket do, so the
        // girl jumping at (740, 1326) shows above the second stone at (740, 1330).
        foreach (var (n, spot) in new Spot[] { (700, 1310), (740, 1330), (780, 1316), (820, 1338) }.Index())
            stage.Put(Millworks.SteppingStone(n), spot, depth: Depth.Floor);
        stage.Put(Girl(518).Wearing(Outfit.Skirt, Coral, White).Doing(Pose.Jump, Mood.Joy), 740, 1326);
        stage.Put(Man(519).Wearing(Outfit.Jumper, Blue, Cream, Hats.FlatCap(Brown)).Doing(Pose.Point, Mood.Smile), 680, 1390);
        stage.Put(Birds.Duck(White, Green, swimming: true), 430, 1320).Bob(2, 2).Drift(30, 10).OnTap(Reaction.Hop, PropSounds.Quack);
        stage.Put(Birds.Duck(Brown, Brown, swimming: true), 1030, 1440, flip: true).Bob(2, 2.4).Drift(24, 9);
        stage.Put(Smallholding.Frog(), 560, 1350).OnTap(Smallholding.Croak, FarmSounds.Ribbit);
        stage.PutAll(Plants.Reeds, (300, 1300), (520, 1340), (960, 1420), (1140, 1500));
        // From here on the hidden things finish sets begun in other scenes, and several lie well
        // below the brook, down to Y 1634. Dressing fills that meadow afterwards, so check its
        // plants and animals before moving any of them.
        stage.Hide(FarmKinds.Cowbell, 700, 1384, scale: 0.7);
        stage.Hide(FarmKinds.WoolBall, 376, 1514, scale: 0.65);
        stage.Hide(FarmKinds.Shears, 144, 1514, scale: 0.75);
        stage.Hide(FarmKinds.Ladybird, 640, 1470, scale: 0.55);
        stage.Hide(FarmKinds.Horseshoe, 1004, 1634, scale: 0.8);
        stage.Hide(FarmKinds.Bread, 262, 1594, scale: 0.7);
        stage.Hide(FarmKinds.Ladybird, 1128, 1462, scale: 0.55);
        // Centred 30 to the right of the first duck's starting place and 10 below it, and that
        // duck drifts by 30. Move the two together.
        stage.Ripples(460, 1330, radius: 40);
    }
}
