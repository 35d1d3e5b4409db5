/*
 * Lays the lake's shore: the hire hut, duck feeding, the jetty, small scenes on the bank, plants
 * and stones, and animals. Flat things such as crumbs, jetty, blanket and lily pads go in at Floor
 * depth so that figures are drawn over them wherever they stand. Repeated plants take shape and
 * size from their place in a list, and Pigeons does the same for a flock's direction and timing.
 * Several scenes share their spot with the moving ones laid by the class's other methods, so check
 * both before shifting anything.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;

namespace Lumora.Content.Chapters.Park;

// The people who have come down to the water, and the fringe of the shore.
internal sealed partial class LakeStage
{
    private void LayHireHut()
    {
        stage.Put(Lakeside.HireHut, 300, 462, flip: true);
        stage.Put(Furniture.Bin(Teal), 214, 470);
        var keeper = Folk.Man(124).Wearing(Outfit.Uniform, Pine, hat: Hats.Peaked(Pine, Gold)).Doing(Pose.Hold, Mood.Calm)
            .Holding(Lakeside.Picker);
        stage.Put(keeper, 160, 500);
        stage.Put(Folk.Girl(125).Doing(Pose.Walk, Mood.Grin).Holding(Props.Cup(Red)), 600, 530, flip: true);
        Pigeons((352, 556), (330, 580), (370, 590));
    }

    private void LayDuckFeeding()
    {
        // The crumbs lie between this feeder and the duck at (600, 1420), and also among the
        // grandmother and ducks that LayWalkers puts here.
        stage.Put(Lakeside.Crumbs, 516, 1452, depth: Depth.Floor);
        // This boy sits at the lower left edge of the island that ParkGround.Lake cuts from the
        // water; a small move down or left puts him in the lake.
        stage.Put(Folk.Boy(132).Doing(Pose.SitOnGround, Mood.Joy).Holding(Lakeside.BreadBag), 790, 950);
        var feeder = Folk.Boy(114).Doing(Pose.Point with { Legs = Stance.Crouch }, Mood.Joy).Holding(Lakeside.BreadBag);
        stage.Put(feeder, 384, 1452);
        stage.Put(Birds.Duck(Wood, Pine), 600, 1420).OnTap(Reaction.Hop, PropSounds.Quack);
        stage.Put(Birds.Duck(White, swimming: true), 520, 1372).Bob(2);
        stage.Put(Birds.Duck(Wood, Pine, swimming: true), 590, 1366, flip: true).Bob(2, 2.1);
    }

    private void LayFishingJetty()
    {
        // Floor depth matters, as the people stand on the planks. They and their things follow the
        // line y = 1220 + (720 - x) / 2 to within about 12, so a new place for the jetty means
        // moving all four.
        stage.Put(Waterside.Jetty(220), 720, 1220, depth: Depth.Floor);
        var catcher = Folk.Boy(116).Wearing(Outfit.Tee, Yellow, hat: Hats.Bucket(Teal)).Doing(Pose.Hold, Mood.Joy);
        stage.Put(catcher.Holding(Lakeside.RodWithCatch()), 620, 1258);
        stage.Put(Folk.Grandpa(117).Doing(Pose.Cheer, Mood.Surprise) with { Extras = Extras.Beard }, 570, 1290, flip: true);
        stage.Put(Lakeside.TackleBox, 668, 1236);
        stage.Put(Playground.Bucket(Teal), 530, 1306);
    }

    private void LayShoreStories()
    {
        var thrower = Folk.Man(115).Wearing(Outfit.Hoodie, Red).Doing(Pose.Point, Mood.Grin);
        stage.Put(thrower, 1296, 972, flip: true);
        stage.Put(Folk.Girl(134).Wearing(Outfit.Dress, Lime).Doing(Pose.Wave, Mood.Joy), 1246, 726, flip: true);

        // The woman at y 1576 and the basket at 1560 are further back than the blanket's own 1590.
        // Without Floor depth it would be drawn over them.
        stage.Put(Picnic.Blanket(Blue, 110, 96), 720, 1590, depth: Depth.Floor);
        stage.Put(Folk.Woman(118).Doing(Pose.SitOnGround, Mood.Joy).Holding(Snacks.Teacup(Pink)), 676, 1576);
        stage.Put(Folk.Man(119).Doing(Pose.SitOnGround, Mood.Wink), 766, 1590, flip: true);
        stage.Put(Picnic.Basket, 720, 1560);
        stage.Put(Snacks.Sandwiches, 714, 1612);

        var painter = Folk.Woman(120).Wearing(Outfit.Apron, Purple, White, Hats.Beret(Red)).Doing(Pose.Point) with
        {
            InRightHand = Wayside.Brush,
            InLeftHand = Wayside.PaintPalette,
        };
        stage.Put(painter, 1180, 240);
        stage.Put(Wayside.Easel, 1260, 226, flip: true);
        stage.Put(Picnic.Rucksack(Orange), 1296, 252);

        // Built from its parts, legs first and then the arms, as a stance with two different
        // reaches. The skips on the water start 50 to the right of him and 46 up.
        var skimmer = Folk.Boy(122).Doing(new Pose(Stance.Astride, Reach.Low, Reach.Out), Mood.Grin);
        stage.Put(skimmer, 270, 1236);
        stage.Put(Lakeside.Skips, 320, 1190, depth: Depth.Floor);
        stage.Put(Folk.Girl(123).Doing(Pose.Cheer, Mood.Joy), 226, 1196);

        stage.Put(Folk.Woman(133).Wearing(Outfit.Skirt, Teal).Doing(Pose.Push, Mood.Smile), 90, 884);
        stage.Put(Furniture.Pram(Pink), 160, 892);
    }

    // Reeds, stones and lilies along the water's edge.
    private void LayShoreline()
    {
        stage.PutAll(Plants.Reeds, (560, 598), (1180, 716), (1244, 900), (1232, 1000), (860, 1366), (470, 1336),
            (296, 1200), (244, 1010), (262, 800), (1120, 1262), (600, 1372), (1070, 520));
        Spot[] stones = [(520, 600), (1222, 830), (1250, 1030), (900, 1354), (454, 1346), (250, 1106), (270, 840), (1100, 620)];
        // Three shapes and two sizes, 0.8 and 1.1, give six different stones before the seventh
        // repeats the first.
        foreach (var (index, spot) in stones.Index())
            stage.Put(Plants.Rock(index % 3), spot, scale: 0.8 + index % 2 * 0.3);
        Spot[] lilies =
        [
            (470, 730), (520, 760), (300, 860), (270, 1110), (300, 1130), (1180, 900), (1200, 960), (1000, 1350),
            (800, 1330), (900, 640), (1150, 780), (440, 1180), (760, 1030), (700, 1000),
        ];
        // Scale runs 0.8, 0.95, 1.1 in step with the flag, so the pads that get true are also the
        // smallest: five of the fourteen.
        foreach (var (index, spot) in lilies.Index())
            stage.Put(Waterside.LilyPad(index % 3 == 0), spot, scale: 0.8 + index % 3 * 0.15, depth: Depth.Floor);

        stage.Put(Waterside.Skerry, 1180, 1050, scale: 0.8);
        stage.Put(Waterside.Skerry, 360, 1156, scale: 0.7);
        stage.Put(Waterside.Buoy, 430, 1250).Bob(2).Sway(5, 2.6);
    }

    private void LayShoreAnimals()
    {
        stage.Put(Birds.Duck(White, swimming: true), 300, 820).Bob(2, 2.3).OnTap(Reaction.Hop, PropSounds.Quack);
        stage.Put(Birds.Duck(Wood, Pine, swimming: true), 340, 836, flip: true).Bob(2, 2.7);
        // Kept in a variable so that both ducklings are measured from the parent and drift with
        // it, each bobbing on its own.
        var brood = stage.Put(Birds.Duck(Wood, Pine, swimming: true), 820, 1060).Drift(24, 11);
        foreach (var spot in new Spot[] { (-40, -10), (-70, -22) })
            brood.Put(Birds.Duck(Wood.Light(), swimming: true), spot, scale: 0.55).Bob(2, 1.2);
        stage.Put(Wildlife.Swan, 1080, 860, scale: 0.85).Bob(2).Drift(12, 9);
        stage.Put(Wildlife.Heron, 1020, 1330, flip: true);
        stage.Put(Birds.Songbird(Yellow), 1262, 636);
        stage.Put(Animals.Squirrel, 96, 280, flip: true).OnTap(Reaction.Hop);
        stage.Put(Animals.Rabbit(White), 1300, 1660);
        // This pair swims on the stream, not the lake: its course runs from (1330, 310) to (1480,
        // 180). The unequal second values keep the two from bobbing in step.
        stage.Put(Birds.Duck(White, swimming: true), 1368, 252).Bob(2, 2.4).OnTap(Reaction.Hop, PropSounds.Quack);
        stage.Put(Birds.Duck(Wood, Pine, swimming: true), 1396, 214, flip: true).Bob(2, 2.9);
        stage.Put(Birds.Duck(White, swimming: true), 580, 1064).Bob(2, 2.2);
        stage.Put(Birds.Songbird(Yellow), 1340, 1420);
        Pigeons((612, 1540), (640, 1552));
    }

    // They peck about where people sit or queue, each to its own beat.
    private void Pigeons(params Spot[] spots)
    {
        foreach (var (index, spot) in spots.Index())
        {
            // Even positions face the other way. Two of the three frames show the bird upright, so
            // it pecks for a third of the cycle, and the last value runs 1.4, 1.8, 2.2 within a
            // flock. The count restarts with each call, so the first bird of any flock gets 1.4.
            stage.Put(Birds.Pigeon(), spot, flip: index % 2 == 0).OnTap(Reaction.Hop, PropSounds.Coo)
                .FlipBook([Birds.Pigeon(), Birds.Pigeon(), Birds.Pigeon(pecking: true)], 1.4 + index * 0.4);
        }
    }
}
