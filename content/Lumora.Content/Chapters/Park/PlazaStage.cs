/*
 * Furnishes the plaza stage with scenery, people and hidden objects. Lay calls one method per
 * scene, and they all write to the one stage passed to the constructor. Positions are in the
 * stage's own 1400 by 1700 space. Put returns the item just placed, so a call chained to it acts
 * on that item, and a further Put counts its offset from there.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Park;

/// <summary>The first stage: the gate, the fountain, the bandstand and the gardeners' corner.</summary>
internal sealed partial class PlazaStage(Stage stage)
{
    public void Lay()
    {
        // Must stay ahead of the other scenes: LayEntrance already hides an umbrella, which would
        // otherwise take one of the first three places the tutorial relies on.
        HideTutorialApples();
        LayEntrance();
        LayMarket();
        LayConcert();
        LayKiosk();
        LayFountain();
        LayReadingLady();
        LayPainter();
        LayPromenade();
        LayNursery();
        LayChessCorner();
        LayGreenery();
    }

    // The tutorial points at the first three objects, so they lie in plain sight around the middle.
    private void HideTutorialApples()
    {
        stage.Hide(ParkKinds.Apple, 826, 512);
        stage.Hide(ParkKinds.Apple, 478, 848);
        stage.Hide(ParkKinds.Apple, 872, 1090);
    }

    private void LayEntrance()
    {
        stage.Put(Entrance.Gate, 300, 300, flip: true).Forward(-40);
        // Sections follow y = 450 - x / 2 at steps of 160. The jump from 190 to 570 leaves the
        // opening for the gate, whose (300, 300) lies on the same line.
        foreach (var x in new[] { -130, 30, 190, 570, 730, 890, 1050, 1210 })
        {
            stage.Put(Entrance.Wall(150), x, 450 - x / 2.0, flip: true);
            // No pillar at 190, the section next to the gate. For the rest, 4 to the right and 2
            // up keeps the pillar on the wall's slope.
            if (x != 190)
                stage.Put(Entrance.Pillar(), x + 4, 448 - x / 2.0).Forward(-2);
        }

        // At x 652 the wall's line is at y 124, so the cat at y 100 is behind it. Forward brings
        // it in front, up on the wall.
        stage.Put(Animals.SleepingCat(Orange), 652, 100).Forward(80);
        // Above the wall's line, which is at y 410 here, so the bicycle stands outside on the
        // pavement.
        stage.Put(Playground.Bicycle(Teal), 80, 340, flip: true);
        stage.Put(Folk.Man(8).Wearing(Outfit.Uniform, Pine, hat: Hats.Peaked(Pine, Gold)).Doing(Pose.Wave, Mood.Grin), 250, 440);
        stage.Put(Folk.Woman(6).Doing(Pose.Walk).Holding(Props.ShoppingBag(Coral)), 350, 356);
        stage.Put(Folk.Girl(7).Doing(Pose.Run, Mood.Joy).Holding(Props.Balloon(Yellow, -14)), 450, 420);
        stage.Put(Wayside.MapBoard, 520, 330, flip: true);
        stage.Put(Folk.Man(15) with { Facing = Facing.Away, Pose = Pose.Point, Extras = Extras.Backpack | Extras.Shorts }, 596, 392, flip: true);
        stage.Hide(ParkKinds.Umbrella, 160, 466, turn: -16);
    }

    private void LayMarket()
    {
        stage.Put(Stalls.FruitStall, 770, 400);
        stage.Put(Furniture.Crate(Orange), 880, 470);
        stage.Put(Furniture.Crate(Lime), 900, 400);
        // The shift comes after the scaling and so stays a full 36; the other way round it would
        // shrink to about 25.
        stage.Put(Folk.Grandma(5).Doing(Pose.Hold, Mood.Grin).Holding(Picnic.Basket.Scaled(0.7).Moved(0, 36)), 676, 500);
        stage.Put(Animals.Dachshund(Brown), 746, 540);
    }

    private void LayConcert()
    {
        stage.Put(Pavilions.Bandstand, 1150, 440);
        stage.Put(Folk.Grandpa(4).Wearing(Outfit.Suit, Navy, Red) with { Pose = Pose.Cheer, Facing = Facing.Away }, 968, 566);
        stage.Put(Folk.Girl(13).Wearing(Outfit.Dress, Pink).Doing(Pose.Kick, Mood.Joy), 1130, 616);
        stage.Put(Folk.Boy(14).Doing(Pose.Jump, Mood.Joy), 1210, 606, flip: true);
        stage.Put(Picnic.Deckchair(Blue), 1320, 590, flip: true);
        // Hide does not return the item itself as Put does, so placement calls go through Stand.
        // Forward(40) sets the camera ahead of the bandstand, which shares its y of 440.
        stage.Hide(ParkKinds.Camera, 1262, 440).Stand.Forward(40);
        // The ladybird's offset counts from the flower bed, so it moves along when the bed does.
        // It sits among the blooms, hence no ground shadow.
        stage.Put(Garden.TulipBed(Red, Yellow), 1290, 730).Hide(ParkKinds.Ladybird, 30, -14, shadow: false, scale: 0.9);
    }

    private void LayKiosk()
    {
        stage.Put(Stalls.IceCreamKiosk, 170, 700, flip: true);
        stage.Put(Folk.Woman(9) with { Facing = Facing.Away, Pose = Pose.Point }, 310, 770, flip: true);
        stage.Put(Folk.Boy(2).Doing(Pose.Hold, Mood.Joy).Holding(Snacks.Cone(Lime)), 226, 836);
        stage.Put(Folk.Girl(5).Wearing(Outfit.Dress, Teal).Doing(Pose.Stand, Mood.Cry), 110, 900);
        stage.Put(Snacks.DroppedCone, 154, 912);
        stage.Put(Animals.Dog(White, spotted: true), 214, 930, flip: true);
        stage.Put(Furniture.Bin(Teal), 40, 800);
        stage.Put(Furniture.Parasol(Yellow), 410, 580).Forward(1);
        // The pie's offset counts from the teacup, not the table: (-14, -34) and (26, -2) add up
        // to (12, -36), still on the table top.
        stage.Put(Furniture.CafeTable(Red), 410, 582).Put(Snacks.Teacup(White), -14, -34).Put(Snacks.Pie, 26, -2, scale: 0.7);
        stage.Put(Furniture.Stool(Teal), 352, 584).Put(Folk.Man(22).Doing(Pose.Sit, Mood.Grin), 0, 2);
        stage.Put(Furniture.Stool(Teal), 472, 606).Put(Folk.Woman(17).Doing(Pose.Sit, Mood.Joy), 0, 2, flip: true);
    }

    private void LayPainter()
    {
        // The hands are set separately in the with expression because the painter holds two
        // things, where Holding is given one.
        var painter = Folk.Man(30).Wearing(Outfit.Apron, Blue, White, Hats.Beret(Red)).Doing(Pose.Point) with
        {
            InRightHand = Wayside.Brush,
            InLeftHand = Wayside.PaintPalette,
        };
        stage.Put(painter, 420, 1150);
        stage.Put(Wayside.Easel, 510, 1136, flip: true);
        stage.Put(Playground.Bucket(Purple), 470, 1184);
        stage.Put(Garden.Statue, 170, 1260);
        // The pigeon perches high on the statue, so its own y of 1066 would put it behind. Adding
        // 200 gives 1266, just past the statue's 1260.
        stage.Put(Birds.Pigeon(), 160, 1066).Forward(200);
        stage.Put(Folk.Woman(26).Doing(Pose.Hold, Mood.Wink).Holding(Props.Phone), 290, 1290, flip: true);
        stage.Hide(ParkKinds.Camera, 96, 1306, flip: true);
    }

    private void LayNursery()
    {
        stage.Put(Lodges.Greenhouse, 190, 1520);
        stage.Put(Garden.CabbagePatch, 430, 1640);
        stage.Put(Animals.Rabbit(White), 520, 1690, flip: true);
        stage.Put(Garden.Wheelbarrow, 500, 1490);
        stage.Put(Garden.TulipBed(Purple, Pink), 460, 1330);
        stage.PutAll(Plants.Sunflower, (350, 1470), (374, 1448), (40, 1590));
        stage.Put(Garden.FlowerPot(Red), 110, 1600);
        stage.Put(Garden.FlowerPot(Sky), 146, 1622);
        stage.Put(Garden.FlowerPot(Yellow), 226, 1650);
        // Set between the pots at x 146 and 226, which serve as its cover; moving them exposes it.
        stage.Hide(ParkKinds.WateringCan, 190, 1636);
        stage.Put(Garden.Beehive, 60, 1690);
    }

    private void LayChessCorner()
    {
        stage.Put(Wayside.ChessTable, 850, 1500);
        // The with expression copies the sitting pose and changes one arm, so Pose.Sit itself
        // stays as it is for the other sitters.
        stage.Put(Furniture.Stool(Red), 786, 1496).Put(Folk.Grandpa(1).Doing(Pose.Sit with { Right = Reach.Mouth }, Mood.Worry), 0, 2);
        stage.Put(Furniture.Stool(Red), 918, 1512).Put(Folk.Girl(9).Doing(Pose.Sit with { Left = Reach.High }, Mood.Joy), 0, -4, flip: true);
        stage.Put(Animals.Cat(Steel), 856, 1566);
        stage.Put(Garden.TopiaryRabbit, 1040, 1620);
        stage.Put(Garden.BirdBath, 760, 1660);
        // The snore is chained to the sleeper, so (34, -124) is measured from him and follows if
        // he is moved along the bench.
        stage.Put(Furniture.Bench(Red), 1210, 1660, flip: true)
            .Put(Folk.Grandpa(6).Doing(Pose.Sit, Mood.Asleep) with { InArms = Props.Newspaper }, 20, -8).Put(Wayside.Snore, 34, -124);
        stage.Hide(ParkKinds.Umbrella, 1140, 1694, turn: -14);
        stage.Put(Garden.Planter(Yellow), 790, 1350);
        stage.Hide(ParkKinds.Ladybird, 930, 1660, flip: true, scale: 0.9);
    }

    private void LayGreenery()
    {
        stage.Put(Trees.Blossom(1), 930, 250);
        stage.Put(Trees.Oak(Orange, 6), 1350, 280);
        // The umbrella hangs in the crown, 108 above the foot of the tree, and belongs to the
        // tree.
        stage.Put(Trees.Blossom(2), 1250, 1290).Hide(ParkKinds.Umbrella, -44, -108, turn: 24);
        stage.Put(Trees.Poplar(Green), 30, 1080);
        stage.Put(Trees.Birch(Lime, 2), 1380, 900);
        stage.PutAll(Furniture.Lamp(), (540, 620), (1090, 1010), (560, 1290), (1390, 1400));
        stage.Put(Garden.Planter(Red), 1080, 1150).Hide(ParkKinds.Ladybird, 26, -16, shadow: false, scale: 0.9);
        stage.Hide(ParkKinds.WateringCan, 1196, 846, flip: true);
        stage.Put(Wayside.Signpost, 1270, 940);
        // Order decides kind and size: the eighth bush is the first drawing again, at 0.96 instead
        // of 0.92. Add new spots at the end, as one inserted earlier changes all that follow.
        stage.PlantBushes((60, 520), (660, 250), (780, 190), (1060, 130), (1230, 868), (1360, 1130), (40, 1400), (900, 1690), (1350, 1680),
            (330, 1120), (720, 1430), (1380, 460));
        stage.PlantFlowers((110, 480), (610, 280), (700, 290), (1010, 210), (1180, 700), (1150, 780), (50, 960), (140, 1000), (270, 960),
            (550, 1040), (790, 1060), (950, 1060), (1180, 1090), (1310, 1330), (370, 1230), (560, 1420), (310, 1690), (700, 1540),
            (980, 1440), (1110, 1520), (1290, 1590), (830, 1610));
        stage.GiftBox(1330, 1236, GiftBoxController.GiftBoxColor.Blue);
        stage.GiftBox(318, 1606, GiftBoxController.GiftBoxColor.Orange);
    }
}
