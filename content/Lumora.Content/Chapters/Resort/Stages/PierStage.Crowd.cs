/*
 * Fills the pier stage with people, animals, belongings and decoration, after the sea, shore,
 * river and island have been placed. Crowd runs five helpers in a fixed order, and each one writes
 * straight to the shared stage and returns nothing. Spots are literal stage coordinates, except
 * for the gear on the pier, which goes through Pier so that it follows the deck. Movement and tap
 * reactions are chained onto what Put returns, so they belong to that one item. The numbers handed
 * to the figure factories are not repeated within this class.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Resort;

// The morning class on the lawn, the guests along the river's bank, and what lies about.
internal sealed partial class PierStage
{
    private void Crowd()
    {
        YogaClass();
        OnTheBank();
        Belongings();
        Trimmings();
        Strandline();
    }

    /// <summary>
    /// Four pupils sit on mats in two staggered rows, with a cheering figure and a radio in front
    /// of them.
    /// </summary>
    private void YogaClass()
    {
        // Neighbours are 100 apart in x and alternate between y 930 and 960, so the mats form a
        // zigzag. Mat colour and pupil share a row of the table, so a pupil can be added or moved
        // in one place.
        var mats = new (Spot At, Hue Mat, Person Pupil)[]
        {
            ((420, 930), Teal, Woman(300).InSwimsuit(Coral)),
            ((520, 960), Pink, Man(301).InShorts(White, Navy)),
            ((620, 930), Yellow, Grandma(302).InSundress(Lime)),
            ((720, 960), Coral, Woman(303).InSwimsuit(Purple)),
        };
        // The mat and its pupil go to the same spot, and Depth.Floor keeps the mat beneath the
        // sitter. The first row, for example, puts a teal towel, with a lighter teal as its second
        // hue, at (420, 930) and the meditating woman on top of it.
        foreach (var (at, mat, pupil) in mats)
        {
            stage.Put(Sunbathing.Towel(mat, mat.Light(0.4)), at.X, at.Y, depth: Depth.Floor);
            stage.Put(pupil.Doing(Pose.Meditate, Mood.Calm), at.X, at.Y).Breathe(0.03, 4);
        }

        // The x of 570 is the middle of the row, halfway between the first mat at 420 and the last
        // at 720. Keep it in step when mats are added.
        stage.Put(Woman(304).InSwimsuit(Teal).Doing(Pose.Cheer, Mood.Joy), 570, 880).Bob(3, 2);
        stage.Put(Clutter.Radio(Yellow), 640, 870);
    }

    /// <summary>
    /// Most of these spots lie outside the ring that the floaters follow in LazyRiver, which spans
    /// roughly x 250 to 1190 and y 1062 to 1554. Check against that ring before moving anyone
    /// towards the water.
    /// </summary>
    private void OnTheBank()
    {
        stage.Put(Boy(305).InTrunks(Red).Doing(Pose.Jump, Mood.Joy), 200, 1180).Bob(10, 0.9);
        stage.Put(Girl(306).InSwimsuit(Yellow).Doing(Pose.Cheer, Mood.Grin), 260, 1200);
        stage.Put(Man(307).InShorts(Teal, Cream, Hats.Sun(Coral)).Doing(Pose.Point, Mood.Joy), 1230, 1420, flip: true);
        stage.Put(Grandma(308).InSundress(Pink).Doing(Pose.Hold, Mood.Joy).Holding(Clutter.Bottle(Coral)), 1260, 1480);
        stage.Put(Sunbathing.Parasol(Yellow, White, 4), 120, 1320);
        stage.Put(Sunbathing.Parasol(Teal, Mint, -3), 1370, 1320);
        // The bench, the man reading and the sleeping cat are three separate items that only look
        // joined because their spots are close: (1000, 950), (990, 948) and (1040, 935). Move them
        // together.
        stage.Put(Furniture.Bench(Coral), 1000, 950);
        stage.Put(Man(309).InShorts(Yellow, Navy).Doing(Pose.Sit, Mood.Calm).Holding(Props.Newspaper), 990, 948);
        stage.Put(Animals.SleepingCat(Orange), 1040, 935).Breathe();
        stage.Put(Palms.Hibiscus(Red, 9), 900, 1000);
        stage.Put(Palms.Banana(3), 60, 1000);
        stage.Put(Palms.Fern, 1380, 1040);
        stage.Put(Palms.Hibiscus(Yellow, 10), 560, 1640);
        stage.Put(Palms.Fern, 900, 1660);
        // Depth.Sky lifts the bird out of the ordering of things on the ground, so its y of 900
        // does not put it behind or in front of the guests there.
        stage.Put(Birds.Flutter(Blue), 300, 900, depth: Depth.Sky, framesPerSecond: 10).Bob(8).Drift(50, 7);
        stage.Put(Boy(310).InShorts(Lime, Teal).Doing(Pose.Kick, Mood.Grin), 1030, 1640);
        stage.Put(Clutter.Radio(Coral), 1100, 1660).OnTap(Reaction.Wiggle, PropSounds.Boing);
    }

    /// <summary>
    /// PutAll repeats one drawing at several spots, while Put places a single item and lets calls
    /// be chained onto it.
    /// </summary>
    private void Belongings()
    {
        stage.PutAll(Clutter.Clam(Pink), (400, 700), (1050, 700));
        stage.PutAll(Clutter.Seaweed, (500, 650), (1220, 640));
        stage.PutAll(Clutter.Pebbles, (760, 690), (160, 620));
        stage.Put(Clutter.Tote(Teal), 740, 790);
        stage.Put(Clutter.Bottle(Yellow), 1020, 800);
        stage.Put(Clutter.Sandals(Coral), 880, 770);
        stage.Put(Clutter.Picnic, 1200, 800);
        stage.Put(Clutter.Towel(Pink), 180, 1240);
        stage.Put(Clutter.Sandals(Teal), 1160, 1390);
        stage.Put(Clutter.Sign(Coral, Harbour.Buoy(Red)), 360, 840);
    }

    // Gear on the pier, more craft at sea, and the island's birds and ornaments.
    private void Trimmings()
    {
        // Pier takes a distance along the deck and an offset across it, so gear placed this way
        // keeps its place on the planks if s_shore moves. Offsets of opposite sign fall on
        // opposite sides of the centre line, as with the two bollards at 40 and -40.
        stage.Put(Fittings.RopeCoil, Pier(110, -24));
        stage.Put(Fittings.LobsterPot, Pier(180, 28));
        stage.Put(Fittings.FishCrate, Pier(560, -34));
        stage.PutAll(Fittings.Bollard, Pier(40, 40), Pier(40, -40));
        stage.Put(Fittings.LampPost, Pier(360, 40));
        stage.Put(Fittings.LampPost, Pier(680, 40));
        stage.Put(Wildlife.Pelican, Pier(790, -40));
        stage.Put(Watercraft.Motorboat(Coral, Man(327).InShorts(White, Navy)), 300, 160).Bob(3, 2.8).Drift(120, 14);
        stage.Put(Watercraft.Sailboat(Teal, Navy), 900, 60).Bob(3, 3.2).Drift(-60, 18);
        stage.Put(Wildlife.Turtle, 620, 240).Drift(50, 12);
        stage.Put(Wildlife.Jellyfish(Pink), 1000, 280).Bob(5, 3);
        stage.Put(Wildlife.FishSchool(Yellow), 300, 330).Drift(-60, 8);
        stage.PutAll(Wildlife.Flamingo(), (560, 1330), (610, 1350));
        // Three frames at one per second: only the middle one is drawn with 1, so the bird changes
        // its stance for one second and then returns to the first drawing.
        stage.Put([Wildlife.Flamingo(), Wildlife.Flamingo(1), Wildlife.Flamingo()], 660, 1320, framesPerSecond: 1);
        stage.Put(Fittings.StoneLantern, 1000, 1340);
        stage.Put(Fittings.TikiStatue, 440, 1380);
        stage.Put(Wildlife.Iguana, 830, 1460);
        stage.Put(Wildlife.MacawOnPerch, 980, 1200).OnTap(Reaction.Wiggle, PropSounds.Birdsong);
        stage.Put(Fittings.GolfCart(Man(328).AsWaiter()), 1300, 860);
        stage.Put(Fittings.Agave, 240, 1010);
        stage.Put(Fittings.BirdOfParadise, 1120, 980);
        stage.Put(Watercraft.Rowboat(Coral), 60, 480);
        stage.Put(Fittings.DayBed(Coral), 300, 1300);
        stage.Put(Clutter.FruitBasket, 820, 1280);
        stage.Put(Wildlife.Ray, 1200, 200).Drift(-40, 10);
    }

    // Shells along the strip of sand, and the lawn's small things, laid under everything else.
    private void Strandline()
    {
        // The order of this list matters, because the loop below picks the drawing from the index.
        // A spot inserted in the middle changes the kind of every item after it; one added at the
        // end leaves the rest alone.
        Spot[] sand = [(380, 660), (470, 690), (560, 720), (640, 700), (720, 720), (830, 690), (950, 720), (1060, 740),
            (1180, 700), (1260, 680), (1350, 750), (160, 560), (60, 520), (250, 600)];
        // The remainder by three deals the drawings in turn: index 0 at (380, 660) is a clam, 1 at
        // (470, 690) a whelk, 2 at (560, 720) a feather, and 3 a clam again. Fourteen spots give
        // five clams, five whelks and four feathers.
        foreach (var (index, (x, y)) in sand.Index())
            stage.Put(index % 3 == 0 ? Clutter.Clam(Cream) : index % 3 == 1 ? Clutter.Whelk : Clutter.Feather, x, y,
                depth: Depth.Floor);
        // From here on the PutAll calls pass no depth, so these items take the default one and not
        // the floor layer used for the shells above.
        stage.PutAll(Clutter.Footprints, (560, 780), (1100, 770));
        stage.PutAll(Clutter.Cup(Pink), (480, 960), (760, 930), (1300, 960));
        stage.PutAll(Clutter.Lolly(Pink), (860, 940));
        stage.PutAll(Palms.Fern, (340, 1000), (760, 1000), (1200, 990), (480, 1560), (1000, 1600));
        stage.PutAll(Hotel.Hedge(Pink, 2), (100, 880), (1360, 900));
        stage.PutAll(Clutter.Sandals(Coral), (500, 1000));
        stage.PutAll(Clutter.Magazine(Coral), (484, 1316), (1150, 1100));
        stage.PutAll(Fittings.Bollard, (300, 780), (200, 740));
        stage.PutAll(Clutter.Towel(Yellow), (1100, 1470));
        stage.PutAll(Poolside.Doughnut(Pink), (260, 1490));
        stage.PutAll(Harbour.Buoy(Red), (120, 180), (380, 90), (1320, 80));
        stage.PutAll(Harbour.Buoy(Yellow), (240, 130), (700, 40));
        stage.PutAll(Wildlife.Sandpiper(), (420, 620), (900, 660), (1300, 650));
        // Each pecking bird stands 30 to the right of a plain one from the line above and slightly
        // lower, which makes two pairs; the bird at (1300, 650) stays alone.
        stage.PutAll(Wildlife.Sandpiper(pecking: true), (450, 630), (930, 668));
        stage.Put(Coast.Gull(flying: true), 200, 260, depth: Depth.Sky).Drift(140, 15).Bob(8, 2.6);
        stage.Put(Coast.Swimmer(Boy(61).InTrunks(Orange), Pink), 560, 120).Bob(5, 2.2);
        stage.Put(Coast.Swimmer(Girl(63).InSwimsuit(Yellow), Teal), 160, 360).Bob(5, 2.5);
        stage.Put(Coast.Snorkeller(Yellow), 800, 160, flip: true).Drift(40, 12);
        stage.PutAll(Coast.Crab(Red), (1020, 690));
        stage.PutAll(Fittings.Agave, (560, 880), (1260, 960));
        stage.PutAll(Fittings.LampPost, (150, 900), (850, 900));
        stage.PutAll(Clutter.Cup(Teal), (1100, 1250), (620, 1280));
        stage.PutAll(Clutter.Sandals(Teal), (700, 860));
        stage.PutAll(Clutter.Towel(Coral), (900, 870));
    }
}
