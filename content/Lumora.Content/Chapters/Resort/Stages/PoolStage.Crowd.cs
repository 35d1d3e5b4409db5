/*
 * Populates the pool stage with guests, pets, belongings and fittings, from the sea at the top of
 * the map down to the deck. Crowd calls four helpers, and the last of them, Trimmings, goes on to
 * call Afternoon and Strandline, so all six run from that single entry. They pass nothing to each
 * other and only add to the shared stage. Seats, towels and the people on them are separate items
 * matched by equal coordinates, so a change to one spot has to be repeated in the other. The
 * numbers given to the figure factories are not repeated here.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Resort;

// Guests and their belongings between the deck's big pieces.
internal sealed partial class PoolStage
{
    private void Crowd()
    {
        AtThePoolEdge();
        OnTheSand();
        Belongings();
        Trimmings();
    }

    /// <summary>
    /// The guests at the water's edge are placed by literal spots that are not derived from the
    /// pool's outline, so they have to be moved by hand if the pool does.
    /// </summary>
    private void AtThePoolEdge()
    {
        stage.Put(Girl(280).InSwimsuit(Coral).Doing(Pose.SitOnGround, Mood.Joy), 1000, 1290);
        stage.Put(Boy(281).InTrunks(Teal).Doing(Pose.SitOnGround, Mood.Grin), 1060, 1250);
        // The man pushing the broom and the trolley at (80, 1160) stand 70 apart and make up one
        // small scene.
        stage.Put(Man(282).AsWaiter().Doing(Pose.Push, Mood.Calm).Holding(Props.Broom), 150, 1180);
        stage.Put(Clutter.Trolley, 80, 1160);
        stage.Put(Woman(283).InSwimsuit(Navy, Hats.Cap(Teal)).Doing(Pose.Jump, Mood.Joy), 250, 1030).Bob(10, 1);
        stage.Put(Grandpa(284).InTrunks(Coral).Doing(Pose.Point, Mood.Surprise), 180, 920);
        stage.Put(Poolside.Planter(Pink), 1140, 760);
        stage.Put(Palms.Hibiscus(Coral, 8), 140, 760);
        stage.Put(Palms.Fern, 60, 830);
        stage.Put(Sunbathing.Parasol(Yellow, Teal, 2), 720, 1450);
        // What he carries is set through InArms in a with expression, which copies the figure and
        // changes only that property; the other guests here get their things through Holding.
        stage.Put(Man(285).InShorts(Orange, Navy).Doing(Pose.Carry, Mood.Grin) with { InArms = Clutter.Towel(Teal) }, 1000,
            1580);
        stage.Put(Woman(286).InSundress(Lime).Doing(Pose.Wave, Mood.Joy), 860, 1620, flip: true);
        stage.Put(Animals.Cat(White), 560, 1640).OnTap(Reaction.Hop, PropSounds.Meow);
    }

    private void OnTheSand()
    {
        // The two walkers stay side by side: every point of the second path is the first one's
        // moved by 30 and 20, as from (80, 420) to (110, 440), and both use 30 as the last
        // argument. Change both paths and both numbers together, or the pair drifts apart.
        stage.Walk(Man(287).InTrunks(Blue).WalkCycle(6), [(80, 420), (700, 360), (1380, 380)], 30);
        stage.Walk(Woman(288).InSwimsuit(Pink).WalkCycle(6), [(110, 440), (730, 380), (1410, 400)], 30);
        // The girl, the sandcastle and the moulds lie within 80 of each other in x and belong
        // together.
        stage.Put(Girl(289).InSwimsuit(Yellow).Doing(Pose.SitOnGround, Mood.Joy), 720, 520);
        stage.Put(Sunbathing.Sandcastle(2, Pink), 770, 540);
        stage.Put(Clutter.SandMoulds, 690, 550);
        // The running boy and the flipped dog at (1060, 610) face each other as one scene, but
        // only the boy reacts to a tap.
        stage.Put(Boy(290).InTrunks(Coral).Doing(Pose.Run, Mood.Joy), 1000, 600).OnTap(Reaction.Hop, PropSounds.Boing);
        stage.Put(Animals.Dog(White, spotted: true), 1060, 610, flip: true);
        stage.Put(Woman(291).InSwimsuit(Teal).FromBehind().Doing(Pose.Wave), 340, 330);
        stage.Put(Clutter.Croc(Green), 560, 280).Bob(3, 2.4).Drift(40, 12);
        stage.Put(Sunbathing.Surfboard(Pink, White), 1280, 500);
        stage.Put(Sunbathing.Surfboard(Blue, Yellow), 1310, 515);
    }

    /// <summary>
    /// Loose things are set near the guests or furniture they seem to belong to, such as the towel
    /// at (300, 900) with its bottle at (370, 905). Nothing in the code links them, so they do not
    /// follow when a neighbour moves.
    /// </summary>
    private void Belongings()
    {
        stage.PutAll(Clutter.Clam(Pink), (230, 620), (950, 580));
        stage.PutAll(Clutter.Pebbles, (600, 500), (1120, 420));
        stage.Put(Clutter.Tote(Pink), 260, 600);
        stage.Put(Clutter.Radio(Teal), 1000, 520);
        stage.Put(Clutter.Bottle(Coral), 940, 530);
        stage.Put(Clutter.Sandals(Yellow), 200, 960);
        stage.Put(Clutter.Towel(Coral), 300, 900);
        stage.Put(Clutter.Bottle(Teal), 370, 905);
        stage.Put(Clutter.Tote(Yellow), 960, 900);
        stage.Put(Clutter.Sandals(Teal), 820, 880);
        stage.Put(Clutter.Towel(Yellow), 400, 1460);
        stage.Put(Clutter.Radio(Coral), 860, 1460);
        stage.Put(Clutter.Sandals(Pink), 600, 1430);
        // The sign takes another drawing as its picture, here a swimmer built in place, so boy 292
        // appears only on the board.
        stage.Put(Clutter.Sign(Teal, Coast.Swimmer(Boy(292).InTrunks(Red))), 1220, 1330);
    }

    // The deck's fittings and the bar's pets.
    private void Trimmings()
    {
        // The board's spot is a literal one beside the water and has to be kept in line with the
        // pool's edge by hand.
        stage.Put(Fittings.DivingBoard, 250, 1160);
        stage.Put(Fittings.PoolNoodle(Pink), 520, 1220).Bob(2, 2.6);
        stage.Put(Fittings.PoolNoodle(Lime), 800, 1040).Bob(2, 2.2);
        stage.Put(Fittings.HotTub(Man(323).InTrunks(Red), Woman(324).InSwimsuit(Yellow)), 1250, 840);
        // Six frames divided by 6.0 give 0, 1/6 and so on up to 5/6. The value 1 is left out, so a
        // repeating cycle steps on to 0 without showing the same moment twice. At eight frames a
        // second one round takes 0.75 seconds. The jumping boy below stands right beside it.
        stage.Put([.. Enumerable.Range(0, 6).Select(frame => Fittings.Fountain(frame / 6.0))], 480, 1560, framesPerSecond: 8);
        stage.Put(Boy(325).InTrunks(Yellow).Doing(Pose.Jump, Mood.Joy), 440, 1590).Bob(8, 0.8);
        stage.Put(Fittings.IceBucket, 990, 910);
        stage.Put(Fittings.MenuBoard, 860, 790);
        stage.Put(Wildlife.MacawOnPerch, 560, 760).OnTap(Reaction.Wiggle, PropSounds.Birdsong);
        stage.PutAll(Fittings.LampPost, (300, 690), (1000, 660));
        stage.Put(Fittings.LuggageCart(Coral, Teal), 1330, 700);
        stage.Put(Man(326).AsVendor(Red).Doing(Pose.Push, Mood.Grin), 1280, 690);
        stage.Put(Wildlife.Monkey, 690, 392).OnTap(Reaction.Hop, PropSounds.Boing);
        stage.Put(Fittings.DayBed(Teal), 980, 1640);
        stage.Put(Fittings.TowelRack(Coral, Teal), 1150, 1450);
        stage.Put(Fittings.FootBath, 330, 1600);
        stage.Put(Clutter.Goggles(Pink), 230, 1450);
        stage.Put(Clutter.FurledParasol(Teal), 150, 850);
        // These two are called from here and not from Crowd, so dropping Trimmings would also drop
        // the afternoon guests and the shells.
        Afternoon();
        Strandline();
    }

    // The busiest hour: more bathers, the tables by the bar, and the sand full of towels.
    private void Afternoon()
    {
        // The rope lies on the floor layer so that swimmers and floats show above it.
        stage.Put(Poolside.LaneRope, 330, 1240, depth: Depth.Floor);
        // The floats and swimmers get slightly different Bob values, so they do not rise and fall
        // in step. Some also Drift, and those need free water around their starting spot.
        stage.Put(Poolside.Unicorn(Girl(340).InSwimsuit(Purple)), 720, 960).Bob(4, 2.8).Drift(-30, 11);
        stage.Put(Poolside.Doughnut(Pink), 420, 1010).Bob(3, 2.3).Drift(20, 9);
        stage.Put(Poolside.Doughnut(Yellow), 900, 1150).Bob(3, 2.6);
        stage.Put(Coast.Swimmer(Man(341).InTrunks(Lime)), 500, 1130).Bob(4, 2.7);
        stage.Put(Coast.Swimmer(Woman(342).InSwimsuit(Teal), Coral), 620, 1200).Bob(4, 2.3);
        stage.Put(Coast.Swimmer(Boy(343).InTrunks(Purple)), 820, 1070).Bob(5, 2.1);
        stage.Put(Coast.Swimmer(Grandma(344).InSwimsuit(Pink)), 360, 1060).Bob(3, 3.2);
        stage.Put(Boy(345).InTrunks(Orange).Doing(Pose.Point, Mood.Grin).Holding(Clutter.WaterPistol(Lime)), 1000, 1370);
        stage.Put(Girl(346).InSwimsuit(Lime).Doing(Pose.Run, Mood.Joy), 1060, 1390, flip: true);
        stage.Put(Girl(347).InSwimsuit(Coral).Doing(Pose.Hold, Mood.Joy).Holding(Clutter.Lolly(Pink)), 620, 1380);
        // Each table is laid with two stools and a cup at fixed offsets from its own spot. The
        // first, at (420, 760), gets stools at (384, 778) and (456, 746) and a cup at (424, 726).
        foreach (var (index, (x, y)) in new Spot[] { (420, 760), (990, 730) }.Index())
        {
            // The index only chooses colours: the first table is yellow with a pink cup, and any
            // later one teal with an orange cup.
            stage.Put(Poolside.TableSet(index == 0 ? Yellow : Teal), x, y);
            stage.Put(Furniture.Stool(Coral), x - 36, y + 18);
            stage.Put(Furniture.Stool(Coral), x + 36, y - 14);
            stage.Put(Clutter.Cup(index == 0 ? Pink : Orange), x + 4, y - 34);
        }

        // The three sitters repeat stool spots worked out in the loop: (384, 778) at the first
        // table, (1026, 716) and (954, 748) at the second. The stool at (456, 746) stays empty.
        // Moving a table or changing the offsets leaves the sitters behind unless these numbers
        // change too.
        stage.Put(Woman(348).InSundress(Teal, Hats.Sun(Yellow)).Doing(Pose.Sit, Mood.Joy), 384, 778);
        stage.Put(Man(349).InShorts(Coral, Navy) with { Pose = Pose.Sit, Extras = Extras.Sunglasses }, 1026, 716, flip: true);
        stage.Put(Boy(350).InShorts(Yellow, Teal).Doing(Pose.Sit, Mood.Grin).Holding(Clutter.Lolly(Lime)), 954, 748);
        stage.Put(Palms.Frangipani(3), 40, 600);
        stage.Put(Wildlife.Toucan, 648, 300).OnTap(Reaction.Hop, PropSounds.Birdsong);
        // Towel and sunbather share one spot, and the floor depth puts the towel underneath. The
        // pink towel and the sleeping man at (1000, 430) work the same way.
        stage.Put(Sunbathing.Towel(Teal, White), 560, 420, depth: Depth.Floor);
        stage.Put(Woman(351).InSwimsuit(Yellow).Doing(Pose.SitOnGround, Mood.Calm), 560, 420);
        stage.Put(Sunbathing.Towel(Pink, Yellow), 1000, 430, depth: Depth.Floor);
        stage.Put(Man(352).InTrunks(Teal) with { Pose = Pose.SitOnGround, Mood = Mood.Asleep }, 1000, 430);
        stage.Put(Clutter.Magazine(Coral), 600, 440, depth: Depth.Floor);
        stage.Put(Clutter.Trilby, 1050, 450);
        stage.Put(Clutter.Rake(Teal), 820, 520);
        stage.Put(Clutter.Cup(Teal), 530, 450);
        stage.Put(Coast.Swimmer(Girl(353).InSwimsuit(Coral), Lime), 760, 250).Bob(4, 2.4);
        stage.Put(Coast.Swimmer(Man(354).InTrunks(Yellow)), 250, 190).Bob(4, 3);
        stage.Put(Wildlife.FishSchool(Pink), 1100, 120).Drift(-80, 10);
        stage.Put(Wildlife.Jellyfish(Pink), 380, 120).Bob(6, 3.1);
        stage.Put(Girl(355).InSundress(Pink, Hats.Sun(Coral)).Doing(Pose.Wave, Mood.Joy), 1270, 600, flip: true);
        // The trilby is passed as the hat here, while the same drawing lies on the sand at (1050,
        // 450) as an item of its own.
        stage.Put(Grandpa(356).InShorts(Teal, Cream, Clutter.Trilby) with { Pose = Pose.Hold }, 620, 650);
    }

    // Shells on the sand and what lies about the deck's tiles, laid under everything else.
    private void Strandline()
    {
        // The position in the list decides which drawing a spot gets, so add new spots at the end
        // to leave the present ones unchanged.
        Spot[] sand = [(200, 380), (330, 420), (470, 360), (620, 330), (760, 400), (900, 360), (1060, 380), (1180, 420),
            (280, 560), (520, 580), (800, 600), (1120, 600)];
        // Remainder 0 gives a whelk, 1 a pink clam and 2 pebbles, so (200, 380), (330, 420) and
        // (470, 360) get one of each. The twelve spots make four of each kind.
        foreach (var (index, (x, y)) in sand.Index())
            stage.Put(index % 3 == 0 ? Clutter.Whelk : index % 3 == 1 ? Clutter.Clam(Pink) : Clutter.Pebbles, x, y, depth: Depth.Floor);
        stage.PutAll(Clutter.Feather, (400, 500), (1000, 560));
        stage.PutAll(Clutter.Footprints, (640, 560), (340, 470));
        stage.PutAll(Clutter.Cup(Teal), (200, 880), (1080, 880), (560, 880));
        stage.PutAll(Clutter.Cup(Pink), (870, 860), (300, 1400));
        stage.PutAll(Clutter.Lolly(Lime), (180, 1300));
        stage.PutAll(Clutter.Magazine(Coral), (280, 1380), (860, 1480));
        stage.PutAll(Poolside.Doughnut(Yellow), (1020, 1000));
        stage.PutAll(Fittings.PoolNoodle(Pink), (640, 1050));
        stage.PutAll(Clutter.Towel(Yellow), (1120, 1300));
        stage.PutAll(Palms.Fern, (1260, 1000), (120, 1250));
        stage.PutAll(Clutter.Sandals(Teal), (140, 1080));
        // The red and yellow buoys make one line across the sea: the yellow ones at x 360 and 1030
        // fall in gaps between the red ones at 200, 520, 860 and 1200.
        stage.PutAll(Harbour.Buoy(Red), (200, 110), (520, 70), (860, 60), (1200, 90));
        stage.PutAll(Harbour.Buoy(Yellow), (360, 90), (1030, 70));
        stage.PutAll(Wildlife.Sandpiper(), (260, 330), (880, 320), (1150, 340));
        // Each pecking bird is 30 to the right of and 10 below a standing one, (290, 340) beside
        // (260, 330) for example. The standing bird at (1150, 340) has no partner.
        stage.PutAll(Wildlife.Sandpiper(pecking: true), (290, 340), (910, 330));
        stage.Put(Coast.Gull(flying: true), 300, 60, depth: Depth.Sky).Drift(-120, 16).Bob(8, 2.8);
        stage.Put(Coast.Swimmer(Woman(62).InSwimsuit(Teal)), 880, 160).Bob(4, 2.6);
        stage.Put(Coast.Swimmer(Man(64).InTrunks(Navy)), 130, 260).Bob(4, 3);
        stage.Put(Coast.Snorkeller(Coral), 620, 160).Drift(50, 14);
        stage.PutAll(Poolside.Planter(Teal), (160, 740), (1240, 1080));
        // This stool is a single extra one, apart from the coral pairs that Afternoon sets at its
        // tables.
        stage.PutAll(Furniture.Stool(Teal), (880, 812));
        stage.PutAll(Clutter.Cup(Pink), (660, 790), (760, 800));
        stage.PutAll(Clutter.Towel(Coral), (1180, 1240));
        stage.PutAll(Clutter.Sandals(Yellow), (1100, 1250));
    }
}
