/*
 * Sets out the meadow stories that have motion: the carousel, the playground, the barbecue and the
 * football match. MeadowStage.Lay calls these methods, and they place their drawings on the same
 * shared stage as the still scenes. Motion is chained onto a placed thing with calls such as Bob,
 * Sway, Drift and FlipBook, and acts on the last thing put, not on its parent. Only the barbecue
 * links its hidden objects, through a chain whose order tells the story.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;

namespace Lumora.Content.Chapters.Park;

// The stories in which something moves.
internal sealed partial class MeadowStage
{
    private void LayCarousel()
    {
        var carousel = stage.Put(Pavilions.CarouselBase, 700, 790);
        (Spot Pole, Hue Coat, Person? Rider)[] mounts =
        [
            ((-112, -12), Pink, Folk.Girl(36)), ((112, -12), Yellow, Folk.Boy(37)), ((-10, 34), White, Folk.Girl(38)),
        ];
        foreach (var (pole, coat, rider) in mounts)
        {
            // The pole goes in before its horse. For the first mount, -112, -12 puts the pole at
            // -90, -12 and the horse at -112, -62. Only the horse bobs.
            carousel.Put(Pavilions.CarouselPole, pole + (22, 0));
            carousel.Put(Pavilions.CarouselHorse(coat, rider), pole - (0, 50)).Bob(8, 1.8);
        }

        // The roof is put on after the mounts, at the base's own origin, so that it comes over
        // poles and horses.
        carousel.Put(Pavilions.CarouselRoof, 0, 0);
    }

    private void LayPlayground()
    {
        var swings = stage.Put(Playground.SwingFrame, 990, 440);
        // Both swings hang from the same beam height through Iso.At, so they stay on the frame if
        // that constant changes. The ridden swing gets a sway of 13, the empty one below only 3.
        swings.Put(Playground.Swing(Folk.Girl(39)), Iso.At(22, 0, Playground.BEAM_HEIGHT)).Sway(13, 2.2).Behind();
        swings.Put(Playground.Swing(), Iso.At(-44, 0, Playground.BEAM_HEIGHT)).Sway(3).Behind();
        stage.Put(Playground.Slide, 1280, 440);
        // Put returns the plank, so the sway tilts the plank and leaves the trestle still.
        stage.Put(Playground.SeesawTrestle, 1050, 590).Put(Playground.SeesawPlank, 0, -34).Sway(11, 2.4);
        stage.Put(Playground.SpringRider(Lime), 1150, 380).OnTap(Reaction.Wiggle, PropSounds.Boing);
        stage.Put(Playground.SandCastle, 1240, 540);
        stage.Put(Folk.Boy(40).Doing(Pose.SitOnGround, Mood.Grin) with { Hat = Hats.Bucket(Red) }, 1300, 510, flip: true);
        stage.Put(Playground.Bucket(Red), 1196, 586);
        stage.Put(Playground.Spade, 1160, 610);
        stage.Hide(ParkKinds.BeachBall, 1110, 462);
        stage.Hide(ParkKinds.Pinwheel, 872, 510, turn: -10);
    }

    private void LayBarbecue()
    {
        var cook = Folk.Man(35).Wearing(Outfit.Apron, Red, White, Hats.Chef).Doing(Pose.Hold, Mood.Grin)
            .Holding(Snacks.Spatula) with
        {
            Physique = Physique.Stout,
            Extras = Extras.Moustache,
        };
        // The gesture frames are made from the same cook, so his clothes, build and moustache hold
        // through the movement; only the right arm departs from Pose.Hold.
        stage.Put(cook, 270, 1170).FlipBook(cook.Gesture(Pose.Hold with { Right = Reach.Pump }, 4), 4);
        var grill = stage.Put(Picnic.Grill, 370, 1200);
        var lid = grill.Put(Picnic.GrillLid, 0, -52);
        var dog = stage.Put(Animals.SittingDog(Wood), 470, 1230, flip: true).OnTap(Reaction.Hop, PropSounds.Bark)
            .FlipBook([Animals.SittingDog(Wood, -1), Animals.SittingDog(Wood, 1)], 5);

        // One is served, the next is under the lid, and the dog has made off with the last.
        var served = stage.Put(Furniture.Stool(Red), 316, 1236).Hide(ParkKinds.HotDog, 0, -18).Moves(lid, 34, -30, turn: 55);
        var cooking = grill.Hide(ParkKinds.HotDog, -4, -36, scale: 0.9).Concealed();
        var stolen = dog.Hide(ParkKinds.HotDog, -36, -8, scale: 0.8).Concealed();
        // The arguments are in the order of the search. The second and third were marked Concealed
        // above and the first was not, so a change of order must change those marks too.
        stage.Chain<BarbecueNestedItemController>(served, cooking, stolen);
        stage.Put(Folk.Woman(97).Doing(Pose.Carry, Mood.Joy).Holding(Snacks.Sandwiches), 150, 1120);
        stage.Sound(PropSounds.Sizzle, 370, 1150);
        // The upper puff is the larger: index 0 has scale 0.7 and index 1 has 1.0. Both are
        // children of the grill and rise from it wherever it stands.
        foreach (var (index, spot) in new Spot[] { (10, -116), (22, -146) }.Index())
            grill.Put(Weather.Smoke(index), spot, scale: 0.7 + index * 0.3).Bob(6, 2).Breathe(0.15, 1.7);
        stage.Put(Picnic.Cooler(Blue), 176, 1206).Hide(ParkKinds.Watermelon, 0, -26, shadow: false, scale: 0.9, flip: true);
    }

    private void LayFootball()
    {
        stage.Put(Playground.Goal, 1220, 1410);
        var keeper = Folk.Girl(59).Wearing(Outfit.Sport, Yellow).Doing(Pose.Cheer, Mood.Surprise);
        stage.Put(keeper, 1200, 1440, flip: true).Drift(20, 2.6);
        stage.Put(Folk.Boy(60).Wearing(Outfit.Sport, Red).Doing(Pose.Kick, Mood.Grin), 990, 1540);
        stage.Put(Playground.Football, 1070, 1510).Bob(8, 0.9).OnTap(Reaction.Hop, PropSounds.Bump);
        stage.Put(Folk.Boy(64).Wearing(Outfit.Sport, Blue).Doing(Pose.Run), 1140, 1610, flip: true);
        stage.Put(Folk.Woman(65).Wearing(Outfit.Stripes, Inky, White).Doing(Pose.Point).Holding(Props.Flag(Yellow)), 900, 1440);
        stage.Hide(ParkKinds.BeachBall, 1300, 1440);
        stage.Hide(ParkKinds.Kite, 960, 1300, turn: -30);
        stage.Put(Folk.Man(66).Doing(Pose.Cheer, Mood.Joy), 800, 1540);
        stage.Put(Folk.Girl(67).Doing(Pose.Jump, Mood.Joy).Holding(Props.Flag(Red)), 856, 1590);
        stage.Put(Picnic.Rucksack(Orange), 1350, 1470);
        // The mound starts at 0.55. The tapped sequence lists the full mound twice and then 0, so
        // it stays up for two of its three frames before it sinks.
        stage.Put(Wildlife.Molehill(0.55), 900, 1660)
            .OnTap([Wildlife.Molehill(), Wildlife.Molehill(), Wildlife.Molehill(0)], PropSounds.Pop, 3);
        stage.Walk(Animals.DogTrot(Cream), [(690, 1000), (650, 1250), (500, 1460)], 70, 10);
    }
}
