using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;
using Kinds = Lumora.Content.Chapters.Sugarland.SugarlandKinds;

namespace Lumora.Content.Chapters.Sugarland;

internal sealed partial class FactoryStage
{
    // Where the cap and the glasses sit once they are back on the elf, from his feet.
    private static readonly Spot s_capOnHead = (2, -86);
    private static readonly Spot s_glassesOnNose = (4, -58);

    /// <summary>
    /// An elf behind his workbench has lost his cap and his glasses. A spanner lies by the crate that his cap fell on; taking
    /// it puts the cap back on his head, and under it was the second. Taking that puts his glasses back on his nose, from the
    /// bench where they lay on the third.
    /// </summary>
    private void TheLostCapAndGlasses()
    {
        var elfAt = new Spot(1070, 830);
        stage.Put(Boy(1610).AsBareElf(Teal).Doing(Pose.Hold, Mood.Worry), elfAt);
        var bench = stage.Put(Factory.Workbench(Mint), 1060, 900);
        var crate = stage.Put(Factory.SweetCrate(Pink), 900, 900);

        var (capSpot, glassesSpot) = (new Spot(-5, -58), new Spot(-20, -100));
        var cap = crate.Anchor(capSpot.X, capSpot.Y).Put(Candyfolk.ElfCap(Red).Moved(0, 16).Turned(-70), 0, 0);
        var glasses = bench.Anchor(glassesSpot.X, glassesSpot.Y).Put(Candyfolk.Glasses, 0, 0);
        var toHead = elfAt + s_capOnHead - (new Spot(900, 900) + capSpot);
        var toNose = elfAt + s_glassesOnNose - (new Spot(1060, 900) + glassesSpot);

        var first = stage.Hide(Kinds.Spanner, 944, 914, scale: 0.7, turn: 20).Moves(cap, toHead.X, toHead.Y, turn: 70, seconds: 0.7);
        var second = crate.Hide(Kinds.Spanner, capSpot.X, capSpot.Y, scale: 0.6, shadow: false).Concealed()
            .Moves(glasses, toNose.X, toNose.Y, seconds: 0.6);
        var chain = stage.Chain<CandyElfNestedItemController>(
            first, second, bench.Hide(Kinds.Spanner, glassesSpot.X, glassesSpot.Y + 2, scale: 0.6, shadow: false).Concealed());

        // Whatever comes back from the rack, the cap and the glasses lie again exactly where he lost them.
        chain.CandyElfHatCollectibleItem = cap.Node;
        chain.CandyElfGlassesCollectibleItem = glasses.Node;
        first.OnReturned.Add(chain.OnResetCandyElfHatCollectibleItemProperties);
        second.OnReturned.Add(chain.OnResetCandyElfGlassesCollectibleItemProperties);

        stage.Put(Girl(1611).AsElf(Pink, Mint).Doing(Pose.Point, Mood.Grin), 980, 960, flip: true);
        stage.Hide(Kinds.Candle, 1190, 900, scale: 0.8);
    }

    /// <summary>The yard before the hall: the floss machine, crates and parcels, and the elves who cart them off.</summary>
    private void TheYard()
    {
        stage.Put(Factory.FlossMachine, 330, 700).OnTap(Reaction.Wiggle, SugarlandSounds.FactoryMachines);
        stage.Put(Girl(1620).AsElf(Lilac, Pink).Doing(Pose.Hold, Mood.Joy).Holding(Props.Balloon(Pink)), 380, 720, flip: true);
        stage.Put(Boy(1621).InSweetColours(90).Doing(Pose.Point, Mood.Joy), 270, 740);
        stage.PutAll(Factory.SweetCrate(Yellow), (200, 860), (250, 890));
        stage.Put(Factory.SweetCrate(Mint), 300, 850);
        stage.PutAll(Factory.Parcels(4), (430, 860), (500, 830));
        stage.Put(Factory.Parcels(7), 160, 960);
        stage.Put(Factory.SyrupBarrel(Mint), 560, 800).OnTap(Reaction.Wiggle, PropSounds.Knock);
        stage.Put(Factory.SyrupBarrel(Lilac), 600, 820);
        var cart = stage.Put(Bakery.SweetCart(Mint), 560, 1040);
        stage.Put(Boy(1622).AsElf(Red, Lime).Doing(Pose.Push, Mood.Grin), 650, 1070, flip: true);
        cart.Hide(Kinds.Macaron, 10, -64, scale: 0.6, shadow: false);
        stage.Put(Girl(1623).AsElf(Teal, Yellow).Doing(Pose.Carry, Mood.Smile).Holding(Factory.Parcels(9).Scaled(0.45)), 380, 930);
        stage.Put(Boy(1624).AsElf(Yellow, Red).Doing(Pose.Cheer, Mood.Joy), 510, 950);

        stage.Hide(Kinds.Jar, 290, 866, scale: 0.8);
        stage.Hide(Kinds.Sprinkles, 416, 876, scale: 0.75);
        stage.Hide(Kinds.Cupcake, 189, 875, scale: 0.75);
        stage.Hide(Kinds.CakeSlice, 630, 850, scale: 0.8);
    }

