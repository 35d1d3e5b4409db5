/*
 * Builds the tower and the scenes nearest to it, and starts the laying of the whole stage. `Lay`
 * calls one method per scene, and each places its things on the `stage` given to the constructor.
 * Some keep what `Put`, `Stall` or `Anchor` returns and build on it, with offsets from that thing.
 * Parts put on one thing are drawn in the order of the calls, so a part that must cover the others
 * comes last. Only the carousel's horses have their places worked out; the others are written in
 * by hand.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Chapters.StreetsOfParis.Staging;

namespace Lumora.Content.Chapters.StreetsOfParis;

/// <summary>The last stage: the iron tower in its gardens, with a carousel, a puppet show, picnics and a boating pond.</summary>
internal sealed partial class TowerStage(Stage stage)
{
    /// <summary>
    /// Meant to run once for a stage: nothing here looks at what is already laid, so a second call
    /// would put everything down again.
    /// </summary>
    public void Lay()
    {
        LayTower();
        LayTowerFoot();
        LayCarousel();
        LayPuppetShow();
        LayGardenGate();
        LayPicnic();
        LayGardener();
        LayJuggler();
        LayPond();
        LayBoules();
        LayQuay();
        LayPleasureBoat();
        LayPlanting();
        stage.GiftBox(50, 1100, GiftBoxController.GiftBoxColor.Green);
        stage.GiftBox(1240, 860, GiftBoxController.GiftBoxColor.Purple);
    }

    private void LayTower()
    {
        // `Forward(20)` counts the tower as standing at y 890: still behind the souvenir stall at
        // 900, but in front of the croissant hidden at 872. The other parts share its origin,
        // hence their 0, 0.
        var tower = stage.Put(IronTower.Legs, 500, 870).Forward(20);
        tower.Put(IronTower.Waist, 0, 0);
        tower.Put(IronTower.Spire, 0, 0);
        // Up is negative, so adding 4 sets the rooster 4 below the line of the second deck.
        tower.Hide(StreetsOfParisKinds.Rooster, 66, -IronTower.SECOND_DECK + 4, scale: 0.85, shadow: false);
        tower.Put(Birds.Pigeon(), -66, -IronTower.SECOND_DECK + 2, flip: true);

        // Makes the first deck the origin for its visitors, so a y of 6 is 6 below the deck's
        // line, whatever the deck's height.
        var deck = tower.Anchor(0, -IronTower.FIRST_DECK);
        deck.Put(Folk.Man(118).Doing(Pose.Wave, Mood.Joy), -138, 6, flip: true, scale: 0.85);
        deck.Put(Folk.Girl(35).Doing(Pose.Point, Mood.Surprise), 140, 8, scale: 0.85);
        deck.Hide(StreetsOfParisKinds.SnowGlobe, 60, 44, scale: 0.9, shadow: false);
        deck.Put(Folk.Woman(110).Under(Hats.Beret(Red)).Raising(Props.Phone), -52, 54, scale: 0.85);
        // The rail goes on after the visitors so that it is drawn in front of them. Put anyone new
        // on the deck before this.
        tower.Put(IronTower.Rail, 0, 0);
        stage.Put(Props.Balloon(Red), 590, 250, depth: Depth.Sky).Bob(14, 5).Sway(6);
        stage.Put(Birds.Flight(White), 400, 130, depth: Depth.Sky).Drift(50, 10).Bob(8);
    }

    private void LayTowerFoot()
    {
        // `Stall` returns the top of the counter, not the stall, so the wares below are placed
        // from there. Being flipped, it has its keeper at -22 and facing the other way from the
        // stall.
        var souvenirs = stage.Stall(Red, Folk.Man(121).Doing(Pose.Wave, Mood.Grin).Under(Hats.Cap(Blue)), 900, 900, flip: true);
        souvenirs.Put(Wares.Bonnet(Red), 50, -20);
        souvenirs.Hide(StreetsOfParisKinds.SnowGlobe, -52, 34, shadow: false, scale: 0.85);
        souvenirs.Put(Wares.Bonnet(Blue), 10, 0);
        stage.Put(Market.PostcardRack, 1010, 880).OnTap(Reaction.Wiggle, PropSounds.Rustle);
        stage.Hide(StreetsOfParisKinds.Pinwheel, 1056, 884, turn: 12);

        var suitor = Folk.Man(124).Wearing(Outfit.Suit, Teal).Doing(new Pose(Stance.Crouch, Reach.Chest, Reach.Out), Mood.Joy);
        stage.Put(suitor.Holding(Props.GiftBox().WithoutShadow().Scaled(0.3)), 610, 1040);
        stage.Put(Folk.Woman(113).Wearing(Outfit.Dress, Yellow).Doing(Pose.Stand with { Right = Reach.Mouth }, Mood.Surprise),
            700, 1024, flip: true);
        stage.Put(Handhelds.Hearts, 660, 900, depth: Depth.Front).Bob(5);
        stage.Hide(StreetsOfParisKinds.Rose, 548, 1036);
        stage.Put(Folk.Grandpa(30).Away.Raising(Handhelds.Camera), 380, 1030);
        stage.Put(Folk.Grandma(25).Away.Doing(Pose.Point), 310, 1010);
        stage.Hide(StreetsOfParisKinds.Croissant, 380, 872, scale: 0.9);
        stage.Pigeons((410, 900), (620, 890), (440, 1050));
    }

    private void LayCarousel()
    {
        const int STEPS = 16;
        Spot centre = (1040, 630);
        stage.Put(Fairground.CarouselFloor, centre, depth: Depth.Floor);
        // With the column at y 630, horses on the far half of the ring pass behind it and those on
        // the near half in front.
        stage.Put(Fairground.CarouselColumn, centre);
        // The ring reaches down to y 630 + 48 = 678. `Forward(70)` takes the canopy to 700, so it
        // is drawn over every horse.
        stage.Put(Fairground.CarouselCanopy, centre).Forward(70)
            .Hide(StreetsOfParisKinds.Macarons, -64, -178, shadow: false, turn: -14, scale: 0.9);
        (Hue Saddle, Person? Rider)[] horses =
            [(Red, Folk.Girl(38)), (Blue, Folk.Boy(42)), (Purple, null), (Teal, Folk.Girl(41))];
        foreach (var (index, (saddle, rider)) in horses.Index())
        {
            // Spaces the horses evenly: four of them start at steps 0, 4, 8 and 12. Multiplying
            // first matters, as `index / horses.Length` would be 0 for each. A number that does
            // not divide 16 leaves uneven gaps.
            var start = index * STEPS / horses.Length;
            // Takes 17 points so that the round closes: the second horse runs from step 4 to step
            // 20, and 20 % 16 is 4 again, at -90 degrees both times.
            Spot[] round = [.. Enumerable.Range(start,
                STEPS + 1).Select(step => centre + Spot.Around(step % STEPS * -360.0 / STEPS, 104, 48))];
            // One speed for all keeps the gaps between the horses. Each has a single picture, so
            // its rise and fall comes from `Bob`.
            stage.Walk([Fairground.CarouselHorse(saddle, rider)], round, speed: 36).Bob(4, 1.4);
        }

        stage.Put(Folk.Woman(116).Away.Doing(Pose.Wave), 1130, 790, flip: true);
        stage.Put(Folk.Man(127).Wearing(Outfit.Stripes, Red, White, Hats.Sun(Red)).Offering(Market.Balloons), 1236, 700);
        // `Offering` takes no mood, so `with` sets it on the person that `Offering` returns.
        stage.Put(Folk.Boy(45).Offering(Handhelds.CandyFloss) with { Mood = Mood.Joy }, 836, 690);
        stage.Put(Plants.Bush(Green, Pink, 3), 1240, 520);
        stage.Hide(StreetsOfParisKinds.Pinwheel, 1240, 496);
        stage.Put(Fairground.ClippedYew, 1200, 790);
    }

    private void LayPuppetShow()
    {
        var theatre = stage.Put(Fairground.PuppetTheatre, 810, 330).OnTap(Reaction.Squash, PropSounds.Boing);
        theatre.Put(Fairground.Puppet(Green), -40, -64).Sway(14, 0.9);
        theatre.Put(Fairground.Puppet(Yellow), -4, -46, flip: true).Sway(14, 1.1);
        stage.Hide(StreetsOfParisKinds.Mask, 880, 350);
        stage.Put(Market.Trunk(Purple), 906, 372);
        stage.Put(Folk.Girl(44).Away.Doing(Pose.SitOnGround), 670, 404);
        stage.Put(Folk.Boy(48).Away.Doing(Pose.SitOnGround with { Left = Reach.High, Right = Reach.High }), 730, 446);
        stage.Put(Folk.Girl(47).Doing(Pose.Cheer, Mood.Joy), 806, 480, flip: true);
        stage.Put(Animals.SittingDog(Cream), 650, 490).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Plant(CherryTree, (660, 270));
        stage.Put(Fairground.Flowerbed(Pink, Purple), 740, 560);
        stage.Hide(StreetsOfParisKinds.Grapes, 776, 556);
        stage.Put(Birds.Flutter(Yellow), 720, 500, depth: Depth.Sky).Drift(24, 5).Bob(8);
    }

    private void LayGardenGate()
    {
        stage.Plant(GreenTree, (1200, 390));
        // The grapes hang at y 290, behind the tree at 390. `Forward(110)` brings them to 400 in
        // the drawing order, just in front of it.
        stage.Hide(StreetsOfParisKinds.Grapes, 1160, 290, shadow: false).Stand.Forward(110);
        // Both hedges lie on the slope y = x / 2 - 355, so shift them along it together: 260
        // across goes with 130 down.
        stage.Put(Plants.Hedge(120, 1, Pink), 850, 70);
        stage.Put(Plants.Hedge(120, 1, Pink), 1110, 200);
        stage.Put(
            Folk.Man(130).Wearing(Outfit.Uniform, Pine, hat: Hats.Peaked(Pine, Gold)).Doing(Pose.Proud), 1110, 150, flip: true);
        stage.Put(Folk.Woman(119).Doing(Pose.Push, Mood.Smile), 1010, 250, flip: true);
        stage.Put(Furniture.Pram(Blue), 940, 256, flip: true);
        stage.Put(Motors.Scooter(Yellow), 1230, 130);
        stage.Hide(StreetsOfParisKinds.Croissant, 1204, 92, shadow: false, scale: 0.85).Stand.Forward(44);
        stage.Put(Lamp, 740, 66);
        stage.Put(Animals.Squirrel, 1130, 380, flip: true).OnTap(Reaction.Hop, PropSounds.Rustle);
        stage.Put(Plants.Daisies(White), 800, 120);
        stage.Pigeons((990, 60), (1030, 90));
    }
}
