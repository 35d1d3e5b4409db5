/*
 * Lays the lake stage's boats, waterfowl, camp, walkers and pleasure craft, most of them with
 * motion or a reaction to a tap. Positions are in the stage's own space, the same one
 * ParkGround.Lake draws in after its shift, so moving the painted shore means checking what floats
 * here. Motion calls act on the item that the call before them returned. Items put on another item
 * travel with it, while Walk sends drawings along a route of their own.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;

namespace Lumora.Content.Chapters.Park;

// The stories in which something moves.
internal sealed partial class LakeStage
{
    private void LayBoats()
    {
        var rower = Folk.Man(78).Wearing(Outfit.Stripes, Blue, White, Hats.Sun(Navy)).Doing(Pose.Carry, Mood.Grin);
        var boat = stage.Put(Waterside.Rowboat(Red, rower, Folk.Woman(79).Doing(Pose.Carry, Mood.Joy)), 590, 930).Bob(3)
            .Drift(20);
        // Put on the boat rather than the stage, so the hearts drift along with the couple;
        // Breathe acts on the hearts alone.
        boat.Put(Wayside.Hearts, 0, -116).Breathe(0.12, 1.4);
        stage.Put(Waterside.SwanBoat, 860, 1190, flip: true).Bob(3).Drift(26, 15).OnTap(Reaction.Squash, PropSounds.Splash);
        stage.Put(Waterside.Skerry, 460, 820);
        foreach (var spot in new Spot[] { (630, 760), (690, 1290), (1090, 1050) })
            stage.Put(Waterside.Buoy, spot).Bob(2).Sway(5, 2.6);
        stage.Ripples(390, 742, 70);
        stage.Ripples(960, 1070, 80, period: 3);
        stage.Put(Waterside.Kayak, 470, 1170).Bob(2).Sway(2);
        // Afloat, so the ground shadow is turned off. The bobbing goes through Stand, since Hide
        // returns a wrapper around the placed item.
        stage.Hide(ParkKinds.Sailboat, 690, 770, shadow: false, flip: true).Stand.Bob(3);
    }

    private void LayWaterfowl()
    {
        var family = stage.Put(Birds.Duck(White, swimming: true), 660, 1090).Drift(30, 10).OnTap(Reaction.Hop, PropSounds.Quack);
        // The ducklings are children of the white duck: they share its drift and add their own
        // bobbing. The growing offsets string them out behind, the first at (616, 1078).
        foreach (var spot in new Spot[] { (-44, -12), (-78, -28), (-112, -40) })
            family.Put(Birds.Duck(Wood.Light(), swimming: true), spot, scale: 0.55).Bob(2, 1.4);
        stage.Hide(ParkKinds.RubberDuck, 490, 1040, shadow: false, scale: 0.9).Stand.Bob(2);
        stage.Put(Birds.Duck(Wood, Pine, swimming: true), 610, 1230, flip: true).Bob(2).OnTap(Reaction.Hop, PropSounds.Quack);
        stage.Put(Birds.Duck(Wood, Pine, swimming: true), 1150, 950, flip: true).Bob(2).OnTap(Reaction.Hop, PropSounds.Quack);
        stage.Put(Wildlife.Swan, 740, 810).Bob(2).Drift(10);
        stage.Put(Wildlife.Swan, 800, 740, scale: 0.9).Bob(2);
        stage.Put(Wildlife.Flamingo, 1110, 1200, flip: true).Sway(1.5);
        stage.Put(Wildlife.Flamingo, 1050, 1250, scale: 0.9).Sway(1.5);
        // Floor depth keeps the koi beneath boats and birds, and Sky keeps the dragonfly above
        // them. This route ends on its first point and so closes into a loop; the next one is
        // open.
        stage.Walk([Wildlife.Koi(Orange)], [(380, 860), (470, 890), (430, 960), (380, 860)], 18, depth: Depth.Floor);
        // Passes below the island, whose lower shore is near y 1010 at x 880.
        stage.Walk([Wildlife.Koi(White)], [(700, 1050), (1000, 1070)], 22, depth: Depth.Floor);
        stage.Walk([Wildlife.Koi(Red)], [(520, 1210), (600, 1196), (560, 1150)], 12, depth: Depth.Floor);
        stage.Walk([Wildlife.Dragonfly], [(300, 800), (380, 760), (340, 920), (300, 800)], 50, depth: Depth.Sky);
    }

    private void LayCamp()
    {
        stage.Put(Lodges.Tent(Orange), 230, 1630).Hide(ParkKinds.Boot, 104, 40, flip: true, scale: 0.9);
        // Three drawings of the same fire in turn make it flicker; the one put down first is also
        // the middle frame.
        stage.Put(Picnic.Campfire(), 500, 1670).FlipBook([Picnic.Campfire(-1), Picnic.Campfire(), Picnic.Campfire(1)], 7);
        // Kept in a variable so that both sitters are measured from the log. Chained, the girl's
        // offset would count from the singer.
        var log = stage.Put(Garden.Log, 590, 1630);
        log.Put(Folk.Man(80).Wearing(Outfit.Hoodie, Teal)
            .Doing(Pose.Sit, Mood.Sing) with
        { InArms = Props.Guitar }, -22, -6, flip: true);
        log.Put(Folk.Girl(81).Doing(Pose.Sit, Mood.Joy), 28, 12, flip: true);
        stage.Put(Folk.Boy(82).Doing(Pose.SitOnGround, Mood.Grin), 420, 1650);
        stage.Put(Picnic.Rucksack(Red), 700, 1660);
        stage.Hide(ParkKinds.Lantern, 660, 1690);
        stage.Hide(ParkKinds.Snail, 90, 1680, scale: 0.9);
    }

    private void LayWalkers()
    {
        // Chained here, so Grandpa's (-48, 24) counts from Grandma's (24, -12) and comes to (-24,
        // 12), the mirrored seat on the bench.
        stage.Put(Furniture.Bench(Red), 1000, 1600, flip: true)
            .Put(Folk.Grandma(83).Doing(Pose.Sit, Mood.Joy), 24, -12).Put(Folk.Grandpa(84).Doing(Pose.Sit, Mood.Calm), -48, 24);
        stage.Hide(ParkKinds.Binoculars, 1090, 1590);
        stage.Put(Picnic.Deckchair(Blue), 830, 1630, flip: true).Hide(ParkKinds.Lifebuoy, -44, 22, turn: 12);
        var stroller = Folk.Man(85).Wearing(Outfit.Jumper, Coral) with { Extras = Extras.Headphones };
        // The away frames come from a copy of the same stroller turned round, so clothes and
        // headphones match from both sides.
        stage.Walk(stroller.WalkCycle(), [(1350, 640), (1366, 840), (1340, 1120), (1290, 1260)], 42,
            away: (stroller with { Facing = Facing.Away }).WalkCycle());
        // The lead is drawn as part of the woman and the dachshund is a separate item, so shift
        // both together or the lead ends in empty air.
        stage.Put(Folk.Woman(86).Doing(Pose.Walk).Holding(Wayside.Lead(56, 70)), 170, 1290);
        stage.Put(Animals.Dachshund(Wood), 236, 1334).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Put(Folk.Man(87).Doing(Pose.Carry, Mood.Joy).Holding(Props.Bouquet(Red)), 960, 1470);
        stage.Put(Folk.Woman(88).Doing(Pose.Stand with { Right = Reach.Mouth }, Mood.Surprise), 1046, 1450, flip: true);
        stage.Put(Folk.Girl(89).Doing(Pose.Jump, Mood.Joy), 170, 720);
        stage.Put(Folk.Grandma(91).Doing(Pose.Stand with { Right = Reach.Out }, Mood.Joy), 470, 1450);
        stage.Put(Birds.Duck(White), 540, 1440, flip: true).OnTap(Reaction.Hop, PropSounds.Quack);
        stage.Put(Birds.Duck(White), 580, 1470, flip: true, scale: 0.8);
        stage.Put(Folk.Boy(92).Doing(Pose.Kick, Mood.Grin), 730, 1510);
        // In flight, so it is drawn higher than its depth: 1430 plus 80 gives 1510, ahead of the
        // dog at 1500.
        stage.Put(Wayside.Frisbee, 820, 1430).Bob(5, 1.2).Forward(80);
        stage.Put(Animals.Dog(White, spotted: true), 860, 1500, flip: true).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Put(Folk.Woman(93).Wearing(Outfit.Sport, Teal).Doing(Pose.Run), 96, 1030, flip: true);
        stage.Put(Folk.Woman(101).Doing(Pose.Wave, Mood.Grin) with { Hat = Hats.Helmet(Purple) }, 1170, 1420);
        stage.Put(Playground.Bicycle(Teal), 1220, 1470, flip: true);
        // Flat on the ground, so the girl jumping at (170, 720) is drawn on top of it.
        stage.Put(Playground.Hopscotch, 160, 690, depth: Depth.Floor);
        stage.Walk(Birds.Flight(White), [(200, 200), (800, 120), (1300, 260)], 70, depth: Depth.Sky);
    }

    private void LayPleasureBoats()
    {
        // Both riders are built into the pedalo's drawing, so they bob, drift and squash with it
        // as one piece.
        var pedalo = Lakeside.Pedalo(Folk.Man(130).Doing(Pose.Wave, Mood.Grin), Folk.Girl(129).Doing(Pose.Cheer, Mood.Joy));
        stage.Put(pedalo, 944, 652).Bob(3, 2.2).Drift(24, 14).OnTap(Reaction.Squash, PropSounds.Splash);
        var paddler = Folk.Woman(131).Wearing(Outfit.Sport, Coral) with { Extras = Extras.Sunglasses, Hairdo = Hairdo.Ponytail };
        stage.Put(Lakeside.PaddleBoard(paddler), 1034, 1124).Bob(2, 2.8).Drift(12, 16).OnTap(Reaction.Wiggle, PropSounds.Splash);
        var angler = Folk.Grandpa(127).Wearing(Outfit.Jumper, Teal, hat: Hats.Sun(Orange))
            .Doing(Pose.Sit with { Right = Reach.Hold }, Mood.Calm).Holding(Waterside.FishingRod(90, 60));
        // Bob comes before Put and so moves the boat, with the angler riding along. After Put it
        // would move only him.
        stage.Put(Waterside.Rowboat(Teal), 880, 1290).Bob(2, 3)
            .Put(angler.Draw(BodyParts.All & ~BodyParts.Legs).WithoutShadow(), -34, 6);
        stage.Put(Lakeside.SwimmingDog(Gold.Light(0.3)), 1150, 1010, flip: true).Bob(2, 1.6).Drift(14, 5)
            .OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Ripples(560, 1110, 70, period: 2.6);
        stage.Walk([Wildlife.Koi(Orange)], [(820, 1110), (960, 1140), (1000, 1230), (860, 1250), (820, 1110)], 16,
            depth: Depth.Floor);
        stage.Walk([Wildlife.Koi(Red)], [(520, 900), (660, 860), (600, 820)], 14, depth: Depth.Floor);
        stage.Walk([Wildlife.Dragonfly], [(1200, 1230), (1120, 1300), (1260, 1330), (1200, 1230)], 46, depth: Depth.Sky);
        stage.Walk(Birds.Flutter(Orange), [(900, 1640), (1080, 1560), (1160, 1660), (900, 1640)], 30, depth: Depth.Sky);
    }
}
