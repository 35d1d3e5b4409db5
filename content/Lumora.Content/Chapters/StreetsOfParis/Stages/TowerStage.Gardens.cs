/*
 * Dresses the lawns, the pond, the quay and the river with people, animals, plants and hidden
 * pieces, one method to a scene. `Lay` calls the scenes in turn; they return nothing and share
 * only `stage`. Places are points on the stage, but when `Put` is called on what an earlier `Put`
 * returned, they are offsets from that thing, with negative y upward. Among things of the same
 * depth, the one with the greater y is drawn in front, and `Forward` shifts a thing in that order.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Chapters.StreetsOfParis.Staging;

namespace Lumora.Content.Chapters.StreetsOfParis;

// The lawns to the left of the tower and below it, and the river.
internal sealed partial class TowerStage
{
    private void LayPicnic()
    {
        // The man on the blanket sits at y 496, behind its 520, so at the usual depth the blanket
        // would be drawn over him. `Depth.Floor` keeps it underneath.
        stage.Put(Fairground.Blanket(Red), 300, 520, depth: Depth.Floor);
        stage.Put(Folk.Woman(122).Under(Hats.Sun(Teal)).Doing(Pose.SitOnGround, Mood.Joy).Holding(Wares.Lemonade), 232, 514);
        stage.Put(Folk.Man(133).Doing(Pose.SitOnGround, Mood.Grin).Holding(Wares.Fruit(Red)), 352, 496, flip: true);
        stage.Put(Market.BreadBasket, 360, 556);
        stage.Put(Wares.Tart, 270, 546);
        stage.Hide(StreetsOfParisKinds.Cake, 308, 566, scale: 0.9);
        stage.Put(Plants.Bush(Green, White, 2), 400, 360);
        // At y 336 the macarons come behind the bush at 360, which is drawn over them where the
        // two meet. Move both together.
        stage.Hide(StreetsOfParisKinds.Macarons, 366, 336);
        stage.Put(Plants.Daisies(White), 290, 370);
        stage.Put(Fairground.ClippedYew, 200, 400);
        stage.Put(Lamp, 90, 390);
        stage.Put(Folk.Woman(125).Wearing(Outfit.Sport, Pink).Doing(Pose.Run, Mood.Grin), 110, 520);
        stage.Put(Motors.Bicycle(Blue), 60, 110).OnTap(Reaction.Wiggle, PropSounds.BicycleBell);
    }

    private void LayGardener()
    {
        stage.Put(Fairground.Flowerbed(Yellow, Red), 80, 690);
        stage.Hide(StreetsOfParisKinds.Rose, 104, 690, shadow: false);
        stage.Put(Folk.Grandpa(33).Wearing(Outfit.Dungarees, Green, hat: Hats.Sun(Green)).Offering(Wares.Posy(Red)), 196, 720,
            flip: true);
        stage.Put(Wares.Posy(Pink), 240, 720);
        stage.Put(Wares.Posy(Yellow), 262, 700);
        stage.Put(Animals.Rabbit(White), 40, 600).OnTap(Reaction.Hop, PropSounds.Rustle);
        stage.Put(Birds.Flutter(Pink), 60, 630, depth: Depth.Sky).Drift(24, 6).Bob(8);
        // `Plant` seeds the tree's size from its place, here 70 + 960 = 1030, so moving the tree
        // can also change its size. The rooster at y 976 comes in front of it.
        stage.Plant(LimeTree, (70, 960));
        stage.Hide(StreetsOfParisKinds.Rooster, 126, 976, flip: true);
        stage.Put(Plants.Bush(Green, Red, 1), 166, 1000, scale: 0.8);
    }

    private void LayJuggler()
    {
        var juggler = Folk.Man(136).Wearing(Outfit.Stripes, Purple, Yellow, Hats.Party(Red)).Doing(Pose.Cheer, Mood.Joy);
        // `Put` returns the thing just placed, so `Spin` turns the balls and not the juggler.
        // Their place is 150 above his own and follows him if he is moved.
        stage.Put(juggler, 520, 1200).Put(Handhelds.JugglingBalls, 0, -150).Spin(1.8);
        stage.Put(Folk.Girl(50).Offering(Handhelds.CandyFloss) with { Mood = Mood.Surprise }, 630, 1140, flip: true);
        stage.Put(Market.Trunk(Teal), 470, 1240);
        stage.Hide(StreetsOfParisKinds.Mask, 446, 1208, scale: 0.9);
        stage.Put(Fairground.ClippedYew, 424, 1150);
    }

    private void LayPond()
    {
        stage.Put(Fairground.Basin, 250, 1260, depth: Depth.Floor).Forward(-100);
        stage.Ripples(250, 1260, 90);
        // The two yachts are given 8 and 9 for their drift, so they do not move in step.
        stage.Put(Boats.ToyYacht(Red), 200, 1250).Drift(20, 8).Sway(4);
        stage.Put(Boats.ToyYacht(Yellow), 300, 1296).Drift(20, 9).Sway(4);
        stage.Put(Birds.Duck(White, swimming: true), 310, 1236, flip: true).Bob(2).OnTap(Reaction.Hop, PropSounds.Quack);
        stage.Put(Folk.Boy(51).Wearing(Outfit.Stripes, Blue, White).Doing(Pose.Point, Mood.Joy), 140, 1190);
        stage.Put(Folk.Girl(53).Doing(Pose.Cheer, Mood.Joy), 330, 1170, flip: true);
        // Setting `InArms` alone keeps the sitting pose, where `Carrying` would replace it with
        // `Pose.Carry`. `Sit` brings the chair and draws her on it without a shadow.
        stage.Sit(Folk.Grandma(28).Seated(Mood.Calm) with { InArms = Props.Book(Pink) }, 56, 1290, Green);
        stage.Hide(StreetsOfParisKinds.Cake, 116, 1352);
        stage.Put(Plants.Bush(Green, Yellow, 4), 230, 1110);
        stage.Hide(StreetsOfParisKinds.Pinwheel, 214, 1084);
        stage.Put(Folk.Man(139).Away.Doing(Pose.Point), 200, 1410);
        stage.Put(Plants.Bush(Green, Pink, 3), 50, 1440);
        stage.Hide(StreetsOfParisKinds.Grapes, 44, 1416);
        // Each bird runs through four pictures at 2.5 a second, so it pecks once in 1.6 seconds.
        // The second has an odd index and is flipped.
        stage.Pigeons((290, 1380), (130, 1480));
    }

    private void LayBoules()
    {
        stage.Put(Folk.Grandpa(36).Under(Hats.FlatCap(Navy)).Doing(new Pose(Stance.Crouch, Reach.Out, Reach.Point)), 720, 1170);
        stage.Put(Fairground.Boules, 800, 1140);
        stage.Put(Folk.Grandma(31).Doing(Pose.Proud, Mood.Wink), 870, 1110, flip: true);
        stage.Put(Fairground.Flowerbed(White, Pink), 960, 1000);
        stage.Hide(StreetsOfParisKinds.Macarons, 1004, 990, shadow: false);
        stage.Put(Fairground.ClippedYew, 780, 1010);
    }

    private void LayQuay()
    {
        stage.Put(Riverside.Easel(3), 1160, 990);
        stage.Put(Folk.Woman(128).Under(Hats.Beret(Yellow)).Offering(Handhelds.Brush), 1090, 1020);
        stage.Put(Riverside.PaintPots, 1206, 990);
        // The croissant's place is an offset from the bench, which puts it at 600 - 24 = 576 and
        // 1290 - 8 = 1282 on the stage.
        stage.Put(Furniture.Bench(Green), 600, 1290, flip: true)
            .Hide(StreetsOfParisKinds.Croissant, -24, -8, shadow: false, scale: 0.85);
        // He sits at y 1278, behind the bench's 1290; `Forward(16)` brings him to 1294 in the
        // drawing order, and so in front of it.
        stage.Put(Folk.Man(142).Seated(Mood.Joy).Offering(Wares.Loaf), 628, 1278).Forward(16);
        stage.Put(Folk.Woman(131).Doing(Pose.Walk).Holding(Props.ShoppingBag(Purple)), 420, 1400, flip: true);
        stage.Put(Handhelds.Poodle(White), 340, 1440, flip: true).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Hide(StreetsOfParisKinds.Rooster, 250, 1480);
        stage.Pigeons((700, 1260), (760, 1230));
    }

    private void LayPleasureBoat()
    {
        // Whatever is put on the boat rises and falls with it. The places run from y -78 down to
        // 30, so nearer passengers are added later and drawn over those behind.
        var boat = stage.Put(Boats.PleasureBoat, 1030, 1370, flip: true).Bob(2, 3.5);
        // `Seated` comes before `Raising`, which changes only the right arm of the pose it finds.
        // The other way round, sitting down would replace the raised arm.
        boat.Put(Folk.Woman(134).Seated(Mood.Joy).Raising(Props.Phone).Draw().WithoutShadow(), 92, -78, flip: true);
        boat.Hide(StreetsOfParisKinds.Rose, 60, -58, shadow: false);
        boat.Put(Folk.Man(145).Under(Hats.Bucket(Orange)).Seated(Mood.Grin).Draw().WithoutShadow(), -2, -38, flip: true);
        boat.Hide(StreetsOfParisKinds.SnowGlobe, -56, -4, shadow: false, scale: 0.9);
        boat.Put(Folk.Boy(54).Doing(Pose.Cheer, Mood.Joy), -116, 30, flip: true);
        stage.Put(Boats.Swan, 720, 1450).Drift(20).Bob(2).OnTap(Reaction.Wiggle, PropSounds.Splash);
        stage.Put(Birds.Duck(Cream, Green, swimming: true), 1230, 1150, flip: true).Bob(2);
        stage.Hide(StreetsOfParisKinds.Cake, 1150, 1060, shadow: false, scale: 0.9).Stand.Forward(60);
        stage.Hide(StreetsOfParisKinds.Mask, 1150, 1430, shadow: false, turn: 12).Stand.Bob(2);
    }

    private void LayPlanting()
    {
        // The drawing is an argument and is made once, so the bushes in one call are all the same
        // picture, without the varied sizes that `Plant` gives.
        stage.PutAll(Plants.Bush(Green, Red, 1), (590, 340), (420, 430), (60, 780));
        stage.PutAll(Plants.Bush(Green, Yellow, 4), (700, 660), (1110, 900), (850, 160));
        stage.PutAll(Plants.Lupins(Blue), (610, 420), (760, 620), (236, 640), (170, 830), (250, 1040), (1150, 850), (30, 520));
        stage.PutAll(Plants.Daisies(White), (640, 580), (130, 770), (110, 1050), (850, 990), (30, 1180));
        stage.PutAll(Plants.Lupins(Red), (830, 570), (890, 200), (150, 600), (1270, 790));
        stage.Put(Riverside.Deckchair(Blue), 730, 730).Put(Animals.SleepingCat(Orange), 4, -22).Breathe();
        stage.Put(Folk.Man(148).Under(Hats.Beret(Inky)).Doing(Pose.Walk).Holding(Props.Newspaper), 290, 284);
        stage.Put(Animals.Dachshund(Wood), 390, 236).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Put(StreetFurniture.Planter(Pink), 600, 120, flip: true);
        // The bollards stand on one slope, y = 371 - x / 2: 30 gives 356, 160 gives 291 and 660
        // gives 41. Keep a new one to it.
        stage.PutAll(StreetFurniture.Bollard, (30, 356), (160, 291), (660, 41));
        stage.Put(Boats.Swan, 620, 1486, flip: true).Bob(2);
    }
}
