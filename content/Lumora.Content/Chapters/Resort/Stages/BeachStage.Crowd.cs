/*
 * Fills the beach with its minor scenes, strewn belongings, sea life and boats. Crowd is called
 * from Lay after the main scenes and runs one small method per scene, all placing things on the
 * shared stage in that stage's coordinates. Nothing here is hidden for the player to find: these
 * methods use Put, PutAll and Walk but not Hide, so they can change without touching the stage's
 * count of thirty objects. What they place can still cover or crowd a hiding place set up by the
 * other scenes.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Resort;

// The smaller stories between the big ones, and what the guests have dropped on the sand.
internal sealed partial class BeachStage
{
    /// <summary>
    /// The number given to each figure is used once within this class, here 260 to 278 and 320 to
    /// 332, while the main scenes use 61 to 100. Take a free one for a new guest.
    /// </summary>
    private void Crowd()
    {
        Picnic();
        KiteFlyer();
        ThePhotographer();
        CoconutSeller();
        AtTheWatersEdge();
        Leftovers();
        TheShower();
        Trimmings();
        Strandline();
    }

    private void Picnic()
    {
        // On the floor layer, because the woman sits at almost the same spot and has to appear on
        // top of it.
        stage.Put(Sunbathing.Towel(Red, White), 170, 990, depth: Depth.Floor);
        stage.Put(Woman(260).InSwimsuit(Teal, Hats.Sun(Yellow)).Doing(Pose.SitOnGround, Mood.Joy), 150, 990);
        stage.Put(Girl(261).InSwimsuit(Pink).Doing(Pose.SitOnGround, Mood.Grin).Holding(Sunbathing.Spade(Yellow)), 205, 1010);
        stage.Put(Clutter.Picnic, 185, 950);
        stage.Put(Clutter.Bottle(Orange), 230, 965);
        stage.Put(Clutter.Tote(Yellow), 110, 960);
    }

    private void KiteFlyer()
    {
        stage.Put(Boy(262).InShorts(Teal, Yellow).Doing(Pose.Cheer, Mood.Joy), 600, 700);
        // In the sky layer, 100 above the boy and 40 to his left, so it stays over the people on
        // the sand. Move it along with him.
        stage.Put(Clutter.Kite(Coral, Yellow), 560, 600, depth: Depth.Sky).Sway(8, 2.4).Bob(12, 3);
        stage.Put(Girl(263).InSwimsuit(Red).Doing(Pose.Point, Mood.Grin), 540, 720, flip: true);
        stage.Put(Clutter.Footprints, 520, 760, depth: Depth.Floor);
    }

    private void ThePhotographer()
    {
        // Seen from behind and placed lower than the couple at 690 and 700, so that he faces up
        // the beach towards them.
        stage.Put(Man(264).InShorts(White, Brown, Hats.Bucket(Teal)).FromBehind().Doing(Pose.Point), 820, 760);
        stage.Put(Woman(265).InSundress(Coral, Hats.Sun(White)).Doing(Pose.Wave, Mood.Grin), 770, 690);
        stage.Put(Man(266).InShorts(Purple, Navy).Doing(Pose.Proud, Mood.Joy), 720, 700);
        stage.Put(Clutter.Tote(Teal), 860, 780);
    }

    private void CoconutSeller()
    {
        // The tap belongs to the trolley alone; the seller and the customers around it are
        // separate and do not react. The girl is below the trolley and seen from behind, so she
        // looks at it.
        stage.Put(Clutter.Trolley, 1180, 1080).OnTap(Reaction.Wiggle, PropSounds.ShopBell);
        stage.Put(Man(267).AsVendor(Teal).Doing(Pose.Wave, Mood.Grin), 1230, 1060, flip: true);
        stage.Put(Girl(268).InSwimsuit(Yellow).FromBehind().Doing(Pose.Point), 1130, 1130);
        stage.Put(Grandma(269).InSundress(Purple, Hats.Sun(Pink)).Doing(Pose.Hold, Mood.Joy).Holding(Clutter.Bottle(Pink)), 1080,
            1100);
        stage.Put(Clutter.Sign(Teal, Palms.Palm(Green, 9, 10)), 1290, 1110);
    }

    private void AtTheWatersEdge()
    {
        // The route keeps to the sand just below the waterline of ResortGround: it passes 500, 480
        // where the water's edge is near 520, 470. If the waterline moves, these points have to
        // move too, or she runs through the sea.
        stage.Walk(Woman(270).InSwimsuit(Navy).RunCycle(6), [(60, 560), (500, 480), (1000, 420), (1360, 370)], 55);
        stage.Put(Boy(271).InTrunks(Yellow).Doing(Pose.Jump, Mood.Joy), 380, 470).Bob(6, 0.8);
        stage.Put(Girl(272).InSwimsuit(Lime).Doing(Pose.Cheer, Mood.Joy), 440, 480, flip: true);
        stage.Put(Grandpa(273).InTrunks(Teal).FromBehind().Doing(Pose.Hold), 940, 420);
        // The crocodile and the boy on it are two separate things. They stay together only because
        // both have the same Bob and Drift values, so change them in pairs.
        stage.Put(Clutter.Croc(Lime), 760, 330).Bob(3, 2.6).Drift(30, 10);
        stage.Put(Coast.Swimmer(Boy(274).InTrunks(Red)), 800, 322).Bob(3, 2.6).Drift(30, 10);
        stage.Put(Coast.Swimmer(Woman(275).InSwimsuit(Pink), Yellow), 200, 400).Bob(4, 2.5);
        // The frames move the legs and Drift moves the dog; either alone would have it trot on the
        // spot or slide.
        stage.Put(Animals.DogTrot(White, spotted: true), 1150, 420, framesPerSecond: 6).Drift(80, 6)
            .OnTap(Reaction.Hop, PropSounds.Bark);
    }

    private void Leftovers()
    {
        // PutAll takes one drawing and sets it at each of the spots, so all the shells of one call
        // look alike.
        stage.PutAll(Clutter.Clam(Pink), (500, 640), (90, 820), (990, 560), (1280, 520));
        stage.PutAll(Clutter.Clam(Cream), (620, 610), (360, 760), (1200, 600));
        stage.PutAll(Clutter.Pebbles, (300, 540), (560, 520), (1100, 470));
        stage.PutAll(Clutter.Seaweed, (170, 520), (650, 470), (1180, 400));
        stage.Put(Clutter.SandMoulds, 470, 960);
        // Sandals, towels and bottles resemble things to find, but being only Put they act as
        // distractions.
        stage.Put(Clutter.Sandals(Coral), 620, 1000);
        stage.Put(Clutter.Sandals(Teal), 934, 1196);
        stage.Put(Clutter.Radio(Red), 560, 1150);
        stage.Put(Clutter.Towel(Yellow), 820, 1130);
        stage.Put(Clutter.Bottle(Teal), 940, 1120);
        stage.Put(Clutter.Tote(Coral), 420, 1240);
        stage.Put(Clutter.Footprints, 900, 640, depth: Depth.Floor);
        stage.Put(Clutter.Footprints, 300, 880, depth: Depth.Floor);
    }

    private void TheShower()
    {
        stage.Put(Poolside.Shower, 260, 1420);
        stage.Put(Man(276).InTrunks(Orange).Doing(Pose.Cheer, Mood.Joy), 285, 1440);
        // The two sitters below are placed by hand at 20 left and 25 right of the bench, so all
        // three must move together.
        stage.Put(Furniture.Bench(Teal), 820, 1420);
        stage.Put(Grandma(277).InSundress(Yellow).Doing(Pose.Sit, Mood.Joy), 800, 1418);
        stage.Put(Grandpa(278).InShorts(Cream, Brown, Hats.Bucket(Cream)).Doing(Pose.Sit, Mood.Asleep), 845, 1420, flip: true);
        stage.Put(Furniture.Bin(Teal), 900, 1400);
        stage.Put(Clutter.Sign(Coral, Coast.Crab(Red)), 40, 1460);
        stage.Put(Animals.Cat(Orange), 1060, 1560).OnTap(Reaction.Hop, PropSounds.Meow);
        stage.Put(Birds.Butterfly(Yellow), 640, 1540, depth: Depth.Sky).Bob(10, 1.6).Drift(30, 5);
    }

    // The wildlife of the tide line, the craft out at sea and the garden's planting.
    private void Trimmings()
    {
        // Things afloat need a y smaller than the waterline at their x, roughly 520 at the left
        // edge and 330 at the right. The rowboat further down, at 1290, 430, is below it and so
        // lies on the sand.
        stage.Put(Wildlife.Jellyfish(Pink), 250, 220).Bob(6, 3);
        stage.Put(Wildlife.Jellyfish(Lilac), 1300, 300).Bob(6, 3.4);
        stage.Put(Wildlife.FishSchool(Orange), 700, 120).Drift(90, 9);
        stage.Put(Wildlife.Turtle, 980, 90).Drift(-70, 16).Bob(2, 3);
        stage.Put(Watercraft.Sailboat(Coral, White), 120, 40).Bob(3, 3).Drift(40, 20);
        // The rider is passed into the craft's drawing, so Bob and Drift carry both as one, unlike
        // the crocodile and its boy. The other craft with people aboard work the same way.
        stage.Put(Watercraft.Kayak(Yellow, Man(320).InTrunks(Teal)), 1130, 220).Bob(3, 2.4).Drift(60, 12);
        stage.Put(Watercraft.Paddleboard(Teal, Woman(321).InSwimsuit(Coral)), 480, 220).Bob(2, 3).Drift(-40, 14);
        stage.Put(Watercraft.JetSki(Man(322).InTrunks(Navy)), 1000, 30).Drift(200, 8);
        stage.PutAll(Wildlife.Sandpiper(), (150, 470), (560, 450), (1020, 400));
        // Each pecking bird stands 30 or 40 to the right of one from the line above, which makes
        // two pairs and leaves the third bird alone.
        stage.PutAll(Wildlife.Sandpiper(pecking: true), (180, 485), (600, 462));
        stage.Put(Wildlife.Pelican, 30, 410);
        stage.Put(Wildlife.Urchin, 140, 660);
        stage.Put(Wildlife.Iguana, 260, 625);
        stage.Put(Fittings.FlagPole(Yellow), 780, 560).Sway(1, 3);
        stage.Put(Fittings.LifebuoyPost, 850, 600);
        stage.Put(Fittings.Driftwood, 1260, 470);
        stage.Put(Fittings.Conch, 700, 520);
        stage.Put(Fittings.MenuBoard, 1240, 1130);
        stage.Put(Fittings.BikeRack(Teal, Coral), 560, 1390);
        stage.Put(Fittings.Agave, 1200, 1640);
        stage.Put(Fittings.BirdOfParadise, 440, 1620);
        stage.Put(Fittings.TikiStatue, 60, 1540);
        stage.Put(Watercraft.BananaBoat(Boy(330).InTrunks(Red), Girl(331).InSwimsuit(Teal), Man(332).InTrunks(Yellow)), 700, 60)
            .Bob(3, 2).Drift(160, 10);
        stage.Put(Watercraft.Rowboat(Teal), 1290, 430);
        stage.Put(Wildlife.Ray, 900, 260).Drift(40, 9);
        stage.Put(Clutter.FurledParasol(Purple), 930, 1200);
        stage.Put(Clutter.FruitBasket, 330, 1020);
        stage.Put(Clutter.Goggles(Pink), 690, 676);
        stage.Put(Clutter.Fan(Pink), 660, 1170);
        stage.Put(Clutter.Trilby, 1136, 1016);
        stage.Put(Wildlife.Urchin, 40, 790);
    }

    // Shells, pebbles and weed along the sand, laid under everything else.
    private void Strandline()
    {
        // The position in this list picks the drawing, so inserting a spot in the middle changes
        // every later one. Adding at the end leaves the others as they are.
        Spot[] shells = [(230, 560), (340, 520), (480, 600), (720, 560), (860, 520), (1100, 520), (1230, 480), (380, 680),
            (690, 780), (900, 700), (1120, 760), (240, 900), (560, 1060), (880, 980), (1050, 1060), (200, 1220)];
        // The floor layer keeps these beneath the guests although they are placed after them.
        foreach (var (index, (x, y)) in shells.Index())
            stage.Put(dice(index), x, y, depth: Depth.Floor);
        stage.PutAll(Clutter.Feather, (520, 560), (980, 620), (310, 1060), (760, 1080));
        stage.PutAll(Clutter.Footprints, (980, 760), (640, 880), (420, 1100));
        stage.PutAll(Clutter.Cup(Teal), (580, 1080), (1010, 960));
        stage.PutAll(Clutter.Lolly(Pink), (350, 1070));
        stage.PutAll(Clutter.Sandals(Coral), (960, 1210));

        // Not random despite its name: the drawings repeat in a cycle of four, so sixteen spots
        // give four of each. Index 5, at 1100, 520, has remainder 1 and becomes a whelk; remainder
        // 3 falls to the last case.
        static Drawing dice(int index) => (index % 4) switch
        {
            0 => Clutter.Clam(Pink),
            1 => Clutter.Whelk,
            2 => Clutter.Pebbles,
            _ => Clutter.Clam(Cream),
        };
    }
}
