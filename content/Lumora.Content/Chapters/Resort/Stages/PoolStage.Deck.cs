/*
 * Furnishes the pool deck: scenery, people and hidden things go to fixed positions on the stage
 * that the constructor takes, with y growing downwards from the sky to the kiosk. Lay calls these
 * methods one after another, between the slide tower and the crowd. They return nothing and share
 * only that stage, so a person on a stool or lounger is seated by matching numbers, not by a link.
 * Something put on another thing, such as the lid on the freezer, is placed relative to that
 * thing. Figures are numbered in tens by method, from 130 at the kiosk to 170 at the cabanas.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Resort;

// The kiosk, the main pool and its loungers, the bar, and the cabanas on the sand above the deck.
internal sealed partial class PoolStage
{
    private void IceCreamKiosk()
    {
        var vendor = Woman(130).AsVendor(Coral).Doing(Pose.Hold, Mood.Joy);
        var kiosk = stage.Put(Poolside.Kiosk(vendor), 170, 1500);
        var freezer = stage.Put(Poolside.Freezer, 300, 1560);
        var lid = freezer.Put(Poolside.FreezerLid, 0, -44);
        var tray = kiosk.Put(Poolside.WaferTray, -92, -44);
        // The first ice cream lies open on the kiosk and moves the freezer's lid, under which the
        // second is concealed; the second moves the wafer tray, which covers the third. Each item
        // moves the cover of the one after it, so their order must follow the covers. The third
        // sits at (-92, -40) under the tray at (-92, -44), so those two positions change together.
        stage.Chain<IcecreamNestedItemController>(
            kiosk.Hide(ResortKinds.IceCream, -20, -12, shadow: false).Moves(lid, 16, -30, turn: -35),
            freezer.Hide(ResortKinds.IceCream, -4, -40, shadow: false).Concealed().Moves(tray, -44, 20),
            kiosk.Hide(ResortKinds.IceCream, -92, -40, shadow: false).Concealed());

        stage.Put(Girl(131).InSwimsuit(Purple).FromBehind().Doing(Pose.Point), 250, 1640);
        stage.Put(Boy(132).InShorts(Yellow, Teal).FromBehind().Doing(Pose.Hold), 330, 1660);
        stage.Put(Grandpa(133).InShorts(Coral, Cream, Hats.Sun(Teal)).Doing(Pose.Hold, Mood.Grin), 420, 1600, flip: true);
        stage.Put(Animals.SittingDog(Orange), 60, 1620).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Put(Poolside.Planter(Coral), 40, 1420);
        stage.Hide(ResortKinds.Coconut, 452, 1588);
        stage.Hide(ResortKinds.Gecko, 70, 1330, turn: 30);
    }

    private void ThePool()
    {
        stage.Put(Poolside.PoolLadder, 300, 990);
        stage.Put(Poolside.PoolLadder, 960, 1240, flip: true);
        // The second number of each Bob in this method is different, from 2.1 to 3.3, so that the
        // floating things do not rise and fall in step.
        stage.Put(Poolside.Flamingo(Girl(140).InSwimsuit(Lime)), 480, 1080).Bob(4, 2.6).Drift(40, 12);
        stage.Put(Poolside.Lilo(Yellow, Man(141).InTrunks(Teal)), 760, 1130).Bob(3, 3).Drift(-30, 14);
        stage.Put(Coast.Swimmer(Boy(142).InTrunks(Orange), Teal), 600, 1010).Bob(5, 2.2);
        stage.Put(Coast.Swimmer(Woman(143).InSwimsuit(Coral)), 880, 1000).Bob(4, 2.9);
        stage.Put(Coast.Swimmer(Grandpa(144).InTrunks(Navy)), 420, 1210).Bob(4, 3.3);
        stage.Put(Coast.Swimmer(Girl(145).InSwimsuit(Pink), Yellow), 680, 1250).Bob(5, 2.4)
            .OnTap(Reaction.Hop, PropSounds.Splash);
        // A hidden thing floats by bobbing its Stand, as Hide gives back the item and not the
        // thing that was put down.
        stage.Hide(ResortKinds.RubberDuck, 560, 1150).Stand.Bob(3, 2.3);
        stage.Hide(ResortKinds.SwimRing, 830, 1230).Stand.Bob(3, 2.7);
        stage.Hide(ResortKinds.RubberDuck, 350, 1120).Stand.Bob(3, 2.1);
    }

    private void PoolBar()
    {
        var counter = stage.Put(Poolside.DrinksCounter, 700, 760);
        stage.Put(Man(150).AsWaiter().Doing(Pose.Wave, Mood.Grin), 660, 700);
        // The row climbs by 4 for each stool: y is 830, 826, 822 and 818. Writing 560.0 makes the
        // whole array double.
        foreach (var (index, x) in new[] { 560.0, 640, 720, 800 }.Index())
            stage.Put(Furniture.Stool(Teal), x, 830 - index * 4);
        // The two guests take the first and third stools by repeating their x, 560 and 720; the
        // man's y of 822 is exactly 830 - 2 * 4. Moving the row means moving them as well.
        stage.Put(Woman(151).InSundress(Yellow, Hats.Sun(Coral)).FromBehind().Doing(Pose.Sit), 560, 826);
        stage.Put(Man(152).InShorts(Pink, Navy).FromBehind().Doing(Pose.Sit), 720, 822);
        // Relative to the counter at (700, 760), this comes to (636, 702) on the stage.
        counter.Hide(ResortKinds.Cocktail, -64, -58, shadow: false);
        stage.Hide(ResortKinds.Coconut, 840, 760);
        // The tray is put in his hand before WalkCycle is called, so the cycle is made from a
        // waiter who already carries it.
        var waiter = Man(153).AsWaiter().Doing(Pose.Hold, Mood.Smile) with { InLeftHand = Poolside.Tray };
        stage.Walk(waiter.WalkCycle(6), [(200, 1390), (600, 1400), (980, 1340)], 30);
    }

    private void Loungers()
    {
        foreach (var (index, (x, y)) in new Spot[] { (230, 880), (340, 860), (900, 850), (1010, 880) }.Index())
        {
            var cushion = index % 2 == 0 ? Teal : Coral;
            // Guests go by position in the list above, and the last case takes every index from 3
            // up, so a fifth spot would repeat Man(163).
            var guest = index switch
            {
                0 => Woman(160).InSwimsuit(Pink, Hats.Sun(Pink)),
                1 => Man(161).InTrunks(Blue) with { Extras = Extras.Sunglasses },
                2 => Grandma(162).InSwimsuit(Purple),
                _ => Man(163).InTrunks(Yellow).Burnt(),
            };
            stage.Put(Sunbathing.Lounger(cushion, guest), x, y);
        }

        // Each parasol stands between a pair of the occupied loungers: x = 290 between 230 and
        // 340, and x = 960 between 900 and 1010.
        stage.Put(Sunbathing.Parasol(Teal, White), 290, 850);
        stage.Put(Sunbathing.Parasol(Coral, Yellow), 960, 840);
        foreach (var (x, y) in new Spot[] { (330, 1420), (450, 1440), (760, 1430), (880, 1410) })
            stage.Put(Sunbathing.Lounger(Yellow), x, y);
        // She sits on the second of the empty loungers, at the same (450, 1440), so both places
        // must change together.
        stage.Put(Woman(164).InSwimsuit(Teal).Doing(Pose.Sit).Holding(Props.Book(Coral)), 450, 1440);
        stage.Put(Poolside.TowelStack(Teal, Coral), 1250, 1560);
        stage.Put(Poolside.Shower, 1180, 1640);
        stage.Put(Poolside.Planter(Teal), 1350, 1480);
        stage.Put(Poolside.Planter(Yellow), 620, 1500);
        stage.Put(Palms.Palm(Green, 11, 34), 560, 1520).Sway(1.5);
        stage.Put(Palms.Palm(Lime, 12, -30), 1370, 1330).Sway(1.5);
        stage.Hide(ResortKinds.Sunglasses, 1175, 1440, turn: -10);
        stage.Hide(ResortKinds.Flippers, 240, 920);
        stage.Hide(ResortKinds.Camera, 40, 1150);
        stage.Hide(ResortKinds.FlipFlop, 848, 886, turn: 10);
        stage.Hide(ResortKinds.Cocktail, 800, 1440);
        // These flippers lie beside the empty lounger at (330, 1420) and should follow it if it
        // moves.
        stage.Hide(ResortKinds.Flippers, 352, 1422);
        stage.Hide(ResortKinds.SwimRing, 1190, 1520);
        stage.Hide(ResortKinds.Camera, 690, 1460);
        stage.Hide(ResortKinds.Sunglasses, 940, 1460);
        stage.Hide(ResortKinds.FlipFlop, 628, 1428, turn: -15);
        stage.Hide(ResortKinds.Gecko, 1340, 1420);
        stage.Hide(ResortKinds.Coconut, 1120, 1560);
    }

    private void Cabanas()
    {
        foreach (var (index, (x, y)) in new Spot[] { (160, 520), (420, 470), (860, 450), (1120, 480) }.Index())
            stage.Put(Poolside.Cabana(index % 2 == 0 ? Teal : Coral), x, y);
        // This lounger and the sleeper's below belong to the first and third cabanas: each is 20
        // to the right of its cabana and 40 or 50 lower.
        stage.Put(Sunbathing.Lounger(Mint, Woman(170).InSwimsuit(Coral)), 180, 560);
        stage.Put(Man(171).InShorts(White, Teal).Doing(Pose.Carry, Mood.Calm) with { InArms = Poolside.TowelStack(Teal, White) },
            300, 540);
        stage.Put(Sunbathing.Lounger(Mint, Man(172).InTrunks(Coral) with { Mood = Mood.Asleep }), 880, 500);
        stage.Put(Palms.Palm(Green, 13, 28), 640, 440).Sway(1.5);
        stage.Put(Palms.Palm(Lime, 14, -34), 20, 430).Sway(1.5);
        stage.Put(Palms.Palm(Green, 15, 40), 1300, 420).Sway(1.5);
        stage.Put(Coast.Swimmer(Man(173).InTrunks(Red)), 500, 230).Bob(4, 2.6);
        stage.Put(Coast.Swimmer(Woman(174).InSwimsuit(Yellow), Pink), 980, 200).Bob(5, 2.2);
        stage.Put(Coast.Gull(flying: true), 700, 120, depth: Depth.Sky).Drift(240, 22).Bob(10, 3);
        stage.Put(Coast.Gull(), 740, 360).OnTap(Reaction.Hop, PropSounds.Coo);
        // Both routes keep to y between 620 and 690, below the cabanas and above the bar, and the
        // boy runs against the woman's direction.
        stage.Walk(Woman(175).InSundress(Teal).WalkCycle(6), [(60, 690), (700, 620), (1380, 640)], 38);
        stage.Walk(Boy(176).InShorts(Orange, Navy).RunCycle(6), [(1300, 660), (400, 640)], 60);
        stage.Hide(ResortKinds.Cocktail, 505, 446);
        stage.Hide(ResortKinds.Camera, 1062, 532);
        stage.Hide(ResortKinds.SwimRing, 300, 380);
        stage.Hide(ResortKinds.Sunglasses, 1010, 520);
        stage.Hide(ResortKinds.Flippers, 760, 560);
        // This flip-flop and the duck below lie far under the sand, level with the deck's loungers
        // and pool, so a change to the deck has to allow for them.
        stage.Hide(ResortKinds.FlipFlop, 168, 978, turn: 20);
        stage.Hide(ResortKinds.RubberDuck, 1330, 860);
        stage.Hide(ResortKinds.Gecko, 640, 380);
    }
}
