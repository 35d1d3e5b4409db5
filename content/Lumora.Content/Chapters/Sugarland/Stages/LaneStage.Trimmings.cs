/*
 * Adds the last layer of the lane: small buildings and street things, then orchards, then the
 * borders. Lay calls StreetThings, Orchards and Borders in that order after Dressing, and only the
 * gift boxes come later. The methods share nothing but the stage, and they hide no finds. Where a
 * piece should move by itself or answer a tap, it is set down with Put and the effects are chained
 * to the result; pieces that merely stand there in several places go through PutAll.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Sugarland;

internal sealed partial class LaneStage
{
    /// <summary>The lane's lesser buildings and its street things: the sweet stall, the syrup well, garlands and letterboxes.</summary>
    private void StreetThings()
    {
        stage.Put(Trimmings.CupcakeHouse(Pink), 80, 1460).OnTap(Reaction.Squash, PropSounds.Knock);
        stage.Put(Trimmings.GumdropHut(Lime), 1300, 1250).OnTap(Reaction.Squash, SugarlandSounds.JellyWobble);
        // The seller is handed to the stall and becomes part of its drawing, so she needs no place
        // of her own and moves with it. The girl who points at the sweets is a separate piece on
        // the stage.
        stage.Put(Trimmings.SweetStall(Pink, Woman(1480).AsBaker().Doing(Pose.Hold, Mood.Grin)), 560, 930);
        stage.Put(Girl(1481).InSweetColours(44).FromBehind().Doing(Pose.Point), 470, 900);
        stage.Put(Trimmings.SyrupWell, 200, 470).OnTap(Reaction.Wiggle, PropSounds.Splash);
        stage.Put(Trimmings.Garland(160), 560, 700, depth: Depth.Back);
        stage.Put(Trimmings.ChocolateBench, 1190, 1580);
        stage.Put(Trimmings.TeacupPlanter(Mint), 780, 460);
        stage.Put(Trimmings.TeacupPlanter(Pink), 1000, 470);
        stage.Put(Trimmings.Letterbox, 420, 410).OnTap(Reaction.Hop, PropSounds.Knock);
        stage.Put(Trimmings.Birdhouse, 1210, 780).OnTap(Reaction.Wiggle, PropSounds.Birdsong);
        stage.PutAll(Trimmings.Lantern(Yellow), (720, 880), (560, 1230));
        stage.Put(Trimmings.Loaves, 1100, 1000);
        // The same hue goes into both calls, since the first picture put down has to match the set
        // that the flip book runs through.
        stage.Put(Critters.SugarButterfly(Pink)[0], 660, 860, depth: Depth.Sky).FlipBook(Critters.SugarButterfly(Pink), 6)
            .Drift(50, 9).Bob(12, 2.4);
        stage.Put(Critters.Hedgehog, 940, 1420).OnTap(Reaction.Hop, PropSounds.Rustle);
        stage.Put(Critters.JellyFrog, 420, 1010).OnTap(Reaction.Hop, SugarlandSounds.JellyWobble);
    }

    /// <summary>The lane's orchards and its small creatures, where the grass between the stories is bare.</summary>
    private void Orchards()
    {
        stage.PutAll(Orchard.ChocolateTree(1), (60, 560), (1360, 900));
        // This tree is put alone because it sways; the two of the other number, just above, stand
        // still and so can share one PutAll.
        stage.Put(Orchard.ChocolateTree(2), 760, 1600).Sway(1);
        stage.PutAll(Orchard.MintShrub(1), (380, 560), (1220, 1000), (700, 1520));
        stage.PutAll(Orchard.MarshmallowStool(Pink), (1060, 1330), (1220, 1350));
        stage.Put(Orchard.MarshmallowStool(Mint), 1150, 1390);
        stage.PutAll(Orchard.Peppermint(Red), (150, 1320), (940, 1620));
        stage.Put(Orchard.Peppermint(Pine), 480, 1440).OnTap(Reaction.Hop, SugarlandSounds.BiscuitCrunch);
        stage.PutAll(Orchard.JellyBeanBush(3), (1340, 1480), (40, 1620));
        stage.Put(Orchard.Caterpillar, 380, 1640).Drift(24, 7).OnTap(Reaction.Squash, SugarlandSounds.MarshmallowSqueak);
        stage.PutAll(Orchard.Ladybird, (460, 1480), (1160, 1620), (540, 760));
        stage.Put(Orchard.Balloons, 640, 440).Sway(3, 3);
        stage.Put(Yardage.BiscuitFence(5), 40, 760).OnTap(Reaction.Wiggle, SugarlandSounds.BiscuitCrunch);
        stage.Put(Yardage.BiscuitFence(4), 1100, 1440);
        stage.Put(Yardage.Barrow(Pink), 1340, 860);
    }

    /// <summary>The flag over the square, and the small life of the borders.</summary>
    private void Borders()
    {
        stage.Put(Sundries.Flagpole(Pink), 820, 360).Sway(2, 3);
        stage.Put(Bakery.CakeSign, 1330, 830).Sway(1, 3).OnTap(Reaction.Wiggle, PropSounds.Knock);
        stage.PutAll(Orchard.SugarDaisies, (620, 1680), (90, 1400), (1260, 1580), (520, 800));
        stage.PutAll(Sundries.BiscuitFlower, (120, 420), (280, 1340), (1000, 1560), (640, 1460));
        stage.PutAll(Sundries.CandyCorn, (90, 980), (520, 1330), (1260, 1440), (340, 720));
        // Sway and Bob are both given to the kite, so it tilts and rises at once, and their
        // different last numbers, 3 and 4, keep the two movements from falling into step.
        stage.Put(Sundries.Kite(Pink), 300, 120, depth: Depth.Sky).Sway(8, 3).Bob(10, 4);
        stage.Put(Critters.MarshmallowBunny, 470, 1620).OnTap(Reaction.Hop, SugarlandSounds.MarshmallowSqueak);
        stage.Put(Critters.JellyWorm(Red, Yellow), 860, 1440).OnTap(Reaction.Squash, SugarlandSounds.JellyWobble);
        // The owl has the same coordinates as the elf who pulls the cart in ThePath, (1150, 1150),
        // so it is given Depth.Front rather than left to the usual depth, where the two would
        // compete for one spot.
        stage.Put(Critters.CookieOwl, 1150, 1150, depth: Depth.Front).OnTap(Reaction.Hop, PropSounds.Birdsong);
    }
}
