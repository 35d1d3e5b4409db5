/*
 * Lays the barge, the boats and birds on the water, the row of bookstalls, the flea market and the
 * bank below it. Lay calls these methods in a fixed order, and they share only the stage. Larger
 * pieces are kept in a variable so that cargo, crew and hidden objects can be put on them by
 * offset; the rest takes stage coordinates. Fourteen of the stage's hidden objects are placed
 * here, and the three roses are all in LayTrimmings.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Chapters.StreetsOfParis.Staging;

namespace Lumora.Content.Chapters.StreetsOfParis;

// The water and the near bank.
internal sealed partial class QuayStage
{
    private void LayBarge()
    {
        // Bob is called on the barge before anything is loaded, and the variable holds what it
        // returns. Crew, cargo, smoke and the three hidden objects are then put on that, by
        // offset, so the barge can be moved by changing this one spot.
        var barge = stage.Put(Boats.Barge, 330, 1060, flip: true).Bob(2, 4);
        barge.Put(Wares.Posy(Red), 60, -118);
        barge.Put(Animals.SleepingCat(Orange), 84, -132).Breathe();
        barge.Hide(StreetsOfParisKinds.Gramophone, 30, -96, shadow: false, scale: 0.9);
        barge.Hide(StreetsOfParisKinds.Lifebuoy, 150, -10, shadow: false, scale: 0.9);
        // The smoke has a Bob and a Breathe of its own on top of the barge's movement.
        barge.Put(Weather.Smoke(2), 132, -222, scale: 0.8).Bob(6, 1.6).Breathe(0.2, 1.4);
        barge.Put(Furniture.Barrel, -52, -26);
        barge.Put(Folk.Man(100).Wearing(Outfit.Stripes, Blue, White, Hats.Peaked(White, Navy)).Doing(Pose.Wave, Mood.Grin), -22,
            4, flip: true);
        barge.Put(Plants.Tub(Yellow), -110, 4);
        barge.Hide(StreetsOfParisKinds.Padlock, -76, 30, scale: 0.85);
        barge.Put(Animals.SittingDog(White), -150, 52, flip: true).OnTap(Reaction.Hop, PropSounds.Bark);
        // The sound of the water has its own stage coordinates and does not follow the barge.
        stage.Sound(PropSounds.WaterStream, 600, 950);
    }

    private void LayRiver()
    {
        var boat = stage.Put(Boats.Rowboat, 1070, 535).Bob(3).Sway(1.5);
        // The rowers are drawn without legs or shadow because they sit inside the hull.
        boat.Put(Folk.Man(103).Under(Hats.Sun(Navy)).Doing(Pose.Push).Without(BodyParts.Legs).WithoutShadow(), -32, 22);
        boat.Put(Folk.Woman(98).Doing(Pose.Wave, Mood.Joy).Without(BodyParts.Legs).WithoutShadow(), 34, 20, flip: true);
        // The near side goes on after both people and at offset (0, 0), so that it lines up with
        // the hull and comes over them. Add further passengers above this line.
        boat.Put(Boats.RowboatSide, 0, 0);
        stage.Put(Boats.Swan, 1260, 640, flip: true).Drift(16).Bob(2).OnTap(Reaction.Wiggle, PropSounds.Splash);
        stage.Put(Boats.Swan, 1120, 710).Bob(2);
        // The lifebuoy floats, so it has no shadow and bobs by 2 like the swans and ducks; the
        // movement is set through Stand, since Hide does not return the placed thing itself.
        stage.Hide(StreetsOfParisKinds.Lifebuoy, 1236, 748, shadow: false, turn: 20).Stand.Bob(2);
        stage.Put(Birds.Duck(Cream, Green, swimming: true), 640, 930, flip: true).Bob(2).OnTap(Reaction.Hop, PropSounds.Quack);
        // The ducklings trail up to the right of the duck at (640, 930): the first is off by (25,
        // -12), the last by (71, -35). They are placed singly, so moving the duck means moving
        // these three spots too.
        foreach (var (x, y) in new[] { (665, 918), (688, 906), (711, 895) })
            stage.Put(Birds.Duck(Yellow, swimming: true), x, y, flip: true, scale: 0.55).Bob(2, 1.6);
        stage.Put(Boats.Swan, 80, 1190).Drift(20).Bob(2);
        stage.Put(Birds.Flight(White), 560, 860, depth: Depth.Sky).Drift(50, 8).Bob(8);
        stage.Ripples(1236, 500, 50);
    }

    private void LayBookstalls()
    {
        // The stalls are kept in an array because three of them get something on top below. Stall
        // 0 is the rightmost, at (880, 1004), and each next one is 116 further left and 58 lower,
        // ending with stall 5 at (300, 1294). The remainder by 3 runs through the stall designs
        // twice.
        var stalls = new Thing[6];
        for (var stall = 0; stall < stalls.Length; stall++)
            stalls[stall] = stage.Put(Riverside.Bookstall(stall % 3), 880 - stall * 116, 1004 + stall * 58, flip: true);

        stalls[1].Put(Animals.SleepingCat(Steel), 0, -108).Breathe();
        // The index and the offset belong together: this palette lies on stall 2 at (648, 1120).
        // Changing the number of stalls to four or fewer would make the use of stalls[4] below
        // throw.
        stalls[2].Hide(StreetsOfParisKinds.PaintPalette, 16, -44, shadow: false, scale: 0.9);
        stalls[4].Put(Birds.Pigeon(), 10, -112, flip: true);
        stage.Put(Folk.Woman(101).Away.Offering(Props.Book(Red)), 850, 1130, flip: true);
        stage.Put(Riverside.BookPile, 940, 1040);
        stage.Sit(
            Folk.Grandpa(27).Under(Hats.Beret(Brown)).Seated(Mood.Asleep) with { InArms = Props.Book(Teal) }, 610, 1250, Green);
        stage.Put(Riverside.BookPile, 700, 1186);
        stage.Put(Riverside.BookPile, 552, 1268);
        stage.Put(Folk.Girl(32).Doing(Pose.SitOnGround, Mood.Calm) with { InArms = Props.Book(Purple) }, 460, 1324);
        stage.Put(Market.PostcardRack, 370, 1380).OnTap(Reaction.Wiggle, PropSounds.Rustle);
        // The pile is in his arms and not on the ground, so it loses its shadow and is shifted by
        // (14, 6) before he carries it.
        stage.Put(
            Folk.Man(106).Carrying(Riverside.BookPile.WithoutShadow().Moved(14, 6)) with { Extras = Extras.Glasses }, 280, 1460);
        stage.Hide(StreetsOfParisKinds.Snail, 170, 1440);
        stage.Put(Riverside.MooringPost, 130, 1460);
        stage.Pigeons((420, 1440), (760, 1170));
    }

    private void LayFleaMarket()
    {
        // The blanket lies at Depth.Floor so that the goods show on top of it. They are not
        // attached to it: the painting, jar, bonnet, teacup and gramophone are spread on the stage
        // within about 50 of its spot, and have to be moved along with it.
        stage.Put(Fairground.Blanket(Purple), 690, 1410, depth: Depth.Floor);
        stage.Put(Wares.Painting(2), 640, 1400, turn: -5);
        stage.Put(Wares.Jar(Teal), 740, 1424);
        stage.Put(Wares.Bonnet(Red), 668, 1438);
        stage.Put(Wares.Teacup(Pink), 704, 1448);
        stage.Hide(StreetsOfParisKinds.Gramophone, 706, 1380);
        stage.Put(Market.Trunk(Brown), 756, 1386);
        stage.Put(Folk.Woman(104).Doing(Pose.Point, Mood.Grin), 812, 1356, flip: true);
        stage.Put(Folk.Man(109).Doing(Pose.Proud, Mood.Surprise), 548, 1450);
        stage.Put(Market.Hatboxes, 820, 1450);
        stage.Hide(StreetsOfParisKinds.Violin, 856, 1440);
        stage.Put(Plants.Tub(Red), 480, 1486);
    }

    private void LayRiverBeach()
    {
        // The cook is handed to Stall, which places him with it; the griddle and the jars are then
        // put on the stall by offset.
        var crepes = stage.Stall(Blue, Folk.Woman(107).Under(Hats.Chef).Doing(Pose.Hold, Mood.Joy), 1080, 1200);
        crepes.Put(Market.Griddle, -6, 2);
        crepes.Put(Wares.Jar(Red), -48, -20);
        crepes.Put(Wares.Jar(Brown), 46, 28);
        stage.Hide(StreetsOfParisKinds.Baguette, 1176, 1216);
        stage.Put(Market.FlourSack, 1196, 1232);
        stage.Put(Folk.Boy(39).Away.Doing(Pose.Cheer), 990, 1270);
        stage.Put(Folk.Grandma(22).Doing(Pose.Hold).Holding(Props.ShoppingBag(Green)), 920, 1270);
        stage.Put(Lamp, 1160, 910);
        stage.Put(Folk.Man(112).Wearing(Outfit.Sport, Orange).Doing(Pose.Run, Mood.Grin), 1240, 1000, flip: true);
        stage.Put(StreetFurniture.Planter(Pink), 1140, 990, flip: true);
        stage.Put(Furniture.Parasol(Teal), 1130, 1440);
        // The sleeper is placed on the deckchair and turned by -14 to lie back with it. Draw turns
        // the person into a drawing, from which the shadow is then taken, as he does not touch the
        // ground.
        stage.Put(Riverside.Deckchair(Red), 1060, 1440)
            .Put(Folk.Man(115).Seated(Mood.Asleep).Draw().WithoutShadow(), -2, 0, turn: -14);
        stage.Put(Riverside.Deckchair(Blue), 1200, 1456, flip: true);
        stage.Put(Wares.Lemonade, 1110, 1470);
        stage.Hide(StreetsOfParisKinds.Snail, 1246, 1350, flip: true);
        stage.Put(Plants.Bush(Green, Pink, 3), 1276, 1378);
        stage.Put(Animals.Dachshund(Wood), 950, 1440).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Pigeons((1070, 1300), (930, 1350));
    }

    private void LayTrimmings()
    {
        // The three roses are hidden in this method alone, far apart: in the middle, at the bottom
        // and at the top of the stage.
        stage.Hide(StreetsOfParisKinds.Rose, 764, 500);
        stage.Put(Market.FlowerBucket(Red), 790, 512);
        stage.Hide(StreetsOfParisKinds.Rose, 510, 1470);
        stage.Hide(StreetsOfParisKinds.Rose, 1150, 96, shadow: false);
        stage.Put(Plants.Tub(Pink), 590, 60);
        stage.Put(StreetFurniture.Planter(Yellow), 440, 70, flip: true);
        stage.Put(Motors.Bicycle(Teal), 760, 70).OnTap(Reaction.Wiggle, PropSounds.BicycleBell);
        stage.Put(Riverside.PaintPots, 790, 240);
        stage.Put(Wares.Painting(0), 684, 410, turn: 5);
        // PutAll sets the same drawing down at several spots in one call.
        stage.PutAll(Riverside.BookPile, (790, 1100), (730, 1200), (410, 1290));
        stage.Put(Furniture.Crate(), 740, 1270).Put(Riverside.BookPile.WithoutShadow(), 0, -26);
        // The tap belongs to the cat, because the second Put returns the cat and not the trunk.
        // Tapping the trunk does not make it meow.
        stage.Put(Market.Trunk(Red), 600, 1350).Put(Animals.Cat(Orange), 0, -30).OnTap(Reaction.Hop, PropSounds.Meow);
        stage.Put(Wares.Painting(3), 654, 1330, turn: 4);
        stage.Put(Furniture.CafeTable(Teal), 910, 1150).Put(Wares.Lemonade, 0, -38);
        stage.Put(Furniture.Barrel, 880, 1390);
        stage.Put(Plants.Tub(Yellow), 960, 1384);
        stage.Put(Furniture.Bin(Green), 1266, 1220);
        stage.Put(Boats.Swan, 530, 815, flip: true).Drift(16).Bob(2);
    }
}
