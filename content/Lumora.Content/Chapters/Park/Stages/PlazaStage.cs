/*
 * Fills the plaza with scenery, people, animals and the objects to be found, all through the stage
 * handed to the constructor. Lay runs the methods one after another, and each sends its own group
 * of drawings to the stage at x and y positions in the stage's space. Put returns a handle, so a
 * call chained on it places a rider at an offset from the thing just placed, or adjusts that
 * thing. Hidden objects are mixed in with the scenery, so one kind, such as the umbrella, is
 * spread over several methods.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;

namespace Lumora.Content.Chapters.Park;

/// <summary>The first stage: the gate, the fountain, the bandstand and the gardeners' corner.</summary>
internal sealed partial class PlazaStage(Stage stage)
{
    public void Lay()
    {
        // Has to stay ahead of the other methods, because they hide things too: with LayEntrance
        // first, its umbrella would come before the apples and the tutorial would point at the
        // wrong objects.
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
        stage.Hide(ParkKinds.Apple, 470, 884);
        stage.Hide(ParkKinds.Apple, 880, 1110);
    }

    private void LayEntrance()
    {
        // The gate stands on the line of the wall: the loop below sets y to 450 - x / 2, which
        // gives 300 at x 300. The jump from 190 to 570 in its list leaves the opening.
        stage.Put(Entrance.Gate, 300, 300, flip: true).Forward(-40);
        // Within each run the pieces are 160 apart in x and rise 80, so x 30 gives y 435 and x 190
        // gives y 355. A new piece has to keep that step or the wall breaks.
        foreach (var x in new[] { -130, 30, 190, 570, 730, 890, 1050, 1210 })
        {
            stage.Put(Entrance.Wall(150), x, 450 - x / 2.0, flip: true);
            // The piece at 190 borders the gate opening and gets no pillar. The others get one 4
            // to the right of their own point and 2 higher.
            if (x != 190)
                stage.Put(Entrance.Pillar(), x + 4, 448 - x / 2.0).Forward(-2);
        }

        // The wall's line is at y 124 for x 652, so the cat's own point lies 24 behind it, and
        // Forward gets 80, more than that gap. Moving the cat or the wall means checking this
        // number again.
        stage.Put(Animals.SleepingCat(Orange), 652, 100).Forward(80);
        stage.Put(Playground.Bicycle(Teal), 80, 340, flip: true);
        stage.Put(Folk.Man(8).Wearing(Outfit.Uniform, Pine, hat: Hats.Peaked(Pine, Gold)).Doing(Pose.Wave, Mood.Grin), 250, 440);
        stage.Put(Folk.Woman(6).Doing(Pose.Walk).Holding(Props.ShoppingBag(Coral)), 350, 356);
        stage.Put(Folk.Girl(7).Doing(Pose.Run, Mood.Joy).Holding(Props.Balloon(Yellow, -14)), 450, 420);
        stage.Put(Wayside.MapBoard, 520, 330, flip: true);
        // Assigning Extras replaces whatever the cast member already wore, so both flags are
        // listed together here.
        stage.Put(Folk.Man(15) with { Facing = Facing.Away, Pose = Pose.Point, Extras = Extras.Backpack | Extras.Shorts }, 596,
            392, flip: true);
        stage.Hide(ParkKinds.Umbrella, 70, 470, turn: -16);
        stage.Put(Folk.Man(19).Doing(Pose.Walk) with { InArms = Props.Newspaper }, 600, 560);
        stage.Put(Folk.Grandpa(10).Doing(Pose.Hold).Holding(Props.Cane), 470, 120, flip: true);
        // Follows the same rule as the cat: the wall's line is at y 163 for x 574, 101 in front of
        // the bird, and Forward gets 120.
        stage.Put(Birds.Songbird(Blue), 574, 62).Forward(120).OnTap(Reaction.Hop, PropSounds.Birdsong);
        stage.Put(Plants.Tub(Red), 440, 290);
    }

    private void LayMarket()
    {
        stage.Put(Stalls.FruitStall, 770, 400);
        stage.Put(Furniture.Crate(Orange), 880, 470);
        stage.Put(Furniture.Crate(Lime), 900, 400);
        // The basket is shrunk before it is moved, so the shift stays a full 36. With the calls
        // swapped, scaling about the origin would cut it to 25.2.
        stage.Put(Folk.Grandma(5).Doing(Pose.Hold, Mood.Grin).Holding(Picnic.Basket.Scaled(0.7).Moved(0, 36)), 676, 500);
        stage.Put(Animals.Dachshund(Brown), 746, 540);
    }

    private void LayConcert()
    {
        stage.Put(Pavilions.Bandstand, 1150, 440);
        // The audience stands at larger y than the bandstand's 440, so those who watch it are
        // turned away and show their backs.
        stage.Put(Folk.Grandpa(4).Wearing(Outfit.Suit, Navy, Red) with { Pose = Pose.Cheer, Facing = Facing.Away }, 1062, 592);
        stage.Put(Folk.Girl(13).Wearing(Outfit.Dress, Pink).Doing(Pose.Kick, Mood.Joy), 1146, 616);
        stage.Put(Folk.Boy(14).Doing(Pose.Jump, Mood.Joy), 1222, 606, flip: true);
        stage.Put(Picnic.Deckchair(Blue), 1320, 590, flip: true)
            .Put(Folk.Woman(24).Doing(Pose.Sit, Mood.Calm) with { Extras = Extras.Sunglasses }, 0, 4, flip: true);
        stage.Put(Folk.Man(28) with { Facing = Facing.Away, Pose = Pose.SitOnGround }, 1116, 750);
        // The inner with copies the shared sitting pose and raises one arm on the copy, so the man
        // beside her keeps both arms as they were.
        stage.Put(Folk.Girl(16) with { Facing = Facing.Away, Pose = Pose.SitOnGround with { Right = Reach.Up } }, 1176, 740);
        // The second tub lands at (630, 1090), far from the bandstand, and shares this call only
        // because the drawing is the same.
        stage.PutAll(Plants.Tub(Red), (1290, 490), (630, 1090));
        stage.Hide(ParkKinds.Camera, 1262, 440).Stand.Forward(40);
        // Hidden through the bed's handle, so the ladybird's numbers are an offset, about (1330,
        // 706) on the stage, and it follows the bed if that moves. It sits on the flowers, not the
        // ground, hence no shadow.
        stage.Put(Garden.TulipBed(Red, Yellow), 1300, 720).Hide(ParkKinds.Ladybird, 30, -14, shadow: false, scale: 0.9);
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
        // Parasol and table share x 410, with the stools 58 to the left and 62 to the right, so
        // the whole group has to move together.
        stage.Put(Furniture.Parasol(Yellow), 410, 580).Forward(1);
        // The pie's offset is taken from whatever the teacup's Put returns, so swapping the two
        // chained calls can move both.
        stage.Put(Furniture.CafeTable(Red), 410, 582).Put(Snacks.Teacup(White), -14, -34).Put(Snacks.Pie, 26, -2, scale: 0.7);
        stage.Put(Furniture.Stool(Teal), 352, 584).Put(Folk.Man(22).Doing(Pose.Sit, Mood.Grin), 0, 2);
        stage.Put(Furniture.Stool(Teal), 472, 606).Put(Folk.Woman(17).Doing(Pose.Sit, Mood.Joy), 0, 2, flip: true);
    }

    private void LayPainter()
    {
        // The with applies to the result of the whole call chain, so the outfit and pose are
        // settled before the two hands are filled by name.
        var painter = Folk.Man(30).Wearing(Outfit.Apron, Blue, White, Hats.Beret(Red)).Doing(Pose.Point) with
        {
            InRightHand = Wayside.Brush,
            InLeftHand = Wayside.PaintPalette,
        };
        stage.Put(painter, 420, 1150);
        stage.Put(Wayside.Easel, 510, 1136, flip: true);
        stage.Put(Folk.Girl(34) with { Facing = Facing.Away, Pose = Pose.Carry }, 480, 1250);
        stage.Put(Garden.Statue, 220, 1300).Put(Birds.Pigeon(), -8, -190);
        stage.Put(Folk.Boy(23).Doing(Pose.Point, Mood.Grin), 130, 1270);
        stage.Put(Folk.Woman(26).Doing(Pose.Hold, Mood.Wink).Holding(Props.Phone), 330, 1290, flip: true);
        stage.Hide(ParkKinds.Camera, 64, 1290, flip: true);
    }

    private void LayNursery()
    {
        stage.Put(Lodges.Greenhouse, 190, 1520);
        stage.Put(Garden.CabbagePatch, 430, 1640);
        stage.Put(Animals.Rabbit(White), 520, 1690, flip: true);
        stage.Put(Garden.Wheelbarrow, 520, 1510);
        stage.Put(Garden.TulipBed(Purple, Pink), 460, 1330);
        stage.PutAll(Plants.Sunflower, (350, 1470), (374, 1448), (40, 1590));
        stage.Put(Garden.FlowerPot(Red), 110, 1600);
        stage.Put(Garden.FlowerPot(Sky), 146, 1622);
        stage.Put(Garden.FlowerPot(Yellow), 226, 1650);
        // Stands almost midway between the sky-blue pot at (146, 1622) and the yellow one at (226,
        // 1650), which serve as its cover.
        stage.Hide(ParkKinds.WateringCan, 190, 1636);
        stage.Put(Garden.Beehive, 60, 1690);
        var grower = Folk.Grandma(11).Wearing(Outfit.Apron, Purple, Cream, Hats.Sun(Pink)).Doing(Pose.Carry, Mood.Joy);
        stage.Put(grower.Holding(Garden.FlowerPot(Yellow)), 410, 1570);
    }

    private void LayChessCorner()
    {
        stage.Put(Wayside.ChessTable, 850, 1500);
        stage.Put(Furniture.Stool(Red), 786, 1496)
            .Put(Folk.Grandpa(1).Doing(Pose.Sit with { Right = Reach.Mouth }, Mood.Worry), 0, 2);
        stage.Put(Furniture.Stool(Red), 918, 1512)
            .Put(Folk.Girl(9).Doing(Pose.Sit with { Left = Reach.High }, Mood.Joy), 0, -4, flip: true);
        stage.Put(Animals.Cat(Steel), 856, 1580).OnTap(Reaction.Squash, PropSounds.Meow);
        stage.Put(Folk.Man(32).Wearing(Outfit.Coat, Blue).Doing(Pose.Proud, Mood.Surprise), 716, 1560);
        stage.Put(Garden.TopiaryRabbit, 1050, 1660);
        stage.Put(Garden.BirdBath, 760, 1660);
        // The snore is chained after the sleeper and not placed on the stage, so it travels with
        // the bench.
        stage.Put(Furniture.Bench(Red), 1220, 1680, flip: true)
            .Put(Folk.Grandpa(6).Doing(Pose.Sit, Mood.Asleep) with { InArms = Props.Newspaper }, 20, -8)
                .Put(Wayside.Snore, 34, -124);
        stage.Hide(ParkKinds.Umbrella, 1300, 1660, turn: 14);
        stage.Put(Garden.Planter(Red), 790, 1350);
        stage.Hide(ParkKinds.Ladybird, 930, 1660, flip: true, scale: 0.9);
    }

    private void LayGreenery()
    {
        stage.Put(Nursery.Cherry, 930, 270);
        stage.Put(Nursery.AutumnOak, 1360, 300);
        stage.Put(Nursery.Cherry, 1280, 1290).Hide(ParkKinds.Umbrella, -44, -108, turn: 24);
        stage.Put(Nursery.Birch, 20, 1070);
        stage.Put(Nursery.Oak, 1400, 900);
        stage.PutAll(Furniture.Lamp(), (540, 620), (1080, 1050), (560, 1290), (1390, 1420));
        stage.Put(Garden.Planter(Red), 1100, 1160).Hide(ParkKinds.Ladybird, 26, -16, shadow: false, scale: 0.9);
        stage.Hide(ParkKinds.WateringCan, 1196, 846, flip: true);
        stage.Put(Wayside.Signpost, 1290, 940);
        // PutAll is given just a drawing and its points, so mirrored copies are made by flipping
        // the drawing itself. The single pieces that follow go in unflipped.
        stage.PutAll(Nursery.Hedge, (900, 1390), (1030, 1454), (1240, 1350), (1120, 1040));
        stage.PutAll(Nursery.Border.Flipped(), (680, 170), (150, 430), (130, 1016));
        stage.PutAll(Nursery.Roses.Flipped(), (810, 110), (310, 1130));
        stage.Put(Nursery.Roses, 530, 410);
        stage.Put(Nursery.Border, 1020, 1520);
        // Only positions are passed, so the look of a bush is settled in PlantBushes. The pair at
        // (1130, 830) and (1230, 868) flanks the watering can hidden at (1196, 846), so shifting
        // them changes how hard it is to find.
        stage.PlantBushes(
            (20, 500), (660, 270), (790, 200), (1020, 290), (1230, 868), (1370, 1130), (30, 1320), (890, 1690), (1360, 1690),
            (740, 1410), (1390, 470), (1130, 830), (290, 960), (1010, 1080), (30, 970),
            (700, 1760), (1370, 640), (500, 1420), (50, 1200));
        stage.PlantFlowers(
            (104, 486), (630, 320), (720, 270), (860, 290), (1240, 790), (60, 880), (170, 970),
            (940, 1050), (1200, 1140), (300, 1690),
            (710, 1620), (1120, 1600), (830, 1630), (860, 560), (300, 460), (950, 340),
            (700, 1290), (860, 1190), (560, 1620), (200, 1700), (970, 1630), (1350, 790), (620, 450),
            (360, 1380), (1150, 1690), (390, 1220));
        stage.Put(Animals.Squirrel, 1326, 1316, flip: true).Forward(40);
        // This box names its colour, while the one below takes the default.
        stage.GiftBox(1356, 1240, GiftBoxController.GiftBoxColor.Blue);
        stage.GiftBox(318, 1606);
    }
}
