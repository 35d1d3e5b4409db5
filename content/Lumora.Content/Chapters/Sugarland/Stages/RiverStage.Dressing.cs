/*
 * Scatters small sweets, flowers, passers-by and flying creatures over both banks of the river
 * stage, and hides several finds among them. Lay calls Dressing after the larger scenery, and
 * Dressing ends by calling Undergrowth, which adds more life but no finds. Both work on the stage
 * held by the class, at hand-picked spots counted from its top left corner, with y growing
 * downwards. PutAll sets one drawing on many spots, while Put returns the thing, so that movement
 * and tap reactions can be chained to it.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;
using Kinds = Lumora.Content.Chapters.Sugarland.SugarlandKinds;

namespace Lumora.Content.Chapters.Sugarland;

internal sealed partial class RiverStage
{
    /// <summary>The banks' sweets and flowers, the clouds over the wood, and the last of the finds among them.</summary>
    private void Dressing()
    {
        // Every spot needs its own drawing here, because the number handed to JellyBeans comes
        // from the position: (120, 760) gives 120 * 3 + 760 = 1120 and (380, 620) gives 1760. No
        // two spots in the list share a result, and moving a spot changes its number.
        foreach (var (x, y) in new Spot[]
        {
            (120, 760), (380, 620), (200, 1000), (460, 1060), (960, 1140), (1120, 880), (1320, 1000), (880, 1300),
            (1100, 1320), (1300, 1250), (100, 380), (420, 780), (1180, 1200), (340, 1350),
        })
            stage.Put(Sprinklings.JellyBeans((int)(x * 3 + y)), x, y);

        stage.PutAll(Sprinklings.Tuft(Mint), (90, 440), (330, 760), (150, 1360), (1000, 1220), (1240, 1400), (960, 860), (1360, 860));
        stage.PutAll(Sprinklings.Tuft(Pink), (420, 700), (240, 1100), (1060, 1160), (1330, 1320), (880, 1180));
        stage.PutAll(Sprinklings.Toadstool(Red), (140, 680), (380, 1000), (1000, 1260), (1290, 920), (940, 650));
        stage.PutAll(Sprinklings.Toadstool(Purple), (160, 700), (1270, 940), (820, 1370));
        stage.PutAll(Sprinklings.Almonds(Mint), (440, 600), (1060, 1300), (180, 1420));
        stage.PutAll(Sprinklings.Humbug(Pine), (640, 1040), (1000, 1070), (330, 1060));
        stage.PutAll(Sweets.IcingFlowers(Pink), (90, 880), (470, 900), (1160, 1000), (1320, 1180), (200, 790), (950, 1380));
        stage.PutAll(Sweets.IcingFlowers(Yellow), (360, 1100), (1240, 1280), (110, 1050), (1050, 770));
        stage.PutAll(Sweets.RockCandy(Mint), (480, 760), (860, 1400));
        stage.PutAll(Sweets.RockCandy(Pink), (150, 940), (1380, 1120));
        // Kept in a variable because the next line hides a find on this rock; the two other rocks
        // hold none and go down together.
        var rock = stage.Put(Sweets.ChocolateRock(3), 880, 1200);
        // The place is counted from the rock: 54 right and 8 up from (880, 1200) is (934, 1192),
        // so the bar goes along if the rock is moved.
        rock.Hide(Kinds.ChocolateBar, 54, -8, scale: 0.65, shadow: false);
        stage.PutAll(Sweets.ChocolateRock(4), (1150, 1400), (70, 1200));
        stage.PutAll(Sweets.GumdropBush(Pink, 9), (110, 1100), (1370, 1380));
        stage.PutAll(Sweets.GumdropBush(Yellow, 10), (420, 1220), (1240, 860));
        // This find has a fixed spot on the stage and follows nothing. It lies by the meringue at
        // (1200, 1500), as does the cherry at (1236, 1472), so moving that meringue means moving
        // both finds by hand.
        stage.Hide(Kinds.Gumdrop, 1225, 1455, scale: 0.8);
        stage.Put(Sweets.LollipopTree(Pink, White, 180), 80, 960).Sway(1.5).OnTap(Reaction.Wiggle, SugarlandSounds.SugarChime);
        stage.Put(Sweets.LollipopTree(Teal, Cream, 170), 1330, 1060).Sway(1.5).OnTap(Reaction.Wiggle, SugarlandSounds.SugarChime);
        stage.Put(Sweets.FlossTree(Lilac, 3), 1360, 1500).Sway(1);
        stage.Put(Sweets.Meringue(Lilac), 1200, 1500).OnTap(Reaction.Squash, SugarlandSounds.MarshmallowSqueak);
        stage.Hide(Kinds.Cherry, 1236, 1472, scale: 0.8);
        stage.Hide(Kinds.Bonbon, 1090, 1280, scale: 0.8);
        stage.Hide(Kinds.Teapot, 1290, 1100, scale: 0.75);

        // The folk's numbers run on across the methods: 1570 to 1572 here, 1580 to 1585 in
        // Undergrowth, 1590 in BankThings, 1595 and 1596 in Meadowlands. The colour numbers run
        // likewise from 75 to 84, so a newcomer should take unused ones.
        stage.Put(Woman(1570).InSweetColours(75).Doing(Pose.Walk, Mood.Smile).Holding(Props.ShoppingBag(Pink)), 1260, 1330);
        stage.Put(Boy(1571).InSweetColours(76).Doing(Pose.Run, Mood.Joy), 1060, 1240, flip: true);
        stage.Put(Man(1572).InSweetColours(77).Doing(Pose.Wave, Mood.Grin).In(Hats.Beanie(Pink)), 150, 820);
        stage.Put(Critters.Mouse(Pink), 470, 640).OnTap(Reaction.Hop, SugarlandSounds.MarshmallowSqueak);
        // Put takes a single drawing, so the first frame places the bee and FlipBook is then
        // handed the whole set.
        stage.Put(Critters.Bee[0], 1000, 1180, depth: Depth.Sky).FlipBook(Critters.Bee, 10).Drift(50, 7).Bob(9, 1.8)
            .OnTap(Reaction.Hop, SugarlandSounds.BeeBuzz);
        // Flight is called twice, for the first frame and for the set; both calls must name the
        // same hue or the first drawing will not match the rest.
        stage.Put(Birds.Flight(Mint)[0], 700, 300, depth: Depth.Sky).FlipBook(Birds.Flight(Mint), 8).Drift(140, 18).Bob(16);
        stage.Put(Birds.Songbird(Pink), 1020, 1100).OnTap(Reaction.Hop, PropSounds.Birdsong);

        // Two of the clouds have a negative y, which sets them above the stage's top edge at 0,
        // level with the trees that Edges plants there.
        foreach (var (x, y, seed) in new[] { (820.0, -20.0, 1), (1180.0, 10.0, 2), (400.0, -60.0, 3) })
            stage.Put(Sweets.Cloud(seed), x, y, depth: Depth.Sky).Drift(50, 20).Bob(6, 5);

        // Lay does not call Undergrowth itself; this call lays it before BankThings begins.
        Undergrowth();
    }

    /// <summary>More of the wood's life and the banks' clutter, where the eye would otherwise rest on bare grass.</summary>
    private void Undergrowth()
    {
        stage.PutAll(Sweets.Cane(Red, 120), (880, 380), (1210, 420), (1380, 480));
        stage.PutAll(Sweets.Cane(Pine, 120, true), (1000, 640), (1330, 760), (950, 250));
        stage.PutAll(Sprinklings.Toadstool(Pink), (1070, 430), (1170, 700), (930, 350), (1290, 330));
        stage.PutAll(Sweets.IcingFlowers(Lilac), (1040, 720), (1150, 380), (880, 540), (1360, 620));
        stage.PutAll(Sprinklings.Tuft(Mint), (1100, 300), (1230, 560), (960, 720), (1340, 420));
        // One number serves all three spots, so these heaps share a drawing, unlike those in
        // Dressing.
        stage.PutAll(Sprinklings.JellyBeans(91), (1020, 300), (1300, 700), (870, 740));
        stage.Put(Boy(1580).AsElf(Purple, Yellow).Doing(Pose.Carry, Mood.Grin).Holding(Sweets.Cane(Pine, 90)), 1010, 760);
        stage.Put(Girl(1581).AsElf(Yellow, Purple).Doing(Pose.Point, Mood.Joy), 1360, 580, flip: true);
        stage.Put(Man(1582).InSweetColours(78).Doing(Pose.Point, Mood.Surprise).In(Hats.Bucket(Pink)), 1160, 880, flip: true);
        stage.Put(Woman(1583).InSweetColours(79).Doing(Pose.Wave, Mood.Joy), 320, 1000);
        stage.Put(Boy(1584).InSweetColours(80).Doing(Pose.Hold, Mood.Grin).Holding(Props.Balloon(Mint)), 360, 1030, flip: true);
        // Sleeper and bench are two separate things, set 10 across and 5 down from each other;
        // move them together or he sits on nothing.
        stage.Put(Grandpa(1585).InSweetColours(81).Doing(Pose.Sit, Mood.Asleep), 120, 470);
        stage.Put(Furniture.Bench(Pink, 100), 130, 475);
        stage.Put(Animals.Cat(White), 350, 540).OnTap(Reaction.Hop, PropSounds.Meow);
        stage.Put(Birds.Pigeon(), 480, 960).OnTap(Reaction.Hop, PropSounds.Coo);
        stage.Put(Birds.Pigeon(pecking: true), 880, 1090, flip: true);
        stage.Put(Critters.Beetle(Purple), 1090, 1180).OnTap(Reaction.Hop, PropSounds.Pop);
        stage.PutAll(Plants.Tub(Pink, Mint), (470, 1010), (930, 980));
        stage.PutAll(Sprinklings.Almonds(Pink), (780, 1020), (530, 1080));
    }
}