    /// <summary>The cake mountain at the end of the land, with children sledging down its cream.</summary>
    private void TheMountain()
    {
        var mountain = stage.Put(Factory.CakeMountain, 1330, 640);
        mountain.Hide(Kinds.Candle, -190, -100, scale: 0.8, shadow: false);
        mountain.Hide(Kinds.SugarStar, 40, -230, scale: 0.7, shadow: false);
        mountain.Hide(Kinds.SugarStar, -90, -300, scale: 0.7, shadow: false);
        mountain.Put(Factory.Sledge(Girl(1630).InSweetColours(91)), -120, -190).Drift(30, 5).Bob(4, 2.5)
            .OnTap(Reaction.Hop, PropSounds.Swish);
        mountain.Put(Factory.Sledge(Boy(1631).InSweetColours(92)), -210, -90, flip: true).Drift(26, 6)
            .OnTap(Reaction.Hop, PropSounds.Swish);
        stage.Put(Man(1632).InSweetColours(93).Doing(Pose.Wave, Mood.Grin).In(Hats.Beanie(Pink)), 1100, 720);
        stage.Put(Woman(1633).InSweetColours(94).Doing(Pose.Point, Mood.Joy).In(Hats.Beanie(Mint)), 1150, 760, flip: true);
        stage.Put(Girl(1634).InSweetColours(95).Doing(Pose.Jump, Mood.Joy), 1210, 780);
    }

    /// <summary>A guide elf leads a party of visitors up the path to the hall.</summary>
    private void TheTour()
    {
        stage.Put(Woman(1640).AsElf(Purple, Yellow) with { Age = Age.Adult }, 720, 600);
        stage.Put(Sprinklings.Pennant(Yellow), 746, 520, depth: Depth.Front).Sway(6, 2);
        var party = new (Person Who, double X, double Y, bool Flip)[]
        {
            (Man(1641).InSweetColours(96).FromBehind(), 680, 660, false),
            (Woman(1642).InSweetColours(97).FromBehind().Holding(Props.ShoppingBag(Pink)), 760, 680, false),
            (Boy(1643).InSweetColours(98).Doing(Pose.Point, Mood.Joy), 640, 720, false),
            (Grandpa(1644).InSweetColours(99).Doing(Pose.Hold, Mood.Smile).Holding(Props.Cane), 800, 740, true),
            (Girl(1645).InSweetColours(100).FromBehind(), 710, 750, false),
            (Grandma(1646).InSweetColours(101).Doing(Pose.Hold, Mood.Smile).Holding(Props.Phone), 600, 790, false),
        };
        foreach (var (who, x, y, flip) in party)
            stage.Put(who, x, y, flip: flip);

        stage.Walk(Man(1647).InSweetColours(102).WalkCycle(), [(-60, 1040), (300, 960), (600, 900), (1000, 930), (1500, 900)], 34);
        stage.Walk(Girl(1648).AsElf(Red, Pink).RunCycle(), [(1500, 920), (1100, 950), (700, 900), (680, 700)], 56, 3);
        stage.Hide(Kinds.Cookie, 850, 895, scale: 0.8);
        stage.Hide(Kinds.Marshmallow, 830, 1010, scale: 0.8);
    }
}
