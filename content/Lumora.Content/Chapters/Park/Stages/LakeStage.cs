/*
 * Sets out the lake at fixed coordinates: scenery, people, animals and the ParkKinds objects that
 * the player seeks. Lay is the entry point and runs the area methods one after another against the
 * single stage given to the constructor, which is the state they share. Put and Hide return what
 * they placed, so a thing can be kept in a variable or chained, and whatever is put on it takes
 * small offsets from it instead of stage coordinates. Trees come from Nursery, whose PlantBushes
 * and PlantFlowers choose drawing and size by a spot's place in the list.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Park;

/// <summary>The third stage: the lake, with its boathouse, its bridge and the willow on its island.</summary>
internal sealed partial class LakeStage(Stage stage)
{
    /// <summary>
    /// The area methods hand nothing to one another; each leaves its result on the stage, so
    /// calling Lay twice would put everything down twice.
    /// </summary>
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
        LayHireHut();
        LayDuckFeeding();
        LayFishingJetty();
        LayShoreStories();
        LayShoreline();
        LayShoreAnimals();
        LayPleasureBoats();
    }

    private void LayBoathouse()
    {
        // Kept in a variable because the lifebuoy and the songbird hang on it. Their offsets count
        // from 660, 330, so moving the boathouse carries both along, while the people and barrels
        // around it have stage coordinates and must be moved by hand.
        var boathouse = stage.Put(Lodges.Boathouse, 660, 330);
        boathouse.Hide(ParkKinds.Lifebuoy, 92, 44, shadow: false, scale: 0.9);
        boathouse.Put(Birds.Songbird(Yellow), 60, -186);
        stage.Put(Folk.Grandpa(71).Wearing(Outfit.Stripes, Navy, White, Hats.Peaked(White, Navy))
            .Doing(Pose.Wave, Mood.Grin), 540, 440);
        // The lantern is hidden on the barrel, 36 above its origin, since y grows downwards. It
        // casts no shadow because it does not stand on the ground.
        stage.Put(Furniture.Barrel, 450, 370).Hide(ParkKinds.Lantern, 0, -36, shadow: false, scale: 0.9);
        stage.Put(Furniture.Crate(), 850, 420).Put(Animals.Cat(Orange), 0, -26, flip: true);
        stage.Put(Waterside.RopeCoil, 650, 480);
        stage.Put(Waterside.Canoe(Yellow), 150, 396);
        stage.Put(Waterside.Canoe(Red), 128, 440);
        stage.Hide(ParkKinds.Boot, 690, 456);
        stage.Put(Playground.Bucket(Teal), 726, 470);
        stage.Put(Furniture.Barrel, 890, 380);
        stage.Put(Folk.Man(95).Wearing(Outfit.Dungarees, Yellow).Doing(Pose.Walk).Holding(Waterside.Net), 820, 530, flip: true);
        // The with expression copies the person and replaces only the facing and the pose; the
        // rest stays as Folk.Woman made it.
        stage.Put(Folk.Woman(72) with { Facing = Facing.Away, Pose = Pose.Hold }, 404, 530);
        stage.Put(Folk.Boy(73).Doing(Pose.Jump, Mood.Joy), 460, 540);
    }

    private void LayJetty()
    {
        stage.Put(Waterside.Jetty(220), 690, 570, depth: Depth.Floor);
        // Only the right arm differs from the usual sitting pose: it is set to hold, ready for the
        // rod added below.
        var angler = Folk.Grandpa(74).Wearing(Outfit.Coat, Orange, hat: Hats.Bucket(Pine))
            .Doing(Pose.Sit with { Right = Reach.Hold }, Mood.Calm);
        // Holding yields the angler with the rod, and that is what sits on the stool. The offset
        // 0, 2 is from the stool, so stool, angler and rod move as one; the bucket beside them
        // does not.
        stage.Put(Furniture.Stool(Blue), 510, 650).Put(angler.Holding(Waterside.FishingRod(84, 130)), 0, 2, flip: true);
        stage.Put(Playground.Bucket(Teal), 556, 648);
        stage.Hide(ParkKinds.Binoculars, 616, 606);
        stage.Put(Waterside.Rowboat(Teal), 740, 660).Hide(ParkKinds.Lifebuoy, -20, -22, shadow: false, scale: 0.9);
    }

    private void LayBridge()
    {
        stage.Put(Waterside.Bridge, 1150, 430);
        stage.Put(Wildlife.Heron, 1330, 330, flip: true);
        stage.Hide(ParkKinds.Sailboat, 1030, 566, shadow: false, turn: -6);
        stage.Put(Wildlife.Fawn, 1330, 110);
        // Crouching legs are combined with the pointing arms by replacing Legs alone in a copy of
        // Pose.Point.
        stage.Put(Folk.Woman(75).Wearing(Outfit.Coat, Green, hat: Hats.Bucket(Wood))
            .Doing(Pose.Point with { Legs = Stance.Crouch }, Mood.Surprise), 990, 280);
        stage.Hide(ParkKinds.Binoculars, 944, 306, flip: true);
    }

    private void LayIsland()
    {
        // The lantern belongs to the willow and follows it, whereas the frog, reeds and bushes of
        // the island are set on the stage itself.
        stage.Put(Garden.Willow, 930, 920).Hide(ParkKinds.Lantern, 62, -62, shadow: false, scale: 0.9);
        stage.Put(Birds.Duck(White), 820, 960, flip: true);
        stage.Hide(ParkKinds.Frog, 970, 976);
        stage.Put(Plants.Reeds, 1004, 984);
        // A separate call starts the count again, so these two take the first and second bush of
        // the stock, at scales 0.972 and about 1.10, whatever is planted elsewhere.
        stage.PlantBushes((1010, 910), (820, 896));
        stage.Put(Plants.Daisies(Yellow), 880, 980);
        stage.Put(Waterside.DuckHouse, 1120, 800);
        stage.Hide(ParkKinds.RubberDuck, 1170, 846, shadow: false, flip: true);
    }

    private void LayShore()
    {
        stage.PutAll(Plants.Reeds, (250, 880), (236, 930), (330, 716), (880, 572), (1214, 760), (1236, 1060), (1206, 1130),
            (1040, 1300),
            (1000, 1326), (380, 1296), (410, 1320), (256, 1160), (1270, 290));
        Spot[] rocks =
        [
            (280, 770), (300, 748), (930, 556), (1240, 980), (1150, 1216), (1124, 1240), (820, 1368), (610, 1368), (330, 1262),
            (232, 1040),
        ];
        // The drawing repeats every three rocks and the size every two, so a pairing returns only
        // after six. Index 4 gives rock 1 at scale 1.2, index 5 gives rock 2 at 0.85. Adding a
        // spot in the middle changes every rock after it.
        foreach (var (index, spot) in rocks.Index())
            stage.Put(Plants.Rock(index % 3), spot, scale: 1.2 - index % 2 * 0.35);
        Spot[] pads =
        [
            (330, 880), (380, 910), (320, 1080), (370, 1130), (1130, 1060), (1080, 1130), (1120, 1150), (560, 1280),
            (1040, 690), (1090, 680), (420, 1000), (290, 930), (1180, 1010), (420, 1260), (350, 790),
        ];
        // The two kinds of pad alternate, beginning with true at index 0. Depth.Floor is given so
        // that they lie flat on the water and do not stand up among the figures.
        foreach (var (index, spot) in pads.Index())
            stage.Put(Waterside.LilyPad(index % 2 == 0), spot, depth: Depth.Floor);

        // This pad is set apart from the list because it carries a frog and needs the larger
        // scale. The frog below has its own stage coordinates, 4 further down, so both must be
        // moved together.
        stage.Put(Waterside.LilyPad(false), 316, 990, scale: 1.6, depth: Depth.Floor);
        stage.Hide(ParkKinds.Frog, 316, 994, shadow: false, scale: 0.9);
        stage.Hide(ParkKinds.Boot, 1180, 1126, shadow: false, turn: 24);
        // The with applies to the finished result of Wearing, so the boy keeps his striped outfit
        // and hat while he is turned away and made to point.
        stage.Put(Folk.Boy(76).Wearing(Outfit.Stripes, Blue, White, Hats.Peaked(White, Navy))
            with
        { Facing = Facing.Away, Pose = Pose.Point }, 660, 1420);
        stage.Hide(ParkKinds.Sailboat, 740, 1326, shadow: false);
        stage.Put(Folk.Girl(77).Doing(Pose.Hold, Mood.Surprise).Holding(Waterside.Net), 196, 1010);
        stage.Put(Playground.Bucket(Yellow), 196, 1066);
        stage.Hide(ParkKinds.Snail, 1270, 850, scale: 0.9);
    }

    private void LayGreenery()
    {
        stage.Put(Nursery.Cherry, 130, 330);
        stage.Put(Nursery.Birch, 330, 230);
        stage.Put(Nursery.AutumnOak, 1010, 180);
        stage.Put(Nursery.Fir, 1240, 200);
        stage.Put(Nursery.PaleOak, 70, 640);
        stage.Put(Nursery.Cherry, 1340, 1570);
        stage.Put(Nursery.Fir, 40, 1590);
        // PutAll repeats one drawing at several spots, here a single lamp at three.
        stage.PutAll(Furniture.Lamp(), (226, 550), (1280, 1130), (330, 1510));
        stage.Put(Wayside.Signpost, 30, 830);
        stage.Put(Garden.Birdhouse(Yellow), 1260, 680);
        stage.Put(Wildlife.Hedgehog, 110, 560);
        stage.Put(Animals.Rabbit(White), 1190, 610);
        stage.Hide(ParkKinds.Snail, 190, 350, scale: 0.9, flip: true);
        stage.Hide(ParkKinds.Frog, 1190, 1660);
        stage.Hide(ParkKinds.RubberDuck, 130, 1420);
        stage.Put(Nursery.Border, 270, 1450);
        stage.Put(Nursery.Roses, 1170, 1570);
        stage.Put(Nursery.Border.Flipped(), 1170, 1290);
        stage.PutAll(Nursery.Roses.Flipped(), (300, 660), (960, 450));
        // Twenty-one spots make three full rounds of the seven bushes. The order of the list
        // matters: a spot inserted early shifts the drawing and size of all that follow.
        stage.PlantBushes(
            (30, 440), (450, 200), (870, 190), (170, 1440), (1230, 1690), (1390, 440), (1390, 1360), (20, 1200), (900, 1710),
            (230, 280), (896, 300), (200, 800), (1400, 1220), (400, 1560), (1150, 640), (40, 1330), (760, 1720), (1405, 620),
            (1410, 900), (1400, 1060), (1300, 1500));
        // Nine drawings serve 31 spots, so white daisies stand at index 0, scale 0.9, and come
        // again at index 9, scale 1.14. Append new spots at the end to leave the present ones as
        // they are.
        stage.PlantFlowers(
            (250, 190), (90, 480), (170, 560), (1210, 550), (1270, 770), (180, 880), (290, 1280), (390, 1380),
            (540, 1390), (850, 1396), (1090, 1350), (1290, 1430), (130, 1500), (1100, 1690), (1370, 1670),
            (1270, 1000), (1250, 1190), (760, 1410), (960, 1370), (1300, 1640), (20, 1090), (930, 1590),
            (870, 1560), (1100, 210), (130, 400), (1214, 586), (470, 1580), (1380, 560), (1390, 800), (1370, 1510),
            (1240, 1520));
        stage.GiftBox(400, 260);
    }
}
