/*
 * Populates the lake stage by calling placement methods on the one Stage it is given, so its
 * result is the changed stage and nothing is returned. Lay is the entry point and runs a step for
 * each area. Put adds scenery, while Hide adds an object of a ParkKinds kind for the player to
 * find. Both take stage coordinates when called on the stage, but offsets from the parent when
 * called on something already placed. Flat things that others stand or float on are given
 * Depth.Floor.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Park;

/// <summary>The third stage: the lake, with its boathouse, its bridge and the willow on its island.</summary>
internal sealed partial class LakeStage(Stage stage)
{
    public void Lay()
    {
        LayBoathouse();
        LayJetty();
        LayBridge();
        LayIsland();
        LayBoats();
        LayWaterfowl();
        LayShore();
        LayCamp();
        LayWalkers();
        LayGreenery();
    }

    private void LayBoathouse()
    {
        // Kept in a variable because two more things hang on it. Their positions are offsets from
        // (660, 330), so the songbird at (60, -186) ends up near (720, 144) and follows if the
        // boathouse moves.
        var boathouse = stage.Put(Lodges.Boathouse, 660, 330);
        boathouse.Hide(ParkKinds.Lifebuoy, 160, -4, shadow: false, scale: 0.9);
        boathouse.Put(Birds.Songbird(Yellow), 60, -186);
        stage.Put(Folk.Grandpa(71).Wearing(Outfit.Stripes, Navy, White, Hats.Peaked(White, Navy)).Doing(Pose.Wave, Mood.Grin), 540, 440);
        stage.Put(Furniture.Barrel, 450, 370).Hide(ParkKinds.Lantern, 0, -36, shadow: false, scale: 0.9);
        stage.Put(Furniture.Crate(), 850, 420).Put(Animals.Cat(Orange), 0, -26, flip: true);
        stage.Put(Waterside.RopeCoil, 790, 470);
        stage.Put(Waterside.Canoe(Yellow), 340, 330);
        stage.Put(Waterside.Canoe(Red), 290, 380);
        stage.Hide(ParkKinds.Boot, 716, 462);
        stage.Put(Folk.Woman(72) with { Facing = Facing.Away, Pose = Pose.Hold }, 440, 520);
        stage.Put(Folk.Boy(73).Doing(Pose.Jump, Mood.Joy), 376, 530);
    }

    private void LayJetty()
    {
        stage.Put(Waterside.Jetty(220), 690, 570, depth: Depth.Floor);
        // The with expression copies Pose.Sit and changes only the right arm, leaving the shared
        // pose as it was. The rod is given to the figure before he is placed, so the flip on the
        // stool mirrors man and rod together.
        var angler = Folk.Grandpa(74).Wearing(Outfit.Coat, Orange, hat: Hats.Bucket(Pine)).Doing(Pose.Sit with { Right = Reach.Hold }, Mood.Calm);
        stage.Put(Furniture.Stool(Blue), 510, 650).Put(angler.Holding(Waterside.FishingRod(84, 130)), 0, 2, flip: true);
        stage.Put(Playground.Bucket(Teal), 556, 648);
        stage.Hide(ParkKinds.Binoculars, 616, 606);
        // Finds that rest on another object or lie on the water are placed with shadow: false,
        // since a ground shadow would be wrong there; those on land keep the default.
        stage.Put(Waterside.Rowboat(Teal), 740, 660).Hide(ParkKinds.Lifebuoy, -20, -22, shadow: false, scale: 0.9);
    }

    private void LayBridge()
    {
        stage.Put(Waterside.Bridge, 1150, 430);
        stage.Put(Wildlife.Heron, 1330, 330, flip: true);
        stage.Hide(ParkKinds.Sailboat, 1030, 566, shadow: false, turn: -6);
        stage.Put(Wildlife.Fawn, 1130, 240);
        stage.Put(Folk.Woman(75).Wearing(Outfit.Coat, Green, hat: Hats.Bucket(Wood)).Doing(Pose.Point with { Legs = Stance.Crouch }, Mood.Surprise), 990, 280);
        stage.Hide(ParkKinds.Binoculars, 930, 296, flip: true);
    }

    private void LayIsland()
    {
        stage.Put(Garden.Willow, 930, 920).Hide(ParkKinds.Lantern, 62, -62, shadow: false, scale: 0.9);
        stage.Put(Wildlife.Turtle, 820, 950, flip: true);
        stage.Hide(ParkKinds.Frog, 970, 976);
        stage.Put(Plants.Reeds, 1014, 980);
        stage.Put(Plants.Daisies(Yellow), 880, 980);
        stage.Put(Waterside.DuckHouse, 1120, 800);
        stage.Hide(ParkKinds.RubberDuck, 1170, 846, shadow: false, flip: true);
    }

    private void LayShore()
    {
        stage.PutAll(Plants.Reeds, (250, 880), (236, 930), (330, 716), (880, 572), (1214, 760), (1236, 1060), (1206, 1130), (1040, 1300),
            (1000, 1326), (470, 1342), (420, 1326), (256, 1160), (1270, 290), (1250, 430));
        Spot[] rocks = [(280, 770), (300, 748), (930, 556), (1240, 900), (1150, 1216), (1124, 1240), (820, 1368), (610, 1368), (330, 1262), (232, 1040)];
        // Variant and size cycle separately, so the rocks look mixed without any randomness: index
        // 0 is variant 0 at 1.2, index 3 is variant 0 again but at 1.2 - 0.35 = 0.85, and index 6
        // repeats index 0. Inserting a spot in the middle therefore changes the look of the rocks
        // after it, so append new ones.
        foreach (var (index, spot) in rocks.Index())
            stage.Put(Plants.Rock(index % 3), spot, scale: 1.2 - index % 2 * 0.35);
        Spot[] pads = [(330, 880), (380, 910), (320, 1080), (370, 1130), (1130, 1060), (1080, 1130), (1120, 1150), (900, 1290), (560, 1280), (960, 700), (1090, 680)];
        // Alternates the two kinds of pad by position in the list, starting with true at index 0.
        foreach (var (index, spot) in pads.Index())
            stage.Put(Waterside.LilyPad(index % 2 == 0), spot, depth: Depth.Floor);

        // This larger pad carries the frog placed next. The two are separate placements on the
        // stage, not parent and child, so they have to be moved together.
        stage.Put(Waterside.LilyPad(false), 316, 990, scale: 1.6, depth: Depth.Floor);
        stage.Hide(ParkKinds.Frog, 316, 994, shadow: false, scale: 0.9);
        stage.Hide(ParkKinds.Boot, 1176, 1140, shadow: false, turn: 24);
        stage.Put(Folk.Boy(76).Wearing(Outfit.Stripes, Blue, White, Hats.Peaked(White, Navy)) with { Facing = Facing.Away, Pose = Pose.Point }, 660, 1420);
        stage.Hide(ParkKinds.Sailboat, 740, 1326, shadow: false);
        stage.Put(Folk.Girl(77).Doing(Pose.Hold, Mood.Surprise).Holding(Waterside.Net), 196, 1010);
        stage.Put(Playground.Bucket(Yellow), 196, 1066);
        stage.Hide(ParkKinds.Snail, 1272, 930, scale: 0.9);
    }

    private void LayGreenery()
    {
        stage.Put(Trees.Blossom(4), 130, 330);
        stage.Put(Trees.Birch(Lime, 5), 330, 220);
        stage.Put(Trees.Oak(Orange, 10), 1010, 170);
        stage.Put(Trees.Fir(Pine), 1240, 190);
        stage.Put(Trees.Oak(Green, 11), 70, 640);
        stage.Put(Trees.Blossom(5), 1330, 1560);
        stage.Put(Trees.Fir(Pine), 50, 1560);
        // One lamp drawing is built and shared by all three spots.
        stage.PutAll(Furniture.Lamp(), (250, 520), (1290, 1100), (330, 1500));
        stage.Put(Wayside.Signpost, 40, 830, flip: true);
        stage.Put(Garden.Birdhouse(Yellow), 1260, 660);
        stage.Put(Wildlife.Hedgehog, 170, 440);
        stage.Hide(ParkKinds.Snail, 206, 350, scale: 0.9, flip: true);
        stage.Hide(ParkKinds.Frog, 1190, 1660);
        stage.Hide(ParkKinds.RubberDuck, 110, 1380);
        stage.PlantBushes((30, 440), (450, 190), (870, 170), (1390, 440), (1230, 1690), (66, 1400), (1390, 1360), (20, 1200), (900, 1700));
        stage.PlantFlowers((230, 260), (90, 480), (170, 560), (1070, 300), (1200, 560), (1280, 800), (190, 860), (230, 1230), (360, 1350),
            (540, 1400), (900, 1400), (1130, 1310), (1270, 1420), (160, 1470), (1100, 1690), (1370, 1660));
        stage.GiftBox(400, 256, GiftBoxController.GiftBoxColor.Green);
    }
}
